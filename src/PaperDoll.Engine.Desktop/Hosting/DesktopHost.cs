using System.Diagnostics;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using PaperDoll.Engine.Core;
using PaperDoll.Engine.Desktop.Platform;
using PaperDoll.Engine.Desktop.Rendering;
using PaperDoll.Engine.Desktop.Sound;
using PaperDoll.Engine.Desktop.Speech;
using PaperDoll.Engine.Desktop.Text;
using PaperDoll.Engine.Platform;
using PaperDoll.Engine.Rendering;
using PaperDoll.Engine.UI;
using PaperDoll.Engine.World;
using Xna = Microsoft.Xna.Framework;

namespace PaperDoll.Engine.Desktop.Hosting;

/// <summary>
/// The desktop window. It owns no game logic: each frame it reads the window's input into the loop,
/// advances the loop, and builds the loop's DrawList. Only when that list differs from the one on screen
/// is it drawn into the 1920 x 1080 design target, which is then letterboxed into the window; a still game
/// neither draws nor presents. Frames come no faster than the display, and while the game is still only
/// as often as its clocks need, waking at once for input, window events and work from other threads.
/// The design target keeps the last picture, so an uncovered or refocused window is presented from it.
/// </summary>
public sealed class DesktopHost : Game
{
    readonly GraphicsDeviceManager graphics;
    readonly DesktopHostOptions options;
    static readonly TimeSpan SteppedLoadTimeout = TimeSpan.FromSeconds(30);
    const int MaxStepsPerFrame = 4;

    readonly RedrawGate redraw = new();
    readonly FramePacer pacer = new();
    readonly StillMemoryTrim memoryTrim = new();
    readonly FrameStats stats = new();
    readonly Stopwatch frameClock = new();
    double lastAdvance;
    bool drawScene;
    bool presentOwed;
    DesktopInput? input;
    RenderTarget2D? target;
    SpriteBatch? present;
    DrawListRenderer? renderer;
    PhotoPainter? photos;
    readonly Func<PhotoOptions, (byte[] Rgba, int Width, int Height)> paintPhoto;
    readonly DrawList photoPicture = new();
    FrameStatsOverlay? overlay;
    readonly DesktopWindow window;
    readonly SpeechCommand? speech;
    bool fatalReported;
    readonly PresentSettle settle = new();

    public DesktopHost(GameLoop loop, DesktopHostOptions? options = null)
    {
        Loop = loop;
        this.options = options ?? new DesktopHostOptions();
        graphics = new GraphicsDeviceManager(this)
        {
            HardwareModeSwitch = false, // full screen is a borderless window at desktop resolution
            SynchronizeWithVerticalRetrace = true,
        };
        window = new DesktopWindow(this, graphics, new WindowPlacement(this.options.WindowWidth, this.options.WindowHeight,
            this.options.WindowX, this.options.WindowY, this.options.FullScreen));
        // the host paces frames itself (FramePacer): MonoGame's fixed step spins through the last
        // milliseconds of every frame, and sleeps whole frames while the window is unfocused
        IsFixedTimeStep = false;
        InactiveSleepTime = TimeSpan.Zero;
        IsMouseVisible = true;
        Window.AllowUserResizing = true;
        Window.Title = this.options.Title;
        WindowIcon.TrySet(Window.Handle, Path.Combine(loop.ResourceStore.Root, this.options.IconFile));
        Window.ClientSizeChanged += (_, _) => MatchBackBufferToWindow();
        Window.ClientSizeChanged += (_, _) => window.Moved();
        window.FullScreenChanged += redraw.Invalidate;
        Text = new DesktopTextMeasurer();
        Text.Loaded.ContinueWith(t => MissingFontNotice.TellIfMissing(t.Result, MissingFontNotice.ShowMessageBox), TaskContinuationOptions.OnlyOnRanToCompletion);
        Audio = new DesktopAudio();
        Capture = new DesktopScreenCapture(loop.Post);
        paintPhoto = PaintPhoto;
        // the same services the headless host gives the loop, for real
        loop.TextMeasurer = Text;
        loop.AudioOutput = Audio;
        loop.ScreenCapture = Capture;
        loop.Shell.Clipboard = new SdlClipboard();
        loop.Shell.FolderOpener = SystemFolderOpener.ForCurrentProcess();
        loop.Shell.Trash = DesktopTrash.ForCurrentProcess();
        loop.Window = window;
        speech = SpeechCommand.ForThisSystem();
        loop.Speech = speech ?? (ISpeechOutput)NullSpeechOutput.Instance;
        loop.ScreenWidth = graphics.PreferredBackBufferWidth;
        loop.ScreenHeight = graphics.PreferredBackBufferHeight;
        UiSystem.Install(loop);
        QuitKey = Exit;
        Exiting += (_, _) => Capture.Flush(TimeSpan.FromSeconds(5));
    }

