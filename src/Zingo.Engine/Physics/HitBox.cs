namespace Zingo.Engine;

/// <summary>A rectangular collider; unless it is given a size, it takes that of its object's sprite or mesh.</summary>
public sealed class HitBox : Collider
{
    [Authored]
    Vector2? size;

    [Runtime]
    public Vector2 Size
    {
        get => size ?? Shown?.LocalBounds.Size ?? Vector2.One;
        set => size = value;
    }

    private protected override int CornerCount => 4;

    protected override void OnCreated()
    {
        if (size is null && Shown is { } shown)
            (size, Offset) = (shown.LocalBounds.Size, Offset + shown.LocalBounds.Center);
    }

    /// <summary>Fits the box to what its object shows now, such as a mesh that was built after the box.</summary>
    public void FitToShown()
    {
        if (Shown is { LocalBounds: var bounds })
            (size, Offset) = (bounds.Size, bounds.Center);
    }

    Visual? Shown => (Visual?)Node.Get<SpriteView>() ?? Node.Get<MeshView>();

    private protected override Vector2 Corner(int index) =>
        Size * new Vector2(index is 0 or 3 ? -0.5f : 0.5f, index < 2 ? -0.5f : 0.5f);
}
