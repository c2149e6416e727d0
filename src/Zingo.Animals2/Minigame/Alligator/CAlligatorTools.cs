using static Zingo.Animals2.CAlligatorManager;

namespace Zingo.Animals2;

/// <summary>
/// One of the alligator's three dentist's tools: the manager slides it in, the child drags it inside the game's rectangle
/// by the finger's moves, it works on what it overlaps, and once its work is done it slides out and calls the manager
/// with the next step.
/// </summary>
/// <remarks>A press before it has arrived is not taken: the child presses again once it is there.</remarks>
public abstract class CAlligatorTool : MN_DragTool, IPressHandler, IDragHandler, IReleaseHandler
{
    protected CAlligatorManager? m_AlligatorManagerIns;
    protected List<CAlligatorSoap> m_SoapList = [];
    protected Vector3 m_MouseDownPos;
    public bool m_EnableInput, m_IsMouseDown;

    public Action<Alligator_Minigame_Step>? OnNextMNGStep { get; set; }

    /// <summary>Where it waits off the screen, and the step that follows its own.</summary>
    public Vector3 p_ParkPos;

    protected abstract Alligator_Minigame_Step NextStep { get; }

    protected override void OnFirstFrame()
    {
        if (ST_Instance is not { } manager)
            return;
        m_AlligatorManagerIns = manager;
        m_SoapList = manager.SoapList;
        Begin();
    }

    protected virtual void Begin() { }

    /// <summary>Keeps a point inside the game's rectangle.</summary>
    public Vector3 CheckBoundary(Vector3 point) =>
        m_AlligatorManagerIns is { } manager ? Clamp(point, manager.p_BoundaryXPos, manager.p_BoundaryYPos) : point;

    public void ToggleSoapCollider(bool enable)
    {
        foreach (var soap in m_SoapList)
            soap.Col2D?.IsEnabled = enable;
    }

    void IPressHandler.OnPress(Pointer pointer)
    {
        if (!m_EnableInput)
            return;
        m_MouseDownPos = FingerAt(pointer);
        m_IsMouseDown = true;
    }

    void IDragHandler.OnDrag(Pointer pointer)
    {
        if (!m_EnableInput || !m_IsMouseDown)
            return;
        var at = FingerAt(pointer);
        var step = at - m_MouseDownPos;
        m_MouseDownPos = at;
        ToggleSoapCollider(true);
        OnDragStep(step);
    }

    void IReleaseHandler.OnRelease(Pointer pointer)
    {
        m_IsMouseDown = false;
        OnEndDrag();
    }

    protected abstract void OnDragStep(Vector3 step);

    protected virtual void OnEndDrag() => ToggleSoapCollider(false);

    /// <summary>Moves the tool by a finger's step, kept inside the rectangle; the first move ends its pulse.</summary>
    protected void Follow(Vector3 step)
    {
        StopPulse();
        Node.Position = CheckBoundary(Node.Position + step);
    }

    /// <summary>Slides out, and then the next step begins.</summary>
    protected void HideItem(Node? what = null)
    {
        m_EnableInput = false;
        m_IsMouseDown = false;
        StopPulse();
        SlideOut(p_ParkPos, () => OnNextMNGStep?.Invoke(NextStep), what);
    }
}

/// <summary>
/// The tweezers: they pick the first piece of food that their tips overlap and hold it; held over the bin at the left, the
/// piece drops and falls into it, and the bin's drop zone moves a little to the left for the next one. When no food is
/// left in the mouth they slide away.
/// </summary>
public sealed class CAlligatorTweezerController : CAlligatorTool
{
    /// <summary>How far left of the zone's right edge a drop is sure, and where it is too far left.</summary>
    public const float SureFrom = 225, FarLeft = 239, ZoneStep = 15;

    /// <summary>How far past the bin's rim a held piece still counts as over it: about a child's fingertip.</summary>
    public const float Fingertip = 70;

