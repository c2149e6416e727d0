using static Zingo.Animals2.MN_WOODPECKER_ANIM_BOT_BB;
using static Zingo.Mechanics.Flyer.FlyerControll;

namespace Zingo.Animals2;

/// <summary>
/// The woodpecker's flight over its forest: it sleeps on a stump until the first tap, then every tap flaps it up while it
/// flies right over the trees, under the clouds and past the bots of the sky, two gates flown without a fall to the great
/// tree where it lands. Once it sinks low in flight the hand taps beside it.
/// </summary>
/// <remarks>
/// The bird sinks like a feather, so that a tap every two seconds keeps it up, and the gap over the trees is wide. Trees,
/// dark clouds and planes hit only with their core; the friendly things answer from further off.
/// </remarks>
sealed partial class WoodpeckerFlyScene() : MinigameScene(GlobalDefine.MinigameOf(ANIMAL.WOODPECKER))
{
    const int TreeOrder = 0, ItemOrder = 10, BirdOrder = 20, NearOrder = 30;
    const float BirdHeight = 400, BirdRadius = 105, FlapSpeed = 620, KnockSpeed = 700;

    /// <summary>
    /// How far ahead of the bird the camera flies: less on the narrower squarer screen, so that a bird knocked back by a
    /// plane stays in sight.
    /// </summary>
    static float Lead => Screen.Pick(460f, 560, 560);
    const float Ground = -520, Ceiling = 500, CruisingHeight = 300;

    /// <summary>How far below its slot a plane flies, so that its pilot passes under the corner buttons of a wide screen.</summary>
    const float PlaneDrop = 110;

    /// <summary>Gates counted before the great tree is asked for: it comes with the next piece after one more.</summary>
    const int Gates = 1;

    static readonly Vector2 Perch = new(-760, Ground + 150), Parking = new(-6000, -1800);

    protected override void Build(Stage stage)
    {
        var camera = stage.TravellingCamera(SquareHalfHeight).With(new CameraMultiResolution_2 { m_IsGetDevice = true })
            .Attach(new CFlappyBot_Camera { m_ValueDisTarget = Lead });
        // The squarer screen is narrower: it starts where it will follow the bird from, rather than with the bird at its edge.
        camera.Node.X = Screen.Pick(Perch.X + Lead, 0, 0);
        stage.Sounds([.. MN_Woodpecker_Manager.Sounds, MN_Woodpecker_BotPlane.FallSound, .. MN_Woodpecker_BotPlane.WowSounds]);
        stage.Music("Music-Woodpecker-Fly", 0.8f);
        stage.TapEffects();
        AddForest(stage.Add("Forest"));

        var play = stage.Add("PlaySection");
        var view = play.Lagging("View", 0);
        view.Add("CheckReset").At(0, Ground - 1000).Box(2 * Props.StripWidth, 2000).AsTrigger().With<CFlappyBot_CheckReset>();
        AddEdges(view);
        var bird = AddWoodpecker(play);
        var ring = stage.Add("Course").Attach(new CFlappyBot_BGManager
        {
            m_Target = bird.Node,
            m_ListItemFly = AddItems(play),
        });
        ring.m_ListBGLoop = [AddStart(ring.Node), AddPiece(ring.Node, ring.m_ValueLoopBG, "pine", "tree-autumn")];
        var manager = stage.Add("GameManager").Attach(new MN_Woodpecker_Manager
        {
            p_BGManager = ring,
            p_Controll = bird,
            m_Woodpecker = camera.m_Target = bird.Node,
            m_CountCloudWin = Gates,
            p_LiftBelow = CruisingHeight - 50,
        });
        AddHint(play, manager);
        AddFinal(play, manager);
        var canvas = stage.Canvas();
        AddLives(canvas, manager);
        AddBackButton(canvas, manager.OnClickBack);
    }

