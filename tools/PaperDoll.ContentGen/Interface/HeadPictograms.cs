/*
 * Paints the tab icons for hair, facial features, makeup and skin through the Painter passed in.
 * The methods are independent but share three colours, so that the same hair and blush return from
 * icon to icon. Pieces go down from back to front, and where a shape has inner fills its final
 * outline follows them. The closing methods loop over colour lists instead of placing each tone by
 * hand.
 */
using PaperDoll.ContentGen.Drawing;
using SkiaSharp;

namespace PaperDoll.ContentGen.Interface;

/// <summary>Tab pictograms for hair, face and skin, drawn in a 100 x 100 box.</summary>
public static class HeadPictograms
{
    static readonly SKColor Skin = SKColor.Parse("#FFE3D3");
    /// <summary>
    /// Used by both hair icons and the eyebrows, so a change here recolours the three together.
    /// </summary>
    static readonly SKColor Hair = SKColor.Parse("#B97A4E");
    /// <summary>
    /// Colours more than cheeks: the hearts in Mouth and Cheek, the brush tip and the tint on the
    /// hand use it too.
    /// </summary>
    static readonly SKColor Blush = SKColor.Parse("#F7A1B5");

    public static void FrontHair(Painter p)
    {
        p.Piece(Geo.Circle(50, 54, 34), Skin, shade: 5);
        // The outline runs over the top of the head from left to right, then returns in a zigzag
        // whose low points at (68, 50), (46, 48) and (24, 50) form the tips of the locks.
        var fringe = Geo.Smooth([(14, 58), (16, 30), (34, 14), (58, 12), (80, 22), (88, 44), (87, 60, true),
            (76, 44), (68, 50, true), (58, 36), (46, 48, true), (36, 36), (24, 50, true)]);
        p.Piece(fringe, Hair, shade: 6, gloss: true, line: 3.5f);
        p.Dot(38, 62, 4, Palette.Outline);
        p.Dot(62, 62, 4, Palette.Outline);
        p.Fill(Geo.Ellipse(31, 71, 5, 3), Blush);
        p.Fill(Geo.Ellipse(69, 71, 5, 3), Blush);
    }

    public static void BackHair(Painter p)
    {
        var mane = Geo.Smooth([(50, 8), (82, 20), (90, 56), (94, 92, true), (70, 86), (50, 94), (30, 86), (6, 92, true), (10, 56), (18, 20)]);
        p.Piece(mane, Hair, shade: 7, line: 3.5f);
        p.Detail(Geo.Line((26, 60), (22, 84)), 2);
        p.Detail(Geo.Line((74, 60), (78, 84)), 2);
        // The face lies between two layers of hair: over the mane, so the hair falls behind it,
        // and under the fringe, whose ends at x 25 and 75 just enclose the face at 26 to 74.
        p.Piece(Geo.Ellipse(50, 48, 24, 27), Skin, shade: 4, line: 3.5f);
        var fringe = Geo.Smooth([(25, 44), (30, 24), (50, 17), (70, 24), (75, 44, true), (62, 34), (50, 40, true), (38, 34)]);
        p.Piece(fringe, Hair, shade: 4, gloss: true, line: 3);
        p.Dot(41, 53, 3, Palette.Outline);
        p.Dot(59, 53, 3, Palette.Outline);
    }

    public static void Eye(Painter p)
    {
        var white = Geo.Ellipse(50, 56, 30, 24);
        // Painted without a line because the outline follows after the iris; the lid and lashes
        // then go over that outline.
        p.Piece(white, SKColors.White, shade: 0, line: 0);
        p.Inside(white, () =>
        {
            p.Fill(Geo.Circle(50, 58, 19), SKColor.Parse("#8E6CC9"));
            // The paler circle sits 6 lower than the iris, and the pupil is painted over it, so
            // the light tone remains as a glow in the lower half.
            p.Fill(Geo.Circle(50, 64, 12), SKColor.Parse("#B89AF0"));
            p.Fill(Geo.Circle(50, 58, 9), SKColor.Parse("#3D2B55"));
            p.Dot(42, 50, 5, SKColors.White);
            p.Dot(57, 65, 2.5f, SKColors.White);
        });
        p.Outline(white, 3);
        var lid = Geo.Line((16, 52), (30, 33), (50, 28), (70, 33), (84, 50));
        p.Stroke(lid, Palette.Outline, 6);
        p.Stroke(Geo.Line((78, 40), (88, 32)), Palette.Outline, 4);
        p.Stroke(Geo.Line((84, 47), (94, 43)), Palette.Outline, 4);
        p.Stroke(Geo.Line((70, 32), (76, 22)), Palette.Outline, 4);
    }

