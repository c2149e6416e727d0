namespace Zingo.Engine;

/// <summary>What moves a body.</summary>
public enum BodyKind
{
    /// <summary>Its velocity, gravity, forces and whatever it bumps into.</summary>
    Dynamic,

    /// <summary>Its velocity alone; it pushes dynamic bodies aside.</summary>
    Kinematic,

    /// <summary>Nothing.</summary>
    Static,
}

/// <summary>The ways in which a body is kept from moving.</summary>
[Flags]
public enum Frozen
{
    None = 0,
    X = 1,
    Y = 2,
    Turning = 4,
    Position = X | Y,
    All = Position | Turning,
}

/// <summary>
/// Lets physics move an object, with the colliders on and below it. Everything is in world units and degrees. Writing
/// the object's pose puts the body there, and a body at rest has a velocity of exactly zero.
/// </summary>
public sealed class Body : Component
{
    /// <summary>Units per second squared at a gravity scale of 1.</summary>
    public const float Gravity = 9.81f;

    public BodyKind Kind { get; set; }

    public float Mass { get; set; } = 1;

    public float GravityScale { get; set; } = 1;

    [Runtime]
    public Vector2 Velocity { get; set; }

    /// <summary>Degrees per second, anticlockwise.</summary>
    [Runtime]
    public float Spin { get; set; }

    /// <summary>How quickly it loses speed, per second.</summary>
    public float Damping { get; set; }

    public float SpinDamping { get; set; } = 0.05f;

    public Frozen Frozen { get; set; }

    /// <summary>Switched off, the body keeps still and its colliders meet nothing.</summary>
    public bool Simulated { get; set; } = true;

    public bool CanSleep { get; set; } = true;

    /// <summary>Keeps a fast body from passing through other dynamic ones; no body passes through the rest.</summary>
    public bool IsFast { get; set; }

    public bool IsAsleep { get; internal set; }

    internal Vector2 Force { get; set; }

    /// <summary>Where the next physics step is to take the body, if anywhere.</summary>
    internal Vector2? MoveTarget { get; set; }

    internal float Torque { get; set; }

    internal float SpinImpulse { get; set; }

    bool IsFree => Kind == BodyKind.Dynamic && Simulated;

    /// <summary>A dynamic body with all its motion frozen, which only the hand moves, yet which bumps into solid things.</summary>
    internal bool IsWhollyFrozen => Kind == BodyKind.Dynamic && Frozen == Frozen.All && Simulated;

    /// <summary>Pushes for the length of the next physics step.</summary>
    public void AddForce(Vector2 force) => Force += IsFree ? force : default;

    /// <summary>Changes the velocity at once, by the impulse over the mass.</summary>
    public void AddImpulse(Vector2 impulse) => Velocity += IsFree ? impulse / Mass : default;

    public void AddTorque(float torque) => Torque += IsFree ? torque : 0;

    public void AddSpinImpulse(float impulse) => SpinImpulse += IsFree ? impulse : 0;

    public void Stop() => (Velocity, Spin) = (default, 0);

    /// <summary>
    /// Takes the body to this point of the world in the next physics step, as a hand would, through the solver: what is
    /// joined to it is carried along and what stands in its way is pushed or bumped into, and the body lands exactly on
    /// the point along the axes that are not frozen. Its velocity afterwards is what it was before. A later call before
    /// the step replaces the point.
    /// </summary>
    public void MovePosition(Vector2 position) => MoveTarget = Simulated ? position : null;

    /// <summary>Stops the body until something moves or touches it.</summary>
    public void Sleep() => (Velocity, Spin, IsAsleep) = (default, 0, true);

    public void Wake() => IsAsleep = false;

    /// <summary>
    /// Hands the body to the simulation, dynamic and awake, to fall and bounce, or takes it back, kinematic and switched
    /// off, for the game's own moves; its velocity stays as it was.
    /// </summary>
    public void Simulate(bool on)
    {
        Kind = on ? BodyKind.Dynamic : BodyKind.Kinematic;
        Simulated = on;
        if (on)
            Wake();
    }

    protected override void OnEnabled() => Game.Current.Service<PhysicsWorld>().Add(this);

    protected override void OnDisabled()
    {
        Game.Current.Service<PhysicsWorld>().Remove(this);
        (Velocity, Spin, Force, Torque, SpinImpulse, IsAsleep, MoveTarget) = (default, 0, default, 0, 0, false, null);
    }
}
