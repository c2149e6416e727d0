namespace Zingo.Numbers;

/// <summary>The touch game's number: its digit figures, the running total of their taps, and the end of its germs.</summary>
public sealed class TouchNumberCtrl : Component
{
    public TouchNumber[] m_Number = [];
    public TouchCtrl? Touch_Ctrl { get; set; }

    int m_nTotalCount;

    /// <summary>Raised with the running total and the tapped germ.</summary>
    public event Action<int, Node?>? OnTouch;

    /// <summary>Set by the end of the vacuum.</summary>
    public bool DoFinishVacuum { get; set; }

    public int TotalCount => m_nTotalCount;

    /// <summary>Whether every figure has finished its jiggle; never for a number without figures.</summary>
    public bool DoFinishAnim => m_Number.Length > 0 && m_Number.All(figure => figure.DoFinishAnim);

    protected override void OnFirstFrame()
    {
        foreach (var figure in m_Number)
            figure.OnTouch += Count;
    }

    void Count(int value, Node? parent)
    {
        m_nTotalCount += value;
        OnTouch?.Invoke(m_nTotalCount, parent);
    }

    public void UnlockTouch()
    {
        foreach (var figure in m_Number)
            figure.UnlockTouch();
    }

    public void LockTouch()
    {
        foreach (var figure in m_Number)
            figure.LockTouch();
    }

    /// <summary>Once the number's rising voice has ended, sends every figure's germs away.</summary>
    public IEnumerable<Wait> Done()
    {
        yield return Wait.Until(() => Touch_Ctrl is not { StartPlayingFinalSound: false });
        foreach (var figure in m_Number)
            figure.Done();
    }
}
