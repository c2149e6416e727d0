using Zingo.Mechanics.Ropes;

namespace Zingo.Animals2;

/// <summary>
/// The monkey's rope game over the river: the monkey waits on the near bank under a tree; four ropes hang from boughs over
/// the water and swing; a bot rows its boat below; the far bank with the banana tree comes into place when the monkey is
/// nearly across. The river, its far bank and the water in front roll along in two segments that take turns ahead.
/// </summary>
/// <remarks>
/// Tuned for a slow finger: a catch box and the hand's box reach far enough that the next rope can be caught through most of
/// its swing, and a rope slips only while it swings away at the far end; the first rope swings gently and never slips.
/// </remarks>
sealed class MonkeyRopeScene() : MinigameScene(GlobalDefine.MinigameOf(ANIMAL.MONKEY))
{
    public const string Music = "Music-Monkey-Rope";

    /// <summary>How many ropes hang over the river, how far apart, and where the first hangs.</summary>
    public const int RopeCount = 4;

    public const float RopeSpacing = 928, FirstRopeX = -150;

    /// <summary>The reach of the hand's box and of a catch box: together they overlap while their middles are 1050 apart.</summary>
    public const float HandBoxWidth = 700, CatchBoxWidth = 1400, BoxHeight = 520;

    /// <summary>How far one of the two stretches of scenery reaches; it moves ahead by as much.</summary>
    public const float SegmentWidth = 3150;

    /// <summary>Where the river's long strips lie: from behind the near bank to beyond the far one.</summary>
    const float CourseMiddle = 2500, CourseWidth = 8400;

    const int SkyOrder = 0, FarOrder = 2, WaterOrder = 6, FloatOrder = 9, RopeOrder = 14, BranchOrder = 16, LandOrder = 18;
    const int TreeOrder = 19, BananaOrder = 20, MonkeyOrder = 24, ShipOrder = 26, FrontWaterOrder = 30, SplashOrder = 32;

    /// <summary>The monkey: at least a quarter of the play area's height. The phone's ropes and monkey grow by themselves.</summary>
    static float MonkeyHeight => Screen.Pick(380f, 300f, 300f / (MN_MonKey_Rope.PhoneScale * MN_MonKey_Rope.PhoneScale));

    /// <summary>How tall the monkey is seen once it hangs from a rope, on every screen.</summary>
    static float SeenHeight => Screen.Pick(380f, 300f, 300f);

    static float RopeTop => Screen.Pick(670f, 490f, MN_MonKey_Rope.PhoneTop);

    static float RopeLength => Screen.Pick(700f, 520f, 520f / MN_MonKey_Rope.PhoneScale);

    static float Horizon => Screen.Pick(150f, 70f, 70f);

    /// <summary>The top of the water in front, into which the monkey drops.</summary>
    static float Surface => Screen.Pick(-560f, -420f, -420f);

    static float BankTop => Surface + Screen.Pick(230f, 190f, 190f);

    static float GripY => RopeTop - RopeRigs.GripDepth / 1000 * RopeLength * Screen.Pick(1, 1, MN_MonKey_Rope.PhoneScale);

    /// <summary>Where the banana tree's bunch hangs from its foot, as shares of its height; and the height of the kit's stump.</summary>
    static readonly Vector2 BananaBunch = new(0.035f, 0.445f);

    const float StumpHeight = 96;

    protected override void Build(Stage stage)
    {
        var camera = stage.FittedCamera();
        camera.With(new CameraMultiResolution_2 { m_IsGetDevice = true });
        stage.Music(Music, 0.6f);
        stage.Sounds([MinigameManager.BackSound, RopeHand.JumpSound, MN_Monkey_2_Manager.CheerSound, MN_Monkey_2_Manager.ScareSound,
            MN_Monkey_2_Manager.SplashSound, "Take", "Chew", "Call-Monkey", .. RopeCrossing.HoldSounds, .. MN_Monkey_ShipBot.RowingSounds,
            .. MN_Monkey_ShipBot.FunSounds]);
        stage.TapEffects();

        var manager = new MN_Monkey_2_Manager { m_OrderOnLand = 22 };
        manager.Crossing.m_ValueLoopBG = SegmentWidth;
        stage.Add("GameManager").With(manager);

        AddSky(camera);
        AddRiver(stage, camera);
        manager.Crossing.m_ListBGLoop = [AddSegment(stage, "River 1", 0), AddSegment(stage, "River 2", SegmentWidth)];
        AddStartBank(stage);
        var target = stage.Add("Target").At(-700, GripY);
        AddRopes(stage, manager);
        AddHand(stage, manager, target);
        AddLand(stage, manager);
        AddShip(stage, manager, target);
        AddFall(stage, manager);
        AddTutorial(stage, manager);
        camera.With(new MN_Monkey_Camera { m_Target = target, m_Speed = 3 });
        AddBackButton(stage.Canvas(), manager.OnClickBack);
    }

