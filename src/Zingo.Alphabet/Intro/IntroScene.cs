namespace Zingo.Alphabet;

/// <summary>
/// The pack's first scene, its little film: in the golden valley of eggs, under a rainbow and a string of flags, three big
/// eggs drop into the nest one after the other, wobble and burst, and the letters A, B and C spring out of them and say
/// their names; the bot runs in, waves and calls the child along. Then, or at a double tap, the menu opens.
/// </summary>
sealed class IntroScene() : Scene(GlobalDefine.ALPHABET_NEW_SCENE_INTRO), IOpensTheCurtain
{
    public const string EggsName = "Eggs", BotName = "Bot", LetterFigure = "Figure";
    public const float EggHeight = 620;

    /// <summary>How far apart the three letters hatch: closer on the narrower screens, to leave the bot room.</summary>
    public static float Spacing => Screen.Pick(520f, 520f, 600f);

    /// <summary>Where the nest and the middle letter stand: left of the middle, so that the bot has the right side to itself.</summary>
    public static float Middle => Screen.Pick(-170f, -170f, -150f);

    /// <summary>The bot's height, a little less on the squarer screen.</summary>
    public static float BotHeight => Screen.Pick(540f, 560f, 600f);

    /// <summary>A hatched letter's capital height.</summary>
    public const float LetterEm = EggHeight * 0.78f;

    /// <summary>Where the valley's tree stands at the left.</summary>
    public static float TreeX => -Screen.Pick(880f, 1020f, 1200f);

    /// <summary>How far right of <see cref="TreeX"/> the tree's crown reaches, and how low its trunk stands in front.</summary>
    public const float TreeReach = 250, TreeFoot = -290;

    /// <summary>
    /// The pack's own country: a golden field under a wide sky with a rainbow, lilac hills, sunflowers and haystacks at its
    /// sides, flags strung across the top, and the big straw nest in the middle where the eggs land.
    /// </summary>
    public static Node EggValley(Node stage) => EggValley(stage, ValleyMood.Golden);

    /// <summary>
    /// The valley in one of its moods; <paramref name="nest"/> false leaves its nest out, and <paramref name="yard"/> fences
    /// its field and strews it with tufts and flowers, for a scene with no game played on the field.
    /// </summary>
    public static Node EggValley(Node stage, ValleyMood mood, bool nest = true, bool yard = false)
    {
        var valley = stage.Add("EggValley");
        valley.Band("Sky", 2000, -200, mood.SkyTop, mood.SkyBottom).Order(-60);
        valley.Prop("sun", 760, 520, 0.9f).Order(-58).Pulse(0.04f, 3);
        valley.Prop("rainbow", -80, 40, 1.6f).Order(-57);
        valley.Prop("cloud", -640, 430, 0.9f).Order(-56).Drift(8);
        valley.Prop("cloud-long", 420, 300, 0.8f).Order(-56).Drift(6);
        valley.Strip("hills-far", -40, 1.1f).Tint(mood.FarHills).Order(-50);
        valley.Strip("hills", -110, 1.2f).Tint(mood.Hills).Order(-48);
        valley.Band("Field", -150, -2000, mood.FieldTop, mood.FieldBottom).Order(-46);
        valley.Add("Glow").At(0, -420).Sprite(Sprite.Disc(200)).Tint(mood.Glow.WithAlpha(0.7f)).Scaled(9, 1.6f).Order(-45);
        if (yard)
            Yard(valley);
        valley.Prop(mood.Tree, TreeX, -250, 1.25f).Order(-40).Sway(1.5f, 5);
        valley.Prop("haystack", -Screen.Pick(600f, 700f, 860f), -420, 0.9f).Order(-39);
        foreach (var (i, x) in new[] { 820f, 940f, 1060f }.Index())
            valley.Prop(mood.Flower, x * Screen.Pick(0.96f, 1f, 1.15f), -300 - i * 30, 0.9f - i * 0.08f).Order(-38 + i).Sway(3, 3 + i * 0.5f);
        valley.Prop("bush-flowers", Screen.Pick(700f, 760f, 900f), -520, 0.8f).Order(-35);
        valley.Strip("bunting", 640, 1.1f).Order(-30).Sway(1, 4);
        if (nest)
        {
            valley.Add("Nest").At(Middle, IntroManager.Foot - 40).Sprite("intro/nest-back", height: 380).Order(1);
            valley.Add("Nest Front").At(Middle, IntroManager.Foot - 40).Sprite("intro/nest-front", height: 380).Order(8);
        }
        foreach (var (i, x) in new[] { -760f, -300f, 320f, 780f }.Index())
            valley.Prop("daisy", x, -640 - i % 2 * 40, 0.6f).Order(-20).Sway(5, 2 + i * 0.3f);
        return valley;
    }

