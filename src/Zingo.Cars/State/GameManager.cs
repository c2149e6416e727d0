namespace Zingo.Cars;

/// <summary>
/// The pack's state across its scenes, from its first scene until the child goes home: the vehicle, driver, mode and step
/// of the turn, what each vehicle has been played with, and the flags that the decoration and the album hand each other.
/// Each turn's driver is drawn so that every driver of a vehicle comes before any comes again, and the modes take turns.
/// </summary>
/// <remarks>
/// Made on first use as "~GameManager", which outlives scenes; <see cref="FreeMemory"/> ends it, and the next use makes a
/// fresh one. The play records live in memory only; the watched storyboards and each vehicle's album driver are preferences.
/// </remarks>
public sealed class GameManager : Component
{
    public const string NodeName = "~GameManager";

    static readonly Slot<GameManager?> instance = new();
    static readonly Slot<bool> isInit = new();

    /// <summary>Set once the manager has been made on first use; never cleared.</summary>
    public static bool IsInit { get => isInit.Value; private set => isInit.Value = value; }

    public Dictionary<string, GameData?>? PlayProcess { get; set; } = Fresh();

    public GAME_MODE GameMode { get; set; } = GAME_MODE.MINIGAME;

    public CAR_TYPE CarType { get; set; } = CAR_TYPE.POLICE_CAR;

    public CHARACTER_ENUM CharacterName { get; set; } = CHARACTER_ENUM.QUAF;

    public GAME_FLOW GameFlow { get; set; } = GAME_FLOW.INTRO;

    /// <summary>The album page to open on, that of the vehicle decorated last; -1 for none.</summary>
    public int p_IndexSnapshot = -1;

    /// <summary>The album opens with the new picture flying into its frame.</summary>
    public bool p_EffectAlbum = true;

    /// <summary>The turn was started from a picture of the album, to play that vehicle again.</summary>
    public bool p_IsPlayGameAlbum;

    /// <summary>The name under which the chosen vehicle's spoken name is heard.</summary>
    public string p_NameCarAudio = "NameCarChoose";

    string m_previousGameMode = "";

    public static GameManager Instance
    {
        get
        {
            if (instance.Value is not { IsDestroyed: false })
                Init();
            return instance.Value!;
        }
    }

    /// <summary>Makes the manager on a node of its own that outlives the scenes, for a turn in the game mode.</summary>
    public static void Init()
    {
        IsInit = true;
        var node = new Node(NodeName);
        var manager = node.Attach<GameManager>();
        manager.GameMode = GAME_MODE.MINIGAME;
        instance.Value = manager;
        node.KeepAcrossScenes();
    }

    /// <summary>
    /// One placed in a scene: idle once a manager has been made on first use; else it becomes the manager, on the crane,
    /// or goes if one is there already.
    /// </summary>
    protected override void OnCreated()
    {
        if (IsInit || instance.Value == this)
            return;
        if (instance.Value is { IsDestroyed: false })
        {
            Node.Destroy();
            return;
        }
        CarType = CAR_TYPE.CRANE;
        instance.Value = this;
        Node.KeepAcrossScenes();
    }

    /// <summary>Every vehicle without a record yet, and no album picture to open.</summary>
    public void Setup()
    {
        PlayProcess = Fresh();
        p_IndexSnapshot = -1;
    }

    /// <summary>The play records live in memory only: there is nothing to load.</summary>
    public static bool LoadFile() => false;

    /// <summary>The play records live in memory only: there is no story to load.</summary>
    public static bool LoadStoryProcess() => false;

    /// <summary>The play records live in memory only: nothing is written.</summary>
    public static void SaveFile()
    {
    }

    /// <summary>The manager if one lives, without making one.</summary>
    public static GameManager? Existing => instance.Value is { IsDestroyed: false } manager ? manager : null;

    static Dictionary<string, GameData?> Fresh() => Enum.GetNames<CAR_TYPE>().ToDictionary(name => name, _ => (GameData?)null);

    /// <summary>Ends the pack's state: the next use starts afresh. The preferences stay.</summary>
    public void FreeMemory()
    {
        PlayProcess?.Clear();
        PlayProcess = null;
        if (instance.Value == this)
            instance.Value = null;
        Node.Destroy();
    }

    public GameData? GetData(string key) => PlayProcess?.GetValueOrDefault(key);

    public string GetMinigameKey(string mode) => $"{CharacterName}_{CarType}_{mode}";

