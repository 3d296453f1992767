using System.Numerics;
using PaperDoll.Engine.Assets;
using PaperDoll.Engine.Core;
using PaperDoll.Engine.Platform;
using PaperDoll.Engine.Rendering;
using PaperDoll.Engine.UI;
using PaperDoll.Engine.World;

namespace PaperDoll.Engine.Hosting;

/// <summary>
/// Runs a game loop with no window: a manual clock, injected pointer and keyboard input, recorded sound
/// and screenshots, a memory log, and a draw list instead of a GPU. Input methods apply their input and
/// run one frame, so the UI sees it exactly as it would from a real mouse. Like the window, it builds
/// every frame's draw list and lets a <see cref="RedrawGate"/> count which frames would be drawn.
/// </summary>
public sealed class HeadlessHost
{
    const double TimeEpsilon = 1e-9;

    readonly DrawList drawList = new();
    readonly GamepadInput gamepad = new();
    Vector2 pointer;

    /// <param name="resourceRoot">The resource folder; null finds it as the game does.</param>
    public HeadlessHost(string? resourceRoot = null)
    {
        Loop = new GameLoop();
        Log = new MemoryLogSink();
        Loop.LogSink = Log;
        Audio = new RecordingAudioOutput(Loop);
        Loop.AudioOutput = Audio;
        Capture = new RecordingScreenCapture();
        Loop.ScreenCapture = Capture;
        Speech = new RecordingSpeechOutput();
        Loop.Speech = Speech;
        Opener = new RecordingFolderOpener();
        Loop.Shell.FolderOpener = Opener;
        Loop.ScreenWidth = Screen.DesignWidth;
        Loop.ScreenHeight = Screen.DesignHeight;
        if (resourceRoot != null) Loop.ResourceStore = new ResourceStore(resourceRoot);
        UiSystem.Install(Loop);
    }

    public GameLoop Loop { get; }
    public Scene Scene => Loop.Scene;
    public MemoryLogSink Log { get; }
    public RecordingAudioOutput Audio { get; }
    public RecordingScreenCapture Capture { get; }
    public RecordingSpeechOutput Speech { get; }

    /// <summary>The stand-in gamepad: what it holds now. Every frame reads it as the window reads a real pad.</summary>
    public GamepadSnapshot Gamepad { get; set; } = GamepadSnapshot.Released;

    /// <summary>The file manager: it notes the folders it is asked to show.</summary>
    public RecordingFolderOpener Opener { get; }

    /// <summary>The clipboard, the game's own.</summary>
    public MemoryClipboard Clipboard => (MemoryClipboard)Loop.Shell.Clipboard;

    /// <summary>Game time so far, in seconds.</summary>
    public double Now => Loop.Time.Now;

    public long FrameCount => Loop.Time.FrameCount;

    /// <summary>Decides, as the window does, which frames are drawn and which are skipped as unchanged.</summary>
    public RedrawGate Redraw { get; } = new();

    /// <summary>Frames that the window would have drawn and presented so far.</summary>
    public long FramesDrawn => Redraw.FramesDrawn;

    /// <summary>Frames that the window would have skipped because nothing on screen changed.</summary>
    public long FramesSkipped => Redraw.FramesSkipped;

    /// <summary>Longest a frame waits for asynchronous loads still reading on a worker.</summary>
    public static readonly TimeSpan LoadTimeout = TimeSpan.FromSeconds(30);

    public void Step(int frames = 1, double fps = 60)
    {
        for (int i = 0; i < frames; i++) Frame(1.0 / fps, 1);
    }

    // one frame as the window runs it: the loop advanced in steps, then one draw list and one decision
    void Frame(double seconds, int steps)
    {
        // Game time here runs far faster than the disk: let started loads land so runs are repeatable.
        if (Loop.ResourceStoreIfCreated is { } store && !store.WaitForPendingLoads(LoadTimeout))
            Log.Write(LogLevel.Warning, "Asynchronous loads did not finish in time.");
        gamepad.Feed(Gamepad, Now, Loop.Input);
        for (int k = 0; k < steps; k++) Loop.Advance(seconds / steps);
        SceneRenderer.Build(Loop, Redraw.Next);
        Redraw.Decide(seconds, Loop.IsBusy);
    }

    /// <summary>
    /// Runs <paramref name="seconds"/> of game time as the window does with no input (see <see cref="Wake"/>), the
    /// last wait cut short at the end. Returns how many frames the window would have woken for.
    /// </summary>
    public int RunAsWindow(double seconds, double fps = 60)
    {
        double end = Now + seconds;
        int wakes = 0;
        for (; Now + TimeEpsilon < end; wakes++) Wake(fps, end - Now);
        return wakes;
    }

