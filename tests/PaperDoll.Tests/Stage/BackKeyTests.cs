using System.Numerics;
using PaperDoll.Engine.Core;
using PaperDoll.Tests.Game;
using PaperDoll.UI.Framework;
using PaperDoll.UI.Screens;

namespace PaperDoll.Tests.Stage;

public class BackKeyTests
{
    static GameRun OnMainPage()
    {
        var run = new GameRun();
        run.StartAndLoad();
        return run;
    }

    [Theory]
    [InlineData("settings")]
    [InlineData("shop")]
    [InlineData("no video")]
    public void Escape_closes_the_pop_over_and_nothing_under_it(string which)
    {
        using var run = OnMainPage();
        switch (which)
        {
            case "settings": run.Host.ClickCentre(run.Find("设置")); break;
            case "shop": run.Host.ClickCentre(run.Find("商城")); break;
            default: Open<UnfinisheUI>(run); break;
        }
        Assert.Equal(2, run.Ui.GetAllShownWindows().Length);

        run.Host.PressKey(Key.Escape);

        Assert.Equal([typeof(GameUI)], run.Ui.GetAllShownWindows().Select(w => w.GetType()));
        Assert.Equal(Vector3.One, GameRun.Scale(run.Find("主页")));
        Assert.Equal(Vector3.One, GameRun.Scale(run.Find("公用btn")));
    }

    static void Open<T>(GameRun run) where T : BaseWindow
    {
        run.Ui.PreLoadWindow<T>();
        run.Ui.ShowWindow<T>(null);
        run.Host.Step();
    }

    [Fact]
    public void Escape_leaves_photo_mode_then_does_nothing_on_the_main_page()
    {
        using var run = OnMainPage();
        run.Host.ClickCentre(run.Find("拍照"));
        run.Host.PressKey(Key.Escape);
        Assert.Equal(Vector3.Zero, GameRun.Scale(run.Find("拍照Plane")));
        Assert.Equal(Vector3.One, GameRun.Scale(run.Find("主页")));

        var before = Layout(run);
        var sounds = run.Host.Audio.Played.Count;
        run.Host.PressKey(Key.Escape);
        run.Host.RunSeconds(0.5);
        Assert.Equal(before, Layout(run));
        Assert.Equal(sounds, run.Host.Audio.Played.Count);
        Assert.Equal([typeof(GameUI)], run.Ui.GetAllShownWindows().Select(w => w.GetType()));
    }

    [Fact]
    public void Escape_ends_the_full_view()
    {
        using var run = OnMainPage();
        run.Host.ClickCentre(run.Find("全屏"));
        run.Host.RunSeconds(0.4);
        run.Host.PressKey(Key.Escape);
        run.Host.RunSeconds(0.4);
        Assert.Equal(Vector3.Zero, GameRun.Scale(run.Find("缩小")));
        Assert.Equal(-447, run.Find("拍照").Transform.LocalPosition.X, 3);
    }

    /// <summary>Every page's scale and the sliding panels' places: what a press of Escape could change.</summary>
    static string Layout(GameRun run) => string.Join(";",
        new[] { "主页", "一级菜单", "二级菜单", "保存页", "清空确认页", "拍照Plane", "公用btn", "缩小", "ButtonHolder", "拍照", "设置" }
            .Select(n => $"{n}={run.Find(n).Transform.LocalScale}@{run.Find(n).Transform.LocalPosition.X}"));
}
