namespace Zingo.Cars;

/// <summary>
/// Turns the wheel of vehicles with a finger: it follows the finger's turn about its middle, a flick keeps it turning and
/// it slows to a stop; and it turns to bring a given vehicle to the top.
/// </summary>
/// <remarks>
/// In order: a press stops nothing but starts timing the touch; each drag turns the wheel by the finger's turn, all but the
/// first after the press; a release starts the coast, faster the quicker the flick. The coast runs in the physics steps.
/// </remarks>
public sealed class CircleMenuRotation : Component, IPressHandler, IDragHandler, IReleaseHandler
{
    const float FollowLimit = 10, MaxDelta = 250, StopDelta = 1, Slowing = 0.98f, TimerGrowth = 5, FlickScale = 50, DegreesPerStep = 50;
    const int WidestUnitScreen = 2560;

    static readonly Slot<float> speedRoll = new(5f), speedRotation = new(1f);
    static readonly Slot<CircleMenuRotation?> instance = new();

    public static float ST_SpeedRoll { get => speedRoll.Value; set => speedRoll.Value = value; }

    public static float ST_SpeedRotation { get => speedRotation.Value; set => speedRotation.Value = value; }

    public static CircleMenuRotation? ST_Instance => instance.Value;

    /// <summary>The wheel itself, which turns; this component's node takes the touches.</summary>
    public Node Ring = null!;

    public float m_fFirstAngle;

    Vector2 OldPos;
    bool m_isCanDrag = true, m_Fist, m_Drag, m_autoRotation;
    float m_Timer = 1, m_posDrag, m_Delta;

    public int RotateDirection { get; private set; }

    /// <summary>Whether the wheel still coasts.</summary>
    public bool IsCoasting => m_autoRotation;

    /// <summary>The wheel's turn in degrees, against the clock.</summary>
    public float Angle => Ring.LocalEulerAngles.Z;

    protected override void OnCreated() => instance.Value ??= this;

    protected override void OnDestroyed()
    {
        if (instance.Value == this)
            instance.Value = null;
    }

    protected override void OnFirstFrame()
    {
        Ring.LocalEulerAngles = new(0, 0, m_fFirstAngle);
        if (!GameManager.Instance.p_IsPlayGameAlbum)
            ScrollMenu(GameManager.Instance.CarType);
    }

    /// <summary>The turn that brings a vehicle from the first angle to the top: 60 + 30 for each place, round the circle.</summary>
    public static float AngleOf(CAR_TYPE car) => (int)car is >= 0 and < 12 ? (60 + 30 * (int)car) % 360 : 0;

    public void ScrollMenu(CAR_TYPE car) => TurnBy(AngleOf(car));

    /// <summary>Stops the finger for good and sets the coast's direction; for a scene that spins the wheel by itself.</summary>
    public void RotateRound(float degree) => (m_isCanDrag, RotateDirection) = (false, degree > 0 ? -1 : 1);

    void TurnBy(float degrees) => Ring.LocalEulerAngles = new(0, 0, Ring.LocalEulerAngles.Z + degrees);

    Vector2 Centre => Ring.XY;

    public void OnPress(Pointer pointer)
    {
        (m_Timer, m_Fist, m_Drag) = (1, true, true);
        m_posDrag = pointer.Position.X / Screen.Width;
        OldPos = Node.ScreenToWorld(pointer.Position);
    }

    public void OnDrag(Pointer pointer)
    {
        if (!m_isCanDrag)
            return;
        var newPos = Node.ScreenToWorld(pointer.Position);
        if (Vector2.DistanceSquared(newPos, OldPos) > 1e-10f)
        {
            var angle = m_Fist ? 0 : SignedAngle(OldPos - Centre, newPos - Centre);
            m_Fist = false;
            if (Math.Abs(angle) <= FollowLimit)
            {
                m_autoRotation = false;
                TurnBy(angle * ST_SpeedRoll);
            }
            else
            {
                m_autoRotation = true;
            }
        }
        OldPos = newPos;
    }

    public void OnRelease(Pointer pointer)
    {
        if (!m_Drag)
            return;
        (m_autoRotation, m_Drag) = (true, false);
        var d = pointer.Position.X / Screen.Width;
        RotateDirection = m_posDrag < d ? -1 : 1;
        // A screen wider than the unit counts as one unit, where a whole-number share would make the flick divide by 0.
        var k = Math.Max(1, WidestUnitScreen / Screen.Width);
        m_Delta = Math.Abs((d - m_posDrag) * FlickScale / (m_Timer * k));
    }

    protected override void OnPhysicsStep()
    {
        if (m_Drag)
            m_Timer += Time.Delta * TimerGrowth;
        if (!m_autoRotation)
            return;
        m_Delta = Math.Min(m_Delta, MaxDelta);
        TurnBy(m_Delta * RotateDirection * ST_SpeedRotation * Time.Delta * DegreesPerStep);
        if (m_Delta > 0)
            m_Delta *= Slowing;
        if (m_Delta <= StopDelta)
            m_autoRotation = false;
    }

    /// <summary>The turn from one direction to another in degrees, against the clock.</summary>
    static float SignedAngle(Vector2 from, Vector2 to) =>
        float.RadiansToDegrees(MathF.Atan2(from.X * to.Y - from.Y * to.X, Vector2.Dot(from, to)));
}
