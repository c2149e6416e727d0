namespace Zingo.Testing;

/// <summary>
/// Counts what a game holds every few seconds of a long play, apart for each scene, and finds a count whose floor keeps
/// rising: the least of each third of a scene's samples higher than the one before, by steps of a like size, and in all by
/// more than the play's own ebb and flow. Peaks may climb as a game goes on, and a floor may step up once; only a floor that
/// keeps rising is a leak. The slots and the keepers on the persistent stage are the game's for good: a scene visited for
/// the first time makes its own once, such as the curtains at the first change of scene or the overlay in the first scene
/// that shows it, so a rise of the slots or of the kept nodes and components between two samples across which the play
/// first saw another scene is that scene's, and is not weighed. The nodes and components of the open stages are weighed
/// apart from the kept ones, and everything that a scene holds, such as a board's strokes, is weighed whatever the play saw
/// between. The copies that each pool has lent and not had back are weighed pool by pool, a pool that a scene makes later
/// counting nothing until then, over all of a scene's samples and over those of each visit to it apart: a pool goes with
/// its scene, so a leak starts afresh on each visit. The nodes and components that the pools hold are weighed so, and not
/// with the scene's own: a pool that grows on demand, a copy of a kind only when none of it is ready, holds more and more
/// for longer than a short play, such as a fish of every shape, and levels at the most of each kind that it has lent at
/// once; the copies that it adds while one of their kind is ready, which a user that makes a copy for every use keeps
/// raising, are weighed pool by pool as the lent ones are. A scene whose play has stretches, such as a game's item panel
/// and the play after it, is weighed stretch by stretch, as two scenes are: the step from one to the other is no trend.
/// </summary>
/// <param name="memorySlack">
/// How far the memory's floor may rise over a play by the play's own ebb and flow: a child's play takes and lets go of far
/// more than a scene left alone.
/// </param>
public sealed class GrowthWatch(long memorySlack = GrowthWatch.MemorySlack)
{
    /// <summary>Fewer samples of a scene than this say nothing of its trend.</summary>
    public const int FewestSamples = 9;

    const string Memory = "Memory";

    /// <summary>What a toddler's play takes and lets go of stirs the memory's floor by this much.</summary>
    public const long MemorySlack = 64L << 20;

    const long CountSlack = 24;

    /// <summary>
    /// A pool's copies lent and not given back ebb and flow only while effects play and come back, so that their floor stands
    /// still unless some user keeps what it borrowed: a few copies more, step by step, are a leak.
    /// </summary>
    const long LentSlack = 2;

    const string Slots = nameof(GameCensus.Slots), Nodes = nameof(GameCensus.Nodes), Components = nameof(GameCensus.Components);
    const string KeptNodes = "Kept nodes", KeptComponents = "Kept components";

    /// <summary>What the pools hold, shown in the summary; weighed by what they lend and what they have spare.</summary>
    const string PooledNodes = "Pooled nodes";

    /// <summary>What the game holds for good, made once by the first scene that needs it.</summary>
    static bool IsForGood(string name) => name is Slots or KeptNodes or KeptComponents;

    /// <summary>So many of the kinds of component that grew most are named.</summary>
    const int KindsNamed = 6;

    readonly Dictionary<string, List<Dictionary<string, long>>> samples = [];
    readonly Dictionary<string, List<int[]>> kinds = [];

    /// <summary>The kinds of component seen so far, in the order first seen; a sample of kinds counts each by its place here.</summary>
    readonly List<string> kindNames = [];
    readonly Dictionary<string, int> kindPlaces = [];
    readonly Dictionary<string, List<int>> scenesSeen = [];
    readonly Dictionary<string, List<int>> visits = [];
    readonly List<string> order = [];
    readonly Dictionary<string, string> named = [];

    /// <summary>
    /// Takes one sample of the scene that is open; memory is the managed heap after a full collection, if asked for,
    /// <paramref name="seen"/> the number of scenes that the play has seen so far, if it counts them, and
    /// <paramref name="visit"/> a number that changes whenever the scene has been opened again, if the play tells, and
    /// <paramref name="phase"/> the stretch of the scene's play, if it tells, which is weighed apart.
    /// </summary>
    public void Sample(string scene, GameCensus census, long? memory = null, int seen = 0, int visit = 0, string? phase = null)
    {
        var name = $"\"{scene}\"" + (phase is null ? "" : $" in its {phase}");
        scene = phase is null ? scene : $"{scene}\n{phase}";
        if (!samples.TryGetValue(scene, out var list))
        {
            named[scene] = name;
            samples[scene] = list = [];
            kinds[scene] = [];
            scenesSeen[scene] = [];
            visits[scene] = [];
            order.Add(scene);
        }
        scenesSeen[scene].Add(seen);
        visits[scene].Add(visit);
        kinds[scene].Add(Counted(census.Kinds, kinds[scene]));
        var sample = census.Counts.ToDictionary(count => count.Name, count => (long)count.Count);
        (sample[Nodes], sample[Components]) = (census.Nodes - census.KeptNodes - census.PooledNodes,
            census.Components - census.KeptComponents - census.PooledComponents);
        (sample[KeptNodes], sample[KeptComponents]) = (census.KeptNodes, census.KeptComponents);
        sample[PooledNodes] = census.PooledNodes;
        foreach (var (pool, count) in census.Lent)
            sample[LentFrom + pool] = count;
        foreach (var (pool, count) in census.Spare)
            sample[SpareIn + pool] = count;
        if (memory is { } bytes)
            sample[Memory] = bytes;
        list.Add(sample);
    }

    const string LentFrom = "copies lent from ", SpareIn = "copies made spare in ";

