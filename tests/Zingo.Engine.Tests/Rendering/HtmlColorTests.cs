/*
 * Checks that Color.TryParseHtml passes over outer spaces and letter case, widens three digits to
 * six, and leaves a wholly transparent colour when it refuses the text.
 */
namespace Zingo.Engine.Tests;

public class HtmlColorTests
{
    [Theory]
    [InlineData("#f4675f", true, "#f4675f")]
    [InlineData(" #FFF ", true, "#ffffff")]
    [InlineData("Orange", true, "#ffa500")]
    [InlineData("grey", true, "#808080")]
    [InlineData("#12345", false, "#00000000")]
    [InlineData("sea", false, "#00000000")]
    [InlineData("", false, "#00000000")]
    public void Web_colours_are_read_by_hex_digits_or_by_name(string text, bool valid, string expected)
    {
        Assert.Equal(valid, Color.TryParseHtml(text, out var color));
        Assert.Equal(Color.Hex(expected), color);
    }
}
