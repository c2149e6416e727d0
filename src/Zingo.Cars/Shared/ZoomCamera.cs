namespace Zingo.Cars;

/// <summary>
/// Zooms the camera in on a place and out again at the next touch: <see cref="ZoomIn"/> hides the buttons, glides the
/// camera there in 0.7 s and narrows the view to a half height of 250 a step a frame; the next press then glides it back
/// and widens the view to where it was, and the buttons come back once it is whole.
/// </summary>
public sealed class ZoomCamera : Component
{
    public const float ZoomedHalfHeight = 250, GlideSeconds = 0.7f;

    /// <summary>The steps of a zoom on a screen 876 pixels wide, a second's worth of frames; wider screens take fewer.</summary>
    const float StepsAt876 = 60, StepWidth = 876;

    static readonly Slot<ZoomCamera?> instance = new();

    public static ZoomCamera? ST_Instance => instance.Value;

    /// <summary>The buttons, hidden while the view is zoomed in.</summary>
    public Node? p_Canvas;

    public Camera? p_MainCamera;

    public float m_SizeStart, m_SizeNew;

    Vector3 home;

    /// <summary>Zoomed in and come to rest there: the next press zooms out.</summary>
    public bool m_IsOut { get; private set; }

    /// <summary>Out and at rest: ready to zoom in.</summary>
    public bool m_IsIn { get; private set; } = true;

    /// <summary>The camera's seen half height.</summary>
    float Size
    {
        get => p_MainCamera?.SeenHalfHeight ?? 0;
        set
        {
            if (p_MainCamera is { } camera && value > 0)
                camera.Zoom = camera.HalfHeight / value;
        }
    }

    protected override void OnCreated() => instance.Value = this;

    protected override void OnDestroyed()
    {
        if (instance.Value == this)
            instance.Value = null;
    }

    /// <summary>
    /// Hides the buttons, glides to the place and narrows the view; once there, the next press zooms back out. Only from
    /// rest: a zoom asked for while one runs, or while zoomed in, is let go.
    /// </summary>
    public void ZoomIn(Vector3 target)
    {
        if (p_MainCamera is not { } camera || !m_IsIn || m_IsOut)
            return;
        m_IsIn = false;
        p_Canvas?.IsActive = false;
        (home, m_SizeStart, m_SizeNew) = (camera.Node.Position, Size, ZoomedHalfHeight);
        camera.Node.MoveTo(new Vector3(target.X, target.Y, home.Z), GlideSeconds).Then(() => m_IsOut = true);
        Run(ZoomSize(m_SizeStart, m_SizeNew, _canvas: true));
    }

    /// <summary>The same, at the place (<paramref name="x"/>, <paramref name="y"/>); the third number is not used.</summary>
    public void ZoomIn(float x, float y, float _) => ZoomIn(new Vector3(x, y, 0));

    /// <summary>Glides back and widens the view to where it was; the buttons come back at the end. Only once zoomed in and at rest there.</summary>
    public void ZoomOut()
    {
        if (p_MainCamera is not { } camera || !m_IsOut || m_IsIn)
            return;
        m_IsOut = false;
        camera.Node.MoveTo(home, GlideSeconds).Then(() => m_IsIn = true);
        Run(ZoomSize(m_SizeNew, m_SizeStart, _canvas: false));
    }

    protected override void OnUpdate()
    {
        if (Input.Pressed)
            ZoomOut();
    }

    /// <summary>Shows the buttons after a second; nothing starts it.</summary>
    public IEnumerable<Wait> SetEnabledCanvas()
    {
        yield return Wait.Seconds(1);
        p_Canvas?.IsActive = true;
    }

    /// <summary>
    /// Changes the seen half height from one size to another in equal steps, one a frame, as many as a second's frames on
    /// a screen 876 pixels wide (fewer on a wider one; the count is not rounded, so the last step may stop just short);
    /// then, zooming out, shows the buttons.
    /// </summary>
    public IEnumerable<Wait> ZoomSize(float _SizeBegin, float _SizeEnd, bool _canvas)
    {
        var delta = _SizeEnd - _SizeBegin;
        var steps = StepWidth / Screen.Width * StepsAt876;
        for (var i = 1; i <= steps; i++)
        {
            Size = _SizeBegin + delta * i / steps;
            yield return Wait.EndOfFrame;
        }
        if (!_canvas)
            p_Canvas?.IsActive = true;
    }
}
