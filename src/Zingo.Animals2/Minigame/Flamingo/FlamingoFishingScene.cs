using static Zingo.Animals2.CFlamingoController.FlamingoAnim;

namespace Zingo.Animals2;

/// <summary>
/// The flamingo's fishing game on its river: the flamingo stands on a sandbar at the water's edge and dips its beak into
/// two rows of swimmers below, both coming in from the right. Sound areas stand at the two sides of
/// the water; the board stands on the far bank, the clock in the top right corner, the back button in the top left.
/// </summary>
sealed class FlamingoFishingScene() : MinigameScene(GlobalDefine.MinigameOf(ANIMAL.FLAMINGO))
{
    public const float TopRow = -255, BottomRow = -450, WaterLine = -40, FlamingoFeet = -50;

    public const float Outside = 1500;

    /// <summary>How fast the swimmers go at first: slow enough for a slow finger.</summary>
    public const float SwimSpeed = 460;

    /// <summary>The tutorial's shrimp waits nearer, so that it swims under the beak when play stops.</summary>
    public const float TutorialSpawn = 900;

    /// <summary>The dark slate of a bomb fish, against which its lit fuse shines.</summary>
    static readonly Color BombColour = Color.Hex("#4a4470");

    /// <summary>How hard a thrown shrimp falls, in steps of 9.81 units a second squared: an arc of a second or two.</summary>
    const float ThrownGravity = 250;

    const float FlamingoHeight = 560, ShrimpHeight = 140, BotHeight = 190, BombHeight = 150, BeakWidth = 320, BeakHeight = 300;
    const int RiverOrder = 5, BarOrder = 8, FlamingoOrder = 20, SwimmerOrder = 30, ShowOrder = 60, BoardOrder = 12;

    /// <summary>Each row's swimmers: mostly shrimps, a bot, and one bomb fish in the bottom row only.</summary>
    static readonly (string Name, CFlamingoFishController.FishType Type)[][] Rows =
    [
        [
            ("Shrimp_1", CFlamingoFishController.FishType.Shrimp), ("Shrimp_2", CFlamingoFishController.FishType.Shrimp),
            ("Shrimp_3", CFlamingoFishController.FishType.Shrimp), ("Shrimp_4", CFlamingoFishController.FishType.Shrimp),
            ("Shrimp_5", CFlamingoFishController.FishType.Shrimp), ("Shrimp_6", CFlamingoFishController.FishType.Shrimp),
            ("Bot_1", CFlamingoFishController.FishType.Bot_Fish),
        ],
        [
            ("Shrimp_7", CFlamingoFishController.FishType.Shrimp), ("Shrimp_8", CFlamingoFishController.FishType.Shrimp),
            ("Shrimp_9", CFlamingoFishController.FishType.Shrimp), ("Shrimp_10", CFlamingoFishController.FishType.Shrimp),
            ("Shrimp_11", CFlamingoFishController.FishType.Shrimp), ("Bot_2", CFlamingoFishController.FishType.Bot_Fish),
            ("Bomb_1", CFlamingoFishController.FishType.Fish_Bomb),
        ],
    ];

