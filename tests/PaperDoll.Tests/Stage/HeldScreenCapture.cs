using PaperDoll.Engine.Rendering;

namespace PaperDoll.Tests.Stage;

/// <summary>A screen capture that keeps each request until the test says the frame was taken and written, as a window does a frame later.</summary>
sealed class HeldScreenCapture : IScreenCapture
{
    readonly Queue<(string Path, Action? Taken, Action<bool>? Written)> held = new();

    public int Waiting => held.Count;

    public void CaptureToPng(string path, Action? taken = null, Action<bool>? written = null) => held.Enqueue((path, taken, written));

    public void CaptureToPng(string path, PhotoOptions options, Action? taken = null, Action<bool>? written = null) => held.Enqueue((path, taken, written));

    /// <summary>The next request's frame is read, then its file is reported written (or not).</summary>
    public string TakeAndWrite(bool ok = true)
    {
        var (path, taken, written) = held.Dequeue();
        taken?.Invoke();
        written?.Invoke(ok);
        return path;
    }
}
