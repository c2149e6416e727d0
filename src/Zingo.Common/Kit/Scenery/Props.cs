namespace Zingo.Common;

/// <summary>The words that dress a scene from the drawings in content/common/kit/scenery.</summary>
public static class Props
{
    public const string Folder = "kit/scenery";

    /// <summary>Wider than the widest screen, with room for a cloud to leave it.</summary>
    public const float StripWidth = 3200;

    /// <summary>
    /// Adds a piece of scenery. What stands has its foot at the point, what hangs its top, what floats its middle.
    /// </summary>
    public static Node Prop(this Node parent, string name, float x, float y, float scale = 1) =>
        parent.Add(name).At(x, y).Scaled(scale).Sprite($"{Folder}/{name}");

    /// <summary>
    /// Adds a piece that repeats sideways, such as hills, a fence or waves; it rolls left at the speed, and rests with the
    /// rest of the scenery.
    /// </summary>
    public static Node Strip(this Node parent, string name, float y, float scale = 1, float speed = 0, float width = StripWidth)
    {
        var tile = Sprite.Named($"{Folder}/{name}");
        var strip = parent.Prop(name, 0, y, scale).Tiled(width / scale, tile.Size.Y, new(speed / scale / tile.Size.X, 0));
        return speed == 0 ? strip : strip.RestsWithScenery();
    }

    /// <summary>
    /// Keeps a strip's tile in pixels, laid down at the nearest whole pixel: for a strip of many small shapes, or one that
    /// rolls, roams or rides under a camera that pans, which would otherwise be filled afresh in every frame.
    /// </summary>
    public static Node InPixels(this Node strip) => strip.Set<SpriteView>(view => view.Sprite = view.Sprite?.Cached());

    /// <summary>Adds a band of sky, water or ground, in one colour or shading through several from top to bottom.</summary>
    public static Node Band(this Node parent, string name, float top, float bottom, params Color[] colors)
    {
        float height = Math.Max(1, top - bottom);
        var picture = colors is [var only]
            ? Sprite.Box(StripWidth, height).Tinted(only)
            : Sprite.Gradient(StripWidth, height, colors);
        return parent.Add(name).At(0, top - height / 2).Sprite(picture);
    }

    /// <summary>The name of the node that holds the sun and its rays.</summary>
    public const string SunName = "Sun";

    /// <summary>Adds the smiling sun with its turning rays.</summary>
    public static Node Sun(this Node parent, float x, float y, float scale = 1) => parent.Add(SunName, sun =>
    {
        sun.At(x, y).Scaled(scale);
        sun.Prop("sun-rays", 0, 0).Spin(-5).Pulse(0.04f, 4);
        sun.Prop("sun", 0, 0).Sway(5, 6);
    });

    /// <summary>Adds a windmill with turning sails.</summary>
    public static Node Windmill(this Node parent, float x, float y, float scale = 1) =>
        parent.Prop("windmill", x, y, scale).Do(mill => mill.Prop("windmill-sails", 0, 240).Spin(-24));

    /// <summary>Adds a butterfly that flits about a point.</summary>
    public static Node Butterfly(this Node parent, float x, float y, float scale = 0.55f) =>
        parent.Prop("butterfly", x, y, scale).Flutter().Sway(18, 2.3f).Bob(60 * scale, 2.9f).Roam(220 * scale);

    /// <summary>Sorts everything that the node and those below it show by now; among them the later built is on top.</summary>
    public static Node OrderAll(this Node node, int order, string? layer = null)
    {
        foreach (var visual in node.AllInChildren<Visual>(includeInactive: true))
            (visual.Order, visual.SortingLayer) = (order, layer ?? visual.SortingLayer);
        return node;
    }
}
