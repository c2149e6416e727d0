namespace Zingo.Alphabet;

/// <summary>How a piece of an album page comes on and goes: it grows, fades, slides or just appears.</summary>
public enum ALBUM_TYPE_ITEM { Scale = 0, Opacity = 1, Move = 2, Active = 3 }

/// <summary>One topic's page scenery: its pieces come on together and go together.</summary>
public sealed class Album_Item_Manager : Component
{
    public List<Album_Item_Controll?> m_ListItemControll = [];

    /// <summary>Where the page's empty places lie, in reading order, and so where new pictures come to stand.</summary>
    public List<Vector2> m_Places = [];

    /// <summary>The place of the n-th picture that has none of its own: the page's places, then again a little aside.</summary>
    public Vector2 PlaceOf(int n) => m_Places.Count == 0
        ? Album_Manager.GridPlace(n)
        : m_Places[n % m_Places.Count] + new Vector2(n / m_Places.Count * 40);

    public void OpenActive()
    {
        foreach (var item in m_ListItemControll)
            item?.Open(0);
    }

    public void CloseActive()
    {
        foreach (var item in m_ListItemControll)
            item?.Close();
    }
}

/// <summary>
/// A piece of an album page, or a picture on it. A picture answers touch: a press says its word and brings it to the
/// front, a drag carries it, and letting go puts it down on the page with a sound and a sparkle; once shown, it breathes.
/// A piece of scenery that goes is hidden at the end of its going, so that only the shown page's scenery stands.
/// </summary>
public sealed class Album_Item_Controll : Component, IPressHandler, IDragHandler, IReleaseHandler
{
    static readonly Slot<int> BaseSortingOrder = new();

    public ALBUM_TYPE_ITEM m_Type;
    public bool m_IsDrag = true;
    public float m_ValueMove;

    Vector3 m_SizeActive = Vector3.One;
    Vector3? m_PosLocalStart;
    Vector2 m_Dis;
    float breath;
    bool breathing, held;

    /// <summary>The last draw order handed out to a touched picture: 10 before any, one more at each touch.</summary>
    public static int BASE_SORTING_ORDER => BaseSortingOrder.Value == 0 ? 10 : BaseSortingOrder.Value;

    protected override void OnCreated()
    {
        m_SizeActive = new Vector3(Node.LocalScale.X, Node.LocalScale.Y, Node.LocalScale.X);
        m_PosLocalStart ??= Node.LocalPosition;
        if (m_SizeActive.X == 0)
            m_SizeActive = Vector3.One;
    }

    /// <summary>
    /// Comes on after so many seconds, the next frame for none; a hidden piece waits too, and then shows. A going still under
    /// way is cut short, so that its end does not hide the piece again.
    /// </summary>
    public void Open(float seconds) => Scheduler.After(Math.Max(seconds, 1e-3f), () =>
    {
        if (!Node.IsAlive())
            return;
        Tween.KillAllOf(Node);
        switch (m_Type)
        {
            case ALBUM_TYPE_ITEM.Scale:
                OpenScale();
                break;
            case ALBUM_TYPE_ITEM.Opacity:
                OpenOpacity();
                break;
            case ALBUM_TYPE_ITEM.Move:
                OpenMove();
                break;
            default:
                OpenActive();
                break;
        }
    }, MenuManager.KillTag);

    public void Close()
    {
        Tween.KillAllOf(Node);
        breathing = false;
        switch (m_Type)
        {
            case ALBUM_TYPE_ITEM.Scale:
                CloseScale();
                break;
            case ALBUM_TYPE_ITEM.Opacity:
                CloseOpacity();
                break;
            case ALBUM_TYPE_ITEM.Move:
                CloseMove();
                break;
            default:
                CloseActive();
                break;
        }
    }

    public void OpenScale()
    {
        Node.IsActive = true;
        if (m_IsDrag)
            Node.LocalScale = Vector3.Zero;
        else
            m_SizeActive = Vector3.One;
        Node.ScaleTo(m_SizeActive, Rand.Range(0.8f, 1.3f)).Eased(Ease.OutBack).Then(() =>
        {
            if (m_IsDrag)
                StartAnimWait();
        }).For(Node);
    }

    public void CloseScale() => Node.ScaleTo(Vector3.Zero, Rand.Range(0.5f, 1f)).Eased(Ease.InBack).Then(CloseActive).For(Node);

    public void OpenOpacity()
    {
        Node.IsActive = true;
        Node.Faded(0);
        Tween.Value(() => 0f, 1, 3, alpha => Node.Faded(alpha)).For(Node);
    }

    public void CloseOpacity() => Tween.Value(() => 1f, 0, 1, alpha => Node.Faded(alpha)).Then(CloseActive).For(Node);

    /// <summary>Where a sliding piece rests when shown; by default where it stood when made.</summary>
    public Vector3 PosLocalStart
    {
        get => m_PosLocalStart ??= Node.LocalPosition;
        init => m_PosLocalStart = value;
    }

    public void OpenMove()
    {
        Node.IsActive = true;
        Node.LocalPosition = PosLocalStart + new Vector3(0, m_ValueMove, 0);
        Node.MoveLocalTo(PosLocalStart, Rand.Range(0.5f, 1f)).Eased(Ease.OutBack).For(Node);
    }

    public void CloseMove() =>
        Node.MoveLocalTo(PosLocalStart + new Vector3(0, m_ValueMove, 0), Rand.Range(0.5f, 0.8f)).Eased(Ease.InQuad).Then(CloseActive).For(Node);

    public void OpenActive() => Node.IsActive = true;

    public void CloseActive() => Node.IsActive = false;

    /// <summary>The breath of a shown picture: a little larger and back, for ever.</summary>
    public void StartAnimWait() => (breathing, breath) = (true, 0);

    protected override void OnUpdate()
    {
        if (!breathing || held)
            return;
        breath += Time.Delta;
        Node.LocalScale = m_SizeActive * (1 + 0.01f * (1 - float.CosPi(breath)));
    }

    void IPressHandler.OnPress(Pointer pointer)
    {
        if (!m_IsDrag)
            return;
        held = true;
        m_Dis = Node.ScreenToWorld(pointer.Position) - Node.XY;
        Album_Manager.ST_Instance?.PlayAudioWord(Node.Name);
        BaseSortingOrder.Value = BASE_SORTING_ORDER + 1;
        Node.OrderAll(BaseSortingOrder.Value * 5);
        Node.ScaleTo(m_SizeActive * 1.12f, 0.15f).Eased(Ease.OutQuad).For(Node);
    }

    void IDragHandler.OnDrag(Pointer pointer)
    {
        if (m_IsDrag)
            Node.XY = Node.ScreenToWorld(pointer.Position) - m_Dis;
    }

    void IReleaseHandler.OnRelease(Pointer pointer)
    {
        Album_Manager.ST_Instance?.PlayUpIcon();
        if (!m_IsDrag)
            return;
        var home = Album_Manager.Clamp(Node.XY);
        if (home != Node.XY)
            Node.MoveTo(home, 0.3f).Eased(Ease.OutBack).For(Node);
        breath = 0;
        Node.ScaleTo(m_SizeActive, 0.2f).Eased(Ease.OutBack).Then(() => held = false).For(Node);
        StartEffect(home);
    }

    /// <summary>A sparkle over the picture where it was put down.</summary>
    public void StartEffect(Vector2 at) => Effect.Sparkle.Play(at, 1.2f);
}
