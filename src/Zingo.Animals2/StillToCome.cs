namespace Zingo.Animals2;

/// <summary>The scenes that the pack's menus and activities lead to and that later work builds.</summary>
sealed class StillToCome : ContentStillToCome
{
    static readonly ANIMAL[] Built = [ANIMAL.HORSE, ANIMAL.SHEEP, ANIMAL.COW, ANIMAL.CHICKEN, ANIMAL.PIG, ANIMAL.CAT, ANIMAL.RABBIT, ANIMAL.DOG, ANIMAL.PARROT, ANIMAL.MOUSE, ANIMAL.FISH, ANIMAL.CHAMELEON, ANIMAL.TURTLE, ANIMAL.SQUIRREL, ANIMAL.LION, ANIMAL.BEAVER, ANIMAL.FLAMINGO, ANIMAL.HIPPO, ANIMAL.ELEPHANT, ANIMAL.BEAR, ANIMAL.FROG, ANIMAL.ALLIGATOR, ANIMAL.WOODPECKER, ANIMAL.MONKEY];

    /// <summary>The animals whose games (under Minigame/) are built.</summary>
    static readonly ANIMAL[] Games = [ANIMAL.CHICKEN, ANIMAL.COW, ANIMAL.MOUSE, ANIMAL.PIG, ANIMAL.DOG, ANIMAL.CAT, ANIMAL.HORSE, ANIMAL.SHEEP, ANIMAL.RABBIT, ANIMAL.PARROT, ANIMAL.FISH, ANIMAL.CHAMELEON, ANIMAL.BEAR, ANIMAL.FROG, ANIMAL.HIPPO, ANIMAL.FLAMINGO, ANIMAL.ALLIGATOR, ANIMAL.SQUIRREL, ANIMAL.BEAVER, ANIMAL.TURTLE, ANIMAL.LION, ANIMAL.ELEPHANT, ANIMAL.WOODPECKER, ANIMAL.MONKEY];

    public override IReadOnlyList<string> Scenes { get; } =
    [
        .. Enum.GetValues<ANIMAL>().Except(Built).Select(GlobalDefine.ActivityOf),
        .. Enum.GetValues<ANIMAL>().Except(Games).Select(GlobalDefine.MinigameOf),
    ];

    /// <summary>
    /// The farm's and the house's films that have not come yet, beside those that have, and the first animal pack's beside
    /// ours in the forest and the river.
    /// </summary>
    public override IReadOnlyList<string> FilmFolders { get; } = ["FARM", "HOUSE", "FOREST", "RIVER"];
}
