using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Zingo.Alphabet;

/// <summary>One word of a topic's table: the word, its colours, its parts, its background and its voice.</summary>
public sealed class DataRoundPlayTcAndDg
{
    public string p_Nameword = "", p_HexColorDot = "", p_HexColorTC = "", p_HexColorSkin = "", p_HexColorEgg = "";
    public string p_HexColorLetterDrag = "", p_HexColorLetterOutlineDrag = "", p_Part = "", p_IndexSkinBG = "", p_VoiceName = "";

    /// <summary>The word's parts, one for each rock of its card.</summary>
    public string[] Parts => p_Part.Split('_');
}

/// <summary>A word that the child has collected, and where its icon stands in the album.</summary>
public sealed class IconAlbum(string name, float x, float y) : IEquatable<IconAlbum>
{
    public string p_Name { get; set; } = name;
    public Vector2 p_Positon { get; set; } = new(x, y);

    public bool Equals(IconAlbum? other) => other is not null && other.p_Name == p_Name;

    public override bool Equals(object? obj) => Equals(obj as IconAlbum);

    public override int GetHashCode() => p_Name.GetHashCode(StringComparison.Ordinal);
}

/// <summary>One topic's album file.</summary>
public sealed class DataAlbum
{
    public List<IconAlbum> p_ListNameIcon = [];
}

/// <summary>
/// The pack's memory, kept across its scenes on the node "DataManager": the topic, the word of the round and the letter's
/// case; the topic's table of 26 words, one a letter in alphabetical order; the albums; and the three stored preferences.
/// </summary>
/// <remarks>
/// A table's lines end in a line feed, the first is its header, and the text after the last line feed is never read. A
/// damaged album file reads as an empty album and is kept aside, so that a visit to a card still works.
/// </remarks>
public sealed class DataTcAndDragManager() : OnDemandSingleton<DataTcAndDragManager>(NodeName, OnLoadType.DO_NOT_DESTROY)
{
    public const string NodeName = "DataManager", AlbumPrefix = "Alb_", VoicePath = "Voice/App Alphabet/Topic";

    /// <summary>
    /// The most that a topic's album file may measure. Its 26 words take a few kilobytes, so anything near this is not ours,
    /// and reading it, as every word collected does, would cost its size many times over in memory and time.
    /// </summary>
    public const long MostAlbumBytes = 1 << 20;

    /// <summary>Which part of the pack was active last, which the storyboard reads to know where it leads.</summary>
    public enum STATUS_ACTIVE { None = 0, MenuMain = 1, TCDrag = 2, STB = 3, VideoList = 4, Flashcard = 5 }

    public STATUS_ACTIVE p_StatusActive;
    public bool p_IsStartOpenGame;
    public bool p_TestDragLetter;
    public string m_PathData = "Data";
    public DataRoundPlayTcAndDg? p_DataUse;
    public List<DataRoundPlayTcAndDg> p_ListData = [];

    string m_NameLevel = nameof(LEVEL.Animal), m_NameWord = "", m_NameLetter = "";
    int m_TypeLetter, m_IndexPlay, m_IndexBotTest;

    public int p_IndexPlay => m_IndexPlay;
    public int p_TypeLetter => m_TypeLetter;
    public string p_NameLetter => m_NameLetter;
    public string p_NameLevel => m_NameLevel;
    public string p_NameWord => m_NameWord;

    /// <summary>Ends the pack's memory as the child leaves for the island.</summary>
    public void RemoveData() => Node.Destroy();

    /// <summary>Reads the stored topic's table and selects the word at the stored round.</summary>
    public void LoadData()
    {
        p_ListData.Clear();
        var level = GetNameLevel();
        if (Catalog.Current.ReadText($"{m_PathData}/CSVLevel_{level}") is { } text)
            p_ListData.AddRange(ReadTable(text));
        if (m_IndexPlay < p_ListData.Count)
            p_DataUse = p_ListData[m_IndexPlay];
        if (p_DataUse is not null)
            UpdabteDataWordActive(p_DataUse);
    }

