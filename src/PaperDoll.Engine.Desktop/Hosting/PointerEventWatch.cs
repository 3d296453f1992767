using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace PaperDoll.Engine.Desktop.Hosting;

/// <summary>
/// Hands every pointer event SDL queues to the window's <see cref="SdlPointerEvents"/>, as the window
/// system delivers it. MonoGame samples the mouse once a frame from SDL's global pointer state, which a
/// pointer moved by absolute positions (a remote desktop, a tablet, an automation tool) does not always
/// update, and which loses a click that goes down and up between two frames; the events carry both.
/// </summary>
internal static unsafe class PointerEventWatch
{
    /// <summary>SDL_Event is a 56-byte union.</summary>
    internal const int EventBytes = 56;

    static bool installed;

    /// <summary>Where the events go; the one game window's reader.</summary>
    public static SdlPointerEvents? Target { get; set; }

    /// <summary>Starts watching; false when SDL's entry point cannot be reached.</summary>
    public static bool Install()
    {
        if (!installed) installed = Sdl.TryAddEventWatch(&OnEvent, "the pointer is sampled once a frame instead");
        return installed;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static int OnEvent(IntPtr userData, IntPtr sdlEvent)
    {
        Target?.Observe(new ReadOnlySpan<byte>((void*)sdlEvent, EventBytes));
        return 1;
    }
}