    /// <summary>The sky rides with the camera; everything else goes by under it.</summary>
    static void AddSky(Node camera)
    {
        var sky = camera.Add("Sky");
        sky.Band("Blue", 800, Horizon - 40, Color.Hex("#5cc4f7"), Color.Hex("#9cdcfb"), Color.Hex("#dcf6ff"));
        sky.Prop("cloud", -600, Horizon + 330, 0.8f).Roam(60, 14);
        sky.Prop("cloud-small", 250, Horizon + 400, 0.7f).Roam(40, 11);
        sky.Prop("cloud-long", 900, Horizon + 250, 0.6f).Roam(50, 13);
        sky.OrderAll(SkyOrder);
    }

    /// <summary>
    /// The river as the pack's river looks, in one piece along the whole crossing so that no seam shows: the water's bands
    /// ride with the camera, and the far bank's mountains, trees and grass, the glints, the canopy overhead and the waves in
    /// front lie in long strips.
    /// </summary>
    static void AddRiver(Stage stage, Node camera)
    {
        var water = camera.Add("Water");
        water.Band("River", Horizon, -800, Color.Hex("#7fdcf5"), Color.Hex("#3fb8ea"), Color.Hex("#2aa6dc")).Order(WaterOrder);
        water.Band("Near", Surface, -900, Color.Hex("#46bdee"), Color.Hex("#2aa6dc"), Color.Hex("#1f93c9")).Order(FrontWaterOrder);

        var course = stage.Add("Course").At(CourseMiddle, 0);
        var far = course.Add("Far Bank").At(0, Horizon);
        far.Strip("mountains", 60, 0.58f, width: CourseWidth);
        far.Strip("treeline", 40, 0.55f, width: CourseWidth);
        far.Strip("bank", 0, 1, width: CourseWidth);
        far.OrderAll(FarOrder);
        course.Strip("glints", Horizon - 110, 0.8f, speed: 22, width: CourseWidth).Order(WaterOrder + 1);
        course.Strip("glints", Horizon - 260, 1.15f, speed: 40, width: CourseWidth).Order(WaterOrder + 1);
        course.Strip("canopy", Screen.Height / 2f + 30, 0.85f, width: CourseWidth).Order(RopeOrder - 1).Roam(8, 7);
        course.Strip("wave-near", Surface + 14, 0.9f, speed: 30, width: CourseWidth).Order(FrontWaterOrder + 1);
        course.Strip("glints", Surface - 90, 1.2f, speed: 50, width: CourseWidth).Order(FrontWaterOrder + 1);
    }

