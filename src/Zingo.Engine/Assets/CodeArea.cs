using System.Reflection;

namespace Zingo.Engine;

/// <summary>
/// The code of one area, in which the catalogue discovers scenes, templates, rigs and packs: loaded when something first
/// needs it, so that a start loads no pack's code that the island does not show. Where the names of the area's scenes are
/// written down beside it, the catalogue knows them without loading the code, and loads it only for one of them.
/// </summary>
public sealed class CodeArea
{
    readonly Lazy<Assembly> code;

    /// <summary>Code that is loaded already.</summary>
    public CodeArea(Assembly assembly)
    {
        Name = assembly.GetName().Name!;
        code = new(assembly);
    }

    /// <param name="name">The assembly's name, "Zingo.Cars".</param>
    /// <param name="sceneNames">Every scene that the area defines, in its own classes or its families; null if not written down.</param>
    public CodeArea(string name, IEnumerable<string>? sceneNames = null)
    {
        Name = name;
        code = new(() => Assembly.Load(name));
        SceneNames = sceneNames?.Select(scene => scene.Replace('\\', '/').Trim('/')).ToHashSet(StringComparer.OrdinalIgnoreCase);
    }

    /// <summary>The assembly's name.</summary>
    public string Name { get; }

    /// <summary>The assembly, loaded now if it is not yet.</summary>
    public Assembly Code => code.Value;

    /// <summary>Whether the code has been asked for.</summary>
    public bool IsLoaded => code.IsValueCreated;

    /// <summary>The names of the area's scenes, where they are written down.</summary>
    internal IReadOnlySet<string>? SceneNames { get; }

    public override string ToString() => Name;
}
