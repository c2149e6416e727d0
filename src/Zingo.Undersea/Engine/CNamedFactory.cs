namespace Zingo.Undersea;

/// <summary>
/// A factory that makes a piece of the sea by the member of <typeparamref name="TName"/> that names it: on its first load it
/// maps each member to the class of <typeparamref name="TBase"/> with the member's exact name, found through the catalogue,
/// and reports every other class of that kind once. A piece is made with its name as the only argument.
/// </summary>
public abstract class CNamedFactory<TName, TBase> : CFactoryBase
    where TName : struct, Enum
    where TBase : class
{
    Dictionary<TName, Type>? _typesByName;

    /// <summary>What the factory makes, for its error lines: "minigame".</summary>
    protected abstract string Kind { get; }

    public override void InitFactory()
    {
        base.InitFactory();
        _typesByName = [];
        foreach (var type in Catalog.Current.ClassesDerivedFrom<TBase>())
        {
            if (Enum.TryParse<TName>(type.Name, ignoreCase: false, out var name) && name.ToString() == type.Name
                && !type.IsAbstract && _typesByName.TryAdd(name, type))
                continue;
            Log($"[{GetType().Name}-InitFactory] - Invalid {Kind} {type.Name} type cast!");
        }
    }

    /// <summary>A new piece of the class registered for the name, or none.</summary>
    protected TBase? CreateByName(TName name)
    {
        var operation = $"[{GetType().Name}-Get{Capitalised}ByName]";
        if (_typesByName is null)
        {
            Log($"{operation} - {Capitalised} type not available!");
            return null;
        }
        if (!_typesByName.TryGetValue(name, out var type))
        {
            Log($"{operation} - {Capitalised} name not found!");
            return null;
        }
        return Activator.CreateInstance(type, name) as TBase;
    }

    public override void DestroyOnExit()
    {
        base.DestroyOnExit();
        _typesByName = null;
    }

    string Capitalised => char.ToUpperInvariant(Kind[0]) + Kind[1..];

    static void Log(string message) =>
        CCustomLog.Log(CCustomLog.LogDependentCompilation.EditorOnly, CCustomLog.LogType.Error, CCustomLog.LogLimit.OnlyOnce, message);
}
