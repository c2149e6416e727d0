namespace Zingo.Fruits;

/// <summary>
/// The fruit step: a press on the plate takes the next piece, which follows the finger and, let go anywhere, jumps onto its
/// place on the cake with the next cheer; the hand shows the way after a while without a try.
/// </summary>
/// <remarks>The release action is disarmed at the release itself, so a second release during the jump cannot end the step twice.</remarks>
public sealed class GetFruitsDecorCtr : Component
{
    public enum Status
    {
        None,
        WaitClick,
        End,
    }

    public const float JumpHeight = 150, JumpSeconds = 0.3f;

    public int m_LayerClick = 95;
    public float m_TimerActiveTutorial = 3;

    List<PointStartEnd?> m_ListPointDecorFruits = [], m_ListPointTutorialDragFruit = [];
    Node? m_TransObjDrag;
    Action? m_ActionGetFruits;
    readonly TutorialCountdown m_TimerCheckTutorial = new();
    bool m_IsDrag;
    int m_Index;

    public Status m_Status { get; private set; }

    public void Init(List<PointStartEnd?>? points, ClickEvent? plate)
    {
        if (plate is not null)
            (plate.Down, plate.Up, plate.Drag) = (Down, Up, Drag);
        if (points is not null)
            (m_ListPointDecorFruits, m_ListPointTutorialDragFruit) = (points, points);
        WaitClickGetFruit();
    }

    public void WaitClickGetFruit()
    {
        m_Status = Status.WaitClick;
        CakeDecorManager.ST_Instance?.WaitClickGetFruit();
    }

    public void GetFruitsDecor()
    {
        if (m_Index >= m_ListPointDecorFruits.Count)
            return;
        m_Status = Status.None;
        if (m_ListPointDecorFruits[m_Index++] is { } piece)
            WaitGetFruits(piece, CheckGetFruit);
    }

    public void WaitGetFruits(PointStartEnd piece, Action done)
    {
        if (piece is not { p_TransStart: { } start, p_TransEnd: { } end })
            return;
        m_TransObjDrag = start;
        SetLayerFruit(start);
        m_IsDrag = true;
        m_ActionGetFruits = () => start.JumpTo(end.Position, JumpHeight, JumpSeconds).Then(() =>
        {
            start.IsActive = false;
            end.IsActive = true;
            CakeDecorManager.ST_Instance?.PlayAudioCombo();
            done();
        });
    }

    public void SetLayerFruit(Node piece) => piece.Get<Visual>()?.Order = m_LayerClick;

    public void CheckGetFruit()
    {
        if (m_Index == m_ListPointDecorFruits.Count)
            FinalGetFruits();
        else
            WaitClickGetFruit();
    }

    public void FinalGetFruits() => CakeDecorManager.ST_Instance?.FinalDecorFruit();

    public void EndGetFruit() => CheckGetFruit();

    public void EndGetAllFruits()
    {
    }

    public void StartCheckActiveTutorialDragFruits() => m_TimerCheckTutorial.Start();

    public void StopCheckActiveTutorialDragFruits()
    {
        m_TimerCheckTutorial.Stop();
        DeActiveTutorial();
    }

    public void ActiveTutorialDragFruit()
    {
        TutorialCtr.DragAlongFirst(m_ListPointTutorialDragFruit);
    }

    public static void DeActiveTutorial()
    {
        TutorialCtr.HideHand();
    }

    public void GetPosTutorialDragFruits(List<PointStartEnd?> points) => m_ListPointTutorialDragFruit = points;

    public static void SetPosHandTutorial(Vector3 at) => TutorialCtr.ST_Instance?.SetPosHand(at);

    public void Down()
    {
        if (m_Status != Status.WaitClick)
            return;
        StopCheckActiveTutorialDragFruits();
        GetFruitsDecor();
    }

    public void Up()
    {
    }

    public void Drag(Vector3 at)
    {
    }

    protected override void OnUpdate()
    {
        if (m_TimerCheckTutorial.Tick(m_TimerActiveTutorial) && TutorialCtr.ST_Instance is { p_IsAcive: false })
            ActiveTutorialDragFruit();
        if (m_IsDrag && Input.Held && m_TransObjDrag is { } piece)
            piece.Position = Camera.Main.ScreenToWorld(Input.Position) with { Z = 0 };
        if (!Input.Released || m_ActionGetFruits is not { } release)
            return;
        m_IsDrag = false;
        m_ActionGetFruits = null;
        release();
    }
}
