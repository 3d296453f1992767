/*
 * A click only hides StartUI; that window's OnAfterHide then opens the game and loading screens.
 */
using PaperDoll.Core;
using PaperDoll.Engine.UI;
using PaperDoll.UI.Framework;

namespace PaperDoll.UI.Screens;

/// <summary>The start screen's button.</summary>
public class StartBtn : ButtonHandler
{
    protected override void Clicked() => ClickStart();

    public void ClickStart() => SceneSingleton<UIManager>.Instance.HideWindow<StartUI>(true, null);
}
