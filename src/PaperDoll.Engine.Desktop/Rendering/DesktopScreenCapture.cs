using PaperDoll.Engine.Platform;
using PaperDoll.Engine.Rendering;
using Xna = Microsoft.Xna.Framework;

namespace PaperDoll.Engine.Desktop.Rendering;

/// <summary>
/// Photos. The game's own photos (<see cref="CaptureToPng(string, Action?, Action{bool}?)"/>) are the picture
/// the window shows, read from what was drawn at the window's own size, without the letterbox bars. A photo
/// with <see cref="PhotoOptions"/>, and <see cref="CaptureAsync(string)"/> (the 1920 x 1080 design screen, the
/// same whatever the window: tests, README pictures), are drawn afresh into a target of their own size,
/// transparent or cut to a part when asked (<see cref="OnFrameDrawnAfresh"/>). A request is served at the end
/// of the next drawn frame; the PNG is encoded on a worker thread and written to a fresh temporary file that
/// is renamed into place, so a photo is either whole or absent.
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

    /// <summary>A photo drawn afresh as <paramref name="options"/> ask, at the end of the next drawn frame (<see cref="OnFrameDrawnAfresh"/>).</summary>
    public void CaptureToPng(string path, PhotoOptions options, Action? taken = null, Action<bool>? written = null) =>
        Add(new Request(path, options, new(TaskCreationOptions.RunContinuationsAsynchronously), taken, written));

    /// <summary>The design screen; completes with true once the file is in place, false when it could not be written.</summary>
    public Task<bool> CaptureAsync(string path) => CaptureAsync(path, Letterbox.DesignWidth, Letterbox.DesignHeight);

    /// <summary>The frame drawn afresh at <paramref name="width"/> x <paramref name="height"/>; a file at the path is replaced.</summary>
    public Task<bool> CaptureAsync(string path, int width, int height)
    {
        var options = new PhotoOptions { Width = Math.Max(1, width), Height = Math.Max(1, height) };
        var request = new Request(path, options, new(TaskCreationOptions.RunContinuationsAsynchronously), null, null, Replace: true);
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
        get { lock (requests) return requests.Exists(r => r.Options == null); }
    }

    /// <summary>
    /// Called by the host once a frame is drawn, before the window's picture is bound, with a way to draw a
    /// photo afresh as its options ask; each such photo waiting is painted and written (with its alpha when it
    /// asked for a transparent ground).
    /// </summary>
    public void OnFrameDrawnAfresh(Func<PhotoOptions, (byte[] Rgba, int Width, int Height)> paint)
    {
        foreach (var request in TakeDue(window: false))
        {
            (byte[] Rgba, int Width, int Height) picture;
            // a target the GPU cannot make (too big, out of memory) loses this photo, not the game
            try { picture = paint(request.Options!); }
            catch (Exception e) when (e is InvalidOperationException or ArgumentException or OutOfMemoryException or NotSupportedException)
            {
                Log.Error($"Photo {request.Path} could not be drawn: {e.Message}");
                if (request.Taken != null) post(request.Taken);
                request.Done.SetResult(false);
                if (request.Written is { } failed) post(() => failed(false));
                continue;
            }
            Serve([request], picture.Rgba, picture.Width, picture.Height, alpha: request.Options!.Transparent);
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
            var due = requests.FindAll(r => (r.Options == null) == window).ToArray();
            requests.RemoveAll(r => (r.Options == null) == window);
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

    void Serve(Request[] due, byte[] rgba, int w, int h, bool alpha = false)
    {
        foreach (var request in due)
        {
            if (request.Taken != null) post(request.Taken);
            var task = Task.Run(() =>
            {
                // the game's photos take free numbers and never replace a file; a picture asked for by path may
                var ok = Write(request.Path, rgba, w, h, alpha, replace: request.Replace);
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
    /// Encodes (opaque, or with <paramref name="alpha"/> its alpha channel) and writes atomically, through a
    /// fresh temporary file and never through a link planted at either name; without <paramref name="replace"/>
    /// nothing already at the name is replaced. False (with the reason in the log) when it fails.
    /// </summary>
    public static bool Write(string path, byte[] rgba, int width, int height, bool alpha = false, bool replace = true)
    {
        var full = Path.GetFullPath(path);
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(full)!);
            // a writer that died between creating and renaming left its file; an hour on, no photo is still on its way
            AtomicFile.RemoveLeftovers(full, TimeSpan.FromHours(1));
            AtomicFile.Write(full, file =>
            {
                if (alpha) file.Write(PngEncoder.Encode(rgba, width, height));
                else PngEncoder.WriteOpaqueRgb(file, rgba, width, height);
            }, durable: true, replace);
            Log.Info($"Photo written: {full}");
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            Log.Error($"Photo {full} could not be written: {e.Message}");
            return false;
        }
    }

    /// <param name="Options">How it is drawn afresh; null for the window's own picture.</param>
    /// <param name="Replace">Whether a file already at the path may be replaced (a picture asked for by path), or it takes the next free number.</param>
    sealed record Request(string Path, PhotoOptions? Options, TaskCompletionSource<bool> Done, Action? Taken, Action<bool>? Written, bool Replace = false);
}
