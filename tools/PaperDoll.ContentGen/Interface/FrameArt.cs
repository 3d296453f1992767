/*
 * Draws item and background frames, the lock, the hair swatch with its ring, and the name field.
 * AddTo registers them with sizes that the drawing methods take for granted. The two states of a
 * frame come from one method with a flag, so they share the same outline and can be swapped
 * without a visible jump. Sparkle is also used by CardArt and ExtraPictograms, so a change to it
 * alters their art as well.
 */
using PaperDoll.ContentGen.Drawing;
using SkiaSharp;

namespace PaperDoll.ContentGen.Interface;

/// <summary>Selection frames of the item and background buttons, the lock icon, swatches and the name field.</summary>
public static class FrameArt
{
    public const int ItemFrame = 150;
    /// <summary>
    /// The icon size and the border are the source of the frame's size and of its opening; BgFrame
    /// reads the border directly and receives the total size from AddTo.
    /// </summary>
    public const int BgIconW = 192, BgIconH = 108, BgBorder = 6;

    public static void AddTo(UiSpriteList list)
    {
        list.Add("", "部件未选中底框", "item button frame, unselected (its own image)", ItemFrame, ItemFrame, c => ItemFrameArt(c, false));
        list.Add("", "部件选中底框", "item button frame, selected", ItemFrame, ItemFrame, c => ItemFrameArt(c, true));
        // The border counts on both sides: 192 + 12 = 204 and 108 + 12 = 120.
        int w = BgIconW + 2 * BgBorder, h = BgIconH + 2 * BgBorder;
        list.Add("bg", "未选中框", "background button frame, unselected (drawn over the 192 x 108 icon)", w, h, c => BgFrame(c, w, h, false));
        list.Add("bg", "选中框", "background button frame, selected", w, h, c => BgFrame(c, w, h, true));
        list.Add("lock", "lock icon of a locked item (second child of an item button)", 52, 62, Lock);
        list.Add("swatch", "hair colour swatch, white; tint it with a palette colour", 80, 80, Swatch);
        list.Add("swatch_ring", "selection ring drawn around the chosen swatch", 100, 100, SwatchRing);
        list.Add("name_field", "name input field of the save page, 9-slice", 640, 100, NameField);
    }

    static void ItemFrameArt(SKCanvas c, bool selected)
    {
        var shape = UiKit.RoundRect(6, 5, 144, 141, 30);
        UiKit.DropShadow(c, shape, 3, 3);
        if (selected)
        {
            UiKit.VerticalGradient(c, shape, SKColor.Parse("#FFF0F6"), SKColor.Parse("#FBD3E4"));
            UiKit.InnerRim(c, shape, UiKit.Rose, 5);
            // Moved in by 5, the width of the rose rim, with the radius reduced from 30 to 25 so
            // that the curves stay parallel.
            UiKit.InnerRim(c, UiKit.RoundRect(11, 10, 139, 136, 25), SKColors.White.WithAlpha(220), 2);
            var p = new Painter(c, Ink.Colour);
            p.Piece(Shapes.Heart(125, 25, 11), UiKit.Rose, shade: 2, line: 2.5f);
            p.Dot(121, 21, 2.5f, SKColors.White.WithAlpha(200));
            Sparkle(c, 24, 118, 7, SKColors.White);
        }
        else
        {
            UiKit.VerticalGradient(c, shape, SKColors.White, SKColor.Parse("#FFF4F8"));
            UiKit.InnerRim(c, shape, SKColor.Parse("#F3C6D6"), UiKit.Rim);
        }
        c.Save();
        // The gloss is shared by both states and painted last, so when selected it also passes
        // over the heart in the corner.
        c.ClipPath(shape, antialias: true);
        using var gloss = UiKit.RoundRect(16, 10, 134, 40, 16);
        // The casts are needed: a choice between two plain int literals has type int, which
        // doesn't convert by itself to the byte that WithAlpha takes.
        UiKit.Fill(c, gloss, SKColors.White.WithAlpha(selected ? (byte)90 : (byte)120));
        c.Restore();
    }

    static void BgFrame(SKCanvas c, int w, int h, bool selected)
    {
        var outer = UiKit.RoundRect(0, 0, w, h, 18);
        // With a frame of 204 x 120 the hole spans (6, 6) to (198, 114), exactly the 192 x 108
        // icon. Cutting it out leaves the middle transparent so the icon beneath shows.
        var hole = UiKit.RoundRect(BgBorder, BgBorder, w - BgBorder, h - BgBorder, 13);
        using var ring = Geo.Minus(outer, hole);
        if (selected)
        {
            UiKit.VerticalGradient(c, ring, SKColor.Parse("#FF9CC0"), UiKit.Rose);
            UiKit.Stroke(c, hole, SKColors.White, 2);
            var p = new Painter(c, Ink.Colour);
            // Placed from the right edge, so it follows the width: at 204 the centre is x 188. The
            // tick uses the same edge and must move along with it.
            p.Piece(Geo.Circle(w - 16, 16, 13), UiKit.Rose, shade: 0, line: 2.5f);
            using var tick = Geo.Line((w - 22, 16), (w - 17.5f, 21), (w - 10, 11));
            UiKit.Stroke(c, tick, SKColors.White, 3.5f);
        }
        else
        {
            UiKit.Fill(c, ring, SKColors.White.WithAlpha(240));
            UiKit.Stroke(c, hole, SKColor.Parse("#F3C6D6"), 1.5f);
        }
    }

