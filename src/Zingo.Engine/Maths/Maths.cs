namespace Zingo.Engine;

/// <summary>The small sums that games keep needing. Angles are in degrees, anticlockwise.</summary>
public static class Maths
{
    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Like <see cref="Math.Clamp(float, float, float)"/>, but with limits in the wrong order the lower one wins.</summary>
    public static float Clamp(float value, float lowest, float highest) => Math.Max(lowest, Math.Min(value, highest));

    /// <summary>Blends two values, never beyond either.</summary>
    public static float Lerp(float from, float to, float t) => float.Lerp(from, to, Clamp01(t));

    /// <summary>How far a value lies between two others, from 0 to 1.</summary>
    public static float InverseLerp(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    public static float SmoothStep(float t) => Clamp01(t) * Clamp01(t) * (3 - 2 * Clamp01(t));

    /// <summary>Takes a step towards a target and lands on it exactly.</summary>
    public static float MoveTowards(float from, float to, float step) =>
        Math.Abs(to - from) <= step ? to : from + MathF.CopySign(1, to - from) * step;

    /// <summary>Wraps a value into the range from 0 up to but not including the length.</summary>
    public static float Repeat(float value, float length)
    {
        var wrapped = value - MathF.Floor(value / length) * length;
        return wrapped >= 0 && wrapped < length ? wrapped : 0;
    }

    /// <inheritdoc cref="Repeat(float, float)"/>
    public static int Repeat(int index, int count) => (index % count + count) % count;

    public static float PingPong(float value, float length) => length - Math.Abs(Repeat(value, 2 * length) - length);

    /// <summary>The short way from one angle to another, from -180 to 180.</summary>
    public static float DeltaAngle(float from, float to) => 180 - Repeat(180 - (to - from), 360);

    /// <summary>Rounds to the nearest whole number, a half to the even one.</summary>
    public static int Round(float value) => (int)MathF.Round(value, MidpointRounding.ToEven);

    /// <summary>-1 below zero, otherwise 1.</summary>
    public static float Sign(float value) => value < 0 ? -1 : 1;

    public static bool Near(float a, float b, float tolerance = 1e-5f) => Math.Abs(a - b) <= tolerance;
}
