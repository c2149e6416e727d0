namespace Zingo.Animals2;

/// <summary>
/// The squirrel's tree game: the squirrel climbs a tall tree from branch to branch ahead of rising water. At its creation
/// the manager chooses each slot's branch and wires every callback; when the scene starts it plays the music and, a frame
/// later, stops the water and shows the circle and hand on a branch to tap, until the first tap on a branch. After that it
/// only answers: a tapped branch or bot sends the squirrel, a spring asks where to throw it, a fall into the water stops
/// everything and reloads the scene two seconds later, and the two-leaves bot's flight out opens the final scene.
/// </summary>
public sealed partial class CSquirrelManager : MinigameManager
{
    public const string Music = "Music-Tribe";
    public const float MusicVolume = 0.4f;

    /// <summary>Seconds from the fall into the water to the scene's new start.</summary>
    public const float RestartDelay = 2;

    /// <summary>How far toward the trunk, and how far below its branch, the circle of the first lesson stands.</summary>
    const float TutorialInward = 150, TutorialBelow = 100;

    /// <summary>The slots that a picked branch there puts the lesson on, the first that comes.</summary>
    static readonly int[] TutorialSlots = [2, 5];

    /// <summary>The slots of which one is to receive a branch of one kind.</summary>
    public sealed class CSelectiveRandom
    {
        public int[] p_RandomArr = [];
    }

    public static CSquirrelManager? Instance => Current as CSquirrelManager;

    protected override string BackScene => GlobalDefine.ActivityOf(ANIMAL.SQUIRREL);

    public CSquirrelController? p_SquirrelController;
    public CSquirrelCameraController? p_CameraController;
    public CSquirrelBot? p_BotBird_OneLeaf, p_BotBird_TwoLeaves;
    public BezierSpline? p_BotOneLeafFailPath_Left, p_BotOneLeafFailPath_Right;
    public BezierSpline? p_BotTwoLeavesEndPath_Left_4_3__16_9, p_BotTwoLeavesEndPath_Right_4_3__16_9;
    public BezierSpline? p_BotTwoLeavesEndPath_Left_38_19, p_BotTwoLeavesEndPath_Right_38_19;
    public Node? p_BranchGroupGO;
    public Node? p_WaterLayerGO;
    public Node? p_TutorialGuide, p_TutorialCircle, p_TutorialHand;
    public Vector3 p_TutorialScale = Vector3.One;
    public Vector3 p_TutorialStartPos;
    public List<CSelectiveRandom> p_NormalBranchRandomList = [];
    public List<CSelectiveRandom> p_SpringBranchRandomList = [];
    public float p_BotOneLeaftFailDuration = 1.5f;
    public float p_BotTwoLeavesEndDuration = 3;

    [Runtime] public List<CSquirrelBranch> m_LeftBranchList = [];
    [Runtime] public List<CSquirrelBranch> m_RightBranchList = [];

    CSquirrelWaterController? m_WaterController;
    Routine? m_Delayed;
    bool m_DoEndTutorial;

    /// <summary>Every branch and bot adds its input switch here.</summary>
    public Action<bool>? OnEnableInput { get; set; }

    public Action? OnStopWater { get; set; }

    public Action? OnResumeWater { get; set; }

    /// <summary>The child has tapped a branch: the lesson goes and the water rises.</summary>
    public bool DoEndTutorial
    {
        get => m_DoEndTutorial;
        set
        {
            m_DoEndTutorial = value;
            p_TutorialGuide?.IsActive = false;
            p_TutorialCircle?.IsActive = false;
            p_TutorialHand?.IsActive = false;
            OnResumeWater?.Invoke();
        }
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        if (!Init())
            return;
        ArrangeBranchSide();
        SetCallback();
    }

    protected override void OnDestroyed()
    {
        m_Delayed?.Stop();
        base.OnDestroyed();
    }

    bool Init()
    {
        if (p_BranchGroupGO is null || p_WaterLayerGO is null || p_SquirrelController is null)
            return false;
        (m_LeftBranchList, m_RightBranchList) = ([], []);
        m_WaterController = p_WaterLayerGO.Get<CSquirrelWaterController>();
        return true;
    }

    protected override void SetUp()
    {
        AudioManager.Instance.PlayNewSoundV1(Music, MusicVolume, isLoop: true);
        Run(OneFrameLater(ShowTutorial));
    }

    static IEnumerable<Wait> OneFrameLater(Action then)
    {
        yield return Wait.EndOfFrame;
        then();
    }

    void SetCallback()
    {
        foreach (var branch in m_LeftBranchList.Concat(m_RightBranchList))
            branch.OnJumpOnTreeBranch = OnJumpOnTreeBranch;
        p_SquirrelController!.OnFallIntoWater = OnFallIntoWater;
        p_SquirrelController.OnGetValidBranch = OnGetValidBranch;
        if (p_BotBird_OneLeaf is { } oneLeaf && p_BotBird_TwoLeaves is { } twoLeaves)
            oneLeaf.OnJumpOnBotBird = twoLeaves.OnJumpOnBotBird = OnJumpOnBotBird;
    }

    /// <summary>The first lesson: the water waits while the circle closes on a branch and the hand taps it.</summary>
    void ShowTutorial()
    {
        if (m_DoEndTutorial)
            return;
        OnStopWater?.Invoke();
        if (p_TutorialCircle is not { } circle || p_TutorialHand is not { } hand)
            return;
        p_TutorialGuide?.IsActive = true;
        circle.IsActive = true;
        circle.ScaleTo(p_TutorialScale, 1).Eased(Ease.Linear);
        circle.MoveTo(p_TutorialStartPos, 1).Eased(Ease.Linear).Then(() => m_Delayed = After(0.2f, () =>
        {
            if (m_DoEndTutorial)
                return;
            hand.Position = circle.Position;
            hand.IsActive = true;
            if (hand.GetInChildren<MN_Hand>() is { } finger)
            {
                finger.IsClick = true;
                finger.ProceedClickType();
            }
        }));
    }

