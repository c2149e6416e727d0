/*
 * Stores the hub's state between scenes and runs as key and value pairs in Prefs, through static
 * setters and getters that hold nothing themselves. A setter turns its value into a number or text
 * and writes it under one of the key constants; the matching getter reads the same key and
 * supplies what an absent entry means. Flags pass through SetBool and GetBool, whereas many
 * enumeration values come back as plain text that the caller has to interpret. No setter calls
 * Save, so a caller that wants Prefs saved at a given moment calls it after its writes.
 */
namespace Zingo.Common;

/// <summary>The hub's stored preferences. Keys and encodings are shared with the content packs and with earlier installs.</summary>
/// <remarks>A flag is stored as 1 or 0, a member of an enumeration by its name.</remarks>
/// <remarks>An area's own keys are in its own UserCache, which derives from this one and stores through its helpers.</remarks>
public abstract class UserCache
{
    /// <summary>
    /// The class is abstract rather than static because a static class cannot be a base, and an
    /// area's cache needs to inherit these helpers.
    /// </summary>
    protected UserCache()
    {
    }

    /// <summary>The topic name that stands for all topics mixed.</summary>
    public const string TOPIC_MIX = "Mix";

    /// <summary>
    /// The text on the right is what identifies an entry in storage. Changing it makes values
    /// written earlier unreachable, so their getters fall back to defaults. As constants these are
    /// also compiled into the assemblies that use them, which must be rebuilt after a change.
    /// </summary>
    public const string GAMEPLAY_SCENE_KEY = "GAMEPLAY_SCENE";
    public const string ACTIVITY_NAME_KEY = "ACTIVITY_NAME";
    public const string GAME_TOPIC_KEY = "GAME_TOPIC";
    public const string TRACE_ITEM_CHOICE_SCENE_KEY = "TRACE_ITEM_CHOICE_SCENE";
    public const string TRACE_ITEM_TITLE_KEY = "TRACE_ITEM_TITLE";
    public const string TRACE_ITEM_ALPHABET_NAME = "TRACE_ITEM_ALPHABET_NAME";
    public const string TRACE_ITEM_SHAPE_NAME = "TRACE_ITEM_SHAPE_NAME";
    public const string TRACE_ITEM_NUMBER123_NAME = "TRACE_ITEM_NUMBER123_NAME";
    public const string ZINGO_TRACE_TYPE_KEY = "ZINGO_TRACE_TYPE";
    public const string FIRST_TIME_PLAYING_KEY = "FIRST_TIME_PLAYING";
    public const string FEATUREGAME_START_STATUS_KEY = "FEATURE_GAME_START_STATUS";
    public const string FEATUREGAME_BOT_SKIN_CHOICE_KEY = "FEATUREGAME_BOT_SKIN_CHOICE_KEY";
    public const string FEATUREGAME_BOT_SKELETON_DATA_CHOICE_KEY = "FEATUREGAME_BOT_SKELETON_DATA_CHOICE_KEY";
    public const string PRACTICE_TOPIC_KEY = "PRACTICE_TOPIC_KEY";
    public const string PLAYING_ZINGO_TV = "PLAYING_ZINGO_TV";
    /// <summary>
    /// The stored key differs from the constant's name here and in the next line, so the two must
    /// not be brought into line with each other.
    /// </summary>
    public const string NAME_APP_STB_PLAYING = "NAME_APP_PLAYING";
    public const string NAME_GROUP_STB_PLAYING = "NAME_GROUP_STB";
    public const string FIRST_TIME_PLAY_INTRO = "FIRST_TIME_PLAY_INTRO";
    public const string FIRST_TIME_CLICK_MENU_SUBMARINE = "FIRST_TIME_CLICK_MENU_SUBMARINE";
    public const string FIRST_TIME_CLICK_MENU_UFO = "FIRST_TIME_CLICK_MENU_UFO";
    public const string FIRST_TIME_CLICK_MENU_PRACTICE = "FIRST_TIME_CLICK_MENU_PRACTICE";
    public const string FIRST_TIME_CLICK_MENU_GAME = "FIRST_TIME_CLICK_MENU_GAME";
    public const string FIRST_TIME_CLICK_MENU_ACTIVITY = "FIRST_TIME_CLICK_MENU_ACTIVITY";
    /// <summary>
    /// A prefix, not a whole key: the bundle's name is appended, so a bundle "abc" has its flag
    /// under "ALREADY_CONFIRM_DOWNLOAD_DLC_abc". The next key works the same way.
    /// </summary>
    public const string ALREADY_CONFIRM_DOWNLOAD_DLC_KEY = "ALREADY_CONFIRM_DOWNLOAD_DLC_";
    public const string ALREADY_CONFIRM_DONE_DLC_KEY = "ALREADY_CONFIRM_DONE_DLC_";
    public const string LAST_POPUP_CONNECTION_STATUS_TYPE = "LAST_POPUP_CONNECTION_STATUS_TYPE";
    public const string INTERNET_CONNECTION_STATUS = "INTERNET_CONNECTION_STATUS";
    public const string SOUND_TOGGLE_SETTINGS = "SOUND_TOGGLE_SETTINGS";
    public const string NEWS_TOGGLE_SETTINGS = "NEWS_TOGGLE_SETTINGS";
    public const string NOTIFICATION_TOGGLE_SETTINGS = "NOTIFICATION_TOGGLE_SETTINGS";
    public const string POWER_SAVING_TOGGLE_SETTINGS = "POWER_SAVING_TOGGLE_SETTINGS";
    public const string LANGUAGE_CHOICE_SETTINGS = "LANGUAGE_CHOICE_SETTINGS";
    public const string ENABLE_INTRO_IN_MENU_KEY = "ENABLE_INTRO_IN_MENU";

