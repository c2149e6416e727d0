using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Joints;
using InnerWorld = nkast.Aether.Physics2D.Dynamics.World;
using SolverContact = nkast.Aether.Physics2D.Dynamics.Contacts.Contact;

namespace Zingo.Engine;

/// <summary>
/// Moves the bodies and keeps solid colliders apart. The scene is the truth: each step copies it into the rigid-body
/// library, in metres of a size that suits the camera, and copies the outcome back.
/// </summary>
sealed class Solver
{
    const float MetresPerHalfScreen = 10;

    /// <summary>The library caps a move at two metres, so faster bodies get several shorter steps.</summary>
    const float LongestMove = 1.8f;

    const int MostSubsteps = 64;

    /// <summary>
    /// Below these speeds, in metres a second and degrees a second, a body creeps less than a thousandth of the screen in a
    /// second: it is at rest to the eye, as the library counts it when it lets a body sleep.
    /// </summary>
    const float CreepingMetres = 0.01f, CreepingSpin = 2;

    /// <summary>How long every body awake must have crept before all of them sleep.</summary>
    public const float QuietSeconds = 1;

    float quietFor;

    readonly InnerWorld world = new(default(nkast.Aether.Physics2D.Common.Vector2));
    readonly SolverUnits units = new((Camera.FindMain()?.HalfHeight ?? MetresPerHalfScreen) / MetresPerHalfScreen);
    readonly Dictionary<Body, SolverBody> twins = new(ReferenceEqualityComparer.Instance);
    readonly Dictionary<Collider, SolverShape> shapes = new(ReferenceEqualityComparer.Instance);
    readonly MadeJoints<Hinge, RevoluteJoint> joints;
    readonly MadeJoints<WheelJoint, nkast.Aether.Physics2D.Dynamics.Joints.WheelJoint> wheels;
    readonly MadeJoints<FixedJoint, WeldJoint> welds;
    nkast.Aether.Physics2D.Dynamics.Body? ground;

    /// <summary>Whether a body goes fast enough to be seen moving: a chain that still trembles a little is at rest.</summary>
    public bool IsMoving(Body body)
    {
        var creeping = CreepingMetres * units.PerMetre;
        return body.Velocity.LengthSquared() > creeping * creeping || MathF.Abs(body.Spin) > CreepingSpin;
    }

    public Solver()
    {
        world.ContactManager.ContactFilter = static (a, b) => PhysicsWorld.CanMeet((Collider)a.Tag, (Collider)b.Tag);
        (joints, wheels, welds) = (new(world), new(world), new(world));
    }

    public void Remove(Collider collider)
    {
        if (shapes.Remove(collider, out var shape))
            shape.Detach();
    }

    public void Remove(Hinge hinge) => joints.Remove(hinge);

    public void Remove(WheelJoint wheel) => wheels.Remove(wheel);

    public void Remove(FixedJoint weld) => welds.Remove(weld);

    public void Remove(Body body)
    {
        if (!twins.Remove(body, out var twin))
            return;
        joints.RemoveWith(twin);
        wheels.RemoveWith(twin);
        welds.RemoveWith(twin);
        foreach (var (collider, _) in shapes.Where(entry => entry.Value.Carrier == twin).ToList())
            Remove(collider);
        world.Remove(twin.Inner);
    }

