using System.Text;
using FontStashSharp;
using FontStashSharp.Interfaces;
using FontStashSharp.Rasterizers.StbTrueTypeSharp;
using PaperDoll.Engine.Platform;

namespace PaperDoll.Engine.Desktop.Text;

/// <summary>
/// The fonts of the fallback chain in one FontSystem: a glyph missing from the first face is taken
/// from the next. Remembers the loaded faces so it can tell whether a text can be drawn at all. The big
/// faces (the Chinese, Japanese and Korean ones, some 20 MB each) are read only when a text first needs a
/// character that the faces read so far lack (<see cref="Prepare"/>), so a game played in another
/// language never holds them.
/// </summary>
public sealed class FontStack : IDisposable
{
    /// <summary>Faces at least this big wait until a text needs them.</summary>
    public const long DeferredFaceBytes = 4L << 20;

    readonly List<GlyphIdFontSource> faces = new();
    readonly List<byte[]> faceData = new();
    readonly List<string> deferred = new();
    readonly List<string> loaded = new();
    readonly HashSet<int> covered = new();

    /// <param name="quiet">A stack that may be empty (the optional display face) says nothing when it is.</param>
    public FontStack(IEnumerable<string> fontFiles, bool quiet = false)
    {
        System = new FontSystem(new FontSystemSettings { FontLoader = new RecordingLoader(faces, faceData) })
        {
            // a glyph that no face has is left out, never drawn as a box
            DefaultCharacter = ' ',
        };
        foreach (var file in fontFiles)
        {
            if (loaded.Count > 0 && Size(file) >= DeferredFaceBytes) deferred.Add(file);
            else Add(file);
        }
        if (loaded.Count == 0 && !quiet) Log.Error("No usable font was found; texts will not be drawn.");
        MatchEms(1);
        int thai = faces.FindIndex(f => f.GetGlyphId(0x0E01) is int id && id != 0);
        if (thai >= 0)
        {
            Thai = ThaiShaper.TryCreate(faceData[thai], faces[thai]);
            if (Thai != null) faces[thai].AnswersGlyphIds = true;
        }
    }

    static long Size(string file)
    {
        try { return new FileInfo(file).Length; }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return 0; }
    }

    void Add(string file)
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

    /// <summary>
    /// Reads the deferred faces when <paramref name="text"/> has a character none of the faces read so far
    /// has. Call before the text is measured or drawn: a character looked up before its face is read would
    /// stay blank.
    /// </summary>
    public void Prepare(string? text)
    {
        if (deferred.Count == 0 || string.IsNullOrEmpty(text) || !NeedsAnotherFace(text)) return;
        int before = faces.Count;
        foreach (var file in deferred) Add(file);
        deferred.Clear();
        MatchEms(before);
        Log.Info($"Fonts read for \"{text}\": {string.Join(", ", loaded.Skip(before))}");
    }

    bool NeedsAnotherFace(string text)
    {
        foreach (var rune in text.EnumerateRunes())
            if (!Rune.IsWhiteSpace(rune) && !Rune.IsControl(rune) && !Covered(rune.Value)) return true;
        return false;
    }

    // texts are drawn every frame: a character once found stays found
    bool Covered(int codepoint)
    {
        if (covered.Contains(codepoint)) return true;
        foreach (var face in faces)
            if (face.GetGlyphId(codepoint) is int id && id != 0)
            {
                covered.Add(codepoint);
                return true;
            }
        return false;
    }

    // every face at the first face's em size; the shaper measures the face afterwards, so it agrees
    void MatchEms(int from)
    {
        if (faces.Count == 0) return; // no font at all: nothing to match, and the game says so
        float first = EmPixels(0);
        for (int i = Math.Max(1, from); i < faces.Count; i++)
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

    /// <summary>The faces read so far.</summary>
    public IReadOnlyList<string> Files => loaded;

    /// <summary>Faces found but not read yet: no text has needed them.</summary>
    public IReadOnlyList<string> Deferred => deferred;

    public bool HasFonts => Files.Count > 0;

    /// <summary>True when every visible character of <paramref name="text"/> has a glyph in some face.</summary>
    public bool CanRender(string text)
    {
        if (!HasFonts) return false;
        Prepare(text);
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
