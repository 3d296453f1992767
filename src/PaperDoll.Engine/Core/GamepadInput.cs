namespace PaperDoll.Engine.Core;

/// <summary>
/// Turns a gamepad's state, read once a frame, into the frame's button presses. A button counts when it
/// goes down. A direction (the D-pad, or the left stick pushed past half-way, the stronger axis winning)
/// presses its D-pad button at once and, held, again after <see cref="RepeatDelay"/> and then every
/// <see cref="RepeatInterval"/>, as a held arrow key repeats. B is the back key: it presses Escape too,
/// so everything Escape closes, B closes.
/// </summary>
public sealed class GamepadInput
{
    public const double RepeatDelay = 0.4, RepeatInterval = 0.12;

    /// <summary>How far the stick must lean before it counts as a direction.</summary>
    public const float StickThreshold = 0.5f;

    const GamepadButton Directions = GamepadButton.DPadUp | GamepadButton.DPadDown | GamepadButton.DPadLeft | GamepadButton.DPadRight;
    static readonly GamepadButton[] Buttons = Enum.GetValues<GamepadButton>().Where(b => b != GamepadButton.None).ToArray();
    static readonly GamepadButton[] DirectionOrder = [GamepadButton.DPadUp, GamepadButton.DPadDown, GamepadButton.DPadLeft, GamepadButton.DPadRight];

    GamepadButton held;
    GamepadButton direction;
    double nextRepeat;

    /// <summary>Applies the state of the pad at game time <paramref name="now"/> to the input of the frame about to run.</summary>
    public void Feed(GamepadSnapshot pad, double now, InputState input)
    {
        var buttons = pad.Held & ~Directions;
        var pressed = buttons & ~held;
        var released = held & ~buttons;
        held = buttons;
        if (pressed != GamepadButton.None)
            foreach (var b in Buttons)
                if ((pressed & b) != 0) input.PressButton(b);
        if ((pressed & GamepadButton.B) != 0) input.PressKey(Key.Escape);
        if ((released & GamepadButton.B) != 0) input.ReleaseKey(Key.Escape);

        var dir = Direction(pad);
        if (dir != direction)
        {
            direction = dir;
            if (dir != GamepadButton.None) input.PressButton(dir);
            nextRepeat = now + RepeatDelay;
        }
        else if (dir != GamepadButton.None && now + 1e-9 >= nextRepeat)
        {
            input.PressButton(dir);
            nextRepeat = now + RepeatInterval;
        }
        input.GamepadRepeating = direction != GamepadButton.None;
    }

    /// <summary>The one direction the pad points: the D-pad first (the first of up, down, left, right held), else the stick.</summary>
    static GamepadButton Direction(GamepadSnapshot pad)
    {
        foreach (var d in DirectionOrder)
            if ((pad.Held & d) != 0) return d;
        var s = pad.LeftStick;
        if (MathF.Max(MathF.Abs(s.X), MathF.Abs(s.Y)) < StickThreshold) return GamepadButton.None;
        if (MathF.Abs(s.X) > MathF.Abs(s.Y)) return s.X > 0 ? GamepadButton.DPadRight : GamepadButton.DPadLeft;
        return s.Y > 0 ? GamepadButton.DPadUp : GamepadButton.DPadDown;
    }
}
