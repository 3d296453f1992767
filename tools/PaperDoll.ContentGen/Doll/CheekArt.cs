/*
 * Paints the cheek marks of one kind by running the same switch once for each cheek centre. The
 * side flag pushes marks outwards in mirror fashion or keeps them to one cheek. Soft, a fading
 * oval glow, is the whole mark for some kinds and an underlay for others; it draws on the
 * painter's canvas directly, while the other marks go through the painter and the shape helpers.
 */
using PaperDoll.ContentGen.Drawing;
using SkiaSharp;

namespace PaperDoll.ContentGen.Doll;

/// <summary>Blush and cheek marks centred around (235, 300) and (405, 300).</summary>
public static class CheekArt
{
    public const float LeftX = 235, RightX = 405, Y = 300;

    public static void Draw(Painter p, CheekKind kind, SKColor colour)
    {
        foreach (float x in new[] { LeftX, RightX })
        {
            // 320 is the middle line of the 640 wide picture, halfway between the two centres.
            bool right = x > 320;
            switch (kind)
            {
                case CheekKind.Soft or CheekKind.Deep or CheekKind.Glow:
                    // Glow differs in size (radius 40, alpha 150) and Deep in strength (radius 30,
                    // alpha 200); Soft takes 30 and 150.
                    Soft(p, x, Y, kind == CheekKind.Glow ? 40 : 30, colour, (byte)(kind == CheekKind.Deep ? 200 : 150));
                    break;
                case CheekKind.Lines:
                    Soft(p, x, Y, 28, colour, 110);
                    // Three parallel slanted strokes 10 apart; on the left cheek the first runs
                    // from (221, 307) up to (229, 293).
                    for (int i = -1; i <= 1; i++)
                        p.Stroke(Geo.Line((x + i * 10 - 4, Y + 7), (x + i * 10 + 4, Y - 7)), Ink.Shade(colour, 0.75f), 3);
                    break;
                case CheekKind.Round:
                    p.Fill(Geo.Ellipse(x, Y, 20, 14), colour.WithAlpha(170));
                    break;
                case CheekKind.Freckles:
                    foreach (var (dx, dy) in new[] { (-10, -4), (2, -7), (12, -2), (-4, 5), (8, 7) })
                        p.Dot(x + dx, Y + dy, 3.2f, colour);
                    break;
                case CheekKind.Hearts:
                    Soft(p, x, Y, 26, Palette.Rose, 90);
                    // The shift of 6 goes away from the nose, to x = 229 on the left and 411 on
                    // the right.
                    p.Piece(Shapes.Heart(x + (right ? 6 : -6), Y, 9), colour, shade: 2, line: 2);
                    break;
                case CheekKind.Stars:
                    p.Piece(Shapes.Star(x + (right ? 8 : -8), Y + 2, 11, 5), colour, shade: 2, line: 2);
                    break;
                case CheekKind.Sparkles:
                    p.Fill(Shapes.Star(x, Y - 2, 11, 2.5f, 4), colour);
                    p.Fill(Shapes.Star(x + (right ? 14 : -14), Y + 12, 6, 1.6f, 4), colour);
                    break;
                // The guard takes the right cheek; the left one falls through to the plain Plaster
                // case and gets a blush instead. The guarded case has to stay first.
                case CheekKind.Plaster when right:
                    var tape = Geo.Transformed(Geo.Rect(x - 22, Y - 8, x + 22, Y + 8, 7), SKMatrix.CreateRotationDegrees(-18, x, Y));
                    p.Piece(tape, colour, shade: 3, line: 2.5f);
                    // The pad turns by the same angle about the same centre as the tape, so the
                    // two stay aligned.
                    p.Fill(Geo.Transformed(Geo.Rect(x - 7, Y - 6, x + 7, Y + 6, 2), SKMatrix.CreateRotationDegrees(-18, x, Y)), Ink.Shade(colour, 0.9f));
                    break;
                case CheekKind.Plaster:
                    Soft(p, x, Y, 26, Palette.Rose, 100);
                    break;
                case CheekKind.Flowers:
                    Shapes.Flower(p, x + (right ? 8 : -8), Y, 11, colour, Palette.Butter, outline: true);
                    break;
                case CheekKind.Swirls:
                    var sw = Geo.Line((x, Y), (x + 5, Y - 3), (x + 6, Y + 4), (x - 2, Y + 7), (x - 9, Y), (x - 3, Y - 9), (x + 9, Y - 8), (x + 14, Y + 3));
                    p.Stroke(sw, colour, 3);
                    break;
                case CheekKind.Whiskers:
                    for (int i = -1; i <= 1; i++)
                        p.Stroke(Geo.Line((x - 18, Y + i * 9 - i * 2), (x + 18, Y + i * 9 + i * 2)), colour, 2.5f);
                    break;
                // On the right cheek no case matches, so nothing is drawn there.
                case CheekKind.Mole when !right:
                    p.Dot(x - 6, Y + 18, 4f, colour);
                    break;
                case CheekKind.Dots:
                    for (int i = 0; i < 3; i++) p.Dot(x - 12 + i * 12, Y, 4, colour.WithAlpha(200));
                    break;
            }
        }
    }

    static void Soft(Painter p, float x, float y, float r, SKColor c, byte alpha)
    {
        // Full strength holds out to 30% of the radius, then fades to the same colour at alpha 0
        // at the rim, so the circle has no visible edge.
        using var shader = SKShader.CreateRadialGradient(new SKPoint(x, y), r, [c.WithAlpha(alpha), c.WithAlpha(0)], [0.3f, 1], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader, IsAntialias = true };
        p.Canvas.Save();
        // Squashes the circle about its own centre, so a radius of 30 becomes 18.6 high without
        // moving. Restore keeps the squash off later drawing.
        p.Canvas.Scale(1, 0.62f, x, y);
        p.Canvas.DrawCircle(x, y, r, paint);
        p.Canvas.Restore();
    }
}
