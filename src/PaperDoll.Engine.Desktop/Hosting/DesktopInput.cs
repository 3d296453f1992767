using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Input;
using PaperDoll.Engine.Core;
using PaperDoll.Engine.Desktop.Rendering;
using Vector2 = System.Numerics.Vector2;

namespace PaperDoll.Engine.Desktop.Hosting;

/// <summary>
/// Feeds the loop's input from the window: every pointer event SDL reports (mouse, pen, touch screen,
/// wheels with their fractions, see <see cref="SdlPointerEvents"/>) in design pixels, key presses (with
/// the system's key repeat) and typed text in any script.
/// </summary>
public sealed class DesktopInput
{
    /// <summary>One wheel notch as MonoGame reports it.</summary>
    const float WheelNotch = 120f;

    readonly GameWindow window;
    readonly InputState input;
    readonly SdlPointerEvents? events;
    bool wasActive = true;
    int lastWheel;
    bool wheelKnown;

    public DesktopInput(GameWindow window, InputState input)
    {
        this.window = window;
        this.input = input;
        window.KeyDown += (_, e) => OnKeyDown(e.Key);
        window.KeyUp += (_, e) => OnKeyUp(e.Key);
        window.TextInput += (_, e) => OnText(e.Character);
        if (PointerEventWatch.Install()) PointerEventWatch.Target = events = new SdlPointerEvents(Sdl.IsTouchScreen);
    }

    /// <summary>Raised for every key press the game maps (F3 and F11 included) before the loop sees it.</summary>
    public event Action<Key>? KeyPressed;

    public void OnKeyDown(Keys key)
    {
        var k = KeyMap.ToEngine(key);
        if (k == Key.None) return;
        input.PressKey(k);
        KeyPressed?.Invoke(k);
    }

    public void OnKeyUp(Keys key)
    {
        var k = KeyMap.ToEngine(key);
        if (k != Key.None) input.ReleaseKey(k);
    }

    public void OnText(char c)
    {
        // editing keys arrive here too as control characters; they are keys, not text
        if (!char.IsControl(c)) input.Type(c.ToString());
    }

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
