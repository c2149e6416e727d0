using static Zingo.Animals2.NameAnimCollection.ChickenGame.MN_BOT_ANIMS;
using static Zingo.Animals2.NameAnimCollection.ChickenGame.MN_CHICK_ANIMS;
using static Zingo.Animals2.NameAnimCollection.ChickenGame.MN_HEN_ANIMS;

namespace Zingo.Animals2;

/// <summary>
/// The hen's game: a farmyard wider and taller than the screen, which lies back to a fence, a hedge, trees and hills under
/// the sky, with a red barn and a haystack behind the fence where the hen starts, straw strewn about, a path from the barn
/// down the yard and along it to the coop on the right, two hedges, a drum house and a rabbit hutch with a chick in each, four
/// chicks about the yard, the board of chicks above, and the bot on its round.
/// </summary>
sealed class ChickenGameScene() : MinigameScene(GlobalDefine.MinigameOf(ANIMAL.CHICKEN))
{
    public const float YardHalfWidth = 2400, YardHalfHeight = 1000;
    internal const float HenHeight = 460;

    /// <summary>Each chick stands a fifth of the screen's height and more, big enough to read and to tap.</summary>
    internal const float ChickHeight = 270;
    const float BotHeight = 400;

    /// <summary>
    /// The camera's half height on every screen, near enough that the hen stands a third of the screen's height; a wider
    /// screen shows more of the yard across.
    /// </summary>
    internal const float ViewHalfHeight = 640;

    /// <summary>How high the camera may look: over the back fence to the hedge, the trees, the hills and the sky.</summary>
    const float SkyTop = 1250;

    /// <summary>Where the yard ends at the back, at the foot of its fence; walkers keep below it.</summary>
    const float BackFence = 700;
    const string Folder = "minigame/chicken/";

    /// <summary>
    /// How far above the hen's feet the camera looks: she stands below the middle, as on a farm seen from the gate, and the
    /// yard that lies back from her shows above.
    /// </summary>
    const float CameraAbove = 240;

    public static readonly Vector2 HenStart = new(-1850, 260);

    static readonly Vector2[] FreeChicks = [new(-1500, -20), new(-1350, 430), new(-2100, 60), new(-300, 250)];

    /// <summary>
    /// Two hedges that run across the lawn, each a row of bushes whose feet make the wall: one before the back beds, one
    /// along the near side of the yard's middle.
    /// </summary>
    static readonly Rect HedgeLeft = Rect.Between(new(-680, 335), new(-140, 405)), HedgeRight = Rect.Between(new(280, -385), new(880, -315));

    public static readonly Rect Coop = Rect.Between(new(1620, -260), new(2350, 650));

    /// <summary>The coop's house and the corner behind it, which walkers go round: the hen comes home in front of its door.</summary>
    static readonly Rect CoopHouse = Rect.Between(new(1690, 330), new(YardHalfWidth, BackFence));

    static readonly Vector2[] Patrol =
        [new(-1300, -800), new(-700, -760), new(-300, -300), new(-400, 450), new(150, 560), new(1000, 450), new(1050, -300), new(800, -800)];

