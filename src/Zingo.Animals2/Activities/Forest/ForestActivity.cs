namespace Zingo.Animals2;

/// <summary>
/// The controller of a forest animal: an <see cref="AnimalActivity"/> that also drives the forest's idle hints.
/// </summary>
/// <remarks>
/// Each frame, after the shared input and timers, the hints pause while the animal is busy and run again once it is free, and
/// a touch that began this frame restarts their countdown. An activity that uses a thing of the scenery calls
/// <see cref="StopHints"/> first, so that a bounce in progress snaps back before the animal goes there.
/// </remarks>
public abstract class ForestActivity : AnimalActivity
{
    /// <summary>The forest's idle hints, which the scene sets.</summary>
    public BackgroundAnimation? bgAnimation;

    protected override void OnUpdate()
    {
        var touched = enableUpdate && Input.Pressed && !Utilities.IsAnyPointerOverUI();
        base.OnUpdate();
        if (bgAnimation is not { } hints)
            return;
        if (IsBusy)
            hints.Pause();
        else
            hints.Resume();
        if (touched)
            hints.ResetTime();
    }

    /// <summary>Every hint in progress snaps back before the animal uses a thing of the scenery.</summary>
    protected void StopHints() => bgAnimation?.StopAllTween();
}
