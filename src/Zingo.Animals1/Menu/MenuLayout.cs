namespace Zingo.Animals1;

/// <summary>
/// Where a habitat's six animals stand on its page: in two rows across the screen, the back row a little smaller, taking
/// turns from left to right, each spaced by how wide it is drawn so that no two stand in one another. On the tall tablet
/// screen they are larger and the front row comes further down the lawn.
/// </summary>
static class MenuLayout
{
    /// <summary>One animal's place: its feet, its scale and whether it stands in front.</summary>
    public readonly record struct Place(Vector2 At, float Scale, bool InFront);

    /// <summary>Room kept clear at each side of the screen.</summary>
    const float Margin = 90;

    /// <summary>How far a figure may reach over its neighbour in the other row, as a share of the narrower one.</summary>
    const float Overlap = 0.18f;

    /// <summary>The rows' feet and figure heights for one shape of screen.</summary>
    readonly record struct Rows(float BackY, float FrontY, float BackHeight, float FrontHeight);

    static Rows ForScreen => Screen.Pick(
        tablet: new Rows(BackY: -250, FrontY: -575, BackHeight: 300, FrontHeight: 350),
        wide: new Rows(BackY: -225, FrontY: -450, BackHeight: 250, FrontHeight: 290),
        phone: new Rows(BackY: -225, FrontY: -450, BackHeight: 265, FrontHeight: 305));

    /// <summary>The places of the given animals, for a figure drawn at <paramref name="figureHeight"/> before scaling.</summary>
    public static IReadOnlyList<Place> Of(IReadOnlyList<ANIMAL> animals, float figureHeight)
    {
        var rows = ForScreen;
        var inFront = animals.Select((_, i) => i % 2 == 1).ToArray();
        var heights = inFront.Select(front => front ? rows.FrontHeight : rows.BackHeight).ToArray();
        var aspects = animals.Select(AspectOf).ToArray();
        var room = Screen.Width - 2 * Margin;
        var fit = FitOf(heights, aspects, room);
        var widths = heights.Select((height, i) => height * fit * aspects[i]).ToArray();
        var gaps = widths.Zip(widths.Skip(1), (a, b) => Math.Min(a, b)).ToArray();
        var spare = (room - widths.Sum() + gaps.Sum(gap => gap * Overlap)) / Math.Max(1, gaps.Length);
        var places = new Place[animals.Count];
        var x = -room / 2;
        for (var i = 0; i < animals.Count; i++)
        {
            x += widths[i] / 2;
            places[i] = new(new(x, inFront[i] ? rows.FrontY : rows.BackY), heights[i] * fit / figureHeight, inFront[i]);
            if (i < gaps.Length)
                x += widths[i] / 2 + spare - gaps[i] * Overlap;
        }
        return places;
    }

    /// <summary>How much all must shrink for the row of them, reaching over their neighbours, to fit the room.</summary>
    static float FitOf(float[] heights, float[] aspects, float room)
    {
        var widths = heights.Select((height, i) => height * aspects[i]).ToArray();
        var needed = widths.Sum() - widths.Zip(widths.Skip(1), (a, b) => Math.Min(a, b) * Overlap).Sum();
        return Math.Min(1, room / needed);
    }

    /// <summary>How wide the animal's menu figure is drawn for its height.</summary>
    static float AspectOf(ANIMAL animal) => MenuRigs.All[(int)animal].Bounds is { Height: > 0 } bounds ? bounds.Width / bounds.Height : 1;
}
