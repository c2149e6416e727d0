namespace Zingo.Fruits;

/// <summary>
/// A whole fruit, a leaf or a piece that the child drags off its place: the pick hand holds it, it is drawn above the board,
/// and let go more than 200 units away it is taken and the cutter goes on; nearer it springs back and the cutter shows the
/// way again.
/// </summary>
public sealed class PickFruitsContr : PickedPiece
{
    public override void Down()
    {
        if (HandCookingCtr.ST_Instance is { } hand && m_ClickEvent is not null)
            hand.ActiveHandPick(m_ClickEvent.p_Pos);
        m_Rd?.Order = HeldOrder;
        CutFruitsCtr.ST_Instance?.Click();
    }

    public override void Drag(Vector3 at)
    {
        base.Drag(at);
        HandCookingCtr.ST_Instance?.UpdateHandPick(at);
    }

    public override void Up()
    {
        HandCookingCtr.ST_Instance?.DeActiveHandPick();
        CutFruitsCtr.ST_Instance?.Up();
        if (IsTaken)
        {
            Node.IsActive = false;
            CutFruitsCtr.ST_Instance?.PickFruitsComplete();
            return;
        }
        SpringBack();
    }
}
