/*
 * Paints the nose and mouth of one face. Draw strokes the nose first, then switches on the kind:
 * simple mouths go through Line, open ones through Open, and others add filled pieces such as
 * lips, a tongue, a fang or a drop. Later calls paint over earlier ones, so the order within a
 * case matters. The lip colour affects just Pout and Lipstick.
 */
using PaperDoll.ContentGen.Drawing;
using SkiaSharp;

namespace PaperDoll.ContentGen.Doll;

/// <summary>Mouth and expression marks around (320, 325), with the little nose every face shares.</summary>
public static class MouthArt
{
    /// <summary>
    /// The mouths are offsets from this point, but the nose's heights and the sweat drop's points
    /// are absolute, so changing these constants would move the mouth away from them.
    /// </summary>
    const float X = 320, Y = 325;
    static readonly SKColor Inside = SKColor.Parse("#C4466A"), Tongue = SKColor.Parse("#F59AAE");

    public static void Draw(Painter p, MouthKind kind, SKColor lip)
    {
        p.Stroke(Geo.Line((X - 2, 296), (X + 1, 300)), Palette.Outline.WithAlpha(140), 2.5f);
        // There is no default case: a kind added to the enum without a case here would give a face
        // with a nose, no mouth and no error.
        switch (kind)
        {
            case MouthKind.Smile: Line(p, (X - 14, Y - 3), (X, Y + 6), (X + 14, Y - 3)); break;
            case MouthKind.Flat: Line(p, (X - 9, Y + 1), (X + 9, Y + 1)); break;
            // Two separate strokes meet at (320, 324), which keeps the middle a sharp corner.
            case MouthKind.Cat: Line(p, (X - 16, Y - 3), (X - 8, Y + 4), (X, Y - 1)); Line(p, (X, Y - 1), (X + 8, Y + 4), (X + 16, Y - 3)); break;
            case MouthKind.Smirk: Line(p, (X - 12, Y + 2), (X + 4, Y + 3), (X + 14, Y - 5)); break;
            case MouthKind.Wavy: Line(p, (X - 16, Y + 1), (X - 8, Y - 3), (X, Y + 2), (X + 8, Y - 3), (X + 16, Y + 1)); break;
            case MouthKind.Open: Open(p, Geo.Smooth([(X - 17, Y - 5), (X, Y - 2), (X + 17, Y - 5), (X, Y + 15)]), true); break;
            case MouthKind.Laugh: Open(p, Geo.Smooth([(X - 21, Y - 7), (X, Y - 5), (X + 21, Y - 7), (X + 8, Y + 17), (X - 8, Y + 17)]), true); break;
            case MouthKind.Grin:
                var grin = Geo.Smooth([(X - 19, Y - 5), (X + 19, Y - 5), (X + 10, Y + 11), (X - 10, Y + 11)]);
                Open(p, grin, false);
                p.Inside(grin, () => p.Fill(Geo.Rect(X - 24, Y - 8, X + 24, Y + 1), SKColors.White));
                // Outlines the mouth a second time because the white teeth, filled down to y 326,
                // cover whatever part of Open's outline lies inside the shape.
                p.Outline(grin, 2.5f);
                break;
            case MouthKind.Fang:
                Line(p, (X - 16, Y - 3), (X - 8, Y + 4), (X, Y - 1));
                Line(p, (X, Y - 1), (X + 8, Y + 4), (X + 16, Y - 3));
                var fang = Geo.Poly((X + 4, Y + 1), (X + 12, Y + 3), (X + 8, Y + 11));
                p.Piece(fang, SKColors.White, shade: 0, line: 2);
                break;
            // Goes without a tongue: this mouth ends at y 336 and the tongue's top is at 333, so
            // barely a sliver would show.
            case MouthKind.SmallO: Open(p, Geo.Ellipse(X, Y + 3, 7, 8), false); break;
            case MouthKind.Surprised: Open(p, Geo.Ellipse(X, Y + 4, 11, 14), true); break;
            case MouthKind.Tongue:
                Line(p, (X - 15, Y - 4), (X, Y + 3), (X + 15, Y - 4));
                var t = Geo.Smooth([(X - 8, Y + 1), (X + 8, Y + 1), (X + 7, Y + 12), (X, Y + 15), (X - 7, Y + 12)]);
                p.Piece(t, Tongue, shade: 3, line: 2.5f);
                p.Detail(Geo.Line((X, Y + 3), (X, Y + 9)));
                break;
            case MouthKind.Cheeky:
                Line(p, (X - 14, Y - 2), (X + 2, Y + 4), (X + 16, Y - 4));
                var ct = Geo.Smooth([(X + 2, Y + 2), (X + 14, Y - 1), (X + 14, Y + 10), (X + 7, Y + 13)]);
                p.Piece(ct, Tongue, shade: 3, line: 2.5f);
                break;
            case MouthKind.Pout:
                var pout = Geo.Smooth([(X - 9, Y + 2), (X, Y - 3), (X + 9, Y + 2), (X, Y + 8)]);
                p.Piece(pout, Ink.Mix(lip, Inside, 0.3f), shade: 2, line: 2.5f);
                break;
            case MouthKind.Kiss:
                Line(p, (X - 3, Y - 6), (X + 5, Y - 1), (X - 2, Y + 2), (X + 5, Y + 6), (X - 3, Y + 10));
                p.Fill(Shapes.Heart(X + 30, Y - 16, 7), Palette.Rose);
                break;
            case MouthKind.Sweat:
                Line(p, (X - 14, Y + 2), (X - 5, Y - 2), (X + 5, Y + 2), (X + 14, Y - 2));
                var drop = Geo.Smooth([new Pt(442, 190, true), (452, 212), (442, 220), (433, 212)]);
                p.Piece(drop, SKColor.Parse("#BFE6FF"), shade: 3, line: 2.5f);
                break;
            case MouthKind.Lipstick:
                var lips = Geo.Smooth([(X - 15, Y), (X - 6, Y - 6), (X, Y - 3), (X + 6, Y - 6), (X + 15, Y), (X, Y + 9)]);
                p.Piece(lips, lip, shade: 3, line: 2.5f);
                p.Dot(X - 5, Y + 3, 2, SKColors.White.WithAlpha(200));
                break;
        }
    }

    static void Line(Painter p, params Pt[] pts) => p.Stroke(Geo.Line(pts), Palette.Outline, 3.5f);

    /// <summary>
    /// The tongue is an ellipse centred at y 341, low enough that clipping to the mouth leaves just
    /// its upper part as a mound. The outline comes last to cover the cut edge.
    /// </summary>
    static void Open(Painter p, SKPath mouth, bool tongue)
    {
        p.Fill(mouth, Inside);
        if (tongue) p.Inside(mouth, () => p.Fill(Geo.Ellipse(X, Y + 16, 12, 8), Tongue));
        p.Outline(mouth, 3f);
    }
}
