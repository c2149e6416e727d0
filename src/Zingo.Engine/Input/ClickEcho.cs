namespace Zingo.Engine;

/// <summary>
/// Tells the echo of a click from a new press. Some X11 window managers repeat a very short click at once: the repeat comes
/// within a few milliseconds, at the very point of the release and with no move between. A new stroke begun as soon after,
/// anywhere else or after a move, or with the other button, is a real press and is kept.
/// </summary>
public sealed class ClickEcho
{
    /// <summary>No hand presses again at the same point this soon after letting go.</summary>
    public const double EchoSeconds = 0.025;

    double releasedAt = double.NegativeInfinity;
    Vector2 releasedWhere;
    bool movedSince = true;

    /// <summary>The left button went up at this time, in seconds, and point.</summary>
    public void Released(double seconds, Vector2 at) => (releasedAt, releasedWhere, movedSince) = (seconds, at, false);

    /// <summary>The mouse moved to this point.</summary>
    public void Moved(Vector2 at) => movedSince |= at != releasedWhere;

    /// <summary>Whether a press of the left button at this time and point only repeats the click before it.</summary>
    public bool IsEcho(double seconds, Vector2 at) =>
        !movedSince && at == releasedWhere && seconds - releasedAt <= EchoSeconds;
}
