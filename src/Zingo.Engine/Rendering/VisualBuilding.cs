namespace Zingo.Engine;

/// <summary>The words with which a scene gives its nodes a look. Each answers the node, for the next.</summary>
public static class VisualBuilding
{
    const float CameraZ = -10;

    /// <summary>Adds a camera that looks at the origin. The first in a scene is its main camera.</summary>
    public static Node Camera(this Node stage, float halfHeight = 768, Color? background = null, string name = "Main Camera")
    {
        bool isFirst = stage is Stage && stage.GetInChildren<Camera>(includeInactive: true) is null;
        return stage.Add(new Node(name)
            .At(0, 0, CameraZ)
            .Tagged(isFirst ? Engine.Camera.MainTag : "")
            .With(new Camera { HalfHeight = halfHeight, Background = background ?? Color.White }));
    }

    /// <summary>Shows a picture; with only a width or a height it keeps its proportions. The node's scale stays 1.</summary>
    public static Node Sprite(this Node node, string path, float? width = null, float? height = null) =>
        node.Sprite(Engine.Sprite.Named(path), width, height);

    /// <inheritdoc cref="Sprite(Node, string, float?, float?)"/>
    public static Node Sprite(this Node node, Sprite? sprite, float? width = null, float? height = null) =>
        node.With(new SpriteView { Sprite = sprite, Width = width, Height = height });

    /// <summary>Shows a mesh, which game code may reshape whenever it likes, in its corners' colours over a picture.</summary>
    public static Node Mesh(this Node node, Mesh mesh, Sprite? picture = null) =>
        node.With(new MeshView { Mesh = mesh, Picture = picture });

    /// <summary>Shows the node's sprite, and any that replaces it, as large as fits in a box.</summary>
    public static Node FittedIn(this Node node, float width, float height) => node.Filling(SpriteFill.Fit, width, height);

    /// <summary>Repeats the node's sprite, at the size that it shows at, over a box; the speed is in tiles a second.</summary>
    public static Node Tiled(this Node node, float width, float height, Vector2 scrollSpeed = default) => node
        .Set<SpriteView>(view => (view.TileSize, view.ScrollSpeed) = (view.Size, scrollSpeed))
        .Filling(SpriteFill.Tile, width, height);

    /// <summary>Stretches the node's sprite over a box, keeping its border as it is.</summary>
    public static Node Sliced(this Node node, float width, float height, float border) =>
        node.Set<SpriteView>(view => view.Border = new(border)).Filling(SpriteFill.Slice, width, height);

    /// <summary>Flips the node's sprite left to right, and not its children.</summary>
    public static Node Flipped(this Node node) => node.Set<SpriteView>(view => view.FlipX = true);

    /// <summary>Shows words in the world, centred on the node.</summary>
    public static Node Label(this Node node, string text, float size, Color? color = null) =>
        node.Label(text, new TextStyle { Size = size, Color = color ?? Color.White });

    /// <summary>Shows words in the world, within a box around the node if one is given.</summary>
    public static Node Label(this Node node, string text, TextStyle style, Vector2 box = default) =>
        node.With(new TextView { Text = text, Style = style, Box = box });

    /// <summary>Shows a line through points in the node's space.</summary>
    public static Node Line(this Node node, float width, params IEnumerable<Vector2> points) =>
        node.With(new LineView { Width = width, Points = [.. points], InWorld = false });

    /// <summary>Draws a tapering trail behind the node as it moves.</summary>
    public static Node Trail(this Node node, float width, float seconds) =>
        node.With(new Trail { Width = width, Seconds = seconds, Spacing = width / 4, WidthAlong = Profile.Through(1, 0) });

    /// <summary>
    /// Gives off particles, from when the node is activated unless told to wait for <see cref="Emitter.Play"/>.
    /// </summary>
    public static Node Particles(
        this Node node, ParticleStyle style, bool plays = true, EmitterEnding ending = EmitterEnding.None) =>
        node.With(new Emitter { Style = style, PlaysWhenEnabled = plays, Ending = ending });

    /// <summary>Sorts what the node shows; the greater order is on top.</summary>
    public static Node Order(this Node node, int order, string? layer = null) =>
        node.ForVisuals(visual => (visual.Order, visual.SortingLayer) = (order, layer ?? visual.SortingLayer));

    /// <summary>Multiplies the colours of what the node shows.</summary>
    public static Node Tint(this Node node, Color color) => node.ForVisuals(visual => visual.Color = color);

    public static Node Faded(this Node node, float alpha) => node.ForVisuals(visual => visual.Alpha = alpha);

    public static Node Glowing(this Node node, Color color, float width) =>
        node.ForVisuals(visual => visual.Glow = new(color, width));

    /// <summary>Draws a rim of <paramref name="color"/> round what the node shows, which its <see cref="OutlineEffect"/> can erase.</summary>
    public static Node Outlined(this Node node, Color color, float width) =>
        node.With(new OutlineEffect { Color = color, Width = width });

    /// <summary>Lets masks cut what the node shows.</summary>
    public static Node Masked(this Node node, Masking masking = Masking.Inside) =>
        node.ForVisuals(visual => visual.Masking = masking);

    /// <summary>
    /// Makes the node a mask of this shape for everything masked or, with a scope, for what is masked below that.
    /// </summary>
    public static Node Mask(this Node node, Sprite shape, Node? scope = null) =>
        node.With(new Mask { Sprite = shape, Scope = scope });

    /// <summary>
    /// Makes the node a mask for the orders above <paramref name="back"/>, up to and with <paramref name="front"/>.
    /// </summary>
    public static Node Mask(this Node node, Sprite shape, int back, int front, string layer = SortingLayers.Default)
    {
        int id = SortingLayers.IdOf(layer);
        return node.With(new Mask
        {
            Sprite = shape,
            HasRange = true,
            BackLayerId = id,
            BackOrder = back,
            FrontLayerId = id,
            FrontOrder = front,
        });
    }

    static Node Filling(this Node node, SpriteFill fill, float width, float height) =>
        node.Set<SpriteView>(view => (view.Fill, view.Width, view.Height) = (fill, width, height));

    static Node ForVisuals(this Node node, Action<Visual> change)
    {
        node.Require<Visual>();
        foreach (var visual in node.Components.OfType<Visual>())
            change(visual);
        return node;
    }
}