    public GameLoop Loop { get; }

    /// <summary>Fills the frame's draw list from the loop: the scene renderer unless replaced.</summary>
    public Action<GameLoop, DrawList> BuildFrame { get; set; } = SceneRenderer.Build;

    public DesktopTextMeasurer Text { get; }
    public DesktopAudio Audio { get; }
    public DesktopScreenCapture Capture { get; }
    public TextureCache? Textures { get; private set; }
    public FrameStats Stats => stats;

    /// <summary>Which frames are drawn, which are skipped as unchanged.</summary>
    public RedrawGate Redraw => redraw;

    /// <summary>The rate frames are held to.</summary>
    public FramePacer Pacer => pacer;

    /// <summary>Where the design screen sits in the window right now.</summary>
    public Letterbox Letterbox => Letterbox.Fit(GraphicsDevice.PresentationParameters.BackBufferWidth, GraphicsDevice.PresentationParameters.BackBufferHeight);

    public bool OverlayVisible
    {
        get => overlay?.Visible ?? false;
        set
        {
            if (overlay == null || overlay.Visible == value) return;
            overlay.Visible = value;
            presentOwed = true;
        }
    }

    /// <summary>
    /// Raised once when an exception escapes the game, after it was logged: the last chance to write
    /// the save record. A normal close raises <see cref="Game.Exiting"/> instead.
    /// </summary>
    public event Action<Exception>? Fatal;

    /// <summary>Runs the window until it closes; an escaping exception is logged and reported. Returns the exit code.</summary>
    public int RunGuarded()
    {
        AppDomain.CurrentDomain.UnhandledException += OnUnhandled;
        try
        {
            Run();
            return 0;
        }
        catch (Exception e)
        {
            ReportFatal(e);
            return 1;
        }
        finally
        {
            AppDomain.CurrentDomain.UnhandledException -= OnUnhandled;
        }
    }

    void OnUnhandled(object? sender, UnhandledExceptionEventArgs e)
    {
        if (e.ExceptionObject is Exception ex) ReportFatal(ex);
    }

    public void ReportFatal(Exception e)
    {
        Log.Error($"Unhandled exception: {e}");
        if (fatalReported) return;
        fatalReported = true;
        try { Fatal?.Invoke(e); }
        catch (Exception inner) { Log.Error($"Writing the last state failed: {inner}"); }
        Capture.Flush(TimeSpan.FromSeconds(5));
    }

    protected override void LoadContent()
    {
        // the target keeps the last picture: skipped frames present it, partly changed ones draw over it
        target = new RenderTarget2D(GraphicsDevice, Letterbox.DesignWidth, Letterbox.DesignHeight, false, SurfaceFormat.Color, DepthFormat.None,
            0, RenderTargetUsage.PreserveContents);
        present = new SpriteBatch(GraphicsDevice);
        Textures = new TextureCache(GraphicsDevice);
        renderer = new DrawListRenderer(GraphicsDevice, Textures, Text);
        photos = new PhotoPainter(GraphicsDevice, renderer);
        overlay = new FrameStatsOverlay(GraphicsDevice, Text);
        input = new DesktopInput(Window, Loop.Input);
        input.KeyPressed += OnHostKey;
        WindowEventWatch.Install();
        MinimiseWatch.Install(Audio);
        window.Open();
        ReadRefreshRate();
    }

