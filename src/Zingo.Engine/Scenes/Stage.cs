namespace Zingo.Engine;

/// <summary>What a loaded scene's nodes hang under. It has no pose of its own, and those at the top have no parent.</summary>
public sealed class Stage : Node
{
    internal Stage(string name, Scene? scene) : base(name) => Scene = scene;

    /// <summary>The scene that was built on this stage; null for the stage of objects that outlive scenes.</summary>
    public Scene? Scene { get; }

    /// <summary>
    /// Which stretch of its play the scene is in, for a scene whose play has more than one, such as a game's choice of items
    /// before the game itself; null for its first, or only, one. A long play watches each stretch apart, as it would two scenes.
    /// </summary>
    public string? Phase { get; set; }

    /// <summary>False while its load is still to come, and once it is unloaded or its load was overtaken.</summary>
    public bool IsLoaded => IsAwake && !IsDestroyed;

    internal bool IsAwake { get; private set; }

    internal Stage Wake()
    {
        IsAwake = true;
        RefreshActivity();
        return this;
    }
}
