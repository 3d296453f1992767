using System.Text;
using FontStashSharp;
using FontStashSharp.Interfaces;
using FontStashSharp.Rasterizers.StbTrueTypeSharp;

namespace PaperDoll.Engine.Desktop;

/// <summary>
/// The fonts of the fallback chain in one FontSystem: a glyph missing from the first face is taken
/// from the next. Remembers the loaded faces so it can tell whether a text can be drawn at all.
/// </summary>
public sealed class FontStack : IDisposable
{
    readonly List<IFontSource> faces = new();

    public FontStack(IEnumerable<string> fontFiles)
    {
        System = new FontSystem(new FontSystemSettings { FontLoader = new RecordingLoader(faces) })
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
        if (loaded.Count == 0) Log.Error("No usable font was found; texts will not be drawn.");
    }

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

    public void Dispose() => System.Dispose();

    sealed class RecordingLoader(List<IFontSource> faces) : IFontLoader
    {
        readonly StbTrueTypeSharpLoader inner = new(new StbTrueTypeSharpSettings());

        public IFontSource Load(byte[] data)
        {
            var face = inner.Load(data);
            faces.Add(face);
            return face;
        }
    }
}
