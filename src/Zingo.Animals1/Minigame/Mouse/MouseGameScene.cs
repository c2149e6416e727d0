namespace Zingo.Animals1;

/// <summary>
/// The mouse's game in the house's kitchen: the mouse waits by its hole in the skirting, a sack of rice has spilled by the
/// cupboard wall, and five little heaps of rice lie on the floor. A tapped heap sends the mouse scurrying over to eat it;
/// when all five are eaten it cheers, and its story follows.
/// </summary>
sealed class MouseGameScene() : MinigameScene(GlobalDefine.MinigameOf("Mouse"))
{
    public const string Music = "Music-Mouse-Rice";

    const float RiceWidth = 400;
    const int FurnitureOrder = 4, RiceShadowOrder = 8, RiceOrder = 10, ShadowOrder = 18, MouseOrder = 30;

    static float MouseHeight => Screen.Pick(580f, 470f, 470f);

    /// <summary>The mouse's shadow, and how far left of a heap's middle it stands to eat, both to its size.</summary>
    static float ShadowWidth => MouseHeight * 0.68f;

    static float EatingReach => MouseHeight * 0.65f;

    static float Horizon => Screen.Pick(170f, 90f, 90f);

    /// <summary>The five heaps, in the order in which the hint shows them: further apart down the tall tablet screen and across the phone's.</summary>
    public static Vector2[] Heaps => [.. HeapsOnWideScreens.Select(at => new Vector2(at.X * Screen.Pick(1, 1, 1.15f), at.Y * Screen.Pick(1.35f, 1, 1)))];

    static readonly Vector2[] HeapsOnWideScreens = [new(-40, -110), new(350, -80), new(800, -260), new(0, -430), new(490, -450)];

    static Vector2 MouseStart => new(Screen.Pick(-640, -720, -760), -320);

    protected override void Build(Stage stage)
    {
        stage.FittedCamera();
        AddKitchen(stage);
        stage.Music(Music, 0.7f);
        stage.Sounds(MinigameManager.BackSound, "Chew", "Call-Mouse", "Success-Cute");

        var manager = new MNG_Mouse_Ctrler();
        var heaps = stage.Add("Rice");
        var grains = Heaps.Select((at, i) =>
        {
            var shadow = heaps.Add($"Shadow {i + 1}").At(at.X, at.Y).Sprite("mouse/rice-shadow", width: RiceWidth * 1.05f).Order(RiceShadowOrder);
            var heap = heaps.Add($"Heap {i + 1}").At(at.X, at.Y).Sprite("mouse/rice", width: RiceWidth).Order(RiceOrder)
                .Box(RiceWidth * 1.05f, 230, y: 50).With<ElasticObject>();
            var pickup = heaps.Add($"Pickup {i + 1}").At(at.X - EatingReach, at.Y);
            return heap.Attach(new MNG_Mouse_Thoc { pickupPosition = pickup, shadowRenderer = shadow.Require<SpriteView>() });
        }).ToArray();
        (manager.m_Thoc01, manager.m_Thoc02, manager.m_Thoc03, manager.m_Thoc04, manager.m_Thoc05) = (grains[0], grains[1], grains[2], grains[3], grains[4]);

        var mouse = stage.Add("Mouse").At(MouseStart);
        // The mouse's own tap lies below the rice: where a heap shows beside or under the waiting mouse, a tap there is for the heap.
        mouse.Add("Tap").Box(MouseHeight * 0.9f, MouseHeight * 0.8f, y: MouseHeight * 0.4f);
        var stand = mouse.Add("ShadowStand").Sprite("mouse/shadow", width: ShadowWidth).Order(ShadowOrder).Faded(0.8f);
        var crouch = mouse.Add("ShadowCrouch").Sprite("mouse/shadow", width: ShadowWidth * 1.3f).Order(ShadowOrder).Faded(0.8f);
        var walker = mouse.Add("Figure").Scaled(-1, 1)
            .Rig(MouseGameRigs.Mouse, nameof(MNG_Mouse.MOUSE_ANIM_NAME.PombyAnimal_ATV_Wait), height: MouseHeight, order: MouseOrder, loop: true)
            .CuedSounds();
        var eater = stage.Add("Eater").At(StandIn.Parking).Scaled(-1, 1)
            .Rig(MouseGameRigs.Mouse, nameof(MNG_Mouse.MOUSE_ANIM_NAME.PombyAnimal_ATV_LumHatLua), height: MouseHeight, order: MouseOrder)
            .CuedSounds();
        manager.m_Mouse = mouse.Attach(new MNG_Mouse
        {
            m_SkeletonAnim = walker.Require<RigView>(),
            m_SubMouse = eater.Require<RigView>(),
            shadow_stand = stand.Require<SpriteView>(),
            shadow_crouch = crouch.Require<SpriteView>(),
        });

        stage.Bar(_ => manager.OnClickBack);
        stage.Add("~GameManager Mouse").With(manager);
    }

