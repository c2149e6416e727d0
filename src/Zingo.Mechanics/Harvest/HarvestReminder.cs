namespace Zingo.Mechanics.Harvest;

/// <summary>
/// When the thought over a harvest game reminds a child of the items: 8 s after the start or after the last swipe, and every
/// 5 s after that; a finger on an item or on the thief stops it until the finger lets go.
/// </summary>
public sealed class HarvestReminder
{
    public const float FirstSeconds = 8, NextSeconds = 5;

    readonly Timer left = new();

    /// <summary>Starts the wait for the first reminder, as at the start or when the finger lets go.</summary>
    public void Start() => left.SetCountDown(FirstSeconds);

    /// <summary>Stops it while a finger holds something.</summary>
    public void Stop() => left.SetCountDown(-1);

    /// <summary>Counts this frame's time; true when the thought is to show, the next then due after its own wait.</summary>
    public bool Due()
    {
        if (!left.Tick())
            return false;
        left.SetCountDown(NextSeconds);
        return true;
    }
}
