using System.Numerics;
using PaperDoll.Core;
using PaperDoll.Dressing;
using PaperDoll.Engine.Core;
using PaperDoll.Engine.UI;
using PaperDoll.Gallery;
using PaperDoll.UI.Framework;
using PaperDoll.UI.Screens;

namespace PaperDoll.Scenes;

/// <summary>The main page: the gallery of saved dolls on the right, settings, background and clear on the left.</summary>
static class MainPageBuilder
{
    /// <summary>
    /// A gallery cell: the card picture (240 x 340) at 0.733, never stretched, leaving the panel's right margin
    /// to the scroll bar.
    /// </summary>
    public static readonly Vector2 Card = new(176, 250);

    /// <summary>The name plate at the card picture's foot, in cell coordinates.</summary>
    public static readonly Vector2 NamePlatePos = new(0, -96), NamePlateSize = new(135, 28);

    /// <summary>The list's middle in the panel: left of centre, so the scroll bar fits beside the cards.</summary>
    const float ListX = 111;

    public static void Build(Transform screen)
    {
        var page = Ui.Fill(SceneNames.MainPage, screen);
        page.AddComponent<ZhuyePlane>();

        var left = Ui.Anchor("MainLeft", page.Transform, GameUiTemplate.LeftColumnX, Ui.H / 2);
        GameUiTemplate.LeftButton(SceneNames.Settings, left.Transform, "UI/btn_settings", 430).AddComponent<ClickSetBtn>();
        GameUiTemplate.LeftButton(SceneNames.BackgroundButton, left.Transform, "UI/btn_background", 300).AddComponent<SelectClothesBtn>();
        GameUiTemplate.LeftButton(SceneNames.MainPageDelete, left.Transform, "UI/btn_delete", 170).AddComponent<ShowClearPlane>();

        var right = Ui.Anchor("GalleryAnchor", page.Transform, GameUiTemplate.RightPanelX, Ui.H / 2);
        var panel = Ui.Rect("GalleryPanel", right.Transform, new Vector2(416, 0), new Vector2(234, 1040), new Vector2(0, 0.5f));
        panel.AddComponent<SafeAreaFit>();
        Ui.Img(panel, "UI/panel_pink", sliced: true);
        // inside the panel's rounded rim, so a larger text size keeps clear of it
        Ui.Label(panel.Transform, "Title", "main_my_dolls", 34, new Vector2(117, 480), new Vector2(196, 60)).Display();
        var content = Ui.ScrollList(SceneNames.PlayerBtnHolder, panel.Transform, new Vector2(ListX, -30), new Vector2(194, 950), SceneNames.PlayerPos);
        Ui.Grid(content, Card, new Vector2(0, 14), 1, 8);
        ScrollBar(panel.Transform, content);
        ToolsBuilder.BuildUndoPill(page.Transform);

        // the fixed first cell: a new doll
        var cell = Ui.Rect("NewDollCell", content.Transform, Vector2.Zero, Card);
        Ui.Img(cell, "UI/gallery_card", sliced: false);
        // above the card's floor shadow, which sits 75 px below the middle
        Ui.Button("NewDollBtn", cell.Transform, "UI/btn_new_doll", new Vector2(0, 27), new Vector2(118, 118)).AddComponent<CreateNewPlayer>();
        Ui.Label(cell.Transform, "Text", "main_new_doll", 22, NamePlatePos, NamePlateSize).Display();
        SharingTemplates.AddToNewDollCell(cell);
    }

    /// <summary>A thin bar at the panel's inner right edge showing where the list is; its thumb can be dragged.</summary>
    static void ScrollBar(Transform panel, SceneObject content)
    {
        var track = Ui.Rect("GalleryScrollBar", panel, new Vector2(207, -30), new Vector2(7, 930));
        Ui.Img(track, null, Ui.Hex("#F6E3EB"));
        var thumb = Ui.Rect("Thumb", track.Transform, Vector2.Zero, new Vector2(7, 100));
        Ui.Img(thumb, null, Ui.Hex("#E59BB3")).RaycastTarget = false;
        var bar = track.AddComponent<ScrollIndicator>();
        bar.Scroll = content.Transform.Parent!.Parent!.SceneObject.GetComponent<ScrollRect>();
        bar.Thumb = thumb.RectTransform;
    }
}
