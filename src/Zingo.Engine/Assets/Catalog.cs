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

    readonly string[] roots;
    readonly Lazy<Dictionary<string, (string Root, string Folder)[]>> areaFolders;
    readonly Lazy<string[]> prefixes;
    readonly ConcurrentDictionary<string, Lazy<FileIndex>> areaFiles = new(anyCase);
    readonly HashSet<string>? shared;
    readonly ConcurrentDictionary<string, string[]> prefixesByArea = new(anyCase);
    readonly CodeArea[] areas;
    readonly Dictionary<string, CodeArea> areasByName;
    readonly Dictionary<CodeArea, Lazy<Type[]>> discoverable;
    readonly Dictionary<CodeArea, Lazy<CodeArea[]>> builtOn;
    readonly Lazy<Type[]> classes;
    readonly ConcurrentDictionary<Type, object> definitions = new();
    readonly string[]? sharedInOrder;
    int hasLookedAhead;

    /// <param name="contentRoots">Folders of content, laid over one another.</param>
    /// <param name="assemblies">Where scenes, templates, rigs and packs are discovered.</param>
    /// <param name="sharedAreas">
    /// The areas whose content a scene of any area may find by a short path, Common's first; the content of any other area is
    /// found only by its own scenes, or by a path that names it. Without them, every area is shared.
    /// </param>
    /// <param name="looksAhead">Whether other cores start on the shared areas' files and the classes at once; else at <see cref="LookAhead"/>.</param>
    /// <remarks>
    /// An area's files are listed when something first looks for one of them, so that a start lists only the shared areas'
    /// and a pack's wait until one of its scenes opens. Listing those and looking through the classes each take a while, so
    /// other cores start on both at once, or when the host says.
    /// </remarks>
    public Catalog(IEnumerable<string> contentRoots, IEnumerable<Assembly> assemblies, IEnumerable<string>? sharedAreas = null,
        bool looksAhead = true)
        : this(contentRoots, [.. assemblies.Distinct().Select(assembly => new CodeArea(assembly))], sharedAreas, looksAhead)
    {
    }

    /// <summary>A catalogue of code that is loaded area by area, as it is needed.</summary>
    /// <param name="contentRoots">Folders of content, laid over one another.</param>
    /// <param name="codeAreas">Where scenes, templates, rigs and packs are discovered, each loaded when first needed.</param>
    /// <param name="sharedAreas">As for the catalogue of loaded assemblies.</param>
    /// <param name="looksAhead">Whether other cores start on the shared areas' files and the loaded classes at once.</param>
    /// <remarks>
    /// A definition is looked for in the areas whose code is loaded before the rest, and a scene only in the area that names
    /// it where the names are written down, so that what one area shows loads the code of no other.
    /// </remarks>
    public static Catalog OfCode(IEnumerable<string> contentRoots, IEnumerable<CodeArea> codeAreas, IEnumerable<string>? sharedAreas = null,
        bool looksAhead = true) => new(contentRoots, [.. codeAreas], sharedAreas, looksAhead);

    Catalog(IEnumerable<string> contentRoots, CodeArea[] codeAreas, IEnumerable<string>? sharedAreas, bool looksAhead)
    {
        shared = sharedAreas?.Prepend(CommonArea).ToHashSet(anyCase);
        roots = [.. contentRoots.Where(Directory.Exists)];
        areaFolders = new(() => FoldersByArea(roots));
        prefixes = new(() => ["", .. areaFolders.Value.Keys.Order(anyCase).Prepend(CommonArea).Distinct(anyCase).Select(area => area + "/")]);
        areas = [.. codeAreas.DistinctBy(area => area.Name, StringComparer.Ordinal)];
        areasByName = areas.ToDictionary(area => area.Name, StringComparer.Ordinal);
        classes = new(() => [.. areas.SelectMany(area => area.Code.GetTypes())
            .Where(type => type.IsClass).OrderBy(type => type.FullName, StringComparer.Ordinal)]);
        discoverable = areas.ToDictionary(area => area, area => new Lazy<Type[]>(() => [.. area.Code.GetTypes()
            .Where(CanBeDiscovered).OrderBy(type => type.FullName, StringComparer.Ordinal)]));
        builtOn = areas.ToDictionary(area => area, area => new Lazy<CodeArea[]>(() => BuiltOn(area)));
        sharedInOrder = sharedAreas is null ? null : [.. sharedAreas.Prepend(CommonArea).Distinct(anyCase)];
        if (looksAhead)
            LookAhead();
    }

    /// <summary>Each area's folders, root by root in order, under the name of the first found.</summary>
    /// <remarks>Walked with plain loops, as the listing comes before the first picture and the compiled image holds these.</remarks>
    static Dictionary<string, (string Root, string Folder)[]> FoldersByArea(string[] roots)
    {
        var found = new Dictionary<string, List<(string Root, string Folder)>>(anyCase);
        foreach (var root in roots)
        {
            foreach (var folder in Directory.EnumerateDirectories(root))
            {
                var area = System.IO.Path.GetFileName(folder);
                if (!found.TryGetValue(area, out var folders))
                    found.Add(area, folders = []);
                folders.Add((root, folder));
            }
        }
        var byArea = new Dictionary<string, (string Root, string Folder)[]>(anyCase);
        foreach (var (area, folders) in found)
            byArea.Add(area, [.. folders]);
        return byArea;
    }

    /// <summary>
    /// Lists the shared areas' files and looks through the classes of the loaded code on other cores, so that what is first
    /// asked for later is found at once. What is asked for sooner is listed then, on the thread that asks; a second call does
    /// nothing. Code that is not loaded yet is looked through when it is.
    /// </summary>
    public void LookAhead()
    {
        if (Interlocked.Exchange(ref hasLookedAhead, 1) == 1)
            return;
        _ = Task.Run(() => Array.ForEach(sharedInOrder ?? [.. prefixes.Value.Select(prefix => prefix.TrimEnd('/'))], area => _ = FilesOf(area)));
        _ = Task.Run(() => Array.ForEach(areas, area =>
        {
            if (area.IsLoaded)
                _ = discoverable[area].Value;
        }));
    }

    /// <summary>The names of the areas whose code has been loaded so far, in the catalogue's order.</summary>
    public IReadOnlyList<string> LoadedCode => [.. areas.Where(area => area.IsLoaded).Select(area => area.Name)];

    /// <summary>The names of the areas in which definitions of a kind have been discovered so far, in the catalogue's order.</summary>
    public IReadOnlyList<string> DiscoveredIn<T>() where T : class, INamed
    {
        var kind = KindOf<T>();
        return [.. areas.Where(kind.IsKnown).Select(area => area.Name)];
    }

    /// <summary>The areas whose code is loaded, in order, then the others, in order: where a definition is looked for.</summary>
    IEnumerable<CodeArea> InLookingOrder()
    {
        var loaded = Array.FindAll(areas, area => area.IsLoaded);
        return loaded.Length == areas.Length ? areas : loaded.Concat(areas.Where(area => !loaded.Contains(area)));
    }

    /// <summary>The area of an assembly, loaded as it is; null for one that is no area.</summary>
    CodeArea? AreaOfCode(Assembly assembly) =>
        areasByName.TryGetValue(assembly.GetName().Name!, out var area) && area.Code == assembly ? area : null;

    public static Catalog Current => Game.Current.Catalog;

    /// <summary>
    /// Every class of the discovered assemblies that derives from <typeparamref name="T"/>, abstract and intermediate ones
    /// too, in the order of their full names; for factories that make a class by the name of its kind.
    /// </summary>
    public IReadOnlyList<Type> ClassesDerivedFrom<T>() where T : class =>
        [.. classes.Value.Where(type => type != typeof(T) && type.IsAssignableTo(typeof(T)))];

    /// <summary>Every content file, in a stable order; every area's are listed for it.</summary>
    public IReadOnlyList<ContentFile> Files => InOrder(prefixes.Value.SelectMany(prefix => FilesOf(prefix.TrimEnd('/')).Files));

    /// <summary>Whether there is any content at all, which a start without its content folder lacks; Common's is looked at first.</summary>
    public bool HasContent => prefixes.Value.Skip(1).Append("").Any(prefix => FilesOf(prefix.TrimEnd('/')).Files.Length > 0);

    /// <summary>The areas whose files have been listed so far, in order of name.</summary>
    public IReadOnlyList<string> ListedAreas =>
        [.. areaFiles.Where(listed => listed.Value.IsValueCreated && listed.Value.Value.Files.Length > 0).Select(listed => listed.Key).Order(anyCase)];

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
            foreach (var file in FilesAt(prefix + path))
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
            return prefixes.Value;
        return prefixesByArea.GetOrAdd(area, static (area, self) =>
        [
            "", .. self.AreasFor(area).Select(folder => folder + "/"),
        ], this);
    }

    /// <summary>The areas in which a scene of the area looks for content, in order.</summary>
    IEnumerable<string> AreasFor(string area)
    {
        var areas = prefixes.Value.Where(prefix => prefix.Length > 0).Select(prefix => prefix[..^1]);
        return areas.Where(other => anyCase.Equals(other, area) || IsShared(other) || IsShared(area))
            .OrderBy(other => anyCase.Equals(other, area) ? 0 : anyCase.Equals(other, CommonArea) ? 1 : IsShared(other) ? 2 : 3);
    }

    /// <summary>Whether scenes of every area may find this area's content by a short path.</summary>
    public bool IsShared(string area) => shared is null || shared.Contains(area);

    /// <summary>The file of that bare name anywhere in an area, else anywhere in Common, else in the areas that it may take from.</summary>
    public ContentFile? FindFileNamed(string name, string extension, string? area)
    {
        ContentFile? In(string? folder) =>
            folder is null ? null : FilesOf(folder).ByName[name].FirstOrDefault(file => file.Extension == extension);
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
        return InOrder(starts.Where(start => MayHold(start, isFolder: true)).Select(AreaOfPath).Distinct(anyCase).SelectMany(area => FilesOf(area).Files).Where(file => (extension is null || file.Extension == extension)
            && starts.Any(start => file.Path.StartsWith(start, StringComparison.OrdinalIgnoreCase))));
    }

    /// <summary>
    /// The files at a resource path with an area in front, listing that area's first if they are not yet. A pack's area that
    /// is not listed yet is listed only if the path leads to a file there, so that the shared areas' scenes, which try a short
    /// path in every area when their own have none, list no pack's files in vain.
    /// </summary>
    IEnumerable<ContentFile> FilesAt(string path) => MayHold(path, isFolder: false) ? FilesOf(AreaOfPath(path)).ByPath[path] : [];

    /// <summary>
    /// Whether a file, or a folder, may lie at a resource path: for an area not listed yet, whether one does, its folders
    /// followed down in any letter case without listing the area. So a look that finds nothing lists no area in vain, a
    /// shared one no more than a pack's: the title's look for a language that has no file lists none of them.
    /// </summary>
    bool MayHold(string path, bool isFolder)
    {
        var area = AreaOfPath(path);
        if (area.Length == 0 || areaFiles.TryGetValue(area, out var listed) && listed.IsValueCreated)
            return true;
        if (!areaFolders.Value.TryGetValue(area, out var found))
            return false;
        var steps = path.TrimEnd('/').Split('/');
        IEnumerable<string> folders = found.Select(place => place.Folder);
        foreach (var step in steps[1..(isFolder ? ^0 : ^1)])
            folders = [.. folders.SelectMany(folder => Directory.EnumerateDirectories(folder).Where(inner => anyCase.Equals(System.IO.Path.GetFileName(inner), step)))];
        return isFolder ? folders.Any()
            : folders.Any(folder => Directory.EnumerateFiles(folder).Any(file => anyCase.Equals(System.IO.Path.GetFileNameWithoutExtension(file), steps[^1])));
    }

    /// <summary>
    /// The files of an area, listed from every root at the first look; "" is the files beside the areas' folders. A name that
    /// is no area's folder has none, so that no path leads the listing out of the roots.
    /// </summary>
    FileIndex FilesOf(string area)
    {
        if (area.Length > 0 && !areaFolders.Value.ContainsKey(area))
            return FileIndex.None;
        return areaFiles.GetOrAdd(area, static (area, self) => new(() => new FileIndex(InOrder(self.ListFiles(area)))), this).Value;
    }

    /// <remarks>Walked with plain loops, as the shared areas are listed before the first picture and the compiled image holds these.</remarks>
    List<ContentFile> ListFiles(string area)
    {
        var files = new List<ContentFile>();
        if (area.Length == 0)
        {
            foreach (var root in roots)
            {
                foreach (var file in Directory.EnumerateFiles(root))
                    files.Add(new ContentFile(root, file));
            }
            return files;
        }
        foreach (var (root, folder) in areaFolders.Value[area])
        {
            foreach (var file in Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories))
                files.Add(new ContentFile(root, file));
        }
        return files;
    }

    /// <summary>The top folder of a resource path, its area; "" for a path with none.</summary>
    static string AreaOfPath(string path) => path.IndexOf('/') is var slash and >= 0 ? path[..slash] : "";

    /// <summary>Files in the catalogue's stable order: by path, then by extension, then by root.</summary>
    static ContentFile[] InOrder(IEnumerable<ContentFile> files) =>
        [.. files.OrderBy(file => file.Path, anyCase).ThenBy(file => file.Extension, anyCase)];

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

    /// <summary>
    /// Every definition of a kind, in order of name, that the area of the assembly and the areas it refers to define; every
    /// one for an assembly that is no area, and every one of the code loaded so far for none, such as a figure on no scene's
    /// stage. So a scene that opens waits for the code of no area that it knows nothing of.
    /// </summary>
    /// <remarks>The members of listed families are left out: this is for kinds, such as a scene's defaults, that have none.</remarks>
    public IReadOnlyList<T> AllWithin<T>(Assembly? area) where T : class, INamed
    {
        var kind = KindOf<T>();
        if (area is null)
        {
            return kind.KnownAll?.Ordered
                ?? [.. areas.Where(code => code.IsLoaded).SelectMany(code => kind.Part(code).Ordered).OrderBy(definition => definition.Name, anyCase)];
        }
        if (AreaOfCode(area) is not { } code || !builtOn.TryGetValue(code, out var within))
            return All<T>();
        return [.. within.Value.SelectMany(assembly => kind.Part(assembly).Ordered).OrderBy(definition => definition.Name, anyCase)];
    }

    /// <summary>
    /// The first definition of a kind, area by area in their order, looking no further than the area that has one; for a kind
    /// of which the app has one, which is then found without waiting for the code of the areas after its own.
    /// </summary>
    public T? First<T>() where T : class, INamed
    {
        var kind = KindOf<T>();
        return areas.Select(area => kind.Part(area).Ordered).FirstOrDefault(found => found.Length > 0)?[0];
    }

    /// <summary>The area and the areas that it refers to, directly or through others, in the catalogue's order.</summary>
    CodeArea[] BuiltOn(CodeArea area)
    {
        HashSet<CodeArea> found = [area];
        Queue<CodeArea> next = new([area]);
        while (next.TryDequeue(out var assembly))
        {
            foreach (var reference in assembly.Code.GetReferencedAssemblies())
            {
                if (areasByName.TryGetValue(reference.Name!, out var referred) && found.Add(referred))
                    next.Enqueue(referred);
            }
        }
        return [.. areas.Where(found.Contains)];
    }

    /// <summary>The definitions of a kind, discovered in every assembly.</summary>
    Index<T> Definitions<T>() where T : class, INamed => KindOf<T>().All;

    /// <summary>
    /// The names of every definition of a kind, in order, without making those of listed families. The scenes' names, where
    /// every area's are written down, are those, and no code is loaded or looked through for them.
    /// </summary>
    public IReadOnlyList<string> Names<T>() where T : class, INamed
    {
        var kind = KindOf<T>();
        if (kind.KnownAll is null && WrittenSceneNames<T>() is { } written)
            return written;
        return kind.All.Names;
    }

    /// <summary>The names of the definitions of a kind that an area's code makes, in order; the code is looked through for them.</summary>
    public IReadOnlyList<string> NamesIn<T>(Assembly area) where T : class, INamed =>
        KindOf<T>().Part(CodeOf(area)).Names;

    CodeArea CodeOf(Assembly area) =>
        AreaOfCode(area) ?? throw new ArgumentException($"{area.GetName().Name} is no area of the catalogue.", nameof(area));

    /// <summary>Every area's scenes as written down, in order; null unless this is the kind of scenes and every area's are.</summary>
    string[]? WrittenSceneNames<T>() where T : class, INamed =>
        typeof(T) == typeof(Scene) && Array.TrueForAll(areas, area => area.SceneNames is not null)
            ? [.. areas.SelectMany(area => area.SceneNames!).Order(anyCase)]
            : null;

    /// <summary>
    /// Whether there is a definition of that name, without making it. A scene of an area whose names are written down is
    /// known by them until the area's scenes are discovered; a name that none has is looked for everywhere, as for
    /// <see cref="Find"/>.
    /// </summary>
    public bool Has<T>(string name) where T : class, INamed
    {
        var kind = KindOf<T>();
        name = Tidy(name);
        if (kind.KnownAll is { } all)
            return all.Has(name);
        return InLookingOrder().Any(area => kind.Knows(area, name)) || kind.All.Has(name);
    }

    /// <summary>The definition of that name, or null when there is none; one of a listed family is made now unless it is still about.</summary>
    /// <remarks>
    /// Until every assembly's definitions of the kind are discovered, the assemblies are looked through, those whose code is
    /// loaded first, each in their order, and the first that defines the name answers: the first scene and its figures, which
    /// are Common's, wait for no pack, and a pack's scene that names its own templates waits for no other pack. A scene is
    /// looked for first in the area that names it, where the names are written down. A name that none has is looked for
    /// everywhere, so that a scene left out of the written names is still found, at the cost of loading every area's code.
    /// </remarks>
    public T? Find<T>(string name) where T : class, INamed
    {
        var kind = KindOf<T>();
        name = Tidy(name);
        var definitions = kind.KnownAll
            ?? (InLookingOrder().FirstOrDefault(area => kind.Knows(area, name)) is { } first ? kind.Part(first) : kind.All);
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
            var origin = kind.KnownAll is { } all ? all.OriginOf(definition)
                : Volatile.Read(ref hasLookedAhead) == 0 ? FirstOriginOf(kind, definition)
                : InLookingOrder().Select(area => kind.Part(area).OriginOf(definition)).FirstOrDefault(found => found is not null);
            return (origin ?? kind.All.OriginOf(definition)) is { } known ? ContentArea.Of(known.Assembly) : null;
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }

    /// <summary>
    /// The class that defined a definition, area by area, as <see cref="AreaOf"/> finds it, but while nothing else discovers:
    /// in an area whose definitions are not all known yet, the families are looked through one by one, and the one that made
    /// it answers, so that showing the title's figures does not make every table of their area first. Where no family made
    /// it, the area's definitions are all made and asked, as they would be anyway.
    /// </summary>
    Type? FirstOriginOf<T>(Kind<T> kind, T definition) where T : class, INamed
    {
        foreach (var area in InLookingOrder())
        {
            if (!kind.IsKnown(area) && kind.FamilyThatMade(area.Code, discoverable[area].Value, definition) is { } family)
                return family;
            if (kind.Part(area).OriginOf(definition) is { } origin)
                return origin;
        }
        return null;
    }

    /// <summary>
    /// Discovers every definition of a kind now rather than at its first use, which then finds them at once. Discovery needs
    /// no game, so a host can do this on another thread: a use that comes sooner waits for it, and one that fails here fails
    /// that use too, unless an assembly looked through sooner has it. The members of listed families are only named, not made.
    /// </summary>
    public void DiscoverAll<T>() where T : class, INamed => _ = Definitions<T>();

    /// <summary>As <see cref="DiscoverAll"/>, in the areas whose code is loaded, and no other.</summary>
    public void DiscoverLoaded<T>() where T : class, INamed
    {
        var kind = KindOf<T>();
        foreach (var area in areas)
        {
            if (area.IsLoaded)
                _ = kind.Part(area);
        }
    }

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
    /// One area's part is discovered at a time, so that two threads never run the static initialisers of two areas' tables
    /// at once, which could each wait on the other. A discovery that asks for another part discovers it on its own thread;
    /// one that fails fails again at the next use.
    /// </remarks>
    sealed class Kind<T>(Catalog catalog) where T : class, INamed
    {
        readonly ConcurrentDictionary<CodeArea, Index<T>> parts = new();
        readonly HashSet<CodeArea> discovering = [];
        readonly object discovery = new();
        Index<T>? all;

        /// <summary>Every area's definitions together, once all are discovered; else null.</summary>
        public Index<T>? KnownAll => Volatile.Read(ref all);

        /// <summary>Every area's definitions together, discovered now where they are not yet.</summary>
        public Index<T> All
        {
            get
            {
                if (KnownAll is { } known)
                    return known;
                lock (discovery)
                {
                    if (all is null)
                        Volatile.Write(ref all, Index<T>.Of([.. catalog.areas.Select(Part)]));
                    return all;
                }
            }
        }

        public PictureCache<string, T> Made { get; } = new();

        public Index<T> Part(CodeArea area)
        {
            if (parts.TryGetValue(area, out var known))
                return known;
            lock (discovery)
            {
                if (parts.TryGetValue(area, out known))
                    return known;
                if (!discovering.Add(area))
                    throw new InvalidOperationException($"Discovering the {typeof(T).Name} definitions of {area.Name} asked for them again.");
                try
                {
                    return parts[area] = Discover<T>(area.Code, catalog.discoverable[area].Value);
                }
                finally
                {
                    discovering.Remove(area);
                }
            }
        }

        public bool IsKnown(CodeArea area) => parts.ContainsKey(area);

        /// <summary>
        /// Whether the area defines the name, looked up in its definitions, or for a scene of an area not yet discovered whose
        /// names are written down, in those.
        /// </summary>
        public bool Knows(CodeArea area, string name) =>
            typeof(T) == typeof(Scene) && area.SceneNames is { } written && !IsKnown(area) ? written.Contains(name) : Part(area).Has(name);

        /// <summary>The family of the area that makes this very definition, looking through each family's members once.</summary>
        public Type? FamilyThatMade(Assembly area, Type[] types, T definition)
        {
            lock (membersOf)
            {
                var written = WrittenNames<T>(area);
                foreach (var type in types)
                {
                    if (!type.IsAssignableTo(typeof(IFamily<T>)) || written.ContainsKey(type))
                        continue;
                    if (!membersOf.TryGetValue(type, out var members))
                        membersOf[type] = members = [.. ((IFamily<T>)Activator.CreateInstance(type)!).Members];
                    foreach (var member in members)
                    {
                        if (ReferenceEquals(member, definition))
                            return type;
                    }
                }
                return null;
            }
        }

        readonly Dictionary<Type, T[]> membersOf = [];
    }

    /// <remarks>
    /// The title's figures are discovered before its first picture, so this walks the types with plain loops, which the
    /// compiled image holds, where queries over these tuples would be compiled while it waits. Things are made in the same
    /// order as listed: the kind's own classes, then the families' members, then the listed families and the written ones.
    /// </remarks>
    static Index<T> Discover<T>(Assembly area, Type[] types) where T : class, INamed
    {
        var written = WrittenNames<T>(area);
        var made = new List<(T, Type)>();
        foreach (var type in types)
        {
            if (type.IsAssignableTo(typeof(T)))
                made.Add(((T)Activator.CreateInstance(type)!, type));
        }
        foreach (var type in types)
        {
            if (type.IsAssignableTo(typeof(IFamily<T>)) && !written.ContainsKey(type))
            {
                foreach (var member in ((IFamily<T>)Activator.CreateInstance(type)!).Members)
                    made.Add((member, type));
            }
        }

        var listed = new List<Listing<T>>();
        void List(IListedFamily<T> family, Type type)
        {
            foreach (var name in family.Names)
                listed.Add(new Listing<T>(Tidy(name), family, type));
        }
        foreach (var type in types)
        {
            if (type.IsAssignableTo(typeof(IListedFamily<T>)))
                List((IListedFamily<T>)Activator.CreateInstance(type)!, type);
        }
        foreach (var type in types)
        {
            if (written.TryGetValue(type, out var names))
                List(new WrittenFamily<T>(type, names), type);
        }
        return Index<T>.Of([.. made], [.. listed]);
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
        [.. discoverable[CodeOf(area)].Value.Where(type => type.IsAssignableTo(typeof(IFamily<T>)))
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

    /// <summary>The files of one area, by path and by bare name.</summary>
    sealed class FileIndex(ContentFile[] files)
    {
        public static FileIndex None { get; } = new([]);

        public ContentFile[] Files { get; } = files;
        public ILookup<string, ContentFile> ByPath { get; } = files.ToLookup(file => file.Path, anyCase);
        public ILookup<string, ContentFile> ByName { get; } = files.ToLookup(file => file.Name, anyCase);
    }
}
