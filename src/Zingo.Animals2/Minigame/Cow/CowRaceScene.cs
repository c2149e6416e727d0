/*
 * Builds the milking race out of nodes and passes the ones that change during play to one
 * MN_Cow_Manager through its fields. The jars are made before the cows, since each udder's squirts
 * are aimed at a jar, and the track comes before the child's cow, which takes its icon from the
 * manager. While the race runs, MilkSquirts drops milk from a small pool of reused nodes, on a
 * stroke for the child and on a clock for the bot. MilkColumn stretches the milk in a jar to meet
 * its surface, wherever that has been moved.
 */
using BotAnim = Zingo.Animals2.MN_COW_NAME_ANIM_BOT;
using CowAnim = Zingo.Animals2.MN_COW_NAME_ANIM_COW;

namespace Zingo.Animals2;

/// <summary>
/// The cow's milking race on the farm: the child's cow on the right with its jar, the rival bot on its stool by its own cow
/// on the left, and between them the track that their two icons climb, under the finish banner.
/// </summary>
sealed class CowRaceScene() : MinigameScene(GlobalDefine.MinigameOf(ANIMAL.COW))
{
    /// <summary>
    /// A jar's parts take four orders from JarOrder, 26 to 29, which keeps them in front of the
    /// cows at 18 and 20 and behind the track at 30. Raising JarOrder by one would put the jar's
    /// front level with the rail.
    /// </summary>
    const int TrackOrder = 30, IconOrder = 34, CowOrder = 20, JarOrder = 26, PanelOrder = 60, StarOrder = 70;
    /// <summary>
    /// The icons start at -330 and the finish is at 215, a climb of 545 units, in lanes 54 to
    /// either side of the middle.
    /// </summary>
    const float Ground = -430, TrackFoot = -400, IconStart = -330, Finish = 215, Lane = 54;
    /// <summary>
    /// Milk heights are measured from the jar's foot, so a full column is 162 - 15 = 147 deep.
    /// </summary>
    const float JarHeight = 200, MilkLow = 15, MilkHigh = 162, MilkDepth = MilkHigh - MilkLow;
    const float CowX = 560, BotCowX = -700, BotX = -440, UdderReach = 120;

    protected override void Build(Stage stage)
    {
        stage.FittedCamera();
        stage.Sounds("3-r", "2-r", "1-r", "Laugh-Hihi-B", "Sigh-Short-B", "Angry-Offended-Cute-B", "Boost-Feelgood-4",
            "Boost-Lively", MinigameManager.BackSound, "Milk-Squirt", "Call-Cow", "Firework-Whistle", "Fireworks-Burst-4",
            "Splash-Small");
        stage.Farm();

        var manager = new MN_Cow_Manager();
        AddTrack(stage, manager);
        // The jar shares its x with the udder above it: 560 + 120 = 680 for the child's cow, and
        // -700 + 120 = -580 for the bot's.
        var cowJar = AddJar(stage, "Cow Jar", new(CowX + UdderReach, Ground - 60), out manager.m_TransMilkCow, manager);
        var botJar = AddJar(stage, "Bot Jar", new(BotCowX + UdderReach, Ground - 60), out manager.m_TransMilkBot, manager);
        (manager.m_BucketCow, manager.m_BucketBot) = (cowJar, botJar);
        manager.m_CowControll = AddCow(stage, manager, cowJar);
        AddRival(stage, manager, botJar);
        AddCountdown(stage, manager);
        AddStar(stage, manager, cowJar, botJar);
        // The manager joins the stage only after the helpers above have filled its fields.
        stage.Add("GameManager").With(manager);

        var canvas = stage.Canvas();
        AddBackButton(canvas, manager.OnClickBack);
    }

    static void AddTrack(Stage stage, MN_Cow_Manager manager)
    {
        var track = stage.Add("Track").At(0, TrackFoot);
        track.Add("Rail").Sprite("cowrace/track", height: 720).Order(TrackOrder);
        stage.Add("Finish").At(0, Finish + 40).Add("Banner").Sprite("cowrace/finish", height: 185).Order(TrackOrder + 1);
        manager.m_PosEndGame = stage.Add("End").At(0, Finish);
        manager.m_PosCheckStartIcon = stage.Add("Track Bottom").At(0, IconStart);
        manager.m_PosCheckEndIcon = stage.Add("Track Top").At(0, Finish);
        manager.m_IconBot = Icon(stage, "Icon Bot", -Lane, Rig.From(Cast.Bot.Name).Named("animals2/cowrace-bot-icon")
            .Dressed("hat_straw").Animation("Icon", Moves.Idle & Face.Happy));
        manager.m_IconCow = Icon(stage, "Icon Cow", Lane, Rig.From(Cast.Cow.Name).Named("animals2/cowrace-cow-icon")
            .Animation("Icon", Moves.Idle & Face.Happy));
    }

    static Node Icon(Stage stage, string name, float x, Rig rig)
    {
        var icon = stage.Add(name).At(x, IconStart);
        icon.Add("Badge").Sprite("cowrace/badge", height: 112).Order(IconOrder);
        icon.Add("Figure").At(0, -40).Rig(rig, "Icon", height: 80, order: IconOrder + 1);
        return icon;
    }

