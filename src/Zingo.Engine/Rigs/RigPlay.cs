namespace Zingo.Engine;

/// <summary>
/// One playing of an animation on a <see cref="RigView"/>'s track. A routine can wait for its first completion.
/// </summary>
[Runtime]
public sealed class RigPlay : IPending
{
    double time;
    int round;
    int nextCue;
    bool isSpent;

    internal RigPlay(Clip clip, bool loop) => (Clip, Loop) = (clip, loop);

    public string Name => Clip.Name;

    /// <summary>The seconds of one round.</summary>
    public float Duration => Clip.Duration;

    public bool Loop { get; set; }

    /// <summary>
    /// This play's own completion hook, one at a time: setting it replaces the one before. It runs at each completion, before
    /// the view's listeners, with this play still current; never once the play is replaced.
    /// </summary>
    public Action<RigPlay>? OnComplete { get; set; }

    /// <summary>Whether it was begun while the game idled, and so moves no more than idle motion does.</summary>
    internal bool IsIdleMotion { get; set; }

    /// <summary>Multiplies the view's time scale.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>Seconds since it started, counting on past the end. Setting it skips the cues on the way.</summary>
    public float Time
    {
        get => (float)time;
        set
        {
            time = Math.Max(0, value);
            round = Loop ? (int)(time / Duration) : 0;
            IsComplete &= time >= Duration;
            isSpent &= IsComplete;
            nextCue = CuesBefore(AnimationTime);
        }
    }

    /// <summary>The moment that shows: it wraps round in a loop, and otherwise stops at the end.</summary>
    public float AnimationTime => (float)Math.Clamp(time - round * (double)Duration, 0, Duration);

    /// <summary>Whether it has reached its end at least once.</summary>
    public bool IsComplete { get; private set; }

    /// <summary>Whether it has completed, or has been replaced.</summary>
    public bool IsDone => IsComplete || IsReplaced;

    internal Clip Clip { get; set; }

    internal bool IsReplaced { get; set; }

    /// <summary>For a queued play: the seconds after the start of the one before it, or zero for that one's end.</summary>
    internal float Delay { get; init; }

    internal void Advance(double seconds)
    {
        if (seconds < 0)
            Time += (float)seconds;
        else
            time += seconds;
    }

    // A seek sets the time some sixty times over, every frame, so this counts without a query.
    int CuesBefore(float moment)
    {
        var count = 0;
        foreach (var cue in Clip.Cues)
        {
            if (cue.Time < moment)
                count++;
        }
        return count;
    }

    internal bool HasReached(double moment) => time + Strand.Instant >= moment;

    internal bool TakeCue(out RigCue cue)
    {
        var isDue = nextCue < Clip.Cues.Length && HasReached(round * (double)Duration + Clip.Cues[nextCue].Time);
        cue = isDue ? Clip.Cues[nextCue++] : default;
        return isDue;
    }

    internal bool TakeCompletion()
    {
        if (isSpent || !HasReached((round + 1.0) * Duration))
            return false;
        IsComplete = true;
        if (Loop)
            (round, nextCue) = (round + 1, 0);
        else
            isSpent = true;
        return true;
    }
}
