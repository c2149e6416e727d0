namespace Zingo.Cars;

/// <summary>
/// A bot of the road's group that runs beside the school bus to its place in 4 s and may then be dragged: the friend into
/// the bus, a naughty one away. When the friend has boarded, the runners fall behind over 9 s and the first to arrive
/// ends the game; after the third naughty one has been flung, the friend walks into the bus by itself.
/// </summary>
public sealed class BotsRunSchoolBus : Component
{
    public const float RunSeconds = 4, FallBackSeconds = 9;

    static readonly Slot<bool> loadScene = new();

    /// <summary>Whether a runner that fell behind has asked for the end.</summary>
    public static bool ST_LoadScence { get => loadScene.Value; set => loadScene.Value = value; }

    public Node? p_PosTaget, p_PosCar, p_PosStopBack;
    public Node? p_Shadow;
    public bool p_StopMoSta;

    /// <summary>The figure, which runs while the bot runs and stands when it has arrived.</summary>
    public RigView? p_Figure;
    public string p_RunAnimation = "", p_WaitAnimation = "";

    public float m_DisX, m_DisY;
    public Node? m_ObjParent, m_ShadowObj;
    public ShadowGarBage? m_ShadowClass;
    public BotsBlackSchoolBus? m_BotsBlackClass;

    protected override void OnCreated()
    {
        m_ShadowClass = p_Shadow?.Get<ShadowGarBage>();
        m_BotsBlackClass = Node.Get<BotsBlackSchoolBus>();
    }

    protected override void OnFirstFrame()
    {
        p_StopMoSta = false;
        ST_LoadScence = false;
        MoveStart(RunSeconds);
        BotsColorSchoolBus.OnMoveBack += MoveBackLater;
        if (p_Shadow is { } shadow)
            (m_DisX, m_DisY) = (shadow.Position.X - Node.Position.X, shadow.Position.Y - Node.Position.Y);
    }

    protected override void OnDestroyed() => BotsColorSchoolBus.OnMoveBack -= MoveBackLater;

    void MoveBackLater() => moveBack(FallBackSeconds);

    protected override void OnUpdate()
    {
        if (!p_StopMoSta && p_Shadow is { } shadow)
            shadow.Position = new(Node.Position.X + m_DisX, Node.Position.Y + m_DisY, 0);
    }

    public void MoveStart(float _Timer)
    {
        if (p_PosTaget is not { } target)
            return;
        if (p_Figure is { } figure && p_RunAnimation != "")
            figure.Play(p_RunAnimation, loop: true);
        Node.MoveTo(target.Position, _Timer).Eased(Ease.OutSine).Then(Stop);
    }

    /// <summary>The run has ended: the bot may be taken now.</summary>
    public void Stop()
    {
        p_StopMoSta = true;
        if (p_Figure is { } figure && p_WaitAnimation != "")
            figure.Play(p_WaitAnimation, loop: true);
        if (m_ShadowClass is { } shadow)
            shadow.IsEnabled = true;
        if (m_BotsBlackClass is { } black)
            black.IsEnabled = true;
    }

    /// <summary>Falls behind the bus over <paramref name="_Timer"/> seconds, and then asks for the end.</summary>
    public void moveBack(float _Timer)
    {
        if (p_PosStopBack is not { } back || !Node.IsActiveInScene || m_BotsBlackClass is { IsFlung: true })
            return;
        Node.KillTweens();
        Node.MoveTo(back.Position, _Timer).Eased(Ease.InSine).Then(LoadScence);
    }

    public void LoadScence()
    {
        if (ST_LoadScence)
            return;
        ST_LoadScence = true;
        SchoolBusCar.ST_Instance?.Finish(0);
    }

    /// <summary>The friend walks into the bus by itself over <paramref name="_Timer"/> seconds, its shadow along.</summary>
    public void moveInCar(float _Timer)
    {
        Node.KillTweens();
        if (p_PosTaget is { } target)
            Node.Position = target.Position;
        m_ObjParent = Node.Parent;
        if (m_ObjParent is { } parent && parent.Children.Count > 0 && parent.Children[0] is var first && first != Node)
        {
            m_ShadowObj = first;
            first.SetParent(Node, keepWorldPose: true);
        }
        if (p_Figure is { } figure && p_RunAnimation != "")
            figure.Play(p_RunAnimation, loop: true);
        if (p_PosCar is { } car)
            Node.MoveTo(car.Position, _Timer).Eased(Ease.InOutSine).Then(MoveInCarEnd);
    }

    public void MoveInCarEnd()
    {
        if (SchoolBusCar.ST_Instance is { } bus)
        {
            bus.SetVibrateCar();
            bus.Finish(3);
        }
        if (m_ObjParent is { IsActive: true } parent)
            parent.IsActive = false;
        else if (Node.IsActive)
            Node.IsActive = false;
    }
}
