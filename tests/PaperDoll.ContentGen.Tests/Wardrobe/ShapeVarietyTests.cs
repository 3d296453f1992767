/*
 * Guards against categories whose items are one shape in many colours. Each item is put back on
 * its full canvas, joined with its companion part if it has one, and reduced by Silhouettes to a
 * mask; the number of different masks must reach a minimum per category. A second test checks the
 * counting itself on shapes drawn for the purpose, so the first can be relied on.
 */
using PaperDoll.ContentGen.Drawing;
using PaperDoll.ContentGen.Wardrobe;
using SkiaSharp;

namespace PaperDoll.ContentGen.Tests.Wardrobe;

/// <summary>Items of a category differ in shape, not only in colour: their outlines are counted on a coarse grid.</summary>
[Collection(GeneratedContentCollection.Name)]
public sealed class ShapeVarietyTests(GeneratedContentFixture content)
{
    /// <summary>
    /// Each case gives the folder, the folder of the companion part or null, how many items to look
    /// at and how many different outlines they must show. Coat needs at least 12 among its 24.
    /// </summary>
    [Theory]
    [InlineData("Coat", "Hand", 24, 12)]
    [InlineData("onepiece", "onepiecehand", 24, 12)]
    [InlineData("Trouser", "TrouserBib", 24, 12)]
    [InlineData("Skirt", null, 24, 12)]
    [InlineData("Sock", null, 16, 12)]
    [InlineData("Shoe", null, 24, 12)]
    [InlineData("Underwear", null, 24, 12)]
    [InlineData("Necklace", null, 16, 12)]
    [InlineData("Bag", null, 16, 12)]
    [InlineData("Eyes", null, 16, 10)]
    [InlineData("Eyebrow", null, 16, 10)]
    public void Button_items_have_their_own_outlines(string folder, string? companion, int buttons, int distinct)
    {
        // The first entry of the folder is left out, and Take accepts a shorter folder without
        // complaint, so the message below reports the real count.
        var items = WardrobeFiles.Folder(content.Root, folder).Skip(1).Take(buttons).ToList();
        Assert.All(items, s => Assert.NotNull(s.File));
        // Item and companion are paired by the last five characters of their names, so these must
        // be unique within the companion folder or ToDictionary throws.
        var extra = companion == null ? [] : WardrobeFiles.Folder(content.Root, companion).ToDictionary(s => s.Name[^5..]);
        var masks = items.Select(s =>
        {
            using var pic = Canvas(folder, s);
            // An item without a companion, or whose companion has no picture, is judged on its own
            // outline.
            if (extra.TryGetValue(s.Name[^5..], out var c) && c.File != null)
            {
                using var part = Canvas(companion!, c);
                using var canvas = new SKCanvas(pic);
                canvas.DrawBitmap(part, 0, 0);
            }
            // The mask is taken while pic is still open; the bitmap is disposed when the lambda
            // returns.
            return Silhouettes.Mask(pic);
        }).ToList();
        int outlines = Silhouettes.Count(masks);
        Assert.True(outlines >= distinct, $"{folder}: {outlines} outlines among {items.Count} items, want {distinct}");
    }

    /// <summary>
    /// Pink and dotted share one rectangle and count once. Cropped and flared each add a shape, so
    /// four masks give 3.
    /// </summary>
    [Fact]
    public void Recolours_and_prints_count_as_one_outline_and_new_shapes_as_more()
    {
        using var pink = Art.Render(p => p.Piece(Geo.Rect(260, 420, 380, 600, 20), Palette.Pink));
        using var dotted = Art.Render(p => p.Piece(Geo.Rect(260, 420, 380, 600, 20), Palette.Navy, new Motif(MotifKind.Dots, Palette.White)));
        using var cropped = Art.Render(p => p.Piece(Geo.Rect(260, 420, 380, 520, 20), Palette.Pink));
        using var flared = Art.Render(p => p.Piece(Geo.Poly((270, 420), (370, 420), (410, 600), (230, 600)), Palette.Pink));
        Assert.Equal(1, Silhouettes.Count([Silhouettes.Mask(pink), Silhouettes.Mask(dotted)]));
        Assert.Equal(3, Silhouettes.Count([Silhouettes.Mask(pink), Silhouettes.Mask(dotted), Silhouettes.Mask(cropped), Silhouettes.Mask(flared)]));
    }

    // the trimmed sprite put back on the full doll canvas, so outlines of different sizes compare cell by cell
    SKBitmap Canvas(string folder, WardrobeFiles.Sprite s)
    {
        using var trimmed = WardrobeFiles.Pixels(content.Root, folder, s);
        var full = new SKBitmap(s.Width, s.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        full.Erase(SKColors.Transparent);
        using var c = new SKCanvas(full);
        // Each axis is decided separately: a picture as wide as the canvas starts at x = 0, a
        // narrower one at TrimX, and likewise for the height. The caller disposes the returned
        // bitmap.
        c.DrawBitmap(trimmed, trimmed.Width == s.Width ? 0 : s.TrimX, trimmed.Height == s.Height ? 0 : s.TrimY);
        return full;
    }
}