    protected override void Build(Stage stage)
    {
        var camera = stage.FittedCamera(background: Palette.Sky);
        // Nearer than the farm's view, so that the hen and her chicks read well; the yard scrolls under them.
        var across = FitCamera(camera);
        stage.Sounds(MN_Chicken_Manager.TrumpetSound, MN_Chicken_ChickenBaby.JoinSound, MN_Chicken_ChickenMother.HomeSound,
            MN_CameraControll.BotSound, MinigameManager.BackSound, "Call-Chicken", "Call-Chick", "Wood-Door", "Knock", "Pop");

        var manager = new MN_Chicken_Manager();
        manager.yard.walls.AddRange([HedgeLeft, HedgeRight, CoopHouse]);
        manager.coopArea = Coop;
        stage.Add("Manager").With(manager);

        var yard = stage.Add("Yard");
        PaintYard(yard);
        var paths = stage.Add("Paths").With(new GridNew
        {
            gridWorldSize = new(2 * YardHalfWidth, 2 * YardHalfHeight),
            nodeRadius = 50,
            blocked = (centre, radius) => manager.yard.Blocked(centre, radius),
        }).With<PathRequestManager>().With<PathfindingNew>();
        _ = paths;

        manager.m_TransHomeChickken = AddCoop(yard);
        manager.m_EffectOnHomeChic = yard.Add("CoopFireworks").At(CoopDoor.X, 650).Fireworks().Inactive();
        foreach (var (x, y) in new[] { (1860f, 60f), (2110f, 40f), (2000f, -120f) })
            manager.m_ListTransPosAtHome.Add(yard.Add("HomeSpot").At(x, y));

        var hen = AddHen(stage, manager);
        var bot = AddBot(stage, manager, hen);
        var half = new Vector2(across, ViewHalfHeight);
        var follow = MN_CameraControll.Follower(-YardHalfWidth + half.X, YardHalfWidth - half.X, -YardHalfHeight + half.Y,
            SkyTop - half.Y, above: CameraAbove);
        var camFollow = new MN_CameraControll { bot = bot.Node, follow = follow };
        hen.Node.With(follow).With(camFollow);
        camFollow.AdaptToAspect(Screen.Aspect);
        camera.XY = Vector2.Clamp(HenStart + new Vector2(0, CameraAbove), new(follow.m_Left, follow.m_Bottom), new(follow.m_Right, follow.m_Top));

        var chickIndex = 0;
        foreach (var spot in FreeChicks)
            AddChick(stage, hen, bot, camFollow, $"Chick {++chickIndex}", spot);
        AddDrumHouse(stage, hen, bot, camFollow, new(-1100, -20), $"Chick {++chickIndex}");
        AddHutch(stage, hen, bot, camFollow, new(-200, -650), $"Chick {++chickIndex}");

        var canvas = stage.Canvas();
        AddBackButton(canvas, manager.OnClickBack);
        AddBoard(canvas, manager, chickIndex);
    }

