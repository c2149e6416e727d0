namespace Zingo.Animals1;

/// <summary>What the pack's river scenes add to the kit's river bank: deeper water in the middle of the stream, and rings on
/// the water round whoever wades in it.</summary>
static class RiverWater
{
    const float RingWidth = 360;

    static readonly Color Deep = Color.Hex("#2aa3dc");

    /// <summary>Darkens the middle of a river bank's stream, fading to its clear shallows at either bank.</summary>
    public static Node WithDeepWater(this Node bank)
    {
        var water = bank.Find("Middle") ?? throw new ArgumentException("Not a backdrop.", nameof(bank));
        var deep = water.Band("Deep", -70, -230, Deep.WithAlpha(0), Deep.WithAlpha(0.35f), Deep.WithAlpha(0))
            .OrderAll(Backdrop.MiddleOrder, Backdrop.SortingLayer);
        if (water.Find("glints") is { } glints)
            deep.SiblingIndex = glints.SiblingIndex;
        return bank;
    }

    /// <summary>
    /// A ring on the water round the feet of a figure that wades, drawn over them and gently widening and narrowing; it is
    /// the figure's own, so it goes wherever the figure goes. The width is in the figure's own units.
    /// </summary>
    public static Node Wading(this Node figure, float width, int order) =>
        figure.Add(RingName).At(0, 6).Scaled(width / RingWidth).Sprite($"{Props.Folder}/ripple-ring").Order(order).Pulse(0.06f, 2.8f);

    public const string RingName = "Ripple";

    /// <summary>
    /// A ring round the figure's feet, shown only while they stand in the water, above the near shore's height in the world:
    /// one that walks from the bank into the stream is wet from the moment it crosses the shore.
    /// </summary>
    public static Node WadingWhenWet(this Node figure, float width, int order, float shore)
    {
        var ring = figure.Wading(width, order);
        figure.Attach(new Wet { ring = ring, shore = shore });
        return ring;
    }

    /// <summary>Shows a figure's ring while its feet are above the shore.</summary>
    sealed class Wet : Component
    {
        public Node ring = null!;
        public float shore;

        protected override void OnFirstFrame() => OnUpdate();

        protected override void OnUpdate()
        {
            var wet = Node.Position.Y > shore;
            if (ring.IsActive != wet)
                ring.IsActive = wet;
        }
    }
}
