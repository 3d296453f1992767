using PaperDoll.Engine;
using PaperDoll.Engine.UI;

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