    /// <summary>Paints the whole yard, with its far country, fence, beds, hedges, trees and the props along its edges.</summary>
    internal static void PaintYard(Node yard)
    {
        const float Across = 2 * YardHalfWidth + 1600;
        yard.Add("Lawn").Sprite(Sprite.Named(Folder + "yard")).Order(-20);

        // Far off, behind the yard's back fence: the sky with its sun and clouds, the hills, a line of trees and a hedge.
        var far = yard.Add("Far");
        far.Band("Sky", SkyTop + 400, BackFence + 60, Color.Hex("#4db8f5"), Color.Hex("#7fd0f8"), Color.Hex("#c4ecfb"), Color.Hex("#eef9dc"))
            .Scaled(Across / Props.StripWidth, 1);
        far.Sun(-300, 1090, 0.75f);
        far.Prop("cloud-long", -1300, 1120, 1).Drift(10, Across / 2);
        far.Prop("cloud", 900, 1150, 0.9f).Drift(14, Across / 2);
        far.Prop("cloud-small", 2000, 1080, 1).Drift(12, Across / 2);
        far.Strip("hills-far", BackFence + 150, 0.9f, width: Across);
        far.Strip("hills", BackFence + 110, 1, width: Across);
        far.Strip("treeline", BackFence + 60, 0.85f, width: Across);
        far.Strip("hedge", BackFence + 10, 0.9f, width: Across);
        far.OrderAll(-19);
        // The farm's barn stands behind the fence where the hen starts, clear of the board of chicks above.
        yard.Prop("barn", -1960, BackFence + 25, 0.62f).Order(-12);
        yard.Add("Fence").At(0, BackFence).Do(fence => fence.Strip("fence", 0, 1.1f, width: Across)).OrderAll(-10);
        yard.Prop("haystack", -2220, BackFence - 95, 0.8f).Order(MN_Chicken_Manager.GetLayer(BackFence - 95));
        // The lawn's life, low under everyone's feet: clover, a puddle holding the sky, grain the hens have pecked at, a
        // feather or two and worms peeping out, none of them in the middle of the chicks' way home.
        yard.Add("Puddle").At(-860, -150).Sprite(Folder + "puddle").Order(-6);
        foreach (var (name, x, y, scale) in new[]
        {
            ("clover", -1400f, -150f, 0.9f), ("clover", -560f, -420f, 1f), ("clover", 620f, 250f, 0.9f), ("clover", 1100f, -560f, 0.9f),
            ("clover", -2300f, -250f, 0.8f), ("clover", 330f, -200f, 0.8f), ("clover", -950f, 480f, 0.85f), ("clover", 1750f, -620f, 0.8f),
            ("clover", -1420f, 290f, 0.8f), ("clover", -430f, -120f, 0.9f), ("clover", 120f, 280f, 0.85f), ("clover", 820f, -90f, 0.9f),
            ("clover", -1700f, -330f, 0.85f), ("clover", -330f, 560f, 0.8f), ("clover", 1500f, 280f, 0.8f), ("clover", -560f, -700f, 0.9f),
            ("grain", -1850f, 380f, 1f), ("grain", -1480f, 540f, 0.9f), ("grain", -260f, 250f, 0.9f), ("grain", 1450f, -120f, 0.9f),
            ("feather", -1700f, 300f, 1.3f), ("feather", 1000f, -240f, 1.2f), ("feather", 1640f, 60f, 1.3f), ("feather", -760f, -820f, 1.2f),
            ("feather", -600f, 180f, 1.2f), ("grain", -980f, -120f, 0.9f), ("grain", 450f, 100f, 0.9f),
        })
            yard.Add(name).At(x, y).Scaled(scale).Sprite(Folder + name).Order(-4);
        foreach (var (x, y, seconds) in new[] { (230f, -150f, 2.6f), (-1020f, -700f, 3.1f), (1280f, 420f, 2.8f), (-700f, 560f, 2.9f) })
            yard.Add("Worm").At(x, y).Sprite(Folder + "worm").Order(-4).Sway(9, seconds);

        // Straw strewn on the ground in low heaps under everyone's feet: by the barn, along the path and in the coop's run.
        foreach (var (x, y, scale) in new[]
        {
            (-2120f, 420f, 1.1f), (-1650f, 470f, 0.9f), (-2000f, -80f, 0.8f), (-1180f, 300f, 0.85f), (-700f, 330f, 0.8f),
            (-900f, -380f, 0.9f), (150f, 300f, 0.8f), (900f, 150f, 0.85f), (1500f, -420f, 0.9f), (2050f, -30f, 0.9f),
        })
            yard.Prop("straw", x, y, scale).Order(-4);

        // Grass and flowers over the lawn, thicker in two beds along the back fence.
        var random = new System.Random(7);
        string[] tufts = ["grass", "grass", "daisy", "grass", "flower", "grass"];
        for (var i = 0; i < 80; i++)
        {
            var x = -YardHalfWidth + 60 + (float)random.NextDouble() * (2 * YardHalfWidth - 120);
            var y = -YardHalfHeight + 40 + (float)random.NextDouble() * (BackFence - 120 + YardHalfHeight);
            yard.Prop(tufts[i % tufts.Length], x, y, 0.55f + (float)random.NextDouble() * 0.25f).Sway(4, 3 + i % 3).Order(-5);
        }
        string[] bed = ["tulip", "daisy", "bluebell", "flower", "tulip", "sunflower", "daisy", "flower"];
        foreach (var (from, to) in new[] { (-2300f, -1500f), (-300f, 1100f) })
            for (var (x, i) = (from, 0); x < to; x += 95, i++)
                yard.Prop(bed[i % bed.Length], x, BackFence - 40 - 25 * (i % 2), bed[i % bed.Length] == "sunflower" ? 0.75f : 0.9f)
                    .Sway(4, 3 + i % 3).Order(MN_Chicken_Manager.GetLayer(BackFence - 40 - 25 * (i % 2)));
        // Each hedge is a row of bushes side by side, flowering by turns, standing on the wall's middle line.
        foreach (var (hedge, name) in new[] { (HedgeLeft, "HedgeLeft"), (HedgeRight, "HedgeRight") })
        {
            var row = yard.Add(name);
            const float Half = 135;
            var count = Math.Max(2, (int)MathF.Round((hedge.Width - 2 * Half) / 125) + 1);
            var step = (hedge.Width - 2 * Half) / (count - 1);
            var y = hedge.Center.Y;
            for (var i = 0; i < count; i++)
                row.Prop(i % 2 == 0 ? "bush-flowers" : "bush", hedge.Left + Half + i * step, y - 8 * (i % 2), 0.82f)
                    .Order(MN_Chicken_Manager.GetLayer(y));
        }
        // Trees that stand inside the fence and at the yard's near corners, each with its shadow; they sway as someone passes.
        // None stands at the back where the yard opens, and those further on are low, so that no crown reaches up under the board.
        foreach (var (x, y, name, scale) in new[]
        {
            (1300f, 655f, "tree-apple", 0.7f), (480f, 670f, "tree-blossom", 0.7f),
            (-2150f, -880f, "tree", 0.9f), (2150f, -860f, "tree-apple", 0.9f),
        })
        {
            yard.Add("Shade").At(x, y + 5).Sprite(Sprite.Disc(100), 380 * scale, 90 * scale).Tint(new Color(0.2f, 0.4f, 0.1f, 0.25f)).Order(-15);
            yard.Add(name).At(x, y).Do(tree => tree.Prop(name, 0, 0, scale)).With<MN_Chicken_TreeEffect>().With<MN_Chicken_SetLayerItem>();
        }

        // Along the yard's foot, bushes that the hen passes in front of, a haystack by the coop and a stump and stones by the path.
        foreach (var (x, y, name, scale) in new[]
        {
            (-1500f, -975f, "bush-berries", 0.9f), (-700, -985, "bush-flowers", 0.85f), (700, -975, "bush-flowers", 0.9f),
            (1500, -985, "bush", 0.85f), (2230, 560, "haystack", 0.9f), (-1250, 690, "bush-flowers", 0.9f), (-850, 685, "bush", 0.8f), (-2150, -420, "stump", 0.8f), (1300, -260, "rocks", 0.5f),
            (1000, -10, "stump", 0.65f), (420, -40, "bush-berries", 0.8f), (-500, 40, "rocks", 0.55f), (-370, 15, "tulip", 0.8f), (-310, 45, "daisy", 0.8f),
            // Over the near half of the yard: a haystack at either end, berries, stones, a stump and beds of flowers.
            (-1900, -640, "haystack", 0.7f), (-1060, -430, "bush-berries", 0.8f), (-650, -560, "stump", 0.6f),
            (330, -690, "rocks", 0.55f), (590, -570, "tulip", 0.85f), (650, -545, "daisy", 0.8f), (700, -585, "flower", 0.8f),
            (1270, -640, "haystack", 0.65f), (1620, -780, "bush-berries", 0.8f), (-2250, 20, "bush-flowers", 0.8f),
            (-1600, -300, "tulip", 0.8f), (-1540, -280, "bluebell", 0.8f), (100, -880, "daisy", 0.8f), (160, -860, "tulip", 0.8f),
            (180, 60, "tulip", 0.8f), (245, 85, "daisy", 0.75f),
            // Flowers where the barn's path comes down the yard.
            (-1760, 260, "tulip", 0.85f), (-1700, 235, "daisy", 0.8f), (-1380, 90, "bluebell", 0.8f), (-1320, 110, "flower", 0.8f),
            (-2280, 300, "sunflower", 0.7f), (-1950, 560, "daisy", 0.8f), (740, -70, "flower", 0.8f), (1380, 40, "bluebell", 0.8f), (1440, 65, "daisy", 0.75f),
        })
            yard.Prop(name, x, y, scale).Order(MN_Chicken_Manager.GetLayer(y));
    }

