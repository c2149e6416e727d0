namespace Zingo.Engine;

/// <summary>A value at a moment of a clip, and the ease by which it is reached; written as <c>(time, value)</c>.</summary>
public readonly record struct ClipKey<T>(float Time, T Value, Ease Ease = Ease.InOutSine)
{
    public static implicit operator ClipKey<T>((float Time, T Value) key) => new(key.Time, key.Value);

    public static implicit operator ClipKey<T>((float Time, T Value, Ease Ease) key) => new(key.Time, key.Value, key.Ease);
}
