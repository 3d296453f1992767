/*
 * Closes the clear-confirm page by scaling it to zero and leaves the placed dolls where they are.
 */
using PaperDoll.Core;
using PaperDoll.Dressing;
using PaperDoll.Engine.Core;
using PaperDoll.Engine.UI;

namespace PaperDoll.Gallery;


/// <summary>The clear-confirm page's cancel button.</summary>
public class HideClearPlane : ButtonHandler
{
    protected override void Clicked() => HidePlane();

    public void HidePlane()
    {
        PageSwitch.Hide(GameManager.Instance.clearplane ?? SceneObject.Find(SceneNames.ClearConfirmPage));
        // Undoes the Drag(false) that ShowClearPlane made on opening.
        PageSwitch.Drag(true);
    }
}
