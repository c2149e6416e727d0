namespace Zingo.Common;

/// <summary>Makes a tiled sprite seem to scroll, by growing it and cutting it back at a multiple of its first size.</summary>
public sealed class CTilingAnimation : Component
{
    public TilingDimension p_TilingDimension;
    public TilingDirection p_TilingDirection;
    public TilingMode p_TilingMode;
    public float p_MaxTilingMutiply = 3;
    public float p_TilingSpeed = 5;

    SpriteView view = null!;
    Vector2 m_DefaultTilingSize;
    float lastCameraX;

    /// <summary>Whether the scrolling follows the camera's steps or runs by itself.</summary>
    public enum TilingMode { WithCamera, WithoutCamera }

    /// <summary>The side along which it scrolls.</summary>
    public enum TilingDimension { WIDTH, HEIGHT }

    /// <summary>The way in which it scrolls.</summary>
    public enum TilingDirection { LEFT, RIGHT }

    protected override void OnCreated()
    {
        view = Require<SpriteView>();
        m_DefaultTilingSize = view.Size;
    }

    protected override void OnFirstFrame() => lastCameraX = Camera.FindMain()?.Node.X ?? 0;

    protected override void OnLateUpdate()
    {
        var growth = p_TilingSpeed * Time.Delta;
        if (p_TilingMode == TilingMode.WithCamera)
        {
            var cameraX = Camera.Main.Node.X;
            growth *= cameraX - lastCameraX;
            lastCameraX = cameraX;
        }
        else if (p_TilingDirection == TilingDirection.RIGHT)
        {
            Node.EulerAngles = new(0, 180, 0);
        }

        var (size, axis) = (view.Size, (int)p_TilingDimension);
        size[axis] += growth;
        if (size[axis] >= m_DefaultTilingSize[axis] * p_MaxTilingMutiply)
            size[axis] /= p_MaxTilingMutiply;
        (view.Width, view.Height) = (size.X, size.Y);
    }
}