    public List<CAlligatorPlentifulFare> m_PlentifulFareList = [];
    public Node? m_FrontTweezer, m_BackTweezer, m_StuffHolder, m_InteractionArea;
    public Collider? m_Col2D;
    public CAlligatorPlentifulFare? m_PickedPlentifulFare;
    public bool m_IsHoldingStuff, m_IsOver;

    public Vector3 m_FrontTweezerEndPos = new(10, -13, 0), m_FrontTweezerStartPos = new(10, -26, 0);
    public float m_FrontTweezerEndRotZ, m_FrontTweezerStartRotZ = 3.6f;

    /// <summary>The sorting order of a piece while it is held, above the teeth, and once dropped, inside the bin below the tools.</summary>
    public int p_HeldOrder = 80, p_DroppedOrder = 55;

    /// <summary>Where a dropped piece lands in the bin, how much higher each next one, and how long it falls.</summary>
    public float p_BinFloorY = -500, p_PileStep = 14, p_FallSeconds = 0.6f;

    /// <summary>
    /// The bin as a finger finds it: its width and a fingertip to either side, from its floor up to the top of the screen. A
    /// piece held anywhere over it drops, while the tweezers move or when they are let go.
    /// </summary>
    public Rect p_OverBin;

    protected override Alligator_Minigame_Step NextStep => Alligator_Minigame_Step.Brush_Teeth;

    protected override void Begin()
    {
        m_PlentifulFareList = [.. m_AlligatorManagerIns!.PlentifulFareList];
        m_FrontTweezer ??= Node.Find("front");
        m_BackTweezer ??= Node.Find("back");
        m_StuffHolder ??= Node.Find("stuffHolder");
        m_InteractionArea ??= Node.Find("interactionArea");
        m_Col2D ??= m_InteractionArea?.Get<Collider>();
    }

    public void ShowItem(Vector3 destination) => SlideIn(destination, () =>
    {
        m_EnableInput = true;
        Pulse();
        m_AlligatorManagerIns?.DelayShowTutorial();
    });

    protected override void OnDragStep(Vector3 step)
    {
        m_AlligatorManagerIns?.HideTutorial();
        Follow(step);
        if (m_IsHoldingStuff)
            TryDrop();
        else
            TryPick();
    }

    protected override void OnEndDrag()
    {
        base.OnEndDrag();
        if (m_IsHoldingStuff && m_StuffHolder is { } holder && p_OverBin.Contains(holder.XY))
            TryDrop();
    }

    void TryPick()
    {
        if (Overlapping(m_PlentifulFareList, piece => piece.Col2D, m_Col2D).FirstOrDefault() is not { } piece || m_StuffHolder is null)
            return;
        AnimatePickStuff();
        m_PickedPlentifulFare = piece;
        piece.Node.SetParent(m_StuffHolder, keepWorldPose: true);
        piece.Node.Position = m_StuffHolder.Position with { Z = piece.Node.Position.Z };
        piece.SetMaskInteraction(Masking.None);
        piece.SprRenderer?.Order = p_HeldOrder;
        AudioManager.Play(TakeSound);
        m_IsHoldingStuff = true;
        m_AlligatorManagerIns?.p_IdleHand?.Soon(0);
    }

    void TryDrop()
    {
        if (m_PickedPlentifulFare is not { } piece || m_StuffHolder is null || m_AlligatorManagerIns is not { } manager)
            return;
        var zone = manager.ReleaseStuffBoundary;
        var held = m_StuffHolder.Position;
        var bound = Rand.Range(zone.X - SureFrom, zone.X);
        if (!p_OverBin.Contains(held.XY) && (held.X > bound || held.X < zone.X - FarLeft || held.Y < zone.Y))
            return;
        m_IsHoldingStuff = false;
        m_PickedPlentifulFare = null;
        var from = held with { Z = piece.Node.Position.Z };
        piece.Node.SetParent(manager.p_InteractionTrans ?? manager.Node, keepWorldPose: true);
        piece.Node.Position = from;
        piece.SetRigidbodyType(BodyKind.Dynamic);
        piece.EnableSimulation(true);
        piece.SetMaskInteraction(Masking.None);
        piece.SprRenderer?.Order = p_DroppedOrder;
        // It falls into the bin and lands on what is already there.
        var landed = m_PlentifulFareList.Count < manager.PlentifulFareList.Count ? manager.PlentifulFareList.Count - m_PlentifulFareList.Count : 0;
        var landsAt = p_OverBin.IsEmpty ? from.X : Math.Clamp(from.X, p_OverBin.Min.X + Fingertip * 2, p_OverBin.Max.X - Fingertip * 2);
        piece.Node.MoveTo(new Vector3(landsAt, p_BinFloorY + landed * p_PileStep, from.Z), p_FallSeconds).Eased(Ease.OutBounce);
        m_PlentifulFareList.Remove(piece);
        manager.ReleaseStuffBoundary = NextZone(zone, manager.p_BoundaryXPos);
        AudioManager.Play(TakeSound);
        AnimateReleaseStuff();
        manager.p_IdleHand?.Soon(0);
    }

