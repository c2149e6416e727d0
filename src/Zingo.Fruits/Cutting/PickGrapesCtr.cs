namespace Zingo.Fruits;

/// <summary>
/// A grape dragged off its bunch: the hand rides on it, and let go far enough it flies to its place on the board, where it
/// is shown lying with the others; nearer it springs back.
/// </summary>
public sealed class PickGrapesCtr : Component
{
    public const float LandingSpeed = 1500;

    /// <summary>The grape as it lies on the board.</summary>
    public Node? m_FruitFinal;

    ClickEvent? m_ClickEvent;
    Visual? m_Rd;
    int m_LayerDefault;
    Vector3 m_PosStart;

    public void Down()
    {
        HandCookingCtr.ST_Instance?.SetParentHand(Node);
        m_Rd?.Order = PickFruitsContr.HeldOrder;
        CookingManager.ST_Instance?.PlayAudioTake();
        CutFruitsCtr.ST_Instance?.Click();
    }

    public void Drag(Vector3 at) => Node.Position = at with { Z = 0 };

    public void Up()
    {
        CutFruitsCtr.ST_Instance?.Up();
        if (Vector3.Distance(m_PosStart, Node.Position) <= PickFruitsContr.PickDistance)
        {
            Node.Position = m_PosStart;
            m_Rd?.Order = m_LayerDefault;
            HandCookingCtr.ST_Instance?.SetParentHand(null);
            CutFruitsCtr.ST_Instance?.ActiveHandTutorial();
            return;
        }
        if (m_FruitFinal is not { } final)
            return;
        if (m_ClickEvent is { } click)
            (click.Down, click.Drag, click.Up) = (null, null, null);
        Node.MoveTo(final.Position, LandingSpeed).BySpeed().Then(() =>
        {
            HandCookingCtr.ST_Instance?.SetParentHand(null);
            final.IsActive = true;
            CutFruitsCtr.ST_Instance?.PickFruitsComplete();
            Node.IsActive = false;
            CookingManager.ST_Instance?.PlayAudioJumpShort();
        });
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
