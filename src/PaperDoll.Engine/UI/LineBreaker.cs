using System.Globalization;
using PaperDoll.Engine.Rendering;

namespace PaperDoll.Engine.UI;

/// <summary>
/// Greedy word wrapping on text-element boundaries. Latin-style scripts break after spaces (and
/// hyphens); CJK, kana, Thai, Lao, Khmer and Myanmar break between any two characters, except before
/// closing punctuation. A word wider than the line is broken between characters.
/// </summary>
internal static class LineBreaker
{
    const string NoLineStart = "、。，．・：；？！）」』】〉》〕］｝〙〗〟ー々〻ゝゞヽヾ…‥,.!?;:)]}%'\"’”";

    /// <returns>Whether a word wider than the line had to be broken between its characters.</returns>
    public static bool Wrap(string text, float fontSize, float maxWidth, bool wrap, ITextMeasurer measurer, List<TextLine> lines)
    {
        lines.Clear();
        bool brokeWord = false;
        int start = 0;
        while (true)
        {
            int nl = text.IndexOf('\n', start);
            int end = nl < 0 ? text.Length : nl;
            int contentEnd = end > start && text[end - 1] == '\r' ? end - 1 : end;
            if (wrap) brokeWord |= WrapParagraph(text, start, contentEnd, fontSize, maxWidth, measurer, lines);
            else lines.Add(Line(text, start, contentEnd, fontSize, measurer));
            if (nl < 0) break;
            start = nl + 1;
        }
        return brokeWord;
    }

    static bool WrapParagraph(string s, int start, int end, float size, float maxWidth, ITextMeasurer m, List<TextLine> lines)
    {
        bool brokeWord = false;
        if (start == end)
        {
            lines.Add(new TextLine("", start, 0));
            return false;
        }
        int lineStart = start;
        while (lineStart < end)
        {
            int fit = lineStart;
            float fitWidth = 0;
            for (int k = lineStart; k < end;)
            {
                int next = k + Step(s, k, end);
                if (next == end || CanBreakBetween(s, k, next))
                {
                    float w = Width(s, lineStart, TrimEnd(s, lineStart, next), size, m);
                    if (w > maxWidth + 0.01f) break;
                    fit = next;
                    fitWidth = w;
                }
                k = next;
            }
            if (fit == lineStart)
            {
                fit = FitCharacters(s, lineStart, end, size, maxWidth, m, out fitWidth);
                brokeWord = true;
            }
            int trimmed = TrimEnd(s, lineStart, fit);
            lines.Add(new TextLine(s.Substring(lineStart, trimmed - lineStart), lineStart, fitWidth));
            lineStart = fit;
            while (lineStart < end && s[lineStart] == ' ') lineStart++;
        }
        return brokeWord;
    }

    // The longest run of whole text elements that fits; always at least one so wrapping makes progress.
    static int FitCharacters(string s, int start, int end, float size, float maxWidth, ITextMeasurer m, out float width)
    {
        int fit = start + Step(s, start, end);
        width = Width(s, start, fit, size, m);
        while (fit < end)
        {
            int next = fit + Step(s, fit, end);
            float w = Width(s, start, next, size, m);
            if (w > maxWidth + 0.01f) break;
            fit = next;
            width = w;
        }
        return fit;
    }

    static TextLine Line(string s, int start, int end, float size, ITextMeasurer m) =>
        new(s.Substring(start, end - start), start, Width(s, start, end, size, m));

    static float Width(string s, int start, int end, float size, ITextMeasurer m) =>
        end <= start ? 0 : m.Measure(s.Substring(start, end - start), size).X;

    static int TrimEnd(string s, int start, int end)
    {
        while (end > start && char.IsWhiteSpace(s[end - 1])) end--;
        return end;
    }

    public static int Step(string s, int index, int end)
    {
        int n = StringInfo.GetNextTextElementLength(s.AsSpan(index, end - index));
        return n <= 0 ? 1 : n;
    }

    // May a line end between the element at [k, next) and the one starting at next?
    static bool CanBreakBetween(string s, int k, int next)
    {
        char before = s[k], after = s[next];
        if (NoLineStart.Contains(after)) return false;
        if (before == ' ' || before == '\t' || before == '-' || before == '\u200B') return after != ' ';
        return BreaksAnywhere(before) || BreaksAnywhere(after);
    }

    static bool BreaksAnywhere(char c) =>
        c is (>= '\u2E80' and <= '\u9FFF') // CJK radicals, punctuation, kana, ideographs
        or (>= '\uF900' and <= '\uFAFF') // compatibility ideographs
        or (>= '\uFF00' and <= '\uFFEF') // full-width forms
        or (>= '\u0E00' and <= '\u0EFF') // Thai, Lao
        or (>= '\u1000' and <= '\u109F') // Myanmar
        or (>= '\u1780' and <= '\u17FF') // Khmer
        or (>= '\uD840' and <= '\uD87F'); // high surrogates of the CJK extension planes
}
