using Zingo.Mechanics.Films;
using Zingo.Testing;

namespace Zingo.Mechanics.Tests;

public class CaptionsTests
{
    static readonly Vector2 PillSize = new(1640, 240);
    const float TextSize = 80;

    /// <summary>
    /// A pill's words are balanced only where they wrap onto two lines: then the box narrows until the two lines are near one
    /// length, still two and at the same size, with more than the last word on the second. One line, a word too long for
    /// the box (which shrinks to fit instead) and no words at all keep their box.
    /// </summary>
    [Theory]
    [InlineData("Apple", 1, false)]
    [InlineData("The apple tree grows tall and green beside the farm's old red barn.", 2, true)]
    [InlineData("The little apple tree grows tall and green and full in the sun, and so", 2, true)]
    [InlineData("Superextraordinarilymarvellouslywonderfullydeliciouslyscrumptiousapples", 1, false)]
    [InlineData("", 1, false)]
    public void Balance_narrows_only_words_of_two_lines_until_the_two_are_near_one_length(string line, int lines, bool narrows)
    {
        using var play = Play.Start(stage => { });
        var words = Captions.Pill(new Node("Caption"), line, PillSize, TextSize, 0);
        var (box, size) = (words.Box, words.Layout.FontSize);
        Assert.Equal(lines, words.Layout.LineCount);

        Captions.Balance(words);

        var layout = words.Layout;
        Assert.Equal(line, words.Text);
        Assert.Equal(lines, layout.LineCount);
        Assert.Equal(size, layout.FontSize);
        Assert.Equal(box.Y, words.Box.Y);
        if (!narrows)
        {
            Assert.Equal(box, words.Box);
            return;
        }
        Assert.True(words.Box.X < box.X, $"the box of \"{line}\" stays {box.X} wide");
        var (first, second) = (LineWidths(layout)[0], LineWidths(layout)[1]);
        Assert.True(Math.Abs(first - second) < 0.25f * Math.Max(first, second), $"\"{line}\" is set in lines {first} and {second} wide");
        Assert.Contains(' ', LineText(layout, 1).Trim());
        Assert.True(layout.Bounds.Width <= words.Box.X + 1, $"the lines {layout.Bounds} spill from the box {words.Box}");
    }

    static List<IGrouping<float, CharacterBox>> Lines(TextLayout layout) =>
        [.. layout.Characters.GroupBy(character => MathF.Round(character.Box.Center.Y)).OrderByDescending(row => row.Key)];

    static float[] LineWidths(TextLayout layout) =>
        [.. Lines(layout).Select(row => row.Where(c => c.Character.Value != ' ')).Select(row => row.Max(c => c.Box.Right) - row.Min(c => c.Box.Left))];

    static string LineText(TextLayout layout, int index) => string.Concat(Lines(layout)[index].Select(c => c.Character.ToString()));
}
