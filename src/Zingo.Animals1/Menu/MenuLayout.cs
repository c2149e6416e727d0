namespace Zingo.Animals1;

/// <summary>
/// Where a habitat's six animals stand on its page: in two rows, taking turns from left to right, the back row on the far
/// side of the lawn and the front row near the screen's lower edge, a figure in front reaching little over the feet of
/// those behind. The large animals stand as tall as the screen's width leaves room for, up to two fifths of its height,
/// the others by how large they are, and each is spaced by how wide it is drawn, so that none stands in its neighbour in
/// its own row and none leaves the screen, whatever its shape.
/// </summary>
static class MenuLayout
{
    /// <summary>One animal's place: its feet, its scale and whether it stands in front.</summary>
    public readonly record struct Place(Vector2 At, float Scale, bool InFront);

    /// <summary>Room kept clear at each side of the screen.</summary>
    const float Margin = 90;

    /// <summary>A large animal in the front row stands this share of the screen's height, where the width leaves room.</summary>
    const float LargeShare = 0.42f;

    /// <summary>The back row is drawn this much smaller, being further off.</summary>
    const float Depth = 0.92f;

    /// <summary>Where the front row's feet stand, as a share of the screen's height above its lower edge.</summary>
    const float FrontFeet = 0.045f;

    /// <summary>Where the back row's feet stand: higher on the tall tablet screen, which has room above the animals.</summary>
    static float BackFeet => Screen.Pick(tablet: 0.42f, wide: 0.4f, phone: 0.4f);

    /// <summary>The height in the world of the back row's feet, by which a habitat lays its ground.</summary>
    public static float BackRow => -Screen.Height / 2f + Screen.Height * BackFeet;

    /// <summary>No figure is drawn wider than this share of the room across the screen: on the tall tablet screen a long
    /// animal may take more of its width, or it would stand low and small beside the others.</summary>
    static float WidestShare => Screen.Pick(tablet: 0.36f, wide: 0.3f, phone: 0.3f);

    /// <summary>
    /// How far a figure may reach across its neighbour in the other row, as a share of the narrower one: on the tall
    /// tablet screen the rows lie further apart, and a front figure stands below the feet of those behind.
    /// </summary>
    static float CrossOverlap => Screen.Pick(tablet: 0.7f, wide: 0.45f, phone: 0.45f);

    /// <summary>The least gap between two neighbours in one row.</summary>
    const float RowGap = 30;

    /// <summary>How large each animal is beside the largest: the elephant, the cow and their like stand tallest.</summary>
    static float StatureOf(ANIMAL animal) => animal switch
    {
        ANIMAL.ELEPHANT or ANIMAL.BEAR or ANIMAL.LION or ANIMAL.HIPPO or ANIMAL.HORSE or ANIMAL.COW or ANIMAL.ALLIGATOR => 1,
        ANIMAL.MOUSE or ANIMAL.PARROT or ANIMAL.FISH or ANIMAL.CHICKEN or ANIMAL.WOODPECKER or ANIMAL.FROG => 0.78f,
        _ => 0.88f,
    };

    /// <summary>The places of the given animals, for a figure drawn at <paramref name="figureHeight"/> before scaling.</summary>
    public static IReadOnlyList<Place> Of(IReadOnlyList<ANIMAL> animals, float figureHeight)
    {
        var (width, height) = (Screen.Width, Screen.Height);
        var room = width - 2 * Margin;
        var inFront = animals.Select((_, i) => i % 2 == 1).ToArray();
        var aspects = animals.Select(animal => animal == ANIMAL.FISH ? FishBowlWidth : AspectOf(animal) * Sway).ToArray();
        var offsets = animals.Select(OffsetOf).ToArray();
        var heights = animals.Select((animal, i) =>
        {
            var tall = height * LargeShare * StatureOf(animal) * (inFront[i] ? 1 : Depth);
            return Math.Min(tall, room * WidestShare / aspects[i]);
        }).ToArray();
        var xs = Packed(heights.Select((tall, i) => tall * aspects[i]).ToArray());
        var needed = xs.Needed;
        var fit = Math.Min(1, room / needed);
        var widths = heights.Select((tall, i) => tall * fit * aspects[i]).ToArray();
        var packed = Packed(widths);
        var spare = (room - packed.Needed) / Math.Max(1, animals.Count - 1);
        var (front, back) = (-height / 2f + height * FrontFeet, BackRow);
        return [.. animals.Select((_, i) => new Place(
            new(-room / 2 + packed.Centres[i] + spare * i - offsets[i] * heights[i] * fit, inFront[i] ? front : back),
            heights[i] * fit / figureHeight, inFront[i]))];
    }

    /// <summary>
    /// The centres of figures of these widths packed from the left as close as they may stand, and the width they take:
    /// a figure reaches over its neighbour in the other row by a share of the narrower, and keeps a gap from the one
    /// before in its own.
    /// </summary>
    static (float[] Centres, float Needed) Packed(float[] widths)
    {
        var centres = new float[widths.Length];
        for (var i = 0; i < widths.Length; i++)
        {
            var x = widths[i] / 2;
            if (i >= 1)
                x = Math.Max(x, centres[i - 1] + (widths[i - 1] + widths[i]) / 2 - CrossOverlap * Math.Min(widths[i - 1], widths[i]));
            if (i >= 2)
                x = Math.Max(x, centres[i - 2] + (widths[i - 2] + widths[i]) / 2 + RowGap);
            centres[i] = x;
        }
        return (centres, centres.Length == 0 ? 0 : centres.Select((x, i) => x + widths[i] / 2).Max());
    }

    /// <summary>How much wider than at rest a figure is given room for: tails, trunks and heads swing as they wait.</summary>
    const float Sway = 1.1f;

    /// <summary>How wide the animal's menu figure is drawn for its height.</summary>
    static float AspectOf(ANIMAL animal) => MenuRigs.All[(int)animal].Bounds is { Height: > 0 } bounds ? bounds.Width / bounds.Height : 1;

    /// <summary>
    /// How wide the goldfish's bowl is for the fish's height: a little wider than the fish, and wide enough that the water
    /// rises over the fish's back.
    /// </summary>
    public static float FishBowlWidth => Math.Max(1.3f * AspectOf(ANIMAL.FISH), 1.85f);

    /// <summary>How far the middle of the goldfish lies to the right of its feet, for its height: the middle of its bowl.</summary>
    public static float FishMiddle => OffsetOf(ANIMAL.FISH);

    /// <summary>How far the middle of the figure lies to the right of its feet, for its height.</summary>
    static float OffsetOf(ANIMAL animal) => MenuRigs.All[(int)animal].Bounds is { Height: > 0 } bounds ? bounds.Center.X / bounds.Height : 0;
}
