namespace Zingo.Hub.Painting;

/// <summary>Arithmetic that wraps around.</summary>
public static class CMathUtil
{
    public static int IncrementIntLoop(int value, int min, int maxExclusive) => value + 1 >= maxExclusive ? min : value + 1;

    public static int DecrementIntLoop(int value, int min, int maxExclusive) => value - 1 < min ? maxExclusive - 1 : value - 1;

    /// <summary>Both ends belong to the range; an empty one gives its only value.</summary>
    public static float LoopValue(float value, float min, float max)
    {
        float width = max - min;
        if (width < 0)
            Log.Error("max must be greater than min");
        return width == 0 ? min
            : value > max ? value - width * (MathF.Truncate((value - max) / width) + 1)
            : value < min ? value - width * (MathF.Truncate((value - min) / width) - 1)
            : value;
    }
}
