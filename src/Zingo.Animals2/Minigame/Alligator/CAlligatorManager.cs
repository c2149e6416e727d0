namespace Zingo.Animals2;

/// <summary>
/// The alligator's dentist game, in three steps that always come in this order: the tweezers pull every piece of food out
/// of its mouth into the bin, the toothbrush rubs up every patch of foam (and the stains go), and the water tap on its
/// hose rinses the foam away. Then the alligator laughs, its teeth sparkle, its tune plays, and its river comes back.
/// </summary>
/// <remarks>
/// Order of events: each step slides its tool in; the tool calls back with the next step once it has slid out again.
/// While the food is picked the alligator cries now and then; a hand shows the first pull a second after the tweezers
/// arrive, until the child's first drag. There is no score, no time and no way to fail.
/// </remarks>
public sealed class CAlligatorManager : MinigameManager
{
    public enum Alligator_Minigame_Step { Plentiful_Fare_Pick, Brush_Teeth, Wash, Processing, Processing_Plentiful_Fare_Pick, Finish }

    public enum AlligatorAnim { Alli_MNG_Cry, Alli_MNG_Fun, Alli_MNG_Wait }

    public const string CongraMusic = "Congra-Music", TakeSound = "Take";

    /// <summary>Where the tools work, and where the hose comes in from below.</summary>
    public static readonly Vector3 ToolWork = new(730, 58, 0), HoseWork = new(18, -531, 0);

    /// <summary>Where the hand shows the food to be pulled to: out of the mouth toward the bin.</summary>
    public static readonly Vector2 TutorialEnd = new(190, 53);

    public static CAlligatorManager? ST_Instance => Current as CAlligatorManager;

    protected override string BackScene => GlobalDefine.ActivityOf(ANIMAL.ALLIGATOR);

    public RigView? p_AlligatorSkeAnim;
    public Node? p_InteractionTrans;
    public CAlligatorTweezerController? p_TweezerItemGO;
    public CAlligatorBrushController? p_BrushItemGO;
    public CAlligatorWatertapManager? p_WaterTapGO;
    public MN_Pig_HandControll? p_AlligatorTutorial;

    /// <summary>The rectangle that a tool is kept in: (smallest, largest) x and y.</summary>
    public Vector2 p_BoundaryXPos = new(-900, 900), p_BoundaryYPos = new(-300, 420);

    public List<Node> m_ListTooth = [];
    public Node? m_EffectTooth;

    public Alligator_Minigame_Step m_MinigameStep = Alligator_Minigame_Step.Plentiful_Fare_Pick;
    public float m_CryInterval = 3, m_NotCryInterval = 5;

    readonly Timer m_CryTimer = new(), m_NotCryTimer = new();
    Routine? tutorial;

    /// <summary>The corner of the bin's drop zone: its right edge and its lowest height.</summary>
    public Vector2 ReleaseStuffBoundary { get; set; } = new(-586, -364);

    public List<CAlligatorPlentifulFare> PlentifulFareList { get; } = [];

    public List<CAlligatorStain> StainList { get; } = [];

    public List<CAlligatorSoap> SoapList { get; } = [];

    public CAlligatorBrushController? BrushController => p_BrushItemGO;

    protected override void OnCreated()
    {
        base.OnCreated();
        Init();
    }

    void Init()
    {
        m_CryTimer.SetCountDown(-1);
        m_NotCryTimer.SetCountDown(m_CryInterval);
        if (p_InteractionTrans?.Find("Top_Left_Right") is not { } top || p_InteractionTrans.Find("Bottom") is not { } bottom)
            return;
        foreach (var (group, gather) in new (string, Action<Node>)[]
        {
            ("Plentiful Fare", g => Gather(g, PlentifulFareList)), ("Stain", g => Gather(g, StainList)), ("Soap", g => Gather(g, SoapList)),
        })
        {
            if (top.Find(group) is not { } upper || bottom.Find(group) is not { } lower)
                return;
            gather(upper);
            gather(lower);
        }
    }

    static void Gather<T>(Node group, List<T> into) where T : Component
    {
        foreach (var child in group.Children)
        {
            if (child.Get<T>() is { } piece)
                into.Add(piece);
        }
    }

