using FontStashSharp.Interfaces;

namespace PaperDoll.Engine.Desktop.Text;

/// <summary>
/// A face that also answers for glyphs by number: code point <see cref="GlyphPlane"/> + n is glyph n of
/// this face, once <see cref="AnswersGlyphIds"/> is set. The shaper's output (glyph numbers, not
/// characters) then goes through the font system's normal glyph cache.
/// </summary>
public sealed class GlyphIdFontSource(IFontSource inner) : IFontSource
{
    /// <summary>Plane 16, private use: no text of ours has characters there.</summary>
    public const int GlyphPlane = 0x100000;

    public IFontSource Inner { get; } = inner;

    public bool AnswersGlyphIds { get; set; }

    /// <summary>Draws this face this much larger than asked, so its em matches the first face's.</summary>
    public float SizeFactor { get; set; } = 1;

    public int? GetGlyphId(int codepoint) =>
        codepoint >= GlyphPlane ? (AnswersGlyphIds ? codepoint - GlyphPlane : null) : Inner.GetGlyphId(codepoint);

    public void GetMetricsForSize(float fontSize, out int ascent, out int descent, out int lineHeight) =>
        Inner.GetMetricsForSize(fontSize * SizeFactor, out ascent, out descent, out lineHeight);

    public void GetGlyphMetrics(int glyphId, float fontSize, out int advance, out int x0, out int y0, out int x1, out int y1) =>
        Inner.GetGlyphMetrics(glyphId, fontSize * SizeFactor, out advance, out x0, out y0, out x1, out y1);

    public void RasterizeGlyphBitmap(int glyphId, float fontSize, byte[] buffer, int startIndex, int outWidth, int outHeight, int outStride) =>
        Inner.RasterizeGlyphBitmap(glyphId, fontSize * SizeFactor, buffer, startIndex, outWidth, outHeight, outStride);

    public int GetGlyphKernAdvance(int previousGlyphId, int glyphId, float fontSize) =>
        Inner.GetGlyphKernAdvance(previousGlyphId, glyphId, fontSize * SizeFactor);

    public void Dispose() => Inner.Dispose();
}
