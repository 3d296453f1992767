using PaperDoll.Core;
using PaperDoll.Dressing;
using PaperDoll.UI.Framework;

namespace PaperDoll.UI.Screens;

/// <summary>Says that no rewarded video is ready yet.</summary>
[UIResPath("UIPrefabs/UnfinishedUI/UnfinishedUI")]
public class UnfinisheUI : BaseWindow
{
    protected override void OnInitProperty(ref UIWindowProperty property)
    {
        property.windowType = UIWindowType.Normal;
        property.bgMaskMode = UIWindowBgMaskMode.None;
    }

    protected override void OnAfterShow(UIWindowContextData? contextData)
    {
        GameManager.Instance.manager = PaperDoll.Engine.Core.SceneObject.Find(SceneNames.Manager)!;
    }

    /// <summary>Escape closes the pop-over, as its close button does.</summary>
    protected override void OnAndroidBackDown() => SceneSingleton<UIManager>.Instance.HideWindow<UnfinisheUI>(true, null);
}
