using System.Numerics;
using System.Runtime.InteropServices;
using PaperDoll.Engine;
using PaperDoll.Engine.Desktop;

namespace PaperDoll.Desktop.Tests;

/// <summary>
/// Walks the real start-up in the real window: the start screen, a tap on the start button with the X
/// server's own pointer, the loading bar, the dressing room. Pixels of each screen are checked, and with
/// PAPERDOLL_SHOTS set the three screens are written there as pictures.
/// </summary>
/// <remarks>
/// The window fixture steps frames with MonoGame's RunOneFrame, which does not poll the window system's
/// events (only Game.Run's loop does), and it never maps its window, so the X server sends it no pointer
/// events. The walk maps the window and pumps SDL's events before each frame, as the run loop would; the
/// host's own input path then reads the pointer that XTest moved and pressed. The tap is a quick one (down
/// and up between two frames), which the host must still see as a click.
/// </remarks>
[Collection(WindowCollection.Name)]
public sealed class StartupWalkTests(WindowFixture window)
{
    [WindowFact]
    public void Start_screen_to_loading_to_dressing_room_with_real_pointer()
    {
        var data = Directory.CreateTempSubdirectory("paperdoll-walk-").FullName;
        var shots = Environment.GetEnvironmentVariable("PAPERDOLL_SHOTS") ?? data;
        var fixtureFrame = window.Run(h => h.BuildFrame);
        try { Walk(shots, data); }
        // the other window tests draw their own pictures through the shared window
        finally { window.Run(h => h.BuildFrame = fixtureFrame); }
    }

    void Walk(string shots, string data)
    {
        window.Run(h =>
        {
            h.Loop.MakeCurrent();
            AppPlatform.DataFolder = data;
            // a language chosen in some earlier run's settings must not decide this one's words
            AppPlatform.ConfigFolder = Path.Combine(data, "config");
            GameSettings.Reset();
            GameManager.loadi = 0;
            GameScene.Build();
            h.BuildFrame = SceneRenderer.Build;
            return 0;
        });
        Frames(20);

        var start = Photo(Path.Combine(shots, "screenshot-start.png"));
        var button = window.Run(h => h.Loop.Scene.Find("StartBtn")!.RectTransform!.WorldRect);
        // design y runs up, pictures run down
        var centre = new Vector2(button.X + button.Width / 2, button.Y + button.Height / 2);
        Assert.True(IsPink(start.At((int)centre.X - 150, 1080 - (int)centre.Y)), "no pink start pill where the button is");
        Assert.True(IsWhite(start.At((int)centre.X, 1080 - (int)centre.Y)) || HasWhiteNear(start, centre), "no word on the start pill");

        // a quick tap: down and up between two frames, as a touchpad tap arrives
        window.Run(h => { SDL_ShowWindow(h.Window.Handle); SDL_RaiseWindow(h.Window.Handle); return 0; });
        Frames(5);
        XPointer.Click(window, Frames, centre, holdFrames: 0);
        Frames(3);
        Assert.True(window.Run(_ => SceneSingleton<UIManager>.Instance.IsWindowShown<LoadingUI>()), "the tap did not open the loading screen");
        Assert.False(window.Run(_ => SceneSingleton<UIManager>.Instance.IsWindowShown<StartUI>()));
        // the picture as soon as the bar has begun: on a busy machine the frames come slowly, each a long step
        // of game time, and thirty of them may see the whole loading through
        for (var k = 0; k < 300 && window.Run(_ => GameManager.loadi) < 2; k++) Frames(1);
        var loading = Photo(Path.Combine(shots, "screenshot-loading.png"));
        Assert.True(loading.Differs(start), "the loading screen looks like the start screen");
        // the bar's frame is centred 150 px below the middle; its fill has begun from the left
        Assert.True(IsPink(loading.At(960 - 400, 540 + 150)), "no loading fill at the bar's left end");

        for (var k = 0; k < 100 && window.Run(_ => SceneSingleton<UIManager>.Instance.IsWindowShown<LoadingUI>()); k++) Frames(5);
        Frames(10);
        Assert.False(window.Run(_ => SceneSingleton<UIManager>.Instance.IsWindowShown<LoadingUI>()), "loading never ended");
        Assert.Equal(23, window.Run(_ => GameManager.loadi));
        var dressing = Photo(Path.Combine(shots, "screenshot-dressing.png"));
        Assert.True(dressing.Differs(loading), "the dressing room looks like the loading screen");
        // the doll stands in the middle over the bedroom: her dress is not the pale backdrop
        Assert.True(dressing.Differs(loading, new RectF(760, 300, 400, 500)), "no doll in the middle of the stage");
    }

