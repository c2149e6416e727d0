namespace Zingo.Mechanics.Puzzles;

/// <summary>
/// The game that a jigsaw's pieces are played in: it hears when a piece is taken and dragged, judges where one is dropped,
/// keeps the tray that pieces wait on, and counts the pieces that land at home.
/// </summary>
public interface IJigsawBoard
{
    /// <summary>The drawing order of a piece that lies at home.</summary>
    int HomeOrder { get; }

    void OnPickUpPiece();

    void OnDragPiece();

    /// <summary>Judges a dropped piece, and pairs it with the place it fits.</summary>
    MatchingStatus CheckMatching(CPuzzleObjPieceController piece);

    /// <summary>Takes a piece off the tray.</summary>
    void ProceedMatching(CPuzzleObjPieceController piece);

    /// <summary>Puts a piece back on the tray.</summary>
    void ReplaceLastPieceStack(CPuzzleObjPieceController piece);

    void CountIncorrectMatch();

    void CountFullMatch(CPuzzleObjPieceController piece);
}
