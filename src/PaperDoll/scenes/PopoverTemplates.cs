using System.Numerics;
using PaperDoll.Engine.Core;
using PaperDoll.Engine.Rendering;
using PaperDoll.UI.Screens;

namespace PaperDoll.Scenes;

/// <summary>The pop-overs over the game screen: settings, the outfit-set shop and "no video ready".</summary>
static class PopoverTemplates
{
    public static SceneObject Settings() => SettingsTemplate.Build();

    public static SceneObject Unfinished()
    {
        var (root, panel) = Popover("UnfinishedUI", "UI/popup_notice", new Vector2(760, 520), "ad_not_ready_title");
        Ui.Label(panel.Transform, "Message", "ad_not_ready", 34, new Vector2(0, -20), new Vector2(620, 140));
        Ui.Pill("OK", panel.Transform, "UI/btn_wide_pink", "common_ok", new Vector2(0, -170), new Vector2(280, 96))
            .AddComponent<CloseUnFinishedUI>();
        return root;
    }

    const float TitleFromTop = 176;

    // the pop-over pictures: the body starts 58 px below the top and 12 px in from the sides, under a
    // 70 px header ribbon
    const float BodyTop = 58, BodySide = 12, Ribbon = 70, CloseSize = 64;

    /// <summary>The close button, at the right end of the header ribbon, inside the panel's edge.</summary>
    public static SceneObject CloseButton(SceneObject panel, Vector2 size) =>
        Ui.Button("Close", panel.Transform, "UI/btn_close",
            new Vector2(size.X / 2 - BodySide - Ribbon / 2 - 12, size.Y / 2 - BodyTop - Ribbon / 2), new Vector2(CloseSize, CloseSize));

    /// <summary>A window root dimming the game screen, with a centred panel and its title.</summary>
    public static (SceneObject root, SceneObject panel) Popover(string name, string sprite, Vector2 size, string title)
    {
        var root = GameUiTemplate.WindowRoot(name);
        var dim = Ui.Fill("Dim", root.Transform);
        Ui.Img(dim, null, new Color(0.24f, 0.12f, 0.2f, 0.45f));
        var panel = Ui.Rect("Panel", root.Transform, Vector2.Zero, size);
        Ui.Img(panel, sprite);
        // under the header ribbon: the emblem at the top centre of the pop-over pictures reaches 104 px down
        Ui.Label(panel.Transform, "Title", title, 44, new Vector2(0, size.Y / 2 - TitleFromTop), new Vector2(size.X - 200, 64)).Display();
        return (root, panel);
    }
}
