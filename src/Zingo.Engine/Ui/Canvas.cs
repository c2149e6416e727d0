namespace Zingo.Engine;

/// <summary>Where a canvas lies.</summary>
public enum CanvasSpace
{
    /// <summary>Over everything, with the screen's pixels for its world.</summary>
    Screen,

    /// <summary>In a camera's world, filling its view and sorted among the sprites.</summary>
    Camera,

    /// <summary>Wherever its node stands, like a sprite.</summary>
    World,
}

/// <summary>
/// The top of a UI tree: it draws every visual below it in the tree's order, and finds what a finger touches there.
/// </summary>
/// <remarks>
/// A canvas inside another lies in the outer one's space but takes its own place in the draw order. Canvases follow their
/// cameras and arrange their layouts after the late updates.
/// </remarks>
public sealed partial class Canvas : Visual, IHitSource
{
    readonly List<Visual> drawn = [];
    readonly List<Layout> layouts = [];
    int gatheredVersion = -1;

    public Canvas() => WakeOrder = int.MinValue;

    private protected override bool NotesChanges => true;

    public CanvasSpace Space { get; set => Changed(ref field, value); }

    /// <summary>The camera that it fills or is touched through; with none, the main one.</summary>
    public Camera? Camera { get => field.OrNull(); set => Changed(ref field, value); }

    /// <summary>How far in front of its camera it lies.</summary>
    public float Distance { get; set => Changed(ref field, value); } = 10;

    /// <summary>The screen size that it was laid out for; with none, a unit is a virtual pixel.</summary>
    public Vector2? ReferenceSize { get; set => Changed(ref field, value); }

    /// <summary>Whether it keeps the reference width (0), the reference height (1), or something between.</summary>
    public float Match { get; set => Changed(ref field, value); }

    /// <summary>Off, fingers pass through all of it.</summary>
    public bool CatchesPointer { get; set; } = true;

    /// <summary>Virtual pixels to one of its units.</summary>
    public float ScaleFactor => ReferenceSize is { } reference
        ? MathF.Pow(PixelArea.Width / reference.X, 1 - Match) * MathF.Pow(PixelArea.Height / reference.Y, Match)
        : 1;

    /// <summary>The outermost canvas around this one, or itself.</summary>
    public Canvas Root => Node.Parent?.GetInParents<Canvas>()?.Root ?? this;

    /// <summary>
    /// The camera through which it is seen; none on the screen, as a camera's canvas is while there is no camera.
    /// </summary>
    public Camera? SeenThrough => Root switch
    {
        { Space: CanvasSpace.Screen } => null,
        { Camera: { } chosen } => chosen,
        { Space: CanvasSpace.World } => Camera.Showing(Node),
        _ => Camera.FindMain() ?? (HasStarted ? null : World.Find<Camera>()),
    };

    public override bool IsOverlay => Root.Space != CanvasSpace.World && SeenThrough is null;

    public override Camera? OnlyCamera => Root.Space == CanvasSpace.Camera ? SeenThrough : null;

    public override Rect LocalBounds =>
        Root.Space == CanvasSpace.World ? BoundsBelow(Node, Node) : BoundsIn(Node, Root.Node.Ui.Bounds);

    Rect PixelArea => OnlyCamera?.PixelArea ?? new(Vector2.Zero, Screen.Size);

    /// <summary>Brings its size, its place and its layouts up to date now, as every frame does before drawing.</summary>
    public void Settle()
    {
        Fit();
        if (gatheredVersion != Node.TreeVersion)
            Gather();

        // Inner layouts give their size to outer ones, which may hand a new width back.
        for (var i = layouts.Count - 1; i >= 0; i--)
            layouts[i].ArrangeIfStale();
        foreach (var layout in layouts)
            layout.ArrangeIfStale();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        Settle();
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        PointerEvents.Router.Sources.Add(this);
        Game.Current.Service<Canvases>().Running.Add(this);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        PointerEvents.Router.Sources.Remove(this);
        Game.Current.Service<Canvases>().Running.Remove(this);
    }

    /// <summary>Whether a child is drawn and touched by the canvas above it, and not by itself.</summary>
    static bool Belongs(Node child) => child.Get<Canvas>() is null && child.Get<SortedApart>() is null;

    void Fit()
    {
        if (Space == CanvasSpace.World || Root != this)
            return;
        var (pixels, scale) = (PixelArea, ScaleFactor);
        Node.Ui.Size = pixels.Size / scale;
        if (SeenThrough is { } camera)
        {
            Node.Position = camera.Node.Position + new Vector3(0, 0, Distance);
            Node.Rotation = camera.Node.Rotation;
            Node.WorldScale = new(scale * 2 * camera.SeenHalfHeight / pixels.Height);
        }
        else
        {
            Node.Position = pixels.Center.WithZ(0);
            Node.Rotation = Quaternion.Identity;
            Node.WorldScale = new(scale);
        }
    }

    void Gather()
    {
        foreach (var visual in drawn)
        {
            if (visual.DrawnBy == this)
                visual.DrawnBy = null;
        }
        drawn.Clear();
        layouts.Clear();
        Gather(Node);
        gatheredVersion = Node.TreeVersion;
    }

    void Gather(Node node)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Visual visual and not Canvas)
            {
                visual.DrawnBy = this;
                drawn.Add(visual);
            }
            else if (node.Components[i] is Layout layout)
            {
                layouts.Add(layout);
            }
        }
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (Belongs(node.Children[i]))
                Gather(node.Children[i]);
        }
    }
}

/// <summary>
/// Marks a branch of a UI tree whose sprites and rigs keep their own draw order, and so sort against the canvas.
/// </summary>
public sealed class SortedApart : Component;

/// <summary>One game's running canvases.</summary>
sealed class Canvases
{
    public List<Canvas> Running { get; } = [];

    public void Settle()
    {
        for (var i = 0; i < Running.Count; i++)
            Game.Guard(Running[i], static canvas => canvas.Settle());
    }
}
