namespace Zingo.Common;

/// <summary>Keeps the parents' texts in the chosen language. Each scene has its own; the texts' register outlives them.</summary>
public sealed class CLocalizationManager() : OnDemandSingleton<CLocalizationManager>("LocalizationManager", OnLoadType.DESTROY)
{
    const string MainFontName = "Fennimo-Final SDF";

    // The overlay's texts outlive every manager, and must still follow a later change of language.
    static readonly Slot<List<CLocalizationText>> m_LocalizedTextList = new(() => []);

    /// <summary>The main font is a list of typefaces, of which the first is used.</summary>
    List<string>? m_MainFontAsset;

    public ZINGO_LANGUAGE CurrentLanguage { get; private set; } = ZINGO_LANGUAGE.NONE;

    /// <summary>The resource path of the current language's typeface.</summary>
    public string? Typeface => m_MainFontAsset is [var first, ..] ? $"{FontsFolder}/{first}" : null;

    static string? FontsFolder => CConfigManager.Instance.GeneralGameConfig?.FONTS_ASSET_PATH;

    public static void RegisterLocalizedText(CLocalizationText text)
    {
        if (!m_LocalizedTextList.Value.Contains(text))
            m_LocalizedTextList.Value.Add(text);
    }

    public static void UnregisterLocalizedText(CLocalizationText text) => m_LocalizedTextList.Value.Remove(text);

    /// <summary>Moves a typeface to the front of a font, if the font has it.</summary>
    public static void ChangeFontCallbackPriority(string fontName, List<string>? font)
    {
        if (font?.IndexOf(fontName) is int place and > 0)
            (font[0], font[place]) = (font[place], font[0]);
    }

    /// <summary>The text of a key in the current language; empty if there is none.</summary>
    public string Translate(string key) =>
        CConfigManager.Instance.LocalizationConfig?.GetLocalizationValue(CurrentLanguage, key) ?? "";

    public void UpdateLocalization(CLocalizationText? text) => text?.UpdateTMP(Translate(text.DefaultTextKey));

    /// <summary>Changes the language, and rewrites every text at once.</summary>
    public void UpdateRegisteredLocalization(ZINGO_LANGUAGE language)
    {
        LoadSelectedLanguage(language);
        UpdateCurLanguage(language);
        m_LocalizedTextList.Value.ForEach(UpdateLocalization);
    }

    public void UpdateCurLanguage(ZINGO_LANGUAGE language)
    {
        if (language != CurrentLanguage)
            UserCache.SetSelectedLanguage(CurrentLanguage = language);
    }

    public void LoadSelectedLanguage(ZINGO_LANGUAGE language) =>
        ChangeFontCallbackPriority(CConfigManager.Instance.LocalizationFontConfig?.GetFontName(language) ?? "", m_MainFontAsset);

    public void LoadMainFontAsset() => m_MainFontAsset = Json.Load($"{FontsFolder}/{MainFontName}").Texts?.ToList();

    protected override void OnCreated()
    {
        base.OnCreated();
        var saved = UserCache.GetSelectedLanguage();
        LoadMainFontAsset();
        LoadSelectedLanguage(saved);
        UpdateCurLanguage(saved);
    }
}
