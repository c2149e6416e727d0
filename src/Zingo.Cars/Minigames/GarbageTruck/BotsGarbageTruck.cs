namespace Zingo.Cars;

/// <summary>
/// A naughty bot in the garbage truck's road: while the road is halted the child takes it, and let go off the road (above
/// its far edge, below its near edge, or onto the truck) it is flung far away, spinning and shrinking, with a slip and a
/// scream; let go on the road it runs back to where it was taken. Either way it no longer halts the truck. When the
/// group's last bot has been flung, the next group shows and the road moves on.
/// </summary>
public sealed class BotsGarbageTruck : FlungBot
{
    public const float BackSpeed = 500, FlingSpeed = 600, ShrinkSeconds = 3, SpinSeconds = 4;

    public Node? p_PositionLimit1, p_PositionLimit2;
    public Node? p_Shadow;
    public Vector3 m_PositionStart, m_FlightDirection, m_PositionFlight;
    public bool m_IsTestGetPositionStart, m_Drag;
    public float m_DistanceX, m_DistanceY;

    protected override void OnFirstFrame()
    {
        m_IsTestGetPositionStart = false;
        m_PositionFlight = Node.LocalPosition;
    }

    protected override bool Take(Vector3 touch)
    {
        if (!MoveBG_Garbage.p_StopBG)
            return false;
        if (!m_IsTestGetPositionStart)
            (m_IsTestGetPositionStart, m_PositionStart) = (true, Node.Position);
        (m_DistanceX, m_DistanceY) = (Node.Position.X - touch.X, Node.Position.Y - touch.Y);
        m_Drag = true;
        m_PlayAudio?.PlayClick(1);
        return true;
    }

    protected override void Follow(Vector3 touch) => Node.Position = new(touch.X + m_DistanceX, touch.Y + m_DistanceY, Node.Position.Z);

    protected override void LetGo(Vector3 touch, Vector3 lastTouch)
    {
        m_Drag = false;
        if (!MoveBG_Garbage.p_StopBG)
            return;
        m_FlightDirection = touch;
        if (Node.Position == m_PositionStart)
            return;
        var at = Node.LocalPosition;
        var flung = p_PositionLimit1 is { } top && (at.Y > top.LocalPosition.Y || at.X < top.LocalPosition.X)
            || p_PositionLimit2 is { } bottom && at.Y < bottom.Position.Y;
        if (!flung)
        {
            MoveBots(m_PositionStart, BackSpeed, false);
            return;
        }
        m_PositionFlight = new(touch.X * 10, touch.Y * 10, m_PositionFlight.Z);
        MoveBots(m_PositionFlight, FlingSpeed, true);
        if (p_Shadow is { IsActive: true } shadow)
            shadow.IsActive = false;
    }

    /// <summary>Sends the bot to a point at a speed, flung or home; flung, it counts toward the group's end.</summary>
    public void MoveBots(Vector3 _pisition, float _Speed, bool _SetScale)
    {
        Node.Name = Garbage_Car.FlungName;
        if (!_SetScale)
        {
            Node.KillTweens();
            Node.MoveTo(_pisition, Vector3.Distance(Node.Position, _pisition) / _Speed);
            return;
        }
        if (!Fling(_pisition, _Speed, SpinSeconds, ShrinkSeconds, shrunk: SetActiveBots))
            return;
        if (Garbage_Car.ST_Instance is { } truck)
        {
            truck.p_CountBotsActive--;
            if (truck.p_CountBotsActive == 0)
            {
                if (truck.p_Item == 1)
                    truck.SetActiveItem(2);
                else if (truck.p_Item == 2)
                    truck.SetActiveItem(3);
                MoveBG_Garbage.p_StopBG = false;
                truck.p_CountBotsActive = 2;
            }
        }
        m_PlayAudio?.PlayClick(2);
    }

    public void SetActiveBots()
    {
        if (Node.IsActive)
            Node.IsActive = false;
    }
}
