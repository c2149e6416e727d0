namespace Zingo.Animals1;

/// <summary>
/// The frog's game: a river crossing. The frog sits up on the near bank above a mossy stone at the water's edge; three lily pads lie across the
/// water, and the far bank waits with flowers. Each tap on an open pad or stone sends the frog leaping there, the camera
/// following across; from the far bank it cheers, and its story follows.
/// </summary>
sealed class FrogGameScene() : MinigameScene(GlobalDefine.MinigameOf("Frog"))
{
    public const string Music = "Music-Frog-Pads";

    const float WaterLine = -330, BankTop = -120, PadWidth = 440;
    const int WaterOrder = 35, BankOrder = 40, PadOrder = 42, FrogOrder = 50, FrontOrder = 60;

    static readonly Vector3 FrogStart = new(-560, -190, 0);

    /// <summary>How tall the frog sits: larger on the tall tablet screen, which shows more of the river.</summary>
    static float FrogHeight => Screen.Pick(500f, 420f, 420f);

    /// <summary>Where the frog sits on each point, and what the point is: the stone, three pads, the far bank.</summary>
    static readonly (Vector2 At, string Kind)[] Points =
    [
        (new(-380, -400), "Stone"),
        (new(0, -300), "Pad"),
        (new(500, -420), "Pad"),
        (new(1000, -260), "Pad"),
        (new(1880, -370), "Bank"),
    ];

    protected override void Build(Stage stage)
    {
        stage.FittedCamera();
        AddRiver(stage);
        stage.Music(Music, 0.7f);
        stage.Sounds(MinigameManager.BackSound, FrogGameRigs.HopSound, "Splash-Small", "Call-Frog", "Success-Cute",
            FarBankFriends.CheerSound, "Call-Beaver", "Call-Turtle");
        var manager = new MNG_Frog_Control();

        var points = stage.Add("Points");
        var placed = Points.Select((point, i) => AddPoint(points, i + 1, point.At, point.Kind)).ToArray();
        (manager.m_Point01, manager.m_Point02, manager.m_Point03, manager.m_Point04, manager.m_Point05) =
            (placed[0], placed[1], placed[2], placed[3], placed[4]);

        var frog = stage.Add("Frog").At(FrogStart);
        var shadow = frog.Add("Shadow").Sprite("cow/shadow", width: FrogHeight * 0.85f).Order(FrogOrder - 1);
        var body = frog.Add("Body");
        var figure = body.Add("Figure").Scaled(-1, 1)
            .Rig(FrogGameRigs.Frog, nameof(MNG_Frog.ANIM_NAME.Frog_Idle), height: FrogHeight, order: FrogOrder, loop: true)
            .CuedSounds();
        manager.m_Frog = frog.Attach(new MNG_Frog { m_SkeletonAnim = figure.Require<RigView>(), m_Figure = body, m_Shadow = shadow });

        AddFriends(stage, manager.m_Frog);
        stage.TutorialHand(out manager.m_HandTutorial);
        stage.Bar(_ => manager.OnClickBack);
        stage.Add("~GameManager Frog").With(manager);
    }

    /// <summary>
    /// The beaver and the turtle waiting on the far bank either side of its mossy mound, turned to the frog's way, behind
    /// where it lands.
    /// </summary>
    static void AddFriends(Stage stage, MNG_Frog frog)
    {
        var friends = stage.Add("Friends");
        var beaver = AddFriend(friends, "Beaver", Cast.Beaver.Flipped(), new(1520, -230), 330);
        var turtle = AddFriend(friends, "Turtle", Cast.Turtle, new(2180, -100), 210);
        friends.Attach(new FarBankFriends
        {
            m_Frog = frog,
            m_Friends = [(beaver, "Call-Beaver", FarBankFriends.Clap), (turtle, "Call-Turtle", FarBankFriends.Cheer)],
        });
    }

    static RigView AddFriend(Node friends, string name, Rig rig, Vector2 at, float height)
    {
        var friend = friends.Add(name).At(at.X, at.Y);
        friend.Add("Shadow").Sprite("cow/shadow", width: height * 0.9f).Order(BankOrder + 2);
        return friend.Add("Figure").Rig(rig, FarBankFriends.Idle, height: height, order: BankOrder + 3, loop: true).Require<RigView>();
    }

    /// <summary>A point: the frog's seat on it, the box that takes the tap, and the stone, pad or bank it sits on.</summary>
    static MNG_Frog_JumpingPoint AddPoint(Node points, int number, Vector2 at, string kind)
    {
        var point = points.Add($"Point {number}").At(at.X, at.Y).Box(PadWidth * 0.9f, 340, y: 60);
        switch (kind)
        {
            case "Stone":
                point.Add("Stone").Sprite("frogpads/stone", width: 360).Order(PadOrder);
                break;
            case "Pad":
                var pad = point.Add("Pad").Bob(2);
                pad.Add("Ring").At(0, -10).Sprite("kit/scenery/ripple-ring", width: PadWidth * 1.25f).Order(WaterOrder + 1).Pulse(0.06f, 3);
                pad.Add("Leaf").Sprite("frogpads/pad", width: PadWidth).Order(PadOrder);
                break;
            default:
                point.Add("Moss").At(0, -20).Sprite("frogpads/moss", width: 420).Order(BankOrder + 1);
                break;
        }
        return point.Attach(new MNG_Frog_JumpingPoint());
    }

