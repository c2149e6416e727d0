/*
 * Carries the squirrel through a bot ride and watches whether the water has reached it. Boarding
 * hands the bot two reactions, which the bot calls in its own time: for one leaf a drop and later
 * a leap back to the tree, for two leaves both at once on landing. Each frame the heights of foot,
 * mouth and ear against the water choose an animation, and the ear going under starts the sinking,
 * whose speed the physics step then limits. Looping animations repeat the voice.
 */
namespace Zingo.Animals2;

// The squirrel's rides on the bots, its body under physics, the water check and its voice.
public sealed partial class CSquirrelController
{
    /// <summary>Hops on to a bot, to ride under its bone follower, and hands over to the bot on landing.</summary>
    public void ProceedJumpOnBotBird(CSquirrelBot bot, Action<Action<CSquirrelBot.BotBirdType>, Action<CSquirrelBot.BotBirdType>> done)
    {
        // A second tap during a ride is only acknowledged. The flag is set before the hop, and the
        // one-leaf ride clears it when the leap back lands.
        if (m_IsBusy)
        {
            TapHeard.AtFinger();
            return;
        }
        m_IsBusy = true;
        var landing = bot switch
        {
            CSquirrelBotOneLeaf oneLeaf when bot.BotBird_Type == CSquirrelBot.BotBirdType.ONE_LEAF => oneLeaf.LandingPos,
            CSquirrelBotTwoLeaves twoLeaves when bot.BotBird_Type == CSquirrelBot.BotBirdType.TWO_LEAVES => twoLeaves.LandingPos,
            _ => Vector3.Zero,
        };
        Node.KillTweens();
        // Attaching comes before the hop because the landing point is local to the node the
        // squirrel then hangs under.
        m_SquirrelManagerIns?.AttachToBotBird(bot.BotBird_Type);
        // Mirrors the figure by where the bot lies: on the RIGHT side with the squirrel at X 100,
        // a bot at 150 flips it and a bot at 40 does not. Equal X flips too.
        if ((m_Side == Side.RIGHT && Node.X <= bot.GetPosition().X) || (m_Side == Side.LEFT && Node.X >= bot.GetPosition().X))
            Node.LocalScale = Node.LocalScale with { X = -Node.LocalScale.X };
        ChangeAnim(nameof(SquirrelAnim.Squirrel_MNG_Jump), false);
        Node.JumpLocalTo(landing, JumpPower, BoardSeconds).Eased(Ease.Linear).Then(() =>
        {
            // Idle must be set before the hand-over: the two-leaves bot calls its reactions inside
            // done, and their animation has to replace Idle.
            ChangeAnim(nameof(SquirrelAnim.Squirrel_MNG_Idle), true);
            done(OnBotBirdAction, OnBotBirdActionDone);
            m_MutesWhenIdle = true;
        });
    }

    /// <summary>The bot drops the squirrel, or carries it away.</summary>
    public void OnBotBirdAction(CSquirrelBot.BotBirdType type)
    {
        if (type == CSquirrelBot.BotBirdType.ONE_LEAF)
        {
            // Detached first, so that the body falls by itself instead of being carried on by the
            // bot.
            m_SquirrelManagerIns?.DetachFromBotBird();
            EnablePhysics(true);
            EnableCollider(true);
            SetVelocity(0, 0);
            SetAngularVelocity(Rand.Range(-240f, -180f));
            ChangeAnim(nameof(SquirrelAnim.Squirrel_MNG_Fail), true);
            return;
        }
        // Stops the water check in OnUpdate, so the water can neither change the animation nor
        // sink the squirrel while it is flown out.
        m_IsInvulnerable = true;
        ChangeAnim(nameof(SquirrelAnim.Squirrel_MNG_Fun), true);
        Say(HappySound);
    }

    /// <summary>Two seconds after the one-leaf bot's drop the squirrel leaps up to the top branch of its side.</summary>
    public void OnBotBirdActionDone(CSquirrelBot.BotBirdType type)
    {
        if (type != CSquirrelBot.BotBirdType.ONE_LEAF)
            return;
        ChangeAnim(nameof(SquirrelAnim.Squirrel_MNG_Jump), false);
        // The body must stop simulating before the tweens below, or physics and tween would both
        // move the node.
        EnablePhysics(false);
        EnableCollider(false);
        SetVelocity(0, 0);
        SetAngularVelocity(0);
        if (m_SquirrelManagerIns?.GetTopBranch(m_Side) is not { } top)
            return;
        // Keeps the squirrel's own X: from X 40 to a branch at (200, 900, 0) it leaps to (40, 900,
        // 0).
        var to = new Vector3(Node.X, top.Destination_Data.DestinationPos.Y, top.Destination_Data.DestinationPos.Z);
        Node.TurnTo(Vector3.Zero, BoardSeconds).Eased(Ease.Linear);
        Node.JumpTo(to, JumpPower, BoardSeconds).Eased(Ease.Linear).Then(() =>
        {
            m_IsBusy = false;
            ChangeAnim(nameof(SquirrelAnim.Squirrel_MNG_Idle), true);
        });
    }

