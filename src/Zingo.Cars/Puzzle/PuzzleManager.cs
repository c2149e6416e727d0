namespace Zingo.Cars;

/// <summary>
/// The puzzle scene's manager: it builds the turn's vehicle's puzzle, plays every sound of it on one voice, each new one
/// cutting the last, and goes on to the vehicle's game.
/// </summary>
/// <remarks>
/// Right drops climb the ten combos and start again after the tenth; a wrong drop starts the climb again. On the last
/// part the praise follows the combo, and the vehicle's name follows at 2.4 times the two together.
/// </remarks>
public sealed class PuzzleManager : Component
{
    public const string PraiseSound = "Praise-Car";
    public const int Combos = 10;
    public const float VoiceAfter = 2.4f;

    public static readonly string[] WrongSounds = ["No-B", "No-no-B", "Bot-Oops"];

    static readonly Slot<PuzzleManager?> instance = new();

    public static PuzzleManager? Instance => instance.Value;

    public Action? OnPlaySoundFinish, OnBeginPlayVoice;
    public Node? p_EffectFinish;
    public bool p_BotEffect = true;
    public CAR_TYPE p_carType;

    /// <summary>The twelve vehicles' puzzles, each made when its vehicle's turn comes.</summary>
    public Func<CAR_TYPE, Node, Node?> p_templates = (_, _) => null;

    public string p_Good_Job_B = PraiseSound;
    public string[] p_Combo = [.. ComboClimb.Sounds(Combos)];
    public string[] p_soundsWrong = WrongSounds;
    public int m_levelSoundPuzzle;

    AudioWorker? playing;

    /// <summary>The puzzle now on the board.</summary>
    public PuzzleController_Spine? Controller { get; private set; }

    protected override void OnCreated()
    {
        if (instance.Value is { IsDestroyed: false })
            Node.Destroy();
        else
            instance.Value = this;
    }

    protected override void OnDestroyed()
    {
        if (instance.Value == this)
            instance.Value = null;
    }

    protected override void OnFirstFrame()
    {
        StartGame();
        CSceneTransitionManager.Instance.CloseAllTransitions(0);
    }

    public void StartGame()
    {
        p_carType = GameManager.Instance.CarType;
        if ((int)p_carType is >= 0 and < 12)
            Controller = InitGame(p_carType)?.Get<PuzzleController_Spine>();
    }

    public Node? InitGame(CAR_TYPE car)
    {
        var made = p_templates(car, Node);
        made?.IsActive = true;
        return made;
    }

    public void PlaySoundEfxRight(bool isFinish, bool keepLv)
    {
        if (!keepLv)
            m_levelSoundPuzzle = m_levelSoundPuzzle + 1 > Combos ? 1 : m_levelSoundPuzzle + 1;
        if (m_levelSoundPuzzle is < 1 or > Combos)
            return;
        var combo = PlaySound(p_Combo[m_levelSoundPuzzle - 1]);
        if (!isFinish)
            return;
        var comboLength = LengthOf(combo);
        After(comboLength, () =>
        {
            PlaySound(p_Good_Job_B);
            OnBeginPlayVoice?.Invoke();
        });
        var praiseLength = AudioManager.Instance.GetAudioClip(p_Good_Job_B)?.Length ?? 0;
        After((comboLength + praiseLength) * VoiceAfter, () =>
        {
            if (ChooseVoiceCar() is not { } voice)
                return;
            var said = PlaySound(voice);
            if (OnPlaySoundFinish is { } then)
                After(LengthOf(said), then);
        });
    }

    public void PlaySoundEfxWrong()
    {
        m_levelSoundPuzzle = 0;
        if (p_soundsWrong.Length > 0)
            PlaySound(p_soundsWrong[Rand.Range(0, p_soundsWrong.Length)]);
    }

    /// <summary>Plays a sound on the puzzle's voice, cutting what it was saying.</summary>
    public AudioWorker? PlaySound(string clip)
    {
        playing?.Stop();
        return playing = AudioManager.Play(clip);
    }

    public void PlaySound(string clip, float delay) => After(delay, () => PlaySound(clip));

    public void PlaySound(string clip, float delay, bool useCallback) => After(delay, () => PlaySound(clip, OnPlaySoundFinish));

    public void PlaySound(string clip, Action? callback)
    {
        var said = PlaySound(clip);
        if (OnPlaySoundFinish is not null && callback is not null)
            After(LengthOf(said), callback);
    }

    static float LengthOf(AudioWorker? worker) => worker?.Clip?.Length ?? 0;

    /// <summary>The turn's vehicle's spoken name; none for a value that names no vehicle.</summary>
    public string? ChooseVoiceCar() => (int)p_carType is >= 0 and < 12 ? Vehicles.Of(p_carType).NameSound : null;

    /// <summary>The finish's stars and the two cheering bots.</summary>
    public void ShowFinish()
    {
        UIManager.Instance?.HideButton(BUTTON_FUNTION.RETRY);
        p_EffectFinish?.IsActive = true;
        if (p_BotEffect)
            EffectBotCongratulate.ShowEffect();
    }

    /// <summary>The vehicle's game.</summary>
    public void Loadminigame()
    {
        if (GlobalDefine.MinigameOf(p_carType) is { } scene)
            LoadScene(scene);
    }

    public static void LoadScene(string name) => GameManager.LoadScene(name);

    public static void LoadSceneSTBFinal() => Utilities.LoadSceneByName(GlobalDefine.POMBYCAR_SCENE_STB_FINAL);
}
