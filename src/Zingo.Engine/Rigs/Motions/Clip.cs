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
        strands =
        [
            .. score.Strands.OrderBy(strand => strand.Yields).ThenBy(strand => strand.Start).Select(strand => strand with
            {
                Leads = strand is { Channel: >= Channel.Size and < Channel.Picture }
                    && opened.Add((strand.Joint, strand.Channel)),
            }),
        ];
        Name = name;
        Duration = score.Duration;
        Cues = [.. score.Cues.Select(cue => cue with { Time = MathF.Min(cue.Time, Duration) }).OrderBy(cue => cue.Time)];
        IsOutOfStep = score.IsOutOfStep && Cues.Length == 0;
        Problems = [.. problems.Distinct()];
    }

    public string Name { get; }

    public float Duration { get; }

    public RigCue[] Cues { get; }

    public bool IsOutOfStep { get; }

    /// <summary>The bones, slots and pictures that the motion named in vain.</summary>
    public string[] Problems { get; }

    /// <summary>Writes the animation at a time over a pose that is at rest.</summary>
    public void Apply(float time, float[] pose)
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
