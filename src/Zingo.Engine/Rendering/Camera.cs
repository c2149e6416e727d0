namespace Zingo.Engine;

/// <summary>A flat view of the world from its node, drawn on the screen or into a texture.</summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    /// <summary>The first running camera that is tagged as the main one, or else the first that draws on the screen.</summary>
    public static Camera Main => FindMain() ?? throw new InvalidOperationException("The scene has no camera.");

    /// <summary>Half the height of what it sees, in world units.</summary>
    public float HalfHeight { get; set => Changed(ref field, value); } = 768;

    /// <summary>How much nearer it looks than its half height says: at 2 it sees half as far each way, twice as large.</summary>
    public float Zoom { get; set => Changed(ref field, value); } = 1;

    /// <summary>Half the height of what it sees now, in world units: its half height over its zoom.</summary>
    public float SeenHalfHeight => HalfHeight / Zoom;

    public float HalfWidth => SeenHalfHeight * Aspect;

    public float Aspect => PixelArea.Size.X / PixelArea.Size.Y;

    /// <summary>What it fills its viewport with first; with none it draws over what is there.</summary>
    public Color? Background { get; set => Changed(ref field, value); } = Color.White;

    /// <summary>The node layers that it draws.</summary>
    public LayerMask Layers { get; set => Changed(ref field, value); } = LayerMask.All;

    /// <summary>Its part of the screen, in fractions from the lower left.</summary>
    public Rect Viewport { get; set => Changed(ref field, value); } = new(Vector2.Zero, Vector2.One);

    /// <summary>Cameras draw in rising depth.</summary>
    public float Depth { get; set => Changed(ref field, value); }

    /// <summary>The texture that it draws into on every logic frame, in place of the screen.</summary>
    public Texture? Target { get; set => Changed(ref field, value); }

    /// <summary>How much its picture covers those of the cameras before it.</summary>
    public float Opacity { get; set => Changed(ref field, value); } = 1;

    /// <summary>1 for full colour, 0 for grey.</summary>
    public float Saturation { get; set => Changed(ref field, value); } = 1;

    /// <summary>What its whole picture goes through before it is shown, such as a <see cref="Ripple"/>.</summary>
    public ScreenPass? Pass { get; set => Changed(ref field, value); }

    /// <summary>The box in the world around what it sees.</summary>
    /// <remarks>Every figure asks it in every frame whether it is in sight, so it is worked out again only when it may differ.</remarks>
    public Rect View
    {
        get
        {
            var looks = new Looks(Node.PoseVersion, HalfHeight, Zoom, Viewport, Target?.Size ?? Screen.Size);
            if (looks != seen.Looks)
                seen = (looks, LocalView.Transformed(Pose));
            return seen.View;
        }
    }

    (Looks Looks, Rect View) seen;

    /// <summary>Its viewport in pixels of the virtual screen or of its target.</summary>
    public Rect PixelArea => Viewport.Transformed(Matrix3x2.CreateScale(Target?.Size ?? Screen.Size));

    /// <summary>From the world to pixels of the virtual screen or of its target, y upward.</summary>
    public Matrix3x2 WorldToPixels
    {
        get
        {
            Matrix3x2.Invert(Pose, out var fromWorld);
            return fromWorld * LocalView.MappedTo(PixelArea);
        }
    }

    Rect LocalView => Rect.Around(Vector2.Zero, 2 * new Vector2(HalfWidth, SeenHalfHeight));

    // A camera turns with its node but takes no scale from it.
    Matrix3x2 Pose => Matrix3x2.CreateRotation(float.DegreesToRadians(Node.Angle)) * Matrix3x2.CreateTranslation(Node.XY);

    public static Camera? FindMain()
    {
        var cameras = Renderer.Current.Cameras;
        return cameras.Find(static camera => camera.Node.Tag == MainTag) ?? cameras.Find(static camera => camera.Target is null);
    }

    /// <summary>The camera through which a node is seen on the screen: the main one if that draws it.</summary>
    public static Camera? Showing(Node node)
    {
        var main = FindMain();
        return main?.Draws(node) is true
            ? main
            : All.FirstOrDefault(camera => camera.Target is null && camera.Draws(node)) ?? main;
    }

    /// <summary>The running cameras, in the order in which they were enabled.</summary>
    public static IReadOnlyList<Camera> All => Renderer.Current.Cameras;

    /// <summary>The point in the world under a point of the screen, at the camera's own z.</summary>
    public Vector3 ScreenToWorld(Vector2 point)
    {
        var area = PixelArea;
        var fromCentre = (point - area.Center) * (2 * SeenHalfHeight / area.Size.Y);
        return new(Vector2.Transform(fromCentre, Pose), Node.Position.Z);
    }

    public Vector2 WorldToScreen(Vector3 point) => Vector2.Transform(point.XY, WorldToPixels);

    /// <summary>The point in the world at these fractions of its view, from the lower left.</summary>
    public Vector3 ViewportToWorld(Vector2 fraction) => ScreenToWorld(PixelArea.PointAt(fraction));

    public Vector2 WorldToViewport(Vector3 point) => (WorldToScreen(point) - PixelArea.Min) / PixelArea.Size;

    /// <summary>Whether it draws nodes of this one's layer.</summary>
    public bool Draws(Node node) => Layers.Has(node.Layer);

    internal bool Draws(Visual visual) =>
        !visual.IsOverlay && (visual.OnlyCamera is { } only ? only == this : Draws(visual.Node));

    protected override void OnEnabled()
    {
        Renderer.Current.Cameras.Add(this);
        NoteChange();
    }

    /// <summary>All that <see cref="View"/> is worked out from.</summary>
    readonly record struct Looks(int Pose, float HalfHeight, float Zoom, Rect Viewport, Vector2 PixelSize);

    protected override void OnDisabled()
    {
        Renderer.Current.Cameras.Remove(this);
        NoteChange();
    }
}
