/*
 * Draws a pair of eyes, each one closed, a plain dot or open, as the kind asks. Open stretches a
 * shared drawing about the eye's centre and hands over to OpenShape, which layers the white, the
 * clipped iris with its highlights, and then the lashes. Offsets multiplied by s mirror the shape
 * between the eyes, while the highlights use plain offsets so the light comes from the same side
 * in both.
 */
using PaperDoll.ContentGen.Drawing;
using SkiaSharp;

namespace PaperDoll.ContentGen.Doll;

/// <summary>Big chibi eyes: glossy gradient iris, dark upper lash line, highlights from the upper left.</summary>
public static class EyeArt
{
    public const float LeftX = 262, RightX = 378, Y = 262;
    public static readonly SKColor Lash = SKColor.Parse("#4A2A3A");

    public static void Draw(Painter p, EyeKind kind, SKColor iris)
    {
        // Kinds with a closed or dotted eye return from here; the others reach the two Open calls
        // at the end.
        switch (kind)
        {
            case EyeKind.Happy:
                Closed(p, LeftX, false, smile: true);
                Closed(p, RightX, true, smile: true);
                return;
            case EyeKind.Wink:
                // Wink has no entry of its own in Size or OpenShape, so the open eye is the
                // default round one.
                Open(p, LeftX, false, kind, iris);
                Closed(p, RightX, true, smile: true);
                return;
            case EyeKind.Content:
                Closed(p, LeftX, false, smile: false);
                Closed(p, RightX, true, smile: false);
                return;
            case EyeKind.Dot:
                foreach (float x in new[] { LeftX, RightX })
                {
                    p.Fill(Geo.Ellipse(x, Y + 6, 13, 17), Lash);
                    p.Dot(x - 4, Y - 1, 4.5f, SKColors.White);
                }
                return;
        }
        Open(p, LeftX, false, kind, iris);
        Open(p, RightX, true, kind, iris);
    }

    // each open kind keeps its own outline: oversized, almond, narrowed or wide round
    static (float X, float Y) Size(EyeKind kind) => kind switch
    {
        EyeKind.Sparkle => (1.2f, 1.16f),
        EyeKind.Starry => (1.1f, 1.08f),
        EyeKind.Sharp => (1.08f, 0.74f),
        EyeKind.Cat => (1.0f, 0.86f),
        EyeKind.Teary => (0.94f, 1.02f),
        _ => (1, 1),
    };

    static void Open(Painter p, float cx, bool right, EyeKind kind, SKColor iris)
    {
        // Handled before the canvas is changed, since this kind has its own outline and needs no
        // stretching.
        if (kind == EyeKind.Surprised)
        {
            Surprised(p, cx, iris);
            return;
        }
        var (sx, sy) = Size(kind);
        p.Canvas.Save();
        // Read from the last call back: the centre moves to the origin, the shape is scaled, then
        // it moves back, so the centre stays put. Sharp's lid, 22 above the centre, lands about 16
        // above it. Line widths scale too.
        p.Canvas.Translate(cx, Y);
        p.Canvas.Scale(sx, sy);
        p.Canvas.Translate(-cx, -Y);
        OpenShape(p, cx, right, kind, iris);
        p.Canvas.Restore();
    }

    // wide round whites with a small iris: a startled, wide-awake look
    static void Surprised(Painter p, float cx, SKColor iris)
    {
        var white = Geo.Circle(cx, Y + 2, 30);
        p.Fill(white, SKColors.White);
        p.Piece(Geo.Circle(cx, Y + 6, 15), iris, shade: 3, line: 2.5f);
        p.Fill(Geo.Circle(cx, Y + 6, 7), Ink.Shade(iris, 0.32f));
        p.Dot(cx - 5, Y, 4, SKColors.White);
        p.Stroke(white, Lash, 5);
        p.Stroke(Geo.Line((cx - 26, Y - 22), (cx, Y - 34), (cx + 26, Y - 22)), Lash, 4);
    }

