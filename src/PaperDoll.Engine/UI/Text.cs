using System.Numerics;
using PaperDoll.Engine.Core;
using PaperDoll.Engine.Rendering;

namespace PaperDoll.Engine.UI;

/// <summary>
/// A label: its content wrapped to the rectangle's width (or not), aligned inside the rectangle,
/// drawn as one text command per line. Layout is redone only when something it depends on changes.
/// </summary>
public class Text : Graphic
{
    readonly List<TextLine> lines = new();
    string content = "";
    float fontSize = 32;
    float lineSpacing = 1;
    HorizontalWrapMode horizontalOverflow;
    VerticalWrapMode verticalOverflow;

    // What the cached lines were laid out for.
    string? laidContent;
    float laidSize, laidWidth, laidHeight, laidSpacing, laidMin, laidScale;
    HorizontalWrapMode laidWrap;
    ITextMeasurer? laidMeasurer;
    bool laidShrink;
    TextFace laidFace;
    float lineHeight;
    float drawSize = 32;

    FaceMeasurer? faced;

    public virtual string Content { get => content; set => content = value ?? ""; }

    /// <summary>The typeface: the reading face, or the display face of titles, buttons and banners.</summary>
    public TextFace Face { get; set; }
    public float FontSize { get => fontSize; set => fontSize = MathF.Max(0, value); }
    public TextAnchor Alignment { get; set; } = TextAnchor.UpperLeft;

    /// <summary>Distance between line tops as a multiple of the font's line height.</summary>
    public float LineSpacing { get => lineSpacing; set => lineSpacing = value; }

    public HorizontalWrapMode HorizontalOverflow { get => horizontalOverflow; set => horizontalOverflow = value; }

    /// <summary>
    /// Draws the text smaller, down to <see cref="MinFontSize"/>, when at its own size it would leave the
    /// rectangle or break a word in two. Long translations then fit the button they label.
    /// </summary>
    public bool ShrinkToFit { get; set; }

    /// <summary>The smallest size <see cref="ShrinkToFit"/> goes down to; 0 means half the font size.</summary>
    public float MinFontSize { get; set; }

    /// <summary>The size the text is drawn at: <see cref="FontSize"/> times the UI's text scale, or smaller when shrunk to fit.</summary>
    public float DrawnFontSize
    {
        get
        {
            EnsureLayout(UiSystem.For(Scene.Loop).TextMeasurer);
            return drawSize;
        }
    }

    /// <summary>Truncate drops the lines that do not fit the rectangle's height (the first line always shows).</summary>
    public VerticalWrapMode VerticalOverflow { get => verticalOverflow; set => verticalOverflow = value; }

    /// <summary>The lines as laid out for the current content and rectangle (all of them, before truncation).</summary>
    public IReadOnlyList<TextLine> Lines
    {
        get
        {
            EnsureLayout(UiSystem.For(Scene.Loop).TextMeasurer);
            return lines;
        }
    }

    /// <summary>Width of the widest line and height of all lines, for fitting rectangles to the text.</summary>
    public Vector2 PreferredSize
    {
        get
        {
            var ui = UiSystem.For(Scene.Loop);
            var measurer = ui.TextMeasurer;
            float w = 0, size = fontSize * ui.TextScale;
            foreach (var line in content.Split('\n')) w = MathF.Max(w, measurer.Measure(line.TrimEnd('\r'), size, Face).X);
            EnsureLayout(measurer);
            return new Vector2(w, BlockHeight(lines.Count));
        }
    }

    internal override void Populate(ref UiDrawContext ctx)
    {
        EnsureLayout(ctx.Measurer);
        var rect = ((RectTransform)Transform).Rect;
        int count = VisibleLineCount(rect.Height);
        if (count == 0) return;
        float step = lineHeight * lineSpacing;
        float top = rect.YMax - (rect.Height - BlockHeight(count)) * Alignment.FromTop();
        float alignX = Alignment.Horizontal();
        for (int i = 0; i < count; i++)
        {
            var line = lines[i];
            float x = rect.X + (rect.Width - line.Width) * alignX;
            ctx.TextLine(line.Text, drawSize, new Vector2(x, top - i * step), line.Width, lineHeight, Face);
        }
    }

