using System.Numerics;

namespace PaperDoll.Engine.Core;

/// <summary>
/// What a gamepad shows at one moment: the buttons held and the left stick (x to the right, y up, each
/// -1 to 1). A host reads it once a frame from its gamepad library; tests hand it in directly.
/// </summary>
public readonly record struct GamepadSnapshot(GamepadButton Held, Vector2 LeftStick = default)
{
    public static readonly GamepadSnapshot Released = new(GamepadButton.None);
}
