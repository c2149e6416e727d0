namespace Zingo.Animals1;

/// <summary>
/// The bear's or the elephant's manager, reached by its pieces through <see cref="ST_Instance"/>: the first of its kind
/// created in a game holds the slot until it is destroyed.
/// </summary>
public abstract class AnimalManager<TGame> : AnimalManager where TGame : AnimalManager<TGame>
{
    static readonly Slot<TGame?> instance = new();

    /// <summary>The open game's manager of this kind, or none.</summary>
    public static TGame? ST_Instance => instance.Value is { } manager && manager.Node.IsAlive() ? manager : null;

    protected override void OnCreated()
    {
        base.OnCreated();
        if (ST_Instance is null)
            instance.Value = (TGame)this;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        if (instance.Value == this)
            instance.Value = null;
    }
}
