namespace Zingo.Animals2;

/// <summary>
/// The free flight of a dragonfly, a fly or a flying bot. While <see cref="autoMode"/> is on it drifts on at
/// <see cref="speed"/> every frame, and with <see cref="pingPong"/> it bobs as well: up past the upper radius, a rest of
/// <see cref="TurnPause"/>, down past the lower one, a rest, with a new radius there when <see cref="randomPingPong"/> is
/// on, and up again. The drift goes on during the rests, and a rest is a routine of the flier, so one cut short by
/// deactivation leaves the bobbing off.
/// </summary>
public sealed class FlyMovement : Component
{
    /// <summary>How long the bob rests where it turns.</summary>
    public const float TurnPause = 0.2f;

    /// <summary>Which way a flier drifts: along its own right axis, against it, or straight down; <see cref="Up"/> stays put.</summary>
    public enum DIRECTION { Up, RIGHT, LEFT, DOWN }

    /// <summary>Ways of moving that a flier might be given; the flight reads none of them.</summary>
    public enum MOVE_TYPE { NORMAL, LERP, SLERP, CHASE }

    public DIRECTION moveDir = DIRECTION.RIGHT;
    public float speed = 200;
    public float pingPongSpeed;

    /// <summary>The bob's lower and upper reach from where it started.</summary>
    public Vector2 pingPongRadius;

    /// <summary>The range that a new radius is drawn from.</summary>
    public Vector2 minMaxPingPongRadius;

    /// <summary>A range of speeds that a flier might be given; the flight does not read it.</summary>
    public Vector2 minMaxSpeed;

    public bool pingPong, randomPingPong, autoMode;

    /// <summary>Whether a speed should be drawn; the flight does not read it.</summary>
    public bool randomSpeed;

    /// <summary>A diagnostic mode: the flier drifts half upward and logs its headings every frame.</summary>
    public bool showDebug;

    public bool pingPongUp = true;

    /// <summary>How far the bob has carried it from where it started; what overshoots a bound stays in it.</summary>
    public float pingPongValue;

    /// <summary>Draws a new radius r from <see cref="minMaxPingPongRadius"/>, for a bob from −r to r.</summary>
    public void RandomValue()
    {
        var radius = Rand.Range(minMaxPingPongRadius.X, minMaxPingPongRadius.Y);
        pingPongRadius = new(-radius, radius);
    }

    protected override void OnUpdate()
    {
        if (!autoMode)
            return;
        var step = speed * Time.Delta;
        var right = Node.Right;
        if (showDebug)
            Log.Error(string.Create(CultureInfo.InvariantCulture, $"{Node.Name}: right {right}, up {Vector3.UnitY}"));
        var drift = moveDir switch
        {
            DIRECTION.RIGHT when showDebug => Vector3.Normalize(Vector3.UnitY + right) * step,
            DIRECTION.LEFT when showDebug => Vector3.Normalize(Vector3.UnitY - right) * step,
            DIRECTION.RIGHT => right * step,
            DIRECTION.LEFT => -right * step,
            DIRECTION.DOWN => new Vector3(0, -step, 0),
            _ => Vector3.Zero,
        };
        if (pingPong && pingPongRadius.X != 0 && pingPongRadius.Y != 0)
            drift.Y += Bob();
        Node.Position += drift;
    }

    float Bob()
    {
        var step = pingPongSpeed * Time.Delta;
        if (pingPongUp)
        {
            pingPongValue += step;
            if (pingPongValue > pingPongRadius.Y)
            {
                (pingPong, pingPongUp) = (false, false);
                After(TurnPause, () => pingPong = true);
            }
            return step;
        }
        pingPongValue -= step;
        if (pingPongValue < pingPongRadius.X)
        {
            pingPongUp = true;
            if (randomPingPong)
                RandomValue();
            pingPong = false;
            After(TurnPause, () => pingPong = true);
        }
        return -step;
    }
}
