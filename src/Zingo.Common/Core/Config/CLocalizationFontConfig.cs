/*
 * Maps each language to a font name, filled once by the constructor and then queried by language.
 */
namespace Zingo.Common;

/// <summary>The typeface of each language.</summary>
public sealed class CLocalizationFontConfig
{
    readonly Dictionary<ZINGO_LANGUAGE, string> m_LocalizationFontDic = [];

    public CLocalizationFontConfig(Json json) => LoadData(json);

    public void LoadData(Json json)
    {
        foreach (var (key, font) in json.Entries)
        {
            // Keys that name no language are skipped; Add throws if two keys give the same
            // language.
            if (Enum.TryParse<ZINGO_LANGUAGE>(key, out var language))
                m_LocalizationFontDic.Add(language, font.Text ?? "");
        }
    }

    /// <summary>
    /// A language not listed yields empty text, never null.
    /// </summary>
    public string GetFontName(ZINGO_LANGUAGE language) => m_LocalizationFontDic.GetValueOrDefault(language, "");
}
