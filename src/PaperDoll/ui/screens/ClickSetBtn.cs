using PaperDoll.Core;
using PaperDoll.Engine.Core;
using PaperDoll.Engine.UI;
using PaperDoll.UI.Framework;

namespace PaperDoll.UI.Screens;

/// <summary>Opens the settings pop-over.</summary>
public class ClickSetBtn : Component
{
    protected override void Awake() => GetComponent<Button>()?.OnClick.AddListener(ClickSet);

    public void ClickSet()
    {
        var ui = SceneSingleton<UIManager>.Instance;
        ui.PreLoadWindow<SettingUI>();
        ui.ShowWindow<SettingUI>(null);
    }
}
