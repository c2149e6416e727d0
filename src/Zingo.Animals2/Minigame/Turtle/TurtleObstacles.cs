/*
 * Runs the river obstacles of the turtle game: rocks, drifting lotus leaves, leaping fish bots and
 * the stretches that group them. On its first frame each obstacle takes the shared manager and
 * works out its lane from its own node. On each update it tests its hit box against the turtle
 * through ObstacleChart.Touches, tells the turtle of the hit, and then reads IsInvulnerable to
 * choose between being knocked out itself and its ordinary response. The passed and crashing flags
 * live in the obstacles, and CObjectsInfo reads, sets or resets them through IObstacleInfo.
 * ResetState readies an obstacle for another run and relies on values taken on the first frame,
 * such as a leaf's starting height.
 */
using static Zingo.Animals2.CMNG_TurtleManager;
using static Zingo.Animals2.CTurtleController;

namespace Zingo.Animals2;

/// <summary>What the manager's count reads of a rock, a lotus leaf or a fish bot, and how it puts one back.</summary>
public interface IObstacleInfo
{
    void ResetState();

    /// <summary>
    /// The obstacles here only store this flag: SetPassedStatus writes it, and the first frame and
    /// ResetState clear it. None of them works out for itself that the turtle has gone by.
    /// </summary>
    bool GetPassedStatus();

    void SetPassedStatus(bool status);

    /// <summary>
    /// True from the moment an invulnerable turtle hits the obstacle until ResetState. An ordinary
    /// hit, where the turtle comes off worse, leaves it false.
    /// </summary>
    bool GetCrashingStatus();

    Vector3 GetCurPos();
}

/// <summary>The names of an obstacle's animator: its states and the flags that lead between them.</summary>
public static class ObstacleChart
{
    /// <summary>
    /// The jump names must stay equal to the member names of CTurtleBot.BotFishAnim, because the
    /// bot's ResetState turns that enum into a string and plays it as a state.
    /// </summary>
    public const string Idle = "Idle", JumpAnim = "JumpAnim", Jump2Anim = "Jump2Anim", CrashAnim = "CrashAnim", Gone = "Gone";
    public const string IsVisible = "isVisible", IsEmpty = "isEmpty", IsCrash = "isCrash", IsDisappear = "isDisappear";

    /// <summary>
    /// The chart over an obstacle's picture, "Look": it rests with a bob, jumps (a fish bot's leap out of the water and
    /// back), crashes (a rock's shiver and crumble) while "isCrash" is set, and with "isDisappear" sinks out of sight.
    /// </summary>
    public static StateChart For(KeyClip rest, KeyClip jump, KeyClip crash) => new StateChart()
        .State(Idle, rest)
        .State(JumpAnim, jump, then: Idle)
        .State(Jump2Anim, jump, then: Idle)
        .State(CrashAnim, crash)
        .State(Gone, new KeyClip(0.6f).Alpha("Look", (0, 1), (0.6f, 0)).Y("Look", (0, 0), (0.6f, -160)))
        .OnBool(IsDisappear, true, to: Gone)
        .OnBool(IsCrash, true, to: CrashAnim)
        .OnBool(IsEmpty, true, to: Idle, from: CrashAnim);

    /// <summary>Leaves the crash once it has all but played.</summary>
    public static void EndCrash(Animator? animator)
    {
        // This lowers the flag and no more; the chart's way from CrashAnim to Idle is isEmpty,
        // which ResetState raises. With isCrash already down, a rock back at Idle is not sent into
        // the crash again. A disabled animator is left alone.
        if (animator is { IsEnabled: true } && animator.IsIn(CrashAnim) && animator.NormalizedTime >= 0.96f)
            animator.SetBool(IsCrash, false);
    }

