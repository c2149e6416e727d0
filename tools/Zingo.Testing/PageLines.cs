namespace Zingo.Testing;

/// <summary>
/// The black lines of a colouring page where they cross a few rows, read from pictures of the screen: found before
/// painting, they show afterwards whether the paint went over them. Points under a hint's hand are left out.
/// </summary>
/// <param name="toWorld">From the page's own units, centred on the page, to the world.</param>
/// <param name="halfWidth">How far to each side of the page's middle the rows are read, in the page's units.</param>
/// <param name="step">The distance between points read, in the page's units.</param>
public sealed class PageLines(Play play, Func<Vector2, Vector2> toWorld, IReadOnlyList<float> rows, float halfWidth, float step)
{
    /// <summary>The points along the rows, in the page's units, with where each falls in the picture.</summary>
    public List<(Vector2 At, Vector2 Pixel)> Along(Texture picture)
    {
        var hands = play.HandsShown;
        List<(Vector2, Vector2)> points = [];
        foreach (var y in rows)
        {
            for (var x = -halfWidth; x <= halfWidth; x += step)
            {
                var world = toWorld(new Vector2(x, y));
                if (!hands.Exists(hand => hand.Box.Grown(10).Contains(play.Locate(world))))
                    points.Add((new Vector2(x, y), Camera.Main.WorldToViewport(new Vector3(world.X, world.Y, 0)) * picture.Size));
            }
        }
        return points;
    }

    public static bool IsInk(Color color) => color.R + color.G + color.B < 1;

    /// <summary>The points along the rows that show the page's lines now.</summary>
    public List<Vector2> Ink(int height)
    {
        using var picture = play.Picture(height);
        return [.. Along(picture).Where(point => IsInk(Pixel(picture, point.Pixel))).Select(point => point.At)];
    }

    /// <summary>Of the line points found before, those not under a hand now, and of these the ones that no longer show ink.</summary>
    public (List<Vector2> Shown, List<Vector2> Covered) Over(IReadOnlyCollection<Vector2> ink, int height)
    {
        using var picture = play.Picture(height);
        var shown = Along(picture).Where(point => ink.Contains(point.At)).ToList();
        return ([.. shown.Select(point => point.At)], [.. shown.Where(point => !IsInk(Pixel(picture, point.Pixel))).Select(point => point.At)]);
    }

    static Color Pixel(Texture picture, Vector2 at) => picture.GetPixel((int)at.X, (int)at.Y);
}
