using Zingo.Mechanics.Films;

namespace Zingo.Fruits;

/// <summary>
/// The fruit's orchard for tree care: the tree grows in the middle of a meadow, the care items wait on the right, the sun,
/// the clouds and the rain cloud hang above, and the insects, woodpeckers and balloons come when their round does.
/// </summary>
sealed class TakecareScene() : Scene(GlobalDefine.FRUITS_TAKECARE), IOpensTheCurtain
{
    public const string SprinklerName = "Sprinkler", UmbrellaName = "Umbrella", AtomizerName = "Atomizer", AeroplaneName = "Aeroplane";
    const float Ground = -470, TreeX = -150, ItemX = 720, ItemY = -180, CloudY = 330;

    /// <summary>Where a sprayer's spray lands, from the middle of the sprayer.</summary>
    public const float ReachX = -300, ReachY = -60;

    /// <summary>
    /// How far round a drop or a mark the spray's particles reach it, and how much each frame of spray on it takes away: seven
    /// frames clear one, so that the spray swept once over it, as a child sweeps it over the tree, cleans it.
    /// </summary>
    const float MarkReach = 70, SprayPerFrame = 0.1f, GloveHeight = 190;

    /// <summary>How far round its middle the glove catches: as far as its open palm and fingers reach in its picture.</summary>
    const float GloveReach = 85;

    /// <summary>How far a drop falls from its spot as it drips.</summary>
    const float DripFall = 90;
    const float GardenWidth = 2000, GardenerHeight = 400, CrateHalfHeight = 0.233f;
    public const string GardenerName = "Gardener";
    const int NearOrder = 44, StillOrder = Backdrop.NearOrder - 20, ItemOrder = 60, CreatureOrder = 50, SkyOrder = 5, OverlayOrder = 15, BalloonOrder = 80;

    static readonly string[] InsectPictures =
        ["stock/lady-beetle", "stock/beetle", "stock/ant", "stock/worm", "stock/mosquito", "stock/snail"];

    /// <summary>
    /// A balloon's height with its string, where it rests out of sight, where its flight starts just below the screen, where
    /// it ends just above it, and the row's spread. The flight slows as it goes, so each balloon is within a finger's reach
    /// for over four seconds of its six, and only the foot of it still shows at the top when it ends.
    /// </summary>
    const float BalloonHeight = 360, BalloonRest = -1000, BalloonStart = -800, BalloonTop = 540, BalloonSpread = 640;

    static readonly Color[] BalloonColors =
        [Palette.Red, Palette.Sun, Palette.Sky, Palette.Grass, Palette.Pink, Palette.Violet, Palette.Orange];

    public override IReadOnlyList<string> Exit => [KitButtons.HomeButtonName];

    /// <summary>The stock picture of each fruit, which the balloons carry.</summary>
    public static string FruitPicture(Fruit_Name fruit) => fruit switch
    {
        Fruit_Name.Apple => "stock/red-apple",
        Fruit_Name.Banana => "stock/banana",
        Fruit_Name.Cherries => "stock/cherries",
        Fruit_Name.Grape => "stock/grapes",
        Fruit_Name.Mango => "stock/mango",
        Fruit_Name.Orange => "stock/tangerine",
        Fruit_Name.Pineapple => "stock/pineapple",
        Fruit_Name.Strawberry => "stock/strawberry",
        _ => "stock/watermelon",
    };

    protected override void Build(Stage stage)
    {
        stage.FittedCamera();
        stage.Clips([.. ManagerTakecare.Sounds, .. FruitSounds.Music, "Sigh-Fruit", "Brr-Fruit", "Boing-Fruit", "Knock"]);
        stage.FruitSoundManager();
        stage.FruitOrchard().Without("Sun", OrchardSetting.CratesName);
        var manager = new ManagerTakecare { m_TargetTree = stage.Add("Tree").At(TreeX, Ground) };
        var music = stage.Add("Music");
        manager.soundBgLoop_1 = music.Add("Loop 1").Sound(ManagerTakecare.MusicLoop1, ManagerTakecare.MusicVolume).Require<SoundSource>();
        manager.soundBGLoop_2 = music.Add("Loop 2").Sound(ManagerTakecare.MusicLoop2, ManagerTakecare.MusicVolume).Require<SoundSource>();
        AddGarden(stage, manager);
        AddSky(stage, manager);
        AddItems(stage, manager);
        AddCreatures(stage, manager);
        AddMarks(stage, manager);
        AddBalloons(stage, manager);
        var hint = stage.Add("Tutorial").Inactive();
        hint.Add("Picture").Sprite(GuideBuilding.HandPicture, height: 170).Order(BalloonOrder + 5);
        manager.m_Tutorial = hint.Attach<TutorialHand>();
        FruitsUi.Add(stage);
        stage.Add("ManagerTakecare").With(manager);
    }