    /// <summary>Whether two boxes touch, the obstacle's lanes including the turtle's lane.</summary>
    public static bool Touches(HitBox? box, CTurtleController? turtle, WaterLane lane, WaterLane other)
    {
        // A missing box, turtle or contact box, or an obstacle hidden in the scene, counts as no
        // contact. A true result therefore proves the turtle is not null, which is what lets
        // callers write turtle! afterwards.
        if (box is null || turtle?.Col2D is not { } contact || !box.Node.IsActiveInScene)
            return false;
        var (a, b) = (box.Bounds, contact.Bounds);
        // Edges that just meet count as touching: a box from 0 to 10 and one from 10 to 20 overlap
        // on that axis. Both axes must overlap.
        var overlap = a.Min.X <= b.Max.X && b.Min.X <= a.Max.X && a.Min.Y <= b.Max.Y && b.Min.Y <= a.Max.Y;
        // Overlapping pictures are not enough, since the turtle must also be in one of the two
        // lanes. An obstacle that keeps to one lane passes the same lane twice.
        return overlap && (lane == turtle.CurWaterLane || other == turtle.CurWaterLane);
    }

    /// <summary>The order of a lane's props: its base and a step.</summary>
    public static int OrderOf(WaterLane lane, int step) => (int)lane * 10 + 5 + step;

    /// <summary>Knocked away by a boosting turtle: off to the upper right, spinning over.</summary>
    public static void FlyAway(Node node, Animator? animator)
    {
        // The animator stops first, so that its clips do not go on posing the obstacle during the
        // flight.
        animator?.IsEnabled = false;
        // All three legs are measured from this starting point and not from the end of the leg
        // before. In X they cover 2440, then 4648, then 2324 more, ending 9412 away after 1.5
        // seconds; the turn runs alongside and is done after 0.3.
        var p = node.Position;
        node.MoveTo(p + new Vector3(2440, 650, 0), 0.5f).Eased(Ease.InOutFlash)
            .Then(() => node.MoveTo(p + new Vector3(7088, 1882, 0), 0.5f).Eased(Ease.InOutFlash)
                .Then(() => node.MoveTo(p + new Vector3(9412, 2498, 0), 0.5f).Eased(Ease.InOutFlash)));
        node.TurnTo(-180, 0.3f).Eased(Ease.InOutFlash);
    }
}

/// <summary>A rock in a lane: it stops the turtle and puts it back in another lane, unless a boost shatters it.</summary>
public sealed class CTurtleRock : Component, IObstacleInfo
{
    /// <summary>
    /// The lane the turtle is sent to after a hit. The first frame replaces it when it is None or
    /// the rock's own lane, so a rock in Lane_3 set to Lane_3 ends up with Lane_2.
    /// </summary>
    public WaterLane m_RespawnWaterLane = WaterLane.Lane_1;
    public ObjectType m_ObjectType;
    public Animator? m_AnimatorController;
    public Visual? m_SpriteRenderer;

    CMNG_TurtleManager? m_TurtleManagerIns;
    HitBox? m_Col2D;
    WaterLane m_CurWaterLane;
    bool m_IsCrashing, m_DoGetPassed;

    public ObjectType Type => m_ObjectType;

    public WaterLane CurWaterLane => m_CurWaterLane;

    protected override void OnFirstFrame()
    {
        m_TurtleManagerIns = CMNG_TurtleManager.Instance;
        // Contact is tested against this lane, found once, while the drawing order in OnUpdate
        // looks the lane up afresh from the node.
        m_CurWaterLane = FindCurLane(Node);
        m_Col2D = Node.Get<HitBox>();
        (m_IsCrashing, m_DoGetPassed) = (false, false);
        // A rock that would put the turtle back where it stands would only catch it again: it sends it one lane over.
        if (m_RespawnWaterLane == m_CurWaterLane || m_RespawnWaterLane == WaterLane.None)
            m_RespawnWaterLane = m_CurWaterLane == WaterLane.Lane_1 ? WaterLane.Lane_2 : m_CurWaterLane - 1;
    }

