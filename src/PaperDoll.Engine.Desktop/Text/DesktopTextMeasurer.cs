using System.Numerics;
using FontStashSharp;

namespace PaperDoll.Engine.Desktop;

/// <summary>
/// Measures and draws one-line texts with the font chain. The chain is found and read on a worker
/// thread from construction on, so the window opens without waiting for font files.
/// </summary>
public sealed class DesktopTextMeasurer : ITextMeasurer, IDisposable
{
    readonly Task<FontStack> loading;

    public DesktopTextMeasurer(Func<IReadOnlyList<string>>? findFonts = null)
    {
        var find = findFonts ?? FontLocator.FindChain;
        loading = Task.Run(() => new FontStack(find()));
    }

    public FontStack Fonts => loading.GetAwaiter().GetResult();

    /// <summary>Whether the installed fonts can draw every character of the text (else show English).</summary>
    public bool CanRender(string text) => Fonts.CanRender(text);

    public Vector2 Measure(string text, float fontSize)
    {
        var font = FontFor(fontSize, out float scale);
        if (font == null || string.IsNullOrEmpty(text)) return new Vector2(0, font != null ? font.LineHeight * scale : fontSize * 1.2f);
        var size = font.MeasureString(text);
        return new Vector2(size.X * scale, font.LineHeight * scale);
    }

    /// <summary>
    /// The font for a size in design pixels. Sizes are rasterised at whole pixels so tweened scales do
    /// not fill the glyph atlas with near-identical copies; <paramref name="scale"/> makes up the rest.
    /// </summary>
    public DynamicSpriteFont? FontFor(float fontSize, out float scale)
    {
        scale = 1;
        if (!Fonts.HasFonts || !(fontSize > 0)) return null;
        float pixels = MathF.Max(1, MathF.Round(MathF.Min(fontSize, 512)));
        scale = fontSize / pixels;
        return Fonts.System.GetFont(pixels);
    }

    public void Dispose()
    {
        if (loading.IsCompletedSuccessfully) loading.Result.Dispose();
    }
}
