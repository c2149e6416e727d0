namespace Zingo.Engine;

/// <summary>Many particles at once, this long after the start of each cycle, and again at an interval if it repeats.</summary>
public readonly record struct Burst(Spread Count, float At = 0, int Times = 1, float Interval = 0);

/// <summary>Where in its area an emitter places new particles.</summary>
public enum EmitterShape
{
    Disc,
    Ring,
    Box,
}

/// <summary>
/// Everything about how an emitter's particles are born, move and look. Lengths are in the node's units, angles in degrees
/// anticlockwise from the right.
/// </summary>
public sealed record ParticleStyle
{
    /// <summary>Each particle shows one of these; with none it is a dot.</summary>
    public IReadOnlyList<Sprite> Sprites { get; init; } = [];

    /// <summary>Each particle is tinted with one of these.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [];

    /// <summary>The length of one cycle of emission.</summary>
    public float Duration { get; init; } = 1;

    public bool Loops { get; init; }

    public float Delay { get; init; }

    /// <summary>Whether it starts as if it had been running for a particle's whole life.</summary>
    public bool StartsFull { get; init; }

    /// <summary>Particles a second.</summary>
    public Spread Rate { get; init; }

    /// <summary>Particles for each world unit that the node moves.</summary>
    public Spread RateOverDistance { get; init; }

    public IReadOnlyList<Burst> Bursts { get; init; } = [];

    public int MostAlive { get; init; } = 500;

    public EmitterShape Shape { get; init; }

    /// <summary>The width and height of the area in which they are born.</summary>
    public Vector2 Area { get; init; }

    /// <summary>Where the middle of the area lies from the node.</summary>
    public Vector2 ShapeOffset { get; init; }

    /// <summary>How far the area is turned, anticlockwise.</summary>
    public float ShapeAngle { get; init; }

    /// <summary>How far each birthplace may be moved at random, beyond the area.</summary>
    public float Scatter { get; init; }

    /// <summary>Where they fly; without it, outward from the middle.</summary>
    public Spread? Direction { get; init; }

    public Spread Lifetime { get; init; } = 1;

    public Spread Speed { get; init; }

    /// <summary>The longer side of a particle.</summary>
    public Spread Size { get; init; } = 30;

    public Spread Angle { get; init; }

    /// <summary>Degrees a second.</summary>
    public Spread Spin { get; init; }

    /// <summary>Whether each points its right side the way that it flies.</summary>
    public bool FacesForward { get; init; }

    /// <summary>A velocity that each keeps all its life beside the one it was born with, drawn for each from the ranges.</summary>
    public Spread DriftX { get; init; }

    /// <inheritdoc cref="DriftX"/>
    public Spread DriftY { get; init; }

    /// <summary>Units a second away from where the emitter stood at its birth, drawn for each.</summary>
    public Spread Radial { get; init; }

    /// <summary>Multiplies the drift and the radial speed.</summary>
    public float DriftScale { get; init; } = 1;

    /// <summary>A push that each feels all its life beside the acceleration, drawn for each from the ranges.</summary>
    public Spread ForceX { get; init; }

    /// <inheritdoc cref="ForceX"/>
    public Spread ForceY { get; init; }

    /// <summary>Gravity, wind or lift, in units a second squared.</summary>
    public Vector2 Acceleration { get; init; }

    /// <summary>How quickly they slow: at 1 they keep about a third of their speed after a second.</summary>
    public float Drag { get; init; }

    /// <summary>How far they swing from side to side, like bubbles or leaves.</summary>
    public float Sway { get; init; }

    /// <summary>How often a second they turn over, like confetti.</summary>
    public Spread Flutter { get; init; }

    public Profile? SizeOverLife { get; init; }

    public ColorRamp? ColorOverLife { get; init; }

    /// <summary>Whether they stay where they were born when the node moves on.</summary>
    public bool StaysInWorld { get; init; } = true;
}