    /// <summary>Where the coop stands, at the foot of its door.</summary>
    public static readonly Vector2 CoopDoor = new(1960, 300);

    /// <summary>Adds the coop at the yard's right end, with the low fence that closes its run in front.</summary>
    internal static Node AddCoop(Node yard)
    {
        var coop = yard.Add("Coop").At(CoopDoor).Scaled(1.35f).Sprite("chicken/henhouse").Order(MN_Chicken_Manager.GetLayer(CoopDoor.Y));
        foreach (var (x, y) in new[] { (1900f, -270f), (2230f, -270f) })
            yard.Add("CoopFence").At(x, y).Sprite(Folder + "coop-fence", width: 330).Order(MN_Chicken_Manager.GetLayer(y));
        // The sack of grain by the coop's side, and grain strewn over its run.
        yard.Add("GrainSack").At(2315, 310).Sprite("chicken/grain-sack", height: 170).Order(MN_Chicken_Manager.GetLayer(310));
        foreach (var (x, y, width) in new[] { (1820f, -40f, 120f), (2170f, -110f, 110f), (2060f, 130f, 100f), (1700f, -190f, 90f) })
            yard.Add("Grain").At(x, y).Sprite("chicken/seeds", width: width).Order(-4);
        return coop;
    }

    /// <summary>
    /// Sets the camera to the yard's own height on every screen, and returns how far across it sees at most: a screen wider
    /// than 16:9 sees more of the yard's far ends rather than less of its height.
    /// </summary>
    internal static float FitCamera(Node camera)
    {
        camera.Set<CCameraMultipleResolution>(fit => (fit.p_TargetOrthographicSize, fit.p_OrthographicSizeRangeV2) = (ViewHalfHeight, new(ViewHalfHeight, ViewHalfHeight)));
        return ViewHalfHeight * Math.Min(Screen.Aspect, 16f / 9);
    }