    /// <summary>The rows of a table: every line but the header and the text after the last line feed; short lines are skipped.</summary>
    public static List<DataRoundPlayTcAndDg> ReadTable(string text)
    {
        var lines = text.Split('\n');
        var rows = new List<DataRoundPlayTcAndDg>();
        foreach (var line in lines.Skip(1).SkipLast(1))
        {
            var cells = line.Split(',');
            if (cells.Length < 5)
                continue;
            string Cell(int i) => i < cells.Length ? cells[i] : "";
            rows.Add(new DataRoundPlayTcAndDg
            {
                p_Nameword = cells[0].Trim(),
                p_HexColorDot = Cell(1),
                p_HexColorTC = Cell(2),
                p_HexColorSkin = Cell(3),
                p_HexColorEgg = Cell(4),
                p_HexColorLetterDrag = Cell(5),
                p_HexColorLetterOutlineDrag = Cell(6),
                p_Part = Cell(7),
                p_IndexSkinBG = Cell(8),
                p_VoiceName = Cell(9),
            });
        }
        return rows;
    }

    /// <summary>The stored topic, or "Animal"; a name that is no topic reads as "Animal" too.</summary>
    public string GetNameLevel()
    {
        var stored = Prefs.GetString(nameof(DATA_GAME.Level), nameof(LEVEL.Animal));
        return m_NameLevel = Enum.TryParse<LEVEL>(stored, out var level) && Enum.IsDefined(level) && !char.IsDigit(stored[0])
            ? stored : nameof(LEVEL.Animal);
    }

    public void UpdabteDataWordActive(DataRoundPlayTcAndDg row)
    {
        m_NameWord = row.p_Nameword;
        m_NameLetter = row.p_Nameword.Length > 0 ? row.p_Nameword[..1] : "";
    }

    public DataRoundPlayTcAndDg? GetNextDataUse() => StepRound(1);

    public DataRoundPlayTcAndDg? GetBackDataUse() => StepRound(-1);

    public int CheckIndexPlay() => m_IndexPlay >= p_ListData.Count ? 0 : m_IndexPlay < 0 ? Math.Max(0, p_ListData.Count - 1) : m_IndexPlay;

    public int GetIndexWord(string word)
    {
        var index = p_ListData.FindIndex(row => row.p_Nameword == word);
        return index < 0 ? m_IndexPlay : index;
    }

    public LEVEL GetEnumLevelActive() => Enum.TryParse<LEVEL>(m_NameLevel, out var level) ? level : LEVEL.Animal;

    public int GetIndexLevelActive() => (int)GetEnumLevelActive();

    public LEVEL GetNextLevel() => StepLevel(1);

    public LEVEL GetBackLevel() => StepLevel(-1);

    public static int CheckIndexAlbum(int i) => i > 5 ? 1 : i < 1 ? 5 : i;

    public int GetIndexPlay() => m_IndexPlay = Prefs.GetInt(nameof(DATA_GAME.IndexPlay));

    public int GetTypeLetter() => m_TypeLetter = Prefs.GetInt(nameof(DATA_GAME.TypeLetter));

    public void SaveIndexPlay(int index)
    {
        m_IndexPlay = index;
        Prefs.Set(nameof(DATA_GAME.IndexPlay), index);
        SaveNameLetter(index);
    }

    public void SaveNameLetter(int index) => m_NameLetter = UtilityCollection.numberToAlpha(index, false);

    public void SaveTypeLetter(int value)
    {
        m_TypeLetter = value;
        Prefs.Set(nameof(DATA_GAME.TypeLetter), value);
    }

    public void SaveNameLevel(string name)
    {
        m_NameLevel = name;
        Prefs.Set(nameof(DATA_GAME.Level), name);
    }

    /// <summary>The next bot of the case choice: 0, 1, 2, 3, then 0 twice at every turn.</summary>
    public int NextBotVariant()
    {
        var n = m_IndexBotTest++;
        if (n >= 4)
            (m_IndexBotTest, n) = (0, 0);
        return n;
    }

    // The album.

    static string AlbumFile(string level) => $"{AlbumPrefix}{level}.json";

