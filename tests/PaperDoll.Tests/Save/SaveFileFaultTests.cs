using PaperDoll.Data;
using Fault = PaperDoll.Tests.Save.FaultySaveFileSystem.Fault;

namespace PaperDoll.Tests.Save;

/// <summary>
/// A save whose disk fails, or whose process dies, at each of its file operations in turn: the game goes
/// on, and the file on disk is always a whole save, the one before or the one being written.
/// </summary>
public class SaveFileFaultTests
{
    [Theory]
    [InlineData(Fault.Throw, true)]
    [InlineData(Fault.Throw, false)]
    [InlineData(Fault.Crash, true)]
    [InlineData(Fault.Crash, false)]
    public void A_fault_at_any_operation_leaves_the_last_or_the_previous_save(Fault fault, bool durable)
    {
        var operations = 0;
        for (var operation = 0; ; operation++)
        {
            using var folder = new SaveTestFolder();
            var disk = new FaultySaveFileSystem();
            SaveManager.FileSystem = disk;
            var manager = folder.StartAndCountLaunch();
            manager.GetData().SetPlayCount(2);

            disk.Arm(operation, fault);
            manager.SaveGame(durable);
            // a timed save is written in the background; wait for it
            manager.Flush();
            if (!disk.Fired) break;
            operations++;

            Assert.Contains(SetOf(1, 2), c => c == SaveTestFolder.ReadExactly(folder.SavePath).GetPlayCount());
            if (fault == Fault.Throw)
            {
                // the record kept the change, and the next save writes it
                disk.Disarm();
                manager.GetData().SetPlayCount(3);
                manager.SaveGame();
                Assert.Equal(3, folder.ReadSaveFile().GetPlayCount());
                Assert.True(folder.LogLines.Contains("injected disk failure"));
            }
            else
            {
                SaveManager.FileSystem = PhysicalSaveFileSystem.Instance;
                var restarted = folder.StartGame();
                Assert.Contains(SetOf(1, 2), c => c == restarted.GetData().GetPlayCount());
                Assert.Empty(folder.SetAsideFiles());
            }
        }
        // create, write, flush, exists, replace at the least
        Assert.True(operations >= 5, $"only {operations} operations were faulted");
    }

    [Fact]
    public void A_death_during_the_first_save_starts_over_cleanly()
    {
        for (var operation = 0; ; operation++)
        {
            using var folder = new SaveTestFolder();
            var disk = new FaultySaveFileSystem();
            SaveManager.FileSystem = disk;
            disk.Arm(operation, Fault.Crash);
            folder.StartGame();
            if (!disk.Fired) break;

            SaveManager.FileSystem = PhysicalSaveFileSystem.Instance;
            var restarted = folder.StartGame();
            Assert.Equal(0, restarted.GetData().GetPlayCount());
            Assert.True(restarted.GetData().GetIsClockHair()![9]);
            Assert.Empty(folder.SetAsideFiles());
            Assert.Equal(0, folder.ReadSaveFile().GetPlayCount());
        }
    }

    static int[] SetOf(params int[] values) => values;
}
