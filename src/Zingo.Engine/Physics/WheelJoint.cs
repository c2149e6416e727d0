namespace Zingo.Engine;

/// <summary>
/// Hangs a wheel's body from its object's body: the wheel turns freely about its centre and rides up and down on a spring
/// along an axis of the object, and a motor, when on, turns it against the object. Speeds are in degrees a second,
/// anticlockwise, so a negative speed rolls a wheel on the ground towards larger x; the motor's torque is in the units of
/// <see cref="Body.AddTorque"/>, a force in world units times a lever in world units. Rewiring it takes effect at the next
/// physics step; the motor's settings are read at every step.
/// </summary>
public sealed class WheelJoint : Component
{
    Body? connectedBody;
    Vector2 anchor;
    bool findsAnchor = true;
    Vector2 axis = Vector2.UnitY;
    float frequency = 4;
    float dampingRatio = 0.7f;

    /// <summary>The wheel; without one, or once it is gone, the joint holds nothing.</summary>
    public Body? ConnectedBody
    {
        get => connectedBody.OrNull();
        set => Change(ref connectedBody, value);
    }

    /// <summary>Where the wheel's centre hangs, in its own object's space.</summary>
    public Vector2 Anchor
    {
        get => anchor;
        set => Change(ref anchor, value);
    }

    /// <summary>Whether the wheel hangs where its centre stands when the joint is made, instead of at <see cref="Anchor"/>.</summary>
    public bool FindsAnchor
    {
        get => findsAnchor;
        set => Change(ref findsAnchor, value);
    }

    /// <summary>The direction, in its own object's space, along which the wheel's spring gives.</summary>
    public Vector2 Axis
    {
        get => axis;
        set => Change(ref axis, value);
    }

    /// <summary>How often the spring swings a second, above 0.</summary>
    public float Frequency
    {
        get => frequency;
        set => Change(ref frequency, value);
    }

    /// <summary>How much of the spring's swing is damped: 0 none, 1 all of it at once.</summary>
    public float DampingRatio
    {
        get => dampingRatio;
        set => Change(ref dampingRatio, value);
    }

    public bool UsesMotor { get; set; }

    /// <summary>Degrees a second that the motor turns the wheel by, against its object.</summary>
    public float MotorSpeed { get; set; }

    /// <summary>The most that the motor can turn with, in the units of <see cref="Body.AddTorque"/>.</summary>
    public float MaxMotorTorque { get; set; } = 10000;

    /// <summary>How fast the wheel turned against its object in the last physics step, in degrees a second.</summary>
    [Runtime]
    public float JointSpeed { get; internal set; }

    /// <summary>How far the spring was pushed in along the axis in the last physics step, in world units.</summary>
    [Runtime]
    public float Translation { get; internal set; }

    /// <summary>Changes whenever the solver has to make the joint anew.</summary>
    internal int Version { get; private set; }

    protected override void OnEnabled() => Game.Current.Service<PhysicsWorld>().Add(this);

    protected override void OnDisabled() => Game.Current.Service<PhysicsWorld>().Remove(this);

    void Change<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;
        Version++;
    }
}
