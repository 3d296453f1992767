/*
 * Draws the category tabs in two forms from one table: a full tile with the pictogram on it, and
 * the bare pictogram for the tab rail. The rail's cells are separate sprites, plain and marked, so
 * one pair serves every category. AddTo walks the table and builds the sprite names from its keys,
 * which Keys also hands out in table order. Adding a row therefore adds both a "tab_" and a
 * "rail_" sprite.
 */
using PaperDoll.ContentGen.Drawing;
using SkiaSharp;

namespace PaperDoll.ContentGen.Interface;

/// <summary>
/// The category tabs: a white candy tile with its group's colour as rim and the category's
/// pictogram; named after the category key so the screens can pair them with the tab words.
/// </summary>
public static class TabArt
{
    public const int Size = 120;

    /// <summary>
    /// These must stay above Tabs: static fields are set in the order they are written, and a
    /// colour declared below the table would still be empty when the table copies it.
    /// </summary>
    static readonly SKColor Hair = UiKit.Lavender, Makeup = UiKit.Pink, Clothes = UiKit.Sky, Lower = UiKit.Mint,
        Feet = UiKit.Peach, Accessory = UiKit.Butter, World = SKColor.Parse("#9FD6E8");

    /// <summary>
    /// The key becomes part of the sprite names, so renaming one renames two sprites, and a
    /// repeated key would give two sprites the same name. The group decides only the tile's tint
    /// and rim; the rail pictogram ignores it.
    /// </summary>
    static readonly (string Key, string What, SKColor Group, Action<Painter> Draw)[] Tabs =
    [
        ("beforhair", "front hair", Hair, HeadPictograms.FrontHair),
        ("backhair", "back hair", Hair, HeadPictograms.BackHair),
        ("haircolor", "hair colour palette", Hair, HeadPictograms.HairColour),
        ("eye", "eyes", Makeup, HeadPictograms.Eye),
        ("eyebrow", "eyebrows", Makeup, HeadPictograms.Eyebrow),
        ("face", "face (mouth and expression)", Makeup, HeadPictograms.Mouth),
        ("cheek", "cheeks (blush)", Makeup, HeadPictograms.Cheek),
        ("body", "body / skin tone", Clothes, HeadPictograms.SkinTone),
        ("coat", "coat", Clothes, ClothesPictograms.Coat),
        ("onepiece", "one-piece dress", Clothes, ClothesPictograms.Dress),
        ("underwear", "underwear", Clothes, ClothesPictograms.Underwear),
        ("trouser", "trousers", Lower, ClothesPictograms.Trousers),
        ("skirt", "skirt", Lower, ClothesPictograms.Skirt),
        ("sock", "socks", Feet, ClothesPictograms.Sock),
        ("shoe", "shoes", Feet, ClothesPictograms.Shoe),
        ("tire", "head accessory", Accessory, ExtraPictograms.Crown),
        ("shipin", "accessory", Accessory, ExtraPictograms.Glasses),
        ("bag", "bag", Accessory, ExtraPictograms.Bag),
        ("necklace", "necklace", Accessory, ExtraPictograms.Necklace),
        ("pet", "pet", World, ExtraPictograms.Pet),
        ("fly", "wings", World, ExtraPictograms.Wings),
        ("bg", "background", World, ExtraPictograms.Scene),
        ("sets", "outfit sets (opens the shop)", World, ClothesPictograms.OutfitSet),
    ];

    public static IEnumerable<string> Keys => Tabs.Select(t => t.Key);

    /// <summary>The dressing room's tab rail: a cell per tab (plain and marked) and each pictogram on its own.</summary>
    public const int RailW = 92, RailH = 95, RailIcon = 96;

    public static void AddTo(UiSpriteList list)
    {
        // The callbacks capture this row's own variables, as foreach makes fresh ones for each
        // round.
        foreach (var (key, what, group, draw) in Tabs)
        {
            list.Add("tab_" + key, $"category tab: {what}", Size, Size, c => Tab(c, group, draw));
            list.Add("rail_" + key, $"tab rail pictogram: {what}", RailIcon, RailIcon, c => Pictogram(c, draw));
        }
        list.Add("rail_tab", "tab rail cell: white, soft lilac rim", RailW, RailH, c => RailCell(c, false));
        list.Add("rail_tab_on", "tab rail cell of the open category: pink, deeper rim", RailW, RailH, c => RailCell(c, true));
    }

    static void Pictogram(SKCanvas c, Action<Painter> draw)
    {
        // The pictogram is laid out around (50, 50) while the sprite is 96 px wide, so the shift
        // brings its middle to 48. It is drawn unscaled, which puts the outer 2 units of a
        // 100-unit box beyond each edge.
        c.Translate(-2, -2);
        draw(new Painter(c, Ink.Colour));
    }

    static void RailCell(SKCanvas c, bool on)
    {
        // Leaves 3 px above and 7 px below the tile, because the shadow falls downwards. All
        // measures follow from RailW and RailH except the corner radius and the sheen's height.
        var tile = UiKit.RoundRect(4, 3, RailW - 4, RailH - 7, 22);
        UiKit.DropShadow(c, tile, on ? 2 : 3, 3);
        var rim = on ? UiKit.Rose : UiKit.Lighter(UiKit.Lavender, 0.25f);
        // The open cell differs in several ways at once: pink instead of white, a darker and
        // thicker rim (4.5 against 3), a smaller shadow offset and a fainter sheen. Both states
        // share the same tile outline, so swapping the sprites doesn't move the cell.
        UiKit.VerticalGradient(c, tile, on ? UiKit.Lighter(UiKit.Pink, 0.55f) : SKColors.White, on ? UiKit.Pink : UiKit.Lighter(UiKit.Lavender, 0.85f));
        UiKit.InnerRim(c, tile, rim, on ? 4.5f : 3);
        c.Save();
        c.ClipPath(tile, antialias: true);
        UiKit.Fill(c, UiKit.RoundRect(12, 6, RailW - 12, 24, 10), SKColors.White.WithAlpha((byte)(on ? 110 : 150)));
        c.Restore();
    }

    static void Tab(SKCanvas c, SKColor group, Action<Painter> draw)
    {
        var tile = UiKit.RoundRect(5, 4, Size - 5, Size - 8, 30);
        UiKit.DropShadow(c, tile, 4, 3);
        UiKit.VerticalGradient(c, tile, SKColors.White, UiKit.Lighter(group, 0.8f));
        UiKit.InnerRim(c, tile, group, 4);
        // The clip is held between its own Save and Restore so that it limits the sheen alone and
        // not the pictogram drawn next.
        c.Save();
        c.ClipPath(tile, antialias: true);
        UiKit.Fill(c, UiKit.RoundRect(14, 8, Size - 14, 34, 14), SKColors.White.WithAlpha(120));
        c.Restore();
        c.Save();
        // At 0.84 the 100-unit box becomes 84 px and covers x 18 to 102 and y 14 to 98, centred
        // across the 120 px tile. Scaling after the move keeps the offset in sprite pixels.
        c.Translate(18, 14);
        c.Scale(0.84f);
        draw(new Painter(c, Ink.Colour));
        c.Restore();
    }
}
