namespace Zingo.Common;

/// <summary>A box area that is always enlarged by its factor, and stays whole when its object is mirrored.</summary>
public sealed class Box2D_Utils : BoxArea
{
    protected override Vector2 Stretch(Vector2 scale) => scale.WithX(Math.Abs(scale.X)) * p_Size;
}
