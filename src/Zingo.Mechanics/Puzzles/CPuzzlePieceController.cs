namespace Zingo.Mechanics.Puzzles;

/// <summary>What a movable piece and a place on the board have in common.</summary>
public abstract class CPuzzlePieceController : Component
{
    /// <summary>A piece lies on a place when the bounds of these two meet.</summary>
    public Collider ColToMatch2D = null!;

    public CPuzzleMatchingData MatchingData => Require<CPuzzleMatchingData>();

    public Vector2 GetPosition() => Node.XY;

    public virtual void ResetData() => MatchingData.ResetData();
}

/// <summary>A place on the board.</summary>
public sealed class CPuzzleBoardPieceController : CPuzzlePieceController;
