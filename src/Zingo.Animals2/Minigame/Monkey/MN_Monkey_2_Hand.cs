using Zingo.Mechanics.Ropes;

namespace Zingo.Animals2;

/// <summary>
/// The monkey's grabbing hand: a box that hangs under the catch box of the rope it holds, with the monkey's figure as its
/// first child, so that the monkey swings with its rope. A tap reaches for the next rope: close enough, or with the rope in a
/// good part of its swing, the monkey catches it; otherwise it leaps, and catches the rope in flight if it comes down near
/// enough, or falls into the river.
/// </summary>
public sealed class MN_Monkey_2_Hand : Component
{
    public const string JumpSound = "Jump-short";

    /// <summary>Within this distance of the next grip a reach always catches it, whatever the rope's swing.</summary>
    public const float SureReach = 200;

    /// <summary>The part of a rope's swing, in seconds of its loop, in which it slips from a reaching hand.</summary>
    public const float SlipFrom = 0.3f, SlipTo = 1.0f;

    /// <summary>How near in x a leap must come down to the rope's grip to catch it in flight.</summary>
    public const float CatchInFlight = 150;

    /// <summary>The catch box held before the last leap; the monkey comes back to it after a fall.</summary>
    public Node? p_TransReset;

    /// <summary>Taps are taken: set once the tutorial's circle has closed in.</summary>
    public bool p_IsTutorial;

    public HitBox? m_BoxHand;
    public Node? m_Transtarget;
    public Node? m_TransStart;
    public int m_IndexNext = 1;

    static MN_Monkey_2_Manager? Manager => MN_Monkey_2_Manager.ST_Instance;

    protected override void OnCreated() => m_BoxHand = Get<HitBox>();

    protected override void OnFirstFrame()
    {
        p_IsTutorial = false;
        m_IndexNext = 1;
        Manager?.p_Status = MN_MONKEY_STATUS.Wait;
        JumpStart();
    }

    /// <summary>The monkey jumps in to where it waits for the first rope.</summary>
    public void JumpStart()
    {
        AudioManager.Play(JumpSound, 0.5f);
        Node.JumpLocalTo(Vector2.Zero, 250, 0.5f).Linear().Then(() => Manager?.p_Status = MN_MONKEY_STATUS.Move);
    }

    protected override void OnUpdate()
    {
        if (Input.Pressed && p_IsTutorial)
            Click(m_IndexNext);
    }

    public void Click(int number)
    {
        if (Manager is not { p_Status: MN_MONKEY_STATUS.Move } manager)
            return;
        manager.StopTutorial();
        if (manager.GetBoxNext(m_IndexNext) is not { } box)
            return;
        if (number == m_IndexNext)
        {
            if (m_BoxHand.IsAlive() && m_BoxHand.Bounds.Overlaps(box.Bounds))
            {
                if (Vector2.Distance(Node.XY, box.Node.XY) <= SureReach || CheckDirect(box))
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

    /// <summary>Whether the rope under the catch box is in a part of its swing where it can be caught.</summary>
    public static bool CheckDirect(HitBox box)
    {
        if (box.Node.Parent is not { } parent)
            return true;
        if (parent.Parent?.Get<MN_MonKey_Rope>() is { p_IsStartAnimWait: false } rope)
        {
            var time = rope.GetTimeAnim();
            if (time > SlipFrom && time < SlipTo)
                return false;
        }
        return true;
    }

    /// <summary>Takes hold of the rope of the catch box: with a jump from where the monkey hangs, or at the end of a leap.</summary>
    public void Connect(HitBox box, bool jump)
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
        Node.SetParent(box.Node);
        if (jump)
            SetValueInit1();
        else
            SetValueInit2();
        if (m_IndexNext > 3)
            manager.ResetRope();
        UpdatePosTarget(box);
    }

    /// <summary>A jump onto the grip, coming upright.</summary>
    public void SetValueInit1()
    {
        AudioManager.Play(JumpSound, 0.5f);
        Node.JumpLocalTo(Vector2.Zero, 250, 0.35f).Linear();
        Node.TurnLocalTo(Vector3.Zero, 0.35f).Linear().Then(EndCatch);
    }

    /// <summary>A grab in flight: onto the grip, left tilted by twenty degrees.</summary>
    public void SetValueInit2()
    {
        Node.MoveLocalTo(Vector2.Zero, 0.25f);
        Node.TurnLocalTo(380, 0.25f).Linear().Then(EndCatch);
    }

    void EndCatch()
    {
        if (Manager is { p_Status: not MN_MONKEY_STATUS.Final } manager)
            manager.p_Status = MN_MONKEY_STATUS.Move;
    }

    /// <summary>The marker that the camera and the boat follow goes to the rope now held.</summary>
    public void UpdatePosTarget(HitBox box)
    {
        if (m_Transtarget.IsAlive() && box.Node.Parent?.Parent is { } rope)
            m_Transtarget.Position = rope.Position;
    }

    /// <summary>A leap toward the next rope, which catches it if it comes down near its grip and falls otherwise.</summary>
    public void Fall(HitBox box)
    {
        if (Manager is not { } manager)
            return;
        manager.p_Status = MN_MONKEY_STATUS.Fall;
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

    /// <summary>On the tallest phones the hand is larger.</summary>
    public void SetDataToScreenRatio(ScreenRatioType ratio)
    {
        if (ratio == ScreenRatioType.R_39_18)
            Node.LocalScale *= 1.15f;
    }
}
