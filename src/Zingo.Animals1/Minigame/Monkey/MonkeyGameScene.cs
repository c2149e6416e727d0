using Zingo.Mechanics.Ropes;

namespace Zingo.Animals1;

/// <summary>
/// The monkey's game over the forest's river: the monkey hangs from a bough of a great oak on the near bank; ropes hang
/// from the boughs over the water, swinging by themselves, each half a swing from its neighbours; a bot rows its boat
/// below. A tap while the monkey's paws meet the next rope's grip sends it across; the far bank with its banana palm
/// comes into place as the monkey nears it. The river's far bank, its woods and the water roll along in stretches that
/// take turns ahead.
/// </summary>
/// <remarks>
/// The hand's box and a catch box meet while their middles are less than 860 apart, about half of each swing of two
/// neighbours; the tutorial's rope waits at the near end of its swing, so the first tap always takes it.
/// </remarks>
sealed class MonkeyGameScene() : MinigameScene(GlobalDefine.MinigameOf("Monkey"))
{
    public const string Music = "Music-Monkey-River";

    public const int RopeCount = 4;

    public const float RopeSpacing = 928, FirstRopeX = -150, StartX = -800;

    public const float HandBoxWidth = 560, CatchBoxWidth = 1160, BoxHeight = 480;

    /// <summary>How far one of the two stretches of scenery reaches; it moves ahead by as much.</summary>
    public const float SegmentWidth = 3200;

    const float CourseMiddle = 2600, CourseWidth = 9000;

    const int LightOrder = 0, FarOrder = 2, WaterOrder = 6, FloatOrder = 9, RopeOrder = 14, BranchOrder = 16, LandOrder = 18;
    const int TreeOrder = 19, BananaOrder = 20, ShipOrder = 24, MonkeyOrder = 27, FrontWaterOrder = 30, CanopyOrder = 34;

    /// <summary>How tall the monkey is seen as it hangs, on every screen; the phone's ropes and monkey grow by themselves.</summary>
    static float SeenHeight => Screen.Pick(540f, 340f, 340f);

    static float MonkeyHeight => SeenHeight / Screen.Pick(1, 1, MN_MonKey_Rope.PhoneScale);

    static float RopeTop => Screen.Pick(690f, 500f, MN_MonKey_Rope.PhoneTop);

    static float RopeLength => Screen.Pick(760f, 560f, 560f / MN_MonKey_Rope.PhoneScale);

    static float GripY => RopeTop - RopeRigs.GripDepth / 1000 * RopeLength * Screen.Pick(1, 1, MN_MonKey_Rope.PhoneScale);

    static float Horizon => Screen.Pick(200f, 110f, 110f);

    /// <summary>The top of the water in front, where the boat rows.</summary>
    static float Surface => Screen.Pick(-560f, -400f, -400f);

    static float BankTop => Surface + Screen.Pick(260f, 200f, 200f);

    /// <summary>How large the banks' drawing is shown.</summary>
    static float BankScale => Screen.Pick(0.9f, 0.75f, 0.75f);

    protected override void Build(Stage stage)
    {
        var camera = stage.FittedCamera();
        camera.With(new CameraMultiResolution_2 { m_IsGetDevice = true });
        stage.Music(Music, 0.6f);
        stage.Sounds([MinigameManager.BackSound, RopeHand.JumpSound, .. RopeCrossing.HoldSounds, .. MN_Monkey_ShipBot.RowingSounds,
            .. MN_Monkey_ShipBot.FunSounds]);

        var manager = new MN_MonKey_Manager();
        manager.Crossing.m_ValueLoopBG = SegmentWidth;
        AddLight(camera);
        AddRiver(stage, camera);
        manager.Crossing.m_ListBGLoop = [AddStretch(stage, "Stretch 1", 0), AddStretch(stage, "Stretch 2", SegmentWidth)];
        var target = stage.Add("Target").At(StartX, GripY);
        AddRopes(stage, manager);
        AddStartBank(stage);
        AddLand(stage, manager);
        AddShip(stage, manager, target);
        AddTutorial(stage, manager);
        camera.With(new MN_Monkey_Camera { m_Target = target, m_Speed = 3, m_ValueDisTarget = 450 });
        // The hand starts after the camera and before the manager: its leap to the first rope sets the camera following,
        // and then the manager starts the tutorial.
        AddHand(stage, manager, target);
        stage.Bar(_ => manager.OnClickBack);
        stage.Add("~GameManager Monkey").With(manager);
    }

