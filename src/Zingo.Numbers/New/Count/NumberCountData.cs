namespace Zingo.Numbers;

/// <summary>
/// How the counting game lays out and deals a row of numbers of each length, from "Configs/__number_count_config": the
/// gap between the numbers, how large they and their match burst stand and, for each animation, how long each number of
/// the row waits before it, in the row's order. An entry with no waits is left out, whatever else it holds.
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

    /// <summary>A row of one length: its layout and its waits.</summary>
    public sealed class PositionData
    {
        public int m_NumOfNumbers;
        public Dictionary<string, List<float>> m_AnimDelay = [];

        /// <summary>Places and digit places the file may give; the row is laid out by its widths, so they are only kept.</summary>
        public List<Vector3> m_PosList = [];
        public Dictionary<string, Vector3> m_DigitPosDic = [];

        /// <summary>The gap the file gives between two numbers, and the gap the row was last laid out with.</summary>
        public float m_BaseDistance, m_SpecifiedDistance;

        /// <summary>How large the numbers stand, how large their match burst, and how large what says their name.</summary>
        public float m_NumberScalePercent, m_PronunciationScalePercent;
        public Vector3 m_EffectScaleV3;

        public int NumOfNumbers { get => m_NumOfNumbers; set => m_NumOfNumbers = value; }

        public List<Vector3> PosList { get => m_PosList; set => m_PosList = value; }

        public float BaseDistance { get => m_BaseDistance; set => m_BaseDistance = value; }

        public float SpecifiedDistance { get => m_SpecifiedDistance; set => m_SpecifiedDistance = value; }

        public Dictionary<string, Vector3> DigitPosDic { get => m_DigitPosDic; set => m_DigitPosDic = value; }

        public Dictionary<string, List<float>> AnimDelay { get => m_AnimDelay; set => m_AnimDelay = value; }

        public float NumberScalePercent { get => m_NumberScalePercent; set => m_NumberScalePercent = value; }

        public Vector3 EffectScaleV3 { get => m_EffectScaleV3; set => m_EffectScaleV3 = value; }

        public float PronunciationScalePercent { get => m_PronunciationScalePercent; set => m_PronunciationScalePercent = value; }

        /// <summary>The waits of the number at <paramref name="index"/> of the row, by animation.</summary>
        public Dictionary<string, float> DelaysOf(int index) =>
            m_AnimDelay.Where(pair => index < pair.Value.Count).ToDictionary(pair => pair.Key, pair => pair.Value[index]);
    }

    /// <summary>The keys of a row's digit places.</summary>
    public static readonly string[] DigitPlaces = ["unitsDigit", "tensDigit", "hundredsDigit"];

    public List<PositionData> m_PosDataList = [];

    public List<PositionData> PosDataList => m_PosDataList;

    public override string Path => m_JsonDataPath;

    /// <summary>Reads the file's root; false when it is not what the file holds.</summary>
    public bool LoadJson(Json root) => Read(root);

    protected override bool Read(Json root)
    {
        if (!root.IsList)
            return false;
        foreach (var item in root.Items.Where(item => item.IsObject))
        {
            var entry = new PositionData { NumOfNumbers = item["NumOfNumbers"].Int(), BaseDistance = item["Distance"].Float() };
            entry.PosList.AddRange(item["PosList"].List(value => value.Vector3) ?? []);
            foreach (var place in DigitPlaces.Where(item["DigitPos"].Has))
                entry.DigitPosDic[place] = item["DigitPos"][place].Vector3;
            if (!item.Has("AnimDelay"))
                continue;
            var delays = item["AnimDelay"];
            foreach (var name in AnimNames.Where(delays.Has))
                entry.AnimDelay[name] = delays[name].List(value => value.Float()) ?? [];
            if (item.Has("NumberScalePercent"))
                entry.NumberScalePercent = item["NumberScalePercent"].Float();
            if (item.Has("EffectScale"))
                entry.EffectScaleV3 = item["EffectScale"].Vector3;
            if (item.Has("PronunciationScalePercent"))
                entry.PronunciationScalePercent = item["PronunciationScalePercent"].Float();
            m_PosDataList.Add(entry);
        }
        return true;
    }

    /// <summary>The entry for a row of this length; none when the file has none.</summary>
    public PositionData? Of(int numbers) => m_PosDataList.Find(entry => entry.NumOfNumbers == numbers);
}
