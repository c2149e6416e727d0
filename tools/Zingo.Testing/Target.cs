namespace Zingo.Testing;

/// <summary>Where a finger goes: an object's name or path, a node, a component, a point in the world, or a place on the screen.</summary>
public sealed class Target
{
    readonly string description;
    readonly Func<Play, Vector2> locate;

    Target(string description, Func<Play, Vector2> locate) => (this.description, this.locate) = (description, locate);

    public static implicit operator Target(string nameOrPath) => new($"\"{nameOrPath}\"", play => play.Find(nameOrPath).ScreenPoint());

    public static implicit operator Target(Node node) => new($"\"{node.Name}\"", play => node.IsAlive() && node.IsActiveInScene
        ? node.ScreenPoint()
        : throw play.Failure($"\"{node.Name}\" cannot be touched: it is {(node.IsDestroyed ? "destroyed" : "inactive")}."));

    public static implicit operator Target(Component component) => component.Node;

    public static implicit operator Target(Vector3 world) => new($"the world point {world}", _ => Camera.Main.WorldToScreen(world));

    public static implicit operator Target(Vector2 world) => world.WithZ(0);

    /// <summary>A point in the world, as the main camera sees it.</summary>
    public static Target World(float x, float y) => new Vector2(x, y);

    /// <summary>Fractions of the screen from its top left.</summary>
    public static Target Fraction(float x, float y) => new($"{x},{y}", _ => new Vector2(x, 1 - y) * Screen.Size);

    /// <summary>Pixels of the virtual screen from its bottom left.</summary>
    public static Target Pixel(Vector2 point) => new($"the pixel {point}", _ => point);

    public override string ToString() => description;

    internal Vector2 Locate(Play play) => locate(play);
}
