namespace Zingo.Undersea;

/// <summary>
/// The kit's hand that shows a waiting film's tap: once the child has looked for a while without tapping, it taps at the
/// point, and again after as long, until the film stops it.
/// </summary>
sealed class TapHint(float seconds)
{
    /// <summary>The hand of the sea, which every film that waits for a tap shares.</summary>
    public const string HandName = "WakeHand";

    readonly Timer _wait = new(seconds);

    static HandTutorial? Hand => World.Find(HandName)?.Get<HandTutorial>();

    /// <summary>Counts one frame of waiting, and taps at the point when the wait is long enough.</summary>
    public void Wait(Vector3 point)
    {
        if (!_wait.Tick())
            return;
        _wait.Restart();
        Hand?.TouchScreen(point);
    }

    public void Stop()
    {
        _wait.Restart();
        Hand?.ForceStop();
    }
}
