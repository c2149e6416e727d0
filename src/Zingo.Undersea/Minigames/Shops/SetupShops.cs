namespace Zingo.Undersea;

/// <summary>
/// What the set-up's shops do otherwise than the sea's: their items stand under "Shop"/"Bag", "Shop"/"Hat" or
/// "Shop"/"Clothing", all of one size, and they dress "MainCharacter", whose animations they set without resets.
/// </summary>
static class SetupShop
{
    public const string ShopName = "Shop", CharacterName = "MainCharacter";

    public static readonly IReadOnlyDictionary<CharacterSkinPart, string> Displays = new Dictionary<CharacterSkinPart, string>
    {
        [CharacterSkinPart.Bag] = "Bag",
        [CharacterSkinPart.Hat] = "Hat",
        [CharacterSkinPart.Body] = "Clothing",
    };

    public static CCharacterEntity? Character() => UtilitiesGubbly.FindObject(CharacterName, includeInactive: false)?.Get<CCharacterEntity>();

    /// <summary>The places of one display; none when the display carries no entity.</summary>
    public static IEnumerable<Node> Places(CharacterSkinPart part) =>
        UtilitiesGubbly.FindObjectChild(UtilitiesGubbly.FindObject(ShopName, includeInactive: false), Displays[part]) is { } display
            && display.Get<CEntity>() is not null
            ? display.Children
            : [];

    public static void ChangeSkin(CharacterSkinPart part, string skinName, bool forceUpdateProfile)
    {
        if (Character() is not { CharacterData: { } character })
            return;
        character.Wear(CDataManager.Instance.PlayerProfile, part, skinName);
        if (forceUpdateProfile)
            CDataManager.Instance.UpdatePlayerProfileCustomSkin(part, skinName);
    }
}

/// <summary>The set-up's bag display.</summary>
public sealed class ShopBagCharacterSetup() : CMinigameShopBase(MinigameName.ShopBagMinigame)
{
    protected override float FindItemMaxScale() => 1;

    protected override IEnumerable<CShopItemInfoBase> CreateItemInfo() =>
        [.. SetupShop.Places(_charSkinPartType).Select(place => new CShopItemInfoCharacterSetupBase(place, _charSkinPartType, _itemMaxScale, null))];

    protected override CCharacterEntity? FindCharacter() => SetupShop.Character();

    protected override void OnUpdateCharSkin(string skinName, bool forceUpdateProfile) =>
        SetupShop.ChangeSkin(_charSkinPartType, skinName, forceUpdateProfile);
}

/// <summary>The set-up's hat display, whose items know whether it has ended.</summary>
public sealed class ShopHatCharacterSetup() : CMinigameShopBase(MinigameName.ShopHatMinigame)
{
    protected override float FindItemMaxScale() => 1;

    protected override IEnumerable<CShopItemInfoBase> CreateItemInfo() =>
        [.. SetupShop.Places(_charSkinPartType).Select(place => new CShopItemInfoCharacterSetupBase(place, _charSkinPartType, _itemMaxScale, IsComplete))];

    protected override CCharacterEntity? FindCharacter() => SetupShop.Character();

    protected override void OnUpdateCharSkin(string skinName, bool forceUpdateProfile) =>
        SetupShop.ChangeSkin(_charSkinPartType, skinName, forceUpdateProfile);
}

/// <summary>The set-up's clothes, hung on ropes that hold them farther before they tear.</summary>
public sealed class ShopClothingCharacterSetup() : ShopClothingMinigame(MinigameName.ShopClothingMinigame)
{
    protected override float FindItemMaxScale() => 1;

    protected override IEnumerable<CShopItemInfoBase> CreateItemInfo() =>
        [.. SetupShop.Places(_charSkinPartType).Select(place => new CClothingShopItemInfoCharacterSetup(place, _charSkinPartType, _itemMaxScale, null))];

    protected override CCharacterEntity? FindCharacter() => SetupShop.Character();

    protected override void OnUpdateCharSkin(string skinName, bool forceUpdateProfile) =>
        SetupShop.ChangeSkin(_charSkinPartType, skinName, forceUpdateProfile);
}
