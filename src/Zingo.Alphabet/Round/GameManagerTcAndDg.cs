using System.Globalization;

namespace Zingo.Alphabet;

/// <summary>
/// Runs one round of a word: the egg falls and shows the letter, the child traces it, taps the egg open and drags the
/// word's letters home; then the bot drags the word away, the ground shakes, everything falls, and the word's card follows.
/// Next and back step to the neighbouring word; home goes back to the menu.
/// </summary>
/// <remarks>The manager is made before the word drag and the tracing before the egg, which read what it sets.</remarks>
public sealed class GameManagerTcAndDg : Component
{
    public const string KillTag = MenuManager.KillTag;
    public const float IdleDuration = 3, FallHeight = -1724, ShakeSeconds = 1.5f, FlashcardAfter = 2.7f;

    public static readonly string[] Sounds =
    [
        "Next-Pre", "Bounce", "Win", "Good-Job-B", "Cheering", "Zoom-Out-02", "Zoom-Out-01", "Grab", "Egg-Shell-Break",
        "Jump-short", "Impact-magic", "Fall-Down-Cartoon", "fall", "No-no-B", "Boost-Feel-Good-3", "Pop", "Whoosh",
        "Success-Cute", "Impact-whorn", .. Enumerable.Range(1, MaxCombo).Select(i => "Combo-" + i),
    ];

    /// <summary>The highest combo there is a sound for.</summary>
    public const int MaxCombo = 10;

    static readonly Slot<GameManagerTcAndDg?> m_Instance = new();

    public TracingAlphabet p_ClassTracing = null!;
    public EggControll m_ClassEggControll = null!;
    public EggAnimSpineControll? m_EggDecorControll;
    public DragManager m_DragManager = null!;
    public Node m_BlackBG = null!, m_Bot = null!;
    public UIControllAlphabet m_UI = null!;
    public List<Action> p_OnLoadDataComplete = [];

    /// <summary>How fast the word's letters edge apart when they stand on one another, in units a second.</summary>
    public float p_RatioValue = TextSpine.DefaultRatio;

    DataRoundPlayTcAndDg? m_DataUse;
    string m_NameWord = "";
    int m_TypeLetter, m_IndexSoundCombo;
    readonly Timer idle = new(IdleDuration);
    bool ending;

    public static GameManagerTcAndDg? ST_Instance => m_Instance.Value;

    public string p_NameWord => m_NameWord;

    static DataTcAndDragManager Data => DataTcAndDragManager.Instance;

    /// <summary>The sounds that a round of this word asks for.</summary>
    public static IEnumerable<string> SoundsOf(DataRoundPlayTcAndDg? row, string level) =>
    [
        .. Sounds, .. Enumerable.Range(0, 26).Select(i => "Letter-" + UtilityCollection.numberToAlpha(i, false)),
        .. Enumerable.Range(0, 26).SelectMany(i => new[] { "-Rising", "-Wiggle" }.Select(end => UtilityCollection.numberToAlpha(i, false) + end)),
        .. row is null ? [] : new[] { row.p_VoiceName.Trim() },
    ];

    protected override void OnCreated() => m_Instance.Value ??= this;

    protected override void OnDestroyed()
    {
        Scheduler.Kill(KillTag);
        if (m_Instance.Value == this)
            m_Instance.Value = null;
    }

    protected override void OnFirstFrame()
    {
        CSceneTransitionManager.Instance.CloseAllTransitions(0);
        AddUI();
        Init();
    }

    void AddUI()
    {
        CZingoUI.Instance.HideAllPanel();
        m_UI.DeActiveAllBtn();
        m_UI.ActiveHome(LoadScenceMenu);
        m_UI.ActiveNextLevel(Next);
        m_UI.ActiveBackLevel(Back);
    }

    void Init()
    {
        m_TypeLetter = Data.p_TypeLetter;
        m_DataUse = Data.p_DataUse;
        if (m_DataUse is null)
            return;
        m_NameWord = m_TypeLetter == 1 ? m_DataUse.p_Nameword.ToLowerInvariant() : m_DataUse.p_Nameword;
        // Each word is a round of its own, with as many letters to drag as it has: a long play weighs the rounds apart.
        Node.Stage!.Phase = $"round of \"{m_NameWord}\"";
        SetColor();
        p_ClassTracing.p_OnComplete = OnTracingComplete;
        p_OnLoadDataComplete.Add(p_ClassTracing.Begin);
        LoadSpriteItemTC();
        m_DragManager.SetText(m_NameWord);
        LoadEggFull();
    }

