namespace Zingo.Engine;

/// <summary>A collider with any closed outline that does not cross itself.</summary>
public sealed class HitPolygon : Collider
{
    public Vector2[] Points { get; set; } = [];

    private protected override int CornerCount => Points.Length;

    private protected override Vector2 Corner(int index) => Points[index];
}
