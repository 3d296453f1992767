/*
 * Draws the arms that go with skirts, bare or with a wrist ornament, and makes icons that show
 * them over a body-coloured arm. Most entries pass ArmLayerArt.Bare an extra callback, which gets
 * the painter and the side and adds a bangle, scrunchie or beads placed from Anatomy.Arm.
 */
using PaperDoll.ContentGen.Doll;
using PaperDoll.ContentGen.Drawing;
using SkiaSharp;

namespace PaperDoll.ContentGen.Wardrobe.Categories;

/// <summary>Skin-tinted arms shown with skirts; hand1 is the bare arms the game puts on with underwear.</summary>
public sealed class SkirtHandCategory : WardrobeCategory
{
    public override string AtlasKey => "skirthand";
    public override string Folder => "SkirtHand";
    public override string Prefix => "hand";
    public override DollLayer Layer => DollLayer.SkirtHand;
    /// <summary>
    /// The number is not padded, so index 1 is hand1, unlike the five-digit companion names.
    /// </summary>
    public override string NameOf(int index) => "hand" + index;

    /// <summary>One arm in skin tone 0, large enough to see the bangle or cuff.</summary>
    public override SKBitmap Icon(SKBitmap main, SKBitmap? companion)
    {
        // The body goes underneath and the tinted arm layer on top. This composite is disposed on
        // return, but BodyPicture is shared between calls and must not be.
        using var withBody = Compose([(BodyPicture.Value, null), (main, PreviewTint)]);
        return IconMaker.LeftHalf(withBody, null);
    }

    /// <summary>
    /// Rendered on first use and then kept. Fill and outline both pass false, so they describe the
    /// same arm.
    /// </summary>
    static readonly Lazy<SKBitmap> BodyPicture = new(() => Art.Render(p =>
    {
        BodyArt.ArmFill(p, Palette.SkinTone(0), false);
        p.Outline(Anatomy.ArmWithHand(false));
    }));

    static readonly SKColor Band = new(0xB4, 0xB4, 0xB4);

    public override IReadOnlyList<Piece> Buttons { get; } =
    [
        Piece.None,
        new(p => ArmLayerArt.Bare(p)),
        new(p => ArmLayerArt.Bare(p, extra: (q, right) => Bangle(q, right, 0.93f, 2))),
        new(p => ArmLayerArt.Bare(p, extra: (q, right) => Scrunchie(q, right))),
        new(p => ArmLayerArt.Bare(p, extra: (q, right) => Bangle(q, right, 0.9f, 1))),
        new(p => ArmLayerArt.Bare(p, extra: (q, right) => Beads(q, right))),
    ];

    /// <summary>
    /// Rings are 0.05 apart along the arm and 0.03 long: t = 0.93 with a count of 2 gives 0.915 to
    /// 0.945 and 0.965 to 0.995.
    /// </summary>
    static void Bangle(Painter p, bool right, float t, int count)
    {
        var arm = Anatomy.Arm(right);
        for (int i = 0; i < count; i++)
        {
            float tt = t + i * 0.05f;
            var ring = arm.Shape(tt - 0.015f, tt + 0.015f, 3, roundEnds: false);
            p.Piece(ring, Band, shade: 2, line: 2);
        }
    }

    /// <summary>
    /// Five circles spread from 3 beyond one edge of the arm to 3 beyond the other, alternating in
    /// height, then merged so they share one outline.
    /// </summary>
    static void Scrunchie(Painter p, bool right)
    {
        var arm = Anatomy.Arm(right);
        var (c, r) = arm.At(0.94f);
        var puff = Geo.Union(Enumerable.Range(0, 5).Select(i => Geo.Circle(c.X - r - 3 + i * (2 * r + 6) / 4f, c.Y + (i % 2) * 3 - 1, 7)).ToArray());
        p.Piece(puff, new SKColor(0xD8, 0xD8, 0xD8), shade: 3, line: 2.5f);
    }

    /// <summary>
    /// Beads run from -r to +r in steps of r / 2, with y offsets 4, 3, 2, 3, 4, so the middle one
    /// sits highest.
    /// </summary>
    static void Beads(Painter p, bool right)
    {
        var (c, r) = Anatomy.Arm(right).At(0.95f);
        for (int i = 0; i < 5; i++)
            p.Piece(Geo.Circle(c.X - r + i * r / 2, c.Y + 2 + Math.Abs(i - 2), 4.5f), new SKColor(0xE6, 0xE6, 0xE6), shade: 1.5f, line: 2);
    }
}
