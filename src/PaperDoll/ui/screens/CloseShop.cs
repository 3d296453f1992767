using PaperDoll.Core;
using PaperDoll.Engine.Core;
using PaperDoll.Engine.UI;
using PaperDoll.UI.Framework;

namespace PaperDoll.UI.Screens;

/// <summary>Closes the outfit-set shop.</summary>
public class CloseShop : Component
{
    protected override void Start() => GetComponent<Button>()!.OnClick.AddListener(Close);

    public void Close() => SceneSingleton<UIManager>.Instance.HideWindow<ShopUI>(true, null);
}