    /// <summary>A fence along the back of the field, and tufts and flowers about its sand.</summary>
    static void Yard(Node valley)
    {
        valley.Strip("fence", -150, 0.75f).Order(-44);
        foreach (var (name, x, y, scale) in new[] { ("grass", -420f, -300f, 0.8f), ("tulip", -160f, -250f, 0.55f), ("daisy", -260f, -430f, 0.5f), ("grass", 230f, -470f, 0.8f), ("grass", 360f, -330f, 0.8f), ("daisy", 520f, -240f, 0.5f), ("grass", -620f, -560f, 1f), ("flower", -480f, -600f, 0.7f), ("grass", 560f, -600f, 1f), ("pebbles", 120f, -700f, 0.9f) })
            valley.Prop(name, x, y, scale).Order(-25);
    }

    public override IReadOnlyList<string> Exit => [KitButtons.HomeButtonName];

    /// <summary>A film plays here, and a child follows all of it.</summary>
    public override bool IsCalmAtRest => false;

    protected override void Build(Stage stage)
    {
        stage.FittedCamera();
        EggValley(stage);
        stage.Add("Clips").With(AudioClipData.Of(IntroManager.Sounds));
        var eggs = stage.Add(EggsName);
        foreach (var (i, letter) in IntroManager.Letters.Index())
        {
            var x = Middle + (i - 1) * Spacing;
            var egg = eggs.LetterEgg($"Egg {letter}", letter, IntroManager.EggColors[i], EggHeight).At(x, 1500).OrderAll(2 + i);
            egg.Find(LetterEggs.Letter)!.IsActive = false;
            var hatched = eggs.Add($"Letter {letter}").At(x, IntroManager.Foot - 20).Scaled(0);
            LetterRigs.Show(hatched.Add(LetterFigure), letter, LetterEm, LetterRigs.Idle, order: 5)
                .Set<RigView>(view => view.Tint(LetterRigs.BodyGroup(letter), IntroManager.EggColors[i]));
        }
        stage.Add(BotName).At(Screen.Pick(1300f, 1500f, 1800f), IntroManager.Foot - 60).Rig(Cast.Bot, "Idle", height: BotHeight).Order(9);
        stage.Add("Intro").With<IntroManager>();
        stage.HomeButton();
    }
}

/// <summary>The colours and plants of one of the valley's moods.</summary>
public sealed record ValleyMood(Color SkyTop, Color SkyBottom, Color FarHills, Color Hills, Color FieldTop, Color FieldBottom,
    Color Glow, string Tree, string Flower)
{
    public static readonly ValleyMood Golden = new(Color.Hex("#7cc8ff"), Color.Hex("#d6f0ff"), Color.Hex("#c7b6f0"), Color.Hex("#f0d38a"),
        Color.Hex("#ffd97c"), Color.Hex("#f2a94a"), Color.Hex("#fff2b8"), "tree-autumn", "sunflower");

    /// <summary>The five moods of the rounds: golden, spring, dawn, mint and dusk.</summary>
    public static readonly IReadOnlyList<ValleyMood> Rounds =
    [
        Golden,
        new(Color.Hex("#6cc6f5"), Color.Hex("#d9f3ff"), Color.Hex("#a9d8b8"), Color.Hex("#9ad67a"), Color.Hex("#b8e88a"), Color.Hex("#79c45a"),
            Color.Hex("#f4ffd0"), "tree-blossom", "tulip"),
        new(Color.Hex("#ffb3a7"), Color.Hex("#ffe6c9"), Color.Hex("#e3b3d6"), Color.Hex("#f6c39a"), Color.Hex("#ffe0a0"), Color.Hex("#f5b062"),
            Color.Hex("#fff0d8"), "tree-autumn", "sunflower"),
        new(Color.Hex("#8fd8e8"), Color.Hex("#e2fbff"), Color.Hex("#b4d7f0"), Color.Hex("#a8e0c6"), Color.Hex("#c9f0c0"), Color.Hex("#8fd09a"),
            Color.Hex("#f0fff4"), "tree-apple", "daisy"),
        new(Color.Hex("#9a8cf0"), Color.Hex("#f3c9e6"), Color.Hex("#b59ce0"), Color.Hex("#e6b1c8"), Color.Hex("#f8d08a"), Color.Hex("#e89a5a"),
            Color.Hex("#ffe3c0"), "tree-autumn", "sunflower"),
    ];
}

