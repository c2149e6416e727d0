namespace Zingo.Numbers;

/// <summary>
/// The touch game of the current number: the number stands poorly with germs on its digits, and each tapped germ counts
/// its digit's place aloud, with the count rising from it. At the number a rising voice says it, the germs fly off, the
/// number is sucked away and the counting game opens.
/// </summary>
/// <remarks>
/// Order: at its first frame the number sways, the room takes the leading digit's colours and the figures answer taps;
/// "Touch-0" comes 0.6 s later. Each tap says the count, and the tap that reaches the number says it rising and then the
/// bot's last line, while the figures finish, the number is vacuumed away and a Fade leads to "Count_Pomby123_New".
/// </remarks>
public sealed class TouchCtrl : Component
{
    public const string IntroSound = "Touch-0", NextSound = "Next-Pre";
    public const string VacuumSound = "Fly-thought2", PopSound = "Multimedia-Pop";

    /// <summary>The least time between the number's going and the counting game's curtain; building its row counts towards it.</summary>
    const float ExitPadding = 0.5f;

    const float SwayDegrees = 3, SwaySeconds = 1.4f, IntroDelay = 0.6f, ClickGuard = 0.1f, FloatSeconds = 1.3f, FloatHeight = 260, ShakeSeconds = 0.5f;

    /// <summary>The wall and the floor's colours, for each leading digit from one to nine.</summary>
    static readonly (string Background, string Camera)[] Colours =
    [
        ("#b1e8bbff", "#d7f7dfff"), ("#f2c0c0ff", "#ffdedeff"), ("#bfd9efff", "#e1f4ffff"), ("#f4e8cbff", "#fcfaf0ff"),
        ("#f4e1f4ff", "#fcf0faff"), ("#e3efd8ff", "#f8fcf5ff"), ("#b9c6efff", "#dee4fcff"), ("#d3cde8ff", "#e9e4f4ff"),
        ("#f4d2abff", "#f9e6cdff"),
    ];

    public TouchNumberCtrl m_NumberCtrl = null!;
    public RigView? m_Bot;
    public float m_BotIdleSoundInterval = 3;
    public SoundConfigData Sounds = new();

    readonly Timer m_BotIdleSoundTimer = new();
    bool m_isAbleToTouch, m_enableClick, m_StartPlayingFinalSound;
    Tween? sway;

    public int NumberWillTouch { get; private set; }

    public bool StartPlayingFinalSound => m_StartPlayingFinalSound;

    /// <summary>
    /// How long after the child's last touch the hand taps a germ: soon, so that a child who taps about the room, on the bot
    /// or the number's feet, sees between its taps what counts.
    /// </summary>
    public const float IdleSeconds = 1.5f;

    /// <summary>The move that waits for the child: until the number is whole, a tap on a germ still on it.</summary>
    public MoveHint? NextMove =>
        m_isAbleToTouch && m_NumberCtrl.m_Number.SelectMany(figure => figure.m_arrVirusDisable).FirstOrDefault(virus => virus.IsActiveInScene) is { } germ
            ? MoveHint.Tap(germ.XY) : null;

    /// <summary>The leading digit that picks the colours: 1 to 9, and 1 for a hundred.</summary>
    public static int LeadingDigit(int number) => number < 10 ? number : number / 10 is 10 ? 1 : number / 10;

    /// <summary>The wall's and the room's colours of a number.</summary>
    public static (Color Background, Color Camera) ColoursOf(int number)
    {
        var digit = LeadingDigit(number);
        if (digit is < 1 or > 9)
        {
            Log.Error("Something wrong !!!!");
            return (Color.Clear, Color.Clear);
        }
        return (Color.Hex(Colours[digit - 1].Background), Color.Hex(Colours[digit - 1].Camera));
    }

    /// <summary>What a count is said as: the number itself rising, any other count brightly.</summary>
    public static string VoiceOf(int value, int number) => value == number ? NumberVoices.Number(value) : NumberVoices.Series(value);

    protected override void OnFirstFrame()
    {
        CSceneTransitionManager.Instance.CloseAllTransitions(0);
        Input.MultiTouch = true;
        NumberWillTouch = UserCache_Pomby123_New.GetCurrentNumberPlayed();
        m_NumberEffectConfigData = ConfigManager_Pomby123_New.NumberEffectConfigData;
        (m_isAbleToTouch, m_StartPlayingFinalSound) = (true, false);
        m_BotIdleSoundTimer.SetCountDown(m_BotIdleSoundInterval);
        var root = m_NumberCtrl.Node;
        m_NumberCtrl.Touch_Ctrl = this;
        root.LocalAngle = -SwayDegrees;
        sway = root.TurnLocalTo(SwayDegrees, SwaySeconds).Eased(Ease.InOutSine).Forever(LoopKind.BackAndForth);
        m_NumberCtrl.OnTouch += OnNumberTouch;
        m_NumberCtrl.UnlockTouch();
        Run(Routine.Call(Wait.Seconds(IntroDelay), () => AudioManager.Play(IntroSound)));
        Run(Routine.Call(Wait.Seconds(ClickGuard), () => m_enableClick = true));
    }

