namespace Zingo.Undersea;

/// <summary>The bag shop of the sea: bags for Gubbly's back.</summary>
public class ShopBagMinigame(MinigameName name) : CMinigameShopBase(name);

/// <summary>The hat shop of the sea.</summary>
public class ShopHatMinigame(MinigameName name) : CMinigameShopBase(name);

/// <summary>The clothing shop of the sea, whose clothes hang on ropes between two hooks.</summary>
public class ShopClothingMinigame(MinigameName name) : CMinigameShopBase(name)
{
    protected override CShopItemInfoBase NewItem(Node place) =>
        new CClothingShopItemInfo(place, _charSkinPartType, _itemMaxScale, IsComplete);
}
