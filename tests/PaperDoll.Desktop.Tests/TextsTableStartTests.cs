using System.Security.Cryptography;
using PaperDoll.Desktop.Tests.Window;
using PaperDoll.Engine.Assets;

namespace PaperDoll.Desktop.Tests;

/// <summary>
/// The real program started on a resource folder whose texts table is missing, fails its check or has its
/// rows cut short: it says so in the log as it always did and still opens the start screen. The table is
/// read while the window opens, so this is where a failure read there must still reach the player.
/// </summary>
// its game opens a window on the same display, which must not cover the window tests' window
[Collection(WindowCollection.Name)]
public sealed class TextsTableStartTests : IDisposable
{
    readonly string home = Directory.CreateTempSubdirectory("paperdoll-texts-").FullName;

    public void Dispose() => Directory.Delete(home, recursive: true);

    public enum Damage { Missing, FailsItsCheck, RowsCutShort }

    [WindowTheory]
    [InlineData(Damage.Missing, "table file Config not found; texts show their keys")]
    [InlineData(Damage.FailsItsCheck, "combine file crack!")]
    [InlineData(Damage.RowsCutShort, "table file Config is damaged")]
    public void A_bad_texts_table_is_logged_and_the_start_screen_still_opens(Damage damage, string logged)
    {
        var resources = Path.Combine(home, "resources");
        Directory.CreateDirectory(resources);
        var source = ResourceStore.DiscoverRoot();
        foreach (var entry in new DirectoryInfo(source).EnumerateFileSystemInfos())
            if (entry.Name != "Config.bytes") File.CreateSymbolicLink(Path.Combine(resources, entry.Name), entry.FullName);
        var table = File.ReadAllBytes(Path.Combine(source, "Config.bytes"));
        if (damage != Damage.Missing) File.WriteAllBytes(Path.Combine(resources, "Config.bytes"), damage == Damage.FailsItsCheck ? table[..^3] : CutRows(table));

        using var game = new GameProcess(home, new Dictionary<string, string?>
        {
            ["PAPERDOLL_RESOURCES"] = resources,
            ["PAPERDOLL_BENCH_EXIT_AFTER"] = "start-frame",
        });
        var (code, output, _) = game.Exit(120);
        Assert.Equal(0, code);
        Assert.Contains("bench start-frame", output);
        Assert.True(game.Log.Contains(logged, StringComparison.Ordinal), game.Log);
    }

    // half the rows, under a digest that matches them: the header passes and reading stops mid-row
    static byte[] CutRows(byte[] table)
    {
        int at = 0;
        int Int() { var v = BitConverter.ToInt32(table, at); at += 4; return v; }
        void Field() { var length = Int(); at += length; }
        Field(); // format tag
        Int(); // version
        Field(); // build id
        int digestAt = at;
        Field();
        var header = table[..digestAt];
        var body = table[at..(at + (table.Length - at) / 2)];
        var digest = System.Text.Encoding.UTF8.GetBytes(Convert.ToHexStringLower(MD5.HashData(body)));
        return [.. header, .. BitConverter.GetBytes(digest.Length), .. digest, .. body];
    }
}
