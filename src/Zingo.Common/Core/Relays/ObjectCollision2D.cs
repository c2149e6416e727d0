namespace Zingo.Common;

/// <summary>Passes on the start of each solid contact of its object.</summary>
public sealed class ObjectCollision2D : Component
{
    public Action<Bump>? CollisionEnter;

    protected override void OnBumpBegan(Bump bump) => CollisionEnter?.Invoke(bump);
}
