namespace Zingo.Mechanics.Minigames;

/// <summary>The marks of one fence of a horse's jumping run, told apart by their x: where each racer jumps, falls and scores.</summary>
public sealed class MNG_Horse_Fence : Component
{
    /// <summary>Where a rival racer leaves the ground; a run without a rival leaves it unused.</summary>
    public Node botJumpPoint = null!;

    /// <summary>The window in which the lesson shows the swipe.</summary>
    public Node horseJumpPointStart = null!, horseJumpPointEnd = null!;

    /// <summary>A horse on the ground between these crashes into the fence.</summary>
    public Node horseJumpFallStart = null!, horseJumpFallEnd = null!;

    public Node horseFallCompletePos = null!;

    /// <summary>Passing it on the ground scores the fence.</summary>
    public Node scocePointPos = null!;

    /// <summary>
    /// Gives <paramref name="fence"/> its marks as children at <paramref name="marks"/>' distances from its middle, and the
    /// marker component that holds them.
    /// </summary>
    public static MNG_Horse_Fence Mark(Node fence, HorseFenceMarks marks) => fence.Attach(new MNG_Horse_Fence
    {
        botJumpPoint = fence.Add("BotJumpPoint").At(marks.BotJump, 0),
        horseJumpPointStart = fence.Add("HorseJumpPointStart").At(marks.HintStart, 0),
        horseJumpPointEnd = fence.Add("HorseJumpPointEnd").At(marks.HintEnd, 0),
        horseJumpFallStart = fence.Add("HorseJumpFallStart").At(marks.FallStart, 0),
        horseJumpFallEnd = fence.Add("HorseJumpFallEnd").At(marks.FallEnd, 0),
        horseFallCompletePos = fence.Add("HorseFallCompletePos").At(marks.FallComplete, 0),
        scocePointPos = fence.Add("ScorePointPos").At(marks.Scores, 0),
    });
}

/// <summary>Where a fence's marks lie from its middle, along the road, in road order but for the rival's jump.</summary>
public sealed record HorseFenceMarks(float BotJump, float HintStart, float HintEnd, float FallStart, float FallEnd, float FallComplete, float Scores);
