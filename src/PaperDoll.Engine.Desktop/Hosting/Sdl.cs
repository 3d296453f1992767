using System.Runtime.InteropServices;
using PaperDoll.Engine.Platform;

namespace PaperDoll.Engine.Desktop.Hosting;

/// <summary>
/// The few SDL calls MonoGame does not pass on: event watches, peeking at the event queue while the
/// loop sleeps, the display's refresh rate, the kind of a touch device, the window's pixel density and
/// its real size in pixels, and waiting for events. They bind to the SDL library MonoGame already loaded.
/// </summary>
internal static unsafe partial class Sdl
{
    internal const uint WindowEvent = 0x200;
    const uint UserEvent = 0x8000;
    const int PeekEvent = 1;
    const uint FirstEvent = 0, LastEvent = 0xFFFF;

    /// <summary>SDL_Event is a 56-byte union; peeking needs room for one.</summary>
    const int EventBytes = 64;

    static Sdl()
    {
        NativeLibrary.SetDllImportResolver(typeof(Sdl).Assembly, (name, assembly, path) =>
        {
            if (name != "SDL2") return IntPtr.Zero;
            // by its plain name first: the copy MonoGame already loaded, wherever it came from, is the one
            // whose events we must watch
            string[] names = ["libSDL2-2.0.so.0", "libSDL2-2.0.0.dylib", "SDL2.dll", "libSDL2.so"];
            foreach (var candidate in names)
                if (NativeLibrary.TryLoad(candidate, out var loaded)) return loaded;
            foreach (var candidate in names)
                if (NativeLibrary.TryLoad(candidate, assembly, path, out var probed)) return probed;
            return IntPtr.Zero;
        });
    }

    /// <summary>Calls <paramref name="filter"/> for every event SDL queues; false, with what is lost in the log, when SDL cannot be reached.</summary>
    public static bool TryAddEventWatch(delegate* unmanaged[Cdecl]<IntPtr, IntPtr, int> filter, string lostWithout)
    {
        try
        {
            AddEventWatch(filter, IntPtr.Zero);
            return true;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            Log.Warning($"{lostWithout}: {e.Message}");
            return false;
        }
    }

    /// <summary>Whether the window system has sent anything the loop has not read yet.</summary>
    public static bool EventWaiting()
    {
        PumpEvents();
        byte* buffer = stackalloc byte[EventBytes];
        return PeepEvents(buffer, 1, PeekEvent, FirstEvent, LastEvent) > 0;
    }

