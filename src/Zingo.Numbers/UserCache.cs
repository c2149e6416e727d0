namespace Zingo.Numbers;

/// <summary>The pack's stored keys, over the game's own.</summary>
public abstract class UserCache : Common.UserCache
{
    public const string CURRENT_LANGUAGE = "Current_Language";
    public const string CURRENT_NUMBER = "CurrentNumber";
    public const string LAST_SEQUENCE = "LastSequence";
    public const string MENU_ZOOM_IN_STATUS = "MenuZoomInStatus";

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

    public static void SetCurrentLanguage(Language language) => Prefs.Set(UserCache.CURRENT_LANGUAGE, $"{language}");

    static string LanguageKey => GetCurrentLanguage().ToLowerInvariant();

    public static int GetCurrentNumberPlayed() => Prefs.GetInt(UserCache.CURRENT_NUMBER + LanguageKey, FirstNumber);

    public static void SetCurrentNumberPlayed(int number) => Prefs.Set(UserCache.CURRENT_NUMBER + LanguageKey, number);

    public static bool GetNumberWasPlayed(int number) => Prefs.GetInt($"{number}{LanguageKey}") == 1;

    public static void SetNumberWasPlayed(int number) => Prefs.Set($"{number}{LanguageKey}", 1);

    public static string GetLastRandomSequence() => Prefs.GetString(UserCache.LAST_SEQUENCE + LanguageKey, "");

    public static void SetLastRandomSequence(string sequence) => Prefs.Set(UserCache.LAST_SEQUENCE + LanguageKey, sequence);

    /// <summary>Whether the number menu goes straight to its carousel, as it does when a game goes back to it.</summary>
    public static bool GetMenuZoomInStatus() => Prefs.GetInt(UserCache.MENU_ZOOM_IN_STATUS) == 1;

    public static void SetMenuZoomInStatus(bool zoomIn) => Prefs.Set(UserCache.MENU_ZOOM_IN_STATUS, zoomIn ? 1 : 0);
}
