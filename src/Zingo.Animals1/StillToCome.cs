namespace Zingo.Animals1;

/// <summary>The scenes that the pack's menus lead to and that later work builds: the animals' games, and the stories
/// of the habitats' films that have not come yet, beside those that have and the other animal pack's.</summary>
sealed class StillToCome : ContentStillToCome
{
    /// <summary>The animals whose games (under Minigame/) are built.</summary>
    static readonly ANIMAL[] Games = [ANIMAL.TURTLE];

    public override IReadOnlyList<string> Scenes { get; } =
    [
        .. Enum.GetValues<ANIMAL>().Except(Games).Select(animal => GlobalDefine.MinigameOf(Habitats.ObjectNameOf(animal))),
    ];

    public override IReadOnlyList<string> FilmFolders { get; } = ["HOUSE", "FARM", "FOREST", "RIVER"];
}
