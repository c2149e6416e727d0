namespace Zingo.Mechanics.CardRows;

/// <summary>
/// A row of cards that a drag moves sideways and a flick flings, each set back in depth and turned away the further it
/// stands from the middle, until the card nearest the middle settles there.
/// </summary>
/// <remarks>
/// Each frame: find the middle card and which ways the row may move, follow the finger (a drag counts once it has moved
/// <see cref="DragStart"/> drag units from the press), fling with friction until the speed falls to
/// <see cref="m_FlingEnd"/> over the movement ratio, then settle. Pointer pixels become drag units by
/// <see cref="m_MovementFactor"/> over the screen's width; what a release flings by is the kind's own
/// (<see cref="ReleaseForce"/>). Only a finger that came down while the cards were shown moves them, so the tap that
/// opens a panel of cards, or closes one over it, does not fling them.
/// </remarks>
public abstract class CardCarousel : Component
{
    public const float DragStart = 5, Depth = -122, Snap = 1, EndTurn = 75, TurnZone = 550;

    public List<Node> p_CardList = [];

    /// <summary>World units a card moves for a drag unit; world units a second of the settle; drag units across the screen.</summary>
    public float m_MovementSpeed = 1.4f, m_MoveToDefaultPosSpeed = 900, m_MovementFactor = 600;

    /// <summary>A card's depth: z = B + A × |x|.</summary>
    public float m_LinearEquationConstantA = 0.691111f, m_LinearEquationConstantB = Depth;

    /// <summary>The fling goes on while its speed is above this many drag units over the movement ratio.</summary>
    public float m_FlingEnd = 2.5f;

    protected float m_MovementRatio, m_xForce;
    protected Vector2 m_RotationRange, m_RotationZone;
    protected Vector3 m_DefaultPos, m_StartMousePos, m_TouchPos, m_DragPos;
    protected bool m_IsNegativeForce, m_IsPressed, m_CanSwipeLeft, m_CanSwipeRight, m_DoMoveToDefaultPos, m_DoMoveWithForce, m_IsScrolling;
    protected int m_CurMainCardIndex = 1;

    public int CurMainCardIndex => m_CurMainCardIndex;

    public bool DoMoveToDefaultPos => m_DoMoveToDefaultPos;

    public bool DoMoveWithForce => m_DoMoveWithForce;

    /// <summary>The card nearest the middle, if there are cards.</summary>
    public Node? MainCard => m_CurMainCardIndex < p_CardList.Count ? p_CardList[m_CurMainCardIndex] : null;

    /// <summary>A card's depth at its place across the row: the middle one in front, the others set back to both sides.</summary>
    public float DepthAt(float x) => m_LinearEquationConstantB + m_LinearEquationConstantA * MathF.Abs(x);

    /// <summary>A card's turn about the upright axis at its place across the row.</summary>
    public static float TurnAt(float x) => Math.Clamp(x / TurnZone * EndTurn, -EndTurn, EndTurn);

    /// <summary>How fast the row flies on when the finger lets go at <paramref name="pointer"/>; 0 settles it at once.</summary>
    protected abstract float ReleaseForce(Vector3 pointer);

    /// <summary>Whether the settle measures its way to the middle in depth as well as across.</summary>
    protected virtual bool SettlesInDepth => false;

    /// <summary>Runs once the middle card of this frame is known.</summary>
    protected virtual void OnMainCard()
    {
    }

    /// <summary>Runs as a finger comes down on the row.</summary>
    protected virtual void OnPress()
    {
    }

    protected override void OnFirstFrame()
    {
        m_IsScrolling = false;
        m_MovementRatio = m_MovementFactor / Screen.Width;
        (m_RotationRange, m_RotationZone, m_DefaultPos) = (new(-EndTurn, EndTurn), new(-TurnZone, TurnZone), new(0, 0, m_LinearEquationConstantB));
        foreach (var card in p_CardList)
            SetX(card, card.LocalPosition.X);
        RotateCardList();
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
        OnMainCard();
    }

    void FollowPointer()
    {
        var pointer = new Vector3(Input.Position, 0);
        if (Input.Pressed)
        {
            (m_StartMousePos, m_TouchPos, m_IsPressed) = (pointer, pointer, true);
            (m_DoMoveWithForce, m_DoMoveToDefaultPos) = (false, false);
            OnPress();
        }
        else if (Input.Held && m_IsPressed && MathF.Abs(pointer.X - m_TouchPos.X) * m_MovementRatio > DragStart)
        {
            m_IsScrolling = true;
            var delta = (pointer.X - m_StartMousePos.X) * m_MovementRatio;
            m_StartMousePos = pointer;
            if (Allowed(delta))
                MoveCardList(delta);
        }
        else if (Input.Released && m_IsPressed)
        {
            m_IsPressed = false;
            m_xForce = ReleaseForce(pointer);
            m_IsNegativeForce = m_xForce < 0;
            (m_DoMoveWithForce, m_DoMoveToDefaultPos) = (m_xForce != 0, m_xForce == 0);
        }
        m_DragPos = pointer;
    }

    void Fling()
    {
        if (Allowed(m_IsNegativeForce ? -1 : 1) && MathF.Abs(m_xForce) > m_FlingEnd / m_MovementRatio)
        {
            m_xForce -= m_xForce * Time.Delta;
            MoveCardList(m_xForce);
            return;
        }
        (m_DoMoveWithForce, m_DoMoveToDefaultPos) = (false, true);
    }

    void Settle()
    {
        var main = p_CardList[m_CurMainCardIndex];
        var from = main.LocalPosition;
        var target = SettlesInDepth ? m_DefaultPos : new Vector3(m_DefaultPos.X, m_DefaultPos.Y, from.Z);
        var to = Vector3.Distance(from, target) <= Snap ? target : MoveTowards(from, target, m_MoveToDefaultPosSpeed * Time.Delta);
        if (to == target)
            m_DoMoveToDefaultPos = false;
        var change = to - from;
        foreach (var card in p_CardList)
        {
            var at = card.LocalPosition + new Vector3(change.X, change.Y, 0);
            card.LocalPosition = at with { Z = DepthAt(at.X) };
        }
        RotateCardList();
    }

    bool Allowed(float delta) => delta > 0 ? m_CanSwipeRight : delta >= 0 || m_CanSwipeLeft;

    /// <summary>Moves every card across by the movement speed times <paramref name="dx"/> drag units, and turns them.</summary>
    public void MoveCardList(float dx)
    {
        foreach (var card in p_CardList)
            SetX(card, card.LocalPosition.X + m_MovementSpeed * dx);
        RotateCardList();
    }

    void SetX(Node card, float x) => card.LocalPosition = new(x, card.LocalPosition.Y, DepthAt(x));

    /// <summary>Turns every card about the upright axis by its place across the row; its other angles stay.</summary>
    public void RotateCardList()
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