    static void OpenShape(Painter p, float cx, bool right, EyeKind kind, SKColor iris)
    {
        float s = right ? 1 : -1; // +1 points to the outer corner of the right eye
        // A smaller y is higher up: the lid sits at 258 for Sleepy, 240 for Cat and Sharp, and 232
        // otherwise.
        float lidY = kind switch { EyeKind.Sleepy => Y - 4, EyeKind.Cat or EyeKind.Sharp => Y - 22, _ => Y - 30 };
        // Added in full at the outer lid and partly subtracted at the inner one, so -10 lifts the
        // outer corner and lowers the inner, and 9 does the reverse.
        float tilt = kind switch { EyeKind.Sharp or EyeKind.Cat => -10, EyeKind.Droopy => 9, _ => 0 };
        var white = Geo.Smooth([(cx - 33 * s, Y + tilt * 0.3f - 2), (cx - 20 * s, lidY - 2 - tilt * 0.4f), (cx + 6 * s, lidY - 6),
            (cx + 30 * s, lidY + 4 + tilt), (cx + 34 * s, Y + 6 + tilt * 0.4f), (cx + 18 * s, Y + 36), (cx - 4 * s, Y + 40), (cx - 26 * s, Y + 28)]);
        p.Fill(white, SKColors.White);
        // The clip keeps the iris and lid shadow from spilling over the white. The lashes come
        // after it, unclipped, so they can cover the white's upper edge.
        p.Inside(white, () =>
        {
            var irisShape = Geo.Ellipse(cx + 1 * s, Y + 5, 26, 34);
            // Runs from a dark top through the plain colour at 55% to a pale bottom.
            using var shader = SKShader.CreateLinearGradient(new SKPoint(cx, Y - 30), new SKPoint(cx, Y + 40),
                [Ink.Shade(iris, 0.5f), iris, Ink.Mix(iris, SKColors.White, 0.45f)], [0, 0.55f, 1], SKShaderTileMode.Clamp);
            using (var paint = new SKPaint { Shader = shader, IsAntialias = true }) p.Canvas.DrawPath(irisShape, paint);
            var pupil = kind switch
            {
                EyeKind.Heart => Shapes.Heart(cx + s, Y + 4, 14),
                EyeKind.Starry => Shapes.Star(cx + s, Y + 4, 16, 7),
                EyeKind.Cat => Geo.Ellipse(cx + s, Y + 4, 5, 22),
                _ => Geo.Ellipse(cx + s, Y + 3, 12, 17),
            };
            // Shaped pupils are lighter than the iris, the others much darker.
            p.Fill(pupil, kind is EyeKind.Heart or EyeKind.Starry ? Ink.Mix(iris, SKColors.White, 0.6f) : Ink.Shade(iris, 0.32f));
            p.Fill(Geo.Ellipse(cx + s, Y + 30, 18, 8), Ink.Mix(iris, SKColors.White, 0.55f).WithAlpha(170));
            p.Stroke(irisShape, Ink.Shade(iris, 0.45f), 2.5f);
            // Follows the lid, and comes before the highlights so that they stay bright.
            p.Fill(Geo.Band(Geo.Ellipse(cx, lidY - 8, 40, 20), lidY - 30, lidY + 20), Lash.WithAlpha(45));
            Highlights(p, cx, kind);
        });
        p.Stroke(Geo.Line((cx - 8 * s, Y + 40), (cx + 14 * s, Y + 36)), Lash.WithAlpha(150), 2.5f);
        // Repeats the upper points of the white, mostly 2 higher. Change both together, or a gap
        // opens between lash and eye.
        var lash = Geo.Line((cx - 34 * s, Y + tilt * 0.3f), (cx - 20 * s, lidY - 4 - tilt * 0.4f), (cx + 6 * s, lidY - 8),
            (cx + 30 * s, lidY + 2 + tilt), (cx + 37 * s, Y + 2 + tilt * 0.4f));
        p.Stroke(lash, Lash, kind == EyeKind.Lashy ? 9 : 7);
        var flick = Geo.Poly((cx + 28 * s, lidY + 2 + tilt), (cx + 41 * s, lidY + tilt), (cx + 36 * s, lidY + 12 + tilt));
        p.Fill(flick, Lash);
        // Three lashes fan outwards along the lid: on the right eye the first runs from (384, 224)
        // to (388, 214), the last from (406, 232) to (416, 220).
        if (kind == EyeKind.Lashy)
            for (int i = 0; i < 3; i++)
                p.Stroke(Geo.Line((cx + (6 + i * 11) * s, lidY - 8 + i * 4), (cx + (10 + i * 14) * s, lidY - 18 + i * 3)), Lash, 4);
        if (kind == EyeKind.Sleepy)
            p.Stroke(Geo.Line((cx - 26 * s, lidY - 12), (cx + 4 * s, lidY - 18), (cx + 28 * s, lidY - 10)), Lash.WithAlpha(130), 2);
        // Outside the clip, so the tear can lie over the lower lid.
        if (kind == EyeKind.Teary)
        {
            p.Fill(Geo.Band(Geo.Ellipse(cx, Y + 40, 34, 8), Y + 34, Y + 48), SKColor.Parse("#BFE6FF").WithAlpha(200));
            p.Stroke(Geo.Line((cx - 30 * s, Y + 40), (cx + 30 * s, Y + 40)), SKColor.Parse("#8CC8F0"), 2);
        }
    }

    static void Highlights(Painter p, float cx, EyeKind kind)
    {
        var white = SKColors.White;
        if (kind is EyeKind.Sparkle or EyeKind.Starry)
        {
            p.Fill(Shapes.Star(cx - 10, Y - 8, 11, 3.5f, 4), white);
            p.Fill(Shapes.Star(cx + 11, Y + 16, 6, 2, 4), white);
        }
        else
        {
            p.Fill(Geo.Ellipse(cx - 9, Y - 8, 9, 11), white);
            p.Dot(cx + 11, Y + 15, 4.5f, white);
        }
        // Comes on top of the two ordinary highlights.
        if (kind == EyeKind.Teary) p.Dot(cx + 4, Y - 14, 5, white.WithAlpha(220));
    }

    static void Closed(Painter p, float cx, bool right, bool smile)
    {
        float s = right ? 1 : -1;
        // The smile peaks in the middle (252 against 272 at the ends); the other arc sags there
        // (274 against 264).
        var arc = smile
            ? Geo.Line((cx - 26 * s, Y + 10), (cx, Y - 10), (cx + 26 * s, Y + 10))
            : Geo.Line((cx - 26 * s, Y + 2), (cx, Y + 12), (cx + 26 * s, Y + 2));
        p.Stroke(arc, Lash, 7);
        // A short lash at the outer corner, which s puts on the side away from the nose.
        p.Stroke(Geo.Line((cx + 24 * s, Y + 8), (cx + 34 * s, Y + 2)), Lash, 4);
    }
}
