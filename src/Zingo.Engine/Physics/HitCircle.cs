namespace Zingo.Engine;

/// <summary>A round collider, which stays round and grows with the larger of its object's scales.</summary>
public sealed class HitCircle : Collider
{
    public float Radius { get; set; } = 0.5f;

    private protected override int CornerCount => 1;

    private protected override float WorldRadius => Radius * Math.Max(Math.Abs(Node.WorldScale.X), Math.Abs(Node.WorldScale.Y));

    private protected override Vector2 Corner(int index) => default;
}
