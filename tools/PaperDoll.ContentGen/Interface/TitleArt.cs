/*
 * Paints the logo, the backdrop and the two halves of the loading bar at fixed pixel sizes. AddTo
 * registers the four sprites, and each callback builds its picture from the back to the front, so
 * moving a call changes what covers what. Logo uses Word for the large letters and a Painter for
 * the outlined pieces, both on the same canvas. Coordinates are written out for the sizes given in
 * AddTo, so a new size means new coordinates too.
 */
using PaperDoll.ContentGen.Drawing;
using SkiaSharp;

namespace PaperDoll.ContentGen.Interface;

/// <summary>The start screen's logo, the screen backdrop of the start and loading screens, and the loading bar.</summary>
public static class TitleArt
{
    public static void AddTo(UiSpriteList list)
    {
        list.Add("title_logo", "start screen logo \"Paper Doll Studio\" with the hanger-and-bow motif", 1200, 520, Logo);
        list.Add("backdrop", "soft pink-lavender screen backdrop of the start and loading screens", 1920, 1080, Backdrop);
        list.Add("loading_frame", "loading bar frame; the fill sits 14 px in from the left and top", 900, 76, LoadingFrame);
        // The size is that of the track inside the frame: 900 - 2 * 14 = 872 across and 76 - 2 *
        // 14 = 48 down. Change the two together.
        list.Add("loading_fill", "loading bar fill, drawn with a horizontal fill amount", 872, 48, LoadingFill);
    }

    static void Logo(SKCanvas c)
    {
        var p = new Painter(c, Ink.Colour);
        // the hanger the letters hang from
        p.Stroke(Geo.Line((600, 128), (600, 92), (624, 66), (600, 40), (578, 58)), Palette.Outline, 14);
        // Repeats the hook's line at half the width, so 3.5 px of the dark stroke stays visible on
        // either side as an outline. Both lines need the same points.
        p.Stroke(Geo.Line((600, 128), (600, 92), (624, 66), (600, 40), (578, 58)), UiKit.Gold, 7);
        var bar = Geo.Stroke(Geo.Poly((600, 122), (930, 196), (270, 196), (600, 122)), 16);
        p.Piece(bar, SKColor.Parse("#F1D3A8"), shade: 0, line: 4);
        // The bow is centred at (600, 128), where hook and bar meet, and hides the joint.
        Shapes.Bow(p, 600, 128, 120, UiKit.Rose, 4);

        Word(c, "Paper Doll", 150, 600, 352, UiKit.Rose, SKColor.Parse("#FF9EC2"));
        var ribbon = Geo.Smooth([(360, 386, true), (840, 386, true), (880, 412), (840, 470, true), (360, 470, true), (320, 412)]);
        p.Piece(ribbon, UiKit.Lavender, shade: 8, line: 4);
        // The left ribbon tail, with its notch at (300, 430). The right one mirrors it about x =
        // 600, so each pair of x values adds up to 1200, as 330 and 870 do; move a point in both.
        p.Piece(Geo.Poly((330, 398), (280, 402), (300, 430), (280, 462), (344, 458)), UiKit.Darker(UiKit.Lavender, 0.85f), shade: 0, line: 4);
        p.Piece(Geo.Poly((870, 398), (920, 402), (900, 430), (920, 462), (856, 458)), UiKit.Darker(UiKit.Lavender, 0.85f), shade: 0, line: 4);
        using (var studio = UiFont.TextShape("STUDIO", 62, 600, 452, 1.5f))
        {
            // The dark copy, 3 px lower, must come before the white letters to show as their
            // shadow.
            UiKit.Fill(c, Geo.Moved(studio, 0, 3), UiKit.Darker(UiKit.Lavender, 0.7f));
            UiKit.Fill(c, studio, SKColors.White);
        }
        foreach (var (x, y, r) in new[] { (170f, 140f, 22f), (1040f, 120f, 26f), (1130f, 190f, 14f), (90f, 440f, 15f) })
            FrameArt.Sparkle(c, x, y, r, UiKit.Butter);
        p.Piece(Shapes.Heart(1000, 420, 20), UiKit.Pink, shade: 3, line: 3);
        p.Piece(Shapes.Heart(200, 440, 14), UiKit.Pink, shade: 2, line: 3);
    }

