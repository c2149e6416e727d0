namespace Zingo.Engine;

/// <summary>What a loaded scene's nodes hang under. It has no pose of its own, and those at the top have no parent.</summary>
public sealed class Stage : Node
{
    internal Stage(string name, Scene? scene) : base(name) => Scene = scene;

    /// <summary>The scene that was built on this stage; null for the stage of objects that outlive scenes.</summary>
    public Scene? Scene { get; }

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
