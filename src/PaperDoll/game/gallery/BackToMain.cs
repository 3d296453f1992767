using PaperDoll.Dressing;
using PaperDoll.Engine.Core;
using PaperDoll.Engine.UI;
using PaperDoll.Tools;

namespace PaperDoll.Gallery;


/// <summary>The dressing room's home button: back to the main page and its gallery, the doll as it is.</summary>
public class BackToMain : Component
{
    public static BackToMain? instance;

    const float InView = 416, OutOfView = 650;

    protected override void Awake()
    {
        instance = this;
        GetComponent<Button>()?.OnClick.AddListener(ClickBack);
    }

    public void ClickBack()
    {
        Navigation.CancelFollowUps();
        DressingVisit.Leave();
        var gm = GameManager.Instance;
        PageSwitch.Show(gm.zhuye);
        PageSwitch.Slide(gm.buttonHolder, OutOfView);
        PageSwitch.Slide(gm.playerBtnHolder?.Parent, InView);
        PageSwitch.Hide("缩小");
        PageSwitch.Show("设置");
        PageSwitch.Show("主页删除");
        PageSwitch.Show("背景按钮");
        PageSwitch.Drag(true);
        Invoke(WaitTime, PageSwitch.SlideSeconds);
    }

    public void WaitTime() => PageSwitch.Hide(GameManager.Instance.no1);
}