    protected override void OnUpdate()
    {
        var turtle = m_TurtleManagerIns?.TurtleController;
        if (!m_IsCrashing && ObstacleChart.Touches(m_Col2D, turtle, m_CurWaterLane, m_CurWaterLane))
        {
            // The turtle is told first and its invulnerability read after, so the answer includes
            // whatever the collision itself changed. Unless the rock shatters, m_IsCrashing stays
            // false and the call repeats on each frame the two still touch.
            turtle!.CollideWithObstacle(TurtleAnim.Turtle_Rock_Fail, m_RespawnWaterLane, 0, false);
            if (turtle.IsInvulnerable)
            {
                m_IsCrashing = true;
                m_AnimatorController?.SetBool(ObstacleChart.IsCrash, true);
                // isEmpty may still be up from an earlier reset, and it leads from CrashAnim
                // straight to Idle, so it has to be lowered for the crumbling to be seen.
                m_AnimatorController?.SetBool(ObstacleChart.IsEmpty, false);
                AudioManager.Play("Knock");
            }
        }
        ObstacleChart.EndCrash(m_AnimatorController);
        m_SpriteRenderer?.Order = ObstacleChart.OrderOf(FindCurLane(Node), 4);
    }

    public void ResetState()
    {
        (m_IsCrashing, m_DoGetPassed) = (false, false);
        // The flags change only for a rock caught in its crash. Lowering isCrash before raising
        // isEmpty leaves nothing to pull it back into CrashAnim once it rests.
        if (m_AnimatorController is { } animator && animator.IsIn(ObstacleChart.CrashAnim))
        {
            animator.SetBool(ObstacleChart.IsCrash, false);
            animator.SetBool(ObstacleChart.IsEmpty, true);
        }
    }

    public bool GetPassedStatus() => m_DoGetPassed;

    public void SetPassedStatus(bool status) => m_DoGetPassed = status;

    public bool GetCrashingStatus() => m_IsCrashing;

    public Vector3 GetCurPos() => Node.Position;
}

/// <summary>A lotus leaf drifting to and fro between two lanes: it slows the turtle, which wears it for a while.</summary>
public sealed class CTurtleLotus : Component, IObstacleInfo
{
    public enum LotusDirection { Up, Down, Stay }

    public LotusDirection m_MovementDir = LotusDirection.Up;
    public WaterLane m_RespawnWaterLane = WaterLane.Lane_1;
    public ObjectType m_ObjectType;
    public Animator? m_AnimatorController;
    public Visual? m_SpriteRenderer;
    /// <summary>
    /// Seconds for one crossing between the two lanes; at 1, the leaf is back where it began after
    /// 2 seconds.
    /// </summary>
    public float p_Duration = 1;

    CMNG_TurtleManager? m_TurtleManagerIns;
    HitBox? m_Col2D;
    WaterLane m_CurWaterLane, m_TargetWaterLane;
    Tween? m_MoveTweener;
    float startY;
    /// <summary>
    /// m_IsColliding marks a contact already dealt with, so one long touch gives one hit and one
    /// sound. It falls once the boxes part.
    /// </summary>
    bool m_IsCrashing, m_DoGetPassed, m_IsColliding;

    public ObjectType Type => m_ObjectType;

    /// <summary>Whether the leaf drifts in this lane, at either end of its way.</summary>
    public bool Sweeps(WaterLane lane) => lane == m_CurWaterLane || lane == m_TargetWaterLane;

    protected override void OnFirstFrame()
    {
        m_TurtleManagerIns = CMNG_TurtleManager.Instance;
        m_Col2D = Node.Get<HitBox>();
        // Both ends start as the same lane, so without a manager, or with Stay, the leaf has
        // nowhere to drift and Shuttle starts no tween.
        m_CurWaterLane = m_TargetWaterLane = FindCurLane(Node);
        (m_IsCrashing, m_DoGetPassed, m_IsColliding) = (false, false, false);
        startY = Node.Y;
        // The manager's event holds on to this handler, so OnDestroyed must take it off again.
        m_TurtleManagerIns?.OnEnableMovement.Listen(EnableMovement);
        if (m_TurtleManagerIns is { } manager)
        {
            // Up asks the manager for the lane numbered one lower and Down for one higher: from a
            // lane of value 3 they ask for 2 and 4. The manager has the last word on which lane
            // comes back.
            m_TargetWaterLane = m_MovementDir switch
            {
                LotusDirection.Up => manager.GetNextWaterLane((int)m_CurWaterLane - 1, m_CurWaterLane),
                LotusDirection.Down => manager.GetNextWaterLane((int)m_CurWaterLane + 1, m_CurWaterLane),
                _ => m_CurWaterLane,
            };
        }
        Shuttle();
        // This has to follow Shuttle, because EnableMovement acts on the tween that exists at that
        // moment. During the tutorial the leaf is held still until the manager's event lets it go.
        if (m_TurtleManagerIns is { IsShowingTutorial: true })
            EnableMovement(false);
    }

