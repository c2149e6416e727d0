namespace Zingo.Engine;

/// <summary>
/// One finger on the screen, in virtual pixels; its id is the lowest that was free when it came down. A finger that the
/// system took away, as when a call comes or a gesture of its own begins, ends cancelled: it counts as lifted, but taps
/// nothing.
/// </summary>
public readonly record struct Finger(int Id, Vector2 Position, Vector2 Delta, FingerPhase Phase, bool IsCancelled = false);

/// <summary>What a finger did in this frame.</summary>
public enum FingerPhase
{
    Began,
    Moved,
    Still,
    Ended,
}
