using PaperDoll.Engine.Assets;
using PaperDoll.Engine.Platform;
using PaperDoll.Engine.Rendering;
using PaperDoll.Engine.Sound;
using PaperDoll.Engine.Tweens;
using PaperDoll.Engine.World;

namespace PaperDoll.Engine.Core;

/// <summary>
/// One running game: the scene, the clock and every per-frame service, advanced by <see cref="Advance"/>.
/// The desktop host and the headless test host both only feed it time and input.
/// Frame order: input, pointer events and clicks, first-frame callbacks, fixed steps (with their routines),
/// first-frame callbacks of objects made in them, per-frame callbacks, routines waiting for a frame or a time, due delayed calls, tweens,
/// after-frame callbacks, end of frame (queued destructions, per-frame lists cleared).
/// </summary>
public sealed class GameLoop
{
    [ThreadStatic] static GameLoop? current;

    /// <summary>Longest frame the loop accepts; a stall (debugger, window drag) does not fast-forward the game.</summary>
    public const double MaxFrameSeconds = 0.25;
    public const int MaxFixedStepsPerFrame = 8;

    double fixedAccumulator;

    public GameLoop()
    {
        Scene = new Scene(this);
        Routines = new RoutineRunner(this);
        DelayedCalls = new DelayedCallQueue(this);
        Tweens = new TweenRunner(this);
        TweenPass = Tweens;
        World = new WorldRegistry();
        MakeCurrent();
    }

    /// <summary>The loop that owns the current thread's game.</summary>
    public static GameLoop Current => current ?? throw new InvalidOperationException("No game loop is running on this thread.");

    public static bool HasCurrent => current != null;

    /// <summary>The loop of this thread, or null off the main thread (asynchronous loads, log calls from workers).</summary>
    public static GameLoop? CurrentOrNull => current;

    public Scene Scene { get; }
    public GameTime Time { get; } = new();
    public InputState Input { get; } = new();
    public RoutineRunner Routines { get; }
    public DelayedCallQueue DelayedCalls { get; }

    /// <summary>Pointer events and button clicks; set by the UI toolkit.</summary>
    public IFramePass? PointerPass { get; set; }

    /// <summary>Tweens, run after delayed calls; the loop's own <see cref="Tweens"/> unless replaced.</summary>
    public IFramePass? TweenPass { get; set; }

    public TweenRunner Tweens { get; }

    /// <summary>Sprite renderers, colliders, cameras and particle bursts that are currently enabled.</summary>
    public WorldRegistry World { get; }

    /// <summary>Drawing after the world (UI canvases...), in ascending <see cref="IDrawPass.Order"/>.</summary>
    public IReadOnlyList<IDrawPass> DrawPasses => drawPasses;
    readonly List<IDrawPass> drawPasses = new();

    public IAudioOutput AudioOutput { get; set; } = NullAudioOutput.Instance;

    /// <summary>The window the game runs in; the desktop host sets its real one.</summary>
    public IGameWindow Window { get; set; } = new HeadlessWindow();

    /// <summary>The desktop's voice, for reading the interface aloud; none unless the host has one.</summary>
    public ISpeechOutput Speech { get; set; } = NullSpeechOutput.Instance;

    /// <summary>Where screenshots go; null when the host cannot capture (a request is then logged and dropped).</summary>
    public IScreenCapture? ScreenCapture { get; set; }

    public ITextMeasurer TextMeasurer { get; set; } = new ApproximateTextMeasurer();

    /// <summary>The clipboard, file manager and trash of the desktop the game runs on.</summary>
    public DesktopShell Shell { get; } = new();

    /// <summary>The loop's resources; found from the environment on first use unless the host sets one.</summary>
    public ResourceStore ResourceStore
    {
        get => resourceStore ??= new ResourceStore(ResourceStore.DiscoverRoot());
        set => resourceStore = value;
    }
    ResourceStore? resourceStore;

    internal ResourceStore? ResourceStoreIfCreated => resourceStore;

    /// <summary>Log lines written on this loop's thread go here when set (tests), else to <see cref="Log.Sink"/>.</summary>
    public ILogSink? LogSink { get; set; }

    /// <summary>Window size in pixels, set by the host; the design screen is always 1920 x 1080.</summary>
    public int ScreenWidth { get; set; } = Screen.DesignWidth;
    public int ScreenHeight { get; set; } = Screen.DesignHeight;

    /// <summary>Game time of the last frame that had input (a press, move, scroll, key or text); 0 before any.</summary>
    public double LastInputTime { get; private set; }

    /// <summary>Game seconds since the player last did anything.</summary>
    public double SecondsSinceInput => Time.Now - LastInputTime;

    readonly List<FrameRateCap> frameRateCaps = new();

    /// <summary>
    /// The most frames a second anything asked for (0: as many as the display shows). The host draws no
    /// faster while it holds, so an animation that needs no more does not cost a full display rate.
    /// </summary>
    public int FrameRateLimit
    {
        get
        {
            int limit = 0;
            foreach (var cap in frameRateCaps)
                if (limit == 0 || cap.FramesPerSecond < limit) limit = cap.FramesPerSecond;
            return limit;
        }
    }

    /// <summary>Holds frames to at most <paramref name="framesPerSecond"/> until the returned cap is disposed.</summary>
    public IDisposable CapFrameRate(int framesPerSecond)
    {
        var cap = new FrameRateCap(this, Math.Max(1, framesPerSecond));
        frameRateCaps.Add(cap);
        return cap;
    }

    sealed class FrameRateCap(GameLoop loop, int framesPerSecond) : IDisposable
    {
        public int FramesPerSecond => framesPerSecond;