    void Shuttle()
    {
        // The old endless tween goes first, or two would pull at the same height. The new one
        // drifts from wherever the node now stands, so callers put the node in place beforehand.
        m_MoveTweener?.Kill();
        if (m_TargetWaterLane != m_CurWaterLane)
            m_MoveTweener = Node.MoveYTo(FindWaterLaneYPos(m_TargetWaterLane), p_Duration).Linear().Forever(LoopKind.BackAndForth);
    }

    /// <summary>
    /// Movement is paused by time scale rather than by ending the tween, so the leaf goes on from
    /// the same point. A leaf without a tween ignores the call.
    /// </summary>
    public void EnableMovement(bool enable) => m_MoveTweener?.TimeScale = enable ? 1 : 0;

    protected override void OnUpdate()
    {
        var turtle = m_TurtleManagerIns?.TurtleController;
        if (ObstacleChart.Touches(m_Col2D, turtle, m_CurWaterLane, m_TargetWaterLane))
        {
            if (!m_IsCrashing && !m_IsColliding)
            {
                turtle!.CollideWithObstacle(TurtleAnim.Turtle_La_Sen, m_RespawnWaterLane, 0, true);
                m_IsColliding = true;
                AudioManager.Play("Impact-Wet-Hit");
                if (turtle.IsInvulnerable)
                    PerformCrash();
                else
                {
                    // The turtle now wears the leaf, so the one in the river is stopped and
                    // hidden. The contact mark is cleared here because the early return skips the
                    // branch that would do it, and a leaf shown again must be able to hit.
                    m_MoveTweener?.TimeScale = 0;
                    m_IsColliding = false;
                    Node.IsActive = false;
                    return;
                }
            }
        }
        else
            m_IsColliding = false;
        ObstacleChart.EndCrash(m_AnimatorController);
        m_SpriteRenderer?.Order = ObstacleChart.OrderOf(FindCurLane(Node), 4);
    }

    void PerformCrash()
    {
        m_IsCrashing = true;
        // The drift never ends by itself and would fight the flight over the node's height.
        m_MoveTweener?.Kill();
        ObstacleChart.FlyAway(Node, m_AnimatorController);
    }

    public void ResetState()
    {
        (m_IsCrashing, m_DoGetPassed) = (false, false);
        if (m_AnimatorController is { } animator && animator.IsIn(ObstacleChart.CrashAnim))
        {
            animator.SetBool(ObstacleChart.IsCrash, false);
            animator.SetBool(ObstacleChart.IsEmpty, true);
        }
        // Height comes back before Shuttle, since the drift starts from the current position. The
        // fresh tween also takes the place of one that a hit had stopped or killed.
        Node.Y = startY;
        Shuttle();
    }

    public bool GetPassedStatus() => m_DoGetPassed;

    public void SetPassedStatus(bool status) => m_DoGetPassed = status;

    public bool GetCrashingStatus() => m_IsCrashing;

    public Vector3 GetCurPos() => Node.Position;

    protected override void OnDestroyed() => m_TurtleManagerIns?.OnEnableMovement.Forget(EnableMovement);
}

/// <summary>
/// A diving bot that leaps out of its lane and laughs while the turtle is near; a turtle that swims into it is caught,
/// and the bot swims off ahead with a grin. A boosting turtle sends it flying.
/// </summary>
public sealed class CTurtleBot : Component, IObstacleInfo
{
    /// <summary>
    /// The member names are themselves the animation names handed to the rig through nameof, so
    /// renaming a member changes which animation is asked for. The same holds for WaterEffect.
    /// </summary>
    public enum BotFishSpineAnim { Bot_Fish_Attack, Bot_Fish_Wait }

    public enum WaterEffect { Fish_Effect_NuocVang, Fish_Effect_Swim }

    public enum BotFishAnim { JumpAnim, Jump2Anim }

    /// <summary>Seconds between two laughs.</summary>
    public const float LaughSeconds = 2.4f;

