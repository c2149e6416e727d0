namespace Zingo.Undersea;

/// <summary>
/// The undersea world's configuration, read once and kept for the run: the table of paths, which names every other file,
/// and the game's own settings. Each is handed out through a property that reads it again while it is missing. A file that
/// is missing, does not parse or is of the wrong kind leaves its configuration none, silently.
/// </summary>
public sealed class CConfigManagerGubbly : Component
{
    public const string GeneralGameConfigPath = "undersea/config/general_path_config";

    static readonly Slot<CConfigManagerGubbly?> instance = new();

    CGeneralPathConfig? _generalPathConfig;
    CGameConfig? _gameConfig;
    CCharacterInfoConfig? _characterInfoConfig;
    CPlayerProfile? _playerProfileTemplate;

    /// <summary>The one configuration manager, made and kept across scenes when there is none.</summary>
    public static CConfigManagerGubbly Instance
    {
        get
        {
            if (instance.Value is { IsDestroyed: false } manager)
                return manager;
            var node = new Node("ConfigManager");
            node.KeepAcrossScenes();
            return node.Attach<CConfigManagerGubbly>();
        }
    }

    public CGeneralPathConfig? GeneralPathConfig => _generalPathConfig ?? LoadGeneralPathConfig();

    public CGameConfig? GameConfig => _gameConfig ?? LoadGameConfig();

    /// <summary>What the dress-up character can wear, and in which colours.</summary>
    public CCharacterInfoConfig? CharacterInfoConfig =>
        _characterInfoConfig ??= GeneralPathConfig?.CharacterInfoPath is { } path && Read(path) is { IsObject: true } root
            ? new CCharacterInfoConfig(root)
            : null;

    /// <summary>The profile that a new player starts with.</summary>
    public CPlayerProfile? PlayerProfileTemplate =>
        _playerProfileTemplate ??= GeneralPathConfig?.PlayerProfileTemplatePath is { } path && Read(path) is { IsObject: true } root
            ? new CPlayerProfile(root)
            : null;

    protected override void OnCreated()
    {
        if (!instance.Claim(this))
            return;
        Init();
    }

    protected override void OnDestroyed() => instance.Release(this);

    public void Init() => LoadConfig();

    public void LoadConfig()
    {
        LoadGeneralPathConfig();
        LoadGameConfig();
        _ = CharacterInfoConfig;
    }

    public CGeneralPathConfig? LoadGeneralPathConfig() =>
        Read(GeneralGameConfigPath) is { IsObject: true } root ? _generalPathConfig = new CGeneralPathConfig(root) : _generalPathConfig;

    public CGameConfig? LoadGameConfig() =>
        _generalPathConfig is { GameConfigPath: { } path } && Read(path) is { IsObject: true } root
            ? _gameConfig = new CGameConfig(root)
            : _gameConfig;

    /// <summary>The parsed text of a file, or an empty answer when there is no such file or it does not parse.</summary>
    static Json Read(string path) => Json.Load(path);
}

/// <summary>The table of paths: where each configuration file and each folder of settings lies.</summary>
public sealed class CGeneralPathConfig(Json root)
{
    public string? FontsAssetPath { get; set; } = root["FONT_ASSET_PATH"].Text;
    public string? CharacterInfoPath { get; set; } = root["CHARACTER_INFO_PATH"].Text;
    public string? ActivitiesConfigPath { get; set; } = root["ACTIVITIES_CONFIG_PATH"].Text;
    public string? EffectConfigPath { get; set; } = root["EFFECT_CONFIG_PATH"].Text;
    public string? GameConfigPath { get; set; } = root["GAME_CONFIG_PATH"].Text;
    public string? PlayerProfileTemplatePath { get; set; } = root["PLAYER_PROFILE_TEMPLATE_PATH"].Text;
    public string? CharacterSkinImgPath { get; set; } = root["CHARACTER_SKIN_IMG_PATH"].Text;
    public string? ScreenTransitionPrefabResourcePath { get; set; } = root["SCREEN_TRANSITION_PREFAB_RESOURCE_PATH"].Text;
    public string? ScreenTransitionShadersResourcePath { get; set; } = root["SCREEN_TRANSITION_SHADERS_RESOURCE_PATH"].Text;
    public string? WaterBlurSettingPath { get; set; } = root["WATER_BLUR_SETTING_PATH"].Text;
    public string? BaseWaterBubbleEffectSettingPath { get; set; } = root["BASE_WATER_BUBBLE_EFFECT_SETTING_PATH"].Text;
    public string? BaseActivityCutscenesSettingsPath { get; set; } = root["BASE_ACTIVITY_CUTSCENE_SETTINGS_PATH"].Text;
    public string? BaseMainMenuResolutionSettingsPath { get; set; } = root["BASE_MAIN_MENU_RESOLUTION_SETTING_PATH"].Text;
    public string? BaseCharacterSetupResolutionSettingsPath { get; set; } = root["BASE_CHARACTER_SETUP_RESOLUTION_SETTING_PATH"].Text;
    public string? MovieAnimalTextSettingPath { get; set; } = root["MOVIE_ANIMAL_TEXT_SETTING_PATH"].Text;
}

/// <summary>The gameplay scene's start values and the words of the loading steps.</summary>
public sealed class CGameConfig(Json root)
{
    public SetupSceneConfig? SetupScene_Config { get; set; } = root["SetupScene"].Record(_ => new SetupSceneConfig());
    public GameplaySceneConfig? GameplayScene_Config { get; set; } = root["GameplayScene"].Record(scene => new GameplaySceneConfig(scene));
    public LoadingInfoConfig? LoadingInfo_Config { get; set; } = root["GameLoadingInfo"].Record(info => new LoadingInfoConfig(info));

    /// <summary>The set-up scene's settings; it has none yet.</summary>
    public sealed class SetupSceneConfig;

    public sealed class GameplaySceneConfig(Json scene)
    {
        public Vector3 CharacterStartPosition { get; set; } = scene["CharacterStartPosition"].Vector3;
        public Vector3 CameraStartPosition { get; set; } = scene["CameraStartPosition"].Vector3;

        /// <summary>The camera's half height when the sea opens, written as a number or as its text.</summary>
        public float CameraStartOrthographic { get; set; } = scene["CameraStartOrthographic"].Float();

        public Vector2 AssetLoadingDistanceThreshold { get; set; } = scene["AssetLoadingDistanceThreshold"].Vector2;
    }

    public sealed class LoadingInfoConfig
    {
        public LoadingInfoConfig(Json info)
        {
            foreach (var (key, value) in info.Entries)
            {
                TotalInfos++;
                if (Enum.TryParse<GameLoadingInfo>(key, out var step) && !key.All(char.IsAsciiDigit))
                    LoadingInfos.TryAdd(step, value.Text ?? "");
            }
        }

        public Dictionary<GameLoadingInfo, string> LoadingInfos { get; set; } = [];

        /// <summary>How many entries the file has, those that name no step too.</summary>
        public int TotalInfos { get; set; }

        public string GetLoadingInfoMsg(GameLoadingInfo step) => LoadingInfos.GetValueOrDefault(step) ?? "";
    }
}
