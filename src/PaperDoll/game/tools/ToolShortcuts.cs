using PaperDoll.Core;
using PaperDoll.Engine.Core;
using PaperDoll.Engine.UI;
using PaperDoll.UI.Framework;
using PaperDoll.UI.Screens;

namespace PaperDoll.Tools;

/// <summary>
/// Runs the shortcut keys where the player is: in the dressing room they undo and redo the doll's changes
/// and zoom the stage; on the main page they undo and redo deletes and clears. Nothing happens while a
/// pop-over, a page over the stage or a text field has the player's attention.
/// </summary>
public class ToolShortcuts : Component
{
    readonly List<ToolAction> pressed = new(4);

    protected override void Update()
    {
        ShortcutKeys.Pressed(Scene.Loop.Input, pressed);
        if (pressed.Count == 0 || Busy()) return;
        var dressing = DressingVisit.IsOpen;
        foreach (var action in pressed)
        {
            switch (action)
            {
                case ToolAction.Undo when dressing: DollHistory.instance?.Undo(); break;
                case ToolAction.Redo when dressing: DollHistory.instance?.Redo(); break;
                case ToolAction.Undo: GalleryHistory.instance?.Undo(); break;
                case ToolAction.Redo: GalleryHistory.instance?.Redo(); break;
                case ToolAction.ZoomIn when dressing: StageZoomControls.ZoomBy(StageZoomControls.Step); break;
                case ToolAction.ZoomOut when dressing: StageZoomControls.ZoomBy(1 / StageZoomControls.Step); break;
                case ToolAction.ZoomReset when dressing: StageZoom.instance?.Reset(); break;
            }
        }
    }

    bool Busy()
    {
        if (InputField.IsEditing(Scene.Loop) || TopOverlay.IsShown) return true;
        var ui = SceneSingleton<UIManager>.InstanceNotAutoCreate;
        if (ui == null || !ui.IsWindowShown<GameUI>() || ui.IsWindowShown<ShopUI>() || ui.IsWindowShown<SettingUI>() || ui.IsWindowShown<UnfinisheUI>())
            return true;
        return Open("保存页") || Open("清空确认页");
    }

    static bool Open(string page) => SceneObject.Find(page) is { } o && o.Transform.LocalScale != System.Numerics.Vector3.Zero;
}
