using PaperDoll.ContentGen.Drawing;
using SkiaSharp;

namespace PaperDoll.ContentGen.Doll;

/// <summary>Wings behind the shoulders, within x 40 to 600 and y 330 to 780; drawn for the left side and mirrored.</summary>
public static class WingArt
{
    public static void Draw(Painter p, string kind, SKColor c, SKColor accent)
    {
        foreach (bool right in new[] { false, true })
        {
            p.Canvas.Save();
            if (right) p.Canvas.Scale(-1, 1, 320, 0);
            Left(p, kind, c, accent);
            p.Canvas.Restore();
        }
    }

    static void Left(Painter p, string kind, SKColor c, SKColor a)
    {
        switch (kind)
        {
            case "fairy" or "crystal":
                var upper = Geo.Smooth([(300, 470), (180, 350), (70, 360), (80, 450), (200, 520)]);
                var lower = Geo.Smooth([(300, 500), (200, 560), (150, 660), (220, 690), (290, 560)]);
                foreach (var w in new[] { lower, upper })
                {
                    p.Piece(w, c.WithAlpha(kind == "crystal" ? (byte)220 : (byte)190), shade: 0, line: 3.5f, gloss: true);
                    p.Detail(Geo.Line((296, 480), (w.TightBounds.Left + 40, w.TightBounds.MidY)), 2);
                }
                break;
            case "angel":
                for (int i = 0; i < 5; i++)
                {
                    var feather = Geo.Transformed(Geo.Ellipse(210 - i * 22, 470 + i * 30, 90 - i * 8, 26), SKMatrix.CreateRotationDegrees(-28 + i * 12, 290, 470));
                    p.Piece(feather, i % 2 == 0 ? c : a, shade: 4, line: 3.5f);
                }
                break;
            case "bat" or "dragon":
                var bat = Geo.Smooth([(300, 460), new Pt(210, 360, true), (140, 380), new Pt(60, 360, true), (90, 450), new Pt(70, 520, true), (140, 510), new Pt(150, 590, true), (220, 540), new Pt(290, 560, true)]);
                p.Piece(bat, c, shade: 10, line: 4);
                foreach (var end in new Pt[] { (60, 360), (70, 520), (150, 590) }) p.Detail(Geo.Line((210, 380), end), 2.5f);
                break;
            case "butterfly":
                var bu = Geo.Smooth([(300, 470), (170, 340), (60, 380), (110, 500), (280, 500)]);
                var bl = Geo.Smooth([(300, 500), (160, 540), (140, 650), (240, 640), (296, 530)]);
                p.Piece(bl, a, shade: 6);
                p.Piece(bu, c, shade: 8);
                p.Inside(bu, () => { p.Stroke(bu, Palette.Black, 16); p.Dot(110, 400, 10, Palette.White); p.Dot(140, 372, 7, Palette.White); });
                p.Outline(bu);
                break;
            case "heart":
                p.Piece(Geo.Transformed(Shapes.Heart(200, 470, 90), SKMatrix.CreateRotationDegrees(-30, 200, 470)), c, shade: 10, gloss: true);
                p.Piece(Geo.Transformed(Shapes.Heart(210, 600, 50), SKMatrix.CreateRotationDegrees(-20, 210, 600)), a, shade: 6);
                break;
            case "star":
                p.Piece(Shapes.Star(170, 450, 110, 50, 5, -0.3f), c, shade: 10, gloss: true);
                p.Piece(Shapes.Star(210, 610, 56, 26, 5, -0.2f), a, shade: 6);
                break;
            case "rainbow":
                var cols = new[] { "#F7A1B8", "#FFD3A5", "#FBEAB0", "#BDE8D7", "#BFDDF5", "#D9C8F0" };
                for (int i = 0; i < cols.Length; i++)
                {
                    var arc = Geo.Transformed(Geo.Ellipse(200, 500, 150 - i * 16, 110 - i * 12), SKMatrix.CreateRotationDegrees(-20, 200, 500));
                    p.Piece(Geo.Minus(arc, Geo.Rect(300, 0, 640, 1000)), SKColor.Parse(cols[i]), shade: 0, line: 3);
                }
                break;
            case "petal":
                for (int i = 0; i < 4; i++)
                {
                    var petal = Geo.Transformed(Geo.Ellipse(200, 470, 100, 34), SKMatrix.CreateRotationDegrees(-40 + i * 28, 296, 480));
                    p.Piece(petal, i % 2 == 0 ? c : a, shade: 6, line: 3.5f);
                }
                break;
            case "candy":
                var cu = Geo.Smooth([(300, 470), (170, 360), (80, 400), (120, 520), (280, 510)]);
                p.Piece(cu, c, new Motif(MotifKind.Stripes, a, 1.2f), shade: 8, gloss: true);
                break;
            case "bee":
                var be = Geo.Transformed(Geo.Ellipse(210, 430, 70, 46), SKMatrix.CreateRotationDegrees(-30, 210, 430));
                p.Piece(be, c.WithAlpha(200), shade: 0, line: 3.5f, gloss: true);
                p.Piece(Geo.Transformed(Geo.Ellipse(230, 520, 46, 30), SKMatrix.CreateRotationDegrees(20, 230, 520)), a.WithAlpha(200), shade: 0, line: 3.5f);
                break;
        }
    }
}
