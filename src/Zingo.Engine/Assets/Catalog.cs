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

/// <summary>
/// A family whose members the catalogue knows by name alone, each made only when something asks for it. A game holds what
/// it was given until a load replaces its scenes, and after that only as long as something still refers to it; it is made
/// afresh when asked for again. For members that cost time or memory to make, such as films, which most runs never show.
/// </summary>
public interface IListedFamily<out T> where T : class, INamed
{
    /// <summary>The names of the members, cheap to list: nothing of them is made.</summary>
    IEnumerable<string> Names { get; }

    /// <summary>The member of one of the listed names, under that name; null for one that cannot be made, which is then missing.</summary>
    T? Make(string name);
}

/// <summary>
/// The names of the members of one family of the assembly, written down beside its code so that the catalogue lists them
/// without making the family: it is made, and its static setup run, only when one of them is first asked for. Its members
/// are then as a listed family's, known by name and area; <see cref="Catalog.NamesOfFamilies"/> says what must be written.
/// </summary>
[AttributeUsage(AttributeTargets.Assembly, AllowMultiple = true)]
public sealed class FamilyNamesAttribute(Type family, params string[] names) : Attribute
{
    public Type Family { get; } = family;

    public IReadOnlyList<string> Names { get; } = names;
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
    readonly HashSet<string>? shared;
    readonly ConcurrentDictionary<string, string[]> prefixesByArea = new(anyCase);
    readonly Assembly[] areas;
    readonly Dictionary<Assembly, Lazy<Type[]>> discoverable;
    readonly Lazy<Type[]> classes;
    readonly ConcurrentDictionary<Type, object> definitions = new();

    /// <param name="contentRoots">Folders of content, laid over one another.</param>
    /// <param name="assemblies">Where scenes, templates, rigs and packs are discovered.</param>
    /// <param name="sharedAreas">
    /// The areas whose content a scene of any area may find by a short path, Common's first; the content of any other area is
    /// found only by its own scenes, or by a path that names it. Without them, every area is shared.
    /// </param>
    /// <remarks>Listing the files and looking through the classes each take a while, so other cores start on both at once.</remarks>
    public Catalog(IEnumerable<string> contentRoots, IEnumerable<Assembly> assemblies, IEnumerable<string>? sharedAreas = null)
    {
        shared = sharedAreas?.Prepend(CommonArea).ToHashSet(anyCase);
        index = new(() => new FileIndex([.. contentRoots.Where(Directory.Exists)
            .SelectMany(root => Directory.EnumerateFiles(root, "*", SearchOption.AllDirectories).Select(file => new ContentFile(root, file)))
            .OrderBy(file => file.Path, anyCase).ThenBy(file => file.Extension, anyCase)]));
        areas = [.. assemblies.Distinct()];
        classes = new(() => [.. areas.SelectMany(assembly => assembly.GetTypes())
            .Where(type => type.IsClass).OrderBy(type => type.FullName, StringComparer.Ordinal)]);
        discoverable = areas.ToDictionary(assembly => assembly, assembly => new Lazy<Type[]>(() => [.. assembly.GetTypes()
            .Where(CanBeDiscovered).OrderBy(type => type.FullName, StringComparer.Ordinal)]));
        _ = Task.Run(() => index.Value);
        _ = Task.Run(() => Array.ForEach(areas, assembly => _ = discoverable[assembly].Value));
    }

    public static Catalog Current => Game.Current.Catalog;

    /// <summary>
    /// Every class of the discovered assemblies that derives from <typeparamref name="T"/>, abstract and intermediate ones
    /// too, in the order of their full names; for factories that make a class by the name of its kind.
    /// </summary>
    public IReadOnlyList<Type> ClassesDerivedFrom<T>() where T : class =>
        [.. classes.Value.Where(type => type != typeof(T) && type.IsAssignableTo(typeof(T)))];

    /// <summary>Every content file, in a stable order.</summary>
    public IReadOnlyList<ContentFile> Files => index.Value.Files;

    /// <summary>The file at a resource path that has one of the extensions (".svg"), or any if none is given.</summary>
    public ContentFile? FindFile(string path, params ReadOnlySpan<string> extensions) => FindFileFor(null, path, extensions);

    /// <summary>
    /// The file at a resource path that has one of the extensions, for a scene of an area: the path as it stands, then in the
    /// area's own folder, then in the shared areas'. Another area's content is not found by accident.
    /// </summary>
    public ContentFile? FindFileFor(string? area, string path, params ReadOnlySpan<string> extensions)
    {
        path = Tidy(path);
        foreach (var prefix in PrefixesFor(area))
        {
            foreach (var file in index.Value.ByPath[prefix + path])
            {
                if (extensions.IsEmpty || extensions.Contains(file.Extension))
                    return file.MarkUsed();
            }
        }
        return null;
    }