    /// <summary>The green light under the leaves rides with the camera.</summary>
    static void AddLight(Node camera)
    {
        var light = camera.Add("Light");
        light.Band("Haze", 1200, Horizon + 200, Color.Hex("#bdeedc"), Color.Hex("#d8f5d4"));
        light.Band("Glow", Horizon + 202, Horizon - 40, Color.Hex("#d8f5d4"), Color.Hex("#f2fbcf"));
        light.OrderAll(LightOrder);
    }

    /// <summary>
    /// The river through the wood, in one piece along the whole crossing so that no seam shows: the water's bands ride with
    /// the camera; the far wood's trunks, its hedge and mossy bank, the glints and the leaves overhead lie in long strips.
    /// </summary>
    static void AddRiver(Stage stage, Node camera)
    {
        var water = camera.Add("Water");
        water.Band("River", Horizon - 20, Surface - 20, Color.Hex("#8fe0e6"), Color.Hex("#4cc2dc"), Color.Hex("#2fa9cf")).Order(WaterOrder);
        water.Band("Near", Surface, -1000, Color.Hex("#3cb6dc"), Color.Hex("#2399c7"), Color.Hex("#1b86b8")).Order(FrontWaterOrder);

        var course = stage.Add("Course").At(CourseMiddle, 0);
        var far = course.Add("Far Wood").At(0, Horizon);
        far.Strip("trunks-far", 30, 1, width: CourseWidth).Tint(Color.Hex("#e4f2dc"));
        far.Strip("treeline", 0, 1.1f, width: CourseWidth);
        far.Strip("trunks", 0, 1, width: CourseWidth);
        far.Strip("hedge", -10, 1, width: CourseWidth);
        far.Strip("moss-edge", -20, 1, width: CourseWidth);
        far.OrderAll(FarOrder);
        course.Strip("glints", Horizon - 140, 0.8f, speed: 22, width: CourseWidth).InPixels().Order(WaterOrder + 1);
        course.Strip("glints", (Horizon + Surface) / 2, 1.15f, speed: 40, width: CourseWidth).InPixels().Order(WaterOrder + 1);
        course.Strip("wave-near", Surface + 14, 0.9f, speed: 30, width: CourseWidth).InPixels().Order(FrontWaterOrder + 1);
        course.Strip("glints", Surface - 110, 1.2f, speed: 50, width: CourseWidth).InPixels().Order(FrontWaterOrder + 1);
        course.Strip("canopy", Screen.Height / 2f + 30, 0.9f, width: CourseWidth).InPixels().Order(CanopyOrder).Roam(8, 7);
    }

    /// <summary>
    /// One stretch of the river, which goes ahead when the monkey has passed it: pines, oaks, berry bushes and ferns on the
    /// far bank, lily pads and a lotus riding the ripples, reeds and a hanging vine.
    /// </summary>
    static Node AddStretch(Stage stage, string name, float x)
    {
        var part = stage.Add(name).At(x, 0);
        var far = part.Add("Far Bank").At(0, Horizon);
        far.Prop("pine", -1350, -10, 0.8f).Sway(0.6f, 5);
        far.Prop("oak", -650, -20, 0.85f).Sway(0.6f, 6);
        far.Prop("bush-berries", -150, -24, 0.6f);
        far.Prop("tree-tall", 350, -10, 0.6f).Sway(0.8f, 5.5f);
        far.Prop("fern", 700, -26, 0.6f).Sway(2, 4);
        far.Prop("pine", 1100, -10, 0.7f).Sway(0.6f, 4.5f);
        far.Prop("mushrooms", 1450, -28, 0.5f);
        far.OrderAll(FarOrder);

        var water = part.Add("Water");
        water.AddFloats(Horizon, [("lilypad", -1200, -150, 0.6f), ("lotus", -300, -230, 0.75f), ("lilypad", 650, -130, 0.55f), ("lilypad", 1300, -260, 0.7f)],
            new FloatLook(RippleY: -6, RippleScale: 1.2f, RippleAlpha: 0.6f, FloatOrder, Bob: 8, Seconds: 1.1f, SecondsStep: 0.15f, Squash: 0.94f));
        AddNearWater(part);
        part.Prop("vine", -900, Screen.Height / 2f - 40, 0.8f).Order(CanopyOrder - 1).Sway(4, 5);
        return part;
    }

