using nkast.Aether.Physics2D.Dynamics;
using InnerBody = nkast.Aether.Physics2D.Dynamics.Body;
using InnerWorld = nkast.Aether.Physics2D.Dynamics.World;

namespace Zingo.Engine;

/// <summary>An object's twin in the solver. Only what the game has changed since the last step is copied in.</summary>
sealed class SolverBody(InnerWorld world, SolverUnits units, Node node)
{
    /// <summary>The inertia, per unit of mass in square metres, of a body with no solid collider to give it one.</summary>
    const float BareInertia = 0.5f;

    Vector2 position = new(float.NaN);
    Quaternion rotation;
    int readAtPose;
    float angle;
    Matrix3x2 toOwnSpace = Matrix3x2.CreateRotation(-0f);
    Vector2 velocity;
    float spin;
    float gravityScale;
    bool isAsleep;
    float? weighedMass;
    (Vector2 To, Vector2 Velocity, BodyType Type)? move;

    public InnerBody Inner { get; } = world.CreateBody();

    /// <summary>Has the mass spread anew over the shapes.</summary>
    public void Reweigh() => weighedMass = null;

    /// <summary>A point of the world as the twin sees it, in world units.</summary>
    public Vector2 ToOwnSpace(Vector2 point) => Vector2.Transform(point - position, toOwnSpace);

    void Turn(float to) => (angle, toOwnSpace) = (to, Matrix3x2.CreateRotation(-to));

    /// <returns>Whether the node had moved.</returns>
    public bool ReadPose()
    {
        // The rotation is gathered from every node above, so a pose that has not been worked out again is not read again.
        if (node.PoseVersion == readAtPose)
            return false;
        readAtPose = node.PoseVersion;
        if (node.XY == position && node.Rotation == rotation)
            return false;
        (position, rotation) = (node.XY, node.Rotation);

        // Measured by the upward axis, which a mirroring half turn leaves alone.
        var up = Vector3.Transform(Vector3.UnitY, rotation);
        Turn(MathF.Atan2(-up.X, up.Y));
        Inner.SetTransform(units.ToSolver(position), angle);
        WakeWithNeighbours();
        return true;
    }

    public void WakeWithNeighbours()
    {
        Inner.Awake = true;
        for (var edge = Inner.ContactList; edge is not null; edge = edge.Next)
            edge.Other.Awake = true;
    }

    public void Read(Body body)
    {
        var type = body.Kind switch
        {
            BodyKind.Dynamic when body.Frozen != Frozen.All => BodyType.Dynamic,
            BodyKind.Static => BodyType.Static,
            _ => BodyType.Kinematic,
        };
        var cannotTurn = (body.Frozen & Frozen.Turning) != 0;
        var changes = Inner.BodyType != type || Inner.FixedRotation != cannotTurn || Inner.Enabled != body.Simulated;
        if (changes)
        {
            WakeWithNeighbours();
            (Inner.BodyType, Inner.FixedRotation, Inner.Enabled) = (type, cannotTurn, body.Simulated);
            Reweigh();
        }
        (Inner.LinearDamping, Inner.AngularDamping, Inner.IsBullet) = (body.Damping, body.SpinDamping, body.IsFast);
        Inner.SleepingAllowed = body.CanSleep;
        if (changes || body.GravityScale != gravityScale)
            Inner.Awake = true;
        else if (body.IsAsleep != isAsleep)
            Inner.Awake = !body.IsAsleep;
        gravityScale = body.GravityScale;
        ReadPose();

        if (changes || body.Velocity != velocity || body.Spin != spin)
        {
            Inner.LinearVelocity = units.ToSolver(body.Velocity * FreeAxes(body));
            Inner.AngularVelocity = cannotTurn ? 0 : float.DegreesToRadians(body.Spin);
        }
    }

