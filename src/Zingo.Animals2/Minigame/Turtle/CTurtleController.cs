/*
 * Moves the turtle frame by frame from OnUpdate: touch is read before swimming, so a lane picked
 * at a release starts its move in the same frame, and the boost, the fall, the draw order and the
 * bots' voices follow. The CollideWith methods change speed, animation and EnableInput, and leave
 * timers or tweens to give control back. A boat passes through CollideWithBoatBooster, Launch and
 * Fall in that order, with m_IsFlying set throughout. CMNG_TurtleManager holds the lives, the lane
 * heights and the physics and ending flags, and calls in to stop, resume and end the swim.
 */
using static Zingo.Animals2.CMNG_TurtleManager;

namespace Zingo.Animals2;

/// <summary>
/// The turtle of the river race: it swims right by itself, goes one lane up or down at a swipe or at a tap above or below
/// it, loses a life and is held back at a rock, a lotus leaf or a fish bot, speeds up and cannot be hurt for a second
/// after an arrow, rides a boat's curve and is thrown into the air to fall back into its lane, and at the finish meets
/// its friend and goes back to its river.
/// </summary>
public sealed class CTurtleController : Component
{
    /// <summary>
    /// The member names are the names passed to the rig, and the values index m_AnimArray. Renaming
    /// a member changes which animation is asked for, and a gap in the values would break the
    /// lookup.
    /// </summary>
    public enum TurtleAnim
    {
        Turtle_Fish_Fail, Turtle_Fun, Turtle_Jump, Turtle_La_Sen, Turtle_La_Sen_Loop, Turtle_Rock_Fail, Turtle_Swim,
        Turtle_Swim_Fun, Turtle_Wait_Bot, Turtle_Xoay,
    }

    public enum TurtleBot { MNG_Bot_Final, MNG_Bot_Jump, MNG_Bot_Xoay }

    public enum WaterEffect { Fish_Effect_NuocVang, Fish_Effect_Swim }

    /// <summary>The sound of a hurt, played by the turtle's rig at its cue.</summary>
    public const string FailSound = "Turtle-Fail";

    /// <summary>Seconds of a boost, and how much faster it is.</summary>
    public const float BoostSeconds = 1, BoostFactor = 2.5f;

    /// <summary>The share of the screen's height in pixels, over 430 and times 100, that a swipe must cover.</summary>
    public static float SwipeThreshold => Screen.Height / 430f * 100;

    public RigView? p_TurtleGO;
    public Node? p_CollisionArea;
    public Node? p_WaterCoverParent;
    public Visual? p_WaterCover_1, p_WaterCover_2, p_WaterCover_3;
    public RigView? p_WaterEffectSplash;
    public RigView? p_TurtleBotSkeAnim;

    /// <summary>The lotus leaf that a hit leaves on the turtle's head, worn while it shakes it and swims on slowed.</summary>
    public Visual? p_WornLeaf;
    public HitBox? rightBound, leftBound;
    public float p_MovementSpeed = 300;
    /// <summary>
    /// These limits bind only the boosted speed and the speed restored after it. StopMove's 0 and
    /// the slowed 50 after a hit are set directly.
    /// </summary>
    public float p_MinMovementSpeed = 50, p_MaxMovementSpeed = 900;
    public Vector2 p_FinalSceneDesPos, p_FinalSceneBotPos;
    public Node? m_EffectFinal;
    public Color m_Lane13Color = Color.FromBytes(79, 156, 201, 155);
    public Color m_Lane24Color = Color.FromBytes(84, 169, 211, 155);