    /// <summary>
    /// The tree's garden: a bed of dug earth round its foot with a rim of stones, a sandy path coming to it from the viewer,
    /// the bot who tends it standing at its left, a basket of the picked fruit at the bot's feet, and two full crates on the
    /// right, all near the tree and of its size.
    /// </summary>
    static void AddGarden(Stage stage, ManagerTakecare manager)
    {
        var fruit = DataCtr.GetNameFruitEnum();
        var picture = FruitPicture(fruit);
        var garden = stage.Add("Garden");
        garden.Add("Bed").At(TreeX, Ground).Sprite("takecare/garden", width: GardenWidth).Order(Backdrop.MiddleOrder + 50, Backdrop.SortingLayer);
        // On the tablet's taller screen the near things stand further down the lawn, in front of the bed.
        var near = Screen.Pick(-90f, 0, 0);
        var keeper = garden.Add(GardenerName).At(Screen.Pick(-720f, -700, -780), -505 + near)
            .Rig(TakecareRigs.Gardener, ManagerTakecare.GardenerIdle, GardenerHeight, NearOrder).Require<RigView>();
        manager.m_Gardener = keeper;
        var basket = garden.Add("Basket").At(Screen.Pick(-400f, -410, -450), -548 + near);
        basket.Add("Basket").Sprite("fruits/intro/basket", width: 330).Order(StillOrder + 6, Backdrop.SortingLayer);
        foreach (var (i, (x, y)) in new[] { (-78f, 168f), (70, 172), (-4, 196) }.Index())
            basket.Add($"Fruit {i + 1}").At(x, y).Sprite(picture, height: 120).Order(StillOrder + 5, Backdrop.SortingLayer);
        // Two crates full of the fruit on the right, the second a step further back. The crates and the basket stand still and
        // clear of the tree, so they lie with the backdrop and are laid down with it.
        foreach (var (i, (x, feet, width)) in new[] { (Screen.Pick(540f, 540, 620), -530f, 340f), (Screen.Pick(860f, 870, 970), -486f, 290f) }.Index())
        {
            var crate = garden.Add($"Crate {i + 1}").At(x, feet + near + width * CrateHalfHeight);
            crate.Add("Crate").Sprite("fruits/menu/crate", width: width).Order(StillOrder + 3 - 2 * i, Backdrop.SortingLayer);
            foreach (var (j, dx) in new[] { -0.28f, 0, 0.28f }.Index())
                crate.Add($"Fruit {j + 1}").At(dx * width, width * (CrateHalfHeight + 0.06f) + (j == 1 ? 14 : 0))
                    .Sprite(picture, height: width * 0.32f).Order(StillOrder + 2 - 2 * i, Backdrop.SortingLayer);
        }
    }

