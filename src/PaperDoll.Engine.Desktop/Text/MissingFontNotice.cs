using System.Runtime.InteropServices;
using PaperDoll.Engine.Platform;

namespace PaperDoll.Engine.Desktop.Text;

/// <summary>
/// A game with no font at all (a build without its Resources/Fonts on a machine where fontconfig finds
/// no face) would open a window of pictures without a word. It says so instead: in the log, and in a
/// message box drawn by the system through SDL, which needs no font of ours.
/// </summary>
public static class MissingFontNotice
{
    public const string Title = "Paper Doll Studio";

    public const string Message = "No font was found to show the game's texts.\n\n"
        + "Install a font that fontconfig can find (on Debian or Ubuntu: sudo apt install fonts-dejavu-core), "
        + "or reinstall the game with the Resources folder it came with.";

    /// <summary>Tells the player when <paramref name="fonts"/> holds no face; true when it did.</summary>
    public static bool TellIfMissing(FontStack fonts, Action<string, string> show)
    {
        if (fonts.HasFonts) return false;
        Log.Error("No font for the game's texts: " + Message.Replace("\n\n", " "));
        show(Title, Message);
        return true;
    }

    /// <summary>A system message box through the SDL library the window already runs on; a box that cannot be shown is logged.</summary>
    public static void ShowMessageBox(string title, string message)
    {
        try
        {
            if (!TryLoadSdl(out var sdl) || !NativeLibrary.TryGetExport(sdl, "SDL_ShowSimpleMessageBox", out var show))
            {
                Log.Warning("The message box could not be shown: no SDL library.");
                return;
            }
            var titleUtf8 = Marshal.StringToCoTaskMemUTF8(title);
            var messageUtf8 = Marshal.StringToCoTaskMemUTF8(message);
            try
            {
                unsafe
                {
                    // SDL_MESSAGEBOX_ERROR, no parent window: the box may come from any thread
                    var call = (delegate* unmanaged[Cdecl]<uint, nint, nint, nint, int>)show;
                    if (call(0x10, titleUtf8, messageUtf8, 0) != 0) Log.Warning("The message box could not be shown.");
                }
            }
            finally
            {
                Marshal.FreeCoTaskMem(titleUtf8);
                Marshal.FreeCoTaskMem(messageUtf8);
            }
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException or BadImageFormatException)
        {
            Log.Warning($"The message box could not be shown: {e.Message}");
        }
    }

    // the copy MonoGame already loaded first (by the names its SDL package gives the library), then
    // the one beside the program
    static bool TryLoadSdl(out nint handle)
    {
        string[] names = ["libSDL2-2.0.so.0", "libSDL2-2.0.0.dylib", "SDL2.dll", "libSDL2.so"];
        foreach (var name in names)
            if (NativeLibrary.TryLoad(name, out handle)) return true;
        foreach (var name in names)
            if (NativeLibrary.TryLoad(name, typeof(MissingFontNotice).Assembly, null, out handle)) return true;
        handle = 0;
        return false;
    }
}
