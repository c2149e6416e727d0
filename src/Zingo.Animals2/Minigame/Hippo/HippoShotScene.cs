using Zingo.Mechanics.Slingshots;
using static Zingo.Animals2.CHippoBotController;
using static Zingo.Animals2.CHippoController;

namespace Zingo.Animals2;

/// <summary>
/// The hippo's slingshot game. The hippo wades in its river, swimming to and fro and opening its mouth; on the near bank
/// stand the slingshot and, beside a basket of fruit, the bot who loads it; the score board hangs over the far bank.
/// </summary>
/// <remarks>
/// Throws are slow enough to watch, the mouth is wide, and the hippo's path keeps near the middle; a short pull still
/// reaches the mouth, and one drawn aside reaches the hippo at either end of its path.
/// </remarks>
sealed class HippoShotScene() : MinigameScene(GlobalDefine.MinigameOf(ANIMAL.HIPPO))
{
    /// <summary>Fruits eaten to win.</summary>
    public const int Goal = 10;

    /// <summary>
    /// Where the fruit lies on the paddle, and where the demonstration pulls it to. The slingshot stands in the middle of
    /// the bank with its pouch at rest 330 below the centre; a fruit of 110 sits in it with its centre 40 higher.
    /// </summary>
    public static readonly Vector2 FruitOnPaddle = new(0, -290), PulledBack = FruitOnPaddle - new Vector2(0, CHippoManager.ShownPull);

    /// <summary>The hippo's mouth, at the start of its path.</summary>
    public static readonly Vector2 MouthStart = new(-300, 240);

    const float BankEnd = 1320, Horizon = 300, Waterline = 40, BankFoot = -470, SinkDepth = 130, SurfaceOffset = 30;
    /// <summary>The open mouth takes a fruit that comes up to it a fingertip beyond its lips on either side.</summary>
    const float MouthWidth = 380;

    const float Stretch = 200, HippoHeight = 600, FruitSize = 110, FruitRadius = 50, FruitGravity = 130, ForkScale = 0.8f;
    const int HippoOrder = 20, FrontWaterOrder = 30, SplashOrder = 32, ForkOrder = 35, BotOrder = 38, FruitOrder = 40;
    const int BandOrder = 41, PouchOrder = 42, BasketOrder = 46, BoardOrder = 60, TutorialOrder = 70;

    static readonly Vector2 PaddleRest = new(0, -330), Basket = new(-760, BankFoot), Respawn = new(-760, -170);
    static readonly string[] Fruits = ["apple", "orange", "mango", "strawberry", "grape", "cherries"];

    /// <summary>The rig's muzzle from its foot, at the hippo's height: the face is laid over it.</summary>
    static readonly Vector2 FigureFromMouth = new(239, -279);

    protected override void Build(Stage stage)
    {
        stage.FittedCamera();
        stage.Sounds("Bow", "Slip", "eat-fast-cut", "Cheering", "Firework-Whistle", "Fireworks-Burst-4", MinigameManager.BackSound,
            "Whoosh", "Knock", "Surprised-B", "Call-Hippo", "Jump-short", "Bot-Hooray", RiverActivity.SplashSound, "Splash");
        stage.Music("Music-Hippo-Slingshot", 0.7f);
        stage.RiverBank(horizon: Horizon);
        AddFrontWater(stage, stage.Add("Front"));

        var hippo = AddHippo(stage, stage.Add("Hippo").At(MouthStart));
        var bot = stage.Add("Bot").At(-470, BankFoot).Rig(HippoShotRigs.Bot, nameof(BotAnim.Bot_Lay_TraiCay_Wait), height: 300, order: BotOrder)
            .With<CHippoBotController>();
        var fruits = AddFruits(stage, bot.Require<RigView>());
        var board = AddBoard(stage);
        var slingshot = AddSlingshot(stage.Add("Slingshot"));
        var tutorial = stage.DragTutorial(FruitOnPaddle, PulledBack, 300, TutorialOrder);
        tutorial.Scale = new(0.9f, 0.9f, 1);

        // The river's values, measured on this picture: a falling fruit meets the water between the near edge of the river
        // (just under the waterline, at -10) and its far edge under the far bank (270, the horizon less its ripples); the
        // heights over which a fruit seems to fly off are the manager's own. A fruit at the top of its flight keeps half its
        // size, not 0.4 of it, as the mouth lies nearer than the far bank and a smaller fruit is lost against the water.
        // Throws: the paddle draws back a little over two hands' widths, and a pull of a fingertip already throws and lifts
        // a fruit to the mouth's height; across, a pull aside sends the fruit as far as the hippo swims, so that a child can
        // aim at it.
        stage.Add("GameManager").With(new CHippoManager
        {
            p_SlingshotPaddlePos = FruitOnPaddle,
            p_FruitDropRangeY = new(-10, 270),
            p_FruitFlightRangeY = new(-328, 470),
            p_FruitRespawnPos = Respawn,
            p_FruitsGO = fruits,
            p_SlingshotController = slingshot,
            p_HippoController = hippo,
            p_ScoreTableController = board,
            p_ScaleByDistanceOffset = 0.5f,
            p_MissingFruitOffsetY = 100,
            p_ScreenLimitLeftPosX = -1400,
            p_ScreenScaleX = 1.6f,
            p_ScreenScaleY = 0.7f,
            p_RequiredScore = Goal,
            p_Tutorial = tutorial,
        });

        var canvas = stage.Canvas();
        canvas.With<CHippoCanvas>();
        AddBackButton(canvas, () => CHippoCanvas.Instance.OnClickMenu());
    }

