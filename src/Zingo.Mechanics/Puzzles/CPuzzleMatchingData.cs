namespace Zingo.Mechanics.Puzzles;

/// <summary>The outline and the number of a piece or of a place, and what it is paired with at present.</summary>
public sealed class CPuzzleMatchingData : Component
{
    public PuzzlePieceType p_PieceType;
    public PuzzlePieceForm p_PieceForm;
    public int PieceIndex;

    /// <summary>Whether it is, or holds, a piece on its own place.</summary>
    public bool IsComplete_Matching { get; private set; }

    /// <summary>Whether it is, or holds, a piece that only has the right outline.</summary>
    public bool IsShapeMatching => MatchedPiece is not null && !IsComplete_Matching;

    public CPuzzlePieceController? MatchedPiece { get; private set; }

    /// <summary>Whether this place has the piece's outline and no other piece lies on it.</summary>
    public bool IsMatchingShape(CPuzzleMatchingData piece) =>
        !IsComplete_Matching && (MatchedPiece is null || MatchedPiece.MatchingData == piece)
        && (p_PieceType, p_PieceForm) == (piece.p_PieceType, piece.p_PieceForm);

    public bool IsMatchingIndex(CPuzzleMatchingData piece) => PieceIndex == piece.PieceIndex;

    public bool IsCompleteMatching(CPuzzleMatchingData piece) =>
        MatchedPiece is null && IsMatchingShape(piece) && IsMatchingIndex(piece);

    public void Match(CPuzzlePieceController partner, bool isComplete) =>
        (MatchedPiece, IsComplete_Matching) = (partner, isComplete);

    public void ResetData() => (MatchedPiece, IsComplete_Matching) = (null, false);
}