    /// <summary>
    /// The next drop zone, a step to the left; it never moves so far left that its far edge leaves the tools' rectangle,
    /// where the tweezers could no longer reach it.
    /// </summary>
    public static Vector2 NextZone(Vector2 zone, Vector2 boundaryX) => zone with { X = Math.Max(zone.X - ZoneStep, boundaryX.X + FarLeft) };

    public void AnimatePickStuff() => Jaw(m_FrontTweezerEndPos, m_FrontTweezerEndRotZ);

    public void AnimateReleaseStuff() => Jaw(m_FrontTweezerStartPos, m_FrontTweezerStartRotZ);

    void Jaw(Vector3 at, float turn)
    {
        if (m_FrontTweezer is not { } jaw)
            return;
        jaw.MoveLocalTo(at, 0.2f).Eased(Ease.InOutExpo);
        jaw.TurnTo(turn, 0.2f).Eased(Ease.InOutExpo);
    }

    protected override void OnUpdate()
    {
        if (m_IsOver || m_AlligatorManagerIns is null || m_PlentifulFareList.Count > 0)
            return;
        m_IsOver = true;
        HideItem();
    }
}

/// <summary>
/// The toothbrush: dragged over the teeth it rubs up every foam patch it overlaps, its bristles working while it does.
/// When every patch is full the stains are gone and it slides away.
/// </summary>
public sealed class CAlligatorBrushController : CAlligatorTool
{
    public enum BrushAnim { MNG_BanChai, MNG_BanChai_Run }

    public List<CAlligatorStain> m_StainList = [];
    public Node? m_InteractionArea;
    public Collider? m_Col2D;
    public RigView? m_SkeAnim;
    public int m_SoapDoneCount;
    public bool m_IsDone;

    protected override Alligator_Minigame_Step NextStep => Alligator_Minigame_Step.Wash;

    protected override void Begin()
    {
        m_StainList = m_AlligatorManagerIns!.StainList;
        m_InteractionArea ??= Node.Find("interactionArea");
        m_Col2D ??= m_InteractionArea?.Get<Collider>();
        foreach (var soap in m_SoapList)
            soap.OnSoapScaleUpDone = CountSoapDone;
    }

    void CountSoapDone() => m_SoapDoneCount++;

    public void ShowItem(Vector3 destination) => SlideIn(destination, () =>
    {
        m_EnableInput = true;
        Pulse();
    });

    protected override void OnDragStep(Vector3 step)
    {
        Follow(step);
        if (m_SkeAnim is null)
            return;
        var rubbed = false;
        foreach (var soap in Overlapping(m_SoapList, soap => soap.Col2D, m_Col2D))
        {
            soap.ScaleUp(step.XY.Length());
            rubbed = true;
        }
        if (!rubbed)
            ChangeAnimation(BrushAnim.MNG_BanChai, loop: false);
        else if (m_SkeAnim.Animation != nameof(BrushAnim.MNG_BanChai_Run))
            ChangeAnimation(BrushAnim.MNG_BanChai_Run, loop: true);
    }

