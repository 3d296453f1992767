/*
 * Drives SaveManager through SaveTestFolder with timed saves (durable: false) and durable ones,
 * then reads the real file back from disk. Control comes from what is put into SaveManager's
 * static FileSystem and WriteScheduler: one scheduler keeps queued writes until RunAll, one disk
 * counts or holds writes, another injects a failure. These go in after the folder is made, because
 * its constructor restores the normal ones, and before StartGame. Flush is the point after which a
 * background write can be judged.
 */
using PaperDoll.Data;

namespace PaperDoll.Tests.Save;

/// <summary>
/// The once-a-second play-time save is written by a background writer: the file still moves only forward,
/// the latest timed save wins, a durable save is on disk when it returns, and a failure is logged and mended
/// by the next save.
/// </summary>
public class TimedSaveTests
{
    /// <summary>
    /// Where the timed save stands when the durable one begins: still queued in the held scheduler,
    /// stopped inside its write on the disk, or left to run freely on the thread pool.
    /// </summary>
    public enum Moment { Queued, BeingWritten, ThreadPool }

    [Theory]
    [InlineData(Moment.Queued)]
    [InlineData(Moment.BeingWritten)]
    [InlineData(Moment.ThreadPool)]
    public void A_durable_save_right_after_a_timed_save_leaves_the_durable_content(Moment moment)
    {
        using var folder = new SaveTestFolder();
        var disk = new WatchedSaveFileSystem();
        SaveManager.FileSystem = disk;
        var held = new HeldSaveWriteScheduler();
        if (moment == Moment.Queued) SaveManager.WriteScheduler = held;
        var manager = folder.StartGame();
        var data = manager.GetData();

        // Armed after StartGame, so that a write made during the start cannot use up the hold
        // meant for the timed save.
        if (moment == Moment.BeingWritten) disk.HoldNextWrite();
        data.SetPlayTime(5);
        manager.SaveGame(durable: false);
        if (moment == Moment.BeingWritten)
        {
            // Holding is set from inside the write, so passing here proves the timed save has its
            // temporary file open. Without the wait the durable save could get in first and the
            // case would test nothing new.
            Assert.True(disk.Holding.Wait(TimeSpan.FromSeconds(10)), "the timed save never reached the disk");
            // let the durable save below start while the timed one is still inside its write
            ThreadPool.QueueUserWorkItem(_ => { Thread.Sleep(100); disk.Release(); });
        }
        // The play time of 5 stays in the same record, so the durable save must carry both values.
        // If the older timed content landed last, the count of 9 would be lost.
        data.SetPlayCount(9);
        manager.SaveGame();

        // on disk as soon as the durable save returns, before anything still queued runs
        AssertSaved(folder, playCount: 9, playTime: 5);
        // The late run must not put older content back. Only the Queued case installed this
        // scheduler; the Flush that follows covers the writes on the thread pool.
        held.RunAll();
        manager.Flush();
        AssertSaved(folder, playCount: 9, playTime: 5);
        Assert.False(disk.Overlapped, "two writers used the temporary file at once");
    }

    [Fact]
    public void A_burst_of_timed_saves_writes_the_latest_once()
    {
        using var folder = new SaveTestFolder();
        var disk = new WatchedSaveFileSystem();
        SaveManager.FileSystem = disk;
        var held = new HeldSaveWriteScheduler();
        SaveManager.WriteScheduler = held;
        var manager = folder.StartGame();
        // Starting the game may write the file itself, so writes are counted from here and not
        // from zero.
        var writesAtStart = disk.Writes;

        for (var second = 1; second <= 5; second++)
        {
            manager.GetData().SetPlayTime(second);
            manager.SaveGame(durable: false);
        }

        // nothing written on the caller's thread, one write waiting
        Assert.Equal(writesAtStart, disk.Writes);
        Assert.Equal(0f, folder.ReadSaveFile().GetPlayTime());
        // Five requests share one queued run, which takes the newest data when it runs: play time
        // 5, with one more write than at the start.
        Assert.Equal(1, held.Held);
        held.RunAll();
        Assert.Equal(writesAtStart + 1, disk.Writes);
        Assert.Equal(5f, folder.ReadSaveFile().GetPlayTime());
    }

    [Fact]
    public void A_burst_on_the_thread_pool_ends_with_the_latest_on_disk()
    {
        using var folder = new SaveTestFolder();
        var disk = new WatchedSaveFileSystem();
        SaveManager.FileSystem = disk;
        var manager = folder.StartGame();

        for (var second = 1; second <= 200; second++)
        {
            manager.GetData().SetPlayTime(second);
            manager.SaveGame(durable: false);
        }
        // How many of the 200 saves reach the disk depends on timing, so only the final content is
        // checked, once nothing is pending.
        manager.Flush();

        Assert.Equal(200f, folder.ReadSaveFile().GetPlayTime());
        Assert.False(disk.Overlapped, "two writers used the temporary file at once");
        Assert.Empty(Directory.GetFiles(folder.Folder, "*.tmp-*"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_failing_background_write_is_logged_and_the_next_save_succeeds(bool nextIsDurable)
    {
        using var folder = new SaveTestFolder();
        var disk = new FaultySaveFileSystem();
        SaveManager.FileSystem = disk;
        var manager = folder.StartGame();

        // Armed after the start, so the fault meets the timed save and leaves a good file with
        // play time 0 to compare with.
        disk.Arm(0, FaultySaveFileSystem.Fault.Throw);
        manager.GetData().SetPlayTime(1);
        manager.SaveGame(durable: false);
        // The failure happens in the background, so Flush has to come before the checks. It must
        // also return normally, as an exception here would fail the test.
        manager.Flush();

        Assert.True(disk.Fired);
        Assert.True(folder.LogLines.Contains("injected disk failure"));
        Assert.Equal(0f, folder.ReadSaveFile().GetPlayTime());
        manager.GetData().SetPlayTime(2);
        manager.SaveGame(nextIsDurable);
        // Needed when the second save is timed; a durable one is already on disk.
        manager.Flush();
        Assert.Equal(2f, folder.ReadSaveFile().GetPlayTime());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_timed_save_still_waiting_is_written_by_flush_or_before_the_next_start(bool restart)
    {
        using var folder = new SaveTestFolder();
        var held = new HeldSaveWriteScheduler();
        SaveManager.WriteScheduler = held;
        var manager = folder.StartGame();
        manager.GetData().SetPlayTime(7);
        manager.SaveGame(durable: false);

        // The second start uses the same folder while the first manager's write is still held. It
        // reads 7 only if that write is carried out before the file is loaded; otherwise it would
        // read the old 0.
        if (restart) Assert.Equal(7f, folder.StartGame().GetData().GetPlayTime());
        else manager.Flush();

        Assert.Equal(7f, folder.ReadSaveFile().GetPlayTime());
        // the writer's own run finds nothing left to write
        held.RunAll();
        Assert.Equal(7f, folder.ReadSaveFile().GetPlayTime());
    }

    static void AssertSaved(SaveTestFolder folder, int playCount, float playTime)
    {
        // ReadSaveFile fails on any repair, so a half-written file is caught here as well as wrong
        // numbers.
        var saved = folder.ReadSaveFile();
        Assert.Equal((playCount, playTime), (saved.GetPlayCount(), saved.GetPlayTime()));
    }
}
