/*
 * Pipes cream swirl by swirl in a loop that tween callbacks drive. Init sends the bag to the first
 * spot; on arrival the status becomes WaitClick, and Down then accepts one tap and grows the swirl
 * there. Once it is grown, CheckEndCreateCream either sends the bag on to the next spot or hides
 * it and ends the step. While a swirl is being made, m_CreamActive holds its spot and m_Index
 * already points to the one after it.
 */
namespace Zingo.Fruits;

/// <summary>
/// The cream step: the pastry bag glides to each cream spot of the cake in turn and waits there for a tap; each tap pipes
/// one swirl, and after the last swirl the bag goes away.
/// </summary>
public sealed class PastryBagCtr : Component
{
    public enum Status
    {
        None,
        WaitClick,
        End,
    }

    public const int DefaultLayer = 20;
    public const float CreamSeconds = 0.7f, SqueezeSeconds = 0.3f;

    public List<Node?> m_ListCreamDecor = [];
    public float m_Speed = 300;
    public Node? m_Skin, m_PosTutorial;
    public int m_LayerMove = 50;
    public ClickEvent? m_ClickEvent;

    Visual? m_RDSkin;
    Node? m_CreamActive;
    Tween? squeeze;
    int m_Index;

    public Status m_Status { get; private set; }

    public void Init(List<Node?>? cream)
    {
        m_Index = 0;
        ActiveSkin(true);
        // A null list keeps the spots already held, so LoadData can supply them before Init starts
        // the round.
        if (cream is not null)
            m_ListCreamDecor = cream;
        MoveWaitCreateCream();
    }

    public void LoadData(List<Node?> cream) => m_ListCreamDecor = cream;

    public void ActiveSkin(bool shown) => m_Skin?.IsActive = shown;

    public void MoveWaitCreateCream()
    {
        // The index steps on as the spot is read, and only while it is in range: at the first of
        // three spots it is already 1.
        if (m_Index >= m_ListCreamDecor.Count || m_ListCreamDecor[m_Index++] is not { } cream)
            return;
        m_CreamActive = cream;
        SetLayerSkin(m_LayerMove);
        Move(cream.Position, () =>
        {
            // On arrival the bag drops from its travelling layer to just above the cream: order 12
            // gives 13, and a cream without a visual on itself or its first child gives 21.
            SetLayerSkin(GetLayerTarget(cream) + 1);
            CakeDecorManager.ST_Instance?.WaitClickCreateCream();
            m_Status = Status.WaitClick;
        });
    }

    public void Move(Vector3 to, Action done) => Node.MoveTo(to, m_Speed).BySpeed().Then(done);

    public void SetLayerSkin(int order) => m_RDSkin?.Order = order;

    public static int GetLayerTarget(Node cream) =>
        cream.Get<Visual>()?.Order ?? (cream.Children is [var first, ..] ? first.Get<Visual>()?.Order : null) ?? DefaultLayer;

    public void SetLayerPastryBag() => SetLayerSkin(m_LayerMove);

    public void CreateCream()
    {
        CakeDecorManager.PlayAudioCream();
        StartAnimPasktryBag();
        m_CreamActive?.IsActive = true;
        m_CreamActive?.ScaleTo(Vector3.One, CreamSeconds).Then(() =>
        {
            // The squeeze repeats forever, so it has to be killed here before the bag can travel
            // on.
            StopAnimPasktryBag();
            CheckEndCreateCream();
        });
    }

    public void StartAnimPasktryBag() =>
        squeeze = Node.ScaleTo(new Vector3(1.05f, 1.02f, 1), SqueezeSeconds).Forever(LoopKind.BackAndForth);

    public void StopAnimPasktryBag()
    {
        squeeze?.Kill();
        Node.KillTweens();
    }

    public void CheckEndCreateCream()
    {
        // With three spots the index is 3 once the bag has reached the last one, so the third
        // swirl takes the final branch.
        if (m_Index < m_ListCreamDecor.Count)
        {
            EndCreateCream();
            MoveWaitCreateCream();
        }
        else
            FinalCreateCream();
    }

    public void EndCreateCream() => CakeDecorManager.ST_Instance?.EndCreateCream();

    public void FinalCreateCream()
    {
        m_Status = Status.End;
        ActiveSkin(false);
        CakeDecorManager.ST_Instance?.FinalCreateCream();
    }

    public void EndCreateAllCream()
    {
    }

    public void ActiveTutorialClick()
    {
        if (m_PosTutorial is { } at)
            TutorialCtr.ST_Instance?.ActiveClick(at.Position);
    }

    public static void DeActiveTutorial()
    {
        TutorialCtr.HideHand();
    }

    public void Down()
    {
        if (m_Status != Status.WaitClick)
            return;
        // Cleared before the piping starts, so further taps are ignored until the bag has arrived
        // at another spot.
        m_Status = Status.None;
        CakeDecorManager.ClickCreateCream();
        CreateCream();
    }

    public void Up()
    {
    }

    public void Drag(Vector3 at)
    {
    }

    protected override void OnCreated() => m_RDSkin = m_Skin?.Get<Visual>();

    protected override void OnFirstFrame()
    {
        if (m_ClickEvent is { } click)
            (click.Down, click.Up, click.Drag) = (Down, Up, Drag);
        m_Status = Status.None;
    }
}