    protected override void OnEndDrag()
    {
        if (!m_IsDone)
            ToggleSoapCollider(false);
        ChangeAnimation(BrushAnim.MNG_BanChai, loop: false);
    }

    public void ChangeAnimation(BrushAnim animation, bool loop) => m_SkeAnim?.Play(animation.ToString(), loop);

    protected override void OnUpdate()
    {
        if (m_IsDone || m_AlligatorManagerIns is null || m_SoapDoneCount < m_SoapList.Count)
            return;
        m_IsDone = true;
        foreach (var stain in m_StainList)
            stain.HideStain();
        HideItem();
    }
}

/// <summary>
/// The water tap at the end of the hose: once the hose has come in its water runs, and it rinses every foam patch under its
/// jet every frame, held or not; dragged, it follows the finger inside the rectangle. When all the foam is gone the water
/// stops and the hose goes.
/// </summary>
public sealed class CAlligatorWatertapController : CAlligatorTool
{
    public CAlligatorWatertapManager? WatertapManager { get; set; }

    public Collider? p_WashCollider2D;
    public Node? p_WaterEffectGO;
    public string p_SoundEffect = MN_Pig_WaterTapControll.WaterSound;
    public int m_SoapDoneCount;
    public bool m_DoStartWashing, m_IsDone;

    protected override Alligator_Minigame_Step NextStep => Alligator_Minigame_Step.Finish;

    protected override void Begin()
    {
        foreach (var soap in m_SoapList)
            soap.OnSoapScaleDownDone = () => m_SoapDoneCount++;
        ToggleEffect(false);
    }

    public void ShowItem(Vector3 destination)
    {
        if (WatertapManager is not { } hose)
            return;
        AudioManager.Play(p_SoundEffect, 0.6f, loop: true);
        SlideIn(destination, () =>
        {
            m_DoStartWashing = true;
            m_EnableInput = true;
            ToggleEffect(true);
        }, hose.Node);
    }

    public void ToggleEffect(bool enable) => p_WaterEffectGO?.IsActive = enable;

    protected override void OnDragStep(Vector3 step)
    {
        Node.KillTweens();
        var target = CheckBoundary(Node.Position + step);
        Node.Position = target;
    }

    protected override void OnEndDrag() { }

    protected override void OnUpdate()
    {
        if (m_IsDone)
            return;
        if (m_DoStartWashing)
        {
            foreach (var soap in Overlapping(m_SoapList, soap => soap.Col2D, p_WashCollider2D))
                soap.ScaleDown(Time.Delta);
        }
        if (m_AlligatorManagerIns is null || m_SoapDoneCount < m_SoapList.Count || WatertapManager is not { } hose)
            return;
        m_IsDone = true;
        m_DoStartWashing = false;
        ToggleEffect(false);
        AudioManager.Instance.StopAudioWorker(p_SoundEffect);
        HideItem(hose.Node);
    }
}

/// <summary>The hose: its line runs from its fixed points to wherever the water tap is dragged.</summary>
public sealed class CAlligatorWatertapManager : Component
{
    public CAlligatorWatertapController? p_WatertapController;
    public LineView? p_LineRenderer;
    public List<Node> p_NodeTransList = [];
    public Node? p_WaterTapTrans;
    Vector2[] m_NodePosArr = [];

    protected override void OnFirstFrame()
    {
        if (p_WatertapController is null)
            return;
        p_WatertapController.WatertapManager = this;
        m_NodePosArr = new Vector2[p_NodeTransList.Count + 1];
        p_LineRenderer?.Points = [.. m_NodePosArr];
    }

    protected override void OnUpdate()
    {
        if (p_LineRenderer is not { } line || p_WaterTapTrans is null || m_NodePosArr.Length != p_NodeTransList.Count + 1)
            return;
        for (var i = 0; i < p_NodeTransList.Count; i++)
            m_NodePosArr[i] = p_NodeTransList[i].XY;
        m_NodePosArr[^1] = p_WaterTapTrans.XY;
        for (var i = 0; i < m_NodePosArr.Length; i++)
            line.Points[i] = m_NodePosArr[i];
    }
}
