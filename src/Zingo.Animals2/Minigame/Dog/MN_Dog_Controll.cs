using DogAnim = Zingo.Animals2.MN_DOG_NAME_ANIM;

namespace Zingo.Animals2;

/// <summary>
/// The digging dog: it walks on the surface, floats where the stick steers it, drops through open cells when let go, and
/// digs the earth that it is held against; what a dug square held is answered in the other half of the class.
/// </summary>
public sealed partial class MN_Dog_Controll() : DiggingFigure(standing: true)
{
    const float TurnThreshold = 0.2f, DiveSpeed = 20, FastSpeed = 700;

    public SpineControll m_SpineDogControll = null!;
    public GroundCrumble? Crumble;
    public CHeroBot_CameraControll m_CameraControll = null!;

    MN_DOG_DIRECTION m_DirecMove;
    MN_DOG_DIRECTION m_DirecMoveOld;
    Vector2 m_Direc;
    bool m_IsChangeDirec;

    public MN_DOG_STATE m_State { get; private set; }

    /// <summary>How long the steered dog takes from one square to the next through a dug tunnel.</summary>
    public float SecondsPerSquare => MN_Dog_GroundControll.Spacing * SpeedDivisor / p_Speed;

    static MN_Dog_Manager Manager => MN_Dog_Manager.ST_Instance!;

    protected override Node Land => Manager.p_Land;

    protected override bool IsWalking => m_State is MN_DOG_STATE.MoveLeft or MN_DOG_STATE.MoveRight;

    public void ChangeAnimDogOther(DogAnim animation, bool loop) => m_SpineDogControll.ChangeAnimOther(animation.ToString(), loop);

    public override void SetIdle() => Enter(MN_DOG_STATE.Idle, DogAnim.Dog_Mini_Idle);

    public void SetFly() => Enter(MN_DOG_STATE.Fly, DogAnim.Dog_Mini_Fly);

    protected override void OnFirstFrame()
    {
        (m_IsDig, p_IsEnd) = (false, false);
        Enter(MN_DOG_STATE.Idle, DogAnim.Dog_Mini_Idle);
    }

    protected override void WatchFlight()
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

    protected override void Steer(Vector2 direction)
    {
        m_Direc = direction;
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
    protected override void Travel()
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
