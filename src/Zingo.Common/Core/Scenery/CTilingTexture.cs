namespace Zingo.Common;

/// <summary>Scrolls the picture of a tiled sprite while the sprite stays in place.</summary>
public sealed class CTilingTexture : Component
{
    public TilingDimension m_TilingDimension;
    public TilingDirection m_TilingDirection;

    /// <summary>Tiles a second; the direction gives the sign.</summary>
    public float m_TilingSpeed;

    SpriteView? view;

    /// <summary>The side along which it scrolls.</summary>
    public enum TilingDimension { WIDTH, HEIGHT }

    /// <summary>The way in which it scrolls.</summary>
    public enum TilingDirection { LEFT_OR_UP, RIGHT_OR_DOWN }

    protected override void OnCreated() => view = Get<SpriteView>();

    protected override void OnUpdate()
    {
        var speed = Math.Abs(m_TilingSpeed) * (m_TilingDirection == TilingDirection.LEFT_OR_UP ? 1 : -1);
        view?.ScrollSpeed = m_TilingDimension == TilingDimension.WIDTH ? new(speed, 0) : new(0, -speed);
    }
}