    string[] m_AnimArray = [];
    string[] m_AnimTurtleBotArray = [];
    WaterLane m_CurWaterLane;
    /// <summary>
    /// Differs from m_CurWaterLane only while a lane change is waiting for Swim, which starts the
    /// move and makes the two equal again. Code that moves the turtle by itself sets both, so that
    /// Swim adds no second move.
    /// </summary>
    WaterLane m_PreviousWaterLane = WaterLane.Lane_1;
    /// <summary>
    /// The first tween drives the height, the second the speed. Whoever starts a new move on either
    /// kills the old one first, or both would write the same value each frame.
    /// </summary>
    Tween? m_MoveYTweener, m_TweenerCore;
    CMNG_TurtleManager? m_TurtleManagerIns;
    Body? m_Rb2D;
    HitBox? m_Col2D;
    Vector2 m_MouseDownPos;
    /// <summary>
    /// Counts down during a boost; any value below zero means that no boost is running.
    /// </summary>
    float m_ArrowBoostTimer = -1;
    /// <summary>
    /// m_IsFlying covers both the ride on the boat's curve and the fall after it. The manager's
    /// IsPhysicsEnabled tells them apart: it is off on the curve and on from Launch until landing.
    /// </summary>
    bool m_IsColliding, m_IsBoosting, m_IsFlying, m_DoPerformWaterFlash, m_IsInvulnerable, m_DoChangeAnim;
    float m_StartFallingYPos, m_StartRotZ, m_SavedMovementSpeed, m_DefaultSpeed, m_LastMovementSpeed;
    readonly HashSet<CTurtleBot> heard = [];

    public Vector3 CurPos => Node.Position;

    public WaterLane CurWaterLane => m_CurWaterLane;

    public bool EnableInput { get; set; }

    public bool IsInvulnerable => m_IsInvulnerable;

    public bool IsBoosting => m_IsBoosting;

    public bool IsFlying => m_IsFlying;

    public bool IsColliding => m_IsColliding;

    public float DefaultSpeed => m_DefaultSpeed;

    public HitBox? Col2D => m_Col2D;

    public Body? Rb2D => m_Rb2D;

    protected override void OnFirstFrame()
    {
        m_AnimArray = Enum.GetNames<TurtleAnim>();
        m_AnimTurtleBotArray = Enum.GetNames<TurtleBot>();
        m_TurtleManagerIns = CMNG_TurtleManager.Instance;
        m_CurWaterLane = FindCurLane(Node);
        m_Rb2D = Node.Get<Body>();
        m_Col2D = p_CollisionArea?.Get<HitBox>();
        (m_IsInvulnerable, m_DoChangeAnim, m_IsBoosting, m_IsFlying, m_DoPerformWaterFlash, m_IsColliding) =
            (false, false, false, false, false, false);
        EnableInput = true;
        // The speed set at the start becomes the measure for recovery after a hit, the swim
        // animation's pace, the boat ride's duration and the launch speed.
        m_DefaultSpeed = p_MovementSpeed;
        m_ArrowBoostTimer = -1;
        EnablePhysic(false);
        ChangeAnim(TurtleAnim.Turtle_Swim, true);
        if (p_TurtleGO is { } skeleton)
        {
            skeleton.Started += play => OnAnimStarted(play.Name);
            skeleton.Completed += _ =>
            {
                // Checks what is playing now, so the loop is not requested if another animation
                // has already taken over. The flag leaves the actual change to OnUpdate.
                if (skeleton.Current?.Name == nameof(TurtleAnim.Turtle_La_Sen))
                    m_DoChangeAnim = true;
            };
        }
        p_TurtleBotSkeAnim?.Node.IsActive = false;
    }

    protected override void OnUpdate()
    {
        if (EnableInput)
        {
            HandleTouch();
            Swim();
        }
        if (m_DoChangeAnim)
        {
            m_DoChangeAnim = false;
            ChangeAnim(TurtleAnim.Turtle_La_Sen_Loop, true);
        }
        // Swim strokes keep pace with the speed: 300 of a default 300 plays at 1.5, 50 plays at
        // 0.25, and a turtle stopped for the lesson at 0 freezes. Other animations play at 1.
        p_TurtleGO?.TimeScale = p_TurtleGO.Current?.Name == nameof(TurtleAnim.Turtle_Swim) && m_DefaultSpeed > 0
            ? p_MovementSpeed / m_DefaultSpeed * 1.5f : 1;
        AdvanceBoost();
        Fall();
        UpdateDrawing();
        SwitchVoices();
    }

