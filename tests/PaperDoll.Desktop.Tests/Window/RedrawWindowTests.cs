using System.Numerics;
using System.Reflection;
using System.Runtime.InteropServices;
using PaperDoll.Engine.Rendering;
using Xunit.Abstractions;

namespace PaperDoll.Desktop.Tests.Window;

/// <summary>
/// A still picture is presented once and then left alone; the window keeps showing it when it is hidden
/// and shown again (uncovered) and when it changes size, read back from the X server's screen.
/// </summary>
/// <remarks>
/// Frames run as the window's own loop runs them: MonoGame's event pass, then the frame. MonoGame then
/// also sees the window lose its focus while hidden, so the test gives the focus back before it ends:
/// the other window tests press the pointer, which an unfocused window ignores.
/// </remarks>
[Collection(WindowCollection.Name)]
public sealed class RedrawWindowTests(WindowFixture window, ITestOutputHelper output)
{
    static readonly Color Blue = new(0.1f, 0.3f, 0.9f);
    static readonly Color Orange = new(1f, 0.6f, 0.1f);

    bool Available()
    {
        if (window.UnavailableReason == null) return true;
        output.WriteLine($"Not run: {window.UnavailableReason}");
        return false;
    }

    /// <summary>Puts the blue and orange halves in the window and shows it; returns its size as it was.</summary>
    (int Width, int Height) ShowTheTwoHalves()
    {
        window.Scene = list =>
        {
            Draw.Rect(list, 0, 0, 960, 1080, Blue);
            Draw.Rect(list, 960, 0, 960, 1080, Orange);
        };
        var size = window.Run(h => (h.Window.ClientBounds.Width, h.Window.ClientBounds.Height));
        window.Run(h => { SDL_ShowWindow(h.Window.Handle); return 0; });
        return size;
    }

    [WindowFact]
    public void The_window_keeps_its_picture_when_uncovered_and_when_resized_without_drawing_it_again()
    {
        if (!Available()) return;
        var size = ShowTheTwoHalves();
        try
        {
            Frames(10);
            long drawn = Drawn();
            Frames(10);
            Assert.Equal(drawn, Drawn());
            ShowsTheHalves("once settled");

            window.Run(h => { SDL_HideWindow(h.Window.Handle); return 0; });
            Frames(3);
            window.Run(h => { SDL_ShowWindow(h.Window.Handle); return 0; });
            Frames(5);
            ShowsTheHalves("after being uncovered");
            Assert.Equal(drawn, Drawn());

            foreach (var (w, h) in new[] { (900, 700), (1500, 500) })
            {
                window.Run(host => { SDL_SetWindowSize(host.Window.Handle, w, h); return 0; });
                Frames(5);
                ShowsTheHalves($"at {w} x {h}");
            }
        }
        finally
        {
            window.Run(h =>
            {
                SDL_SetWindowSize(h.Window.Handle, size.Width, size.Height);
                SDL_RaiseWindow(h.Window.Handle);
                SDL_SetWindowInputFocus(h.Window.Handle);
                return 0;
            });
            Frames(5);
            Assert.True(window.Run(h => h.IsActive), "the window did not get its focus back");
        }
    }

    [WindowFact]
    public void Full_screen_asked_of_an_x_server_without_a_window_manager_still_draws_the_whole_picture_at_the_windows_size()
    {
        if (!Available()) return;
        var size = ShowTheTwoHalves();
        try
        {
            Frames(5);
            window.Run(h => { h.ToggleFullScreen(); return 0; });
            Frames(10);
            // whatever the X server did with the request, the picture is drawn at the size the window really has
            var (real, box) = window.Run(h => (XScreen.Geometry(h.Window.Handle), h.Letterbox));
            output.WriteLine($"window {real.Width} x {real.Height}, picture drawn at {box.WindowWidth} x {box.WindowHeight}");
            Assert.Equal((real.Width, real.Height), (box.WindowWidth, box.WindowHeight));
            ShowsTheHalves("after asking for full screen");

            window.Run(h => { h.ToggleFullScreen(); return 0; });
            Frames(10);
            Assert.Equal(size, window.Run(h => (h.Letterbox.WindowWidth, h.Letterbox.WindowHeight)));
            ShowsTheHalves("back in the window");
        }
        finally
        {
            window.Run(h =>
            {
                if (h.Window.ClientBounds.Width != size.Width) SDL_SetWindowSize(h.Window.Handle, size.Width, size.Height);
                SDL_RaiseWindow(h.Window.Handle);
                SDL_SetWindowInputFocus(h.Window.Handle);
                return 0;
            });
            Frames(5);
        }
    }

