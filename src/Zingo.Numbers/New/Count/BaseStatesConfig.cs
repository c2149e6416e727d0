namespace Zingo.Numbers;

/// <summary>How many characters of a row one deal sends wandering, napping and watching, and how many may be held at once.</summary>
public sealed class BaseStatesConfig
{
    public int WanderStates { get; set; } = 1;

    public int SleepStates { get; set; }

    public int DragStates { get; set; } = 1;

    public int WatchStates { get; set; }

    /// <summary>Fills the four from the size of a row.</summary>
    public void SetBaseStatesInfo(int count) => (WanderStates, SleepStates, DragStates, WatchStates) = count switch
    {
        <= 1 => (1, 0, 1, 0),
        2 => (1, 0, 2, 1),
        _ => (2, count - 2, 2, count - 1),
    };
}
