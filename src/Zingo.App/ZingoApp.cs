using System.Reflection;

namespace Zingo.App;

/// <summary>The whole game, put together from its areas, for any host: the window, a test or the workbench.</summary>
public static class ZingoApp
{
    public const string Title = "Zingo";
    public const string FirstScene = "SplashScene";

    /// <summary>The island, which every way out leads back to.</summary>
    public const string HomeScene = "MainMenu";

    /// <summary>The hub's areas, whose content the scenes of every area may find. A pack's is its own scenes' alone.</summary>
    public static IReadOnlyList<string> SharedAreas { get; } = ["common", "mechanics", "hub", "app", "stock", "fonts", "licences"];

    /// <summary>Every area, one a line: a new pack adds its own.</summary>
    static readonly string[] Areas =
    [
        "Common",
        "Mechanics",
        "Hub",
        "Undersea",
        "Animals1",
        "Animals2",
        "Fruits",
        "Numbers",
        "Alphabet",
        "Cars",
        "ShapesColors",
        "App",
    ];

    /// <summary>The assemblies in which scenes, templates and rigs are discovered, every one loaded at the first use.</summary>
    public static IReadOnlyList<Assembly> Assemblies => Loaded.Value;

    static readonly Lazy<Assembly[]> Loaded = new(() => [.. Areas.Select(area => Assembly.Load(AssemblyOf(area)))]);

    static string AssemblyOf(string area) => $"Zingo.{area}";

    /// <summary>The catalogue that tests and tools share, made at its first use: a window makes its own.</summary>
    public static Catalog Catalog => Shared.Value;

    static readonly Lazy<Catalog> Shared = new(() => new(ContentFolders.Roots, Assemblies, SharedAreas));

    /// <summary>
    /// A catalogue of the whole game for a window, which lists and discovers only what is asked for until
    /// <see cref="ReadyTheRest"/>: so the title's first picture shares the processor with nothing that it does without. An
    /// area's code is loaded when one of its scenes is first asked for, or something else that the areas loaded so far lack,
    /// so that the island loads no pack's code: the scenes' names, written down in <see cref="SceneNames"/>, tell where.
    /// </summary>
    public static Catalog CatalogForWindow() =>
        Catalog.OfCode(ContentFolders.Roots, Areas.Select(area => new CodeArea(AssemblyOf(area), SceneNames.Of(AssemblyOf(area)))),
            SharedAreas, looksAhead: false);

    /// <summary>
    /// Makes ready on other cores what the first picture did without, so that it is found at once when asked for: the shared
    /// areas' files, the scenes, templates and rigs of the code loaded so far, each kind on a core of its own, and the system's
    /// typefaces. A pack's are discovered when it is first opened.
    /// </summary>
    public static void ReadyTheRest(Catalog catalog)
    {
        catalog.LookAhead();
        _ = Task.Run(catalog.DiscoverLoaded<Scene>);
        _ = Task.Run(catalog.DiscoverLoaded<Template>);
        _ = Task.Run(catalog.DiscoverLoaded<Rig>);
        _ = Task.Run(Font.FindSystemTypefaces);
    }
}
