using System.Text;
using PaperDoll.Data;
using PaperDoll.Engine.Platform;

namespace PaperDoll.Tests.Save;

/// <summary>
/// Faults a player's own machine makes: a folder that takes no files, a folder where the save file belongs,
/// a play time that is not a time, a file that could only be read with repairs, and a disk that fills up.
/// The game always starts, and what was on disk is kept or set aside, never lost.
/// </summary>
public class SaveFolderFaultTests
{
    [Fact]
    public void An_unwritable_folder_is_not_taken_for_another_running_game_and_saving_resumes_when_it_can()
    {
        using var folder = new SaveTestFolder();
        // a file where the data folder should be: nothing can be made inside it, as on a read-only drive
        var blocker = Path.Combine(folder.Folder, "drive");
        File.WriteAllText(blocker, "");
        AppPlatform.DataFolder = Path.Combine(blocker, "paper-doll-studio");

        Assert.Null(SaveFileLock.TryAcquire(AppPlatform.DataFolder, out var outcome, out _));
        Assert.Equal(SaveLockOutcome.FolderNotWritable, outcome);
        var manager = folder.StartAndCountLaunch();
        Assert.Equal(1, manager.GetData().GetPlayCount());
        Assert.True(manager.Health.FolderNotWritable);
        manager.SaveGame();
        // the cause is logged once, not at every retry
        Assert.Single(folder.LogLines.Lines, l => l.Message.Contains("cannot be written"));

        File.Delete(blocker);
        manager.SaveGame();

        Assert.False(manager.Health.Failing);
        Assert.Equal(1, SaveTestFolder.ReadExactly(Path.Combine(AppPlatform.DataFolder, SaveFileStore.FileName)).GetPlayCount());
        Assert.True(folder.LogLines.Contains("saving works again"));
    }

