using Zingo.Mechanics.Digging;

namespace Zingo.Mechanics.Harvest;

// Into the cart, away over the hedge, and out of the cart at the party.
public sealed partial class CCollectorBot_Item
{
    const float PullHeight = 150, PullSpeed = 1200, FlightSeconds = 0.5f, HopSeconds = 0.1f, AwaySeconds = 0.7f;

    /// <summary>How high an item flies when the show throws it about.</summary>
    public const float PartyJump = 840;

    const float CartJump = 440, OverTheHedge = 110, PackedScale = 0.78f;
    const int BehindHedgeOrder = -12;

    /// <summary>The most the heap holds; an item more is lost.</summary>
    public int HeapCapacity = 10;

    /// <summary>Throws the carrot off to a spot of the party, in an arc as high as asked: a field with a sign above keeps it low.</summary>
    public void CarrotJumpForTarget(PosFall target, float height = PartyJump)
    {
        Node.KillTweens();
        Run(Leap(target, new(Rand.Range(-100, 100), 0), height, hop: 20));
    }

    public void ScaleCarrotLoop(float scale) =>
        Node.ScaleTo(scale, Rand.Range(0.2f, 0.4f)).Linear().Forever(LoopKind.BackAndForth);

    IEnumerable<Wait> CarrotJump()
    {
        Manager.React(HarvestMoment.Pulled);
        Voice.Play();
        yield return PullOut();

        m_TopicSpine.Order = Math.Max(m_TopicSpine.Order, 0);
        m_TopicSpine.Node.ScaleTo(m_TopicSpine.Node.LocalScale * PackedScale, FlightSeconds);
        yield return Wait.For(Leap(Manager.GetPosJump(), Vector2.Zero, CartJump, hop: 10));

        Node.SetParent(Manager.p_TransCarrot);
        if (Manager.CollectedCarrot < HeapCapacity)
            Manager.AddCarrot();
        else
            Node.Destroy();
    }

    IEnumerable<Wait> CarrotJumpFade()
    {
        var hedge = Manager.GetPosJumpFade();
        var target = new Vector2(Node.X + 300, hedge.Y - 100);
        m_TopicSpine.TimeScale = 0;
        Manager.React(HarvestMoment.PulledWilted);
        yield return PullOut();

        Spin();
        yield return Node.JumpTo(target, CartJump, AwaySeconds).EachFrame(() =>
        {
            if (Node.Y > hedge.Y + OverTheHedge)
                m_TopicSpine.Order = BehindHedgeOrder;
        });
        Node.Destroy();
    }

    /// <summary>Once it is out, the row no longer hides it.</summary>
    Tween PullOut() =>
        Node.MoveLocalYTo(PullHeight, PullSpeed).BySpeed().Linear().Then(() => m_TopicSpine.Masking = Masking.None);

    IEnumerable<Wait> Leap(PosFall target, Vector2 offset, float height, float hop)
    {
        Spin();
        yield return Node.JumpTo(target.p_TransPosFall.XY + offset, height, FlightSeconds);
        yield return Node.JumpTo(target.p_TransPosJump.XY + offset, hop, HopSeconds);
    }

    void Spin() => Node.TurnTo(-Rand.Range(180, 360), FlightSeconds, shortWay: false);
}
