/*
 * Assembles the digging game's stage: camera, backdrop, bot, stick, the first two chunks of ground
 * and the manager that runs them. Build makes things in the order in which they need each other:
 * the arrow before the bot that holds it, the bot before the stick that steers it, and the first
 * chunk before the second, which starts where the first one ends. The helpers below each build one
 * part and return what the manager or the bot must hold. After that the manager lays further
 * chunks from the same template and moves the entrance along.
 */
using Zingo.Mechanics.Digging;
using static Zingo.Hub.BotGames.Hero.CHeroBot_Controller;
using static Zingo.Hub.BotGames.Hero.HeroTemplates;

namespace Zingo.Hub.BotGames.Hero;

/// <summary>A mine among the mesas, where a flying miner digs for caged items from one chunk of ground to the next.</summary>
/// <remarks>
/// The surface is at height 0 and the first way down at x = 0, under the bot. The bot is round and the earth slippery, so a
/// rough push slides it into a tunnel; the surface grips, so any push that is mostly downward brings it to the standstill from
/// which it digs in.
/// </remarks>
sealed partial class HeroScene()
    : BotGameScene<CHeroBot_Manager>(GlobalDefine.ZINGO_SCENE_FEATURE_GAME_HERO_BOT, ChooserLook.Mine)
{
    /// <summary>
    /// Depth is the six rows of a chunk, as in its m_maxRow; the cave, the bedrock and the camera's
    /// lower limit are all measured by it, so they must change together.
    /// </summary>
    const float HalfHeight = 1040, BotRadius = 168, BotHeight = 345, GroundLine = 25, Depth = 6 * Side;
    const float Speed = 9000, SlowSeconds = 2.5f, BotGrip = 0.05f, SurfaceGrip = 30;
    const string Idle = nameof(BOT_HERO_ANIM.Miner_Bot_Ilde);

    protected override void Build(Stage stage)
    {
        var camera = stage.Camera(HalfHeight, Color.Hex("#443a66")).With<Raycaster>()
            .With(new CameraMultiResolution_2 { m_PlayOnAwake = true, m_IsGetDevice = true, p_IsIphoneX = true });
        stage.Sounds("Fail-Fall", "Get-Item-2").Music("Music-Hero");
        stage.TapEffects();
        AddLandscape(stage.Add("Landscape"));
        AddWorldsEnd(stage.Add("WorldsEnd").At(-EntryIndex * Side, 0));

        var entrance = stage.Add("Entrance");
        // The box is 20 high and centred at -9, so its top is at 1, and the bot, starting at 168 +
        // 2 = 170, has its lowest point at 2, just clear of it. As a child of the entrance, the
        // surface moves along when SwapMap shifts that.
        var land = entrance.Add("Land").Box(3 * ChunkWidth, 20, y: -9).Surface(0, SurfaceGrip);
        var start = stage.Add("InitPosition").At(0, BotRadius + 2);
        var bot = AddBot(stage, start, AddArrow(entrance));
        AddStick(camera.Add("Stick"), bot);

        // Starting EntryIndex squares to the left puts the slot of that index at x = 0, under the
        // bot, and starting half a square down puts the top row's upper edge at height 0.
        var first = CHeroBot_GroundController.Lay(Chunk, stage, new(-EntryIndex * Side, -Side / 2, 0));
        // The data manager shares the node with the game manager, which casts its Topics to that
        // type to fill the chunks.
        stage.Add("GameManager").With(Data(stage)).With(new CHeroBot_Manager
        {
            p_MapCreator = first,
            p_SubMapCreator = CHeroBot_GroundController.Lay(Chunk, stage, first.m_NextGroupPosititon.Position),
            p_MapPrefab = Chunk,
            p_Land = land,
            DogControll = bot,
            m_TreePosition = stage.Add("TreePosition"),
            m_InitPosition = start,
            m_BoxCheckFly = bot.Node.Add("CheckFly").Box(120, 40, y: -BotRadius).AsTrigger().Require<Collider>(),
            m_BoxLand = land.Require<Collider>(),
            Entrance = entrance,
            m_Listfence = AddRow(stage.Add("Fences"), AddFences),
            m_ListMiniRock = AddRow(stage.Add("MiniRocks"), AddRocks),
            m_ListLand = AddRow(stage.Add("Lands"), AddTurf),
        });
        AddCanvas(stage, new MN_Dog_Canvas(), HeroRigs.Miner, Idle, nameof(BOT_HERO_ANIM.Miner_Bot_Fun));
    }

    static CHeroBot_DataManager Data(Stage stage) => new()
    {
        p_ListOption = HeroLayouts.All,
        m_Rock = Rock,
        m_Doo = Doos,
        m_BotMole = Mole,
        m_BotFish = Fish,
        m_BotSkeleton = AddSkeleton(stage.Add("BotSkeleton")),
        m_cage = Cage,
        m_SpiderWeb = Web,
        m_Seaweed = Seaweed,
        m_Boom = Bomb,
        m_gate = Gate,
        m_ListItemDefault = [Find("gem"), Find("gold"), Find("bone"), Find("ammonite"), Find("crystals")],
        m_trees = [Tree("pine"), Tree("oak"), Tree("tree-autumn")],
    };

    static CHeroBot_Controller AddBot(Stage stage, Node start, MN_Dog_ArrowControll arrow)
    {
        // The body is kept from turning, so the figure hangs on a child that can be turned without
        // the collider. The camera's lower limit lies 1040 or 780 above the bottom of the earth,
        // depending on the screen.
        var bot = stage.Add("Hero").At(start.LocalPosition).Circle(BotRadius).Surface(0, BotGrip).OnLayer(BotLayer)
            .Body(gravityScale: 100, frozen: Frozen.Turning)
            .With(new CHeroBot_CameraControll { m_Top = 420, m_Bottom = HalfHeight * Screen.Pick(1, 0.75f, 0.75f) - Depth });
        // Touches are sensed on a circle of 110 inside the solid one of 168, so a thing must come
        // 58 units past the bot's rim to count.
        bot.Add(Digger.TouchBox).Circle(110).AsTrigger();
        var turning = bot.Add("Child");
        return bot.Attach(new CHeroBot_Controller
        {
            p_Speed = Speed,
            m_SlowTime = SlowSeconds,
            m_TrasDogChild = turning,
            m_PosCheckLand = stage.Add("PosCheckLand").At(0, GroundLine),
            m_BotAnimController = turning.Add("Figure").At(0, -BotRadius).Rig(HeroRigs.Miner, Idle, BotHeight, BotOrder)
                .CuedSounds().Attach<SpineControll>(),
            m_ArrowControll = arrow,
            Crumble = GroundCrumble.AddTo(stage, EarthOrder, BotOrder + 1),
        });
    }

    static MN_Dog_ArrowControll AddArrow(Node entrance)
    {
        // Scaled to 0, the arrow starts out unseen. The manager looks up the finger by the path
        // Arrow/Finger under the entrance and quietly skips its hint if that is not found, so both
        // names must stay.
        var arrow = entrance.Add("Arrow").At(0, -Side / 2).Scaled(0).Sprite(Picture("arrow"));
        arrow.Add("Finger").At(70, 10).Sprite(GuideBuilding.HandPicture, height: 230).Bob(70, 1.4f);
        return arrow.OrderAll(BotOrder + 1).Attach<MN_Dog_ArrowControll>();
    }

    /// <summary>
    /// Hung on the camera, the stick keeps its place in the view while the bot travels. The knob is
    /// ordered one above its base so that it is drawn over it.
    /// </summary>
    static void AddStick(Node stick, CHeroBot_Controller bot) => stick.With(new CHeroBot_DragControll
    {
        m_ControllPanel = stick.Add("Base").Inactive().Sprite(DiggingRigs.Art + "stick").Order(BotOrder + 10),
        m_Controll = stick.Add("Knob").Inactive().Sprite(DiggingRigs.Art + "knob").Order(BotOrder + 11),
        m_DogControll = bot,
    });

    /// <summary>
    /// The sound must be added before the controller: the chain runs from left to right, so the
    /// SoundSource is already on the node when Require asks for it.
    /// </summary>
    static SpineControll AddSkeleton(Node node) => node.Box(260, 260).AsTrigger()
        .Rig(DiggingRigs.Skeleton, order: BuriedOrder, centered: true).Sound("Bones-Rattle")
        .With(new MN_Dog_BotSkeleControll { p_Sound = node.Require<SoundSource>() }).Attach<SpineControll>();
}
