using PaperDoll.Core;
using PaperDoll.Engine.Core;
using PaperDoll.UI.Framework;

namespace PaperDoll.UI.Screens;


/// <summary>
/// The outfit-set shop. Dragging stays off after it closes: the main-page screens switch it back on.
/// </summary>
[UIResPath("UIPrefabs/ShopUI/ShopUI")]
public class ShopUI : BaseWindow
{
    protected override void OnInitProperty(ref UIWindowProperty property)
    {
        property.windowType = UIWindowType.Normal;
        property.bgMaskMode = UIWindowBgMaskMode.None;
    }

    protected override void OnAfterShow(UIWindowContextData? contextData)
    {
        var drag = SceneObject.Find(SceneNames.Manager)?.GetComponent<ClcikEvent>();
        if (drag != null) drag.Enabled = false;
        StageTouch.SetColliders(false);
        UpdateShopUI.instance?.UpdateUI();
    }

    protected override void OnAfterHide(UIWindowContextData? contextData) => StageTouch.SetColliders(true);

    /// <summary>Escape closes the pop-over, as its close button does.</summary>
    protected override void OnAndroidBackDown() => SceneSingleton<UIManager>.Instance.HideWindow<ShopUI>(true, null);
}
