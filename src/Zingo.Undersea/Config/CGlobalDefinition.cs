namespace Zingo.Undersea;

/// <summary>The undersea world's constants.</summary>
public static class CGlobalDefinition
{
    /// <summary>The largest half height of the gameplay camera, in world units.</summary>
    public const float MaxCameraOrthographic = 13.8f;

    public const string PlayerProfileName = "UserProfile";

    public const string RippleEffectShaderName = "Sprites/Ripple Effect";

    public const string MainMenu = "Menu", SceneCharacterSetup = "CharacterSetup", Gameplay = "Gameplay";

    public const int HighFpsMode = 60, LowFpsMode = 30;

    public const float RetryInternetConnectionInterval = 2, MaxInternetConnectionRetryDuration = 12;

    public const int MaxInternetConnectionRetries = 6;

    /// <summary>How long the sea may take to load, in seconds; the game manager's patience is counted in frames of it.</summary>
    public static readonly float MaxLoadingDuration = 20;
}

/// <summary>The tags, sorting layers, layers and routine tags that the undersea scenes are built with.</summary>
public static class CTagLayerDataGubbly
{
    public const string UNTAGGED = "Untagged", MAIN_CAMERA = Camera.MainTag, PLAYER_TAG = "Player",
        WATER_INTERACTION_TAG = "WaterInteraction", BACKGROUND_TAG = "Background";

    public const string DEFAULT_SORTING_LAYER = SortingLayers.Default, BG_SORTING_LAYER = "BG", WATER_SORTING_LAYER = "Water",
        INTERACTION_SORTING_LAYER = "Interaction", UI_SORTING_LAYER = "UI";

    public static int DEFAULT_SORTING_LAYER_ID => SortingLayers.IdOf(DEFAULT_SORTING_LAYER);
    public static int BG_SORTING_LAYER_ID => SortingLayers.IdOf(BG_SORTING_LAYER);
    public static int WATER_SORTING_LAYER_ID => SortingLayers.IdOf(WATER_SORTING_LAYER);
    public static int INTERACTION_SORTING_LAYER_ID => SortingLayers.IdOf(INTERACTION_SORTING_LAYER);
    public static int UI_SORTING_LAYER_ID => SortingLayers.IdOf(UI_SORTING_LAYER);

    public const int DEFAULT_LAYER_VALUE = 0, TRANSPARENT_FX_LAYER_VALUE = 1, IGNORE_RAYCAST_LAYER_VALUE = 2, WATER_LAYER_VALUE = 4,
        UI_LAYER_VALUE = 5, INTERACTION_LAYER_VALUE = 24;

    public const string DEFAULT_LAYER_STR = "Default", TRANSPARENT_FX_LAYER_STR = "TransparentFX",
        IGNORE_RAYCAST_LAYER_STR = "Ignore Raycast", WATER_LAYER_STR = "Water", UI_LAYER_STR = "UI",
        INTERACTION_LAYER_STR = "Interaction";

    public const int DEFAULT_LAYER_MASK = 1 << DEFAULT_LAYER_VALUE, TRANSPARENT_FX_LAYER_MASK = 1 << TRANSPARENT_FX_LAYER_VALUE,
        IGNORE_RAYCAST_LAYER_MASK = 1 << IGNORE_RAYCAST_LAYER_VALUE, WATER_LAYER_MASK = 1 << WATER_LAYER_VALUE,
        UI_LAYER_MASK = 1 << UI_LAYER_VALUE, INTERACTION_LAYER_MASK = 1 << INTERACTION_LAYER_VALUE;

    public const string CAN_BE_KILLED = "CAN_BE_KILLED", DEFAULT = CMainMenu.DefaultTag;
}

/// <summary>What the undersea world was built as; nothing reads it while it plays.</summary>
public static class CBuildConfigGubbly
{
    public const string COMPANY_NAME = "Zingo", PRODUCT_NAME = "Gubbly", ANDROID_PACKAGE = "app.zingo.gubbly",
        IOS_BUNDLE = "app.zingo.gubbly";

    public const string BUILD_VERSION = "1.0", ANDROID_BUNDLE_CODE = "1", IOS_BUNDLE_CODE = "1", SCRIPTING_BACKEND = "1",
        STRIPPING_LEVEL = "1", FRONT_END_PROTOCOL = "https", DEVELOPMENT_BUILD = "False", CONNECT_TO_PROFILER = "False",
        ANDROID_APP_BUNDLE = "True", COMPRESSION_METHOD = "LZ4HC", ASSET_DELIVERY_INCLUDED = "False", FRESH_BUILD = "False",
        COMPILATION_FLAG = "BUILD_VERSION";
}
