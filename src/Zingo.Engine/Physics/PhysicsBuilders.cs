namespace Zingo.Engine;

/// <summary>Gives objects their colliders and bodies while a scene is built.</summary>
public static class PhysicsBuilders
{
    /// <summary>A box around the object's sprite.</summary>
    public static Node Box(this Node node) => node.With<HitBox>();

    public static Node Box(this Node node, float width, float height, float x = 0, float y = 0) =>
        node.With(new HitBox { Size = new(width, height), Offset = new(x, y) });

    public static Node Circle(this Node node, float radius, float x = 0, float y = 0) =>
        node.With(new HitCircle { Radius = radius, Offset = new(x, y) });

    public static Node Polygon(this Node node, params (float X, float Y)[] points) =>
        node.With(new HitPolygon { Points = Array.ConvertAll(points, point => new Vector2(point.X, point.Y)) });

    /// <summary>Makes the collider added last a trigger.</summary>
    public static Node AsTrigger(this Node node)
    {
        LastCollider(node).IsTrigger = true;
        return node;
    }

    /// <summary>Says how the collider added last bounces and grips.</summary>
    public static Node Surface(this Node node, float bounciness, float friction = 0.4f)
    {
        var collider = LastCollider(node);
        (collider.Bounciness, collider.Friction) = (bounciness, friction);
        return node;
    }

    public static Node Body(this Node node, BodyKind kind = BodyKind.Dynamic, float gravityScale = 1,
        Frozen frozen = Frozen.None) =>
        node.With(new Body { Kind = kind, GravityScale = gravityScale, Frozen = frozen });

    static Collider LastCollider(Node node) => node.Components.OfType<Collider>().Last();
}