    protected override void OnUpdate()
    {
        if (m_WaterController is null || m_IsInvulnerable)
            return;
        var line = m_WaterController.GetPosition().Y + WaterLine;
        var (foot, mouth, ear) = (GetFootPos().Y, GetMouthPos().Y, GetEarPos().Y);
        // With the line at 100, foot 90 and mouth 120 give the scare; mouth 95 and ear 130 the
        // next stage; ear 100 already sinks. The IsPlaying tests keep an animation from restarting
        // every frame.
        if (foot <= line && mouth > line)
        {
            if (!IsPlaying(SquirrelAnim.Squirrel_MNG_Scare))
            {
                ChangeAnim(nameof(SquirrelAnim.Squirrel_MNG_Scare), true);
                Say(ScareSound);
            }
        }
        else if (mouth <= line && ear > line)
        {
            if (!IsPlaying(SquirrelAnim.Squirrel_MNG_DuoiNuoc))
            {
                ChangeAnim(nameof(SquirrelAnim.Squirrel_MNG_DuoiNuoc), true);
                Say(SadSound);
            }
        }
        else if (ear <= line && !m_IsFallingIntoWater)
        {
            Sink();
        }
    }

    /// <summary>The ears are under: the squirrel sinks, faster if it was already falling, and the manager is told.</summary>
    void Sink()
    {
        // Set at once, so that OnUpdate does not start the sinking again on the next frame.
        m_IsFallingIntoWater = true;
        if (m_WaterController is { } water)
            p_SplashEffect?.Play(new Vector2(GetEarPos().X, water.GetPosition().Y + WaterLine));
        SetAngularVelocity(0);
        EnablePhysics(true);
        SetVelocity(0, 0);
        if (IsPlaying(SquirrelAnim.Squirrel_MNG_Fail))
        {
            SetGravityScale(100);
            AddTorque(-25);
        }
        else
        {
            SetGravityScale(20);
            AddTorque(-60);
            if (!IsPlaying(SquirrelAnim.Squirrel_MNG_DuoiNuoc))
            {
                ChangeAnim(nameof(SquirrelAnim.Squirrel_MNG_DuoiNuoc), true);
                Say(SadSound);
            }
        }
        OnFallIntoWater?.Invoke();
    }

    protected override void OnPhysicsStep()
    {
        if (!IsPhysicsEnabled() || !m_IsFallingIntoWater)
            return;
        var velocity = m_Rb2D!.Velocity;
        // Only the vertical speed is held in range, so the raised gravity cannot speed the sinking
        // without limit; sideways drift is kept.
        m_Rb2D.Velocity = velocity with { Y = Math.Clamp(velocity.Y, m_WaterVelocityYRange.X, m_WaterVelocityYRange.Y) };
    }

    /// <summary>The voice at the end of each loop of some animations, some only every so often.</summary>
    void OnAnimComplete(RigPlay play)
    {
        if (m_MutesWhenIdle && IsPlaying(SquirrelAnim.Squirrel_MNG_Idle))
            m_SkeAnim?.Node.Get<AudioController>()?.Mute();
        switch (m_SkeAnim?.Animation)
        {
            case nameof(SquirrelAnim.Squirrel_MNG_BiTroi) or nameof(SquirrelAnim.Squirrel_MNG_Scare):
                Say(ScareSound);
                break;
            case nameof(SquirrelAnim.Squirrel_MNG_DuoiNuoc):
                // Counts before testing, so the voice comes on the 2nd, 4th and 6th loop.
                if (++m_UnderwaterAnimCounter % 2 == 0)
                    Say(SadSound);
                break;
            case nameof(SquirrelAnim.Squirrel_MNG_Fun):
                // Speaks on the sixth loop, then counts from zero again.
                if (++m_animCompleteCount >= 6)
                {
                    m_animCompleteCount = 0;
                    Say(HappySound);
                }
                break;
            case nameof(SquirrelAnim.Squirrel_MNG_Fail):
                if (++m_FailAnimCounter % 10 == 0)
                    Say(ScareSound);
                break;
        }
    }

    public void EnablePhysics(bool enable) => m_Rb2D?.Simulate(enable);

    /// <summary>
    /// Goes by the body's kind, and is false without a body, which is why OnPhysicsStep may use the
    /// body unchecked.
    /// </summary>
    public bool IsPhysicsEnabled() => m_Rb2D is { Kind: BodyKind.Dynamic };

    public void EnableCollider(bool enable) => m_SquirrelCol2D?.IsEnabled = enable;

    public void SetVelocity(float x, float y) => m_Rb2D?.Velocity = new(x, y);

    public void SetGravityScale(float scale) => m_Rb2D?.GravityScale = scale;

    public void SetAngularVelocity(float degreesPerSecond)
    {
        if (m_Rb2D is not { } body)
            return;
        // Clears only the turning lock, since a body frozen in rotation would not spin; other
        // locks stay.
        body.Frozen &= ~Frozen.Turning;
        body.Spin = degreesPerSecond;
    }

    public void AddTorque(float torque)
    {
        if (m_Rb2D is not { } body)
            return;
        body.Frozen &= ~Frozen.Turning;
        body.AddTorque(torque);
    }

    public void AddForce(float x, float y) => m_Rb2D?.AddForce(new(x, y));

    /// <summary>
    /// Replaces the whole set of locks, so a turning lock passed here holds until a spin or torque
    /// call clears it.
    /// </summary>
    public void SetRbConstraints(Frozen frozen) => m_Rb2D?.Frozen = frozen;

    public void SetCameraType(CSquirrelCameraController.MovementType type) => m_SquirrelManagerIns?.SetCameraType(type);
}
