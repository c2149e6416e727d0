namespace Zingo.Numbers;

/// <summary>The names of the pack's spoken numbers, in the language that the pack speaks now.</summary>
/// <remarks>
/// English says "7-r" and "S2-7"; every other language keeps its voices in a folder of its own, each named as the English
/// one with the language's code after it ("7-r-ja"), so that a bare name never finds another language's voice.
/// </remarks>
static class NumberVoices
{
    public const int Last = 100;

    /// <summary>The code after the name of each language's voices.</summary>
    static string CodeOf(Language language) => language switch
    {
        Language.Japanese => "-ja",
        Language.Korean => "-ko",
        Language.Spanish => "-es",
        Language.Portuguese => "-pt",
        Language.Chinese => "-zh",
        _ => "",
    };

    /// <summary>The stored language, read as the pack reads it; a name it does not know speaks English.</summary>
    public static Language Current =>
        Enum.TryParse<Language>(UserCache_Pomby123_New.GetCurrentLanguage(), ignoreCase: true, out var language) && Enum.IsDefined(language)
            ? language : Language.English;

    /// <summary>The number said once, as it is reached: "7-r"; zero to ten in English are the game's own words.</summary>
    public static string Number(int number) => $"{number}{NumberController.m_RisingSoundAssetName}{CodeOf(Current)}";

    /// <summary>The number said brightly as a count goes up: "S2-7".</summary>
    public static string Series(int number) => $"{NumberController.m_SeriesSoundAssetName}{number}{CodeOf(Current)}";

    public static IEnumerable<string> AllNumbers => Enumerable.Range(1, Last).Select(Number);

    /// <summary>The languages, as entries of the scenes that speak numbers: developers and tests open them in each.</summary>
    public static IReadOnlyList<string> Languages => Enum.GetNames<Language>();

    /// <summary>Speaks the language of a scene's entry; no entry keeps the stored one.</summary>
    public static void Prepare(string? entry)
    {
        if (Enum.TryParse<Language>(entry, out var language))
            UserCache_Pomby123_New.SetCurrentLanguage(language);
    }
}
