namespace PaperDoll.Engine.Rendering;

/// <summary>Writes the next drawn frame to a PNG file; the host implements it.</summary>
public interface IScreenCapture
{
    /// <summary>
    /// Writes the next drawn frame, as the window shows it, to <paramref name="path"/>. Both callbacks run
    /// on the game's thread: <paramref name="taken"/> once the frame has been read (whatever is drawn after
    /// that is not in the picture), <paramref name="written"/> once the file is in place (true) or could not
    /// be written (false).
    /// </summary>
    void CaptureToPng(string path, Action? taken = null, Action<bool>? written = null);

    /// <summary>
    /// Writes the next drawn frame as <paramref name="options"/> ask: drawn afresh at their size, transparent,
    /// cut to part of the screen. The callbacks are as for the window's picture.
    /// </summary>
    void CaptureToPng(string path, PhotoOptions options, Action? taken = null, Action<bool>? written = null);
}
