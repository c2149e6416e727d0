namespace Zingo.Engine;

/// <summary>One live particle of an emitter.</summary>
public struct Particle
{
    public Vector2 Position;
    public Vector2 Velocity;
    public float Age;
    public float Lifetime;
    public float Size;
    public float Angle;
    public float Spin;
    public Color Color;

    internal Sprite Sprite;

    /// <summary>The velocity over its life and the steady push on it, both drawn at its birth.</summary>
    internal Vector2 Drift, Push;

    /// <summary>Its speed away from where the emitter stood at its birth.</summary>
    internal float Radial;

    internal Vector2 Origin;

    internal bool IsInTrigger;
    internal float Flutter;

    /// <summary>From 0 to 1, to keep its swaying out of step with the others'.</summary>
    internal float Phase;

    /// <summary>The node's scale at its birth, if it stays in the world.</summary>
    internal float Scale;
}
