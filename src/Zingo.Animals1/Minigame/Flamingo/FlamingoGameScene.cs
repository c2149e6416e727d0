namespace Zingo.Animals1;

/// <summary>
/// The flamingo's game on the grassy bank of the river: a snail, a shellfish and a shrimp lie along the bank, and the
/// flamingo stands at the left on its long legs. The next one tapped sends it striding over to pick it up, toss it and
/// swallow it; after the shrimp its story follows.
/// </summary>
sealed class FlamingoGameScene() : MinigameScene(GlobalDefine.MinigameOf("Flamingo"))
{
    public const string Music = "Music-Flamingo-Feast";

    /// <summary>How tall the flamingo and its food are drawn: larger on the tall tablet screen, which shows more of the bank.</summary>
    static float Size => Screen.Pick(1.25f, 1f, 1f);

    static float FlamingoHeight => 560 * Size;

    static float FoodHeight => 190 * Size;

    static float StandBeside => 200 * Size;
    const int FoodOrder = 30, FlamingoOrder = 40;

    static Vector3 FlamingoStart => new(Screen.Pick(-720f, -800f, -800f), -400, 0);

    /// <summary>Each bit of food in the order it is eaten: its name, picture and where it lies.</summary>
    static readonly (string Name, string Picture, Vector2 At)[] Foods =
    [
        ("Snail", "stock/snail", new(-330, -350)),
        ("Shellfish", "stock/oyster", new(250, -410)),
        ("Shrimp", "stock/shrimp", new(790, -340)),
    ];

    protected override void Build(Stage stage)
    {
        stage.FittedCamera();
        stage.RiverBank(horizon: 120);
        stage.Music(Music, 0.7f);
        stage.Sounds(MinigameManager.BackSound, FlamingoGameRigs.TossSound, "Pop", "Chew", "Gulp", "Call-Flamingo");
        AddShallows(stage);
        stage.FrontFlowers(FlamingoOrder + 20);
        var manager = new MNG_Flamingo();

        var food = stage.Add("Food");
        var items = Foods.Select(bit =>
        {
            var node = food.Add(bit.Name).At(bit.At.X, bit.At.Y).Sprite(bit.Picture, height: FoodHeight).Order(FoodOrder)
                .Box(FoodHeight * 1.1f, FoodHeight * 1.1f);
            var shadow = food.Add($"{bit.Name} Shadow").At(bit.At.X, bit.At.Y - FoodHeight * 0.42f).Sprite("cow/shadow", width: FoodHeight * 1.2f).Order(FoodOrder - 1);
            var target = food.Add($"{bit.Name} Target").At(bit.At.X - StandBeside, bit.At.Y + 20 - FoodHeight * 0.42f);
            return node.Attach(new MNG_Flamingo_Items { target = target, shadow = shadow });
        }).ToArray();
        (manager.m_Oc, manager.m_So, manager.m_Tom) = (items[0], items[1], items[2]);

        var flamingo = stage.Add("Flamingo").At(FlamingoStart)
            .Box(FlamingoHeight * 0.5f, FlamingoHeight * 0.9f, y: FlamingoHeight * 0.45f)
            .With(new Movement { p_speed = Movement.defaultSpeed * 1.5f });
        var figure = flamingo.Add("Figure").Scaled(-1, 1)
            .Rig(FlamingoGameRigs.Flamingo, nameof(MNG_Flamingo.ANIM_NAME.PombyAnimal_ATV_Wait), height: FlamingoHeight, order: FlamingoOrder, loop: true)
            .CuedSounds();
        var beak = stage.Add("Beak").With(new BoneFollower { View = figure.Require<RigView>(), Bone = "head", FollowsTurn = false });
        var slot = beak.Add("AttachSlot").At(MNG_Flamingo.BeakReach, MNG_Flamingo.BeakDrop);
        var toss = flamingo.Add("Toss").With(new SoundSource { Clip = SoundClip.Find(FlamingoGameRigs.TossSound) });
        flamingo.Attach(manager);
        manager.m_SkeletonAnim = figure.Require<RigView>();
        manager.m_Movement = flamingo.Require<Movement>();
        manager.m_AttachSlot = slot;
        manager.m_ThrowSfx = toss.Require<SoundSource>();

        stage.TutorialHand(out manager.m_HandTutorial);
        stage.Bar(_ => manager.OnClickBack);
    }

    /// <summary>
    /// The bank by the water: reeds, a few stones, a shell and a starfish washed up on the grass, a shallow pool with
    /// lily pads where the shellfish lies, the flamingo's mud nest with its egg, and far out in the river three more
    /// flamingos wading, each at its own pace.
    /// </summary>
    static void AddShallows(Stage stage)
    {
        var shallows = stage.Add("Shallows");
        shallows.Add("Lagoon").At(250, -455).Sprite("flamingo/lagoon").Scaled(Screen.Pick(1.2f, 1, 1)).Order(FoodOrder - 8);
        shallows.Add("Nest").At(Screen.Pick(560f, 560f, 600f), -250).Sprite("flamingo/mud-nest").Scaled(0.75f).Order(FoodOrder - 9);
        (float X, float Y, float Height, float Pace)[] flock = [(-230, -30, 240, 0.8f), (40, 10, 200, 1.1f), (400, -50, 225, 0.9f)];
        foreach (var (i, (x, y, height, pace)) in flock.Index())
        {
            var wader = shallows.Add($"Wader {i + 1}").At(x, y).Scaled(i == 1 ? 1 : -1, 1)
                .Rig(FlamingoGameRigs.Flamingo, nameof(MNG_Flamingo.ANIM_NAME.PombyAnimal_ATV_Wait), height: height, order: FoodOrder - 20, loop: true);
            wader.Require<RigView>().TimeScale = pace;
            shallows.Prop("ripple-ring", x, y, height / 420).Order(FoodOrder - 21);
        }
        shallows.Prop("reeds", -1080, -250, 1).Order(FoodOrder - 5).Sway(3, 3.4f);
        shallows.Prop("reeds", 1120, -260, 0.9f).Order(FoodOrder - 5).Sway(3, 3.1f);
        shallows.Prop("rocks", -40, -300, 0.6f).Order(FoodOrder - 5);
        shallows.Prop("shell", 560, -560, 0.5f).Order(FoodOrder - 2);
        shallows.Prop("starfish", -560, -540, 0.5f).Order(FoodOrder - 2);
        shallows.Prop("pebbles", 0, -560, 1).Order(FoodOrder - 2);
    }
}
