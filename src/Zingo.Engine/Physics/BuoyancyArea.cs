namespace Zingo.Engine;

/// <summary>
/// Water in its object's trigger colliders, with its surface a height above the object: a body lifts by the part of its
/// box that is under the surface, is slowed there and carried by the flow. At a density of 1 a body under water floats
/// neither up nor down.
/// </summary>
public sealed class BuoyancyArea : Component
{
    /// <summary>Where the surface is, above the object's origin in world units.</summary>
    public float SurfaceLevel { get; set; }

    public float Density { get; set; } = 1;

    /// <summary>How quickly a body under water loses speed, per second.</summary>
    public float LinearDrag { get; set; } = 1;

    /// <summary>How quickly a body under water loses spin, per second.</summary>
    public float AngularDrag { get; set; } = 1;

    /// <summary>Where the flow pushes, in degrees anticlockwise from the right.</summary>
    public float FlowAngle { get; set; }

    /// <summary>How hard the flow pushes a body wholly under water, per unit of its mass; game code may change it at any time.</summary>
    public float FlowMagnitude { get; set; }

    /// <summary>How far the flow's push may vary from step to step, either way.</summary>
    public float FlowVariation { get; set; }

    protected override void OnPhysicsStep()
    {
        var physics = Game.Current.Service<PhysicsWorld>();
        float surface = Node.Y + SurfaceLevel * Node.WorldScale.Y;
        var flow = Vector2.FromAngle(FlowAngle) * (FlowMagnitude + (FlowVariation == 0 ? 0 : Rand.Range(-FlowVariation, FlowVariation)));
        var bodies = physics.Bodies;
        for (int i = 0; i < bodies.Count; i++)
        {
            var body = bodies[i];
            if (body is not { Kind: BodyKind.Dynamic, Simulated: true } || body.Node == Node)
                continue;
            float under = Submerged(body, surface);
            if (under <= 0)
                continue;
            body.Wake();
            float weight = Body.Gravity * body.GravityScale * body.Mass;
            body.AddForce(new Vector2(0, weight * Density * under) + flow * body.Mass * under
                - body.Velocity * (LinearDrag * body.Mass * under));
            body.AddTorque(-float.DegreesToRadians(body.Spin) * AngularDrag * body.Mass * under);
        }
    }

    /// <summary>The part of the body's colliders' box that lies under the surface and inside one of this object's triggers.</summary>
    float Submerged(Body body, float surface)
    {
        float most = 0;
        var components = body.Node.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is not Collider { IsPresent: true, IsTrigger: false } solid)
                continue;
            var box = solid.Bounds;
            if (box.Size.Y <= 0 || box.Bottom >= surface || !IsInWater(solid))
                continue;
            most = Math.Max(most, Maths.Clamp01((surface - box.Bottom) / box.Size.Y));
        }
        return most;
    }

    bool IsInWater(Collider solid)
    {
        var components = Node.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is Collider { IsTrigger: true } water && water.Overlaps(solid))
                return true;
        }
        return false;
    }
}
