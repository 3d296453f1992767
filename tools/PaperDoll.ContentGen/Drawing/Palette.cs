/*
 * Parses hex strings into colours once, when the class is first initialised, and hands them to the
 * drawing code as ready values. Six-digit strings give fully opaque colours, so code that needs
 * translucency applies an alpha itself. Skin tones differ from the rest: they stay as text and are
 * parsed on each request through SkinTone.
 */
using SkiaSharp;

namespace PaperDoll.ContentGen.Drawing;

/// <summary>The shared colours of the art guide.</summary>
public static class Palette
{
    /// <summary>
    /// A malformed string in these fields makes Parse throw during type initialisation, which
    /// breaks every later use of the class, not just the one colour.
    /// </summary>
    public static readonly SKColor Outline = SKColor.Parse("#7A4A5A");
    public static readonly SKColor GreyBase = SKColor.Parse("#F4F4F4");
    public static readonly SKColor GreyShade = SKColor.Parse("#C8C8C8");
    public static readonly SKColor Strand = SKColor.Parse("#A0A0A0");

    public static readonly SKColor Pink = SKColor.Parse("#F9C6D3");
    public static readonly SKColor Lavender = SKColor.Parse("#D9C8F0");
    public static readonly SKColor Mint = SKColor.Parse("#BDE8D7");
    public static readonly SKColor Sky = SKColor.Parse("#BFDDF5");
    public static readonly SKColor Butter = SKColor.Parse("#FBEAB0");
    public static readonly SKColor Peach = SKColor.Parse("#FFD3B5");
    public static readonly SKColor White = SKColor.Parse("#FFFFFF");
    public static readonly SKColor Navy = SKColor.Parse("#3B4C7A");
    public static readonly SKColor Burgundy = SKColor.Parse("#8C2F45");
    public static readonly SKColor Forest = SKColor.Parse("#3E6B4F");
    public static readonly SKColor Charcoal = SKColor.Parse("#4A4A55");

    // a few in-between tones so families of items can sit side by side
    public static readonly SKColor Rose = SKColor.Parse("#F28DA8");
    public static readonly SKColor Cream = SKColor.Parse("#FFF6E6");
    public static readonly SKColor Denim = SKColor.Parse("#7E9CCB");
    public static readonly SKColor Red = SKColor.Parse("#E5566F");
    public static readonly SKColor Gold = SKColor.Parse("#F2C75C");
    public static readonly SKColor Brown = SKColor.Parse("#A8765A");
    public static readonly SKColor Grey = SKColor.Parse("#C9C6D3");
    public static readonly SKColor Black = SKColor.Parse("#3A3340");
    public static readonly SKColor Lilac = SKColor.Parse("#B39DDB");
    public static readonly SKColor Teal = SKColor.Parse("#7CCFC4");
    public static readonly SKColor Coral = SKColor.Parse("#FF9E8A");

    /// <summary>Default hair colour for icons, previews and contact sheets (hair palette entry 9).</summary>
    public static readonly SKColor DefaultHair = SKColor.Parse("#D49151");

    /// <summary>
    /// Order matters, because callers choose a tone by position. Inserting or reordering entries
    /// changes the colour behind existing indexes.
    /// </summary>
    public static readonly string[] Skin = ["#FFF7EF", "#FFF1E9", "#FDEDED", "#FAEAE2", "#EED5CD", "#E0BFB7", "#FFC6A5", "#FFD3BA"];

    /// <summary>
    /// Out-of-range indexes are clamped instead of throwing: with eight entries, -1 gives the first
    /// tone and 12 gives the one at index 7, #FFD3BA.
    /// </summary>
    public static SKColor SkinTone(int i) => SKColor.Parse(Skin[Math.Clamp(i, 0, Skin.Length - 1)]);
}
