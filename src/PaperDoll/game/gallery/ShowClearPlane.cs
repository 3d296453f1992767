using PaperDoll.Core;
using PaperDoll.Dressing;
using PaperDoll.Engine.Core;
using PaperDoll.Engine.UI;

namespace PaperDoll.Gallery;


/// <summary>The main page's clear button: asks before taking the placed dolls off the stage.</summary>
public class ShowClearPlane : ButtonHandler
{
    protected override void Clicked() => ShowPlane();

    public void ShowPlane()
    {
        PageSwitch.Show(GameManager.Instance.clearplane ?? SceneObject.Find(SceneNames.ClearConfirmPage));
        PageSwitch.Drag(false);
    }
}
