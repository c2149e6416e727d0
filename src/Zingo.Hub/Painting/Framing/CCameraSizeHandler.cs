namespace Zingo.Hub.Painting.Framing;

/// <summary>The ways in which the painting camera can be turned.</summary>
public enum CameraOrientation { Horizontal, Horizontal180, Vertical90, VerticalMinus90 }

/// <summary>The painting camera's viewport and zoom limits, and its way back when it has strayed off the canvas.</summary>
public sealed class CCameraSizeHandler
{
    Camera camera = null!;
    CCanvasController canvas = null!;
    Vector3 startPosition, cameraMoveVector;
    float easeTime;
    bool enabled;

    public CameraOrientation Orientation { get; set; }

    public Color BackgroundColor { get; set; } = new(0.5f, 0.5f, 0.5f);

    public Rect ViewPortRect { get; set; } = new(Vector2.Zero, Vector2.One);

    /// <summary>Pixels taken off the viewport's sides.</summary>
    public Insets ViewPortOffset { get; set; }

    /// <summary>How far past the canvas's edge the view may reach.</summary>
    public Vector2 CanvasMargin { get; set; } = new(22);

    public float MovementTime { get; set; } = 0.3f;

    public TweenType MovementType { get; set; } = TweenType.EaseInQuad;

    static ReadOnlySpan<float> RotationByOrientation => [0, 180, 90, -90];

    public void Init(Camera screenCamera, CCanvasController board)
    {
        (camera, canvas) = (screenCamera, board);
        SetupCameraParameters();
    }

    public void SetupCameraParameters()
    {
        (camera.Node.Position, camera.Node.Angle) = (canvas.ScreenCameraPos, RotationByOrientation[(int)Orientation]);
        camera.Background = BackgroundColor;
        SetupCameraViewPort();
    }

    public void SetupCameraViewPort()
    {
        var pixels = ViewPortOffset.Within(new(ViewPortRect.Min * Screen.Size, ViewPortRect.Max * Screen.Size));
        (camera.HalfHeight, camera.Viewport) =
            (canvas.OrthographicSizeRef, new(pixels.Min / Screen.Size, pixels.Max / Screen.Size));
    }

    public void ResetSize() => SetupCameraViewPort();

    public void ForceDisableMove() => enabled = false;

    public void Update()
    {
        if (!enabled)
            return;
        enabled = easeTime <= MovementTime;
        camera.Node.Position = enabled
            ? Tween.ChangeVector(easeTime, startPosition, cameraMoveVector, MovementTime, MovementType)
            : startPosition + cameraMoveVector;
        easeTime += Time.Delta;
    }

    public void SetCameraNewOrthoSize(float size)
    {
        float largest = Orientation >= CameraOrientation.Vertical90 ? canvas.Width / 2
            : camera.Aspect > 1 ? canvas.Height / 2
            : canvas.Width / camera.Aspect / 2;
        camera.HalfHeight = Maths.Clamp(size, largest * 100 / canvas.CamMaxZoomInPercent, largest);
    }

    /// <summary>Starts to ease the view back onto the canvas, or to its middle along an axis on which all of it shows.</summary>
    public void CheckBounds()
    {
        var (half, view) = (canvas.Size / 2, new Vector2(camera.HalfWidth, camera.HalfHeight));
        var play = Vector2.ConditionalSelect(Vector2.LessThan(view, half), half + CanvasMargin - view, Vector2.Zero);
        (startPosition, easeTime) = (camera.Node.Position, 0);
        cameraMoveVector = (Rect.Around(canvas.Node.XY, 2 * play).Clamp(startPosition.XY) - startPosition.XY).WithZ(0);
        enabled = cameraMoveVector != Vector3.Zero;
    }
}
