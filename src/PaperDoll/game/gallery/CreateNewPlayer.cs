using System.Numerics;
using PaperDoll.Core;
using PaperDoll.Dressing;
using PaperDoll.Engine.Core;
using PaperDoll.Engine.UI;
using PaperDoll.Tools;

namespace PaperDoll.Gallery;


/// <summary>
/// The gallery's new-doll button: a fresh doll in the dressing room, to be saved into the first free slot.
/// With every slot taken it says so and stays on the main page.
/// </summary>
public class CreateNewPlayer : ButtonHandler
{
    const float InView = 416, OutOfView = 650;
    static readonly Vector3 DressingSpot = new(0, 1, 0);

    protected override void Clicked() => ClickBtn();

    public void ClickBtn()
    {
        if (SceneObject.Find(SceneNames.PeopleHolder) == null) return;
        if (GallerySlots.FirstFree(ButtonManager.Instance.player) == GallerySlots.None)
        {
            GalleryNotice.Show("main_gallery_full");
            return;
        }
        Navigation.CancelFollowUps();
        using var step = DollHistory.Change();
        var gm = GameManager.Instance;
        PageSwitch.ClearPlacedDolls();
        var people = SceneObject.Find(SceneNames.People);
        PageSwitch.Show(people);
        PageSwitch.Hide(SceneNames.Settings);
        PageSwitch.Hide(SceneNames.MainPageDelete);
        PageSwitch.Hide(SceneNames.BackgroundButton);
        gm.ResetPlayer();
        PageSwitch.Show(gm.no1);
        PageSwitch.Slide(gm.buttonHolder, InView);
        PageSwitch.Slide(gm.playerBtnHolder?.Parent, OutOfView);
        gm.AllReset();
        DressingVisit.Enter();
        PageSwitch.Drag(false);
        people!.Transform.Position = DressingSpot;
        Invoke(WaitTime, PageSwitch.SlideSeconds);
    }

    public void WaitTime() => PageSwitch.Hide(GameManager.Instance.zhuye);
}
