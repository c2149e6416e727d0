namespace Zingo.Animals2;

/// <summary>
/// The flight of a fly or a flying bot. While <see cref="autoMode"/> is on it goes on at <see cref="speed"/> every frame,
/// and with <see cref="pingPong"/> it bobs up and down as well: up past the upper radius, a short pause, down past the
/// lower one, a short pause, and up again, with new radii each time it turns at the bottom when
/// <see cref="randomPingPong"/> is on. The way on goes on during the pauses.
/// </summary>
public sealed class FlyMovement : Component
{
    /// <summary>How long the bob rests where it turns.</summary>
    public const float TurnPause = 0.2f;

    /// <summary>Which way a flier goes: along its own right axis, against it, or straight down; <see cref="Up"/> stays put.</summary>
    public enum DIRECTION
    {
        Up = 0,
        RIGHT = 1,
        LEFT = 2,
        DOWN = 3,
    }

    public DIRECTION moveDir = DIRECTION.RIGHT;
    public float speed = 200;
    public float pingPongSpeed;

    /// <summary>The bob's lower and upper reach from where it started.</summary>
    public Vector2 pingPongRadius;

    /// <summary>The range that a new radius is drawn from.</summary>
    public Vector2 minMaxPingPongRadius;

    public bool pingPong, randomPingPong, autoMode;
    public bool pingPongUp = true;

    /// <summary>How far the bob has carried it from where it started.</summary>
    public float pingPongValue;

    float paused;

    protected override void OnUpdate()
    {
        if (!autoMode)
            return;
        var step = speed * Time.Delta;
        Node.Position += moveDir switch
        {
            DIRECTION.RIGHT => Node.Right * step,
            DIRECTION.LEFT => -Node.Right * step,
            DIRECTION.DOWN => new Vector3(0, -step, 0),
            _ => Vector3.Zero,
        };
        if (pingPong && pingPongRadius.X != 0 && pingPongRadius.Y != 0)
            Bob();
    }

    void Bob()
    {
        if (paused > 0)
        {
            paused -= Time.Delta;
            return;
        }
        var step = pingPongSpeed * Time.Delta * (pingPongUp ? 1 : -1);
        pingPongValue += step;
        Node.Position += new Vector3(0, step, 0);
        if (pingPongUp && pingPongValue > pingPongRadius.Y)
            (pingPongUp, paused) = (false, TurnPause);
        else if (!pingPongUp && pingPongValue < pingPongRadius.X)
        {
            if (randomPingPong)
            {
                var radius = Rand.Range(minMaxPingPongRadius.X, minMaxPingPongRadius.Y);
                pingPongRadius = new(-radius, radius);
            }
            (pingPongUp, paused) = (true, TurnPause);
        }
    }
}
