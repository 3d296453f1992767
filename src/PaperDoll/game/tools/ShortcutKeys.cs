using PaperDoll.Engine.Core;

namespace PaperDoll.Tools;

/// <summary>
/// The creative tools' keyboard shortcuts, all with Control held: the one table to extend. Shift makes a
/// different binding of the same key (Control+Shift+Z redoes, Control+Z undoes).
/// </summary>
public static class ShortcutKeys
{
    public static readonly (Key Key, bool Shift, ToolAction Action)[] Bindings =
    [
        (Key.Z, false, ToolAction.Undo),
        (Key.Z, true, ToolAction.Redo),
        (Key.Y, false, ToolAction.Redo),
        (Key.Plus, false, ToolAction.ZoomIn),
        // Control+Shift+"=" is Control+"+" on layouts where plus needs Shift
        (Key.Plus, true, ToolAction.ZoomIn),
        (Key.Minus, false, ToolAction.ZoomOut),
        (Key.D0, false, ToolAction.ZoomReset),
    ];

    /// <summary>The actions pressed this frame, in table order, as often as each key went down.</summary>
    public static void Pressed(InputState input, List<ToolAction> actions)
    {
        actions.Clear();
        if (!input.GetKey(Key.Control)) return;
        var shift = input.GetKey(Key.Shift);
        foreach (var (key, withShift, action) in Bindings)
        {
            if (withShift != shift) continue;
            for (var n = input.KeyPresses(key); n > 0; n--) actions.Add(action);
        }
    }
}
