using System.Runtime.InteropServices;
using FontStashSharp.Interfaces;
using HarfBuzzSharp;
using PaperDoll.Engine.Platform;
using HbBuffer = HarfBuzzSharp.Buffer;
using HbFont = HarfBuzzSharp.Font;

namespace PaperDoll.Engine.Desktop.Text;

/// <summary>
/// Shapes Thai with the face that draws it: marks stack over and under their letters, tone marks move
/// down where no vowel sits above, letters lose their tails above a lower vowel. The font system alone
/// places glyphs one by one and would leave stacked marks colliding.
/// </summary>
public sealed class ThaiShaper : IDisposable
{
    const int MaxCachedLines = 1024;

    readonly GCHandle pinned;
    readonly Blob blob;
    readonly Face face;
    readonly HbFont font;
    readonly float pixelsPerUnit; // for a font size of one pixel
    readonly Dictionary<string, ShapedLine> lines = new(StringComparer.Ordinal);
    readonly Dictionary<uint, string> glyphs = new();

    ThaiShaper(byte[] faceData, IFontSource source)
    {
        pinned = GCHandle.Alloc(faceData, GCHandleType.Pinned);
        blob = new Blob(pinned.AddrOfPinnedObject(), faceData.Length, MemoryMode.ReadOnly);
        face = new Face(blob, 0);
        font = new HbFont(face);
        // the rasteriser's own scale, read at a large size where its whole-pixel advances are exact enough
        int sample = source.GetGlyphId(0x0E01) ?? 0;
        source.GetGlyphMetrics(sample, 1000, out int advance, out _, out _, out _, out _);
        int units = font.GetHorizontalGlyphAdvance((uint)sample);
        pixelsPerUnit = units > 0 ? advance / 1000f / units : 1f / face.UnitsPerEm;
    }

    /// <summary>The shaper for the face, or null (logged) when the shaping library cannot be loaded here.</summary>
    public static ThaiShaper? TryCreate(byte[] faceData, IFontSource source)
    {
        try
        {
            return new ThaiShaper(faceData, source);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException or TypeInitializationException or BadImageFormatException)
        {
            Log.Warning($"Thai text shaping is not available ({e.GetType().Name}); Thai is drawn letter by letter");
            return null;
        }
    }

    public static bool IsThai(char c) => c is >= '\u0E00' and <= '\u0E7F';

    public static bool HasThai(string text)
    {
        foreach (var c in text)
            if (IsThai(c)) return true;
        return false;
    }

    /// <summary>Pixels per font unit at a font size.</summary>
    public float Scale(float pixels) => pixelsPerUnit * pixels;

    public ShapedLine Layout(string text)
    {
        if (lines.TryGetValue(text, out var line)) return line;
        if (lines.Count >= MaxCachedLines) lines.Clear();
        var pieces = new List<ShapedLine.Piece>();
        for (int start = 0; start < text.Length;)
        {
            bool thai = IsThai(text[start]);
            int end = start + 1;
            while (end < text.Length && IsThai(text[end]) == thai) end++;
            var run = text[start..end];
            pieces.Add(thai ? Shape(run) : new ShapedLine.Piece(run, [], 0));
            start = end;
        }
        line = new ShapedLine([.. pieces]);
        lines[text] = line;
        return line;
    }

    ShapedLine.Piece Shape(string run)
    {
        using var buffer = new HbBuffer();
        buffer.AddUtf16(run);
        buffer.GuessSegmentProperties();
        font.Shape(buffer);
        var infos = buffer.GlyphInfos;
        var positions = buffer.GlyphPositions;
        var shaped = new ShapedLine.ShapedGlyph[infos.Length];
        float pen = 0;
        for (int i = 0; i < infos.Length; i++)
        {
            shaped[i] = new ShapedLine.ShapedGlyph(GlyphString(infos[i].Codepoint), pen + positions[i].XOffset, positions[i].YOffset);
            pen += positions[i].XAdvance;
        }
        return new ShapedLine.Piece(null, shaped, pen);
    }

    string GlyphString(uint glyph)
    {
        if (!glyphs.TryGetValue(glyph, out var s))
        {
            s = char.ConvertFromUtf32(GlyphIdFontSource.GlyphPlane + (int)Math.Min(glyph, 0xFFFF));
            glyphs[glyph] = s;
        }
        return s;
    }

    public void Dispose()
    {
        font.Dispose();
        face.Dispose();
        blob.Dispose();
        pinned.Free();
    }
}
