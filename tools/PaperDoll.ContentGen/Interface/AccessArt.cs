using PaperDoll.ContentGen.Drawing;
using SkiaSharp;

namespace PaperDoll.ContentGen.Interface;

/// <summary>
/// The keyboard's focus ring and the pictogram of the settings' accessibility tab. The ring is three bands
/// round a clear middle: a soft dark halo outside, a white band and a deep rose one, so it reads on a pale
/// pastel scene, on white panels and on the night sky alike; nine-sliced, it fits any control.
/// </summary>
public static class AccessArt
{
    /// <summary>The ring's size; its 36 px corners (see <see cref="SliceBorders"/>) stay whole however it is stretched.</summary>
    public const int RingSize = 96;

    static readonly SKColor Deep = SKColor.Parse("#C2185B");

    public static void AddTo(UiSpriteList list)
    {
        list.Add("focus_ring", "the keyboard's focus ring round the chosen control, 9-slice", RingSize, RingSize, Ring);
        list.Add("icon_access", "settings tab: reading, text size and motion", 64, 64, Icon);
    }

    static void Ring(SKCanvas c)
    {
        const float r = 32;
        using var halo = Band(1, r + 1, 6);
        using (var blur = new SKPaint { IsAntialias = true, Color = SKColor.Parse("#3B1F2E").WithAlpha(110), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 2f) })
            c.DrawPath(halo, blur);
        using var white = Band(3, r - 1, 13);
        UiKit.Fill(c, white, SKColors.White);
        using var deep = Band(5, r - 3, 8);
        UiKit.Fill(c, deep, Deep);
        using var shine = Band(6, r - 4, 2);
        UiKit.Fill(c, shine, SKColor.Parse("#FF8FB8").WithAlpha(190));
    }

    // a rounded frame inset from the sprite's edge, of the given width
    static SKPath Band(float inset, float radius, float width)
    {
        float far = RingSize - inset;
        return Geo.Minus(UiKit.RoundRect(inset, inset, far, far, radius), UiKit.RoundRect(inset + width, inset + width, far - width, far - width, MathF.Max(2, radius - width)));
    }

    static void Icon(SKCanvas c)
    {
        var ring = Geo.Minus(Geo.Circle(50, 50, 42), Geo.Circle(50, 50, 35));
        var head = Geo.Circle(50, 26, 7);
        var arms = Geo.Rect(24, 36, 76, 43, 3.5f);
        var body = Geo.Rect(45, 38, 55, 62, 4);
        var legs = Geo.Union(Geo.Stroke(Geo.Line(new Pt(47, 58), new Pt(39, 78)), 8), Geo.Stroke(Geo.Line(new Pt(53, 58), new Pt(61, 78)), 8));
        using var figure = Geo.Union(ring, head, arms, body, legs);
        using var placed = Geo.Transformed(figure, SKMatrix.CreateScale(0.56f, 0.56f).PostConcat(SKMatrix.CreateTranslation(32 - 28, 31 - 28)));
        UiKit.WhiteGlyph(c, placed, SKColor.Parse("#9C7FC0"));
    }
}
