/*
 * Hides the ShopUI window on a click; the type argument names the window, so the button holds no
 * reference to it.
 */
using PaperDoll.Core;
using PaperDoll.Engine.UI;
using PaperDoll.UI.Framework;

namespace PaperDoll.UI.Screens;

/// <summary>Closes the outfit-set shop.</summary>
public class CloseShop : ButtonHandler
{
    protected override void Clicked() => Close();

    public void Close() => SceneSingleton<UIManager>.Instance.HideWindow<ShopUI>(true, null);
}
