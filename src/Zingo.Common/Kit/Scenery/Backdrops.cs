namespace Zingo.Common;

/// <summary>The hour that a sky shows.</summary>
public enum Daytime
{
    Day,
    Sunset,
    Night,
}

/// <summary>
/// Ready-made settings, one line each, that fill any screen through any camera and leave the middle free for play. The
/// <c>horizon</c> is the height in the world at which the ground or the water begins. Each answers a node with the children
/// "Far" and "Middle", whose origin is on the horizon, and "Near", whose origin is the middle of the screen's lower edge.
/// </summary>
public static partial class Backdrops
{
    // Far enough above or below any horizon to be off every screen.
    const float Beyond = 1700;

    static float HalfWidth => Screen.Width / 2f;

    static float HalfHeight => Screen.Height / 2f;

    /// <summary>Keeps a backdrop before a camera that travels or zooms.</summary>
    public static Node FollowingCamera(this Node backdrop) => backdrop.Set<Backdrop>(fit => fit.FollowsCamera = true);

    static Node Compose(Node parent, string name, float usualHorizon, float? horizon, Daytime time, Action<Layers> dress)
    {
        var root = parent.Add(name);
        var layers = new Layers(
            root.Add("Far").At(0, usualHorizon),
            root.Add("Above").At(0, HalfHeight),
            root.Add("Middle").At(0, usualHorizon),
            root.Add("Near").At(0, -HalfHeight));
        dress(layers);
        // Butterflies are out only by day; a night has the moon and stars.
        if (time == Daytime.Night)
            root.Descendants().Where(node => node.Name == "butterfly").ToList().ForEach(butterfly => butterfly.IsActive = false);
        layers.Far.OrderAll(Backdrop.FarOrder, Backdrop.SortingLayer);
        layers.Above.OrderAll(Backdrop.FarOrder, Backdrop.SortingLayer);
        layers.Middle.OrderAll(Backdrop.MiddleOrder, Backdrop.SortingLayer);
        layers.Near.OrderAll(Backdrop.NearOrder, Backdrop.SortingLayer);
        foreach (var view in new[] { layers.Middle, layers.Near }.SelectMany(layer => layer.AllInChildren<SpriteView>(true)))
            view.Color *= LightAt(time);
        return root.With(new Backdrop { Horizon = horizon, OnHorizon = [layers.Far, layers.Middle] });
    }

    static Color[] Shades(params string[] colors) => [.. colors.Select(Color.Hex)];

    /// <summary>Stands swaying plants on a layer.</summary>
    static void Plant(this Node layer, float sway, params (string Name, float X, float Y, float Scale)[] plants)
    {
        foreach (var (name, x, y, scale) in plants)
            layer.Prop(name, x, y, scale).Sway(sway, 3 + scale);
    }

    /// <summary>Adds a flat patch of lighter or darker ground.</summary>
    static void Patch(this Node layer, float x, float y, float width, float height, string color) =>
        layer.Add("Patch").At(x, y).Sprite(Sprite.Disc(100), width, height).Tint(Color.Hex(color));

    /// <summary>A backdrop's layers; the origin of "Above" is the middle of the screen's upper edge.</summary>
    readonly record struct Layers(Node Far, Node Above, Node Middle, Node Near);
}
