namespace Zingo.Alphabet;

/// <summary>
/// The pack's first scene, its little film: on a meadow three eggs drop in one after the other, wobble and burst, and the
/// letters A, B and C spring out of them and say their names; the bot runs in, waves and calls the child along. Then, or
/// at a double tap, the menu opens.
/// </summary>
sealed class IntroScene() : Scene(GlobalDefine.ALPHABET_NEW_SCENE_INTRO), IOpensTheCurtain
{
    public const string EggsName = "Eggs", BotName = "Bot";

    public override IReadOnlyList<string> Exit => [KitButtons.HomeButtonName];

    /// <summary>A film plays here, and a child follows all of it.</summary>
    public override bool IsCalmAtRest => false;

    protected override void Build(Stage stage)
    {
        stage.FittedCamera();
        stage.Meadow();
        stage.Add("Clips").With(AudioClipData.Of(IntroManager.Sounds));
        var eggs = stage.Add(EggsName);
        foreach (var (i, letter) in IntroManager.Letters.Index())
        {
            var x = (i - 1) * 430f;
            var egg = eggs.LetterEgg($"Egg {letter}", letter, IntroManager.EggColors[i], 330).At(x, 1300);
            egg.Find(LetterEggs.Letter)!.IsActive = false;
            eggs.Add($"Letter {letter}").At(x, -330).Label(letter, new TextStyle
            {
                Size = 330,
                Color = IntroManager.EggColors[i],
                OutlineColor = Color.White,
                OutlineWidth = 0.07f,
            }).Scaled(0).Order(5);
        }
        stage.Add(BotName).At(Screen.Pick(1300f, 1500f, 1800f), -420).Rig(Cast.Bot, "Idle", height: 380).Order(6);
        stage.Add("Intro").With<IntroManager>();
        stage.HomeButton();
    }
}

/// <summary>Runs the film; after its first second two taps within 0.8 s skip it. The menu is asked for once.</summary>
public sealed class IntroManager : Component
{
    public const float FilmSeconds = 8.4f, DoubleTapSeconds = 0.8f, DeafSeconds = 1;

    public static readonly string[] Letters = ["A", "B", "C"];
    public static readonly Color[] EggColors = [Color.Hex("#f4675f"), Color.Hex("#ffc83d"), Color.Hex("#8b6cff")];
    public static readonly string[] Sounds = ["Letter-A", "Letter-B", "Letter-C", "Egg-Shell-Break", "Bounce", "Bot-Lets-Go", "Whoosh"];

    int m_CountClick;
    float m_Timer;
    bool m_IsSkipIntro, m_IsLoading;

    public bool IsMenuRequested => m_IsLoading;

    protected override void OnCreated()
    {
        UserCache.SetEnableIntroInMenu(true);
        DataTcAndDragManager.Instance.SaveNameLevel(nameof(LEVEL.Animal));
    }

    protected override void OnFirstFrame()
    {
        CSceneTransitionManager.Instance.CloseAllTransitions(0);
        (m_CountClick, m_Timer, m_IsSkipIntro, m_IsLoading) = (0, 0, false, false);
        PlayFilm();
    }

    protected override void OnUpdate()
    {
        if (m_IsSkipIntro)
            return;
        m_Timer += Time.Delta;
        if (m_Timer > DeafSeconds)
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
                .Append(egg.MoveTo(new Vector2(egg.X, -420), 0.7f).Eased(Ease.OutBounce))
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
            .Append(bot.MoveXTo(Screen.Pick(700f, 860f, 980f), 1).Eased(Ease.OutQuad))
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
        Effect.Stars.Play(egg.XY + new Vector2(0, 170));
        egg.ScaleTo(0, 0.25f).Eased(Ease.InBack).Then(() => egg.IsActive = false);
        Tween.Sequence()
            .Wait(0.15f)
            .Append(letter.ScaleTo(1, 0.5f).Eased(Ease.OutBack))
            .Call(() => AudioMN.Instance.PlayAudioSetting($"Letter-{name}"))
            .Append(letter.JumpTo(letter.XY, 80, 0.6f))
            .Call(() => letter.Bob(12, 2.6f))
            .For(letter);
    }
}
