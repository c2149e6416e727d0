namespace Zingo.Animals1;

/// <summary>One of the frog's five jumping points. Open, a finger coming down on it tells the game; closed, it ignores it.</summary>
public sealed class MNG_Frog_JumpingPoint : Component, IPressHandler
{
    public bool m_isBusy;

    /// <summary>Raised by a press on the point while it is open.</summary>
    public event Action? OnTouch;

    /// <summary>Closed: the frog may not go there now.</summary>
    public bool IsBusy { get => m_isBusy; set => m_isBusy = value; }

    public void OnPress(Pointer pointer)
    {
        if (!m_isBusy)
            OnTouch?.Invoke();
    }
}
