/*
 * Holds the generated interface sprites against the table in docs/ui-sprites.md, in both
 * directions: what is documented must exist with its size, and what is generated in UI and bg must
 * be documented. Documented parses that table anew for each test that needs it. The remaining
 * tests check frame sizes and the colour of the swatch directly on the generated output.
 */
using System.Text.RegularExpressions;
using PaperDoll.ContentGen.Texts;
using SkiaSharp;

namespace PaperDoll.ContentGen.Tests.Interface;

[Collection(GeneratedContentCollection.Name)]
public sealed partial class InterfaceSpriteTests(GeneratedContentFixture content)
{
    /// <summary>
    /// Matches a table row that opens with a path in backticks and a size such as 150 x 150; other
    /// lines of the document do not match and are skipped.
    /// </summary>
    [GeneratedRegex(@"^\| `(?<path>[^`]+)` \| (?<w>\d+) x (?<h>\d+) \|")]
    private static partial Regex DocRow();

    static List<(string Folder, string Name, int W, int H)> Documented()
    {
        // Two steps up from texts.tsv lead to the folder that holds docs.
        var doc = Path.Combine(Path.GetDirectoryName(Path.GetDirectoryName(ContentFolder.File("texts.tsv")))!, "docs", "ui-sprites.md");
        return File.ReadAllLines(doc).Select(l => DocRow().Match(l)).Where(m => m.Success).Select(m =>
        {
            var path = m.Groups["path"].Value;
            int slash = path.LastIndexOf('/');
            // Splits at the last slash: "UI/swatch" gives "UI" and "swatch". Without a slash the
            // index is -1, so the folder is empty and the name starts at 0, which stands for the
            // resource root.
            return (slash < 0 ? "" : path[..slash], path[(slash + 1)..], int.Parse(m.Groups["w"].Value), int.Parse(m.Groups["h"].Value));
        }).ToList();
    }

    [Fact]
    public void Every_documented_sprite_exists_with_its_size_and_pixels()
    {
        var documented = Documented();
        // Without this floor, a changed table layout would match no rows and the loop below would
        // pass without checking anything.
        Assert.True(documented.Count > 60, "the sprite table of docs/ui-sprites.md was not found");
        foreach (var group in documented.GroupBy(d => d.Folder))
        {
            var entries = GeneratedSprites.Folder(content.Root, group.Key);
            foreach (var (folder, name, w, h) in group)
            {
                Assert.True(entries.TryGetValue(name, out var e), $"{folder}/{name} is documented but not generated");
                Assert.Equal((w, h), (e.Width, e.Height));
                Assert.NotNull(e.File);
                using var png = SKBitmap.Decode(Path.Combine(content.Root, folder, e.File!));
                // The file holds only the trimmed pixels, so its size is compared with the trim
                // size and not with the documented one.
                Assert.Equal((e.TrimWidth, e.TrimHeight), (png.Width, png.Height));
            }
        }
    }

    [Fact]
    public void Every_generated_interface_sprite_is_documented()
    {
        // Keys have the form folder/name, the same form the loop builds from the generated names.
        var documented = Documented().Select(d => d.Folder + "/" + d.Name).ToHashSet();
        foreach (var folder in new[] { "UI", "bg" })
            Assert.All(GeneratedSprites.Folder(content.Root, folder).Keys, n => Assert.Contains(folder + "/" + n, documented));
    }

    [Fact]
    public void Item_frames_are_the_names_the_grids_load_and_the_background_frames_fit_round_the_icons()
    {
        var root = GeneratedSprites.Folder(content.Root, "");
        Assert.Equal(150, root["部件未选中底框"].Width);
        Assert.Equal(150, root["部件选中底框"].Width);
        var frames = GeneratedSprites.Folder(content.Root, "bg");
        // One thumbnail stands for the rest, whose equal size BackgroundTests checks: 192 x 108
        // needs a frame of 204 x 120.
        var icon = GeneratedSprites.Atlas(content.Root, "Atlas/bg/bg", out _)[0];
        foreach (var name in new[] { "未选中框", "选中框" })
            Assert.Equal((icon.W + 12, icon.H + 12), (frames[name].Width, frames[name].Height));
    }

    [Fact]
    public void A_tinted_swatch_takes_the_palette_colour()
    {
        var e = GeneratedSprites.Folder(content.Root, "UI")["swatch"];
        using var png = SKBitmap.Decode(Path.Combine(content.Root, "UI", e.File!));
        var centre = png.GetPixel(png.Width / 2, png.Height / 2 + 8);
        Assert.Equal(255, centre.Alpha);
        // near-neutral light grey: multiplying by a hair colour keeps its hue
        Assert.InRange(Math.Max(centre.Red, Math.Max(centre.Green, centre.Blue)) - Math.Min(centre.Red, Math.Min(centre.Green, centre.Blue)), 0, 4);
        // Together with the narrow channel spread above, this keeps the swatch light, so a
        // multiplied colour is hardly darkened.
        Assert.True(centre.Red > 200);
    }
}
