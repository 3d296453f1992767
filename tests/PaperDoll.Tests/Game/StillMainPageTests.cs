using PaperDoll.Core;
using PaperDoll.Data;
using PaperDoll.Engine.Rendering;

namespace PaperDoll.Tests.Game;

public class StillMainPageTests
{
    [Fact]
    public void The_loaded_main_page_left_alone_draws_nothing_while_play_time_still_reaches_the_save_file()
    {
        using var run = new GameRun();
        run.StartAndLoad();
        run.Host.RunSeconds(RedrawGate.SettleSeconds + 0.5);
        Assert.True(run.Host.Redraw.IsStill, "the loaded main page never settles");

        // left alone: frames come only at the still rate, as the window runs them
        long drawn = run.Host.FramesDrawn;
        float playtime = run.Manager.playtime;
        run.Host.RunSeconds(10, fps: 1 / RedrawGate.StillFrameSeconds);
        Assert.Equal(drawn, run.Host.FramesDrawn);
        Assert.InRange(run.Manager.playtime - playtime, 9.95f, 10.05f);
        SaveManager.Instance.Flush();
        Assert.InRange(GameRun.ReadSaveFile(run.DataFolder).GetPlayTime(), playtime + 9, playtime + 10.05f);

        // a tap on the settings button opens its pop-over, and that is drawn
        run.Host.ClickCentre(run.Find(SceneNames.Settings));
        Assert.True(run.Host.FramesDrawn > drawn);
    }
}