    /// <summary>The word's full egg goes into the egg's decoration, in the word's egg colour; then the egg may fall in.</summary>
    void LoadEggFull()
    {
        if (m_EggDecorControll is not { } decor)
            return;
        Data.LoadObjEggFull(template => decor.LoadEggFull(template, PlayGame));
    }

    /// <summary>The word's round picture goes to the item icon at the end of each stroke.</summary>
    void LoadSpriteItemTC() => Data.GetSpriteIcon(Data.p_NameWord, p_ClassTracing.LoadSkinIcon);

    void SetColor()
    {
        var row = m_DataUse!;
        p_ClassTracing.p_AfterTC_Color = UtilityCollection.ColorOf(row.p_HexColorSkin, p_ClassTracing.p_AfterTC_Color);
        p_ClassTracing.p_DotTC_Color = UtilityCollection.ColorOf(row.p_HexColorDot, p_ClassTracing.p_DotTC_Color);
        p_ClassTracing.p_FrontTC_Color = UtilityCollection.ColorOf(row.p_HexColorTC, p_ClassTracing.p_FrontTC_Color);
        m_DragManager.p_Color = UtilityCollection.ColorOf(row.p_HexColorLetterDrag, m_DragManager.p_Color);
        m_DragManager.p_ColorOutline = UtilityCollection.ColorOf(row.p_HexColorLetterOutlineDrag, m_DragManager.p_ColorOutline);
        if (EggAnimSpineControll.ST_Instance is { } decor)
            decor.p_ColorEgg = UtilityCollection.ColorOf(row.p_HexColorEgg, decor.p_ColorEgg);
    }

    /// <summary>The egg falls, lands, says its letter and lets the tracing begin.</summary>
    void PlayGame() => m_ClassEggControll.StartAnimEggFall(() =>
    {
        PlayAudioLetter();
        m_ClassEggControll.PlayAnimLetterScale(() =>
        {
            var ready = p_OnLoadDataComplete.ToList();
            p_OnLoadDataComplete.Clear();
            ready.ForEach(static action => action());
        });
    });

    /// <summary>
    /// The letter is traced: praise, and the egg dances; then the letter says itself and swells, dives into the egg through a
    /// black hole, and the egg may be tapped.
    /// </summary>
    void OnTracingComplete()
    {
        PlayAudioGreatingtrace();
        m_ClassEggControll.StartAnimEggDance(() =>
        {
            PlayAudioZoomOut02();
            m_ClassEggControll.StartAnimeLetter();
        });
    }

    /// <summary>
    /// The word is whole: the bot comes and drags it off, the ground shakes and all falls. The arrows to the neighbouring
    /// words go, as the round no longer steps; the home stays, so that a child may still leave for the menu meanwhile.
    /// </summary>
    public void StartAnimChangeSceneFlashCard()
    {
        if (ending)
            return;
        ending = true;
        m_UI.DeActiveNextLevel();
        m_UI.DeActiveBackLevel();
        if (!m_Bot.IsAlive() || m_Bot.Get<DragFlashCard_BotControll>() is not { } bot)
        {
            Log.Warning("The round has no bot; the word's card opens without it.");
            LoadSceneAsync(1);
            return;
        }
        bot.StartBotDragLetter(StartAllLetterFallBotDrag);
    }

    /// <summary>The bot holds the word up: its letters rise to his hands and hang there swinging; then the ground shakes.</summary>
    public void StartAllLetterFallBotDrag(float height, float seconds)
    {
        m_DragManager.StartAllLetterFallBotDrag(height, seconds);
        After(seconds, StartEarthquake);
    }

    /// <summary>The camera shakes for a second and a half; then bot and letters drop out of the picture, the camera after them.</summary>
    public void StartEarthquake()
    {
        var camera = Camera.Main.Node;
        var y = camera.Y;
        PlayAudio("Whoosh");
        camera.MoveYTo(y + 10, 0.1f).Eased(Ease.Linear).Looped(15, LoopKind.BackAndForth).Then(() =>
        {
            PlayAudioFallDownCartoon();
            m_Bot.Get<DragFlashCard_BotControll>()?.StartBotFall(FallHeight - 300, 1);
            m_DragManager.StartAllLetterFall(FallHeight - 300, 0.7f);
            camera.MoveYTo(FallHeight, 0.5f).Eased(Ease.InQuad).For(camera);
        }).For(camera);
        WaitCallAction(2.5f, () =>
        {
            LoadSceneAsync(0.2f);
            ChangeBlackBG(null);
        });
    }