    /// <summary>
    /// Nothing happens until the finger is let go; the height difference since the press then
    /// decides between swipe and tap. A release over a button returns early, so it neither changes
    /// lane nor ends the lesson.
    /// </summary>
    void HandleTouch()
    {
        if (Input.Pressed)
            m_MouseDownPos = Node.ScreenToWorld(Input.Position);
        // Only a button takes the finger from the river: a swipe let go over a boat or a rock in the water still counts.
        if (!Input.Released || PointerEvents.AllAt(Input.Position).Exists(hit => hit.Get<UiRect>() is not null))
            return;
        var y = Node.ScreenToWorld(Input.Position).Y;
        var dy = y - m_MouseDownPos.Y;
        // Steps are counted from the lane the turtle is really in, which can lag behind the chosen
        // one during a move. With Lane_3 chosen but the body still in Lane_2, a swipe up gives 1 -
        // 1 = 0, so Lane_1.
        var d = (int)FindCurLane(Node);
        m_PreviousWaterLane = m_CurWaterLane;
        if (m_TurtleManagerIns is { } manager)
        {
            // Lanes are numbered from the top, so up means one less. Past either edge
            // GetNextWaterLane returns the current lane, and a swipe up in Lane_1 changes nothing.
            if (Math.Abs(dy) >= SwipeThreshold)
                m_CurWaterLane = manager.GetNextWaterLane(dy > 0 ? d - 1 : d + 1, m_CurWaterLane);
            else if (FindLaneByYPos(y) != m_CurWaterLane)
                m_CurWaterLane = manager.GetNextWaterLane(Node.Y < y ? d - 1 : d + 1, m_CurWaterLane);
            // Any counted release ends the lesson, even a tap that changes no lane. Setting this
            // calls back into ResumeMove and ToggleWaterCover.
            if (!manager.DoEndTutorial)
                manager.DoEndTutorial = true;
        }
    }

    void Swim()
    {
        Node.X += p_MovementSpeed * Math.Clamp(Time.Delta, 0, 1);
        if (m_CurWaterLane == m_PreviousWaterLane)
            return;
        // The move takes 0.1 seconds per lane. It can span two lanes when a swipe reverses a move
        // under way, such as Lane_3 to Lane_1, which takes 0.2.
        var lanes = Math.Abs(m_CurWaterLane - m_PreviousWaterLane);
        m_PreviousWaterLane = m_CurWaterLane;
        m_MoveYTweener?.Kill();
        AudioManager.Play("Jump-short");
        m_MoveYTweener = Node.MoveYTo(FindWaterLaneYPos(m_CurWaterLane), lanes * 0.1f).Linear();
    }

    /// <summary>A rock, a lotus leaf or a fish bot: a life goes, and the turtle is held back.</summary>
    public void CollideWithObstacle(TurtleAnim newAnim, WaterLane validWaterLane, float delayAnim, bool doKeepGoing)
    {
        // One hit at a time: a turtle already held, boosted or in the air loses no life.
        if (m_IsColliding || m_IsInvulnerable || m_IsFlying || m_TurtleManagerIns is not { } manager)
            return;
        // The count stops at none: the board never shows fewer than no lives.
        manager.p_LivesLeft = Math.Max(manager.p_LivesLeft - 1, 0);
        CTurtleCanvas.Instance.UpdateLive(manager.p_LivesLeft);
        if (delayAnim > 0)
            After(delayAnim, () => ChangeAnim(newAnim, false));
        else
            ChangeAnim(newAnim, false);
        m_IsColliding = true;
        // Without input OnUpdate skips Swim as well, so this flag also stops the turtle's forward
        // motion.
        EnableInput = doKeepGoing;
        if (doKeepGoing)
        {
            // The turtle goes on swimming and steering here, so the hold is released at once and
            // another obstacle can cost a life while it is slowed.
            m_IsColliding = false;
            m_LastMovementSpeed = p_MovementSpeed;
            p_MovementSpeed = 50;
            m_TweenerCore?.Kill();
            m_TweenerCore = Tween.Value(p_MovementSpeed, m_DefaultSpeed, 10, speed => p_MovementSpeed = speed).For(Node);
            After(2, () =>
            {
                ChangeAnim(TurtleAnim.Turtle_Swim, true);
                p_MovementSpeed = m_DefaultSpeed;
            });
        }
        else if (validWaterLane == WaterLane.None)
        {
            After(2, () =>
            {
                ChangeAnim(TurtleAnim.Turtle_Swim, true);
                // The finish may be reached before this timer runs out; input must then stay off
                // so the ending is not disturbed.
                EnableInput = !manager.IsEnding;
                m_IsColliding = false;
                p_MovementSpeed = m_DefaultSpeed;
            });
        }
        else
        {
            After(1, () =>
            {
                // The way to the free lane takes 0.2 seconds per lane, so Lane_2 to Lane_4 takes
                // 0.4. If the turtle is already in that lane, 0.01 keeps the duration above zero,
                // and the callback that frees the turtle still follows.
                var lanes = Math.Abs(validWaterLane - m_CurWaterLane);
                m_CurWaterLane = validWaterLane;
                m_PreviousWaterLane = validWaterLane;
                ChangeAnim(TurtleAnim.Turtle_Swim, true);
                m_MoveYTweener?.Kill();
                m_MoveYTweener = Node.MoveYTo(FindWaterLaneYPos(validWaterLane), Math.Max(lanes * 0.2f, 0.01f)).Eased(Ease.OutSine).Then(() =>
                {
                    EnableInput = !manager.IsEnding;
                    m_IsColliding = false;
                    p_MovementSpeed = m_DefaultSpeed;
                });
            });
        }
    }