/// <summary>Runs the film; after its first second two taps within 0.8 s skip it. The menu is asked for once.</summary>
public sealed class IntroManager : Component
{
    public const float DoubleTapSeconds = 0.8f, DeafSeconds = 1, Foot = -330;

    public static readonly string[] Letters = ["A", "B", "C"];
    public static readonly Color[] EggColors = [Color.Hex("#f4675f"), Color.Hex("#ffc83d"), Color.Hex("#8b6cff")];
    public static readonly string[] Sounds = ["Letter-A", "Letter-B", "Letter-C", "Egg-Shell-Break", "Bounce", "Bot-Lets-Go", "Whoosh"];

    int m_CountClick;
    readonly Timer m_Timer = new();
    bool m_IsSkipIntro, m_IsLoading;

    protected override void OnCreated()
    {
        UserCache.SetEnableIntroInMenu(true);
        DataTcAndDragManager.Instance.SaveNameLevel(nameof(LEVEL.Animal));
    }

    protected override void OnFirstFrame()
    {
        CSceneTransitionManager.Instance.CloseAllTransitions(0);
        (m_CountClick, m_IsSkipIntro, m_IsLoading) = (0, false, false);
        m_Timer.SetCountDown(DeafSeconds);
        PlayFilm();
    }

    protected override void OnUpdate()
    {
        if (m_IsSkipIntro)
            return;
        m_Timer.Update(Time.Delta);
        if (m_Timer.IsDone())
            ProcessSkip();
    }

    void ProcessSkip()
    {
        if (!Input.Pressed)
            return;
        if (m_CountClick < 1)
        {
            m_CountClick = 1;
            After(DoubleTapSeconds, () => m_CountClick = 0);
            return;
        }
        m_IsSkipIntro = true;
        LoadSceneMenu();
    }

    public void LoadSceneMenu()
    {
        if (m_IsLoading)
            return;
        m_IsLoading = true;
        Utilities.LoadSceneAsyncByNameWithTransition(this, GlobalDefine.ALPHABET_MENU_MAIN, SceneTransitionType.Fade);
    }

    void PlayFilm()
    {
        var stage = World.Stage;
        foreach (var (i, letter) in Letters.Index())
        {
            var egg = stage.Find($"{IntroScene.EggsName}/Egg {letter}")!;
            var shown = stage.Find($"{IntroScene.EggsName}/Letter {letter}")!;
            var start = 0.4f + i * 1.9f;
            Tween.Sequence()
                .Wait(start)
                .Append(egg.MoveTo(new Vector2(egg.X, Foot - 100), 0.7f).Eased(Ease.OutBounce))
                .Call(() => AudioMN.Instance.PlayAudioSetting("Bounce"))
                .Append(egg.PunchTurn(14, 0.6f, 6))
                .Join(egg.PunchScale(new Vector3(0.08f, -0.08f, 0), 0.6f, 5))
                .Call(() => Hatch(egg, shown, letter))
                .For(egg);
        }
        var bot = stage.Find(IntroScene.BotName)!;
        Tween.Sequence()
            .Wait(6.2f)
            .Call(() => bot.Require<RigView>().Animation = "Walk")
            .Append(bot.MoveXTo(Screen.Pick(850f, 850f, 1000f), 1).Eased(Ease.OutQuad))
            .Call(() =>
            {
                bot.Require<RigView>().Animation = "Wave";
                AudioMN.Instance.PlayAudioSetting("Bot-Lets-Go");
            })
            .Wait(1.1f)
            .Call(LoadSceneMenu)
            .For(bot);
    }

    static void Hatch(Node egg, Node letter, string name)
    {
        AudioMN.Instance.PlayAudioSetting("Egg-Shell-Break");
        Effect.Stars.Play(egg.XY + new Vector2(0, IntroScene.EggHeight / 2), 1.6f);
        egg.ScaleTo(0, 0.25f).Eased(Ease.InBack).Then(() => egg.IsActive = false);
        var figure = letter.Find(IntroScene.LetterFigure)?.Get<RigView>();
        Tween.Sequence()
            .Wait(0.15f)
            .Append(letter.ScaleTo(1, 0.5f).Eased(Ease.OutBack))
            .Call(() =>
            {
                AudioMN.Instance.PlayAudioSetting($"Letter-{name}");
                figure?.Play(LetterRigs.Happy, LetterRigs.Idle);
            })
            .For(letter);
    }
}