    protected override void Build(Stage stage)
    {
        var camera = stage.FittedCamera();
        stage.Sounds(MinigameManager.BackSound, CFlamingoManager.EndMelody, "Bubble-Bath", "Laugh-Hihi-B", "Laugh-HoHo-B", "Giggle-Cute-B");
        stage.RiverBank(horizon: 200);
        stage.Add("River").At(0, WaterLine).Sprite(Sprite.Named("bearfishing/river").Cached(), width: 3000).Order(RiverOrder);
        stage.Add("Reeds Left").At(-Screen.Width / 2f + 90, WaterLine - 10).Sprite("kit/scenery/reeds", height: 300)
            .Order(RiverOrder + 1).Sway(3, 4.5f);
        stage.Add("Lily").At(620, -640).Sprite("kit/scenery/lilypad", width: 220).Order(RiverOrder + 1).Bob(6, 3.1f);
        stage.Music("Music-Flamingo-Fishing", 0.7f);

        var bird = stage.Add("Flamingo").At(60, FlamingoFeet);
        stage.Add("Sandbar").At(60, FlamingoFeet - 30).Sprite(Sprite.Named("bearfishing/rock").Cached(), width: 560).Tint(Color.Hex("#ffe3a8"))
            .Order(BarOrder);
        var figure = bird.Add("Figure").Rig(FlamingoFishingRigs.Flamingo, nameof(Flam_MNG_Idle), height: FlamingoHeight, order: FlamingoOrder)
            .Require<RigView>();
        var shrimps = AddThrowShrimps(stage, figure);
        var flamingo = bird.Attach(new CFlamingoController { p_ThrowShrimpList = shrimps });
        var beak = stage.Add("Beak").With(new BoneFollower { View = figure, Bone = FlamingoFishingRigs.Beak, FollowsTurn = false })
            .Box(BeakWidth, BeakHeight, y: -BeakHeight / 4).AsTrigger().With(new ObjectTrigger2D { TriggerEnter = flamingo.OnCatch });

        var right = stage.Add("RightBound").At(Screen.Width / 2f - 40, -350).Box(60, 600).AsTrigger().With<ObjectTrigger2D>();
        var left = stage.Add("LeftBound").At(-Screen.Width / 2f + 40, -350).Box(60, 600).AsTrigger().With<ObjectTrigger2D>();

        var fishes = stage.Add("Fishes");
        foreach (var (row, swimmers) in Rows.Index())
        {
            foreach (var (name, type) in swimmers)
                AddSwimmer(fishes, name, type, row == 0 ? FishingSwimmer.PositionType.TOP : FishingSwimmer.PositionType.BOTTOM);
        }

        var board = AddBoard(stage);
        var show = AddEndShow(stage);
        stage.Spotlight(out var spotlight, diameter: 460, dim: GuideBuilding.LightDim);
        stage.PointingHand(out var hand, name: "HandGuide");
        hand.IsClick = true;
        stage.Add("GameManager").With(new CFlamingoManager
        {
            p_FlamingoController = flamingo,
            p_Beak = beak,
            p_ScoreTable = board,
            p_FishGroupTrans = fishes,
            p_CameraMultipleResolution = camera.Require<CCameraMultipleResolution>(),
            p_CircleTutorial = spotlight.mask,
            p_TutorialMask = spotlight.Node,
            p_HandTutorial = hand.Node.Parent!.Inactive(),
            p_TutorialScale = new(2.2f, 2.2f, 1),
            rightBound = right.Require<ObjectTrigger2D>(),
            leftBound = left.Require<ObjectTrigger2D>(),
            m_EffectFinal = show,
        });

        var canvas = stage.Canvas();
        FishingCanvas.AddClock(canvas);
        var screen = canvas.Attach(new CFlamingoCanvas());
        AddBackButton(canvas, screen.OnClickMenu);
    }

    /// <summary>The shrimps the flamingo has eaten, hidden in its body until a bomb fish throws them out.</summary>
    static List<CFlamingoThrowShrimp> AddThrowShrimps(Stage stage, RigView figure)
    {
        var holder = stage.Add("Eaten").With(new BoneFollower { View = figure, Bone = "body", FollowsTurn = false });
        var shrimps = new List<CFlamingoThrowShrimp>();
        for (var i = 0; i < 5; i++)
        {
            var shrimp = holder.Add($"Eaten {i + 1}").At(-40 + i * 20, 30).Body(BodyKind.Kinematic, gravityScale: ThrownGravity);
            shrimp.Add("Picture").Sprite(Sprite.Named("flamingofishing/shrimp"), height: ShrimpHeight).Order(ShowOrder);
            shrimps.Add(shrimp.Attach(new CFlamingoThrowShrimp { p_ForceV2 = new((i - 2) * 380, 1500 + i % 2 * 250), p_BoneFollowerTrans = holder }));
        }
        return shrimps;
    }

