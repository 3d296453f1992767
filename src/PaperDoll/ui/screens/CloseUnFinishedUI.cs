/*
 * Hides the UnfinisheUI window through the scene's UIManager; CloseUI is public, so code can close
 * it without a click.
 */
using PaperDoll.Core;
using PaperDoll.Engine.UI;
using PaperDoll.UI.Framework;

namespace PaperDoll.UI.Screens;

/// <summary>Closes the ad-not-ready pop-over.</summary>
public class CloseUnFinishedUI : ButtonHandler
{
    protected override void Clicked() => CloseUI();

    public void CloseUI() => SceneSingleton<UIManager>.Instance.HideWindow<UnfinisheUI>(true, null);
}
