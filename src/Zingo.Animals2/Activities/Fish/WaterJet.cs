namespace Zingo.Animals2;

/// <summary>
/// Drops thrown one after another along an arc from one point to another, as the fish spits water at the flower or the cat,
/// or let fall slowly, swaying, as the flakes poured into the bowl sink to the fish. Its drops are made once with the scene
/// and lent out again; each one vanishes where it lands.
/// </summary>
public sealed class WaterJet : Component
{
    /// <summary>The drops that it throws, inactive while they rest.</summary>
    public List<Node> drops = [];

    /// <summary>How long after one drop the next one leaves.</summary>
    public float spacing = 0.05f;

    /// <summary>How long the last drop leaves after the first.</summary>
    public float Spread => spacing * Math.Max(0, drops.Count - 1);

    protected override void OnFirstFrame()
    {
        foreach (var drop in drops)
            drop.IsActive = false;
    }

    /// <summary>Throws the drops in an arc over <paramref name="height"/> from one point to the other.</summary>
    public void Throw(Vector3 origin, Vector3 to, float height, float flight)
    {
        for (var i = 0; i < drops.Count; i++)
        {
            var drop = drops[i];
            var delay = i * spacing;
            // Later drops fall a little short and a little wide, as water does.
            var landing = to + new Vector3((i % 3 - 1) * 14, -(i % 2) * 12, 0);
            After(delay, () =>
            {
                drop.Position = origin with { Z = drop.Position.Z };
                drop.LocalScale = Vector3.One;
                drop.IsActive = true;
                drop.JumpTo(landing with { Z = drop.Position.Z }, height, flight).Linear().Then(() => drop.IsActive = false);
            });
        }
    }

    /// <summary>Lets the drops sink from one point to the other, one after another, swaying from side to side.</summary>
    public void Sink(Vector3 origin, Vector3 to, float seconds)
    {
        for (var i = 0; i < drops.Count; i++)
        {
            var drop = drops[i];
            var start = origin + new Vector3((i % 4 - 1.5f) * 22, (i % 3) * 10, 0);
            var end = to + new Vector3((i % 3 - 1) * 16, 0, 0);
            After(i * spacing, () =>
            {
                drop.Position = start with { Z = drop.Position.Z };
                drop.LocalScale = Vector3.One;
                drop.IsActive = true;
                drop.MoveTo(end with { Z = drop.Position.Z }, seconds).Then(() => drop.IsActive = false);
                drop.TurnLocalTo(i % 2 == 0 ? 160 : -160, seconds);
            });
        }
    }
}
