/*
 * Draws the parts from which the settings' switches, sliders and tabs are put together. AddTo
 * registers them on the list that SettingsArtPart creates, apart from the list InterfacePart
 * fills. Knobs are sprites of their own, so tracks carry only their mark and leave the other side
 * free for the knob. Pictograms are built in a 100-unit box, and Glyph scales and places them
 * before they are painted.
 */
using PaperDoll.ContentGen.Drawing;
using SkiaSharp;

namespace PaperDoll.ContentGen.Interface;

/// <summary>
/// The settings' controls: switches whose track carries a tick when on and a cross when off (so the state
/// reads without colour), slider track, fill and knob, the tick badge of a chosen value, and the section
/// pictograms of the settings' tabs.
/// </summary>
public static class SettingsArt
{
    static readonly SKColor OffTrack = SKColor.Parse("#CBBFDD");

    public static void AddTo(UiSpriteList list)
    {
        // The mark sits opposite the knob so that the knob doesn't hide it: the tick is centred at
        // x 40 for a knob on the right, the cross at x 96 for a knob on the left.
        list.Add("switch_on", "settings switch, on: rose track with a tick, knob to the right", 136, 76, c => Track(c, UiKit.Rose, Glyph(ButtonGlyphs.Confirm(), 40, 38, 0.36f)));
        list.Add("switch_off", "settings switch, off: grey-lavender track with a cross, knob to the left", 136, 76, c => Track(c, OffTrack, Glyph(ButtonGlyphs.Cross(16), 96, 38, 0.3f)));
        list.Add("switch_knob", "the switch's knob", 64, 64, c => Knob(c, 32, 30, 27, SKColor.Parse("#E7DDF0"), 2));
        list.Add("slider_track", "settings slider track, 9-slice", 100, 36, SliderTrack);
        // Uses the same rounded rectangle as SliderTrack, so the fill covers the groove exactly
        // when both are laid at the same size. Its end curves stop at 4 + 13 = 17, within the 18
        // px side borders in SliceBorders.
        list.Add("slider_fill", "settings slider fill up to the value, 9-slice", 100, 36, c => UiKit.Candy(c, UiKit.RoundRect(4, 5, 96, 31, 13), UiKit.Pink, shadow: false));
        list.Add("slider_knob", "settings slider knob", 60, 60, c => Knob(c, 30, 28, 24, UiKit.Rose, 5));
        list.Add("choice_tick", "badge on the chosen one of a few values", 44, 44, TickBadge);
        list.Add("icon_language", "settings tab: languages", 64, 64, c => TabIcon(c, Globe()));
        list.Add("icon_sound", "settings tab: sound and music", 64, 64, c => TabIcon(c, Speaker()));
        list.Add("icon_display", "settings tab: window and display", 64, 64, c => TabIcon(c, Screen()));
        list.Add("icon_about", "settings tab: version and files", 64, 64, c => TabIcon(c, About()));
    }

    /// <summary>
    /// Scales first and then moves, so the glyph's middle (50, 50) lands on (cx, cy). The tick at
    /// 0.36 and x 40 is moved by 40 - 18 = 22, and its box covers x 22 to 58.
    /// </summary>
    static SKPath Glyph(SKPath glyph, float cx, float cy, float scale) =>
        Geo.Transformed(glyph, SKMatrix.CreateScale(scale, scale).PostConcat(SKMatrix.CreateTranslation(cx - 50 * scale, cy - 50 * scale)));

    static void Track(SKCanvas c, SKColor colour, SKPath mark)
    {
        using var body = UiKit.RoundRect(6, 6, 130, 68, 31);
        UiKit.Candy(c, body, colour);
        UiKit.WhiteGlyph(c, mark, colour);
    }

