using Microsoft.Xna.Framework.Graphics;
using PaperDoll.Engine.Platform;
using PaperDoll.Engine.Rendering;
using Xna = Microsoft.Xna.Framework;

namespace PaperDoll.Engine.Desktop.Rendering;

/// <summary>
/// Photos. The game's own photos (<see cref="CaptureToPng"/>) are the picture the window shows, at the
/// window's own size and without the letterbox bars; <see cref="CaptureAsync"/> takes the 1920 x 1080
/// design screen instead, the same whatever the window (tests, README pictures). A request is served at
/// the end of the next drawn frame; the PNG is encoded on a worker thread and written to a fresh temporary
/// file that is renamed into place, so a photo is either whole or absent.
/// </summary>
public sealed class DesktopScreenCapture : IScreenCapture
{
    readonly List<Request> requests = new();
    readonly List<Task> writing = new();
    readonly Action<Action> post;
    Xna.Color[] pixels = [];

    /// <param name="post">Hands a callback to the game's thread; null runs it where it is raised.</param>
    public DesktopScreenCapture(Action<Action>? post = null) => this.post = post ?? (a => a());

    public void CaptureToPng(string path, Action? taken = null, Action<bool>? written = null) =>
        Add(new Request(path, FromWindow: true, new(TaskCreationOptions.RunContinuationsAsynchronously), taken, written));

    /// <summary>The design screen; completes with true once the file is in place, false when it could not be written.</summary>
    public Task<bool> CaptureAsync(string path)
    {
        var request = new Request(path, FromWindow: false, new(TaskCreationOptions.RunContinuationsAsynchronously), null, null);
        Add(request);
        return request.Done.Task;
    }

    void Add(Request request)
    {
        lock (requests) requests.Add(request);
    }

    public bool HasRequests
    {
        get { lock (requests) return requests.Count > 0; }
    }

    /// <summary>Called by the host once the frame is in the design target, before it goes to the window.</summary>
    public void OnFrameDrawn(RenderTarget2D target)
    {
        var due = TakeDue(fromWindow: false);
        if (due.Length == 0) return;
        int w = target.Width, h = target.Height;
        Serve(due, Read(w * h, p => target.GetData(p)), w, h);
    }

    /// <summary>Called by the host once the frame is in the window's back buffer, before anything is drawn over it.</summary>
    public void OnWindowDrawn(GraphicsDevice device, Xna.Rectangle picture)
    {
        var due = TakeDue(fromWindow: true);
        if (due.Length == 0) return;
        int w = picture.Width, h = picture.Height;
        Serve(due, Read(w * h, p => device.GetBackBufferData(picture, p, 0, w * h)), w, h);
    }

    Request[] TakeDue(bool fromWindow)
    {
        lock (requests)
        {
            if (requests.Count == 0) return [];
            var due = requests.Where(r => r.FromWindow == fromWindow).ToArray();
            requests.RemoveAll(r => r.FromWindow == fromWindow);
            return due;
        }
    }

    byte[] Read(int count, Action<Xna.Color[]> read)
    {
        if (pixels.Length != count) pixels = new Xna.Color[count];
        read(pixels);
        var rgba = new byte[count * 4];
        for (int i = 0, o = 0; i < count; i++, o += 4)
        {
            var c = pixels[i];
            rgba[o] = c.R; rgba[o + 1] = c.G; rgba[o + 2] = c.B; rgba[o + 3] = 255;
        }
        return rgba;
    }

    void Serve(Request[] due, byte[] rgba, int w, int h)
    {
        foreach (var request in due)
        {
            if (request.Taken != null) post(request.Taken);
            var task = Task.Run(() =>
            {
                // the game's photos take free numbers and never replace a file; a picture asked for by path may
                var ok = Write(request.Path, rgba, w, h, replace: !request.FromWindow);
                request.Done.SetResult(ok);
                if (request.Written is { } written) post(() => written(ok));
            });
            lock (writing) { writing.RemoveAll(t => t.IsCompleted); writing.Add(task); }
        }
    }

    /// <summary>Waits for photos still being written (at exit, so none is lost).</summary>
    public void Flush(TimeSpan timeout)
    {
        Task[] pending;
        lock (writing) pending = writing.ToArray();
        Task.WaitAll(pending, timeout);
    }

    /// <summary>
    /// Encodes and writes atomically, through a fresh temporary file and never through a link planted at
    /// either name; without <paramref name="replace"/> nothing already at the name is replaced. False (with
    /// the reason in the log) when it fails.
    /// </summary>
    public static bool Write(string path, byte[] rgba, int width, int height, bool replace = true)
    {
        var full = Path.GetFullPath(path);
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(full)!);
            // a writer that died between creating and renaming left its file; an hour on, no photo is still on its way
            AtomicFile.RemoveLeftovers(full, TimeSpan.FromHours(1));
            AtomicFile.Write(full, file => PngEncoder.WriteOpaqueRgb(file, rgba, width, height), durable: true, replace);
            Log.Info($"Photo written: {full}");
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            Log.Error($"Photo {full} could not be written: {e.Message}");
            return false;
        }
    }

    sealed record Request(string Path, bool FromWindow, TaskCompletionSource<bool> Done, Action? Taken, Action<bool>? Written);
}
