using SkiaSharp;

namespace PaperDoll.ContentGen.Interface;

/// <summary>
/// The bold face of the title art. Loaded from the font file, since the font-config-free Skia build
/// cannot look families up by name; the family lookup is only a fallback.
/// </summary>
public static class UiFont
{
    static readonly string[] Candidates =
    [
        "/usr/share/fonts/truetype/dejavu/DejaVuSans-Bold.ttf",
        "/usr/share/fonts/dejavu/DejaVuSans-Bold.ttf",
        "/usr/share/fonts/TTF/DejaVuSans-Bold.ttf",
    ];

    static readonly Lazy<SKTypeface> Bold = new(() =>
        Candidates.Where(File.Exists).Select(SKTypeface.FromFile).FirstOrDefault(t => t != null)
        ?? SKTypeface.FromFamilyName("DejaVu Sans", SKFontStyle.Bold) ?? SKTypeface.Default);

    public static SKTypeface TitleFace => Bold.Value;

    /// <summary>The text as a shape, centred on x, baseline at y, rounded by a round-joined grow.</summary>
    public static SKPath TextShape(string text, float size, float cx, float baseline, float round)
    {
        using var font = new SKFont(TitleFace, size) { Edging = SKFontEdging.Antialias, Subpixel = true };
        float w = font.MeasureText(text);
        using var raw = font.GetTextPath(text, new SKPoint(cx - w / 2, baseline));
        return Drawing.Geo.Grow(raw, round);
    }
}
