using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace PaperDoll.Engine.Desktop;

/// <summary>
/// Photos of the design screen: the request is served at the end of the next drawn frame from the
/// 1920 x 1080 target (not the window, so window size and bars never show). The PNG is encoded on a
/// worker thread and written to a temporary file that is renamed into place, so a photo is either
/// whole or absent.
/// </summary>
public sealed class DesktopScreenCapture : IScreenCapture
{
    readonly List<(string Path, TaskCompletionSource<bool> Done)> requests = new();
    readonly List<Task> writing = new();
    Xna.Color[] pixels = [];

    public void CaptureToPng(string path) => CaptureAsync(path);

    /// <summary>Completes with true once the file is in place, false when it could not be written.</summary>
    public Task<bool> CaptureAsync(string path)
    {
        var done = new TaskCompletionSource<bool>(TaskCreationOptions.RunContinuationsAsynchronously);
        lock (requests) requests.Add((path, done));
        return done.Task;
    }

    public bool HasRequests
    {
        get { lock (requests) return requests.Count > 0; }
    }

    /// <summary>Called by the host after the frame was drawn into the target.</summary>
    public void OnFrameDrawn(RenderTarget2D target)
    {
        (string Path, TaskCompletionSource<bool> Done)[] due;
        lock (requests)
        {
            if (requests.Count == 0) return;
            due = requests.ToArray();
            requests.Clear();
        }
        int w = target.Width, h = target.Height;
        if (pixels.Length != w * h) pixels = new Xna.Color[w * h];
        target.GetData(pixels);
        var rgba = new byte[w * h * 4];
        for (int i = 0, o = 0; i < pixels.Length; i++, o += 4)
        {
            var c = pixels[i];
            rgba[o] = c.R; rgba[o + 1] = c.G; rgba[o + 2] = c.B; rgba[o + 3] = 255;
        }
        foreach (var (path, done) in due)
        {
            var task = Task.Run(() => done.SetResult(Write(path, rgba, w, h)));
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

    /// <summary>Encodes and writes atomically; false (with the reason in the log) when it fails.</summary>
    public static bool Write(string path, byte[] rgba, int width, int height)
    {
        var full = Path.GetFullPath(path);
        var temp = full + ".tmp";
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(full)!);
            using (var file = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                PngEncoder.WriteOpaqueRgb(file, rgba, width, height);
                file.Flush(flushToDisk: true);
            }
            File.Move(temp, full, overwrite: true);
            Log.Info($"Photo written: {full}");
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            Log.Error($"Photo {full} could not be written: {e.Message}");
            try { File.Delete(temp); } catch (Exception) { /* nothing more to do */ }
            return false;
        }
    }
}