    public void Step(
        float seconds, List<Body> bodies, List<Collider> colliders, List<Hinge> hinges, List<WheelJoint> wheelJoints, List<FixedJoint> fixedJoints,
        ContactBook contacts)
    {
        Broken.Clear();
        var fastest = 0f;
        var pushed = false;
        foreach (var body in bodies)
        {
            pushed |= body.MoveTarget is not null || body.Force != default || body is not { Torque: 0, SpinImpulse: 0 };
            if (!twins.TryGetValue(body, out var twin))
                twins[body] = twin = new(world, units, body.Node);
            twin.Read(body);
            var moveSpeed = body.MoveTarget is { } to ? Vector2.Distance(to, body.Node.XY) / seconds : 0;
            twin.StartMove(body, seconds);
            fastest = Math.Max(fastest, Math.Max(body.Velocity.Length(), moveSpeed));
        }
        foreach (var collider in colliders)
            Mirror(collider);
        foreach (var hinge in hinges)
            Mirror(hinge);
        foreach (var wheel in wheelJoints)
            Mirror(wheel);
        foreach (var weld in fixedJoints)
            Mirror(weld);

        var substeps = Math.Clamp((int)MathF.Ceiling(fastest * seconds / units.PerMetre / LongestMove), 1, MostSubsteps);
        for (var i = 0; i < substeps; i++)
        {
            foreach (var body in bodies)
                twins[body].Push(body, 1f / substeps);
            world.Step(seconds / substeps);
            for (var contact = world.ContactList.Next; contact != world.ContactList; contact = contact.Next)
                Note(contact, contacts);
        }
        SleepOnceQuiet(seconds, bodies, pushed);
        foreach (var body in bodies)
            twins[body].Write(body);
        float perStep = substeps / seconds;
        foreach (var (hinge, (joint, _, _, _)) in joints)
        {
            hinge.Angle = float.RadiansToDegrees(joint.JointAngle);
            var pull = joint.GetReactionForce(perStep);
            hinge.ReactionForce = new Vector2(pull.X, pull.Y) * units.PerMetre;
            hinge.ReactionTorque = joint.GetReactionTorque(perStep) * units.PerMetre * units.PerMetre;
            if (hinge.IsOverstrained)
                Broken.Add(hinge);
        }
        foreach (var hinge in Broken)
            Remove(hinge);
        foreach (var (wheel, (joint, _, _, _)) in wheels)
        {
            wheel.JointSpeed = float.RadiansToDegrees(joint.JointSpeed);
            wheel.Translation = joint.JointTranslation * units.PerMetre;
        }
    }

    /// <summary>
    /// The library lets bodies sleep only once their joints have settled exactly, which clothes hung between two ropes,
    /// held by the limits of their hinges, never quite do: here, once every body that is awake has crept for
    /// <see cref="QuietSeconds"/> with nothing pushing it, all of them sleep, until a change or a touch wakes them.
    /// </summary>
    void SleepOnceQuiet(float seconds, List<Body> bodies, bool pushed)
    {
        var awake = false;
        foreach (var body in bodies)
        {
            var inner = twins[body].Inner;
            if (inner.BodyType == BodyType.Static || !inner.Awake || !inner.Enabled)
                continue;
            awake = true;
            if (pushed || !inner.SleepingAllowed || inner.LinearVelocity.LengthSquared() > CreepingMetres * CreepingMetres
                || MathF.Abs(inner.AngularVelocity) > float.DegreesToRadians(CreepingSpin))
            {
                quietFor = 0;
                return;
            }
        }
        quietFor = awake ? quietFor + seconds : 0;
        if (quietFor < QuietSeconds)
            return;
        quietFor = 0;
        foreach (var body in bodies)
        {
            if (twins[body].Inner is { BodyType: not BodyType.Static, Awake: true } inner)
                inner.Awake = false;
        }
    }

    /// <summary>The hinges that the last step broke, which the world lets know once the step is over.</summary>
    public List<Hinge> Broken { get; } = [];

    void Mirror(Hinge hinge)
    {
        var own = hinge.Node.Get<Body>() is { IsEnabled: true } body ? twins.GetValueOrDefault(body) : null;
        var other = hinge.ConnectedBody is { IsEnabled: true } connected ? twins.GetValueOrDefault(connected) : null;
        if (own is null || hinge.HangsFromBody && other is null)
        {
            Remove(hinge);
            return;
        }
        if (joints.Kept(hinge, hinge.Version, own, other) is { } made)
        {
            // The library wakes a joint's bodies whenever its motor is set, so a motor is set only when it changes, and
            // a chain whose hinges nobody touches can fall asleep.
            var (motor, speed) = (hinge.UsesMotor, float.DegreesToRadians(hinge.MotorSpeed));
            var torque = hinge.MaxMotorTorque / (units.PerMetre * units.PerMetre);
            if (made.MotorEnabled != motor || made.MotorSpeed != speed || made.MaxMotorTorque != torque)
                (made.MotorEnabled, made.MotorSpeed, made.MaxMotorTorque) = (motor, speed, torque);
            return;
        }
        var pin = hinge.Node.ToWorld(hinge.Anchor);
        var otherPin = hinge.FindsConnectedAnchor ? pin
            : hinge.ConnectedBody is { } hung ? hung.Node.ToWorld(hinge.ConnectedAnchor) : hinge.ConnectedAnchor;
        ground ??= world.CreateBody();
        var joint = new RevoluteJoint(own.Inner, other?.Inner ?? ground,
            units.ToSolver(own.ToOwnSpace(pin)), units.ToSolver(other?.ToOwnSpace(otherPin) ?? otherPin))
        {
            LimitEnabled = hinge.UsesLimits,
        };
        joint.SetLimits(float.DegreesToRadians(hinge.LowerAngle), float.DegreesToRadians(hinge.UpperAngle));
        joints.Add(hinge, joint, hinge.Version, own, other);
        Wake(own, other);
        Mirror(hinge);
    }

