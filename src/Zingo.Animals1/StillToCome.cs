namespace Zingo.Animals1;

/// <summary>The scenes that the pack's menus lead to and that later work builds: the animals' games.</summary>
sealed class StillToCome : ContentStillToCome
{
    /// <summary>The animals whose games (under Minigame/) are built.</summary>
    static readonly ANIMAL[] Games = [ANIMAL.CAT, ANIMAL.CHICKEN, ANIMAL.RABBIT, ANIMAL.COW, ANIMAL.TURTLE, ANIMAL.DOG, ANIMAL.BEAR, ANIMAL.MOUSE, ANIMAL.ELEPHANT, ANIMAL.CHAMELEON, ANIMAL.WOODPECKER, ANIMAL.BEAVER, ANIMAL.MONKEY, ANIMAL.FISH, ANIMAL.LION, ANIMAL.SQUIRREL, ANIMAL.HIPPO, ANIMAL.FLAMINGO, ANIMAL.PARROT, ANIMAL.FROG, ANIMAL.HORSE, ANIMAL.ALLIGATOR, ANIMAL.SHEEP, ANIMAL.PIG];

    public override IReadOnlyList<string> Scenes { get; } =
    [
        .. Enum.GetValues<ANIMAL>().Except(Games).Select(animal => GlobalDefine.MinigameOf(Habitats.ObjectNameOf(animal))),
    ];
}
