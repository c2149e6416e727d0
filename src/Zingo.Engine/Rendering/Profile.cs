namespace Zingo.Engine;

/// <summary>A number that changes from 0 to 1 in straight lines between its keys, which are in rising order.</summary>
public sealed class Profile(params (float At, float Value)[] keys) : Ramp<float>(keys, float.Lerp)
{
    public float Greatest { get; } = keys.Max(key => key.Value);

    /// <summary>The values at equal distances.</summary>
    public static Profile Through(params IReadOnlyList<float> values) => new(Spread(values));
}
