using static Zingo.Animals2.NameAnimCollection.Fish.FISH_ANIMS;

namespace Zingo.Animals2;

/// <summary>
/// The fish's bowl-jumping game in the house: three bowls of water in a row on a long sideboard, the goldfish in the first,
/// three stars over them, the power bar with its sliding fish and its yellow zone on the sideboard's front, and a tank on
/// the wall where two little fish swim and leap.
/// </summary>
/// <remarks>
/// Tuned for a slow finger: the marker crawls, the zones take two fifths of the bar, a miss is a short tumble back into the
/// same bowl, and the lesson's first leap takes the first star. Every leap is worked out from where the bowls and stars stand.
/// </remarks>
sealed partial class FishJumpScene() : MinigameScene(GlobalDefine.MinigameOf(ANIMAL.FISH))
{
    public const string Music = "Music-Fish-Jump";

    const int BowlOrder = 10, FishOrder = 16, GlassOrder = 20, SideboardOrder = 24, BarOrder = 30, StarOrder = 36, SplashOrder = 40;

    /// <summary>How tall a bowl stands, and its drawing, whose water is a circle round a point above its foot.</summary>
    const float BowlDrawingHeight = 440, WaterMiddle = 178, WaterRadius = 175, WaterTop = 298;

    /// <summary>How much larger everything stands on the tall screen, which has room to spare above.</summary>
    static float Big => Screen.Pick(1.14f, 1f, 1f);

    static float BowlHeight => 360 * Big;

    static float FishHeight => 130 * Big;

    static float FishRadius => 46 * Big;

    static float BowlSpacing => 640 * Big;

    static float BarWidth => 1000 * Big;

    static float BarEnds => 74 * Big;

    static float StarSize => 170 * Big;

    /// <summary>How strongly the fish is pulled down: the lesson's leap of 3200 a second rises some 530 units.</summary>
    const float FishGravity = 980;

    /// <summary>How high over its resting place the good leaps of levels 1, 2 and 3 reach.</summary>
    static readonly float[] Heights = [400, 400, 450];

    /// <summary>The accept zones of levels 1, 2 and 3, as shares of the bar between its ends.</summary>
    static readonly (float From, float To)[] Zones = [(0.32f, 0.68f), (0.3f, 0.7f), (0.34f, 0.7f)];

    static float K => BowlHeight / BowlDrawingHeight;

    static float TableTop => Screen.Pick(-440f, -300f, -300f);

    static float BarY => TableTop - 170 * Big;

    /// <summary>Where the fish rests in the water of a bowl.</summary>
    static Vector2 Rest(int bowl) => new((bowl - 2) * BowlSpacing, TableTop + WaterMiddle * K - 10);

    static float Gravity => Body.Gravity * FishGravity;

    protected override void Build(Stage stage)
    {
        stage.FittedCamera();
        stage.Sounds(MinigameManager.BackSound, Animal2_MNG_Fish_Controller.JumpSound, Animal2_MNG_Fish_Controller.FallSound,
            Animal2_MNG_Fish_Controller.DropSound, Animal2_MNG_Fish_Controller.StarSound, Animal2_MNG_Fish_Controller.SplashSound,
            Animal2_MNG_Fish_Controller.WinSound, FishJumpRigs.Name, FishJumpRigs.Laugh);
        var tablet = Screen.Ratio == ScreenRatio.Tablet;
        // Only the squarer screen's tall wall has room for the bunting above the window and the tank.
        var room = stage.Room(horizon: Screen.Pick(-200f, -120f, -120f))
            .Without([.. tablet ? [] : new[] { "bunting" }, "rug", "toy-box", "blocks", "beach-ball", "shelf-books"]);
        // There the stars fly higher up the wall, so the picture hangs above the last of them, beside the tank.
        if (tablet)
            room.Find("Middle/picture")!.At(150, 830);
        stage.Music(Music, 0.7f);

        var game = new Animal2_MNG_Fish_Controller { numStarOnScreen = 3 };
        SetLeaps(game);
        AddSideboard(stage);
        for (var bowl = 0; bowl < 3; bowl++)
            AddBowl(stage, bowl, game);
        AddFish(stage, game);
        AddStars(stage, game);
        AddBar(stage, game);
        AddTutorial(stage, game);
        AddEffects(stage, game);
        AddTank(stage);
        stage.Add("GameManager").With(game);

        AddBackButton(stage.Canvas(), game.LoadSceneActivity);
    }

