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
/// is it drawn, straight into the window's picture at the window's real size and only where it changed
/// (<see cref="FramePainter"/>); a still game neither draws nor presents. Frames come no faster than the
/// display (or than the game asks for), and while the game is still only as often as its clocks need,
/// waking at once for input, window events and work from other threads. The picture is kept, so an
/// uncovered or refocused window is presented from it.
/// </summary>
public sealed class DesktopHost : Game
{
    readonly GraphicsDeviceManager graphics;
    readonly DesktopHostOptions options;
    static readonly TimeSpan SteppedLoadTimeout = TimeSpan.FromSeconds(30);
    const int MaxStepsPerFrame = 4;

    /// <summary>A picture off the screen this long is let go; drawn again, it is read from its file.</summary>
    const double TextureIdleSeconds = 30;

    readonly RedrawGate redraw = new();
    readonly FramePacer pacer = new();
    readonly StillMemoryTrim memoryTrim = new();
    readonly FrameStats stats = new();
    readonly Stopwatch frameClock = new();
    double lastAdvance;
    bool drawScene;
    bool presentOwed;
    bool repaintOwed;
    bool wasStill;
    double lastSweep;
    DesktopInput? input;
    FramePainter? painter;
    readonly Func<PhotoOptions, (byte[] Rgba, int Width, int Height)> paintPhoto;
    readonly DrawList photoPicture = new();
    FrameStatsOverlay? overlay;
    readonly DesktopWindow window;
    readonly SpeechCommand? speech;
    bool fatalReported;
    readonly PresentSettle settle = new();
    readonly Task<(byte[] Rgba, int Width, int Height)?> icon;

    // before the base constructor makes the window and with it the OpenGL context
    static DesktopHost() => SoftwareRasterizer.Configure();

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
        Window.ClientSizeChanged += (_, _) => MatchBackBufferToWindow();
        Window.ClientSizeChanged += (_, _) => window.Moved();
        window.FullScreenChanged += redraw.Invalidate;
        icon = WindowIcon.ReadAsync(Path.Combine(loop.ResourceStore.Root, this.options.IconFile));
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
        // work handed over from other threads (loads, signals) ends the still game's wait for events
        loop.WorkPosted = Sdl.Wake;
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

    /// <summary>Where the design screen sits in the window right now (the back buffer follows the window's real size).</summary>
    public Letterbox Letterbox => Letterbox.Fit(GraphicsDevice.PresentationParameters.BackBufferWidth, GraphicsDevice.PresentationParameters.BackBufferHeight);

    /// <summary>Seconds between frames: the display's, or longer while the game asks for fewer frames.</summary>
    double FrameSeconds => Loop.FrameRateLimit > 0 ? Math.Max(pacer.FrameSeconds, 1.0 / Loop.FrameRateLimit) : pacer.FrameSeconds;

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

    /// <summary>
    /// Runs the window until it closes; an escaping exception is logged and reported. Returns the exit code.
    /// <paramref name="buildScene"/>, when given, builds the game's scene on a thread of its own while the
    /// window and its OpenGL device are made (the longest wait of a start), and the first frame waits for it.
    /// The loop is the building thread's alone until then: nothing on the game's thread touches it sooner.
    /// </summary>
    public int RunGuarded(Action? buildScene = null)
    {
        AppDomain.CurrentDomain.UnhandledException += OnUnhandled;
        try
        {
            if (buildScene == null) PreloadFirstFrame();
            else sceneBuild = SceneBuild.Start(Loop, () =>
            {
                buildScene();
                PreloadFirstFrame();
            });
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
            sceneBuild?.Finish(TimeSpan.FromSeconds(5));
            AppDomain.CurrentDomain.UnhandledException -= OnUnhandled;
        }
    }

