using System.Numerics;
using System.Reflection;
using System.Runtime.InteropServices;
using PaperDoll.Engine.Core;
using PaperDoll.Engine.Rendering;

namespace PaperDoll.Desktop.Tests.Window;

/// <summary>
/// The game played in the shared real window as a person would: frames run as the window's own loop runs
/// them, taps go through the X server's pointer, and photos come from the frame the window shows.
/// </summary>
/// <remarks>
/// The window fixture steps frames with MonoGame's RunOneFrame, which does not poll the window system's
/// events (only Game.Run's loop does), and it never maps its window, so the X server sends it no pointer
/// events. <see cref="Show"/> maps the window, and every frame pumps SDL's events first, as the run loop
/// would; the host's own input path then reads the pointer that XTest moved and pressed.
/// </remarks>
sealed class GameWalk(WindowFixture window, bool platformEvents = false)
{
    public WindowFixture Window => window;

    /// <summary>Runs frames as the window's own loop would: window-system events first, then the frame.</summary>
    public void Frames(int count) => window.Run(h =>
    {
        for (var k = 0; k < count; k++)
        {
            if (platformEvents) PlatformEvents(h);
            else SDL_PumpEvents();
            h.RunOneFrame();
        }
        return 0;
    });

    /// <summary>
    /// Runs frames until no tap sparkle is alive (a burst lives by game time, so how many frames that takes
    /// depends on how fast they come): a picture taken then shows the scene, not the last tap.
    /// </summary>
    public void UntilSparklesGone(int mostFrames = 600)
    {
        for (var k = 0; k < mostFrames; k++)
        {
            if (!window.Run(h => h.Loop.Scene.FindObjectsOfType<Engine.World.ParticleBurst>().Exists(b => b.IsPlaying))) return;
            Frames(1);
        }
        throw new Xunit.Sdk.XunitException($"tap sparkles still alive after {mostFrames} frames");
    }

    /// <summary>
    /// The platform's own event pass, which Game.Run's loop makes before each frame: with it keys, typed text
    /// and the wheel reach the game as they do when it runs by itself (pumping alone only moves the pointer).
    /// </summary>
    static void PlatformEvents(Microsoft.Xna.Framework.Game game)
    {
        var platform = PlatformField.GetValue(game)!;
        (runLoop ??= platform.GetType().GetMethod("SdlRunLoop", BindingFlags.Instance | BindingFlags.NonPublic)!).Invoke(platform, null);
    }

    static readonly FieldInfo PlatformField = typeof(Microsoft.Xna.Framework.Game).GetField("Platform", BindingFlags.Instance | BindingFlags.NonPublic)!;
    static MethodInfo? runLoop;

    /// <summary>Maps and raises the window so the X server sends it pointer events.</summary>
    public void Show()
    {
        window.Run(h => { SDL_ShowWindow(h.Window.Handle); SDL_RaiseWindow(h.Window.Handle); return 0; });
        Frames(5);
    }

    public Shot Photo(string path)
    {
        var written = window.Run(h => h.Capture.CaptureAsync(path));
        Frames(1);
        Assert.True(written.Wait(TimeSpan.FromSeconds(30)) && written.Result, "no photo written");
        var rgba = PngDecoder.Decode(File.ReadAllBytes(path), out var w, out var h);
        return new Shot(rgba, w, h);
    }

    /// <summary>The centre of an active object's rectangle, in design pixels (y up).</summary>
    public Vector2 Centre(Func<Scene, SceneObject?> find) => window.Run(h =>
    {
        var rect = (find(h.Loop.Scene) ?? throw new InvalidOperationException("no such object")).RectTransform!.WorldRect;
        return new Vector2(rect.X + rect.Width / 2, rect.Y + rect.Height / 2);
    });

    public Vector2 Centre(string name) => Centre(s => s.Find(name));

    /// <summary>Back to the tabs if a list is open, then the tab; each slide is given its 0.3 s.</summary>
    public void OpenTab(string tab)
    {
        if (window.Run(h => h.Loop.Scene.Find(PaperDoll.Core.SceneNames.BackBtn)!.Transform.LocalPosition.X) < 800) Tap(PaperDoll.Core.SceneNames.BackBtn, thenFrames: 25);
        Tap(tab, thenFrames: 25);
    }

    /// <summary>Taps the item button <paramref name="name"/> of the grid <paramref name="grid"/>.</summary>
    public void TapItem(string grid, string name) => Tap(Centre(s => Child(s, grid, name)), thenFrames: 2);

