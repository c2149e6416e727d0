namespace Zingo.Common;

/// <summary>
/// Holds the hub's configuration for the whole run. All the hub's is read at creation, an area's record at its first use; a
/// file that failed is tried again at each use.
/// </summary>
public sealed class CConfigManager() : OnDemandSingleton<CConfigManager>("ConfigManager", OnLoadType.DO_NOT_DESTROY)
{
    public const string GENERAL_GAME_CONFIG_PATH = "Config/General_Game_Config";

    readonly Dictionary<Type, object> held = [];
    bool isReloading;

    public CGeneralGameConfig? GeneralGameConfig =>
        Hold(static () => Json.Load(GENERAL_GAME_CONFIG_PATH).Record(json => new CGeneralGameConfig(json)));

    public CPombyAppSceneAssetConfig? PombyAppSceneConfig =>
        FromObject(paths => paths.POMBYAPP_SCENE_ASSET_CONFIG_PATH, json => new CPombyAppSceneAssetConfig(json));

    public CPombyAppRuntimeAssetConfig? PombyAppRuntimeAssetConfig =>
        FromList(paths => paths.POMBYAPP_RUNTIME_ASSET_CONFIG_PATH, json => new CPombyAppRuntimeAssetConfig(json));

    public CStoryboardRuntimeAssetConfig? StoryboardRuntimeAssetConfig =>
        FromList(paths => paths.STB_RUNTIME_ASSET_CONFIG_PATH, json => new CStoryboardRuntimeAssetConfig(json));

    public CTelevisionConfig? TelevisionConfig => FromList(paths => paths.TELEVISION_CONFIG_PATH, json => new CTelevisionConfig(json));

    public CScreenTVUIConfig? ScreenTVUIConfig =>
        FromList(paths => paths.SCREEN_TV_UI_CONFIG_PATH, json => new CScreenTVUIConfig(json));

    public CAssetDeliveryConfig? Asset_Delivery_Config =>
        FromObject(paths => paths.ASSET_DELIVERY_CONFIG_PATH, json => new CAssetDeliveryConfig(json));

    public CLocalizationConfig? LocalizationConfig => Hold(() =>
        Held<CGeneralGameConfig>()?.LOCALIZATION_CONFIG_PATH is { } folder ? CLocalizationConfig.Load(folder) : null);

    public CPianoConfig? PianoConfig => FromList(paths => paths.ACTIVITY_PIANO_CONFIG_PATH, json => new CPianoConfig(json));

    public CDancingUIConfig? DancingUIConfig =>
        FromList(paths => paths.DANCING_UI_CONFIG_PATH, json => new CDancingUIConfig(json));

    public CLocalizationFontConfig? LocalizationFontConfig =>
        FromObject(paths => paths.LOCALIZATION_FONT_CONFIG_PATH, json => new CLocalizationFontConfig(json));

    public CActivityGameConfig? ActivityGameConfig =>
        FromObject(paths => paths.ACTIVITY_GAME_CONFIG_PATH, json => new CActivityGameConfig(json));

    public CMenuActivityConfig? ActivityMenuConfig => FromMenus(GameplayScene.Activity, json => new CMenuActivityConfig(json));

    public CMenuMainConfig? MainMenuConfig => FromMenus(GameplayScene.MainMenu, json => new CMenuMainConfig(json));

    public CPuzzleGameConfig? PuzzleGameConfig =>
        FromObject(paths => paths.ACTIVITY_PUZZLE_CONFIG_PATH, json => new CPuzzleGameConfig(json));

    public CCardMatchingUIConfig? CardMatchingUIConfig =>
        FromList(paths => paths.CARD_MATCHING_UI_CONFIG_PATH, json => new CCardMatchingUIConfig(json));

    public List<CCardMatchingColorConfig>? CardColorConfigs => Hold(() => Held<CGeneralGameConfig>() is { } paths
        ? paths.ActivityTopicList?.Select(topic => Json.Load($"{paths.CARD_MATCHING_COLOR_CONFIG_PATH}/{topic}")
            .Record(json => new CCardMatchingColorConfig(topic, json))).OfType<CCardMatchingColorConfig>().ToList()
        : null);

    public CFeatureGameConfig? FeatureGameConfig =>
        FromObject(paths => paths.FEATURE_GAME_CONFIG_PATH, json => new CFeatureGameConfig(json));

