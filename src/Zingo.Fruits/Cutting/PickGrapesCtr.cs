namespace Zingo.Fruits;

/// <summary>
/// A grape dragged off its bunch: the hand rides on it, and let go far enough it flies to its place on the board, where it
/// is shown lying with the others; nearer it springs back.
/// </summary>
public sealed class PickGrapesCtr : PickedPiece
{
    public const float LandingSpeed = 1500;

    /// <summary>The grape as it lies on the board.</summary>
    public Node? m_FruitFinal;

    public override void Down()
    {
        HandCookingCtr.ST_Instance?.SetParentHand(Node);
        m_Rd?.Order = HeldOrder;
        CookingManager.ST_Instance?.PlayAudioTake();
        CutFruitsCtr.ST_Instance?.Click();
    }

    public override void Up()
    {
        CutFruitsCtr.ST_Instance?.Up();
        if (!IsTaken)
        {
            SpringBack(() => HandCookingCtr.ST_Instance?.SetParentHand(null));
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
}
