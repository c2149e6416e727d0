namespace Zingo.Numbers;

/// <summary>
/// A number's tile on the menu's ring: a card framed in the colour of the number's first digit, with the number's digit
/// characters on its face. The face is warm with that colour once the number was played and lighter, nearly white, until
/// then; the digits always keep their own colours. In the middle the face is warm and the digits carry their germs. A tap
/// that was no swipe tells the controller.
/// </summary>
public sealed class MenuNumber : Component, IPressHandler, IDragHandler, ITapHandler
{
    /// <summary>How much of the frame's colour a played face takes, and how much a face that waits.</summary>
    public const float PlayedShare = 0.3f, WaitingShare = 0.08f;

    public int m_nNumber;
    public int m_nCurrentIndex, m_nNextIndex, m_nPreviousIndex;
    public MenuCtrl m_MenuCtrl = null!;

    /// <summary>The pictures that the played tint washes: the card's face.</summary>
    public List<SpriteView> m_ArrRenTex = [];

    /// <summary>The frame's colour, that of the number's first digit.</summary>
    public Color m_FrameColor = Palette.Violet;

    public Color PlayedFace => Color.Lerp(Palette.Cream, m_FrameColor, PlayedShare);

    public Color WaitingFace => Color.Lerp(Color.White, m_FrameColor, WaitingShare);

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

    /// <summary>The played face when true, the lighter waiting face when not.</summary>
    public void Enable(bool isEnabled)
    {
        foreach (var picture in m_ArrRenTex)
            picture.Color = isEnabled ? PlayedFace : WaitingFace;
    }

    /// <summary>
    /// The tint and the germs after a move: the middle tile has the played face and, once the ring rests, carries its
    /// germs; a side tile has none and the waiting face until it was played.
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