    [WindowFact]
    public void F3_puts_the_frame_figures_over_the_still_picture_and_takes_them_off_again()
    {
        if (!Available()) return;
        var size = ShowTheTwoHalves();
        try
        {
            // the keys go to the window under the pointer
            GameWalk.XPointer.Move(window, Frames, new Vector2(960, 540), thenFrames: 5);
            var corner = window.Run(h =>
            {
                var bounds = XScreen.Geometry(h.Window.Handle);
                return (bounds.X + 8, bounds.Y + 8);
            });
            Near(Blue, XScreen.Pixels([corner])[0], "before F3");

            XKeyboard.Tap(Frames, "F3", []);
            Frames(5);
            // the figures sit on a dark panel in the window's top-left corner, over the blue half
            var shown = XScreen.Pixels([corner])[0];
            Assert.True(shown.B < 120, $"no dark panel of frame figures in the corner after F3, but {shown}");
            Assert.True(window.Run(h => h.OverlayVisible));

            XKeyboard.Tap(Frames, "F3", []);
            Frames(5);
            Near(Blue, XScreen.Pixels([corner])[0], "after F3 again");
        }
        finally
        {
            window.Run(h =>
            {
                h.OverlayVisible = false;
                if (h.Window.ClientBounds.Width != size.Width) SDL_SetWindowSize(h.Window.Handle, size.Width, size.Height);
                return 0;
            });
            Frames(5);
        }
    }

    long Drawn() => window.Run(h => h.Redraw.FramesDrawn);

    /// <summary>The left half of the design screen blue, the right half orange, wherever the letterbox puts them.</summary>
    void ShowsTheHalves(string when)
    {
        var (left, right) = window.Run(h =>
        {
            var bounds = XScreen.Geometry(h.Window.Handle);
            (int, int) OnScreen(Vector2 design)
            {
                var p = h.Letterbox.DesignToWindow(design);
                return ((int)(bounds.X + p.X), (int)(bounds.Y + p.Y));
            }
            return (OnScreen(new Vector2(300, 540)), OnScreen(new Vector2(1620, 540)));
        });
        var seen = XScreen.Pixels([left, right]);
        Near(Blue, seen[0], when);
        Near(Orange, seen[1], when);
    }

    static void Near(Color expected, (int R, int G, int B) actual, string when)
    {
        var (r, g, b) = ((int)MathF.Round(expected.R * 255), (int)MathF.Round(expected.G * 255), (int)MathF.Round(expected.B * 255));
        if (Math.Abs(r - actual.R) > 4 || Math.Abs(g - actual.G) > 4 || Math.Abs(b - actual.B) > 4)
            Assert.Fail($"{when}: expected ({r}, {g}, {b}) on the screen, got {actual}");
    }

    /// <summary>Runs frames as Game.Run does: the window system's events through MonoGame first, then the frame.</summary>
    void Frames(int count) => window.Run(h =>
    {
        var platform = typeof(Microsoft.Xna.Framework.Game).GetField("Platform", BindingFlags.NonPublic | BindingFlags.Instance)!.GetValue(h)!;
        var events = platform.GetType().GetMethod("SdlRunLoop", BindingFlags.NonPublic | BindingFlags.Instance)!;
        for (var k = 0; k < count; k++)
        {
            events.Invoke(platform, null);
            h.RunOneFrame();
        }
        return 0;
    });

    [DllImport("libSDL2-2.0.so.0")] static extern void SDL_ShowWindow(IntPtr window);
    [DllImport("libSDL2-2.0.so.0")] static extern void SDL_HideWindow(IntPtr window);
    [DllImport("libSDL2-2.0.so.0")] static extern void SDL_SetWindowSize(IntPtr window, int w, int h);
    [DllImport("libSDL2-2.0.so.0")] static extern void SDL_RaiseWindow(IntPtr window);
    [DllImport("libSDL2-2.0.so.0")] static extern int SDL_SetWindowInputFocus(IntPtr window);
}
