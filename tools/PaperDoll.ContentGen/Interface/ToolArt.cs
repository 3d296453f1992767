/*
 * Draws the tool tray's round buttons, the dice's lock toggles and a bare undo arrow. AddTo takes
 * the shapes from ToolGlyphs and passes them to ButtonArt.RoundButton, except for the arrow, which
 * Glyph paints without a button behind it. The toggles use the same button drawing at a smaller
 * size, with their padlock enlarged first.
 */
using SkiaSharp;

namespace PaperDoll.ContentGen.Interface;

/// <summary>The dressing room's tool buttons (undo, redo, dice, zoom), the dice's lock toggles and the Undo pill's arrow.</summary>
public static class ToolArt
{
    public const int Toggle = 56, PillGlyph = 48;

    /// <summary>
    /// The open lock's pale lilac, against gold for the shut one; the padlock's shape differs too,
    /// so the state doesn't rest on colour alone.
    /// </summary>
    static readonly SKColor Open = SKColor.Parse("#CBBDE9");

    public static void AddTo(UiSpriteList list)
    {
        var size = ButtonArt.Size;
        list.Add("btn_undo", "dressing room tool tray: undo the doll's last change", size, size, c => ButtonArt.RoundButton(c, size, UiKit.Lavender, ToolGlyphs.Undo()));
        list.Add("btn_redo", "dressing room tool tray: redo", size, size, c => ButtonArt.RoundButton(c, size, UiKit.Lavender, ToolGlyphs.Redo()));
        list.Add("btn_dice", "dressing room tool tray: dress the doll at random", size, size, c => ButtonArt.RoundButton(c, size, UiKit.Rose, ToolGlyphs.Dice()));
        list.Add("btn_zoom_in", "dressing room tool tray: zoom the stage in", size, size, c => ButtonArt.RoundButton(c, size, UiKit.Sky, ToolGlyphs.ZoomIn()));
        list.Add("btn_zoom_out", "dressing room tool tray: zoom the stage out", size, size, c => ButtonArt.RoundButton(c, size, UiKit.Sky, ToolGlyphs.ZoomOut()));
        // Larger scales about (50, 50), so the padlock grows without leaving the middle: a point
        // at 20 moves to 50 - 30 * 1.3 = 11.
        list.Add("tool_lock_open", "dice lock toggle on a category tab: the dice may change it", Toggle, Toggle, c => ButtonArt.RoundButton(c, Toggle, Open, Larger(ToolGlyphs.Padlock(shut: false))));
        list.Add("tool_lock_shut", "dice lock toggle on a category tab: the dice keeps it", Toggle, Toggle, c => ButtonArt.RoundButton(c, Toggle, UiKit.Gold, Larger(ToolGlyphs.Padlock(shut: true))));
        list.Add("glyph_undo", "white undo arrow for the main page's Undo pill", PillGlyph, PillGlyph, c => Glyph(c, PillGlyph, ToolGlyphs.Undo()));
    }

    // the toggles are small: their padlock fills more of the button than a big button's pictogram does
    static SKPath Larger(SKPath glyph) => Drawing.Geo.Transformed(glyph, SKMatrix.CreateScale(1.3f, 1.3f, 50, 50));

    /// <summary>
    /// Fits the 100-unit glyph to the sprite, here by 48 / 100 = 0.48. The f suffix matters:
    /// dividing two whole numbers would give 0 and draw nothing.
    /// </summary>
    static void Glyph(SKCanvas c, int size, SKPath glyph)
    {
        c.Scale(size / 100f);
        UiKit.WhiteGlyph(c, glyph, UiKit.Lavender);
    }
}