    protected override void OnUpdate()
    {
        if (m_isAbleToTouch && m_BotIdleSoundTimer.Tick())
        {
            Say(Pick(Sounds.m_BlackBotIdleList));
            m_BotIdleSoundTimer.SetCountDown(m_BotIdleSoundInterval);
        }
    }

    void OnNumberTouch(int value, Node? parent)
    {
        var isFinal = value == NumberWillTouch;
        Run(PlayNumberSound(value, isFinal));
        AudioManager.Instance.KillWorker(IntroSound);
        if (isFinal)
        {
            m_isAbleToTouch = false;
            Run(m_NumberCtrl.Done());
            Run(Routine_Done());
        }
        else if (m_isAbleToTouch)
            Shake();
        CreateNumberEffect(value, parent);
    }

    /// <summary>The number shivers as a germ is knocked off it.</summary>
    void Shake()
    {
        foreach (var figure in m_NumberCtrl.m_Number)
            figure.Node.PunchTurn(9, ShakeSeconds, vibrato: 8);
    }

    IEnumerable<Wait> PlayNumberSound(int value, bool isFinal)
    {
        Say(Pick(Sounds.m_BlackBotTouchList));
        var voice = AudioManager.Play(VoiceOf(value, NumberWillTouch));
        yield return Wait.Until(() => voice is not { IsPlaying: true });
        if (!isFinal)
            yield break;
        m_StartPlayingFinalSound = true;
        Say(Sounds.m_FinalBotTouch);
    }

    void Say(string? line)
    {
        if (string.IsNullOrEmpty(line))
            return;
        AudioManager.Play(line);
        m_Bot?.Play("Talk");
        m_Bot?.Queue("Idle", loop: true);
    }

    static string? Pick(string[] lines) => lines.Length == 0 ? null : lines[Rand.Range(0, lines.Length)];

    /// <summary>
    /// The count rises from the tapped germ and fades, upright whatever the germ's turn, along one of four ways of
    /// floating that its animator picks by "RandomFloating"; each of its digits stands where the pack's configuration
    /// places it, a little smaller for a hundred.
    /// </summary>
    void CreateNumberEffect(int value, Node? parent)
    {
        var (body, shade) = NumberColours.Of(LeadingDigit(NumberWillTouch) % 10);
        var at = parent?.XY ?? m_NumberCtrl.Node.XY;
        var effect = World.Stage.Add("Count Effect").At(at + new Vector2(0, 40));
        var floating = effect.Add(FloatingPath);
        foreach (var (name, digit, place) in DigitsOf(value, m_NumberEffectConfigData))
        {
            var holder = floating.Add(name).At(place.X, place.Y);
            if (value >= 100)
                holder.LocalScale = new Vector3(HundredScale, HundredScale, 1);
            // The shade is ringed in white and all of it stands over the room, so that it reads on the digit figure of its
            // own colour.
            foreach (var (layer, colour, offset, ring) in new[] { ("Shade", shade, -10f, 0.12f), ("Face", body, 0f, 0f) })
            {
                var style = new TextStyle { Size = CountSize, Color = colour, OutlineColor = Color.White, OutlineWidth = ring };
                var label = holder.Add(layer).At(0, offset).Label($"{digit}", style).Require<TextView>();
                label.Order = CountOrder + (ring > 0 ? 0 : 1);
                label.FadeTo(0, FloatSeconds * 0.5f).Delayed(FloatSeconds * 0.5f);
            }
        }
        effect.Attach(new Animator { Chart = Floating }).SetInt(RandomFloating, Rand.Range(0, Floatings));
        effect.Destroy(FloatSeconds);
    }

    /// <summary>The floating count's digits' names, from the units up.</summary>
    public const string UnitsDigit = "Sprite_UnitsDigit", TensDigit = "Sprite_TensDigit", HundredsDigit = "Sprite_HundredsDigit";

    /// <summary>How large a floating count's digits are drawn, and how much smaller those of a hundred.</summary>
    public const float CountSize = 230, HundredScale = 0.8f, DigitAdvance = 0.56f;

