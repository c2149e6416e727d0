namespace Zingo.Undersea;

/// <summary>
/// Anything of the sea with behaviour of its own. The entity manager, not the engine, steps it: <see cref="Init"/> once,
/// <see cref="Load"/> until <see cref="IsLoaded"/>, then <see cref="UpdateManually"/> every frame while
/// <see cref="AllowLogicActivation"/>.
/// </summary>
public abstract class CEntity : Component, IBaseComponent
{
    protected bool _isLoaded;
    protected bool _allowLogicActivation = true;
    string _name = "";

    public string Name => _name is "" ? _name = Node.Name : _name;

    public Node CachedTrans => Node;

    public Vector3 WorldPosition => Node.Position;

    public Vector3 LocalPosition => Node.LocalPosition;

    public virtual bool IsLoaded => _isLoaded;

    public bool AllowLogicActivation => _allowLogicActivation;

    public abstract void Init();

    public abstract void Load();

    public abstract void FixedUpdateManually();

    public abstract void UpdateManually();

    public abstract void DestroyOnExit();
}

/// <summary>
/// Decoration of the sea's background. One that loads nothing of its own is ready at once, rather than keeping the sea
/// waiting for a report that never comes.
/// </summary>
public class CBackgroundEntity : CEntity
{
    public override void Init() { }

    public override void Load() => _isLoaded = true;

    public override void FixedUpdateManually() { }

    public override void UpdateManually() { }

    public override void DestroyOnExit() { }
}
