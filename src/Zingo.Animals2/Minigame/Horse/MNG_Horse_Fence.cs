namespace Zingo.Animals2;

/// <summary>The marks of one fence of the horse race, told apart by their x: where each racer jumps, falls and scores.</summary>
public sealed class MNG_Horse_Fence : Component
{
    public Node botJumpPoint = null!;

    /// <summary>The window in which the lesson shows the swipe.</summary>
    public Node horseJumpPointStart = null!, horseJumpPointEnd = null!;

    /// <summary>A horse on the ground between these crashes into the fence.</summary>
    public Node horseJumpFallStart = null!, horseJumpFallEnd = null!;

    public Node horseFallCompletePos = null!;

    /// <summary>Passing it on the ground scores the fence.</summary>
    public Node scocePointPos = null!;
}
