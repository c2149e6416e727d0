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
/// </remarks>
public abstract class CutFruitsCtr : Component
{
    public const float Spacing = 80, ZoomSize = 370, PlateSeconds = 1.5f;

    static readonly Slot<CutFruitsCtr?> m_Instance = new();

    public Node? m_CutFruits, m_ResultCutFruits;
    public Vector3 m_PosTargetMovePlate;
    public float m_TimerCallEndGame = 3;
    public Color m_ColorDot1 = Palette.Cream, m_ColorDot2 = Palette.Red;

    protected int m_CountCut;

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

    protected override void OnUpdate() => UpdateC();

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
