namespace Zingo.Engine;

/// <summary>A number, or a range from which one is drawn each time: write <c>3</c> or <c>(2, 4)</c>.</summary>
public readonly record struct Spread(float From, float To)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float From, float To) range) => new(range.From, range.To);

    public float Pick() => From == To ? From : Rand.Range(From, To);
}