    public void ChangeBlackBG(Action? callback)
    {
        if (!m_BlackBG.IsAlive())
            return;
        m_BlackBG.IsActive = true;
        m_BlackBG.Faded(0);
        Tween.Value(0, 1, 1, alpha => m_BlackBG.Faded(alpha)).Then(callback).For(m_BlackBG);
    }

    void LoadSceneAsync(float seconds) => WaitCallAction(seconds, () => Load(GlobalDefine.ALPHABET_FLASHCARD));

    protected override void OnUpdate()
    {
        if (ending)
            return;
        if (Input.Pressed)
        {
            idle.Restart();
            m_UI.ActiveNextLevel(Next);
            m_UI.ActiveBackLevel(Back);
        }
        idle.Update(Time.Delta);
        if (idle.IsDone())
        {
            m_UI.DeActiveNextLevel();
            m_UI.DeActiveBackLevel();
        }
    }

    public void Next() => Step(() => Data.GetNextDataUse());

    public void Back() => Step(() => Data.GetBackDataUse());

    void Step(Action step)
    {
        if (ending)
            return;
        ending = true;
        PlayAudioNext();
        WaitCallAction(0.3f, () =>
        {
            step();
            ResetScence();
        });
    }

    public void LoadScenceMenu()
    {
        Data.SaveIndexPlay(0);
        Load(GlobalDefine.ALPHABET_MENU_MAIN);
    }

    public void ResetScence() => Load(GlobalDefine.ALPHABET_TRACING_AND_DRAG);

    public static void WaitCallAction(float seconds, Action? action) => GameUtils.WaitCallAction(seconds, action, KillTag);

    // Sounds.

    static void PlayAudio(string name) => AudioMN.Instance.PlayAudioSetting(name);

    public void PlayAudioLetter() => PlayAudio("Letter-" + Data.p_NameLetter.ToUpperInvariant());

    public void PlayAudioCompleteTC1Line() => PlayAudioLetter();

    public void PlayAudioCompleteDrag1(string letter) => PlayAudio(letter.ToUpperInvariant() + "-Rising");

    public void PlayAudioNext() => PlayAudio("Next-Pre");

    public void PlayAudioSuccessCute() => PlayAudio("Success-Cute");

    public void PlayAudioWin() => PlayAudio("Win");

    public void PlayAudioGood() => PlayAudio("Good-Job-B");

    public void PlayAudioCheering() => PlayAudio("Cheering");

    public void PlayAudioGreatingtrace()
    {
        PlayAudioWin();
        PlayAudioGood();
        PlayAudioCheering();
    }

    public void PlayAudioZoomOut02() => PlayAudio("Zoom-Out-02");

    /// <summary>The next combo sound, one higher each call, from "Combo-1" up to "Combo-10", which then stays.</summary>
    public void PlayAudioCombo()
    {
        m_IndexSoundCombo = Math.Min(m_IndexSoundCombo + 1, MaxCombo);
        PlayAudio("Combo-" + m_IndexSoundCombo.ToString(CultureInfo.InvariantCulture));
    }

    public void PlayAudioEggJumpShort() => PlayAudio("Jump-short");

    public void PlayAudioEggImpactMagic() => PlayAudio("Impact-magic");

    public void PlayAudioFallDownCartoon() => PlayAudio("Fall-Down-Cartoon");

    public void PlayAudioImpactWhorn() => PlayAudio("Impact-whorn");

    public void PlayAudioFall() => PlayAudio("fall");

    public void PlayAudioNo() => PlayAudio("No-no-B");

    public void PlayAudioTC() => AudioMN.Instance.PlayAudioSetting("Boost-Feel-Good-3", isLoop: true, isOverride: false);

    public void StopAudioTC() => AudioMN.Instance.StopAudioST("Boost-Feel-Good-3");

    public void PlayAudioBounce() => PlayAudio("Bounce");

    public void PlayAudioEggShellBreak() => PlayAudio("Egg-Shell-Break");

    public void PlayAudioGrab() => PlayAudio("Grab");

    public void PlayAudioZoomOut01() => PlayAudio("Zoom-Out-01");

    /// <summary>A letter dropped on a wrong place: a kind "no, no" or a falling whistle.</summary>
    public void PlayAudioNoRD()
    {
        if (Rand.Range(0, 2) == 1)
            PlayAudioNo();
        else
            PlayAudioFall();
    }

    public void PlayAudioWord() => AudioMN.Instance.PlayAudioSetting(m_DataUse?.p_VoiceName.Trim() ?? "");

    void Load(string scene) => Utilities.LoadSceneAsyncByNameWithTransition(this, scene, SceneTransitionType.Fade);
}
