using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Input;
using Microsoft.Xna.Framework.Input.Touch;
using PaperDoll.Engine.Core;
using PaperDoll.Engine.Desktop.Rendering;
using Vector2 = System.Numerics.Vector2;

namespace PaperDoll.Engine.Desktop.Hosting;

/// <summary>
/// Feeds the loop's input from the window: the mouse (or the first touch) as the primary pointer in
/// design pixels, the wheel as scroll, key presses (with the system's key repeat) and typed text in
/// any script.
/// </summary>
public sealed class DesktopInput
{
    /// <summary>One wheel notch as MonoGame reports it.</summary>
    const float WheelNotch = 120f;

    readonly InputState input;
    int lastWheel;
    bool wheelKnown;
    bool releaseOwed;
    readonly bool watchingButtons;

    public DesktopInput(GameWindow window, InputState input)
    {
        this.input = input;
        window.KeyDown += (_, e) => OnKeyDown(e.Key);
        window.KeyUp += (_, e) => OnKeyUp(e.Key);
        window.TextInput += (_, e) => OnText(e.Character);
        watchingButtons = PointerButtonWatch.Install();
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

    /// <summary>Reads the pointer once per frame, before the loop advances.</summary>
    public void ReadPointer(Letterbox box, bool windowActive)
    {
        var touches = TouchPanel.GetState();
        if (touches.Count > 0)
        {
            // the touch panel keeps even the shortest tap; mouse presses from before are stale now
            if (watchingButtons) PointerButtonWatch.Take();
            var t = touches[0];
            bool held = t.State is TouchLocationState.Pressed or TouchLocationState.Moved;
            input.SetPointer(box.WindowToDesign(new Vector2(t.Position.X, t.Position.Y)), held);
            return;
        }
        var mouse = Mouse.GetState();
        bool pressed = windowActive && mouse.LeftButton == ButtonState.Pressed;
        if (watchingButtons) pressed = WithQuickClicks(pressed, windowActive);
        input.SetPointer(box.WindowToDesign(new Vector2(mouse.X, mouse.Y)), pressed);
        if (wheelKnown && mouse.ScrollWheelValue != lastWheel) input.AddScroll((mouse.ScrollWheelValue - lastWheel) / WheelNotch);
        lastWheel = mouse.ScrollWheelValue;
        wheelKnown = true;
    }

    /// <summary>
    /// A click that went down and up between two frames is played as a press this frame and a release
    /// the next, so the game sees every click however short.
    /// </summary>
    bool WithQuickClicks(bool sampled, bool windowActive)
    {
        var (presses, _) = PointerButtonWatch.Take();
        if (releaseOwed)
        {
            releaseOwed = false;
            return false;
        }
        if (windowActive && presses > 0 && !sampled && !input.PointerHeld)
        {
            releaseOwed = true;
            return true;
        }
        return sampled;
    }
}
