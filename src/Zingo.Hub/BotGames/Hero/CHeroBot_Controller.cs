using Zingo.Mechanics.Digging;

namespace Zingo.Hub.BotGames.Hero;

/// <summary>What the hero bot is doing.</summary>
public enum MN_DOG_STATE
{
    Idle, MoveLeft, MoveRight, Fly, DigDown, DigLeft, DigRight, DigFlyUp, DigFlyLeft, DigFlyRight, Slow, Fun,
}

/// <summary>The hero bot: it flies where it is steered, drops when let go, and digs the earth that it is held against.</summary>
public sealed partial class CHeroBot_Controller : Component, ISteered, IFacing
{
    const float SpeedDivisor = 15, SlowedDivisor = 45, TurnThreshold = 0.2f, DiveSpeed = 20, FastSpeed = 700;
    const float PhoneScale = 0.95f;

    public float p_Speed = 10;
    public bool p_IsFly;
    public bool p_IsEnd;

    /// <summary>The child that turns to face left, right or up.</summary>
    public Node m_TrasDogChild = null!;

    /// <summary>Marks the ground line.</summary>
    public Node m_PosCheckLand = null!;

    public float m_GravityForce = 100;
    public float m_SlowTime;
    public SpineControll m_BotAnimController = null!;
    public MN_Dog_ArrowControll m_ArrowControll = null!;

    MN_DOG_DIRECTION m_DirecMove;
    Body m_Rb = null!;
    Vector3 m_originCharacterScale;
    bool m_IsStop;
    bool m_IsOnLand;
    bool m_underground;

    /// <summary>The digging hero's animations.</summary>
    public enum BOT_HERO_ANIM
    {
        Miner_Bot_Boom,
        Miner_Bot_Dig,
        Miner_Bot_Fish,
        Miner_Bot_Fly,
        Miner_Bot_Fun,
        Miner_Bot_Ilde,
        Miner_Bot_Mole,
        Miner_Bot_Poisoned,
    }

    /// <summary>The hero's five costumes.</summary>
    public enum BOT_HERO_SKIN { Super_1, Super_2, Super_3, Super_4, Super_5 }

    public MN_DOG_STATE m_State { get; private set; }

    /// <summary>While it digs, or suffers what it has dug up, it cannot be steered.</summary>
    public bool m_IsDig { get; private set; }

    public bool m_isSlow { get; private set; }

    static CHeroBot_Manager Manager => CHeroBot_Manager.Instance!;

    public void MoveDog(Vector2 direction)
    {
        if (p_IsEnd || m_IsDig)
            return;
        (m_IsStop, m_Rb.GravityScale) = (false, 0);
        GetDirec(direction);
        if (CheckDig() is { } square)
        {
            Run(Dig(square));
            return;
        }
        Travel();
        m_Rb.Velocity = p_Speed * direction / (m_isSlow ? SlowedDivisor : SpeedDivisor);
    }

    /// <summary>The stick was let go.</summary>
    public void StopDog()
    {
        Activegravityforce();
        m_Rb.Velocity = Vector2.Zero;
        if (!m_IsDig)
            ResetRotate();
        if (m_State is MN_DOG_STATE.MoveLeft or MN_DOG_STATE.MoveRight)
            SetIdle();
    }

    /// <summary>The stick is in its dead zone.</summary>
    public void Activegravityforce() => (m_IsStop, m_Rb.GravityScale) = (true, m_GravityForce);

    public void ChangeSkin(int skinIndex) => m_BotAnimController.Require<RigView>().WearSkin(skinIndex);

    /// <summary>A bot that has dug stays where it is.</summary>
    public void ResetPosition(Vector3 position)
    {
        if (!m_underground)
            Node.Position = position;
    }

    public void ChangeAnimBot(BOT_HERO_ANIM animation, bool loop = true) =>
        m_BotAnimController.ChangeAnimOther(animation.ToString(), loop);

