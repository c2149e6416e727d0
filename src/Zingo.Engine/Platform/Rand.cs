namespace Zingo.Engine;

/// <summary>The running game's one seeded random source.</summary>
public static class Rand
{
    const int Steps = 1 << 24;

    /// <summary>From 0 to 1, both included.</summary>
    public static float Value => Game.Current.Random.Next(Steps + 1) / (float)Steps;

    /// <summary>-1 or 1.</summary>
    public static int Sign => Range(0, 2) * 2 - 1;

    public static Vector2 InUnitCircle => Vector2.FromAngle(Range(0f, 360f)) * MathF.Sqrt(Value);

    /// <summary>From the bottom up to but not including the top; an empty range gives its bottom.</summary>
    public static int Range(int bottom, int top) => top <= bottom ? bottom : Game.Current.Random.Next(bottom, top);

    /// <summary>Between two ends in either order, both included.</summary>
    public static float Range(float from, float to) =>
        Math.Clamp(float.Lerp(from, to, Value), Math.Min(from, to), Math.Max(from, to));

    public static bool Chance(float probability) => Game.Current.Random.NextSingle() < probability;

    public static Vector2 In(Rect area) => new(Range(area.Left, area.Right), Range(area.Bottom, area.Top));

    public static T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];

    public static void Shuffle<T>(IList<T> items)
    {
        for (var last = items.Count - 1; last > 0; last--)
        {
            var other = Range(0, last + 1);
            (items[last], items[other]) = (items[other], items[last]);
        }
    }
}
