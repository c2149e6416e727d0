namespace Zingo.Testing;

/// <summary>
/// Counts what a game holds every few seconds of a long play, apart for each scene, and finds a count whose floor keeps
/// rising: the least of each third of a scene's samples higher than the one before, by steps of a like size, and in all by
/// more than the play's own ebb and flow. Peaks may climb as a game goes on, and a floor may step up once; only a floor that
/// keeps rising is a leak. The slots are the game's for good: a scene visited for the first time takes its own once, so a
/// rise of the slots between two samples across which the play first saw another scene is that scene's, and is not weighed.
/// Everything else that a scene holds, such as a board's strokes, is weighed whatever the play saw between.
/// </summary>
public sealed class GrowthWatch
{
    /// <summary>Fewer samples of a scene than this say nothing of its trend.</summary>
    public const int FewestSamples = 9;

    const string Memory = "Memory";
    const long MemorySlack = 64L << 20, CountSlack = 24;

    const string Slots = nameof(GameCensus.Slots);

    readonly Dictionary<string, List<(string Name, long Value)[]>> samples = [];
    readonly Dictionary<string, List<int>> scenesSeen = [];
    readonly List<string> order = [];

    /// <summary>
    /// Takes one sample of the scene that is open; memory is the managed heap after a full collection, if asked for, and
    /// <paramref name="seen"/> the number of scenes that the play has seen so far, if it counts them.
    /// </summary>
    public void Sample(string scene, GameCensus census, long? memory = null, int seen = 0)
    {
        if (!samples.TryGetValue(scene, out var list))
        {
            samples[scene] = list = [];
            scenesSeen[scene] = [];
            order.Add(scene);
        }
        scenesSeen[scene].Add(seen);
        list.Add([.. census.Counts.Select(count => (count.Name, (long)count.Count)), .. memory is { } bytes ? [(Memory, bytes)] : Array.Empty<(string, long)>()]);
    }

    /// <summary>What keeps growing, with its floors, or null when nothing does.</summary>
    public string? Growing()
    {
        foreach (var scene in order)
        {
            var list = samples[scene];
            if (list.Count < FewestSamples)
                continue;
            for (var measure = 0; measure < list[0].Length; measure++)
            {
                var name = list[0][measure].Name;
                var values = list.ConvertAll(sample => sample[measure].Value);
                if (name == Slots)
                    values = WithoutFirstVisits(values, scenesSeen[scene]);
                var floors = Enumerable.Range(0, 3).Select(third =>
                    values.Skip(third * values.Count / 3).Take(((third + 1) * values.Count / 3) - (third * values.Count / 3)).Min()).ToArray();
                var slack = name == Memory ? Math.Max(MemorySlack, floors[0] / 4) : Math.Max(CountSlack, floors[0] / 10);
                // Both steps count, so that a thing made once late in the play, such as a keeper that outlives scenes, is no leak.
                var (first, second) = (floors[1] - floors[0], floors[2] - floors[1]);
                // And it is still rising at the end: a scene that builds itself in stages and then stays has a flat last third.
                var last = values.Skip(2 * values.Count / 3).ToList();
                var stillRising = last.Skip(last.Count / 2).Min() > last.Take(last.Count / 2).Min();
                if (first > 0 && second > 0 && first + second > slack && Math.Min(first, second) * 4 > first + second && stillRising)
                    return $"In \"{scene}\" the {name.ToLowerInvariant()} keep growing: their least over each third of {list.Count} samples is {string.Join(", then ", floors.Select(value => Show(name, value)))}.";
            }
        }
        return null;
    }

    /// <summary>
    /// The slots with each change taken away that came across a first visit to another scene, so that what is left moves
    /// only where the play saw nothing new.
    /// </summary>
    static List<long> WithoutFirstVisits(List<long> values, List<int> seen)
    {
        var kept = new List<long>(values.Count) { values[0] };
        for (var i = 1; i < values.Count; i++)
            kept.Add(kept[^1] + (seen[i] > seen[i - 1] ? 0 : values[i] - values[i - 1]));
        return kept;
    }

    /// <summary>The first and last sample of each count and the highest, over all scenes, as a line to print.</summary>
    public string Summary()
    {
        var all = order.SelectMany(scene => samples[scene]).ToList();
        if (all.Count == 0)
            return "no samples";
        var first = order.Select(scene => samples[scene]).First()[0];
        return $"{all.Count} samples in {order.Count} scenes: " + string.Join(", ", first.Select((measure, i) =>
        {
            var values = all.Select(sample => sample.Length > i ? sample[i].Value : 0).ToList();
            var last = samples[order[^1]][^1];
            return $"{measure.Name.ToLowerInvariant()} {Show(measure.Name, measure.Value)}..{Show(measure.Name, last.Length > i ? last[i].Value : 0)} (peak {Show(measure.Name, values.Max())})";
        }));
    }

    static string Show(string name, long value) => name == Memory ? $"{value >> 20} MB" : $"{value}";
}