    /// <summary>
    /// The prefixes under which a short path is tried for a scene of the area, in order: its own folder, Common's, the other
    /// shared areas', and only for a shared area, such as the hub's that play every pack's films, the rest.
    /// </summary>
    string[] PrefixesFor(string? area)
    {
        if (area is null || shared is null)
            return index.Value.Prefixes;
        return prefixesByArea.GetOrAdd(area, static (area, self) =>
        [
            "", .. self.AreasFor(area).Select(folder => folder + "/"),
        ], this);
    }

    /// <summary>The areas in which a scene of the area looks for content, in order.</summary>
    IEnumerable<string> AreasFor(string area)
    {
        var areas = index.Value.Prefixes.Where(prefix => prefix.Length > 0).Select(prefix => prefix[..^1]);
        return areas.Where(other => anyCase.Equals(other, area) || IsShared(other) || IsShared(area))
            .OrderBy(other => anyCase.Equals(other, area) ? 0 : anyCase.Equals(other, CommonArea) ? 1 : IsShared(other) ? 2 : 3);
    }

    /// <summary>Whether scenes of every area may find this area's content by a short path.</summary>
    public bool IsShared(string area) => shared is null || shared.Contains(area);

    /// <summary>The file of that bare name anywhere in an area, else anywhere in Common, else in the areas that it may take from.</summary>
    public ContentFile? FindFileNamed(string name, string extension, string? area)
    {
        var named = index.Value.ByName[name].Where(file => file.Extension == extension).ToList();
        ContentFile? In(string? folder) => named.Find(file => anyCase.Equals(file.Area, folder));
        if (named.Count == 0)
            return null;
        return (area is null || shared is null ? In(area) ?? In(CommonArea) : AreasFor(area).Select(In).FirstOrDefault(file => file is not null))
            ?.MarkUsed();
    }

    /// <summary>The files in a folder and all folders below it, in a stable order; for a scene of an area, as <see cref="FindFileFor"/> finds them.</summary>
    public IReadOnlyList<ContentFile> List(string folder, string? extension = null, string? area = null) =>
        [.. Under(folder, extension, area).Select(file => file.MarkUsed())];

    /// <summary>Like <see cref="List"/>, for a look that does not count as a use.</summary>
    internal IEnumerable<ContentFile> Under(string folder, string? extension, string? area = null)
    {
        var starts = Array.ConvertAll(PrefixesFor(area), prefix => $"{prefix}{Tidy(folder)}/");
        return Files.Where(file => (extension is null || file.Extension == extension)
            && starts.Any(start => file.Path.StartsWith(start, StringComparison.OrdinalIgnoreCase)));
    }

    /// <summary>The text of the file at a resource path, for the active scene's area, or null when there is none.</summary>
    public string? ReadText(string path) => FindFileFor(ContentArea.Current, path, ".json", ".txt", ".csv")?.ReadText();

    /// <summary>Every definition of a kind, in order of name; those of listed families are made for it.</summary>
    public IReadOnlyList<T> All<T>() where T : class, INamed
    {
        var definitions = Definitions<T>();
        if (definitions.Listed.Count == 0)
            return definitions.Ordered;
        return [.. definitions.Names.Select(name => Find<T>(name)).OfType<T>()];
    }

    /// <summary>The definitions of a kind, discovered in every assembly.</summary>
    Index<T> Definitions<T>() where T : class, INamed => KindOf<T>().All.Value;

    /// <summary>The names of every definition of a kind, in order, without making those of listed families.</summary>
    public IReadOnlyList<string> Names<T>() where T : class, INamed => Definitions<T>().Names;

    /// <summary>The definition of that name, or null when there is none; one of a listed family is made now unless it is still about.</summary>
    /// <remarks>
    /// Until every assembly's definitions of the kind are discovered, the assemblies are looked through in their order, and
    /// the first that defines the name answers: the first scene and its figures, which are Common's, wait for no pack.
    /// </remarks>
    public T? Find<T>(string name) where T : class, INamed
    {
        var kind = KindOf<T>();
        name = Tidy(name);
        var definitions = kind.All.IsValueCreated ? kind.All.Value
            : Array.Find(areas, area => kind.Part(area).Has(name)) is { } first ? kind.Part(first) : kind.All.Value;
        if (definitions.ByName.TryGetValue(name, out var found))
            return found;
        return definitions.Listed.TryGetValue(name, out var listed) ? kind.Made.GetOrAdd(listed.Name, listed.Make) : null;
    }