    /// <summary>Big letters: a dark-rose outer line, a thick white border, then a lit gradient face.</summary>
    static void Word(SKCanvas c, string text, float size, float cx, float baseline, SKColor bottom, SKColor top)
    {
        // The shapes are grown outwards from the letters, by 12 and then by 5 more, so the dark
        // line reaches 17 beyond the face. They are painted from the largest to the smallest; in
        // another order the larger would cover the smaller.
        using var face = UiFont.TextShape(text, size, cx, baseline, 3);
        using var white = Geo.Grow(face, 12);
        using var outer = Geo.Grow(white, 5);
        UiKit.DropShadow(c, outer, 8, 6);
        UiKit.Fill(c, outer, Palette.Outline);
        UiKit.Fill(c, white, SKColors.White);
        var b = face.Bounds;
        // The gradient runs between the top and bottom of the real letter shapes, so it spans the
        // whole word at whatever size is passed.
        using var shader = SKShader.CreateLinearGradient(new SKPoint(0, b.Top), new SKPoint(0, b.Bottom), [top, bottom], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader, IsAntialias = true };
        c.DrawPath(face, paint);
        c.Save();
        c.ClipPath(face, antialias: true);
        // Lightens the upper 38% of the letters' height. The clip to the face keeps this rectangle
        // off the white border and the gaps between letters.
        UiKit.Fill(c, Geo.Rect(b.Left, b.Top, b.Right, b.Top + b.Height * 0.38f), SKColors.White.WithAlpha(70));
        c.Restore();
    }

    static void Backdrop(SKCanvas c)
    {
        // The gradient runs diagonally and reaches its last colour before the lower right corner,
        // which lies at about 1.17 of its length; Clamp fills the rest with that colour.
        using (var shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(700, 1400),
                   [SKColor.Parse("#FFD9E8"), SKColor.Parse("#F4D7F3"), SKColor.Parse("#DCCDFA")], [0, 0.5f, 1], SKShaderTileMode.Clamp))
        using (var paint = new SKPaint { Shader = shader })
            c.DrawRect(0, 0, 1920, 1080, paint);
        // One fixed-seed generator feeds both loops, so the picture repeats on every run. Changing
        // the number of circles, or the draws made for each, also shifts all hearts and sparkles
        // after them.
        var rng = new Random(1080);
        for (int i = 0; i < 26; i++)
        {
            float x = (float)rng.NextDouble() * 1920, y = (float)rng.NextDouble() * 1080, r = 30 + (float)rng.NextDouble() * 110;
            using var paint = new SKPaint
            {
                Color = SKColors.White.WithAlpha((byte)(25 + rng.Next(40))),
                IsAntialias = true,
                MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, r * 0.25f)
            };
            c.DrawCircle(x, y, r, paint);
        }
        for (int i = 0; i < 40; i++)
        {
            float x = (float)rng.NextDouble() * 1920, y = (float)rng.NextDouble() * 1080, s = 8 + (float)rng.NextDouble() * 14;
            var colour = SKColors.White.WithAlpha((byte)(70 + rng.Next(90)));
            // Every third shape is a heart, which makes 14 hearts and 26 sparkles.
            if (i % 3 == 0) UiKit.Fill(c, Shapes.Heart(x, y, s), colour);
            else FrameArt.Sparkle(c, x, y, s, colour);
        }
    }

    static void LoadingFrame(SKCanvas c)
    {
        var outer = UiKit.RoundRect(4, 4, 896, 68, 32);
        UiKit.DropShadow(c, outer, 3, 4);
        UiKit.Fill(c, outer, SKColors.White.WithAlpha(240));
        UiKit.InnerRim(c, outer, UiKit.Pink, UiKit.Rim);
        // This groove measures 872 x 48 with a radius of 24, the same as the pill in LoadingFill,
        // so the fill covers it exactly when placed at (14, 14).
        var track = UiKit.RoundRect(14, 14, 886, 62, 24);
        UiKit.VerticalGradient(c, track, SKColor.Parse("#F6DCE7"), SKColor.Parse("#FBEAF1"));
    }

    static void LoadingFill(SKCanvas c)
    {
        // The pill reaches the sprite's edges with no margin, because the frame carries the
        // shadow.
        var pill = UiKit.RoundRect(0, 0, 872, 48, 24);
        UiKit.VerticalGradient(c, pill, SKColor.Parse("#FF9EC2"), UiKit.Rose);
        c.Save();
        c.ClipPath(pill, antialias: true);
        // Slanted stripes 20 px wide, repeating every 44 px and leaning 24 px to the right.
        // Starting at -40 lets the first one reach into the left end, and the clip trims those
        // that overrun the round ends.
        for (float x = -40; x < 900; x += 44)
            UiKit.Fill(c, Geo.Poly((x, 48), (x + 20, 48), (x + 44, 0), (x + 24, 0)), SKColors.White.WithAlpha(45));
        UiKit.Fill(c, UiKit.RoundRect(12, 5, 860, 18, 7), SKColors.White.WithAlpha(110));
        c.Restore();
        UiKit.InnerRim(c, pill, UiKit.Darker(UiKit.Rose, 0.85f), 2);
    }
}
