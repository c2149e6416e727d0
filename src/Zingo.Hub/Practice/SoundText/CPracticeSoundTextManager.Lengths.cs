namespace Zingo.Hub.Practice;

// The topic's words in five classes of length, from very short to very long.
public sealed partial class CPracticeSoundTextManager
{
    const int LengthClasses = 5;

    ILookup<int, string>? keysByLength;

    /// <summary>The items of one class; null if there is no such class.</summary>
    public IReadOnlyList<string>? GetListByIndex(int index) =>
        index is >= 0 and < LengthClasses ? [.. keysByLength?[index] ?? []] : null;

    /// <summary>
    /// Enough items for the towels, of like lengths: whole classes from a random one upward, else from the shortest.
    /// </summary>
    public List<string> RandomKey()
    {
        var keys = ClassesFrom((int)MathF.Round(Rand.Range(0f, LengthClasses)));
        return keys.Count >= ItemsPerDeal ? keys : ClassesFrom(0);
    }

    void ArrangeKeys() => keysByLength = keyCollection.ToLookup(key => TopicNames.TrimText(key).Length switch
    {
        <= 4 => 0,
        <= 6 => 1,
        <= 8 => 2,
        <= 10 => 3,
        _ => 4,
    });

    List<string> ClassesFrom(int index)
    {
        List<string> keys = [];
        while (keys.Count < ItemsPerDeal && GetListByIndex(index++) is { } lengthClass)
            keys.AddRange(lengthClass);
        return keys;
    }
}
