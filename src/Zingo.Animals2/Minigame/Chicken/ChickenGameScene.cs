using Zingo.Mechanics.Digging;
using static Zingo.Animals2.NameAnimCollection.ChickenGame.MN_BOT_ANIMS;
using static Zingo.Animals2.NameAnimCollection.ChickenGame.MN_CHICK_ANIMS;
using static Zingo.Animals2.NameAnimCollection.ChickenGame.MN_HEN_ANIMS;

namespace Zingo.Animals2;

/// <summary>
/// The hen's game: a farmyard wider and taller than the screen, with two hedges, a drum house and a rabbit hutch with a
/// chick in each, four chicks about the yard, the coop on the right, the board of chicks above, and the bot on its round.
/// </summary>
sealed class ChickenGameScene() : MinigameScene(ANIMAL.CHICKEN)
{
    public const float YardHalfWidth = 2400, YardHalfHeight = 1000;
    const float HenHeight = 340, ChickHeight = 165, BotHeight = 370, ViewHalfHeight = 560, NearestHalfHeight = 470;
    const string Folder = "minigame/chicken/";

    /// <summary>How far above the hen's feet the camera looks: about her middle, so that what lies ahead of her shows all round.</summary>
    const float CameraAbove = 140;

    public static readonly Vector2 HenStart = new(-1900, -250);

    static readonly Vector2[] FreeChicks = [new(-1600, -480), new(-1480, -60), new(-1220, -330), new(-300, 250)];

    static readonly Rect HedgeLeft = Rect.Between(new(-900, -150), new(-800, 760)), HedgeRight = Rect.Between(new(500, -960), new(600, 150));

    public static readonly Rect Coop = Rect.Between(new(1620, -260), new(2350, 650));

    static readonly Vector2[] Patrol =
        [new(-1300, -800), new(-700, -760), new(-300, -300), new(-400, 450), new(150, 560), new(1000, 450), new(1050, -300), new(800, -800)];

    protected override void Build(Stage stage)
    {
        var camera = stage.FittedCamera(background: Palette.Sky);
        // Nearer than the farm's view, so that the hen and her chicks read well; the yard scrolls under them.
        camera.Set<CCameraMultipleResolution>(fit => (fit.p_TargetOrthographicSize, fit.p_OrthographicSizeRangeV2) = (ViewHalfHeight, new(NearestHalfHeight, ViewHalfHeight)));
        stage.Sounds(MN_Chicken_Manager.TrumpetSound, MN_Chicken_ChickenBaby.JoinSound, MN_Chicken_ChickenMother.HomeSound,
            MN_CameraControll.BotSound, MinigameManager.BackSound, "Call-Chicken", "Call-Chick", "Wood-Door", "Knock", "Pop");

        var manager = new MN_Chicken_Manager();
        manager.yard.walls.AddRange([HedgeLeft, HedgeRight]);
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

        var coop = yard.Add("Coop").At(1960, 300).Scaled(1.35f).Sprite("chicken/henhouse").Order(MN_Chicken_Manager.GetLayer(300));
        manager.m_TransHomeChickken = coop;
        manager.m_EffectOnHomeChic = yard.Add("CoopFireworks").At(1960, 650).Fireworks().Inactive();
        foreach (var (x, y) in new[] { (1900f, -270f), (2230f, -270f) })
            yard.Add("CoopFence").At(x, y).Sprite(Folder + "coop-fence", width: 330).Order(MN_Chicken_Manager.GetLayer(y));
        foreach (var (x, y) in new[] { (1860f, 60f), (2110f, 40f), (2000f, -120f) })
            manager.m_ListTransPosAtHome.Add(yard.Add("HomeSpot").At(x, y));

        var hen = AddHen(stage, manager);
        var bot = AddBot(stage, manager, hen);
        var halfHeight = Math.Clamp(ViewHalfHeight * 4 / 3 / Screen.Aspect, NearestHalfHeight, ViewHalfHeight);
        var half = new Vector2(halfHeight * Math.Min(Screen.Aspect, 16f / 9), halfHeight);
        var follow = MN_CameraControll.Follower(-YardHalfWidth + half.X, YardHalfWidth - half.X, -YardHalfHeight + half.Y,
            YardHalfHeight - half.Y, above: CameraAbove);
        var camFollow = new MN_CameraControll { bot = bot.Node, follow = follow };
        hen.Node.With(follow).With(camFollow);
        camFollow.AdaptToAspect(Screen.Aspect);
        camera.XY = Vector2.Clamp(HenStart, new(follow.m_Left, follow.m_Bottom), new(follow.m_Right, follow.m_Top));

        var chickIndex = 0;
        foreach (var spot in FreeChicks)
            AddChick(stage, hen, bot, camFollow, $"Chick {++chickIndex}", spot);
        AddDrumHouse(stage, hen, bot, camFollow, new(-1100, -20), $"Chick {++chickIndex}");
        AddHutch(stage, hen, bot, camFollow, new(-200, -650), $"Chick {++chickIndex}");

        var canvas = stage.Canvas();
        AddBackButton(canvas, manager.OnClickBack);
        AddBoard(canvas, manager, chickIndex);
    }