    /// <summary>
    /// The digits of a floating count, highest place first, each with the place the configuration gives it for this
    /// number, or else side by side about the middle.
    /// </summary>
    public static List<(string Name, int Digit, Vector3 Place)> DigitsOf(int value, NumberEffectConfigData? places)
    {
        var digits = NumberFigure.DigitsOf(value);
        string[] names = digits.Length switch { 1 => [UnitsDigit], 2 => [TensDigit, UnitsDigit], _ => [HundredsDigit, TensDigit, UnitsDigit] };
        var given = places?.LocalPosDic.GetValueOrDefault(value);
        var scale = value >= 100 ? HundredScale : 1;
        return [.. digits.Take(names.Length).Select((digit, i) => (names[i], digit, given is { } list && i < list.Count ? list[i]
            : new Vector3((i - (digits.Length - 1) / 2f) * DigitAdvance * CountSize * scale, 0, 0)))];
    }

    NumberEffectConfigData? m_NumberEffectConfigData;

    public const string RandomFloating = "RandomFloating", FloatingPath = "Floating";

    /// <summary>Above the digit figures and their germs.</summary>
    const int CountOrder = 300;

    /// <summary>How many ways a count has of floating up.</summary>
    public const int Floatings = 4;

    /// <summary>The count's ways of floating up: straight, drifting left, drifting right, and swaying as it rises.</summary>
    static readonly StateChart Floating = FloatingChart();

    static StateChart FloatingChart()
    {
        var chart = new StateChart().State("Rest");
        Vector2[][] ways =
        [
            [new(0, 0), new(0, FloatHeight)],
            [new(0, 0), new(-30, FloatHeight * 0.5f), new(-70, FloatHeight)],
            [new(0, 0), new(30, FloatHeight * 0.5f), new(70, FloatHeight)],
            [new(0, 0), new(-40, FloatHeight * 0.33f), new(40, FloatHeight * 0.66f), new(0, FloatHeight)],
        ];
        for (var way = 0; way < ways.Length; way++)
        {
            var keys = ways[way];
            var clip = new KeyClip(FloatSeconds).Move(FloatingPath,
                [.. keys.Select((key, k) => new ClipKey<Vector2>(FloatSeconds * k / (keys.Length - 1), key, Ease.OutSine))]);
            chart.State($"Floating{way}", clip).OnInt(RandomFloating, way, $"Floating{way}", from: "Rest");
        }
        return chart;
    }

    /// <summary>Waits for the figures' jiggle, sucks the number away, then fades to the counting game.</summary>
    IEnumerable<Wait> Routine_Done()
    {
        yield return Wait.Until(() => m_NumberCtrl.DoFinishAnim);
        sway?.Kill();
        var root = m_NumberCtrl.Node;
        AudioManager.Play(VacuumSound);
        root.ScaleTo(new Vector3(0.05f, 0.05f, 1), 0.9f).Eased(Ease.InBack);
        root.TurnBy(360, 0.9f).Eased(Ease.InQuad);
        root.MoveTo(root.XY + new Vector2(0, 420), 0.9f).Eased(Ease.InQuad);
        yield return Wait.Seconds(0.8f);
        Effect.Stars.Play(root.XY, 1.2f);
        AudioManager.Play(PopSound);
        yield return Wait.Seconds(0.1f);
        m_NumberCtrl.DoFinishVacuum = true;
        if (DataManager_Pomby123_New.Instance is { } ready)
        {
            yield return Wait.For(ready.PreloadCountGO());
            var pad = ExitPadding - 2 * DataManager_Pomby123_New.BuildPause * ready.PreloadCountGOList.Count;
            if (pad > 0)
                yield return Wait.Seconds(pad);
        }
        else
        {
            yield return Wait.Seconds(ExitPadding);
        }
        Scheduler.Kill(GameUtils.CanBeKilled);
        CSceneTransitionManager.Instance.DeloyTransition(() => Utilities.LoadSceneByName(GlobalDefine.NUMBERS_COUNT),
            SceneTransitionType.Fade);
    }

    public void ClickBack()
    {
        Scheduler.Kill(GameUtils.CanBeKilled);
        UserCache_Pomby123_New.SetMenuZoomInStatus(true);
        CSceneTransitionManager.Instance.DeloyTransition(() => Utilities.LoadSceneByName(GlobalDefine.NUMBERS_MENU),
            SceneTransitionType.Fade);
    }

    public void NextNumber() => GoTo(NumberWillTouch % 100 + 1);

    public void PrevNumber() => GoTo((NumberWillTouch + 98) % 100 + 1);

    void GoTo(int number)
    {
        if (!m_enableClick)
            return;
        AudioManager.Play(NextSound);
        UserCache_Pomby123_New.SetCurrentNumberPlayed(number);
        DataManager_Pomby123_New.Instance?.Init();
        CSceneTransitionManager.Instance.DeloyTransition(() => Utilities.LoadSceneByName(GlobalDefine.NUMBERS_TOUCH),
            SceneTransitionType.Fade);
    }
}
