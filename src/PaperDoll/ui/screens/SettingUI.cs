using PaperDoll.Core;
using PaperDoll.UI.Framework;

namespace PaperDoll.UI.Screens;

/// <summary>The settings pop-over; while it is open the stage takes no touches.</summary>
[UIResPath("UIPrefabs/Setting/Setting")]
public class SettingUI : BaseWindow
{
    protected override void OnInitProperty(ref UIWindowProperty property)
    {
        property.windowType = UIWindowType.Normal;
        property.bgMaskMode = UIWindowBgMaskMode.None;
    }

    protected override void OnAfterShow(UIWindowContextData? contextData) => StageTouch.SetColliders(false);

    protected override void OnAfterHide(UIWindowContextData? contextData) => StageTouch.SetColliders(true);

    /// <summary>Escape closes the pop-over, as its close button does.</summary>
    protected override void OnAndroidBackDown() => SceneSingleton<UIManager>.Instance.HideWindow<SettingUI>(true, null);
}
