using PaperDoll.Engine.Core;
using Keys = Microsoft.Xna.Framework.Input.Keys;

namespace PaperDoll.Engine.Desktop.Hosting;

/// <summary>The keyboard keys the game listens to; Escape is the back key, Tab, the arrows, Enter and Space move and press the focus.</summary>
public static class KeyMap
{
    public static Key ToEngine(Keys key) => key switch
    {
        Keys.Escape => Key.Escape,
        Keys.Enter => Key.Enter,
        Keys.Back => Key.Backspace,
        Keys.Delete => Key.Delete,
        Keys.Left => Key.Left,
        Keys.Right => Key.Right,
        Keys.Home => Key.Home,
        Keys.End => Key.End,
        Keys.Tab => Key.Tab,
        Keys.F3 => Key.F3,
        Keys.F11 => Key.F11,
        Keys.LeftControl or Keys.RightControl => Key.Control,
        Keys.LeftShift or Keys.RightShift => Key.Shift,
        Keys.Z => Key.Z,
        Keys.Y => Key.Y,
        Keys.V => Key.V,
        Keys.D0 or Keys.NumPad0 => Key.D0,
        // "=" is the plus key without Shift on most layouts
        Keys.OemPlus or Keys.Add => Key.Plus,
        Keys.OemMinus or Keys.Subtract => Key.Minus,
        Keys.Up => Key.Up,
        Keys.Down => Key.Down,
        Keys.Space => Key.Space,
        Keys.Q => Key.Q,
        _ => Key.None,
    };
}