    void ReadRefreshRate()
    {
        try { pacer.SetRefreshRate(Sdl.RefreshRate(Window.Handle)); }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            pacer.SetRefreshRate(0);
        }
    }

    void OnHostKey(Key key)
    {
        if (key == Key.F11) ToggleFullScreen();
        else if (key == Key.F3) OverlayVisible = !OverlayVisible;
        else if (key == Key.Q && Loop.Input.GetKey(Key.Control)) QuitKey();
    }

    public void ToggleFullScreen() => FullScreen = !FullScreen;

    /// <summary>What Ctrl+Q does: closes the game as its window's close button does (the game saves first).</summary>
    public Action QuitKey { get; set; }

    /// <summary>Whether the window fills the screen (F11 and the settings switch it).</summary>
    public bool FullScreen { get => window.FullScreen; set => window.FullScreen = value; }

    /// <summary>The window's size and corner as a window, and whether it fills the screen: what the next start restores.</summary>
    public WindowPlacement Placement => window.Placement;

    /// <summary>The line to show when SDL could only open an invisible window (no display that answers); null for a real one.</summary>
    public static string? OffscreenOnly()
    {
        if (!string.IsNullOrEmpty(Environment.GetEnvironmentVariable("SDL_VIDEODRIVER"))) return null;
        return Sdl.VideoDriver() is "offscreen" or "dummy"
            ? "No display could be opened: only an invisible offscreen window could be made. Check DISPLAY or WAYLAND_DISPLAY, or start the game under xvfb-run."
            : null;
    }

    void MatchBackBufferToWindow()
    {
        var b = Window.ClientBounds;
        if (b.Width <= 0 || b.Height <= 0) return; // minimised
        var pp = GraphicsDevice.PresentationParameters;
        if (pp.BackBufferWidth == b.Width && pp.BackBufferHeight == b.Height) return;
        graphics.PreferredBackBufferWidth = b.Width;
        graphics.PreferredBackBufferHeight = b.Height;
        graphics.ApplyChanges();
        redraw.Invalidate();
    }

    protected override void Update(Xna.GameTime gameTime)
    {
        double now = pacer.Now;
        // the real time since the last frame, however long the still game slept: play time and ad timers stay right
        double elapsed = options.FixedFrameSeconds ?? now - lastAdvance;
        lastAdvance = now;
        // a stepped run's game time races ahead of the disk: let started loads land so runs repeat
        if (options.FixedFrameSeconds != null && Loop.ResourceStoreIfCreated is { } store) store.WaitForPendingLoads(SteppedLoadTimeout);
        frameClock.Restart();
        var box = Letterbox;
        Loop.ScreenWidth = box.WindowWidth;
        Loop.ScreenHeight = box.WindowHeight;
        input!.ReadPointer(box, IsActive);
        input.ReadKeys();
        input.ReadGamepad(Loop.Time.Now);
        // a slow frame (software rendering, a busy machine) is run as several steps of about a display
        // frame, so routines and delayed calls still resume within a display frame of their time
        int steps = redraw.IsStill ? 1 : Math.Clamp((int)Math.Round(elapsed / pacer.FrameSeconds), 1, MaxStepsPerFrame);
        for (int i = 0; i < steps; i++) Loop.Advance(elapsed / steps);

        var (repaint, reshape) = WindowEventWatch.Take();
        if (reshape)
        {
            redraw.Invalidate();
            ReadRefreshRate();
        }
        redraw.Next.Clear();
        BuildFrame(Loop, redraw.Next);
        // MonoGame runs one update before the window shows, with no draw after it: a frame decided on
        // but never drawn leaves the target behind the list the gate takes for shown
        if (drawScene) redraw.Invalidate();
        // a photo is taken from a drawn frame
        drawScene = redraw.Decide(elapsed, Loop.IsBusy, force: Capture.HasRequests);
        stats.CountFrame(drawScene, now);
        memoryTrim.AfterFrame(redraw.IsStill);
        bool overlayChanged = overlay!.Refresh(stats, now);
        bool settling = settle.Due(now, reshape);
        bool present = drawScene || repaint || overlayChanged || presentOwed || settling;
        presentOwed = false;
        frameClock.Stop();
        if (!present)
        {
            SuppressDraw();
            WaitForNextFrame();
        }
        base.Update(gameTime);
    }

    protected override void Draw(Xna.GameTime gameTime)
    {
        frameClock.Start();
        bool rendered = drawScene;
        if (rendered)
        {
            GraphicsDevice.SetRenderTarget(target);
            // software OpenGL pays for every pixel: only where the picture changed is drawn again
            renderer!.Draw(redraw.Shown, options.ClearColor, redraw.Dirty);
            GraphicsDevice.SetRenderTarget(null);
            drawScene = false;
            Capture.OnFrameDrawn(target!);
            Capture.OnFrameDrawnAfresh(paintPhoto);
            stats.DrawCalls = (int)GraphicsDevice.Metrics.DrawCount;
            stats.TextureBytes = Textures!.Bytes;
        }

        // the target still holds the last picture when only the window needs it again
        GraphicsDevice.Clear(Xna.Color.Black);
        var box = Letterbox;
        present!.Begin(SpriteSortMode.Deferred, BlendState.Opaque, SamplerState.LinearClamp);
        present.Draw(target, new Rectangle(box.X, box.Y, box.Width, box.Height), Xna.Color.White);
        present.End();
        Capture.OnWindowDrawn(GraphicsDevice, new Rectangle(box.X, box.Y, box.Width, box.Height));
        overlay!.Draw();
        frameClock.Stop();
        if (rendered) stats.Add(frameClock.Elapsed.TotalMilliseconds);
        base.Draw(gameTime);
    }

    // a photo with options of its own, drawn afresh from the frame just drawn (or the picture it builds)
    (byte[] Rgba, int Width, int Height) PaintPhoto(PhotoOptions photo)
    {
        var box = Letterbox;
        var frame = PhotoFrame.For(photo, box.Width, box.Height);
        var picture = redraw.Shown;
        if (photo.Build != null)
        {
            photo.Build(Loop, photoPicture);
            picture = photoPicture;
        }
        return (photos!.Paint(picture, options.ClearColor, frame, photo.Transparent), frame.Width, frame.Height);
    }

    protected override void EndDraw()
    {
        base.EndDraw();
        WaitForNextFrame();
    }

    /// <summary>Sleeps until the next frame is due; a run stepped frame by frame (tests) never waits.</summary>
    void WaitForNextFrame()
    {
        if (options.FixedFrameSeconds != null) return;
        double delay = redraw.SecondsUntilNextFrame(Loop, pacer.FrameSeconds);
        pacer.Wait(delay, delay > pacer.FrameSeconds ? WakeEarly : null);
    }

    // a still game wakes for anything the window system sends and for work handed over from other threads
    bool WakeEarly() => Loop.HasPostedWork || Capture.HasRequests || Sdl.EventWaiting();

    // UnloadContent already let these go when the window closed normally; disposing twice is harmless
    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            overlay?.Dispose();
            renderer?.Dispose();
            present?.Dispose();
            target?.Dispose();
            graphics.Dispose();
            speech?.Dispose();
        }
        base.Dispose(disposing);
    }

    protected override void UnloadContent()
    {
        Textures?.Dispose();
        overlay?.Dispose();
        renderer?.Dispose();
        present?.Dispose();
        target?.Dispose();
        Audio.Dispose();
        Text.Dispose();
        speech?.Dispose();
        base.UnloadContent();
    }
}