    static MN_Woodpecker_Controll AddWoodpecker(Node play)
    {
        var bird = play.Add("Woodpecker").At(Perch.X, Perch.Y + BirdHeight / 2)
            .Flyer(WoodpeckerFlyRigs.Woodpecker, BirdHeight, BirdOrder, BirdRadius, FlapSpeed, new MN_Woodpecker_Controll
            {
                m_SpeedMove = 430,
                m_GravityScale = 54,
                m_PosStartFly = play.Add("PosStartFly").At(-Lead + 100, CruisingHeight),
                m_PosCheckTop = play.Add("PosCheckTop").At(0, Ceiling),
            });
        bird.m_ForcePlane = KnockSpeed * bird.Node.Require<Body>().Mass / Time.PhysicsStep;
        return bird;
    }

    /// <summary>
    /// The zones at the screen's edges that ride with the camera: things of the sky meet the first as they come into view and
    /// the second as they leave it.
    /// </summary>
    static void AddEdges(Node view)
    {
        view.Add("ScreenIn").At(TravelBuilding.HalfViewWith(SquareHalfHeight) + 150, 0).Tagged(SkyBot.Music).Box(60, 4000).AsTrigger();
        view.Add("ScreenOut").At(-TravelBuilding.HalfViewWith(SquareHalfHeight) - 250, 0).Tagged(SkyBot.Disable).Box(60, 4000).AsTrigger();
    }

    /// <summary>They first come in this order, three to a piece of forest, so the first piece holds no danger.</summary>
    static List<CFlappyBot_ItemFly> AddItems(Node play)
    {
        var parking = play.Add("PosFall").At(Parking);
        var aloft = play.Add("PosAloft").At(0, SkyLine);
        return
        [
            Balloon(Bot_BongBong_Do, Bot_BongBong_Do_Fail, Red), Leaves(), Balloon(Bot_BongBong_Vang, Bot_BongBong_Vang_Fail, Yellow),
            WhiteCloud(), Plane(), Balloon(Bot_BongBong_Do, Bot_BongBong_Do_Fail, Red),
            DarkCloud(), Leaves(), Balloon(Bot_BongBong_Vang, Bot_BongBong_Vang_Fail, Yellow),
            Plane(), WhiteCloud(), DarkCloud(),
        ];

        CFlappyBot_ItemFly Balloon(MN_WOODPECKER_ANIM_BOT_BB fly, MN_WOODPECKER_ANIM_BOT_BB fall, Color color)
        {
            var item = play.Add(m_NAME_BOT_BUBBLE).At(Parking).Box(300, 520, y: 60).AsTrigger();
            var bubble = item.Add("Bubble").At(0, -170).Rig(WoodpeckerFlyRigs.BalloonBot, fly.ToString(), 300, ItemOrder)
                .With<SpineControll>();
            item.Attach(new MN_Woodpecker_BotBubble
            {
                m_Bubble = bubble,
                m_OBJImpact = item.Add("Impact").At(0, 200).Rig(WoodpeckerFlyRigs.Pop, height: 460, order: BirdOrder + 1).Require<RigView>(),
                m_PosFall = parking,
                m_ColorEffect = color,
                m_NameAnimFly = fly,
                m_NameAnimFall = fall,
            });
            return item.Attach(new CFlappyBot_ItemFly { m_Speed = 40, m_IsCurve = true, n_ValueCurve = 40 });
        }

        CFlappyBot_ItemFly Leaves()
        {
            var item = play.Add(m_NAME_BOT_LEAVES).At(Parking).Box(320, 300).AsTrigger();
            var rider = item.Add("Rider").Rig(WoodpeckerFlyRigs.LeafBot, nameof(MN_WOODPECKER_ANIM_BOT_LEAVES.MNG_Bot_La_Fly), 280, ItemOrder)
                .With<SpineControll>().SoundBoard(MN_WoodPecker_BotLeaves.Whistle);
            var impact = item.Add("Impact").Rig(WoodpeckerFlyRigs.Impact, height: 360, order: BirdOrder + 1).With<SpineControll>();
            item.Attach(new MN_WoodPecker_BotLeaves
            {
                m_AnimControll = rider.Require<SpineControll>(),
                m_AnimImpactControll = impact.Require<SpineControll>(),
                m_PosFall = aloft,
            });
            return item.Attach(new CFlappyBot_ItemFly { m_Speed = 90, m_IsCurve = true, n_ValueCurve = 60 });
        }

        CFlappyBot_ItemFly Plane()
        {
            var item = play.Add(m_NAME_BOT_PLANE).At(Parking).Box(300, 130, y: -PlaneDrop).AsTrigger();
            var pilot = item.Add("Pilot").At(20, 10 - PlaneDrop).Rig(WoodpeckerFlyRigs.Pilot, nameof(MN_WOODPECKER_ANIM_BOT_PLANE.Bot_Fly), 190, ItemOrder)
                .With<SpineControll>();
            var plane = item.Add("Plane").At(0, -PlaneDrop).Rig(WoodpeckerFlyRigs.Plane, nameof(MN_WOODPECKER_ANIM_PLANE.May_Bay_Xanh), 230, ItemOrder + 1);
            item.Attach(new MN_Woodpecker_BotPlane { m_Bot = pilot, m_Plane = plane, m_PosFall = parking });
            return item.Attach(new CFlappyBot_ItemFly { m_Speed = 260 });
        }

        CFlappyBot_ItemFly WhiteCloud() => AddWhiteCloud(play.Add(m_NAME_CLOUD_WHITE)).Box(340, 420, y: -90).AsTrigger()
            .Attach(new CFlappyBot_ItemFly { m_Speed = 60, m_IsSetTrans = true });

        CFlappyBot_ItemFly DarkCloud() => play.Add(m_NAME_CLOUD_BLACK).At(Parking)
            .Rig(FlyerRigs.DarkCloud, nameof(CFlappyBot_ANIM_CLOUD_BLACK.Cloud_Black_Wait), order: ItemOrder).With<SpineControll>()
            .Box(170, 70).AsTrigger()
            .Attach(new CFlappyBot_ItemFly { m_Speed = 60, m_IsCurve = true, m_IsFlyCenter = false, n_ValueCurve = 50 });
    }

