using Zingo.Mechanics.Flyer;
using static Zingo.Hub.BotGames.Flappy.MN_FLYINGBOT_ANIM;
using Status = Zingo.Hub.BotGames.Flappy.MN_FLYINGBOT_STATUS;

namespace Zingo.Hub.BotGames.Flappy;

/// <summary>What the flying bot is doing.</summary>
public enum MN_FLYINGBOT_STATUS { Sleep, Fly, Wait, WaitFly, Collided, Resset, End, Pause, Resume }

/// <summary>The bot that flies to the right, sinks, and rises at each tap.</summary>
/// <remarks>
/// A tap is read in the update and acted on in the next physics step. A fall goes: collided, reset (a life is lost and it drifts
/// back up), pause, and at a tap resume, a second in which nothing can touch it.
/// </remarks>
public sealed partial class CFlappyBot_Controll : Component, IFlyer
{
    const float FlyInSeconds = 1, TakeOffLength = 300, FlapPace = 2;
    const float DriftSeconds = 1, DriftLength = 400, DriftDepth = 200, GraceSeconds = 1, FinalSeconds = 1.5f;

    public Status p_Status;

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

    static CFlappyBot_Manager Manager => CFlappyBot_Manager.Instance!;

    /// <summary>Asks for a change of status, which is ignored unless it can follow the present one.</summary>
    /// <summary>It has dropped below the course: a life is lost and it drifts back up.</summary>
    public void Fell() => UpdateStatus(Status.Resset);

    public void UpdateStatus(Status type)
    {
        switch (p_Status, type)
        {
            case (Status.Sleep, Status.Fly): StartFly(m_PosStartFly.X, m_PosStartFly.Y); break;
            case (Status.Wait, Status.Fly): Fly(); break;
            case (Status.Fly, Status.Wait): Wait(); break;
            case (Status.Fly, Status.Collided): Collided(); break;
            case (Status.Fly or Status.Collided, Status.Resset): Reset(); break;
        }
    }

    public void CheckClick()
    {
        switch (p_Status)
        {
            case Status.Sleep: UpdateStatus(Status.Fly); break;
            case Status.Wait: StartFly(Node.X + TakeOffLength, m_PosStartFly.Y); break;
            case Status.Fly: Jump(); break;
            case Status.Pause:
                Resume();
                Jump();
                break;
        }
    }

    public void StartFly(float x, float y)
    {
        ChangeAnim(Bot_Fly, loop: true);
        Node.MoveTo(new Vector2(x, y), FlyInSeconds).Linear().Then(Fly);
    }

    public void Fly() => (p_Status, m_RB.GravityScale) = (Status.Fly, m_GravityScale);

    public void Wait() => p_Status = Status.Wait;

    public void Jump()
    {
        ResetVelocityY();
        m_RB.AddForce(new(0, m_SpeedFly * Time.PhysicsStep));
        SetSpeed();
        if (m_IsHand)
            Manager.DeActiveHand();
        m_IsHand = false;
        AudioManager.Play(CFlappyBot_Manager.S_Jump_short);
    }

    public void Reset()
    {
        p_Status = Status.Resset;
        ChangeAnim(Bot_Fly, loop: true);
        Manager.CallDead();
        Node.MoveTo(new Vector2(Node.X + DriftLength, m_PosStartFly.Y - DriftDepth), DriftSeconds).Then(Pause);
    }

    public void Pause()
    {
        (p_Status, m_IsHand) = (Status.Pause, true);
        Manager.ActiveHand();
        m_AnimControll.SetSpeed(0);
        ResetRB();
    }

    public void Resume()
    {
        p_Status = Status.Resume;
        After(GraceSeconds, ResumeFly);
        ResetSpeed();
        SetValueGravity(m_GravityScale);
    }

    public void ResumeFly()
    {
        if (p_Status == Status.Resume)
            p_Status = Status.Fly;
    }

    public void Final()
    {
        Node.KillTweens();
        p_Status = Status.End;
        ResetRB();
        ChangeAnim(Bot_Fly, loop: true);
        Node.MoveTo(m_PosEnd.Position, FinalSeconds).Then(Manager.StartAnimFinal);
    }

    public void ChangeAnim(MN_FLYINGBOT_ANIM anim, bool loop)
    {
        ResetSpeed();
        m_AnimControll.ChangeAnim(anim.ToString(), loop);
    }

    /// <summary>Beats the wings faster, until the bot sinks again.</summary>
    public void SetSpeed()
    {
        m_IsSetSpeed = true;
        m_AnimControll.SetSpeed(FlapPace);
    }

    public void ResetSpeed() => m_AnimControll.SetSpeed(1);

    /// <summary>Hangs the bot still in the air.</summary>
    public void ResetRB() => (m_RB.Velocity, m_RB.GravityScale) = (Vector2.Zero, 0);

    public void ResetVelocityY() => SetVolocity(0);

    public void SetVolocity(float upward) => m_RB.Velocity = m_RB.Velocity.WithY(upward);

    public void SetValueGravity(float scale) => m_RB.GravityScale = scale;

    /// <summary>Knocks the bot back and down.</summary>
    public void ForceCollider(float force, float factor)
    {
        m_RB.AddForce(new(-force));
        m_RB.GravityScale *= factor;
    }

    protected override void OnCreated() => (m_RB, m_AnimControll) = (Require<Body>(), Require<SpineControll>());

    protected override void OnEnabled() => Require<RigView>().WearSkin(Manager.BotSkinIndex);

    protected override void OnFirstFrame()
    {
        SetUpTransWithDevice();
        ChangeAnim(Bot_Wait, loop: true);
    }

    protected override void OnUpdate()
    {
        if (Input.Pressed)
        {
            m_DoReceiveInput = true;
            Manager.p_BGManager.InitFirstPlay();
        }
        m_timer.Tick();
        m_subTimer.Tick();
        if (p_Status == Status.Fly)
            Node.X += m_SpeedMove * Time.Delta;
    }

    protected override void OnPhysicsStep()
    {
        var isTap = m_DoReceiveInput;
        m_DoReceiveInput = false;
        if (isTap)
            CheckClick();
        if (p_Status != Status.Fly)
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