    /// <summary>Local position (bottom of the line) and height of a caret placed before content index <paramref name="index"/>.</summary>
    internal (Vector2 Bottom, float Height) CaretAt(int index, ITextMeasurer measurer)
    {
        EnsureLayout(measurer);
        var rect = ((RectTransform)Transform).Rect;
        int count = Math.Max(1, VisibleLineCount(rect.Height));
        int li = 0;
        while (li + 1 < lines.Count && lines[li + 1].Start <= index) li++;
        li = Math.Min(li, count - 1);
        var line = lines.Count > 0 ? lines[li] : new TextLine("", 0, 0);
        int inLine = Math.Clamp(index - line.Start, 0, line.Text.Length);
        float prefix = inLine == 0 ? 0 : measurer.Measure(line.Text[..inLine], drawSize, Face).X;
        float step = lineHeight * lineSpacing;
        float top = rect.YMax - (rect.Height - BlockHeight(count)) * Alignment.FromTop() - li * step;
        float x = rect.X + (rect.Width - line.Width) * Alignment.Horizontal() + prefix;
        return (new Vector2(x, top - lineHeight), lineHeight);
    }

    int VisibleLineCount(float height)
    {
        if (verticalOverflow == VerticalWrapMode.Overflow || lines.Count <= 1) return lines.Count;
        int fit = 1;
        while (fit < lines.Count && BlockHeight(fit + 1) <= height + 0.01f) fit++;
        return fit;
    }

    float BlockHeight(int count) => count == 0 ? 0 : (count - 1) * lineHeight * lineSpacing + lineHeight;

    void EnsureLayout(ITextMeasurer measurer)
    {
        var rect = ((RectTransform)Transform).Rect;
        float width = rect.Width, height = rect.Height;
        float scale = UiSystem.For(Scene.Loop).TextScale;
        if (ReferenceEquals(laidContent, content) && laidSize == fontSize && laidWidth == width && laidHeight == height
            && laidSpacing == lineSpacing && laidWrap == horizontalOverflow && laidMeasurer == measurer
            && laidShrink == ShrinkToFit && laidMin == MinFontSize && laidScale == scale && laidFace == Face) return;
        float size = fontSize * scale;
        bool brokeWord = LayOut(size, width, measurer);
        // a label that never shrinks still gives back what a larger text size added, down to its designed size
        bool shrinks = ShrinkToFit || scale > 1;
        if (shrinks && content.Length > 0)
        {
            float min = ShrinkToFit ? MathF.Min(fontSize, MinFontSize > 0 ? MinFontSize : fontSize / 2) : fontSize;
            min = MathF.Min(min, size);
            while (size > min && !Fits(width, height, brokeWord))
            {
                size = MathF.Max(min, MathF.Floor(size * 0.94f));
                brokeWord = LayOut(size, width, measurer);
            }
        }
        drawSize = size;
        laidContent = content;
        laidSize = fontSize;
        laidWidth = width;
        laidHeight = height;
        laidSpacing = lineSpacing;
        laidWrap = horizontalOverflow;
        laidMeasurer = measurer;
        laidShrink = ShrinkToFit;
        laidMin = MinFontSize;
        laidScale = scale;
        laidFace = Face;
    }

    bool LayOut(float size, float width, ITextMeasurer measurer)
    {
        lineHeight = measurer.Measure("", size, Face).Y;
        if (lineHeight <= 0) lineHeight = size * 1.2f;
        if (faced == null || faced.Inner != measurer || faced.Face != Face) faced = new FaceMeasurer(measurer, Face);
        return LineBreaker.Wrap(content, size, MathF.Max(width, 0), horizontalOverflow == HorizontalWrapMode.Wrap, faced, lines);
    }

    bool Fits(float width, float height, bool brokeWord)
    {
        if (brokeWord || BlockHeight(lines.Count) > height + 0.5f) return false;
        foreach (var line in lines)
            if (line.Width > width + 0.5f) return false;
        return true;
    }
}