        public void Dispose() => loop.frameRateCaps.Remove(this);
    }

    bool textureReleaseAsked;

    /// <summary>Asks the host to let go, at its next frame, of every texture that is not on the screen.</summary>
    public void ReleaseUnusedTextures() => textureReleaseAsked = true;

    /// <summary>For the host: whether <see cref="ReleaseUnusedTextures"/> was asked for since it last looked.</summary>
    public bool TakeTextureReleaseRequest()
    {
        bool asked = textureReleaseAsked;
        textureReleaseAsked = false;
        return asked;
    }

    internal void AddDrawPass(IDrawPass pass)
    {
        if (drawPasses.Contains(pass)) return;
        int i = drawPasses.Count;
        while (i > 0 && drawPasses[i - 1].Order > pass.Order) i--;
        drawPasses.Insert(i, pass);
    }

    internal bool RemoveDrawPass(IDrawPass pass) => drawPasses.Remove(pass);

    /// <summary>
    /// Whether the player asked for less motion: moves and scalings of objects happen at once instead of
    /// sliding (their completions run at once, in the same order), and particle bursts do not play.
    /// Fades still fade.
    /// </summary>
    public bool ReducedMotion { get; set; }

    /// <summary>Extra work at the end of each frame (sound request lists, capture requests...).</summary>
    public event Action? EndOfFrame;

    /// <summary>Work handed over from other threads (finished asynchronous loads), run at the start of the next frame.</summary>
    readonly System.Collections.Concurrent.ConcurrentQueue<Action> mainThreadQueue = new();

    public void Post(Action action)
    {
        mainThreadQueue.Enqueue(action);
        WorkPosted?.Invoke();
    }

    /// <summary>Called on the posting thread after <see cref="Post"/>: the host wakes a game thread that waits for events.</summary>
    public Action? WorkPosted { get; set; }

    /// <summary>Work from another thread waits for the next frame.</summary>
    public bool HasPostedWork => !mainThreadQueue.IsEmpty;

    /// <summary>
    /// Whether the next frame has work whatever the clock says: a tween or particles playing, a routine
    /// that checks every frame, a held pointer or a finger on the screen, input in the frame just run or
    /// still queued, or work posted from another thread. A host that skips frames while the game is still
    /// keeps running them while this holds.
    /// </summary>
    public bool IsBusy =>
        Tweens.Count > 0 || Input.PointerHeld || Input.Touches.Count > 0 || Input.HadInput || Input.HasPendingPointerEvents || Input.GamepadRepeating
        || HasPostedWork || World.Particles.Count > 0
        || Routines.SecondsUntilNextResume() == 0;

    /// <summary>
    /// Game seconds until a delayed call, a waiting routine or a moment asked for with <see cref="WakeIn"/> is due;
    /// infinity when nothing waits.
    /// </summary>
    public double SecondsUntilNextTimedWork() =>
        Math.Min(Math.Min(DelayedCalls.SecondsUntilNextDue(), Routines.SecondsUntilNextResume()), Math.Max(0, wakeAt - Time.Now));

    double wakeAt = double.PositiveInfinity;

    /// <summary>
    /// For per-frame work that counts down to a moment of its own (a notice's time on the screen, the play-time
    /// save): a still game runs a frame <paramref name="seconds"/> from now at the latest. Asked for anew in each
    /// frame while the countdown runs; a frame forgets what the frame before asked.
    /// </summary>
    public void WakeIn(double seconds)
    {
        double at = Time.Now + Math.Max(0, seconds);
        if (at < wakeAt) wakeAt = at;
    }

    public void MakeCurrent() => current = this;

    /// <summary>Runs one frame of <paramref name="seconds"/> of game time.</summary>
    public void Advance(double seconds)
    {
        MakeCurrent();
        if (seconds < 0 || double.IsNaN(seconds)) seconds = 0;
        if (seconds > MaxFrameSeconds) seconds = MaxFrameSeconds;
        Time.BeginFrame(seconds);
        wakeAt = double.PositiveInfinity;

        while (mainThreadQueue.TryDequeue(out var posted)) Safe(posted);

        Input.BeginFrame();
        PointerPass?.Run(this);

        // Whatever was created before the fixed steps (by a click, between frames) starts before its first fixed step.
        Scene.RunPendingStarts();
        fixedAccumulator += seconds;
        int steps = 0;
        while (fixedAccumulator + 1e-9 >= GameTime.FixedDeltaTime && steps < MaxFixedStepsPerFrame)
        {
            fixedAccumulator -= GameTime.FixedDeltaTime;
            steps++;
            Time.InFixedStep = true;
            Scene.FixedUpdaters.ForEach(static c => c.FixedUpdate());
            Routines.RunFixedStep();
            Time.InFixedStep = false;
        }
        if (steps == MaxFixedStepsPerFrame) fixedAccumulator = 0;

        Scene.RunPendingStarts();
        Scene.Updaters.ForEach(static c => c.Update());
        Routines.RunFrame();
        DelayedCalls.RunDue();
        TweenPass?.Run(this);
        Scene.LateUpdaters.ForEach(static c => c.LateUpdate());

        Scene.FlushDestroyed();
        Input.EndFrame();
        if (Input.HadInput) LastInputTime = Time.Now;
        EndOfFrame?.Invoke();
    }

    static void Safe(Action a)
    {
        try { a(); }
        catch (Exception e) { Log.Error(e.ToString()); }
    }
}

/// <summary>A stage of the frame that a subsystem (UI events, tweens) plugs into the loop.</summary>
public interface IFramePass
{
    void Run(GameLoop loop);
}
