namespace Zingo.Numbers;

/// <summary>Where a digit's germs sit on it, for each digit from one to nine, from "Configs/VirusInNumber".</summary>
public sealed class VirusInNumberData : ConfigRecord
{
    static readonly string[] Lists = ["one", "two", "three", "four", "five", "six", "seven", "eight", "nine"];

    public override string Path => ConfigManager_Pomby123_New.m_VirusInNumberConfigPath;

    /// <summary>A germ's place, counted from the digit's feet in the units of its drawing, its size and its turn in degrees.</summary>
    public sealed record VirusConfig(float x, float y, float scale, float rotation);

    public List<VirusConfig>[] Layouts { get; } = [.. Lists.Select(_ => new List<VirusConfig>())];

    /// <summary>The layout of so many germs, 1 to 9; none for 0 or more than 9, which the log tells.</summary>
    public IReadOnlyList<VirusConfig> For(int count)
    {
        if (count is < 0 or > 9)
            Log.Error("Out of value number");
        return count is >= 1 and <= 9 ? Layouts[count - 1] : [];
    }

    public static VirusInNumberData Current => ConfigManager_Pomby123_New.VirusInNumberData;

    protected override bool Read(Json root)
    {
        foreach (var (list, i) in Lists.Select((name, i) => (root[name], i)))
            Layouts[i].AddRange(list.Records(item => new VirusConfig(
                item["x"].Float(), item["y"].Float(), item["scale"].Float(1), item["rotation"].Float())) ?? []);
        return root.IsObject;
    }
}
