using PaperDoll.Engine;
using PaperDoll.Engine.UI;

/// <summary>Closes the outfit-set shop.</summary>
public class CloseShop : Component
{
    protected override void Start() => GetComponent<Button>()!.OnClick.AddListener(Close);

    public void Close() => SceneSingleton<UIManager>.Instance.HideWindow<ShopUI>(true, null);
}
