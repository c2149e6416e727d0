namespace Zingo.Mechanics.Runners;

/// <summary>
/// When the next piece comes a runner's way: a first wait, then each time a wait drawn between the shortest and the longest
/// gap, with any extra the game asks for; a hit puts the next piece off.
/// </summary>
public sealed class RunnerSpawns
{
    /// <summary>The shortest and the longest time between two pieces.</summary>
    public Vector2 Gap;

    /// <summary>The wait for the first piece.</summary>
    public float FirstDelay = 2;

    /// <summary>How much longer the next piece waits after a hit.</summary>
    public float HitExtension = 1.5f;

    /// <summary>The time left before the next piece.</summary>
    public Timer Left { get; } = new();

    public void Begin() => Left.SetCountDown(FirstDelay);

    /// <summary>Puts the next piece off after a hit.</summary>
    public void PutOff() => Left.SetExistTime(MathF.Max(Left.GetExistTime(), 0) + HitExtension);

    /// <summary>
    /// Counts a frame's time off the wait; true when a piece is due, the wait for the next then drawn anew and lengthened by
    /// <paramref name="extra"/>.
    /// </summary>
    public bool Due(float delta, float extra)
    {
        Left.Update(delta);
        if (!Left.IsDone())
            return false;
        Left.SetCountDown(Rand.Range(Gap.X, Gap.Y) + extra);
        return true;
    }
}
