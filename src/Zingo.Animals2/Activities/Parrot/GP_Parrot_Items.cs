namespace Zingo.Animals2;

/// <summary>A thing of the parrot's room: a press asks the parrot there to play with it.</summary>
public sealed class GP_Parrot_EventItem : Component, IPressHandler
{
    public GP_Parrot_Manager manager = null!;
    public PARROT_GL_STATE_POS m_StatePos;
    public PARROT_GL_ANIM m_AnimPlay;

    /// <summary>What vanishes while the parrot uses it, when its animation shows it; none for a place it only stands at.</summary>
    public Node? m_TransItem;

    public Vector2 m_SizeOld;

    Vector3 rest;

    protected override void OnFirstFrame() => rest = Node.LocalScale;

    /// <summary>
    /// Asks the parrot here; while it is busy with another thing, this one swells a little to show that it was heard. The
    /// thing it is busy with stays still, as the cups on the table must while the parrot plays them.
    /// </summary>
    public void OnPress(Pointer pointer)
    {
        if (!manager.ChangeState(m_StatePos, m_AnimPlay, m_TransItem) && manager.p_AnimPLay != m_AnimPlay)
            NodHeard();
    }

    /// <summary>The swell of a thing that must wait, as <see cref="ActivityObject.NodHeard"/> gives it; only from rest.</summary>
    void NodHeard()
    {
        var s0 = rest;
        if (Node.LocalScale != s0)
            return;
        Node.ScaleTo(s0 * ActivityObject.HeardSwell, ActivityObject.HeardSeconds).Then(() => Node.ScaleTo(s0, ActivityObject.HeardSeconds));
    }
}

/// <summary>The room behind everything: a tap on it closes the choice of foods.</summary>
public sealed class GP_Parrot_BG : Component, ITapHandler
{
    public GP_Parrot_Manager manager = null!;

    public void OnTap(Pointer pointer) => manager.HideFoodPanel();
}

/// <summary>A picture for the boards, with what it says when the parrot reads it.</summary>
public sealed class GP_Parrot_Picture : Component
{
    /// <summary>The sound that it says, when it has one.</summary>
    public string? m_Voice;

    public List<SpriteView> m_ListSpriteRender = [];
    public List<RigView> m_ListMeshRenderer = [];

    /// <summary>Puts every part of the picture at this place among the boards.</summary>
    public void SetLayer(int order)
    {
        foreach (var sprite in m_ListSpriteRender)
            sprite.Order = order;
        foreach (var mesh in m_ListMeshRenderer)
            mesh.Order = order;
    }

    public void PlayVoice()
    {
        if (m_Voice is { } voice)
            AudioManager.Play(voice);
    }
}

/// <summary>
/// The two picture boards at the tree, one in front of the other. When the parrot reads, the front board squeezes, swells,
/// says its picture and slides aside, and the back one comes to the front while the moved one takes a new picture behind it.
/// </summary>
public sealed class GP_Parrot_BoardControll : Component
{
    public Node m_Board_Picture1 = null!, m_Board_Picture2 = null!;

    /// <summary>Where every picture that is on neither board waits.</summary>
    public Node m_TranParentPicture = null!;

    public List<Node> m_ListTrasPicture = [];

    /// <summary>How far aside the front board slides: to this one's x.</summary>
    public Node m_PosMoveBoard = null!;

    List<int> m_ListIndexBoardRd = [];
    Node m_BoardTop = null!, m_BoardUnder = null!, m_BoardMove = null!;
    Vector2 m_PosBoardOld;
    int m_IndexPicture;
    bool m_IsClick;

    /// <summary>Whether a flip is under way.</summary>
    public bool IsFlipping => m_IsClick;

    public Node BoardTop => m_BoardTop;

    protected override void OnFirstFrame()
    {
        m_PosBoardOld = m_Board_Picture1.LocalPosition.AsVector2();
        Init();
    }

    public void Init()
    {
        m_IsClick = false;
        NewOrder();
        m_BoardTop = m_Board_Picture1;
        m_BoardUnder = m_Board_Picture2;
        AddPicture(m_BoardTop);
        AddPicture(m_BoardUnder);
        SetLayerBoardAndPicture(m_BoardTop, 5, 6);
        SetLayerBoardAndPicture(m_BoardUnder, 3, 4);
    }

    void NewOrder()
    {
        m_IndexPicture = 0;
        var count = m_TranParentPicture.Children.Count;
        m_ListIndexBoardRd = GameUtils.GetListRandom(count, count);
    }

    int NextIndex()
    {
        if (m_IndexPicture >= m_ListIndexBoardRd.Count - 1)
            NewOrder();
        m_IndexPicture++;
        return m_IndexPicture < m_ListIndexBoardRd.Count ? m_ListIndexBoardRd[m_IndexPicture] : -1;
    }

    /// <summary>The board's picture goes back to the store, and the next one of the order takes its place.</summary>
    void AddPicture(Node board)
    {
        if (board.Children is [var old, ..])
        {
            old.IsActive = false;
            old.SetParent(m_TranParentPicture, keepWorldPose: false);
        }
        var index = NextIndex();
        var store = m_TranParentPicture.Children;
        if (index < 0 || index >= store.Count || store.Count < 2)
            return;
        var picture = store[index];
        picture.SetParent(board, keepWorldPose: false);
        picture.LocalPosition = Vector3.Zero;
        picture.IsActive = true;
    }

    static void SetLayerBoardAndPicture(Node board, int boardOrder, int pictureOrder)
    {
        board.Get<SpriteView>()?.Order = boardOrder;
        board.GetInChildren<GP_Parrot_Picture>()?.SetLayer(pictureOrder);
    }

    /// <summary>Flips the boards, unless they are flipping.</summary>
    public void ReadPicture()
    {
        if (m_IsClick)
            return;
        m_IsClick = true;
        ConvertBoard();
    }

    void ConvertBoard()
    {
        m_BoardMove = m_BoardTop;
        var board = m_BoardMove;
        SetLayerBoardAndPicture(m_BoardUnder, 3, 4);
        var s = board.LocalScale;
        board.ScaleTo(s with { Y = 0.9f * s.Y }, 0.3f).Then(() =>
        {
            SetLayerBoardAndPicture(board, 9, 10);
            board.GetInChildren<GP_Parrot_Picture>()?.PlayVoice();
            AudioManager.Play("Paper-sound", 0.6f);
            board.ScaleTo(s * 1.1f, 0.3f).Then(() => After(1, () =>
            {
                board.ScaleTo(s, 0.4f);
                board.MoveLocalXTo(m_PosMoveBoard.LocalPosition.X, 0.8f).Then(() =>
                {
                    SetLayerBoardAndPicture(m_BoardTop, 3, 4);
                    SetLayerBoardAndPicture(m_BoardUnder, 5, 6);
                    (m_BoardTop, m_BoardUnder) = (m_BoardUnder, m_BoardTop);
                    board.MoveLocalXTo(m_PosBoardOld.X, 0.6f).Then(() =>
                    {
                        AddPicture(m_BoardUnder);
                        SetLayerBoardAndPicture(m_BoardUnder, 3, 4);
                        m_IsClick = false;
                    });
                });
            }));
        });
    }
}