    /// <summary>Runs frames as the window's own loop would: window-system events first, then the frame.</summary>
    void Frames(int count) => window.Run(h =>
    {
        for (var k = 0; k < count; k++)
        {
            SDL_PumpEvents();
            h.RunOneFrame();
        }
        return 0;
    });

    Shot Photo(string path)
    {
        var written = window.Run(h => h.Capture.CaptureAsync(path));
        Frames(1);
        Assert.True(written.Wait(TimeSpan.FromSeconds(30)) && written.Result, "no photo written");
        var rgba = PngDecoder.Decode(File.ReadAllBytes(path), out var w, out var h);
        return new Shot(rgba, w, h);
    }

    static bool IsPink((int R, int G, int B) c) => c.R > 200 && c.R - c.G > 50;

    static bool IsWhite((int R, int G, int B) c) => c.R > 235 && c.G > 235 && c.B > 235;

    static bool HasWhiteNear(Shot shot, Vector2 centre)
    {
        for (var dx = -60; dx <= 60; dx += 2)
            if (IsWhite(shot.At((int)centre.X + dx, 1080 - (int)centre.Y))) return true;
        return false;
    }

    sealed record Shot(byte[] Rgba, int Width, int Height)
    {
        /// <summary>Colour at design pixel (x, y from the top-left).</summary>
        public (int R, int G, int B) At(int x, int y)
        {
            var o = (y * Width + x) * 4;
            return (Rgba[o], Rgba[o + 1], Rgba[o + 2]);
        }

        /// <summary>Whether a tenth of the sampled pixels (of the whole picture, or of a region) changed clearly.</summary>
        public bool Differs(Shot other, RectF? region = null)
        {
            var r = region ?? new RectF(0, 0, Width, Height);
            long changed = 0, sampled = 0;
            for (var y = (int)r.Y; y < (int)(r.Y + r.Height); y += 4)
                for (var x = (int)r.X; x < (int)(r.X + r.Width); x += 4)
                {
                    sampled++;
                    var (a, b) = (At(x, y), other.At(x, y));
                    if (Math.Abs(a.R - b.R) + Math.Abs(a.G - b.G) + Math.Abs(a.B - b.B) > 30) changed++;
                }
            return changed > sampled / 10;
        }
    }

    [DllImport("libSDL2-2.0.so.0")] static extern void SDL_PumpEvents();
    [DllImport("libSDL2-2.0.so.0")] static extern void SDL_ShowWindow(IntPtr window);
    [DllImport("libSDL2-2.0.so.0")] static extern void SDL_RaiseWindow(IntPtr window);

    /// <summary>The X server's pointer, moved and pressed through the XTest extension.</summary>
    static class XPointer
    {
        public static void Click(WindowFixture window, Action<int> frames, Vector2 design, int holdFrames)
        {
            var (x, y) = window.Run(h =>
            {
                var p = h.Letterbox.DesignToWindow(design);
                var bounds = h.Window.ClientBounds;
                return ((int)(bounds.X + p.X), (int)(bounds.Y + p.Y));
            });
            var display = XOpenDisplay(IntPtr.Zero);
            Assert.NotEqual(IntPtr.Zero, display);
            try
            {
                XTestFakeMotionEvent(display, -1, x, y, 0);
                XFlush(display);
                frames(3);
                XTestFakeButtonEvent(display, 1, true, 0);
                XFlush(display);
                if (holdFrames > 0) frames(holdFrames);
                XTestFakeButtonEvent(display, 1, false, 0);
                XFlush(display);
                frames(1);
            }
            finally { XCloseDisplay(display); }
        }

        [DllImport("libX11.so.6")] static extern IntPtr XOpenDisplay(IntPtr name);
        [DllImport("libX11.so.6")] static extern int XCloseDisplay(IntPtr display);
        [DllImport("libX11.so.6")] static extern int XFlush(IntPtr display);
        [DllImport("libXtst.so.6")] static extern int XTestFakeMotionEvent(IntPtr display, int screen, int x, int y, ulong delay);
        [DllImport("libXtst.so.6")] static extern int XTestFakeButtonEvent(IntPtr display, uint button, bool press, ulong delay);
    }
}
