using PaperDoll.Data;

namespace PaperDoll.Tests.Save;

/// <summary>What a start does with a save file it cannot read: the file is kept, the backup is tried, and only then a new record starts.</summary>
public class SaveFileRecoveryTests
{
    static readonly byte[] Garbage = "not a save file at all"u8.ToArray();

    [Fact]
    public void An_unreadable_file_is_kept_aside_and_a_new_record_takes_its_place()
    {
        using var folder = new SaveTestFolder();
        File.WriteAllBytes(folder.SavePath, Garbage);

        folder.StartGame();

        Assert.True(SaveManager.isFrist);
        Assert.Equal(0, folder.ReadSaveFile().GetPlayCount());
        var kept = Assert.Single(folder.SetAsideFiles());
        Assert.Equal(Garbage, File.ReadAllBytes(kept));
        Assert.Contains(folder.LogLines.Lines, l => l.Level == PaperDoll.Engine.Platform.LogLevel.Error);
    }

    [Fact]
    public void An_unreadable_file_falls_back_to_the_previous_save()
    {
        using var folder = new SaveTestFolder();
        folder.StartAndCountLaunch();
        folder.StartAndCountLaunch();
        File.WriteAllBytes(folder.SavePath, Garbage);

        folder.StartAndCountLaunch();

        Assert.False(SaveManager.isFrist);
        // the backup held the first start's count; this start counted on top of it
        Assert.Equal(2, folder.ReadSaveFile().GetPlayCount());
        Assert.Equal(Garbage, File.ReadAllBytes(Assert.Single(folder.SetAsideFiles())));
    }

    [Fact]
    public void A_disk_that_fails_to_read_keeps_the_file_and_the_game_starts()
    {
        using var folder = new SaveTestFolder();
        folder.StartAndCountLaunch();
        var before = File.ReadAllBytes(folder.SavePath);
        var disk = new FaultySaveFileSystem();
        SaveManager.FileSystem = disk;
        disk.Arm(1, FaultySaveFileSystem.Fault.Throw); // the read of the main file

        var manager = folder.StartGame();

        Assert.NotNull(manager.GetData());
        Assert.Equal(before, File.ReadAllBytes(Assert.Single(folder.SetAsideFiles())));
    }

    [Fact]
    public void A_second_running_game_is_detected_and_does_not_write()
    {
        using var folder = new SaveTestFolder();
        // another process holding the lock looks, from here, like an exclusive open of the lock file
        using (new FileStream(Path.Combine(folder.Folder, SaveFileLock.FileName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None))
        {
            Assert.Null(SaveFileLock.TryAcquire(folder.Folder));
            var manager = folder.StartGame();
            manager.SaveGame();
            Assert.False(File.Exists(folder.SavePath));
        }
        Assert.NotNull(SaveFileLock.TryAcquire(folder.Folder));
    }
}
