using PaperDoll.ContentGen.Drawing;
using SkiaSharp;
using L = PaperDoll.ContentGen.Doll.DollLayer;

namespace PaperDoll.ContentGen.Wardrobe;

/// <summary>
/// Six dolls dressed in full, composed in the game's drawing order: the review picture that shows
/// how the categories fit together (one-piece, top and shorts, top and trousers, overalls, winter
/// coat, fairy with wings and a pet). Every look is one the game can show: a top takes a skirt off.
/// </summary>
public static class Showcase
{
    const int CellW = 480, CellH = 750, Columns = 3;

    sealed record Look(int Skin, string Hair, (L Layer, int Index)[] Items);

    static readonly Look[] Looks =
    [
        new(0, "#45485C", [(L.FrontHair, 15), (L.BackHair, 11), (L.OnePiece, 26), (L.Sock, 1), (L.Shoe, 10), (L.Tire, 8), (L.Shipin, 4), (L.Necklace, 1)]),
        new(3, "#D49151", [(L.FrontHair, 17), (L.BackHair, 8), (L.Coat, 2), (L.Trouser, 2), (L.Shoe, 15), (L.Tire, 5), (L.Shipin, 13), (L.Bag, 2)]),
        new(6, "#343434", [(L.FrontHair, 2), (L.BackHair, 7), (L.Coat, 6), (L.Trouser, 1), (L.Shoe, 2), (L.Tire, 16), (L.Shipin, 8), (L.Bag, 5)]),
        new(1, "#E2BD66", [(L.FrontHair, 16), (L.BackHair, 4), (L.Coat, 8), (L.Trouser, 3), (L.Sock, 3), (L.Shoe, 24), (L.Tire, 7)]),
        new(4, "#8D3B33", [(L.FrontHair, 11), (L.BackHair, 5), (L.Coat, 23), (L.Trouser, 5), (L.Shoe, 22), (L.Tire, 9), (L.Shipin, 3)]),
        new(7, "#98D9CE", [(L.FrontHair, 13), (L.BackHair, 2), (L.OnePiece, 32), (L.Shoe, 11), (L.Tire, 10), (L.Fly, 5), (L.Pet, 1), (L.Shipin, 9)]),
    ];

    public static SKBitmap Render(IReadOnlyList<WardrobeCategory> categories, Mannequin mannequin)
    {
        var cells = new SKBitmap[Looks.Length];
        Parallel.For(0, Looks.Length, i => cells[i] = Dress(categories, mannequin, Looks[i]));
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
        foreach (var (layer, index) in new[] { (L.Body, look.Skin) }.Concat(look.Items))
        {
            var cat = categories.First(c => c.Layer == layer);
            var piece = cat.All[index];
            var main = Art.Render(piece.Draw, cat.Ink);
            owned.Add(main);
            SKBitmap? comp = null;
            if (cat.Companion is { } c && piece.Companion != null) owned.Add(comp = Art.Render(piece.Companion, c.Ink));
            cat.Dress(doll, index, main, comp);
        }
        var hair = SKColor.Parse(look.Hair);
        doll.Retint(L.FrontHair, hair).Retint(L.BackHair, hair).Retint(L.Arm, Palette.SkinTone(look.Skin));
        var picture = doll.Render(CellW, CellH);
        foreach (var b in owned) b.Dispose();
        return picture;
    }
}
