using PaperDoll.ContentGen.Drawing;
using SkiaSharp;

namespace PaperDoll.ContentGen.Doll;

/// <summary>Head accessories from y 40 to 230, sitting on the front hair (whose top is near y 68).</summary>
public static class TireArt
{
    public static void Draw(Painter p, TireKind kind, SKColor c, SKColor accent)
    {
        switch (kind)
        {
            case TireKind.Bow: Shapes.Bow(p, 320, 78, 120, c, 4, tails: false); break;
            case TireKind.SideBow: Shapes.Bow(p, 424, 104, 110, c, 4); break;
            case TireKind.Headband:
                p.Piece(Band(14), c, shade: 4, line: 3.5f);
                Shapes.Bow(p, 410, 100, 64, accent, 3, tails: false);
                break;
            case TireKind.MaidFrill:
                p.Piece(Band(10), Palette.White, shade: 2, line: 3);
                Shapes.Lace(p, 200, 440, 100, 12, Palette.White, x => 100 - 40 * (1 - MathF.Pow((x - 320) / 130f, 2)) + 6);
                Shapes.Bow(p, 320, 62, 50, c, 3, tails: false);
                break;
            case TireKind.CatEars or TireKind.FoxEars:
                foreach (bool r in new[] { false, true })
                {
                    var ear = Geo.Smooth([(214, 122), new Pt(kind == TireKind.FoxEars ? 190 : 202, kind == TireKind.FoxEars ? 16 : 40, true), (286, 84)]);
                    var inner = Geo.Smooth([(222, 112), new Pt(kind == TireKind.FoxEars ? 202 : 210, kind == TireKind.FoxEars ? 36 : 58, true), (268, 90)]);
                    p.Piece(r ? Geo.Mirrored(ear) : ear, c, shade: 6, line: 4);
                    p.Fill(r ? Geo.Mirrored(inner) : inner, accent);
                }
                if (kind == TireKind.FoxEars) p.Piece(Band(8), c, shade: 0, line: 3);
                break;
            case TireKind.BunnyEars:
                foreach (bool r in new[] { false, true })
                {
                    var ear = Geo.Transformed(Geo.Ellipse(270, 30, 26, 70), SKMatrix.CreateRotationDegrees(-12, 270, 90));
                    var inner = Geo.Transformed(Geo.Ellipse(270, 34, 12, 52), SKMatrix.CreateRotationDegrees(-12, 270, 90));
                    p.Piece(r ? Geo.Mirrored(ear) : ear, c, shade: 6);
                    p.Fill(r ? Geo.Mirrored(inner) : inner, accent);
                }
                p.Piece(Band(9), c, shade: 0, line: 3);
                break;
            case TireKind.BearEars:
                foreach (bool r in new[] { false, true })
                {
                    float x = r ? 436 : 204;
                    p.Piece(Geo.Circle(x, 94, 34), c, shade: 6);
                    p.Fill(Geo.Circle(x, 98, 18), accent);
                }
                break;
            case TireKind.Crown:
                var crown = Geo.Poly((250, 110), (242, 44), (282, 76), (320, 30), (358, 76), (398, 44), (390, 110));
                p.Piece(crown, c, shade: 8, gloss: true);
                p.Piece(Geo.Rect(248, 96, 392, 114, 4), Ink.Shade(c, 0.9f), shade: 0, line: 3);
                foreach (var (x, y) in new[] { (320f, 72f), (280f, 88f), (360f, 88f) }) p.Piece(Geo.Circle(x, y, 8), accent, shade: 2, line: 2.5f, gloss: true);
                break;
            case TireKind.Tiara:
                p.Piece(Band(7), c, shade: 0, line: 3);
                var tiara = Geo.Smooth([(262, 90), (290, 70), new Pt(320, 40, true), (350, 70), (378, 90), (320, 84)]);
                p.Piece(tiara, c, shade: 4, gloss: true, line: 3);
                p.Piece(Shapes.Heart(320, 70, 10), accent, shade: 2, line: 2.5f);
                break;
            case TireKind.Halo:
                p.Stroke(Geo.Ellipse(320, 46, 92, 20), Palette.Outline, 16);
                p.Stroke(Geo.Ellipse(320, 46, 92, 20), c, 10);
                break;
            case TireKind.Horns:
                foreach (bool r in new[] { false, true })
                {
                    var horn = Geo.Smooth([(232, 110), (218, 60), new Pt(192, 30, true), (236, 52), (262, 96)]);
                    p.Piece(r ? Geo.Mirrored(horn) : horn, c, shade: 6);
                }
                break;
            case TireKind.Beret:
                var beret = Geo.Transformed(Geo.Ellipse(340, 88, 156, 50), SKMatrix.CreateRotationDegrees(-8, 340, 88));
                p.Piece(beret, c, shade: 10);
                p.Piece(Geo.Rect(334, 30, 346, 46, 4), c, shade: 0, line: 3);
                p.Detail(Geo.Line((200, 118), (320, 132), (470, 100)), 2.5f);
                break;
            case TireKind.WitchHat:
                p.Piece(Geo.Ellipse(320, 108, 210, 34), c, shade: 6);
                var cone = Geo.Smooth([(232, 108), (288, 40), new Pt(380, -10, true), (352, 40), (408, 108)]);
                p.Piece(cone, c, shade: 12);
                p.Piece(Geo.Intersect(cone, Geo.Rect(200, 80, 440, 104)), accent, shade: 0, line: 3);
                p.Fill(Shapes.Star(360, 60, 12, 5), Palette.Gold);
                break;
            case TireKind.StrawHat:
                p.Piece(Geo.Ellipse(320, 112, 224, 42), c, shade: 8);
                var dome = Geo.Band(Geo.Ellipse(320, 108, 126, 68), 20, 112);
                p.Piece(dome, c, shade: 8);
                p.Piece(Geo.Intersect(dome, Geo.Rect(180, 84, 460, 108)), accent, shade: 0, line: 3);
                Shapes.Flower(p, 420, 94, 16, Palette.White, Palette.Butter, outline: true);
                break;
            case TireKind.Beanie:
                var cap = Geo.Band(Geo.Ellipse(320, 166, 178, 130), 0, 150);
                p.Piece(cap, c, new Motif(MotifKind.Hoops, accent), shade: 10);
                p.Piece(Geo.Intersect(Geo.Grow(cap, 4), Geo.Rect(100, 120, 540, 156)), Ink.Shade(c, 0.92f), shade: 0, line: 3.5f);
                p.Piece(Geo.Circle(320, 36, 26), Palette.White, shade: 5);
                break;
            case TireKind.Cap:
                p.Piece(Geo.Ellipse(320, 134, 150, 26), Ink.Shade(c, 0.85f), shade: 0);
                var top = Geo.Band(Geo.Ellipse(320, 140, 168, 100), 0, 132);
                p.Piece(top, c, shade: 10);
                p.Fill(Geo.Circle(320, 60, 8), accent);
                break;
            case TireKind.SailorCap:
                p.Piece(Geo.Ellipse(330, 76, 120, 30), Palette.White, shade: 4);
                p.Piece(Geo.Rect(230, 80, 430, 106, 10), c, shade: 0, line: 3.5f);
                p.Fill(Shapes.Star(330, 93, 8, 3.5f), accent);
                break;
            case TireKind.TopHat:
                p.Piece(Geo.Ellipse(380, 90, 70, 14), c, shade: 0);
                p.Piece(Geo.Rect(344, 30, 416, 90, 6), c, shade: 6);
                p.Piece(Geo.Rect(344, 70, 416, 84), accent, shade: 0, line: 3);
                break;
            case TireKind.SantaHat:
                var santa = Geo.Smooth([(190, 120), (300, 20), new Pt(420, 30, true), (470, 120)]);
                p.Piece(santa, c, shade: 10);
                p.Piece(Geo.Rect(180, 104, 460, 140, 18), Palette.White, shade: 4);
                p.Piece(Geo.Circle(470, 60, 24), Palette.White, shade: 4);
                break;
            case TireKind.FlowerCrown:
                for (int i = 0; i < 7; i++)
                {
                    double a = Math.PI * (1.18 + i * 0.107);
                    Shapes.Flower(p, 320 + (float)Math.Cos(a) * 162, 226 + (float)Math.Sin(a) * 150, 20, i % 2 == 0 ? c : accent, Palette.Butter, outline: true);
                }
                break;
            case TireKind.Headphones:
                p.Stroke(Geo.Line((160, 250), (170, 120), (320, 60), (470, 120), (480, 250)), Palette.Outline, 20);
                p.Stroke(Geo.Line((160, 250), (170, 120), (320, 60), (470, 120), (480, 250)), c, 12);
                foreach (float x in new[] { 158f, 482f }) p.Piece(Geo.Ellipse(x, 250, 28, 40), accent, shade: 6);
                break;
            case TireKind.Antennae:
                foreach (bool r in new[] { false, true })
                {
                    var line = Geo.Line((280, 80), (262, 40), (250, 20));
                    p.Stroke(r ? Geo.Mirrored(line) : line, Palette.Outline, 5);
                    p.Piece(Geo.Circle(r ? 390 : 250, 18, 14), c, shade: 3, gloss: true);
                }
                break;
            case TireKind.StarClips:
                foreach (var (x, y, s) in new[] { (420f, 120f, 24f), (450f, 160f, 16f), (200f, 130f, 18f) }) p.Piece(Shapes.Star(x, y, s, s * 0.45f), c, shade: 3, line: 3);
                break;
        }
    }

    /// <summary>A band lying over the top of the hair, following its outline.</summary>
    static SKPath Band(float width)
    {
        var arc = new SKPath();
        arc.AddArc(new SKRect(320 - 160, 226 - 150, 320 + 160, 226 + 150), 196, 148);
        return Geo.Stroke(arc, width * 2);
    }
}
