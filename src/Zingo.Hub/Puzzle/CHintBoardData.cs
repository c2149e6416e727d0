namespace Zingo.Hub.Puzzle;

/// <summary>A board to play on: it has places, and as a hint its background lets the picture shine through.</summary>
public sealed class CHintBoardData(int boardSize, Node board, SpriteView background) : CBoardData(boardSize, board)
{
    const float HintAlpha = 0.7f;

    public List<CPuzzleBoardPieceController> BoardPieceControllerList { get; } =
        board.AllInChildren<CPuzzleBoardPieceController>(includeInactive: true);

    public bool DoShowHint { get; private set; }

    public void ToggleHint() => ShowHint(!DoShowHint);

    public void ResetData()
    {
        ShowHint(false);
        BoardGO.IsActive = false;
        BoardPieceControllerList.ForEach(place => place.ResetData());
    }

    void ShowHint(bool show) => (DoShowHint, background.Alpha) = (show, show ? HintAlpha : 1);
}
