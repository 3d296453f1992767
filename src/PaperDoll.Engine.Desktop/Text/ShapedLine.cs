namespace PaperDoll.Engine.Desktop.Text;

/// <summary>
/// One line cut into pieces: Thai runs as shaped glyphs (positions in font units), everything else as
/// plain text for the font chain. Made once per text and kept, so drawing allocates nothing.
/// </summary>
public sealed class ShapedLine(ShapedLine.Piece[] pieces)
{
    public Piece[] Pieces { get; } = pieces;

    /// <param name="Text">The plain text of the piece, or null for a shaped run.</param>
    /// <param name="Glyphs">The shaped run's glyphs: one-character strings that name a glyph, and where it sits.</param>
    /// <param name="Advance">Width of a shaped run in font units.</param>
    public readonly record struct Piece(string? Text, ShapedGlyph[] Glyphs, float Advance);

    /// <param name="Glyph">The glyph as a string the font system draws (see <see cref="GlyphIdFontSource"/>).</param>
    /// <param name="X">Distance from the run's start along the line, font units.</param>
    /// <param name="Y">Distance above the baseline, font units.</param>
    public readonly record struct ShapedGlyph(string Glyph, float X, float Y);
}
