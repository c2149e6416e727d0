using Zingo.Mechanics.Digging;
using DogAnim = Zingo.Animals2.MN_DOG_NAME_ANIM;

namespace Zingo.Animals2;

/// <summary>
/// The digging dog: it walks on the surface, floats where the stick steers it, drops through open cells when let go, and
/// digs the earth that it is held against; what a dug square held is answered in the other half of the class.
/// </summary>
public sealed partial class MN_Dog_Controll : Component, ISteered, IFacing
{
    const float SpeedDivisor = 15, TurnThreshold = 0.2f, DiveSpeed = 20, FastSpeed = 700;

    /// <summary>The stick's speed; the velocity is this over 15 for each unit of direction.</summary>
    public float p_Speed = 10;

    public bool p_IsFly;
    public bool p_IsEnd;

    /// <summary>The child that turns to face left or right, and tilts up while digging up.</summary>
    public Node m_TrasDogChild = null!;

    /// <summary>Marks the surface line.</summary>
    public Node m_PosCheckLand = null!;

    public float m_GravityForce = 100;
    public SpineControll m_SpineDogControll = null!;
    public MN_Dog_ArrowControll? m_ArrowControll;
    public GroundCrumble? Crumble;
    public CHeroBot_CameraControll m_CameraControll = null!;

    MN_DOG_DIRECTION m_DirecMove;
    MN_DOG_DIRECTION m_DirecMoveOld;
    Vector2 m_Direc;
    Body m_Rb = null!;
    bool m_IsStop = true;
    bool m_IsOnLand = true;
    bool m_IsChangeDirec;

    public MN_DOG_STATE m_State { get; private set; }

    /// <summary>While it digs, or suffers what it has dug up, it cannot be steered.</summary>
    public bool m_IsDig { get; private set; }

    public bool IsOnLand => m_IsOnLand;

    static MN_Dog_Manager Manager => MN_Dog_Manager.ST_Instance!;

    public void MoveDog(Vector2 direction)
    {
        if (p_IsEnd || m_IsDig)
            return;
        (m_IsStop, m_Direc, m_Rb.GravityScale) = (false, direction, 0);
        GetDirec();
        if (CheckDig() is { } square)
        {
            Run(Dig(square));
            return;
        }
        Travel();
        m_Rb.Velocity = p_Speed * m_Direc / SpeedDivisor;
    }

    /// <summary>The finger was lifted.</summary>
    public void StopDog()
    {
        Activegravityforce();
        m_Rb.Velocity = Vector2.Zero;
        if (!m_IsDig)
            ResetRotate();
        if (m_State is MN_DOG_STATE.MoveLeft or MN_DOG_STATE.MoveRight)
            SetIdle();
    }

    /// <summary>The stick is in its dead zone: the dog is let go but keeps its speed.</summary>
    public void Activegravityforce() => (m_IsStop, m_Rb.GravityScale) = (true, m_GravityForce);

    public void ChangeAnimDogOther(DogAnim animation, bool loop) => m_SpineDogControll.ChangeAnimOther(animation.ToString(), loop);

    public void RotateRight() => m_TrasDogChild.LocalEulerAngles = m_TrasDogChild.LocalEulerAngles.WithY(0);

    public void RotateLeft() => m_TrasDogChild.LocalEulerAngles = m_TrasDogChild.LocalEulerAngles.WithY(-180);

    public void RotateUp() => m_TrasDogChild.LocalAngle = 90;

    public void ResetRotate() => m_TrasDogChild.LocalAngle = 0;

    public void SetIdle() => Enter(MN_DOG_STATE.Idle, DogAnim.Dog_Mini_Idle);

    public void SetFly() => Enter(MN_DOG_STATE.Fly, DogAnim.Dog_Mini_Fly);

    public bool CheckFly() => p_IsFly;

    public void ShowTutorial() => m_ArrowControll?.StartAnimAndWait();

    public void HideTutorial() => m_ArrowControll?.EndAnim();

    protected override void OnCreated() => m_Rb = Require<Body>();

    protected override void OnFirstFrame()
    {
        (m_IsDig, p_IsEnd) = (false, false);
        Enter(MN_DOG_STATE.Idle, DogAnim.Dog_Mini_Idle);
    }

    protected override void OnPhysicsStep()
    {
        if (!p_IsEnd)
        {
            WatchSurface();
            WatchFlight();
        }
        m_ArrowControll?.FollowLand(m_IsOnLand);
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
        if (p_IsFly)
        {
            if (m_State == MN_DOG_STATE.Idle || (!m_IsDig && m_State != MN_DOG_STATE.Fly && m_IsStop))
                SetFly();
        }
        else if (m_State == MN_DOG_STATE.Fly)
        {
            SetIdle();
            m_Rb.IsFast = m_Rb.Velocity.Length() > FastSpeed;
        }
        else if (!m_IsDig && m_IsStop && m_State is not (MN_DOG_STATE.Idle or MN_DOG_STATE.Fun))
        {
            SetIdle();
        }
    }

    void GetDirec()
    {
        if (m_Direc.X > TurnThreshold)
            RotateRight();
        else if (m_Direc.X < -TurnThreshold)
            RotateLeft();
        m_DirecMove = Digger.DirectionOf(m_Direc);
        m_IsChangeDirec = m_DirecMove != m_DirecMoveOld;
        if (m_IsChangeDirec)
            (m_TimerWaitDig, m_DirecMoveOld) = (0, m_DirecMove);
    }

    /// <summary>The look of a dog that is steered and has nothing to dig.</summary>
    void Travel()
    {
        switch (p_IsFly, m_DirecMove)
        {
            case (true, MN_DOG_DIRECTION.Down) when m_Rb.Velocity.Length() < DiveSpeed:
                break;
            case (true, _):
                EnterIfNew(MN_DOG_STATE.Fly, DogAnim.Dog_Mini_Fly);
                break;
            case (false, MN_DOG_DIRECTION.Left):
                RotateLeft();
                EnterIfNew(MN_DOG_STATE.MoveLeft, DogAnim.Dog_Walk);
                break;
            case (false, MN_DOG_DIRECTION.Right):
                RotateRight();
                EnterIfNew(MN_DOG_STATE.MoveRight, DogAnim.Dog_Walk);
                break;
        }
    }

    void Enter(MN_DOG_STATE state, DogAnim animation, bool keepTilt = false)
    {
        if (!keepTilt)
            ResetRotate();
        m_State = state;
        ChangeAnimDogOther(animation, loop: true);
    }

    /// <summary>What a steering handler does: a state is entered only when it is not the current one.</summary>
    void EnterIfNew(MN_DOG_STATE state, DogAnim animation, bool keepTilt = false)
    {
        if (state != m_State)
            Enter(state, animation, keepTilt);
    }
}
