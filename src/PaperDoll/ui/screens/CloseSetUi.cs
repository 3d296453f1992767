using PaperDoll.Engine;
using PaperDoll.Engine.UI;

/// <summary>Closes the settings pop-over.</summary>
public class CloseSetUi : Component
{
    protected override void Start() => GetComponent<Button>()!.OnClick.AddListener(Close);

    public void Close() => SceneSingleton<UIManager>.Instance.HideWindow<SettingUI>(true, null);
}
