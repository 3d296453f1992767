using PaperDoll.Engine.Platform;
using PaperDoll.Engine.Rendering;

namespace PaperDoll.Engine.Hosting;

/// <summary>
/// Screen capture without a window: remembers every requested path and writes an opaque black PNG of the
/// design size there (a headless run has no pixels), so code that numbers its files by what exists still works.
/// </summary>
public sealed class RecordingScreenCapture : IScreenCapture
{
    static readonly Lazy<byte[]> BlackFrame = new(() =>
    {
        var pixels = new byte[Screen.DesignWidth * Screen.DesignHeight * 4];
        for (int i = 3; i < pixels.Length; i += 4) pixels[i] = 255;
        return PngEncoder.Encode(pixels, Screen.DesignWidth, Screen.DesignHeight);
    });

    readonly List<string> paths = new();

    public IReadOnlyList<string> Paths => paths;

    /// <summary>False: record the request only (and report it as not written).</summary>
    public bool WriteFiles { get; set; } = true;

    /// <summary>Records the request and, at once, takes and writes it.</summary>
    public void CaptureToPng(string path, Action? taken = null, Action<bool>? written = null)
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
            AtomicFile.WriteAllBytes(path, BlackFrame.Value, replace: false);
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
