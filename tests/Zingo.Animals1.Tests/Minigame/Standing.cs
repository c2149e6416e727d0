namespace Zingo.Animals1.Tests;

/// <summary>How figures stand on the screen, as a child sees them.</summary>
static class Standing
{
    /// <summary>Every figure lies whole on the screen, and no two share more than a sliver of their bounds.</summary>
    public static void AssertApartOnScreen(IReadOnlyList<(string Name, Rect Bounds)> figures, ScreenRatio ratio, float sliver = 0.03f)
    {
        var half = Screen.SizeOf(ratio) / 2;
        foreach (var (i, (name, bounds)) in figures.Index())
        {
            Assert.True(bounds.Left >= -half.X - 1 && bounds.Right <= half.X + 1 && bounds.Bottom >= -half.Y - 1 && bounds.Top <= half.Y + 1,
                $"{name} at {bounds} leaves the screen");
            foreach (var (other, otherBounds) in figures.Skip(i + 1))
            {
                var shared = bounds.Intersection(otherBounds);
                var smaller = Math.Min(bounds.Width * bounds.Height, otherBounds.Width * otherBounds.Height);
                Assert.True(shared.Width * shared.Height <= sliver * smaller, $"{name} {bounds} stands in {other} {otherBounds} by {shared.Width * shared.Height / smaller:P0}");
            }
        }
    }
}
