namespace Zingo.Engine;

/// <summary>How a steered node shows which way it travels, by the sign of its x scale.</summary>
public enum SteeringFacing
{
    /// <summary>The scale is left alone.</summary>
    None,

    /// <summary>Positive while it moves left, negative while it moves right or stands: a drawing that faces left.</summary>
    PositiveWhileLeft,

    /// <summary>Negative while it moves left, positive while it moves right or stands: a drawing that faces right.</summary>
    PositiveUnlessLeft,
}

/// <summary>
/// Moves its node by what the steering behaviours on it ask for. Each update while it is enabled, the requests of the
/// enabled behaviours are summed by their weights and divided by the mass into an acceleration, which the velocity takes
/// in over the frame; then the velocity is damped by the friction, limited to the top speed, moves the node, and turns the
/// node to face its way. Disabled, it keeps its velocity for when it goes on; <see cref="Halt"/> drops it.
/// </summary>
public sealed class SteeringAgent : Component
{
    /// <summary>The top speed that a scene gives none of its own, in world units a second.</summary>
    public const float DefaultTopSpeed = 800;

    public float Mass = 10;

    /// <summary>The share of the velocity lost in each frame.</summary>
    public float Friction = 0.05f;

    /// <summary>The speed it is held to now.</summary>
    public float MaxSpeed = 1;

    /// <summary>Its usual top speed, from which a game works out <see cref="MaxSpeed"/>.</summary>
    public float DefaultMaxSpeed = DefaultTopSpeed;

    public SteeringFacing Facing;

    public Vector2 Velocity { get; private set; }

    /// <summary>Starts it again from a standstill.</summary>
    public void Halt() => Velocity = default;

    protected override void OnUpdate()
    {
        var force = Vector2.Zero;
        foreach (var component in Node.Components)
        {
            if (component is SteeringBehaviour { IsEnabled: true } behaviour)
                force += behaviour.Weight * behaviour.Request(this);
        }
        var velocity = (Velocity + force / MathF.Max(Mass, float.Epsilon) * Time.Delta) * (1 - Friction);
        var speed = velocity.Length();
        if (speed > MaxSpeed)
            velocity *= MaxSpeed / speed;
        Velocity = velocity;
        Node.XY += velocity * Time.Delta;
        Face();
    }

    void Face()
    {
        if (Facing == SteeringFacing.None)
            return;
        var size = MathF.Abs(Node.LocalScale.X);
        var positive = (Velocity.X < 0) == (Facing == SteeringFacing.PositiveWhileLeft);
        Node.LocalScale = Node.LocalScale with { X = positive ? size : -size };
    }
}
