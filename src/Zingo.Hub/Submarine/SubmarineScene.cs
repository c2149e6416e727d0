using Zingo.Mechanics.ShapeParts;

namespace Zingo.Hub.Submarine;

/// <summary>An endless ride under the sea, among fish that turn into shapes.</summary>
sealed partial class SubmarineScene() : Scene(GlobalDefine.ZINGO_SCENE_MNG_SUBMARINE)
{
    /// <summary>The size in the world of one unit of a drawing.</summary>
    const float Pixel = 1f / 60;

    const float HalfHeight = 10;

    /// <summary>The ride, once the child steers, goes on by itself, with fish to catch coming towards the ship.</summary>
    public override bool PlaysOnByItself => true;

    // Fish and crabs sort themselves by height, between the submarine and the monster.
    const int SmokeOrder = -2001, SubmarineOrder = -2000, MonsterOrder = 2000;

    // The two schools swim along these heights, and the first fish of each is in sight from the start.
    const float HighSchool = 4, LowSchool = -2.6f;

    // The steering hint's two arrows take turns in one place ahead of the ship, halfway between the schools, where no fish
    // swims while they show; far enough ahead that a fish the ship sends leaping lands behind them.
    const float HintAhead = 9.5f, HintHeight = (HighSchool + LowSchool) / 2, ArrowSize = 2.4f;

    static readonly Color[] Rainbow = [Palette.Red, Palette.Orange, Palette.Sun, Palette.Grass, Palette.Pink, Palette.Violet];

    const int FishToTheMonster = 10;

    static float HalfWidth => HalfHeight * Screen.Aspect;

    protected override void Build(Stage stage)
    {
        stage.Camera(HalfHeight);
        stage.Sounds([CSubmarineManager.MonsterSound, .. Shapes.All.Select(shape => shape.Voice), .. GoalMeter.Sounds(FishToTheMonster)]);
        stage.Music("Music-Underwater");
        stage.TapEffects(TapEffect.Bubbles);
        AddWater(stage);
        var manager = stage.Add("Manager").Attach(new CSubmarineManager
        {
            listMoutain = [AddMountains(stage)],
            listLand2 = AddRow(stage, Environment.Small),
            listLand1 = AddRow(stage, Environment.Big),
            bigBgBound = AddBound(stage, "Big", new(RecycleX, 0), 2, 60),
            smallBgBound = AddBound(stage, "Small", new(RecycleX, 0), 2, 60),
            leftBound = AddBound(stage, "Left", new(-HalfWidth - 6, 0), 2, 60),
            rightBound = AddBound(stage, "Right", new(HalfWidth + 30, 0), 2, 60),
            topBound = AddBound(stage, "Top", new(0, HalfHeight + 6), 120, 2),
            bottomBound = AddBound(stage, "Bottom", new(0, -HalfHeight - 6), 120, 2),
            fishSpawners = AddFish(stage),
        });
        AddMonster(stage, manager);
        var submarine = AddSubmarine(stage);
        stage.RoundButton(KitButtons.HomeButtonName, Icon.Home, Corner.TopLeft).OnTap(Utilities.ReturnToIsland);

        // A star for each fish caught; the last calls up the sea monster.
        submarine.goal = stage.GoalMeter(submarine.maxHit, Icon.Star.Symbol(), size: 54);
    }

    static ObjectTrigger2D AddBound(Stage stage, string name, Vector2 at, float width, float height) =>
        stage.Add($"{name} Bound").At(at).Box(width, height).AsTrigger().Attach<ObjectTrigger2D>();

    static RigView AddFigure(Node parent, Rig rig, string animation, int order = 0) =>
        parent.Add("Figure").Scaled(Pixel).Rig(rig, animation, order: order).Require<RigView>();

