namespace Zingo.Common;

/// <summary>
/// A layer of sky or sea that rises and sinks with the strip, and whose repeating pattern slides along with it.
/// </summary>
public sealed class StripScenery : Component
{
    /// <summary>The first content screen.</summary>
    public Node Leader = null!;

    /// <summary>
    /// The share of the strip's travel that the layer follows. One lap of it must be a whole number of periods.
    /// </summary>
    public float Share;

    /// <summary>The width after which the pattern repeats.</summary>
    public float Period = 1;

    protected override void OnLateUpdate() =>
        Node.At(Share == 0 ? 0 : Maths.Repeat(Leader.Position.X * Share, Period) - Period / 2, Leader.Position.Y);
}
