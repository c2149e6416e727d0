namespace Zingo.Numbers;

/// <summary>How many characters of a row one deal sends wandering, napping and watching, and how many may be held at once.</summary>
public sealed class BaseStatesConfig
{
    int m_WanderStates, m_SleepStates, m_DragStates, m_WatchStates;

    public int WanderStates { get => m_WanderStates; set => m_WanderStates = value; }

    public int SleepStates { get => m_SleepStates; set => m_SleepStates = value; }

    public int DragStates { get => m_DragStates; set => m_DragStates = value; }

    public int WatchStates { get => m_WatchStates; set => m_WatchStates = value; }

    /// <summary>Fills the four from the size of a row.</summary>
    public void SetBaseStatesInfo(int count) => (WanderStates, SleepStates, DragStates, WatchStates) = count switch
    {
        <= 1 => (1, 0, 1, 0),
        2 => (1, 0, 2, 1),
        _ => (2, count - 2, 2, count - 1),
    };
}
