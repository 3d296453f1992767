using System.Numerics;

namespace PaperDoll.Engine.Rendering;

/// <summary>Font metrics for laying text out; the desktop backend measures with the real fonts.</summary>
public interface ITextMeasurer
{
    /// <summary>Width and line height of one line of text at this font size (design pixels).</summary>
    Vector2 Measure(string text, float fontSize);

    /// <summary>Whether the fonts have a glyph for every visible character of the text.</summary>
    bool CanRender(string text) => true;
}

/// <summary>Metrics without fonts (headless runs): every character is 0.55 em wide, lines 1.2 em tall.</summary>
public sealed class ApproximateTextMeasurer : ITextMeasurer
{
    public Vector2 Measure(string text, float fontSize) => new(text.Length * fontSize * 0.55f, fontSize * 1.2f);
}
