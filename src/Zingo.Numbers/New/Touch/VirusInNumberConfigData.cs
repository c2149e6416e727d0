namespace Zingo.Numbers;

/// <summary>Where a digit's germs sit on it, for each digit from one to nine, from "Configs/VirusInNumber".</summary>
public sealed class VirusInNumberConfigData : ConfigRecord
{
    static readonly string[] Lists = ["one", "two", "three", "four", "five", "six", "seven", "eight", "nine"];

    public override string Path => ConfigManager_Pomby123_New.m_VirusInNumberConfigPath;

    /// <summary>A germ's place, counted from the digit's feet in the units of its drawing, its size and its turn in degrees.</summary>
    public sealed record VirusConfig(float x, float y, float scale, float rotation);

    /// <summary>The germs of each digit as the file lists them, under the digit's name.</summary>
    public sealed class VirusInNumberData
    {
        public VirusConfig[] one = [], two = [], three = [], four = [], five = [], six = [], seven = [], eight = [], nine = [];

        IReadOnlyList<VirusConfig>[] Layouts => [one, two, three, four, five, six, seven, eight, nine];

        /// <summary>The layout of so many germs, 1 to 9; none for 0 or more than 9, which the log tells.</summary>
        public IReadOnlyList<VirusConfig> For(int count)
        {
            if (count is < 0 or > 9)
                Log.Error("Out of value number");
            return count is >= 1 and <= 9 ? Layouts[count - 1] : [];
        }
    }

    /// <summary>What the file holds.</summary>
    public VirusInNumberData m_VirusInNumberData = new();

    public static VirusInNumberData Current => ConfigManager_Pomby123_New.VirusInNumberData;

    protected override bool Read(Json root)
    {
        VirusConfig[] Of(string name) => [.. root[name].Records(item => new VirusConfig(
            item["x"].Float(), item["y"].Float(), item["scale"].Float(1), item["rotation"].Float())) ?? []];
        m_VirusInNumberData = new()
        {
            one = Of(Lists[0]),
            two = Of(Lists[1]),
            three = Of(Lists[2]),
            four = Of(Lists[3]),
            five = Of(Lists[4]),
            six = Of(Lists[5]),
            seven = Of(Lists[6]),
            eight = Of(Lists[7]),
            nine = Of(Lists[8]),
        };
        return root.IsObject;
    }
}
