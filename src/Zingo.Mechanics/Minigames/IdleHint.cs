namespace Zingo.Mechanics.Minigames;

/// <summary>
/// The count of a child's idle time before a hint: it runs down frame by frame, stands still while the game is busy or
/// paused, and starts again from <see cref="Seconds"/> at every touch and at the end of whatever kept the game busy. When
/// it runs out, <see cref="Tick"/> says so once and it starts again, so that a child who stays idle is shown the hint again
/// after as long. What the hint shows is the game's: a hand that shows the move (<see cref="CircleDragTutorial"/>, the
/// kit's <c>HandTutorial</c> and <c>MN_Hand</c>), or a figure that waits or falls asleep.
/// </summary>
public sealed class IdleHint(float seconds)
{
    /// <summary>How long the child may be idle before the hint.</summary>
    public float Seconds { get; set; } = seconds;

    readonly Timer left = new(seconds);

    /// <summary>What is left of the idle time.</summary>
    public float Left => MathF.Max(left.GetExistTime(), 0);

    /// <summary>A touch, or the end of something: the idle time starts again, whole.</summary>
    public void Restart() => left.SetCountDown(Seconds);

    /// <summary>The idle time starts again at <paramref name="seconds"/>, for once; the next round is whole again.</summary>
    public void Restart(float seconds) => left.SetCountDown(seconds);

    /// <summary>
    /// Counts one frame of <paramref name="delta"/> seconds unless <paramref name="paused"/>; true, once, when the idle time
    /// has run out, which starts it again.
    /// </summary>
    public bool Tick(float delta, bool paused = false)
    {
        if (paused)
            return false;
        left.Update(delta);
        if (!left.IsDone())
            return false;
        Restart();
        return true;
    }
}
