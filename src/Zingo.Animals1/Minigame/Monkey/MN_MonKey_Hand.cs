using Zingo.Mechanics.Ropes;

namespace Zingo.Animals1;

/// <summary>
/// The monkey's grabbing hand: a box with the monkey's figure hanging under it, held under the catch box of its rope so
/// that the monkey swings with the rope. At its start it leaps at once to the first rope; after that, a tap anywhere
/// while the monkey hangs reaches for the next rope, and it leaps there only if its box meets that rope's catch box at
/// that moment. A leap rises to a top above the hand, by a third of the way across, falls onto the catch box at 3000
/// units a second, and settles onto the grip, upright, before the next tap is read.
/// </summary>
public sealed class MN_MonKey_Hand : Component
{
    public const string JumpSound = "Jump-short";

    /// <summary>How fast a leap flies, how near the grip it takes hold, and how fast it then settles onto the grip.</summary>
    public const float LeapSpeed = 3000, TakeHold = 30, SettleSpeed = 1000, SettleSeconds = 0.35f;

    /// <summary>A leap's top lies above the hand by the way across divided by this.</summary>
    public const float RiseDivisor = 2.8f;

    public HitBox? m_BoxHand;

    /// <summary>Taps are read: set by the manager's tutorial.</summary>
    public bool p_IsTutorial;

    public int m_IndexNext = 1;
    public bool m_IsJumping;
    public bool m_IsJumpY;
    public float m_ValueJump;
    public Node? m_TransConnect;

    /// <summary>The hand's parent while it leaps.</summary>
    public Node? m_TransStart;

    /// <summary>The marker that goes to each rope leapt to, which the camera and the boat follow.</summary>
    public Node? m_Transtarget;

    /// <summary>Where a monkey would be put back after a fall; this game has none.</summary>
    public Node? p_TransReset;

    static MN_MonKey_Manager? Manager => MN_MonKey_Manager.ST_Instance;

    protected override void OnCreated() => m_BoxHand = Get<HitBox>();

    protected override void OnFirstFrame()
    {
        p_IsTutorial = false;
        m_IndexNext = 1;
        (m_IsJumping, m_IsJumpY) = (false, false);
        Manager?.p_Status = MN_MONKEY_STATUS.Move;
        Click(1, force: true);
    }

    protected override void OnUpdate()
    {
        if (Input.Pressed && p_IsTutorial)
            Click(m_IndexNext, force: false);
        if (m_IsJumping)
            Leap();
    }

    /// <summary>A reach for the catch box of <paramref name="number"/>: taken when the boxes meet, or when forced.</summary>
    public void Click(int number, bool force)
    {
        if (Manager is not { p_Status: MN_MONKEY_STATUS.Move } manager)
            return;
        manager.StopTutorial();
        if (manager.GetBoxNext(number) is not { } box)
            return;
        if (!force && !(m_BoxHand.IsAlive() && m_BoxHand.Bounds.Overlaps(box.Bounds)))
            return;
        Connect(box.Node);
    }

    /// <summary>Starts the leap to the catch box <paramref name="box"/>.</summary>
    public void Connect(Node box)
    {
        if (Manager is not { } manager)
            return;
        if (m_IndexNext == 1)
        {
            MN_Monkey_Camera.IsUpdate = true;
            manager.ChangeAnim(MN_MONKEY_ANIM.Monkey_MNG_DuDay, true);
        }
        m_IndexNext++;
        manager.p_Status = MN_MONKEY_STATUS.Jump;
        (m_IsJumping, m_IsJumpY, m_TransConnect) = (true, true, box);
        m_ValueJump = Node.Y + Math.Abs(Node.X - box.X) / RiseDivisor;
        Node.SetParent(m_TransStart);
        if (m_IndexNext > 3)
            manager.ResetRope();
        UpdatePosTarget(box);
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
        Node.TurnLocalTo(Vector3.Zero, SettleSeconds).Linear().Then(() =>
        {
            if (Manager is { p_Status: not MN_MONKEY_STATUS.Final } manager)
                manager.p_Status = MN_MONKEY_STATUS.Move;
        });
    }

    /// <summary>The marker goes to the rope of <paramref name="box"/>, the box's grandparent.</summary>
    public void UpdatePosTarget(Node box)
    {
        if (m_Transtarget.IsAlive() && box.Parent?.Parent is { } rope)
            m_Transtarget.Position = rope.Position;
    }

    /// <summary>A hop onto the spot where the hand is, used by no step of the game.</summary>
    public void JumpStart()
    {
        AudioManager.Play(JumpSound, 0.5f);
        Node.JumpLocalTo(Vector2.Zero, 250, 0.5f).Linear().Then(() => Manager?.p_Status = MN_MONKEY_STATUS.Move);
    }

    /// <summary>Whether the rope of <paramref name="box"/> is out of the far part of its full swing; used by no step of the game.</summary>
    public static bool CheckDirect(Node box) =>
        box.Parent?.Parent?.Get<MN_MonKey_Rope>() is not { p_IsStartAnimWait: false } rope || rope.GetTimeAnim() is <= 0.3f or >= 1;

    /// <summary>On the tallest phones the hand is larger; used by no step of the game.</summary>
    public void SetDataToScreenRatio(ScreenRatioType ratio)
    {
        if (ratio == ScreenRatioType.R_39_18)
            Node.LocalScale *= 1.15f;
    }
}