    /// <summary>
    /// The good leap of each level rises to its star and comes down in the middle of the next bowl (the lesson's, straight
    /// up, back into the first); a weak one falls short of the bowl's rim and a strong one flies over the next bowl.
    /// </summary>
    static void SetLeaps(Animal2_MNG_Fish_Controller game)
    {
        Vector2 Good(int level)
        {
            var vy = MathF.Sqrt(2 * Gravity * Heights[level - 1] * Big);
            var across = level == 1 ? 0 : BowlSpacing;
            return new(across / (2 * vy / Gravity), vy);
        }
        (game.jumpSuccessForce1, game.jumpSuccessForce2, game.jumpSuccessForce3) = (Good(1), Good(2), Good(3));
        static Vector2 Weak(Vector2 good) => new(MathF.Max(good.X, 600) * 0.35f, good.Y * 0.7f);
        static Vector2 Strong(Vector2 good) => new(MathF.Max(good.X, 900) * 1.35f, good.Y * 1.15f);
        (game.jumpFailForce1, game.jumpFailForce2, game.jumpFailForce3) = (Weak(game.jumpSuccessForce1), Weak(game.jumpSuccessForce2), Weak(game.jumpSuccessForce3));
        (game.jumpOutForce1, game.jumpOutForce2, game.jumpOutForce3) = (Strong(game.jumpSuccessForce1), Strong(game.jumpSuccessForce2), Strong(game.jumpSuccessForce3));
    }

    static void AddSideboard(Stage stage)
    {
        const float width = 2700, drawingWidth = 2600, drawingHeight = 360, surface = 26;
        var scale = width / drawingWidth;
        stage.Add("Sideboard").At(0, TableTop - (drawingHeight / 2 - surface) * scale)
            .Sprite(Sprite.Named("fishjump/sideboard").Cached(), width: width).Order(SideboardOrder);
    }

