namespace Zingo.Fruits;

/// <summary>
/// The bowl cutter: the child takes a fruit from the bowl, drops it on the board, pulls its leaf off, drags the knife onto
/// it, swipes along the dotted line for each cut and drags the pieces onto the plate; strawberries go one by one.
/// </summary>
/// <remarks>Step1 (a tap on the bowl takes the next fruit) → Step2 (the fruit is worked on the board) → Step3 (the pieces
/// are on the plate). The swipe check, once armed, waits for a press that passes the three boxes in order.</remarks>
public sealed class CutFruitManager : Component
{
    [System.Diagnostics.CodeAnalysis.SuppressMessage("Naming", "CA1712", Justification = "The steps keep their given names.")]
    public enum STEP
    {
        Step1,
        Step2,
        Step3,
    }

    /// <summary>The check box that completes a swipe.</summary>
    public const int LastBox = 2;

    /// <summary>How long a child is left idle before the hand shows the move that waits.</summary>
    public const float IdleSeconds = 4;

    /// <summary>How far past the first and the last check box the swipe that the hand shows runs.</summary>
    const float SwipeBeyond = 20;

    static readonly Slot<CutFruitManager?> m_Instance = new();

    public Collider? m_BoxChoppingBoard, m_BoxPlate;
    public ClickEvent? m_EventBowl;
    public Node? m_TransHandPick, m_Knife, m_Fruits, m_LineTutorial, m_TransFruitsCutComplete;
    public List<Collider?> m_ListBoxCheckCutLine = [];

    List<Node?> m_ListFruitsActive = [];
    CutFruits? m_CutFruits;
    CutFruitsControll? m_CutFruitsCtr;
    bool m_IsCheckCutLine, m_IsCutLine;
    int m_IndexCheckCutLine;

    public static CutFruitManager? ST_Instance => m_Instance.Value;

    public STEP p_Step { get; set; } = STEP.Step1;

    public int p_CountFruits { get; set; }

    public IReadOnlyList<Node?> p_ListFruitsActive => m_ListFruitsActive;

    public Collider? p_BoxChoppingBoard => m_BoxChoppingBoard;

    public Collider? p_BoxPlate => m_BoxPlate;

    public Node? p_Knife => m_Knife;

    public Node? p_LineTutorial => m_LineTutorial;

    /// <summary>Whether a swipe along the dotted line is awaited.</summary>
    public bool p_IsCheckCutLine { get => m_IsCheckCutLine; set => m_IsCheckCutLine = value; }

    /// <summary>
    /// The move that waits for the child: the next fruit from the bowl onto the board, then what the fruit on the board waits
    /// for; none while the knife works or once all is on the plate.
    /// </summary>
    public MoveHint? WaitingMove => p_Step switch
    {
        STEP.Step1 when p_CountFruits < m_ListFruitsActive.Count && m_EventBowl is { } bowl && m_BoxChoppingBoard is { } board =>
            MoveHint.Drag(bowl.Node.XY, board.Bounds.Center),
        STEP.Step2 => m_CutFruitsCtr?.WaitingMove,
        _ => null,
    };

    /// <summary>The swipe down the dotted line, through its check boxes in order, while the line is shown.</summary>
    public MoveHint? p_SwipeWay =>
        m_LineTutorial is { IsActiveInScene: true } && m_ListBoxCheckCutLine is [{ } first, .., { } last]
            ? MoveHint.Swipe(first.Bounds.Center + new Vector2(0, SwipeBeyond), last.Bounds.Center - new Vector2(0, SwipeBeyond))
            : null;

    /// <summary>The cut pieces to the plate, once they can be taken.</summary>
    public MoveHint? p_PiecesWay =>
        p_Step == STEP.Step2 && m_TransFruitsCutComplete?.Get<Collider>() is { IsEnabled: true } pieces && m_BoxPlate is { } plate
            ? MoveHint.Drag(pieces.Bounds.Center, plate.Bounds.Center)
            : null;

    public bool CheckInChoppingBoard(Vector3 point) => m_BoxChoppingBoard is { } box && box.Bounds.Contains(point.XY);

    public bool CheckInPlate(Vector3 point) => m_BoxPlate is { } box && box.Bounds.Contains(point.XY);

    public void ActiveHandPickLeaves(Vector3 at)
    {
        if (m_TransHandPick is not { } hand)
            return;
        hand.Position = at with { Z = hand.Position.Z };
        hand.IsActive = true;
    }

    public void UpdateHandPickLeaves(Vector3 at) => m_TransHandPick?.Position = at with { Z = m_TransHandPick.Position.Z };

    public void DeActiveHandPickLeaves() => m_TransHandPick?.IsActive = false;

    public void EndLeaveTheLeaf() => m_CutFruitsCtr?.EndLeaveTheLeaf();

    public void ActiveCut() => m_CutFruitsCtr?.ActiveCut();

    public void EndCut() => m_CutFruitsCtr?.EndCut();

    public void StartCheckCutLine() => m_IsCheckCutLine = true;

    public void AddFruitsCutComplete(Node piece)
    {
        if (m_TransFruitsCutComplete is { } group)
            piece.SetParent(group, keepWorldPose: true);
    }

    public void ActiveFruitsCutComplete() => m_TransFruitsCutComplete?.Get<Collider>()?.IsEnabled = true;

    public void ActiveNextFruits()
    {
        p_Step = STEP.Step1;
        p_CountFruits++;
    }

    public bool CheckAllCompleteFruits() => p_CountFruits == m_ListFruitsActive.Count;

    public Node? GetFruitsComplete() => m_CutFruits?.p_FruitsComplete;

    public void EndCutFruit()
    {
        p_Step = STEP.Step3;
        HintLog.NoteGoalReached();
        m_CutFruitsCtr?.EndCutAllFruits();
        Log.Error("EndCutFruit");
    }

    protected override void OnCreated()
    {
        m_Instance.ClaimIfFree(this);
    }

    protected override void OnFirstFrame()
    {
        p_CountFruits = 0;
        m_EventBowl!.Down = ClickBowl;
        m_CutFruits = m_Fruits?.Get<CutFruits>();
        if (m_CutFruits is { } fruits)
            m_ListFruitsActive = [.. fruits.p_ListFruitActive];
    }

    protected override void OnUpdate()
    {
        if (!m_IsCheckCutLine)
            return;
        if (Input.Pressed)
            (m_IsCutLine, m_IndexCheckCutLine) = (true, 0);
        if (Input.Released)
            m_IsCutLine = false;
        if (!Input.Held || !m_IsCutLine || Camera.FindMain() is not { } camera)
            return;
        var point = camera.ScreenToWorld(Input.Position).XY;
        for (var i = 0; i < m_ListBoxCheckCutLine.Count; i++)
        {
            if (m_ListBoxCheckCutLine[i] is not { } box || i != m_IndexCheckCutLine || !box.Bounds.Contains(point))
                continue;
            if (i == LastBox)
            {
                m_IsCheckCutLine = false;
                Log.Info("CutLineComplete");
                EndCut();
                return;
            }
            m_IndexCheckCutLine = i + 1;
        }
    }

    void ClickBowl()
    {
        if (p_Step != STEP.Step1 || p_CountFruits >= m_ListFruitsActive.Count || m_ListFruitsActive[p_CountFruits] is not { } fruit)
            return;
        m_CutFruitsCtr = fruit.Get<CutFruitsControll>();
        m_CutFruitsCtr?.PickFruits(Vector3.Zero);
    }
}
