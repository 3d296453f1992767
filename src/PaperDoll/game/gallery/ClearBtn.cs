using PaperDoll.Core;
using PaperDoll.Dressing;
using PaperDoll.Engine.Core;
using PaperDoll.Engine.UI;

namespace PaperDoll.Gallery;


/// <summary>
/// The clear-confirm page's confirm button: the stage doll and every placed doll leave the main page, and the
/// next placed doll starts again at the first place. The record is not touched.
/// </summary>
public class ClearBtn : ButtonHandler
{
    protected override void Clicked() => clickClear();

    public void clickClear()
    {
        PageSwitch.Drag(true);
        PageSwitch.Hide(SceneNames.People);
        if (!PageSwitch.ClearPlacedDolls()) return;
        PlayerBtn.i = 0;
        PageSwitch.Hide(GameManager.Instance.clearplane ?? SceneObject.Find(SceneNames.ClearConfirmPage));
    }
}
