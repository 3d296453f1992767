/*
 * Asks SDL where the screens are and which video driver runs, and sets the window's smallest size,
 * through imports that the class's static constructor resolves to the SDL library. Each public
 * method absorbs a missing library or function and falls back to an empty list, no action or null.
 */
using System.Runtime.InteropServices;

namespace PaperDoll.Engine.Desktop.Hosting;

/// <summary>The window calls MonoGame does not pass on: the screens' places, a smallest window size, the video driver.</summary>
internal static unsafe partial class Sdl
{
    /// <summary>Every screen's place on the desktop; empty when SDL cannot say.</summary>
    public static IReadOnlyList<ScreenArea> Screens()
    {
        var screens = new List<ScreenArea>();
        try
        {
            // SDL reports failure as a negative count, which skips the loop and leaves the list
            // empty.
            int count = GetNumVideoDisplays();
            for (int i = 0; i < count; i++)
            {
                Rect r;
                // SDL returns 0 on success, and r is read only then. Screens that fail or have no
                // area are left out, so positions in the list can differ from SDL's display
                // indices: if display 1 of 0 to 2 fails, display 2 lands at position 1.
                if (GetDisplayBounds(i, &r) == 0 && r.W > 0 && r.H > 0) screens.Add(new ScreenArea(r.X, r.Y, r.W, r.H));
            }
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException) { }
        return screens;
    }

    public static void SetMinimumSize(IntPtr window, int width, int height)
    {
        try { SetWindowMinimumSize(window, width, height); }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException) { }
    }

    /// <summary>The video driver SDL chose ("x11", "wayland", "offscreen"...), or null.</summary>
    public static string? VideoDriver()
    {
        // SDL owns this string, so it is copied and not freed, unlike the clipboard's text. A null
        // pointer, given when no video driver is initialised, becomes null.
        try { return Marshal.PtrToStringUTF8(GetCurrentVideoDriver()); }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException) { return null; }
    }

    [LibraryImport("SDL2", EntryPoint = "SDL_GetNumVideoDisplays")]
    [UnmanagedCallConv(CallConvs = [typeof(System.Runtime.CompilerServices.CallConvCdecl)])]
    private static partial int GetNumVideoDisplays();

    [LibraryImport("SDL2", EntryPoint = "SDL_GetDisplayBounds")]
    [UnmanagedCallConv(CallConvs = [typeof(System.Runtime.CompilerServices.CallConvCdecl)])]
    private static partial int GetDisplayBounds(int display, Rect* rect);

    [LibraryImport("SDL2", EntryPoint = "SDL_SetWindowMinimumSize")]
    [UnmanagedCallConv(CallConvs = [typeof(System.Runtime.CompilerServices.CallConvCdecl)])]
    private static partial void SetWindowMinimumSize(IntPtr window, int width, int height);

    [LibraryImport("SDL2", EntryPoint = "SDL_GetCurrentVideoDriver")]
    [UnmanagedCallConv(CallConvs = [typeof(System.Runtime.CompilerServices.CallConvCdecl)])]
    private static partial IntPtr GetCurrentVideoDriver();

    /// <summary>
    /// SDL fills this through a pointer, so it must match SDL_Rect: four 32-bit integers in this
    /// order, 16 bytes in all.
    /// </summary>
    [StructLayout(LayoutKind.Sequential)]
    struct Rect
    {
        public int X;
        public int Y;
        public int W;
        public int H;
    }
}
