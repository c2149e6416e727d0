namespace Zingo.Numbers.Old;

/// <summary>
/// How the tutorials read their counts of step time. A count fires on a step that finds it above its threshold, or, where
/// the step adds before it looks, on the step that brings it there. The rounding of many summed steps never decides: a
/// count within the clock's tolerance of its threshold has reached it and is not above it.
/// </summary>
static class StepCount
{
    public static bool IsAbove(float count, float threshold) => count > threshold + Time.Tolerance;

    public static bool HasReached(float count, float threshold) => count >= threshold - Time.Tolerance;
}
