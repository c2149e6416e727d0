using System.Globalization;

namespace Zingo.Numbers;

/// <summary>
/// The rows of numbers that the counting game may deal for a number, from "Configs/RandomNumber", and the two addends of
/// its sum.
/// </summary>
public sealed class RandomNumberCountData : ConfigRecord
{
    public override string Path => ConfigManager_Pomby123_New.m_RandomNumberCountConfigPath;

    /// <summary>The file's record: one list of rows for each number, the number n's at n - 1.</summary>
    public sealed class RandomNumberObject
    {
        public ListNumber[] number = [];
    }

    /// <summary>The rows that may be dealt for one number, each its numbers joined by commas in the order they stand.</summary>
    public sealed class ListNumber
    {
        public string[] rnd = [];
    }

    /// <summary>What the file holds.</summary>
    public RandomNumberObject m_RandomNumberCountData = new();

    /// <summary>The rows of each number, the number n's at n - 1.</summary>
    public IReadOnlyList<string[]> Rows => [.. m_RandomNumberCountData.number.Select(list => list.rnd)];

    protected override bool Read(Json root)
    {
        m_RandomNumberCountData = new() { number = [.. root["number"].Items.Select(item => new ListNumber { rnd = item["rnd"].Texts ?? [] })] };
        return m_RandomNumberCountData.number.Length > 0;
    }

    /// <summary>A row for the number, never the one that was dealt last, unless it has no other; the row is stored.</summary>
    public static List<int> Choose(int number)
    {
        var rows = ConfigManager_Pomby123_New.RandomNumberCount_Data?.Rows;
        var choices = rows is not null && number >= 1 && number <= rows.Count ? rows[number - 1] : [];
        if (choices.Length == 0)
            return [number];
        var index = Rand.Range(0, choices.Length);
        var last = UserCache_Pomby123_New.GetLastRandomSequence();
        if (choices.Length > 1 && last != "" && choices[index] == last)
            index = index == choices.Length - 1 ? index - 1 : index + 1;
        UserCache_Pomby123_New.SetLastRandomSequence(choices[index]);
        return [.. choices[index].Split(',').Select(text => int.Parse(text.Trim(), CultureInfo.InvariantCulture))];
    }

    /// <summary>The smaller addend, the plus sign as -1, and the larger: a drawn from 1 up to but not n - 1.</summary>
    public static List<int> Addends(int number)
    {
        var a = Rand.Range(1, number - 1);
        var b = number - a;
        return [Math.Min(a, b), -1, Math.Max(a, b)];
    }
}
