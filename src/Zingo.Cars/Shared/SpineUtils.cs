namespace Zingo.Cars;

/// <summary>
/// Holds a figure still for <see cref="p_delayTime"/> seconds after the scene starts, then lets it play: the figure is
/// stopped as its <see cref="p_spineRuntime"/> builds it, at once if it is built already. Without a builder nothing stops it.
/// </summary>
/// <remarks>
/// The wait starts on the first frame whether or not the figure is built, so a figure built only after the wait is
/// stopped then and stays stopped.
/// </remarks>
public sealed class SpineUtils : Component
{
    public RigView? p_skeAnim;

    /// <summary>Builds the figure; may be left out.</summary>
    public SpineCreateRuntime? p_spineRuntime;

    public float p_delayTime = 3;

    protected override void OnFirstFrame()
    {
        if (p_spineRuntime is { } runtime)
        {
            if (runtime.IsCreated)
                Stop();
            else
                runtime.OnFinish += Stop;
        }
        Run(GameUtils.DelayCallBack(p_delayTime, () => p_skeAnim?.TimeScale = 1));
    }

    void Stop() => p_skeAnim?.TimeScale = 0;
}
