using System.Runtime.InteropServices;
using Microsoft.Xna.Framework;
using PaperDoll.Engine.Platform;
using PaperDoll.Engine.Rendering;

namespace PaperDoll.Engine.Desktop.Hosting;

/// <summary>
/// Gives the window the game's icon from a PNG file. MonoGame looks only for an icon embedded in the
/// program, so this asks SDL, the window library MonoGame is built on, directly. A missing file or library
/// leaves the system's default icon and a log line; the game runs on.
/// </summary>
static unsafe class WindowIcon
{
    // SDL_PIXELFORMAT_ABGR8888: bytes R, G, B, A in memory on little-endian machines, as the decoder gives them
    const uint Rgba32 = 0x16762004;

    /// <summary>Reads and decodes the icon on a worker while the window is made; null (and a log line) when there is none.</summary>
    public static Task<(byte[] Rgba, int Width, int Height)?> ReadAsync(string png) => Task.Run(() => Read(png));

    static (byte[] Rgba, int Width, int Height)? Read(string png)
    {
        if (!File.Exists(png))
        {
            Log.Warning($"no window icon at {png}");
            return null;
        }
        try
        {
            var rgba = PngDecoder.Decode(File.ReadAllBytes(png), out var width, out var height);
            return (rgba, width, height);
        }
        catch (Exception e) when (e is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            Log.Warning($"window icon {png} not read: {e.Message}");
            return null;
        }
    }

    public static bool TrySet(IntPtr window, (byte[] Rgba, int Width, int Height)? icon)
    {
        if (icon is not var (rgba, width, height)) return false;
        if (!BitConverter.IsLittleEndian || !TryLoadSdl(out var sdl)) return false;
        try
        {
            var create = (delegate* unmanaged[Cdecl]<byte*, int, int, int, int, uint, IntPtr>)NativeLibrary.GetExport(sdl, "SDL_CreateRGBSurfaceWithFormatFrom");
            var setIcon = (delegate* unmanaged[Cdecl]<IntPtr, IntPtr, void>)NativeLibrary.GetExport(sdl, "SDL_SetWindowIcon");
            var free = (delegate* unmanaged[Cdecl]<IntPtr, void>)NativeLibrary.GetExport(sdl, "SDL_FreeSurface");
            fixed (byte* pixels = rgba)
            {
                // the surface only borrows the pixels; SDL copies them into the window's icon
                var surface = create(pixels, width, height, 32, width * 4, Rgba32);
                if (surface == IntPtr.Zero) return false;
                setIcon(window, surface);
                free(surface);
            }
            return true;
        }
        catch (EntryPointNotFoundException e)
        {
            Log.Warning($"window icon not set: {e.Message}");
            return false;
        }
    }

    // the same library MonoGame loaded, by the names it ships under on each system
    static bool TryLoadSdl(out IntPtr sdl)
    {
        string[] names = OperatingSystem.IsWindows() ? ["SDL2.dll"]
            : OperatingSystem.IsMacOS() ? ["libSDL2-2.0.0.dylib", "libSDL2.dylib"]
            : ["libSDL2-2.0.so.0", "libSDL2.so"];
        var assembly = typeof(Game).Assembly;
        foreach (var name in names)
            if (NativeLibrary.TryLoad(name, assembly, DllImportSearchPath.SafeDirectories | DllImportSearchPath.AssemblyDirectory, out sdl)) return true;
        Log.Warning("window icon not set: the SDL library was not found");
        sdl = IntPtr.Zero;
        return false;
    }
}
