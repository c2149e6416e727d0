namespace Zingo.Engine;

/// <summary>The words in which a scene describes its figures.</summary>
public static class RigBuilding
{
    /// <summary>Shows a figure at the node, standing on it unless centred, and starts an animation.</summary>
    public static Node Rig(
        this Node node, Rig rig, string? animation = null, float? height = null, int order = 0,
        string? skin = null, bool loop = true, bool centered = false) =>
        node.With(new RigView
        {
            Rig = rig,
            Skin = skin ?? "",
            Height = height,
            IsCentered = centered,
            Order = order,
            Loop = loop,
            Animation = animation,
        });

    /// <summary>A collider that fits the node's figure as drawn at rest: the convex outline round its shapes.</summary>
    public static Node HitFigure(this Node node) => node.With(new HitPolygon { Points = node.Require<RigView>().RestHull });

    /// <summary>Keeps the node on a bone of a figure; by default of the nearest one above it.</summary>
    public static Node OnBone(this Node node, string bone, RigView? view = null) =>
        node.With(new BoneFollower { Bone = bone, View = view });

    /// <summary>Draws one bone or slot of the node's figure at an order of its own, in a child named after it.</summary>
    public static Node RigLayer(this Node node, string part, int order, bool andInFront = false)
    {
        var view = node.Require<RigView>();
        node.Add(part).OnLayer(node.Layer).With(new RigLayer
        {
            View = view,
            Part = part,
            AndInFront = andInFront,
            SortingLayerId = view.SortingLayerId,
            Order = order,
        });
        return node;
    }

    /// <summary>
    /// Draws the node's figure as a <see cref="Engine.RigStack"/>: the figure, then each named bone or slot in front of it, in
    /// children named after them, from the figure's order on.
    /// </summary>
    public static Node RigStack(this Node node, params string[] parts)
    {
        var view = node.Require<RigView>();
        var stack = new RigStack();
        stack.Parts.Add(view);
        foreach (var part in parts)
        {
            var layer = new RigLayer { View = view, Part = part, SortingLayerId = view.SortingLayerId, Order = view.Order };
            node.Add(part).OnLayer(node.Layer).With(layer);
            stack.Parts.Add(layer);
        }
        stack.SetOrder(view.Order);
        return node.With(stack);
    }
}
