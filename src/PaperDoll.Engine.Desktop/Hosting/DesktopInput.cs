using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Input;
using PaperDoll.Engine.Core;
using PaperDoll.Engine.Desktop.Rendering;
using Vector2 = System.Numerics.Vector2;

namespace PaperDoll.Engine.Desktop.Hosting;

/// <summary>
/// Feeds the loop's input from the window: every pointer event SDL reports (mouse, pen, touch screen,
/// wheels with their fractions, see <see cref="SdlPointerEvents"/>) in design pixels, key presses (with
/// the system's key repeat), typed text in any script, and the first gamepad (see <see cref="GamepadInput"/>).
/// </summary>
public sealed class DesktopInput
{
    /// <summary>One wheel notch as MonoGame reports it.</summary>
    const float WheelNotch = 120f;

    readonly GameWindow window;
    readonly InputState input;
    readonly SdlPointerEvents? events;
    readonly SdlKeyEvents? keys;
    readonly GamepadInput gamepad = new();
    bool wasActive = true;
    int lastWheel;
    bool wheelKnown;

    public DesktopInput(GameWindow window, InputState input)
    {
        this.window = window;
        this.input = input;
        if (PointerEventWatch.Install())
        {
            PointerEventWatch.Target = events = new SdlPointerEvents(Sdl.IsTouchScreen);
            PointerEventWatch.Keys = keys = new SdlKeyEvents();
        }
        else
        {
            window.KeyDown += (_, e) => OnKeyDown(e.Key);
            window.KeyUp += (_, e) => OnKeyUp(e.Key);
            window.TextInput += (_, e) => OnText(e.Character);
        }
    }

    /// <summary>Raised for every key press the game maps (F3 and F11 included) before the loop sees it.</summary>
    public event Action<Key>? KeyPressed;

    public void OnKeyDown(Keys key) => Press(KeyMap.ToEngine(key));

    public void OnKeyUp(Keys key) => Release(KeyMap.ToEngine(key));

    public void OnText(char c) => Typed(c.ToString());

    void Press(Key k)
    {
        if (k == Key.None) return;
        input.PressKey(k);
        KeyPressed?.Invoke(k);
    }

    void Release(Key k)
    {
        if (k != Key.None) input.ReleaseKey(k);
    }

    void Typed(string text)
    {
        // editing keys arrive here too as control characters; they are keys, not text
        foreach (var c in text)
            if (char.IsControl(c)) return;
        input.Type(text);
    }

    /// <summary>Hands the loop the keys pressed and the text typed since the last frame.</summary>
    public void ReadKeys() => keys?.Drain(Press, Release, Typed);

    /// <summary>Hands the loop what the pointer did since the last frame, before the loop advances.</summary>
    public void ReadPointer(Letterbox box, bool windowActive)
    {
        if (events == null)
        {
            SamplePointer(box, windowActive);
            return;
        }
        events.Drain(box, Sdl.PixelsPerPoint(window.Handle), input);
        // a button held while another window takes the focus may never be released here: let go at once
        if (wasActive && !windowActive && input.PointerHeld && input.Touches.Count == 0) input.Enqueue(PointerEvent.ReleaseAt(input.PointerPosition));
        wasActive = windowActive;
    }

    /// <summary>Hands the loop what the first gamepad holds now, at game time <paramref name="now"/> (nothing when none is plugged in).</summary>
    public void ReadGamepad(double now) => gamepad.Feed(Gamepad(), now, input);

    static GamepadSnapshot Gamepad()
    {
        var pad = GamePad.GetState(PlayerIndex.One);
        if (!pad.IsConnected) return GamepadSnapshot.Released;
        var held = GamepadButton.None;
        if (pad.Buttons.A == ButtonState.Pressed) held |= GamepadButton.A;
        if (pad.Buttons.B == ButtonState.Pressed) held |= GamepadButton.B;
        if (pad.Buttons.X == ButtonState.Pressed) held |= GamepadButton.X;
        if (pad.Buttons.Y == ButtonState.Pressed) held |= GamepadButton.Y;
        if (pad.Buttons.Start == ButtonState.Pressed) held |= GamepadButton.Start;
        if (pad.Buttons.Back == ButtonState.Pressed) held |= GamepadButton.Back;
        if (pad.Buttons.LeftShoulder == ButtonState.Pressed) held |= GamepadButton.LeftShoulder;
        if (pad.Buttons.RightShoulder == ButtonState.Pressed) held |= GamepadButton.RightShoulder;
        if (pad.DPad.Up == ButtonState.Pressed) held |= GamepadButton.DPadUp;
        if (pad.DPad.Down == ButtonState.Pressed) held |= GamepadButton.DPadDown;
        if (pad.DPad.Left == ButtonState.Pressed) held |= GamepadButton.DPadLeft;
        if (pad.DPad.Right == ButtonState.Pressed) held |= GamepadButton.DPadRight;
        var stick = pad.ThumbSticks.Left;
        return new GamepadSnapshot(held, new Vector2(stick.X, stick.Y));
    }

    /// <summary>Without SDL's events, the mouse as MonoGame samples it once a frame.</summary>
    void SamplePointer(Letterbox box, bool windowActive)
    {
        var mouse = Mouse.GetState();
        input.SetPointer(box.WindowToDesign(new Vector2(mouse.X, mouse.Y)), windowActive && mouse.LeftButton == ButtonState.Pressed);
        if (wheelKnown && mouse.ScrollWheelValue != lastWheel) input.AddScroll((mouse.ScrollWheelValue - lastWheel) / WheelNotch);
        lastWheel = mouse.ScrollWheelValue;
        wheelKnown = true;
    }
}
