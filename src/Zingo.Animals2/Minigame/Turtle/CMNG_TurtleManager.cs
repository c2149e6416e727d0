namespace Zingo.Animals2;

/// <summary>
/// The turtle's river race: it knows the four lanes that every piece asks about, stops the turtle three seconds in to
/// show the swipe until the child lets go of a touch once, keeps the camera after the turtle, counts the obstacles left
/// behind, and at the finish line hands the turtle its ending.
/// </summary>
public sealed class CMNG_TurtleManager : MinigameManager
{
    public enum WaterLane { Lane_1, Lane_2, Lane_3, Lane_4, None }

    public enum WaterLaneSortingOrder
    {
        Lane_1_Order = 5,
        Lane_2_Order = 15,
        Lane_3_Order = 25,
        Lane_4_Order = 35,
    }

    public enum ObjectType { Static, Dynamic }

    /// <summary>Seconds from the start to the swipe demonstration.</summary>
    public const float TutorialDelay = 3;

    /// <summary>Each lane's top, centre and bottom height, from the top lane down; the lanes touch.</summary>
    public static readonly IReadOnlyList<(WaterLane Lane, float Top, float Centre, float Bottom)> Lanes =
    [
        (WaterLane.Lane_1, 491.5f, 333.7f, 175.9f),
        (WaterLane.Lane_2, 175.9f, 18.1f, -139.7f),
        (WaterLane.Lane_3, -139.7f, -297.51f, -455.3f),
        (WaterLane.Lane_4, -455.3f, -613.12f, -770.9f),
    ];

    public Node? p_TurtleCharTrans;
    public Node? p_FinishLineGO;
    public Vector3 p_CameraOffset;
    public int p_LivesLeft = 6;
    public int p_PassedObstacleRequired = 20;
    public float p_MaxCameraSpeed = 6;
    public bool p_CameraLerpMode = true;
    public float p_CameraStandstillPosX = float.MaxValue;
    public bool p_DoMoveAndZoomCamera;
    public float p_CameraMoveToEndPosX;
    public float p_OrthorgraphicSizeEnd;

    /// <summary>The swipe demonstration: circle and hand from its start to its end.</summary>
    public CircleDragTutorial? p_Tutorial;

    /// <summary>The stretches of river whose obstacles are counted as the turtle leaves them behind.</summary>
    public List<CObjectsInfo> p_MapParts = [];

    /// <summary>The fish bots of the river, whose laughs the turtle switches on and off as it passes.</summary>
    public List<CTurtleBot> Bots { get; } = [];

    Camera? m_MainCamera;
    CTurtleController? m_TurtleController;
    float m_StartCameraSpeed;
    bool m_IsEnding;
    bool m_DoEndTutorial;
    Routine? lastDelay;
    readonly Signal<bool> m_OnEnableMovement = new();

    public CMNG_TurtleManager() => WakeOrder = -1;

    protected override string BackScene => GlobalDefine.ActivityOf(ANIMAL.TURTLE);

    /// <summary>The manager of the open turtle game, or none.</summary>
    public static CMNG_TurtleManager? Instance => Current as CMNG_TurtleManager;

    public CTurtleController? TurtleController => m_TurtleController ??= p_TurtleCharTrans?.Get<CTurtleController>();

    public int NumberOfLanes { get; } = 4;

    /// <summary>Set by the turtle while it falls back from a boat under the pull of gravity.</summary>
    public bool IsPhysicsEnabled { get; set; }

    public int CurPassedObstacle { get; private set; }

    public bool IsShowingTutorial { get; private set; }

    public bool IsEnding => m_IsEnding;

    /// <summary>Raised with false when the demonstration stops play, and with true when it ends.</summary>
    public Signal<bool> OnEnableMovement => m_OnEnableMovement;

    /// <summary>Set at the first touch let go: the demonstration ends for good and the turtle swims on.</summary>
    public bool DoEndTutorial
    {
        get => m_DoEndTutorial;
        set
        {
            IsShowingTutorial = false;
            var was = m_DoEndTutorial;
            m_DoEndTutorial = value;
            p_Tutorial?.End();
            if (was || !value)
                return;
            m_OnEnableMovement.Raise(true);
            TurtleController?.ResumeMove();
            TurtleController?.ToggleWaterCover(true);
        }
    }

