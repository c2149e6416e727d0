/*
 * Runs the fruit step as a loop: Init hooks the plate's events and waits, Down takes the piece at
 * m_Index, and the callback given to m_Held plays the cheer, then either waits for the next press
 * or hands over to the manager. OnUpdate drives both the held piece and the tutorial countdown.
 */
namespace Zingo.Fruits;

/// <summary>
/// The fruit step: a press on the plate takes the next piece, which follows the finger and, let go anywhere, jumps onto its
/// place on the cake with the next cheer; the hand shows the way after a while without a try.
/// </summary>
public sealed class GetFruitsDecorCtr : Component
{
    public enum Status
    {
        None,
        WaitClick,
        End,
    }

    public int m_LayerClick = 95;
    public float m_TimerActiveTutorial = 3;

    List<PointStartEnd?> m_ListPointDecorFruits = [], m_ListPointTutorialDragFruit = [];
    readonly PlacedPiece m_Held = new();
    readonly TutorialCountdown m_TimerCheckTutorial = new();
    /// <summary>
    /// Index of the next piece, advanced when a piece is taken, not when it lands: with six points
    /// the sixth press makes it 6, and that piece's callback then ends the step.
    /// </summary>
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
        // The manager answers by calling StartCheckActiveTutorialDragFruits, so the countdown is
        // started for each piece.
        CakeDecorManager.ST_Instance?.WaitClickGetFruit();
    }

    public void GetFruitsDecor()
    {
        if (m_Index >= m_ListPointDecorFruits.Count)
            return;
        // Set before the piece is taken, so Down ignores further presses until CheckGetFruit waits
        // again.
        m_Status = Status.None;
        if (m_ListPointDecorFruits[m_Index++] is { } piece)
            WaitGetFruits(piece, CheckGetFruit);
    }

    public void WaitGetFruits(PointStartEnd piece, Action done)
    {
        if (piece is not { p_TransStart: { } start, p_TransEnd: { } end })
            return;
        // Order 95 lifts the piece above the plate, cake and decorations, which CakeTemplates
        // draws at 40 to 90.
        SetLayerFruit(start);
        m_Held.Take(start, end, () =>
        {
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
        // The hand is shown only if the tutorial is not already active.
        if (m_TimerCheckTutorial.Tick(m_TimerActiveTutorial) && TutorialCtr.ST_Instance is { p_IsAcive: false })
            ActiveTutorialDragFruit();
        // Advanced here each frame, since the plate's Drag and Up handlers do nothing.
        m_Held.Update();
    }
}
