namespace Zingo.Common;

/// <summary>A turtle that swims up from below the picture and shrinks towards the horizon.</summary>
public sealed class Menu_Turtle : Drifter
{
    public RigView skeAnim = null!;
    public float rotateRange, rotateSpeed, originRotate;

    /// <summary>The heights in the world at which it begins and ends to shrink.</summary>
    public float beginScaleY, fullScaleY;

    public Vector3 originScale = Vector3.One, minScale;

    /// <summary>The height on its screen above which it is gone.</summary>
    public float disableY;

    public Menu_Turtle() => moveDirection = DIRECTION.LEFT;

    protected override float SecondsLeft => MathF.Min((disableY - Node.LocalPosition.Y) / moveSpeed, SecondsToHomeShore);

    public void SetRotation(float degrees) => (timeLive, originRotate, Node.Angle) = (0, degrees, degrees);

    public void TurnLeft() => Face(1);

    public void TurnRight() => Face(-1);

    public void ResetScale() => Node.LocalScale = originScale;

    public Vector3 Rotate() => new(0, 0, PingPongMove.Swing(timeLive, rotateSpeed, rotateRange));

    protected override void Drift()
    {
        Node.LocalScale = Vector3.Lerp(originScale, minScale, Maths.InverseLerp(beginScaleY, fullScaleY, Node.Y));
        Node.Angle = originRotate + Rotate().Z;
        if (Node.LocalPosition.Y > disableY)
            GoBack();
        else
            FollowScreens();
    }

    void Face(int side) =>
        skeAnim.Node.LocalScale = skeAnim.Node.LocalScale with { Y = side * MathF.Abs(skeAnim.Node.LocalScale.Y) };
}
