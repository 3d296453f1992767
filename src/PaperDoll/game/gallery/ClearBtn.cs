using PaperDoll.Core;
using PaperDoll.Dressing;
using PaperDoll.Engine.Core;
using PaperDoll.Engine.UI;
using PaperDoll.Tools;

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
        var holder = SceneObject.Find("PeopleHolder");
        // kept aside rather than destroyed while there is a history to bring them back from
        if (holder != null && GalleryHistory.instance is { } history) history.Clear(holder);
        PageSwitch.Hide(SceneNames.People);
        if (!PageSwitch.ClearPlacedDolls()) return;
        PlayerBtn.i = 0;
        PageSwitch.Hide(GameManager.Instance.clearplane ?? SceneObject.Find(SceneNames.ClearConfirmPage));
    }
}
