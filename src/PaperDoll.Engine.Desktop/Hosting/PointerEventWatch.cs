using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace PaperDoll.Engine.Desktop.Hosting;

/// <summary>
/// Hands every pointer event SDL queues to the window's <see cref="SdlPointerEvents"/>, and every key and
/// text event to its <see cref="SdlKeyEvents"/>, as the window system delivers them. MonoGame samples the mouse once a frame from SDL's global pointer state, which a
/// pointer moved by absolute positions (a remote desktop, a tablet, an automation tool) does not always
/// update, and which loses a click that goes down and up between two frames; the events carry both.
/// </summary>
internal static unsafe class PointerEventWatch
{
    /// <summary>SDL_Event is a 56-byte union.</summary>
    internal const int EventBytes = 56;

    static bool installed;

    /// <summary>Where the pointer's events go; the one game window's reader.</summary>
    public static SdlPointerEvents? Target { get; set; }

    /// <summary>Where the keyboard's and typed text's events go, so whoever pumps SDL's events delivers the keys too.</summary>
    public static SdlKeyEvents? Keys { get; set; }

    /// <summary>Starts watching; false when SDL's entry point cannot be reached.</summary>
    public static bool Install()
    {
        if (!installed) installed = Sdl.TryAddEventWatch(&OnEvent, "the pointer is sampled once a frame and the keys come through MonoGame's window events instead");
        return installed;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static int OnEvent(IntPtr userData, IntPtr sdlEvent)
    {
        var e = new ReadOnlySpan<byte>((void*)sdlEvent, EventBytes);
        Target?.Observe(e);
        Keys?.Observe(e);
        return 1;
    }
}
