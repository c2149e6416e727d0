namespace Zingo.Fruits;

/// <summary>
/// The base of a fruit's cutter, which scripts the whole work on the board: picking the fruit up, peeling, cutting along
/// the dotted lines and the plated result. A fruit's cutter overrides the steps it needs.
/// </summary>
/// <remarks>
/// At creation it takes the slot and calls <see cref="AwakeC"/>, at its first frame <see cref="StartC"/>, and every frame
/// <see cref="UpdateC"/>. The pick controllers call <see cref="Click"/>, <see cref="Up"/>, <see cref="ActiveHandTutorial"/>
/// and <see cref="PickFruitsComplete"/>; the cut lines call <see cref="EndCut"/>. The result sequence ends with
/// <see cref="CompleteCutFruits"/>, which ends the scene.
/// A child who stops for <see cref="IdleSeconds"/> without a touch or a hint is shown the move that waits (<see cref="NextMove"/>)
/// by the tutorial hand, again after every such stop; a knife's line shows its own way.
/// </remarks>
public abstract class CutFruitsCtr : Component
{
    public const float Spacing = 80, ZoomSize = 370, PlateSeconds = 1.5f;

    /// <summary>How long a child is left without a touch or a hint before the hand shows the move that waits.</summary>
    public const float IdleSeconds = 4;

    /// <summary>How far aside a piece taken off the board is shown going, to its own side of the board's middle.</summary>
    public const float AwayDistance = 260;

    /// <summary>How far up such a piece is shown going as well, so that the hand that carries it stays above the screen's bottom.</summary>
    public const float AwayRise = 160;

    /// <summary>Half the board's width, in the world: a piece farther aside from its middle lies beside the board.</summary>
    const float BoardHalfWidth = 390;

    static readonly Slot<CutFruitsCtr?> m_Instance = new();

    public Node? m_CutFruits, m_ResultCutFruits;
    public Vector3 m_PosTargetMovePlate;
    public float m_TimerCallEndGame = 3;
    public Color m_ColorDot1 = Palette.Cream, m_ColorDot2 = Palette.Red;

    protected int m_CountCut;

    readonly TutorialCountdown m_IdleHint = new();
    HintShown? m_LastHint;

    public static CutFruitsCtr? ST_Instance => m_Instance.Value;

    public int CountCut => m_CountCut;

    public virtual void AwakeC()
    {
    }

    public virtual void StartC()
    {
    }

    public virtual void UpdateC()
    {
    }

    public virtual void PickFruitsComplete()
    {
    }

    /// <summary>Hides the working fruit and shows the plated result with a cheer and a sparkle.</summary>
    public virtual void ResultCutFruits() => ShowResult();

    public virtual void CompleteCutFruits() => CookingManager.ST_Instance?.EndCutFruits(m_TimerCallEndGame);

    public virtual void ActiveCut()
    {
    }

    public virtual void EndCut(string name)
    {
    }

    public virtual void CompleteCut1Peel()
    {
    }

    public virtual void ActiveHandTutorial()
    {
    }

    public virtual void Click() => CookingManager.ST_Instance?.PlayAudioTake();

    public virtual void Up()
    {
    }

    public void MoveResultFruits(float seconds) => m_ResultCutFruits?.MoveTo(m_PosTargetMovePlate, seconds);

    /// <summary>
    /// Zooms on the cut fruit, then ends the cutting, lays the kept piece with the result, carries the result to the plate
    /// and zooms out.
    /// </summary>
    protected void PlateWithZoom(Node? zoomAt, Node? keep) => ZoomSequence(zoomAt, null, () =>
    {
        CompleteCutFruits();
        KeepWithResult(keep);
        MoveResultFruits(PlateSeconds);
        ZoomOut();
    });

    public void WaitCallAction(float seconds, Action? action) => After(seconds, action);

    protected override void OnCreated()
    {
        m_Instance.ClaimIfFree(this);
        m_CountCut = 0;
        AwakeC();
    }

    protected override void OnFirstFrame() => StartC();

    protected override void OnUpdate()
    {
        UpdateC();
        ShowNextMoveWhenIdle();
    }

    /// <summary>
    /// The ways that the fruit's own hand shows, from a thing to take to where it goes; the idle hint shows the first whose
    /// thing waits for the child.
    /// </summary>
    protected virtual IEnumerable<PointStartEnd?> HintPaths => [];