    /// <summary>
    /// The kitchen: a warm yellow wall with the window, a shelf of jars and the clock, the mouse's hole in the skirting at
    /// the left, the table and a chair, the spilled rice sack and a plant at the right, a spoon dropped on the floorboards
    /// and a basket of food in the near corner.
    /// </summary>
    static void AddKitchen(Stage stage)
    {
        float horizon = Horizon, halfWidth = Screen.Width / 2f, scale = Screen.Pick(0.95f, 0.8f, 0.8f);
        stage.Room(horizon: horizon, wall: Color.Hex("#fff1c4"), furnished: false);
        var kitchen = stage.Add("Kitchen");
        kitchen.Strip("bunting", Screen.Height / 2f + 4, 0.9f).Order(FurnitureOrder + 1).Bob(3, 4);
        kitchen.Prop("window", Screen.Pick(-120, -140, -140), horizon + Screen.Pick(300, 230, 230), scale).Order(FurnitureOrder);
        float shelfX = Screen.Pick(700, 760, 760), shelfY = horizon + Screen.Pick(430, 360, 360);
        kitchen.Prop("shelf", shelfX, shelfY, scale).Order(FurnitureOrder);
        foreach (var (name, x) in new[] { ("teapot", -110f), ("honey-pot", 10f), ("jar", 110f) })
            kitchen.Add(name).At(shelfX + x * scale * 1.2f, shelfY + 14).Sprite("stock/" + name, height: 110 * scale).Order(FurnitureOrder + 1);
        kitchen.Add("Cheese").At(MouseStart.X - 210, horizon - 40).Sprite("stock/cheese-wedge", height: 120).Order(FurnitureOrder + 1);
        kitchen.Add("Table").At(Screen.Pick(260, 300, 300), horizon - 40).Sprite("mouse/table", height: 470).Order(FurnitureOrder + 1);
        kitchen.Add("Chair").At(Screen.Pick(-260, -300, -300), horizon - 50).Sprite("mouse/chair", height: 450).Order(FurnitureOrder + 1);
        kitchen.Add("Spoon").At(Screen.Pick(-560, -620, -620), Screen.Pick(-600, -480, -480)).Turned(30).Sprite("stock/spoon", height: 130)
            .Order(FurnitureOrder + 1);
        kitchen.Prop("clock", Screen.Pick(-560, -600, -600), horizon + Screen.Pick(420, 330, 330), scale * 0.85f).Order(FurnitureOrder);
        kitchen.Add("Mousehole").At(MouseStart.X - 60, horizon - 6).Sprite("mouse/mousehole", height: 210).Order(FurnitureOrder);
        kitchen.Add("Sack").At(Screen.Pick(820, 860, 860), horizon - 70).Sprite("mouse/sack", height: 330).Order(FurnitureOrder + 2);
        kitchen.Prop("plant", halfWidth - Screen.Pick(120, 110, 150), horizon - 40, Screen.Pick(1, 0.85f, 0.85f)).Order(FurnitureOrder + 1)
            .Sway(0.8f, 5);
        // A basket of bread, an apple and a lemon on the floor in the near corner, where no heap lies.
        kitchen.Add("Basket").At(halfWidth - Screen.Pick(190, 170, 220), -Screen.Height / 2f + Screen.Pick(60, 40, 40))
            .Sprite("mouse/basket", height: Screen.Pick(230f, 210f, 210f)).Order(FurnitureOrder + 2);
    }
}
