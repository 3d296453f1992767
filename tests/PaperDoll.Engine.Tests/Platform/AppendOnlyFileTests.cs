/*
 * Checks that AppendOnlyFile.Open adds to an ordinary file and, where a symbolic link holds the
 * name, sets the link aside and starts a real file there. The link's target lives in a second
 * temporary folder, so the first one lists only what the open left beside the name. Each stream is
 * disposed before anything is read back.
 */
using PaperDoll.Engine.Platform;
using PaperDoll.Engine.Tests.Support;

namespace PaperDoll.Engine.Tests.Platform;

/// <summary>The log and the analytics lines grow at their name, and never through a link planted there.</summary>
public sealed class AppendOnlyFileTests : IDisposable
{
    static readonly byte[] Precious = "what the link points at"u8.ToArray();

    readonly TempFolder folder = new();
    readonly TempFolder outside = new();

    public void Dispose()
    {
        folder.Dispose();
        outside.Dispose();
    }

    [Fact]
    public void Lines_grow_the_file_at_its_name()
    {
        var path = Path.Combine(folder.Path, "paper-doll-studio.log");
        foreach (var line in (string[])["one\n", "two\n"])
        {
            // Disposed at the end of each pass, so the second open meets a file that already holds
            // "one\n" and must not truncate it.
            using var stream = AppendOnlyFile.Open(path);
            stream.Write(System.Text.Encoding.UTF8.GetBytes(line));
        }
        Assert.Equal("one\ntwo\n", File.ReadAllText(path));
    }

    [Theory]
    [InlineData("to a file")]
    [InlineData("to nothing")]
    public void A_link_planted_at_the_name_is_moved_aside_and_its_target_left_as_it_was(string kind)
    {
        var path = Path.Combine(folder.Path, "analytics.jsonl");
        var target = Path.Combine(outside.Path, "letter.txt");
        if (kind == "to a file") File.WriteAllBytes(target, Precious);
        File.CreateSymbolicLink(path, target);

        using (var stream = AppendOnlyFile.Open(path)) stream.Write("{}\n"u8);

        // Writing through a link to nothing would have created letter.txt, so its absence shows
        // that the link was not followed.
        if (kind == "to a file") Assert.Equal(Precious, File.ReadAllBytes(target));
        else Assert.False(File.Exists(target));
        Assert.False(AtomicFile.IsLink(path));
        Assert.Equal("{}\n", File.ReadAllText(path));
        var aside = Assert.Single(Directory.GetFileSystemEntries(folder.Path, "analytics.jsonl" + AppendOnlyFile.SetAsideInfix + "*"));
        Assert.True(AtomicFile.IsLink(aside));
    }
}
