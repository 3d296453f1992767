/*
 * Clicked forwards to the public ClickTaozhuang, which has the shared UI manager preload the shop
 * window first and then show it with a null argument.
 */
using PaperDoll.Core;
using PaperDoll.Engine.UI;
using PaperDoll.UI.Framework;
using PaperDoll.UI.Screens;

namespace PaperDoll.Dressing;

/// <summary>The dressing room's outfit-set button: opens the shop.</summary>
public class ClickTzhuang : ButtonHandler
{
    protected override void Clicked() => ClickTaozhuang();

    public void ClickTaozhuang()
    {
        var ui = SceneSingleton<UIManager>.Instance;
        ui.PreLoadWindow<ShopUI>();
        ui.ShowWindow<ShopUI>(null);
    }
}
