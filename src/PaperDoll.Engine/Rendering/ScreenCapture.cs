using PaperDoll.Engine.Core;
using PaperDoll.Engine.Platform;

namespace PaperDoll.Engine.Rendering;

/// <summary>Screenshots for game code: the next drawn frame is written as a PNG by the host.</summary>
public static class ScreenCapture
{
    /// <summary>See <see cref="IScreenCapture.CaptureToPng(string, Action?, Action{bool}?)"/>; without a capture the callbacks report the failure at once.</summary>
    public static void CaptureScreenshot(string path, Action? taken = null, Action<bool>? written = null)
    {
        if (Port(path, taken, written) is { } port) port.CaptureToPng(path, taken, written);
    }

    /// <summary>See <see cref="IScreenCapture.CaptureToPng(string, PhotoOptions, Action?, Action{bool}?)"/>.</summary>
    public static void CaptureScreenshot(string path, PhotoOptions options, Action? taken = null, Action<bool>? written = null)
    {
        if (Port(path, taken, written) is { } port) port.CaptureToPng(path, options, taken, written);
    }

    static IScreenCapture? Port(string path, Action? taken, Action<bool>? written)
    {
        var port = GameLoop.Current.ScreenCapture;
        if (port != null) return port;
        Log.Warning($"No screen capture available; {path} was not written.");
        taken?.Invoke();
        written?.Invoke(false);
        return null;
    }
}