    /// <summary>
    /// Waits up to <paramref name="seconds"/> for the window system to send something (or for <see cref="Wake"/>),
    /// leaving it queued for MonoGame; without SDL it sleeps a few milliseconds.
    /// </summary>
    public static void WaitForEvent(double seconds)
    {
        int ms = (int)Math.Clamp(Math.Ceiling(seconds * 1000), 1, int.MaxValue);
        if (!reachable)
        {
            Thread.Sleep(Math.Min(ms, 4));
            return;
        }
        try { WaitEventTimeout(null, ms); }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException) { reachable = false; }
    }

    static bool reachable = true;

    /// <summary>Ends a <see cref="WaitForEvent"/> of the game's thread from any other thread.</summary>
    public static void Wake()
    {
        if (!reachable) return;
        byte* e = stackalloc byte[EventBytes];
        new Span<byte>(e, EventBytes).Clear();
        *(uint*)e = UserEvent;
        try { PushEvent(e); }
        catch (Exception ex) when (ex is DllNotFoundException or EntryPointNotFoundException) { reachable = false; }
    }

    /// <summary>The refresh rate of the display the window is on, in hertz; 0 when SDL does not know it.</summary>
    public static int RefreshRate(IntPtr window)
    {
        int display = GetWindowDisplayIndex(window);
        if (display < 0) return 0;
        DisplayMode mode;
        return GetCurrentDisplayMode(display, &mode) == 0 ? mode.RefreshRate : 0;
    }

    /// <summary>
    /// The size in pixels of what the window really shows, whatever was asked of the window manager (a
    /// full-screen request that nobody carried out leaves the window as it was); null without SDL.
    /// </summary>
    public static (int Width, int Height)? DrawableSize(IntPtr window)
    {
        try
        {
            int w, h;
            GetDrawableSize(window, &w, &h);
            return (w, h);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    [LibraryImport("SDL2", EntryPoint = "SDL_WaitEventTimeout")]
    [UnmanagedCallConv(CallConvs = [typeof(System.Runtime.CompilerServices.CallConvCdecl)])]
    private static partial int WaitEventTimeout(byte* e, int milliseconds);

    [LibraryImport("SDL2", EntryPoint = "SDL_PushEvent")]
    [UnmanagedCallConv(CallConvs = [typeof(System.Runtime.CompilerServices.CallConvCdecl)])]
    private static partial int PushEvent(byte* e);

    /// <summary>
    /// Whether a touch device is a screen, whose fingers point at the window: anything but a touchpad
    /// (SDL_TOUCH_DEVICE_INDIRECT_ABSOLUTE or _RELATIVE), whose fingers move the mouse instead.
    /// </summary>
    public static bool IsTouchScreen(long touchDevice)
    {
        try { return GetTouchDeviceType(touchDevice) is not (TouchDeviceIndirectAbsolute or TouchDeviceIndirectRelative); }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException) { return true; }
    }

    /// <summary>Drawable pixels per window coordinate: 1, or more on a high-density display.</summary>
    public static float PixelsPerPoint(IntPtr window)
    {
        try
        {
            int w, h, pw, ph;
            GetWindowSize(window, &w, &h);
            GetDrawableSize(window, &pw, &ph);
            return w > 0 && pw > 0 ? pw / (float)w : 1;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException) { return 1; }
    }

    const int TouchDeviceIndirectAbsolute = 1, TouchDeviceIndirectRelative = 2;

    [LibraryImport("SDL2", EntryPoint = "SDL_GetTouchDeviceType")]
    [UnmanagedCallConv(CallConvs = [typeof(System.Runtime.CompilerServices.CallConvCdecl)])]
    private static partial int GetTouchDeviceType(long touchDevice);

    [LibraryImport("SDL2", EntryPoint = "SDL_GetWindowSize")]
    [UnmanagedCallConv(CallConvs = [typeof(System.Runtime.CompilerServices.CallConvCdecl)])]
    private static partial void GetWindowSize(IntPtr window, int* w, int* h);

    [LibraryImport("SDL2", EntryPoint = "SDL_GL_GetDrawableSize")]
    [UnmanagedCallConv(CallConvs = [typeof(System.Runtime.CompilerServices.CallConvCdecl)])]
    private static partial void GetDrawableSize(IntPtr window, int* w, int* h);

    [LibraryImport("SDL2", EntryPoint = "SDL_AddEventWatch")]
    [UnmanagedCallConv(CallConvs = [typeof(System.Runtime.CompilerServices.CallConvCdecl)])]
    private static partial void AddEventWatch(delegate* unmanaged[Cdecl]<IntPtr, IntPtr, int> filter, IntPtr userData);

    [LibraryImport("SDL2", EntryPoint = "SDL_PumpEvents")]
    [UnmanagedCallConv(CallConvs = [typeof(System.Runtime.CompilerServices.CallConvCdecl)])]
    private static partial void PumpEvents();

    [LibraryImport("SDL2", EntryPoint = "SDL_PeepEvents")]
    [UnmanagedCallConv(CallConvs = [typeof(System.Runtime.CompilerServices.CallConvCdecl)])]
    private static partial int PeepEvents(byte* events, int count, int action, uint minType, uint maxType);

    [LibraryImport("SDL2", EntryPoint = "SDL_GetWindowDisplayIndex")]
    [UnmanagedCallConv(CallConvs = [typeof(System.Runtime.CompilerServices.CallConvCdecl)])]
    private static partial int GetWindowDisplayIndex(IntPtr window);

    [LibraryImport("SDL2", EntryPoint = "SDL_GetCurrentDisplayMode")]
    [UnmanagedCallConv(CallConvs = [typeof(System.Runtime.CompilerServices.CallConvCdecl)])]
    private static partial int GetCurrentDisplayMode(int display, DisplayMode* mode);

    [StructLayout(LayoutKind.Sequential)]
    struct DisplayMode
    {
        public uint Format;
        public int Width;
        public int Height;
        public int RefreshRate;
        public IntPtr DriverData;
    }
}
