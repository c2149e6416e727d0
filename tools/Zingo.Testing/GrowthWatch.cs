namespace Zingo.Testing;

/// <summary>
/// Counts what a game holds every few seconds of a long play, apart for each scene, and finds a count whose floor keeps
/// rising: the least of each third of a scene's samples higher than the one before, by steps of a like size, and in all by
/// more than the play's own ebb and flow. Peaks may climb as a game goes on, and a floor may step up once; only a floor that
/// keeps rising is a leak. What a play makes on its first visit to another scene, the slots, keepers and tables that scene
/// uses for the first time, is made once: a rise between two samples across which the play saw a scene it had not seen
/// before is that scene's first use, and only rises between samples that saw nothing new are weighed.
/// </summary>
public sealed class GrowthWatch
{
    /// <summary>Fewer samples of a scene than this say nothing of its trend.</summary>
    public const int FewestSamples = 9;

    const string Memory = "Memory";
    const long MemorySlack = 64L << 20, CountSlack = 24;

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
                var values = WithoutFirstUse(list.ConvertAll(sample => sample[measure].Value), scenesSeen[scene]);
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
    /// The counts with each rise taken away that came across a first visit to another scene; falls stay, so that nothing
    /// is made to rise that did not.
    /// </summary>
    static List<long> WithoutFirstUse(List<long> values, List<int> seen)
    {
        var kept = new List<long>(values.Count) { values[0] };
        for (var i = 1; i < values.Count; i++)
        {
            var step = values[i] - values[i - 1];
            kept.Add(kept[^1] + (seen[i] > seen[i - 1] ? Math.Min(step, 0) : step));
        }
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
