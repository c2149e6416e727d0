namespace Zingo.Testing;

/// <summary>
/// Counts what a game holds every few seconds of a long play, apart for each scene, and finds a count whose floor keeps
/// rising: the least of each third of a scene's samples higher than the one before, by steps of a like size, and in all by
/// more than the play's own ebb and flow. Peaks may climb as a game goes on, and a floor may step up once; only a floor that
/// keeps rising is a leak.
/// </summary>
public sealed class GrowthWatch
{
    /// <summary>Fewer samples of a scene than this say nothing of its trend.</summary>
    public const int FewestSamples = 9;

    const string Memory = "Memory";
    const long MemorySlack = 64L << 20, CountSlack = 24;

    readonly Dictionary<string, List<(string Name, long Value)[]>> samples = [];
    readonly List<string> order = [];

    /// <summary>Takes one sample of the scene that is open; memory is the managed heap after a full collection, if asked for.</summary>
    public void Sample(string scene, GameCensus census, long? memory = null)
    {
        if (!samples.TryGetValue(scene, out var list))
        {
            samples[scene] = list = [];
            order.Add(scene);
        }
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
                var floors = Enumerable.Range(0, 3).Select(third =>
                    list.Skip(third * list.Count / 3).Take(((third + 1) * list.Count / 3) - (third * list.Count / 3)).Min(sample => sample[measure].Value)).ToArray();
                var slack = name == Memory ? Math.Max(MemorySlack, floors[0] / 4) : Math.Max(CountSlack, floors[0] / 10);
                // Both steps count, so that a thing made once late in the play, such as a keeper that outlives scenes, is no leak.
                var (first, second) = (floors[1] - floors[0], floors[2] - floors[1]);
                // And it is still rising at the end: a scene that builds itself in stages and then stays has a flat last third.
                var last = list.Skip(2 * list.Count / 3).Select(sample => sample[measure].Value).ToList();
                var stillRising = last.Skip(last.Count / 2).Min() > last.Take(last.Count / 2).Min();
                if (first > 0 && second > 0 && first + second > slack && Math.Min(first, second) * 4 > first + second && stillRising)
                    return $"In \"{scene}\" the {name.ToLowerInvariant()} keep growing: their least over each third of {list.Count} samples is {string.Join(", then ", floors.Select(value => Show(name, value)))}.";
            }
        }
        return null;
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
