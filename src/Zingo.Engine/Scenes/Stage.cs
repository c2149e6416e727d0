namespace Zingo.Engine;

/// <summary>What a loaded scene's nodes hang under. It has no pose of its own, and those at the top have no parent.</summary>
public sealed class Stage : Node
{
    internal Stage(string name, Scene? scene) : base(name) => Scene = scene;

    /// <summary>The scene that was built on this stage; null for the stage of objects that outlive scenes.</summary>
    public Scene? Scene { get; }

    internal bool IsAwake { get; private set; }

    internal Stage Wake()
    {
        IsAwake = true;
        RefreshActivity();
        return this;
    }
}
