using System.Numerics;
using System.Text;

namespace PaperDoll.Engine.Core;

/// <summary>
/// The keys the game listens to. <see cref="Control"/> and <see cref="Shift"/> stand for either key of the pair;
/// <see cref="Plus"/> and <see cref="Minus"/> for the main row's and the keypad's, <see cref="D0"/> for either zero.
/// </summary>
public enum Key { None, Escape, Enter, Backspace, Delete, Left, Right, Home, End, Tab, F3, F11, Control, Shift, Z, Y, D0, Plus, Minus, V, Up, Down, Space, Q }

/// <summary>
/// Input of the current frame, written by the host before each frame. Positions are design-screen
/// pixels with the origin at the bottom-left (y up), whatever the window size.
/// </summary>
public sealed class InputState
{
    readonly Dictionary<Key, int> keysDown = new();
    readonly HashSet<Key> keysHeld = new();
    readonly HashSet<GamepadButton> buttonsDown = new();
    readonly HashSet<Key> shiftedDown = new();
    readonly StringBuilder typed = new();
    readonly PointerEventFeed feed = new();

    public Vector2 PointerPosition { get; private set; }
    public bool PointerHeld { get; private set; }
    public bool PointerDown { get; private set; }
    public bool PointerUp { get; private set; }

    /// <summary>The press ended this frame without being a tap or a finished drag (a second finger came down).</summary>
    public bool PointerCancelled { get; private set; }

    /// <summary>Wheel notches this frame: x to the right, y away from the player; fractions from fine wheels and touchpads.</summary>
    public Vector2 ScrollDelta { get; private set; }

    /// <summary>The fingers on the screen now, in the order they came down.</summary>
    public IReadOnlyList<TouchPoint> Touches => feed.Fingers;

    /// <summary>Whether the frame that just ended had input: a press, release, move, scroll, touch, key or text.</summary>
    public bool HadInput { get; private set; }

    /// <summary>Whether pointer events wait for the next frames.</summary>
    public bool HasPendingPointerEvents => feed.HasPending;

    bool moved;
    bool touched;

    /// <summary>Characters typed this frame (any script), in order.</summary>
    public string TypedText => typed.ToString();

    public bool GetKeyDown(Key key) => keysDown.ContainsKey(key);

    /// <summary>How often the key went down this frame: a fast typist or a held key's repeat can press twice between frames.</summary>
    public int KeyPresses(Key key) => keysDown.GetValueOrDefault(key);

    /// <summary>Whether the key went down this frame while Shift was held (let go again before the frame, Shift still counts).</summary>
    public bool GetKeyDownShifted(Key key) => shiftedDown.Contains(key) || (keysDown.ContainsKey(key) && keysHeld.Contains(Key.Shift));

    /// <summary>Takes a key press for one handler, so later handlers of the frame no longer see it go down.</summary>
    public void ConsumeKey(Key key) => keysDown.Remove(key);
    public bool GetKey(Key key) => keysHeld.Contains(key);

    /// <summary>Whether any key or gamepad button went down this frame.</summary>
    public bool AnyKeyDown => keysDown.Count > 0 || buttonsDown.Count > 0;

    /// <summary>Whether a gamepad button went down this frame (directions held on the pad or stick repeat, see <see cref="GamepadInput"/>).</summary>
    public bool GetButtonDown(GamepadButton button) => buttonsDown.Contains(button);

    /// <summary>Takes a button press for one handler, so later handlers of the frame no longer see it.</summary>
    public void ConsumeButton(GamepadButton button) => buttonsDown.Remove(button);

    /// <summary>Whether a direction is held on a gamepad, so its repeats need frames to run even while the game is still.</summary>
    public bool GamepadRepeating { get; internal set; }

    // ---- host side ---------------------------------------------------------------------------

    /// <summary>Queues what a pointing device did; the next frames apply it in order (see <see cref="PointerEventFeed"/>).</summary>
    public void Enqueue(PointerEvent e) => feed.Enqueue(e);

    /// <summary>Sets the pointer directly: where it is and whether it is held.</summary>
    public void SetPointer(Vector2 position, bool held)
    {
        if (position != PointerPosition) moved = true;
        PointerPosition = position;
        if (held && !PointerHeld) PointerDown = true;
        if (!held && PointerHeld) PointerUp = true;
        PointerHeld = held;
    }

    /// <summary>Ends a held press without a tap: whatever it pressed or dragged lets go, and nothing is clicked.</summary>
    public void CancelPointer()
    {
        if (!PointerHeld) return;
        PointerHeld = false;
        PointerUp = true;
        PointerCancelled = true;
    }

    public void AddScroll(Vector2 notches) => ScrollDelta += notches;

    /// <summary>Adds wheel notches away from the player (negative: towards).</summary>
    public void AddScroll(float notchesAway) => AddScroll(new Vector2(0, notchesAway));

    public void PressKey(Key key)
    {
        keysDown[key] = keysDown.GetValueOrDefault(key) + 1;
        if (keysHeld.Contains(Key.Shift)) shiftedDown.Add(key);
        keysHeld.Add(key);
    }

    public void ReleaseKey(Key key) => keysHeld.Remove(key);

    public void PressButton(GamepadButton button) => buttonsDown.Add(button);

    public void Type(string text) => typed.Append(text);

    /// <summary>Applies the pointer events that reach this frame.</summary>
    internal void BeginFrame()
    {
        if (feed.Apply(this)) touched = true;
    }

    internal void EndFrame()
    {
        HadInput = moved || touched || PointerDown || PointerUp || ScrollDelta != Vector2.Zero || keysDown.Count > 0 || buttonsDown.Count > 0 || typed.Length > 0;
        moved = false;
        touched = false;
        PointerDown = false;
        PointerUp = false;
        PointerCancelled = false;
        ScrollDelta = Vector2.Zero;
        keysDown.Clear();
        shiftedDown.Clear();
        buttonsDown.Clear();
        typed.Clear();
    }
}

/// <summary>The current loop's input, for game code.</summary>
public static class Input
{
    static InputState State => GameLoop.Current.Input;
    public static Vector2 PointerPosition => State.PointerPosition;
    public static bool GetPointerDown() => State.PointerDown;
    public static bool GetPointer() => State.PointerHeld;
    public static bool GetPointerUp() => State.PointerUp;

    /// <summary>Whether this frame's release ended the press without a tap (a second finger came down).</summary>
    public static bool GetPointerCancelled() => State.PointerCancelled;

    /// <summary>The fingers on the screen now.</summary>
    public static IReadOnlyList<TouchPoint> Touches => State.Touches;
    public static bool GetKeyDown(Key key) => State.GetKeyDown(key);
    public static bool BackKeyDown => State.GetKeyDown(Key.Escape);
    public static bool GetButtonDown(GamepadButton button) => State.GetButtonDown(button);

    /// <summary>Game seconds since the player last pressed, moved, scrolled or typed anything.</summary>
    public static double SecondsSinceInput => GameLoop.Current.SecondsSinceInput;
}
