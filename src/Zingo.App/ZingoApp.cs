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

    /// <summary>The assemblies in which scenes, templates and rigs are discovered.</summary>
    public static IReadOnlyList<Assembly> Assemblies { get; } = [.. Areas.Select(area => Assembly.Load($"Zingo.{area}"))];

    public static Catalog Catalog { get; } = new(ContentFolders.Roots, Assemblies, SharedAreas);
}
