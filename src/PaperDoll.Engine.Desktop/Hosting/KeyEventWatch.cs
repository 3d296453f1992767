using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace PaperDoll.Engine.Desktop.Hosting;

/// <summary>
/// Hands every keyboard and text event SDL queues to the window's <see cref="SdlKeyEvents"/>, as the window
/// system delivers it, the same way the pointer's events are watched: whoever pumps SDL's events (the
/// window's own loop, or a test stepping frames) delivers the keys too.
/// </summary>
internal static unsafe class KeyEventWatch
{
    static bool installed;

    /// <summary>Where the events go; the one game window's reader.</summary>
    public static SdlKeyEvents? Target { get; set; }

    /// <summary>Starts watching; false when SDL's entry point cannot be reached.</summary>
    public static bool Install()
    {
        if (!installed) installed = Sdl.TryAddEventWatch(&OnEvent, "the keyboard comes through MonoGame's window events instead");
        return installed;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static int OnEvent(IntPtr userData, IntPtr sdlEvent)
    {
        Target?.Observe(new ReadOnlySpan<byte>((void*)sdlEvent, PointerEventWatch.EventBytes));
        return 1;
    }
}
