namespace Zingo.Engine;

/// <summary>
/// What an area gives every scene unless the scene says otherwise, so that the usual case costs a scene nothing: its own
/// scenes and those of the areas that refer to it, which for Common's is every scene. The catalogue finds every subclass.
/// </summary>
public abstract class SceneDefaults : INamed
{
    public string Name => GetType().FullName ?? GetType().Name;

    /// <summary>Runs once a scene has declared its nodes, before they wake; for one loaded in addition to others too.</summary>
    public virtual void Built(Stage stage, SceneMode mode) { }

    /// <summary>Runs at the first frame of every figure, wherever it was added, before its animation first moves.</summary>
    public virtual void FigureStarts(RigView view) { }
}

/// <summary>
/// Marks what a child taps to leave the scene. A scene that declares no <see cref="Scene.Exit"/> has the marked nodes as
/// its exit, in the order of the tree.
/// </summary>
public sealed class SceneExit : Component;
