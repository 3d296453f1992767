/*
 * Registers the button sprites with a UiSpriteList, each as a name, a purpose, a pixel size and a
 * callback that paints it on a canvas. Most round buttons come from one table and share
 * RoundButton, which the small close button also uses at its own size. The shutter and start
 * button have their own painters with coordinates fixed to their sprite sizes, while the worded
 * buttons share Pill. Bodies are painted before glyphs and sparkles, which would otherwise be
 * covered.
 */
using SkiaSharp;

namespace PaperDoll.ContentGen.Interface;

/// <summary>Round candy buttons with white pictograms, the shutter, and plain pills for worded buttons.</summary>
public static class ButtonArt
{
    public const int Size = 120;

    /// <summary>
    /// These must stay above the Round table: static fields initialise in textual order, so a table
    /// placed earlier would copy default, fully transparent colours.
    /// </summary>
    static readonly SKColor Shop = SKColor.Parse("#F5B040"), Clear = SKColor.Parse("#F59E6B"),
        Confirm = SKColor.Parse("#5FCB9E"), Cancel = SKColor.Parse("#B4A2D8");

    /// <summary>
    /// The last item is a function, not a path, so a glyph is built only when its button is
    /// painted. Adding a row is enough to register another standard round button.
    /// </summary>
    static readonly (string Name, string Purpose, SKColor Colour, Func<SKPath> Glyph)[] Round =
    [
        ("btn_new_doll", "main page: new doll", UiKit.Rose, ButtonGlyphs.NewDoll),
        ("btn_delete", "main page: delete (\"主页删除\", opens the clear-confirm page); also the gallery entry's delete", UiKit.Coral, ButtonGlyphs.Delete),
        ("btn_edit", "gallery entry: edit the saved doll", UiKit.Sky, ButtonGlyphs.Edit),
        ("btn_settings", "settings (\"设置\")", UiKit.Lavender, ButtonGlyphs.Settings),
        ("btn_background", "background button (\"背景按钮\")", UiKit.Mint, ButtonGlyphs.Background),
        ("btn_shop", "outfit-set shop (\"商城\")", Shop, ButtonGlyphs.Shop),
        ("btn_photo", "enter photo mode (\"拍照\")", UiKit.Sky, ButtonGlyphs.Photo),
        ("btn_full_view", "full view (\"全屏\")", UiKit.Lavender, ButtonGlyphs.FullView),
        ("btn_shrink", "leave full view (\"缩小\")", UiKit.Lavender, ButtonGlyphs.Shrink),
        ("btn_back", "back from an item list (\"BackBtn\")", UiKit.Pink, ButtonGlyphs.Back),
        ("btn_home", "back to the main page (\"BackToMain\")", UiKit.Rose, ButtonGlyphs.Home),
        ("btn_save", "dressing room: open the save page", UiKit.Mint, ButtonGlyphs.Save),
        ("btn_clear", "dressing room: clear the doll (also the main page's clear-stage button)", Clear, ButtonGlyphs.Clear),
        ("btn_confirm", "confirm (save page, clear-confirm page)", Confirm, ButtonGlyphs.Confirm),
        ("btn_cancel", "cancel (save page, clear-confirm page)", Cancel, () => ButtonGlyphs.Cross()),
    ];

    public static void AddTo(UiSpriteList list)
    {
        // Each iteration has its own variables, so every callback keeps the colour and glyph of
        // its row even if it runs after the loop.
        foreach (var (name, purpose, colour, glyph) in Round)
            list.Add(name, purpose, Size, Size, c => RoundButton(c, Size, colour, glyph()));
        list.Add("btn_close", "small close \"x\" at a pop-over's top-right corner", 72, 72, c => RoundButton(c, 72, UiKit.Rose, ButtonGlyphs.Cross(16)));
        list.Add("btn_shutter", "photo mode: shutter", 150, 150, Shutter);
        list.Add("btn_start", "start screen: start button (the word is drawn by the game)", 420, 150, Start);
        list.Add("btn_wide_pink", "wide pill for a worded button (OK, Wear...), 9-slice", 300, 100, c => Pill(c, 300, 100, UiKit.Rose));
        list.Add("btn_wide_mint", "wide pill for a worded button (Save, Clear...), 9-slice", 300, 100, c => Pill(c, 300, 100, Confirm));
        list.Add("btn_wide_lavender", "wide pill for a worded secondary button (Cancel, Keep...), 9-slice", 300, 100, c => Pill(c, 300, 100, Cancel));
    }

    public static void RoundButton(SKCanvas c, int size, SKColor colour, SKPath glyph)
    {
        // The circle sits slightly above the middle, leaving more room below it. At size 120 the
        // radius is 51.6 and the centre is (60, 56.4), so 4.8 px remain above and 12 px below.
        float r = size * 0.43f, cx = size / 2f, cy = size * 0.47f;
        UiKit.Candy(c, UiKit.Circle(cx, cy, r), colour);
        float g = size * 0.5f / 100f;
        c.Save();
        // Glyphs are treated as drawn in a 100-unit box centred on (50, 50), scaled to half the
        // button's size. At 120, g is 0.6 and the glyph's centre lands at (60, 57.6), 1.2 px below
        // the circle's. Translating before scaling keeps the offset in sprite pixels.
        c.Translate(cx - 50 * g, cy - 50 * g + size * 0.01f);
        c.Scale(g);
        UiKit.WhiteGlyph(c, glyph, colour);
        c.Restore();
    }

    static void Shutter(SKCanvas c)
    {
        var outer = UiKit.Circle(75, 71, 66);
        UiKit.DropShadow(c, outer, 5, 5);
        UiKit.VerticalGradient(c, outer, SKColors.White, SKColor.Parse("#F4ECF4"));
        UiKit.InnerRim(c, outer, SKColor.Parse("#E5CFE0"), UiKit.Rim);
        // The inner disc leaves a 16 px pale ring around it, and its own shadow is off because the
        // outer circle has already cast one.
        UiKit.Candy(c, UiKit.Circle(75, 71, 50), UiKit.Rose, shadow: false);
        var heart = Drawing.Shapes.Heart(75, 72, 17);
        UiKit.WhiteGlyph(c, heart, UiKit.Rose);
    }

    static void Start(SKCanvas c)
    {
        var pill = UiKit.RoundRect(8, 6, 412, 136, 65);
        UiKit.Candy(c, pill, UiKit.Rose);
        c.Save();
        // Puts the 100-unit glyph box at 62 px, centred on (213, 67), close to the middle of the
        // pill. The sparkles and heart come after Restore, so they use plain sprite coordinates.
        c.Translate(182, 36);
        c.Scale(0.62f);
        UiKit.WhiteGlyph(c, ButtonGlyphs.Play(), UiKit.Rose);
        c.Restore();
        FrameArt.Sparkle(c, 60, 44, 11, SKColors.White.WithAlpha(230));
        FrameArt.Sparkle(c, 360, 98, 8, SKColors.White.WithAlpha(200));
        UiKit.Fill(c, Drawing.Shapes.Heart(352, 44, 9), SKColors.White.WithAlpha(210));
    }

    static void Pill(SKCanvas c, int w, int h, SKColor colour)
    {
        // The radius is half the pill's height, h - 14, so the ends are full half-circles. At 300
        // by 100 it is 43, and the round caps reach 49 px in from each side; slice borders
        // narrower than that would stretch them.
        var pill = UiKit.RoundRect(6, 4, w - 6, h - 10, (h - 14) / 2f);
        UiKit.Candy(c, pill, colour);
    }
}
