namespace Zingo.Mechanics.ShapeParts;

/// <summary>Marks a shadow or a smoke as that of one shape.</summary>
public sealed class ShapeType : Component
{
    public SHAPE_TYPE type;
}
