namespace Zingo.ShapesColors.Colors.Menu;

/// <summary>
/// The colour wheel's rotator: a finger dragged round the middle turns it; let go, it coasts on at the speed of the last
/// movement, slowing by 50 degrees a second each second, then snaps so that a button rests at the top. Coasting and
/// snapping go by physics steps. The button nearest the top is the current one and is drawn larger, its neighbour growing
/// as the wheel turns towards it. A spin (<see cref="RotateRound"/>) locks drags until it has coasted out, then says so.
/// </summary>
public sealed class CrclMnRt : Component, IDragHandler
{
    /// <summary>How fast a spin slows, in degrees a second each second.</summary>
    public const float Slowing = 50;

    const float PartDegrees = 36, LastIndex = 9.5f;

    public event Action? EndRotateAround;

    public Action? OnDragging;

    public float _rate_scale_button_target_ = 0.4f;

    /// <summary>How far from the middle a finger still turns the wheel.</summary>
    public float Radius = 420;

    public bool isE;
    public Vector2 OdPos, NwPos, PnlPos;
    public float m_fDeltaRotate;
    public bool m_isElastic;
    public float m_fElasticity;
    public int m_nPart;
    public float m_gAnglePart, m_fFirstAngle;
    public bool m_isTouch, HasAcceleration;
    public float deltaRotate;
    public int RotateDirection = 1;
    public bool m_isRunElastic;
    public Vector3 targetRotation;
    public float oddRotation, SpeedRotate;
    public bool m_isTargetButton;
    public List<Node> m_listButton = [];
    public Vector2 m_fCurrentButtonScale = Vector2.One;
    public float m_fButtonIndex, m_fScaleButtonFirst, m_fScaleButtonSecond;
    public bool m_isCanDrag = true;

    int m_nCurrentButton;
    bool spinning;

    public int CurrentButton => m_nCurrentButton;

    /// <summary>Whether a finger holds the wheel, it coasts or it snaps.</summary>
    public bool IsMoving => m_isTouch || m_isRunElastic || (m_isElastic && Offset != 0);

    /// <summary>How far the wheel stands past the last part boundary.</summary>
    float Offset => (Node.Angle - m_fFirstAngle) % m_gAnglePart is var a && MathF.Abs(MathF.Abs(a) - m_gAnglePart) < 1e-3f ? 0 : a;

    /// <summary>Whether the finger of the present press has dragged the wheel.</summary>
    public bool WasDragged { get; private set; }

    public void SetElasticity(int parts, float elasticity, float firstAngle)
    {
        (m_isElastic, m_nPart, m_fElasticity, m_fFirstAngle) = (true, parts, elasticity, firstAngle);
        (m_isTouch, m_isRunElastic, m_gAnglePart) = (false, false, 360f / parts);
    }

    public void SetTargetButton(List<Node> buttons, bool target)
    {
        (m_listButton, m_isTargetButton) = (buttons, target);
        m_fCurrentButtonScale = new(buttons[0].LocalScale.X, buttons[0].LocalScale.Y);
    }

    protected override void OnFirstFrame()
    {
        Node.LocalEulerAngles = new(0, 0, m_fFirstAngle);
        PnlPos = Node.Position.XY;
        (OdPos, isE, m_isRunElastic) = (Vector2.Zero, false, false);
    }

    static Vector2 World(Pointer pointer) => Camera.Main.ScreenToWorld(pointer.Position).XY;

    public void OnDragBegin(Pointer pointer)
    {
        WasDragged = true;
        if (!m_isCanDrag)
            return;
        OdPos = World(pointer);
        m_isTouch = true;
        (m_isRunElastic, HasAcceleration) = (false, false);
    }

    public void OnDrag(Pointer pointer)
    {
        if (!m_isCanDrag)
            return;
        NwPos = World(pointer);
        isE = Vector2.Distance(NwPos, PnlPos) <= Radius;
        if (isE)
        {
            m_fDeltaRotate = CustomVector.Angle(NwPos - PnlPos, OdPos - PnlPos);
            if (Vector2.DistanceSquared(NwPos, OdPos) >= 9.99999944e-11f)
            {
                Node.LocalAngle += m_fDeltaRotate;
                RotateDirection = m_fDeltaRotate > 0 ? 1 : -1;
            }
            OdPos = NwPos;
        }
        OnDragging?.Invoke();
    }