    protected override void SetUp()
    {
        m_MinigameStep = Alligator_Minigame_Step.Plentiful_Fare_Pick;
        p_TweezerItemGO?.OnNextMNGStep = ChangeMinigameStep;
        p_BrushItemGO?.OnNextMNGStep = ChangeMinigameStep;
        p_WaterTapGO?.p_WatertapController?.OnNextMNGStep = ChangeMinigameStep;
    }

    public void ChangeMinigameStep(Alligator_Minigame_Step next) => m_MinigameStep = next;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();

        // Every move is short and the next one waits at once: the hand drags it as soon as it shows.
        p_IdleHand?.DragsAtOnce = true;
    }

    protected override void OnUpdate() => UpdateGameStep();

    void UpdateGameStep()
    {
        switch (m_MinigameStep)
        {
            case Alligator_Minigame_Step.Plentiful_Fare_Pick:
                p_TweezerItemGO?.ShowItem(ToolWork);
                m_MinigameStep = Alligator_Minigame_Step.Processing_Plentiful_Fare_Pick;
                break;
            case Alligator_Minigame_Step.Processing_Plentiful_Fare_Pick:
                CryNowAndThen();
                break;
            case Alligator_Minigame_Step.Brush_Teeth:
                foreach (var piece in PlentifulFareList)
                    piece.EnableSimulation(false);
                ChangeAnim(AlligatorAnim.Alli_MNG_Wait, loop: true);
                p_BrushItemGO?.ShowItem(ToolWork);
                m_MinigameStep = Alligator_Minigame_Step.Processing;
                break;
            case Alligator_Minigame_Step.Wash:
                p_WaterTapGO?.p_WatertapController?.ShowItem(HoseWork);
                m_MinigameStep = Alligator_Minigame_Step.Processing;
                break;
            case Alligator_Minigame_Step.Finish:
                ProceedFinish();
                break;
        }
    }

    /// <summary>Quiet for a while, then crying for a while, until the food is out.</summary>
    void CryNowAndThen()
    {
        m_CryTimer.Update(Time.Delta);
        if (m_CryTimer.IsJustDone())
        {
            ChangeAnim(AlligatorAnim.Alli_MNG_Cry, loop: true);
            m_NotCryTimer.SetCountDown(m_CryInterval);
        }
        m_NotCryTimer.Update(Time.Delta);
        if (m_NotCryTimer.IsJustDone())
        {
            ChangeAnim(AlligatorAnim.Alli_MNG_Wait, loop: true);
            m_CryTimer.SetCountDown(m_NotCryInterval);
        }
    }

    public void ChangeAnim(AlligatorAnim animation, bool loop) => p_AlligatorSkeAnim.OrNull()?.Play(animation.ToString(), loop);

    void ProceedFinish()
    {
        ChangeAnim(AlligatorAnim.Alli_MNG_Fun, loop: true);
        m_MinigameStep = Alligator_Minigame_Step.Processing;
        StartEffectTooth();
        AudioManager.Play(CongraMusic, 0.7f, then: () => FinishGame(1));
    }

    /// <summary>A sparkle on every tooth at once.</summary>
    public void StartEffectTooth()
    {
        if (m_EffectTooth is not { } effect || m_ListTooth.Count == 0)
            return;
        effect.IsActive = true;
        foreach (var tooth in m_ListTooth)
            effect.Copy(tooth).LocalPosition = Vector3.Zero;
    }

    /// <summary>A second after the tweezers arrive, the hand shows how to pull the food out.</summary>
    public void DelayShowTutorial() => tutorial = After(1, () =>
    {
        if (p_AlligatorTutorial is not { } hand || p_TweezerItemGO is not { } tweezers)
            return;
        hand.Node.IsActive = true;
        hand.InitDragHand(tweezers.Node, TutorialEnd, 0);
    });

    /// <summary>
    /// How long a child who stops waits for the hand: half a second, as every tool asks many short moves; after a piece taken
    /// or dropped the hand shows the next one as the finger lifts.
    /// </summary>
    public const float HintSeconds = 0.5f;

    protected override float HintIdleSeconds => HintSeconds;

    /// <summary>
    /// The drag of the tool that waits to be taken: the tweezers' tips onto a piece of food still in the mouth, or a piece
    /// held over the bin (once the lesson's hand has gone); the toothbrush onto a patch of foam still to rub up, and across it
    /// once there; the water tap
    /// until its jet falls on foam still to rinse.
    /// </summary>
    protected override MoveHint? WaitingMove
    {
        get
        {
            if (p_TweezerItemGO is { m_EnableInput: true, m_IsMouseDown: false } tweezers && tutorialDone)
            {
                if (tweezers.m_IsHoldingStuff && tweezers.m_StuffHolder is { } holder)
                    return Pull(tweezers.Node, holder.XY, tweezers.p_OverBin.IsEmpty
                        ? new Vector2(ReleaseStuffBoundary.X - (CAlligatorTweezerController.SureFrom + CAlligatorTweezerController.FarLeft) / 2, ReleaseStuffBoundary.Y + 60)
                        : new Vector2(tweezers.p_OverBin.Center.X, ReleaseStuffBoundary.Y + 60));
                if (tweezers.m_Col2D is { } tips && tweezers.m_PlentifulFareList.Find(piece => piece.Col2D is not null) is { Col2D: { } food })
                    return Pull(tweezers.Node, tips.Bounds.Center, food.Bounds.Center);
            }
            if (p_BrushItemGO is { m_EnableInput: true, m_IsMouseDown: false, m_Col2D: { } bristles } brush
                && AlongRow(bristles.Bounds.Center, soap => soap.OnSoapScaleUpDone is not null) is { } scrub)
                return Pull(brush.Node, bristles.Bounds.Center, scrub);
            if (p_WaterTapGO?.p_WatertapController is { m_EnableInput: true, m_IsMouseDown: false, p_WashCollider2D: { } jet } tap
                && AlongRow(jet.Bounds.Center, soap => soap.OnSoapScaleDownDone is not null) is { } rinse)
                return Pull(tap.Node, jet.Bounds.Center, rinse);
            return null;
        }
    }

    /// <summary>
    /// Where a tool that works at <paramref name="working"/> goes next over the foam still <paramref name="waiting"/>: onto the
    /// nearest patch of the row that the first such patch lies in, and once on that row, across it to the farthest patch
    /// still waiting and a little past it, over every patch between; over the last patch, across it and past.
    /// </summary>
    Vector2? AlongRow(Vector2 working, Func<CAlligatorSoap, bool> waiting)
    {
        List<Vector2> left = [.. SoapList.Where(soap => waiting(soap) && soap.Col2D is not null).Select(soap => soap.Col2D!.Bounds.Center)];
        if (left.Count == 0)
            return null;
        var rowY = left[0].Y;
        List<Vector2> row = [.. left.Where(patch => MathF.Abs(patch.Y - rowY) < RowHeight)];
        if (MathF.Abs(working.Y - rowY) > RowHeight)
            return row.MinBy(patch => MathF.Abs(patch.X - working.X));
        var far = row.MaxBy(patch => MathF.Abs(patch.X - working.X));
        var rightward = far.X > working.X || far.X == working.X && far.X < 0;
        var past = MathF.Abs(far.X - working.X) < RowHeight ? RubAcross : PastRow;
        return new Vector2(far.X + (rightward ? past : -past), rowY);
    }

    /// <summary>How far from a row's height a tool still works on it, and how far past the row's last patch the hand goes.</summary>
    const float RowHeight = 80, PastRow = 60;

    /// <summary>A tool follows the finger's moves: taken where it stands, it is drawn on until its working part is over the goal.</summary>
    static MoveHint Pull(Node tool, Vector2 working, Vector2 goal) => MoveHint.Drag(tool.XY, tool.XY + goal - working);

    bool tutorialDone;

    /// <summary>How far past the last patch of foam of a row a tool is shown going over it, once it is there.</summary>
    const float RubAcross = 160;

    /// <summary>The child has taken the tweezers: the hand goes for good.</summary>
    public void HideTutorial()
    {
        tutorialDone = true;
        tutorial?.Stop();
        tutorial = null;
        p_AlligatorTutorial?.Node.IsActive = false;
    }

    protected override void OnDestroyed()
    {
        tutorial?.Stop();
        base.OnDestroyed();
    }
}
