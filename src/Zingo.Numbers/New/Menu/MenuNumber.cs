namespace Zingo.Numbers;

/// <summary>
/// A number's tile on the menu's ring: a card with the number's digit characters, white once the number was played and
/// a pale grey until then; the grey is on the card, never on the digits, which stay in their own bright colours. In the
/// middle the card is white and carries the germs on its digits. A tap that was no swipe tells the controller.
/// </summary>
public sealed class MenuNumber : Component, IPressHandler, IDragHandler, ITapHandler
{
    /// <summary>The card of a number not yet played: a grey lightened toward the card's own cream, so that it reads as waiting.</summary>
    static readonly Color NotPlayed = new(0.86f, 0.85f, 0.92f, 1);

    public int m_nNumber;
    public int m_nCurrentIndex, m_nNextIndex, m_nPreviousIndex;
    public MenuCtrl m_MenuCtrl = null!;

    /// <summary>The pictures that the played tint washes: the card.</summary>
    public List<SpriteView> m_ArrRenTex = [];

    /// <summary>The germ spawners, one per digit.</summary>
    public List<MenuSpawnVirus> m_arrSpawner = [];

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

    /// <summary>
    /// The tint and the germs after a move: the middle tile is white and, once the ring rests, carries its germs; a side
    /// tile has none and is grey until it was played.
    /// </summary>
    public void OnResetPosDone(bool doSpawnVirus)
    {
        if (m_nCurrentIndex != 1)
            DestroyVirus();
        else if (doSpawnVirus)
            SpawnVirus();
        Enable(m_nCurrentIndex == 1 || WasNumberPlayed);
    }

    public void SpawnVirus()
    {
        if (m_nCurrentIndex == 1)
            m_arrSpawner.ForEach(spawner => spawner.SpawnVirus());
    }

    public void DestroyVirus()
    {
        if (m_nCurrentIndex != 1)
            m_arrSpawner.ForEach(spawner => spawner.DestroyVirus());
    }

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