    [Fact]
    public void Another_running_game_is_still_told_apart()
    {
        using var folder = new SaveTestFolder();
        using (new FileStream(Path.Combine(folder.Folder, SaveFileLock.FileName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None))
        {
            Assert.Null(SaveFileLock.TryAcquire(folder.Folder, out var outcome, out _));
            Assert.Equal(SaveLockOutcome.HeldByAnotherCopy, outcome);
        }
    }

    [Theory]
    [InlineData(SaveFileStore.FileName)]
    [InlineData(SaveFileStore.FileName + ".bak")]
    public void A_folder_in_the_place_of_a_save_file_is_set_aside_and_saving_works(string name)
    {
        using var folder = new SaveTestFolder();
        folder.StartAndCountLaunch();
        folder.StartAndCountLaunch();
        var inTheWay = Path.Combine(folder.Folder, name);
        if (File.Exists(inTheWay)) File.Delete(inTheWay);
        Directory.CreateDirectory(inTheWay);
        File.WriteAllText(Path.Combine(inTheWay, "inside.txt"), "kept");

        var manager = folder.StartAndCountLaunch();
        manager.SaveGame();

        Assert.False(manager.Health.Failing);
        Assert.True(File.Exists(folder.SavePath));
        var aside = Assert.Single(Directory.GetDirectories(folder.Folder, name + ".unreadable-*"));
        Assert.Equal("kept", File.ReadAllText(Path.Combine(aside, "inside.txt")));
        // a folder in the main file's place leaves the backup to read from: two launches before, one now
        Assert.Equal(name == SaveFileStore.FileName ? 2 : 3, folder.ReadSaveFile().GetPlayCount());
    }

    [Theory]
    [InlineData(SaveFileStore.FileName)]
    [InlineData(SaveFileStore.FileName + ".bak")]
    public void A_link_in_the_place_of_a_save_file_is_set_aside_and_never_followed(string name)
    {
        using var folder = new SaveTestFolder();
        folder.StartAndCountLaunch();
        folder.StartAndCountLaunch();
        // the link points at a good save of its own elsewhere: it is still not the game's file to read or write
        var elsewhere = Directory.CreateTempSubdirectory("paperdoll-elsewhere-").FullName;
        try
        {
            var target = Path.Combine(elsewhere, "someone's.data");
            var theirs = FirstRunRecord.Create();
            theirs.SetPlayCount(40);
            File.WriteAllBytes(target, new NrbfRecordWriter().Encode(theirs).ToArray());
            var before = File.ReadAllBytes(target);
            var link = Path.Combine(folder.Folder, name);
            File.Delete(link);
            File.CreateSymbolicLink(link, target);

            var manager = folder.StartAndCountLaunch();
            manager.SaveGame();

            Assert.Equal(before, File.ReadAllBytes(target));
            var aside = Assert.Single(Directory.GetFileSystemEntries(folder.Folder, name + ".unreadable-*"));
            Assert.Equal(target, new FileInfo(aside).LinkTarget);
            Assert.Null(new FileInfo(folder.SavePath).LinkTarget);
            // a link in the main file's place leaves the backup to read from: two launches before, one now
            Assert.Equal(name == SaveFileStore.FileName ? 2 : 3, folder.ReadSaveFile().GetPlayCount());
        }
        finally
        {
            Directory.Delete(elsewhere, recursive: true);
        }
    }

    [Theory]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    [InlineData(float.NegativeInfinity)]
    [InlineData(-30f)]
    public void A_play_time_that_is_not_a_time_reads_as_zero_and_is_noted(float playtime)
    {
        var repairs = new List<string>();

        var data = NrbfRecordReader.Read(PlayTimeFile(playtime), repairs);

        Assert.Equal(0f, data.GetPlayTime());
        Assert.Equal(5, data.GetPlayCount());
        Assert.Contains(repairs, r => r.StartsWith("playtime: ", StringComparison.Ordinal) && r.EndsWith("read as 0", StringComparison.Ordinal));
    }

    [Fact]
    public void A_repaired_file_keeps_its_original_once_before_saves_replace_it()
    {
        using var folder = new SaveTestFolder();
        var record = FirstRunRecord.Create();
        record.SetPlayCount(7);
        record.SetHair(Enumerable.Range(1, 120).ToArray()); // more than a category has
        var original = new NrbfRecordWriter().Encode(record).ToArray();
        File.WriteAllBytes(folder.SavePath, original);

        var manager = folder.StartAndCountLaunch();
        manager.SaveGame();
        manager.SaveGame();
        folder.StartAndCountLaunch();

        var kept = Assert.Single(Directory.GetFiles(folder.Folder, SaveFileStore.FileName + ".repaired-*"));
        Assert.Equal(original, File.ReadAllBytes(kept));
        Assert.Equal(9, folder.ReadSaveFile().GetPlayCount());
        Assert.Empty(folder.SetAsideFiles());
    }

    [Fact]
    public void A_full_disk_is_a_failure_spell_that_ends_with_the_next_good_save()
    {
        using var folder = new SaveTestFolder();
        var disk = new FaultySaveFileSystem();
        SaveManager.FileSystem = disk;
        var manager = folder.StartAndCountLaunch();

        disk.FailWrites = "No space left on device";
        manager.GetData().SetPlayCount(2);
        for (var k = 0; k < 5; k++) manager.SaveGame();
        Assert.True(manager.Health.Failing);
        Assert.False(manager.Health.FolderNotWritable);
        Assert.Single(folder.LogLines.Lines, l => l.Message.Contains("No space left"));
        Assert.Equal(1, folder.ReadSaveFile().GetPlayCount());

        disk.FailWrites = null;
        manager.SaveGame();
        Assert.False(manager.Health.Failing);
        Assert.Equal(2, folder.ReadSaveFile().GetPlayCount());
        disk.FailWrites = "No space left on device";
        manager.SaveGame();
        Assert.Equal(2, manager.Health.Spell);
    }

    // a record laid out by hand with just the play counters: playtime a Single, playcount an Int32
    static byte[] PlayTimeFile(float playtime)
    {
        var b = new List<byte> { 0x00 };
        foreach (var v in new[] { 1, -1, 1, 0 }) b.AddRange(BitConverter.GetBytes(v)); // header
        b.Add(0x0C); b.AddRange(BitConverter.GetBytes(3)); b.AddRange(Str("Other.Writer")); // library 3
        b.Add(0x05); b.AddRange(BitConverter.GetBytes(1)); b.AddRange(Str("GameData")); b.AddRange(BitConverter.GetBytes(2));
        b.AddRange(Str("playtime")); b.AddRange(Str("playcount"));
        b.AddRange([0x00, 0x00, 0x0B, 0x08]); // two primitives: Single, Int32
        b.AddRange(BitConverter.GetBytes(3));
        b.AddRange(BitConverter.GetBytes(playtime));
        b.AddRange(BitConverter.GetBytes(5));
        b.Add(0x0B); // message end
        return b.ToArray();
    }

    static byte[] Str(string value) => [(byte)value.Length, .. Encoding.UTF8.GetBytes(value)];
}