    /// <summary>The river between its two banks, plants on both and flowers in the water, flat stones along the near shore.</summary>
    static void AddRiver(Stage stage)
    {
        stage.WideRiver(WaterLine, BankTop, near: (-280, 1250), far: (1450, 1700), WaterOrder, BankOrder);

        var plants = stage.Add("Plants");
        plants.Prop("tree", -1050, -90, 0.85f).Order(BankOrder + 1).Sway(0.9f, 4);
        plants.Prop("bush-berries", -1350, -170, 0.8f).Order(BankOrder + 1);
        plants.Prop("reeds", -130, -190, 0.7f).Order(BankOrder + 1).Sway(3, 3.2f);
        plants.Prop("mushrooms", -830, -250, 0.6f).Order(BankOrder + 1);
        plants.Prop("bush-flowers", -1150, -620, 0.9f).Order(FrontOrder).Sway(1, 5);
        plants.Prop("tulip", -760, -640, 0.9f).Order(FrontOrder).Sway(3, 3.4f);
        plants.Prop("reeds", 1400, -190, 0.7f).Order(BankOrder + 1).Sway(3, 3.6f);
        plants.Prop("tree-blossom", 2450, -90, 0.8f).Order(BankOrder + 1).Sway(0.9f, 4.4f);
        plants.Prop("bush-flowers", 2550, -430, 0.9f).Order(BankOrder + 2).Sway(1, 5.2f);
        plants.Prop("daisy", 1700, -600, 0.9f).Order(FrontOrder).Sway(3, 2.9f);
        plants.Prop("tulip", 2150, -600, 0.8f).Order(FrontOrder).Sway(3, 3.3f);
        plants.Prop("lotus", 250, -620, 0.9f).Order(WaterOrder + 1).Bob(3);
        plants.Prop("lilypad", 760, -640, 0.8f).Order(WaterOrder + 1).Bob(3);
        plants.Prop("lotus", 1250, -600, 0.8f).Order(WaterOrder + 1).Bob(4);
        plants.Prop("lilypad", 260, -60, 0.6f).Order(WaterOrder + 1).Bob(3);
        plants.Prop("lilypad", 900, 10, 0.5f).Order(WaterOrder + 1).Bob(3);
        plants.Butterfly(200, 100);
        AddOpenWater(stage);
    }

    /// <summary>
    /// Life on the open water, where no pad lies: a duck and her duckling paddling to and fro along the far water, a
    /// dragonfly hovering, a drifting log, clumps of reeds and water flowers, and rings spreading on the surface. None of it
    /// is green like a pad, and all of it stands paler and smaller than the pads that the frog leaps to.
    /// </summary>
    static void AddOpenWater(Stage stage)
    {
        var life = stage.Add("Open Water");
        var ducks = life.Add("Ducks").At(520, 150).Roam(130, 16);
        ducks.Add("Duck").Rig(Cast.Duck, "Swim", 150, WaterOrder + 2).Mirrored();
        ducks.Add("Duckling").At(130, -8).Rig(Cast.Duck, "Swim", 90, WaterOrder + 2).Mirrored();
        life.Add("Dragonfly").At(1180, 40).Rig(Cast.Dragonfly, "Fly", 90, WaterOrder + 4).Roam(60, 7);
        life.Prop("log", 1500, 130, 0.55f).Order(WaterOrder + 1).Bob(4, 5).Sway(1.5f, 6);
        foreach (var (x, y, scale, seconds) in new[] { (200f, 210f, 0.45f, 3.8f), (930f, 250f, 0.5f, 4.2f), (1720f, 190f, 0.45f, 3.4f),
            (300f, -150f, 0.4f, 3.6f) })
            life.Prop("reeds", x, y, scale).Order(WaterOrder + 1).Sway(3, seconds);
        foreach (var (x, y, scale) in new[] { (-60f, 130f, 0.55f), (560f, -30f, 0.6f), (650f, -210f, 0.55f), (880f, -520f, 0.75f),
            (1330f, -470f, 0.7f), (-40f, -650f, 0.7f) })
            life.Prop("lotus", x, y, scale).Order(WaterOrder + 1).Bob(3, 3 + scale);
        foreach (var (x, y, scale, seconds) in new[] { (380f, 30f, 0.7f, 3.5f), (1250f, -130f, 0.8f, 4.5f), (-430f, 220f, 0.6f, 4f),
            (1700f, -60f, 0.8f, 5f) })
            life.Prop("ripple-ring", x, y, scale).Order(WaterOrder + 1).Pulse(0.12f, seconds).Twinkle(0.5f, seconds);
    }
}
