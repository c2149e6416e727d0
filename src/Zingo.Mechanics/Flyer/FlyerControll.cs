namespace Zingo.Mechanics.Flyer;

/// <summary>What a flyer of a side-scrolling flying game is doing.</summary>
public enum MN_FLYINGBOT_STATUS { Sleep, Fly, Wait, WaitFly, Collided, Reset, End, Pause, Resume }

/// <summary>The animations that a flyer plays in each of its moments; a missing one is not played.</summary>
public sealed record FlyerLooks(string Sleep, string Fly, string Wait, string Tree, string Struck)
{
    /// <summary>What follows being struck by lightning, looping, until the fall ends.</summary>
    public string? StruckLoop { get; init; }

    /// <summary>What it plays once it rests on the last tree, before the show.</summary>
    public string? Final { get; init; }
}

/// <summary>
/// A flyer that goes right at a steady speed, sinks, and rises at each tap. A tap is read in the update and acted on in the
/// next physics step, once however many frames it spans. A fall goes: collided, reset (a life is lost and it drifts back up),
/// pause, and at a tap resume, a second in which nothing can touch it.
/// </summary>
public abstract partial class FlyerControll : Component, IFlyer
{
    const float FlyInSeconds = 1, TakeOffLength = 300, FlapPace = 2;
    const float DriftSeconds = 1, DriftLength = 400, DriftDepth = 200, GraceSeconds = 1, FinalSeconds = 1.5f;

    public MN_FLYINGBOT_STATUS p_Status;

    /// <summary>The force of a flap, before it is multiplied by the length of a physics step.</summary>
    public float m_SpeedFly = 55000;

    public float m_SpeedMove = 550;
    public float m_GravityScale = 180;
    public Node m_PosStartFly = null!;
    public Node m_PosCheckTop = null!;
    public Node m_PosEnd = null!;

    Body m_RB = null!;
    SpineControll m_AnimControll = null!;
    bool m_IsSetSpeed;
    bool m_DoReceiveInput;
    bool m_IsHand = true;

    /// <summary>The game that counts its lives and gates.</summary>
    protected abstract IFlyerGame Game { get; }

    protected abstract FlyerLooks Looks { get; }

    /// <summary>What a flyer's take-off from its rest sounds like, if the tap that starts it is to be heard.</summary>
    protected virtual string? TakeOffSound => null;

    /// <summary>It has dropped below the course: a life is lost and it drifts back up.</summary>
    public void Fell() => UpdateStatus(MN_FLYINGBOT_STATUS.Reset);

    /// <summary>Asks for a change of status, which is ignored unless it can follow the present one.</summary>
    public void UpdateStatus(MN_FLYINGBOT_STATUS type)
    {
        switch (p_Status, type)
        {
            case (MN_FLYINGBOT_STATUS.Sleep, MN_FLYINGBOT_STATUS.Fly): StartFly(m_PosStartFly.X, m_PosStartFly.Y); break;
            case (MN_FLYINGBOT_STATUS.Wait, MN_FLYINGBOT_STATUS.Fly): Fly(); break;
            case (MN_FLYINGBOT_STATUS.Fly, MN_FLYINGBOT_STATUS.Wait): Wait(); break;
            case (MN_FLYINGBOT_STATUS.Fly, MN_FLYINGBOT_STATUS.Collided): Collided(); break;
            case (MN_FLYINGBOT_STATUS.Fly or MN_FLYINGBOT_STATUS.Collided, MN_FLYINGBOT_STATUS.Reset): Reset(); break;
        }
    }

    public void CheckClick()
    {
        switch (p_Status)
        {
            case MN_FLYINGBOT_STATUS.Sleep:
                if (TakeOffSound is { } sound)
                    AudioManager.Play(sound);
                UpdateStatus(MN_FLYINGBOT_STATUS.Fly);
                break;
            case MN_FLYINGBOT_STATUS.Wait: StartFly(Node.X + TakeOffLength, m_PosStartFly.Y); break;
            case MN_FLYINGBOT_STATUS.Fly: Jump(); break;
            case MN_FLYINGBOT_STATUS.Pause:
                Resume();
                Jump();
                break;
        }
    }

    public void StartFly(float x, float y)
    {
        ChangeAnim(Looks.Fly, loop: true);
        Node.MoveTo(new Vector2(x, y), FlyInSeconds).Linear().Then(Fly);
    }

    public void Fly() => (p_Status, m_RB.GravityScale) = (MN_FLYINGBOT_STATUS.Fly, m_GravityScale);

    public void Wait() => p_Status = MN_FLYINGBOT_STATUS.Wait;

