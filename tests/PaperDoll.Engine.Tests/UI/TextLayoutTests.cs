/*
 * Checks how a text component breaks its content into lines and where those lines are drawn. Label
 * builds a fresh UI with one text of 20 px on a centred rectangle and steps a frame; the tests
 * then read the broken lines from the component or the commands from a draw. The expected numbers
 * all rest on the fixed character size of 11 x 24, so a change to the measurer or to the font size
 * in Label moves them.
 */
using System.Globalization;
using System.Numerics;
using PaperDoll.Engine.Rendering;
using PaperDoll.Engine.UI;

namespace PaperDoll.Engine.Tests.UI;

// The headless measurer makes every character 0.55 em wide and lines 1.2 em tall: at 20 px, 11 x 24.
public class TextLayoutTests
{
    static (UiFixture Ui, Text Text) Label(string content, Vector2 size, TextAnchor alignment = TextAnchor.UpperLeft)
    {
        var ui = new UiFixture();
        var text = ui.NewRect("Label", ui.Canvas.Transform, Vector2.Zero, size).AddComponent<Text>();
        text.FontSize = 20;
        text.Content = content;
        text.Alignment = alignment;
        ui.Frame();
        return (ui, text);
    }

    /// <summary>
    /// A line may fill the width exactly: "hello world" is 11 x 11 = 121 px, so it stays whole at
    /// 121 and breaks at 120. A word too long for a line is cut where the width runs out, at 9
    /// characters (99 px) for a width of 100.
    /// </summary>
    [Theory]
    [InlineData("hello world foo", 120, "hello|world foo")]
    [InlineData("hello world", 121, "hello world")]
    [InlineData("a verylongwordthatcannotfit b", 100, "a|verylongw|ordthatca|nnotfit b")]
    [InlineData("今天天气很好我们去公园", 60, "今天天气很|好我们去公|园")]
    [InlineData("你好，世界。再见", 40, "你好，|世界。|再见")]
    [InlineData("first\nsecond line", 500, "first|second line")]
    public void Text_wraps_at_spaces_and_between_CJK_characters(string content, float width, string expected)
    {
        var (_, text) = Label(content, new Vector2(width, 500));
        Assert.Equal(expected, string.Join("|", text.Lines.Select(l => l.Text)));
    }

    [Fact]
    public void Thai_breaks_between_whole_characters_so_no_line_starts_with_a_vowel_or_tone_mark()
    {
        var (_, text) = Label("สวัสดีครับยินดีต้อนรับสู่สตูดิโอ", new Vector2(60, 500));
        Assert.True(text.Lines.Count > 3);
        // Joining without a separator shows that no character was lost or moved by the breaks; the
        // content has no spaces that a break could swallow.
        Assert.Equal("สวัสดีครับยินดีต้อนรับสู่สตูดิโอ", string.Concat(text.Lines.Select(l => l.Text)));
        Assert.All(text.Lines, l => Assert.NotEqual(UnicodeCategory.NonSpacingMark, char.GetUnicodeCategory(l.Text[0])));
    }

    // Rect 200 x 100 centred on the screen: top-left corner at draw (860, 490). "abc" is 33 x 24.
    [Theory]
    [InlineData(TextAnchor.UpperLeft, 860, 490)]
    [InlineData(TextAnchor.MiddleCenter, 860 + 83.5f, 490 + 38)]
    [InlineData(TextAnchor.LowerRight, 860 + 167, 490 + 76)]
    public void Lines_are_aligned_inside_the_rectangle(TextAnchor alignment, float x, float y)
    {
        var (ui, _) = Label("abc", new Vector2(200, 100), alignment);
        var cmd = Assert.Single(ui.Draw().Items.ToArray());
        Assert.Equal((DrawKind.Text, "abc", 20f), (cmd.Kind, cmd.Text, cmd.FontSize));
        Assert.Equal(x, cmd.Position.X, 3);
        Assert.Equal(y, cmd.Position.Y, 3);
    }

    /// <summary>
    /// Two lines end at 48 px, inside the 50 px height, and a third would end at 72. With spacing 2
    /// the second line starts at 48 and no longer fits, so one is left.
    /// </summary>
    [Theory]
    [InlineData(VerticalWrapMode.Truncate, 1f, 2)]
    [InlineData(VerticalWrapMode.Overflow, 1f, 3)]
    [InlineData(VerticalWrapMode.Truncate, 2f, 1)]
    public void Lines_below_the_rectangle_are_dropped_when_truncating(VerticalWrapMode mode, float spacing, int drawn)
    {
        var (ui, text) = Label("one\ntwo\nsix", new Vector2(200, 50));
        // Both settings change after Label has stepped its frame, and the test steps no other, so
        // the draw has to pick them up.
        text.VerticalOverflow = mode;
        text.LineSpacing = spacing;
        var cmds = ui.Draw().Items.ToArray();
        Assert.Equal(drawn, cmds.Length);
        if (drawn > 1) Assert.Equal(24 * spacing, cmds[1].Position.Y - cmds[0].Position.Y, 3);
    }
}
