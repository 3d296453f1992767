/*
 * Passes clipboard text to and from SDL, turning a missing native library or entry point into a
 * logged warning and a null or false result; other exceptions reach the caller.
 */
using PaperDoll.Engine.Desktop.Hosting;
using PaperDoll.Engine.Platform;

namespace PaperDoll.Engine.Desktop.Platform;

/// <summary>The desktop's clipboard through SDL, which owns the window; called on the window's thread.</summary>
public sealed class SdlClipboard : IClipboard
{
    public string? GetText()
    {
        try { return Sdl.GetClipboard(); }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            Log.Warning($"the clipboard cannot be read: {e.Message}");
            return null;
        }
    }

    public bool SetText(string text)
    {
        // SDL's own result is passed on, so false can also come without a warning here.
        try { return Sdl.SetClipboard(text); }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            Log.Warning($"the clipboard cannot be written: {e.Message}");
            return false;
        }
    }
}
