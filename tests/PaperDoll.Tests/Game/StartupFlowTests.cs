/*
 * Runs the whole game headlessly from its start screen and checks what startup leaves in the
 * scene, on the GameManager and on disk. Tests about a returning player prepare a temporary folder
 * first, by writing a record through SaveFileStore, and only then build a GameRun on it. Several
 * runs on one folder play the part of restarts, so each run is disposed before the next one opens
 * the folder, and the folder is deleted last. Results are read from the live manager, from the
 * save file and from the analytics events kept in the run's state folder.
 */
using System.Numerics;
using PaperDoll.Core;
using PaperDoll.Data;
using PaperDoll.Dressing;
using PaperDoll.Engine.World;
using PaperDoll.UI.Screens;

namespace PaperDoll.Tests.Game;

public class StartupFlowTests
{
    [Fact]
    public void Start_tap_leads_through_loading_into_the_dressing_room()
    {
        using var run = new GameRun();
        Assert.True(run.Shown<StartUI>());
        Assert.Same(run.Find(SceneNames.Manager), run.Manager.manager);

        run.StartAndLoad();

        Assert.False(run.Shown<StartUI>());
        Assert.True(run.Shown<GameUI>());
        Assert.Equal(23, GameManager.loadi);
        Assert.Equal(Vector3.One, GameRun.Scale(run.Find(SceneNames.People)));
        Assert.Same(run.Find(SceneNames.Background), run.Manager.bgimage);
        Assert.Equal("bg00000", run.Find(SceneNames.Background).GetComponent<SpriteRenderer>()!.Sprite!.Name);
        Assert.Same(run.Find(SceneNames.MainPage), run.Manager.zhuye);
        Assert.Same(run.Find("HairPos").Transform, run.Manager.beforhairPos);
        Assert.Same(run.Find(SceneNames.ButtonHolder).Transform, run.Manager.buttonHolder);
    }

    [Theory]
    [InlineData(0.3f, 2f, 0f)]
    [InlineData(-1f, 1f, 5f)]
    public void The_doll_stands_at_full_size_once_loading_ends_whatever_its_scale_before(float x, float y, float z)
    {
        using var run = new GameRun();
        // Set before loading begins, so only the loading itself can bring the scale back to one.
        // The cases cover a shrunk, a flattened and a mirrored doll.
        run.Find(SceneNames.People).Transform.LocalScale = new Vector3(x, y, z);
        run.StartAndLoad();
        Assert.Equal(Vector3.One, GameRun.Scale(run.Find(SceneNames.People)));
    }

    [Fact]
    public void Every_start_counts_one_more_launch_in_the_save_file()
    {
        var folder = Directory.CreateTempSubdirectory("paperdoll-restart-").FullName;
        try
        {
            for (var n = 1; n <= 3; n++)
            {
                // Disposed at the end of each pass, so launch n + 1 reads what launch n left
                // behind.
                using var run = new GameRun(folder);
                // Start is not tapped here: half a second on the start screen is enough for the
                // launch to be counted and saved.
                run.Host.RunSeconds(0.5);
                Assert.Equal(n, run.Manager.playcount);
                Assert.Equal(n, GameRun.ReadSaveFile(folder).GetPlayCount());
                var opened = PaperDoll.Tests.Analytics.AnalyticsFileReader.Named(run.StateFolder, "s_opengamecount");
                // Events of earlier launches stay in the same folder, so the last one is this
                // launch's and must carry n.
                Assert.Equal(n, opened[^1].GetProperty("params").GetProperty("opencount").GetInt32());
            }
        }
        finally { Directory.Delete(folder, recursive: true); }
    }