    static CSubmarineController AddSubmarine(Stage stage)
    {
        var node = stage.Add("Submarine").At(-HalfWidth * 0.48f, 0).Box(5.6f, 3.2f, x: 0.6f).AsTrigger();
        AddFigure(node, SubmarineRigs.Submarine, "Cruise", SubmarineOrder).Node.Scaled(Pixel * 0.92f);
        var tail = node.Add("Tail").At(-4, 0);
        tail.Add("Bubbles").Particles(Wake(Sprite.Named("kit/effects/bubble"), 7) with { Size = (0.3f, 0.7f) }).Order(SmokeOrder);
        var controller = node.Attach(new CSubmarineController
        {
            maxHit = FishToTheMonster,
            moveSpeed = 11,
            topBound = 6.6f,
            bottomBound = -6,
            maxRotateDown = -16,
            maxRotateUp = 16,
            tailPosition = tail,
            smokeEffects =
            [
                .. Shapes.All.Select(shape => tail.Add($"Smoke {shape}").With(new ShapeType { type = shape })
                    .Particles(Wake(shape.Picture, 3.5f) with { Colors = Rainbow }, plays: false)
                    .Order(SmokeOrder).Require<Emitter>()),
            ],
        });
        var hint = stage.Add("Steering Hint").At(node.X + HintAhead, HintHeight);
        hint.Attach(new CSwell { p_SwellMask_1_GO = Arrow("Up", -90), p_SwellMask_2_GO = Arrow("Down", 90).Inactive() });
        return controller;

        Node Arrow(string name, float turn) =>
            hint.Add(name).Turned(turn).Sprite(SHAPE_TYPE.Arrow.Picture, width: ArrowSize).Faded(0.85f);
    }

    static ParticleStyle Wake(Sprite picture, float rate) => new()
    {
        Sprites = [picture],
        Loops = true,
        Rate = rate,
        Direction = (160, 200),
        Speed = (3.5f, 5),
        Acceleration = new(0, 0.8f),
        Lifetime = (1.6f, 2.2f),
        Size = (1, 1.4f),
        SizeOverLife = Profile.Through(0.3f, 1, 1, 1),
        ColorOverLife = ColorRamp.FadingFrom(0.7f),
    };

    /// <summary>High fish leap down and low fish up, so that the shape is always on screen.</summary>
    static List<CFishSpawner> AddFish(Stage stage)
    {
        var school = stage.Add("Fish Templates");
        List<Node> templates = [.. Shapes.All.Select(Fish)];
        return [Spawner("High", HighSchool, DIRECTION.UP, 0), Spawner("Low", LowSchool, DIRECTION.DOWN, 0.1f)];

        Node Fish(SHAPE_TYPE shape, int index)
        {
            var fish = school.Add($"Fish {shape}").Inactive().Tagged(CTagLayerData.DISABLE_TAG).Box(3, 2.2f);
            return fish.With(new CSubmarineFishController
            {
                skeAnim = AddFigure(fish, SubmarineRigs.Fish[index], "Idle"),
                fishID = index,
                shape = shape,
                standSpeed = 0.4f,
                jumpDistance = 5.4f,
                pingPongRange = 0.8f,
            });
        }

        CFishSpawner Spawner(string name, float y, DIRECTION lastLeap, float delay)
        {
            var node = stage.Add($"{name} Fish").At(HalfWidth + 3, y).Box(1, 4.6f);
            var spawner = node.Attach(new CFishSpawner
            {
                templates = templates,
                spawnZone = node.Attach<Box2D_Utils>(),
                spawmSpeed = new(2.6f, 4.4f),
                swimSpeed = new(4, 5.5f),
                pingPong = CFishSpawner.RANDOM_TYPE.RANDOM,
                pingPongSpeed = new(4, 7),
                moveDirection = DIRECTION.LEFT,
                initDirection = lastLeap,
                delayTime = delay,
                Size = 4,
            });
            // One fish is already in sight when the curtain opens.
            var first = Rand.Pick(templates).CopyDormant().At(-6 - y, 0);
            var fish = node.Add(first).Require<CSubmarineFishController>();
            (fish.moveSpeed, fish.initDirection, fish.spawner, fish.isMoving, first.IsActive) =
                (4, lastLeap, spawner, true, true);
            spawner.pool.Add(fish);
            return spawner;
        }
    }

    static void AddMonster(Stage stage, CSubmarineManager manager)
    {
        var monster = manager.monster = stage.Add("Monster").Inactive().Sound("Sea-Monster");
        AddFigure(monster, SubmarineRigs.Monster, "Swim", MonsterOrder);
        var wake = monster.Add("Wake").At(3, 0);
        manager.monsterTrail = wake.Trail(2.4f, 1.2f).Tint(Color.White.WithAlpha(0.45f)).Order(MonsterOrder - 2).Require<Trail>();
        var stars = wake.Add("Stars").Particles(Wake(SHAPE_TYPE.Star.Picture, 30) with { Direction = (-70, 70) })
            .Order(MonsterOrder - 1);
        stars.With(new ParticleColorChanger { sys = stars.Require<Emitter>(), colors = [.. Rainbow] });
        manager.monsterInitPos = stage.Add("Monster Start").At(HalfWidth + 5, -1);
        manager.monsterEndPos = stage.Add("Monster End").At(-HalfWidth - 15, 4);
    }
}