    public void OnDragEnd(Pointer pointer)
    {
        if (!m_isCanDrag)
            return;
        m_isTouch = false;
        var speed = pointer.Delta.Length();
        if (speed > 0)
            (m_isTouch, HasAcceleration, deltaRotate) = (true, true, speed * 0.5f);
    }

    protected override void OnUpdate()
    {
        if (Input.Pressed)
            WasDragged = false;
        if (!m_isTargetButton)
            return;
        var d = Node.Angle - m_fFirstAngle;
        if (d > 360)
            d -= 360;
        var f = d / PartDegrees;
        if (f > LastIndex)
            f = 0;
        m_fButtonIndex = f;
        var s = m_fCurrentButtonScale.X;
        foreach (var button in m_listButton)
            button.LocalScale = new(s);
        var i = (int)f;
        (m_fScaleButtonFirst, m_fScaleButtonSecond) = (s + _rate_scale_button_target_ * (i + 1 - f), s + _rate_scale_button_target_ * (f - i));
        m_listButton[i % m_listButton.Count].LocalScale = new(m_fScaleButtonFirst);
        m_listButton[(i + 1) % m_listButton.Count].LocalScale = new(m_fScaleButtonSecond);
        m_nCurrentButton = (int)MathF.Round(f, MidpointRounding.ToEven) % m_listButton.Count;
    }

    protected override void OnPhysicsStep()
    {
        if (!m_isElastic)
            return;
        var t = Time.Delta;
        if (m_isTouch && HasAcceleration)
            Coast(t);
        else if (!m_isTouch && m_isRunElastic)
            Snap();
        else if (!m_isTouch)
            Settle();
    }

    void Coast(float t)
    {
        if (deltaRotate <= 0)
        {
            (HasAcceleration, m_isTouch, m_isRunElastic) = (false, false, false);
            if (spinning)
            {
                (spinning, m_isCanDrag) = (false, true);
                EndRotateAround?.Invoke();
            }
        }
        Node.LocalAngle += deltaRotate * t * RotateDirection;
        deltaRotate -= Slowing * t;
    }

    void Snap()
    {
        var local = Node.LocalAngle;
        var r = targetRotation.Z > 360 ? MathF.Abs(targetRotation.Z - 360 - local) : MathF.Abs(targetRotation.Z - local);
        SpeedRotate = r * m_fElasticity * 0.5f;
        var target = Wrapped(targetRotation.Z);
        var left = ShortWay(local, target);
        if (MathF.Abs(left) < 0.01f || r < 0.01f)
        {
            // Lands exactly on the part, so that at rest nothing is left over to snap again.
            Node.LocalAngle = target;
            m_isRunElastic = false;
            return;
        }
        Node.LocalAngle = local + Math.Clamp(left, -SpeedRotate, SpeedRotate);
    }

    void Settle()
    {
        var a = Offset;
        if (a == 0)
            return;
        var local = Node.LocalEulerAngles;
        targetRotation = MathF.Abs(a) > m_gAnglePart * 0.5f ? local + new Vector3(0, 0, m_gAnglePart - MathF.Abs(a))
            : local - new Vector3(0, 0, MathF.Abs(a));
        m_isRunElastic = true;
    }

    /// <summary>Spins the wheel: positive clockwise, starting at that many degrees a second.</summary>
    public void RotateRound(float degrees)
    {
        (HasAcceleration, m_isTouch, deltaRotate) = (true, true, MathF.Abs(degrees));
        (m_isCanDrag, spinning) = (false, true);
        RotateDirection = degrees > 0 ? -1 : 1;
    }

    /// <summary>Snaps towards the next part: a positive step turns anticlockwise and raises the current button by one.</summary>
    public void MoveToNext(int step)
    {
        var z = Node.LocalAngle + m_gAnglePart * step;
        targetRotation = z < 0 ? new Vector3(0, 0, z + 360) : Node.LocalEulerAngles.WithZ(z);
        (m_isRunElastic, m_isTouch) = (true, false);
    }

    static float Wrapped(float degrees) => ((degrees % 360) + 360) % 360;

    static float ShortWay(float from, float to) => ((to - from) % 360 + 540) % 360 - 180;
}