    /// <summary>The child of <paramref name="parent"/> named <paramref name="name"/>, or null.</summary>
    public static SceneObject? Child(Scene scene, string parent, string name)
    {
        var p = scene.Find(parent)!.Transform;
        for (var k = 0; k < p.ChildCount; k++)
            if (p.GetChild(k).SceneObject.Name == name) return p.GetChild(k).SceneObject;
        return null;
    }

    /// <summary>A quick tap (down and up between two frames, as a touchpad tap arrives) at a design point.</summary>
    public void Tap(Vector2 design, int thenFrames = 1, int holdFrames = 0)
    {
        XPointer.Click(window, Frames, design, holdFrames);
        Frames(thenFrames);
    }

    public void Tap(string name, int thenFrames = 1) => Tap(Centre(name), thenFrames);

    /// <summary>Moves the X server's pointer to a design point without pressing, and runs a few frames.</summary>
    public void Hover(Vector2 design, int thenFrames = 3) => XPointer.Move(window, Frames, design, thenFrames);

    /// <summary>Presses at one design point, moves in steps (a frame each) to another, and lets go there.</summary>
    public void Drag(Vector2 from, Vector2 to, int steps = 20, PointerMotion motion = PointerMotion.Absolute) =>
        XPointer.Drag(window, Frames, from, to, steps, motion);

    /// <summary>Turns the wheel over a design point: <paramref name="notches"/> away from the player (negative: towards), all between two frames.</summary>
    public void Wheel(Vector2 at, int notches) => XPointer.Wheel(window, Frames, at, notches);

    /// <summary>Presses a key (an X keysym) with modifiers held.</summary>
    public void Chord(ulong key, params ulong[] held) => XKeyboard.Chord(Frames, key, held);

    /// <summary>
    /// A quick tap of a key of the X server's keyboard (an X keysym name: "Tab", "Return", "Down", "a"), with
    /// the modifiers held ("Shift_L", "Control_L"), to the window under the pointer.
    /// </summary>
    public void Key(string keysym, int thenFrames = 2, params string[] modifiers)
    {
        XKeyboard.Tap(Frames, keysym, modifiers);
        Frames(thenFrames);
    }

    /// <summary>Types text key by key, capitals with Shift held, as a person does.</summary>
    public void Type(string text)
    {
        foreach (var c in text)
        {
            var keysym = c == ' ' ? "space" : c.ToString();
            if (char.IsUpper(c)) Key(keysym, 1, "Shift_L");
            else Key(keysym, 1);
        }
    }

    [DllImport("libSDL2-2.0.so.0")] static extern void SDL_PumpEvents();
    [DllImport("libSDL2-2.0.so.0")] static extern void SDL_ShowWindow(IntPtr window);
    [DllImport("libSDL2-2.0.so.0")] static extern void SDL_RaiseWindow(IntPtr window);

    /// <summary>The X server's pointer, moved and pressed through the XTest extension.</summary>
    internal static class XPointer
    {
        internal static (int X, int Y) OnScreen(WindowFixture window, Vector2 design) => window.Run(h =>
        {
            var p = h.Letterbox.DesignToWindow(design);
            var bounds = h.Window.ClientBounds;
            return ((int)(bounds.X + p.X), (int)(bounds.Y + p.Y));
        });

        public static void Drag(WindowFixture window, Action<int> frames, Vector2 from, Vector2 to, int steps, PointerMotion motion)
        {
            var display = XOpenDisplay(IntPtr.Zero);
            Assert.NotEqual(IntPtr.Zero, display);
            try
            {
                var (x, y) = OnScreen(window, from);
                XTestFakeMotionEvent(display, -1, x, y, 0);
                XFlush(display);
                frames(3);
                XTestFakeButtonEvent(display, 1, true, 0);
                XFlush(display);
                frames(2);
                for (var k = 1; k <= steps; k++)
                {
                    var (nx, ny) = OnScreen(window, Vector2.Lerp(from, to, k / (float)steps));
                    MoveTo(display, motion, (x, y), (nx, ny));
                    (x, y) = (nx, ny);
                    XFlush(display);
                    frames(1);
                }
                // a busy X server can be a few frames behind: let go only once the game has the last point
                for (var k = 0; k < 120 && Vector2.Distance(window.Run(h => h.Loop.Input.PointerPosition), to) > 2; k++) frames(1);
                // the doll follows at the fixed-step rate: hold still long enough in real time for a few steps,
                // since quick frames can pass without one, and long enough in game time that a list lets go
                // without a fling
                var held = System.Diagnostics.Stopwatch.StartNew();
                for (var k = 0; held.ElapsedMilliseconds < 120 || k < 10; k++)
                {
                    frames(1);
                    Thread.Sleep(5);
                }
                XTestFakeButtonEvent(display, 1, false, 0);
                XFlush(display);
                frames(2);
            }
            finally { XCloseDisplay(display); }
        }

