namespace Zingo.Animals1;

/// <summary>
/// The pig's game on the farm: three muddy pigs wait in a mud puddle by the barn, and on the right stands a shower on a
/// stone floor, its blue pipe climbing a wooden post to a big yellow shower head, with a red valve wheel on the post. A pig
/// tapped trots under the shower, or a pig dragged there stands under it; the wheel turns, the water pours, the pig
/// wiggles and laughs while its mud fades, and then it trots off clean to the right.
/// </summary>
sealed class PigGameScene() : MinigameScene(GlobalDefine.MinigameOf("Pig"))
{
    public const string Music = "Music-Pig-Shower", WaterSound = "Water-Shower", Art = "pigshower/";

    const int PuddleOrder = 8, ShowerOrder = 12, PigOrder = 20, WaterOrder = 28, ValveOrder = 30;

    /// <summary>How tall a pig stands, and its drawing.</summary>
    const float DrawingHeight = 353;

    static float PigHeight => Screen.Pick(440f, 380f, 380f);

    static float ShowerHeight => Screen.Pick(920f, 820f, 820f);

    static readonly Vector2 ShowerAt = new(560, -470), SpotAt = new(460, -400);

    /// <summary>
    /// Where each pig waits, in two rows of mud, each pig clear of the others: two at the back by the fence, one in front
    /// between them, a pig's height lower. The tall tablet screen has room for the rows further apart.
    /// </summary>
    static Vector2[] Waiting => Screen.Ratio == ScreenRatio.Tablet
        ? [new(-740, -40), new(-500, -525), new(-190, -55)]
        : [new(-780, -150), new(-530, -545), new(-270, -165)];

    /// <summary>How far forward each pig is drawn: the one nearest the front over the others.</summary>
    static readonly int[] Depth = [0, 4, 2];

    /// <summary>The pig's mud spots on its body, in drawing units from the body's pivot, and their sizes.</summary>
    static readonly (Vector2 At, float Width, string Picture)[] Spots =
        [(new(-60, 20), 90, "mud-1"), (new(10, -40), 70, "mud-2"), (new(-100, -30), 60, "mud-3"), (new(-20, 50), 56, "mud-2")];

    protected override void Build(Stage stage)
    {
        stage.FittedCamera();
        stage.Farm(horizon: Screen.Pick(140, 60, 60));
        stage.FrontFlowers(ValveOrder + 10);
        stage.Music(Music, 0.6f);
        stage.Sounds(MinigameManager.BackSound, WaterSound, "Call-Pig");

        var (back, front) = (Waiting[0].Y - 20, Waiting[1].Y - 25);
        stage.Add("Puddle").At(-515, back).Sprite(Art + "puddle", width: 1150).Order(PuddleOrder);
        stage.Add("Front Puddle").At(-530, front).Sprite(Art + "puddle", width: 760).Order(PuddleOrder);
        var shower = stage.Add("Shower").At(ShowerAt).Sprite(Art + "shower", height: ShowerHeight).Order(ShowerOrder);
        var k = ShowerHeight / 900;
        var showerArea = stage.Add("ShowerArea").At(SpotAt.X, SpotAt.Y + 160).Box(420, 420);
        var water = shower.Add("Water").At((250 - 350) * k, (900 - 248) * k - 10);
        water.Sprite(Art + "water", height: 560 * k).Order(WaterOrder).Pulse(0.03f, 0.25f);
        water.Add("Splash").At(0, -560 * k + 40).Particles(EffectStyles.Splash with
        {
            Bursts = [],
            Rate = 24,
            Loops = true,
            Speed = (250, 520),
            Lifetime = (0.35f, 0.6f),
            Size = (26, 48),
        }).Order(WaterOrder);
        var valve = shower.Add("Valve").At((588 - 350) * k, (900 - 420) * k).Sprite(Art + "valve", height: 150).Order(ValveOrder);
        var congtac = valve.Attach(new MNG_Pig_Congtac { m_gWater = water, m_AudioSource = valve.Sound(WaterSound).Require<SoundSource>() });

        var spot = stage.Add("Destination").At(SpotAt);
        var herd = stage.Add("Pigs");
        var manager = new MNG_Pig_Control
        {
            m_Congtac = congtac,

            // A waiting child is shown a pig sooner than the countdown's five seconds.
            _time_run_tut_pig_ = 4,
        };
        var pigs = Enumerable.Range(1, MNG_Pig_Control.Pigs).Select(number =>
            AddPig(herd, number, Waiting[number - 1], manager, spot, showerArea.Require<Collider>())).ToArray();
        (manager.m_Pig01, manager.m_Pig02, manager.m_Pig03) = (pigs[0], pigs[1], pigs[2]);
        stage.TutorialHand(out manager.m_HandTutorial);
        stage.Bar(_ => manager.OnClickBack);
        stage.Add("~GameManager Pig").With(manager);
    }

    /// <summary>A muddy pig facing right, waiting at <paramref name="at"/>.</summary>
    static MNG_Pig AddPig(Node herd, int number, Vector2 at, MNG_Pig_Control manager, Node spot, Collider shower)
    {
        var k = PigHeight / DrawingHeight;
        var node = herd.Add($"Pig {number}").At(at).Box(PigHeight * 1.1f, PigHeight * 0.8f, y: PigHeight * 0.42f);
        var figure = node.Add("Figure").Mirrored()
            .Rig(PigGameRigs.Pig, nameof(MNG_Pig.ANIM_NAME.Pig_Mini_Idle), height: PigHeight, order: PigOrder + Depth[number - 1], loop: true).CuedSounds();
        var view = figure.Require<RigView>();
        var body = node.Add("Mud").With(new BoneFollower { View = view, Bone = "body", FollowsTurn = true });
        var muds = Spots.Select((mud, i) => body.Add($"Mud {i + 1}").At(mud.At * k).Sprite(Art + mud.Picture, width: mud.Width * k)
            .Order(PigOrder + Depth[number - 1] + 1).Require<SpriteView>()).ToList();
        return node.Attach(new MNG_Pig
        {
            controller = manager,
            m_SkeletonAnim = view,
            col2DPig = node.Require<Collider>(),
            col2DShower = shower,
            m_Destination = spot,
            m_tutorialPosition = node.Add("TutorialPosition").At(0, PigHeight * 0.5f),
            muds = muds,
        });
    }
}
