using SkiaSharp;

namespace Zingo.Engine.Tests;

public class WashTests
{
    /// <summary>Squares, each "side colour", in the order drawn.</summary>
    static DrawingShape[] Squares(string squares) => [.. squares.Split(',', StringSplitOptions.RemoveEmptyEntries).Select(square =>
    {
        var (side, colour) = (float.Parse(square.Trim().Split(' ')[0]), SKColor.Parse(square.Trim().Split(' ')[1]));
        using var path = new SKPathBuilder();
        path.AddRect(SKRect.Create(side, side));
        return new DrawingShape(path.Detach(), colour);
    })];

    [Theory]
    [InlineData("6 #ff0000, 5 #000000, 5 #ff0000", 0.3f)] // one colour in two pieces covers more than one larger piece
    [InlineData("4 #ffffff, 9 #000000", 0f)]
    [InlineData("5 #00ff00, 5 #0000ff", 0.55f)] // of two that cover the same, the first drawn
    [InlineData("", 1f)]
    public void The_main_brightness_is_that_of_the_colour_covering_most(string squares, float main) =>
        Assert.Equal(main, Wash.MainBrightnessOf(Squares(squares)), 4);
}
