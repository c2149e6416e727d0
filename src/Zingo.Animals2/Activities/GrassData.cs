namespace Zingo.Animals2;

/// <summary>
/// The grass of a farm, a pool of tufts on fixed spots. Every ten seconds a tuft grows on a spot that has none, so that the
/// animal always finds something to graze; an eaten tuft goes back to the pool.
/// </summary>
public sealed class GrassData : Component
{
    public const float GrowEvery = 10;

    /// <summary>The tufts, one a spot, each with an <see cref="ActivityObject"/> of type grass.</summary>
    public List<ActivityObject> tufts = [];

    /// <summary>How many tufts may stand at once.</summary>
    public int most = 2;

    protected override void OnFirstFrame()
    {
        foreach (var (i, tuft) in tufts.Index())
            tuft.Node.IsActive = i < most;
        Run(Grow());
    }

    IEnumerable<Wait> Grow()
    {
        while (true)
        {
            yield return Wait.Seconds(GrowEvery);
            var free = tufts.Where(tuft => !tuft.Node.IsActive).ToList();
            if (free.Count == 0 || tufts.Count - free.Count >= most)
                continue;
            // Each spot has its own tuft, so a tuft grows only on a spot that has none.
            var tuft = Rand.Pick(free);
            tuft.isReady = false;
            tuft.Node.IsActive = true;
            var scale = tuft.Node.LocalScale;
            tuft.Node.LocalScale = Vector3.Zero;
            tuft.Node.ScaleTo(scale, 0.5f).Eased(Ease.OutBack);
            foreach (var visual in tuft.Node.AllInChildren<Visual>())
            {
                visual.Alpha = 0;
                visual.FadeTo(1, 1);
            }
            After(1, () => tuft.isReady = true);
        }
    }

    /// <summary>An eaten tuft shrinks away and its spot is free again.</summary>
    public static void ReturnPool(ActivityObject tuft)
    {
        var node = tuft.Node;
        var scale = node.LocalScale;
        node.ScaleTo(Vector3.Zero, 0.6f).Eased(Ease.InBack).Then(() =>
        {
            node.IsActive = false;
            node.LocalScale = scale;
        });
    }
}
