/*
 * Lists the accessories: glasses, earrings, hair clips and similar small pieces, placed in canvas
 * coordinates around the face. P wraps a free drawing callback, while Ear wraps one that draws a
 * single earring relative to a given point and leaves the placing to ShipinArt.Earrings. Stud and
 * Hang are the shared earring shapes that such callbacks use.
 */
using PaperDoll.ContentGen.Doll;
using PaperDoll.ContentGen.Drawing;
using SkiaSharp;
using static PaperDoll.ContentGen.Drawing.Palette;

namespace PaperDoll.ContentGen.Wardrobe.Categories;

public sealed class ShipinCategory : WardrobeCategory
{
    public override string AtlasKey => "shipin";
    public override string Folder => "Shipin";
    public override string Prefix => "shipin";
    /// <summary>
    /// SKRect takes left, top, right and bottom, so this region is 370 wide and 300 high. Earrings
    /// bring their own crop through Ear.
    /// </summary>
    public override SKRect? FaceCrop => new SKRect(135, 90, 505, 390);
    public override DollLayer Layer => DollLayer.Shipin;
    public override float IconZoom => 3f;

    static Piece P(Action<Painter> d) => new(d);

    /// <summary>
    /// The drop callback gets its anchor from ShipinArt.Earrings, so it must draw relative to x and
    /// y; fixed coordinates would ignore the ear.
    /// </summary>
    static Piece Ear(Action<Painter, float, float> drop) => new(p => ShipinArt.Earrings(p, drop), IconCrop: ShipinArt.EarCrop);

    static void Stud(Painter p, float x, float y, SKColor c) => p.Piece(Geo.Circle(x, y + 6, 9), c, shade: 2.5f, line: 2.5f, gloss: true);

    /// <summary>
    /// The charm must be built around the origin, as Shapes.Heart(0, 0, 12) is, because it is moved
    /// here by x and y + 16. The wire goes first, so the charm covers it where they meet.
    /// </summary>
    static void Hang(Painter p, float x, float y, SKPath charm, SKColor c)
    {
        p.Stroke(Geo.Line((x, y - 6), (x, y + 6)), Gold, 2.5f);
        p.Piece(Geo.Moved(charm, x, y + 16), c, shade: 2, line: 2.5f);
    }

    /// <summary>
    /// Rings are stroked twice, the wide outline before the narrower gold: widths 8 and 4.5 leave a
    /// rim of 1.75 on either side, and the reverse order would hide the gold. Lens callbacks
    /// receive just x and take their height from EyeArt.Y, so glasses follow the eyes if those
    /// move.
    /// </summary>
    public override IReadOnlyList<Piece> Buttons { get; } =
    [
        Piece.None,
        P(p => ShipinArt.Glasses(p, x => Geo.Circle(x, EyeArt.Y + 2, 38), Brown, null)),
        P(p => ShipinArt.Glasses(p, x => Shapes.Heart(x, EyeArt.Y + 4, 32), Red, Rose.WithAlpha(150))),
        Ear((q, x, y) => Stud(q, x, y, White)),
        Ear((q, x, y) => Hang(q, x, y, Shapes.Heart(0, 0, 12), Rose)),
        P(p => ShipinArt.Clip(p, 430, 150, (q, x, y) => q.Piece(Shapes.Star(x, y, 24, 11), Gold, shade: 3, line: 3, gloss: true))),
        P(p => { Shapes.Bow(p, 200, 160, 52, Sky, 3, tails: false); Shapes.Bow(p, 440, 160, 52, Sky, 3, tails: false); }),
        P(p => Shapes.Flower(p, 462, 200, 30, Pink, Butter, outline: true)),
        Ear((q, x, y) => { q.Stroke(Geo.Circle(x, y + 16, 16), Outline, 8); q.Stroke(Geo.Circle(x, y + 16, 16), Gold, 4.5f); }),
        Ear((q, x, y) => { q.Stroke(Geo.Line((x, y - 4), (x - 6, y + 10)), Forest, 2.5f); q.Piece(Geo.Circle(x - 8, y + 18, 8), Red, shade: 2, line: 2.5f, gloss: true); q.Piece(Geo.Circle(x + 6, y + 20, 8), Red, shade: 2, line: 2.5f, gloss: true); }),
        P(p => ShipinArt.Glasses(p, x => Shapes.Star(x, EyeArt.Y + 4, 44, 24), Gold, Lilac.WithAlpha(150))),
        P(p => ShipinArt.Glasses(p, x => Geo.Smooth([(x - 38, EyeArt.Y - 14), (x + 38, EyeArt.Y - 20), (x + 30, EyeArt.Y + 22), (x - 30, EyeArt.Y + 26)]), Black, null)),
        P(p => { p.Piece(Geo.Minus(Geo.Circle(428, 140, 22), Geo.Circle(440, 132, 18)), Butter, shade: 2, line: 3); p.Piece(Shapes.Star(454, 176, 14, 6), Butter, shade: 2, line: 3); }),
        Ear((q, x, y) => Shapes.Bow(q, x, y + 12, 32, Pink, 2.5f)),
        P(p => { foreach (int d in new[] { -1, 1 }) { p.Piece(Geo.Ellipse(430 + d * 17, 140, 17, 22), Lavender, shade: 2, line: 3); p.Piece(Geo.Ellipse(430 + d * 13, 167, 11, 13), Lilac, shade: 2, line: 3); } p.Piece(Geo.Ellipse(430, 154, 5, 22), Outline, shade: 0, line: 0); }),
        P(p => { p.Stroke(Geo.Circle(EyeArt.RightX, EyeArt.Y + 2, 38), Outline, 9); p.Stroke(Geo.Circle(EyeArt.RightX, EyeArt.Y + 2, 38), Gold, 5); p.Stroke(Geo.Line((EyeArt.RightX + 30, EyeArt.Y + 26), (470, 380)), Gold, 2.5f); }),
        P(p => { foreach (var (x, y) in new[] { (196f, 150f), (184f, 176f), (176f, 204f) }) p.Piece(Geo.Circle(x, y, 9), White, shade: 2, line: 2.5f, gloss: true); }),
    ];
}
