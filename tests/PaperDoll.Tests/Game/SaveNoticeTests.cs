using PaperDoll.Data;
using PaperDoll.Tests.Save;
using PaperDoll.UI.Screens;

namespace PaperDoll.Tests.Game;

/// <summary>The player hears, once, that progress is not being kept and where the folder is, and hears when it is kept again.</summary>
public class SaveNoticeTests
{
    [Fact]
    public void Saves_failing_for_a_few_seconds_are_told_once_and_so_is_their_end()
    {
        var disk = new FaultySaveFileSystem();
        SaveManager.FileSystem = disk;
        SaveManager.WriteScheduler = new InlineSaveWriteScheduler();
        try
        {
            using var run = new GameRun();
            run.StartAndLoad();
            var notice = run.Find("SaveManager").GetComponent<SaveNotice>()!;

            // the disk fills up during play
            disk.FailWrites = "No space left on device";
            run.Host.RunSeconds(2);
            Assert.Equal("", notice.Showing);
            Assert.True(run.Host.RunUntil(() => notice.Showing != "", 6), "no notice after saves kept failing");
            Assert.Equal("save_failed_title", notice.Showing);
            Assert.Contains(run.DataFolder, FolderShown(run));
            AssertStripOnScreen(run);

            // it goes away by itself and is not repeated while the same spell lasts
            run.Host.RunSeconds(12);
            Assert.Equal("", notice.Showing);
            Assert.True(SaveManager.Instance.Health.Failing);

            // space is freed: the next timed save says so
            disk.FailWrites = null;
            Assert.True(run.Host.RunUntil(() => notice.Showing == "save_works_title", 3), "recovery was not told");
            run.Host.RunSeconds(5);
            Assert.Equal("", notice.Showing);
        }
        finally
        {
            SaveManager.FileSystem = PhysicalSaveFileSystem.Instance;
            SaveManager.WriteScheduler = ThreadPoolSaveWriteScheduler.Instance;
        }
    }

    [Fact]
    public void An_unwritable_data_folder_starts_the_game_and_says_where_the_folder_is()
    {
        var blocker = Path.Combine(Path.GetTempPath(), "paperdoll-blocked-" + Guid.NewGuid().ToString("N"));
        File.WriteAllText(blocker, "");
        try
        {
            using var run = new GameRun(Path.Combine(blocker, "paper-doll-studio"));
            var notice = run.Find("SaveManager").GetComponent<SaveNotice>()!;
            run.Host.Step(2);

            Assert.True(run.Shown<StartUI>());
            Assert.Equal("save_failed_title", notice.Showing);
            Assert.Contains(Path.Combine(blocker, "paper-doll-studio"), FolderShown(run));
            AssertStripOnScreen(run);

            // a tap on the strip puts it away; play goes on from the start screen
            run.Host.RunSeconds(0.5);
            run.Host.ClickCentre(run.Find("Strip"));
            Assert.Equal("", notice.Showing);
            run.StartAndLoad();
            run.Host.RunSeconds(3);
            Assert.Equal("", notice.Showing);
            Assert.False(run.Host.Log.Contains("already running"));
        }
        finally
        {
            File.Delete(blocker);
        }
    }

    static string FolderShown(GameRun run) => run.Find("Strip").Transform.Find("Folder")!.SceneObject.GetComponent<PaperDoll.Engine.UI.Text>()!.Content;

    // slid down inside the top of the design screen, clear of its edges
    static void AssertStripOnScreen(GameRun run)
    {
        run.Host.RunSeconds(0.5);
        var rect = run.Find("Strip").RectTransform!.WorldRect;
        Assert.InRange(rect.Y + rect.Height, 1000, 1080);
        Assert.InRange(rect.X, 100, 960);
    }
}
