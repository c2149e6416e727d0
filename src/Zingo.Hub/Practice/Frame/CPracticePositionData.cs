using System.Text.Json;

namespace Zingo.Hub.Practice;

/// <summary>The table of every item's placement in a gate, a hole and a clam. It is read once, on first use.</summary>
public sealed class CPracticePositionData : Component
{
    public const string CONFIG_PATH = "Config/Practice/Item_Position_Data";
    public const string AuthoringFile = $"Resources/{CONFIG_PATH}.txt";

    static readonly Slot<Dictionary<string, PositionData>?> dataDic = new();

    /// <summary>The game that a placement is for.</summary>
    public enum PRACTICE_TYPE { SOUND_PICTURE, SOUND_TEXT, TEXT_PICTURE }

    static Dictionary<string, PositionData> Table => dataDic.Value ??= Read(Json.Load(CONFIG_PATH));

    public static void Init() => _ = Table;

    /// <summary>Replaces the table with the one in a document.</summary>
    public static void LoadData(Json document) => dataDic.Value = Read(document);

    /// <summary>Null for an item that is not listed; the default placement for one that is listed only for other games.</summary>
    public static CPositionInfo? GetData(PRACTICE_TYPE game, string spineName)
    {
        if (!Table.TryGetValue(spineName, out var entry))
            return null;
        var i = entry.gameType.IndexOf(game);
        return i < 0
            ? new(spineName)
            : new(spineName) { gameType = game, localPosition = entry.localPosition[i], localScale = entry.localScale[i] };
    }

    public static void CacheData(PRACTICE_TYPE game, CPositionInfo info)
    {
        if (!Table.TryGetValue(info.spineName, out var entry))
            entry = Table[info.spineName] = new(info.spineName, [], [], []);
        if (entry.gameType.IndexOf(game) is >= 0 and var i)
        {
            (entry.localPosition[i], entry.localScale[i]) = (info.localPosition, info.localScale);
            return;
        }
        entry.localPosition.Insert(entry.gameType.Count, info.localPosition);
        entry.localScale.Insert(entry.gameType.Count, info.localScale);
        entry.gameType.Add(game);
    }

    /// <summary>Writes the table into the data folder, from where a developer copies it into the content.</summary>
    public static void SaveData()
    {
        if (dataDic.Value is not { } table)
            return;
        DataFolder.Current.WriteText(AuthoringFile, JsonSerializer.Serialize(table.ToDictionary(row => row.Key, row => new
        {
            GameType = row.Value.gameType.Select(game => $"{game}"),
            LocalPosition = row.Value.localPosition.Select(Written),
            LocalScale = row.Value.localScale.Select(Written),
        })));
    }

    protected override void OnFirstFrame() => Init();

    protected override void OnUpdate()
    {
        if (AuthoringKey.Write)
            SaveData();
    }

    static string Written(Vector3 vector) =>
        FormattableString.Invariant($"({vector.X:0.####}, {vector.Y:0.####}, {vector.Z:0.####})");

    static Dictionary<string, PositionData> Read(Json document)
    {
        Dictionary<string, PositionData> table = [];
        foreach (var (name, entry) in document.Entries)
        {
            var (positions, scales) = (Vectors(entry["LocalPosition"]), Vectors(entry["LocalScale"]));
            table[name] =
                new(name, [.. Games(entry["GameType"]).Take(Math.Min(positions.Count, scales.Count))], positions, scales);
        }
        return table;
    }

    static List<Vector3> Vectors(Json list) => list.List(item => item.Vector3) ?? [];

    static IEnumerable<PRACTICE_TYPE> Games(Json list)
    {
        foreach (var name in list.Texts ?? [])
        {
            if (Enum.IsDefined(typeof(PRACTICE_TYPE), name))
                yield return Enum.Parse<PRACTICE_TYPE>(name);
            else
                Log.Error($"Load Practice Position Data Error!!\n\"{name}\" is no practice game.");
        }
    }

    /// <summary>One item's placements; the three lists run side by side.</summary>
    sealed record PositionData(string spineName, List<PRACTICE_TYPE> gameType, List<Vector3> localPosition,
        List<Vector3> localScale);
}