    /// <summary>A joint made or made again wakes what it joins, which may have slept while it was apart.</summary>
    static void Wake(SolverBody own, SolverBody? other)
    {
        own.WakeWithNeighbours();
        other?.WakeWithNeighbours();
    }

    void Mirror(WheelJoint wheel)
    {
        var own = wheel.Node.Get<Body>() is { IsEnabled: true } body ? twins.GetValueOrDefault(body) : null;
        var turning = wheel.ConnectedBody is { IsEnabled: true } connected ? twins.GetValueOrDefault(connected) : null;
        if (own is null || turning is null)
        {
            Remove(wheel);
            return;
        }
        if (wheels.Kept(wheel, wheel.Version, own, turning) is { } made)
        {
            (made.MotorEnabled, made.MotorSpeed) = (wheel.UsesMotor, float.DegreesToRadians(wheel.MotorSpeed));
            made.MaxMotorTorque = wheel.MaxMotorTorque / (units.PerMetre * units.PerMetre);
            // A car at rest sleeps, and a motor switched on wakes it.
            if (wheel.UsesMotor)
                turning.WakeWithNeighbours();
            return;
        }
        var centre = wheel.FindsAnchor ? wheel.ConnectedBody!.Node.XY : wheel.Node.ToWorld(wheel.Anchor);
        var along = wheel.Node.ToWorld(wheel.Axis) - wheel.Node.ToWorld(Vector2.Zero);
        along = along == Vector2.Zero ? Vector2.UnitY : Vector2.Normalize(along);
        var joint = new nkast.Aether.Physics2D.Dynamics.Joints.WheelJoint(own.Inner, turning.Inner,
            units.ToSolver(centre), new(along.X, along.Y), useWorldCoordinates: true)
        {
            Frequency = wheel.Frequency,
            DampingRatio = wheel.DampingRatio,
        };
        wheels.Add(wheel, joint, wheel.Version, own, turning);
        Wake(own, turning);
        Mirror(wheel);
    }

    void Mirror(FixedJoint weld)
    {
        var own = weld.Node.Get<Body>() is { IsEnabled: true } body ? twins.GetValueOrDefault(body) : null;
        var other = weld.ConnectedBody is { IsEnabled: true } connected ? twins.GetValueOrDefault(connected) : null;
        if (own is null || weld.HoldsBody && other is null)
        {
            Remove(weld);
            return;
        }
        if (welds.Kept(weld, weld.Version, own, other) is not null)
            return;
        var pin = units.ToSolver(weld.Node.ToWorld(weld.Anchor));
        ground ??= world.CreateBody();
        var joint = new WeldJoint(own.Inner, other?.Inner ?? ground, pin, pin, useWorldCoordinates: true)
        {
            FrequencyHz = weld.Frequency,
            DampingRatio = weld.DampingRatio,
        };
        welds.Add(weld, joint, weld.Version, own, other);
        Wake(own, other);
    }

    void Mirror(Collider collider)
    {
        if (collider.IsTrigger || !collider.IsPresent)
        {
            Remove(collider);
            return;
        }
        var carrier = collider.Body is { } body ? twins.GetValueOrDefault(body) : null;
        if (shapes.TryGetValue(collider, out var shape) && shape.Carrier != carrier)
        {
            Remove(collider);
            shape = null;
        }
        if (shape is null)
            shapes[collider] = shape = new(world, units, collider, carrier);
        shape.Read();
    }

    void Note(SolverContact contact, ContactBook contacts)
    {
        if (!contact.IsTouching)
            return;
        var (a, b) = ((Collider)contact.FixtureA.Tag, (Collider)contact.FixtureB.Tag);
        contact.GetWorldManifold(out var normal, out var points);
        var closing = (b.Body?.Velocity ?? default) - (a.Body?.Velocity ?? default);
        contacts.Note(a, b, new(b, units.ToWorld(points[0]), new(-normal.X, -normal.Y), closing));
    }
}
