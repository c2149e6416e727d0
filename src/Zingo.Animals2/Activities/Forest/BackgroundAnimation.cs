namespace Zingo.Animals2;

/// <summary>
/// The forest's idle hints: every so often one of the things that the child can touch bounces or wobbles, so that it is
/// noticed.
/// </summary>
/// <remarks>
/// At creation the bouncing things, then the wobbling ones, make up the draw. Each frame while running, the countdown falls;
/// once it has run out, the next frame sets it back and plays one hint on a thing drawn at random among those that show. The
/// forest animal's controller pauses the hints while the animal acts, restarts the countdown at every touch and snaps every
/// hint back before the animal uses a thing.
/// </remarks>
public sealed class BackgroundAnimation : Component
{
    /// <summary>How many degrees a wobble turns either way.</summary>
    public const float WobbleDegrees = 3;

    /// <summary>The things whose hint is the bounce.</summary>
    public List<ActivityObject> scaleItems = [];

    /// <summary>The things whose hint is the wobble.</summary>
    public List<ActivityObject> rotateItems = [];

    /// <summary>Seconds between two hints.</summary>
    public float timePerPlay = 6;

    public bool enableUpdate = true;

    /// <summary>Seconds to the next hint.</summary>
    public readonly Timer runTime = new();

    readonly List<ActivityObject> allItem = [];
    readonly List<ActivityObject> showing = [];

    protected override void OnCreated()
    {
        allItem.Clear();
        allItem.AddRange(scaleItems);
        allItem.AddRange(rotateItems);
        runTime.SetCountDown(timePerPlay);
    }

    protected override void OnUpdate()
    {
        if (!enableUpdate)
            return;
        if (!Countdown.Restarts(runTime, timePerPlay))
            return;
        RandomObjectAnim();
    }

    public void Pause() => enableUpdate = false;

    public void Resume() => enableUpdate = true;

    /// <summary>No hint comes until a whole interval from now.</summary>
    public void ResetTime() => runTime.SetCountDown(timePerPlay);

    /// <summary>Every hint in progress snaps back: each thing stands at rest again, its shadow under it.</summary>
    public void StopAllTween()
    {
        foreach (var item in scaleItems)
            item.StopTween();
        foreach (var item in rotateItems)
            item.StopTween();
    }

    /// <summary>Plays one hint now, on a thing that shows; a thing listed twice is drawn twice as often.</summary>
    public void RandomObjectAnim()
    {
        showing.Clear();
        foreach (var item in allItem)
        {
            if (item.Node.IsActiveInScene)
                showing.Add(item);
        }
        if (showing.Count == 0)
            return;
        var chosen = showing[Rand.Range(0, showing.Count)];
        if (scaleItems.Contains(chosen))
            chosen.ScaleObjectOnWait();
        else
            chosen.RotateObject(WobbleDegrees);
    }
}
