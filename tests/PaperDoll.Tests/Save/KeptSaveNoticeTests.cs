using PaperDoll.Data;
using PaperDoll.Localization;
using PaperDoll.Tests.Gallery;
using PaperDoll.UI.Screens;

namespace PaperDoll.Tests.Save;

/// <summary>
/// A save the game could not take as it was is never silent: at start the strip says what happened, in the
/// player's language, and where the original was kept, and it says so once per file, however often the game
/// starts. One bad name never hides the gallery.
/// </summary>
public class KeptSaveNoticeTests
{
    static readonly byte[] Garbage = "not a save file at all"u8.ToArray();

    [Fact]
    public void A_name_that_is_not_valid_text_shows_every_doll_and_says_so_once()
    {
        using var dolls = new SavedDolls();
        var original = OneBadName();
        File.WriteAllBytes(Path.Combine(dolls.Folder, SaveFileStore.FileName), original);

        using (var run = dolls.Start())
        {
            // every doll, the bad name with a replacement character where its bad byte was
            Assert.Equal(["Ann", "K\uFFFD(t", "Mia"], run.Cards().Select(GallerySteps.Label));
            Assert.Equal("savekept_repaired_title", Notice(run).Showing);
            Assert.Equal(dolls.Folder, FolderShown(run));
            var kept = Assert.Single(Directory.GetFiles(dolls.Folder, SaveFileStore.FileName + ".repaired-*"));
            Assert.Equal(original, File.ReadAllBytes(kept));
            Assert.True(run.Host.Log.Contains("is not valid UTF-8"));
        }
        using (var again = dolls.Start())
        {
            Assert.Equal(["Ann", "K\uFFFD(t", "Mia"], again.Cards().Select(GallerySteps.Label));
            again.Host.RunSeconds(1);
            Assert.Equal("", Notice(again).Showing);
        }
    }

    [Theory]
    [InlineData("lost", "c_english")]
    [InlineData("lost", "c_french")]
    [InlineData("previous", "c_japanese")]
    [InlineData("repaired", "c_german")]
    public void What_a_start_could_not_read_is_told_in_the_players_language_with_the_folder_once(string kind, string language)
    {
        using var dolls = new SavedDolls();
        var main = Path.Combine(dolls.Folder, SaveFileStore.FileName);
        if (kind == "repaired")
        {
            // a wardrobe list longer than the game has: read, with the rest repaired
            var record = FirstRunRecord.Create();
            record.SetHair(new int[120]);
            File.WriteAllBytes(main, new NrbfRecordWriter().Encode(record).ToArray());
        }
        else
        {
            if (kind == "previous") dolls.With([3]).With([3, 4]);
            File.WriteAllBytes(main, Garbage);
        }
        Directory.CreateDirectory(Path.Combine(dolls.Folder, "config"));
        File.WriteAllText(Path.Combine(dolls.Folder, "config", "settings.json"), $"{{ \"language\": \"{language}\" }}");

        using (var run = dolls.Start())
        {
            var notice = Notice(run);
            Assert.Equal($"savekept_{kind}_title", notice.Showing);
            Assert.Equal(language, LocalizationMgr.GetCurrentLanguageName());
            Assert.Equal(LocalizationMgr.Peek(language, $"savekept_{kind}_title"), Strip(run, "Title"));
            Assert.Equal(LocalizationMgr.Peek(language, $"savekept_{kind}_body"), Strip(run, "Message"));
            Assert.Equal(dolls.Folder, FolderShown(run));
            Assert.Equal(kind == "previous" ? 1 : 0, run.Cards().Count);
            // it stays long enough to be read, then goes by itself
            run.Host.RunSeconds(8);
            Assert.NotEqual("", notice.Showing);
            Assert.True(run.Host.RunUntil(() => notice.Showing == "", 8), "the notice never went away");
        }
        var kept = Directory.GetFiles(dolls.Folder, $"{SaveFileStore.FileName}.{(kind == "repaired" ? "repaired" : "unreadable")}-*");
        if (kind != "repaired") Assert.Equal(Garbage, File.ReadAllBytes(Assert.Single(kept)));
        else Assert.Single(kept);
        using (var again = dolls.Start())
        {
            again.Host.RunSeconds(1);
            Assert.Equal("", Notice(again).Showing);
        }
    }

    [Fact]
    public void A_file_that_cannot_be_moved_aside_stays_as_it_is_and_is_told_once()
    {
        var disk = new FaultySaveFileSystem { RefuseRenames = true };
        SaveManager.FileSystem = disk;
        try
        {
            using var dolls = new SavedDolls();
            var main = Path.Combine(dolls.Folder, SaveFileStore.FileName);
            // nothing can be renamed, so nothing can replace the file either: its bytes stay for a later try
            disk.FailWrites = "read-only folder";
            File.WriteAllBytes(main, Garbage);
            using (var run = dolls.Start())
            {
                Assert.Equal("savekept_lost_title", Notice(run).Showing);
                Assert.Equal(dolls.Folder, FolderShown(run));
            }
            using (var again = dolls.Start())
            {
                again.Host.RunSeconds(1);
                Assert.NotEqual("savekept_lost_title", Notice(again).Showing);
            }
            Assert.Equal(Garbage, File.ReadAllBytes(main));
        }
        finally
        {
            SaveManager.FileSystem = PhysicalSaveFileSystem.Instance;
        }
    }

    /// <summary>Three dolls, as another conforming writer may leave them, the second's name with a byte that is not UTF-8.</summary>
    static byte[] OneBadName()
    {
        var record = FirstRunRecord.Create();
        string[] names = ["Ann", "K\u00E4t", "Mia"];
        for (var s = 0; s < names.Length; s++)
        {
            record.GetPlayer()![s] = true;
            record.GetName()![s] = names[s];
            record.GetHair()![s] = 1;
        }
        var bytes = new NrbfRecordWriter().Encode(record).ToArray();
        // "Kät" is K, C3 A4, t: a lead byte followed by a byte that cannot continue it
        var at = bytes.AsSpan().IndexOf("K\u00E4t"u8);
        bytes[at + 2] = (byte)'(';
        return bytes;
    }

    static SaveNotice Notice(Game.GameRun run) => run.Find("SaveManager").GetComponent<SaveNotice>()!;

    static string Strip(Game.GameRun run, string part) =>
        run.Find("Strip").Transform.Find(part)!.SceneObject.GetComponent<PaperDoll.Engine.UI.Text>()!.Content;

    static string FolderShown(Game.GameRun run) => Strip(run, "Folder");
}