    static void AddSky(Stage stage, ManagerTakecare manager)
    {
        manager.p_Sun = stage.Add("Sun").At(760, 400).Inactive();
        manager.p_Sun.Add("Rays").Sprite("kit/scenery/sun-rays", height: 620).Tint(Palette.Sun.WithAlpha(0.7f)).Order(SkyOrder).Spin(12);
        manager.p_Sun.Add("Disc").Sprite("kit/scenery/sun", height: 300).Order(SkyOrder + 1);
        manager.p_WhiteCloud = stage.Add("WhiteClouds");
        manager.p_WhiteCloud.Add("Cloud 1").At(-300, 430).Sprite("kit/scenery/cloud", height: 130).Order(SkyOrder).Roam(160, 14);
        manager.p_WhiteCloud.Add("Cloud 2").At(500, 380).Sprite("kit/scenery/cloud-small", height: 90).Order(SkyOrder).Roam(120, 11);
        manager.p_DarkCloud = stage.Add("DarkClouds").Inactive();
        foreach (var (i, x) in new[] { -800f, -100, 650 }.Index())
            manager.p_DarkCloud.Add($"Cloud {i + 1}").At(x, 470 - i % 2 * 50).Sprite("kit/scenery/cloud-long", height: 170)
                .Tint(Color.Hex("#9aa3bd")).Order(SkyOrder);
        var plane = stage.Add(AeroplaneName).At(650, 455);
        plane.Add("Picture").Sprite($"{Props.Folder}/plane", height: 120).Order(SkyOrder + 1);
        plane.With(new Maybay { VTmay1 = stage.Add("Aeroplane In 1").At(1500, 455), VTmay2 = stage.Add("Aeroplane In 2").At(1650, 395) });
        manager.p_Phutoi = stage.Add("Gloom").Sprite(Sprite.Box(6000, 4000)).Tint(Palette.Ink.WithAlpha(0.28f)).Order(OverlayOrder).Inactive();
        manager.p_Vaporize = stage.Add("Vapour").At(TreeX, Ground + 680).Inactive();
        var wisps = new[] { (-190f, -20f, 230f), (10, 60, 270), (200, -10, 240) }.Select((place, i) => manager.p_Vaporize.Add($"Wisp {i + 1}")
            .At(place.Item1, place.Item2).Sprite("kit/effects/puff", height: place.Item3).Order(OverlayOrder + 1)).ToArray();

        // A soft round window, below the wisps at first, that climbs through them: the hot air rises off the tree and thins away.
        manager.p_Vaporize.With(new SpriteMaskCus { _type = SpriteMaskCus.Type.Texture, _size = new(980, 460), _pivot = new(0.5f, 1.45f) })
            .With(new PivotSpritemask { p_Vaporize1 = wisps[0], p_Vaporize2 = wisps[1], p_Vaporize3 = wisps[2] });

        var rain = stage.Add("RainCloud").At(1500, CloudY).Inactive();
        rain.Add("Cloud").Sprite("kit/scenery/cloud", height: 220).Tint(Color.Hex("#8b90a8")).Order(ItemOrder + 2);
        rain.Add("Drops").At(0, -60).Particles(EffectStyles.Splash with
        {
            Bursts = [],
            Rate = 45,
            Loops = true,
            Area = new(300, 10),
            Direction = (262, 278),
            Speed = (700, 900),
            Lifetime = (0.55f, 0.7f),
        }).Order(ItemOrder - 2);
        var catchBox = rain.Add("CheckRain").At(0, -320).Box(320, 160).AsTrigger();
        var control = new RainCtr
        {
            m_TransStartRight = stage.Add("RainStartRight").At(1500, CloudY),
            m_TransStartLeft = stage.Add("RainStartLeft").At(-1700, CloudY),
            m_ListTransPosActive = [stage.Add("Rain Stop 1").At(TreeX - 250, CloudY), stage.Add("Rain Stop 2").At(TreeX + 250, CloudY)],
            m_BoxCheckUmbrella = catchBox.Require<Collider>(),
            m_TransPosTutorial = rain.Add("TutorialPoint").At(0, -330),
        };
        manager.m_RainCtr = rain.With(control).Require<RainCtr>();
    }

    static void AddItems(Stage stage, ManagerTakecare manager)
    {
        manager.m_TrPosInitItemTakecare = stage.Add("ItemStart").At(ItemX, ItemY);
        var spray = Sprayer(stage, SprinklerName, "takecare/watering-can", 270, Color.Hex("#7fd8f4"), isAtomizer: false);
        var umbrella = stage.Add(UmbrellaName).At(ItemX, ItemY).Circle(140).AsTrigger().Body(BodyKind.Kinematic).Inactive();
        umbrella.Add("Picture").Sprite("stock/umbrella", height: 300).Order(ItemOrder);
        var click = umbrella.Attach<ClickEvent>();
        umbrella.With(new ItemTakecareCtr { m_IsUmbrella = true, m_IsRotateActive = false, m_ClickEvent = click }).With<UmbrellaCtr>();
        var hand = stage.Add(HandInsectCtr.NodeName).At(ItemX, ItemY).Circle(GloveReach).AsTrigger().Body(BodyKind.Kinematic).Inactive();
        var picture = hand.Add("Picture");
        var open = picture.Add("Open").Sprite("takecare/catch-glove", height: GloveHeight).Order(ItemOrder + 3);
        var shut = picture.Add("Shut").Sprite("takecare/catch-glove-closed", height: GloveHeight).Order(ItemOrder + 3).Inactive();
        var handClick = hand.Attach<ClickEvent>();
        hand.With(new HandInsectCtr { m_ClickEvent = handClick, m_Picture = picture, m_Open = open, m_Shut = shut });
        var atomizer = Sprayer(stage, AtomizerName, "takecare/atomizer", 300, Color.Hex("#e6dcff"), isAtomizer: true);
        manager.p_ListTakecareof = [spray, umbrella, hand, hand, atomizer];
    }

