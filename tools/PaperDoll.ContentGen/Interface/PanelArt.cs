/*
 * Draws the panels and pop-over windows, and the card and countdown ring of the ad overlay. AddTo
 * registers each sprite with its name, size and a drawing callback, and InterfacePart runs it
 * beside the other art classes on the same list. The panels start from UiKit.Panel and paint
 * tints, ribbons or pictures over it, so the order of the calls is the order of the layers. Names
 * and sizes are tied to SliceBorders, which looks borders up by sprite name.
 */
using PaperDoll.ContentGen.Drawing;
using SkiaSharp;

namespace PaperDoll.ContentGen.Interface;

/// <summary>Panels and pop-over windows: white 92% bodies, radius 24, with a coloured header ribbon and emblem.</summary>
public static class PanelArt
{
    /// <summary>Space around the panel body that holds its shadow.</summary>
    public const int Margin = 12;

    public static void AddTo(UiSpriteList list)
    {
        list.Add("panel", "plain white 92% panel, radius 24, 9-slice", 160, 160, c => UiKit.Panel(c, Body(160, 160)));
        list.Add("panel_pink", "panel with a pink tint for the gallery and save page, 9-slice", 160, 160, c => TintedPanel(c, 160, 160, SKColor.Parse("#FFF0F6")));
        list.Add("popup_settings", "settings pop-over", 1120, 800, c => Popover(c, 1120, 800, UiKit.Lavender, ButtonGlyphs.Settings()));
        list.Add("popup_shop", "outfit-set shop pop-over", 1500, 900, c => Popover(c, 1500, 900, UiKit.Pink, ClosedHanger()));
        // no emblem on the pages that ask a question: a round candy disc there reads as one more button
        list.Add("popup_notice", "ad-not-ready pop-over (also the clear-confirm and save pages)", 760, 520, c => Popover(c, 760, 520, UiKit.Peach, null));
        list.Add("ad_card", "sponsor card of the house-ad overlay", 1000, 620, AdCard);
        list.Add("ad_countdown", "countdown ring of the house-ad overlay; the seconds are drawn inside", 120, 120, Countdown);
    }

    /// <summary>
    /// The body sits a little high so that more room is left below for the shadow: at 160 x 160 it
    /// runs from 12 to 148 across and from 8 to 146 down, leaving 8 px above and 14 px below.
    /// </summary>
    static SKRect Body(int w, int h) => new(Margin, Margin - 4, w - Margin, h - Margin - 2);

    static void TintedPanel(SKCanvas c, int w, int h, SKColor tint)
    {
        UiKit.Panel(c, Body(w, h));
        // The same rectangle as Body, built again as a path because the rims need a shape to
        // follow. The wide tint goes first so that the thin darker line stays visible on top of
        // it.
        using var shape = UiKit.RoundRect(Margin, Margin - 4, w - Margin, h - Margin - 2, UiKit.PanelRadius);
        UiKit.InnerRim(c, shape, tint, 10);
        UiKit.InnerRim(c, shape, SKColor.Parse("#F3C6D6"), 2);
    }

