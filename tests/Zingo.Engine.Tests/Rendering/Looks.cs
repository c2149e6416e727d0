namespace Zingo.Engine.Tests;

/// <summary>Reads a test game's picture as a child would see it.</summary>
static class Looks
{
    public static readonly Color Red = new(1, 0, 0), Green = new(0, 1, 0), Blue = new(0, 0, 1);

    /// <summary>A game with a white camera that sees 2048 x 1152 units.</summary>
    public static TestGame Scene(Action<Stage> build) => new(stage =>
    {
        stage.Camera(halfHeight: 576);
        build(stage);
    });

    public static Node Square(this Node parent, Color color, float side = 200) =>
        parent.Add("Square").Sprite(Sprite.Box(side, side)).Tint(color);

    /// <summary>Checks the colour at a point counted from the middle of the screen.</summary>
    public static void Expect(Color expected, float x, float y)
    {
        const int shrink = 4;
        using var shot = Renderer.Current.Screenshot(Screen.Height / shrink);
        Expect(expected, shot.GetPixel((int)(x + Screen.Width / 2) / shrink, (int)(y + Screen.Height / 2) / shrink));
    }

    public static void Expect(Color expected, Color seen) => Assert.True(
        Vector4.Distance(new(expected.R, expected.G, expected.B, expected.A), new(seen.R, seen.G, seen.B, seen.A)) < 0.04f,
        $"Expected {expected} but saw {seen}.");
}

/// <summary>The sorting layers of the engine's tests.</summary>
sealed class TestSortingLayers() : SortingLayers("Back", Default, "Front");