    static MN_Chicken_ChickenMother AddHen(Stage stage, MN_Chicken_Manager manager)
    {
        var node = stage.Add("Hen").At(HenStart);
        var figure = node.Add("Figure").Rig(ChickenGameRigs.Hen, nameof(Chicken_Idle), height: HenHeight).CuedSounds();
        var hen = new MN_Chicken_ChickenMother { figure = figure.Require<RigView>(), homeArea = Coop.Grown(60) };
        for (var i = 0; i < 3; i++)
            hen.followPoints[i] = node.Add($"Follow {i + 1}").At(0, 10 - 15 * i);
        hen.m_TransDance = stage.Add("DancePoint").At(1700, 120);
        node.With(hen);
        manager.m_MotherControll = hen;

        var think = node.Add("Think").At(115, HenHeight - 80);
        var bubble = new MN_Chicken_Think();
        think.Add("Dot 1").At(0, 0).Scaled(0).Sprite(ThoughtBuilding.Puff(36)).Order(8000);
        think.Add("Dot 2").At(40, 40).Scaled(0).Sprite(ThoughtBuilding.Puff(56)).Order(8000);
        var cloud = think.Add("Bubble").At(125, 115).Scaled(0);
        cloud.Add("Back").Sprite(ThoughtBuilding.Puff(180)).Order(8000);
        cloud.Add("Chick").At(0, -50).Rig(ChickenGameRigs.Chick, nameof(Chicken_Baby_Wait), height: 100, order: 8001);
        bubble.m_ListThink.AddRange([think.Find("Dot 1")!, think.Find("Dot 2")!, cloud]);
        think.With(bubble).With<ThoughtTowardTheMiddle>();
        manager.m_ThinkControll = bubble;

        stage.Add("Stick").With(new CHeroBot_DragControll
        {
            m_ControllPanel = stage.Add("StickBase").Sprite(DiggingRigs.Art + "stick").Order(9000).Inactive(),
            m_Controll = stage.Add("StickKnob").Sprite(DiggingRigs.Art + "knob").Order(9001).Inactive(),
            m_DogControll = hen,
        });
        return hen;
    }

    static MN_Chicken_Bot AddBot(Stage stage, MN_Chicken_Manager manager, MN_Chicken_ChickenMother hen)
    {
        var node = stage.Add("Bot").At(Patrol[0]);
        var figure = node.Add("Figure").Rig(ChickenGameRigs.Bot, nameof(Bot_Idle), height: BotHeight);
        var bot = new MN_Chicken_Bot { figure = figure.Require<RigView>(), m_TransChicken = hen.Node };
        var points = stage.Add("Patrol");
        for (var i = 0; i < Patrol.Length; i++)
            bot.m_TransPos.Add(points.Add($"Point {i}").At(Patrol[i]));
        node.With<MN_Chicken_BotPathControll>().With(bot);
        _ = manager;
        return bot;
    }

