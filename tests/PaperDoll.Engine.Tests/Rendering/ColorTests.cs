/*
 * Pins which texts Color.TryParseHtml accepts, hex digits after a # or a colour name, and that a
 * refused text yields white.
 */
using PaperDoll.Engine.Rendering;

namespace PaperDoll.Engine.Tests.Rendering;

public class ColorTests
{
    /// <summary>
    /// Short forms double each digit: #1234 is 11 22 33 44 in hex, so 17, 34, 51, 68. Without alpha
    /// digits, alpha is 255.
    /// </summary>
    [Theory]
    [InlineData("#FF0000", 255, 0, 0, 255)]
    [InlineData("#00ff0080", 0, 255, 0, 128)]
    [InlineData("#F8C3CD", 248, 195, 205, 255)]
    [InlineData("#abc", 170, 187, 204, 255)]
    [InlineData("#1234", 17, 34, 51, 68)]
    [InlineData("red", 255, 0, 0, 255)]
    [InlineData("GREY", 128, 128, 128, 255)]
    [InlineData("lightblue", 173, 216, 230, 255)]
    public void Parses_hex_and_named_colours(string text, int r, int g, int b, int a)
    {
        Assert.True(Color.TryParseHtml(text, out var c));
        Assert.Equal(Color.FromBytes((byte)r, (byte)g, (byte)b, (byte)a), c);
    }

    /// <summary>
    /// "#+12345" has the length of a six-digit colour, so it must be refused for its characters.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("#")]
    [InlineData("#12345")]
    [InlineData("#GG0000")]
    [InlineData("FF0000")]
    [InlineData("notacolour")]
    [InlineData("#+12345")]
    public void Rejects_what_is_not_a_colour_and_leaves_white(string? text)
    {
        Assert.False(Color.TryParseHtml(text, out var c));
        Assert.Equal(Color.White, c);
    }
}
