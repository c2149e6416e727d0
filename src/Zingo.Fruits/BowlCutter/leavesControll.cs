namespace Zingo.Fruits;

/// <summary>
/// A fruit's leaf: once the fruit is on the board the child pulls it off with the hand; pulled far enough it lies beside the
/// fruit and the fruit goes on, else it springs back.
/// </summary>
public sealed class leavesControll : Component
{
    public const float PullReach = 50;

    public Node? m_LeaveTheLeaf;

    Collider? m_Box;
    ClickEvent? m_ClickEvent;
    Vector3 m_PosStart;

    /// <summary>Whether it is ready on its fruit and waits to be pulled off.</summary>
    public bool IsWaiting => Node.IsActiveInScene && m_Box is { IsEnabled: true };

    public void Init()
    {
        Log.Info("Init");
        m_Box?.IsEnabled = true;
        m_PosStart = Node.Position;
    }

    protected override void OnCreated()
    {
        m_Box = Get<Collider>();
        m_ClickEvent = Get<ClickEvent>();
    }

    protected override void OnFirstFrame()
    {
        if (m_ClickEvent is { } click)
            (click.Drag, click.Down, click.Up) = (Drag, Down, Up);
    }

    void Down() => CutFruitManager.ST_Instance?.ActiveHandPickLeaves(m_ClickEvent!.p_Pos);

    void Drag(Vector3 at)
    {
        Node.Position = at with { Z = Node.Position.Z };
        CutFruitManager.ST_Instance?.UpdateHandPickLeaves(at);
    }

    void Up()
    {
        CutFruitManager.ST_Instance?.DeActiveHandPickLeaves();
        if (Vector3.Distance(Node.Position, m_PosStart) > PullReach)
        {
            if (m_LeaveTheLeaf is not { } laid)
                return;
            laid.IsActive = true;
            CutFruitManager.ST_Instance?.EndLeaveTheLeaf();
            Node.IsActive = false;
        }
        else
        {
            Node.Position = m_PosStart;
        }
    }
}
