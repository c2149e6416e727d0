namespace Zingo.Fruits;

/// <summary>
/// The bowl cutter's knife: the child drags it onto the fruit, which sets it spinning the peel off; later it cuts along a
/// line by itself. Let go before it touches the fruit, it goes back to its place; its shadow shows while it rests there.
/// </summary>
public sealed class KnifeControll : Component
{
    public const float ShadowReach = 50, SpinSpeed = 500, TurnSeconds = 0.3f, WiggleSeconds = 0.2f, WiggleDegrees = 5, CutSeconds = 0.3f, Offset = 40;

    public Action? p_OnActiveKnife;
    public Collider? p_BoxCheckKnife;
    public Node? m_Shadow, m_Hand;

    ClickEvent? m_ClickEvent;
    Collider? m_BoxKnife;
    Vector3 m_PosStart, m_EulerStart;
    bool m_IsCheckKnife, m_IsActiveKnife, m_IsDrag;

    /// <summary>The drag that it waits for, from where the child takes it to the fruit it is ready for, if it waits for one.</summary>
    public MoveHint? WaitingMove =>
        Node.IsActiveInScene && !m_IsActiveKnife && m_BoxKnife is { IsEnabled: true } own && p_BoxCheckKnife is { IsEnabled: true } target
            ? MoveHint.Drag(own.Bounds.Center, target.Bounds.Center)
            : null;

    public void ActiveKnifeRotate(Vector3 target, int wiggles, Action? action)
    {
        Log.Error("ActiveKnife1");
        m_IsDrag = false;
        m_Hand?.IsActive = false;
        Node.MoveTo(target with { Z = Node.Position.Z }, SpinSpeed).BySpeed().Linear().Then(() =>
            Node.TurnTo(Vector3.Zero, TurnSeconds).Then(() =>
            {
                action?.Invoke();
                Node.TurnTo(new Vector3(0, 0, WiggleDegrees), WiggleSeconds).Linear().Looped(wiggles, LoopKind.BackAndForth).Then(() =>
                {
                    m_BoxKnife!.IsEnabled = false;
                    Home();
                    Node.IsActive = false;
                    CutFruitManager.ST_Instance?.ActiveCut();
                });
            }));
    }

    public void ActiveKnifeVertical(Vector3 line, float half, Action? action)
    {
        Prepare(new Vector3(line.X + Offset, line.Y + half, Node.Position.Z));
        Node.TurnTo(Vector3.Zero, TurnSeconds).Then(() => Node.MoveBy(new Vector2(0, -2 * half), CutSeconds).Then(() => Finish(action)));
    }

    public void ActiveKnifeHorizontal(Vector3 line, float half, Action? action)
    {
        Prepare(new Vector3(line.X - half, line.Y + Offset, Node.Position.Z));
        Node.TurnTo(new Vector3(0, 0, 90), TurnSeconds).Then(() => Node.MoveBy(new Vector2(2 * half, 0), CutSeconds).Then(() => Finish(action)));
    }

    protected override void OnCreated()
    {
        m_ClickEvent = Get<ClickEvent>();
        m_BoxKnife = Get<Collider>();
    }

    protected override void OnFirstFrame()
    {
        if (m_ClickEvent is { } click)
            (click.Drag, click.Down, click.Up) = (Drag, Down, Up);
        (m_PosStart, m_EulerStart) = (Node.Position, Node.EulerAngles);
        (m_IsCheckKnife, m_IsActiveKnife, m_IsDrag) = (false, false, true);
    }

    protected override void OnUpdate()
    {
        m_Shadow?.IsActive = Vector3.Distance(Node.Position, m_PosStart) <= ShadowReach;
        if (!m_IsCheckKnife || p_BoxCheckKnife is not { } target || m_BoxKnife is not { } own)
            return;
        if (target.Bounds.Overlaps(own.Bounds))
        {
            (m_IsCheckKnife, m_IsActiveKnife) = (false, true);
            p_OnActiveKnife?.Invoke();
        }
    }

    void Down()
    {
        // Once it has reached the fruit a press neither shows the hand nor arms the touch again, so that a press during
        // the spin cannot start a second one.
        if (m_IsActiveKnife)
            return;
        m_Hand?.IsActive = true;
        m_IsCheckKnife = true;
    }

    void Drag(Vector3 at)
    {
        if (m_IsDrag)
            Node.Position = at with { Z = Node.Position.Z };
    }

    void Up()
    {
        if (m_IsActiveKnife)
            return;
        Home();
        m_IsCheckKnife = true;
        m_Hand?.IsActive = false;
    }

    void Home() => (Node.Position, Node.EulerAngles) = (m_PosStart, m_EulerStart);

    void Prepare(Vector3 at)
    {
        m_IsDrag = false;
        m_BoxKnife?.IsEnabled = false;
        m_Hand?.IsActive = false;
        Node.Position = at;
    }

    /// <summary>Its automatic cut ended: the fruit goes on, and the knife goes away until a fruit wants it again.</summary>
    void Finish(Action? action)
    {
        action?.Invoke();
        Node.IsActive = false;
    }
}
