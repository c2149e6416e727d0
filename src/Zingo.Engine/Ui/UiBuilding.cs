namespace Zingo.Engine;

/// <summary>The words with which a scene lays out and dresses its UI. Each answers the node, for the next.</summary>
/// <example><code>
/// var panel = stage.Canvas().Add("Panel").Size(900, 600).Plate(Color.White, 48);
/// panel.Add("Title").Anchor(Corner.Top, 0, -90).Label("Hello", 72, Color.Black);
/// panel.Add("OkBtn").Anchor(Corner.Bottom, 0, 120).Image("ok").OnTap(dialog.Close);
/// </code></example>
public static class UiBuilding
{
    extension(Node node)
    {
        /// <summary>The node's rectangle, which it gets if it has none.</summary>
        public UiRect Ui => node.GetOrAttach<UiRect>();
    }

    /// <summary>Adds a canvas over the whole picture, in which a unit is a virtual pixel.</summary>
    public static Node Canvas(this Node stage, string name = "Canvas") => stage.Add(new Node(name).AsCanvas(new()));

    /// <summary>Adds a canvas that fills the view of a camera, or of the main one, and sorts among the sprites.</summary>
    public static Node CameraCanvas(this Node stage, string name = "Canvas", Camera? camera = null) =>
        stage.Add(new Node(name).AsCanvas(new() { Space = CanvasSpace.Camera, Camera = camera }));

    /// <summary>Makes the node itself a canvas: a template's root, one in the world, or one inside another.</summary>
    public static Node AsCanvas(this Node node, Canvas canvas)
    {
        if (canvas.Space != CanvasSpace.World && node.GetInParents<Canvas>() is null)
            node.Size(Screen.Size);
        return node.With(canvas);
    }

    /// <summary>Scales a canvas so that it keeps the given width (match 0), the given height (1), or something between.</summary>
    public static Node ScaledFor(this Node canvas, float width, float height, float match = 1) => canvas
        .Set<Canvas>(scaled => (scaled.ReferenceSize, scaled.Match) = (new(width, height), match))
        .Size(Screen.Size / canvas.Require<Canvas>().ScaleFactor);

    /// <summary>Keeps the node's pivot this far right of and above a corner of its parent.</summary>
    public static Node Anchor(this Node node, Corner corner, float x = 0, float y = 0)
    {
        node.Ui.AnchorMin = node.Ui.AnchorMax = corner.Fraction();
        node.Ui.Position = new(x, y);
        return node;
    }

    public static Node Size(this Node node, float width, float height) => node.Size(new Vector2(width, height));

    public static Node Size(this Node node, Vector2 size)
    {
        node.Ui.Size = size;
        return node;
    }

    public static Node Pivot(this Node node, Corner corner) => node.Pivot(corner.Fraction().X, corner.Fraction().Y);

    public static Node Pivot(this Node node, float x, float y)
    {
        node.Ui.Pivot = new(x, y);
        return node;
    }

    /// <summary>Fills the parent but for the margins.</summary>
    public static Node Stretch(this Node node, Insets margins = default) => node.Span(new(Vector2.Zero, Vector2.One), margins);

    /// <summary>Fills a part of the parent, given in fractions of it, but for the margins.</summary>
    public static Node Span(this Node node, Rect fractions, Insets margins = default)
    {
        var (ui, reach) = (node.Ui, margins.Within(Rect.Empty));
        (ui.AnchorMin, ui.AnchorMax) = (fractions.Min, fractions.Max);
        (ui.ExtraSize, ui.Position) = (reach.Size, reach.PointAt(ui.Pivot));
        return node;
    }

    /// <summary>Lies along one side of the parent, or across its middle, from end to end.</summary>
    public static Node Bar(this Node node, Corner side, float thickness)
    {
        var (at, along) = (side.Fraction(), side is Corner.Left or Corner.Right ? 1 : 0);
        node.Pivot(side).Span(new(at.WithElement(along, 0), at.WithElement(along, 1)));
        node.Ui.ExtraSize = new Vector2(thickness).WithElement(along, 0);
        return node;
    }

    /// <summary>Shows a picture as large as fits the rectangle; a node that has no size yet takes the picture's.</summary>
    public static Node Image(this Node node, string path, SpriteFill fill = SpriteFill.Fit) =>
        node.Image(Sprite.Named(path), fill);

    /// <inheritdoc cref="Image(Node, string, SpriteFill)"/>
    public static Node Image(this Node node, Sprite? sprite, SpriteFill fill = SpriteFill.Fit)
    {
        if (!node.Ui.IsSized(Axis.Horizontal) && !node.Ui.IsSized(Axis.Vertical) && sprite is not null)
            node.Size(sprite.Size);
        return node.With(new Image { Sprite = sprite, Fill = fill });
    }

    /// <summary>Stretches a picture over the rectangle, keeping its border as it is.</summary>
    public static Node SlicedImage(this Node node, string path, float border) =>
        node.Image(path, SpriteFill.Slice).Set<Image>(image => image.Border = new(border));

    /// <summary>Fills the rectangle with a colour; an infinite radius gives a disc or round ends.</summary>
    public static Node Plate(this Node node, Color color, float cornerRadius = 0) =>
        node.Ui.Node.With(new Image { Color = color, CornerRadius = cornerRadius });

    /// <summary>Shows only a part of the node's image, as a gauge does.</summary>
    public static Node Revealed(this Node node, Reveal way, float amount) =>
        node.Set<Image>(image => (image.Reveal, image.Amount) = (way, amount));

    /// <summary>Cuts what is below the node to its image's shape or to its rectangle.</summary>
    public static Node Clips(this Node node, bool showsImage = true) => node.Ui.Node.With(new UiMask { ShowsImage = showsImage });

    public static Node Group(this Node node, float alpha = 1, bool catchesPointer = true) =>
        node.With(new UiGroup { Alpha = alpha, CatchesPointer = catchesPointer });

    /// <summary>Lets the rectangle, and a margin around it, catch fingers without an image.</summary>
    public static Node Touchable(this Node node, float margin = 0) => node.Ui.Node.With(new TouchArea { Margin = margin });

    /// <summary>Lets fingers pass through the node's image.</summary>
    public static Node Untouchable(this Node node) => node.Set<Image>(image => image.CatchesPointer = false);

    /// <summary>Makes the node a button. One that has a rectangle but no image yet is touchable all the same.</summary>
    public static Node Button(this Node node)
    {
        if (node.Get<UiRect>() is not null && node.Get<Image>() is null)
            node.GetOrAttach<TouchArea>();
        return node.GetOrAttach<Button>().Node;
    }

    /// <summary>Makes the node a button that calls this. A component's method is bound, so that copies keep it.</summary>
    public static Node OnTap(this Node node, Action action)
    {
        var clicked = node.Button().Require<Button>().Clicked;
        if (action.Target is Component)
            clicked.Bind(action);
        else
            clicked.Listen(action);
        return node;
    }

    /// <summary>Makes the node a button that is bound to a component's method and an argument.</summary>
    public static Node OnTap<T>(this Node node, Action<T> method, T argument) =>
        node.Button().Set<Button>(button => button.Clicked.Bind(method, argument));
}
