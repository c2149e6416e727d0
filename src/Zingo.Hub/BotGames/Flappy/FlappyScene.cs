using Zingo.Mechanics.Flyer;
using Zingo.Mechanics.Runners;
using static Zingo.Hub.BotGames.Flappy.CFlappyBot_ANIM_BOT_BB;
using static Zingo.Mechanics.Flyer.FlyerControll;

namespace Zingo.Hub.BotGames.Flappy;

/// <summary>A river valley in the morning, where a winged bot flaps over the trees and bursts the topic's bubbles.</summary>
/// <remarks>
/// The bot sinks like a feather, so that a tap every two seconds keeps it up. Bubbles reach far beyond their rims,
/// while trees and dark clouds hit only with their core.
/// </remarks>
sealed partial class FlappyScene()
    : BotGameScene<CFlappyBot_Manager>(GlobalDefine.ZINGO_SCENE_FEATURE_GAME_FLAPPY_BOT, ChooserLook.Meadow)
{
    const int TreeOrder = 0, ItemOrder = 10, BotOrder = 20, NearOrder = 30;
    const float BotHeight = 340, BotRadius = 105, FlapSpeed = 620, Lead = 560, ItemSize = 260;
    const float Ground = -520, Ceiling = 500, CruisingHeight = 300;

    /// <summary>The passages flown without a life lost before the last tree comes.</summary>
    const int Passages = 1;

    static readonly Vector2 Perch = new(-760, -230), Parking = new(-6000, 0);

    protected override void Build(Stage stage)
    {
        var camera = stage.TravellingCamera().With(new CameraMultiResolution_2 { m_IsGetDevice = true })
            .Attach(new CFlappyBot_Camera { m_ValueDisTarget = Lead });
        stage.Sounds(CFlappyBot_Manager.S_CloudBlack, CFlappyBot_Manager.S_CloudWhite, CFlappyBot_Manager.S_CloudWhite2,
            CFlappyBot_Manager.S_Jump_short, CFlappyBot_Manager.S_BotBBBalloonbang, "Flap").Music("Music-Flappy");
        stage.TapEffects();
        AddValley(stage.Add("Valley"));

        var play = stage.Add("PlaySection").Inactive();
        var view = play.Lagging("View", 0);
        view.Add("CheckReset").At(0, Ground - 1000).Box(2 * Props.StripWidth, 2000).AsTrigger().With<CFlappyBot_CheckReset>();
        var bot = AddBot(play);
        var forest = stage.Add("Forest").Attach(new CFlappyBot_BGManager { m_Target = bot.Node, m_ListItemFly = AddItems(play), m_OnItemPlaced = CFlappyBot_BotBubble.Fill });
        forest.m_ListBGLoop = [AddOrchard(forest.Node), AddPinewood(forest.Node, forest.m_ValueLoopBG)];
        var manager = stage.Add("GameManager").Attach(new CFlappyBot_Manager
        {
            Playsection = play,
            m_CountCloudWin = Passages,
            // The hand taps as the bot sinks below the height it cruises at: a child who copies it a second late still
            // lifts the bot clear of the crowns, which it sinks onto fast once it has fallen further.
            p_LiftBelow = CruisingHeight,
            p_BGManager = forest,
            p_Controll = bot,
            m_Woodpecker = camera.m_Target = bot.Node,
            m_Hand = view.PointingHand(out var hand).At(200, -20),
            m_GuideControll = CCollectorBotGuide.AddTo(view, diameter: 560),
        });
        hand.IsClick = true;
        AddLives(play.Canvas("LivesCanvas").ScaledFor(2048, 1152), manager);
        AddFinal(play, manager);
        AddCanvas(stage, new CFlappyBotUI(), FlappyRigs.Bot, nameof(MN_FLYINGBOT_ANIM.Bot_Wait), "Bot_Hop", "Bot_Loop");
    }

    static CFlappyBot_Controll AddBot(Node play)
    {
        return play.Add("Bot").At(Perch.X, Perch.Y + BotHeight / 2)
            .Flyer(FlappyRigs.Bot, BotHeight, BotOrder, BotRadius, FlapSpeed, new CFlappyBot_Controll
            {
                m_SpeedMove = 430,
                m_GravityScale = 54,
                m_PosStartFly = play.Add("PosStartFly").At(-Lead + 100, CruisingHeight),
                m_PosCheckTop = play.Add("PosCheckTop").At(0, Ceiling),
            });
    }

    /// <summary>They first come in this order, three to a piece of forest, so the first piece holds no danger.</summary>
    static List<CFlappyBot_ItemFly> AddItems(Node play)
    {
        var parking = play.Add("PosFall").At(Parking);
        return [Red(), Yellow(), Red(), Yellow(), WhiteCloud(), Red(), DarkCloud(), Yellow(), Red(), Yellow(), DarkCloud()];

        CFlappyBot_ItemFly Red() => AddBubble(play, parking, Bot_BongBong_Do, Bot_BongBong_Do_Fail, FlappyRigs.Red);

        CFlappyBot_ItemFly Yellow() => AddBubble(play, parking, Bot_BongBong_Vang, Bot_BongBong_Vang_Fail, FlappyRigs.Yellow);

        CFlappyBot_ItemFly WhiteCloud() => AddWhiteCloud(play.Add(m_NAME_CLOUD_WHITE)).Box(340, 420, y: -90).AsTrigger()
            .Attach(new CFlappyBot_ItemFly { m_Speed = 60, m_IsSetTrans = true });

        CFlappyBot_ItemFly DarkCloud() => play.Add(m_NAME_CLOUD_BLACK).At(Parking)
            .Rig(FlyerRigs.DarkCloud, nameof(CFlappyBot_ANIM_CLOUD_BLACK.Cloud_Black_Wait), order: ItemOrder)
            .With<SpineControll>()
            .Box(170, 70).AsTrigger()
            .Attach(new CFlappyBot_ItemFly { m_Speed = 60, m_IsCurve = true, m_IsFlyCenter = false, n_ValueCurve = 50 });
    }

    static Node AddWhiteCloud(Node node) => node.At(Parking)
        .Rig(FlyerRigs.WhiteCloud, nameof(CFlappyBot_ANIM_CLOUD_WHITE.Cloud_White_Wait), order: BotOrder + 1)
        .With<SpineControll>();

    static CFlappyBot_ItemFly AddBubble(
        Node play, Node parking, CFlappyBot_ANIM_BOT_BB fly, CFlappyBot_ANIM_BOT_BB fall, Color color)
    {
        var item = play.Add(m_NAME_BOT_BUBBLE).At(Parking).Box(320, 480).AsTrigger();
        var bubble = item.Add("Bubble").Rig(FlappyRigs.Bubble, fly.ToString(), order: ItemOrder);
        return item.With(new CFlappyBot_BotBubble
        {
            m_Bubble = bubble.Require<RigView>(),
            m_TopicSkeAnim = bubble.Add("TopicContent").Attach(new RigView { Order = BotOrder + 2 }),
            m_OBJImpact = item.Add("Impact").Rig(FlyerRigs.Burst, order: BotOrder + 1).Require<RigView>(),
            m_PosFall = parking,
            m_ColorEffect = color,
            m_NameAnimFly = fly,
            m_NameAnimFall = fall,
            Size = 2 * ItemSize,
        }).Attach(new CFlappyBot_ItemFly { m_Speed = 30, m_IsCurve = true, n_ValueCurve = 30 });
    }

    /// <summary>
    /// The lives stand behind the bot, over what it has flown past, and above the bank, so that the crabs there pass below.
    /// </summary>
    static void AddLives(Node canvas, CFlappyBot_Manager manager)
    {
        var lives = canvas.Add("Lives").Anchor(Corner.BottomLeft, 150, 400).Size(230, 112).Plate(Palette.Cream, 56);
        manager.m_Icon = lives.Add("Icon").Anchor(Corner.Center, -72, 0).Image(Picture("heart"));
        manager.m_TextCount = lives.Add("Count").Anchor(Corner.Center, 48, 0).Size(110, 130).Words("", 96).Require<TextView>();
    }

    /// <summary>Adds the great oak where a flight can end, with the cast of the closing show and its marks.</summary>
    static void AddFinal(Node play, CFlappyBot_Manager manager)
    {
        var tree = manager.p_BGManager.m_TreeFinal = play.Add("TreeFinal").At(Parking);
        tree.Prop("oak", 200, 0).Order(TreeOrder);
        tree.Add(m_NAME_TREE_END).At(-1100, 0).Box(100, 4000).AsTrigger();
        manager.p_Controll.m_PosEnd = Mark(-360, 480);

        manager.m_Cloud_White = AddWhiteCloud(play.Add("ShowCloud"));
        (manager.m_PosStart_Left, manager.m_PosAc1_Left, manager.m_PosAc2_Left) =
            (Mark(-1700, 900), Mark(-750, 880), Mark(-350, 980));
        manager.m_BotBB_1 = play.Add("ShowBubble").At(Parking).Rig(FlappyRigs.Bubble, nameof(Bot_BongBong_Do), order: ItemOrder);
        manager.m_BotBB_2 = play.Add("ShowBubble").At(Parking)
            .Rig(FlappyRigs.Bubble, nameof(Bot_BongBong_Vang), order: ItemOrder);
        (manager.m_PosStart_Right, manager.m_PosAc1_Right, manager.m_PosAc2_Right) =
            (Mark(2100, 600), Mark(850, 880), Mark(1150, 380));

        var rider = manager.m_BotLeaves = play.Add("BotLeaves").At(Parking);
        rider.Add("Rider").Rig(FlyerRigs.LeafRider, FlyerRigs.Sail, 260, ItemOrder);
        rider.Add("Confetti").Inactive().Particles(EffectStyles.Sprinkles with { Loops = true, Duration = 0.5f })
            .Order(ItemOrder - 1);
        (manager.m_PosStart_Center, manager.m_PosEnd_Center) = (Mark(-400, 1500), Mark(-400, 100));

        Node Mark(float x, float y) => tree.Add("Mark").At(x, y);
    }

    static Sprite Picture(string name) => Sprite.Named(FlappyRigs.Art + name);
}