    static readonly Color Red = Color.Hex("#ff6f7d"), Yellow = Color.Hex("#ffc933");

    static Node AddWhiteCloud(Node node) => node.At(Parking)
        .Rig(FlyerRigs.WhiteCloud, nameof(CFlappyBot_ANIM_CLOUD_WHITE.Cloud_White_Wait), order: BirdOrder + 1).With<SpineControll>();

    /// <summary>How many times its size the circle closes in from: a ring around the bird rather than the whole sky.</summary>
    public const float HintWidening = 2.2f;

    /// <summary>The hand and the circle that close in on the woodpecker after a fall, hidden until then.</summary>
    static void AddHint(Node play, MN_Woodpecker_Manager manager)
    {
        var guide = new MN_GuideControll { SizeGuide = Vector3.One, StartWidening = HintWidening };
        var circle = play.Add("Guide").With(guide).Add("Circle").Scaled(guide.StartWidening).Inactive();
        circle.Add("Ring").Sprite("kit/guide/circle", 560).Order(Effect.Order, Effect.SortingLayer).Spin(-30).Pulse(0.04f, 1);
        guide.m_CircleGuide = circle;
        manager.m_GuideControll = guide;
        manager.m_Hand = play.Add("HandSpot").Inactive();
        manager.m_Hand.PointingHand(out var hand);
        hand.IsClick = true;
    }

    /// <summary>The lives at the bottom left, over the ground that the bird has flown past: a heart and the count.</summary>
    static void AddLives(Node canvas, MN_Woodpecker_Manager manager)
    {
        var lives = canvas.Add("Lives").Anchor(Corner.BottomLeft, 190, 110).Size(230, 112).Plate(Palette.Cream, 56);
        manager.m_Icon = lives.Add("Icon").Anchor(Corner.Center, -60, 0).Size(90, 90).Image(Sprite.Named("kit/symbols/heart"));
        manager.m_Icon.Tint(Palette.Red);
        manager.m_TextCount = lives.Add("Count").Anchor(Corner.Center, 50, 0).Size(110, 130).Words("", 90).Require<TextView>();
    }
}
