namespace Zingo.Engine;

/// <summary>A number that changes from 0 to 1 in straight lines between its keys, which are in rising order.</summary>
public sealed class Profile(params (float At, float Value)[] keys)
{
    public IReadOnlyList<(float At, float Value)> Keys => keys;

    public float Greatest { get; } = keys.Max(key => key.Value);

    public float this[float t]
    {
        get
        {
            int next = 0;
            while (next < keys.Length - 1 && keys[next].At < t)
                next++;
            var (from, to) = (keys[Math.Max(0, next - 1)], keys[next]);
            return float.Lerp(from.Value, to.Value, Maths.InverseLerp(from.At, to.At, t));
        }
    }

    /// <summary>The values at equal distances.</summary>
    public static Profile Through(params IReadOnlyList<float> values) =>
        new([.. values.Select((value, index) => (index / Math.Max(1f, values.Count - 1), value))]);
}
