using PaperDoll.Engine.Platform;
using PaperDoll.Engine.Rendering;

namespace PaperDoll.Engine.Hosting;

/// <summary>
/// Screen capture without a window: remembers every requested path and writes a black PNG there (a headless
/// run has no pixels), opaque and of the design size, or of the size and ground a photo's options ask, so
/// code that numbers its files by what exists, or reads them back, still works.
/// </summary>
public sealed class RecordingScreenCapture : IScreenCapture
{
    // opaque RGB, as the window's photos are
    static readonly Lazy<byte[]> BlackFrame = new(() => Black(Screen.DesignWidth, Screen.DesignHeight, transparent: false));

    readonly List<string> paths = new();

    public IReadOnlyList<string> Paths => paths;

    /// <summary>False: record the request only (and report it as not written).</summary>
    public bool WriteFiles { get; set; } = true;

    /// <summary>The options of each request that came with some, in order.</summary>
    public List<PhotoOptions> Options { get; } = new();

    /// <summary>
    /// Records the request and, at once, writes a picture of the size the options give the window's (the
    /// screen size the loop was told): transparent when asked, else black.
    /// </summary>
    public void CaptureToPng(string path, PhotoOptions options, Action? taken = null, Action<bool>? written = null)
    {
        Options.Add(options);
        var loop = Core.GameLoop.Current;
        var frame = PhotoFrame.For(options, loop.ScreenWidth, loop.ScreenHeight);
        Record(path, taken, written, () => Black(frame.Width, frame.Height, options.Transparent));
    }

    static byte[] Black(int width, int height, bool transparent)
    {
        var pixels = new byte[width * height * 4];
        if (transparent) return PngEncoder.Encode(pixels, width, height);
        using var png = new MemoryStream();
        PngEncoder.WriteOpaqueRgb(png, pixels, width, height);
        return png.ToArray();
    }

    /// <summary>Records the request and, at once, takes and writes it.</summary>
    public void CaptureToPng(string path, Action? taken = null, Action<bool>? written = null) => Record(path, taken, written, () => BlackFrame.Value);

    void Record(string path, Action? taken, Action<bool>? written, Func<byte[]> picture)
    {
        paths.Add(path);
        taken?.Invoke();
        if (!WriteFiles)
        {
            written?.Invoke(false);
            return;
        }
        bool ok;
        try
        {
            var dir = Path.GetDirectoryName(Path.GetFullPath(path));
            if (dir != null) Directory.CreateDirectory(dir);
            AtomicFile.WriteAllBytes(path, picture(), replace: false);
            ok = true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Photo {path} could not be written: {e.Message}");
            ok = false;
        }
        written?.Invoke(ok);
    }

}
