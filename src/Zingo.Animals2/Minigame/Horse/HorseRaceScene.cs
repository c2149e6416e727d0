using static Zingo.Animals2.NameAnimCollection.Horse;

namespace Zingo.Animals2;

/// <summary>
/// The horse race across the farm: the child's horse in its own coat among the hurdles, the rival bot on its hobby horse
/// beside it on the far side of the lane, apple trees going by, and at the end a chequered finish arch.
/// </summary>
/// <remarks>
/// Tuned for a slow finger: a tap gives much speed, which drains slowly; the bot waits for a horse that falls behind and
/// keeps level; a swipe anywhere near a fence carries the horse over it; six fences, not nine, bring the finish.
/// </remarks>
sealed partial class HorseRaceScene() : MinigameScene(GlobalDefine.MinigameOf(ANIMAL.HORSE))
{
    const int TreeOrder = 25, FenceOrder = 30, BotOrder = 36, HorseOrder = 40, FinishOrder = 45;

    /// <summary>
    /// The racers' lanes: the horse runs in front, among its fences, and the smaller bot a little farther off, just past the
    /// fences' line, drawn over the fences that it leaps and behind the horse, so that the horse stands whole, legs and all,
    /// whether it passes the bot or is passed.
    /// </summary>
    const float HorseY = -380, BotY = -290, HorseX = -600, HorseHeight = 620, BotHeight = 440, FirstFenceX = 900;
    const int PoolSize = 4, TreePool = 3, Fences = 6;

    /// <summary>Where the marks of a fence lie from its middle.</summary>
    public const float BotJump = -320, HintStart = -1300, HintEnd = -400, FallStart = -210, FallEnd = 160, Scores = 170;

    protected override void Build(Stage stage)
    {
        var camera = stage.TravellingCamera();
        stage.Sounds("Jump-Fun", "Jump-short", "Call-Horse", "Fail-Fall", "Star-Ring", "Cry-0-B", "Cry-1-B", "Victory-Trumpet", "Cheering",
            "Fail-disappoint", "Laugh-Hihi-B", "Laugh-HoHo-B", "Laugh-Proud-B", "Mock-whoa-whoa-whoa-B", "Firework-Whistle",
            "Fireworks-Burst-4", MinigameManager.BackSound);
        stage.Music("Music-Horse-Race", 0.8f);

        var game = new MNG_Horse_Bot_Controller
        {
            numFenceSpawn = Fences,
            distanceSpawnRange = new(1200, 1600),
            distanceSpawnTreeRange = new(900, 1600),
            maxPowerValue = 800,
            tapPowerValue = 300,
            touchDecreaseSpeed = 30,
            untouchDecreaseSpeed = 80,
            horseJumpPower = 420,
            horseJumpRange = 1600,
            botPowerJump = 340,
            botJumpRange = 200,
            botNormalSpeed = 150,
            botFastSpeed = 800,
            botSpeed = 150,
            // The bot keeps about a body's length from the horse, ahead or behind, so that the two never stand on top of each other.
            botWaitHorseDistance = 560,
            botDistanceChasing = 500,
            botOverHorse = 500,
            distanceStopChasing = -450,
            mainCamera = camera,

            // The fence that stands in the field at the start is the first; the next comes a good way after it.
            distanceSpawn = 900,
        };
        AddCameraPieces(camera, game);
        AddRacers(stage, game);
        AddPools(stage, game);
        AddFinish(stage, game);
        AddField(stage, game);
        stage.Add("GameManager").With(game);

        var canvas = stage.Canvas();
        AddBackButton(canvas, game.BackToSceneActivity);
        AddBoard(canvas, game);
    }

    static void AddCameraPieces(Node camera, MNG_Horse_Bot_Controller game)
    {
        var z = -camera.Position.Z;
        var bound = camera.Add("LeftBound").At(-TravelBuilding.HalfView - 700, 0, z).Box(200, 4000).AsTrigger();
        game.leftBound = bound.Attach<ObjectTrigger2D>();
        game.spawnFencePoint = Ahead(camera.Add("SpawnFencePoint").At(0, 0, z), 400);
        game.spawnTreePoint = Ahead(camera.Add("SpawnTreePoint").At(0, 0, z), 600);
        game.effectEndGame = camera.Add("EffectEndGame").At(0, 250, z).Fireworks(repeatAfter: 0.6f);

        // The hints stand in view, low on every screen.
        var hints = camera.Add("Hints").At(0, -200, z).With(new MNG_Horse_Line
        {
            p_Screen_4_3_Line_YPos = -260,
            p_Screen_16_9_Line_YPos = -180,
            p_Screen_39_18_Line_YPos = -180,
        });
        game.showMaskPosition = hints.Add("ShowMaskPosition").At(300, 0);
        game.clickGuide = game.showMaskPosition.PointingHand(out var tapping, name: "ClickGuide");
        tapping.IsClick = true;
        hints.GuideCircle(out game.maskGuide, 420);
        game.beginTutorialPoint = hints.Add("BeginTutorialPoint").At(300, -150);
        game.EndTutorialPoint = hints.Add("EndTutorialPoint").At(300, 300);
        hints.PointingHand(out game.hand, name: "SwipeHand");
    }

