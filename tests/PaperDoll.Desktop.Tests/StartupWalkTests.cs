using System.Numerics;
using System.Runtime.InteropServices;
using PaperDoll.Engine;
using PaperDoll.Engine.Desktop;
using PaperDoll.Engine.UI;

namespace PaperDoll.Desktop.Tests;

/// <summary>
/// Walks the real start-up in the real window: the start screen, a tap on the start button with the X
/// server's own pointer, the loading bar, the dressing room. Pixels of each screen are checked, and with
/// PAPERDOLL_SHOTS set the three screens are written there as pictures.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class StartupWalkTests(WindowFixture window)
{
    [WindowFact]
    public void Start_screen_to_loading_to_dressing_room_with_real_pointer()
    {
        var data = Directory.CreateTempSubdirectory("paperdoll-walk-").FullName;
        var shots = Environment.GetEnvironmentVariable("PAPERDOLL_SHOTS") ?? data;
        window.Run(h =>
        {
            h.Loop.MakeCurrent();
            AppPlatform.DataFolder = data;
            GameManager.loadi = 0;
            GameScene.Build();
            return 0;
        });
        window.Run(h => { h.BuildFrame = SceneRenderer.Build; return 0; });
        window.Step(20);

        var start = Photo(Path.Combine(shots, "screenshot-start.png"));
        // the start button is candy pink, well away from the pale backdrop
        Assert.True(IsPink(start.At(180 + 960, 540 + 200 - 30)), "no start button where it belongs");

        var button = window.Run(h => h.Loop.Scene.Find("StartBtn")!.RectTransform!.WorldRect);
        XPointer.Click(window, new Vector2(button.X + button.Width / 2, button.Y + button.Height / 2));
        window.Step(12);
        Assert.True(window.Run(_ => SceneSingleton<UIManager>.Instance.IsWindowShown<LoadingUI>()), "the tap did not open the loading screen");
        var loading = Photo(Path.Combine(shots, "screenshot-loading.png"));
        Assert.True(loading.Differs(start), "the loading screen looks like the start screen");

        for (var k = 0; k < 400 && window.Run(_ => SceneSingleton<UIManager>.Instance.IsWindowShown<LoadingUI>()); k++) window.Step(5);
        window.Step(10);
        Assert.False(window.Run(_ => SceneSingleton<UIManager>.Instance.IsWindowShown<LoadingUI>()), "loading never ended");
        var dressing = Photo(Path.Combine(shots, "screenshot-dressing.png"));
        // the doll stands in the middle of the stage over the background: not the backdrop's pale pink
        Assert.True(dressing.Differs(loading), "the dressing room looks like the loading screen");
        Assert.True(window.Run(_ => GameManager.loadi) >= 23);
    }

    Shot Photo(string path)
    {
        var written = window.Run(h => h.Capture.CaptureAsync(path));
        window.Step();
        Assert.True(written.Wait(TimeSpan.FromSeconds(30)) && written.Result, "no photo written");
        var rgba = PngDecoder.Decode(File.ReadAllBytes(path), out var w, out var h);
        return new Shot(rgba, w, h);
    }

    static bool IsPink((int R, int G, int B) c) => c.R > 200 && c.R - c.G > 50;

    sealed record Shot(byte[] Rgba, int Width, int Height)
    {
        /// <summary>Colour at design pixel (x, y from the top-left).</summary>
        public (int R, int G, int B) At(int x, int y)
        {
            var o = (y * Width + x) * 4;
            return (Rgba[o], Rgba[o + 1], Rgba[o + 2]);
        }

        public bool Differs(Shot other)
        {
            long changed = 0;
            for (var i = 0; i < Rgba.Length; i += 16)
                if (Math.Abs(Rgba[i] - other.Rgba[i]) + Math.Abs(Rgba[i + 1] - other.Rgba[i + 1]) + Math.Abs(Rgba[i + 2] - other.Rgba[i + 2]) > 30) changed++;
            return changed > Rgba.Length / 16 / 10;
        }
    }

    /// <summary>The X server's pointer, moved and pressed through the XTest extension.</summary>
    static class XPointer
    {
        public static void Click(WindowFixture window, Vector2 design)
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
                // with no window manager on a virtual display nobody gives the window the focus
                var root = XDefaultRootWindow(display);
                XQueryPointer(display, root, out _, out var under, out _, out _, out _, out _, out _);
                if (under != IntPtr.Zero) XSetInputFocus(display, under, 1, 0);
                XFlush(display);
                window.Step(3);
                XTestFakeButtonEvent(display, 1, true, 0);
                XFlush(display);
                window.Step(3);
                XTestFakeButtonEvent(display, 1, false, 0);
                XFlush(display);
                window.Step(3);
            }
            finally { XCloseDisplay(display); }
        }

        [DllImport("libX11.so.6")] static extern IntPtr XOpenDisplay(IntPtr name);
        [DllImport("libX11.so.6")] static extern int XCloseDisplay(IntPtr display);
        [DllImport("libX11.so.6")] static extern int XFlush(IntPtr display);
        [DllImport("libX11.so.6")] static extern IntPtr XDefaultRootWindow(IntPtr display);
        [DllImport("libX11.so.6")] static extern int XSetInputFocus(IntPtr display, IntPtr window, int revertTo, ulong time);
        [DllImport("libX11.so.6")]
        static extern bool XQueryPointer(IntPtr display, IntPtr window, out IntPtr root, out IntPtr child,
            out int rootX, out int rootY, out int winX, out int winY, out uint mask);
        [DllImport("libXtst.so.6")] static extern int XTestFakeMotionEvent(IntPtr display, int screen, int x, int y, ulong delay);
        [DllImport("libXtst.so.6")] static extern int XTestFakeButtonEvent(IntPtr display, uint button, bool press, ulong delay);
    }
}
