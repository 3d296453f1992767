using PaperDoll.Core;
using PaperDoll.Data;
using PaperDoll.Engine.Rendering;
using PaperDoll.Tests.Gallery;
using PaperDoll.Tools;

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

        // left alone, the window wakes only for the once-a-second play-time save, and the short frames each
        // wake is caught up in add up to the real time
        long drawn = run.Host.FramesDrawn;
        float playtime = run.Manager.playtime;
        int wakes = run.Host.RunAsWindow(10);
        Assert.Equal(drawn, run.Host.FramesDrawn);
        Assert.InRange(wakes, 9, 12);
        Assert.InRange(run.Manager.playtime - playtime, 9.95f, 10.05f);
        SaveManager.Instance.Flush();
        Assert.InRange(GameRun.ReadSaveFile(run.DataFolder).GetPlayTime(), playtime + 9, playtime + 10.05f);

        // a tap on the settings button opens its pop-over, and that is drawn
        run.Host.ClickCentre(run.Find(SceneNames.Settings));
        Assert.True(run.Host.FramesDrawn > drawn);
    }

    [Fact]
    public void Left_alone_the_undo_pill_fades_and_goes_when_it_is_due_not_at_the_next_wake()
    {
        using var dolls = new SavedDolls().With([0, 1]);
        using var run = dolls.Start();
        run.Delete(1);
        // the pill came up at the delete's click, half a second of settling ago
        double shownAt = run.Host.Now - 0.5;
        Assert.True(UndoPill.instance!.IsShown);
        Assert.True(run.Host.RunUntil(() => run.Host.Redraw.IsStill, 3), "the main page never settles after the delete");
        Assert.True(UndoPill.instance.IsShown);

        int wakes = 0;
        for (; UndoPill.instance.IsShown && run.Host.Now < shownAt + 10; wakes++) run.Host.Wake();
        // five seconds on the screen, its last half fading at the display's rate, with the still wait before it slept through
        Assert.InRange(run.Host.Now - shownAt, 4.95, 5.05);
        Assert.InRange(wakes, 25, 45);
    }
}