    /// <summary>
    /// One stretch of the river's scenery, which goes ahead when the monkey has passed it: trees and a bush on the far bank,
    /// lily pads and a lotus riding the ripples, and waves on the water.
    /// </summary>
    static Node AddSegment(Stage stage, string name, float x)
    {
        var part = stage.Add(name).At(x, 0);
        var far = part.Add("Far Bank").At(0, Horizon);
        far.Prop("tree", -1300, 24, 0.75f).Sway(0.8f, 4);
        far.Prop("tree-tall", -400, 34, 0.5f).Sway(0.8f, 5);
        far.Prop("bush-flowers", 250, 26, 0.5f);
        far.Prop("tree-autumn", 900, 24, 0.68f).Sway(0.8f, 4.5f);
        far.Prop("tree-tall", 1500, 34, 0.45f).Sway(0.8f, 5.5f);
        far.Prop("rocks", -800, -30, 0.45f);
        far.OrderAll(FarOrder);

        var water = part.Add("Water");
        water.AddFloats(Horizon, [("lilypad", -1200, -140, 0.6f), ("lotus", -250, -200, 0.75f), ("lilypad", 700, -120, 0.55f), ("lilypad", 1350, -230, 0.7f)],
            new FloatLook(RippleY: -6, RippleScale: 1.2f, RippleAlpha: 0.6f, FloatOrder, Bob: 8, Seconds: 1.1f, SecondsStep: 0.15f, Squash: 0.94f));
        for (var i = 0; i < 4; i++)
        {
            var wave = water.Add($"Wave {i + 1}").At(-1400 + i * 900, Horizon - 330 - (i % 2) * 90).Sprite("kit/scenery/wave", height: 30)
                .Tint(Color.White.WithAlpha(0.75f)).Order(WaterOrder + 2);
            wave.With(new MN_MonKey_EffectWater { m_ValueY = 12, m_Timer = 1.3f + 0.2f * i, m_ValueScale = 0.8f });
        }
        return part;
    }

    /// <summary>The near bank where the monkey waits, under a tree, clear of the corner buttons.</summary>
    static void AddStartBank(Stage stage)
    {
        var bank = stage.Add("Start Bank").At(-560, BankTop).Mirrored();
        var earth = Screen.Pick(0.8f, 0.7f, 0.7f);
        bank.Add("Earth").Scaled(earth * 1.5f, earth).Sprite("monkeyrope/bank").Order(LandOrder);
        stage.Add("Start Tree").At(-1080, BankTop - 20).Sprite("kit/scenery/tree", height: Screen.Pick(820f, 640f, 640f)).Order(LandOrder - 1)
            .Sway(0.6f, 5);
        stage.Add("Start Reeds").At(-500, Surface + 40).Sprite("kit/scenery/reeds", height: 200).Order(FrontWaterOrder + 2).Sway(3, 4);
    }

    /// <summary>Four ropes in a row, each tied under its own bough, with its catch box on its grip.</summary>
    static void AddRopes(Stage stage, MN_Monkey_2_Manager manager)
    {
        var ropes = stage.Add("Ropes");
        var row = new RopeRow(RopeTop, RopeLength, CatchBoxWidth, BoxHeight, RopeOrder, BranchOrder);
        for (var i = 0; i < RopeCount; i++)
        {
            var number = i + 1;
            var control = ropes.AddRope(manager.Crossing, row, number, FirstRopeX + i * RopeSpacing, PhaseOf(number), gentle: i == 0);
            control.m_BoxPoint!.Node.With(new MN_Monkey_BoxRope { m_RopeControll = control });
        }
    }

    /// <summary>
    /// Where a rope starts in its swing: each half a swing from its neighbours, so that the rope the monkey holds and the
    /// next one swing toward each other and apart again. The second rope starts at the top of the loop, and a rope moved on
    /// four places ahead keeps the phase of its new place.
    /// </summary>
    public static float PhaseOf(int number) => number % 2 == 0 ? 0 : RopeRigs.SwingSeconds / 2;

    /// <summary>The hand, which jumps in onto the near bank, with the monkey hanging from it, facing the river.</summary>
    static void AddHand(Stage stage, MN_Monkey_2_Manager manager, Node target)
    {
        var paw = MonkeyRopeRigs.HoldingPaw;
        var start = stage.Add("Start").At(-700, BankTop + paw.Y * SeenHeight);
        start.LocalScale = new(Screen.Pick(1f, 1f, MN_MonKey_Rope.PhoneScale), Screen.Pick(1f, 1f, MN_MonKey_Rope.PhoneScale), 1);
        var leaps = stage.Add("Leaps");
        var hand = start.Add("Hand").At(-420, -120).Box(HandBoxWidth, BoxHeight);
        manager.Crossing.m_PosInitMonkey = new(paw.X * MonkeyHeight, -paw.Y * MonkeyHeight);
        var monkey = hand.Add("Monkey").At(manager.Crossing.m_PosInitMonkey).Mirrored()
            .Rig(MonkeyRopeRigs.Monkey, nameof(MN_MONKEY_ANIM.Monkey_MNG_Wait), height: MonkeyHeight, order: MonkeyOrder);
        var control = hand.Attach(new MN_Monkey_2_Hand { m_Transtarget = target, m_TransStart = leaps });
        manager.Crossing.m_MonkeyControll = control;
        manager.Crossing.m_MonKeyAnimControll = monkey.Attach<SpineControll>();
        manager.m_TransPosStart = start;
    }