    static Node AddJar(Stage stage, string name, Vector2 place, out Node? milk, MN_Cow_Manager manager)
    {
        var jar = stage.Add(name).At(place);
        jar.Add("Back").Sprite("cowrace/jar-back", height: JarHeight).Order(JarOrder);
        // The milk starts hidden at its lowest mark; the manager receives this node, and its
        // height in the jar is what MilkColumn reads as the level.
        var level = jar.Add("Milk").At(0, MilkLow).Inactive();
        var body = level.Add("Body").Sprite("cowrace/milk", width: 140, height: MilkDepth).Order(JarOrder + 1);
        level.Add("Surface").Sprite("cowrace/milk-top", width: 146).Order(JarOrder + 2);
        // Full equals the height at which the body was drawn, so a full jar shows the picture at
        // scale 1.
        jar.With(new MilkColumn { Level = level, Body = body, Bottom = MilkLow, Full = MilkDepth });
        jar.Add("Front").Sprite("cowrace/jar-front", height: JarHeight).Order(JarOrder + 3);
        // Only the first jar makes the two marks, at -490 + 15 = -475 and -490 + 162 = -328. They
        // serve both jars because both stand at the same height; jars at different heights would
        // need marks of their own.
        manager.m_PosCheckStartMilk ??= stage.Add("Milk Low").At(0, place.Y + MilkLow);
        manager.m_PosCheckEndMilk ??= stage.Add("Milk High").At(0, place.Y + MilkHigh);
        milk = level;

        var splash = jar.Add("Splash").At(0, MilkHigh).Box(130, 40).AsTrigger();
        var effect = splash.Add("Drops").Particles(EffectStyles.Splash with
        {
            Colors = [Color.White, Color.Hex("#fff7e0")],
            Bursts = [new(6)],
            Speed = (200, 420),
            Size = (20, 36),
            Area = new(60, 4),
        }).Inactive();
        splash.With(new MN_Cow_EffectControll { m_Effect = effect });
        return jar;
    }

    static MN_Cow_CowControll AddCow(Stage stage, MN_Cow_Manager manager, Node jar)
    {
        var cow = stage.Add("Cow").At(CowX, Ground);
        var figure = cow.Add("Figure").Rig(CowRaceRigs.Cow, nameof(CowAnim.Mini_VuBo_Wait), height: 400, order: CowOrder)
            .With<SpineControll>();
        var squirts = cow.Add("Udder").At(UdderReach, 150).With(new MilkSquirts { Target = jar }).Require<MilkSquirts>();
        // Order 28 draws the drops over the milk's body and behind the jar's front at 29.
        squirts.Build(JarOrder + 2);
        var handSpot = stage.Add("HandSpot").At(CowX + UdderReach + 110, Ground + 90);
        handSpot.PointingHand(out var tapping);
        tapping.IsClick = true;
        var control = new MN_Cow_CowControll
        {
            m_SpineCtrl = figure.Require<SpineControll>(),
            m_IconCow = manager.m_IconCow,
            m_Hand = handSpot,
            Stroked = left => squirts.Squirt(left ? -14 : 14),
        };
        cow.With(control);
        return control;
    }

    static void AddRival(Stage stage, MN_Cow_Manager manager, Node jar)
    {
        var botCow = stage.Add("Bot Cow").At(BotCowX, Ground + 10);
        manager.m_BotCowFigure = botCow.Add("Figure").Rig(CowRaceRigs.BotCow, "Stand", height: 380, order: CowOrder - 2)
            .Require<RigView>();
        var squirts = botCow.Add("Udder").At(UdderReach, 140).With(new MilkSquirts { Target = jar }).Require<MilkSquirts>();
        squirts.Build(JarOrder + 2);

        var bot = stage.Add("Bot").At(BotX, Ground - 10);
        bot.Add("Stool").Sprite("cowrace/stool", height: 95).Order(CowOrder + 8);
        var figure = bot.Add("Figure").At(0, 60).Scaled(-1, 1).Rig(CowRaceRigs.Bot, nameof(BotAnim.Mini_VuBo_Wait), height: 260, order: CowOrder + 9)
            .With<SpineControll>();
        manager.m_SpineBotCow = figure.Require<SpineControll>();
        // Setting a milker makes these squirts run by themselves; the child's have none and wait
        // for Stroked.
        squirts.Milker = manager.m_SpineBotCow;
    }

    static void AddCountdown(Stage stage, MN_Cow_Manager manager)
    {
        var panel = stage.Add("StartPanel").At(0, 60);
        panel.Add("Board").Sprite("cowrace/badge", height: 340).Order(PanelOrder);
        manager.m_StartGamePanel = panel;
        // The number is a node of its own beside the panel, not its child, so hiding the panel
        // leaves the number in view.
        manager.m_TextCount = stage.Add("Count").At(0, 60).Label("3", new TextStyle
        {
            Size = 230,
            Color = Color.Hex("#f29b1e"),
            OutlineColor = Color.White,
            OutlineWidth = 0.045f,
        }).Order(PanelOrder + 1).Require<TextView>();
    }

