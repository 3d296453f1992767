using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace PaperDoll.Engine.Desktop.Hosting;

/// <summary>
/// Remembers what the window system did to the window since the host last looked: uncovered, shown,
/// restored or refocused (its picture must be put up again, as the loop may not have presented for a
/// while), or resized and moved to another display (drawn afresh, and the refresh rate read again).
/// MonoGame reports sizes and focus, but not an uncovered window.
/// </summary>
internal static unsafe class WindowEventWatch
{
    // SDL_WindowEventID
    internal const byte Shown = 1, Exposed = 3, Resized = 5, SizeChanged = 6, Maximized = 8, Restored = 9;
    internal const byte FocusGained = 12, FocusLost = 13, TakeFocus = 15, DisplayChanged = 18;

    static int repaints;
    static int reshapes;
    static bool installed;

    public static bool Install()
    {
        if (!installed) installed = Sdl.TryAddEventWatch(&OnEvent, "an uncovered window may stay blank until the game draws again");
        return installed;
    }

    /// <summary>Whether the window's picture must be presented again, and whether it changed shape; resets both.</summary>
    public static (bool Repaint, bool Reshape) Take() =>
        (Interlocked.Exchange(ref repaints, 0) > 0, Interlocked.Exchange(ref reshapes, 0) > 0);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static int OnEvent(IntPtr userData, IntPtr sdlEvent)
    {
        // SDL_WindowEvent: type, timestamp, windowID (4 bytes each), then the event id
        if (*(uint*)sdlEvent == Sdl.WindowEvent) Observe(*((byte*)sdlEvent + 12));
        return 1;
    }

    internal static void Observe(byte windowEvent)
    {
        switch (windowEvent)
        {
            case Shown or Exposed or Maximized or Restored or FocusGained or FocusLost or TakeFocus:
                Interlocked.Increment(ref repaints);
                break;
            case Resized or SizeChanged or DisplayChanged:
                Interlocked.Increment(ref reshapes);
                break;
        }
    }
}
