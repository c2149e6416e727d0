namespace Zingo.Engine;

/// <summary>An animation made ready to play on one skeleton.</summary>
sealed class Clip
{
    /// <summary>The length of a still, which has to complete like any other animation.</summary>
    const float ShortestDuration = 0.1f;

    readonly Strand[] strands;

    public Clip(string name, Motion motion, Skeleton skeleton)
    {
        List<string> problems = [];
        var score = motion.WriteFor(new Figure(skeleton, problems));
        if (score.Duration == 0)
            score = score.Stretched(ShortestDuration);

        // In order of their start, so that the latest absolute value wins; blinks last, to see what else is showing.
        HashSet<(int, Channel)> opened = [];
        strands = [.. score.Strands];
        SortStably(strands, static (a, b) => a.Yields != b.Yields ? a.Yields.CompareTo(b.Yields) : a.Start.CompareTo(b.Start));
        for (var i = 0; i < strands.Length; i++)
        {
            var strand = strands[i];
            strands[i] = strand with
            {
                Leads = strand is { Channel: >= Channel.Size and < Channel.Picture } && opened.Add((strand.Joint, strand.Channel)),
            };
        }
        (Name, Skeleton) = (name, skeleton);
        Duration = score.Duration;
        var cues = new RigCue[score.Cues.Length];
        for (var i = 0; i < cues.Length; i++)
            cues[i] = score.Cues[i] with { Time = MathF.Min(score.Cues[i].Time, Duration) };
        SortStably(cues, static (a, b) => a.Time.CompareTo(b.Time));
        Cues = cues;
        IsOutOfStep = score.IsOutOfStep && Cues.Length == 0;
        Problems = [.. problems.Distinct()];
    }

    public string Name { get; }

    Strand[] TrailStrands => field ??= [.. strands.Where(strand => Skeleton.CarriesTrail[strand.Joint])];

    public Skeleton Skeleton { get; }

    public float Duration { get; }

    public RigCue[] Cues { get; }

    public bool IsOutOfStep { get; }

    /// <summary>How far its figure reaches in it, worked out on first use.</summary>
    public PoseReach Reach => field ??= new(Skeleton, this);

    /// <summary>The bones, slots and pictures that the motion named in vain.</summary>
    public string[] Problems { get; }

    /// <summary>Writes the animation at a time over a pose that is at rest.</summary>
    public void Apply(float time, float[] pose) => Apply(strands, time, pose);

    /// <summary>Writes only what moves the trailing parts and the joints that they hang from.</summary>
    public void ApplyToTrails(float time, float[] pose) => Apply(TrailStrands, time, pose);

    /// <summary>
    /// Puts them in order, those that compare equal in the order they came: written as a plain loop, which the compiled
    /// image holds, since every figure on the title lays out its animations before the first picture.
    /// </summary>
    static void SortStably<T>(T[] items, Comparison<T> order)
    {
        var (from, to) = (items, new T[items.Length]);
        for (var run = 1; run < items.Length; run *= 2)
        {
            for (var start = 0; start < items.Length; start += 2 * run)
            {
                int middle = Math.Min(start + run, items.Length), end = Math.Min(start + 2 * run, items.Length);
                int left = start, right = middle, next = start;
                while (left < middle && right < end)
                    to[next++] = order(from[right], from[left]) < 0 ? from[right++] : from[left++];
                while (left < middle)
                    to[next++] = from[left++];
                while (right < end)
                    to[next++] = from[right++];
            }
            (from, to) = (to, from);
        }
        if (from != items)
            Array.Copy(from, items, items.Length);
    }

    void Apply(Strand[] strands, float time, float[] pose)
    {
        // Rounding leaves hairline gaps and overlaps between the rounds of a cycle, and frames tend to fall just on them.
        time = MathF.Min(time + Strand.Instant, Duration);
        var isOver = time == Duration;
        foreach (ref readonly var strand in strands.AsSpan())
        {
            if (!isOver)
                strand.Apply(time, pose);
            else if (strand.Holds)
                strand.Apply(float.MaxValue, pose);
            else if (strand.End > time - Strand.Instant)
                strand.Apply(strand.End - Strand.Instant / 2, pose);
        }
    }
}
