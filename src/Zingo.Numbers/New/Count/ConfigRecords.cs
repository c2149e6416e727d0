namespace Zingo.Numbers;

/// <summary>
/// Where each number stands on its footprint, from "Configs/__number_count_matching_pos": entry v - 1 for the number v,
/// entry 100 for the plus sign, each its body's place from the footprint's middle.
/// </summary>
public sealed class MatchingPosData : ConfigRecord
{
    public const string m_JsonDataPath = "new/Configs/__number_count_matching_pos";

    public List<Vector3> m_PosList = [];

    public List<Vector3> PosList => m_PosList;

    public override string Path => m_JsonDataPath;

    /// <summary>Reads the file's root; false when it is not what the file holds.</summary>
    public bool LoadJson(Json root) => Read(root);

    protected override bool Read(Json root)
    {
        if (!root.IsList)
            return false;
        m_PosList.AddRange(root.Items.Select(item => item.Vector3));
        return true;
    }

    /// <summary>The place of a number on its footprint; the plus sign's is entry 100, and one the list lacks is the middle.</summary>
    public Vector3 Of(int value)
    {
        var index = value < 0 ? 100 : value - 1;
        return index >= 0 && index < m_PosList.Count ? m_PosList[index] : Vector3.Zero;
    }
}

/// <summary>
/// The sizes of the digits' pictures, from "Configs/__texture_size_config": under "Menu_4_4" the width and height of the
/// digit 4 as drawn 512 units tall; the digit 0 is kept under "Menu_0_1".
/// </summary>
public sealed class TextureSizeData : ConfigRecord
{
    public const string m_JsonDataPath = "new/Configs/__texture_size_config";

    public Dictionary<string, Vector2> m_TextureSizeDic = [];

    public Dictionary<string, Vector2> TextureSizeDic => m_TextureSizeDic;

    public override string Path => m_JsonDataPath;

    /// <summary>Reads the file's root; false when it is not what the file holds.</summary>
    public bool LoadJson(Json root) => Read(root);

    protected override bool Read(Json root)
    {
        if (!root.IsObject)
            return false;
        foreach (var (key, value) in root.Entries)
            m_TextureSizeDic[key] = value.Vector2;
        return true;
    }

    /// <summary>The key of a digit's picture.</summary>
    public static string KeyOf(int digit) => $"Menu_{digit}_{(digit == 0 ? 1 : digit)}";

    /// <summary>
    /// The width of a number as its digits' pictures stand side by side, units first, as drawn 512 units tall; a digit
    /// the file lacks adds nothing, and a number of 0 or below is no width.
    /// </summary>
    public float WidthOf(int value)
    {
        var width = 0f;
        for (var rest = value; rest > 0; rest /= 10)
            width += m_TextureSizeDic.TryGetValue(KeyOf(rest % 10), out var size) ? size.X : 0;
        return width;
    }
}

/// <summary>
/// Where the digits of the touch game's floating count stand, from "Configs/__NumberEffectLocalPosConfig": for a
/// number, each digit's place from the count's middle, from the highest place down.
/// </summary>
public sealed class NumberEffectConfigData : ConfigRecord
{
    public Dictionary<int, List<Vector3>> m_LocalPosDic = [];

    public Dictionary<int, List<Vector3>> LocalPosDic => m_LocalPosDic;

    public override string Path => ConfigManager_Pomby123_New.m_NumberEffectConfigPath;

    /// <summary>Reads the file's root; false when it is not what the file holds.</summary>
    public bool LoadJson(Json root) => Read(root);

    protected override bool Read(Json root)
    {
        if (!root.IsObject)
            return false;
        m_LocalPosDic = [];
        foreach (var (key, value) in root.Entries)
        {
            if (!int.TryParse(key, System.Globalization.CultureInfo.InvariantCulture, out var number))
            {
                Log.Error($"The floating counts' places stop at the key \"{key}\", which is not a number.");
                break;
            }
            m_LocalPosDic[number] = value.List(place => place.Vector3) ?? [];
        }
        return true;
    }
}

/// <summary>The sum's vacuum list, from "Configs/__number_plus_virus_vacuum": numbers that the counting game keeps.</summary>
public sealed class NumberVirusVacuumData : ConfigRecord
{
    public const string m_JsonDataPath = "new/Configs/__number_plus_virus_vacuum";

    public List<int> m_VirusVacuumList = [];

    public List<int> VirusVacuumList => m_VirusVacuumList;

    public override string Path => m_JsonDataPath;

    /// <summary>Reads the file's root; false when it is not what the file holds.</summary>
    public bool LoadJson(Json root) => Read(root);

    protected override bool Read(Json root)
    {
        if (!root.IsList)
            return false;
        m_VirusVacuumList.AddRange(root.Items.Select(item => item.Int()));
        return true;
    }
}
