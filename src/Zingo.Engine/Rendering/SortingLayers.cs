namespace Zingo.Engine;

/// <summary>The named layers that visuals are sorted into. The app lists them, from back to front, in its one subclass.</summary>
public abstract class SortingLayers(params string[] backToFront) : INamed
{
    public const string Default = "Default";

    static readonly Slot<string[]> Declared =
        new(() => Catalog.Current.First<SortingLayers>()?.names ?? [Default]);

    readonly string[] names = backToFront;

    string INamed.Name => GetType().Name;

    /// <summary>
    /// A layer's number: 0 for the default, less behind it, more in front. An unknown name counts as the default.
    /// </summary>
    public static int IdOf(string name) =>
        Array.IndexOf(Declared.Value, name) is >= 0 and var index ? index - Array.IndexOf(Declared.Value, Default) : 0;

    public static string NameOf(int id) =>
        Declared.Value.ElementAtOrDefault(id + Array.IndexOf(Declared.Value, Default)) ?? Default;
}
