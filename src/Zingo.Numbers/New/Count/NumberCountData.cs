namespace Zingo.Numbers;

/// <summary>
/// How the counting game deals a row of numbers of each length, from "Configs/__number_count_config": for each
/// animation, how long each number of the row waits before it, in the row's order. An entry with no waits is left out.
/// </summary>
public sealed class NumberCountData : ConfigRecord
{
    public const string m_JsonDataPath = "new/Configs/__number_count_config";

    /// <summary>The animations whose waits are read, in this order; other names are left out.</summary>
    public static readonly string[] AnimNames =
    [
        "Intro_Land", "Intro_Land_Plus", "Intro_Pronounce", "Intro_FireOff", "Drag_Wrong_FireOff", "MatchingEnd_Pronounce",
        "MatchEnd_Pronounce_Rotate_Left", "MatchEnd_Pronounce_Rotate_Right", "MatchingEnd_Slide_Left_Out",
        "MatchingEnd_Slide_Slightly_Left_Pronounce", "PlusEnd_Pipe", "PlusEnd_LeftNumber", "PlusEnd_RightNumber",
    ];

    /// <summary>A row of one length and its waits.</summary>
    public sealed class PositionData
    {
        public int m_NumOfNumbers;
        public Dictionary<string, List<float>> m_AnimDelay = [];

        public int NumOfNumbers { get => m_NumOfNumbers; set => m_NumOfNumbers = value; }

        public Dictionary<string, List<float>> AnimDelay { get => m_AnimDelay; set => m_AnimDelay = value; }

        /// <summary>The waits of the number at <paramref name="index"/> of the row, by animation.</summary>
        public Dictionary<string, float> DelaysOf(int index) =>
            m_AnimDelay.Where(pair => index < pair.Value.Count).ToDictionary(pair => pair.Key, pair => pair.Value[index]);
    }

    public List<PositionData> m_PosDataList = [];

    public List<PositionData> PosDataList => m_PosDataList;

    public override string Path => m_JsonDataPath;

    protected override bool Read(Json root)
    {
        if (!root.IsList)
            return false;
        foreach (var item in root.Items.Where(item => item.IsObject && item.Has("AnimDelay")))
        {
            var entry = new PositionData { NumOfNumbers = item["NumOfNumbers"].Int() };
            var delays = item["AnimDelay"];
            foreach (var name in AnimNames.Where(delays.Has))
                entry.AnimDelay[name] = delays[name].List(value => value.Float()) ?? [];
            m_PosDataList.Add(entry);
        }
        return true;
    }

    /// <summary>The entry for a row of this length; none when the file has none.</summary>
    public PositionData? Of(int numbers) => m_PosDataList.Find(entry => entry.NumOfNumbers == numbers);
}
