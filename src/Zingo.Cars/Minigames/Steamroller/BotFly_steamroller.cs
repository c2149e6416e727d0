namespace Zingo.Cars;

/// <summary>
/// One of the two naughty bots at the second waypoint. While the steamroller stands there the child takes it: let go
/// near where it stood it slides back; flicked up or away, or let go outside its box, it flies off 1300 units, spinning
/// and shrinking, and counts once. When the second has flown, the steamroller may drive on to the third waypoint.
/// </summary>
public sealed class BotFly_steamroller : FlungBot
{
    public const float FlickDistance = 70, FlightDistance = 1300, FlightSpeed = 700, SpinSeconds = 2, ShrinkSeconds = 2, BackSeconds = 0.5f;

    static readonly Slot<int> indexBots = new();

    /// <summary>How many have been flung in this scene.</summary>
    public static int ST_IndexBots { get => indexBots.Value; set => indexBots.Value = value; }

    public Node p_Car = null!;
    public Node p_Position4 = null!;
    public Node p_PositionStopCar = null!;
    public Node? p_Parent;
    public Vector3 m_PositonStart, m_PositionBot, m_PositionBegin, m_PositionEnd, m_Direction;
    public float m_PositionYStart, m_DistanceX, m_DistanceY, m_Delta;
    public float m_DistanceMax = 100;
    public bool m_Drag;

    protected override void OnFirstFrame()
    {
        m_Drag = false;
        ST_IndexBots = 0;
        m_PositonStart = m_PositionBot = Node.Position;
    }

    bool Answers => p_Car.X == p_Position4.X;

    protected override bool Take(Vector3 touch)
    {
        if (!Answers)
            return false;
        m_Drag = true;
        Node.KillTweens();
        m_PositionYStart = Node.Y;
        (m_DistanceX, m_DistanceY) = (touch.X - m_PositonStart.X, touch.Y - m_PositonStart.Y);
        m_PositionBegin = touch;
        m_PlayAudio?.PlayClick(1);
        return true;
    }

    protected override void Follow(Vector3 touch)
    {
        m_PositionBegin = touch;
        m_PositionBot = new(touch.X - m_DistanceX, touch.Y - m_DistanceY, Node.Position.Z);
        Node.Position = m_PositionBot;
    }

    protected override void LetGo(Vector3 touch, Vector3 lastTouch)
    {
        m_Drag = false;
        if (!Answers)
            return;
        m_PositionEnd = touch with { Z = 0 };
        m_PositionBegin = lastTouch with { Z = 0 };
        m_Delta = Vector3.Distance(m_PositionBegin, m_PositionEnd);
        m_Direction = m_PositionEnd - m_PositionBegin;
        var at = Node.Position;
        var inside = at.Y >= m_PositonStart.Y && at.Y <= m_PositonStart.Y + m_DistanceMax && MathF.Abs(at.X - m_PositonStart.X) < m_DistanceMax;
        if (m_Delta > FlickDistance && m_PositionEnd.Y >= m_PositionYStart)
        {
            Fly(m_Direction / m_Delta * FlightDistance, FlightSpeed);
            return;
        }
        if (at == m_PositonStart)
            return;
        if (inside)
        {
            Node.MoveTo(m_PositonStart, BackSeconds);
            return;
        }
        if (m_Delta == 0)
        {
            m_Direction = m_PositionEnd - (m_PositonStart with { Z = 0 });
            m_Delta = m_Direction.Length();
        }
        if (m_Delta > 0)
            Fly(m_Direction / m_Delta * FlightDistance, FlightSpeed);
    }

    /// <summary>
    /// Flies off along <paramref name="_Direction"/>, 1300 units from where it was let go, at <paramref name="_Speeed"/>
    /// units a second, ten turns and shrinking to nothing in 2 s; the second bot flown opens the road to the third waypoint.
    /// </summary>
    public void Fly(Vector3 _Direction, float _Speeed)
    {
        if (!Fling(Node.Position + (_Direction with { Z = 0 }), _Speeed, SpinSeconds, ShrinkSeconds, landed: Stop))
            return;
        ST_IndexBots++;
        if (ST_IndexBots == 2)
            Car_Steamroller.ST_Instance?.SetPositionCarStop(p_PositionStopCar.Position);
        m_PlayAudio?.PlayClick(2);
    }

    /// <summary>The flight is over: the bot and its shadow are gone.</summary>
    public void Stop()
    {
        if (p_Parent is { IsActive: true } parent)
            parent.IsActive = false;
    }
}