    public void Jump()
    {
        ResetVelocityY();
        m_RB.AddForce(new(0, m_SpeedFly * Time.PhysicsStep));
        SetSpeed();
        if (m_IsHand)
            Game.DeActiveHand();
        m_IsHand = false;
        AudioManager.Play(FlyerSounds.Jump);
    }

    public void Reset()
    {
        p_Status = MN_FLYINGBOT_STATUS.Reset;
        ChangeAnim(Looks.Fly, loop: true);
        Game.CallDead();
        Node.MoveTo(new Vector2(Node.X + DriftLength, m_PosStartFly.Y - DriftDepth), DriftSeconds).Then(Pause);
    }

    public void Pause()
    {
        (p_Status, m_IsHand) = (MN_FLYINGBOT_STATUS.Pause, true);
        Game.ActiveHand();
        m_AnimControll.SetSpeed(0);
        ResetRB();
    }

    public void Resume()
    {
        p_Status = MN_FLYINGBOT_STATUS.Resume;
        After(GraceSeconds, ResumeFly);
        ResetSpeed();
        SetValueGravity(m_GravityScale);
    }

    public void ResumeFly()
    {
        if (p_Status == MN_FLYINGBOT_STATUS.Resume)
            p_Status = MN_FLYINGBOT_STATUS.Fly;
    }

    public void Final()
    {
        Node.KillTweens();
        p_Status = MN_FLYINGBOT_STATUS.End;
        ResetRB();
        ChangeAnim(Looks.Fly, loop: true);
        Node.MoveTo(m_PosEnd.Position, FinalSeconds).Then(() =>
        {
            if (Looks.Final is { } landed)
                ChangeAnim(landed, loop: true);
            Game.StartAnimFinal();
        });
    }

    public void ChangeAnim(string anim, bool loop)
    {
        ResetSpeed();
        m_AnimControll.ChangeAnim(anim, loop);
    }

    /// <summary>Queues an animation after the present one, at the present pace.</summary>
    public void AddAnim(string anim, bool loop) => m_AnimControll.AddAnim(anim, loop);

    /// <summary>Beats the wings faster, until the flyer sinks again.</summary>
    public void SetSpeed()
    {
        m_IsSetSpeed = true;
        m_AnimControll.SetSpeed(FlapPace);
    }

    public void ResetSpeed() => m_AnimControll.SetSpeed(1);

    /// <summary>Hangs the flyer still in the air.</summary>
    public void ResetRB() => (m_RB.Velocity, m_RB.GravityScale) = (Vector2.Zero, 0);

    public void ResetVelocityY() => SetVolocity(0);

    public void SetVolocity(float upward) => m_RB.Velocity = m_RB.Velocity.WithY(upward);

    public void SetValueGravity(float scale) => m_RB.GravityScale = scale;

    /// <summary>Knocks the flyer back and down.</summary>
    public void ForceCollider(float force, float factor)
    {
        m_RB.AddForce(new(-force));
        m_RB.GravityScale *= factor;
    }

    /// <summary>A press anywhere, in the frame in which it comes.</summary>
    protected virtual void OnPressed()
    {
    }

    protected override void OnCreated() => (m_RB, m_AnimControll) = (Require<Body>(), Require<SpineControll>());

    protected override void OnFirstFrame()
    {
        SetUpTransWithDevice();
        ChangeAnim(Looks.Sleep, loop: true);
    }

    protected override void OnUpdate()
    {
        if (PlayTouch.Pressed)
        {
            m_DoReceiveInput = true;
            OnPressed();
        }
        m_timer.Tick();
        m_subTimer.Tick();
        if (p_Status == MN_FLYINGBOT_STATUS.Fly)
            Node.X += m_SpeedMove * Time.Delta;
    }

    protected override void OnPhysicsStep()
    {
        var isTap = m_DoReceiveInput;
        m_DoReceiveInput = false;
        if (isTap)
            CheckClick();
        if (p_Status != MN_FLYINGBOT_STATUS.Fly)
            return;
        if (Node.Y > m_PosCheckTop.Y)
        {
            Node.Y = m_PosCheckTop.Y;
            ResetVelocityY();
        }

        // The force of a flap shows in the velocity only after this step.
        if (m_IsSetSpeed && !isTap && m_RB.Velocity.Y <= 0)
        {
            m_IsSetSpeed = false;
            ResetSpeed();
        }
    }

    void SetUpTransWithDevice()
    {
        var (scale, shift) = CameraMultiResolution_2.St_Instance?.p_Device switch
        {
            DEVICE.IphoneX => (1.1f, new Vector2(-20, -10)),
            DEVICE.Android => (1.05f, new Vector2(-12, -5)),
            _ => (1, Vector2.Zero),
        };
        Node.LocalScale *= scale;
        m_PosEnd.XY += shift;
    }
}