    /// <summary>
    /// The near water of a stretch: lily pads and a lotus riding the ripples, rings spreading where a drop fell, and a
    /// fish that leaps out in an arc now and then and dives again.
    /// </summary>
    static void AddNearWater(Node part)
    {
        var near = part.Add("Near Water");
        near.AddFloats(Surface, [("lilypad", -1000, -70, 0.85f), ("lotus", -250, -130, 0.9f), ("lilypad", 500, -90, 0.75f), ("lilypad", 1250, -150, 0.95f)],
            new FloatLook(RippleY: -8, RippleScale: 1.3f, RippleAlpha: 0.55f, FrontWaterOrder + 2, Bob: 10, Seconds: 1.2f, SecondsStep: 0.2f, Squash: 0.95f));
        foreach (var (index, x) in new[] { -600f, 900f }.Index())
            near.Add($"Ring {index + 1}").At(x, Surface - 80 - 50 * index).Sprite("kit/scenery/ripple-ring", width: 260)
                .Tint(Color.White.WithAlpha(0.5f)).Order(FrontWaterOrder + 1).Pulse(0.25f, 2.2f + index * 0.5f);

        // The fish waits under the near water, leaps out over a lily pad's width and dives back, and waits again.
        var start = new Vector2(-200, Surface - 110);
        var fish = near.Add("Fish").At(start).Scaled(-1, 1).Rig(Cast.Fish, "Idle", height: 130, order: FrontWaterOrder - 1);
        Tween.Sequence()
            .Wait(FishRest)
            .Append(fish.JumpLocalTo(start + new Vector2(380, 0), 260, FishLeap).Linear())
            .Join(fish.TurnLocalTo(-50, FishLeap).Eased(Ease.InOutSine))
            .Append(fish.MoveLocalTo(start, 0))
            .Join(fish.TurnLocalTo(30, 0))
            .For(fish)
            .Forever(LoopKind.Restart);
        fish.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 30 * MathF.PI / 180);
    }

    /// <summary>The seconds that the fish waits under water and that its leap takes.</summary>
    const float FishRest = 2.6f, FishLeap = 1.1f;

    /// <summary>Four ropes in a row, each tied under its own bough, with its catch box on its grip.</summary>
    static void AddRopes(Stage stage, MN_MonKey_Manager manager)
    {
        var ropes = stage.Add("Ropes");
        var row = new RopeRow(RopeTop, RopeLength, CatchBoxWidth, BoxHeight, RopeOrder, BranchOrder);
        for (var i = 0; i < RopeCount; i++)
        {
            var number = i + 1;
            ropes.AddRope(manager.Crossing, row, number, FirstRopeX + i * RopeSpacing, PhaseOf(number), gentle: i == 0);
        }
        manager.Crossing.m_RopeTutorial = manager.Crossing.m_Ropes[1];
    }

    /// <summary>
    /// Where a rope starts in its swing: half a swing from its neighbours, so that neighbours swing toward each other and
    /// apart. The second rope, the tutorial's, starts at the end of its swing nearest the first and waits there.
    /// </summary>
    public static float PhaseOf(int number) => number % 2 == 0 ? NearestFirst : NearestFirst - RopeRigs.SwingSeconds / 2;

    /// <summary>The moment of a full swing at which the rope is furthest to the left.</summary>
    const float NearestFirst = RopeRigs.FarthestAt + RopeRigs.SwingSeconds / 2;

    /// <summary>
    /// The near bank at the left, with a great oak on it whose low bough reaches out over the water; the monkey hangs from
    /// the bough's tip at the start.
    /// </summary>
    static void AddStartBank(Stage stage)
    {
        var bank = stage.Add("Start Bank").At(-760, BankTop);
        bank.Add("Earth").Scaled(-BankScale, BankScale).Sprite("monkeyriver/bank").Order(LandOrder);
        bank.Prop("oak", -330, -10, Screen.Pick(1.3f, 1.05f, 1.05f)).Order(LandOrder - 1).Sway(0.5f, 6);
        bank.Prop("fern", -60, -20, 0.9f).Order(LandOrder + 1).Sway(2, 4);
        bank.Prop("mushrooms", -560, -30, 0.7f).Order(LandOrder + 1);
        stage.Add("Start Bough").At(StartX - 200, GripY + 50).Sprite(RopeRigs.Branch, width: 700).Order(BranchOrder);
        stage.Prop("reeds", -820, Surface + 50, 1).Order(FrontWaterOrder + 2).Sway(3, 4);
    }

    /// <summary>The hand on the oak's bough, with the monkey hanging from it, facing the river.</summary>
    static void AddHand(Stage stage, MN_MonKey_Manager manager, Node target)
    {
        var leaps = stage.Add("Leaps");
        var start = stage.Add("Start").At(StartX, GripY);
        var hand = start.Add("Hand").Box(HandBoxWidth, BoxHeight);
        var paws = MonkeyGameRigs.HangingPaws;
        manager.Crossing.m_PosInitMonkey = new(paws.X * MonkeyHeight, -paws.Y * MonkeyHeight);
        var monkey = hand.Add("Monkey").At(manager.Crossing.m_PosInitMonkey).Mirrored()
            .Rig(MonkeyGameRigs.Monkey, nameof(MN_MONKEY_ANIM.Monkey_MNG_Wait), height: MonkeyHeight, order: MonkeyOrder, loop: true)
            .CuedSounds();
        manager.Crossing.m_MonkeyControll = hand.Attach(new MN_MonKey_Hand { m_Transtarget = target, m_TransStart = leaps, p_TransReset = start });
        manager.Crossing.m_MonKeyAnimControll = monkey.Attach<SpineControll>();
    }

    /// <summary>
    /// The far bank, out of sight until it takes the place of the sixth rope. It reaches back from there toward the last
    /// rope, so that the child sees its banana palm from the rope before: a palm hung with bunches, a bush of flowers, and
    /// the mark where the boat stops.
    /// </summary>
    static void AddLand(Stage stage, MN_MonKey_Manager manager)
    {
        var land = stage.Add("Land").At(40000, BankTop);
        land.Add("Earth").At(-1000, 0).Scaled(BankScale).Sprite("monkeyriver/bank").Order(LandOrder);
        var palm = land.Add("Banana Tree").At(-680, -10).Inactive();
        palm.Prop("palm", 0, 0, Screen.Pick(1.4f, 1.15f, 1.15f)).Order(TreeOrder).Sway(1.2f, 4);
        var bunch = Screen.Pick(560f, 460f, 460f);
        palm.Add("Bananas").At(40, bunch).Sprite("stock/banana", height: 160).Order(BananaOrder).Sway(6, 2.4f);
        palm.Add("Bananas 2").At(-70, bunch - 30).Scaled(-1, 1).Sprite("stock/banana", height: 140).Order(BananaOrder).Sway(6, 2.8f);
        land.Prop("bush-flowers", -300, -20, 0.8f).Order(TreeOrder + 1);
        land.Prop("oak", 250, -10, Screen.Pick(1.2f, 1f, 1f)).Order(TreeOrder - 1).Sway(0.5f, 6);
        land.Prop("grass", -900, -30, 0.9f).Order(TreeOrder + 1).Sway(3, 4);
        land.Prop("reeds", -1040, Surface - BankTop + 50, 1).Order(FrontWaterOrder + 2).Sway(3, 4.5f);
        land.Prop("daisy", -450, -40, 0.6f).Order(TreeOrder + 1).Sway(3, 3);
        land.Add(MN_Monkey_ShipBot.NAME_POS_STOP).At(-1300, Surface - BankTop).Box(200, 600).AsTrigger();
        manager.Crossing.m_Land = land;
        manager.Crossing.m_TreeBanana = palm;
    }

    /// <summary>The bot rowing its boat below the ropes, a little ahead of the rope the monkey holds.</summary>
    static void AddShip(Stage stage, MN_MonKey_Manager manager, Node target)
    {
        var height = Screen.Pick(380f, 270f, 270f);
        // Its wake trails behind it as it rows.
        stage.AddBoat(manager.Crossing, new(FirstRopeX + 300, Surface + 30), height, ShipOrder, FrontWaterOrder + 1, target, ahead: 650, (ship, figure) =>
        {
            figure.CuedSounds();
            foreach (var (index, (x, y, width)) in new[] { (-260f, -30f, 260f), (-430f, -55f, 200f) }.Index())
                ship.Add($"Wake {index + 1}").At(x, y).Sprite("kit/scenery/wave", width: width).Tint(Color.White.WithAlpha(0.7f - 0.2f * index))
                    .Order(FrontWaterOrder + 1).Pulse(0.12f, 1.1f + 0.3f * index);
        });
    }

    /// <summary>The circle on the waiting second rope's grip, and the hand tapping there.</summary>
    static void AddTutorial(Stage stage, MN_MonKey_Manager manager)
    {
        var reach = RopeRigs.GripDepth / 1000 * RopeLength * Screen.Pick(1, 1, MN_MonKey_Rope.PhoneScale);
        var angle = RopeRigs.SwingDegrees * MathF.PI / 180;
        var at = new Vector2(FirstRopeX + RopeSpacing - reach * MathF.Sin(angle), RopeTop - reach * MathF.Cos(angle));
        stage.AddTutorial(manager.Crossing, at, diameter: 360, handAt: new(40, -70), closed: true, handName: "HandGuide");
    }
}
