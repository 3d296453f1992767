/*
 * Dresses the dolls listed in Looks and tiles them on one sheet, four to a row. Render builds the
 * dolls in parallel, each thread filling only its own cell, then draws the cells one after another
 * because they share a single canvas. Dress starts from a copy of the mannequin, so a layer that a
 * look doesn't name keeps the mannequin's default unless another item's Dress changes it. The
 * caller owns the returned sheet.
 */
using PaperDoll.ContentGen.Drawing;
using SkiaSharp;
using L = PaperDoll.ContentGen.Doll.DollLayer;

namespace PaperDoll.ContentGen.Wardrobe;

/// <summary>
/// Twelve dolls dressed in full, composed in the game's drawing order: the review picture that shows
/// how the categories fit together and the wardrobe's outlines (off-shoulder, peplum, cropped,
/// oversized, wrap, tube and tunic tops; mermaid, high-low and mini skirts; palazzo, jogger, paperbag
/// and flared trousers; overalls with their bib; boots, heels, platforms, sandals and sneakers; bold
/// necklaces and earrings; a dress with wings and a pet).
/// </summary>
public static class Showcase
{
    const int CellW = 400, CellH = 625, Columns = 4;

    /// <summary>
    /// Skin is used twice, as the item number in the body category and as the tone number for the
    /// arms. Each Index counts into the category's All list, where 0 is normally the empty choice,
    /// so inserting or reordering items there changes these looks without any error.
    /// </summary>
    sealed record Look(int Skin, string Hair, (L Layer, int Index)[] Items);

    static readonly Look[] Looks =
    [
        new(0, "#45485C", [(L.FrontHair, 15), (L.BackHair, 11), (L.Eyes, 3), (L.Face, 1), (L.Coat, 8), (L.Skirt, 17), (L.Shoe, 10), (L.Necklace, 2), (L.Shipin, 4)]),
        new(3, "#D49151", [(L.FrontHair, 17), (L.BackHair, 8), (L.Eyes, 5), (L.Face, 6), (L.Coat, 14), (L.Trouser, 14), (L.Shoe, 4), (L.Tire, 5), (L.Necklace, 3)]),
        new(6, "#343434", [(L.FrontHair, 2), (L.BackHair, 7), (L.Eyes, 2), (L.Face, 2), (L.Coat, 1), (L.Trouser, 17), (L.Shoe, 12), (L.Necklace, 8), (L.Shipin, 8)]),
        new(1, "#E2BD66", [(L.FrontHair, 16), (L.BackHair, 4), (L.Eyes, 8), (L.Face, 9), (L.Coat, 7), (L.Trouser, 7), (L.Shoe, 2), (L.Tire, 7), (L.Bag, 5)]),
        new(4, "#8D3B33", [(L.FrontHair, 11), (L.BackHair, 5), (L.Eyes, 7), (L.Face, 12), (L.Coat, 15), (L.Skirt, 24), (L.Shoe, 16), (L.Necklace, 4), (L.Shipin, 3)]),
        new(2, "#B07AD6", [(L.FrontHair, 6), (L.BackHair, 3), (L.Eyes, 12), (L.Face, 1), (L.Coat, 20), (L.Trouser, 19), (L.Shoe, 3), (L.Bag, 2), (L.Tire, 9)]),
        new(5, "#F2A65A", [(L.FrontHair, 9), (L.BackHair, 10), (L.Eyes, 6), (L.Face, 4), (L.Coat, 24), (L.Trouser, 4), (L.Shoe, 1), (L.Sock, 1), (L.Necklace, 7)]),
        new(7, "#5B3A29", [(L.FrontHair, 4), (L.BackHair, 12), (L.Eyes, 1), (L.Face, 7), (L.Coat, 22), (L.Skirt, 15), (L.Sock, 15), (L.Shoe, 5), (L.Necklace, 15)]),
        new(0, "#F4D06F", [(L.FrontHair, 13), (L.BackHair, 2), (L.Eyes, 11), (L.Face, 3), (L.Trouser, 3), (L.Sock, 7), (L.Shoe, 14), (L.Tire, 10), (L.Shipin, 9)]),
        new(3, "#98D9CE", [(L.FrontHair, 13), (L.BackHair, 2), (L.Eyes, 3), (L.Face, 1), (L.OnePiece, 32), (L.Shoe, 11), (L.Tire, 10), (L.Fly, 5), (L.Pet, 1), (L.Shipin, 13)]),
        new(6, "#2E2E3A", [(L.FrontHair, 18), (L.BackHair, 14), (L.Eyes, 15), (L.Face, 11), (L.Coat, 23), (L.Trouser, 10), (L.Shoe, 19), (L.Necklace, 16), (L.Bag, 9)]),
        new(1, "#E8899E", [(L.FrontHair, 20), (L.BackHair, 16), (L.Eyes, 9), (L.Face, 5), (L.Coat, 19), (L.Skirt, 20), (L.Shoe, 21), (L.Sock, 5), (L.Fly, 2), (L.Pet, 4)]),
    ];

