using System.Numerics;

namespace PaperDoll.Engine.Rendering;

/// <summary>Font metrics for laying text out; the desktop backend measures with the real fonts.</summary>
public interface ITextMeasurer
{
    /// <summary>Width and line height of one line of text at this font size (design pixels).</summary>
    Vector2 Measure(string text, float fontSize);

    /// <summary>Width and line height of one line set in <paramref name="face"/>; measurers with one face ignore it.</summary>
    Vector2 Measure(string text, float fontSize, TextFace face) => Measure(text, fontSize);

    /// <summary>Whether the fonts have a glyph for every visible character of the text.</summary>
    bool CanRender(string text) => true;
}

/// <summary>A measurer that sets everything in one face: what a text's layout measures with.</summary>
internal sealed class FaceMeasurer(ITextMeasurer inner, TextFace face) : ITextMeasurer
{
    public ITextMeasurer Inner { get; } = inner;
    public TextFace Face { get; } = face;

    public Vector2 Measure(string text, float fontSize) => Inner.Measure(text, fontSize, Face);

    public bool CanRender(string text) => Inner.CanRender(text);
}

/// <summary>Metrics without fonts (headless runs): every character is 0.55 em wide, lines 1.2 em tall.</summary>
public sealed class ApproximateTextMeasurer : ITextMeasurer
{
    public Vector2 Measure(string text, float fontSize) => new(text.Length * fontSize * 0.55f, fontSize * 1.2f);
}
