namespace Zingo.Engine;

/// <summary>A rectangular collider; unless it is given a size, it takes that of its object's sprite.</summary>
public sealed class HitBox : Collider
{
    [Authored]
    Vector2? size;

    [Runtime]
    public Vector2 Size
    {
        get => size ?? Node.Get<SpriteView>()?.LocalBounds.Size ?? Vector2.One;
        set => size = value;
    }

    private protected override int CornerCount => 4;

    protected override void OnCreated()
    {
        if (size is null && Node.Get<SpriteView>() is { } sprite)
            (size, Offset) = (sprite.LocalBounds.Size, Offset + sprite.LocalBounds.Center);
    }

    private protected override Vector2 Corner(int index) =>
        Size * new Vector2(index is 0 or 3 ? -0.5f : 0.5f, index < 2 ? -0.5f : 0.5f);
}
