namespace Zingo.Common;

/// <summary>
/// What an area's scenes already lead to and the area has not built yet. Asking for it brings a curtain that opens on the
/// scene the child left, and the tests and checks take it as content still to come, not as a fault. The catalogue finds
/// every subclass; an area has one, and takes a name out when its content lands.
/// </summary>
public abstract class ContentStillToCome : INamed
{
    public string Name => GetType().FullName ?? GetType().Name;

    /// <summary>Scenes that are asked for by name and not built yet.</summary>
    public virtual IReadOnlyList<string> Scenes => [];

    /// <summary>Folders of the TV's films (templates at Prefabs/folder/name) that have not come yet.</summary>
    public virtual IReadOnlyList<string> FilmFolders => [];
}

/// <summary>
/// The packs that the island and the TV already name. These need no one to take them out: a pack's first scene stops
/// being excused once an area builds it, and a folder of films once any film is in it.
/// </summary>
public sealed class PacksStillToCome : ContentStillToCome
{
    public override IReadOnlyList<string> Scenes => GlobalDefine.PackDestinations;

    public override IReadOnlyList<string> FilmFolders { get; } =
    [
        "HOUSE", "FARM", "FOREST", "RIVER",
    ];
}
