using System.Text;
using FontStashSharp;
using FontStashSharp.Interfaces;
using FontStashSharp.Rasterizers.StbTrueTypeSharp;
using PaperDoll.Engine.Platform;

namespace PaperDoll.Engine.Desktop.Text;

/// <summary>
/// The fonts of the fallback chain in one FontSystem: a glyph missing from the first face is taken
/// from the next. Remembers the loaded faces so it can tell whether a text can be drawn at all.
/// </summary>
public sealed class FontStack : IDisposable
{
    readonly List<GlyphIdFontSource> faces = new();
    readonly List<byte[]> faceData = new();

    /// <param name="quiet">A stack that may be empty (the optional display face) says nothing when it is.</param>
    public FontStack(IEnumerable<string> fontFiles, bool quiet = false)
    {
        System = new FontSystem(new FontSystemSettings { FontLoader = new RecordingLoader(faces, faceData) })
        {
            // a glyph that no face has is left out, never drawn as a box
            DefaultCharacter = ' ',
        };
        var loaded = new List<string>();
        foreach (var file in fontFiles)
        {
            try
            {
                System.AddFont(TrueTypeCollection.FirstFace(File.ReadAllBytes(file)));
                loaded.Add(file);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException or InvalidOperationException || e.GetType() == typeof(Exception))
            {
                Log.Warning($"Font {file} cannot be used: {e.Message}");
            }
        }
        Files = loaded;
        if (loaded.Count == 0 && !quiet) Log.Error("No usable font was found; texts will not be drawn.");
        MatchEms();
        int thai = faces.FindIndex(f => f.GetGlyphId(0x0E01) is int id && id != 0);
        if (thai >= 0)
        {
            Thai = ThaiShaper.TryCreate(faceData[thai], faces[thai]);
            if (Thai != null) faces[thai].AnswersGlyphIds = true;
        }
    }

    // every face at the first face's em size; the shaper measures the face afterwards, so it agrees
    void MatchEms()
    {
        if (faces.Count == 0) return; // no font at all: nothing to match, and the game says so
        float first = EmPixels(0);
        for (int i = 1; i < faces.Count; i++)
        {
            float em = EmPixels(i);
            if (first > 0 && em > 0) faces[i].SizeFactor = Math.Clamp(first / em, 0.75f, 1.5f);
        }
    }

    // pixels per em at a font size of 1000, from the rasteriser's own ascent and the face's tables
    float EmPixels(int face)
    {
        if (FaceMetrics.Read(faceData[face]) is not var (unitsPerEm, ascender)) return 0;
        faces[face].Inner.GetMetricsForSize(1000, out int ascent, out _, out _);
        return ascent * (float)unitsPerEm / ascender;
    }

    /// <summary>Shapes Thai with the face that draws it; null without a Thai face or the shaping library.</summary>
    public ThaiShaper? Thai { get; }

    public FontSystem System { get; }
    public IReadOnlyList<string> Files { get; }
    public bool HasFonts => Files.Count > 0;

    /// <summary>True when every visible character of <paramref name="text"/> has a glyph in some face.</summary>
    public bool CanRender(string text)
    {
        if (!HasFonts) return false;
        foreach (var rune in text.EnumerateRunes())
        {
            if (Rune.IsWhiteSpace(rune) || Rune.IsControl(rune)) continue;
            var category = Rune.GetUnicodeCategory(rune);
            if (category == global::System.Globalization.UnicodeCategory.Format) continue; // joiners, direction marks
            bool found = false;
            foreach (var face in faces)
                if (face.GetGlyphId(rune.Value) is int id && id != 0) { found = true; break; }
            if (!found) return false;
        }
        return true;
    }

    public void Dispose()
    {
        System.Dispose();
        Thai?.Dispose();
    }

    sealed class RecordingLoader(List<GlyphIdFontSource> faces, List<byte[]> data) : IFontLoader
    {
        readonly StbTrueTypeSharpLoader inner = new(new StbTrueTypeSharpSettings());

        public IFontSource Load(byte[] bytes)
        {
            var face = new GlyphIdFontSource(inner.Load(bytes));
            faces.Add(face);
            data.Add(bytes);
            return face;
        }
    }
}