    public List<IconAlbum> LoadDataAlbum(string level)
    {
        var name = AlbumFile(level);
        if (DataFolder.Current.ReadText(name, MostAlbumBytes) is not { } text)
        {
            // Set aside, so that the words collected from now on have a file of their own, and none is written over it.
            if (DataFolder.Current.IsUnread(name))
                DataFolder.Current.KeepAside(name);
            return [];
        }
        List<IconJson?>? icons;
        var damaged = false;
        try
        {
            icons = JsonSerializer.Deserialize(text, AlbumJson.Default.AlbumFile)?.p_ListNameIcon;
        }
        catch (JsonException exception)
        {
            // The words that stand whole before the damage stay in the album; the file is kept for the rest.
            icons = Salvage(text);
            Log.Warning($"The album \"{name}\" could not be read whole and keeps the {icons.Count} words before the damage: {exception.Message}");
            damaged = true;
        }
        var album = icons?.OfType<IconJson>().Where(static icon => icon.p_Name is not null)
            .Select(static icon => new IconAlbum(icon.p_Name!, icon.p_Positon?.x ?? 0, icon.p_Positon?.y ?? 0)).ToList() ?? [];
        // What was salvaged is written down at once in a whole file of its own, so that the next read finds it there.
        if (damaged && DataFolder.Current.KeepAside(name))
            SaveDataAlbumOnDisk(album, level);
        return album;
    }

