using Zingo.Mechanics.Ropes;

namespace Zingo.Animals1;

/// <summary>
/// The monkey's grabbing hand, on Mechanics' <see cref="RopeHand"/>. At its start it leaps at once to the first rope; after
/// that, a tap anywhere while the monkey hangs reaches for the next rope, and it leaps there only if its box meets that
/// rope's catch box at that moment. A leap rises to a top above the hand, by a third of the way across, falls onto the
/// catch box at 3000 units a second, and settles onto the grip, upright, before the next tap is read.
/// </summary>
public sealed class MN_MonKey_Hand : RopeHand
{
    /// <summary>How fast a leap flies, how near the grip it takes hold, and how fast it then settles onto the grip.</summary>
    public const float LeapSpeed = 3000, TakeHold = 30, SettleSpeed = 1000, SettleSeconds = 0.35f;

    /// <summary>A leap's top lies above the hand by the way across divided by this.</summary>
    public const float RiseDivisor = 2.8f;

    public bool m_IsJumping;
    public bool m_IsJumpY;
    public float m_ValueJump;
    public Node? m_TransConnect;

    protected override RopeCrossing? Crossing => MN_MonKey_Manager.ST_Instance?.Crossing;

    protected override void OnFirstFrame()
    {
        p_IsTutorial = false;
        m_IndexNext = 1;
        (m_IsJumping, m_IsJumpY) = (false, false);
        Crossing?.p_Status = MN_MONKEY_STATUS.Move;
        Click(1, force: true);
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (m_IsJumping)
            Leap();
    }

    public override void Click(int number) => Click(number, force: false);

    /// <summary>A reach for the catch box of <paramref name="number"/>: taken when the boxes meet, or when forced.</summary>
    public void Click(int number, bool force)
    {
        if (Reaching() is not { } crossing || crossing.GetBoxNext(number) is not { } box)
            return;
        if (!force && !Meets(box))
            return;
        Connect(box.Node);
    }

    /// <summary>Starts the leap to the catch box <paramref name="box"/>.</summary>
    public void Connect(Node box)
    {
        if (Crossing is not { } crossing)
            return;
        BeginCatch(crossing);
        (m_IsJumping, m_IsJumpY, m_TransConnect) = (true, true, box);
        m_ValueJump = Node.Y + Math.Abs(Node.X - box.X) / RiseDivisor;
        Node.SetParent(m_TransStart);
        EndCatch(crossing, box);
    }

    // Up to the top first, then down onto the catch box, wherever it has swung meanwhile.
    void Leap()
    {
        if (!m_TransConnect.IsAlive())
            return;
        var aim = m_TransConnect.XY;
        if (m_IsJumpY)
        {
            if (Node.Y < m_ValueJump)
                aim = new(aim.X, m_ValueJump);
            else
                (m_IsJumpY, aim) = (false, new(aim.X, Node.Y));
        }
        var step = Vector2.MoveTowards(Node.XY, aim, LeapSpeed * Time.Delta);
        Node.Position = new(step, 0);
        if (Vector2.Distance(step, aim) >= TakeHold)
            return;
        m_IsJumping = false;
        Node.SetParent(m_TransConnect);
        SetValueInit1();
    }

    /// <summary>The landing: onto the grip and upright, after which taps are read again.</summary>
    public void SetValueInit1()
    {
        AudioManager.Play(JumpSound, 0.5f);
        Node.MoveLocalTo(Vector3.Zero, SettleSpeed).BySpeed();
        Node.TurnLocalTo(Vector3.Zero, SettleSeconds).Linear().Then(HoldOn);
    }
}
