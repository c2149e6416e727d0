namespace Zingo.Fruits;

/// <summary>
/// A piece that the child drags off its place on the board. Its click event hands the press, drag and release to it once
/// its first frame has come; the subclass says what a press and a release do, and one let go nearer than
/// <see cref="PickDistance"/> goes back to its place and its order while the cutter shows the way again.
/// </summary>
public abstract class PickedPiece : Component
{
    public const float PickDistance = 200;
    public const int HeldOrder = 90;

    protected ClickEvent? m_ClickEvent;
    protected Visual? m_Rd;
    protected int m_LayerDefault;
    protected Vector3 m_PosStart;

    public abstract void Down();

    public virtual void Drag(Vector3 at) => Node.Position = at with { Z = 0 };

    public abstract void Up();

    /// <summary>Whether it lies in its place, waiting for the child to take it.</summary>
    public bool IsWaiting => Node.IsActiveInScene && m_ClickEvent is { Down: not null } && Node.Position == m_PosStart;

    /// <summary>Whether it has been dragged far enough from its place to count as taken.</summary>
    protected bool IsTaken => Vector3.Distance(m_PosStart, Node.Position) > PickDistance;

    /// <summary>Puts it back where it lay, in its own order; <paramref name="before"/> runs before the cutter's hint.</summary>
    protected void SpringBack(Action? before = null)
    {
        Node.Position = m_PosStart;
        m_Rd?.Order = m_LayerDefault;
        before?.Invoke();
        CutFruitsCtr.ST_Instance?.ActiveHandTutorial();
    }

    protected override void OnCreated()
    {
        m_ClickEvent = Get<ClickEvent>();
        m_Rd = Get<Visual>();
    }

    protected override void OnFirstFrame()
    {
        if (m_ClickEvent is { } click)
            (click.Down, click.Drag, click.Up) = (Down, Drag, Up);
        m_LayerDefault = m_Rd?.Order ?? 0;
        m_PosStart = Node.Position;
    }
}
