namespace Zingo.Fruits;

/// <summary>
/// A whole fruit, a leaf or a piece that the child drags off its place: the pick hand holds it, it is drawn above the board,
/// and let go more than 200 units away it is taken and the cutter goes on; nearer it springs back and the cutter shows the
/// way again.
/// </summary>
public sealed class PickFruitsContr : Component
{
    public const float PickDistance = 200;
    public const int HeldOrder = 90;

    ClickEvent? m_ClickEvent;
    Visual? m_Rd;
    int m_LayerDefault;
    Vector3 m_PosStart;

    public void Down()
    {
        if (HandCookingCtr.ST_Instance is { } hand && m_ClickEvent is not null)
            hand.ActiveHandPick(m_ClickEvent.p_Pos);
        m_Rd?.Order = HeldOrder;
        CutFruitsCtr.ST_Instance?.Click();
    }

    public void Drag(Vector3 at)
    {
        Node.Position = at with { Z = 0 };
        HandCookingCtr.ST_Instance?.UpdateHandPick(at);
    }

    public void Up()
    {
        HandCookingCtr.ST_Instance?.DeActiveHandPick();
        CutFruitsCtr.ST_Instance?.Up();
        if (Vector3.Distance(m_PosStart, Node.Position) > PickDistance)
        {
            Node.IsActive = false;
            CutFruitsCtr.ST_Instance?.PickFruitsComplete();
            return;
        }
        Node.Position = m_PosStart;
        m_Rd?.Order = m_LayerDefault;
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
