using System.Collections.Concurrent;
using PaperDoll.Engine.Core;
using PaperDoll.Engine.Desktop.Hosting;
using PaperDoll.Engine.Rendering;

namespace PaperDoll.Desktop.Tests.Window;

/// <summary>
/// One real game window for all window tests. MonoGame and its GL context belong to the thread that
/// made them, so the window lives on its own thread and tests hand it work; frames are stepped one at
/// a time with a fixed 1/60 s so every run draws the same pictures.
/// </summary>
public sealed class WindowFixture : IDisposable
{
    readonly Thread thread;
    readonly BlockingCollection<Action> work = new();
    // made, run and disposed on the window's own thread, which owns the GL context
    [System.Diagnostics.CodeAnalysis.SuppressMessage("Usage", "CA2213", Justification = "disposed on the window thread")]
    DesktopHost? host;

    public WindowFixture()
    {
        var ready = new TaskCompletionSource();
        thread = new Thread(() => Main(ready)) { IsBackground = true, Name = "game window" };
        thread.Start();
        if (!ready.Task.Wait(TimeSpan.FromSeconds(60))) UnavailableReason = "the window did not open within 60 s";
    }

    /// <summary>Why no window could be opened, or null when it is there.</summary>
    public string? UnavailableReason { get; private set; }

    /// <summary>What the next frames draw, in design pixels.</summary>
    public Action<DrawList> Scene { get; set; } = _ => { };

    void Main(TaskCompletionSource ready)
    {
        try
        {
            var loop = new GameLoop();
            host = new DesktopHost(loop, new DesktopHostOptions { FixedFrameSeconds = 1 / 60.0 }) { BuildFrame = (_, list) => Scene(list) };
            host.RunOneFrame();
        }
        catch (Exception e)
        {
            UnavailableReason = $"the window cannot be created: {e.GetType().Name}: {e.Message}";
            host = null;
        }
        ready.SetResult();
        if (host == null) return;
        foreach (var item in work.GetConsumingEnumerable()) item();
        host.Dispose();
    }

    /// <summary>Runs <paramref name="action"/> on the window's thread and returns its result.</summary>
    public T Run<T>(Func<DesktopHost, T> action)
    {
        if (host == null) throw new InvalidOperationException(UnavailableReason);
        var done = new TaskCompletionSource<T>(TaskCreationOptions.RunContinuationsAsynchronously);
        work.Add(() =>
        {
            try { done.SetResult(action(host)); }
            catch (Exception e) { done.SetException(e); }
        });
        if (!done.Task.Wait(TimeSpan.FromSeconds(60))) throw new TimeoutException("The window thread did not answer.");
        return done.Task.Result;
    }

    public void Step(int frames = 1) => Run(h =>
    {
        for (int i = 0; i < frames; i++) h.RunOneFrame();
        return 0;
    });

    /// <summary>Draws one frame of <paramref name="scene"/> and returns it as the PNG file decodes.</summary>
    public (byte[] Rgba, int Width, int Height) Capture(Action<DrawList> scene, string path)
    {
        Scene = scene;
        var written = Run(h => h.Capture.CaptureAsync(path));
        Step();
        if (!written.Wait(TimeSpan.FromSeconds(30)) || !written.Result) throw new IOException("The photo was not written.");
        var rgba = PngDecoder.Decode(File.ReadAllBytes(path), out int w, out int h);
        return (rgba, w, h);
    }

    /// <summary>What the window shows after the next frame, at the window's size, as the game's own photos take it.</summary>
    public (byte[] Rgba, int Width, int Height) WindowPhoto(string path)
    {
        var written = new TaskCompletionSource<bool>(TaskCreationOptions.RunContinuationsAsynchronously);
        Run(h =>
        {
            h.Capture.CaptureToPng(path, written: ok => written.TrySetResult(ok));
            return 0;
        });
        for (int k = 0; k < 100 && !written.Task.IsCompleted; k++)
        {
            Step();
            Thread.Sleep(10);
        }
        if (!written.Task.Wait(TimeSpan.FromSeconds(30)) || !written.Task.Result) throw new IOException("The photo was not written.");
        var rgba = PngDecoder.Decode(File.ReadAllBytes(path), out int w, out int h);
        return (rgba, w, h);
    }

    /// <summary>The frame on the screen drawn afresh, whole, into a target of its own of the given size.</summary>
    public (byte[] Rgba, int Width, int Height) FreshPhoto(string path, int width, int height)
    {
        var written = Run(h => h.Capture.CaptureAsync(path, width, height));
        Step();
        if (!written.Wait(TimeSpan.FromSeconds(30)) || !written.Result) throw new IOException("The photo was not written.");
        var rgba = PngDecoder.Decode(File.ReadAllBytes(path), out int w, out int h);
        return (rgba, w, h);
    }

    public void Dispose()
    {
        work.CompleteAdding();
        if (thread.Join(TimeSpan.FromSeconds(10))) work.Dispose();
    }
}
