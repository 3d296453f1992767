using PaperDoll.UI.Framework;

namespace PaperDoll.UI.Screens;

/// <summary>The game screen: main page, wardrobe menus and stage buttons, shown for the rest of the run.</summary>
[UIResPath("UIPrefabs/GameUI/GameUI")]
public class GameUI : BaseWindow
{
    protected override void OnInitProperty(ref UIWindowProperty property)
    {
        property.windowType = UIWindowType.Normal;
        property.bgMaskMode = UIWindowBgMaskMode.None;
    }

    /// <summary>Escape closes the topmost panel of the game screen, if one is open.</summary>
    protected override void OnAndroidBackDown() => PanelClosers.CloseTopmost();
}
