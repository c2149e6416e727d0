using static Zingo.Animals2.BOT_FLY_ANIMS;
using static Zingo.Animals2.CHAMELEON_MINI_ANIMS;
using static Zingo.Animals2.FRUIT_FLIES_ANIMS;

namespace Zingo.Animals2;

/// <summary>
/// The chameleon's flies game in a sunny meadow: the chameleon sits on a branch at the bottom; fruit flies and
/// flying bots cross the sky above it, and the flies eaten are counted on a badge at the top.
/// </summary>
sealed class ChameleonFliesScene() : MinigameScene(GlobalDefine.MinigameOf(ANIMAL.CHAMELEON))
{
    public const string Music = "Music-Chameleon-Flies";

    /// <summary>How many flies win the game: half of a wide-awake player's score, so that a slow finger gets there.</summary>
    public const int Goal = 10;

    public const string BuzzOne = "Bot-Buzz-1", BuzzTwo = "Bot-Buzz-2";

    /// <summary>How tall a visiting bot flies.</summary>
    public const float BotHeight = 275;

    const float FlyHeight = 185, SplashHeight = 260, TipHeight = 50;
    /// <summary>How far above the branch's middle its top is.</summary>
    const float BranchTop = 30;

    /// <summary>
    /// The branch's drawing: its width and height, where its bark begins at the tip, and how far the bark runs from the tip
    /// to the drawing's right side; and where the tip stands, behind the chameleon's tail.
    /// </summary>
    const float BranchDrawing = 1400, BranchDrawingHeight = 320, BranchTipInDrawing = 120, BranchSpan = BranchDrawing - BranchTipInDrawing;

    const float BranchTip = -200;

    const float FlyReach = 100, BotReach = 115, TipReach = 110, TongueWidth = 24;
    const float FlySpeed = 150, FlyBob = 70, BotSpeed = 170;

    /// <summary>
    /// How far outside the screen the pieces are sent in, nearer at the sides, so that the lesson's fly is well in view two
    /// seconds on; and how far beyond the screen they are let go.
    /// </summary>
    const float Offstage = 100, SideOffstage = 60, PlayMargin = 40;

    const int StemOrder = 20, ChameleonOrder = 30, TongueOrder = 32, BotOrder = 40, FlyOrder = 44, SplashOrder = 50, BadgeOrder = 80;
    const int Flies = 6, Bots = 4, Splashes = 2;

    /// <summary>The chameleon stands over a quarter of the screen's height, whatever its shape.</summary>
    static float ChameleonHeight => Screen.Pick(440f, 380f, 380f);

    static float HalfWidth => Screen.Pick(1024f, 1024f, 1248f);

    static float HalfHeight => Screen.Pick(768f, 576f, 576f);

    protected override void Build(Stage stage)
    {
        stage.FittedCamera();
        stage.Sounds(MinigameManager.BackSound, MNG_Chameleon_Controller.VictorySound, MNG_Chameleon_Controller.CatchSound,
            MNG_Chameleon_Controller.SplashSound, MNG_Chameleon_Controller.BotOuch, MNG_Chameleon_Controller.BotGrumble);
        stage.Meadow();
        stage.Music(Music, 0.7f);

        var manager = new MNG_Chameleon_Controller
        {
            maxScore = Goal,
            timeDelaySpawnEnemy = 2.5f,
            timeDelaySpawnBot = 7,
            rotate_1 = new(-65, -50),
            rotate_2 = new(35, 50),
            botRotate_1 = new(-50, -35),
            botRotate_2 = new(35, 50),
            maxRotateLeft = 180,
            maxRotateRight = -180,
            nameSkins = [.. ChameleonFliesRigs.BotSkins],
        };
        AddZones(stage, manager);
        AddChameleon(stage, manager);

        manager.poolEnemy = stage.Add("Flies");
        for (var i = 0; i < Flies; i++)
            manager.enemys.Add(AddFly(manager.poolEnemy, $"Fly {i + 1}"));
        manager.poolBot = stage.Add("Bots");
        for (var i = 0; i < Bots; i++)
            manager.bots.Add(AddBot(manager.poolBot, $"Bot {i + 1}", id: i % 2 == 0 ? 1 : 2));
        var splashes = stage.Add("Splashes");
        for (var i = 0; i < Splashes; i++)
            manager.effectSpineTap.Add(splashes.Add($"Splash {i + 1}")
                .Rig(ChameleonFliesRigs.Splash, "Pop_Idle", height: SplashHeight, order: SplashOrder, loop: false).Require<RigView>());

        manager.score = AddScore(stage);
        AddCelebration(stage, manager);

        var canvas = stage.Canvas();
        manager.tutorialPanel = canvas.Add("TutorialPanel").Stretch().Touchable().OnTap(manager.TouchTutorial);
        // The lesson dims the meadow only lightly, so that the chameleon and its fly still stand out.
        stage.Spotlight(out var spotlight, diameter: 460, dim: GuideBuilding.LightDim);
        manager.mask = spotlight.mask;
        manager.handTutorial = stage.DemoHand(out var hand, name: "HandTutorial").Inactive();
        hand.m_IsClick = true;
        stage.Add("GameManager").With(manager);

        AddBackButton(canvas, manager.OnClickBack);
    }