    /// <summary>The near strip of the river, in front of the hippo's legs, with its ripples, and the near bank's edge.</summary>
    static void AddFrontWater(Stage stage, Node front)
    {
        front.Band("Water", Waterline, 0, Color.Hex("#4dbfec"), Color.Hex("#3fb8ea"));
        front.Strip("wave", Waterline + 4, 0.8f, speed: 18).Bob(5, 2.6f);
        front.Band("Bank", -20, -180, Color.Hex("#8cd960"));
        front.Strip("grass-edge", -10);
        front.Prop("reeds", -1180, -10, 0.9f).Sway(3, 4);
        front.Prop("reeds", 1150, -10, 1).Sway(3, 4.4f);
        front.OrderAll(FrontWaterOrder);
        var bank = stage.Add("Near Bank");
        bank.Prop("bush-berries", 860, -520, 0.9f).Sway(1, 4);
        bank.Prop("grass", 420, -470, 0.9f).Sway(3, 3.4f);
        bank.Prop("daisy", 560, -540, 0.6f).Sway(3, 3);
        bank.Prop("tulip", 700, -430, 0.6f).Sway(3, 3.6f);
        bank.Prop("grass", -280, -560, 1).Sway(3, 3);
        bank.Prop("pebbles", 300, -620, 0.8f);
        bank.Prop("bluebell", -1000, -420, 0.7f).Sway(3, 3.2f);
        bank.Prop("flower", 180, -700, 0.7f).Sway(3, 3.8f);
        // The lawn between the water and the slingshot, and the taller tablet's foreground under the bot and the basket.
        bank.Prop("bush-flowers", -880, -300, 0.65f).Sway(1, 4.1f);
        bank.Prop("mushrooms", -1000, -330, 0.7f);
        bank.Prop("daisy", -620, -235, 0.6f).Sway(3, 3.3f);
        bank.Prop("log", 800, -290, 0.6f);
        bank.Prop("mushroom", 960, -320, 0.55f);
        bank.Prop("tulip", 620, -240, 0.6f).Sway(3, 3.7f);
        bank.Prop("rock", 480, -360, 0.4f);
        bank.Prop("grass", -160, -250, 0.8f).Sway(3, 3.1f);
        bank.Prop("bluebell", 280, -250, 0.55f).Sway(3, 3.4f);
        bank.Prop("pebbles", -420, -260, 0.9f);
        bank.Prop("fern", -660, -760, 1).Sway(2, 4.2f);
        bank.Prop("sunflower", -960, -770, 0.85f).Sway(2, 5);
        bank.Prop("bush-flowers", 420, -790, 0.9f).Sway(1, 4.6f);
        bank.Prop("daisy", -320, -770, 0.7f).Sway(3, 3.5f);
        bank.Prop("tulip", 700, -770, 0.7f).Sway(3, 3.2f);
        bank.OrderAll(FrontWaterOrder + 1);
    }

    static CHippoController AddHippo(Stage stage, Node hippo)
    {
        var figure = hippo.Add("Figure").At(FigureFromMouth).Rig(HippoShotRigs.Hippo, nameof(HippoAnim.Hippo_MNG_Wait), height: HippoHeight,
            order: HippoOrder);
        var face = hippo.Add("Face");
        var mouth = face.Add("Mouth").Sprite("hipposhot/mouth", width: 300).Order(HippoOrder + 2).Box(MouthWidth, 190, y: -85).AsTrigger();
        var nose = face.Add("Nose").At(0, -40).Sprite("hipposhot/nose", width: 390).Order(HippoOrder + 3).Box(380, 140, y: 75).AsTrigger();
        var noseArea = hippo.Add("NoseArea").At(0, 90).Box(340, 150).AsTrigger();
        var injuries = hippo.Add("Injuries").At(58, -27).With(new BoneFollower { View = figure.Require<RigView>(), Bone = "head" });
        List<Node> marks =
        [
            injuries.Add("Plaster 1").At(-170, 50).Turned(10).Sprite("hipposhot/plaster", 80).Order(HippoOrder + 4).Inactive(),
            injuries.Add("Plaster 2").At(-40, 100).Turned(-15).Sprite("hipposhot/plaster", 70).Order(HippoOrder + 4).Inactive(),
            injuries.Add("Plaster 3").At(60, 45).Sprite("hipposhot/plaster", 75).Order(HippoOrder + 4).Inactive(),
            injuries.Add("Plaster 4").At(-110, 115).Turned(20).Sprite("hipposhot/plaster", 65).Order(HippoOrder + 4).Inactive(),
        ];
        var chewing = hippo.Add("Chewing").At(0, -40).Burst(Effect.Stars, plays: false);
        var party = stage.Add("Final");
        return hippo.Attach(new CHippoController
        {
            p_HippoFaceGO = face,
            p_HippoFaceMouthTrans = mouth,
            p_HippoFaceNoseTrans = nose,
            p_NoseIntersectionArea = noseArea.Require<HitBox>(),
            p_DynamicInjuryFollower = injuries.Require<BoneFollower>(),
            p_InjuryList = marks,
            p_MouthMaskGO = hippo.Add("MouthMask").At(0, 130).Mask(Sprite.Box(340, 300, 150)).Inactive(),
            p_ChewingFruitEffectCenter = chewing,
            p_MovementRangeX = new(-300, 300),
            p_MaxNosePos = new(0, 10, 0),
            p_MinNosePos = new(0, -40, 0),
            m_EffecFinalLeft = party.Add("Left").At(-640, 360).Fireworks().Inactive(),
            m_EffecFinalRight = party.Add("Right").At(620, 330).Fireworks().Inactive(),
            m_EffecFinalCenter = party.Add("Center").At(0, 480).Particles(EffectStyles.ConfettiRain with { Rate = 26, Loops = true })
                .Order(Effect.Order, Effect.SortingLayer).Inactive(),
        });
    }

