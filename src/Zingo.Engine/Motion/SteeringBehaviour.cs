namespace Zingo.Engine;

/// <summary>One thing that a steered node wants, asked of it once a frame by its <see cref="SteeringAgent"/>.</summary>
public abstract class SteeringBehaviour : Component
{
    /// <summary>How much its request counts against the others'.</summary>
    public float Weight = 1;

    /// <summary>The force that it asks for in this frame, in world units a second squared times the agent's mass.</summary>
    public abstract Vector2 Request(SteeringAgent agent);
}