    public static SKBitmap Render(IReadOnlyList<WardrobeCategory> categories, Mannequin mannequin)
    {
        var cells = new SKBitmap[Looks.Length];
        Parallel.For(0, Looks.Length, i => cells[i] = Dress(categories, mannequin, Looks[i]));
        // Twelve looks in four columns give (12 + 3) / 4 = 3 rows, a sheet of 1600 x 1875; a
        // thirteenth look would open a fourth row.
        int rows = (Looks.Length + Columns - 1) / Columns;
        var sheet = new SKBitmap(Columns * CellW, rows * CellH, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(sheet);
        using var floor = new SKPaint
        {
            Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, CellH),
                [SKColor.Parse("#FDF4F8"), SKColor.Parse("#F6E6F0"), SKColor.Parse("#EBD9E6")], [0, 0.82f, 1], SKShaderTileMode.Clamp),
        };
        for (int i = 0; i < cells.Length; i++)
        {
            canvas.Save();
            // Moves the origin to the cell's corner, so cell 5 starts at (400, 625). The floor
            // gradient is defined from 0 to CellH in local coordinates, and without this shift the
            // lower rows would show only its clamped end colour.
            canvas.Translate(i % Columns * CellW, i / Columns * CellH);
            canvas.DrawRect(0, 0, CellW, CellH, floor);
            canvas.DrawBitmap(cells[i], 0, 0);
            canvas.Restore();
            cells[i].Dispose();
        }
        return sheet;
    }

    static SKBitmap Dress(IReadOnlyList<WardrobeCategory> categories, Mannequin mannequin, Look look)
    {
        var doll = mannequin.Dressed();
        var owned = new List<SKBitmap>();
        // The body goes on first, then the items as listed. Dress is virtual and may touch layers
        // other than its own, so the order within a look can matter.
        foreach (var (layer, index) in new[] { (L.Body, look.Skin) }.Concat(look.Items))
        {
            // Throws when no category draws on the layer, and the indexing of All below throws
            // when the number is past the end, so a bad entry in Looks stops the render.
            var cat = categories.First(c => c.Layer == layer);
            var piece = cat.All[index];
            var main = Art.Render(piece.Draw, cat.Ink);
            owned.Add(main);
            SKBitmap? comp = null;
            if (cat.Companion is { } c && piece.Companion != null) owned.Add(comp = Art.Render(piece.Companion, c.Ink));
            cat.Dress(doll, index, main, comp);
        }
        var hair = SKColor.Parse(look.Hair);
        // Has to follow the loop, because Dress tints hair with the preview colour and would
        // overwrite the look's own. The arms are retinted too: the mannequin's are in tone 0,
        // which would not match a body of tone 6.
        doll.Retint(L.FrontHair, hair).Retint(L.BackHair, hair).Retint(L.Arm, Palette.SkinTone(look.Skin));
        var picture = doll.Render(CellW, CellH);
        foreach (var b in owned) b.Dispose();
        return picture;
    }
}
