namespace Zingo.Animals1;

/// <summary>
/// The chameleon's colour game: red, yellow, blue and green fruit lie along the way, to be touched in that order. Only
/// the fruit whose turn it is takes a touch, and none while the chameleon walks, eats or changes colour. The red fruit
/// pulses 3.2 s after the start, and each later one 5.2 s after the chameleon reaches the one before.
/// </summary>
public sealed class Ctrler_Mng_Chameleon : PackMinigameManager
{
    /// <summary>The fruit whose turn it is.</summary>
    public enum NEXTCOLOR
    {
        RED = 0,
        YELLOW = 1,
        BLUE = 2,
        GREEN = 3,
        DONE = 4,
    }

    const float FirstHint = 3, NextHint = 5, IdlePeriod = 10;

    /// <summary>Seconds of waiting before the hand shows a tap on the fruit whose turn it is, and again after.</summary>
    public const float HandAfter = 1.5f, HandAgain = 6;

    static readonly Slot<bool> moving = new();

    public OnTouchPomby_Chameleon m_RedPomby = null!, m_YellowPomby = null!, m_BluePomby = null!, m_GreenPomby = null!;
    public MNG_Chameleon m_Chameleon = null!;
    public NEXTCOLOR m_nextcolor;
    public Hand_Tutorial? m_HandTutorial;
    public ChameleonManners? Manners;

    float m_fCountTimeFreeUserSound;
    readonly Timer m_fHandWait = new(HandAfter);
    bool m_CanCount;
    readonly float _time_free_user_sound_ = IdlePeriod;

    /// <summary>While true, no fruit takes a touch.</summary>
    public static bool isMoving { get => moving.Value; set => moving.Value = value; }

    OnTouchPomby_Chameleon[] Fruits => [m_RedPomby, m_YellowPomby, m_BluePomby, m_GreenPomby];

    /// <summary>The fruit of a colour.</summary>
    public OnTouchPomby_Chameleon FruitOf(NEXTCOLOR colour) => Fruits[(int)colour];

    protected override void SetUp()
    {
        base.SetUp();
        m_nextcolor = NEXTCOLOR.RED;
        m_RedPomby.SetHighLight(FirstHint);
        isMoving = false;
        m_CanCount = true;
        m_RedPomby.OnTouch += () => OnFruit(NEXTCOLOR.RED, m_Chameleon.MoveToRed);
        m_YellowPomby.OnTouch += () => OnFruit(NEXTCOLOR.YELLOW, m_Chameleon.MoveToYellow);
        m_BluePomby.OnTouch += () => OnFruit(NEXTCOLOR.BLUE, m_Chameleon.MoveToBlue);
        m_GreenPomby.OnTouch += () => OnFruit(NEXTCOLOR.GREEN, m_Chameleon.MoveToGreen);
        m_Chameleon.MoveDone += OnMoveDone;
    }

    void OnFruit(NEXTCOLOR colour, Action move)
    {
        if (m_nextcolor != colour)
            return;
        isMoving = true;
        m_CanCount = false;
        m_HandTutorial?.ForceStop();
        move();
    }

    void OnMoveDone()
    {
        var reached = m_nextcolor;
        var fruit = Fruits[(int)reached];
        if (Manners is { } manners)
            manners.Catch(fruit.Node, fruit.Eaten);
        else
            fruit.Eaten();
        m_nextcolor++;
        (m_CanCount, m_fCountTimeFreeUserSound) = (m_nextcolor != NEXTCOLOR.DONE, 0);
        if (reached is NEXTCOLOR.RED or NEXTCOLOR.YELLOW or NEXTCOLOR.BLUE)
            Fruits[(int)reached + 1].SetHighLight(NextHint);
    }

    protected override void OnUpdate()
    {
        ShowHand();
        if (!m_CanCount)
            return;
        m_fCountTimeFreeUserSound += Time.Delta;
        if (m_fCountTimeFreeUserSound >= _time_free_user_sound_)
            m_fCountTimeFreeUserSound = 0;
    }

    /// <summary>While the child waits on a fruit that takes touches, the hand shows a tap on it, and again every few seconds.</summary>
    void ShowHand()
    {
        if (m_HandTutorial is null)
            return;
        var next = m_nextcolor == NEXTCOLOR.DONE ? null : Fruits[(int)m_nextcolor];
        if (Input.Pressed || isMoving || p_IsEndGame || next is not { canTouch: true, isTouched: false })
        {
            if (Input.Pressed)
                m_fHandWait.SetCountDown(HandAgain);
            return;
        }
        m_fHandWait.Update(Time.Delta);
        if (!m_fHandWait.IsDone() || !m_HandTutorial.AnimDone)
            return;
        m_fHandWait.SetCountDown(HandAgain);
        var at = next.Node.Position + new Vector3(0, 60, 0);
        // From below on the left: the fruit whose turn it is lies near the right edge.
        m_HandTutorial.Touch(at + new Vector3(-240, -240, 0), at);
    }
}
