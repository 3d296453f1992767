using PaperDoll.Data;
using PaperDoll.Tests.Gallery;
using PaperDoll.Tests.Game;

namespace PaperDoll.Tests.Save;

/// <summary>
/// A link planted at a name the game writes, pointing at a file of the player's outside the data folder:
/// a session of play with saves, a photo and a setting changed leaves that file as it was, and the game's
/// own files end up as files of their own, the link set aside or replaced, never written through.
/// </summary>
public class PlantedLinkTests
{
    static readonly byte[] Precious = "the player's own letter, not to be written over\n"u8.ToArray();

    // the fixed temporary names earlier versions wrote through, and every name the game writes itself
    static readonly string[] Planted =
    [
        "NewGameData.data.tmp", "NewGameData.data", "NewGameData.data.bak", "NewGameData.lock",
        "1.png.tmp", "1.png", "config/settings.json.tmp", "config/settings.json", "state/told-save-files",
        "state/analytics.jsonl",
    ];

    public static TheoryData<string> Names => new([.. Planted, "all of them at once"]);

    [Theory]
    [MemberData(nameof(Names))]
    public void A_session_of_play_never_writes_through_a_link_planted_at(string name)
    {
        var outside = Directory.CreateTempSubdirectory("paperdoll-outside-").FullName;
        var folder = Directory.CreateTempSubdirectory("paperdoll-links-").FullName;
        try
        {
            // a save from an earlier session, and the one before it, so there is a file to replace and a backup
            var earlier = FirstRunRecord.Create();
            earlier.GetPlayer()![4] = true;
            var store = new SaveFileStore(folder, PhysicalSaveFileSystem.Instance);
            Assert.True(store.Write(earlier, durable: true) && store.Write(earlier, durable: true));
            var planted = (name == "all of them at once" ? Planted : [name]).Select(n => Plant(folder, n, outside)).ToArray();

            using (var run = new GameRun(folder))
            {
                run.StartAndLoad();
                run.TapNewDollAndSave("Linn");
                run.Host.RunSeconds(2.5); // timed saves
                run.Host.ClickCentre(run.Find("拍照"));
                run.Host.ClickCentre(run.Find("Shutter"));
                run.Host.ClickCentre(run.Find("PhotoClose"));
                run.Settle();
                run.Host.ClickCentre(run.Find("设置"));
                run.Host.ClickCentre(run.Find("c_french"));
                run.Host.RunSeconds(1.5);
            }

            foreach (var target in planted) Assert.Equal(Precious, File.ReadAllBytes(target));
            // the game's own files are files, not links, and hold what the session wrote
            var save = Path.Combine(folder, SaveFileStore.FileName);
            Assert.False(PaperDoll.Engine.Platform.AtomicFile.IsLink(save));
            var record = SaveTestFolder.ReadExactly(save);
            Assert.Contains("Linn", record.GetName()!);
            Assert.Single(Directory.GetFiles(folder, "*.png"), p => !PaperDoll.Engine.Platform.AtomicFile.IsLink(p));
            var settings = Path.Combine(folder, "config", "settings.json");
            Assert.False(PaperDoll.Engine.Platform.AtomicFile.IsLink(settings));
            Assert.Contains("\"c_french\"", File.ReadAllText(settings));
            Assert.Empty(Directory.GetFiles(folder, "*.tmp-*", SearchOption.AllDirectories));
            // the lock is opened, never written, but opening it through a link would lock, or make, what it points at
            Assert.False(PaperDoll.Engine.Platform.AtomicFile.IsLink(Path.Combine(folder, SaveFileLock.FileName)));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
            Directory.Delete(outside, recursive: true);
        }
    }

    /// <summary>A link at <paramref name="name"/> in the data folder to a file of its own outside it; returns the file.</summary>
    static string Plant(string folder, string name, string outside)
    {
        var link = Path.Combine(folder, name);
        var target = Path.Combine(outside, name.Replace('/', '-') + ".txt");
        File.WriteAllBytes(target, Precious);
        Directory.CreateDirectory(Path.GetDirectoryName(link)!);
        if (File.Exists(link)) File.Delete(link);
        File.CreateSymbolicLink(link, target);
        return target;
    }
}