    public BotFishAnim p_BotFishAnim = BotFishAnim.JumpAnim;
    public float p_JumpInterval = 3;
    public float p_DelayBeforeJump = 1;
    public bool p_IsVisible;
    public bool p_IsMute = true;
    public ObjectType m_ObjectType;
    public Animator? m_AnimatorController;
    public Node? p_WaterCoverParent;
    public Visual? p_WaterCover_1, p_WaterCover_2;
    public RigView? p_WaterEffectSplash;
    public Node? p_BotFishMask;
    public Color m_Lane13Color = Color.FromBytes(79, 156, 201);
    public Color m_Lane24Color = Color.FromBytes(84, 169, 211);

    CMNG_TurtleManager? m_TurtleManagerIns;
    RigView? m_SkeAnim;
    Node? m_ParentTrans;
    HitBox? m_Col2D;
    WaterLane m_CurWaterLane;
    /// <summary>
    /// Below zero means the countdown has not begun. It starts when the delay set on the first
    /// frame runs out, so with a delay of 1 and an interval of 3 the first timed jump comes after
    /// about 4 seconds, and later ones every 3.
    /// </summary>
    float m_JumpTimer = -1;
    /// <summary>
    /// The height of the water line, taken before any leap, at which the splash is held.
    /// </summary>
    float m_DefaultBotPosY;
    bool m_AlreadyDidJump2, m_DoGetPassed, m_IsCrashing, attacking, firstFrame = true;

    public HitBox? Collider => m_Col2D;

    public ObjectType Type => m_ObjectType;

    public bool AlreadyDidJump2 => m_AlreadyDidJump2;

    protected override void OnFirstFrame()
    {
        m_ParentTrans = Node.Parent;
        m_TurtleManagerIns = CMNG_TurtleManager.Instance;
        m_TurtleManagerIns?.Bots.Add(this);
        m_SkeAnim = Node.Find("Look")?.Get<RigView>();
        m_CurWaterLane = FindCurLane(Node);
        m_Col2D = Node.Find("CollisionArea")?.Get<HitBox>();
        m_DefaultBotPosY = Node.Y;
        (m_AlreadyDidJump2, m_DoGetPassed, m_IsCrashing) = (false, false, false);
        After(p_DelayBeforeJump, () => m_JumpTimer = p_JumpInterval);
        // The end of a caught turtle's scene: when the attack has played, the bot loops its
        // waiting pose, and the animator that Contact switched off comes back on to take
        // isDisappear, which the chart answers by sinking and fading the picture. Other animations
        // that finish are ignored.
        m_SkeAnim?.Completed += _ =>
        {
            if (m_SkeAnim.Current?.Name != nameof(BotFishSpineAnim.Bot_Fish_Attack))
                return;
            m_SkeAnim.Play(nameof(BotFishSpineAnim.Bot_Fish_Wait), true);
            m_AnimatorController?.IsEnabled = true;
            m_AnimatorController?.SetBool(ObstacleChart.IsDisappear, true);
        };
        Run(Laughs());
    }

    IEnumerable<Wait> Laughs()
    {
        while (true)
        {
            yield return Wait.Seconds(LaughSeconds);
            // Muting is looked at after each wait, so a bot unmuted midway joins in at its next
            // turn, and the loop itself keeps running while silent.
            if (p_IsMute)
                continue;
            var r = Rand.Value;
            // Four sounds with a quarter of the range each: 0.8 gives the first, 0.6 the second,
            // 0.3 the third, and 0.25 or less the giggle.
            AudioManager.Play(r > 0.75f ? "Laugh-Hihi-B" : r > 0.5f ? "Laugh-HoHo-B" : r > 0.25f ? "Laugh-Interested-B" : "Giggle-Cute-B");
        }
    }

