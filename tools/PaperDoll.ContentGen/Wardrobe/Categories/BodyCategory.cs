/*
 * Offers one bare body per skin tone and keeps the arm, a separate layer, in the same tone. The
 * position in Buttons is also the palette index, which Dress relies on when it tints the arm.
 */
using PaperDoll.ContentGen.Doll;
using PaperDoll.ContentGen.Drawing;
using SkiaSharp;

namespace PaperDoll.ContentGen.Wardrobe.Categories;

/// <summary>The eight skin tones; body i is the bare doll in skin palette colour i.</summary>
public sealed class BodyCategory : WardrobeCategory
{
    public override string AtlasKey => "body";
    public override string Folder => "Body";
    public override string Prefix => "body";
    public override DollLayer Layer => DollLayer.Body;

    /// <summary>
    /// No Piece.None leads this list: an empty entry at the front would shift the tones against the
    /// index used in Dress.
    /// </summary>
    public override IReadOnlyList<Piece> Buttons { get; } =
        Palette.Skin.Select((_, i) => new Piece(p => BodyArt.Draw(p, Palette.SkinTone(i)))).ToList();

    public override void Dress(DollPicture doll, int index, SKBitmap main, SKBitmap? companion)
    {
        doll.Set(DollLayer.Body, main);
        doll.Retint(DollLayer.Arm, Palette.SkinTone(index));
    }

    /// <summary>A skin swatch: a round face in the tone with a little blush.</summary>
    public override SKBitmap Icon(SKBitmap main, SKBitmap? companion)
    {
        // Icon gets no index, so it reads the tone from the picture; the body must cover this
        // point.
        var skin = main.GetPixel(320, 500);
        using var pic = Art.Render(p =>
        {
            p.Piece(Geo.Circle(320, 500, 200), skin, shade: 26);
            p.Fill(Geo.Ellipse(230, 560, 36, 22), Palette.Rose.WithAlpha(90));
            p.Fill(Geo.Ellipse(410, 560, 36, 22), Palette.Rose.WithAlpha(90));
            p.Stroke(Geo.Line((290, 590), (320, 608), (350, 590)), Palette.Outline, 8);
            p.Dot(250, 500, 16, Palette.Outline);
            p.Dot(390, 500, 16, Palette.Outline);
        });
        return IconMaker.FromPicture(pic);
    }
}