    /// <summary>
    /// Callers centre the disc slightly high to leave room for the shadow: radius 27 at y 30 in a
    /// 64 px sprite leaves 3 px above and 7 px below.
    /// </summary>
    static void Knob(SKCanvas c, float cx, float cy, float r, SKColor rim, float rimWidth)
    {
        using var disc = UiKit.Circle(cx, cy, r);
        UiKit.DropShadow(c, disc, 3, 3);
        UiKit.VerticalGradient(c, disc, SKColors.White, SKColor.Parse("#F6F0F8"));
        UiKit.InnerRim(c, disc, rim, rimWidth);
    }

    static void SliderTrack(SKCanvas c)
    {
        using var body = UiKit.RoundRect(4, 5, 96, 31, 13);
        UiKit.Fill(c, body, SKColor.Parse("#EFE6F5"));
        // a little shade under the top edge makes it a groove
        c.Save();
        // The shade's corners are tighter than the track's 13 px ones and would stick out past
        // them without the clip. The rim comes afterwards and covers the seam.
        c.ClipPath(body, antialias: true);
        UiKit.Fill(c, UiKit.RoundRect(4, 5, 96, 12, 6), SKColor.Parse("#D9CBE6").WithAlpha(160));
        c.Restore();
        UiKit.InnerRim(c, body, SKColor.Parse("#CDBBDD"), 2);
    }

    static void TickBadge(SKCanvas c)
    {
        using var disc = UiKit.Circle(22, 21, 19);
        UiKit.Candy(c, disc, UiKit.Rose, gloss: false);
        UiKit.InnerRim(c, disc, SKColors.White, 3);
        UiKit.Fill(c, Glyph(ButtonGlyphs.Confirm(), 22, 21, 0.26f), SKColors.White);
    }

    static void TabIcon(SKCanvas c, SKPath glyph)
    {
        // At 0.56 the 100-unit box becomes 56 px, leaving 4 px at either side of the 64 px icon.
        using var placed = Glyph(glyph, 32, 31, 0.56f);
        UiKit.WhiteGlyph(c, placed, SKColor.Parse("#9C7FC0"));
    }

    static SKPath Globe()
    {
        var ring = Geo.Minus(Geo.Circle(50, 50, 40), Geo.Circle(50, 50, 32));
        var meridian = Geo.Minus(Geo.Ellipse(50, 50, 18, 40), Geo.Ellipse(50, 50, 11, 33));
        var lines = Geo.Union(Geo.Rect(12, 46, 88, 54), Geo.Rect(46, 10, 54, 90), Geo.Rect(20, 26, 80, 32, 3), Geo.Rect(20, 68, 80, 74, 3));
        // The last cut trims the upright bar's square ends to the ring's curve: its corner (46,
        // 10) lies about 40.2 from the centre, just past the radius of 40.
        return Geo.Intersect(Geo.Union(ring, meridian, lines), Geo.Circle(50, 50, 40));
    }

    static SKPath Speaker()
    {
        var box = Geo.Poly((10, 38), (28, 38), (50, 18), (50, 82), (28, 62), (10, 62));
        var near = Geo.Stroke(Geo.Line((62, 36), (68, 50), (62, 64)), 7);
        var far = Geo.Stroke(Geo.Line((74, 24), (86, 50), (74, 76)), 7);
        return Geo.Union(box, near, far);
    }

    static SKPath Screen()
    {
        var frame = Geo.Minus(Geo.Rect(8, 14, 92, 72, 8), Geo.Rect(17, 23, 83, 63, 3));
        // The neck overlaps both the frame and the foot by 2 units, so the union joins them
        // without a gap.
        var stand = Geo.Union(Geo.Rect(44, 70, 56, 82), Geo.Rect(28, 80, 72, 88, 4));
        return Geo.Union(frame, stand);
    }

    static SKPath About()
    {
        var ring = Geo.Minus(Geo.Circle(50, 50, 40), Geo.Circle(50, 50, 32));
        // Dot and stem form an "i": the dot ends at y 37 and the stem starts at 42, which keeps
        // them apart.
        return Geo.Union(ring, Geo.Circle(50, 31, 6), Geo.Rect(45, 42, 55, 72, 4));
    }
}
