/*
 * Reads window positions and pixel colours straight from the X server, so tests can compare what
 * is on the screen with what the program believes it drew. Each public method opens its own
 * display connection, asserts that it succeeded and closes it in a finally, so the calls share no
 * state and need no order. Geometry turns an SDL window into a screen rectangle, which can then be
 * passed to Capture. Failed requests that return a null or zero result end in an xUnit assertion.
 */
using System.Runtime.InteropServices;

namespace PaperDoll.Desktop.Tests.Window;

/// <summary>What the X server shows on the screen, read back pixel by pixel: the window as a player sees it.</summary>
static class XScreen
{
    /// <summary>
    /// A mask with all bits set, so no bit of a pixel's value is left out.
    /// </summary>
    const ulong AllPlanes = ulong.MaxValue;
    /// <summary>
    /// Xlib's number for the format that stores whole pixel values together, not one bit plane
    /// after another.
    /// </summary>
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
                // Fetches a 1 by 1 image per point, which suits a few scattered points; Capture
                // gets a whole rectangle in one request.
                var image = XGetImage(display, root, x, y, 1, 1, AllPlanes, ZPixmap);
                Assert.NotEqual(IntPtr.Zero, image);
                var p = XGetPixel(image, 0, 0);
                XDestroyImage(image);
                // Takes the value as 0xRRGGBB, so 0x3366CC gives 51, 102, 204. The mask removes
                // whatever lies above each channel.
                found.Add(((int)(p >> 16) & 255, (int)(p >> 8) & 255, (int)p & 255));
            }
            return found.ToArray();
        }
        finally { XCloseDisplay(display); }
    }

    /// <summary>Where the X server really has an SDL window on the screen, and its size, whatever SDL believes.</summary>
    public static (int X, int Y, int Width, int Height) Geometry(IntPtr sdlWindow)
    {
        // Receives SDL's window information structure; the buffer is larger than the structure, so
        // the native call has room to write.
        var info = new byte[256];
        info[0] = 2; // SDL_VERSION: the 2.x structure
        Assert.Equal(1, SDL_GetWindowWMInfo(sdlWindow, info));
        // On 64-bit Linux the version and subsystem fill the first 8 bytes and the display pointer
        // the next 8, which puts the X window id at 16. A different layout would need another
        // offset.
        var window = (IntPtr)BitConverter.ToInt64(info, 16);
        var display = XOpenDisplay(IntPtr.Zero);
        Assert.NotEqual(IntPtr.Zero, display);
        try
        {
            // The position returned here is relative to the parent, which may be a window
            // manager's frame, so it is discarded and only root and size are used.
            Assert.NotEqual(0, XGetGeometry(display, window, out var root, out _, out _, out uint w, out uint h, out _, out _));
            // Maps the window's own corner (0, 0) to root coordinates, which gives its place on
            // the screen.
            XTranslateCoordinates(display, window, root, 0, 0, out int x, out int y, out _);
            return (x, y, (int)w, (int)h);
        }
        finally { XCloseDisplay(display); }
    }

    /// <summary>The screen's size in pixels.</summary>
    public static (int Width, int Height) Size()
    {
        var display = XOpenDisplay(IntPtr.Zero);
        Assert.NotEqual(IntPtr.Zero, display);
        try { return (XDisplayWidth(display, 0), XDisplayHeight(display, 0)); }
        finally { XCloseDisplay(display); }
    }

    /// <summary>A rectangle of the screen as it shows now, every pixel of it.</summary>
    public static Shot Capture(int x, int y, int width, int height)
    {
        var display = XOpenDisplay(IntPtr.Zero);
        Assert.NotEqual(IntPtr.Zero, display);
        try
        {
            // The rectangle must lie within the screen, as the X server rejects a request that
            // reaches beyond it.
            var image = XGetImage(display, XDefaultRootWindow(display), x, y, (uint)width, (uint)height, AllPlanes, ZPixmap);
            Assert.NotEqual(IntPtr.Zero, image);
            var rgba = new byte[width * height * 4];
            for (var py = 0; py < height; py++)
                for (var px = 0; px < width; px++)
                {
                    var p = XGetPixel(image, px, py);
                    // Same layout as the window's photos: rows from the top, four bytes per pixel.
                    // Alpha is set to 255, since the screen's pixel value is read for colour only.
                    var o = (py * width + px) * 4;
                    (rgba[o], rgba[o + 1], rgba[o + 2], rgba[o + 3]) = ((byte)(p >> 16), (byte)(p >> 8), (byte)p, 255);
                }
            // The image is native memory that the garbage collector doesn't know about, so it is
            // released by hand once copied.
            XDestroyImage(image);
            return new Shot(rgba, width, height);
        }
        finally { XCloseDisplay(display); }
    }

    [DllImport("libSDL2-2.0.so.0")] static extern int SDL_GetWindowWMInfo(IntPtr window, byte[] info);
    [DllImport("libX11.so.6")] static extern int XGetGeometry(IntPtr display, IntPtr drawable, out IntPtr root, out int x, out int y, out uint width, out uint height, out uint border, out uint depth);
    [DllImport("libX11.so.6")] static extern int XTranslateCoordinates(IntPtr display, IntPtr from, IntPtr to, int x, int y, out int toX, out int toY, out IntPtr child);
    [DllImport("libX11.so.6")] static extern int XDisplayWidth(IntPtr display, int screen);
    [DllImport("libX11.so.6")] static extern int XDisplayHeight(IntPtr display, int screen);
    [DllImport("libX11.so.6")] static extern IntPtr XOpenDisplay(IntPtr name);
    [DllImport("libX11.so.6")] static extern int XCloseDisplay(IntPtr display);
    [DllImport("libX11.so.6")] static extern IntPtr XDefaultRootWindow(IntPtr display);
    [DllImport("libX11.so.6")] static extern IntPtr XGetImage(IntPtr display, IntPtr drawable, int x, int y, uint width, uint height, ulong planes, int format);
    /// <summary>
    /// C's unsigned long is 64 bits wide on 64-bit Linux, hence ulong here and for the plane mask.
    /// </summary>
    [DllImport("libX11.so.6")] static extern ulong XGetPixel(IntPtr image, int x, int y);
    [DllImport("libX11.so.6")] static extern int XDestroyImage(IntPtr image);
}