    /// <summary>
    /// Sets off a move by hand: for the length of the step the twin is kinematic and goes at the speed that takes it to
    /// the point, so that it carries what is joined to it and pushes what is in its way; the step's end puts it there.
    /// </summary>
    public void StartMove(Body body, float seconds)
    {
        if (body.MoveTarget is not { } to || !body.Simulated || Inner.BodyType == BodyType.Static)
        {
            body.MoveTarget = null;
            return;
        }
        body.MoveTarget = null;
        var free = FreeAxes(body);
        to = new(free.X == 0 ? position.X : to.X, free.Y == 0 ? position.Y : to.Y);
        move = (to, body.Velocity, Inner.BodyType);
        Inner.BodyType = BodyType.Kinematic;
        Inner.LinearVelocity = units.ToSolver((to - position) / seconds);
        WakeWithNeighbours();
        for (var joint = Inner.JointList; joint is not null; joint = joint.Next)
            joint.Other.Awake = true;
    }

    /// <summary>Applies gravity and the forces for a step that is <paramref name="share"/> of the whole.</summary>
    public void Push(Body body, float share)
    {
        if (Inner.BodyType != BodyType.Dynamic || !body.Simulated)
            return;
        if (weighedMass != body.Mass)
            Weigh(body.Mass);
        if (!Inner.Awake && body.Force == default && body is { Torque: 0, SpinImpulse: 0 })
            return;
        var weight = new Vector2(0, -Body.Gravity * body.GravityScale * body.Mass);
        var squareMetre = units.PerMetre * units.PerMetre;
        Inner.Awake = true;
        Inner.ApplyForce(units.ToSolver((body.Force + weight) * FreeAxes(body)));
        Inner.ApplyTorque(body.Torque / squareMetre);
        Inner.ApplyAngularImpulse(body.SpinImpulse * share / squareMetre);
    }

    public void Write(Body body)
    {
        (body.Force, body.Torque, body.SpinImpulse) = (default, 0, 0);
        if (!body.Simulated)
            return;
        if (move is { } handMove)
        {
            move = null;
            Inner.BodyType = handMove.Type;
            Reweigh();
            Inner.SetTransform(units.ToSolver(handMove.To), Inner.Rotation);
            Inner.LinearVelocity = units.ToSolver(handMove.Velocity * FreeAxes(body));
            if (handMove.To != node.XY)
                node.Position = new(handMove.To, node.Position.Z);
            position = handMove.To;
        }
        var free = FreeAxes(body);
        var (before, after) = (units.ToSolver(position), Inner.Position);
        var moved = units.ToWorld(after);
        position = new(
            free.X == 0 || after.X == before.X ? position.X : moved.X,
            free.Y == 0 || after.Y == before.Y ? position.Y : moved.Y);
        if (position != node.XY)
            node.Position = new(position, node.Position.Z);
        if (Inner.Rotation != angle)
        {
            node.Rotation =
                Quaternion.Normalize(Quaternion.CreateFromAxisAngle(Vector3.UnitZ, Inner.Rotation - angle) * rotation);
            rotation = node.Rotation;
            Turn(Inner.Rotation);
        }
        if (free != Vector2.One)
        {
            Inner.SetTransform(units.ToSolver(position), angle);
            Inner.LinearVelocity = units.ToSolver(units.ToWorld(Inner.LinearVelocity) * free);
        }

        // A velocity that nothing has changed reads back as it was set.
        velocity = Inner.LinearVelocity == units.ToSolver(body.Velocity) ? body.Velocity : units.ToWorld(Inner.LinearVelocity);
        spin = float.RadiansToDegrees(Inner.AngularVelocity);
        isAsleep = !Inner.Awake;
        (body.Velocity, body.Spin, body.IsAsleep) = (velocity, spin, isAsleep);
    }

    static Vector2 FreeAxes(Body body) => new((body.Frozen & Frozen.X) == 0 ? 1 : 0, (body.Frozen & Frozen.Y) == 0 ? 1 : 0);

    void Weigh(float mass)
    {
        weighedMass = mass;
        Inner.ResetMassData();
        var inertia = Inner.FixtureList.Count > 0 ? Inner.Inertia / Inner.Mass : BareInertia;
        Inner.Mass = mass;
        Inner.Inertia = inertia * mass;
    }
}