    static void AddBowl(Stage stage, int index, Animal2_MNG_Fish_Controller game)
    {
        var foot = new Vector2((index - 1) * BowlSpacing, TableTop);
        var bowl = stage.Add($"Bowl {index + 1}").At(foot);
        bowl.Add("Shadow").At(0, 4).Sprite(Sprite.Disc(100).Tinted(Palette.Ink.WithAlpha(0.16f)), 300, 26).Order(SideboardOrder + 1);
        bowl.Add("Figure").Rig(FishRigs.Bowl, "Bowl_Idle", height: BowlHeight, order: SideboardOrder + 2);
        var glass = bowl.Add("Glass");
        glass.Add("Shine").At(-118 * K, 300 * K).Turned(-28).Sprite(Sprite.Disc(100).Tinted(Color.White.WithAlpha(0.32f)), 26 * K, 120 * K)
            .Order(SideboardOrder + 4);
        glass.Add("Shine Small").At(-146 * K, 206 * K).Turned(-12).Sprite(Sprite.Disc(100).Tinted(Color.White.WithAlpha(0.28f)), 14 * K, 36 * K)
            .Order(SideboardOrder + 4);

        // The water holds the fish on a floor at its middle, between two walls inside the glass; its top splashes.
        var rest = Rest(index + 1).Y - foot.Y;
        var floor = bowl.Add("Water").At(0, rest - FishRadius - 20).Box(220 * Big, 40).Surface(bounciness: 0, friction: 1);
        floor.Attach(new Animal2_MNG_Fish_Aquarium { controller = game });
        game.boxs.Add(floor.Require<Collider>());
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            // Low, so that a fish coming down into the bowl clears them, and high enough to stop one sliding out.
            var wall = bowl.Add(side < 0 ? "Left Glass" : "Right Glass").At(side * (WaterRadius * K * 0.78f), rest - 25)
                .Box(30, 80).Surface(bounciness: 0, friction: 1);
            game.boxs.Add(wall.Require<Collider>());
        }
        bowl.Add("Surface").At(0, WaterTop * K - 8).Tagged(Animal2_MNG_Fish_Controller.WaterSurface).Box(WaterRadius * K * 1.7f, 24).AsTrigger();
    }

    static void AddFish(Stage stage, Animal2_MNG_Fish_Controller game)
    {
        var fish = stage.Add("Fish").At(Rest(1)).Tagged(Animal2_MNG_Fish_Controller.PlayerTag)
            .Circle(FishRadius).Surface(bounciness: 0, friction: 1).Body(gravityScale: FishGravity, frozen: Frozen.Turning);
        var figure = fish.Add("Figure").Scaled(-1, 1)
            .Rig(FishJumpRigs.Fish, nameof(Fish_Idle), height: FishHeight, order: SideboardOrder + 3, centered: true).CuedSounds();
        var trigger = fish.Add("WaterTrigger").Box(60, 60).AsTrigger();
        (game.fishGo, game.rigidBodyFish) = (fish, fish.Require<Body>());
        game.skeAnimFish = game.meshRendererFish = figure.Require<RigView>();
        game.waterEffectTrigger = trigger.Attach<ObjectTrigger2D>();
        game.colorCacher = stage.Add("ColorCacher").Sprite((Sprite?)null, height: 1).Require<SpriteView>();

        game.spawnPoint1 = stage.Add("SpawnPoint1").At(Rest(1) + new Vector2(0, 200));
        game.spawnPoint2 = stage.Add("SpawnPoint2").At(Rest(1) + new Vector2(0, 200));
        game.spawnPoint3 = stage.Add("SpawnPoint3").At(Rest(2) + new Vector2(0, 200));
        stage.Add("DisableArea").At(0, -Screen.Height / 2f - 300).Box(20000, 300).AsTrigger()
            .Attach(new Animal2_MNG_Fish_DisableArea { controller = game });
    }

    static void AddStars(Stage stage, Animal2_MNG_Fish_Controller game)
    {
        Vector2[] places = [Rest(1) + new Vector2(0, Heights[0] * Big), (Rest(1) + Rest(2)) / 2 + new Vector2(0, Heights[1] * Big),
            (Rest(2) + Rest(3)) / 2 + new Vector2(0, Heights[2] * Big)];
        foreach (var (index, place) in places.Index())
        {
            var taken = stage.Add($"Star {index + 1} Taken").At(place).Burst(Effect.Stars).Inactive();
            var star = stage.Add($"Star {index + 1}").At(place).Box(StarSize * 1.1f, StarSize * 1.1f).AsTrigger();
            star.Add("Glow").Sprite("kit/effects/glow", StarSize * 2.2f).Order(StarOrder - 1).Pulse(0.08f, 1.2f);
            star.Add("Picture").Sprite("kit/effects/star", StarSize).Order(StarOrder).Bob(12, 1.6f + index * 0.2f);
            star.Attach(new Animal2_MNG_Fish_Star { controller = game, Effect = taken });
        }
    }

    static void AddBar(Stage stage, Animal2_MNG_Fish_Controller game)
    {
        var bar = stage.Add("PowerBar").At(0, BarY);
        bar.Add("Frame").Sprite("fishjump/bar", width: BarWidth).Order(BarOrder);
        var (left, right) = (-BarWidth / 2 + BarEnds, BarWidth / 2 - BarEnds);
        game.start = bar.Add("Start").At(left, 0);
        game.end = bar.Add("End").At(right, 0);
        Node[] starts = new Node[3], ends = new Node[3], areas = new Node[3];
        foreach (var (index, (from, to)) in Zones.Index())
        {
            var (x0, x1) = (left + from * (right - left), left + to * (right - left));
            starts[index] = bar.Add($"AcceptStart{index + 1}").At(x0, 0);
            ends[index] = bar.Add($"AcceptEnd{index + 1}").At(x1, 0);
            areas[index] = bar.Add($"Zone {index + 1}").At((x0 + x1) / 2, 4).Sprite("fishjump/zone", x1 - x0, 74 * Big).Order(BarOrder + 1);
        }
        (game.acceptStartPos1, game.acceptStartPos2, game.acceptStartPos3) = (starts[0], starts[1], starts[2]);
        (game.acceptEndPos1, game.acceptEndPos2, game.acceptEndPos3) = (ends[0], ends[1], ends[2]);
        (game.yellowArea1, game.yellowArea2, game.yellowArea3) = (areas[0], areas[1], areas[2]);
        game.go = bar.Add("Marker").At(left, 8).Sprite("cast/fish", height: 96 * Big).Order(BarOrder + 2);
    }

    static void AddTutorial(Stage stage, Animal2_MNG_Fish_Controller game)
    {
        // The lesson dims the room only lightly, so that it stays warm behind the spotlit zone.
        stage.Spotlight(out var spotlight, diameter: 520, dim: GuideBuilding.LightDim);
        spotlight.StartsOpen = false;
        var zone = game.yellowArea1;
        spotlight.mask.Position = new Vector3(zone.LocalPosition.X, BarY, 0);
        (game.tutorialPanel, game.mask, game.blackScreen) = (spotlight.Node, spotlight.mask, spotlight.blackScreen);
        stage.TappingHand(out game.hand);
    }

    static void AddEffects(Stage stage, Animal2_MNG_Fish_Controller game)
    {
        RigView Splash(Node parent, string name, float height) =>
            parent.Add(name).Rig(FishRigs.Splash, null, height: height, order: SplashOrder, loop: false).Require<RigView>();
        var splashes = stage.Add("Splashes");
        (game.effect0, game.effect1, game.effect2, game.effect3) =
            (Splash(splashes, "Splash 1", 200), Splash(splashes, "Splash 2", 200), Splash(splashes, "Splash 3", 200), Splash(splashes, "Splash 4", 220));

        var final = stage.Add("EffectFinal").Inactive();
        var fountains = new MNG_Fish_FinalManager();
        for (var bowl = 1; bowl <= 3; bowl++)
        {
            var fountain = final.Add($"Fountain {bowl}").At(Rest(bowl) + new Vector2(0, 110))
                .Rig(FishRigs.Splash, nameof(NameAnimCollection.Fish.FISH_EFFECT_ANIMS.Fish_Effect_NuocVang), height: 300, order: SplashOrder)
                .Inactive();
            fountains.m_ListEffectWarer.Add(fountain);
        }
        final.With(fountains);
        final.Add("Left").At(-560, 320).Fireworks(startAfter: 0.2f);
        final.Add("Right").At(600, 280).Fireworks(startAfter: 0.7f);
        final.Add("Confetti").At(0, Screen.Height / 2f + 60).Particles(EffectStyles.ConfettiRain with { Rate = 26, Loops = true })
            .Order(Effect.Order, Effect.SortingLayer);
        game.m_EffectFinal = final;
    }

    static void AddTank(Stage stage)
    {
        const float width = 520, drawingWidth = 640;
        var scale = width / drawingWidth;
        var tank = stage.Add("Tank").At(Screen.Pick(640f, 700f, 880f), Screen.Pick(520f, 400f, 400f));
        tank.Add("Glass").Sprite(Sprite.Named("fishjump/tank").Cached(), width: width).Order(2);
        var water = (170 - 190) * scale;
        var manager = new EffectFishManager { m_HightJump = 120 };
        foreach (var x in (ReadOnlySpan<float>)[-190, -60, 60, 190])
            manager.m_ListPos.Add(tank.Add($"Point {manager.m_ListPos.Count + 1}").At(x * scale, water));
        manager.m_TransFish1 = tank.Add("Fish 1").Rig(FishJumpRigs.TankFish, "Swim", height: 56, order: 3, centered: true).At(-190 * scale, water);
        manager.m_TransFish2 = tank.Add("Fish 2").Rig(FishJumpRigs.TankFish, "Swim", height: 50, order: 3, centered: true).At(190 * scale, water);
        tank.With(manager);
    }
}
