namespace Zingo.Undersea;

/// <summary>An item of the set-up's bag or hat display, put on "MainCharacter" and kept in view by the set-up's camera.</summary>
public sealed class CShopItemInfoCharacterSetupBase(Node root, CharacterSkinPart part, float maxScale, Func<bool>? isMinigameComplete)
    : CShopItemInfoBase(root, part, maxScale, isMinigameComplete)
{
    protected override Vector3 FixedItemTriggerPos(Vector3 position) => SetupItem.Fixed(_skinPartType, position);

    protected override CCharacterEntity? FindCharacterEntity() => SetupShop.Character();

    protected override float[] GetWorldCameraBoundary() => UtilitiesGubbly.GetWorldCameraBoundary();
}

/// <summary>A clothing item of the set-up, whose ropes hold it farther before it tears.</summary>
public sealed class CClothingShopItemInfoCharacterSetup : CClothingShopItemInfo
{
    public CClothingShopItemInfoCharacterSetup(Node root, CharacterSkinPart part, float maxScale, Func<bool>? isMinigameComplete)
        : base(root, part, maxScale, isMinigameComplete) =>
        _sqrLinkBreakDistance = ShopKind.SetupBreakDistance * ShopKind.SetupBreakDistance;

    protected override Vector3 FixedItemTriggerPos(Vector3 position) => SetupItem.Fixed(_skinPartType, position);

    protected override CCharacterEntity? FindCharacterEntity() => SetupShop.Character();

    protected override float[] GetWorldCameraBoundary() => UtilitiesGubbly.GetWorldCameraBoundary();
}

/// <summary>Where the set-up puts an item on the character.</summary>
static class SetupItem
{
    public static Vector3 Fixed(CharacterSkinPart part, Vector3 position) => position + new Vector3(ShopKind.Of(part).Corrections.Setup, 0);
}
