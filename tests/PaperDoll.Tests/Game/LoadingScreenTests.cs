/*
 * Checks when the loading screen closes. Each clothes grid raises the static count
 * GameManager.loadi, which GameRun sets back to zero, and the screen closes once it sees 23.
 */
using PaperDoll.Dressing;
using PaperDoll.Engine.Assets;
using PaperDoll.Engine.Platform;
using PaperDoll.Engine.UI;
using PaperDoll.UI.Screens;

namespace PaperDoll.Tests.Game;

public class LoadingScreenTests
{
    [Fact]
    public void Loading_screen_stays_up_with_22_grids_and_closes_once_on_the_frame_after_the_23rd()
    {
        using var run = new GameRun();
        var hides = 0;
        // Added before the start button is tapped, so a hide that came too early would be counted
        // too.
        run.Ui.onWindowHideImmediate.Add(w => { if (w is LoadingUI) hides++; });
        run.TapStart();
        Assert.True(run.Shown<LoadingUI>());
        var bar = run.Find("LoadingFill").GetComponent<Image>()!;

        Assert.True(run.Host.RunUntil(() => GameManager.loadi >= 22, 10));
        // The wait accepts 22 or more, so this makes sure that no two grids landed in one frame
        // and skipped the value under test.
        Assert.Equal(22, GameManager.loadi);
        // the grids start 0.1 s apart, so the next frame still has 22: 22 x 0.05 is past a full bar, held at full
        run.Host.Step();
        Assert.Equal(22, GameManager.loadi);
        Assert.Equal(1f, bar.FillAmount);
        Assert.True(run.Shown<LoadingUI>());
        Assert.True(run.Host.RunUntil(() => GameManager.loadi >= 23, 10));
        // the 23rd grid lands after the loading screen's own step of that frame
        Assert.True(run.Shown<LoadingUI>());
        run.Host.Step();
        Assert.False(run.Shown<LoadingUI>());
        // A further second gives a repeated hide or a late grid time to show up in the counts.
        run.Host.RunSeconds(1);
        Assert.Equal(1, hides);
        Assert.Equal(23, GameManager.loadi);
    }

    [Fact]
    public void A_grid_whose_atlas_is_missing_is_logged_and_counted_so_loading_still_ends()
    {
        using var resources = new EditedResources(missingAtlases: ["bag"]);
        using var run = new GameRun(resources: resources.Root);
        run.StartAndLoad();
        Assert.Equal(23, GameManager.loadi);
        // The bag grid is counted although it has no children and no buttons; the count means
        // finished, not filled.
        Assert.Equal(0, run.Manager.bagPos.ChildCount);
        Assert.Empty(run.Manager.bagButtonList);
        Assert.Contains(run.Host.Log.Lines, l => l.Level == LogLevel.Error && l.Message.Contains("Atlas/bag/bag", StringComparison.Ordinal));
        // the other grids are whole
        Assert.Equal(Resources.Load<SpriteAtlas>("Atlas/necklace/necklace")!.SpriteCount, run.Manager.necklacePos.ChildCount);
    }
}