        /// <summary>
        /// Moves the pointer as a device of that kind reports it: a mouse's steps, a tablet's or automation
        /// tool's absolute positions, or a remote desktop's warps, which move the pointer with no device
        /// motion at all.
        /// </summary>
        static void MoveTo(IntPtr display, PointerMotion motion, (int X, int Y) from, (int X, int Y) to)
        {
            switch (motion)
            {
                case PointerMotion.Relative:
                    XTestFakeRelativeMotionEvent(display, to.X - from.X, to.Y - from.Y, 0);
                    break;
                case PointerMotion.Warp:
                    XWarpPointer(display, IntPtr.Zero, XDefaultRootWindow(display), 0, 0, 0, 0, to.X, to.Y);
                    break;
                default:
                    XTestFakeMotionEvent(display, -1, to.X, to.Y, 0);
                    break;
            }
        }

        public static void Wheel(WindowFixture window, Action<int> frames, Vector2 at, int notches)
        {
            var (x, y) = OnScreen(window, at);
            var display = XOpenDisplay(IntPtr.Zero);
            Assert.NotEqual(IntPtr.Zero, display);
            try
            {
                XTestFakeMotionEvent(display, -1, x, y, 0);
                XFlush(display);
                frames(3);
                // X's wheel is buttons 4 (away from the player) and 5 (towards)
                var button = notches > 0 ? 4u : 5u;
                for (var k = 0; k < Math.Abs(notches); k++)
                {
                    XTestFakeButtonEvent(display, button, true, 0);
                    XTestFakeButtonEvent(display, button, false, 0);
                }
                XFlush(display);
                frames(3);
            }
            finally { XCloseDisplay(display); }
        }

        public static void Move(WindowFixture window, Action<int> frames, Vector2 design, int thenFrames)
        {
            var (x, y) = OnScreen(window, design);
            var display = XOpenDisplay(IntPtr.Zero);
            Assert.NotEqual(IntPtr.Zero, display);
            try
            {
                XTestFakeMotionEvent(display, -1, x, y, 0);
                XFlush(display);
                frames(thenFrames);
            }
            finally { XCloseDisplay(display); }
        }

        public static void Click(WindowFixture window, Action<int> frames, Vector2 design, int holdFrames)
        {
            var (x, y) = OnScreen(window, design);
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
        [DllImport("libXtst.so.6")] static extern int XTestFakeRelativeMotionEvent(IntPtr display, int x, int y, ulong delay);
        [DllImport("libX11.so.6")] static extern IntPtr XDefaultRootWindow(IntPtr display);
        [DllImport("libX11.so.6")] static extern int XWarpPointer(IntPtr display, IntPtr source, IntPtr destination, int sourceX, int sourceY, uint sourceWidth, uint sourceHeight, int x, int y);
    }
}

/// <summary>A photo of the design screen.</summary>
sealed record Shot(byte[] Rgba, int Width, int Height)
{
    /// <summary>Colour at design pixel (x, y from the top-left).</summary>
    public (int R, int G, int B) At(int x, int y)
    {
        var o = (y * Width + x) * 4;
        return (Rgba[o], Rgba[o + 1], Rgba[o + 2]);
    }

    /// <summary>The picture resampled (nearest pixel) to another size, to compare with a design-size shot.</summary>
    public Shot ScaledTo(int width, int height)
    {
        var rgba = new byte[width * height * 4];
        for (var y = 0; y < height; y++)
            for (var x = 0; x < width; x++)
                Array.Copy(Rgba, ((y * Height / height) * Width + x * Width / width) * 4, rgba, (y * width + x) * 4, 4);
        return new Shot(rgba, width, height);
    }

    /// <summary>Whether a tenth of the sampled pixels (of the whole picture, or of a region) changed clearly.</summary>
    public bool Differs(Shot other, RectF? region = null, int tolerance = 30)
    {
        var r = region ?? new RectF(0, 0, Width, Height);
        long changed = 0, sampled = 0;
        for (var y = (int)r.Y; y < (int)(r.Y + r.Height); y += 4)
            for (var x = (int)r.X; x < (int)(r.X + r.Width); x += 4)
            {
                sampled++;
                var (a, b) = (At(x, y), other.At(x, y));
                if (Math.Abs(a.R - b.R) + Math.Abs(a.G - b.G) + Math.Abs(a.B - b.B) > tolerance) changed++;
            }
        return changed > sampled / 10;
    }
}