    protected override void OnUpdate()
    {
        // Only JumpAnim bots leap by the clock. Jump2Anim bots leave it unused and leap through
        // FirstJump, and a bot knocked away stops counting.
        if (p_BotFishAnim == BotFishAnim.JumpAnim && !m_IsCrashing && m_JumpTimer >= 0)
        {
            m_JumpTimer -= Time.Delta;
            if (m_JumpTimer < 0)
            {
                m_JumpTimer = p_JumpInterval;
                PerformJump(ObstacleChart.JumpAnim);
            }
        }
        var lane = FindCurLane(Node);
        p_WaterCover_2?.Color = lane is WaterLane.Lane_2 or WaterLane.Lane_4 ? m_Lane24Color : m_Lane13Color;
        // The splash follows the bot sideways but keeps to the water line, so it does not rise
        // with the leap. The mask below likewise takes over X alone.
        p_WaterEffectSplash?.Node.Position = new(Node.Position.X, m_DefaultBotPosY, 0);
        p_BotFishMask?.Position = p_BotFishMask.Position with { X = Node.Position.X };
        Contact();
        ObstacleChart.EndCrash(m_AnimatorController);
        // Order uses the lane from the first frame, not the one just looked up, so a change of
        // height cannot move the bot between lanes. For a lane of value 2 the bot is at 29, the
        // second cover and the splash at 30, and the first cover in front at 31.
        var order = ObstacleChart.OrderOf(m_CurWaterLane, 4);
        m_SkeAnim?.Order = order;
        p_WaterCover_1?.Order = order + 2;
        p_WaterCover_2?.Order = order + 1;
        p_WaterEffectSplash?.Order = order + 1;
        FirstJump();
    }

    void Contact()
    {
        var turtle = m_TurtleManagerIns?.TurtleController;
        if (m_IsCrashing || !ObstacleChart.Touches(m_Col2D, turtle, m_CurWaterLane, m_CurWaterLane))
            return;
        turtle!.CollideWithObstacle(TurtleAnim.Turtle_Fish_Fail, WaterLane.None, 0.5f, false);
        if (turtle.IsInvulnerable)
        {
            p_WaterCoverParent?.IsActive = false;
            m_IsCrashing = true;
            // The parent is what flies, when there is one, and it is also what the chase below
            // moves.
            ObstacleChart.FlyAway(m_ParentTrans ?? Node, m_AnimatorController);
            return;
        }
        // The turtle has already been told of the contact; this guard keeps the chase from
        // starting over. The flag covers the two moves, and the animation's name covers the attack
        // that follows.
        if (attacking || m_SkeAnim?.Current?.Name == nameof(BotFishSpineAnim.Bot_Fish_Attack) || m_ParentTrans is not { } parent)
            return;
        m_AnimatorController?.IsEnabled = false;
        Node.LocalAngle = 0;
        p_WaterCoverParent?.IsActive = false;
        attacking = true;
        // Earlier moves of the parent would compete with the chase, so they end first.
        parent.KillTweens();
        // The bot goes 140 above the turtle's height at contact, so 100 becomes 240, then 600
        // ahead of where the turtle is when the second move begins. The attack starts after about
        // 0.3 seconds, and the flag drops only once it is playing, leaving no gap in the guard.
        parent.MoveYTo(turtle.CurPos.Y + 140, 0.1f).Then(() => parent.MoveXTo(turtle.CurPos.X + 600, 0.2f).Then(() =>
        {
            m_SkeAnim?.Play(nameof(BotFishSpineAnim.Bot_Fish_Attack));
            attacking = false;
        }));
    }

    void FirstJump()
    {
        if (m_AlreadyDidJump2)
            return;
        // A bot marked visible leaps on its first update whatever its kind. Otherwise a Jump2Anim
        // bot waits until the camera shows it and leaps once, while a JumpAnim bot is left to its
        // timer.
        if (p_IsVisible && firstFrame)
        {
            m_AnimatorController?.SetBool(ObstacleChart.IsVisible, true);
            PerformJump(p_BotFishAnim == BotFishAnim.JumpAnim ? ObstacleChart.JumpAnim : ObstacleChart.Jump2Anim);
            m_AlreadyDidJump2 = true;
        }
        else if (p_BotFishAnim == BotFishAnim.Jump2Anim && IsInView())
        {
            PerformJump(ObstacleChart.Jump2Anim);
            m_AlreadyDidJump2 = true;
        }
        firstFrame = false;
    }