    static void AddStar(Stage stage, MN_Cow_Manager manager, Node cowJar, Node botJar)
    {
        manager.m_TransStar = stage.Add("Star").At(0, Finish + 120).Inactive();
        manager.m_TransStar.Add("Picture").Sprite("cowrace/star", height: 110).Order(StarOrder, Effect.SortingLayer);
        manager.m_PosEffectStarCow = stage.Add("Star Cow").At(cowJar.XY + new Vector2(0, JarHeight + 40));
        manager.m_PosEffectStarBot = stage.Add("Star Bot").At(botJar.XY + new Vector2(0, JarHeight + 40));
        manager.m_EffectFirework1 = stage.Add("Firework1").At(-420, 300).Fireworks(repeatAfter: 0, startAfter: 0).Inactive();
        manager.m_EffectFirework2 = stage.Add("Firework2").At(420, 260).Fireworks(repeatAfter: 0, startAfter: 0).Inactive();
    }
}

/// <summary>Squirts of milk from an udder into its jar: one a stroke for the child's cow, and a steady run while a bot milks.</summary>
sealed class MilkSquirts : Component
{
    const int Pool = 4;
    const float Fall = 900;

    public Node Target = null!;

    /// <summary>The bot whose milking squirts by itself, if any.</summary>
    public SpineControll? Milker;

    readonly List<Node> drops = [];
    float clock;

    public void Build(int order)
    {
        for (var i = 0; i < Pool; i++)
        {
            var drop = Node.Add("Drop").Inactive();
            drop.Add("Picture").Sprite("kit/effects/drop", height: 44).Tint(Color.White).Order(order);
            drop.Circle(12).AsTrigger().Body(BodyKind.Kinematic).With<MilkDrop>();
            drops.Add(drop);
        }
    }

    /// <summary>One squirt, leaning a little to the side that is milked.</summary>
    public void Squirt(float lean)
    {
        // An inactive drop is a free one. With all four in the air the squirt is skipped, and no
        // new node is made.
        if (drops.FirstOrDefault(drop => !drop.IsActive) is not { } drop)
            return;
        drop.Position = (Node.XY + new Vector2(lean, 0)).WithZ(0);
        drop.IsActive = true;
        drop.KillTweens();
        // The same lean is added at both ends, so with udder and jar at one x the drop falls
        // straight down.
        var end = new Vector2(Target.X + lean, Target.Y + 60);
        // The time follows from the height: from -280 to -430 is 150 units, and 150 / 900 gives
        // about 0.17 s. The floor of 0.15 s keeps the time positive even if the udder hangs level
        // with the end point or below it. On landing the drop goes back to the pool.
        drop.MoveTo(end, MathF.Max(0.15f, (drop.Y - end.Y) / Fall)).Then(() => drop.IsActive = false);
    }

    protected override void OnUpdate()
    {
        if (Milker is null || MN_Cow_Manager.ST_Instance is { p_IsEndGame: true })
            return;
        var fast = Milker.CompareAnimationName(nameof(MN_COW_NAME_ANIM_BOT.Mini_VuBo_Bot_Fast));
        // In any other animation, such as waiting or being scared, the clock keeps its value and
        // goes on from there when milking resumes.
        if (!fast && !Milker.CompareAnimationName(nameof(MN_COW_NAME_ANIM_BOT.Mini_VuBo_Bot)))
            return;
        clock += Time.Delta;
        // These intervals match the lengths of the bot's two milking motions in CowRaceRigs, 0.26
        // and 0.5 s; change them together, or the milk falls out of step with the hands.
        var every = fast ? 0.26f : 0.5f;
        if (clock < every)
            return;
        // Time beyond the interval is dropped, so a long frame gives one squirt and not several.
        clock = 0;
        Squirt(Rand.Value > 0.5f ? -12 : 12);
        AudioManager.Instance.PlayNewSoundV1("Milk-Squirt", 0.4f);
    }
}

/// <summary>The milk in a jar: a column from the jar's bottom up to its surface, which the race raises.</summary>
sealed class MilkColumn : Component
{
    public Node Level = null!, Body = null!;
    /// <summary>
    /// Full is a divisor and must not be zero.
    /// </summary>
    public float Bottom, Full = 1;

    protected override void OnUpdate()
    {
        if (!Level.IsActive)
            return;
        var depth = Level.LocalPosition.Y - Bottom;
        // Body is a child of Level and rises with it, so moving it down by the depth keeps its
        // foot at Bottom. With the level at 85, the depth is 85 - 15 = 70, the body sits at -70
        // and its scale is 70 / 147, about 0.48.
        Body.LocalPosition = new(0, -depth, 0);
        // The minimum depth keeps the scale above zero when the surface is at the bottom or under
        // it.
        Body.LocalScale = new(1, MathF.Max(depth, 0.01f) / Full, 1);
    }
}
