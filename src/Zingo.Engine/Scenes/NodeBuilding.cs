namespace Zingo.Engine;

/// <summary>The words in which a scene describes its nodes. Each returns the node, so that they chain.</summary>
public static class NodeBuilding
{
    /// <summary>Sets the local position.</summary>
    public static Node At(this Node node, float x, float y, float z = 0) => node.At(new Vector3(x, y, z));

    /// <inheritdoc cref="At(Node, float, float, float)"/>
    public static Node At(this Node node, Vector2 position) => node.At(position.WithZ(0));

    /// <inheritdoc cref="At(Node, float, float, float)"/>
    public static Node At(this Node node, Vector3 position)
    {
        node.LocalPosition = position;
        return node;
    }

    public static Node Scaled(this Node node, float scale) => node.Scaled(scale, scale);

    public static Node Scaled(this Node node, float x, float y)
    {
        node.LocalScale = new(x, y, 1);
        return node;
    }

    /// <summary>Flips the node left to right by its scale.</summary>
    public static Node Mirrored(this Node node)
    {
        node.LocalScale = node.LocalScale.WithX(-node.LocalScale.X);
        return node;
    }

    /// <summary>Sets the local turn in degrees, anticlockwise.</summary>
    public static Node Turned(this Node node, float degrees)
    {
        node.LocalAngle = degrees;
        return node;
    }

    public static Node Named(this Node node, string name)
    {
        node.Name = name;
        return node;
    }

    public static Node Tagged(this Node node, string tag)
    {
        node.Tag = tag;
        return node;
    }

    /// <summary>Puts the node, and whatever is below it by now, on a layer.</summary>
    public static Node OnLayer(this Node node, int layer)
    {
        node.Layer = layer;
        foreach (var child in node.Children)
            child.OnLayer(layer);
        return node;
    }

    public static Node Inactive(this Node node)
    {
        node.IsActive = false;
        return node;
    }

    public static Node With(this Node node, Component component) => node.With<Component>(component, out _);

    public static Node With<T>(this Node node) where T : Component, new() => node.With(new T());

    public static Node With<T>(this Node node, T component, out T attached) where T : Component
    {
        attached = node.Attach(component);
        return node;
    }

    /// <summary>Adjusts a component that an earlier word of the chain added.</summary>
    public static Node Set<T>(this Node node, Action<T> adjust) where T : class
    {
        adjust(node.Require<T>());
        return node;
    }

    /// <summary>Has what is drawn at and below the node laid down from pixels kept for it, as <see cref="Node.IsPixelLayer"/> tells.</summary>
    public static Node AsPixelLayer(this Node node)
    {
        node.IsPixelLayer = true;
        return node;
    }

    /// <summary>Builds further on the node without leaving the chain.</summary>
    public static Node Do(this Node node, Action<Node> build)
    {
        build(node);
        return node;
    }
}