    // Any key
    public static void SetBool(string key, bool value) => Prefs.Set(key, value ? 1 : 0);
    /// <summary>
    /// The fallback is encoded as 1 or 0 first, so stored and absent values go through the same
    /// test. Only 1 reads as true: a stored 2 gives false even when the fallback is true.
    /// </summary>
    public static bool GetBool(string key, bool fallback = false) => Prefs.GetInt(key, fallback ? 1 : 0) == 1;
    public static void Save() => Prefs.Save();
    public static void ClearSaves() => Prefs.Clear();
    /// <summary>
    /// Needs the complete key. For a flag kept per bundle that means the prefix constant followed
    /// by the bundle's name.
    /// </summary>
    public static void ClearSpecificSave(string key) => Prefs.Remove(key);

    // The way to an activity
    public static void SetGameplayScreen(GameplayScene scene) => Prefs.Set(GAMEPLAY_SCENE_KEY, scene.ToString());
    /// <summary>
    /// Returns the member's name as text, not the enumeration value. Because the setter stores
    /// names, reordering the members does no harm, but renaming one leaves older entries with a
    /// name that no longer matches.
    /// </summary>
    public static string GetGameplayScreen() => Prefs.GetString(GAMEPLAY_SCENE_KEY, nameof(GameplayScene.MainMenu));
    public static void SetActivityName(ActivityName activity) => Prefs.Set(ACTIVITY_NAME_KEY, activity.ToString());
    public static string GetActivityName() => Prefs.GetString(ACTIVITY_NAME_KEY, nameof(ActivityName.Puzzle));
    public static void SetGameTopicName(string topic) => Prefs.Set(GAME_TOPIC_KEY, topic);
    /// <summary>
    /// Passes no default of its own, so the result for an unset topic is whatever Prefs gives for a
    /// missing text; the practice topic below behaves alike.
    /// </summary>
    public static string GetGameTopicName() => Prefs.GetString(GAME_TOPIC_KEY);
    public static void SetPracticeTopicName(string topic) => Prefs.Set(PRACTICE_TOPIC_KEY, topic);
    public static string GetPracticeTopicName() => Prefs.GetString(PRACTICE_TOPIC_KEY);

