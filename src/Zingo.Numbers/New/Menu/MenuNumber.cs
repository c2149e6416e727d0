namespace Zingo.Numbers;

/// <summary>
/// A number's tile on the menu's ring: a card with the number's digit characters, white once the number was played and
/// grey until then, or while it stands in the middle. A tap that was no swipe tells the controller.
/// </summary>
public sealed class MenuNumber : Component, IPressHandler, IDragHandler, ITapHandler
{
    static readonly Color NotPlayed = new(0.654902f, 0.654902f, 0.654902f, 1);

    public int m_nNumber;
    public int m_nCurrentIndex, m_nNextIndex, m_nPreviousIndex;
    public MenuCtrl m_MenuCtrl = null!;

    /// <summary>The pictures that the played tint washes.</summary>
    public List<RigView> m_ArrRenTex = [];

    /// <summary>Raised with the tile's number when it is tapped.</summary>
    public event Action<int>? OnTouch;

    bool m_isPointDown, m_DoSwipe;

    public int Number => m_nNumber;

    public bool WasNumberPlayed { get; private set; }

    protected override void OnCreated()
    {
        WasNumberPlayed = UserCache_Pomby123_New.GetNumberWasPlayed(m_nNumber);
        Enable(WasNumberPlayed);
    }

    /// <summary>White when true, grey when not.</summary>
    public void Enable(bool isEnabled)
    {
        foreach (var picture in m_ArrRenTex)
            picture.Color = isEnabled ? Color.White : NotPlayed;
    }

    /// <summary>The tint after a move: the middle tile, which carries the viruses, is grey, a side tile grey until it was played.</summary>
    public void OnResetPosDone() => Enable(m_nCurrentIndex != 1 && WasNumberPlayed);

    public void OnPress(Pointer pointer)
    {
        if (m_MenuCtrl.CanTouchNumber)
            (m_isPointDown, m_DoSwipe) = (true, false);
    }

    public void OnDrag(Pointer pointer) => m_DoSwipe = true;

    public void OnTap(Pointer pointer)
    {
        if (!m_MenuCtrl.CanTouchNumber || m_MenuCtrl.IsZoommingOut || !m_isPointDown || m_DoSwipe)
            return;
        m_isPointDown = false;
        OnTouch?.Invoke(m_nNumber);
    }
}