    /// <summary>The basket on the bank, and in it the fruits, each with its water mask and its splash.</summary>
    static Node AddFruits(Stage stage, RigView bot)
    {
        var basket = stage.Add("Basket").At(Basket);
        basket.Add("Back").At(0, 150).Sprite("hipposhot/basket-back", 320).Order(FruitOrder - 1);
        basket.Add("Front").Sprite("hipposhot/basket", 320).Order(BasketOrder);
        basket.Add("Floor").At(0, 20).Box(280, 20);
        // Its sides stand on above the rim, unseen, so that the heap grows upward and no fruit rolls off it.
        basket.Add("Left Side").At(-150, 220).Box(20, 440);
        basket.Add("Right Side").At(150, 220).Box(20, 440);
        // A fruit thrown down rolls to rest on the bank, kept on the screen by its two ends.
        stage.Add("Bank").At(0, BankFoot - 100).Box(Props.StripWidth, 200);
        stage.Add("Bank Left End").At(-BankEnd, BankFoot).Box(100, 1200);
        stage.Add("Bank Right End").At(BankEnd, BankFoot).Box(100, 1200);

        var fruits = stage.Add("Fruits");
        foreach (var (index, name) in Fruits.Index())
        {
            var fruit = fruits.Add($"Fruit {index + 1}").At(Basket.X - 80 + 80 * (index % 3), Basket.Y + 60 + 100 * (index / 3))
                .With(new BoneFollower { View = bot });
            fruit.Add("Body").Sprite($"cast/{name}", height: FruitSize).Masked(Masking.Outside).Order(FruitOrder)
                .Circle(FruitRadius).Body(gravityScale: FruitGravity);
            var water = Sprite.Box(400, 400).Moved(0, SinkDepth - SurfaceOffset - 200);
            fruit.With(new CHippoFruitController
            {
                p_MaskPos = fruit.Add("MaskPos").At(0, -SinkDepth),
                p_DropOnWaterMask = fruit.Add("WaterMask").Mask(water, scope: fruit).Inactive(),
                p_WaterEffectSkeAnim = stage.Add($"Splash {index + 1}").Rig(RiverRigs.Splash, height: 160, order: SplashOrder, loop: false)
                    .Inactive().Require<RigView>(),
            });
        }
        return fruits;
    }

    static CScoreTable AddBoard(Stage stage)
    {
        var board = stage.Add("ScoreBoard").At(Screen.Pick(250, 720, 900), Screen.Pick(650, 450, 450));
        board.Add("Badge").Sprite("hipposhot/board", 330).Order(BoardOrder).Sway(2, 3);
        board.Add("Fruit").At(-80, 0).Sprite("cast/apple", height: 100).Order(BoardOrder + 1);
        board.Add("score").At(60, -4).Label("0", new TextStyle
        {
            Size = 110,
            Color = Color.Hex("#7d4a2c"),
            OutlineColor = Color.White,
            OutlineWidth = 0.05f,
        }).Order(BoardOrder + 2);
        return board.Attach<CScoreTable>();
    }

    static CHippoSlingshotController AddSlingshot(Node slingshot)
    {
        slingshot.Add("Fork").At(0, BankFoot - 90).Scaled(ForkScale).Sprite(Slingshot.ForkPicture).Order(ForkOrder);
        var paddle = slingshot.Add("Paddle").At(PaddleRest).Sprite(Slingshot.PouchPicture).Order(PouchOrder).Box(440, 220).AsTrigger();
        var sling = slingshot.Strung<CHippoSlingshotController, CHippoPaddleController>(
            paddle, new(210 * ForkScale, BankFoot - 90 + 420 * ForkScale), BandOrder);
        sling.p_PaddleController.p_MaxStretch = Stretch;
        return sling;
    }
}
