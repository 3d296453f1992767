using System.Numerics;
using PaperDoll.Engine.UI;

namespace PaperDoll.Engine.Tests.UI;

// The headless measurer makes every character 0.55 em wide and lines 1.2 em tall.
public class TextShrinkTests
{
    static Text Label(string content, Vector2 size, float min = 0)
    {
        var ui = new UiFixture();
        var text = ui.NewRect("Label", ui.Canvas.Transform, Vector2.Zero, size).AddComponent<Text>();
        text.FontSize = 40;
        text.MinFontSize = min;
        text.ShrinkToFit = true;
        text.Content = content;
        ui.Frame();
        return text;
    }

    [Theory]
    // fits as it is
    [InlineData("Start", 280, 96, 40, 1)]
    // a long word shrinks until it fits one line, never broken inside
    [InlineData("Сохранитьсейчас", 260, 96, 31, 1)]
    // two words may wrap onto two lines that fit the height at a smaller size
    [InlineData("Wird geladen", 200, 80, 31, 2)]
    public void Long_words_shrink_to_fit_their_rectangle(string content, float width, float height, float size, int lines)
    {
        var text = Label(content, new Vector2(width, height));
        Assert.Equal(size, text.DrawnFontSize);
        Assert.Equal(lines, text.Lines.Count);
        Assert.All(text.Lines, l => Assert.True(l.Width <= width));
        Assert.True(lines * text.DrawnFontSize * 1.2f <= height);
    }

    [Fact]
    public void Shrinking_stops_at_the_smallest_size()
    {
        var text = Label(new string('x', 200), new Vector2(100, 40), min: 18);
        Assert.Equal(18, text.DrawnFontSize);
    }
}