    /// <summary>The words of an album file that stand whole, in order, before its text breaks off or goes wrong.</summary>
    static List<IconJson?> Salvage(string text)
    {
        List<IconJson?> found = [];
        var reader = new Utf8JsonReader(Encoding.UTF8.GetBytes(text));
        try
        {
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
                return found;
            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                var isList = reader.ValueTextEquals(nameof(AlbumFileJson.p_ListNameIcon));
                if (!reader.Read())
                    break;
                if (isList && reader.TokenType == JsonTokenType.StartArray)
                {
                    while (reader.Read() && reader.TokenType == JsonTokenType.StartObject)
                        found.Add(JsonSerializer.Deserialize(ref reader, AlbumJson.Default.Icon));
                    break;
                }
                if (!reader.TrySkip())
                    break;
            }
        }
        catch (JsonException)
        {
            // What follows the last whole word is lost here.
        }
        return found;
    }

    public void SaveDataAlbumOnDisk(List<IconAlbum> list, string level)
    {
        var file = new AlbumFileJson
        {
            p_ListNameIcon = [.. list.Select(static icon => new IconJson { p_Name = icon.p_Name, p_Positon = new() { x = icon.p_Positon.X, y = icon.p_Positon.Y } })],
        };
        DataFolder.Current.WriteText(AlbumFile(level), JsonSerializer.Serialize(file, AlbumJson.Default.AlbumFile));
    }

    /// <summary>Records the round's word in its topic's album, once, at the album's corner.</summary>
    public void SaveDataAlbum()
    {
        var list = LoadDataAlbum(m_NameLevel);
        if (p_DataUse is { } row && !list.Exists(icon => icon.p_Name == row.p_Nameword))
            list.Add(new IconAlbum(row.p_Nameword, 0, 0));
        SaveDataAlbumOnDisk(list, m_NameLevel);
    }

    /// <summary>Stores where each icon stands, found by its node's name.</summary>
    public void SavePosIconInAlbum(IEnumerable<Node?> icons, string level)
    {
        var list = LoadDataAlbum(level);
        foreach (var icon in icons)
        {
            if (icon.IsAlive() && list.Find(entry => entry.p_Name == icon!.Name) is { } entry)
                entry.p_Positon = icon!.XY;
        }
        SaveDataAlbumOnDisk(list, level);
    }

    // The content bundle.

    /// <summary>The pack's own entry in the runtime assets' table, whose base path, when it has one, names the bundle.</summary>
    public const string AppName = nameof(FennimoApps.DududEzuredoz), DefaultBundlePath = "pombyapps/dududezuredoz/runtime_assets";

    public string m_PATH_BUNDLE = DefaultBundlePath;
    Dictionary<string, object>? bundle;

    /// <summary>Whether the bundle has arrived.</summary>
    public bool HasBundle => bundle is not null;

    /// <summary>The name of the asset pack of the bundle: its path with every separator an underscore.</summary>
    public string BundleName => m_PATH_BUNDLE.Replace('\\', '/').Replace('/', '_');

    /// <summary>Takes the bundle's path from the runtime assets' table: the last entry of the pack that names one.</summary>
    public void LoadRuntimeAssetConfig()
    {
        foreach (var info in CConfigManager.Instance.PombyAppRuntimeAssetConfig?.AppRuntimeAssetInfoList ?? [])
        {
            if (info.AppName == AppName && info.BaseBundlePath is { Length: > 0 } path)
                m_PATH_BUNDLE = path;
        }
    }

    /// <summary>Asks for the bundle and waits for it frame by frame; without it every asset request finds nothing.</summary>
    public IEnumerable<Wait> Load_Asset_Delivery_Async()
    {
        var request = AssetPack.Fetch(BundleName);
        yield return Wait.Until(() => request.IsDone);
        if (request.Error is not null)
        {
            Log.Warning($"The alphabet's pictures could not be had: {request.Error}");
            yield break;
        }
        Hold(request.Result);
        if (request.Result is null)
            Log.Warning("Loaded assetbundle is null!  " + BundleName);
    }

    void Hold(IReadOnlyList<object>? assets)
    {
        if (assets is null)
            return;
        bundle = new(StringComparer.Ordinal);
        foreach (var asset in assets)
        {
            if (asset switch { Template template => template.Name, Sprite sprite => sprite.Name, _ => null } is { } name)
                bundle.TryAdd(name, asset);
        }
    }

    /// <summary>
    /// A bundle asset by name, or null. The bundle ships with the app, so a scene built before the request has come back
    /// takes it at once rather than going without its pictures.
    /// </summary>
    public T? Asset<T>(string name) where T : class
    {
        if (bundle is null && Game.Current.Options.IsPackBroken?.Invoke(BundleName) is not true)
            Hold(Catalog.Current.Find<AssetPack>(BundleName)?.Open());
        return bundle?.GetValueOrDefault(name) as T;
    }

    /// <summary>The next bot of the case choice, "Animal_ChooseType_0"; called with nothing when the bundle has none.</summary>
    public void LoadObjBotChooseMenuRd(Action<Template?>? callback) =>
        callback?.Invoke(Asset<Template>($"{m_NameLevel}_ChooseType_{NextBotVariant()}"));

    /// <summary>The round's egg; called with nothing when the bundle has none.</summary>
    public void LoadObjEggFull(Action<Template?>? callback) => callback?.Invoke(Asset<Template>(WordAssets.EggPrefix + m_NameWord));

    /// <summary>A word's picture in its scene, cut round; not called when the bundle has none.</summary>
    public void GetSpriteIcon(string name, Action<Sprite>? callback) => Call(Asset<Sprite>(WordAssets.IconName(m_NameLevel, name)), callback);

    /// <summary>A letter's character, "DragUpper_A"; not called when the bundle has none.</summary>
    public void LoadLetterDrag(string name, Action<Template>? callback) => Call(Asset<Template>(name), callback);

    /// <summary>The round word's decor letter; not called when the bundle has none.</summary>
    public void LoadLetterDragDecor(Action<Template>? callback) => Call(Asset<Template>(WordAssets.DecorPrefix + m_NameWord), callback);

    /// <summary>The round word's card picture; not called when the bundle has none.</summary>
    public void LoadIconFLashCard(Action<Template>? callback) => Call(Asset<Template>(WordAssets.CardPrefix + m_NameWord), callback);

    /// <summary>A collected word's album icon in the current topic; not called when the bundle has none.</summary>
    public void LoadIconAlbum(string name, Action<Template>? callback) => LoadIconAlbum(m_NameLevel, name, callback);

    /// <summary>A collected word's album icon in a topic; not called when the bundle has none.</summary>
    public void LoadIconAlbum(string level, string name, Action<Template>? callback) =>
        Call(Asset<Template>($"{WordAssets.AlbumPrefix}{level}_{name}"), callback);

    /// <summary>Hands the current word's story to the caller at once, when the word has one; otherwise nothing happens.</summary>
    public void LoadSTB(Action<Template> callback)
    {
        if (p_DataUse is { } row && Asset<Template>(WordStories.PathOf(m_NameLevel, row.p_Nameword)) is { } template)
            callback(template);
        else
            Log.Warning($"No story for \"{m_NameLevel}\" \"{p_DataUse?.p_Nameword}\".");
    }

    static void Call<T>(T? asset, Action<T>? callback) where T : class
    {
        if (asset is not null)
            callback?.Invoke(asset);
    }

    protected override void OnFirstFrame()
    {
        LoadRuntimeAssetConfig();
        Run(Load_Asset_Delivery_Async());
    }

    /// <summary>A word's voice: "Animal-Alligator".</summary>
    public static string VoiceOf(string level, string word) => $"{level}-{word}";

    protected override void OnCreated()
    {
        p_IsStartOpenGame = false;
        base.OnCreated();
    }

    DataRoundPlayTcAndDg? StepRound(int step)
    {
        m_IndexPlay += step;
        m_IndexPlay = CheckIndexPlay();
        SaveIndexPlay(m_IndexPlay);
        if (m_IndexPlay >= p_ListData.Count)
            return p_DataUse;
        p_DataUse = p_ListData[m_IndexPlay];
        UpdabteDataWordActive(p_DataUse);
        return p_DataUse;
    }

    LEVEL StepLevel(int step)
    {
        var next = (LEVEL)CheckIndexAlbum(GetIndexLevelActive() + step);
        SaveNameLevel(next.ToString());
        LoadData();
        return next;
    }

    internal sealed class AlbumFileJson
    {
        public List<IconJson?>? p_ListNameIcon { get; set; }
    }

    internal sealed class IconJson
    {
        public string? p_Name { get; set; }
        public PointJson? p_Positon { get; set; }
    }

    internal sealed class PointJson
    {
        public float x { get; set; }
        public float y { get; set; }
    }
}

