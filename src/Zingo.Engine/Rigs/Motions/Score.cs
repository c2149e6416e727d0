namespace Zingo.Engine;

/// <summary>A motion written out for one skeleton: strands and cues on a timeline.</summary>
sealed record Score(float Duration, Strand[] Strands, RigCue[] Cues)
{
    const float EdgeBlend = 0.18f;

    public static readonly Score Empty = new(0, [], []);

    /// <summary>Whether the score repeats to fill whatever it is combined with.</summary>
    public bool IsCycle { get; init; }

    /// <summary>Whether each view plays the loop from a place of its own.</summary>
    public bool IsOutOfStep { get; init; }

    /// <summary>Pauses, cues and changes of face have no say in whether a combination is a cycle.</summary>
    bool IsNeutral => !IsCycle && (Strands.Length == 0 || Duration == 0);

    /// <summary>Plays scores together: the longest sets the length and cycles fill it with whole rounds.</summary>
    public static Score Together(Score[] parts)
    {
        var (duration, anyCycle, allFit, anyOutOfStep) = (0f, false, true, false);
        foreach (var part in parts)
        {
            duration = MathF.Max(duration, part.Duration);
            anyCycle |= part.IsCycle;
            allFit &= part.IsCycle || part.IsNeutral;
            anyOutOfStep |= part.IsOutOfStep;
        }
        var filled = new Score[parts.Length];
        for (var i = 0; i < parts.Length; i++)
            filled[i] = parts[i].IsCycle ? parts[i].Filling(duration) : parts[i];
        var isCycle = anyCycle && allFit;
        return Merge(duration, filled) with { IsCycle = isCycle, IsOutOfStep = isCycle && anyOutOfStep };
    }

    /// <summary>Plays scores one after the other, easing waves in and out where they meet.</summary>
    public static Score InTurn(Score[] parts)
    {
        var placed = new Score[parts.Length];
        var time = 0f;
        for (var i = 0; i < parts.Length; i++)
        {
            placed[i] = parts[i].WithSoftEdges().Delayed(time);
            time += parts[i].Duration;
        }
        return Merge(time, placed);
    }

    public Score Repeated(int times)
    {
        var round = AsCycle();
        ArgumentOutOfRangeException.ThrowIfNegative(times);
        var rounds = new Score[times];
        for (var i = 0; i < rounds.Length; i++)
            rounds[i] = round.Delayed(i * Duration);
        return Merge(Duration * times, rounds);
    }

    /// <summary>Keys that end where they began make a wave: they must not pile up from round to round.</summary>
    public Score AsCycle() => Map(strand =>
        strand.Channel.IsRelative() && strand.Duration > 0 && strand.Duration > Duration - Strand.Instant
        && MathF.Abs(strand.Curve(0) - strand.Curve(1)) < Strand.Instant ? strand with { Holds = false } : strand) with
    { IsCycle = true };

    /// <summary>As many whole rounds as come nearest, stretched to fit exactly.</summary>
    public Score Filling(float seconds) =>
        Repeated(Duration == 0 ? 1 : Math.Max(1, (int)MathF.Round(seconds / Duration))).Stretched(seconds);

    public Score Stretched(float seconds)
    {
        if (seconds == Duration)
            return this;
        if (Duration == 0)
            return Map(strand => strand with { Duration = seconds }) with { Duration = seconds };
        var k = seconds / Duration;
        var (strands, cues) = (Copy(Strands), Copy(Cues));
        foreach (ref var strand in strands.AsSpan())
            strand = strand with { Start = strand.Start * k, Duration = strand.Duration * k };
        foreach (ref var cue in cues.AsSpan())
            cue = cue with { Time = cue.Time * k };
        return this with { Duration = seconds, Strands = strands, Cues = cues };
    }

    public Score Map(Func<Strand, Strand> change)
    {
        if (Strands.Length == 0)
            return this;
        var strands = new Strand[Strands.Length];
        for (var i = 0; i < strands.Length; i++)
            strands[i] = change(Strands[i]);
        return this with { Strands = strands };
    }

    /// <summary>The last pose, for as long as it is given and no longer.</summary>
    public Score Held() => new(0, [.. Lasting().Select(s => Frozen(s, s.Curve(1)))], []) { IsCycle = true };

    /// <summary>The way back from the last pose to rest.</summary>
    public Score Undone() => new(Duration, [.. Strands.OrderBy(s => s.Start).Reverse().Select(Backwards)], []);

    public Score WithSoftEdges() => Map(strand =>
    {
        if (strand.Holds || !strand.Channel.IsRelative())
            return strand;
        var blend = MathF.Min(EdgeBlend, strand.Duration / 2);
        return strand with
        {
            BlendIn = strand.Start < Strand.Instant ? blend : strand.BlendIn,
            BlendOut = strand.End > Duration - Strand.Instant ? blend : strand.BlendOut,
        };
    });

    /// <summary>What stands at the end: what holds, and what lasts to the end away from rest, such as a held pose inside it.</summary>
    IEnumerable<Strand> Lasting() => Strands.Where(strand => strand.Holds || strand.End > Duration - Strand.Instant
            && (!strand.Channel.IsRelative() || MathF.Abs(strand.Curve(1) - strand.Channel.Rest()) > Strand.Instant))
        .OrderBy(strand => strand.Start);

    static Strand Frozen(Strand strand, float value) =>
        new(strand.Joint, strand.Channel, _ => value, 0, false) { Gain = strand.Gain, IsHeld = true };

    Strand Backwards(Strand strand)
    {
        var (curve, last, rest) = (strand.Curve, strand.Curve(1), strand.Channel.Rest());
        if (strand is { Channel: Channel.Picture, Holds: true })
            return strand with { Start = Duration - strand.Start, Duration = 0, Curve = _ => rest };
        return strand with
        {
            IsHeld = false,
            Start = Duration - strand.End,
            BlendIn = strand.BlendOut,
            BlendOut = strand.BlendIn,
            Curve = !strand.Holds || !strand.Channel.IsRelative() ? t => curve(1 - t)
                : strand.Channel.Adds() ? t => curve(1 - t) - last
                : t => curve(1 - t) / last,
        };
    }

    Score Delayed(float seconds)
    {
        if (seconds == 0)
            return this;
        var (strands, cues) = (Copy(Strands), Copy(Cues));
        foreach (ref var strand in strands.AsSpan())
            strand = strand with { Start = strand.Start + seconds };
        foreach (ref var cue in cues.AsSpan())
            cue = cue with { Time = cue.Time + seconds };
        return this with { Strands = strands, Cues = cues };
    }

    /// <summary>A copy to change in place; nothing is shared but the empty array.</summary>
    static T[] Copy<T>(T[] items) => items.Length == 0 ? items : [.. items];

    // Copied part by part, sized beforehand: an animation is merged over and over while it is written.
    static Score Merge(float duration, Score[] parts)
    {
        var (strandCount, cueCount) = (0, 0);
        foreach (var part in parts)
            (strandCount, cueCount) = (strandCount + part.Strands.Length, cueCount + part.Cues.Length);
        Strand[] strands = strandCount == 0 ? [] : new Strand[strandCount];
        RigCue[] cues = cueCount == 0 ? [] : new RigCue[cueCount];
        var (strandAt, cueAt) = (0, 0);
        foreach (var part in parts)
        {
            part.Strands.CopyTo(strands, strandAt);
            part.Cues.CopyTo(cues, cueAt);
            (strandAt, cueAt) = (strandAt + part.Strands.Length, cueAt + part.Cues.Length);
        }
        return new(duration, strands, cues);
    }
}
