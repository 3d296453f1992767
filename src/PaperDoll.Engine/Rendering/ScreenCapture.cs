using PaperDoll.Engine.Core;
using PaperDoll.Engine.Platform;

namespace PaperDoll.Engine.Rendering;

/// <summary>Screenshots for game code: the next drawn frame is written as a PNG by the host.</summary>
public static class ScreenCapture
{
    /// <summary>See <see cref="IScreenCapture.CaptureToPng"/>; without a capture the callbacks report the failure at once.</summary>
    public static void CaptureScreenshot(string path, Action? taken = null, Action<bool>? written = null)
    {
        var port = GameLoop.Current.ScreenCapture;
        if (port == null)
        {
            Log.Warning($"No screen capture available; {path} was not written.");
            taken?.Invoke();
            written?.Invoke(false);
            return;
        }
        port.CaptureToPng(path, taken, written);
    }
}
