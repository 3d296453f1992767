using PaperDoll.Engine.Desktop.Text;

namespace PaperDoll.Desktop.Tests;

/// <summary>Thai through the installed Thai face: marks take no room and move where others sit above them.</summary>
public class ThaiShapingTests
{
    [Fact]
    public void Tone_marks_move_up_over_an_upper_vowel_and_marks_take_no_width()
    {
        using var text = new DesktopTextMeasurer();
        var thai = text.Fonts.Thai;
        if (thai == null) return; // no Thai face on this machine: Thai texts show in English

        // ท + mai ek alone, then with sara ii between: the tone mark must not sit where it sat alone
        var alone = thai.Layout("ท\u0E48").Pieces.Single().Glyphs[^1];
        var stacked = thai.Layout("ท\u0E35\u0E48").Pieces.Single().Glyphs[^1];
        Assert.NotEqual((alone.Glyph, alone.Y), (stacked.Glyph, stacked.Y));

        float letter = text.Measure("ท", 40).X;
        Assert.True(letter > 10);
        Assert.Equal(letter, text.Measure("ท\u0E35\u0E48", 40).X, 0.5f);
        // mixed text measures its Thai and Latin runs alike
        Assert.Equal(text.Measure("ab", 40).X + letter, text.Measure("abท", 40).X, 1f);
    }
}
