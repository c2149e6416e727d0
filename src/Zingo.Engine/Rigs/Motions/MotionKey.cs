namespace Zingo.Engine;

/// <summary>A keyframe, written as <c>value</c>, <c>(seconds, value)</c> or <c>(seconds, value, ease)</c>.</summary>
/// <remarks>
/// Bare values are spread evenly over one second. Without an ease the curve flows through the keys, rests at both ends and never
/// overshoots. An ease shapes the way to its key.
/// </remarks>
public readonly record struct MotionKey(float? Time, float Value, Ease? Ease = null)
{
    public static implicit operator MotionKey(double value) => new(null, (float)value);

    public static implicit operator MotionKey((double Time, double Value) key) => new((float)key.Time, (float)key.Value);

    public static implicit operator MotionKey((double Time, double Value, Ease Ease) key) =>
        new((float)key.Time, (float)key.Value, key.Ease);
}

/// <summary>The line through a row of keyframes.</summary>
sealed class KeyCurve
{
    readonly float[] times;
    readonly float[] slopes;
    readonly MotionKey[] keys;

    /// <param name="given">The keys, in order of time.</param>
    /// <param name="rest">Where the curve starts if the keys do not say.</param>
    public KeyCurve(MotionKey[] given, float rest)
    {
        keys = given is [{ Time: null }] or [{ Time: > 0 }, ..] ? [new(0, rest), .. given] : given;
        times = new float[keys.Length];
        for (var i = 0; i < keys.Length; i++)
            times[i] = keys[i].Time ?? (float)i / (keys.Length - 1);
        slopes = new float[keys.Length];
        for (var i = 1; i < keys.Length - 1; i++)
        {
            var (before, after) = (Slope(i - 1), Slope(i));
            slopes[i] = before * after > 0 ? 2 * before * after / (before + after) : 0;
        }
    }

    public float Duration => times[^1];

    public bool IsInOrder
    {
        get
        {
            for (var i = 1; i < times.Length; i++)
            {
                if (!(times[i - 1] <= times[i]))
                    return false;
            }
            return true;
        }
    }

    /// <summary>The value at a share of the duration.</summary>
    public float At(float share)
    {
        var time = share * Duration;
        var next = 1;
        while (next < times.Length && times[next] <= time)
            next++;
        if (next == times.Length)
            return keys[^1].Value;

        var span = times[next] - times[next - 1];
        var t = (time - times[next - 1]) / span;
        var (from, rise) = (keys[next - 1].Value, keys[next].Value - keys[next - 1].Value);
        if (keys[next].Ease is { } ease)
            return from + rise * ease.Apply(t);
        return from + rise * t * t * (3 - 2 * t) + span * t * (1 - t) * (slopes[next - 1] * (1 - t) - slopes[next] * t);
    }

    float Slope(int from) => (keys[from + 1].Value - keys[from].Value) / MathF.Max(times[from + 1] - times[from], 1e-6f);
}