    /// <summary>A sprayer: its picture, the spray from its nozzle, and the box that is held over the tree.</summary>
    static Node Sprayer(Stage stage, string name, string picture, float height, Color mist, bool isAtomizer)
    {
        var item = stage.Add(name).At(ItemX, ItemY).Box(height, height).Inactive();
        var shown = item.Add("Picture").Scaled(SprayCtr.PictureScale.X, SprayCtr.PictureScale.Y).Sprite(picture, height: height).Order(ItemOrder);
        var nozzle = item.Add("Nozzle").At(isAtomizer ? -95 : -180, isAtomizer ? 150 : 110);
        var particle = nozzle.Add("Spray").Particles(EffectStyles.Splash with
        {
            Bursts = [],
            Rate = 40,
            Loops = true,
            Colors = [Color.White, mist],
            Area = new(20, 20),
            Direction = (200, 250),
            Speed = (400, 650),
            Lifetime = (0.35f, 0.5f),
        }).Order(ItemOrder - 1).Inactive();
        particle.Require<Emitter>().Collides = true;
        item.Add("Check").At(ReachX, ReachY).Box(140, 140).AsTrigger().With<CheckOnTreeTakecare>();
        var click = item.Attach<ClickEvent>();
        var control = new ItemTakecareCtr { m_ClickEvent = click, m_Particle = particle, m_ValueRotateActive = 30 };
        item.With(control);
        item.Add("Reach").At(ReachX, ReachY).With(new SprayCtr { m_ItemTakeCtr = control, m_IsAtomizer = isAtomizer, m_Picture = isAtomizer ? shown : null });
        return item;
    }

    static void AddCreatures(Stage stage, ManagerTakecare manager)
    {
        manager.m_ListInsect = [.. InsectPictures.Select((picture, i) =>
        {
            var insect = stage.Add($"Insect {i + 1}").Circle(55).AsTrigger().Inactive();
            insect.Add("Picture").Sprite(picture, height: 100).Order(CreatureOrder).Sway(8, 0.6f + i * 0.1f);
            return insect.With<Insect>();
        })];
        Vector2[] starts = [new(-1500, 450), new(1500, 450), new(1500, 200)];
        manager.m_ListBird = [.. starts.Select((start, i) =>
        {
            var bird = stage.Add($"Bird {i + 1}").At(start).Circle(80).AsTrigger().Inactive();
            var figure = bird.Add("Figure").Rig(start.X > 0 ? TakecareRigs.Woodpecker : TakecareRigs.Woodpecker.Flipped(),
                nameof(Bird.ANIM_BIRD.PombyFruits_TakeCare_Chim_Bay), height: 190, order: CreatureOrder + 1).With<SpineControll>();
            return bird.With(new Bird { m_AnimControll = figure.Require<SpineControll>() });
        })];
    }

    static void AddMarks(Stage stage, ManagerTakecare manager)
    {
        var store = stage.Add("Marks");
        manager.m_ListDews = [.. Enumerable.Range(0, ManagerTakecare.Insects).Select(i =>
        {
            // The drop drips down from its spot while its reach stays there, round the spot and the way the drop falls.
            var drop = store.Add($"Dew {i + 1}").Circle(MarkReach, y: -DripFall / 2).AsTrigger().Inactive();
            var picture = drop.Add("Picture").Sprite("kit/effects/drop", height: 90).Tint(Color.Hex("#7fd8f4")).Order(CreatureOrder);
            picture.LocalEulerAngles = new(0, 0, -90);
            return drop.With(new ItemCrossAndDewCtr { m_IsDew = true, m_ValueAbatement = SprayPerFrame, m_Drip = picture });
        })];
        manager.m_ListCross = [.. Enumerable.Range(0, ManagerTakecare.Insects).Select(i =>
        {
            var spot = store.Add($"Sick {i + 1}").Circle(MarkReach).AsTrigger().Inactive();
            spot.Add("Picture").Sprite("takecare/spot", height: 90).Order(CreatureOrder);
            var click = spot.Attach<ClickEvent>();
            return spot.With(new ItemCrossAndDewCtr { m_IsDew = false, m_ValueAbatement = SprayPerFrame, m_ClickEvent = click });
        })];
    }

