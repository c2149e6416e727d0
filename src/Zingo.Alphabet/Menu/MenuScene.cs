using Zingo.Mechanics.Minigames;

namespace Zingo.Alphabet;

/// <summary>
/// The pack's home: a board with the topic's name over an endless ring of 26 letter eggs on a meadow, and the five topic
/// figures in the grass before it. A tap on a figure paints eggs, letters and board in its colour; the ring turns under a
/// finger or a tap at its side, and a tap on the egg in the middle says its letter and opens the choice of case: a capital
/// and a small egg with one of the topic's four bots between them. The bot leaves for the egg that the child taps, and the
/// round begins.
/// </summary>
sealed class MenuScene() : Scene(GlobalDefine.ALPHABET_MENU_MAIN), IOpensTheCurtain
{
    public const string RingName = "Ring", TopicsName = "Topics", BoardName = "Board", CaseName = "CaseScreen", BotName = "BotChoose";
    public const string UpperName = "EggUpper", LowerName = "EggLower";
    public const float CaseEggHeight = 480, TopicHeight = 200;

    /// <summary>How tall an egg of the ring stands at full size: on a squarer screen taller, as tall beside its height as on a wide one.</summary>
    public static float EggHeight => Screen.Pick(370f, 290f, 290f);
    public const string SunRingName = "SunRing";
    const float LightAbove = 330, LightDiameter = 760, SunRingDiameter = 820;

    static float RingFoot => Screen.Pick(-270f, -190f, -190f);

    static float TopicFoot => Screen.Pick(-640f, -530f, -530f);

    static float BoardY => Screen.Pick(560f, 420f, 420f);

    static float CaseFoot => Screen.Pick(-520f, -440f, -440f);

    /// <summary>Home to the island; while the case of a letter is chosen, the home button that leads back to the ring first.</summary>
    public override IReadOnlyList<string> Exit => [UIControllAlphabet.BackToZingoName, UIControllAlphabet.HomeName];

    static float TopicSpacing => Screen.Pick(380f, 420f, 460f);

    protected override void Build(Stage stage)
    {
        stage.FittedCamera();
        stage.Meadow(horizon: -80);
        stage.Music("Music-Meadow", 0.7f);
        stage.TapEffects();
        stage.Add("Clips").With(AudioClipData.Of(MenuManager.Sounds));

        var manager = new MenuManager();
        var letters = stage.Add("MenuChooseLetter");
        var painter = new Menu_EggColorManager { m_ListColorEggMenu = [.. EggColors] };
        var decor = new DecorEggMenuControll();
        var board = AddBoard(letters);
        manager.m_Scroll = AddRing(letters);
        manager.m_ChooseLevel = AddTopics(letters);
        manager.m_ChooseLevel.m_EggManager = painter;
        manager.m_ChooseLevel.m_TexMeshLevel = board.Find(ChooseLevelManager.TitleName)!.Get<TextView>();
        manager.m_ChooseLevel.m_RdBoard = board.Find(PlankName)!.Get<SpriteView>();
        manager.m_MenuChooseLetter = letters;
        manager.m_MenuChooseTypeLetter = AddCaseScreen(stage);
        // The ring's eggs and the two of the case screen take the topic's colours and decorations alike.
        foreach (var egg in manager.m_Scroll.m_ListItem.Concat([manager.m_MenuChooseTypeLetter.Find(UpperName)!, manager.m_MenuChooseTypeLetter.Find(LowerName)!]))
        {
            painter.m_ListEggColorControll.Add(egg.Get<Menu_EggColorControll>());
            foreach (var level in Enum.GetValues<LEVEL>())
                decor.ListOf(level)!.Add(egg.Find(LetterEggs.Decor + level));
        }
        stage.Add("EggColors").With(painter).With(decor);
        manager.m_InitBotChoose = manager.m_MenuChooseTypeLetter.Find(BotName)!;
        manager.m_UI = UIControllAlphabet.AddTo(stage);
        stage.Add("MenuManager").With(manager);
        stage.IdleHand(MenuManager.HintSeconds, () => manager.NextMove, name: "MenuHand");
    }

    /// <summary>
    /// The eggs' colours for each topic, in the order of the topic figures: the body in the topic's colour, a shade along
    /// its lower side and a deeper one at the rim, which the board takes too.
    /// </summary>
    public static IReadOnlyList<ColorEggMenu> EggColors { get; } =
    [
        .. new[] { ("#f0821c", "#cf6414"), ("#30a05b", "#23824a"), ("#e24f4b", "#c23b3d"), ("#1585c0", "#0f6aa0"), ("#7656ea", "#5b3fc4") }
            .Zip(ChooseLevelManager.Topics, (shades, topic) => new ColorEggMenu
            {
                p_ColorEggFull = topic.Color,
                p_ColorEggDark1 = Color.Hex(shades.Item1),
                p_ColorEggDark2 = Color.Hex(shades.Item2),
                p_ColorCircle = topic.Color.Lighter(0.4f),
            }),
    ];

    public const string PlankName = "Plank";

