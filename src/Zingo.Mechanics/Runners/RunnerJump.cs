namespace Zingo.Mechanics.Runners;

/// <summary>Whether a runner's jump, made now, carries it clear over what comes next on its way.</summary>
public static class RunnerJump
{
    /// <summary>
    /// How much sooner than it must the runner leaves the ground, and later than it must lands, for a jump to count as clear:
    /// a child's tap as the hand shows it comes a little early or late.
    /// </summary>
    public const float Slack = 0.15f;

    /// <summary>
    /// Whether a jump now carries <paramref name="feet"/> over the nearest of <paramref name="ahead"/> that still lies before
    /// them, with <paramref name="slack"/> seconds to spare at both ends: the feet rise at <paramref name="jumpSpeed"/> against
    /// <paramref name="fall"/>, the pull down, and go forward at <paramref name="pace"/>. Nothing ahead, nothing to clear.
    /// </summary>
    public static bool ClearsWhatComes(Rect feet, IEnumerable<Rect> ahead, float jumpSpeed, float pace, float fall, float slack = Slack)
    {
        var next = ahead.Where(box => box.Right > feet.Left).OrderBy(box => box.Left).FirstOrDefault();
        if (next.IsEmpty)
            return false;
        var rise = next.Top - feet.Bottom;
        var reach = jumpSpeed * jumpSpeed - 2 * fall * rise;
        if (pace <= 0 || reach <= 0)
            return false;
        // The feet are above the obstacle's top from the first of these moments to the second.
        float above = (jumpSpeed - MathF.Sqrt(reach)) / fall, below = (jumpSpeed + MathF.Sqrt(reach)) / fall;
        float meets = (next.Left - feet.Right) / pace, leaves = (next.Right - feet.Left) / pace;
        return above + slack <= meets && leaves + slack <= below;
    }
}
