using System.Numerics;
using FontStashSharp;
using Microsoft.Xna.Framework.Graphics;
using PaperDoll.Engine.Rendering;
using Xna = Microsoft.Xna.Framework;

namespace PaperDoll.Engine.Desktop.Text;

/// <summary>
/// Measures and draws one-line texts with the font chain. The chain is found and read on a worker
/// thread from construction on, so the window opens without waiting for font files. Texts set in the
/// display face use it while it has every character they need; others (Chinese, Japanese, Korean,
/// Thai) keep the chain's faces, so no script loses its letters to the display face.
/// </summary>
public sealed class DesktopTextMeasurer : ITextMeasurer, IDisposable
{
    readonly Task<FontStack> loading;
    readonly Task<FontStack> displayLoading;

    public DesktopTextMeasurer(Func<IReadOnlyList<string>>? findFonts = null, Func<string?>? findDisplay = null)
    {
        var find = findFonts ?? FontLocator.FindChain;
        loading = Task.Run(() => new FontStack(find()));
        var display = findDisplay ?? FontLocator.FindDisplay;
        displayLoading = Task.Run(() => new FontStack(display() is { } file ? [file] : [], quiet: true));
    }

    public FontStack Fonts => loading.GetAwaiter().GetResult();

    /// <summary>The display face alone; empty when neither the build nor the system has it.</summary>
    public FontStack DisplayFonts => displayLoading.GetAwaiter().GetResult();

    /// <summary>Finished once the chain is read; what it found decides whether any text can show.</summary>
    public Task<FontStack> Loaded => loading;

    // the display face where it can draw the whole text, else the chain
    FontStack StackFor(TextFace face, string text) =>
        face == TextFace.Display && DisplayFonts.HasFonts && DisplayFonts.CanRender(text) ? DisplayFonts : Fonts;

    /// <summary>Whether the installed fonts can draw every character of the text (else show English).</summary>
    public bool CanRender(string text) => Fonts.CanRender(text);

    public Vector2 Measure(string text, float fontSize) => Measure(text, fontSize, TextFace.Text);

    public Vector2 Measure(string text, float fontSize, TextFace face)
    {
        Fonts.Prepare(text);
        // an empty line measures its height in the chain, so both faces share one line height
        var font = FontFor(fontSize, string.IsNullOrEmpty(text) ? TextFace.Text : face, text, out float scale);
        if (font == null || string.IsNullOrEmpty(text)) return new Vector2(0, font != null ? font.LineHeight * scale : fontSize * 1.2f);
        return new Vector2(Width(font, text) * scale, font.LineHeight * scale);
    }

    // Thai runs measure by their shaped advances, the rest as the font system lays it out.
    float Width(DynamicSpriteFont font, string text)
    {
        var thai = Fonts.Thai;
        if (thai == null || !ThaiShaper.HasThai(text)) return font.MeasureString(text).X;
        float width = 0, unit = thai.Scale(font.FontSize);
        foreach (var piece in thai.Layout(text).Pieces)
            width += piece.Text != null ? font.MeasureString(piece.Text).X : piece.Advance * unit;
        return width;
    }

    /// <summary>
    /// Draws one line at <paramref name="position"/> (top-left) with the font for its size; Thai runs
    /// glyph by glyph where the shaper placed them.
    /// </summary>
    public void Draw(SpriteBatch batch, DynamicSpriteFont font, string line, Vector2 position, Xna.Color color, float rotation, float scale)
    {
        Fonts.Prepare(line);
        var at = new Xna.Vector2(position.X, position.Y);
        var size = new Xna.Vector2(scale, scale);
        var thai = Fonts.Thai;
        if (thai == null || !ThaiShaper.HasThai(line))
        {
            font.DrawText(batch, line, at, color, rotation, Xna.Vector2.Zero, size);
            return;
        }
        float unit = thai.Scale(font.FontSize), cos = MathF.Cos(rotation), sin = MathF.Sin(rotation), pen = 0;
        foreach (var piece in thai.Layout(line).Pieces)
        {
            if (piece.Text != null)
            {
                font.DrawText(batch, piece.Text, Along(at, pen, 0, cos, sin, scale), color, rotation, Xna.Vector2.Zero, size);
                pen += font.MeasureString(piece.Text).X;
                continue;
            }
            foreach (var g in piece.Glyphs)
                font.DrawText(batch, g.Glyph, Along(at, pen + g.X * unit, -g.Y * unit, cos, sin, scale), color, rotation, Xna.Vector2.Zero, size);
            pen += piece.Advance * unit;
        }
    }

    // a point along the rotated line: x pixels forward, y pixels down, at the draw scale
    static Xna.Vector2 Along(Xna.Vector2 origin, float x, float y, float cos, float sin, float scale) =>
        new(origin.X + (x * cos - y * sin) * scale, origin.Y + (x * sin + y * cos) * scale);

    /// <summary>
    /// The font for a size in design pixels. Sizes are rasterised at whole pixels so tweened scales do
    /// not fill the glyph atlas with near-identical copies; <paramref name="scale"/> makes up the rest.
    /// </summary>
    public DynamicSpriteFont? FontFor(float fontSize, out float scale) => FontFor(fontSize, TextFace.Text, "", out scale);

    /// <summary>The font for a size in the face a text asks for, when that face can draw <paramref name="text"/>.</summary>
    public DynamicSpriteFont? FontFor(float fontSize, TextFace face, string text, out float scale)
    {
        scale = 1;
        var stack = StackFor(face, text);
        if (!stack.HasFonts || !(fontSize > 0)) return null;
        float pixels = MathF.Max(1, MathF.Round(MathF.Min(fontSize, 512)));
        scale = fontSize / pixels;
        return stack.System.GetFont(pixels);
    }

    public void Dispose()
    {
        if (loading.IsCompletedSuccessfully) loading.Result.Dispose();
        if (displayLoading.IsCompletedSuccessfully) displayLoading.Result.Dispose();
    }
}
