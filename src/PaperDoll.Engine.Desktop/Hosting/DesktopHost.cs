using System.Diagnostics;
using System.Runtime.InteropServices;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using PaperDoll.Engine.UI;
using Xna = Microsoft.Xna.Framework;

namespace PaperDoll.Engine.Desktop;

/// <summary>
/// The desktop window. It owns no game logic: each frame it reads the window's input into the loop,
/// advances the loop, and draws the loop's DrawList into the 1920 x 1080 design target, which is then
/// letterboxed into the window.
/// </summary>
public sealed class DesktopHost : Game
{
    readonly GraphicsDeviceManager graphics;
    readonly DesktopHostOptions options;
    readonly DrawList drawList = new();
    readonly FrameStats stats = new();
    readonly Stopwatch frameClock = new();
    DesktopInput? input;
    RenderTarget2D? target;
    SpriteBatch? present;
    DrawListRenderer? renderer;
    FrameStatsOverlay? overlay;
    Point windowedSize;
    bool fatalReported;

    public DesktopHost(GameLoop loop, DesktopHostOptions? options = null)
    {
        Loop = loop;
        this.options = options ?? new DesktopHostOptions();
        graphics = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = this.options.WindowWidth,
            PreferredBackBufferHeight = this.options.WindowHeight,
            HardwareModeSwitch = false, // full screen is a borderless window at desktop resolution
            SynchronizeWithVerticalRetrace = true,
        };
        IsFixedTimeStep = true;
        TargetElapsedTime = TimeSpan.FromSeconds(1 / 60.0);
        IsMouseVisible = true;
        Window.AllowUserResizing = true;
        Window.Title = this.options.Title;
        Window.ClientSizeChanged += (_, _) => MatchBackBufferToWindow();
        Text = new DesktopTextMeasurer();
        Audio = new DesktopAudio();
        Capture = new DesktopScreenCapture(loop.Post);
        // the same services the headless host gives the loop, for real
        loop.TextMeasurer = Text;
        loop.AudioOutput = Audio;
        loop.ScreenCapture = Capture;
        loop.ScreenWidth = this.options.WindowWidth;
        loop.ScreenHeight = this.options.WindowHeight;
        UiSystem.Install(loop);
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

    /// <summary>Where the design screen sits in the window right now.</summary>
    public Letterbox Letterbox => Letterbox.Fit(GraphicsDevice.PresentationParameters.BackBufferWidth, GraphicsDevice.PresentationParameters.BackBufferHeight);

    public bool OverlayVisible
    {
        get => overlay?.Visible ?? false;
        set { if (overlay != null) overlay.Visible = value; }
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
        // a polite kill (logout, shutdown, Ctrl+C) closes like the window's close button, so the game saves
        using var term = PosixSignalRegistration.Create(PosixSignal.SIGTERM, CloseOnSignal);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, CloseOnSignal);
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

    void CloseOnSignal(PosixSignalContext context)
    {
        context.Cancel = true;
        Loop.Post(Exit);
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
        target = new RenderTarget2D(GraphicsDevice, Letterbox.DesignWidth, Letterbox.DesignHeight, false, SurfaceFormat.Color, DepthFormat.None);
        present = new SpriteBatch(GraphicsDevice);
        Textures = new TextureCache(GraphicsDevice);
        renderer = new DrawListRenderer(GraphicsDevice, Textures, Text);
        overlay = new FrameStatsOverlay(GraphicsDevice, Text);
        input = new DesktopInput(Window, Loop.Input);
        input.KeyPressed += OnHostKey;
        windowedSize = new Point(options.WindowWidth, options.WindowHeight);
    }

    void OnHostKey(Key key)
    {
        if (key == Key.F11) ToggleFullScreen();
        else if (key == Key.F3) OverlayVisible = !OverlayVisible;
    }

    public void ToggleFullScreen()
    {
        if (!graphics.IsFullScreen)
        {
            windowedSize = new Point(Window.ClientBounds.Width, Window.ClientBounds.Height);
            var mode = GraphicsDevice.Adapter.CurrentDisplayMode;
            graphics.PreferredBackBufferWidth = mode.Width;
            graphics.PreferredBackBufferHeight = mode.Height;
            graphics.IsFullScreen = true;
        }
        else
        {
            graphics.IsFullScreen = false;
            graphics.PreferredBackBufferWidth = windowedSize.X;
            graphics.PreferredBackBufferHeight = windowedSize.Y;
        }
        graphics.ApplyChanges();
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
    }

    protected override void Update(Xna.GameTime gameTime)
    {
        frameClock.Restart();
        var box = Letterbox;
        Loop.ScreenWidth = box.WindowWidth;
        Loop.ScreenHeight = box.WindowHeight;
        input!.ReadPointer(box, IsActive);
        Loop.Advance(options.FixedFrameSeconds ?? gameTime.ElapsedGameTime.TotalSeconds);
        frameClock.Stop();
        base.Update(gameTime);
    }

    protected override void Draw(Xna.GameTime gameTime)
    {
        frameClock.Start();
        drawList.Clear();
        BuildFrame(Loop, drawList);

        GraphicsDevice.SetRenderTarget(target);
        GraphicsDevice.Clear(Premultiply.Color(options.ClearColor));
        renderer!.Draw(drawList);
        GraphicsDevice.SetRenderTarget(null);
        Capture.OnFrameDrawn(target!);

        GraphicsDevice.Clear(Xna.Color.Black);
        var box = Letterbox;
        present!.Begin(SpriteSortMode.Deferred, BlendState.Opaque, SamplerState.LinearClamp);
        present.Draw(target, new Rectangle(box.X, box.Y, box.Width, box.Height), Xna.Color.White);
        present.End();
        Capture.OnWindowDrawn(GraphicsDevice, new Rectangle(box.X, box.Y, box.Width, box.Height));

        stats.DrawCalls = (int)GraphicsDevice.Metrics.DrawCount;
        stats.TextureBytes = Textures!.Bytes;
        overlay!.Draw(stats, gameTime.ElapsedGameTime.TotalSeconds);
        frameClock.Stop();
        stats.Add(frameClock.Elapsed.TotalMilliseconds);
        base.Draw(gameTime);
    }

    protected override void UnloadContent()
    {
        Textures?.Dispose();
        target?.Dispose();
        Audio.Dispose();
        Text.Dispose();
        base.UnloadContent();
    }
}
