namespace Zingo.Common;

/// <summary>The rule by which every configuration that lists layouts for several screen ratios picks one.</summary>
public static class RatioLayout
{
    const float SameRatio = 0.05f, ClearlyNarrower = 0.1f;

    /// <summary>The first layout that matches the screen, else the widest that is clearly narrower (the later of equals), else the first.</summary>
    /// <param name="ratios">Each layout's width and height.</param>
    /// <param name="screenRatio">The screen's width over its height.</param>
    public static int IndexFor(IEnumerable<Vector2> ratios, float screenRatio) => Find(ratios, screenRatio) ?? 0;

    /// <summary>Like <see cref="IndexFor"/>, but null when no layout matches or is narrower.</summary>
    public static int? Find(IEnumerable<Vector2> ratios, float screenRatio)
    {
        var (chosen, nearest) = (default(int?), float.MaxValue);
        foreach (var (index, size) in ratios.Index())
        {
            var ratio = size.X / size.Y;
            if (Utilities.IsEqualFloat(ratio, screenRatio, SameRatio))
                return index;
            if (Utilities.IsLesserFloat(ratio, screenRatio, ClearlyNarrower) && screenRatio - ratio <= nearest)
                (chosen, nearest) = (index, screenRatio - ratio);
        }
        return chosen;
    }
}
