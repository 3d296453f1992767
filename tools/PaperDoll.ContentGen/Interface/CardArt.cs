/*
 * Draws the shop card, its two lock markers and the gallery card. AddTo registers them in the
 * sprite list with a name, description, pixel size and drawing method. The coordinates in those
 * methods are fixed to the registered sizes, so a size can't be changed without redrawing its art.
 * Layers are painted back to front, and a clip or a scale is wrapped in Save and Restore so that
 * it does not leak into later layers.
 */
using PaperDoll.ContentGen.Drawing;
using SkiaSharp;

namespace PaperDoll.ContentGen.Interface;

/// <summary>Shop entry cards with their lock markers, and the gallery entry card.</summary>
public static class CardArt
{
    public static void AddTo(UiSpriteList list)
    {
        list.Add("shop_card", "shop entry card; the set preview (Shop/setNN) sits in the upper window, the name under it, the wear button at the foot", 296, 322, ShopCard);
        list.Add("shop_badge_locked", "shop entry marker: locked, watch a video (padlock + play)", 110, 100, LockedBadge);
        list.Add("shop_badge_unlocked", "shop entry marker: unlocked (ribbon rosette with a check)", 100, 110, UnlockedBadge);
        list.Add("gallery_card", "gallery entry card frame around a saved doll's preview", 240, 340, GalleryCard);
    }

    static void ShopCard(SKCanvas c)
    {
        UiKit.Panel(c, new SKRect(5, 3, 291, 318), 24);
        var window = UiKit.RoundRect(18, 10, 278, 224, 18);
        UiKit.VerticalGradient(c, window, SKColor.Parse("#FFF3F8"), SKColor.Parse("#F1E6FF"));
        c.Save();
        // The floor ellipse is centred on the window's lower edge at y 224, so the clip leaves
        // just its upper half. The rim is drawn after Restore and covers the clipped edge.
        c.ClipPath(window, antialias: true);
        UiKit.Fill(c, Geo.Ellipse(148, 224, 112, 24), SKColor.Parse("#EBD9F5"));
        FrameArt.Sparkle(c, 44, 40, 8, SKColors.White);
        FrameArt.Sparkle(c, 250, 66, 6, SKColors.White);
        c.Restore();
        UiKit.InnerRim(c, window, SKColor.Parse("#F3C6D6"), 2);
        // a thin ribbon line under the name, so name and button read as one card's foot
        UiKit.Fill(c, UiKit.RoundRect(90, 261, 206, 263, 1), SKColor.Parse("#F6D3E0"));
    }

    static void LockedBadge(SKCanvas c)
    {
        var bubble = UiKit.RoundRect(4, 10, 96, 92, 30);
        UiKit.Candy(c, bubble, SKColor.Parse("#8E7BB8"));
        c.Save();
        // DrawPadlock uses its own small coordinate system; the shift and scale put its body, 5 to
        // 47 across, at about 21 to 61 in the badge.
        c.Translate(16, 18);
        c.Scale(0.95f);
        DrawPadlock(c);
        c.Restore();
        var play = UiKit.Circle(84, 70, 22);
        UiKit.Candy(c, play, UiKit.Rose);
        c.Save();
        // Centres the glyph's 100 unit box on the round button: 73 + 50 x 0.22 = 84 and 59 + 50 x
        // 0.22 = 70, the circle's centre. Changing the scale means changing this shift too.
        c.Translate(73, 59);
        c.Scale(0.22f);
        UiKit.WhiteGlyph(c, ButtonGlyphs.Play(), UiKit.Rose);
        c.Restore();
    }

