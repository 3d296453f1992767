using PaperDoll.Engine.Platform;
using PaperDoll.Engine.Rendering;
using Xna = Microsoft.Xna.Framework;

namespace PaperDoll.Engine.Desktop.Rendering;

/// <summary>
/// Photos. The game's own photos (<see cref="CaptureToPng"/>) are the picture the window shows, read from
/// what was drawn at the window's own size, without the letterbox bars. <see cref="CaptureAsync(string)"/>
/// draws the frame afresh into a target of its own, of the 1920 x 1080 design screen or any other size,
/// the same whatever the window (tests, README pictures, exports). A request is served at the end of the
/// next drawn frame; the PNG is encoded on a worker thread and written to a fresh temporary file that is
/// renamed into place, so a photo is either whole or absent.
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
        Add(new Request(path, null, new(TaskCreationOptions.RunContinuationsAsynchronously), taken, written));

    /// <summary>The design screen; completes with true once the file is in place, false when it could not be written.</summary>
    public Task<bool> CaptureAsync(string path) => CaptureAsync(path, Letterbox.DesignWidth, Letterbox.DesignHeight);

    /// <summary>The frame drawn afresh at <paramref name="width"/> x <paramref name="height"/> (letterboxed when not 16:9).</summary>
    public Task<bool> CaptureAsync(string path, int width, int height)
    {
        var request = new Request(path, (Math.Max(1, width), Math.Max(1, height)), new(TaskCreationOptions.RunContinuationsAsynchronously), null, null);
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

    /// <summary>Whether a photo of the window is waiting for the next drawn frame.</summary>
    public bool HasWindowRequests
    {
        get { lock (requests) return requests.Exists(r => r.Size == null); }
    }

    /// <summary>
    /// Called by the host with each drawn frame, before the window's picture is bound: <paramref name="drawAt"/>
    /// draws the frame afresh at a size and reads it back, once for each size asked for.
    /// </summary>
    public void OnFrameDrawn(Func<int, int, Xna.Color[]> drawAt)
    {
        var due = TakeDue(window: false);
        if (due.Length == 0) return;
        foreach (var size in due.Select(r => r.Size!.Value).Distinct())
        {
            var (w, h) = size;
            Serve(due.Where(r => r.Size == size).ToArray(), Opaque(drawAt(w, h), w * h), w, h);
        }
    }

    /// <summary>Called by the host once the frame is in the window's picture, before anything is drawn over it.</summary>
    public void OnWindowDrawn(Xna.Rectangle picture, Action<Xna.Rectangle, Xna.Color[]> read)
    {
        var due = TakeDue(window: true);
        if (due.Length == 0) return;
        int w = picture.Width, h = picture.Height;
        if (pixels.Length != w * h) pixels = new Xna.Color[w * h];
        read(picture, pixels);
        Serve(due, Opaque(pixels, w * h), w, h);
    }

    Request[] TakeDue(bool window)
    {
        lock (requests)
        {
            if (requests.Count == 0) return [];
            var due = requests.Where(r => (r.Size == null) == window).ToArray();
            requests.RemoveAll(r => (r.Size == null) == window);
            return due;
        }
    }

    static byte[] Opaque(Xna.Color[] read, int count)
    {
        var rgba = new byte[count * 4];
        for (int i = 0, o = 0; i < count; i++, o += 4)
        {
            var c = read[i];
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
                var ok = Write(request.Path, rgba, w, h, replace: request.Size != null);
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

    /// <param name="Size">The size drawn afresh; null for the window's own picture.</param>
    sealed record Request(string Path, (int Width, int Height)? Size, TaskCompletionSource<bool> Done, Action? Taken, Action<bool>? Written);
}
