/*
 * Gives GameManager the scene's manager object once shown, and opens GameUI and then LoadingUI
 * once hidden, so hiding this window is what moves the game on.
 */
using PaperDoll.Core;
using PaperDoll.Dressing;
using PaperDoll.UI.Framework;

namespace PaperDoll.UI.Screens;

/// <summary>The start screen; its button leads on to the game screen and the loading screen.</summary>
[UIResPath("UIPrefabs/StartUI/StartUI")]
public class StartUI : BaseWindow
{
    protected override void OnInitProperty(ref UIWindowProperty property)
    {
        property.windowType = UIWindowType.Normal;
        property.bgMaskMode = UIWindowBgMaskMode.None;
    }

    protected override void OnAfterShow(UIWindowContextData? contextData)
    {
        // Looked up by name at each show, so that object must already be in the scene.
        GameManager.Instance.manager = PaperDoll.Engine.Core.SceneObject.Find(SceneNames.Manager)!;
    }

    protected override void OnAfterHide(UIWindowContextData? contextData)
    {
        var ui = SceneSingleton<UIManager>.Instance;
        ui.PreLoadWindow<GameUI>();
        ui.ShowWindow<GameUI>(null);
        ui.PreLoadWindow<LoadingUI>();
        ui.ShowWindow<LoadingUI>(null);
    }
}
