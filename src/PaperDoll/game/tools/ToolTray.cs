using System.Numerics;
using PaperDoll.Engine.Core;

namespace PaperDoll.Tools;

/// <summary>The dressing room's tray of tools (undo, redo, dice, zoom): on show while the dressing room is open.</summary>
public class ToolTray : Component
{
    protected override void Awake() => Transform.LocalScale = Vector3.Zero;

    protected override void Update()
    {
        var scale = DressingVisit.IsOpen ? Vector3.One : Vector3.Zero;
        if (Transform.LocalScale != scale) Transform.LocalScale = scale;
    }
}
