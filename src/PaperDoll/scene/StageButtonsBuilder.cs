/*
 * Fills the lower part of the left button column, below the slots at 430, 300 and 170 that the
 * main page uses.
 */
using System.Numerics;
using PaperDoll.Engine;

/// <summary>The buttons shared by the main page and the dressing room, and the full-view shrink button.</summary>
static class StageButtonsBuilder
{
    public static void Build(Transform screen)
    {
        var common = Ui.Fill("公用btn", screen);
        var left = Ui.Anchor("CommonLeft", common.Transform, GameUiTemplate.LeftColumnX, Ui.H / 2);
        GameUiTemplate.LeftButton("拍照", left.Transform, "UI/btn_photo", 40);
        GameUiTemplate.LeftButton("商城", left.Transform, "UI/btn_shop", -90).AddComponent<ClickTzhuang>();
        GameUiTemplate.LeftButton("全屏", left.Transform, "UI/btn_full_view", -220);

        // Hangs from the screen, not from the common group, so hiding that group leaves the shrink
        // button free to show.
        var shrinkAnchor = Ui.Anchor("ShrinkAnchor", screen, GameUiTemplate.LeftColumnX, Ui.H / 2);
        var shrink = GameUiTemplate.LeftButton("缩小", shrinkAnchor.Transform, "UI/btn_shrink", -430);
        Ui.Hide(shrink);
    }
}
