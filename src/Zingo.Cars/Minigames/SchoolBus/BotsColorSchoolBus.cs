namespace Zingo.Cars;

/// <summary>
/// A friend who waits for the school bus: once the bus stands (at the first stop) or once it has run to its place (on
/// the road), the child drags it; let go inside the bus's door it slides in, and the bus shakes, else it goes back to
/// where it was first taken. The second boarding at the first stop lets the bus leave; a boarding on the road makes
/// the naughty runners fall behind.
/// </summary>
public sealed class BotsColorSchoolBus : Component, IPressHandler, IReleaseHandler
{
    public const float SlideSeconds = 0.5f, BackSeconds = 2;

    /// <summary>The name of the object that a dragged friend bumps into and goes back from.</summary>
    public const string ObstacleName = "SchoolBus";

    static readonly Slot<BotsColorSchoolBus?> instance = new();
    static readonly Slot<bool> inCar = new();
    static readonly Slot<int> countBots = new(2);
    static readonly Slot<Action?> moveBack = new();

    public static BotsColorSchoolBus? ST_Instance => instance.Value;

    /// <summary>Whether a friend has boarded since the last friend's first frame.</summary>
    public static bool ST_InCar { get => inCar.Value; set => inCar.Value = value; }

    /// <summary>Boardings still to come at the first stop before the last one, which lets the bus leave.</summary>
    public static int ST_CountBots { get => countBots.Value; set => countBots.Value = value; }

    /// <summary>Raised when the friend on the road has boarded: every runner falls behind.</summary>
    public static event Action? OnMoveBack
    {
        add => moveBack.Value += value;
        remove => moveBack.Value -= value;
    }

    public static void SetNullMoveBack() => moveBack.Value = null;

    public Node? p_PosTop, p_PosBottom, p_PosCenter;
    public Node? p_Hand;
    public float p_SpeedBG = 1200;
    public bool p_IsInCar;

    /// <summary>What is hidden once the bot has boarded: its group of figure and shadow.</summary>
    public Node? p_Parent;

    public RigView? m_SkeletonRender;
    public BotsRunSchoolBus? m_BotsRunClass;
    public Vector3 m_PosStart;
    public float m_DisStart;
    public bool m_IsDrag, m_IsSetPosStart, m_IsBotItem2;

    Pointer? finger;
    Vector3 offset;

    protected override void OnCreated()
    {
        instance.Value ??= this;
        m_BotsRunClass = Node.Get<BotsRunSchoolBus>();
    }

    protected override void OnDestroyed()
    {
        if (instance.Value == this)
            instance.Value = null;
    }

    protected override void OnFirstFrame()
    {
        ST_InCar = false;
        ST_CountBots = 2;
        (m_DisStart, m_IsDrag, p_IsInCar, m_IsBotItem2) = (0, false, false, false);
        m_IsSetPosStart = true;
        m_PosStart = Node.Position;
    }

    static int Phase => MoveBG_SchoolBus.ST_Instance?.p_IsItem ?? 1;

    /// <summary>Whether the child may take the bot: the bus stands at the first stop, or the bot has run to its place.</summary>
    public bool MayDrag
    {
        get
        {
            if (p_IsInCar)
                return false;
            if (Phase == 1)
                return MoveBG_SchoolBus.ST_Stop;
            if (m_BotsRunClass is { } runner)
                m_IsBotItem2 = runner.p_StopMoSta;
            return m_IsBotItem2;
        }
    }

    public void OnPress(Pointer pointer)
    {
        if (!MayDrag || finger is not null)
            return;
        finger = pointer;
        SetDrag(Camera.Main.ScreenToWorld(pointer.Position));
    }

    void SetDrag(Vector3 touch)
    {
        if (HandMove.ST_Instance is { } hand)
        {
            hand.p_IsHand = false;
            hand.SetfalseActive();
        }
        if (m_IsSetPosStart)
            (m_IsSetPosStart, m_PosStart) = (false, Node.Position);
        Node.KillTweens();
        m_IsDrag = true;
        offset = Node.Position - touch;
    }

    protected override void OnUpdate()
    {
        if (!m_IsDrag || finger is null)
            return;
        var touch = Camera.Main.ScreenToWorld(finger.Position);
        Node.Position = new(touch.X + offset.X, touch.Y + offset.Y, Node.Position.Z);
    }

    public void OnRelease(Pointer pointer)
    {
        if (finger != pointer)
            return;
        finger = null;
        var dragged = m_IsDrag;
        m_IsDrag = false;
        if (HandMove.ST_Instance is { } hand)
            hand.p_IsHand = true;
        if (dragged && !p_IsInCar && MayDrag)
            SetNoDrag();
    }

    /// <summary>The bot is let go: inside the door it slides into the bus, elsewhere it goes back.</summary>
    public void SetNoDrag()
    {
        if (m_IsSetPosStart)
            (m_IsSetPosStart, m_PosStart) = (false, Node.Position);
        if (p_PosTop is not { } top || p_PosBottom is not { } bottom || p_PosCenter is not { } center)
            return;
        var at = Node.Position;
        var inside = bottom.Position.X < at.X && at.X < top.Position.X && bottom.Position.Y < at.Y && at.Y < top.Position.Y;
        if (inside)
        {
            p_IsInCar = true;
            ST_InCar = true;
            SchoolBusCar.ST_Instance?.SetVibrateCar();
            AudioManager.Play(SchoolBusScene.HopInSound);
            Node.KillTweens();
            Node.MoveTo(center.Position, SlideSeconds).Eased(Ease.InQuad).Then(BotInCar);
            Node.ScaleTo(Node.LocalScale * 0.6f, SlideSeconds);
            if (p_Hand is { IsActive: true } shown)
                shown.IsActive = false;
            return;
        }
        m_DisStart = Vector3.Distance(at, m_PosStart);
        if (m_DisStart > 0)
            Node.MoveTo(m_PosStart, BackSeconds).Eased(Ease.OutQuad);
    }

    /// <summary>A dragged bot that bumps into the bus goes back where it was taken.</summary>
    protected override void OnTriggerEntered(Collider other)
    {
        if (other.Node.Name != ObstacleName || p_IsInCar)
            return;
        m_IsDrag = false;
        finger = null;
        Node.KillTweens();
        Node.MoveTo(m_PosStart, 1).Eased(Ease.OutQuad);
    }

    /// <summary>The bot is in the bus: at the first stop it counts, and the second lets the bus leave; on the road the runners fall behind.</summary>
    public void BotInCar()
    {
        if (Phase == 1)
        {
            if (ST_CountBots < 2)
            {
                if (SchoolBusCar.ST_Instance is { } bus)
                    (bus.p_SpeedCar, bus.p_IsStopForestCar) = (p_SpeedBG, true);
            }
            else
            {
                ST_CountBots--;
            }
        }
        else if (moveBack.Value is { } fallBack)
        {
            moveBack.Value = null;
            fallBack();
        }
        var parent = p_Parent ?? Node;
        if (parent.IsActive)
            parent.IsActive = false;
    }

    /// <summary>Fades the bot out in ten steps over <paramref name="_Timer"/> seconds.</summary>
    public IEnumerable<Wait> WaitForSetA(float _Timer)
    {
        if (m_SkeletonRender is not { } skeleton)
            yield break;
        for (var step = 10; step >= 0; step--)
        {
            yield return Wait.Seconds(_Timer / 10);
            skeleton.Alpha = step / 10f;
        }
    }
}
