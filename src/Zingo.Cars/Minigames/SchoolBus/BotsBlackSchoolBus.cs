namespace Zingo.Cars;

/// <summary>
/// A naughty bot that runs beside the school bus: taken and let go outside the box about its place, or flicked quickly
/// upward, it is flung off, tumbling and shrinking, with a slip and a scream. The third flung before the friend boarded
/// stops the bus, and the friend walks in by itself.
/// </summary>
/// <remarks>
/// A flung bot counts once: a finger that finds it in flight takes it no more.
/// </remarks>
public sealed class BotsBlackSchoolBus : FlungBot
{
    /// <summary>A move in the last frame longer than this, upward from the press, is a flick.</summary>
    public const float FlickDistance = 70;

    public const float FlingReach = 1300, FlingSpeed = 700, FlingSeconds = 2;

    static readonly Slot<int> indexBots = new();

    /// <summary>Naughty bots flung since the last one's first frame.</summary>
    public static int ST_IndexBots { get => indexBots.Value; set => indexBots.Value = value; }

    public Node? p_Parent, p_BotColorCar, p_Car;

    /// <summary>Half the width, and the height, of the box about its place inside which a let-go bot goes home.</summary>
    public float m_DistanceMax = 120;

    public BotsRunSchoolBus? m_BotsRunClass, m_BotColorRunClass;
    public HitBox? m_Box;
    public Vector3 m_PositonStart, m_PositionBot, m_PositionBegin, m_PositionEnd, m_Direction;
    public float m_PositionYStart, m_DistanceX, m_DistanceY, m_Delta;
    public bool m_Drag, m_IsBotItem2;

    protected override void OnCreated()
    {
        m_BotsRunClass = Node.Get<BotsRunSchoolBus>();
        m_BotColorRunClass = p_BotColorCar?.Get<BotsRunSchoolBus>();
        m_Box = p_Car?.Get<HitBox>();
    }

    protected override void OnFirstFrame()
    {
        m_Drag = false;
        (m_DistanceX, m_DistanceY) = (0, 0);
        ST_IndexBots = 0;
        m_PositonStart = m_PositionBot = Node.Position;
    }

    bool MayDrag
    {
        get
        {
            if (m_BotsRunClass is { } runner)
                m_IsBotItem2 = runner.p_StopMoSta;
            return m_IsBotItem2 && IsEnabled;
        }
    }

    protected override bool Take(Vector3 touch)
    {
        var open = MayDrag;
        if (open)
        {
            m_Drag = true;
            m_PositionYStart = Node.Position.Y;
            (m_DistanceX, m_DistanceY) = (touch.X - m_PositonStart.X, touch.Y - m_PositonStart.Y);
        }
        m_PlayAudio?.PlayClick(1);
        return open;
    }

    protected override void Follow(Vector3 touch)
    {
        m_PositionBegin = touch;
        Node.Position = new(touch.X - m_DistanceX, touch.Y - m_DistanceY, Node.Position.Z);
    }

    protected override void LetGo(Vector3 touch, Vector3 lastTouch)
    {
        if (MayDrag)
            SetNoDrag(touch, lastTouch);
    }

    /// <summary>Let go: a quick flick upward or a release outside the box about its place flings it; else it goes home.</summary>
    public void SetNoDrag(Vector3 touch, Vector3 lastTouch)
    {
        m_Drag = false;
        m_PositionEnd = touch with { Z = 0 };
        var last = lastTouch with { Z = 0 };
        m_Delta = Vector3.Distance(m_PositionEnd, last);
        m_Direction = m_PositionEnd - last;
        var at = Node.Position;
        var home = m_PositonStart;
        var inBox = home.Y <= at.Y && at.Y <= home.Y + m_DistanceMax && home.X - m_DistanceMax < at.X && at.X < home.X + m_DistanceMax;
        if (m_Delta > FlickDistance && m_PositionEnd.Y >= m_PositionYStart)
        {
            Throw();
            return;
        }
        if (at == home)
            return;
        if (inBox)
        {
            Node.MoveTo(home, 0.5f).Eased(Ease.OutQuad);
            return;
        }
        if (m_Delta == 0)
        {
            m_Delta = Vector3.Distance(home with { Z = 0 }, m_PositionEnd);
            m_Direction = m_PositionEnd - (home with { Z = 0 });
        }
        Throw();
    }

    void Throw()
    {
        if (m_Delta <= 0)
            return;
        Fly(m_Direction / m_Delta * FlingReach, FlingSpeed);
    }

    /// <summary>Flies toward the point <paramref name="_Direction"/> and counts; the third before the friend boarded stops the bus.</summary>
    public void Fly(Vector3 _Direction, float _Speeed)
    {
        if (!Fling(_Direction, _Speeed, FlingSeconds, FlingSeconds, Stop))
            return;
        ST_IndexBots++;
        if (ST_IndexBots == 3 && !BotsColorSchoolBus.ST_InCar)
        {
            ST_IndexBots = 0;
            SchoolBusCar.ST_Instance?.StopCar(500, 1);
            if (m_Box is { } box)
                box.IsEnabled = false;
            m_BotColorRunClass?.moveInCar(2);
            BotsColorSchoolBus.SetNullMoveBack();
        }
        m_PlayAudio?.PlayClick(2);
    }

    /// <summary>The flight has ended: the bot is gone.</summary>
    public void Stop()
    {
        if (p_Parent is { IsActive: true } parent)
            parent.IsActive = false;
    }
}
