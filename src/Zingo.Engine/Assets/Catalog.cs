using System.Collections.Concurrent;
using System.Reflection;

namespace Zingo.Engine;

/// <summary>Something that the game asks the catalogue for by name: a scene, a template, a rig, an asset pack.</summary>
public interface INamed
{
    string Name { get; }
}

/// <summary>Many scenes, templates, rigs or packs from one builder and a table. The catalogue finds every class that implements this.</summary>
public interface IFamily<out T> where T : INamed
{
    IEnumerable<T> Members { get; }
}

/// <summary>Maps the game's resource paths and names to files and definitions. It never changes, so all running games share one.</summary>
/// <remarks>
/// A path has no extension and any letter case. It is tried as it stands and then inside each area's folder, so
/// content/common/cast/cow.svg is both "common/cast/cow" and "cast/cow".
/// </remarks>
public sealed class Catalog
{
    const string CommonArea = "common";

    static readonly StringComparer anyCase = StringComparer.OrdinalIgnoreCase;

    readonly Lazy<FileIndex> index;
    readonly Lazy<Type[]> types;
    readonly ConcurrentDictionary<Type, object> definitions = new();

    /// <param name="contentRoots">Folders of content, laid over one another.</param>
    /// <param name="assemblies">Where scenes, templates, rigs and packs are discovered.</param>
    /// <remarks>Listing the files and looking through the classes each take a while, so other cores start on both at once.</remarks>
    public Catalog(IEnumerable<string> contentRoots, IEnumerable<Assembly> assemblies)
    {
        index = new(() => new FileIndex([.. contentRoots.Where(Directory.Exists)
            .SelectMany(root => Directory.EnumerateFiles(root, "*", SearchOption.AllDirectories).Select(file => new ContentFile(root, file)))
            .OrderBy(file => file.Path, anyCase).ThenBy(file => file.Extension, anyCase)]));
        types = new(() => [.. assemblies.Distinct().SelectMany(assembly => assembly.GetTypes()).Where(CanBeDiscovered)]);
        _ = Task.Run(() => index.Value);
        _ = Task.Run(() => types.Value);
    }

    public static Catalog Current => Game.Current.Catalog;

    /// <summary>Every content file, in a stable order.</summary>
    public IReadOnlyList<ContentFile> Files => index.Value.Files;

    /// <summary>The file at a resource path that has one of the extensions (".svg"), or any if none is given.</summary>
    public ContentFile? FindFile(string path, params ReadOnlySpan<string> extensions)
    {
        path = Tidy(path);
        foreach (var prefix in index.Value.Prefixes)
        {
            foreach (var file in index.Value.ByPath[prefix + path])
            {
                if (extensions.IsEmpty || extensions.Contains(file.Extension))
                    return file.MarkUsed();
            }
        }
        return null;
    }

    /// <summary>The file of that bare name anywhere in an area, else anywhere in Common.</summary>
    public ContentFile? FindFileNamed(string name, string extension, string? area)
    {
        ContentFile? In(string? folder) => index.Value.ByName[name].FirstOrDefault(file => file.Extension == extension && anyCase.Equals(file.Area, folder));
        return (In(area) ?? In(CommonArea))?.MarkUsed();
    }

    /// <summary>The files in a folder and all folders below it, in a stable order.</summary>
    public IReadOnlyList<ContentFile> List(string folder, string? extension = null) => [.. Under(folder, extension).Select(file => file.MarkUsed())];

    /// <summary>Like <see cref="List"/>, for a look that does not count as a use.</summary>
    internal IEnumerable<ContentFile> Under(string folder, string? extension)
    {
        var starts = Array.ConvertAll(index.Value.Prefixes, prefix => $"{prefix}{Tidy(folder)}/");
        return Files.Where(file => (extension is null || file.Extension == extension)
            && starts.Any(start => file.Path.StartsWith(start, StringComparison.OrdinalIgnoreCase)));
    }

    /// <summary>The text of the file at a resource path, or null when there is none.</summary>
    public string? ReadText(string path) => FindFile(path, ".json", ".txt", ".csv")?.ReadText();

    /// <summary>Every definition of a kind, in order of name.</summary>
    public IReadOnlyList<T> All<T>() where T : class, INamed => Definitions<T>().Ordered;

    public T? Find<T>(string name) where T : class, INamed => Definitions<T>().ByName.GetValueOrDefault(Tidy(name));

    /// <summary>The assembly of the class that defined a definition of this catalogue: itself, or the family that lists it.</summary>
    public Assembly OriginOf<T>(T definition) where T : class, INamed => Definitions<T>().Origins[definition];

    /// <summary>
    /// Discovers every definition of a kind now rather than at its first use, which then finds them at once. Discovery needs
    /// no game, so a host can do this on another thread: a use that comes sooner waits for it, and one that fails here fails
    /// that use too.
    /// </summary>
    public void DiscoverAll<T>() where T : class, INamed => _ = Definitions<T>();

    static string Tidy(string path) => path.Replace('\\', '/').Trim('/');

    static bool CanBeDiscovered(Type type) =>
        type is { IsClass: true, IsAbstract: false, ContainsGenericParameters: false }
        && (type.IsAssignableTo(typeof(INamed)) || type.IsAssignableTo(typeof(IFamily<INamed>)))
        && type.GetConstructor(Type.EmptyTypes) is not null;

    Index<T> Definitions<T>() where T : class, INamed =>
        ((Lazy<Index<T>>)definitions.GetOrAdd(typeof(T), static (_, self) => new Lazy<Index<T>>(self.Discover<T>), this)).Value;

    Index<T> Discover<T>() where T : class, INamed
    {
        IEnumerable<(T, Assembly)> Make() => types.Value.Where(type => type.IsAssignableTo(typeof(T)))
            .Select(type => ((T)Activator.CreateInstance(type)!, type.Assembly));
        IEnumerable<(T, Assembly)> MakeFamilies() => types.Value.Where(type => type.IsAssignableTo(typeof(IFamily<T>)))
            .SelectMany(type => ((IFamily<T>)Activator.CreateInstance(type)!).Members.Select(member => (member, type.Assembly)));

        Dictionary<string, T> byName = new(anyCase);
        Dictionary<T, Assembly> origins = new(ReferenceEqualityComparer.Instance);
        foreach (var (definition, origin) in Make().Concat(MakeFamilies()))
        {
            if (!byName.TryAdd(Tidy(definition.Name), definition))
                throw new InvalidOperationException($"Two {typeof(T).Name} definitions are named \"{definition.Name}\".");
            origins[definition] = origin;
        }
        return new([.. byName.Values.OrderBy(definition => definition.Name, anyCase)], byName, origins);
    }

    /// <summary>Definitions of one kind, in a stable order and by name, with the assembly of the class that made each.</summary>
    sealed record Index<T>(T[] Ordered, Dictionary<string, T> ByName, Dictionary<T, Assembly> Origins) where T : class;

    /// <summary>The files, by path and by bare name, and the prefixes under which a path is tried.</summary>
    sealed class FileIndex(ContentFile[] files)
    {
        public ContentFile[] Files { get; } = files;
        public ILookup<string, ContentFile> ByPath { get; } = files.ToLookup(file => file.Path, anyCase);
        public ILookup<string, ContentFile> ByName { get; } = files.ToLookup(file => file.Name, anyCase);
        public string[] Prefixes { get; } =
            ["", .. files.Select(file => file.Area).Prepend(CommonArea).Distinct(anyCase).Select(area => area + "/")];
    }
}