    /// <summary>Whether a measure counts a pool's copies that are out or spare, which should stand still.</summary>
    static bool IsPooled(string name) => name.StartsWith(LentFrom, StringComparison.Ordinal) || name.StartsWith(SpareIn, StringComparison.Ordinal);

    /// <summary>Every measure that the samples hold, in the order in which they first hold it.</summary>
    static List<string> Measures(IEnumerable<Dictionary<string, long>> list) => [.. list.SelectMany(sample => sample.Keys).Distinct()];

    /// <summary>What keeps growing, with its floors, or null when nothing does.</summary>
    public string? Growing()
    {
        foreach (var scene in order)
        {
            var list = samples[scene];
            if (list.Count < FewestSamples)
                continue;
            foreach (var name in Measures(list).Where(static name => name != PooledNodes))
            {
                var values = list.ConvertAll(sample => sample.GetValueOrDefault(name));
                if (IsForGood(name))
                    values = WithoutFirstVisits(values, scenesSeen[scene]);
                if (KeepsRising(name, values) is { } floors)
                {
                    var made = name is Nodes or Components or KeptNodes or KeptComponents ? Grown(kinds[scene]) : "";
                    return Report(named[scene], name, $"{values.Count} samples", floors) + made;
                }
                if (!IsPooled(name))
                    continue;
                foreach (var visit in visits[scene].Index().GroupBy(sample => sample.Item, sample => values[sample.Index]))
                {
                    if (visit.Count() >= FewestSamples && KeepsRising(name, [.. visit]) is { } inVisit)
                        return Report(named[scene], name, $"{visit.Count()} samples of one visit", inVisit);
                }
            }
        }
        return null;
    }

    static string Report(string scene, string name, string samples, long[] floors) =>
        $"In {scene} the {Describe(name)} keep growing: their least over each third of {samples} is {string.Join(", then ", floors.Select(value => Show(name, value)))}.";

    /// <summary>
    /// The kinds of component whose floor over the last third of the samples stands above their floor over the first, most
    /// first, as the end of a report: what a growing count of nodes or components is made of.
    /// </summary>
    string Grown(List<int[]> list)
    {
        var third = list.Count / 3;
        if (third == 0)
            return "";
        int Floor(IEnumerable<int[]> part, int kind) => part.Min(sample => kind < sample.Length ? sample[kind] : 0);
        var grown = Enumerable.Range(0, kindNames.Count)
            .Select(kind => (Key: kindNames[kind], From: Floor(list.Take(third), kind), To: Floor(list.Skip(list.Count - third), kind)))
            .Where(static kind => kind.To > kind.From)
            .OrderByDescending(static kind => kind.To - kind.From).ThenBy(static kind => kind.Key, StringComparer.Ordinal)
            .Take(KindsNamed).ToList();
        return grown.Count == 0 ? "" : " Grown most: " + string.Join(", ", grown.Select(static kind => $"{kind.Key} {kind.From} to {kind.To}")) + ".";
    }

    /// <summary>
    /// A sample of kinds as a count for each kind seen so far, the one before it again when nothing has changed: a long play
    /// takes thousands of samples, and the watch's own records must not be what grows in the memory that it weighs.
    /// </summary>
    int[] Counted(IReadOnlyList<(string Type, int Count)> sample, List<int[]> before)
    {
        foreach (var (type, _) in sample)
        {
            if (kindPlaces.TryAdd(type, kindNames.Count))
                kindNames.Add(type);
        }
        var counts = new int[kindNames.Count];
        foreach (var (type, count) in sample)
            counts[kindPlaces[type]] = count;
        return before is [.., var last] && last.AsSpan().SequenceEqual(counts) ? last : counts;
    }

    /// <summary>The least of each third of the values if that floor keeps rising, or null.</summary>
    long[]? KeepsRising(string name, List<long> values)
    {
        var floors = Enumerable.Range(0, 3).Select(third =>
            values.Skip(third * values.Count / 3).Take(((third + 1) * values.Count / 3) - (third * values.Count / 3)).Min()).ToArray();
        var slack = name == Memory ? Math.Max(memorySlack, floors[0] / 4)
            : Math.Max(IsPooled(name) ? LentSlack : CountSlack, floors[0] / 10);
        // Both steps count, so that a thing made once late in the play, such as a keeper that outlives scenes, is no leak.
        var (first, second) = (floors[1] - floors[0], floors[2] - floors[1]);
        // And it is still rising at the end: a scene that builds itself in stages and then stays has a flat last third.
        var last = values.Skip(2 * values.Count / 3).ToList();
        var stillRising = last.Skip(last.Count / 2).Min() > last.Take(last.Count / 2).Min();
        return first > 0 && second > 0 && first + second > slack && Math.Min(first, second) * 4 > first + second && stillRising ? floors : null;
    }

    /// <summary>
    /// The slots or keepers with each change taken away that came across a first visit to another scene, so that what is left
    /// moves only where the play saw nothing new.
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
        var (first, last) = (all[0], samples[order[^1]][^1]);
        // Where the play spent its time: each scene, or each stretch of one, with its samples.
        var stretches = order.Count > 1 ? " (" + string.Join(", ", order.Select(scene => $"{named[scene]} {samples[scene].Count}")) + ")" : "";
        return $"{all.Count} samples in {order.Count} scenes{stretches}: " + string.Join(", ", Measures(all).Select(name =>
            $"{Describe(name)} {Show(name, first.GetValueOrDefault(name))}..{Show(name, last.GetValueOrDefault(name))} (peak {Show(name, all.Max(sample => sample.GetValueOrDefault(name)))})"));
    }

    static string Describe(string name) => IsPooled(name) ? name : name.ToLowerInvariant();

    static string Show(string name, long value) => name == Memory ? $"{value >> 20} MB" : $"{value}";
}
