namespace Zingo.Animals1;

/// <summary>
/// The hippo's game at a wide bend of the river: the hippo waits in the water by the near bank, where a mouse, a chicken
/// and a squirrel stand on the grass. Tapped, each jumps onto its seat on the hippo's back, or it is dragged there; with
/// all three aboard the hippo swims across, the camera following, to the far bank, where each is tapped or dragged ashore
/// and jumps for joy. The hippo cheers, and its story follows.
/// </summary>
sealed class HippoGameScene() : MinigameScene(GlobalDefine.MinigameOf("Hippo"))
{
    public const string Music = "Music-Hippo-Ferry";

    const float HippoHeight = 620, WaterLine = -380, BankTop = -200;

    /// <summary>
    /// How far below a passenger's feet a finger still takes it: a child's fingertip and a little more on every screen, as
    /// the hand taps just above its feet.
    /// </summary>
    const float TouchBelowFeet = 100;

    const int HippoOrder = 30, WaterOrder = 35, BankOrder = 40, OnboardOrder = 46, PassengerOrder = 50, DragOrder = 60;

    /// <summary>The middle of the far bank, where a passenger dropped goes ashore.</summary>
    static readonly Vector2 FarBank = new(2400, -450);

    static readonly Vector3 HippoStart = new(0, -548, 0), Destination = new(1600, -548, 0);

    /// <summary>Where the body bone stands above the hippo's feet.</summary>
    static readonly Vector3 Back = new(0, 208, 0);

    /// <summary>Each passenger: its kind, rig, height, place on the near bank, seat on the back and spot on the far bank.</summary>
    static (ANIMAL Animal, Rig Rig, float Height, Vector2 Bank, Vector2 Seat, Vector2 Land)[] Passengers => passengersMade.Value;
    static readonly Remade<(ANIMAL Animal, Rig Rig, float Height, Vector2 Bank, Vector2 Seat, Vector2 Land)[]> passengersMade = new(() => [
        (ANIMAL.MOUSE, HippoGameRigs.Mouse, 220, new(-840, -290), new(-73, 190), new(2060, -290)),
        (ANIMAL.CHICKEN, HippoGameRigs.Chicken, 250, new(-430, -330), new(52, 179), new(2250, -380)),
        (ANIMAL.SQUIRREL, HippoGameRigs.Squirrel, 270, new(-660, -560), new(-198, 112), new(2450, -530)),
    ]);

    protected override void Build(Stage stage)
    {
        stage.FittedCamera();
        AddRiver(stage);
        stage.Music(Music, 0.7f);
        stage.Sounds(MinigameManager.BackSound, MNG_Hippo.ChickSound, MNG_Hippo.SquirrelSound, HippoGameRigs.SplashSound,
            "Call-Hippo", "Call-Mouse", "Call-Chick", "Call-Squirrel", "Success-Cute");
        var manager = new MNG_Hippo();

        var hippo = stage.Add("Hippo").At(HippoStart);
        var figure = hippo.Add("Figure").Scaled(-1, 1)
            .Rig(HippoGameRigs.Hippo, nameof(MNG_Hippo.ANIM_NAME.PombyAnimal_ATV_Wait), height: HippoHeight, order: HippoOrder, loop: true)
            .CuedSounds();
        var back = hippo.Add("Back").At(Back)
            .With(new BoneFollower { View = figure.Require<RigView>(), Bone = "body", FollowsTurn = false });
        var seat = back.Add("Seat").At(-55, 130).Box(540, 260);
        hippo.Attach(manager);
        manager.m_SkeletonAnim = figure.Require<RigView>();
        manager.m_box2D = seat.Require<Collider>();
        manager.m_destination = stage.Add("Destination").At(Destination);
        var land = stage.Add("FarBank").At(FarBank).Box(1000, 700);
        manager.m_boxLand = land.Require<Collider>();

        var passengers = stage.Add("Passengers");
        foreach (var (animal, rig, height, bank, seatAt, landAt) in Passengers)
        {
            var name = Habitats.ObjectNameOf(animal);
            var place = back.Add($"{name} Seat").At(seatAt.X, seatAt.Y);
            var marker = place.Add($"{name} Marker").Scaled(-1, 1).Rig(rig, nameof(MNG_Hippo_Animals.ANIM_NAME.PombyAnimal_ATV_Wait), height: height, order: OnboardOrder - 1, loop: true)
                .With(new AnimalType { animal = animal });
            marker.Require<RigView>().Silhouette = Color.White.WithAlpha(0.75f);
            manager.hints.Add(marker.Require<AnimalType>());
            var spot = land.Add($"{name} Spot").At(landAt.X - FarBank.X, landAt.Y - FarBank.Y);

            var node = passengers.Add(name).At(bank.X, bank.Y).Scaled(-1, 1)
                .Rig(rig, nameof(MNG_Hippo_Animals.ANIM_NAME.PombyAnimal_ATV_Wait), height: height, order: PassengerOrder, loop: true)
                .Box(height * 0.9f, height + TouchBelowFeet, y: (height - TouchBelowFeet) / 2).CuedSounds();
            node.Add("Shadow").Sprite("cow/shadow", width: height * 1.1f).Order(PassengerOrder - 1);
            var passenger = node.Attach(new MNG_Hippo_Animals
            {
                animal = animal,
                m_Hippo = manager,
                m_SkeletonAnim = node.Require<RigView>(),
                m_box2D = node.Require<Collider>(),
                dragLayer = DragOrder,
                onboardLayer = OnboardOrder,
                jumpPower = 260,
            });
            switch (animal)
            {
                case ANIMAL.MOUSE:
                    (manager.m_Mouse, manager.m_mousePosition, manager.m_landMousePos) = (passenger, place, spot);
                    break;
                case ANIMAL.CHICKEN:
                    (manager.m_Chicken, manager.m_ChickenPosition, manager.m_landChickPos) = (passenger, place, spot);
                    break;
                default:
                    (manager.m_Squirrel, manager.m_SquirrelPosition, manager.m_landSquirrelPos) = (passenger, place, spot);
                    break;
            }
        }

        stage.TutorialHand(out manager.m_HandTutorial);
        stage.Bar(_ => manager.OnClickBack);
    }