    static void AddSwimmer(Node fishes, string name, CFlamingoFishController.FishType type, FishingSwimmer.PositionType row)
    {
        var top = row == FishingSwimmer.PositionType.TOP;
        var y = top ? TopRow : BottomRow;
        var start = name == CFlamingoManager.TutorialFish ? TutorialSpawn : Outside;
        var (rig, animation, height, facing, wait) = type switch
        {
            CFlamingoFishController.FishType.Bot_Fish =>
                (FlamingoFishingRigs.BotFish, CFlamingoFishController.BotSwim, BotHeight, SteeringFacing.PositiveWhileLeft, 2.6f),
            CFlamingoFishController.FishType.Fish_Bomb =>
                (FlamingoFishingRigs.BombFish, CFlamingoFishController.BombSwim, BombHeight, SteeringFacing.PositiveUnlessLeft, 1.8f),
            _ => (FlamingoFishingRigs.Shrimp, "Shrimp_Swim", ShrimpHeight, SteeringFacing.PositiveUnlessLeft, 3f),
        };
        var fish = fishes.Add(name).At(start, y).Inactive()
            .With(new SteeringAgent { DefaultMaxSpeed = SwimSpeed, MaxSpeed = SwimSpeed, Facing = facing })
            .With(new FollowPath { Points = RowPath(top, start) })
            .With(new CFlamingoFishController { p_FishType = type, p_PositionType = row, waitingTime = wait });
        var figure = fish.Add("Figure").At(0, -height / 2).Rig(rig, animation, height: height, order: SwimmerOrder + (top ? 0 : 10));
        if (type == CFlamingoFishController.FishType.Fish_Bomb)
            figure.Require<RigView>().FigureTint = BombColour;
        fish.Add("Hit").Box(height * 1.2f, height).AsTrigger().Tagged("Bot");
    }

    /// <summary>
    /// A row's way across the water from right to left, with a gentle wave, from ahead of where a swimmer waits: both rows
    /// pass the right sound area as they come in and the left one as they go.
    /// </summary>
    static List<Vector2> RowPath(bool top, float start)
    {
        var y = top ? TopRow : BottomRow;
        float[] xs = [1250, 750, 250, -250, -750, -1250, -Outside - 60];
        float[] waves = [18, -22, 22, -22, 18, 0, 0];
        return [.. xs.Select((x, i) => new Vector2(x, y + (top ? waves[i] : -waves[i]))).Where(point => point.X < start)];
    }

    static CFlamingoScoreTable AddBoard(Stage stage) =>
        FishingScoreTable.AddBoard<CFlamingoScoreTable>(stage, "flamingofishing/board", Palette.Pink, Palette.Ink, WaterLine, BoardOrder);

    /// <summary>The end show, hidden until the win: two bomb fish that leap once and two bots that leap to and fro.</summary>
    static Node AddEndShow(Stage stage)
    {
        var show = stage.Add("EffectFinal").Inactive();
        List<Node> points =
        [
            show.Add("P0").At(-1400, BottomRow + 40), show.Add("P1").At(-520, TopRow), show.Add("P2").At(-240, TopRow - 60),
            show.Add("P3").At(240, TopRow - 60), show.Add("P4").At(520, TopRow), show.Add("P5").At(1400, BottomRow + 40),
        ];
        Node Bomb(string name) => show.Add(name).At(-1600, BottomRow).Inactive()
            .Add("Figure").At(0, -BombHeight / 2).Rig(FlamingoFishingRigs.BombFish, CFlamingoFishController.BombSwim, height: BombHeight, order: ShowOrder)
            .Set<RigView>(view => view.FigureTint = BombColour).With<SpineControll>().Parent!;
        Node Bot(string name)
        {
            var bot = show.Add(name).At(-1600, BottomRow).Inactive();
            var spray = bot.Add("Spray").Particles(EffectStyles.Splash with
            {
                Bursts = [],
                Rate = 36,
                Loops = true,
                Speed = (300, 700),
                Lifetime = (0.4f, 0.7f),
            }, plays: false).Order(ShowOrder - 1);
            spray.With(new EffectManager { p_ListEffect = [spray.Require<Emitter>()] });
            bot.Add("Figure").At(0, -BotHeight / 2).Rig(FlamingoFishingRigs.BotFish, CFlamingoFishController.BotSwim, height: BotHeight, order: ShowOrder);
            return bot;
        }
        var light = show.Add("Light").At(0, TopRow).Inactive();
        light.Add("Left").At(-240, -60).Scaled(1.4f).Burst(Effect.Stars);
        light.Add("Right").At(240, -60).Scaled(1.4f).Burst(Effect.Stars);
        light.Add("Confetti").At(0, 900).Particles(EffectStyles.ConfettiRain with { Rate = 26, Loops = true }).Order(Effect.Order, Effect.SortingLayer);
        show.Attach(new CFlamingoEffectControll
        {
            m_ListPos = points,
            m_Fish_bombLeft = Bomb("BombLeft"),
            m_Fish_bombRight = Bomb("BombRight"),
            m_Fish_BotLeft = Bot("BotLeft"),
            m_Fish_BotRight = Bot("BotRight"),
            m_EffectLight = light,
        });
        return show;
    }
}