    static void PaintYard(Node yard)
    {
        yard.Add("Lawn").Sprite(Sprite.Named(Folder + "yard")).Order(-20);
        yard.Add("Sky").At(0, YardHalfHeight + 300).Sprite(Sprite.Box(2 * YardHalfWidth + 1600, 500).Tinted(Palette.Sky)).Order(-19);
        yard.Add("Trees").At(0, 840).Do(trees =>
        {
            trees.Strip("treeline", 0, 1.1f, width: 2 * YardHalfWidth + 1600);
            trees.Strip("fence", -70, 0.9f, width: 2 * YardHalfWidth + 1600);
        }).OrderAll(-10);

        // Sunny and shaded patches of lawn, so that the yard reads as ground that lies back, and grass and flowers on it.
        var random = new System.Random(7);
        foreach (var (x, y, width, height, color) in new[]
        {
            (-1700f, -420f, 1300f, 560f, "#b2ec86"), (-400, 120, 1500, 520, "#b2ec86"), (900, -600, 1400, 480, "#b2ec86"),
            (1900, 120, 1300, 700, "#9ce072"), (-1000, 520, 1800, 260, "#86d15e"), (0, -900, 2600, 260, "#80cc58"),
        })
            yard.Add("Patch").At(x, y).Sprite(Sprite.Disc(100), width, height).Tint(Color.Hex(color).WithAlpha(0.8f)).Order(-18);
        string[] flowers = ["grass", "grass", "daisy", "tulip", "flower", "grass", "bluebell", "grass"];
        for (var i = 0; i < 140; i++)
        {
            var x = -YardHalfWidth + (float)random.NextDouble() * 2 * YardHalfWidth;
            var y = -YardHalfHeight + (float)random.NextDouble() * (YardHalfHeight + 650);
            var name = flowers[i % flowers.Length];
            yard.Prop(name, x, y, 0.5f + (float)random.NextDouble() * 0.3f).Sway(4, 3 + i % 3).Order(-5);
        }
        foreach (var (hedge, name) in new[] { (HedgeLeft, "HedgeLeft"), (HedgeRight, "HedgeRight") })
        {
            var row = yard.Add(name);
            var flowering = false;
            for (var y = hedge.Top - 20; y > hedge.Bottom - 40; y -= 105)
                row.Prop((flowering = !flowering) ? "bush-flowers" : "bush", hedge.Center.X, y, 0.75f).Order(MN_Chicken_Manager.GetLayer(y));
        }
        foreach (var (x, y, name, scale) in new[]
        {
            (-2150f, 650f, "tree-apple", 1.05f), (-1100f, 660f, "tree", 1), (1250f, 660f, "oak", 0.6f), (-2200f, -850f, "tree", 1.05f),
            (150f, 680f, "tree-blossom", 0.95f), (2300f, -820f, "tree-apple", 1),
        })
            yard.Add(name).At(x, y).Do(tree => tree.Prop(name, 0, 0, scale)).With<MN_Chicken_TreeEffect>().With<MN_Chicken_SetLayerItem>();

        // Along the yard's foot, bushes that the hen passes in front of, and a haystack and a stump by the edges.
        foreach (var (x, y, name, scale) in new[]
        {
            (-1500f, -975f, "bush-berries", 0.9f), (-700, -985, "bush-flowers", 0.85f), (700, -975, "bush-flowers", 0.9f),
            (1500, -985, "bush", 0.85f), (2250, 520, "haystack", 0.9f), (-2300, -300, "stump", 0.8f), (1300, -260, "rocks", 0.5f),
        })
            yard.Prop(name, x, y, scale).Order(MN_Chicken_Manager.GetLayer(y));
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

        var think = node.Add("Think").At(80, HenHeight - 90);
        var bubble = new MN_Chicken_Think();
        think.Add("Dot 1").At(0, 0).Scaled(0).Sprite(ThoughtBuilding.Puff(36)).Order(8000);
        think.Add("Dot 2").At(40, 40).Scaled(0).Sprite(ThoughtBuilding.Puff(56)).Order(8000);
        var cloud = think.Add("Bubble").At(125, 115).Scaled(0);
        cloud.Add("Back").Sprite(ThoughtBuilding.Puff(180)).Order(8000);
        cloud.Add("Chick").At(0, -50).Rig(ChickenGameRigs.Chick, nameof(Chicken_Baby_Wait), height: 100, order: 8001);
        bubble.m_ListThink.AddRange([think.Find("Dot 1")!, think.Find("Dot 2")!, cloud]);
        think.With(bubble);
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
