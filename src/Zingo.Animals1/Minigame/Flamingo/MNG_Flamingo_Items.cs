namespace Zingo.Animals1;

/// <summary>
/// One bit of the flamingo's food on the bank: a snail, a shellfish or a shrimp. A finger coming down on it while it is
/// touchable makes it untouchable, switches its box off for good and tells the game.
/// </summary>
public sealed class MNG_Flamingo_Items : Component, IPressHandler
{
    /// <summary>Where the flamingo stands to pick it up.</summary>
    public Node target = null!;

    /// <summary>Its shadow on the bank, gone once it is picked up.</summary>
    public Node? shadow;

    bool m_CanTouch;

    public event Action? OnTouch;

    public bool CanTouch { get => m_CanTouch; set => m_CanTouch = value; }

    public void OnPress(Pointer pointer)
    {
        if (!m_CanTouch)
            return;
        m_CanTouch = false;
        Get<Collider>()?.IsEnabled = false;
        OnTouch?.Invoke();
    }
}