    [Fact]
    public void Play_time_carries_over_from_earlier_runs_and_reaches_the_file_on_each_whole_second()
    {
        var folder = Directory.CreateTempSubdirectory("paperdoll-playtime-").FullName;
        try
        {
            var earlier = FirstRunRecord.Create();
            earlier.SetPlayTime(100f);
            // Asserted so that a failed setup shows up here and not as a wrong play time further
            // down.
            Assert.True(new SaveFileStore(folder, PhysicalSaveFileSystem.Instance).Write(earlier, durable: true));

            using var run = new GameRun(folder);
            run.Host.RunSeconds(2.5);
            // Flush finishes the pending write but adds no play time: had it stored the current
            // 102.5 s, the upper bound of 102.1 below would fail.
            SaveManager.Instance.Flush();
            var saved = GameRun.ReadSaveFile(folder).GetPlayTime();
            // two timed saves so far, the last one a second after the first; the half second since is not yet written
            Assert.InRange(saved, 102f, 102.1f);
            // In memory the time runs on between saves: 100 + 2.5 = 102.5, give or take a few
            // frames.
            Assert.InRange(run.Manager.playtime, 102.45f, 102.55f);
        }
        finally { Directory.Delete(folder, recursive: true); }
    }

    [Theory]
    [InlineData(7, "bg00007")]
    [InlineData(12, "bg00012")]
    public void The_saved_background_shows_once_loading_ends(int saved, string sprite)
    {
        var folder = Directory.CreateTempSubdirectory("paperdoll-bg-").FullName;
        try
        {
            var record = FirstRunRecord.Create();
            record.SetBg(saved);
            Assert.True(new SaveFileStore(folder, PhysicalSaveFileSystem.Instance).Write(record, durable: true));

            using var run = new GameRun(folder);
            run.StartAndLoad();
            Assert.Equal(sprite, run.Find(SceneNames.Background).GetComponent<SpriteRenderer>()!.Sprite!.Name);
        }
        finally { Directory.Delete(folder, recursive: true); }
    }

    [Fact]
    public void The_first_minute_of_play_is_flagged_in_the_frame_it_is_reached_and_tracked_once_over_restarts()
    {
        var folder = Directory.CreateTempSubdirectory("paperdoll-minute-").FullName;
        try
        {
            // a player with 58.5 s of earlier play
            var earlier = FirstRunRecord.Create();
            // 1.5 s short of the minute, so the flag falls due inside this run; looping on to 61
            // leaves a further second in which a repeated event would show.
            earlier.SetPlayTime(58.5f);
            Assert.True(new SaveFileStore(folder, PhysicalSaveFileSystem.Instance).Write(earlier, durable: true));

            using (var run = new GameRun(folder))
            {
                var gm = run.Manager;
                var flaggedAt = -1f;
                while (gm.playtime < 61f)
                {
                    var before = gm.playtime;
                    run.Host.Step();
                    // Checked after every single frame and in both directions: not set at 59.99,
                    // set from 60 on.
                    Assert.Equal(gm.playtime >= 60f, gm.isplayonetime);
                    if (gm.isplayonetime && flaggedAt < 0)
                    {
                        flaggedAt = gm.playtime;
                        Assert.True(before < 60f);
                        Assert.True(run.Record.GetIsPlayOneTime());
                        // Read without a Flush, so the flag must already be on disk in the frame
                        // that sets it.
                        Assert.True(GameRun.ReadSaveFile(folder).GetIsPlayOneTime());
                    }
                }
                Assert.Equal(1, Tracked(run));
            }
            using (var again = new GameRun(folder))
            {
                Assert.True(again.Manager.isplayonetime);
                again.Host.RunSeconds(1.5);
                // still the one event of the first run
                Assert.Equal(1, Tracked(again));
                // Only a run that resumed the saved time can be past 61 after 1.5 s; one starting
                // from zero would stand near 1.5.
                Assert.True(again.Manager.playtime > 61f);
            }
        }
        finally { Directory.Delete(folder, recursive: true); }

        static int Tracked(GameRun run) => PaperDoll.Tests.Analytics.AnalyticsFileReader.Named(run.StateFolder, "s_playonetime").Count;
    }
}
