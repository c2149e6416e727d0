/*
 * Checks the opening picture of the turtle game at each screen ratio, without touching anything.
 * It measures the turtles' bounds against the screen and each other, then holds the surrounding
 * animals against the smallest turtle.
 */
using Zingo.Testing;

namespace Zingo.Animals1.Tests;

public class TurtleGameLooksTests
{
    const string Game = "PombyAnimal_MiniGame_Turtle";

    [Theory]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Wide)]
    [InlineData(ScreenRatio.Phone)]
    public void The_sleeping_turtles_are_large_whole_on_the_screen_and_the_largest_things_in_it(ScreenRatio ratio)
    {
        using var play = Play.Start(Game, ratio: ratio).UntilReady().Wait(1);
        var size = Screen.SizeOf(ratio);
        // The world's origin is the middle of the screen, so the edges lie half a size to either
        // side.
        var (half, low, high) = (size.X / 2, -size.Y / 2, size.Y / 2);
        var turtles = Enumerable.Range(1, 4).Select(i => play.Get<RigView>($"Turtle {i}").Bounds).ToArray();
        foreach (var (i, turtle) in turtles.Index())
        {
            // On a screen 1000 units high a turtle must be between 200 and about 286 tall.
            Assert.True(turtle.Height > size.Y / 5 && turtle.Height < size.Y / 3.5f, $"turtle {i + 1} is {turtle.Height:0} tall of {size.Y:0}");
            Assert.True(turtle.Left > -half && turtle.Right < half && turtle.Bottom > low && turtle.Top < high, $"turtle {i + 1} leaves the screen: {turtle}");
            foreach (var other in turtles.Skip(i + 1))
            {
                var shared = turtle.Intersection(other);
                // Boxes may overlap slightly: less than a tenth of the first turtle's area.
                Assert.True(shared.Width * shared.Height < 0.1f * turtle.Width * turtle.Height, $"turtle {i + 1} lies on another");
            }
        }
        // The river's animals live around them, smaller, and take no taps.
        foreach (var name in new[] { "Frog", "Hippo", "Flamingo", "Beaver" })
        {
            var neighbour = play.Get<RigView>(name);
            Assert.True(neighbour.Bounds.Height < turtles.Min(turtle => turtle.Height), $"the {name} is as large as a turtle");
            Assert.Null(neighbour.Node.Get<Collider>());
        }
    }
}
