namespace Zingo.Hub.Puzzle;

/// <summary>One game: it lays out the board, judges each dropped piece and nudges an idle child.</summary>
public sealed partial class CPuzzlePlaySection : Component, IJigsawBoard
{
    const int WrongDropsBeforeHint = 3, OrdersPerPiece = 4;
    const float MostTilt = 45;

    public List<CHintBoardData> m_BoardDataList = [];
    public List<CObjPieceGroupData> m_ObjPieceGroupDataList = [];
    public Node m_PanelGO = null!, m_ObjPiecesGO = null!, m_StartingPiecePlace = null!;
    public SpriteView m_BoardBGRenderer = null!, m_PanelLayoutRenderer = null!;

    /// <summary>The seconds without a touch on a piece after which the waiting ones shake.</summary>
    public float m_UserIdleDuration = 5;

    readonly Timer m_UserIdleTimer = new();
    readonly List<CPuzzleObjPieceController> placed = [];
    CHintBoardData m_ActiveBoardData = null!;
    int m_IncorrectMatchCounter;

    /// <summary>Where a board is between waiting, play and its end, and whether it is still on its way there.</summary>
    public enum GameState { Idle, Playing, End, Processing_Idle, Processing_Playing, Processing_End }

    public GameState CurState { get; private set; }

    static CPuzzleManager Manager => CPuzzleManager.Instance;

    public int HomeOrder => CPuzzleManager.DefaultPieceOrder;

    public void Init(CPuzzleGameConfig.SResolutionData layout) => m_PanelGO.LocalPosition = layout.PlaceHolderPos;

    public void SetState(GameState state) => CurState = state;

    /// <summary>Starts a new game.</summary>
    public void RefreshData()
    {
        ResetData();
        SetState(GameState.Playing);
        DisplayBoard();
    }

    /// <summary>Without the pieces and the board's background, the whole picture shows.</summary>
    public void ShowPieces(bool show) => m_ObjPiecesGO.IsActive = m_BoardBGRenderer.Node.IsActive = show;

    public CHintBoardData ToggleHint()
    {
        m_ActiveBoardData.ToggleHint();
        return m_ActiveBoardData;
    }

    /// <summary>
    /// The drag of the first piece that rests on the tray to its own place, while the game is played; the hand shows it
    /// as the waiting pieces shake.
    /// </summary>
    public MoveHint? WaitingMove =>
        CurState == GameState.Processing_Playing
        && m_DisplayPieceStack.Find(piece => piece.EnableInput && !piece.Piece.IsHeld) is { } piece
        && m_ActiveBoardData.BoardPieceControllerList.Find(place => place.MatchingData.IsCompleteMatching(piece.MatchingData)) is { } place
            ? MoveHint.Drag(piece.Node.XY, place.Node.XY)
            : null;

    public void OnPickUpPiece() => m_UserIdleTimer.SetCountDown(m_UserIdleDuration);

    public void OnDragPiece() => OnPickUpPiece();

    /// <summary>Judges a dropped piece by the first place that it touches, and pairs the two if it fits there.</summary>
    public MatchingStatus CheckMatching(CPuzzleObjPieceController piece)
    {
        if (piece.Piece.Touched(m_ActiveBoardData.BoardPieceControllerList, each => each.ColToMatch2D).FirstOrDefault() is not { } place)
            return MatchingStatus.None;
        if (!place.MatchingData.IsMatchingShape(piece.MatchingData))
            return MatchingStatus.Not_Match;

        bool isComplete = place.MatchingData.IsCompleteMatching(piece.MatchingData);
        piece.ResetMatchingData();
        place.MatchingData.Match(piece, isComplete);
        piece.MatchingData.Match(place, isComplete);
        return isComplete ? MatchingStatus.Full_Match : MatchingStatus.Shape_Match;
    }

    /// <summary>Counts a piece that has landed at home. The first to do so draws the picture for all that follow.</summary>
    public void CountFullMatch(CPuzzleObjPieceController piece)
    {
        var cut = new Jigsaw(m_ActiveBoardData.BoardSize);
        piece.OptimizeDrawCall(placed.Count > 0);
        placed.Add(piece);
        placed[0].ShowThrough(cut.Shape(placed.Select(each => each.MatchingData.PieceIndex)));
        if (placed.Count == cut.Size * cut.Size && CurState == GameState.Processing_Playing)
            SetState(GameState.End);
    }

    public void CountIncorrectMatch()
    {
        m_IncorrectMatchCounter = (m_IncorrectMatchCounter + 1) % WrongDropsBeforeHint;
        if (m_IncorrectMatchCounter == 0 && !m_ActiveBoardData.DoShowHint)
            Manager.PuzzleUI.BlinkHintBtn();
    }

    protected override void OnUpdate()
    {
        switch (CurState)
        {
            case GameState.Playing:
                m_UserIdleTimer.SetCountDown(m_UserIdleDuration);
                SetState(GameState.Processing_Playing);
                break;
            case GameState.Processing_Playing when m_UserIdleTimer.Tick():
                m_DisplayPieceStack.ForEach(piece => piece.Tremble());
                m_UserIdleTimer.SetCountDown(m_UserIdleDuration);
                break;
            case GameState.End:
                m_ActiveBoardData.FadeBoardStroke(fadeOut: true);
                Manager.StartEffectEndMatching();
                Manager.PlayContentVoice();
                Manager.StartWaitingTimer();
                SetState(GameState.Processing_End);
                break;
        }
    }

    void ResetData()
    {
        m_IncorrectMatchCounter = 0;
        placed.Clear();
        m_DisplayPieceStack.Clear();
        m_ObjPieceControllerPool.Clear();
        m_BoardDataList.ForEach(board => board.ResetData());
        foreach (var group in m_ObjPieceGroupDataList)
        {
            group.RootGo.IsActive = false;
            group.ObjPieceList.ForEach(piece => piece.ResetData());
        }
    }

    void DisplayBoard()
    {
        int size = Manager.CurBoardSize;
        m_PanelLayoutRenderer.Color = Manager.CurRandomColor;
        Manager.PuzzleUI.SetPuzzleInfo(size * size);
        m_ActiveBoardData = m_BoardDataList.First(board => board.BoardSize == size);
        m_ActiveBoardData.BoardGO.IsActive = true;
        m_ActiveBoardData.SetBoardStrokeColor(Manager.CurRandomColor);

        var group = m_ObjPieceGroupDataList.First(each => each.BoardSize == size);
        group.RootGo.IsActive = true;
        m_ObjPieceControllerPool.AddRange(group.ObjPieceList);
        foreach (var (i, piece) in group.ObjPieceList.Index())
        {
            piece.Picture.EnableRenderType(Manager.DataManager.TopicAssetType);
            piece.Picture.CopyLook(Manager.MainPicture);
            piece.SetupAllSortingOrder(CPuzzleManager.DefaultPieceOrder + OrdersPerPiece * i);
            float scale = Manager.PoolPieceScaleArr[size - CPuzzleManager.MinBoardSize];
            piece.InitState(this, m_StartingPiecePlace.XY, scale, Rand.Range(-MostTilt, MostTilt));
        }
    }

    /// <summary>The pieces of one board size.</summary>
    [Runtime]
    public sealed record CObjPieceGroupData(Node RootGo, int BoardSize, List<CPuzzleObjPieceController> ObjPieceList);
}
