/*
 * Hides, through the scene's UIManager, the same SettingUI window that ClickSetBtn shows; the type
 * argument alone selects it.
 */
using PaperDoll.Core;
using PaperDoll.Engine.UI;
using PaperDoll.UI.Framework;

namespace PaperDoll.UI.Screens;

/// <summary>Closes the settings pop-over.</summary>
public class CloseSetUi : ButtonHandler
{
    protected override void Clicked() => Close();

    public void Close() => SceneSingleton<UIManager>.Instance.HideWindow<SettingUI>(true, null);
}
