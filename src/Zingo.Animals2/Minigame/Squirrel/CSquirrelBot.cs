namespace Zingo.Animals2;

/// <summary>
/// A flying bot of the tree game, carried along its path by its own follower. A tap sends the squirrel on board; once it
/// has landed, the bot's kind decides the ride (<see cref="OnJumpOnBotDone"/>), calling the squirrel's reactions.
/// </summary>
public abstract class CSquirrelBot : Component, IPressHandler, IReleaseHandler
{
    public enum BotBirdType { ONE_LEAF, TWO_LEAVES }

    /// <summary>The figure; by default the first below the bot.</summary>
    public RigView? m_BotSkeAnim;

    protected TestBezier2? m_Bezier;
    protected Body? m_BotBirdRb2D;
    protected CSquirrelManager? m_SquirrelManagerIns;
    protected CSquirrelController? m_SquirrelController;
    protected bool m_EnableInput;
    protected bool m_IsPointerDown;

    public Collider? BotBird_Col2D { get; private set; }

    public Action<CSquirrelBot, Action<Action<BotBirdType>, Action<BotBirdType>>>? OnJumpOnBotBird { get; set; }

    public BotBirdType BotBird_Type { get; protected set; }

    /// <summary>Whether taps are taken.</summary>
    public bool InputEnabled => m_EnableInput;

    /// <summary>The node the squirrel rides under.</summary>
    public Node? BoneFollowerTrans { get; protected set; }

    protected override void OnFirstFrame() => Init();

    protected virtual void Init()
    {
        m_SquirrelManagerIns = CSquirrelManager.Instance;
        if (m_SquirrelManagerIns is null)
            return;
        m_SquirrelController = m_SquirrelManagerIns.GetSquirrelController();
        m_Bezier = Get<TestBezier2>();
        m_BotSkeAnim ??= Node.GetInChildren<RigView>();
        (m_BotBirdRb2D, BotBird_Col2D) = (Get<Body>(), Get<Collider>());
        m_EnableInput = true;
        m_SquirrelManagerIns.OnEnableInput += EnableInput;
        BoneFollowerTrans = Node.Find("BoneFollower");
    }

    public void OnPress(Pointer pointer)
    {
        if (m_EnableInput)
            m_IsPointerDown = true;
    }

    public virtual void OnRelease(Pointer pointer)
    {
        if (!m_EnableInput || !m_IsPointerDown)
            return;
        m_IsPointerDown = false;
        PerformJump();
    }

    /// <summary>Asks the manager to send the squirrel on board.</summary>
    protected void PerformJump() => OnJumpOnBotBird?.Invoke(this, OnJumpOnBotDone);

    /// <summary>The ride, once the squirrel has landed on board; the two are the squirrel's start and end reactions.</summary>
    protected abstract void OnJumpOnBotDone(Action<BotBirdType> action, Action<BotBirdType> actionComplete);

    public void ChangeAnim(string name, bool loop) => m_BotSkeAnim?.Play(name, loop);

    public void EnableInput(bool enable) => m_EnableInput = enable;

    public void EnablePhysics(bool enable) => m_BotBirdRb2D?.Simulate(enable);

    public bool IsPhysicsEnabled() => m_BotBirdRb2D is { Kind: BodyKind.Dynamic };

    public void SetAngularVelocity(float degreesPerSecond)
    {
        if (m_BotBirdRb2D is not { } body)
            return;
        body.Frozen &= ~Frozen.Turning;
        body.Spin = degreesPerSecond;
    }

    public void AddTorque(float torque) => m_BotBirdRb2D?.AddTorque(torque);

    public void StopBezier(bool stop) => m_Bezier?.m_DoStop = stop;

    public void SetBezierMode(BezierFollower.SplineMode mode) => m_Bezier?.p_Mode = mode;

    /// <summary>Puts the follower on a new path from its start, with what runs at its end.</summary>
    public void SetBezierFlyingPath(BezierSpline path, Action? onComplete)
    {
        if (m_Bezier is not { } follower)
            return;
        follower.p_Spline = path;
        follower.ResetVariable();
        follower.p_OnComplete = onComplete;
    }

    public void SetBezierPathPosition(Vector3 position) => m_Bezier?.SetPosition(position);

    public void SetBezierDuration(float seconds) => m_Bezier?.p_Duration = seconds;

    public Vector3 GetPosition() => Node.Position;

    /// <summary>Sends the follower along a path from where the bot is, once.</summary>
    protected void FlyOnce(BezierSpline? path, float seconds, Action onComplete)
    {
        if (path is null)
            return;
        SetBezierFlyingPath(path, onComplete);
        SetBezierPathPosition(Node.Position);
        SetBezierMode(BezierFollower.SplineMode.Once);
        SetBezierDuration(seconds);
    }
}