    public CTracingConfig? TracingConfig => FromList(paths => paths.TRACING_CONFIG_PATH, json => new CTracingConfig(json));

    public CPaintConfig? PaintConfig => FromList(paths => paths.ACTIVITY_PAINT_CONFIG_PATH, json => new CPaintConfig(json));

    public CPracticeSoundTextConfig? PracticeUIConfig =>
        FromList(paths => paths.PRACTICE_UI_CONFIG_PATH, json => new CPracticeSoundTextConfig(json));

    public CActivityTopicConfig? GetActivityTopicByName(ActivityName activity) => ActivityGameConfig?.GetActivityTopicConfig(activity);

    public CCardMatchingColorConfig? GetCardColorConfigByTopic(string topic) =>
        CardColorConfigs?.Find(config => config.TopicName.Equals(topic, StringComparison.OrdinalIgnoreCase));

    /// <summary>An area's configuration record of that type, read on first use; null while its file cannot be read.</summary>
    public T? Record<T>() where T : ConfigRecord, new() => Hold(static () => new T() is var record && record.ReadFile() ? record : null);

    /// <summary>Lets go of an area's record, as its area is left; it is read again at its next use.</summary>
    public void Forget<T>() where T : ConfigRecord => held.Remove(typeof(T));

    /// <summary>Whether an area's record is held.</summary>
    public bool Holds<T>() where T : ConfigRecord => held.ContainsKey(typeof(T));

    public void Init() => LoadConfig();

    /// <summary>Reads every file anew, in this order, then the areas' records held. One that fails leaves what was held before.</summary>
    public void LoadConfig()
    {
        isReloading = true;
        try
        {
            _ = GeneralGameConfig;
            _ = PombyAppSceneConfig;
            _ = PombyAppRuntimeAssetConfig;
            _ = StoryboardRuntimeAssetConfig;
            _ = TelevisionConfig;
            _ = ScreenTVUIConfig;
            _ = Asset_Delivery_Config;
            _ = LocalizationConfig;
            _ = LocalizationFontConfig;
            _ = ActivityGameConfig;
            _ = PuzzleGameConfig;
            _ = CardMatchingUIConfig;
            _ = CardColorConfigs;
            _ = ActivityMenuConfig;
            _ = MainMenuConfig;
            _ = PianoConfig;
            _ = DancingUIConfig;
            _ = FeatureGameConfig;
            _ = PracticeUIConfig;
            _ = TracingConfig;
            _ = PaintConfig;
            // An area's records are read when its scenes first ask, so that a start reads no pack's files; those held are read anew.
            foreach (var type in held.Keys.Where(type => type.IsAssignableTo(typeof(ConfigRecord))).ToList())
                Hold(() => Activator.CreateInstance(type) is ConfigRecord fresh && fresh.ReadFile() ? fresh : null, type);
        }
        finally
        {
            isReloading = false;
        }
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        if (IsInstance)
            LoadConfig();
    }

    T? FromObject<T>(Func<CGeneralGameConfig, string?> path, Func<Json, T> build) where T : class => Hold(() => Root(path).Record(build));

    T? FromList<T>(Func<CGeneralGameConfig, string?> path, Func<Json, T> build) where T : class =>
        Hold(() => Root(path) is { IsList: true } root ? build(root) : null);

    T? FromMenus<T>(GameplayScene menu, Func<Json, T> build) where T : class => Hold(() =>
        Root(paths => paths.ACTIVITY_MENU_CONFIG_PATH) is var root && root.Has($"{menu}") ? build(root[$"{menu}"]) : null);

    /// <summary>The root of a file that the general configuration names.</summary>
    Json Root(Func<CGeneralGameConfig, string?> path) => Held<CGeneralGameConfig>() is { } paths ? Json.Load(path(paths)) : default;

    /// <summary>The held configuration of a type, loaded first if there is none.</summary>
    T? Hold<T>(Func<T?> load) where T : class => Hold(load, typeof(T)) as T;

    object? Hold(Func<object?> load, Type type)
    {
        if ((isReloading || held.GetValueOrDefault(type) is null) && load() is { } loaded)
            held[type] = loaded;
        return held.GetValueOrDefault(type);
    }

    T? Held<T>() where T : class => held.GetValueOrDefault(typeof(T)) as T;
}
