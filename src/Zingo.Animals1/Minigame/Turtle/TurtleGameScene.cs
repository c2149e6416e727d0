namespace Zingo.Animals1;

/// <summary>
/// The turtle's game on the river bank: four big turtles asleep on the grass, two at the water's edge and two in front.
/// A tap wakes each one with a yawn, and off it walks from edge to edge; once all four walk, their story follows. Their
/// neighbours from the river live around them, smaller and further off: a frog on a lily pad, a hippo wading, a flamingo
/// in the shallows and a beaver on the far bank by its log, among reeds, lotus and rings on deep water.
/// </summary>
sealed class TurtleGameScene() : MinigameScene(GlobalDefine.MinigameOf("Turtle"))
{
    public const string Music = "Music-Turtle-Wake", TapSound = "Turtle-Wake";

    /// <summary>How tall a turtle's drawing is, as a share of the screen's height; asleep it shows about a quarter.</summary>
    public const float TurtleShare = 0.3f;

    static float TurtleHeight => Screen.Height * TurtleShare;

    /// <summary>Where the water begins: the turtles sleep on the near bank below it.</summary>
    static float Horizon => Screen.Pick(tablet: 250f, wide: 150f, phone: 150f);

    /// <summary>Where each turtle sleeps, whether it first walks right, and how fast: two at the water's edge, two in front.</summary>
    static (float X, float Y, bool Right, float Speed)[] Turtles => Screen.Pick<(float, float, bool, float)[]>(
        tablet: [(-450, -170, true, 0.8f), (480, -230, false, 0.7f), (-260, -620, true, 1.0f), (580, -680, false, 0.9f)],
        wide: [(-560, -230, true, 0.8f), (420, -270, false, 0.7f), (-180, -520, true, 1.0f), (690, -545, false, 0.9f)],
        phone: [(-680, -230, true, 0.8f), (470, -270, false, 0.7f), (-220, -520, true, 1.0f), (820, -545, false, 0.9f)]);

    protected override void Build(Stage stage)
    {
        stage.FittedCamera();
        var bank = stage.RiverBank(horizon: Horizon).WithDeepWater();
        stage.Music(Music, 0.8f);
        stage.Sounds(MinigameManager.BackSound, TapSound);
        AddRiverLife(stage, bank.Find("Middle")!);
        var manager = new MNG_Turtle_Control();
        var turtles = stage.Add("Turtles");
        var placed = Turtles.Select((turtle, i) =>
        {
            var node = turtles.Add($"Turtle {i + 1}").At(turtle.X, turtle.Y, -turtle.Y / 100)
                .Rig(MenuRigs.Turtle, MenuRigs.TurtleRest, height: TurtleHeight, order: 10 + i)
                .Box(TurtleHeight * 1.3f, TurtleHeight * 0.8f, y: TurtleHeight * 0.4f);
            var sound = node.Add("Tap").With(new SoundSource { Clip = SoundClip.Find(TapSound) }).Require<SoundSource>();
            return node.Attach(new MNG_Turtle
            {
                m_SkeletonAnim = node.Require<RigView>(),
                m_isRightOrLeft = turtle.Right,
                m_fSpeed = turtle.Speed,
                m_AsTouch = sound,
            });
        }).ToArray();
        (manager.m_Turtle01, manager.m_Turtle02, manager.m_Turtle03, manager.m_Turtle04) = (placed[0], placed[1], placed[2], placed[3]);
        stage.TutorialHand(out manager.m_HandTutorial);
        var bar = stage.Bar(_ => manager.OnClickBack);
        stage.Add("~GameManager Turtle").With(manager);
    }

    /// <summary>The river's depth, its plants and the turtles' neighbours, who wait, breathe and blink but take no taps.</summary>
    static void AddRiverLife(Stage stage, Node water)
    {
        var (half, height) = (Screen.Width / 2f, Screen.Height);
        // A ring where a fish has just come up.
        water.Prop("ripple-ring", -half + 700, -250, 0.8f).Pulse(0.08f, 3.2f).OrderAll(Backdrop.MiddleOrder, Backdrop.SortingLayer);

        var life = stage.Add("River life");
        Neighbour(life, "Frog", MenuRigs.Frog, -60, Horizon - 175, height * 0.13f, order: 3, pad: true);
        Neighbour(life, "Hippo", MenuRigs.Hippo, half - 330, Horizon - 150, height * 0.2f, order: 2, ripple: true);
        Neighbour(life, "Flamingo", MenuRigs.Flamingo, -half + 250, Horizon - 110, height * 0.2f, order: 2, ripple: true);
        Neighbour(life, "Beaver", MenuRigs.Beaver, 330, Horizon + 25, height * 0.1f, order: 1, far: true);
        life.Add("Log").At(470, Horizon + 20).Scaled(0.45f).Sprite($"{Props.Folder}/log").Order(0);
        life.Add("Reeds").At(-half + 130, Horizon - 330).Scaled(1.1f).Sprite($"{Props.Folder}/reeds").Order(4).Sway(3, 4.4f);
        life.Add("Reeds").At(-half + 360, Horizon - 120).Scaled(0.8f).Sprite($"{Props.Folder}/reeds").Order(4).Sway(3, 5.1f);
        life.Add("Lotus").At(220, Horizon - 270).Scaled(0.7f).Sprite($"{Props.Folder}/lotus").Order(1).Bob(4).Roam(10, 9);
    }

    /// <summary>A river animal standing in the scenery: smaller than the turtles, a little hazier when far.</summary>
    static void Neighbour(Node life, string name, Rig rig, float x, float y, float tall, int order, bool pad = false, bool ripple = false, bool far = false)
    {
        if (pad)
            life.Add($"{name} Pad").At(x, y - 10).Scaled(tall / 180).Sprite($"{Props.Folder}/lilypad").Order(order - 1).Bob(5, 3.6f);
        var figure = life.Add(name).At(x, y).Rig(rig, MenuRigs.Wait, height: tall, order: order);
        figure.Require<RigView>().FigureTint = Palette.Sky.WithAlpha(far ? 0.2f : 0.12f);
        if (pad)
            figure.Bob(5, 3.6f);
        if (ripple)
            figure.Wading(tall * 1.2f, order + 1);
    }
}