    /// <summary>
    /// The far bank, parked out of sight until it takes the place of the last rope but one: the monkey lands on a stump in
    /// front of the banana tree, where a raised paw reaches the tree's bunch.
    /// </summary>
    static void AddLand(Stage stage, MN_Monkey_2_Manager manager)
    {
        var land = stage.Add("Land").At(40000, BankTop);
        var earth = Screen.Pick(0.8f, 0.7f, 0.7f);
        land.Add("Earth").At(-450, 0).Scaled(earth * 1.5f, earth).Sprite("monkeyrope/bank").Order(LandOrder);
        var treeHeight = Screen.Pick(860f, 730f, 730f);
        var treeFoot = new Vector2(-120, -20);
        var tree = land.Add("Banana Tree").At(treeFoot)
            .Rig(MonkeyRigs.BananaTree, NameAnimCollection.Monkey.TreeIdle, height: treeHeight, order: TreeOrder).Inactive();
        var bunch = treeFoot + BananaBunch * treeHeight;
        var banana = land.Add("Banana").At(bunch).Sprite("stock/banana", height: SeenHeight * 0.38f).Order(BananaOrder).Sway(6, 2.4f);

        // The stump stands where the reaching paw meets the bunch.
        var paw = MonkeyRopeRigs.ReachingPaw * SeenHeight;
        var stumpTop = bunch.Y - paw.Y;
        var stumpScale = stumpTop / StumpHeight;
        var landing = new Vector2(bunch.X + paw.X, stumpTop);
        land.Prop("stump", landing.X, -6, stumpScale).Order(TreeOrder + 1);
        land.Prop("bush-flowers", 380, -10, 0.7f).Order(TreeOrder + 1);
        land.Prop("grass", -560, -30, 0.8f).Order(TreeOrder + 1).Sway(3, 4);
        land.Add(MN_Monkey_ShipBot.NAME_POS_STOP).At(-1300, Surface - BankTop).Box(200, 600).AsTrigger();
        manager.Crossing.m_Land = land;
        manager.Crossing.m_TreeBanana = tree;
        manager.m_Banana = banana;
        manager.m_PosFinal = land.Add("Landing").At(landing);
    }

    /// <summary>The bot rowing its boat below the ropes, bobbing on the ripples.</summary>
    static void AddShip(Stage stage, MN_Monkey_2_Manager manager, Node target)
    {
        var height = Screen.Pick(330f, 280f, 280f);
        // It rows a little behind the rope the monkey holds, so that a fall never drops the monkey into the boat.
        stage.AddBoat(manager.Crossing, new(FirstRopeX - 150, Surface + 40), height, ShipOrder, FrontWaterOrder + 1, target, ahead: -350);
    }

    /// <summary>The heights of a fall, and the splash at the water's top.</summary>
    static void AddFall(Stage stage, MN_Monkey_2_Manager manager)
    {
        var falls = stage.Add("Fall");
        manager.m_ListPosFall = [falls.Add("Above").At(0, Surface + 170), falls.Add("Surface").At(0, Surface), falls.Add("Under").At(0, Surface - 380 - MonkeyHeight * 1.3f)];
        var splash = stage.Add("Splash").Rig(FrogRigs.Splash, nameof(MN_MONKEY_ANIM_EFFECT.Frog_Effect_NuocVang), height: 320, order: SplashOrder, loop: false);
        manager.m_AnimEffectWaterControll = splash.Attach<SpineControll>();
        splash.IsActive = false;
    }

    /// <summary>The circle closes in on the first rope's grip, and the hand taps there.</summary>
    static void AddTutorial(Stage stage, MN_Monkey_2_Manager manager)
    {
        var at = new Vector2(FirstRopeX, GripY);
        manager.m_PosTutorial = stage.Add("TutorialPos").At(at);
        stage.AddTutorial(manager.Crossing, at, diameter: 420, handAt: new(40, -60), closed: false);
    }
}