    // Tracing
    public static void SetTraceItemChoiceScene(TraceItemChoiceScene view) => Prefs.Set(TRACE_ITEM_CHOICE_SCENE_KEY, view.ToString());
    public static string GetTraceItemChoiceScene() => Prefs.GetString(TRACE_ITEM_CHOICE_SCENE_KEY, nameof(TraceItemChoiceScene.Title));
    public static void SetTraceItemTopic(string title) => Prefs.Set(TRACE_ITEM_TITLE_KEY, title);
    /// <summary>
    /// The default is a member's name, but the setter accepts any text, so the result need not name
    /// a member of TraceItemTitle. The letter, shape and digit below follow the same pattern.
    /// </summary>
    public static string GetTraceItemTopic() => Prefs.GetString(TRACE_ITEM_TITLE_KEY, nameof(TraceItemTitle.Tracing_Form_Alphabet));
    public static void SetTraceAlphabetName(string letter) => Prefs.Set(TRACE_ITEM_ALPHABET_NAME, letter);
    public static string GetTraceAlphabetName() => Prefs.GetString(TRACE_ITEM_ALPHABET_NAME, nameof(TraceItemAlphabet.A));
    public static void SetTraceShapeName(string shape) => Prefs.Set(TRACE_ITEM_SHAPE_NAME, shape);
    public static string GetTraceShapeName() => Prefs.GetString(TRACE_ITEM_SHAPE_NAME, nameof(TraceItemShape.Arrow));
    public static void SetTraceNumber123Name(string digit) => Prefs.Set(TRACE_ITEM_NUMBER123_NAME, digit);
    public static string GetTraceNumber123Name() => Prefs.GetString(TRACE_ITEM_NUMBER123_NAME, nameof(TraceItemNumber123.Zero));
    public static void SetZingoTraceTypeIndex(int index) => Prefs.Set(ZINGO_TRACE_TYPE_KEY, index);
    /// <summary>
    /// The default of -1 keeps "nothing stored" distinct from index 0.
    /// </summary>
    public static int GetZingoTraceTypeIndex() => Prefs.GetInt(ZINGO_TRACE_TYPE_KEY, -1);

    // Bot games
    public static void SetFeatureGameStartStatus(string status) => Prefs.Set(FEATUREGAME_START_STATUS_KEY, status);
    public static string GetFeatureGameStartStatus() => Prefs.GetString(FEATUREGAME_START_STATUS_KEY, nameof(FeatureGameStartStatus.ItemChoice));
    public static void SetFeatureGameBotSkin(int index) => Prefs.Set(FEATUREGAME_BOT_SKIN_CHOICE_KEY, index);
    /// <summary>
    /// Starts at 1, not 0, when nothing has been chosen; the skeleton data index does too.
    /// </summary>
    public static int GetFeatureGameBotSkin() => Prefs.GetInt(FEATUREGAME_BOT_SKIN_CHOICE_KEY, 1);
    public static void SetFeatureGameBotSkeData(int index) => Prefs.Set(FEATUREGAME_BOT_SKELETON_DATA_CHOICE_KEY, index);
    public static int GetFeatureGameBotSkeData() => Prefs.GetInt(FEATUREGAME_BOT_SKELETON_DATA_CHOICE_KEY, 1);

    // TV
    public static void SaveStatusPlayingZingoTV(bool playing) => SetBool(PLAYING_ZINGO_TV, playing);
    public static bool IsPlayingZingoTV() => GetBool(PLAYING_ZINGO_TV);
    public static string TV_Load_STB_AppName() => Prefs.GetString(NAME_APP_STB_PLAYING, nameof(FennimoApps.None));
    public static string TV_Load_STB_GroupName() => Prefs.GetString(NAME_GROUP_STB_PLAYING, "ALL");

    /// <summary>
    /// Writes the app and the group together, since the two loaders above read them separately and
    /// a lone write would pair a new app with an old group.
    /// </summary>
    public static void TV_SaveInfo(string appName, string groupName)
    {
        Prefs.Set(NAME_APP_STB_PLAYING, appName);
        Prefs.Set(NAME_GROUP_STB_PLAYING, groupName);
    }

    // First times
    public static void SetFirstTimePlayingStatus(bool first) => SetBool(FIRST_TIME_PLAYING_KEY, first);
    /// <summary>
    /// Tests for anything but 0, unlike GetBool, so a stored 2 counts as true here. An absent entry
    /// also reads as true.
    /// </summary>
    public static bool GetFirstTimePlayingStatus() => Prefs.GetInt(FIRST_TIME_PLAYING_KEY, 1) != 0;
    /// <summary>
    /// True means the intro has not been played yet. An absent entry gives true, PlayedIntro stores
    /// 0 and turns it false, and the reset stores 1 again. The menu flags below use the same
    /// inverted sense, without a reset of their own.
    /// </summary>
    public static bool FirstTimePlayIntro() => GetBool(FIRST_TIME_PLAY_INTRO, true);
    public static void PlayedIntro() => SetBool(FIRST_TIME_PLAY_INTRO, false);
    public static void ResetFirstTimePlayIntro() => SetBool(FIRST_TIME_PLAY_INTRO, true);
    public static bool FirstTimePlaySubmarine() => GetBool(FIRST_TIME_CLICK_MENU_SUBMARINE, true);
    public static void PlayedMenuSubmarine() => SetBool(FIRST_TIME_CLICK_MENU_SUBMARINE, false);
    public static bool FirstTimePlayUFO() => GetBool(FIRST_TIME_CLICK_MENU_UFO, true);
    public static void PlayedMenuUFO() => SetBool(FIRST_TIME_CLICK_MENU_UFO, false);
    public static bool FirstTimePlayPractice() => GetBool(FIRST_TIME_CLICK_MENU_PRACTICE, true);
    public static void PlayedMenuPractice() => SetBool(FIRST_TIME_CLICK_MENU_PRACTICE, false);
    public static bool FirstTimePlayMenuGame() => GetBool(FIRST_TIME_CLICK_MENU_GAME, true);
    public static void PlayedMenuGame() => SetBool(FIRST_TIME_CLICK_MENU_GAME, false);
    public static bool FirstTimePlayMenuActivity() => GetBool(FIRST_TIME_CLICK_MENU_ACTIVITY, true);
    public static void PlayedMenuActivity() => SetBool(FIRST_TIME_CLICK_MENU_ACTIVITY, false);