    /// <summary>An arrow: a second of speed in which nothing can hurt the turtle.</summary>
    public void CollideWithArrowBooster(TurtleAnim newAnim)
    {
        if (m_IsBoosting || m_IsFlying)
            return;
        ChangeAnim(newAnim, true);
        // A recovery from an earlier hit may still be raising the speed and would overwrite the
        // boosted value.
        m_TweenerCore?.Kill();
        m_LastMovementSpeed = p_MovementSpeed;
        // From 300 the boost gives 750; from 400 it would give 1000 and is cut to 900.
        p_MovementSpeed = Math.Clamp(p_MovementSpeed * BoostFactor, p_MinMovementSpeed, p_MaxMovementSpeed);
        m_IsInvulnerable = m_IsBoosting = true;
        m_ArrowBoostTimer = BoostSeconds;
        AudioManager.Play("Jump-B");
        AudioManager.Play("Boost-Feel-Good-3");
    }

    void AdvanceBoost()
    {
        if (m_ArrowBoostTimer < 0)
            return;
        m_ArrowBoostTimer -= Time.Delta;
        if (m_ArrowBoostTimer >= 0)
            return;
        m_ArrowBoostTimer = -1;
        p_MovementSpeed = Math.Clamp(m_LastMovementSpeed, p_MinMovementSpeed, p_MaxMovementSpeed);
        m_IsInvulnerable = m_IsBoosting = false;
        // In the air the spin keeps playing, and Fall brings back the swim on landing. If the
        // boost outlasts the flight, Fall leaves the animation alone and this line changes it.
        if (!m_IsFlying)
            ChangeAnim(TurtleAnim.Turtle_Swim, true);
    }

    /// <summary>A boat: the turtle rides its curve, faster the faster it came, and is thrown off its end.</summary>
    public void CollideWithBoatBooster(TurtleAnim newAnim, TestBezier bezierIns)
    {
        if (m_IsFlying)
            return;
        m_IsFlying = true;
        EnableInput = false;
        m_MoveYTweener?.Kill();
        ChangeAnim(newAnim, true);
        ToggleWaterCover(false);
        // The ride shortens as the speed grows: at 750 with a default of 300 it takes 0.4 of the
        // curve's default duration. The lower bound of 1 avoids dividing by zero.
        bezierIns.p_Duration = bezierIns.DefaultDuration * m_DefaultSpeed / Math.Max(p_MovementSpeed, 1);
        bezierIns.p_OnComplete = Launch;
    }

    void Launch()
    {
        EnablePhysic(true);
        ChangeAnim(TurtleAnim.Turtle_Xoay, false);
        // Physics must be on before this, as EnablePhysic makes the body dynamic. The sideways
        // speed scales with the swim: 1500 at the default 300, 3750 at 750.
        m_Rb2D?.Velocity = new(p_MovementSpeed / m_DefaultSpeed * 1500, 2500);
        m_StartFallingYPos = Node.Y;
        m_StartRotZ = Node.LocalAngle;
        AudioManager.Play("Slip");
    }

