using System.Runtime.InteropServices;

namespace PaperDoll.Desktop.Tests.Window;

/// <summary>What the X server shows on the screen, read back pixel by pixel: the window as a player sees it.</summary>
static class XScreen
{
    const ulong AllPlanes = ulong.MaxValue;
    const int ZPixmap = 2;

    /// <summary>The colour of each screen pixel asked for, in order.</summary>
    public static (int R, int G, int B)[] Pixels(IEnumerable<(int X, int Y)> points)
    {
        var display = XOpenDisplay(IntPtr.Zero);
        Assert.NotEqual(IntPtr.Zero, display);
        try
        {
            var root = XDefaultRootWindow(display);
            var found = new List<(int, int, int)>();
            foreach (var (x, y) in points)
            {
                var image = XGetImage(display, root, x, y, 1, 1, AllPlanes, ZPixmap);
                Assert.NotEqual(IntPtr.Zero, image);
                var p = XGetPixel(image, 0, 0);
                XDestroyImage(image);
                found.Add(((int)(p >> 16) & 255, (int)(p >> 8) & 255, (int)p & 255));
            }
            return found.ToArray();
        }
        finally { XCloseDisplay(display); }
    }

    /// <summary>Where the X server really has an SDL window on the screen, and its size, whatever SDL believes.</summary>
    public static (int X, int Y, int Width, int Height) Geometry(IntPtr sdlWindow)
    {
        var info = new byte[256];
        info[0] = 2; // SDL_VERSION: the 2.x structure
        Assert.Equal(1, SDL_GetWindowWMInfo(sdlWindow, info));
        var window = (IntPtr)BitConverter.ToInt64(info, 16);
        var display = XOpenDisplay(IntPtr.Zero);
        Assert.NotEqual(IntPtr.Zero, display);
        try
        {
            Assert.NotEqual(0, XGetGeometry(display, window, out var root, out _, out _, out uint w, out uint h, out _, out _));
            XTranslateCoordinates(display, window, root, 0, 0, out int x, out int y, out _);
            return (x, y, (int)w, (int)h);
        }
        finally { XCloseDisplay(display); }
    }

    [DllImport("libSDL2-2.0.so.0")] static extern int SDL_GetWindowWMInfo(IntPtr window, byte[] info);
    [DllImport("libX11.so.6")] static extern int XGetGeometry(IntPtr display, IntPtr drawable, out IntPtr root, out int x, out int y, out uint width, out uint height, out uint border, out uint depth);
    [DllImport("libX11.so.6")] static extern int XTranslateCoordinates(IntPtr display, IntPtr from, IntPtr to, int x, int y, out int toX, out int toY, out IntPtr child);
    [DllImport("libX11.so.6")] static extern IntPtr XOpenDisplay(IntPtr name);
    [DllImport("libX11.so.6")] static extern int XCloseDisplay(IntPtr display);
    [DllImport("libX11.so.6")] static extern IntPtr XDefaultRootWindow(IntPtr display);
    [DllImport("libX11.so.6")] static extern IntPtr XGetImage(IntPtr display, IntPtr drawable, int x, int y, uint width, uint height, ulong planes, int format);
    [DllImport("libX11.so.6")] static extern ulong XGetPixel(IntPtr image, int x, int y);
    [DllImport("libX11.so.6")] static extern int XDestroyImage(IntPtr image);
}