    protected override void SetUp()
    {
        m_MainCamera = Camera.FindMain();
        CTurtleCanvas.Instance.UpdateLive(p_LivesLeft);
        UpdateScore();
        if (m_MainCamera is null)
            return;
        IsPhysicsEnabled = false;
        m_IsEnding = false;
        lastDelay = After(TutorialDelay, StartTutorial);
    }

    protected override float HintIdleSeconds => GlobalDefine.HINT_IDLE_SECONDS;

    /// <summary>How far ahead of the turtle, in world units, something in its lane calls for a swipe out of the way.</summary>
    public const float HintReach = 1100;

    /// <summary>
    /// After the lesson, while the turtle swims and takes swipes, the swipe that takes it one lane over, out of the way of
    /// what comes in its lane: up or down, to the lane next to it where the nearest thing ahead lies farther off. It is shown
    /// while something comes within <see cref="HintReach"/> in the turtle's lane, that lane is clear for longer, and the
    /// turtle takes swipes.
    /// </summary>
    protected override MoveHint? WaitingMove
    {
        get
        {
            if (!m_DoEndTutorial || m_IsEnding || TurtleController is not { } turtle)
                return null;
            var lane = turtle.CurWaterLane;
            // While a crash or a boat holds the turtle, the race still waits for the child's swipe after it.
            var threat = NearestAhead(turtle, lane);
            var (up, down) = ((int)lane - 1, (int)lane + 1);
            var goUp = down >= NumberOfLanes || up >= 0 && NearestAhead(turtle, (WaterLane)up) > NearestAhead(turtle, (WaterLane)down);
            var way = NearestAhead(turtle, (WaterLane)(goUp ? up : down));
            // Shown while something comes in the turtle's lane and the lane it shows is clear for longer.
            var due = turtle.EnableInput && threat < HintReach && way > threat + TurtleBeside;
            var at = turtle.Node.XY + new Vector2(20, 0);
            var swipe = goUp
                ? MoveHint.Swipe(at - new Vector2(0, 40), at + new Vector2(0, 360))
                : MoveHint.Swipe(at + new Vector2(0, 40), at - new Vector2(0, 360));
            return swipe.When(due);
        }
    }

    /// <summary>How far ahead of the turtle the nearest obstacle still to pass lies in a lane; beside it counts as none ahead.</summary>
    float NearestAhead(CTurtleController turtle, WaterLane lane)
    {
        var nearest = float.MaxValue;
        foreach (var part in p_MapParts)
        {
            foreach (var go in part.p_GOList)
            {
                if (go is not { IsActiveInScene: true } || go.Get<IObstacleInfo>() is not { } obstacle || obstacle.GetPassedStatus()
                    || obstacle.GetCrashingStatus())
                    continue;
                var at = obstacle.GetCurPos();
                var ahead = at.X - turtle.CurPos.X;
                var inLane = obstacle is CTurtleLotus lotus ? lotus.Sweeps(lane) : FindLaneByYPos(at.Y) == lane;
                if (ahead > -TurtleBeside && inLane)
                    nearest = Math.Min(nearest, Math.Max(ahead, 0));
            }
        }
        return nearest;
    }

    /// <summary>How far behind the turtle's middle an obstacle still lies beside it, in the way of a swipe into its lane.</summary>
    const float TurtleBeside = 250;

    void StartTutorial()
    {
        if (m_DoEndTutorial || TurtleController is not { } turtle)
            return;
        turtle.StopMove();
        turtle.ToggleWaterCover(false);
        IsShowingTutorial = true;
        if (p_Tutorial is { } tutorial)
        {
            // The swipe starts on the turtle where it has stopped, and goes down one lane.
            var at = turtle.Node.XY;
            tutorial.StartPos = at + new Vector2(20, 40);
            tutorial.EndPos = at + new Vector2(20, -360);
            tutorial.Show();
        }
        m_OnEnableMovement.Raise(false);
    }

