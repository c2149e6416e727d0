namespace Zingo.Fruits;

/// <summary>
/// Something the child drags to a machine, the plate or the cup: it follows the finger, goes back to where it stood when let
/// go, and once delivered stays where it is.
/// </summary>
public abstract class DragToMachine : Component
{
    protected ClickEvent? m_ClickEvent;
    protected Vector3 m_PosStart;

    public bool p_IsComplete { get; set; }

    public virtual void Down()
    {
    }

    public void Drag(Vector3 at)
    {
        if (!p_IsComplete)
            Node.Position = at with { Z = 0 };
    }

    public void Up()
    {
        if (!p_IsComplete)
            Reset();
    }

    public void Reset() => Node.Position = m_PosStart;

    /// <summary>Where it goes back to from now on when let go.</summary>
    public void SetRest(Vector3 at) => m_PosStart = at;

    protected override void OnFirstFrame()
    {
        m_PosStart = Node.Position;
        m_ClickEvent = Get<ClickEvent>();
        if (m_ClickEvent is { } click)
            (click.Down, click.Drag, click.Up) = (Down, Drag, Up);
    }
}

/// <summary>The plate of cut fruit, which the child drags into the juicer.</summary>
public sealed class PlateCtr : DragToMachine
{
    public override void Down()
    {
        if (p_IsComplete)
            return;
        MakeJuiceManager.ST_Instance?.PlayAudioTake();
        TutorialCtr.ST_Instance?.DeActiveHand();
    }
}

/// <summary>The press's cup, which the child drags over the glass to pour.</summary>
public sealed class CupCtr : DragToMachine
{
    public const string NodeName = "CupCtr";

    public override void Down()
    {
        if (!p_IsComplete)
            TutorialCtr.ST_Instance?.DeActiveHand();
    }
}