    /// <summary>Whether the bot stands within what the camera shows: the camera's rectangle, so it holds without a display.</summary>
    bool IsInView()
    {
        if (Camera.FindMain() is not { } camera || m_SkeAnim is not { } skeleton)
            return false;
        var bounds = skeleton.Bounds;
        // A skeleton with empty bounds is judged by the node's position alone, as a rectangle
        // without size.
        var at = bounds.IsEmpty ? Rect.Between(Node.XY, Node.XY) : bounds;
        return camera.View.Overlaps(at);
    }

    public void PerformJump(string animName)
    {
        if (m_AnimatorController is not { } animator)
            return;
        // The state is entered directly, without waiting for a flag, so a jump can cut into
        // whatever was playing. Without an animator there is neither jump nor splash.
        animator.Play(animName);
        animator.SetBool(ObstacleChart.IsEmpty, false);
        ToggleWaterEffectSplash(false);
    }

    public void ToggleWaterEffectSplash(bool isLoop)
    {
        if (p_WaterEffectSplash is not { } splash)
            return;
        splash.Node.IsActive = true;
        splash.Play(nameof(WaterEffect.Fish_Effect_NuocVang), isLoop);
        if (!p_IsMute)
            AudioManager.Play("water-pour-intro-tub");
    }

    public void ToggleWaterCover(bool enable) => p_WaterCoverParent?.IsActive = enable;

    public void ChangeAnim(string animName, bool loop) => m_SkeAnim?.Play(animName, loop);

    public void ResetState()
    {
        (m_DoGetPassed, m_IsCrashing) = (false, false);
        p_WaterCoverParent?.IsActive = true;
        if (m_AnimatorController is { } animator && animator.IsIn(ObstacleChart.CrashAnim))
        {
            animator.SetBool(ObstacleChart.IsCrash, false);
            animator.SetBool(ObstacleChart.IsEmpty, true);
        }
        // A reset leaps at once, whichever kind of bot it is, without touching m_AlreadyDidJump2
        // or the timer.
        PerformJump(p_BotFishAnim.ToString());
    }

    public bool GetPassedStatus() => m_DoGetPassed;

    public void SetPassedStatus(bool status) => m_DoGetPassed = status;

    public bool GetCrashingStatus() => m_IsCrashing;

    public Vector3 GetCurPos() => Node.Position;
}

/// <summary>One stretch of river: the obstacles in it, and what it switches on.</summary>
public sealed class CObjectsInfo : Component
{
    public List<Node?> p_GOList = [];
    public List<Node?> p_ObjectToActivate = [];

    public void ActivateObject()
    {
        foreach (var node in p_ObjectToActivate)
            node?.IsActive = true;
    }

    public void ResetObjectState()
    {
        // Empty entries and nodes that carry no obstacle are passed over.
        foreach (var node in p_GOList)
            node?.Get<IObstacleInfo>()?.ResetState();
    }

    /// <summary>
    /// A missing node, or one without an obstacle, counts as already passed, so a count of what is
    /// left does not wait for it. The crashing query below answers false for the same nodes.
    /// </summary>
    public bool GetObjectPassedStatus(Node? go) => go?.Get<IObstacleInfo>()?.GetPassedStatus() ?? true;

    public void SetObjectPassedStatus(Node? go, bool status) => go?.Get<IObstacleInfo>()?.SetPassedStatus(status);

    public bool GetObjectCrashingStatus(Node? go) => go?.Get<IObstacleInfo>()?.GetCrashingStatus() ?? false;
}

/// <summary>What a fish bot's animations may ask of it: its splash, its cover, its going.</summary>
public sealed class CTurtleEffectHandler : Component
{
    public CTurtleBot? p_TurtleBotController;

    public void EnableWaterSplash() => p_TurtleBotController?.ToggleWaterEffectSplash(false);

    public void EnableWaterCover() => p_TurtleBotController?.p_WaterCoverParent?.IsActive = true;

    public void DisableWaterCover() => p_TurtleBotController?.p_WaterCoverParent?.IsActive = false;

    /// <summary>
    /// Switches off the bot's parent, and with it the bot and all else beneath that node. A bot
    /// without a parent stays as it is.
    /// </summary>
    public void DisableBotController() => p_TurtleBotController?.Node.Parent?.IsActive = false;
}