    /// <summary>
    /// Seven balloons resting out of sight below the screen, each with its colour, wobble, trail and pop, and two paths of its
    /// own: up across the screen, drifting sideways, and a slow crossing from side to side.
    /// </summary>
    static void AddBalloons(Stage stage, ManagerTakecare manager)
    {
        var group = stage.Add("Balloons").Inactive();
        var effect = group.Attach<EffectBBManager>();
        var count = BalloonColors.Length;
        effect.m_ListBBCtr = [.. BalloonColors.Select((color, i) =>
        {
            var x = -BalloonSpread + i * 2 * BalloonSpread / (count - 1);
            var balloon = group.Add($"Balloon {i + 1}").At(x, BalloonRest).Circle(BalloonHeight * 0.3f, y: BalloonHeight * 0.35f);
            var skin = balloon.Add("Skin");
            skin.Attach<AnimBBCtr>().m_Speed = 0.8f + 0.1f * (i % 3);
            var figure = skin.Add("Figure").Rig(TakecareRigs.Balloon, height: BalloonHeight, order: BalloonOrder);
            var view = figure.Require<RigView>();
            view.Tint(EffectBBCtr.RubberTint, color);
            figure.With(new SpineControll { p_Skele = view });
            OwnShape(skin, Fruit_Name.Cherries, 0.5f, [(-48, 0), (48, 14)], Palette.Red);
            OwnShape(skin, Fruit_Name.Grape, 0.36f, [(-56, 70), (0, 76), (56, 70), (-28, 26), (28, 26), (0, -18)], Palette.Violet);
            var trail = balloon.Add("Trail").At(0, BalloonHeight * 0.05f).Particles(EffectStyles.Sparkle with
            {
                Bursts = [],
                Rate = 12,
                Loops = true,
                Colors = [Color.White, color, Palette.Sun],
                Area = new(60, 20),
                Direction = (250, 290),
                Speed = (40, 120),
                Size = (18, 36),
                Lifetime = (0.6f, 1),
            }).Order(BalloonOrder - 1);
            var emitter = trail.Require<Emitter>();
            emitter.PlaysWhenEnabled = false;
            var pop = balloon.Add("Pop").At(0, BalloonHeight * 0.35f).Particles(EffectStyles.Sprinkles with { Colors = [color, Color.White, Palette.Sun] })
                .Order(BalloonOrder + 5).Inactive();
            var drift = 70 * (i % 3 - 1);
            var crossing = i % 2 == 0 ? 1 : -1;
            return balloon.With(new EffectBBCtr
            {
                m_Skin = skin,
                m_AnimBBFruitCtr = figure.Require<SpineControll>(),
                m_ParticleEffectFall = emitter,
                m_EffectClick = pop,
                m_Point1 = new(group.Add($"Path 1 Start {i + 1}").At(x, BalloonStart - (i % 3) * 40),
                    group.Add($"Path 1 End {i + 1}").At(x + drift, BalloonTop)),
                m_Point2 = new(group.Add($"Path 2 Start {i + 1}").At(-crossing * 1500, -250 + i * 80),
                    group.Add($"Path 2 End {i + 1}").At(crossing * 1500, 50 + i * 70)),
                m_Manager = effect,
                m_Rubber = color,
            }).Require<EffectBBCtr>();
        })];
        manager.m_EffectBBManager = effect;
    }

    /// <summary>A fruit that flies a balloon of its own shape: a bunch of small round balloons, hidden until it is chosen.</summary>
    static void OwnShape(Node skin, Fruit_Name fruit, float size, (float X, float Y)[] balloons, Color color)
    {
        var shape = skin.Add(EffectBBCtr.OwnShapeName(fruit)).At(0, BalloonHeight * 0.25f).Inactive();
        foreach (var (i, (x, y)) in balloons.Index())
            shape.Add($"Ball {i + 1}").At(x, y).Sprite("takecare/balloon", height: BalloonHeight * size).Tint(color).Order(BalloonOrder + i);
        var top = balloons.Max(ball => ball.Y) + BalloonHeight * size * 0.5f;
        shape.Add("Leaf").At(24, top).Turned(-30).Sprite("fruits/cutting/apple-leaf", height: 70).Order(BalloonOrder + balloons.Length);
    }
}