    static Node Ahead(Node point, float beyond) => point.With(new MNG_Horse_Spawn_Fence_Tree
    {
        p_Screen_4_3_XPos = TravelBuilding.TallHalfHeight * 4 / 3 + beyond,
        p_Screen_16_9_XPos = TravelBuilding.WideHalfHeight * 16 / 9 + beyond,
        p_Screen_39_18_XPos = TravelBuilding.WideHalfHeight * 19.5f / 9 + beyond,
    });

    static void AddRacers(Stage stage, MNG_Horse_Bot_Controller game)
    {
        game.horse = stage.Add("Horse").At(HorseX, HorseY).Tagged(MNG_Horse_Bot_Controller.PlayerTag)
            .Rig(HorseRaceRigs.Horse, nameof(HORSE_MINIGAME_ANIMS.Horse_Idle), height: HorseHeight, order: HorseOrder).Mirrored()
            .Box(240, 380, y: 190).AsTrigger();
        game.skeAnimHorse = game.horse.Require<RigView>();
        game.horseShadow = Shadow(stage, "HorseShadow", HorseX, HorseY, 470, HorseOrder - 1);

        game.bot = stage.Add("Bot").At(HorseX - 420, BotY).Tagged(MNG_Horse_Bot_Controller.BotTag)
            .Rig(HorseRaceRigs.Bot, nameof(BOT_MINIGAME_ANIMS.Mini_Bot_Wait), height: BotHeight, order: BotOrder)
            .Box(200, 340, y: 170).AsTrigger();
        game.skeAnimBot = game.bot.Require<RigView>();
        game.bot.With(new MNG_Horse_Bot { skeAnimBot = game.skeAnimBot, numRun = 3, numCompleteRun = 4, numWait = 1, numCompleteWait = 2 });
        game.botShadow = Shadow(stage, "BotShadow", HorseX - 420, BotY, 330, BotOrder - 1);
    }

    /// <summary>A soft shadow on the ground, flattened in a child so that the shadow itself can shrink evenly.</summary>
    static Node Shadow(Stage stage, string name, float x, float y, float width, int order)
    {
        var shadow = stage.Add(name).At(x, y);
        shadow.Add("Disc").Scaled(1, 0.14f).Sprite(Sprite.Disc(width).Tinted(Palette.Ink.WithAlpha(0.16f))).Order(order);
        return shadow;
    }

    static void AddPools(Stage stage, MNG_Horse_Bot_Controller game)
    {
        var fences = new List<Node>();
        for (var i = 0; i < PoolSize; i++)
        {
            var fence = stage.Add("Fence").At(i == 0 ? FirstFenceX : 0, HorseY + 60).Tagged(CTagLayerData.DISABLE_TAG)
                .Box(60, 300, y: 150).AsTrigger();
            fence.Add("Picture").Sprite(HorseRunArt.Fence, height: 360).Order(FenceOrder);
            MNG_Horse_Fence.Mark(fence, Marks);
            fence.IsActive = i == 0;
            fences.Add(fence);
        }
        game.type1Fences = [.. fences];
        game.appleTrees = [.. Enumerable.Range(0, TreePool).Select(_ => stage.Add("AppleTree").At(0, -250).Tagged(CTagLayerData.DISABLE_TAG)
            .Box(60, 400).AsTrigger().Do(tree => tree.Prop("tree-apple", 0, 0, 0.62f).Sway(2, 5).Order(TreeOrder)).Inactive())];
    }

    const float CrashOvershoot = 160;

    static readonly HorseFenceMarks Marks = new(BotJump, HintStart, HintEnd, FallStart, FallEnd, FallEnd + CrashOvershoot, Scores);

    static void AddFinish(Stage stage, MNG_Horse_Bot_Controller game)
    {
        game.winLine = stage.Add("WinLine").At(0, HorseY - 10);
        game.winLine.Add("Arch").Sprite(HorseRunArt.Finish, height: 1000).Order(FinishOrder);
        game.winLineTrigger = game.winLine.Add("Trigger").Box(40, 1500, y: 750 - (HorseY - BotY) - 100).AsTrigger().Attach<ObjectTrigger2D>();
        game.botWinPos = game.winLine.Add("BotWinPos").At(700, 0);
        game.horseWinPos = game.winLine.Add("HorseWinPos").At(850, 0);
    }

    static void AddBoard(Node canvas, MNG_Horse_Bot_Controller game)
    {
        const float Slot = 100;
        var board = canvas.Add("Board").Anchor(Corner.Top, 0, -96).Panel(Fences * Slot + 170, 140);
        for (var i = 0; i < Fences; i++)
        {
            var slot = board.Add($"Slot {i + 1}").Anchor(Corner.Center, (i - (Fences - 1) / 2f) * Slot + 50, 0);
            slot.Add("Shadow").Sprite(HorseRunArt.Fence, 84).Tint(new Color(0.55f, 0.5f, 0.6f, 0.35f));
            game.boardFences.Add(slot.Add($"Fence {i + 1}").Sprite(HorseRunArt.Fence, 84).Inactive());
        }
        game.scoretext = board.Add("Score").Anchor(Corner.Left, 70, 0).Label("0", new TextStyle
        {
            Size = 96,
            Color = Palette.Orange,
            OutlineColor = Color.White,
            OutlineWidth = 0.05f,
        }).Require<TextView>();
    }
}
