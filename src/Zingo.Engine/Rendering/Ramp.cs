namespace Zingo.Engine;

/// <summary>A value that changes from 0 to 1 in straight lines between its keys, which are in rising order.</summary>
/// <remarks>Before the first key it holds the first value, and after the last the last.</remarks>
public abstract class Ramp<T>((float At, T Value)[] keys, Func<T, T, float, T> lerp)
{
    public IReadOnlyList<(float At, T Value)> Keys => keys;

    public T this[float t]
    {
        get
        {
            int next = 0;
            while (next < keys.Length - 1 && keys[next].At < t)
                next++;
            var (from, to) = (keys[Math.Max(0, next - 1)], keys[next]);
            return lerp(from.Value, to.Value, Maths.InverseLerp(from.At, to.At, t));
        }
    }

    /// <summary>The keys of values at equal distances.</summary>
    protected static (float At, T Value)[] Spread(IReadOnlyList<T> values) =>
        [.. values.Select((value, index) => (index / Math.Max(1f, values.Count - 1), value))];
}