    static Node AddBoard(Node letters)
    {
        var board = letters.Add(BoardName).At(0, BoardY);
        board.Add("Post Left").At(-220, -120).Sprite(Sprite.Box(34, 230, 12)).Tint(Color.Hex("#7d4a2c")).Order(1);
        board.Add("Post Right").At(220, -120).Sprite(Sprite.Box(34, 230, 12)).Tint(Color.Hex("#7d4a2c")).Order(1);
        board.Add("Shade").At(0, -12).Sprite(Sprite.Box(640, 170, 44)).Tint(Palette.Ink.WithAlpha(0.3f)).Order(2);
        board.Add(PlankName).Sprite(Sprite.Box(640, 160, 44)).Tint(Palette.Wood).Order(3);
        board.Add("Face").At(0, 6).Sprite(Sprite.Box(580, 110, 34)).Tint(Palette.Cream).Order(4);
        board.Add(ChooseLevelManager.TitleName).At(0, -4).Label("Animal", new TextStyle { Size = 96, Color = Palette.Orange }).Order(5);
        board.Sway(1.2f, 5);
        return board;
    }

    static ScrollMenuManager AddRing(Node letters)
    {
        var scroll = new ScrollMenuManager();
        var ring = letters.Add(RingName).At(0, RingFoot);
        ring.Add("Grass Shadow").At(0, -10).Sprite(Sprite.Disc(100)).Tint(Color.Hex("#2b2350").WithAlpha(0.12f)).Scaled(20, 0.9f).Order(0);
        for (var i = 0; i < ScrollMenuManager.Count; i++)
        {
            var letter = UtilityCollection.numberToAlpha(i, false);
            var egg = ring.MenuEgg($"Egg {letter}", letter, EggHeight, lower: letter.ToLowerInvariant()).OrderAll(2);
            scroll.m_ListItem.Add(egg);
        }
        ring.Box(8000, EggHeight * 1.5f, y: EggHeight * 0.7f).With(scroll);
        return scroll;
    }

    static ChooseLevelManager AddTopics(Node letters)
    {
        var chooser = new ChooseLevelManager();
        var topics = letters.Add(TopicsName).At(0, TopicFoot);
        foreach (var (i, topic) in ChooseLevelManager.Topics.Index())
        {
            var x = (i - 2) * TopicSpacing;
            var holder = topics.Add(topic.Level.ToString()).At(x, 0);
            holder.Add("Spot").At(0, 6).Sprite(Sprite.Disc(100)).Tint(topic.Color.WithAlpha(0.45f)).Scaled(2.6f, 0.55f).Order(1);
            var figure = holder.Add("Figure");
            if (topic.Figure is { } rig)
                figure.Rig(rig, "Idle", height: TopicHeight).Order(3);
            else
                figure.At(0, TopicHeight / 2).Sprite(topic.Picture!, height: TopicHeight).Order(3).Sway(4, 3 + i * 0.4f);
            holder.Box(TopicHeight * 1.3f, TopicHeight * 1.2f, y: TopicHeight / 2).OnTap(chooser.Choose, topic.Level);
            chooser.m_ListButton.Add(holder);
        }
        return chooser;
    }

    static Node AddCaseScreen(Stage stage)
    {
        var screen = stage.Add(CaseName).Inactive();
        screen.Add("Veil").Sprite(Sprite.Box(6000, 4000)).Tint(Palette.Sky.WithAlpha(0.55f)).Order(20);
        screen.Add("Lawn").At(0, CaseFoot + 60).Sprite(Sprite.Disc(100)).Tint(Color.Hex("#86d65c")).Scaled(24, 4.4f).Order(21);
        var choose = new MenuChooseManager();
        foreach (var (side, name, x) in new[] { (0, UpperName, -560f), (1, LowerName, 560f) })
        {
            var egg = screen.MenuEgg(name, "A", CaseEggHeight).At(x, CaseFoot).OrderAll(22);
            egg.Box(CaseEggHeight * 0.8f, CaseEggHeight, y: CaseEggHeight / 2);
            egg.Animator(AnimVimboEggControll.Chart(CaseFoot)).With<AnimVimboEggControll>();
            var chooser = new EventChooseType { p_IsLower = side == 1 };
            egg.With(chooser).OnTap(chooser.Choose);
            if (side == 0)
                choose.p_EventBoardLeft = chooser;
            else
                choose.p_EventBoardRight = chooser;
        }
        // Each time the screen opens, stars and a spinning ring of light greet the bot between the eggs.
        var light = screen.Add("Light").At(0, CaseFoot + LightAbove);
        var circle = light.Add("Circle").Scaled(0).Sprite("hub/topics/rays", width: LightDiameter).Tint(Palette.Sun.WithAlpha(0.75f)).Order(21).Inactive();
        var first = light.Add("Star 1").At(-190, 150).Sprite("kit/effects/star", 110).Order(24).Inactive();
        var second = light.Add("Star 2").At(200, -20).Sprite("kit/effects/star", 80).Order(24).Inactive();
        light.With(new LightStartAnimManager { m_AnimStarControl_1 = first, m_AnimStarControl_2 = second, m_AnimLightCircleControl = circle });
        // A ring of little suns stands round the light as the screen opens and runs out round the clock in three seconds.
        light.Add(SunRingName).AsCanvas(new Canvas { Space = CanvasSpace.World, Order = 23 }).Size(SunRingDiameter, SunRingDiameter)
            .Image("menu/sun-ring").Revealed(Reveal.Clockwise, 1).Untouchable().With(new AnimPanelUICtr { p_IsActiveAnim = true });
        // The topic's bot comes from the pack's bundle and stands here.
        screen.Add(BotName).At(0, CaseFoot);
        return screen.With(choose);
    }
}
