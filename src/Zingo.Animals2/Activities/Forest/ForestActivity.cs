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

    /// <summary>
    /// The animal stops where it is and stands in <paramref name="idle"/> while it says its name, and then plays one of its
    /// two taps, "Tap_1" or "Tap_2", drawn as it was tapped.
    /// </summary>
    protected void SayNameAndTap(string idle)
    {
        p_FoodController?.ActiveChooseFood(false);
        runningAnim = true;
        movement.Stop();
        isMoving = false;
        var first = Rand.Value > 0.5f;
        ChangeAnim(idle, loop: true, forceChange: false);
        PlayVoiceAnimal(() => ChangeAnim(Anim(first ? "Tap_1" : "Tap_2"), loop: false, forceChange: true));
    }

    /// <summary>
    /// A walk to a tap on the ground sets off: the animal leaves what it played with, the food menu closes and the walk
    /// plays, going on if it already does. The room then walks its own route and ends in <see cref="IdleOnArrival"/>.
    /// </summary>
    protected void SetOffOnFoot()
    {
        playingItem = null;
        p_FoodController?.ActiveChooseFood(false);
        ChangeAnim(Anim("Walk"), loop: true, forceChange: false);
    }
}
