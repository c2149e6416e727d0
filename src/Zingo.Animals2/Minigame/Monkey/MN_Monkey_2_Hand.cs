using Zingo.Mechanics.Ropes;

namespace Zingo.Animals2;

/// <summary>
/// The monkey's grabbing hand, on Mechanics' <see cref="RopeHand"/>. A tap reaches for the next rope: close enough, or with
/// the rope in a good part of its swing, the monkey catches it; otherwise it leaps, and catches the rope in flight if it
/// comes down near enough, or falls into the river.
/// </summary>
public sealed class MN_Monkey_2_Hand : RopeHand
{
    /// <summary>Within this distance of the next grip a reach always catches it, whatever the rope's swing.</summary>
    public const float SureReach = 200;

    /// <summary>How near in x a leap must come down to the rope's grip to catch it in flight.</summary>
    public const float CatchInFlight = 150;

    static MN_Monkey_2_Manager? Manager => MN_Monkey_2_Manager.ST_Instance;

    protected override RopeCrossing? Crossing => Manager?.Crossing;

    protected override void OnFirstFrame()
    {
        p_IsTutorial = false;
        m_IndexNext = 1;
        Crossing?.p_Status = MN_MONKEY_STATUS.Wait;
        JumpStart();
    }

    public override void Click(int number)
    {
        if (Reaching() is not { } crossing || crossing.GetBoxNext(m_IndexNext) is not { } box)
            return;
        if (number == m_IndexNext)
        {
            if (Meets(box))
            {
                if (Vector2.Distance(Node.XY, box.Node.XY) <= SureReach || CheckDirect(box.Node))
                    Connect(box, true);
                else
                    Fall(box);
            }
            else if (m_IndexNext >= 2)
            {
                Fall(box);
            }
            return;
        }
        if (m_IndexNext < 2 || number == m_IndexNext - 1)
            return;
        Fall(box);
    }

    /// <summary>Takes hold of the rope of the catch box: with a jump from where the monkey hangs, or at the end of a leap.</summary>
    public void Connect(HitBox box, bool jump)
    {
        if (Crossing is not { } crossing)
            return;
        BeginCatch(crossing);
        Node.SetParent(box.Node);
        if (jump)
            SetValueInit1();
        else
            SetValueInit2();
        EndCatch(crossing, box.Node);
    }

    /// <summary>A jump onto the grip, coming upright.</summary>
    public void SetValueInit1()
    {
        AudioManager.Play(JumpSound, 0.5f);
        Node.JumpLocalTo(Vector2.Zero, 250, 0.35f).Linear();
        Node.TurnLocalTo(Vector3.Zero, 0.35f).Linear().Then(HoldOn);
    }

    /// <summary>A grab in flight: onto the grip, left tilted by twenty degrees.</summary>
    public void SetValueInit2()
    {
        Node.MoveLocalTo(Vector2.Zero, 0.25f);
        Node.TurnLocalTo(380, 0.25f).Linear().Then(HoldOn);
    }

    /// <summary>A leap toward the next rope, which catches it if it comes down near its grip and falls otherwise.</summary>
    public void Fall(HitBox box)
    {
        if (Manager is not { } manager)
            return;
        manager.Crossing.p_Status = MN_MONKEY_STATUS.Fall;
        p_TransReset = Node.Parent;
        Node.SetParent(m_TransStart);
        var d = Math.Abs(box.Node.X - Node.X);
        var leap = d <= 600 ? d - d / 3 : 450;
        Node.JumpTo(new Vector2(Node.X + leap, Node.Y + 200), 250, 0.35f).Linear().Then(() =>
        {
            if (Math.Abs(box.Node.X - Node.X) < CatchInFlight)
                Connect(box, false);
            else
                manager.Fall(Node);
        });
    }
}
