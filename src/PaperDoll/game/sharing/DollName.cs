using System.Globalization;
using System.Text;
using PaperDoll.Engine.Core;
using PaperDoll.Scenes;

namespace PaperDoll.Sharing;

/// <summary>
/// A name that came from outside the game (a pasted code) is held to what a typed one can be: no control
/// or direction-changing characters, only characters the fonts can draw, and no more of them than the name
/// field takes.
/// </summary>
static class DollName
{
    /// <summary>The cleaned name; null when nothing of a non-empty name is left, so the card shows "Player" and its slot.</summary>
    public static string? Clean(string? name)
    {
        if (name == null) return null;
        var measurer = GameLoop.CurrentOrNull?.TextMeasurer;
        var kept = new StringBuilder();
        var count = 0;
        var e = StringInfo.GetTextElementEnumerator(name);
        while (e.MoveNext() && count < GalleryTemplates.NameLimit)
        {
            var element = e.GetTextElement();
            if (element.Any(Unsafe)) continue;
            if (measurer != null && !measurer.CanRender(element)) continue;
            kept.Append(element);
            count++;
        }
        return kept.Length == 0 && name.Length > 0 ? null : kept.ToString();
    }

    // controls, and the marks that turn the direction of the text after them (a name could hide its own ending)
    static bool Unsafe(char c) =>
        char.IsControl(c) || c is '\u061C' or '\u200E' or '\u200F' or (>= '\u202A' and <= '\u202E') or (>= '\u2066' and <= '\u2069')
        || char.GetUnicodeCategory(c) is UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator;
}
