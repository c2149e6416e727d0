namespace Zingo.Engine;

/// <summary>One channel of one joint over a stretch of time: what every motion comes down to.</summary>
/// <param name="Joint">The joint's index in its skeleton.</param>
/// <param name="Channel">What changes.</param>
/// <param name="Curve">The value at each share of the duration.</param>
/// <param name="Duration">Seconds.</param>
/// <param name="Holds">Whether the last value stays afterwards. A wave leaves nothing behind.</param>
readonly record struct Strand(int Joint, Channel Channel, Func<float, float> Curve, float Duration, bool Holds)
{
    public const float Instant = 1e-4f;

    public float Start { get; init; }

    /// <summary>Scales the distance from rest.</summary>
    public float Gain { get; init; } = 1;

    /// <summary>Seconds over which a wave that starts away from rest is eased in.</summary>
    public float BlendIn { get; init; }

    public float BlendOut { get; init; }

    /// <summary>Whether the strand gives way to any other picture in its slot, as a blink does.</summary>
    public bool Yields { get; init; }

    /// <summary>Whether the opening value shows from the start of the animation.</summary>
    public bool Leads { get; init; }

    /// <summary>
    /// Whether it is a held pose, which shows only from when it is reached even where it leads: before then the part stands as
    /// it would without it, so that a part that it reveals stays hidden until then.
    /// </summary>
    public bool IsHeld { get; init; }

    public float End => Start + Duration;

    /// <summary>Writes the strand into a pose.</summary>
    public void Apply(float time, float[] pose)
    {
        var elapsed = time - Start;
        if ((elapsed < 0 && (!Leads || IsHeld)) || (elapsed >= Duration && !Holds))
            return;

        var value = Curve(elapsed < 0 ? 0 : elapsed >= Duration ? 1 : elapsed / Duration);
        ref var target = ref pose[Joint * Channels.Count + (int)Channel];
        if (!Channel.IsRelative())
        {
            if (!Yields || target == Channels.AsDrawn)
                target = value;
            return;
        }

        var weight = Gain * Blend(elapsed, BlendIn) * Blend(Duration - elapsed, BlendOut);
        if (Channel.Adds())
            target += value * weight;
        else
            target *= 1 + (value - 1) * weight;
    }

    static float Blend(float elapsed, float over)
    {
        if (over <= 0 || elapsed >= over)
            return 1;
        var t = elapsed / over;
        return t * t * (3 - 2 * t);
    }
}