    /// <summary>
    /// The river: its sky, far shore and water stay behind as the camera pans; the two banks, the near water and their
    /// plants stand in the world.
    /// </summary>
    static void AddRiver(Stage stage)
    {
        stage.WideRiver(WaterLine, BankTop, near: (-330, 1560), far: (1900, 1300), WaterOrder, BankOrder);
        var plants = stage.Add("Plants");
        plants.Prop("tree", -900, -150, 0.85f).Order(BankOrder + 1).Sway(0.9f, 4);
        plants.Prop("reeds", -300, -190, 0.6f).Order(BankOrder - 1).Sway(3, 3.2f);
        plants.Prop("bush-berries", -1120, -300, 0.8f).Order(BankOrder + 1);
        plants.Prop("bush-flowers", -1250, -560, 0.9f).Order(BankOrder + 2).Sway(1, 5);
        plants.Prop("tulip", -950, -610, 0.9f).Order(PassengerOrder + 2).Sway(3, 3.4f);
        plants.Prop("rocks", -1000, -700, 0.7f).Order(BankOrder + 2);
        plants.Prop("tree-autumn", 2440, -160, 0.7f).Order(BankOrder + 1).Sway(0.9f, 4.4f);
        plants.Prop("reeds", 1960, -190, 0.6f).Order(BankOrder - 1).Sway(3, 3.6f);
        plants.Prop("sunflower", 2300, -210, 0.7f).Order(BankOrder + 1).Sway(3, 3.1f);
        plants.Prop("bush", 2700, -620, 0.9f).Order(BankOrder + 2).Sway(1, 5.2f);
        plants.Prop("daisy", 2100, -660, 0.9f).Order(PassengerOrder + 2).Sway(3, 2.9f);
        plants.Prop("lilypad", 700, -520, 0.9f).Order(WaterOrder + 1).Bob(4);
        plants.Prop("lilypad", 200, -700, 0.8f).Order(WaterOrder + 1).Bob(3);
        plants.Prop("lotus", 1100, -650, 0.9f).Order(WaterOrder + 1).Bob(3);
        AddFarWater(stage);
    }

    /// <summary>
    /// Life on the water off the hippo's way across: on the far water a swan gliding to and fro, an otter swimming near the
    /// far bank, reeds at the water's edge, a rock with a frog on it, water flowers and spreading rings; on the near water
    /// more flowers and rings.
    /// </summary>
    static void AddFarWater(Stage stage)
    {
        var life = stage.Add("Far Water");
        life.Add("Swan").At(700, 150).Rig(Cast.Swan, "Swim", 170, WaterOrder + 2).Roam(220, 18);
        life.Add("Otter").At(1750, 120).Rig(Cast.Otter, "Swim", 140, WaterOrder + 2).Mirrored().Roam(90, 11);
        var rock = life.Add("Rock").At(-80, 160);
        rock.Prop("rock", 0, 0, 0.45f).Order(WaterOrder + 1);
        rock.Add("Frog").At(0, 40).Rig(Cast.Frog, "Idle", 90, WaterOrder + 2);
        foreach (var (x, y, scale, seconds) in new[] { (330f, 230f, 0.45f, 3.8f), (1180f, 250f, 0.5f, 4.2f), (2150f, 200f, 0.45f, 3.4f) })
            life.Prop("reeds", x, y, scale).Order(WaterOrder + 1).Sway(3, seconds);
        foreach (var (x, y, scale) in new[] { (450f, 110f, 0.55f), (1000f, 170f, 0.5f), (1450f, 100f, 0.55f), (2050f, 90f, 0.5f) })
            life.Prop("lotus", x, y, scale).Order(WaterOrder + 1).Bob(3, 3 + scale);
        foreach (var (x, y, scale, seconds) in new[] { (180f, 120f, 0.6f, 3.5f), (900f, 100f, 0.7f, 4.5f), (1300f, 200f, 0.6f, 4f) })
            life.Prop("ripple-ring", x, y, scale).Order(WaterOrder + 1).Pulse(0.12f, seconds).Twinkle(0.5f, seconds);
        // Below the hippo's way, where the tall screen shows the near water deep, more flowers and rings.
        foreach (var (x, y, scale) in new[] { (-150f, -690f, 0.7f), (560f, -720f, 0.75f), (1450f, -700f, 0.7f) })
            life.Prop("lotus", x, y, scale).Order(WaterOrder + 1).Bob(3, 3 + scale);
        foreach (var (x, y, scale, seconds) in new[] { (330f, -650f, 0.8f, 4.2f), (950f, -690f, 0.9f, 3.6f), (1750f, -650f, 0.8f, 4.8f) })
            life.Prop("ripple-ring", x, y, scale).Order(WaterOrder + 1).Pulse(0.12f, seconds).Twinkle(0.5f, seconds);
        life.Prop("reeds", 1200, -760, 0.6f).Order(WaterOrder + 1).Sway(3, 3.9f);
    }
}
