namespace Zingo.Mechanics.Ropes;

/// <summary>
/// The monkey's grabbing hand in a rope game: a box with the monkey's figure hanging under it as its first child, held
/// under the catch box of the rope it holds so that the monkey swings with the rope. Once the tutorial lets it, a tap
/// anywhere but on the screen's buttons while the monkey hangs reaches for the next rope (<see cref="Click"/>); how a reach is taken is the game's
/// own, and a rope taken counts on, moves the ropes on ahead and sends the marker that the camera and the boat follow to it.
/// </summary>
public abstract class RopeHand : Component
{
    public const string JumpSound = "Jump-short";

    /// <summary>The part of a full swing, in seconds of its loop, in which a rope slips from a reaching hand.</summary>
    public const float SlipFrom = 0.3f, SlipTo = 1.0f;

    public HitBox? m_BoxHand;

    /// <summary>Taps are read: set by the game's tutorial.</summary>
    public bool p_IsTutorial;

    public int m_IndexNext = 1;

    /// <summary>The hand's parent while it leaps.</summary>
    public Node? m_TransStart;

    /// <summary>The marker that goes to each rope taken, which the camera and the boat follow.</summary>
    public Node? m_Transtarget;

    /// <summary>Where the hand hangs again after a fall.</summary>
    public Node? p_TransReset;

    /// <summary>The open game's crossing, or none.</summary>
    protected abstract RopeCrossing? Crossing { get; }

    protected override void OnCreated() => m_BoxHand = Get<HitBox>();

    protected override void OnUpdate()
    {
        if (PlayTouch.Pressed && p_IsTutorial)
            Click(m_IndexNext);
    }

    /// <summary>A tap's reach for the catch box numbered <paramref name="number"/>.</summary>
    public abstract void Click(int number);

    /// <summary>The crossing, if a reach is read now, while the monkey hangs; the tutorial ends at the first.</summary>
    protected RopeCrossing? Reaching()
    {
        if (Crossing is not { p_Status: MN_MONKEY_STATUS.Move } crossing)
            return null;
        crossing.StopTutorial();
        return crossing;
    }

    /// <summary>Whether the hand's box meets <paramref name="box"/> now.</summary>
    protected bool Meets(HitBox box) => m_BoxHand.IsAlive() && m_BoxHand.Bounds.Overlaps(box.Bounds);

    /// <summary>
    /// A rope taken: at the first the camera starts following and the monkey hangs swinging; the count goes on and the
    /// monkey is in the air until it holds on.
    /// </summary>
    protected void BeginCatch(RopeCrossing crossing)
    {
        if (m_IndexNext == 1)
        {
            MN_Monkey_Camera.IsUpdate = true;
            crossing.ChangeAnim(MN_MONKEY_ANIM.Monkey_MNG_DuDay, true);
        }
        m_IndexNext++;
        crossing.p_Status = MN_MONKEY_STATUS.Jump;
    }

    /// <summary>From the third rope taken, the rope furthest behind moves on; the marker goes to the rope of <paramref name="box"/>.</summary>
    protected void EndCatch(RopeCrossing crossing, Node box)
    {
        if (m_IndexNext > 3)
            crossing.ResetRope();
        UpdatePosTarget(box);
    }

    /// <summary>Held on: the monkey hangs and taps are read again, unless the crossing is over.</summary>
    protected void HoldOn()
    {
        if (Crossing is { p_Status: not MN_MONKEY_STATUS.Final } crossing)
            crossing.p_Status = MN_MONKEY_STATUS.Move;
    }

    /// <summary>The marker goes to the rope of <paramref name="box"/>, the box's grandparent.</summary>
    public void UpdatePosTarget(Node box)
    {
        if (m_Transtarget.IsAlive() && box.Parent?.Parent is { } rope)
            m_Transtarget.Position = rope.Position;
    }

    /// <summary>A hop onto the spot where the hand is, after which the monkey hangs.</summary>
    public void JumpStart()
    {
        AudioManager.Play(JumpSound, 0.5f);
        Node.JumpLocalTo(Vector2.Zero, 250, 0.5f).Linear().Then(() => Crossing?.p_Status = MN_MONKEY_STATUS.Move);
    }

    /// <summary>Whether the rope under the catch box <paramref name="box"/> is in a part of its swing where it can be caught.</summary>
    public static bool CheckDirect(Node box) =>
        box.Parent?.Parent?.Get<MN_MonKey_Rope>() is not { p_IsStartAnimWait: false } rope || rope.GetTimeAnim() is <= SlipFrom or >= SlipTo;

    /// <summary>On the tallest phones the hand is larger.</summary>
    public void SetDataToScreenRatio(ScreenRatioType ratio)
    {
        if (ratio == ScreenRatioType.R_39_18)
            Node.LocalScale *= 1.15f;
    }
}
