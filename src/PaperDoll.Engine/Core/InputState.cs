using System.Numerics;
using System.Text;

namespace PaperDoll.Engine.Core;

/// <summary>
/// The keys the game listens to. <see cref="Control"/> and <see cref="Shift"/> stand for either key of the pair;
/// <see cref="Plus"/> and <see cref="Minus"/> for the main row's and the keypad's, <see cref="D0"/> for either zero.
/// </summary>
public enum Key { None, Escape, Enter, Backspace, Delete, Left, Right, Home, End, Tab, F3, F11, Control, Shift, Z, Y, D0, Plus, Minus }

/// <summary>
/// Input of the current frame, written by the host before each frame. Positions are design-screen
/// pixels with the origin at the bottom-left (y up), whatever the window size.
/// </summary>
public sealed class InputState
{
    readonly Dictionary<Key, int> keysDown = new();
    readonly HashSet<Key> keysHeld = new();
    readonly StringBuilder typed = new();

    public Vector2 PointerPosition { get; private set; }
    public bool PointerHeld { get; private set; }
    public bool PointerDown { get; private set; }
    public bool PointerUp { get; private set; }
    public float ScrollDelta { get; private set; }

    /// <summary>Whether the frame that just ended had input: a press, release, move, scroll, key or text.</summary>
    public bool HadInput { get; private set; }
    bool moved;

    /// <summary>Characters typed this frame (any script), in order.</summary>
    public string TypedText => typed.ToString();

    public bool GetKeyDown(Key key) => keysDown.ContainsKey(key);

    /// <summary>How often the key went down this frame: a fast typist or a held key's repeat can press twice between frames.</summary>
    public int KeyPresses(Key key) => keysDown.GetValueOrDefault(key);

    /// <summary>Takes a key press for one handler, so later handlers of the frame no longer see it go down.</summary>
    public void ConsumeKey(Key key) => keysDown.Remove(key);
    public bool GetKey(Key key) => keysHeld.Contains(key);

    // ---- host side ---------------------------------------------------------------------------

    public void SetPointer(Vector2 position, bool held)
    {
        if (position != PointerPosition) moved = true;
        PointerPosition = position;
        if (held && !PointerHeld) PointerDown = true;
        if (!held && PointerHeld) PointerUp = true;
        PointerHeld = held;
    }

    public void AddScroll(float delta) => ScrollDelta += delta;

    public void PressKey(Key key)
    {
        keysDown[key] = keysDown.GetValueOrDefault(key) + 1;
        keysHeld.Add(key);
    }

    public void ReleaseKey(Key key) => keysHeld.Remove(key);

    public void Type(string text) => typed.Append(text);

    internal void EndFrame()
    {
        HadInput = moved || PointerDown || PointerUp || ScrollDelta != 0 || keysDown.Count > 0 || typed.Length > 0;
        moved = false;
        PointerDown = false;
        PointerUp = false;
        ScrollDelta = 0;
        keysDown.Clear();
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
    public static bool GetKeyDown(Key key) => State.GetKeyDown(key);
    public static bool BackKeyDown => State.GetKeyDown(Key.Escape);
}
