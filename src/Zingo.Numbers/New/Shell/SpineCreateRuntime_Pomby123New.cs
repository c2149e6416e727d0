namespace Zingo.Numbers;

/// <summary>
/// Builds the pack's figure on its node at its first frame, or on request, and tells who waits for it once it stands; a
/// figure told to reuse another's takes that one's rig instead of its own, so that figures of one drawing share it.
/// </summary>
public sealed class SpineCreateRuntime_Pomby123New : SpineCreateRuntime
{
    /// <summary>The builder whose rig this one shares; none, or this one itself, keeps its own.</summary>
    public SpineCreateRuntime_Pomby123New? reusedSpineRuntime;

    protected override void OnFirstFrame()
    {
        if (reusedSpineRuntime is { asset: { } shared } other && other != this)
            asset = shared;
        base.OnFirstFrame();
    }
}
