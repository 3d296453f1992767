/*
 * Builds the page's objects under the given screen: a full-size page, a button column on the left
 * and a scrolling list on the right. Both anchors sit at half the screen height, so the y offsets
 * count from the middle, upwards positive. Build returns nothing and keeps no reference, so object
 * names matter to code that looks them up.
 */
using System.Numerics;
using PaperDoll.Engine;
using PaperDoll.Engine.UI;

/// <summary>The main page: the gallery of saved dolls on the right, settings, background and clear on the left.</summary>
static class MainPageBuilder
{
    public static void Build(Transform screen)
    {
        var page = Ui.Fill("主页", screen);
        page.AddComponent<ZhuyePlane>();

        var left = Ui.Anchor("MainLeft", page.Transform, GameUiTemplate.LeftColumnX, Ui.H / 2);
        // Buttons step down by 130; StageButtonsBuilder continues the same column at 40, -90 and
        // -220.
        GameUiTemplate.LeftButton("设置", left.Transform, "UI/btn_settings", 430).AddComponent<ClickSetBtn>();
        GameUiTemplate.LeftButton("背景按钮", left.Transform, "UI/btn_background", 300).AddComponent<SelectClothesBtn>();
        GameUiTemplate.LeftButton("主页删除", left.Transform, "UI/btn_delete", 170);

        var right = Ui.Anchor("GalleryAnchor", page.Transform, GameUiTemplate.RightPanelX, Ui.H / 2);
        var panel = Ui.Rect("GalleryPanel", right.Transform, new Vector2(416, 0), new Vector2(234, 1040), new Vector2(0, 0.5f));
        Ui.Img(panel, "UI/panel_pink", sliced: true);
        Ui.Label(panel.Transform, "Title", UiTexts.Get("main_my_dolls"), 34, new Vector2(117, 480), new Vector2(220, 60));
        // Centred at -30 and 950 tall, the list reaches up to 445, just under the title's lower
        // edge at 480 - 30 = 450.
        var content = Ui.ScrollList("PlayerBtnHolder", panel.Transform, new Vector2(117, -30), new Vector2(214, 950), "PlayerPos");
        Ui.Grid(content, new Vector2(196, 250), new Vector2(0, 14), 1, 8);

        // the fixed first cell: a new doll
        var cell = Ui.Rect("NewDollCell", content.Transform, Vector2.Zero, new Vector2(196, 250));
        Ui.Img(cell, "UI/gallery_card", sliced: false);
        Ui.Button("NewDollBtn", cell.Transform, "UI/btn_new_doll", new Vector2(0, 24), new Vector2(130, 130));
        Ui.Label(cell.Transform, "Text", UiTexts.Get("main_new_doll"), 30, new Vector2(0, -82), new Vector2(190, 50));
    }
}
