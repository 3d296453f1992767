/*
 * Awake hooks ClickBack to the button; a click swaps the panels at once, and WaitTime hides the
 * first-level menu only after the slide time, so it stays visible while moving out.
 */
using PaperDoll.Core;
using PaperDoll.Dressing;
using PaperDoll.Engine.Core;
using PaperDoll.Engine.UI;
using PaperDoll.Tools;

namespace PaperDoll.Gallery;


/// <summary>The dressing room's home button: back to the main page and its gallery, the doll as it is.</summary>
public class BackToMain : Component
{
    public static BackToMain? instance;

    /// <summary>
    /// BackBtn and SelectClothesBtn slide buttonHolder to these same x values; change them
    /// together.
    /// </summary>
    const float InView = 416, OutOfView = 650;

    protected override void Awake()
    {
        instance = this;
        GetComponent<Button>()?.OnClick.AddListener(ClickBack);
    }

    public void ClickBack()
    {
        // Must come first: a tab's WaitTime still pending would scale zhuye to zero just after it
        // is shown here.
        Navigation.CancelFollowUps();
        DressingVisit.Leave();
        var gm = GameManager.Instance;
        PageSwitch.Show(gm.zhuye);
        PageSwitch.Slide(gm.buttonHolder, OutOfView);
        PageSwitch.Slide(gm.playerBtnHolder?.Parent, InView);
        PageSwitch.Hide(SceneNames.Shrink);
        PageSwitch.Show(SceneNames.Settings);
        PageSwitch.Show(SceneNames.MainPageDelete);
        PageSwitch.Show(SceneNames.BackgroundButton);
        PageSwitch.Drag(true);
        Invoke(WaitTime, PageSwitch.SlideSeconds);
    }

    public void WaitTime() => PageSwitch.Hide(GameManager.Instance.no1);
}