    /// <summary>
    /// Draws the turn's driver among those given, one that has not driven the vehicle in this round, and then the mode;
    /// from the album, one other than the driver of the vehicle's last picture. Then marks both played.
    /// </summary>
    public void RandomCharacter(IReadOnlyList<CHARACTER_ENUM> characters, bool IsAlbum)
    {
        if (characters.Count == 0)
            return;
        var data = GetData(CarType.ToString());
        if (data is not null)
        {
            var open = characters.Where(driver => data.Data.TryGetValue(driver.ToString(), out var played) && !played).ToList();
            if (open.Count == 0)
            {
                CharacterName = Pick(characters);
                foreach (var driver in characters)
                    data.Data[driver.ToString()] = false;
            }
            else
            {
                CharacterName = Pick(open);
            }
        }
        else
        {
            CharacterName = Pick(characters);
            data = new GameData();
            foreach (var driver in characters)
                data.Data[driver.ToString()] = false;
            foreach (var mode in Enum.GetNames<GAME_MODE>())
                data.Data[GetMinigameKey(mode)] = false;
        }
        if (IsAlbum && Prefs.GetString(UserCache.AlbumKey(CarType)) is { Length: > 0 } pictured
            && characters.Where(driver => driver.ToString() != pictured).ToList() is { Count: > 0 } others)
            CharacterName = Pick(others);
        RandomGameMode(data);
        if (PlayProcess is not null)
            PlayProcess[CarType.ToString()] = data;
        SaveGame();
    }

    /// <summary>Draws the mode: one this driver has not played the vehicle in, and not the last mode drawn when there is a choice.</summary>
    public void RandomGameMode(GameData? data)
    {
        var modes = Enum.GetValues<GAME_MODE>();
        if (data is null)
        {
            GameMode = Pick(modes);
            return;
        }
        var open = modes.Where(mode => !data.IsPlayed(GetMinigameKey(mode.ToString()))).ToList();
        if (open.Count > 0)
        {
            if (open.Count >= 2 && m_previousGameMode.Length > 0)
                open.RemoveAll(mode => mode.ToString() == m_previousGameMode);
            GameMode = Pick(open);
            m_previousGameMode = GameMode.ToString();
            return;
        }
        var candidates = m_previousGameMode.Length > 0 ? [.. modes.Where(mode => mode.ToString() != m_previousGameMode)] : modes;
        GameMode = Pick(candidates);
        m_previousGameMode = GameMode.ToString();
        foreach (var mode in modes)
            data.Data[GetMinigameKey(mode.ToString())] = false;
    }

    /// <summary>Marks the turn's driver and its mode played for the vehicle; nothing before the vehicle's first turn.</summary>
    public void SaveGame()
    {
        if (GetData(CarType.ToString()) is not { } data)
            return;
        data.Data[CharacterName.ToString()] = true;
        data.Data[GetMinigameKey(GameMode.ToString())] = true;
    }

    public void SaveCharacter()
    {
        if (GetData(CarType.ToString()) is { } data)
            data.Data[CharacterName.ToString()] = true;
    }

    /// <summary>Count distinct whole numbers from <paramref name="_Min"/> up to but not including <paramref name="_Max"/>, in the order drawn.</summary>
    public static List<int> RandomIndex(int _Min, int _Max, int _Count)
    {
        var pool = Enumerable.Range(_Min, Math.Max(0, _Max - _Min)).ToList();
        var drawn = new List<int>();
        while (drawn.Count < _Count && pool.Count > 0)
        {
            var at = Rand.Range(0, pool.Count);
            drawn.Add(pool[at]);
            pool.RemoveAt(at);
        }
        return drawn;
    }

    public static bool IsWatched_STB(string key) => UserCache.GetBool(key);

    public static void SetWatched_STB(string key) => UserCache.SetBool(key, true);

    /// <summary>Opens the vehicle's choice scene for the turn's driver; nothing without one.</summary>
    public void LoadStoryboard()
    {
        if (CharacterName != CHARACTER_ENUM.NONE)
            LoadStoryboardCar(CarType);
    }

    public static void LoadStoryboardCar(CAR_TYPE car)
    {
        if (GlobalDefine.ChooseSceneOf(car) is { } scene)
            LoadScene(scene);
    }

    /// <summary>Fades out, and the scene comes in.</summary>
    public static void LoadScene(string scene) =>
        CSceneTransitionManager.Instance.DeloyTransition(() => Utilities.LoadSceneByName(scene), SceneTransitionType.Fade);

    /// <summary>Remembers who drove the vehicle's last picture.</summary>
    public static void SaveGamePlay(CAR_TYPE _NameCar, CHARACTER_ENUM _NameCharactor) =>
        Prefs.Set(UserCache.AlbumKey(_NameCar), _NameCharactor.ToString());

    static T Pick<T>(IReadOnlyList<T> from) => from[Rand.Range(0, from.Count)];
}
