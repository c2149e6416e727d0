using ActivityName = Zingo.Undersea.ENumCollection.ActivityName;

namespace Zingo.Undersea;

/// <summary>
/// The sea's three shops as the scene holds them: over each shop's place a row of items, hidden until the shop's film opens
/// it, and on the character the two lamps that shine on it while it shops and the areas that end the shop, kept under the go button.
/// </summary>
static class SeaShops
{
    const float Pixel = GubblyGameplayScene.Pixel;

    /// <summary>
    /// How large a drawing's unit stands inside an item place, and how far apart the places stand: small enough that the row
    /// fits between a shop's sign and its neighbour's, 13 units to its left, with the water showing on either side.
    /// </summary>
    const float PlaceScale = Pixel * 1.4f, Spacing = 3.75f;

    /// <summary>
    /// Where the row of items floats over its place: above the shops beside the point where the character shops, clear of the
    /// back button, and in the middle between the shop's own sign and the sign of the shop to its left, so that the child
    /// sees both signs whole while it shops.
    /// </summary>
    static readonly Vector2 RowPosition = new(-6.5f, 10);

    const int ItemOrder = 60, LightOrder = 70;

    const float SignDiameter = 2.4f, SwipeDiameter = 4;

    /// <summary>Where the lamps hang over the character, and the angle at which each shines on it.</summary>
    static readonly (float X, float Degrees)[] Lamps = [(-10, -36), (10.5f, 36)];

    /// <summary>How high over the character the lamps' cords are hung, out of the view above it.</summary>
    const float LampHeight = 11;

    /// <summary>What a shop is heard to do: its lights coming on, and an item thrown.</summary>
    public static readonly string[] Sounds = [CAudioNameCache.rainbowRolls1, CAudioNameCache.throwSound];

    public static readonly IReadOnlyDictionary<ActivityName, MinigameName> Shops = new Dictionary<ActivityName, MinigameName>
    {
        [ActivityName.Shop_Bag] = MinigameName.ShopBagMinigame,
        [ActivityName.Shop_Hat] = MinigameName.ShopHatMinigame,
        [ActivityName.Shop_Clothing] = MinigameName.ShopClothingMinigame,
    };

    /// <summary>The shop that is open now, if the character shops.</summary>
    public static CMinigameShopBase? Current() =>
        CMinigameManager.Instance?.CreatedMinigames.OfType<CMinigameShopBase>().FirstOrDefault(shop => shop.Logic_State == CStateComponent.LogicState.Update);

    /// <summary>Adds the shop's items to its place, if the place is a shop.</summary>
    public static void AddTo(Node place, ActivityName name)
    {
        if (!Shops.TryGetValue(name, out var minigame))
            return;
        var part = ShopKind.Of(minigame).Part;
        var shop = place.Add(minigame.ToString()).At(RowPosition).With(new CMinigameEntity { _minigameName = minigame }).Inactive();
        ShopPlaces.Add(shop, part, PlaceScale, Spacing, ItemOrder, CEventManager.InteractionLayer);
        place.FindDeep(CActivityEntity.SpineName)?.With(new StallWindow { Part = part });
    }

    /// <summary>Adds the shop's lamps and its way out to the character, which they go with wherever it shops.</summary>
    public static void AddCharacterFixtures(Node player)
    {
        var lights = player.Add(CMinigameShopBase.CharacterLightsName);
        foreach (var (index, (x, degrees)) in Lamps.Index())
        {
            var lamp = lights.Add($"Lamp_{index}").At(x, LampHeight).With<LampInView>();
            lamp.Add("Bulb").Scaled(Pixel * 1.4f).Sprite("undersea/setup/lamp").Sway(2, 3.1f + index).OrderAll(LightOrder);
            lamp.Add("LightSource").At(0, -3.6f).Turned(degrees).Scaled(0).Add("Beam").Sprite("undersea/setup/beam", 3.6f, 9).Faded(0.6f)
                .OrderAll(LightOrder - 1);
        }

        // The way out that the child sees is the go button; the areas that a tap or a swipe also leaves by lie under it,
        // so that no second sign stands beside the character, and no bare patch of water beside it sends the character off.
        var sign = player.Add(CMinigameShopBase.ExitClickColliderName).OnLayer(CEventManager.InteractionLayer)
            .Circle(SignDiameter / 2).With<PointerRelay>().With<UnderGoButton>().Inactive();
        sign.Add(CMinigameShopBase.ExitDragColliderName).OnLayer(CEventManager.InteractionLayer).Circle(SwipeDiameter / 2)
            .With<PointerRelay>();
    }
}

/// <summary>Keeps what a stall's window shows to the goods that the character is not wearing, as it takes one on.</summary>
sealed class StallWindow : Component
{
    public CharacterSkinPart Part;

    string? worn;
    string[]? onShow;

    protected override void OnUpdate()
    {
        if (Node.Get<RigView>() is not { IsPosed: true } stall)
            return;
        var now = CDataManager.Existing?.PlayerProfile?.Skin_Name_Info?.GetSkinName(Part);
        if (onShow is null || now != worn)
            (worn, onShow) = (now, PlaceRigs.GoodsOnShow(Part, now));
        for (var i = 0; i < onShow.Length; i++)
        {
            var slot = stall.Slot(PlaceRigs.GoodSlot(i));
            if (slot.Picture != onShow[i])
                slot.Picture = onShow[i];
        }
    }
}

/// <summary>
/// Keeps a shop's lamp where it hangs beside the character, but inside the view, so that on a narrower screen it comes in
/// to shine from the edge rather than from out of sight.
/// </summary>
sealed class LampInView : Component
{
    /// <summary>How far inside the view's edge the lamp's middle keeps, so that all of its shade shows.</summary>
    const float Inset = 1.5f;

    /// <summary>Where the lamp hangs on the character, in its units, as it was hung.</summary>
    Vector3? hung;

    protected override void OnLateUpdate()
    {
        if (Camera.Main is not { } camera)
            return;
        // Hung again each picture where it hangs on the character, so that it goes round with it as it turns, and only
        // then kept inside the view: a lamp kept in where it was last seen drifts as the character turns round.
        hung ??= Node.LocalPosition;
        Node.LocalPosition = hung.Value;
        var (centre, half) = (camera.Node.Position.X, camera.HalfWidth - Inset);
        var at = Node.Position;
        Node.Position = at with { X = Math.Clamp(at.X, centre - half, centre + half) };
    }
}

/// <summary>Keeps a shop's exit areas in the water under the go button, wherever the camera stands.</summary>
sealed class UnderGoButton : Component
{
    protected override void OnLateUpdate()
    {
        if (CGameplayUI.Instance?.Node.FindDeep(CGameplayUI.GoButtonName) is { IsActiveInScene: true } go && Camera.Main is { } camera)
            Node.Position = camera.ScreenToWorld(go.ScreenPoint()) with { Z = Node.Position.Z };
    }
}