    static void AddZones(Stage stage, MNG_Chameleon_Controller manager)
    {
        var (w, h) = (HalfWidth, HalfHeight);
        var zones = stage.Add("Zones");
        manager.touchZone = Zone(zones, "TouchZone", Vector2.Zero, 2 * w, 2 * h);
        var play = zones.Add("PlayZone").Box(2 * (w + PlayMargin), 2 * (h + PlayMargin)).AsTrigger().OnLayer(Colliders.IgnoredLayer)
            .With(new ObjectTrigger2D());
        manager.playZone = play.Require<ObjectTrigger2D>();

        // Flies come in level from the sides above the chameleon, or on a slant from below; bots from the sides and from above.
        // Those from the sides come in low enough that a bot, drawn above the point that flies, bobs whole below the top of the
        // screen and below the back button; those from above come down steeply, the left ones to the right of the button.
        var (low, high) = (-h + 360, h - 590);
        manager.leftZone = Zone(zones, "LeftZone", new(-w - SideOffstage, (low + high) / 2), 10, high - low);
        manager.rightZone = Zone(zones, "RightZone", new(w + SideOffstage, (low + high) / 2), 10, high - low);
        // Those from below rise steeply enough to pass the chameleon by, on its left and its right.
        manager.bottomLeftZone = Zone(zones, "BottomLeftZone", new(-w * 3 / 4 + 50, -h - Offstage), w / 2 - 100, 10);
        manager.bottomRightZone = Zone(zones, "BottomRightZone", new(w - 220, -h - Offstage), 260, 10);
        manager.topLeftZone = Zone(zones, "TopLeftZone", new(-w / 2 + 150, h + Offstage), w - 500, 10);
        manager.topRightZone = Zone(zones, "TopRightZone", new(w / 2, h + Offstage), w - 200, 10);
    }

    static Box2D_Utils Zone(Node parent, string name, Vector2 middle, float width, float height)
    {
        var zone = parent.Add(name).At(middle).Box(width, height).OnLayer(Colliders.IgnoredLayer);
        // Only its rectangle counts: it takes part in no contact.
        zone.Require<HitBox>().IsEnabled = false;
        return zone.Attach(new Box2D_Utils());
    }

    static void AddChameleon(Stage stage, MNG_Chameleon_Controller manager)
    {
        var branchY = -HalfHeight + Screen.Pick(200f, 150f, 150f);
        // The branch's tip stays under the chameleon's tail and its root beyond the right edge, longer on the wider screen.
        var width = Math.Max(1500, (HalfWidth + 300) / BranchSpan * BranchDrawing);
        var tipToMiddle = (BranchDrawing / 2 - BranchTipInDrawing) * width / BranchDrawing;
        var branch = stage.Add("Branch").At(BranchTip + tipToMiddle, branchY)
            .Sprite(Sprite.Named("chameleonflies/branch").Cached(), width: width, height: 1500 * BranchDrawingHeight / BranchDrawing)
            .Order(StemOrder);
        // Leafy sprigs grow from the branch: one at its tip behind the chameleon's tail, one at the edge of the screen.
        branch.Prop("leaves", -640, BranchTop - 10, 0.34f).Sway(4, 4.5f).Order(StemOrder + 1);
        branch.Prop("leaves", 470, BranchTop - 14, 0.42f).Mirrored().Sway(3, 5).Order(StemOrder - 1);

        var chameleon = stage.Add("Chameleon").At(120, branchY + BranchTop);
        var figure = chameleon.Add("Figure").Rig(ChameleonFliesRigs.Chameleon, nameof(Cham_Mini_Idle), height: ChameleonHeight, order: ChameleonOrder)
            .Require<RigView>();

        var head = stage.Add("Head").With(new BoneFollower { View = figure, Bone = "head", FollowsTurn = false })
            .With(new ChameleonNeck { figure = figure, body = chameleon }).With(new ChameleonCheer { figure = figure });
        head.LocalAngle = 90;
        head.Require<ChameleonCheer>().IsEnabled = false;
        manager.headChameleon = head;
        manager.initPos = stage.Add("Mouth").With(new BoneFollower { View = figure, Bone = "mouth", FollowsTurn = false });

        manager.noramlEyes = head.Add("NormalEyes").With(new ChameleonEyes { figure = figure });
        manager.funEyes = head.Add("FunEyes").With(new ChameleonEyes { figure = figure, eyes = "happy", mouth = "open" }).Inactive();
        manager.sadEyse = head.Add("SadEyes").With(new ChameleonEyes { figure = figure, eyes = "sad", mouth = "sad" }).Inactive();

        var line = stage.Add("Tongue").With(new LineView { Width = TongueWidth, InWorld = true, Color = ChameleonRigs.TongueColor }).Order(TongueOrder);
        manager.line = line.Require<LineView>();
        manager.shine = stage.Add("TongueShine").With(new LineView { Width = TongueWidth / 4, InWorld = true, Color = ChameleonRigs.TongueShine })
            .Order(TongueOrder).Require<LineView>();
        var tip = stage.Add("TongueTip").Box(2 * TipReach, 2 * TipReach).AsTrigger().OnLayer(Colliders.IgnoredLayer).With(new ObjectTrigger2D());
        tip.Add("Picture").Sprite(ChameleonRigs.TongueTip, height: TipHeight).Order(TongueOrder + 1);
        manager.tongueChameleon = tip.Require<ObjectTrigger2D>();
        manager.connectLinePos = tip.Add("LineEnd");
    }

