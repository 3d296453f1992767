/*
 * Exercises AtomicFile's whole-file writes and its removal of leftover temporary files, with
 * symbolic links planted at the destination or at a temporary name. The Link helper makes a target
 * holding Precious in a second folder and plants a link to it, so unchanged target bytes show that
 * nothing was written through. Temporary names are steered through the static
 * AtomicFile.NextSuffix, which Dispose sets back to null so that one test's queue does not reach
 * the next.
 */
using PaperDoll.Engine.Platform;
using PaperDoll.Engine.Tests.Support;

namespace PaperDoll.Engine.Tests.Platform;

/// <summary>A file written whole or not at all, and never through a link planted at one of its names.</summary>
public sealed class AtomicFileTests : IDisposable
{
    static readonly byte[] Precious = "what the link points at"u8.ToArray();

    readonly TempFolder folder = new();
    readonly TempFolder outside = new();

    public void Dispose()
    {
        AtomicFile.NextSuffix = null;
        folder.Dispose();
        outside.Dispose();
    }

    [Fact]
    public void A_link_at_the_temporary_name_it_picks_is_stepped_over_and_never_written_through()
    {
        var destination = Path.Combine(folder.Path, "settings.json");
        var planted = Link(destination + AtomicFile.TemporaryInfix + "00000001");
        // Suffix 1 gives the name ending in 00000001, which the link holds. Handing it out twice
        // makes the writer collide twice before 2 gives a free name, and the queue ends empty only
        // if all three were taken.
        var names = new Queue<int>([1, 1, 2]);
        AtomicFile.NextSuffix = names.Dequeue;

        AtomicFile.WriteAllBytes(destination, "{}"u8.ToArray());

        Assert.Equal(Precious, File.ReadAllBytes(planted));
        Assert.Equal("{}", File.ReadAllText(destination));
        Assert.Empty(names);
        // the second name held the bytes and became the file; the link was only stepped over
        Assert.Equal([destination + AtomicFile.TemporaryInfix + "00000001"], AtomicFile.Leftovers(destination));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_link_at_the_destination_is_replaced_or_kept_but_never_followed(bool replace)
    {
        var destination = Path.Combine(folder.Path, "7.png");
        var planted = Link(destination);

        // A refused write is seen as an exception, so wrote must equal replace.
        var wrote = Record.Exception(() => AtomicFile.WriteAllBytes(destination, "new"u8.ToArray(), replace: replace)) == null;

        Assert.Equal(replace, wrote);
        Assert.Equal(Precious, File.ReadAllBytes(planted));
        Assert.Equal(!replace, AtomicFile.IsLink(destination));
        if (replace) Assert.Equal("new", File.ReadAllText(destination));
        Assert.Empty(AtomicFile.Leftovers(destination));
    }

    [Fact]
    public void Leftovers_are_removed_when_old_enough_and_links_among_them_without_their_targets()
    {
        var destination = Path.Combine(folder.Path, "NewGameData.data");
        var stale = folder.Write("NewGameData.data.tmp-0badf00d", "half a save");
        // Two hours old, so the one-hour limit below removes it and spares the two leftovers made
        // just now.
        File.SetLastWriteTimeUtc(stale, DateTime.UtcNow.AddHours(-2));
        var link = destination + AtomicFile.TemporaryInfix + "12345678";
        var planted = Link(link);
        var young = folder.Write("NewGameData.data.tmp-00c0ffee", "being written");
        var notOurs = folder.Write("NewGameData.data.tmp-notours", "kept");

        AtomicFile.RemoveLeftovers(destination, TimeSpan.FromHours(1));
        // Ordinal order puts 00c0ffee before 12345678, hence young before link.
        Assert.Equal([young, link], AtomicFile.Leftovers(destination).Order(StringComparer.Ordinal));
        // With no minimum age the remaining leftovers go too, but the name ending in "notours"
        // does not count as one and stays.
        AtomicFile.RemoveLeftovers(destination, TimeSpan.Zero);

        Assert.Empty(AtomicFile.Leftovers(destination));
        Assert.False(File.Exists(stale));
        Assert.Equal(Precious, File.ReadAllBytes(planted));
        Assert.True(File.Exists(notOurs));
    }

    // a link at the path, to a file of its own outside the folder; returns that file
    string Link(string path)
    {
        var target = outside.Write(Path.GetFileName(path) + ".txt", Precious);
        File.CreateSymbolicLink(path, target);
        return target;
    }
}
