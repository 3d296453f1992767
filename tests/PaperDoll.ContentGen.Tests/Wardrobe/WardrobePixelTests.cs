/*
 * Decodes the generated pictures and checks what their pixels hold, where the layout tests look
 * only at names and rectangles. Sprite tests open each picture of a folder and test its colours;
 * icon tests open an atlas page and find each icon's 128 by 128 cell from its index, counting row
 * by row. Coverage measures how much of such a cell is drawn.
 */
using SkiaSharp;

namespace PaperDoll.ContentGen.Tests.Wardrobe;

[Collection(GeneratedContentCollection.Name)]
public sealed class WardrobePixelTests(GeneratedContentFixture content)
{
    [Theory]
    [InlineData("Beforhair"), InlineData("BackHair"), InlineData("onepiecehand"), InlineData("SkirtHand")]
    public void Layers_the_game_tints_are_pure_greyscale(string folder)
    {
        foreach (var s in WardrobeFiles.Folder(content.Root, folder).Where(s => s.File != null))
        {
            using var bmp = WardrobeFiles.Pixels(content.Root, folder, s);
            // Fully transparent pixels are passed over, since their colour values are never seen.
            foreach (var px in bmp.Pixels)
                if (px.Alpha > 0) Assert.True(px.Red == px.Green && px.Green == px.Blue, $"{s.Name}: colour {px}");
        }
    }

    [Theory]
    [InlineData("Beforhairlight"), InlineData("BackHairlight")]
    public void Hair_lights_are_white_with_transparency(string folder)
    {
        int drawn = 0;
        foreach (var s in WardrobeFiles.Folder(content.Root, folder).Where(s => s.File != null))
        {
            drawn++;
            using var bmp = WardrobeFiles.Pixels(content.Root, folder, s);
            // The light must stay see-through everywhere: a single opaque pixel fails, as does one
            // that is not pure white.
            Assert.All(bmp.Pixels.Where(p => p.Alpha > 0), p => Assert.True(p.Red == 255 && p.Green == 255 && p.Blue == 255 && p.Alpha < 255, s.Name));
        }
        // Without this the test would pass on a folder whose entries all lack a picture.
        Assert.True(drawn > 20);
    }

    [Fact]
    public void Body_tones_are_the_skin_palette()
    {
        // The order matters: tone i is compared with body sprite i.
        string[] palette = ["#FFF7EF", "#FFF1E9", "#FDEDED", "#FAEAE2", "#EED5CD", "#E0BFB7", "#FFC6A5", "#FFD3BA"];
        var bodies = WardrobeFiles.Folder(content.Root, "Body");
        Assert.Equal(palette.Length, bodies.Count);
        for (int i = 0; i < bodies.Count; i++)
        {
            // The sample points below are canvas positions, while the stored picture begins at its
            // trim corner, so the trim is subtracted: with TrimX 150, canvas x 300 is column 150
            // of the bitmap.
            using var bmp = WardrobeFiles.Pixels(content.Root, "Body", bodies[i]);
            // the lit middle of the chest, the middle of the forehead and a thigh carry the plain tone
            foreach (var (x, y) in new[] { (300, 500), (300, 180), (270, 720) })
                Assert.Equal(SKColor.Parse(palette[i]), bmp.GetPixel(x - bodies[i].TrimX, y - bodies[i].TrimY));
        }
    }

    [Fact]
    public void Icons_show_something_and_item_zero_is_the_none_glyph()
    {
        foreach (var key in new[] { "coat", "beforhair", "pet", "necklace", "cheek" })
        {
            using var page = SKBitmap.Decode(Path.Combine(content.Root, "Atlas", key, key + ".png"));
            int cols = page.Width / 128;
            var first = Coverage(page, 0, 0);
            // The none glyph must be visible yet leave much of its cell free, so both an empty
            // cell and a filled one fail.
            Assert.InRange(first, 0.05, 0.6);
            int count = WardrobeFiles.Atlas(content.Root, key).Count;
            // Column and row come from the index: with 8 columns, icon 10 starts at (256, 128).
            // The limit of 0.012 means at least 197 of the cell's 16384 pixels.
            for (int i = 1; i < count; i++) Assert.True(Coverage(page, i % cols * 128, i / cols * 128) > 0.012, $"{key} icon {i} is empty");
        }
    }

    /// <summary>The selection frame is an icon's ground: no icon brings a square of its own, not even the face parts.</summary>
    [Fact]
    public void Every_item_icon_has_a_transparent_ground()
    {
        // backgrounds are pictures of whole rooms, not items
        foreach (var key in Directory.GetDirectories(Path.Combine(content.Root, "Atlas")).Select(Path.GetFileName).Where(k => k != "bg"))
        {
            // The folder's name is also the atlas key, so it names both the page and the JSON file
            // beside it.
            using var page = SKBitmap.Decode(Path.Combine(content.Root, "Atlas", key!, key + ".png"));
            int cols = page.Width / 128, count = WardrobeFiles.Atlas(content.Root, key!).Count;
            // Starts at 1 because cell 0 holds the none glyph, which this rule leaves out.
            for (int i = 1; i < count; i++)
            {
                int x0 = i % cols * 128, y0 = i / cols * 128;
                // the four corners of the padding, where no centred item reaches
                foreach (var (x, y) in new[] { (3, 3), (124, 3), (3, 124), (124, 124) })
                    Assert.True(page.GetPixel(x0 + x, y0 + y).Alpha == 0, $"{key} icon {i} is drawn on a ground of its own");
            }
        }
    }

    /// <summary>
    /// Gives the drawn share of one cell, from 0 to 1. Pixels with alpha 30 or less don't count, so
    /// a faint haze can't pass for a picture.
    /// </summary>
    static double Coverage(SKBitmap page, int x0, int y0)
    {
        int n = 0;
        for (int y = y0; y < y0 + 128; y++)
            for (int x = x0; x < x0 + 128; x++)
                if (page.GetPixel(x, y).Alpha > 30) n++;
        return n / (128.0 * 128.0);
    }
}
