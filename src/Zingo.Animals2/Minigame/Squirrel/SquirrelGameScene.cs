using static Zingo.Animals2.CSquirrelBotOneLeaf.BotOneLeafAnim;
using static Zingo.Animals2.CSquirrelController.SquirrelAnim;

namespace Zingo.Animals2;

/// <summary>
/// The squirrel's tree game: a flooded forest floor, a tall tree of fourteen branches climbing into the sky with its
/// crown at the top, the water rising below, the one-leaf bot gliding round the middle of the tree and the two-leaves
/// bot round its crown, the lesson's circle and hand, and the menu button.
/// </summary>
sealed partial class SquirrelGameScene() : MinigameScene(GlobalDefine.MinigameOf(ANIMAL.SQUIRREL))
{
    public const float BotHeight = 250;

    /// <summary>The squirrel's height: taller on the taller 4:3 screen, so that it stands a fifth of the picture high there too.</summary>
    public static float SquirrelHeight => Screen.Pick(300f, 230f, 230f);

    /// <summary>How far the camera looks above the squirrel, and how far above the water it stays at least.</summary>
    const float CameraAboveSquirrel = 300, CameraAboveWater = 480;

    /// <summary>How far below the squirrel's first branch the water starts.</summary>
    const float WaterStartsBelow = 450;

    const int SquirrelOrder = 20, BotOrder = 24, WaterOrder = 40;

    /// <summary>Where a rider hangs from a bot's feet, its paws up at them.</summary>
    public static Vector3 Hanging => new(0, -SquirrelHeight + 30, 0);

    /// <summary>
    /// The squirrel's gravity while it falls, as a share of the world's: light off the one-leaf bot, so that its two
    /// seconds' drop stays above the water; heavy with a branch that gives way, so that it drops quickly into the water.
    /// </summary>
    const float FallGravity = 3, BranchFallGravity = 150;

    protected override void Build(Stage stage)
    {
        stage.Sounds([MinigameManager.BackSound, CSquirrelManager.Music, CSquirrelController.ScareSound, CSquirrelController.SadSound,
            CSquirrelController.HappySound, CSquirrelController.TreeSound, CSquirrelController.BoostSound, CSquirrelBotTwoLeaves.ScreamSound,
            "Laugh-Hihi-B", "Laugh-HoHo-B"]);
        var camera = stage.FittedCamera();
        AddScenery(stage);

        var manager = new CSquirrelManager
        {
            p_BotOneLeaftFailDuration = 1.6f,
            p_BotTwoLeavesEndDuration = 3,
            p_TutorialScale = Vector3.One,
        };
        AddTree(stage, manager);
        var start = SlotAt(0) + StandingPoint(RightSide);
        var squirrel = AddSquirrel(stage, start);
        manager.p_SquirrelController = squirrel;

        var water = stage.Add("WaterLayer").At(0, start.Y - WaterStartsBelow);
        AddWater(water);
        // Gentle for a small child: a slow gain and a low ceiling, so that a tap every few seconds stays well ahead, a
        // child may stop to look for ten seconds, and the two seconds' fall off the one-leaf bot stay above the water.
        water.With(new CSquirrelWaterController { p_WaterSpeed = 0, p_SpeedGain = 5, p_MaxWaterSpeed = 45 });
        manager.p_WaterLayerGO = water;

        camera.At(0, start.Y + CameraAboveSquirrel, -10);
        manager.p_CameraController = camera.Attach(new CSquirrelCameraController
        {
            p_CameraOffsetToCharY = -CameraAboveSquirrel,
            p_CameraOffsetToWaterY = CameraAboveWater,
        });

        AddBots(stage, manager);
        AddTutorial(stage, manager);
        stage.Add("GameManager").With(manager);

        var canvas = stage.Canvas().With(new CSquirrelCanvas());
        AddBackButton(canvas, canvas.Require<CSquirrelCanvas>().OnClickMenu);
    }

    static CSquirrelController AddSquirrel(Stage stage, Vector3 at)
    {
        var node = stage.Add("Squirrel").At(at).Scaled(-1, 1);
        node.Add("Figure").Rig(SquirrelGameRigs.Squirrel, nameof(Squirrel_MNG_Idle), height: SquirrelHeight, order: SquirrelOrder)
            .CuedSounds();
        var controller = new CSquirrelController
        {
            p_FootGO = node.Add("Foot").At(0, 12),
            p_MouthGO = node.Add("Mouth").At(0, SquirrelHeight * 0.55f),
            p_EarGO = node.Add("Ear").At(0, SquirrelHeight * 0.85f),
            p_BranchFallGravity = BranchFallGravity,
            p_SplashEffect = Effect.Splash,
        };
        // A light fall: tumbling off the one-leaf bot, the squirrel drops little in its two seconds, and the water that
        // chases it up to it stays below its ears even upside down.
        node.Circle(90, y: SquirrelHeight / 2).AsTrigger()
            .Body(BodyKind.Kinematic, gravityScale: FallGravity, frozen: Frozen.Turning);
        node.Require<Body>().Simulated = false;
        node.Attach(controller);
        controller.m_SkeAnim = node.Find("Figure")!.Require<RigView>();
        return controller;
    }

    static void AddWater(Node water)
    {
        var line = CSquirrelController.WaterLine;
        water.Add("Depth").At(0, line - 1600).Sprite(Sprite.Gradient(2900, 3000, Color.Hex("#1c98d4"), Color.Hex("#1473b0")))
            .Order(WaterOrder);
        water.Add("Surface").At(0, line).Sprite("squirrelgame/water", width: 2800).Order(WaterOrder + 1).Drift(20, 200);
        water.Add("Ripples").At(0, line - 30).Scaled(-1, 0.8f).Sprite("squirrelgame/water", width: 2800).Faded(0.45f)
            .Order(WaterOrder + 2).Drift(-28, 200);
    }

