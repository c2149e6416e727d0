namespace Zingo.Common;

/// <summary>Moves its node in a straight line, swings it about a point, or both.</summary>
public sealed class PingPongMove : Component
{
    public DIRECTION moveDirection;
    public PINGPONG_DIRECTION pingPongType;
    public float moveSpeed = 200, pingPongSpeed, pingPongRange = 2;
    public float timeLive, originX, originY;
    public bool enablePingPong, isMoving, enableUpdate = true;

    /// <summary>The way of the straight move.</summary>
    public enum DIRECTION { Up, RIGHT, LEFT, DOWN }

    /// <summary>The axis of the swing.</summary>
    public enum PINGPONG_DIRECTION { LEFT_RIGHT, UP_DOWN }

    Vector2 Heading => moveDirection switch
    {
        DIRECTION.Up => Vector2.UnitY,
        DIRECTION.RIGHT => Vector2.UnitX,
        DIRECTION.LEFT => -Vector2.UnitX,
        DIRECTION.DOWN => -Vector2.UnitY,
        _ => Vector2.Zero,
    };

    /// <summary>How far from its middle something that swings has got after so many seconds.</summary>
    public static float Swing(float seconds, float speed, float range) => MathF.Sin(seconds / MathF.PI * speed) * range;

    public void BeginMove() => isMoving = true;

    public void StopMove() => isMoving = false;

    public void BeginPingPong(float beginLiveTime) =>
        (originX, originY, timeLive, enablePingPong) = (Node.X, Node.Y, beginLiveTime, true);

    public void StopPingPong() => enablePingPong = false;

    public void Pause() => enableUpdate = false;

    public void Resume() => enableUpdate = true;

    protected override void OnPhysicsStep()
    {
        if (!enableUpdate)
            return;
        if (isMoving)
            Node.XY += Heading * moveSpeed * Time.Delta;
        if (!enablePingPong)
            return;
        timeLive += Time.Delta;
        var swing = Swing(timeLive, pingPongSpeed, pingPongRange);
        if (pingPongType == PINGPONG_DIRECTION.LEFT_RIGHT)
            Node.X = originX + swing;
        else
            Node.Y = originY + swing;
    }
}
