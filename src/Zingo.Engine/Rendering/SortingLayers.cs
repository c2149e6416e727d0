namespace Zingo.Engine;

/// <summary>The named layers that visuals are sorted into, from back to front.</summary>
public static class SortingLayers
{
    public const string Default = "Default";

    static readonly Slot<string[]> Declared = new();

    public static IReadOnlyList<string> Names => Declared.Value ?? [Default];

    /// <summary>Sets the app's layers, from back to front, before the first scene is built.</summary>
    public static void Declare(params IEnumerable<string> names) => Declared.Value = [.. names];

    /// <summary>A layer's number: 0 for the default, less behind it, more in front. An unknown name counts as the default.</summary>
    public static int IdOf(string name) => Declared.Value is { } names && Array.IndexOf(names, name) is >= 0 and var index
        ? index - Array.IndexOf(names, Default)
        : 0;

    public static string NameOf(int id) => Declared.Value is { } names
        ? names.ElementAtOrDefault(id + Array.IndexOf(names, Default)) ?? Default
        : Default;
}
