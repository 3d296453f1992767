using PaperDoll.Engine;
using PaperDoll.Engine.UI;

/// <summary>Closes the ad-not-ready pop-over.</summary>
public class CloseUnFinishedUI : Component
{
    protected override void Start() => GetComponent<Button>()!.OnClick.AddListener(CloseUI);

    public void CloseUI() => SceneSingleton<UIManager>.Instance.HideWindow<UnfinisheUI>(true, null);
}