    static void AddBots(Stage stage, CSquirrelManager manager)
    {
        var middle = SlotAt(6).Y + 180;
        var crown = SlotAt(SlotCount - 1).Y + 330;
        var oneLeaf = AddBot(stage, "BotOneLeaf", SquirrelGameRigs.BotOneLeaf, Loop(stage, "OneLeafFlight", middle, 600, 150), 16,
            new CSquirrelBotOneLeaf { m_LandingPos = Hanging });
        var twoLeaves = AddBot(stage, "BotTwoLeaves", SquirrelGameRigs.BotTwoLeaves, Loop(stage, "TwoLeavesFlight", crown, 620, 120), 12,
            new CSquirrelBotTwoLeaves { m_LandingPos = Hanging });
        var bot = (CSquirrelBotTwoLeaves)twoLeaves;
        bot.m_EffectLeft = bot.Node.Add("Sparkles Left").At(-140, 120).Burst(Effect.Sparkle).Inactive();
        bot.m_EffectRight = bot.Node.Add("Sparkles Right").At(140, 120).Burst(Effect.Sparkle).Inactive();
        (manager.p_BotBird_OneLeaf, manager.p_BotBird_TwoLeaves) = (oneLeaf, twoLeaves);

        // Overloaded, the one-leaf bot struggles up and toward the trunk before the leaf gives way.
        manager.p_BotOneLeafFailPath_Left = Path(stage, "OneLeafDrop Left", (0, 0), (60, 120), (180, 180), (260, 140));
        manager.p_BotOneLeafFailPath_Right = Path(stage, "OneLeafDrop Right", (0, 0), (-60, 120), (-180, 180), (-260, 140));
        manager.p_BotTwoLeavesEndPath_Left_4_3__16_9 = Path(stage, "TwoLeavesOut Left", (0, 0), (-150, 250), (-700, 500), (-1700, 900));
        manager.p_BotTwoLeavesEndPath_Right_4_3__16_9 = Path(stage, "TwoLeavesOut Right", (0, 0), (150, 250), (700, 500), (1700, 900));
        manager.p_BotTwoLeavesEndPath_Left_38_19 = Path(stage, "TwoLeavesOut Left Wide", (0, 0), (-150, 250), (-800, 500), (-2000, 900));
        manager.p_BotTwoLeavesEndPath_Right_38_19 = Path(stage, "TwoLeavesOut Right Wide", (0, 0), (150, 250), (800, 500), (2000, 900));
    }

    static CSquirrelBot AddBot(Stage stage, string name, Rig rig, BezierSpline flight, float seconds, CSquirrelBot bot)
    {
        // The bot hangs straight under the stage, since its follower writes its local position.
        var node = stage.Add(name).At(flight.GetControlPoint(0) + flight.Node.Position);
        var figure = node.Add("Figure").Rig(rig, nameof(Bot_Fly), height: BotHeight, order: BotOrder).CuedSounds();
        node.Add("BoneFollower").With(new BoneFollower { View = figure.Require<RigView>(), Bone = "feet", FollowsTurn = true });
        // A kinematic body that takes part, so that its collider can be tapped, until it tumbles under gravity.
        node.Box(300, 380, y: 120).AsTrigger().Body(BodyKind.Kinematic, gravityScale: 15);
        node.With(new TestBezier2 { p_Spline = flight, p_TargetTrans = node, p_Mode = BezierFollower.SplineMode.Loop, p_Duration = seconds });
        bot.m_BotSkeAnim = figure.Require<RigView>();
        node.Attach(bot);
        return bot;
    }

    /// <summary>A closed flight round a point: an ellipse of four segments, starting at its right.</summary>
    static BezierSpline Loop(Stage stage, string name, float y, float width, float height)
    {
        const float k = 0.5523f;
        var (a, b) = (width, height);
        var spline = BezierSpline.Through(
            new(a, 0, 0), new(a, k * b, 0), new(k * a, b, 0), new(0, b, 0), new(-k * a, b, 0), new(-a, k * b, 0), new(-a, 0, 0),
            new(-a, -k * b, 0), new(-k * a, -b, 0), new(0, -b, 0), new(k * a, -b, 0), new(a, -k * b, 0), new(a, 0, 0));
        stage.Add(name).At(0, y).With(spline);
        return spline;
    }

    static BezierSpline Path(Stage stage, string name, params (float X, float Y)[] points)
    {
        var spline = BezierSpline.Through([.. points.Select(point => new Vector3(point.X, point.Y, 0))]);
        stage.Add(name).With(spline);
        return spline;
    }

    static void AddTutorial(Stage stage, CSquirrelManager manager)
    {
        var guide = stage.Add("TutorialGuide").Inactive();
        var circle = guide.Add("Circle").Scaled(MN_GuideControll.Widening);
        circle.Add("Ring").Sprite("kit/guide/circle", 380).Spin(-30).Pulse(0.04f, 1).Order(Effect.Order + 99, Effect.SortingLayer);
        guide.PointingHand(out _, name: "Hand");
        var hand = guide.Find("Hand")!.Inactive();
        (manager.p_TutorialGuide, manager.p_TutorialCircle, manager.p_TutorialHand) = (guide, circle, hand);
        // The circle starts wide over the middle of the first screen and closes in on its branch.
        circle.Position = (SlotAt(0) + new Vector3(0, CameraAboveSquirrel, 0)).WithZ(0);
    }
}
