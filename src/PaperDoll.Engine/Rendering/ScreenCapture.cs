namespace PaperDoll.Engine;

/// <summary>Screenshots for game code: the next drawn frame is written as a PNG by the host.</summary>
public static class ScreenCapture
{
    public static void CaptureScreenshot(string path)
    {
        var port = GameLoop.Current.ScreenCapture;
        if (port == null)
        {
            Log.Warning($"No screen capture available; {path} was not written.");
            return;
        }
        port.CaptureToPng(path);
    }
}