    /// <summary>A gulp of joy. Only the size changes, so a bot that has turned from a mole stays turned.</summary>
    public void ScaleCharacter(Action? onDone = null)
    {
        const float beat = 0.1f;
        var figure = m_BotAnimController.Node;
        Tween.Sequence(Swell(1, 1.15f), Swell(1.15f, 0.9f), Swell(0.9f, 1)).For(figure).Then(onDone);

        Tween Swell(float from, float to) => Tween.Value(from, to, beat, size =>
            figure.LocalScale = size * m_originCharacterScale * new Vector3(Maths.Sign(figure.LocalScale.X), 1, 1));
    }

    public void RotateRight() => m_TrasDogChild.LocalEulerAngles = m_TrasDogChild.LocalEulerAngles.WithY(0);

    public void RotateLeft() => m_TrasDogChild.LocalEulerAngles = m_TrasDogChild.LocalEulerAngles.WithY(-180);

    public void RotateUp() => m_TrasDogChild.LocalAngle = 90;

    public void ResetRotate() => m_TrasDogChild.LocalAngle = 0;

    public void SetIdle() => Enter(MN_DOG_STATE.Idle, BOT_HERO_ANIM.Miner_Bot_Ilde);

    public void SetFly() => Enter(MN_DOG_STATE.Fly, BOT_HERO_ANIM.Miner_Bot_Fly);

    public bool CheckFly() => p_IsFly;

    public void ShowTutorial() => m_ArrowControll.StartAnimAndWait();

    public void HideTutorial() => m_ArrowControll.EndAnim();

    protected override void OnCreated() =>
        (m_Rb, m_originCharacterScale) = (Require<Body>(), m_BotAnimController.Node.LocalScale);

    protected override void OnFirstFrame() =>
        Node.Scaled(CameraMultiResolution_2.St_Instance?.p_Device == DEVICE.Ipad ? 1 : PhoneScale);

    protected override void OnPhysicsStep()
    {
        if (!p_IsEnd)
        {
            WatchSurface();
            WatchFlight();
        }
        m_ArrowControll.FollowLand(m_IsOnLand);
    }

    void WatchSurface()
    {
        var onLand = Digger.OnLandAt(Node.Y - m_PosCheckLand.Y, m_IsOnLand);
        if (onLand != m_IsOnLand)
            Manager.p_Land.IsActive = m_IsOnLand = onLand;
    }

    void WatchFlight()
    {
        p_IsFly = Manager.CheckFly();
        if (m_IsDig)
            return;
        if (p_IsFly)
        {
            if (m_State == MN_DOG_STATE.Idle || (m_IsStop && m_State != MN_DOG_STATE.Fly))
                SetFly();
        }
        else if (m_State == MN_DOG_STATE.Fly)
        {
            SetIdle();
            m_Rb.IsFast = m_Rb.Velocity.Length() > FastSpeed;
        }
        else if (m_IsStop && m_State is not (MN_DOG_STATE.Idle or MN_DOG_STATE.Fun))
        {
            SetIdle();
        }
    }

    void GetDirec(Vector2 direction)
    {
        Face(direction.X, TurnThreshold);
        var steered = Digger.DirectionOf(direction);
        if (steered != m_DirecMove)
            (m_DirecMove, m_TimerWaitDig) = (steered, 0);
    }

    void Face(float side, float threshold = 0)
    {
        if (side > threshold)
            RotateRight();
        else if (side < -threshold)
            RotateLeft();
    }

    /// <summary>The look of a bot that is steered and has nothing to dig.</summary>
    void Travel()
    {
        var state = (p_IsFly, m_DirecMove) switch
        {
            (true, MN_DOG_DIRECTION.Down) when m_Rb.Velocity.Length() < DiveSpeed => m_State,
            (true, _) => MN_DOG_STATE.Fly,
            (_, MN_DOG_DIRECTION.Left) => MN_DOG_STATE.MoveLeft,
            (_, MN_DOG_DIRECTION.Right) => MN_DOG_STATE.MoveRight,
            _ => m_State,
        };
        if (state != m_State)
            Enter(state, p_IsFly ? BOT_HERO_ANIM.Miner_Bot_Fly : BOT_HERO_ANIM.Miner_Bot_Ilde);
    }

    void Enter(MN_DOG_STATE state, BOT_HERO_ANIM animation)
    {
        ResetRotate();
        m_State = state;
        ChangeAnimBot(m_isSlow ? BOT_HERO_ANIM.Miner_Bot_Poisoned : animation);
    }
}