    /// <summary>The class that defined a definition of this catalogue: itself, or the family that lists it.</summary>
    public Type OriginOf<T>(T definition) where T : class, INamed =>
        Definitions<T>().OriginOf(definition) ?? throw new KeyNotFoundException($"The catalogue has no {typeof(T).Name} \"{definition.Name}\".");

    /// <summary>
    /// The area of the class that defined a definition, or null for one that the catalogue did not discover, or while two
    /// definitions of the kind share a name, which everything that lists them reports.
    /// </summary>
    public string? AreaOf<T>(T definition) where T : class, INamed
    {
        try
        {
            var kind = KindOf<T>();
            var origin = kind.All.IsValueCreated ? kind.All.Value.OriginOf(definition)
                : areas.Select(area => kind.Part(area).OriginOf(definition)).FirstOrDefault(found => found is not null);
            return (origin ?? kind.All.Value.OriginOf(definition)) is { } known ? ContentArea.Of(known.Assembly) : null;
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }

    /// <summary>
    /// Discovers every definition of a kind now rather than at its first use, which then finds them at once. Discovery needs
    /// no game, so a host can do this on another thread: a use that comes sooner waits for it, and one that fails here fails
    /// that use too, unless an assembly looked through sooner has it. The members of listed families are only named, not made.
    /// </summary>
    public void DiscoverAll<T>() where T : class, INamed => _ = Definitions<T>();

    static string Tidy(string path) => path.Replace('\\', '/').Trim('/');

    static bool CanBeDiscovered(Type type) =>
        type is { IsClass: true, IsAbstract: false, ContainsGenericParameters: false }
        && (type.IsAssignableTo(typeof(INamed)) || type.IsAssignableTo(typeof(IFamily<INamed>))
            || type.IsAssignableTo(typeof(IListedFamily<INamed>)))
        && type.GetConstructor(Type.EmptyTypes) is not null;

    Kind<T> KindOf<T>() where T : class, INamed =>
        (Kind<T>)definitions.GetOrAdd(typeof(T), static (_, self) => new Kind<T>(self), this);

    /// <summary>
    /// One kind of definition: those of each assembly, discovered when first asked for, all of them together, and the
    /// members of listed families that are still about.
    /// </summary>
    /// <remarks>
    /// An assembly's part is discovered only after the part of the one before it, so that two threads never run the static
    /// initialisers of two areas' tables at once, which could each wait on the other.
    /// </remarks>
    sealed class Kind<T> where T : class, INamed
    {
        readonly Dictionary<Assembly, Lazy<Index<T>>> parts = [];

        public Kind(Catalog catalog)
        {
            Lazy<Index<T>>? before = null;
            foreach (var area in catalog.areas)
            {
                var previous = before;
                before = parts[area] = new(() =>
                {
                    _ = previous?.Value;
                    return Discover<T>(area, catalog.discoverable[area].Value);
                });
            }
            All = new(() => Index<T>.Of([.. catalog.areas.Select(Part)]));
        }

        public Lazy<Index<T>> All { get; }

        public PictureCache<string, T> Made { get; } = new();

        public Index<T> Part(Assembly area) => parts[area].Value;
    }

    static Index<T> Discover<T>(Assembly area, Type[] types) where T : class, INamed
    {
        var written = WrittenNames<T>(area);
        IEnumerable<(T, Type)> Make() => types.Where(type => type.IsAssignableTo(typeof(T)))
            .Select(type => ((T)Activator.CreateInstance(type)!, type));
        IEnumerable<(T, Type)> MakeFamilies() => types.Where(type => type.IsAssignableTo(typeof(IFamily<T>)) && !written.ContainsKey(type))
            .SelectMany(type => ((IFamily<T>)Activator.CreateInstance(type)!).Members.Select(member => (member, type)));
        IEnumerable<Listing<T>> ListFamilies() => types.Where(type => type.IsAssignableTo(typeof(IListedFamily<T>)))
            .Select(type => (Family: (IListedFamily<T>)Activator.CreateInstance(type)!, Type: type))
            .Concat(types.Where(written.ContainsKey).Select(type => (Family: (IListedFamily<T>)new WrittenFamily<T>(type, written[type]), Type: type)))
            .SelectMany(family => family.Family.Names.Select(name => new Listing<T>(Tidy(name), family.Family, family.Type)));
        return Index<T>.Of([.. Make().Concat(MakeFamilies())], [.. ListFamilies()]);
    }

    /// <summary>The names written down for the assembly's families of a kind, by family.</summary>
    static Dictionary<Type, IReadOnlyList<string>> WrittenNames<T>(Assembly area) where T : class, INamed =>
        area.GetCustomAttributes<FamilyNamesAttribute>().Where(written => written.Family.IsAssignableTo(typeof(IFamily<T>)))
            .ToDictionary(written => written.Family, written => written.Names);

    /// <summary>
    /// What the assembly's families of a kind must have written down, with their members made now: each family that has any,
    /// in order of its full name, with the names of its members in order of name. A name that a family makes twice is there twice.
    /// </summary>
    public IReadOnlyList<(Type Family, IReadOnlyList<string> Names)> NamesOfFamilies<T>(Assembly area) where T : class, INamed =>
        [.. discoverable[area].Value.Where(type => type.IsAssignableTo(typeof(IFamily<T>)))
            .Select(type => (type, (IReadOnlyList<string>)[.. ((IFamily<T>)Activator.CreateInstance(type)!).Members
                .Select(member => Tidy(member.Name)).Order(anyCase)]))
            .Where(family => family.Item2.Count > 0)];

    /// <summary>What the assembly's families of a kind have written down, in the same order as <see cref="NamesOfFamilies"/>.</summary>
    public IReadOnlyList<(Type Family, IReadOnlyList<string> Names)> WrittenNamesOfFamilies<T>(Assembly area) where T : class, INamed =>
        [.. WrittenNames<T>(area).OrderBy(written => written.Key.FullName, StringComparer.Ordinal)
            .Select(written => (written.Key, written.Value))];

    /// <summary>A family whose names are written down: made afresh for each member asked for, which it makes under that name.</summary>
    sealed class WrittenFamily<T>(Type family, IReadOnlyList<string> names) : IListedFamily<T> where T : class, INamed
    {
        public IEnumerable<string> Names => names;

        public T? Make(string name) => ((IFamily<T>)Activator.CreateInstance(family)!).Members
            .FirstOrDefault(member => anyCase.Equals(Tidy(member.Name), name));
    }

    /// <summary>A name that a listed family gives, and how its member is made.</summary>
    sealed record Listing<T>(string Name, IListedFamily<T> Family, Type Origin) where T : class, INamed
    {
        public T? Make(string name)
        {
            var made = Family.Make(name);
            if (made is not null && !anyCase.Equals(Tidy(made.Name), name))
            {
                throw new InvalidOperationException(
                    $"{Origin.FullName} lists the {typeof(T).Name} \"{name}\" but made one named \"{made.Name}\".");
            }
            return made;
        }
    }

    /// <summary>
    /// Definitions of one kind, of one assembly or of all: in a stable order and by name, with the class that made each, and
    /// the names that listed families give.
    /// </summary>
    sealed class Index<T> where T : class, INamed
    {
        Index((T Definition, Type Origin)[] entries, Listing<T>[] listings)
        {
            (Entries, Listings) = (entries, listings);
            Dictionary<string, Type> originsByName = new(anyCase);
            void Claim(string name, Type origin)
            {
                if (originsByName.TryGetValue(name, out var first))
                {
                    throw new InvalidOperationException(
                        $"Two {typeof(T).Name} definitions are named \"{name}\": in {first.FullName} and in {origin.FullName}.");
                }
                originsByName[name] = origin;
            }
            foreach (var (definition, origin) in entries)
            {
                Claim(Tidy(definition.Name), origin);
                ByName[Tidy(definition.Name)] = definition;
                Origins[definition] = origin;
            }
            foreach (var listing in listings)
            {
                Claim(listing.Name, listing.Origin);
                Listed[listing.Name] = listing;
            }
            Ordered = [.. ByName.Values.OrderBy(definition => definition.Name, anyCase)];
            Names = [.. originsByName.Keys.Order(anyCase)];
        }

        public (T Definition, Type Origin)[] Entries { get; }

        public Listing<T>[] Listings { get; }

        public T[] Ordered { get; }

        public Dictionary<string, T> ByName { get; } = new(anyCase);

        public Dictionary<T, Type> Origins { get; } = new(ReferenceEqualityComparer.Instance);

        public Dictionary<string, Listing<T>> Listed { get; } = new(anyCase);

        public string[] Names { get; }

        public static Index<T> Of((T, Type)[] entries, Listing<T>[] listings) => new(entries, listings);

        /// <summary>The definitions of several assemblies together, which may not share a name either.</summary>
        public static Index<T> Of(Index<T>[] parts) =>
            new([.. parts.SelectMany(part => part.Entries)], [.. parts.SelectMany(part => part.Listings)]);

        public bool Has(string name) => ByName.ContainsKey(name) || Listed.ContainsKey(name);

        /// <summary>
        /// The class that defined a definition. A member of a listed family is known by its name, so that what it was made of,
        /// such as a film and the template that shows it, is of its family too.
        /// </summary>
        public Type? OriginOf(T definition) => Origins.TryGetValue(definition, out var origin) ? origin
            : Listed.TryGetValue(Tidy(definition.Name), out var listing) ? listing.Origin : null;
    }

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