    /// <summary>
    /// Paints at the current canvas origin, so the caller must position and scale the canvas first.
    /// The shackle goes down before the body, whose top at y 24 hides the shackle feet ending at
    /// 27.
    /// </summary>
    static void DrawPadlock(SKCanvas c)
    {
        var dark = SKColor.Parse("#6B4423");
        using var shackle = Geo.Stroke(Geo.Line((14, 27), (14, 14), (26, 5), (38, 14), (38, 27)), 7);
        UiKit.Fill(c, shackle, SKColor.Parse("#D9A93A"));
        UiKit.Stroke(c, shackle, dark, 2.5f);
        var body = UiKit.RoundRect(5, 24, 47, 58, 9);
        UiKit.VerticalGradient(c, body, SKColor.Parse("#FFE58A"), SKColor.Parse("#E6AE2E"));
        UiKit.Stroke(c, body, dark, 3);
        UiKit.Fill(c, Geo.Union(Geo.Circle(26, 38, 4.5f), UiKit.RoundRect(24, 39, 28, 49, 1.5f)), dark);
    }

    static void UnlockedBadge(SKCanvas c)
    {
        var p = new Painter(c, Ink.Colour);
        // The tails start at y 58 to 62, well under the rosette, and are painted first so that
        // their upper ends disappear behind it.
        var tails = Geo.Union(Geo.Poly((34, 58), (22, 104), (36, 96), (44, 108), (52, 62)), Geo.Poly((66, 58), (78, 104), (64, 96), (56, 108), (48, 62)));
        p.Piece(tails, SKColor.Parse("#F06F97"), shade: 0, line: 3);
        var rosette = new SKPath();
        for (int i = 0; i < 12; i++)
        {
            double a = i * Math.PI / 6;
            // Twelve petals sit 30 degrees apart on a ring of radius 30, close enough to overlap.
            // With i = 3 the centre is (50, 74), straight below the middle because y grows
            // downwards. The disc added after the loop fills the centre, so the union has one
            // scalloped outline.
            rosette = Geo.Union(rosette, Geo.Circle(50 + (float)Math.Cos(a) * 30, 44 + (float)Math.Sin(a) * 30, 12));
        }
        rosette = Geo.Union(rosette, Geo.Circle(50, 44, 32));
        UiKit.DropShadow(c, rosette, 3, 3);
        p.Piece(rosette, SKColor.Parse("#5FCB9E"), shade: 5, line: 3);
        p.Piece(Geo.Circle(50, 44, 26), SKColor.Parse("#8FE0BE"), shade: 0, line: 2.5f);
        UiKit.Stroke(c, Geo.Line((36, 44), (46, 54), (65, 33)), SKColors.White, 8);
    }

    static void GalleryCard(SKCanvas c)
    {
        var card = UiKit.RoundRect(8, 6, 232, 330, 26);
        UiKit.DropShadow(c, card, 4, 4);
        UiKit.VerticalGradient(c, card, SKColor.Parse("#FFF6FA"), SKColor.Parse("#F3E8FF"));
        c.Save();
        c.ClipPath(card, antialias: true);
        UiKit.Fill(c, Geo.Ellipse(120, 262, 90, 22), SKColor.Parse("#EBD9F5"));
        // The fixed seed repeats the same scatter on each run. Every heart draws x, then y, then
        // size from this sequence, so an extra draw or a new order moves the hearts.
        var rng = new Random(3);
        for (int i = 0; i < 7; i++)
            UiKit.Fill(c, Shapes.Heart(20 + (float)rng.NextDouble() * 200, 20 + (float)rng.NextDouble() * 220, 5 + (float)rng.NextDouble() * 5), SKColor.Parse("#FBD3E4").WithAlpha(200));
        c.Restore();
        UiKit.InnerRim(c, card, UiKit.Pink, 5);
        // Inset by 5 on each side, the width of the pink rim, with the radius cut from 26 to 21 to
        // match, so the white line follows the pink rim's inner edge.
        UiKit.InnerRim(c, UiKit.RoundRect(13, 11, 227, 325, 21), SKColors.White.WithAlpha(200), 2);
        var plate = UiKit.RoundRect(28, 282, 212, 320, 19);
        UiKit.Fill(c, plate, SKColors.White.WithAlpha(235));
        UiKit.InnerRim(c, plate, SKColor.Parse("#F3C6D6"), 2);
    }
}