    public static void Eyebrow(Painter p)
    {
        // Each brow is stroked twice along the same points, broad in hair colour here and as a
        // thin, faint line down its middle below. The right brow mirrors the left about x = 50, so
        // an edit touches four lists.
        p.Stroke(Geo.Line((12, 40), (26, 28), (44, 30)), Hair, 9);
        p.Stroke(Geo.Line((56, 30), (74, 28), (88, 40)), Hair, 9);
        p.Stroke(Geo.Line((12, 40), (26, 28), (44, 30)), Palette.Outline.WithAlpha(90), 2);
        p.Stroke(Geo.Line((56, 30), (74, 28), (88, 40)), Palette.Outline.WithAlpha(90), 2);
        p.Stroke(Geo.Line((16, 64), (28, 56), (40, 64)), Palette.Outline, 4);
        p.Stroke(Geo.Line((60, 64), (72, 56), (84, 64)), Palette.Outline, 4);
    }

    public static void Mouth(Painter p)
    {
        var mouth = Geo.Smooth([(18, 40, true), (50, 46), (82, 40, true), (72, 68), (50, 80), (28, 68)]);
        p.Piece(mouth, SKColor.Parse("#B8445E"), shade: 0, line: 3.5f);
        p.Inside(mouth, () =>
        {
            // The tongue is centred on the mouth's lowest point at y 80, so Inside leaves roughly
            // its upper half. The teeth below are a plain rectangle that gets its shape from the
            // mouth in the same way.
            p.Fill(Geo.Ellipse(50, 80, 22, 14), SKColor.Parse("#F58AA3"));
            p.Fill(Geo.Rect(18, 36, 82, 50), SKColors.White);
        });
        // Repeats the line already drawn by Piece, since the tongue and teeth have covered the
        // inner part of it.
        p.Outline(mouth, 3.5f);
        p.Fill(Shapes.Heart(84, 22, 8), Blush);
    }

    /// <summary>A blush compact with its brush: makeup for the cheeks, not a face of its own.</summary>
    public static void Cheek(Painter p)
    {
        p.Piece(Geo.Circle(44, 58, 34), Palette.Gold, shade: 4, line: 3.5f);
        p.Piece(Geo.Circle(44, 58, 25), SKColor.Parse("#F7A1B8"), shade: 3, line: 2.5f);
        p.Fill(Geo.Ellipse(36, 50, 9, 6), SKColors.White.WithAlpha(150));
        p.Fill(Shapes.Heart(44, 60, 8), Blush);
        var handle = Geo.Poly((66, 40), (92, 12), (98, 18), (72, 46));
        p.Piece(handle, SKColor.Parse("#B98AD9"), shade: 2, line: 3);
        // The bristles follow the handle so that they cover its lower end, and the blush spot
        // comes last to look like powder on the tip.
        var bristles = Geo.Smooth([(60, 32, true), (74, 44, true), (70, 58), (56, 62), (50, 52)]);
        p.Piece(bristles, SKColor.Parse("#FBE3EA"), shade: 3, line: 3);
        p.Fill(Geo.Ellipse(58, 54, 6, 4), Blush);
    }

    /// <summary>An open hand with bands of three skin tones across it.</summary>
    public static void SkinTone(Painter p)
    {
        // The fingers reach down to y 56 or 58 while the palm starts at 46, so the union fuses
        // them into one outline without lines across the knuckles. The thumb is an upright bar
        // turned 38 degrees anticlockwise about (72, 70).
        var hand = Geo.Union(
            Geo.Rect(26, 46, 72, 92, 16),
            Geo.Rect(27, 18, 37, 56, 5), Geo.Rect(39, 10, 49, 56, 5), Geo.Rect(51, 12, 61, 56, 5), Geo.Rect(63, 22, 72, 58, 5),
            Geo.Transformed(Geo.Rect(70, 48, 80, 76, 5), SKMatrix.CreateRotationDegrees(-38, 72, 70)));
        var tones = new[] { "#FFE6D6", "#F5C7A9", "#DDA27E", "#B57A55" };
        p.Inside(hand, () =>
        {
            for (int i = 0; i < tones.Length; i++)
                p.Fill(Geo.Rect(0, 4 + i * 24, 100, 30 + i * 24), SKColor.Parse(tones[i]));
            p.Fill(Geo.Ellipse(46, 70, 14, 10), Blush.WithAlpha(90));
        });
        p.Outline(hand, 3.5f);
    }

    public static void HairColour(Painter p)
    {
        var colours = new[] { "#F28DA8", "#8E6CC9", "#F2C75C" };
        for (int i = 0; i < 3; i++)
        {
            // The drops stand at x 22, 50 and 78, with the middle one raised by 12. Their side
            // points are 28 apart, the same as the spacing, so the raised drop keeps the widest
            // parts from meeting side by side.
            float x = 22 + i * 28, y = i == 1 ? 44 : 56;
            var drop = Geo.Smooth([(x, y - 30, true), (x + 14, y - 4), (x + 12, y + 12), (x, y + 18), (x - 12, y + 12), (x - 14, y - 4)]);
            p.Piece(drop, SKColor.Parse(colours[i]), shade: 4, gloss: true, line: 3);
        }
    }
}
