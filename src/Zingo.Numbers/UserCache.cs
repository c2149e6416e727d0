namespace Zingo.Numbers;

/// <summary>The pack's stored keys, over the game's own.</summary>
public abstract class UserCache : Common.UserCache
{
    public const string CURRENT_LANGUAGE = "Current_Language";
    public const string CURRENT_NUMBER = "CurrentNumber";
    public const string LAST_SEQUENCE = "LastSequence";
    public const string MENU_ZOOM_IN_STATUS = "MenuZoomInStatus";
    public const string CURRENT_EFFECT_INDEX = "CurrentEffectIndex";
    public const string STORYBOARD = "Storyboard_";

    protected UserCache()
    {
    }
}

/// <summary>
/// What the pack remembers, each language apart: the current number, which numbers were played, the last counting order,
/// and whether the number menu opens zoomed in.
/// </summary>
public static class UserCache_Pomby123_New
{
    public const int FirstNumber = 1;

    /// <summary>The stored language's name, "English" until another is chosen.</summary>
    public static string GetCurrentLanguage() => Prefs.GetString(UserCache.CURRENT_LANGUAGE, nameof(Language.English));

    public static void SetCurrentLanguage(Language language) => SetCurrentLanguage($"{language}");

    /// <summary>Stores the language's name as it is given; its users compare it without regard to case.</summary>
    public static void SetCurrentLanguage(string language) => Prefs.Set(UserCache.CURRENT_LANGUAGE, language);

    static string LanguageKey => GetCurrentLanguage().ToLowerInvariant();

    public static int GetCurrentNumberPlayed() => Prefs.GetInt(UserCache.CURRENT_NUMBER + LanguageKey, FirstNumber);

    public static void SetCurrentNumberPlayed(int number) => Prefs.Set(UserCache.CURRENT_NUMBER + LanguageKey, number);

    public static bool GetNumberWasPlayed(int number) => Prefs.GetInt($"{number}{LanguageKey}") != 0;

    public static void SetNumberWasPlayed(int number) => Prefs.Set($"{number}{LanguageKey}", 1);

    /// <summary>Forgets which numbers were played in the current language; the other languages keep theirs.</summary>
    public static void EraseAllNumberWasPlayed()
    {
        for (var number = 1; number <= 100; number++)
            Prefs.Remove($"{number}{LanguageKey}");
    }

    public static int GetCurrentEffectIndex() => Prefs.GetInt(UserCache.CURRENT_EFFECT_INDEX);

    public static void SetCurrentEffectIndex(int index) => Prefs.Set(UserCache.CURRENT_EFFECT_INDEX, index);

    /// <summary>Whether the film of the number was played, in any language.</summary>
    public static bool CheckStoryboardNumberPlayed(int number) => Prefs.GetInt(UserCache.STORYBOARD + number) != 0;

    public static void SetStoryboardNumberPlayed(int number) => Prefs.Set(UserCache.STORYBOARD + number, 1);

    public static string GetLastRandomSequence() => Prefs.GetString(UserCache.LAST_SEQUENCE + LanguageKey, "");

    public static void SetLastRandomSequence(string sequence) => Prefs.Set(UserCache.LAST_SEQUENCE + LanguageKey, sequence);

    /// <summary>Whether the number menu goes straight to its carousel, as it does when a game goes back to it.</summary>
    public static bool GetMenuZoomInStatus() => Prefs.GetInt(UserCache.MENU_ZOOM_IN_STATUS) != 0;

    public static void SetMenuZoomInStatus(bool zoomIn) => Prefs.Set(UserCache.MENU_ZOOM_IN_STATUS, zoomIn ? 1 : 0);
}