    static MN_Chicken_ChickenBaby AddChick(Stage stage, MN_Chicken_ChickenMother hen, MN_Chicken_Bot bot, MN_CameraControll camera,
        string name, Vector2 at, bool inHouse = false)
    {
        var node = stage.Add(name).At(at);
        var figure = node.Add("Figure").Rig(ChickenGameRigs.Chick, nameof(Chicken_Baby_Wait), height: ChickHeight).CuedSounds();
        var glow = node.Add("Connect").At(0, ChickHeight / 2).Sprite(Sprite.Disc(1.26f * ChickHeight).Tinted(new Color(1, 0.95f, 0.55f, 0.55f)))
            .Order(MN_Chicken_Manager.m_ValueLayer - 2000).Inactive();
        var chick = new MN_Chicken_ChickenBaby
        {
            figure = figure.Require<RigView>(),
            m_EffectConnect = glow,
            bot = bot.Node,
            p_IsAutoWalk = !inHouse,
            p_IsCheckMoveForTarget = !inHouse,
        };
        node.With<ControllFollowPath>().With(chick);
        hen.babies.Add(chick);
        camera.chicks.Add(chick);
        return chick;
    }

    static void AddDrumHouse(Stage stage, MN_Chicken_ChickenMother hen, MN_Chicken_Bot bot, MN_CameraControll camera, Vector2 at, string chickName)
    {
        var chick = AddChick(stage, hen, bot, camera, chickName, at + new Vector2(0, 10), inHouse: true);
        chick.Node.IsActive = false;
        var house = stage.Add("DrumHouse").At(at).Sprite(Folder + "drum-house", width: 300).Order(MN_Chicken_Manager.GetLayer(at.Y))
            .Box(300, 280, y: 140);
        var drum = new MN_Chicken_HouseDrum { m_BabyControll = chick };
        house.With(drum).OnTap(drum.PointerDown);
    }

    static void AddHutch(Stage stage, MN_Chicken_ChickenMother hen, MN_Chicken_Bot bot, MN_CameraControll camera, Vector2 at, string chickName)
    {
        var chick = AddChick(stage, hen, bot, camera, chickName, at + new Vector2(0, 10), inHouse: true);
        chick.Node.IsActive = false;
        var order = MN_Chicken_Manager.GetLayer(at.Y);
        var house = stage.Add("RabbitHouse").At(at).Sprite(Folder + "hutch", width: 320).Order(order).Box(320, 300, y: 150);
        var door = house.Add("Door").At(-52, 34).Sprite(Folder + "hutch-door", width: 105).Order(order + 1);
        var hutch = new MN_Chicken_HouseRabbit { m_BabyControll = chick, door = door };
        house.With(hutch).OnTap(hutch.PointerDown);
    }

    static void AddBoard(Node canvas, MN_Chicken_Manager manager, int count)
    {
        const float Slot = 118;
        var board = canvas.Add("Board").Anchor(Corner.Top, 0, -100).Panel(count * Slot + 50, 150);
        for (var i = 0; i < count; i++)
        {
            var x = (i - (count - 1) / 2f) * Slot;
            var slot = board.Add($"Slot {i + 1}").Anchor(Corner.Center, x, -55);
            slot.Add("Shadow").Rig(ChickenGameRigs.Chick, nameof(Chicken_Baby_Wait), height: 100)
                .Set<RigView>(view => (view.Silhouette, view.TimeScale) = (new Color(0.55f, 0.5f, 0.6f, 0.45f), 0));
            var icon = slot.Add($"Icon {i + 1}").Rig(ChickenGameRigs.Chick, nameof(Chicken_Baby_Final), height: 100).Inactive();
            manager.m_ListChickenBoard.Add(icon);
        }
    }
}

/// <summary>A drum house: the first tap beats it, and its chick jumps out.</summary>
public sealed class MN_Chicken_HouseDrum : Component
{
    public const string TapSound = "Knock";

    public MN_Chicken_ChickenBaby? m_BabyControll;
    public bool m_IsClickStart;

    public void Init() => m_IsClickStart = false;

    /// <summary>The hen passing by knocks too, so that a child who never taps the house still lets its chick out.</summary>
    protected override void OnUpdate()
    {
        if (!m_IsClickStart && MN_Chicken_HouseRabbit.HenPasses(Node, ref waited))
            PointerDown();
    }

