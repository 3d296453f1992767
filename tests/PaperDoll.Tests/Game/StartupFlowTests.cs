using System.Numerics;
using PaperDoll.Engine;

namespace PaperDoll.Tests.Game;

public class StartupFlowTests
{
    [Fact]
    public void Start_tap_leads_through_loading_into_the_dressing_room()
    {
        using var run = new GameRun();
        Assert.True(run.Shown<StartUI>());
        Assert.Same(run.Find("Manager"), run.Manager.manager);

        run.StartAndLoad();

        Assert.False(run.Shown<StartUI>());
        Assert.True(run.Shown<GameUI>());
        Assert.Equal(23, GameManager.loadi);
        Assert.Equal(Vector3.One, GameRun.Scale(run.Find("People")));
        Assert.Same(run.Find("BG"), run.Manager.bgimage);
        Assert.Equal("bg00000", run.Find("BG").GetComponent<SpriteRenderer>()!.Sprite!.Name);
        Assert.Same(run.Find("主页"), run.Manager.zhuye);
        Assert.Same(run.Find("HairPos").Transform, run.Manager.beforhairPos);
        Assert.Same(run.Find("ButtonHolder").Transform, run.Manager.buttonHolder);
    }
}
