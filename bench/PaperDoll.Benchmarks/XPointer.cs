using System.Diagnostics;
using System.Runtime.InteropServices;

namespace PaperDoll.Benchmarks;

/// <summary>
/// The X server's pointer, moved, pressed and wheeled through the XTest extension, so the game under
/// measurement gets its input the way a player's mouse gives it.
/// </summary>
sealed class XPointer : IDisposable
{
    const uint Left = 1, WheelUp = 4, WheelDown = 5;

    readonly IntPtr display = XOpenDisplay(IntPtr.Zero);

    public XPointer()
    {
        if (display == IntPtr.Zero) throw new InvalidOperationException("no X display: run under xvfb-run");
    }

    public void MoveTo(int x, int y)
    {
        XTestFakeMotionEvent(display, -1, x, y, 0);
        XFlush(display);
    }

    /// <summary>
    /// Turns the wheel over the point, one notch every display frame (60 a second), <paramref name="run"/>
    /// notches down, then as many up, and so on until <paramref name="stop"/> is cancelled.
    /// </summary>
    public void Wheel(int x, int y, int run, CancellationToken stop)
    {
        MoveTo(x, y);
        var clock = Stopwatch.StartNew();
        for (long notch = 0; !stop.IsCancellationRequested; notch++)
        {
            var button = notch / run % 2 == 0 ? WheelDown : WheelUp;
            XTestFakeButtonEvent(display, button, true, 0);
            XTestFakeButtonEvent(display, button, false, 0);
            XFlush(display);
            SleepUntil(clock, (notch + 1) / 60.0);
        }
    }

    /// <summary>
    /// Presses at the point and moves up and down by <paramref name="reach"/> pixels, a full swing every two
    /// seconds with a motion every display frame, until <paramref name="stop"/> is cancelled; then lets go.
    /// </summary>
    public void Drag(int x, int y, int reach, CancellationToken stop)
    {
        MoveTo(x, y);
        Thread.Sleep(100);
        XTestFakeButtonEvent(display, Left, true, 0);
        XFlush(display);
        var clock = Stopwatch.StartNew();
        for (long step = 0; !stop.IsCancellationRequested; step++)
        {
            var t = step / 60.0;
            MoveTo(x, y + (int)Math.Round(reach * Math.Sin(t * Math.PI)));
            SleepUntil(clock, (step + 1) / 60.0);
        }
        XTestFakeButtonEvent(display, Left, false, 0);
        XFlush(display);
    }

    static void SleepUntil(Stopwatch clock, double seconds)
    {
        var left = seconds - clock.Elapsed.TotalSeconds;
        if (left > 0) Thread.Sleep(TimeSpan.FromSeconds(left));
    }

    public void Dispose() => XCloseDisplay(display);

    [DllImport("libX11.so.6")] static extern IntPtr XOpenDisplay(IntPtr name);
    [DllImport("libX11.so.6")] static extern int XCloseDisplay(IntPtr display);
    [DllImport("libX11.so.6")] static extern int XFlush(IntPtr display);
    [DllImport("libXtst.so.6")] static extern int XTestFakeMotionEvent(IntPtr display, int screen, int x, int y, ulong delay);
    [DllImport("libXtst.so.6")] static extern int XTestFakeButtonEvent(IntPtr display, uint button, bool press, ulong delay);
}
