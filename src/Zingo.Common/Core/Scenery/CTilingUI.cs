namespace Zingo.Common;

/// <summary>Slides a piece of UI along one axis, and puts it at the top of its range whenever it leaves that.</summary>
public sealed class CTilingUI : Component
{
    public TilingDimension p_TilingDimension;
    public TilingDirection p_TilingDirection;

    /// <summary>The lowest and the highest anchored position.</summary>
    public Vector2 p_TilingRange;

    public float p_TilingSpeed = 5;

    /// <summary>The side along which it scrolls.</summary>
    public enum TilingDimension { WIDTH, HEIGHT }

    /// <summary>The way in which it scrolls.</summary>
    public enum TilingDirection { LEFT, RIGHT }

    protected override void OnUpdate()
    {
        var box = Node.Ui;
        var (position, axis) = (box.Position, (int)p_TilingDimension);
        position[axis] += Time.Delta * (p_TilingDirection == TilingDirection.LEFT ? -p_TilingSpeed : p_TilingSpeed);
        if (position[axis] < p_TilingRange.X || position[axis] > p_TilingRange.Y)
            position[axis] = p_TilingRange.Y;
        box.Position = position;
    }
}