    // Downloads
    public static void SetConfirmDownloadDLC(string bundle, bool confirmed) => SetBool(ALREADY_CONFIRM_DOWNLOAD_DLC_KEY + bundle, confirmed);
    public static bool GetConfirmDownloadDLC(string bundle) => GetBool(ALREADY_CONFIRM_DOWNLOAD_DLC_KEY + bundle);
    public static void SetConfirmDoneDLC(string bundle, bool confirmed) => SetBool(ALREADY_CONFIRM_DONE_DLC_KEY + bundle, confirmed);
    public static bool GetConfimDoneDLC(string bundle) => GetBool(ALREADY_CONFIRM_DONE_DLC_KEY + bundle);
    public static void SetLastPopupConnectionStatusType(string type) => Prefs.Set(LAST_POPUP_CONNECTION_STATUS_TYPE, type);
    /// <summary>
    /// Yields the enumeration value itself, with NONE as the fallback. The setter takes text, so
    /// its caller must pass a member's name for it to be recognised here.
    /// </summary>
    public static POPUP_FUNCTION_TYPE GetLastPopupConnectionStatusType() => Prefs.GetString(LAST_POPUP_CONNECTION_STATUS_TYPE).ToEnum(POPUP_FUNCTION_TYPE.NONE);
    public static void SetInternetConnectionStatus(bool connected) => SetBool(INTERNET_CONNECTION_STATUS, connected);
    /// <summary>
    /// Reads as not connected until a status has been stored.
    /// </summary>
    public static bool GetInternetConnectionStatus() => GetBool(INTERNET_CONNECTION_STATUS);

    // The parents' settings
    public static void SetSoundSettings(bool on) => SetBool(SOUND_TOGGLE_SETTINGS, on);
    /// <summary>
    /// Sound, news and notifications count as on until switched off, while power saving below
    /// counts as off until switched on.
    /// </summary>
    public static bool GetSoundSettings() => GetBool(SOUND_TOGGLE_SETTINGS, true);
    public static void SetNewsSettings(bool on) => SetBool(NEWS_TOGGLE_SETTINGS, on);
    public static bool GetNewsSettings() => GetBool(NEWS_TOGGLE_SETTINGS, true);
    public static void SetNotificationSettings(bool on) => SetBool(NOTIFICATION_TOGGLE_SETTINGS, on);
    public static bool GetNotificationSettings() => GetBool(NOTIFICATION_TOGGLE_SETTINGS, true);
    public static void SetPowerSavingSettings(bool on) => SetBool(POWER_SAVING_TOGGLE_SETTINGS, on);
    public static bool GetPowerSavingSettings() => GetBool(POWER_SAVING_TOGGLE_SETTINGS);
    public static void SetSelectedLanguage(ZINGO_LANGUAGE language) => Prefs.Set(LANGUAGE_CHOICE_SETTINGS, language.ToString());
    /// <summary>
    /// Falls back to ENGLISH when no language has been stored.
    /// </summary>
    public static ZINGO_LANGUAGE GetSelectedLanguage() => Prefs.GetString(LANGUAGE_CHOICE_SETTINGS).ToEnum(ZINGO_LANGUAGE.ENGLISH);

    // Content packs
    public static void SetEnableIntroInMenu(bool on) => SetBool(ENABLE_INTRO_IN_MENU_KEY, on);
    public static bool GetEnableIntroInMenu() => GetBool(ENABLE_INTRO_IN_MENU_KEY);
}
