namespace Zingo.Mechanics.Runners;

/// <summary>
/// Something on a runner's way, from a pool whose free members are inactive: it reacts when the runner's collider of
/// <see cref="MetBy"/> enters it, and goes back to its pool when the sweeper behind the camera reaches it.
/// </summary>
public abstract class RunnerPiece<TRunner> : Component where TRunner : class, IRunner
{
    public TRunner controller = null!;

    /// <summary>What is inactive while the piece is free.</summary>
    public virtual Node Pooled => Node;

    /// <summary>The tag of the runner's collider that meets the piece.</summary>
    protected virtual string MetBy => RunnerTags.Body;

    /// <summary>The runner has touched it.</summary>
    protected abstract void OnMet();

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.Node.Tag == MetBy)
            OnMet();
        else if (other.Node.Tag == CTagLayerData.DISABLE_TAG)
            Pooled.IsActive = false;
    }
}