    /// <summary>The lane whose range holds the height; a height on a border or outside the river counts as the top lane.</summary>
    public static WaterLane FindLaneByYPos(float yPos)
    {
        foreach (var (lane, top, _, bottom) in Lanes)
        {
            if (bottom < yPos && yPos < top)
                return lane;
        }
        return WaterLane.Lane_1;
    }

    public static WaterLane FindCurLane(Node obj) => FindLaneByYPos(obj.Position.Y);

    /// <summary>The new lane when there is such a lane, else the old one.</summary>
    public WaterLane GetNextWaterLane(int newWaterLane, WaterLane oldWaterLane) =>
        newWaterLane >= 0 && newWaterLane < NumberOfLanes ? (WaterLane)newWaterLane : oldWaterLane;

    public static float FindWaterLaneYPos(WaterLane curWaterLane) =>
        Lanes.FirstOrDefault(entry => entry.Lane == curWaterLane).Centre;

    public static (float Top, float Bottom) FindWaterLaneCoor(WaterLane curWaterLane) =>
        Lanes.FirstOrDefault(entry => entry.Lane == curWaterLane) is var entry ? (entry.Top, entry.Bottom) : (0, 0);

    /// <summary>Counts each obstacle once as it falls behind the turtle or is knocked away, and shows the count.</summary>
    public void CheckObstacleStatus(IEnumerable<CObjectsInfo?> mapObjInfoList)
    {
        if (TurtleController is not { } turtle)
            return;
        var changed = false;
        foreach (var part in mapObjInfoList)
        {
            if (part is null)
                continue;
            foreach (var go in part.p_GOList)
            {
                if (go is null || go.Get<IObstacleInfo>() is not { } obstacle || obstacle.GetPassedStatus())
                    continue;
                if (obstacle.GetCrashingStatus() || obstacle.GetCurPos().X < turtle.CurPos.X)
                {
                    part.SetObjectPassedStatus(go, true);
                    CurPassedObstacle++;
                    changed = true;
                }
            }
        }
        if (changed)
            UpdateScore();
    }

    public void ResetMapPart(Node? mapPartTrans) => mapPartTrans?.Get<CObjectsInfo>()?.ResetObjectState();

    public void UpdateScore() => CTurtleCanvas.Instance.UpdateScore(CurPassedObstacle);

    protected override void OnUpdate()
    {
        if (TurtleController is not { } turtle || p_FinishLineGO is null)
            return;
        CheckObstacleStatus(p_MapParts);
        if (m_IsEnding || turtle.CurPos.X < p_FinishLineGO.Position.X)
            return;
        m_IsEnding = true;
        p_IsEndGame = true;
        turtle.EnableInput = false;
        turtle.ShowEndingScene();
        if (p_DoMoveAndZoomCamera && m_MainCamera is { } camera)
        {
            camera.Node.MoveXTo(p_CameraMoveToEndPosX, 1).Eased(Ease.InOutExpo);
            var from = camera.Zoom;
            var to = camera.HalfHeight / p_OrthorgraphicSizeEnd;
            Tween.Value(0, 1, 1, t => camera.Zoom = from + (to - from) * t).Eased(Ease.InOutExpo).For(Node);
        }
    }

    protected override void OnLateUpdate()
    {
        if (m_MainCamera is not { } camera || TurtleController is not { } turtle || camera.Node.X >= p_CameraStandstillPosX || m_IsEnding)
            return;
        var target = turtle.CurPos.X + p_CameraOffset.X;
        if (!p_CameraLerpMode)
        {
            camera.Node.X = target;
            return;
        }
        camera.Node.X += (target - camera.Node.X) * Math.Clamp(Time.Delta * m_StartCameraSpeed, 0, 1);
        m_StartCameraSpeed = Math.Clamp(m_StartCameraSpeed + Time.Delta * 3, 1, p_MaxCameraSpeed);
        if (m_StartCameraSpeed >= p_MaxCameraSpeed)
        {
            p_CameraLerpMode = false;
            p_CameraOffset = p_CameraOffset with { X = Math.Abs(turtle.CurPos.X - camera.Node.X) };
        }
    }

    protected override void OnDestroyed()
    {
        lastDelay?.Stop();
        base.OnDestroyed();
    }
}
