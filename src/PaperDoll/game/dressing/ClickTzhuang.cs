using PaperDoll.Core;
using PaperDoll.Engine.Core;
using PaperDoll.Engine.UI;
using PaperDoll.UI.Framework;
using PaperDoll.UI.Screens;

namespace PaperDoll.Dressing;

/// <summary>The dressing room's outfit-set button: opens the shop.</summary>
public class ClickTzhuang : Component
{
    protected override void Awake() => GetComponent<Button>()?.OnClick.AddListener(ClickTaozhuang);

    public void ClickTaozhuang()
    {
        var ui = SceneSingleton<UIManager>.Instance;
        ui.PreLoadWindow<ShopUI>();
        ui.ShowWindow<ShopUI>(null);
    }
}
