using PaperDoll.Core;
using PaperDoll.Dressing;
using PaperDoll.Engine.Core;
using PaperDoll.Engine.Rendering;
using PaperDoll.UI.Screens;

namespace PaperDoll.Scenes;

/// <summary>The buttons shared by the main page and the dressing room, and the full-view shrink button.</summary>
static class StageButtonsBuilder
{
    public static void Build(Transform screen)
    {
        var common = Ui.Fill(SceneNames.CommonButtons, screen);
        var left = Ui.Anchor("CommonLeft", common.Transform, GameUiTemplate.LeftColumnX, Ui.H / 2);
        GameUiTemplate.LeftButton(SceneNames.PhotoButton, left.Transform, "UI/btn_photo", 40).AddComponent<ClickPhoto>();
        GameUiTemplate.LeftButton(SceneNames.ShopButton, left.Transform, "UI/btn_shop", -90).AddComponent<ClickTzhuang>();
        GameUiTemplate.LeftButton(SceneNames.FullView, left.Transform, "UI/btn_full_view", -220).AddComponent<Biger>();

        var shrinkAnchor = Ui.Anchor("ShrinkAnchor", screen, GameUiTemplate.LeftColumnX, Ui.H / 2);
        var shrink = GameUiTemplate.LeftButton(SceneNames.Shrink, shrinkAnchor.Transform, "UI/btn_shrink", -430);
        shrink.AddComponent<Small>();
        Ui.Hide(shrink);
    }

    /// <summary>The shutter flash: built last, so it lies over everything else on the game screen; never in the way of a tap.</summary>
    public static void BuildFlash(Transform screen)
    {
        var flash = Ui.Fill("ShutterFlash", screen);
        Ui.Img(flash, null, Color.White).RaycastTarget = false;
        flash.AddComponent<ShutterFlash>();
    }
}