[JsonSerializable(typeof(DataTcAndDragManager.AlbumFileJson), TypeInfoPropertyName = "AlbumFile")]
[JsonSerializable(typeof(DataTcAndDragManager.IconJson), TypeInfoPropertyName = "Icon")]
[JsonSourceGenerationOptions(NumberHandling = JsonNumberHandling.AllowReadingFromString)]
internal sealed partial class AlbumJson : JsonSerializerContext;

/// <summary>Small helpers of the pack.</summary>
public static class UtilityCollection
{
    /// <summary>0 is "A", 25 "Z", 26 "AA", as spreadsheet columns are named; in lower case when asked; nothing below 0.</summary>
    public static string numberToAlpha(long number, bool isLower)
    {
        if (number < 0)
            return "";
        var text = "";
        var n = number;
        do
        {
            text = (char)('A' + n % 26) + text;
            n = n / 26 - 1;
        }
        while (n >= 0);
        return isLower ? text.ToLower(CultureInfo.InvariantCulture) : text;
    }

    /// <summary>
    /// The signed angle in degrees between straight up and the way from one point to another: to the right is negative, to
    /// the left positive, straight down 180, and no way at all 0.
    /// </summary>
    public static float AngleBetweenVector2(Vector2 from, Vector2 to)
    {
        var direction = to - from;
        var lengths = MathF.Sqrt(direction.LengthSquared());
        if (lengths < 1e-15f)
            return 0;
        var angle = MathF.Acos(Math.Clamp(Vector2.Dot(Vector2.UnitY, direction) / lengths, -1, 1)) * 57.29578f;
        return from.X < to.X ? -angle : angle;
    }

    /// <summary>Shows or hides every node of a list that still exists; no list does nothing.</summary>
    public static void ActiveAllGameObj(IEnumerable<Node?>? nodes, bool active)
    {
        foreach (var node in nodes ?? [])
        {
            if (node.IsAlive())
                node!.IsActive = active;
        }
    }

    /// <summary>The names of a figure's animations, in the order of its rig; none without a figure.</summary>
    public static IReadOnlyList<string> GetListNameAnim(RigView? skeleton) => skeleton?.Rig?.AnimationNames ?? [];

    /// <summary>Opens a scene at once in place of this one.</summary>
    public static void LoadScene(string name) => Scenes.Load(name);

    public static IEnumerable<T> ToEnumerable<T>()
        where T : struct, Enum => Enum.GetValues<T>();

    public static List<T> ToListOfValues<T>()
        where T : struct, Enum => [.. Enum.GetValues<T>()];

    public static string[] ToNameArray<T>()
        where T : struct, Enum => Enum.GetNames<T>();

    public static T[] ToValueArray<T>()
        where T : struct, Enum => Enum.GetValues<T>();

    /// <summary>A table's colour, "ff9d2e", or the fallback when it is no colour.</summary>
    public static Color ColorOf(string hex, Color fallback) => Color.TryParseHtml("#" + hex.Trim(), out var color) ? color : fallback;
}
