namespace Zingo.Common;

/// <summary>Slides an object left or right, and puts it back at its beginning when it reaches its end.</summary>
public sealed class LocalMoveLoop : Component
{
    public float moveSpeed;
    public Movement.DIRECTION moveDir;
    public Vector3 beginPosition, endPosition;

    protected override void OnUpdate()
    {
        if (moveDir is not (Movement.DIRECTION.LEFT or Movement.DIRECTION.RIGHT))
            return;
        var sign = moveDir == Movement.DIRECTION.RIGHT ? 1 : -1;
        var x = Node.LocalPosition.X + sign * moveSpeed * Time.Delta;
        Node.LocalPosition = sign * x >= sign * endPosition.X ? beginPosition : Node.LocalPosition.WithX(x);
    }
}