    public void OnJumpOnTreeBranch(CSquirrelBranch.DestinationData destination, Action<Action<CSquirrelBranch.BranchType>, Action<CSquirrelBranch.BranchType>> done) =>
        p_SquirrelController?.ProceedJumpingOnBranch(destination, done);

    public void OnJumpOnBotBird(CSquirrelBot bot, Action<Action<CSquirrelBot.BotBirdType>, Action<CSquirrelBot.BotBirdType>> done) =>
        p_SquirrelController?.ProceedJumpOnBotBird(bot, done);

    /// <summary>
    /// The branch a spring throws the squirrel to: of the normal branches above it on its side, the second, or the first if
    /// that is the side's top branch.
    /// </summary>
    public CSquirrelBranch? OnGetValidBranch(CSquirrelController.Side side)
    {
        if (SideList(side) is not { } list || p_SquirrelController is not { } squirrel)
            return null;
        var skipped = false;
        foreach (var branch in list)
        {
            if (!(squirrel.GetPosition().Y < branch.GetPosition().Y) || branch.Branch_Type != CSquirrelBranch.BranchType.NORMAL)
                continue;
            if (skipped || branch == list[^1])
                return branch;
            skipped = true;
        }
        return null;
    }

    /// <summary>The top branch of a side, or none.</summary>
    public CSquirrelBranch? GetTopBranch(CSquirrelController.Side side) => SideList(side) is [.., var top] ? top : null;

    List<CSquirrelBranch>? SideList(CSquirrelController.Side side) => side switch
    {
        CSquirrelController.Side.LEFT => m_LeftBranchList,
        CSquirrelController.Side.RIGHT => m_RightBranchList,
        _ => null,
    };

    /// <summary>Makes the squirrel a rider of the bot, under the bot's bone follower.</summary>
    public void AttachToBotBird(CSquirrelBot.BotBirdType type)
    {
        var bot = type == CSquirrelBot.BotBirdType.ONE_LEAF ? p_BotBird_OneLeaf : p_BotBird_TwoLeaves;
        if (bot?.BoneFollowerTrans is { } follower && p_SquirrelController is { } squirrel)
            squirrel.Node.SetParent(follower);
    }

    public void DetachFromBotBird() => p_SquirrelController?.Node.SetParent(null);

    public void SetCameraType(CSquirrelCameraController.MovementType type) => p_CameraController?.Movement_Type = type;

    /// <summary>The squirrel's ears went under: all input off, the water stops, and two seconds later the game starts over.</summary>
    public void OnFallIntoWater()
    {
        m_Delayed = After(RestartDelay, () =>
        {
            AudioManager.Instance.KillWorker(Music);
            CSceneTransitionManager.Instance.DeloyTransition(() => Utilities.LoadSceneByName(GlobalDefine.MinigameOf(ANIMAL.SQUIRREL)),
                SceneTransitionType.Fade);
        });
        OnEnableInput?.Invoke(false);
        OnStopWater?.Invoke();
    }

    /// <summary>The two-leaves bot has flown the squirrel out: the final scene.</summary>
    public void ShowResult(bool result) => CSquirrelCanvas.Instance.ShowEndingScene(false);

    protected override float HintIdleSeconds => GlobalDefine.QUICK_HINT_IDLE_SECONDS;

    /// <summary>
    /// Once the lesson's branch has been tapped, and while the squirrel stands waiting: a tap on the bot with two leaves if
    /// it flies in sight, which flies the squirrel out; otherwise on the next branch in sight above the squirrel that holds
    /// it, a plain branch or a spring, not one that breaks, tips or tangles.
    /// </summary>
    protected override MoveHint? WaitingMove
    {
        get
        {
            if (!m_DoEndTutorial || p_SquirrelController is not { } squirrel || squirrel.IsBusy() || squirrel.IsFallingIntoWater
                || squirrel.IsInvulnerable)
                return null;
            if (p_BotBird_TwoLeaves is { InputEnabled: true } bot && InSight(Middle(bot)))
                return MoveHint.Tap(Middle(bot));
            return m_LeftBranchList.Concat(m_RightBranchList)
                .Where(branch => branch.InputEnabled && branch.Node.IsActiveInScene
                    && branch.Branch_Type is CSquirrelBranch.BranchType.NORMAL or CSquirrelBranch.BranchType.SPRING
                    && !squirrel.IsNotValidBranch(branch.Destination_Data) && InSight(Middle(branch)))
                .MinBy(branch => branch.Destination_Data.DestinationPos.Y) is { } best
                ? MoveHint.Tap(Middle(best))
                : null;
        }
    }

    /// <summary>Whether a point of the world stands on the screen, a hand's width inside its edges.</summary>
    static bool InSight(Vector2 point)
    {
        var at = Camera.Main.WorldToScreen(point.WithZ(0));
        return Rect.Between(new Vector2(HandInside), Screen.Size - new Vector2(HandInside)).Contains(at);
    }

    const float HandInside = 120;

    /// <summary>The middle of what a tap on a branch or a bot lands on.</summary>
    static Vector2 Middle(Component piece) => piece.Get<Collider>()?.Bounds.Center ?? piece.Node.XY;

    public CSquirrelController? GetSquirrelController() => p_SquirrelController;

    public CSquirrelWaterController? GetWaterController() => m_WaterController;
}
