using PIVOT = Zingo.Common.GameUtils.PIVOT;

namespace Zingo.Cars;

/// <summary>
/// The scene camera's zoom: in or out at a steady speed to a seen half height, holding an edge or a corner of the full
/// view where it was, and calling back on arrival. A new zoom takes over a running one.
/// </summary>
/// <remarks>
/// The full view is measured on the first frame. Each frame of a zoom first steps the size, landing exactly on the
/// target, and then places the camera so that the held edge or corner of the view stays on that of the full view; back at
/// the full view the camera is at the middle again.
/// </remarks>
public sealed class CameraUtils : Component
{
    /// <summary>Seen half height changed a second.</summary>
    public float p_zoomSpeed = 5;

    public PIVOT m_blockAnchors = PIVOT.MID_CENTER;
    public float m_value;
    public bool m_isZoomCompleted = true, m_zoomIn;
    public Action? m_onComplete;
    public float ScreenWith, ScreenHeight;

    Camera? m_cam;

    public Camera? Cam => m_cam ??= Node.Get<Camera>();

    public float ScreenRatio => Cam?.Aspect ?? (float)Screen.Width / Screen.Height;

    /// <summary>The seen half height.</summary>
    public float Size
    {
        get => Cam?.SeenHalfHeight ?? 0;
        set
        {
            if (Cam is { } cam && value > 0)
                cam.Zoom = cam.HalfHeight / value;
        }
    }

    public float Width => Cam is null ? 0 : Size * ScreenRatio * 2;

    public float Height => Cam is null ? 0 : Size * 2;

    protected override void OnFirstFrame()
    {
        if (Cam is null)
            return;
        (ScreenHeight, ScreenWith) = (Height, Width);
    }

    public void ZoomIn2D(float size, Action? onComplete) => Start(size, zoomIn: true, onComplete);

    public void ZoomIn2D(float size, float zoomSpeed, Action? onComplete)
    {
        p_zoomSpeed = zoomSpeed;
        ZoomIn2D(size, onComplete);
    }

    public void ZoomOut2D(float size, Action? onComplete) => Start(size, zoomIn: false, onComplete);

    public void ZoomOut2D(float size, float zoomSpeed, Action? onComplete)
    {
        p_zoomSpeed = zoomSpeed;
        ZoomOut2D(size, onComplete);
    }

    public void ZoomOutFullScreen2D(Action? onComplete) => ZoomOut2D(ScreenHeight / 2, onComplete);

    public void ZoomOutFullScreen2D(float zoomSpeed, Action? onComplete) => ZoomOut2D(ScreenHeight / 2, zoomSpeed, onComplete);

    public void BlockPivot(PIVOT pivot) => m_blockAnchors = pivot;

    void Start(float size, bool zoomIn, Action? onComplete) =>
        (m_value, m_zoomIn, m_onComplete, m_isZoomCompleted) = (size, zoomIn, onComplete, false);

    protected override void OnUpdate()
    {
        if (m_isZoomCompleted || Cam is null)
            return;
        var step = p_zoomSpeed * Time.Delta;
        var size = Size;
        var arrived = false;
        if (m_zoomIn ? m_value < size - step : m_value > size + step)
        {
            Size = m_zoomIn ? size - step : size + step;
        }
        else
        {
            Size = m_value;
            arrived = true;
        }
        Hold();
        if (!arrived)
            return;
        m_isZoomCompleted = true;
        m_onComplete?.Invoke();
    }

    void Hold()
    {
        if (m_blockAnchors is PIVOT.MID_CENTER or < PIVOT.TOP_LEFT or > PIVOT.BOT_RIGHT)
            return;
        var size = Size;
        var dx = Math.Abs(ScreenWith / 2 - size * ScreenRatio);
        var dy = Math.Abs(ScreenHeight / 2 - size);
        var (column, row) = ((int)(m_blockAnchors - PIVOT.TOP_LEFT) % 3, (int)(m_blockAnchors - PIVOT.TOP_LEFT) / 3);
        Node.Position = new Vector3((column - 1) * dx, (1 - row) * dy, Node.Position.Z);
    }
}
