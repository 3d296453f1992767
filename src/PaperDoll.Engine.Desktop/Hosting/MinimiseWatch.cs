using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using PaperDoll.Engine.Desktop.Sound;

namespace PaperDoll.Engine.Desktop.Hosting;

/// <summary>The music waits while the window is minimised and comes back when it is restored.</summary>
internal static unsafe class MinimiseWatch
{
    // SDL_WindowEventID
    internal const byte Shown = 1, Minimized = 7, Maximized = 8, Restored = 9;

    static DesktopAudio? audio;
    static bool installed;

    public static void Install(DesktopAudio target)
    {
        audio = target;
        if (!installed) installed = Sdl.TryAddEventWatch(&OnEvent, "the music keeps playing while the window is minimised");
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static int OnEvent(IntPtr userData, IntPtr sdlEvent)
    {
        // SDL_WindowEvent: type, timestamp, windowID (4 bytes each), then the event id
        if (*(uint*)sdlEvent == Sdl.WindowEvent) Observe(*((byte*)sdlEvent + 12));
        return 1;
    }

    internal static void Observe(byte windowEvent)
    {
        if (audio == null) return;
        if (windowEvent == Minimized) audio.MusicSuspended = true;
        else if (windowEvent is Shown or Maximized or Restored) audio.MusicSuspended = false;
    }
}
