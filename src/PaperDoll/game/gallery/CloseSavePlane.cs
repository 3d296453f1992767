/*
 * Hides the save page by scale, turns stage dragging back on and runs BackToMain's click, then
 * hides no1 once the slide time has passed.
 */
using PaperDoll.Core;
using PaperDoll.Dressing;
using PaperDoll.Engine.Core;
using PaperDoll.Engine.UI;

namespace PaperDoll.Gallery;


/// <summary>The save page's leave button: back to the main page, nothing stored.</summary>
public class CloseSavePlane : ButtonHandler
{
    protected override void Clicked() => HidePlane();

    public void HidePlane()
    {
        var page = GameManager.Instance.saveplane ?? SceneObject.Find(SceneNames.SavePage);
        page?.GetComponentInChildren<InputField>()?.DeactivateInputField();
        PageSwitch.Hide(page);
        PageSwitch.Drag(true);
        BackToMain.instance?.ClickBack();
        // Navigation.CancelFollowUps drops this pending call, so a new doll started within 0.3 s
        // keeps no1 on screen.
        Invoke(WaitTime, PageSwitch.SlideSeconds);
    }

    public void WaitTime() => PageSwitch.Hide(GameManager.Instance.no1);
}
