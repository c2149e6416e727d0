namespace Zingo.Common;

/// <summary>The parents' texts in every language, by key.</summary>
public sealed class CLocalizationConfig
{
    readonly Dictionary<ZINGO_LANGUAGE, LocalizationData> m_LocalizationDatabaseDic = [];

    /// <summary>Reads each language's file in a folder. A missing one is skipped; one that is no object ends the reading.</summary>
    public static CLocalizationConfig Load(string folder)
    {
        var config = new CLocalizationConfig();
        foreach (var language in Enum.GetValues<ZINGO_LANGUAGE>())
        {
            if (Catalog.Current.ReadText($"{folder}/{language.ToString().ToLowerInvariant()}") is not { } text)
                continue;
            if (Json.Parse(text) is not { IsObject: true } texts)
                break;
            config.LoadData(language, texts);
        }
        return config;
    }

    public void LoadData(ZINGO_LANGUAGE language, Json texts)
    {
        var data = new LocalizationData();
        foreach (var (key, value) in texts.Entries)
            data.AddData(key, value.Text);
        m_LocalizationDatabaseDic.TryAdd(language, data);
    }

    /// <summary>The text; empty if the language or the key is unknown.</summary>
    public string GetLocalizationValue(ZINGO_LANGUAGE language, string key) =>
        m_LocalizationDatabaseDic.GetValueOrDefault(language)?.GetLocalizationValue(key) ?? "";

    /// <summary>The texts of one language; the first value of a key holds.</summary>
    public sealed class LocalizationData
    {
        readonly Dictionary<string, string?> dataDic = [];

        public void AddData(string key, string? value) => dataDic.TryAdd(key, value);

        public string GetLocalizationValue(string key) => dataDic.GetValueOrDefault(key) ?? "";
    }
}
