using Zingo.App;
using Zingo.Common;

namespace Zingo.Testing;

/// <summary>What the game already asks for and does not have yet: every area's <see cref="ContentStillToCome"/> together.</summary>
public static class ContentToCome
{
    static Catalog Catalog => ZingoApp.Catalog;

    static IEnumerable<ContentStillToCome> Lists => Catalog.All<ContentStillToCome>();

    /// <summary>The scenes still to come. A pack's first scene counts only until an area builds it.</summary>
    public static IReadOnlyList<string> Scenes { get; } =
    [
        .. Lists.SelectMany(list => list is PacksStillToCome ? list.Scenes.Where(name => Catalog.Find<Scene>(name) is null) : list.Scenes)
            .Distinct(),
    ];

    /// <summary>The folders of films still to come. One that the island's packs name counts only until a film is in it.</summary>
    public static IReadOnlyList<string> FilmFolders { get; } =
    [
        .. Lists.SelectMany(list => list is PacksStillToCome ? list.FilmFolders.Where(folder => !HasFilms(folder)) : list.FilmFolders)
            .Distinct(StringComparer.OrdinalIgnoreCase),
    ];

    /// <summary>The names that an area lists as still to come although they have come, each with the list that names it.</summary>
    public static IEnumerable<(string Name, string List)> Arrived =>
        Lists.Where(list => list is not PacksStillToCome)
            .SelectMany(list => list.Scenes.Where(name => Catalog.Find<Scene>(name) is not null).Select(name => (name, list.Name)));

    public static bool Excuses(Fault fault) => fault.MissingKind switch
    {
        "scene" => Scenes.Contains(fault.MissingName),
        "template" => fault.MissingName?.Split('/') is [.., var folder, _]
            && FilmFolders.Contains(folder, StringComparer.OrdinalIgnoreCase),
        _ => false,
    };

    static bool HasFilms(string folder) =>
        Catalog.Names<Template>().Any(template => template.Split('/') is [.., var inside, _]
            && inside.Equals(folder, StringComparison.OrdinalIgnoreCase));
}
