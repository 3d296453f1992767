using PaperDoll.Engine;
using PaperDoll.Engine.UI;

/// <summary>The start screen's button.</summary>
public class StartBtn : Component
{
    protected override void Start() => GetComponent<Button>()!.OnClick.AddListener(ClickStart);

    public void ClickStart() => SceneSingleton<UIManager>.Instance.HideWindow<StartUI>(true, null);
}