    /// <summary>
    /// The move that waits for the child, from where it starts to where it ends in the world, or none while nothing waits or a
    /// knife's line shows its own way: a finger's dotted line from its first dot to its last, then the first of
    /// <see cref="HintPaths"/> whose thing waits to be taken, then any piece that waits, taken onto the board from beside it
    /// or aside and up off it.
    /// </summary>
    protected virtual (Vector2 From, Vector2 To)? NextMove()
    {
        if (CheckCutManager.ST_Instance is { IsWaiting: true })
            return null;
        foreach (var line in Node.AllInChildren<CheckCutCtr>())
        {
            if (line.Dots is [var first, .., var last])
                return (first.Position.XY, last.Position.XY);
        }
        foreach (var path in HintPaths)
        {
            if (path is { p_TransStart: { IsActiveInScene: true } start, p_TransEnd: { } end } && start.Get<ClickEvent>() is { Drag: not null })
                return (start.Position.XY, end.Position.XY);
        }
        foreach (var piece in Node.AllInChildren<PickedPiece>())
        {
            if (piece.IsWaiting)
                return (piece.Node.Position.XY, WayFor(piece.Node.Position).XY);
        }
        return null;
    }

    /// <summary>Where a piece lying at <paramref name="at"/> goes: onto the board from beside it, aside and up off it from on it.</summary>
    static Vector3 WayFor(Vector3 at)
    {
        var middle = CuttingTemplates.BoardAt;
        if (MathF.Abs(at.X - middle.X) > BoardHalfWidth)
            return middle;
        return at + new Vector3(at.X < middle.X ? -AwayDistance : AwayDistance, AwayRise, 0);
    }

    /// <summary>Counts the child's idle time, from the last touch or hint, and when it is up shows the move that waits.</summary>
    void ShowNextMoveWhenIdle()
    {
        if (Input.Pressed || Input.Held || HintLog.Last != m_LastHint)
        {
            m_LastHint = HintLog.Last;
            m_IdleHint.Start();
            return;
        }
        if (!m_IdleHint.IsRunning)
            m_IdleHint.Start();
        if (m_IdleHint.Tick(IdleSeconds) && NextMove() is { } move)
            TutorialCtr.ST_Instance?.InitHand(move.From, move.To);
    }

    protected static void Show(Node? node) => node?.IsActive = true;

    protected static void Hide(Node? node) => node?.IsActive = false;

    /// <summary>Lays the next cut line, <see cref="m_CountCut"/>'s, when there is one.</summary>
    protected void SetUpKnife(IReadOnlyList<PointStartEnd?>? lines, bool vertical, int? index = null)
    {
        var at = index ?? m_CountCut;
        if (lines is null || at >= lines.Count || lines[at] is not { p_TransStart: { } start, p_TransEnd: { } end })
            return;
        CheckCutManager.ST_Instance?.Init(start, end, Spacing, vertical);
    }

    /// <summary>
    /// The camera closes in on the fruit, the cover fades in, the fruit gives way to the plated result (and
    /// <paramref name="onSwap"/> runs), the cover fades out, and <paramref name="last"/> runs. Nothing without a point to zoom to.
    /// </summary>
    protected void ZoomSequence(Node? zoomAt, Action? onSwap, Action last)
    {
        if (zoomAt is null)
            return;
        CookingManager.ST_Instance?.PlayAudioZoom();
        void Covered()
        {
            ShowResult();
            onSwap?.Invoke();
            Cover(false, last);
        }
        if (CameraZoomCtr.ST_Instance is { } zoom)
            CloseIn(zoom, zoomAt.Position.XY, () => Cover(true, Covered));
        else
            Cover(true, Covered);
    }

    /// <summary>The camera closes in on <paramref name="at"/>, the kitchen's cook ducking behind the counter, and <paramref name="done"/> runs.</summary>
    protected static void CloseIn(CameraZoomCtr zoom, Vector2 at, Action done)
    {
        zoom.ZoomCamera(at, ZoomSize, done);
        KitchenCook.DuckFor(zoom.ViewAt(at, ZoomSize));
    }

    protected void ShowResult()
    {
        m_CutFruits?.IsActive = false;
        m_ResultCutFruits?.IsActive = true;
        CookingManager.ST_Instance?.PlayAudioShowPlate();
        CookingManager.ST_Instance?.PlayAudioEffect();
    }

    /// <summary>Makes <paramref name="keep"/> a part of the plated result.</summary>
    protected void KeepWithResult(Node? keep)
    {
        if (m_ResultCutFruits is not null)
            keep?.SetParent(m_ResultCutFruits);
    }

    /// <summary>The zoom back out: the camera to its default and to the origin.</summary>
    protected static void ZoomOut()
    {
        CookingManager.ST_Instance?.PlayAudioZoomOut();
        CameraZoomCtr.ST_Instance?.ResetCamera();
    }

    static void Cover(bool fadeIn, Action done)
    {
        if (CoverBGCtrl.ST_Instance is not { } cover)
            done();
        else if (fadeIn)
            cover.Active(done);
        else
            cover.DeActive(done);
    }
}