    float waited;

    public void PointerDown()
    {
        if (m_IsClickStart)
            return;
        AudioManager.Play(TapSound);
        m_IsClickStart = true;
        Node.KillTweens();
        Node.ScaleTo(new Vector3(1.08f, 0.94f, 1), 0.1f).Then(() => Node.ScaleTo(Vector3.One, 0.15f));
        MN_Chicken_HouseRabbit.JumpOut(this, m_BabyControll, Node.Y - 80);
    }
}

/// <summary>A rabbit hutch: each tap opens or shuts its door, and at the first opening its chick jumps out.</summary>
public sealed class MN_Chicken_HouseRabbit : Component
{
    public const string TapSound = "Wood-Door";

    public MN_Chicken_ChickenBaby? m_BabyControll;
    public Node? door;
    public bool m_IsOpen, m_IsOpenStart;

    public void Init() => m_IsOpen = m_IsOpenStart = false;

    /// <summary>How near the hen must pass a house to knock at it.</summary>
    public const float KnockDistance = 260;

    /// <summary>The hen passing by opens its door, so that a child who never taps the hutch still lets its chick out.</summary>
    protected override void OnUpdate()
    {
        if (!m_IsOpenStart && HenPasses(Node, ref waited))
            PointerDown();
    }

    float waited;

    /// <summary>How long a chick stays in its house when nobody comes; then it lets itself out.</summary>
    public const float StaysInSeconds = 40;

    /// <summary>Whether the hen walks near a house's front now, or its chick has waited long enough to come out by itself.</summary>
    public static bool HenPasses(Node house, ref float waited)
    {
        waited += Time.Delta;
        return waited > StaysInSeconds || (MN_Chicken_Manager.ST_Instance?.m_MotherControll is { } hen && hen.velocity != Vector2.Zero
            && Vector2.Distance(hen.Node.XY, house.XY + new Vector2(0, -60)) < KnockDistance);
    }

    public void PointerDown()
    {
        AudioManager.Play(TapSound);
        m_IsOpen = !m_IsOpen;
        if (door is { } d)
        {
            d.KillTweens();
            d.ScaleTo(new Vector3(m_IsOpen ? -0.15f : 1, 1, 1), 0.25f);
        }
        if (m_IsOpen && !m_IsOpenStart)
        {
            m_IsOpenStart = true;
            After(0.33f, () => JumpOut(this, m_BabyControll, Node.Y - 70));
        }
    }

    /// <summary>The chick starts, jumps down out of the house, and wanders off.</summary>
    public static void JumpOut(Component house, MN_Chicken_ChickenBaby? chick, float landY)
    {
        if (chick is null)
            return;
        chick.Node.IsActive = true;
        chick.ChangeAnim(Chicken_Baby_Sacre, true);
        house.After(0.3f, () => chick.Node.MoveYTo(landY, 0.25f));
        house.After(0.533f, () =>
        {
            chick.ChangeAnim(Chicken_Baby_Wait, true);
            chick.StartAutoWait();
        });
    }
}

/// <summary>
/// Keeps the hen's thought on the side of her toward the middle of the screen, so that at the yard's ends, where the camera
/// stops and she walks on towards the edge, her bubble does not go off the screen: it moves to her other side, mirrored.
/// </summary>
public sealed class ThoughtTowardTheMiddle : Component
{
    /// <summary>How far from the middle the hen goes before her thought changes sides, so that it does not flicker.</summary>
    public const float Margin = 400;

    /// <summary>1 while the thought lies to the hen's right, −1 while it lies to her left.</summary>
    [Runtime] public int side = 1;

    protected override void OnUpdate()
    {
        if (Node.Parent is not { } hen || Camera.Main is not { } camera)
            return;
        var fromMiddle = hen.X - camera.Node.X;
        var wanted = fromMiddle > Margin ? -1 : fromMiddle < -Margin ? 1 : side;
        if (wanted == side)
            return;
        side = wanted;
        foreach (var part in Node.Children.Append(Node))
            part.LocalPosition = part.LocalPosition with { X = -part.LocalPosition.X };
    }
}
