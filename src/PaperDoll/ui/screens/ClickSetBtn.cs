/*
 * Opens the settings window on a click: the scene's UIManager first preloads SettingUI, then shows
 * it, with null as ShowWindow's argument.
 */
using PaperDoll.Core;
using PaperDoll.Engine.UI;
using PaperDoll.UI.Framework;

namespace PaperDoll.UI.Screens;

/// <summary>Opens the settings pop-over.</summary>
public class ClickSetBtn : ButtonHandler
{
    protected override void Clicked() => ClickSet();

    public void ClickSet()
    {
        var ui = SceneSingleton<UIManager>.Instance;
        ui.PreLoadWindow<SettingUI>();
        ui.ShowWindow<SettingUI>(null);
    }
}