    static void Lock(SKCanvas c)
    {
        var dark = SKColor.Parse("#6B4423");
        using var shackle = Geo.Stroke(ShacklePath(), 8);
        UiKit.Fill(c, shackle, SKColor.Parse("#D9A93A"));
        UiKit.Stroke(c, shackle, dark, 2.5f);
        var body = UiKit.RoundRect(5, 24, 47, 59, 9);
        // The body and its shadow come after the shackle, so the shadow falls on the legs and the
        // body covers their feet, which end at y 27 below its top at 24.
        UiKit.DropShadow(c, body, 2, 2);
        UiKit.VerticalGradient(c, body, SKColor.Parse("#FFE58A"), SKColor.Parse("#E6AE2E"));
        c.Save();
        c.ClipPath(body, antialias: true);
        UiKit.Fill(c, UiKit.RoundRect(9, 27, 43, 36, 4), SKColors.White.WithAlpha(110));
        c.Restore();
        // The outline waits until the clip is lifted; inside the clip its outer half would be
        // lost, and drawn earlier it could be veiled by the highlight.
        UiKit.Stroke(c, body, dark, 3);
        using var hole = Geo.Union(Geo.Circle(26, 39, 4.5f), UiKit.RoundRect(24, 40, 28, 50, 1.5f));
        UiKit.Fill(c, hole, dark);
    }

    static SKPath ShacklePath()
    {
        var p = new SKPath();
        p.MoveTo(14, 27);
        p.LineTo(14, 18);
        // The oval has centre (26, 17) and radius 12. Starting at 180 degrees and sweeping 180
        // goes from (14, 17) over the top to (38, 17). The false flag joins the arc to the left
        // leg, giving one continuous line, left open at the foot for stroking.
        p.ArcTo(new SKRect(14, 5, 38, 29), 180, 180, false);
        p.LineTo(38, 27);
        return p;
    }

    static void Swatch(SKCanvas c)
    {
        // The disc sits 2 above the sprite's middle and ends at y 71 of 80, which leaves room for
        // the shadow below.
        var disc = UiKit.Circle(40, 38, 33);
        UiKit.DropShadow(c, disc, 3, 3);
        // light greys only, so the tint keeps its colour with a little roundness
        UiKit.VerticalGradient(c, disc, SKColors.White, SKColor.Parse("#E4E4E4"));
        UiKit.InnerRim(c, disc, SKColor.Parse("#C8C8C8"), 2.5f);
        UiKit.Fill(c, Geo.Ellipse(31, 26, 13, 7), SKColors.White.WithAlpha(200));
    }

    static void SwatchRing(SKCanvas c)
    {
        // The opening has radius 40 against the swatch disc's 33, so 7 pixels stay clear around a
        // swatch drawn at the same scale and centred in it.
        using var ring = Geo.Minus(UiKit.Circle(50, 50, 48), UiKit.Circle(50, 50, 40));
        UiKit.DropShadow(c, ring, 2, 2);
        UiKit.VerticalGradient(c, ring, SKColor.Parse("#FF9CC0"), UiKit.Rose);
        UiKit.Stroke(c, UiKit.Circle(50, 50, 40), SKColors.White, 2.5f);
        Sparkle(c, 86, 14, 9, SKColors.White);
    }

    static void NameField(SKCanvas c)
    {
        // The corners end 34 pixels from the left and right edges, 4 of margin plus a radius of
        // 30, so side slices must be at least that wide to keep them unstretched.
        var shape = UiKit.RoundRect(4, 4, 636, 92, 30);
        UiKit.DropShadow(c, shape, 2, 2, SKColors.White.WithAlpha(200));
        UiKit.Fill(c, shape, SKColors.White);
        c.Save();
        c.ClipPath(shape, antialias: true);
        // This outline is the field moved down by 4, so its bottom edge falls outside the clip.
        // What remains is a pink band along the top and thin ones at the sides, which makes the
        // field look sunken.
        UiKit.Stroke(c, UiKit.RoundRect(4, 8, 636, 100, 30), SKColor.Parse("#F6DCE6"), 6);
        c.Restore();
        UiKit.InnerRim(c, shape, UiKit.Lavender, UiKit.Rim);
    }

    /// <summary>A four-pointed twinkle.</summary>
    public static void Sparkle(SKCanvas c, float x, float y, float r, SKColor colour)
    {
        var p = new SKPath();
        p.MoveTo(x, y - r);
        // Control points at 0.18 of r from the centre give hollow sides; with r = 8 they lie 1.44
        // away on both axes. A larger factor makes the twinkle fatter.
        p.QuadTo(x + r * 0.18f, y - r * 0.18f, x + r, y);
        p.QuadTo(x + r * 0.18f, y + r * 0.18f, x, y + r);
        p.QuadTo(x - r * 0.18f, y + r * 0.18f, x - r, y);
        p.QuadTo(x - r * 0.18f, y - r * 0.18f, x, y - r);
        p.Close();
        UiKit.Fill(c, p, colour);
    }
}