    /// <summary>
    /// One frame as the window wakes for it with no input: a display frame while anything moves; once the game
    /// is still, as long as it sleeps (until whatever it waits for is due, <paramref name="atMost"/> at the most),
    /// caught up in still steps. Returns the seconds it ran.
    /// </summary>
    public double Wake(double fps = 60, double atMost = double.PositiveInfinity)
    {
        double wait = Math.Min(Redraw.SecondsUntilNextFrame(Loop, 1.0 / fps), atMost);
        Frame(wait, Redraw.IsStill ? RedrawGate.StillSteps(wait) : 1);
        return wait;
    }

    /// <summary>The window changes size: the next frame is drawn whatever it holds.</summary>
    public void Resize(int width, int height)
    {
        Loop.ScreenWidth = width;
        Loop.ScreenHeight = height;
        Redraw.Invalidate();
        Step();
    }

    /// <summary>Runs whole frames until at least <paramref name="seconds"/> of game time have passed.</summary>
    public void RunSeconds(double seconds, double fps = 60)
    {
        double end = Now + seconds;
        while (Now + TimeEpsilon < end) Step(1, fps);
    }

    /// <summary>Steps until the condition holds (checked before each frame); false when the timeout passed first.</summary>
    public bool RunUntil(Func<bool> condition, double timeoutSeconds, double fps = 60)
    {
        double end = Now + timeoutSeconds;
        while (true)
        {
            Loop.MakeCurrent();
            if (condition()) return true;
            if (Now + TimeEpsilon >= end) return false;
            Step(1, fps);
        }
    }

    // ---- input (design-screen pixels, origin bottom-left, y up) -------------------------------

    public void PointerDown(Vector2 position)
    {
        pointer = position;
        Loop.Input.SetPointer(position, true);
        Step();
    }

    public void PointerMove(Vector2 position)
    {
        pointer = position;
        Loop.Input.SetPointer(position, Loop.Input.PointerHeld);
        Step();
    }

    public void PointerUp(Vector2 position)
    {
        pointer = position;
        Loop.Input.SetPointer(position, false);
        Step();
    }

    /// <summary>Press in one frame, release at the same point in the next.</summary>
    public void Click(Vector2 position)
    {
        PointerDown(position);
        PointerUp(position);
    }

    /// <summary>Clicks the centre of the object's on-screen rectangle: a UI element's rectangle, or a world object through the main camera.</summary>
    public void ClickCentre(SceneObject obj) => Click(ScreenCentre(obj));

    /// <summary>Where the object appears on the design screen (origin bottom-left).</summary>
    public Vector2 ScreenCentre(SceneObject obj)
    {
        Loop.MakeCurrent();
        if (obj.RectTransform is { } rect) return rect.WorldRect.Center;
        var camera = Camera.Main ?? throw new InvalidOperationException($"{obj.Name} is a world object, but the scene has no camera.");
        var collider = obj.GetComponent<BoxCollider>();
        var world = collider != null ? obj.Transform.TransformPoint(collider.Center) : obj.Transform.Position;
        var screen = camera.WorldToScreenPoint(world);
        return new Vector2(screen.X, screen.Y);
    }

    public Vector2 PointerPosition => pointer;

    public void PressKey(Key key)
    {
        Loop.Input.PressKey(key);
        Step();
        Loop.Input.ReleaseKey(key);
    }

    /// <summary>Presses a button of the stand-in gamepad for one frame and lets it go in the next.</summary>
    public void PressButton(GamepadButton button)
    {
        Gamepad = new GamepadSnapshot(button);
        Step();
        Gamepad = GamepadSnapshot.Released;
        Step();
    }

    /// <summary>Presses <paramref name="key"/> while the <paramref name="held"/> keys (Control, Shift) are down, then lets all go.</summary>
    public void PressChord(Key key, params Key[] held)
    {
        foreach (var h in held) Loop.Input.PressKey(h);
        Loop.Input.PressKey(key);
        Step();
        Loop.Input.ReleaseKey(key);
        foreach (var h in held) Loop.Input.ReleaseKey(h);
    }

    public void Type(string text)
    {
        Loop.Input.Type(text);
        Step();
    }

    /// <summary>Turns the wheel by <paramref name="notches"/> away from the player (negative: towards) in one frame.</summary>
    public void Scroll(float notches) => Scroll(new Vector2(0, notches));

    /// <summary>Turns the wheels (x to the right, y away from the player; fractions as fine wheels send them) in one frame.</summary>
    public void Scroll(Vector2 notches)
    {
        Loop.Input.AddScroll(notches);
        Step();
    }

    /// <summary>
    /// Hands the loop what the pointing devices did, as the window's event queue would between frames,
    /// and runs frames until the loop has taken all of it.
    /// </summary>
    public void Inject(params PointerEvent[] events)
    {
        foreach (var e in events)
        {
            Loop.Input.Enqueue(e);
            if (e.Kind != PointerEventKind.Wheel) pointer = e.Position;
        }
        do Step();
        while (Loop.Input.HasPendingPointerEvents);
    }

    /// <summary>Builds the frame's draw commands as the desktop backend would receive them.</summary>
    public DrawList Draw()
    {
        Loop.MakeCurrent();
        SceneRenderer.Build(Loop, drawList);
        return drawList;
    }
}
