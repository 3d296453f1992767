using System.Numerics;
using PaperDoll.Dressing;
using PaperDoll.Engine.Core;
using PaperDoll.Engine.Rendering;
using PaperDoll.Tools;
using PaperDoll.UI.Screens;

namespace PaperDoll.Scenes;

/// <summary>
/// The creative tools in the scene: their services, the dressing room's tool tray, the dice's lock toggles
/// on the category tabs, the main page's Undo pill and the try-on's "Preview" tag.
/// </summary>
static class ToolsBuilder
{
    public const string TrayName = "ToolTray";

    /// <summary>The tray's middle from the left button column's anchor: beside the round buttons, clear of the doll.</summary>
    public const float TrayX = -313;

    const float TrayY = 90, Tool = 84, ToolGap = 96, GroupGap = 26;

    public static void BuildServices()
    {
        var tools = new SceneObject("CreativeTools");
        tools.AddComponent<SlotLedger>();
        tools.AddComponent<KeptLockedItems>();
        tools.AddComponent<DollHistory>();
        tools.AddComponent<GalleryHistory>();
        tools.AddComponent<ItemReturns>();
        tools.AddComponent<DiceLocks>();
        tools.AddComponent<TryOn>();
        tools.AddComponent<DressingVisit>();
        tools.AddComponent<StageZoomControls>();
        tools.AddComponent<ToolShortcuts>();
    }

    /// <summary>A column of undo, redo, the dice and the zoom buttons on a rounded panel, in <paramref name="anchor"/>'s coordinates.</summary>
    public static void BuildTray(Transform anchor)
    {
        // top to bottom; a null starts a new group
        (string Name, string Sprite, Action<SceneObject> Wire)?[] tools =
        [
            ("UndoBtn", "UI/btn_undo", o => o.AddComponent<UndoBtn>()),
            ("RedoBtn", "UI/btn_redo", o => o.AddComponent<UndoBtn>().Redo = true),
            null,
            ("DiceBtn", "UI/btn_dice", o => o.AddComponent<DiceBtn>()),
            null,
            ("ZoomInBtn", "UI/btn_zoom_in", o => o.AddComponent<ZoomBtn>()),
            ("ZoomOutBtn", "UI/btn_zoom_out", o => o.AddComponent<ZoomBtn>().Out = true),
        ];
        var groups = tools.Count(t => t == null);
        var height = (tools.Length - groups) * ToolGap + groups * GroupGap + 20;
        var tray = Ui.Rect(TrayName, anchor, new Vector2(TrayX, TrayY), new Vector2(Tool + 24, height));
        // the panel takes the pointer, so the wheel over the tray does not zoom the stage behind it
        Ui.Img(tray, "UI/panel", sliced: true);
        tray.AddComponent<ToolTray>();
        var y = height / 2 - 10 - ToolGap / 2;
        foreach (var tool in tools)
        {
            if (tool is not { } t)
            {
                y -= GroupGap;
                continue;
            }
            var button = Ui.Button(t.Name, tray.Transform, t.Sprite, new Vector2(0, y), new Vector2(Tool, Tool));
            t.Wire(button);
            y -= ToolGap;
        }
    }

    /// <summary>The dice's lock toggle in the top-right corner of category <paramref name="key"/>'s tab, inside the rail's edge.</summary>
    public static void AddLock(SceneObject tab, string key)
    {
        var size = tab.RectTransform!.Size;
        var toggle = Ui.Button("DiceLock", tab.Transform, CategoryLock.OpenSprite, new Vector2(size.X / 2 - 13, size.Y / 2 - 11), new Vector2(36, 36));
        toggle.AddComponent<CategoryLock>().Key = key;
    }

    /// <summary>The main page's Undo pill, by the gallery, clear of the doll and of the banner.</summary>
    public static void BuildUndoPill(Transform page)
    {
        var pill = Ui.Button("UndoPill", page, "UI/btn_wide_lavender", new Vector2(380, -430), new Vector2(240, 84), sliced: true);
        Ui.Picture("Icon", pill.Transform, "UI/glyph_undo", new Vector2(-74, 3), new Vector2(44, 44));
        var label = Ui.Label(pill.Transform, "Text", "tools_undo", 32, new Vector2(24, 3), new Vector2(150, 70), Color.White);
        label.MinFontSize = 18;
        pill.AddComponent<UndoPill>();
    }

    /// <summary>The try-on's tag; the try-on stands it beside the doll, in screen pixels from the lower-left corner.</summary>
    public static void BuildPreviewTag(Transform screen)
    {
        var corner = Ui.Anchor("PreviewTagCorner", screen, 0, 0);
        var tag = Ui.Rect("PreviewTag", corner.Transform, Vector2.Zero, new Vector2(210, 70));
        Ui.Img(tag, "UI/btn_wide_pink", sliced: true).RaycastTarget = false;
        var label = Ui.Label(tag.Transform, "Text", "tools_preview", 30, new Vector2(0, 3), new Vector2(180, 60), Color.White);
        label.MinFontSize = 18;
        Ui.Hide(tag);
    }
}