    // The first frame's pictures decode on worker threads while the window and its OpenGL device are made,
    // instead of one after the other on the game's thread when the frame is first drawn.
    void PreloadFirstFrame()
    {
        BuildFrame(Loop, redraw.Next);
        var pictures = new HashSet<Engine.Rendering.Texture>();
        foreach (ref readonly var c in redraw.Next.Items)
            if (c.Texture is { IsDecoded: false, FilePath: not null } t) pictures.Add(t);
        _ = TextureCache.PreloadAsync(pictures);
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

    SceneBuild? sceneBuild;

    // after the OpenGL device and the window were made, before anything that reads the loop
    protected override void Initialize()
    {
        if (sceneBuild != null)
        {
            var built = sceneBuild;
            sceneBuild = null;
            built.Join();
            Loop.MakeCurrent();
        }
        base.Initialize();
    }

    protected override void LoadContent()
    {
        // the window MonoGame shows is made while the game initialises, after the constructor: an icon given
        // to the one that existed before was lost with it
        WindowIcon.TrySet(Window.Handle, icon.GetAwaiter().GetResult());
        Textures = new TextureCache(GraphicsDevice);
        painter = new FramePainter(GraphicsDevice, Textures, Text, Capture, paintPhoto);
        Log.Info($"Frames are {painter.Description}");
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

    // The back buffer is the window's real size, whatever was asked for: a full-screen request that no
    // window manager carried out leaves the window as it was, and the picture must fit that window.
    void MatchBackBufferToWindow()
    {
        var (w, h) = Glx.WindowSize() ?? Sdl.DrawableSize(Window.Handle) ?? (Window.ClientBounds.Width, Window.ClientBounds.Height);
        if (w <= 0 || h <= 0) return; // minimised
        var pp = GraphicsDevice.PresentationParameters;
        if (pp.BackBufferWidth == w && pp.BackBufferHeight == h) return;
        graphics.PreferredBackBufferWidth = w;
        graphics.PreferredBackBufferHeight = h;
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
        MatchBackBufferToWindow();
        var box = Letterbox;
        Loop.ScreenWidth = box.WindowWidth;
        Loop.ScreenHeight = box.WindowHeight;
        // a slow frame (software rendering, a busy machine) is run as several steps of about a display
        // frame, so routines and delayed calls still resume within a display frame of their time; a still
        // game's long wait is run as the short frames it used to wake for, all but the last before the
        // input that may have ended the wait
        bool still = redraw.IsStill;
        int steps = still ? RedrawGate.StillSteps(elapsed) : Math.Clamp((int)Math.Round(elapsed / FrameSeconds), 1, MaxStepsPerFrame);
        int caughtUp = still ? steps - 1 : 0;
        for (int i = 0; i < caughtUp; i++) Loop.Advance(elapsed / steps);
        input!.ReadPointer(box, IsActive);
        input.ReadKeys();
        input.ReadGamepad(Loop.Time.Now);
        for (int i = caughtUp; i < steps; i++) Loop.Advance(elapsed / steps);

        var (repaint, reshape) = WindowEventWatch.Take();
        if (painter!.PictureLost) redraw.Invalidate();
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
        ReleaseUnseenTextures(now);
        if (redraw.IsStill && !wasStill) painter!.Still();
        wasStill = redraw.IsStill;
        memoryTrim.AfterFrame(redraw.IsStill);
        bool overlayChanged = overlay!.Refresh(stats, now);
        bool settling = settle.Due(now, reshape);
        bool present = drawScene || repaint || overlayChanged || presentOwed || settling || painter.WantsPresent;
        // a window just shown or resized goes to the screen whole for a moment
        repaintOwed = repaint || settling;
        presentOwed = false;
        frameClock.Stop();
        if (!present)
        {
            SuppressDraw();
            WaitForNextFrame();
        }
        base.Update(gameTime);
    }

    // textures off the screen a while go; the game asks for it at once when it closes something big
    void ReleaseUnseenTextures(double now)
    {
        bool asked = Loop.TakeTextureReleaseRequest();
        if (!asked && now - lastSweep < 1) return;
        lastSweep = now;
        if (Textures?.Sweep(redraw.Shown, now, asked ? 0 : TextureIdleSeconds) > 0)
        {
            painter?.ResourcesDisposed();
            memoryTrim.TexturesFreed();
        }
    }

    protected override void Draw(Xna.GameTime gameTime)
    {
        frameClock.Start();
        bool rendered = drawScene;
        long calls = GraphicsDevice.Metrics.DrawCount;
        painter!.Paint(redraw.Shown, redraw.Replaced, options.ClearColor, Letterbox, rendered ? redraw.DirtyAreas : null, redraw.UnchangedPrefix, repaintOwed, overlay!);
        drawScene = false;
        if (rendered)
        {
            stats.DrawCalls = (int)(GraphicsDevice.Metrics.DrawCount - calls);
            stats.TextureBytes = Textures!.Bytes;
            stats.PixelsDrawn = painter.PixelsDrawn;
            stats.TotalPixelsDrawn += painter.PixelsDrawn;
            stats.TotalPixelsMoved += painter.PixelsMoved;
        }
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
        return (painter!.Photos.Paint(picture, options.ClearColor, frame, photo.Transparent), frame.Width, frame.Height);
    }

    // the painter presents what it drew, in parts where it can: MonoGame's own present would swap the whole window
    protected override void EndDraw()
    {
        painter!.Present();
        Presented?.Invoke();
        WaitForNextFrame();
    }

    /// <summary>Raised each time a frame has gone to the screen.</summary>
    public event Action? Presented;

    /// <summary>Sleeps until the next frame is due; a run stepped frame by frame (tests) never waits.</summary>
    void WaitForNextFrame()
    {
        if (options.FixedFrameSeconds != null) return;
        double frame = FrameSeconds;
        double delay = redraw.SecondsUntilNextFrame(Loop, frame);
        pacer.Wait(delay, delay > frame ? WakeEarly : null, Sdl.WaitForEvent);
    }

    // a still game wakes for anything the window system sends and for work handed over from other threads
    bool WakeEarly() => Loop.HasPostedWork || Capture.HasRequests || Sdl.EventWaiting();

    // UnloadContent already let these go when the window closed normally; disposing twice is harmless
    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            overlay?.Dispose();
            painter?.Dispose();
            graphics.Dispose();
            speech?.Dispose();
        }
        base.Dispose(disposing);
    }

    protected override void UnloadContent()
    {
        Textures?.Dispose();
        overlay?.Dispose();
        painter?.Dispose();
        Audio.Dispose();
        Text.Dispose();
        speech?.Dispose();
        base.UnloadContent();
    }
}
