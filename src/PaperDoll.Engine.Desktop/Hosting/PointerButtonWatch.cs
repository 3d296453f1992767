using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace PaperDoll.Engine.Desktop.Hosting;

/// <summary>
/// Remembers left-button presses and releases as the window system delivers them. The mouse state
/// MonoGame hands out is sampled once a frame, so a quick click (a touchpad tap, a fast finger) that
/// goes down and up between two frames would never be seen; the watch keeps it so the frame after
/// still gets its press.
/// </summary>
internal static unsafe class PointerButtonWatch
{
    internal const uint MouseButtonDown = 0x401;
    internal const uint MouseButtonUp = 0x402;
    internal const byte LeftButton = 1;

    /// <summary>SDL_TOUCH_MOUSEID: the device of the clicks SDL makes up from touches.</summary>
    internal const uint TouchMouseId = uint.MaxValue;

    static int pressesSinceRead;
    static int releasesSinceRead;
    static bool installed;

    /// <summary>Starts watching; false when SDL's entry point cannot be reached (the sampled state still works).</summary>
    public static bool Install()
    {
        if (!installed) installed = Sdl.TryAddEventWatch(&OnEvent, "quick clicks may be missed");
        return installed;
    }

    /// <summary>Presses and releases seen since the last call, and resets both counts.</summary>
    public static (int Presses, int Releases) Take() =>
        (Interlocked.Exchange(ref pressesSinceRead, 0), Interlocked.Exchange(ref releasesSinceRead, 0));

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static int OnEvent(IntPtr userData, IntPtr sdlEvent)
    {
        // SDL_MouseButtonEvent: type, timestamp, windowID, which (4 bytes each), then button
        uint type = *(uint*)sdlEvent;
        if (type is MouseButtonDown or MouseButtonUp)
            Observe(type, *(uint*)((byte*)sdlEvent + 12), *((byte*)sdlEvent + 16));
        return 1;
    }

    /// <summary>Counts one button event as SDL describes it.</summary>
    /// <remarks>
    /// SDL also reports every touch as a made-up mouse click. Touches reach the game through the touch
    /// panel, so counting those too would replay each tap as a second, phantom click the frame after.
    /// </remarks>
    internal static void Observe(uint type, uint which, byte button)
    {
        if (button != LeftButton || which == TouchMouseId) return;
        if (type == MouseButtonDown) Interlocked.Increment(ref pressesSinceRead);
        else if (type == MouseButtonUp) Interlocked.Increment(ref releasesSinceRead);
    }
}
