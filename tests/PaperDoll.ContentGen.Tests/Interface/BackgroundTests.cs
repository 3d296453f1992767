/*
 * Checks the generated backgrounds in both forms: the full-screen pictures in their folder and the
 * thumbnails in the icon atlas. Both tests read the output of the shared generator run and compare
 * it with one list of sixteen names, so folder and atlas must agree.
 */
using SkiaSharp;

namespace PaperDoll.ContentGen.Tests.Interface;

[Collection(GeneratedContentCollection.Name)]
public sealed class BackgroundTests(GeneratedContentFixture content)
{
    static readonly string[] Names = Enumerable.Range(0, 16).Select(i => "bg" + i.ToString("D5")).ToArray();

    [Fact]
    public void Sixteen_full_screen_opaque_backgrounds_named_by_index()
    {
        var entries = GeneratedSprites.Folder(content.Root, "背景1");
        Assert.Equal(Names, entries.Keys.Order(StringComparer.Ordinal));
        foreach (var name in Names)
        {
            var e = entries[name];
            // A trim size equal to the full size means no margin was cut off, so the file can be
            // probed at screen coordinates.
            Assert.Equal((1920, 1080, 1920, 1080), (e.Width, e.Height, e.TrimWidth, e.TrimHeight));
            using var png = SKBitmap.Decode(Path.Combine(content.Root, "背景1", e.File!));
            foreach (var (x, y) in new[] { (0, 0), (1919, 0), (0, 1079), (1919, 1079), (960, 600) })
                Assert.Equal(255, png.GetPixel(x, y).Alpha);
        }
    }

    [Fact]
    public void The_icon_atlas_has_one_thumbnail_per_background_and_they_differ()
    {
        var icons = GeneratedSprites.Atlas(content.Root, "Atlas/bg/bg", out var page);
        Assert.Equal(Names, icons.Select(i => i.Name));
        Assert.All(icons, i => Assert.Equal((192, 108), (i.W, i.H)));
        using var bmp = SKBitmap.Decode(page);
        Assert.True(bmp.Width >= 192 * 4 && bmp.Height >= 108 * 4);
        // sixteen scenes, sixteen looks: the average colours of the thumbnails must all differ
        var means = new HashSet<(int, int, int)>();
        int cols = bmp.Width / 192;
        for (int i = 0; i < 16; i++)
        {
            long r = 0, g = 0, b = 0;
            // Samples 22 rows of 43 pixels, keeping 10 pixels clear of the edges. Dividing the 946
            // samples by 1000 gives slightly less than the average, on one scale for all
            // thumbnails.
            for (int y = 10; y < 98; y += 4)
                for (int x = 10; x < 182; x += 4)
                {
                    // Cells are read row by row without gaps: with 4 columns, i = 5 starts at x =
                    // 192, y = 108.
                    var p = bmp.GetPixel(i % cols * 192 + x, i / cols * 108 + y);
                    r += p.Red; g += p.Green; b += p.Blue;
                }
            means.Add(((int)(r / 1000), (int)(g / 1000), (int)(b / 1000)));
        }
        Assert.Equal(16, means.Count);
    }
}
