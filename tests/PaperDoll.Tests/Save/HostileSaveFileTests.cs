using PaperDoll.Data;

namespace PaperDoll.Tests.Save;

/// <summary>Damaged and hostile save files never stop a start: each is logged, kept aside or repaired, and play begins.</summary>
public class HostileSaveFileTests
{
    public static TheoryData<string> Payloads => new(HostilePayloads.Names);

    [Theory]
    [MemberData(nameof(Payloads))]
    public void A_hostile_file_is_logged_and_the_game_starts_with_a_whole_record(string name)
    {
        using var folder = new SaveTestFolder();
        var hostile = HostilePayloads.Create(name);
        File.WriteAllBytes(folder.SavePath, hostile);

        var manager = folder.StartAndCountLaunch();

        Assert.Contains(folder.LogLines.Lines, l => l.Level != PaperDoll.Engine.Platform.LogLevel.Information);
        foreach (var member in GameDataMembers.All)
            if (member.IsArray) Assert.Equal(100, member.GetArray(manager.GetData())!.Length);
        Assert.Equal(1, folder.ReadSaveFile().GetPlayCount());
        // a file that could not be read at all is kept; one the reader could repair was read
        var kept = folder.SetAsideFiles();
        if (kept.Length > 0) Assert.Equal(hostile, File.ReadAllBytes(Assert.Single(kept)));
        else Assert.False(SaveManager.isFrist);
    }

    [Fact]
    public void Mutated_files_are_read_or_refused_within_bounded_memory()
    {
        var valid = HostilePayloads.Valid();
        var rng = new Random(20261223);
        for (var round = 0; round < 3000; round++)
        {
            var mutated = HostilePayloads.Mutate(valid, rng);
            var before = GC.GetAllocatedBytesForCurrentThread();
            try
            {
                var data = NrbfRecordReader.Read(mutated, new List<string>());
                foreach (var member in GameDataMembers.All)
                    if (member.IsArray) Assert.Equal(100, member.GetArray(data)!.Length);
            }
            catch (Exception e) when (e is not (NullReferenceException or IndexOutOfRangeException or InvalidCastException or Xunit.Sdk.XunitException))
            {
                // refused: the store logs it and sets the file aside
            }
            var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
            Assert.True(allocated < 64L << 20, $"round {round} allocated {allocated} bytes");
        }
    }
}
