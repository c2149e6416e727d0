namespace Zingo.ShapesColors.Shared;

/// <summary>
/// The older packs' texts in English, Vietnamese and Chinese, read from "Config/Localization" when it is created and kept
/// across scenes; English is active. <see cref="GetText"/> gives the first text of a key in the active language, or an
/// empty text.
/// </summary>
public sealed class LocalizationData : CGenericSingleton<LocalizationData>
{
    public const string TextFile = "Config/Localization.json", VerifyKey = "txtVS";

    public enum ELanguage
    {
        EEnglish,
        EVietnamese,
        EChinese,
        ENum,
    }

    public ELanguage ActiveLanguage;

    public readonly Dictionary<ELanguage, string> KeyValue = [];

    public readonly Dictionary<ELanguage, SListText> LocalizationDataBase = [];

    public LocalizationData() => p_OnLoadType = OnLoadType.DO_NOT_DESTROY;

    /// <summary>The text table, made on a node of its own the first time a scene asks for it.</summary>
    public static LocalizationData Ensure() => Instance ?? World.Stage.Add(nameof(LocalizationData)).Attach<LocalizationData>();

    protected override void OnCreated()
    {
        base.OnCreated();
        if (!IsInstance)
            return;
        (KeyValue[ELanguage.EEnglish], KeyValue[ELanguage.EVietnamese], KeyValue[ELanguage.EChinese]) = ("EN", "VN", "CN");
        var text = LoadResourceTextfile(TextFile);
        var file = string.IsNullOrEmpty(text) ? default : Json.Parse(text);
        for (var language = ELanguage.EEnglish; language < ELanguage.ENum; language++)
        {
            var list = new SListText();
            foreach (var entry in file[KeyValue[language]].Items.Where(item => item.IsObject))
                list.ListText.Add(new(entry["key"].Text ?? "", entry["value"].Text ?? ""));
            LocalizationDataBase[language] = list;
        }
        ActiveLanguage = ELanguage.EEnglish;
    }

    public string GetText(string key) =>
        LocalizationDataBase.GetValueOrDefault(ActiveLanguage)?.ListText.FirstOrDefault(entry => entry.key == key)?.value ?? "";

    public void SetLanguage(ELanguage language) => ActiveLanguage = language;

    /// <summary>A text resource's content, found by its path without the ".json"; empty when there is none.</summary>
    public static string LoadResourceTextfile(string path) =>
        Catalog.Current.ReadText(path.EndsWith(".json", StringComparison.OrdinalIgnoreCase) ? path[..^5] : path) ?? "";
}

/// <summary>One text of the table: its key and its value.</summary>
public sealed record STextData(string key, string value);

/// <summary>The texts of one language, in the file's order.</summary>
public sealed class SListText
{
    public List<STextData> ListText = [];
}