    void Fall()
    {
        if (!m_IsFlying || m_TurtleManagerIns is not { IsPhysicsEnabled: true } manager)
            return;
        var c = FindWaterLaneYPos(m_CurWaterLane);
        // Landing is the first frame below the lane's centre. The height is then set exactly to
        // the centre, since the fall may overshoot it.
        if (Node.Y < c)
        {
            EnablePhysic(false);
            EnableInput = !manager.IsEnding;
            m_IsBoosting = m_IsFlying = m_DoPerformWaterFlash = false;
            Node.Y = c;
            if (!m_IsInvulnerable)
                ChangeAnim(TurtleAnim.Turtle_Swim, true);
            Node.LocalAngle = 0;
            return;
        }
        var span = m_StartFallingYPos - c;
        // The tilt shrinks in step with the height left: from a launch 300 above the centre, 150
        // above leaves half the starting angle. A launch level with the centre has no span, so the
        // angle is 0.
        Node.LocalAngle = span != 0 ? m_StartRotZ * (Node.Y - c) / span : 0;
        if (!m_DoPerformWaterFlash && Node.Y < c + 150)
        {
            m_DoPerformWaterFlash = true;
            ToggleWaterCover(true);
            ToggleWaterEffectSplash(false);
        }
    }

    /// <summary>Sets the lane the turtle is in, as if it had always been there.</summary>
    internal void SetLane(WaterLane lane) => m_CurWaterLane = m_PreviousWaterLane = lane;

    public void StopMove()
    {
        m_SavedMovementSpeed = p_MovementSpeed;
        p_MovementSpeed = 0;
    }

    /// <summary>
    /// A saved speed of zero means that StopMove never ran, as when the child lets go before the
    /// lesson starts; the default is used then.
    /// </summary>
    public void ResumeMove() => p_MovementSpeed = m_SavedMovementSpeed != 0 ? m_SavedMovementSpeed : m_DefaultSpeed;

    public void ToggleWaterCover(bool enable)
    {
        // Keeps the cover as it is during the lesson. StartTutorial therefore hides it before
        // raising the flag, and DoEndTutorial clears the flag before showing it.
        if (m_TurtleManagerIns is { IsShowingTutorial: true })
            return;
        p_WaterCoverParent?.IsActive = enable;
    }

    public void EnablePhysic(bool enable)
    {
        // Fall reads this flag from the manager, so it is set even when the turtle has no body.
        m_TurtleManagerIns?.IsPhysicsEnabled = enable;
        if (m_Rb2D is not { } body)
            return;
        body.Kind = enable ? BodyKind.Dynamic : BodyKind.Kinematic;
        body.Simulated = enable;
        if (!enable)
            body.Velocity = Vector2.Zero;
    }

    public void ToggleWaterEffectSplash(bool isLoop)
    {
        if (p_WaterEffectSplash is not { } splash)
            return;
        splash.Node.IsActive = true;
        splash.Node.Position = Node.Position with { Z = 0 };
        splash.Play(nameof(WaterEffect.Fish_Effect_NuocVang), isLoop);
        AudioManager.Play("water-pour-intro-tub");
    }

    public void ToggleWaterEffectWave(bool isLoop) => p_WaterEffectSplash?.Play(nameof(WaterEffect.Fish_Effect_Swim), isLoop);

    public void ChangeAnim(TurtleAnim anim, bool loop) => p_TurtleGO?.Play(m_AnimArray.Length > 0 ? m_AnimArray[(int)anim] : anim.ToString(), loop);

    /// <summary>
    /// Unlike ChangeAnim this has no fallback for an empty name array, so it must be called after
    /// OnFirstFrame.
    /// </summary>
    public void ChangeBotAnim(TurtleBot anim, bool loop) => p_TurtleBotSkeAnim?.Play(m_AnimTurtleBotArray[(int)anim], loop);

