/*
 * Builds the cooking menu scene: camera, sounds, kitchen backdrop, an empty holder for the cook
 * and three dish slots. The slots share one AnimationMenu and are listed in one MenuCookingCtr,
 * which spawns the cook, gives the slots their dish types and then calls back to Dress for the
 * pictures. A tap runs through the slot's ClickEvent to Slot.OnClick and on to
 * MenuCookingCtr.Choose.
 */
using Zingo.Mechanics.Films;

namespace Zingo.Fruits;

/// <summary>
/// The fruit's kitchen: a cosy kitchen with a long counter, the fruit as its cook on it, and three dishes on plates along
/// the worktop in front; the dishes blink in turn until one is tapped.
/// </summary>
sealed class KitchenScene() : Scene(GlobalDefine.FRUITS_MENU_COOKING), IOpensTheCurtain
{
    const float DishY = -200, DishSpacing = 700, DishSize = 300, CookX = 350, CookY = -230;
    /// <summary>
    /// The parts of a dish stack around this number, from rays at 147 to sparkle at 151, and so lie
    /// in front of the cook, whose rig has order 145.
    /// </summary>
    const int DishOrder = 150;

    public override IReadOnlyList<string> Exit => [KitButtons.HomeButtonName];

    /// <summary>Gives a dish its picture, as the kitchen names it.</summary>
    public static void Dress(Slot slot)
    {
        if (slot.Node.Find("Dish")?.Get<SpriteView>() is { } picture)
            picture.Sprite = Sprite.Named(PictureOf(slot.DishType));
    }

    /// <summary>
    /// Juice has no arm of its own and takes the tropical drink of the default.
    /// </summary>
    static string PictureOf(DataCtr.FRUIT_SCENE scene) => scene switch
    {
        DataCtr.FRUIT_SCENE.PombyFruits_MNG_Baking => "stock/pie",
        DataCtr.FRUIT_SCENE.PombyFruits_MNG_Cake => "stock/shortcake",
        DataCtr.FRUIT_SCENE.PombyFruits_MNG_Popsicle => "stock/ice-cream",
        _ => "stock/tropical-drink",
    };

    protected override void Build(Stage stage)
    {
        stage.FittedCamera();
        stage.Clips([FruitSounds.Button, "Voice-Pie", "Food-Cake", "Voice-Juice", "Voice-Popsicle", "Boing-Fruit", .. FruitSounds.Music]);
        stage.FruitSoundManager();
        stage.FruitKitchen(cookX: null);
        var manager = new MenuCookingCtr { m_KitchenHolder = stage.Add("Kitchen").At(CookX, CookY) };
        var menu = stage.Add("AnimationMenu").With<AnimationMenu>().Require<AnimationMenu>();
        // Slots are added left to right, at x = -700, 0 and 700, and MenuCookingCtr relies on that
        // order when it fills them by index.
        for (var i = 0; i < 3; i++)
        {
            var dish = stage.Add($"Slot {i + 1}").At((i - 1) * DishSpacing, DishY).Box(DishSize + 60, DishSize + 60);
            var rays = dish.Add("Rays").Sprite("kit/scenery/sun-rays", height: DishSize * 1.7f).Tint(Palette.Sun.WithAlpha(0.8f))
                .Order(DishOrder - 3).With(new SelfRotation { m_RotSpeed = 40 });
            var panel = dish.Add("Panel").Sprite("kit/effects/glow", height: DishSize * 1.4f).Tint(Color.White.WithAlpha(0.9f)).Order(DishOrder - 2);
            dish.Add("Plate").At(0, -0.42f * DishSize).Sprite("fruits/cutting/plate", width: DishSize * 1.25f).Order(DishOrder - 1);
            dish.Add("Dish").Sprite("stock/pie", height: DishSize).Order(DishOrder);
            var effect = dish.Add("Effect").Sprite("kit/effects/sparkle", height: DishSize * 1.2f).Order(DishOrder + 1).Spin(60);
            var click = dish.Attach<ClickEvent>();
            // The slot needs its menu set here, because Slot.OnClick reads p_aimMenu without a
            // null check.
            var slot = new Slot { p_aimMenu = menu, m_Event = click, m_Panel = panel, m_Effect = effect, m_Quat = rays.Require<SelfRotation>() };
            dish.With(slot);
            manager.m_ListSlotMenu.Add(slot);
            menu.p_listPanel.Add(panel);
        }
        FruitsUi.Add(stage);
        stage.Add("MenuCookingCtr").With(manager);
    }
}
