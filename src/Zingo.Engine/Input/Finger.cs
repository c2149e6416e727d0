namespace Zingo.Engine;

/// <summary>One finger on the screen, in virtual pixels; its id is the lowest that was free when it came down.</summary>
public readonly record struct Finger(int Id, Vector2 Position, Vector2 Delta, FingerPhase Phase);

/// <summary>What a finger did in this frame.</summary>
public enum FingerPhase
{
    Began,
    Moved,
    Still,
    Ended,
}
