namespace Zingo.Engine;

/// <summary>The swings of punches and shakes: offsets from a resting value that begin and end at nothing.</summary>
static class Wobble
{
    const int FewestSwings = 2;

    /// <summary>Out by <paramref name="push"/>, then back and forth ever less far.</summary>
    public static Func<float, Vector4> Punch(Vector3 push, float seconds, int vibrato, float elasticity)
    {
        var turns = new Vector3[Swings(seconds, vibrato) + 1];
        for (var i = 1; i < turns.Length - 1; i++)
            turns[i] = push * Fading(i, turns.Length) * (i % 2 == 1 ? 1 : -Math.Clamp(elasticity, 0, 1));
        return progress => Through(turns, progress);
    }

    /// <summary>To and fro, each swing straying by up to <paramref name="randomness"/> degrees from the way back.</summary>
    public static Func<float, Vector4> Shake(Vector3 strength, float seconds, int vibrato, float randomness, bool fadeOut)
    {
        var turns = new Vector3[Swings(seconds, vibrato) + 1];
        var heading = Rand.Range(0f, 360f);
        for (var i = 1; i < turns.Length - 1; i++)
        {
            heading += 180 + Rand.Range(-randomness, randomness);
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(heading));
            turns[i] = strength * new Vector3(cos, sin, i % 2 == 1 ? 1 : -1) * (fadeOut ? Fading(i, turns.Length) : 1);
        }
        return progress => Through(turns, progress);
    }

    static int Swings(float seconds, int vibrato) => Math.Max((int)(vibrato * seconds), FewestSwings);

    static float Fading(int turn, int count) => 1 - (turn - 1f) / (count - 1);

    static Vector4 Through(Vector3[] turns, float progress)
    {
        var place = Math.Clamp(progress, 0, 1) * (turns.Length - 1);
        var swing = Math.Min((int)place, turns.Length - 2);
        return new(Vector3.Lerp(turns[swing], turns[swing + 1], Ease.InOutSine.Apply(place - swing)), 0);
    }
}
