namespace Zingo.Fruits;

/// <summary>
/// The more-apps carousel: banner cards in a row that a drag moves and a flick flings, each turned away and set back the
/// further it stands from the middle, until the card nearest the middle settles there.
/// </summary>
/// <remarks>
/// Each frame: find the middle card and which ways the row may move, follow the finger (a drag counts once it has moved
/// 5 drag units from the press; a release flings by the last frame's movement), fling with friction until the speed falls
/// under 2.5 drag units a frame, then settle. Pointer pixels become drag units by <see cref="m_MovementFactor"/> over the
/// screen's width. Only a finger that came down while the cards were shown moves them, so the tap that opens the panel
/// does not fling them.
/// </remarks>
public sealed class SwipeController : Component
{
    const float DragStart = 5, FlingEnd = 2.5f, DepthPerUnit = 0.691111f, Depth = -122, Snap = 1;

    public List<Node> p_CardList = [];
    public float m_MovementSpeed = 1.4f, m_MoveToDefaultPosSpeed = 900, m_MovementFactor = 600, m_RotationSpeed = 10;

    float m_MovementRatio, m_xForce;
    Vector2 m_RotationRange, m_RotationZone;
    Vector3 m_DefaultPos, m_StartMousePos, m_TocuhPos, m_DragPos;
    bool m_IsNegativeForce, m_IsPressed, m_CanSwipeLeft, m_CanSwipeRight, m_DoMoveToDefaultPos, m_DoMoveWithForce;
    int m_CurMainCardIndex = 1;

    public int CurMainCardIndex => m_CurMainCardIndex;

    public bool DoMoveToDefaultPos => m_DoMoveToDefaultPos;

    public bool DoMoveWithForce => m_DoMoveWithForce;

    /// <summary>Whether a drag has moved the cards since this was last cleared.</summary>
    [Runtime]
    public bool IsScroll { get; set; }

    /// <summary>A card's depth at its place across the row: the middle one in front, the others set back to both sides.</summary>
    public static float DepthAt(float x) => DepthPerUnit * MathF.Abs(x) + Depth;

    protected override void OnFirstFrame()
    {
        IsScroll = false;
        m_MovementRatio = m_MovementFactor / Screen.Width;
        (m_RotationRange, m_RotationZone, m_DefaultPos) = (new(-75, 75), new(-550, 550), new(0, 0, Depth));
        foreach (var card in p_CardList)
            SetX(card, card.LocalPosition.X);
        Turn();
    }

    protected override void OnUpdate()
    {
        if (p_CardList.Count == 0)
            return;
        FindMainCard();
        FollowPointer();
        if (m_DoMoveWithForce)
            Fling();
        if (m_DoMoveToDefaultPos)
            Settle();
    }

    void FindMainCard()
    {
        m_CurMainCardIndex = p_CardList.Index().MinBy(card => MathF.Abs(card.Item.LocalPosition.X)).Index;
        var x = p_CardList[m_CurMainCardIndex].LocalPosition.X;
        m_CanSwipeRight = !(m_CurMainCardIndex == 0 && x >= m_DefaultPos.X);
        m_CanSwipeLeft = !(m_CurMainCardIndex == p_CardList.Count - 1 && x <= m_DefaultPos.X);
    }

    void FollowPointer()
    {
        var pointer = new Vector3(Input.Position, 0);
        if (Input.Pressed)
        {
            (m_StartMousePos, m_TocuhPos, m_IsPressed) = (pointer, pointer, true);
            (m_DoMoveWithForce, m_DoMoveToDefaultPos) = (false, false);
        }
        else if (Input.Held && m_IsPressed && MathF.Abs(pointer.X - m_TocuhPos.X) * m_MovementRatio > DragStart)
        {
            IsScroll = true;
            var delta = (pointer.X - m_StartMousePos.X) * m_MovementRatio;
            m_StartMousePos = pointer;
            if (Allowed(delta))
                MoveAll(m_MovementSpeed * delta);
        }
        else if (Input.Released && m_IsPressed)
        {
            m_IsPressed = false;
            m_xForce = (pointer.X - m_DragPos.X) * m_MovementRatio;
            m_IsNegativeForce = m_xForce < 0;
            (m_DoMoveWithForce, m_DoMoveToDefaultPos) = (m_xForce != 0, m_xForce == 0);
        }
        m_DragPos = pointer;
    }

    void Fling()
    {
        if (Allowed(m_IsNegativeForce ? -1 : 1) && MathF.Abs(m_xForce) > FlingEnd / m_MovementRatio)
        {
            m_xForce -= m_xForce * Time.Delta;
            MoveAll(m_MovementSpeed * m_xForce);
            return;
        }
        (m_DoMoveWithForce, m_DoMoveToDefaultPos) = (false, true);
    }

    void Settle()
    {
        var main = p_CardList[m_CurMainCardIndex];
        var from = main.LocalPosition;
        var target = new Vector3(m_DefaultPos.X, m_DefaultPos.Y, from.Z);
        var to = Vector3.Distance(from, target) <= Snap ? target : MoveTowards(from, target, m_MoveToDefaultPosSpeed * Time.Delta);
        if (to == target)
            m_DoMoveToDefaultPos = false;
        var change = to - from;
        foreach (var card in p_CardList)
        {
            var at = card.LocalPosition + new Vector3(change.X, change.Y, 0);
            card.LocalPosition = at with { Z = DepthAt(at.X) };
        }
        Turn();
    }

    bool Allowed(float delta) => delta > 0 ? m_CanSwipeRight : delta >= 0 || m_CanSwipeLeft;

    void MoveAll(float dx)
    {
        foreach (var card in p_CardList)
            SetX(card, card.LocalPosition.X + dx);
        Turn();
    }

    static void SetX(Node card, float x) => card.LocalPosition = new(x, card.LocalPosition.Y, DepthAt(x));

    void Turn()
    {
        foreach (var card in p_CardList)
        {
            var angles = card.LocalEulerAngles;
            var turn = Math.Clamp(card.LocalPosition.X / m_RotationZone.Y * m_RotationRange.Y, m_RotationRange.X, m_RotationRange.Y);
            card.LocalEulerAngles = angles with { Y = turn };
        }
    }

    static Vector3 MoveTowards(Vector3 from, Vector3 to, float step)
    {
        var way = to - from;
        var length = way.Length();
        return length <= step ? to : from + way / length * step;
    }
}