    static Node AddFly(Node pool, string name)
    {
        var fly = pool.Add(name).Circle(FlyReach).AsTrigger().OnLayer(Colliders.IgnoredLayer);
        fly.Tag = "Enemy";
        fly.Rig(ChameleonFliesRigs.Fly, nameof(Chameleon_Fly), height: FlyHeight, order: FlyOrder);
        return fly.With(new FlyMovement { speed = FlySpeed, pingPongSpeed = FlyBob, minMaxPingPongRadius = new(30, 70) })
            .With(new SpineObject { initFace = SpineObject.FACE_DIRECTION.LEFT });
    }

    static Node AddBot(Node pool, string name, int id)
    {
        var bot = pool.Add(name).Circle(BotReach).AsTrigger().OnLayer(Colliders.IgnoredLayer);
        bot.Tag = "Bot";
        var figure = bot.Rig(ChameleonFliesRigs.Bot, nameof(Char_Bot_Fly), height: BotHeight, order: BotOrder).Require<RigView>();
        var buzzes = bot.Add("Buzz").Sound(BuzzOne, 0.35f);
        bot.Add("Buzz 2").Sound(BuzzTwo, 0.35f);
        return bot.With(new FlyMovement { speed = BotSpeed, pingPongSpeed = FlyBob, minMaxPingPongRadius = new(20, 50) })
            .With(new SpineObject { initFace = SpineObject.FACE_DIRECTION.LEFT })
            .With(new MNG_Chameleon_BotFly
            {
                id = id,
                skeAnim = figure,
                soundFly1 = buzzes.Require<SoundSource>(),
                soundFly2 = bot.Find("Buzz 2")!.Require<SoundSource>(),
                normalSpeed = BotSpeed,
            });
    }

    static TextView AddScore(Stage stage)
    {
        var badge = stage.Add("Score").At(0, HalfHeight - 110);
        badge.Add("Plaque").Sprite(Sprite.Named("parrotsort/plaque").Cached(), width: 300).Order(BadgeOrder);
        badge.Add("Icon").At(-62, -4).Scaled(-1, 1).Rig(ChameleonFliesRigs.Fly, nameof(Chameleon_Fly), height: 96, order: BadgeOrder + 1);
        return badge.Count(new(60, -6), "0", 100, Palette.Ink, BadgeOrder + 1);
    }

    /// <summary>The celebration's flyer and its falling stars, both kept hidden to be copied, and the way-points they loop over.</summary>
    static void AddCelebration(Stage stage, MNG_Chameleon_Controller manager)
    {
        var (w, h) = (HalfWidth, HalfHeight);
        var party = stage.Add("Celebration");
        var flyer = party.Add("BotEffect").Rig(ChameleonFliesRigs.Bot, nameof(Char_Bot_Fly), height: BotHeight, order: BotOrder)
            .With(new SpineObject { initFace = SpineObject.FACE_DIRECTION.LEFT }).Inactive();
        manager.BotEffect = flyer;
        manager.effecStarFall = party.Add("StarFall").Particles(EffectStyles.Sprinkles with
        {
            Bursts = [],
            Rate = 9,
            Loops = true,
            Speed = (30, 90),
            Lifetime = (0.9f, 1.3f),
            Acceleration = new(0, -420),
            Size = (34, 64),
        }).Order(Effect.Order, Effect.SortingLayer).Inactive();

        Vector2[] points =
        [
            new(-w + 260, 100), new(-w / 3, 230), new(w / 3, 100), new(w - 260, 230),
            new(-w - 300, h - 360), new(w + 300, h - 360), new(w + 300, 40), new(-w - 300, 40),
        ];
        var ways = party.Add("WayPoints");
        manager.listPosEffect = [.. points.Select((point, i) => ways.Add($"Point {i}").At(point))];
    }
}
