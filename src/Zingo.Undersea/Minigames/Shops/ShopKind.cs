namespace Zingo.Undersea;

/// <summary>
/// The table of shops: for each, the part it dresses and how large its items stand, in the sea and in the set-up, where all
/// items are of one size and the things to wear stand farther from the character.
/// </summary>
/// <param name="Name">The shop's minigame, and the name of its object in the sea.</param>
/// <param name="Part">What it dresses.</param>
/// <param name="ItemMaxScale">The items' full size in the sea.</param>
/// <param name="HangsItems">Whether its items hang on ropes, as clothes do.</param>
/// <param name="Corrections">Where on the character an item is put, from the trigger of its part: in the sea, then in the set-up.</param>
public sealed record ShopKind(MinigameName Name, CharacterSkinPart Part, float ItemMaxScale, bool HangsItems, (Vector2 Sea, Vector2 Setup) Corrections)
{
    /// <summary>How far a clothing item is drawn from its ropes before it tears loose: in the sea, then in the set-up.</summary>
    public const float SeaBreakDistance = 1.6f, SetupBreakDistance = 3.5f;

    public static readonly IReadOnlyList<ShopKind> All =
    [
        new(MinigameName.ShopBagMinigame, CharacterSkinPart.Bag, 1, HangsItems: false, (new(0, -1), new(0, -4))),
        new(MinigameName.ShopHatMinigame, CharacterSkinPart.Hat, 1.2f, HangsItems: false, (new(0, -0.5f), new(0, -1))),
        new(MinigameName.ShopClothingMinigame, CharacterSkinPart.Body, 0.8f, HangsItems: true, (new(0.5f, 1.25f), new(0, 5))),
    ];

    public static ShopKind Of(MinigameName name) => All.First(kind => kind.Name == name);

    public static ShopKind Of(CharacterSkinPart part) => All.First(kind => kind.Part == part);
}