    /// <summary>
    /// Runs when the rig starts an animation, so a delayed change switches the leaf and covers with
    /// it. Animations other than these two leave the covers as they were.
    /// </summary>
    void OnAnimStarted(string name)
    {
        p_WornLeaf?.Node.IsActive = name is nameof(TurtleAnim.Turtle_La_Sen) or nameof(TurtleAnim.Turtle_La_Sen_Loop);
        if (name == nameof(TurtleAnim.Turtle_Fish_Fail))
        {
            p_WaterCover_2?.Hidden = false;
            p_WaterCover_3?.Hidden = true;
        }
        else if (name == nameof(TurtleAnim.Turtle_Swim))
        {
            p_WaterCover_2?.Hidden = true;
            p_WaterCover_3?.Hidden = false;
        }
    }

    void UpdateDrawing()
    {
        if (!m_IsFlying)
        {
            // One above the lane's own sorting order: 6 in Lane_1, 36 in Lane_4. Covers and splash
            // lie one higher, leaf and friend two. In flight the order of the last lane stays.
            var order = (int)m_CurWaterLane * 10 + 5 + 1;
            p_TurtleGO?.Order = order;
            p_TurtleBotSkeAnim?.Order = order + 2;
            p_WornLeaf?.Order = order + 2;
            p_WaterCover_2?.Order = order + 1;
            p_WaterCover_3?.Order = order + 1;
            p_WaterEffectSplash?.Order = order + 1;
        }
        // The tint follows the real height, not the chosen lane, so it changes as the turtle
        // crosses the border.
        var tint = FindCurLane(Node) is WaterLane.Lane_1 or WaterLane.Lane_3 ? m_Lane13Color : m_Lane24Color;
        p_WaterCover_2?.Color = tint;
        p_WaterCover_3?.Color = tint;
    }

    /// <summary>Fish bots laugh only while they are near the turtle: they come into hearing ahead and leave it behind.</summary>
    void SwitchVoices()
    {
        if (rightBound is null || leftBound is null)
            return;
        foreach (var bot in m_TurtleManagerIns?.Bots ?? [])
        {
            if (bot.Collider is not { } box)
                continue;
            // Each bot is unmuted once, as heard keeps it from then on. Touching the left bound
            // mutes it again, and that wins when both bounds overlap it.
            if (box.Bounds.Overlaps(rightBound.Bounds) && heard.Add(bot))
                bot.p_IsMute = false;
            if (box.Bounds.Overlaps(leftBound.Bounds))
                bot.p_IsMute = true;
        }
    }

    /// <summary>The finish: the turtle swims to its place, its friend jumps over to it, and after a while the river comes back.</summary>
    public void ShowEndingScene()
    {
        EnableInput = false;
        // A lane change or speed recovery still running would work against the swim to the final
        // place.
        m_MoveYTweener?.Kill();
        m_TweenerCore?.Kill();
        Node.MoveTo(new Vector3(p_FinalSceneDesPos, 0), 0.5f).Then(() =>
        {
            Node.Y += 140;
            p_WaterCover_3?.Node.Y -= 104.1f;
            ChangeAnim(TurtleAnim.Turtle_Fun, true);
            if (p_TurtleBotSkeAnim is { } bot)
            {
                bot.Node.IsActive = true;
                ChangeBotAnim(TurtleBot.MNG_Bot_Xoay, true);
                AudioManager.Play("Throw");
                bot.Node.JumpTo(new Vector3(p_FinalSceneBotPos, bot.Node.Position.Z), 350, 0.6f).Linear().Then(() =>
                {
                    bot.Node.LocalScale = bot.Node.LocalScale with { X = -bot.Node.LocalScale.X };
                    ChangeBotAnim(TurtleBot.MNG_Bot_Final, true);
                    if (m_EffectFinal is { } effect)
                    {
                        effect.IsActive = true;
                        AudioManager.Play("Boost-Playful-2");
                    }
                    // The return is scheduled inside the friend's jump, so it depends on
                    // p_TurtleBotSkeAnim being set. It comes about 9.1 seconds after the finish:
                    // 0.5 to swim, 0.6 to jump and 8 to wait.
                    After(8, LoadScenceMenu);
                });
            }
        });
    }

    public void LoadScenceMenu() => m_TurtleManagerIns?.BackToActivity();
}