    /// <summary>A panel whose top carries a scalloped ribbon of its colour and a round emblem above the middle.</summary>
    static void Popover(SKCanvas c, int w, int h, SKColor colour, SKPath? emblem)
    {
        // The body starts at 58 to leave room for the emblem disc, which spans y 8 to 104 and so
        // stands half above the panel. The ribbon's straight part ends at 58 + 70 = 128, inside
        // the 150 px top border that SliceBorders gives the pop-overs; a taller ribbon needs a
        // larger border.
        const int top = 58;
        var body = new SKRect(Margin, top, w - Margin, h - Margin - 2);
        UiKit.Panel(c, body);
        using var shape = UiKit.RoundRect(body.Left, body.Top, body.Right, body.Bottom, UiKit.PanelRadius);
        c.Save();
        // The ribbon is a plain rectangle with scallops, so the clip is what gives it the panel's
        // rounded top corners. It must be lifted before the emblem is drawn, or the disc's upper
        // half would be cut off.
        c.ClipPath(shape, antialias: true);
        var band = new SKPath();
        band.AddRect(new SKRect(body.Left, body.Top, body.Right, body.Top + 70));
        band = Geo.Union(band, Shapes.Scallops(body.Left, body.Right, body.Top + 70, 14));
        UiKit.VerticalGradient(c, band, UiKit.Lighter(colour, 0.3f), colour);
        UiKit.Fill(c, UiKit.RoundRect(body.Left + 20, body.Top + 8, body.Right - 20, body.Top + 30, 11), SKColors.White.WithAlpha(80));
        for (float x = body.Left + 60; x < body.Right - 40; x += 120)
            FrameArt.Sparkle(c, x, body.Top + 42, 6, SKColors.White.WithAlpha(170));
        c.Restore();
        UiKit.InnerRim(c, shape, UiKit.Darker(colour, 0.85f).WithAlpha(200), 2);
        if (emblem == null) return;
        var cx = w / 2f;
        var disc = UiKit.Circle(cx, 56, 48);
        UiKit.Candy(c, disc, colour);
        UiKit.InnerRim(c, UiKit.Circle(cx, 56, 45), SKColors.White.WithAlpha(200), 3);
        c.Save();
        // Halves the glyph's 100-unit box to 50 px and puts its middle on the disc's centre: 31 +
        // 50 * 0.5 = 56.
        c.Translate(cx - 25, 31);
        c.Scale(0.5f);
        UiKit.WhiteGlyph(c, emblem, colour);
        c.Restore();
    }

    static SKPath ClosedHanger()
    {
        // The lines are turned into filled outlines first, so that hook, bar and heart can merge
        // into the single path Popover takes.
        var hook = Geo.Stroke(Geo.Line((50, 34), (50, 24), (57, 16), (50, 8), (43, 14)), 7);
        var bar = Geo.Stroke(Geo.Poly((50, 32), (90, 62), (10, 62), (50, 32)), 8);
        return Geo.Union(hook, bar, Shapes.Heart(50, 80, 11));
    }

    static void AdCard(SKCanvas c)
    {
        UiKit.Panel(c, new SKRect(Margin, Margin, 1000 - Margin, 620 - Margin));
        var art = UiKit.RoundRect(40, 40, 960, 400, 18);
        c.Save();
        c.ClipPath(art, antialias: true);
        UiKit.VerticalGradient(c, art, SKColor.Parse("#FFD9E8"), SKColor.Parse("#DCCBFA"));
        // The fixed seed gives the same scatter on every run. Hearts and sparkles alternate, 13 of
        // each, and the clip trims those that cross the picture's edge.
        var rng = new Random(7);
        for (int i = 0; i < 26; i++)
        {
            float x = 40 + (float)rng.NextDouble() * 920, y = 40 + (float)rng.NextDouble() * 360, s = 8 + (float)rng.NextDouble() * 16;
            if (i % 2 == 0) UiKit.Fill(c, Shapes.Heart(x, y, s), SKColors.White.WithAlpha(120));
            else FrameArt.Sparkle(c, x, y, s, SKColors.White.WithAlpha(160));
        }
        c.Restore();
        UiKit.InnerRim(c, art, SKColors.White, 4);
        c.Save();
        // Maps the pictogram's point (50, 50) to 410 + 90 = 500 and 130 + 90 = 220, the centre of
        // the picture area.
        c.Translate(410, 130);
        c.Scale(1.8f);
        var p = new Painter(c, Ink.Colour);
        ClothesPictograms.OutfitSet(p);
        c.Restore();
    }

    static void Countdown(SKCanvas c)
    {
        var disc = UiKit.Circle(60, 58, 52);
        UiKit.DropShadow(c, disc, 3, 3);
        UiKit.Fill(c, disc, SKColors.White.WithAlpha(235));
        UiKit.Stroke(c, UiKit.Circle(60, 58, 44), SKColor.Parse("#F8D3E1"), 8);
        using var arc = new SKPath();
        // The box has the pale ring's centre (60, 58) and radius 44, so the arc lies exactly on
        // it. It starts at twelve o'clock and sweeps 270 degrees clockwise, ending at nine
        // o'clock.
        arc.AddArc(new SKRect(16, 14, 104, 102), -90, 270);
        UiKit.Stroke(c, arc, UiKit.Rose, 8);
    }
}
