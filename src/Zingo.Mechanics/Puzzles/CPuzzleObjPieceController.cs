namespace Zingo.Mechanics.Puzzles;

/// <summary>
/// A jigsaw's piece, which the child drags from the tray to the board as a <see cref="PuzzlePiece"/> of its node. It carries
/// the whole picture behind its own mask.
/// </summary>
public sealed partial class CPuzzleObjPieceController : CPuzzlePieceController, IPieceGame
{
    const float PickUpSeconds = 1;

    public PuzzlePicture Picture = null!;
    public Mask PieceMask = null!;
    public SpriteView m_StrokeRenderer = null!;
    public Sprite Outline = null!;

    IJigsawBoard m_PuzzlePlaySection = null!;
    Vector2 m_StartingPos, m_PoolPos;
    float m_PoolScale, m_PoolRotation;
    SortingLayerName layer;
    int m_NewSortingOrder;

    public bool EnableInput { get; private set; }

    /// <summary>Readies the piece for a game, out of sight in the pool.</summary>
    public void InitState(IJigsawBoard section, Vector2 startingPos, float poolScale, float poolRotation)
    {
        (m_PuzzlePlaySection, m_StartingPos, m_PoolScale, m_PoolRotation) = (section, startingPos, poolScale, poolRotation);
        Node.Scaled(poolScale).Inactive().XY = startingPos;
        SetupAllLayers(SortingLayerName.Piece_Idle);
    }

    public void SetPoolPos(Vector2 slot) => m_PoolPos = slot;

    public void SetupAllLayers(SortingLayerName sortingLayer)
    {
        layer = sortingLayer;
        SetupAllSortingOrder(m_NewSortingOrder);
    }

    public void SetupAllSortingOrder(int order)
    {
        m_NewSortingOrder = order;
        Picture.Sort($"{layer}", order);
        m_StrokeRenderer.Node.Order(order + 3, $"{layer}");
    }

    /// <summary>Leaves only the piece's line, once another piece draws its part of the picture.</summary>
    public void OptimizeDrawCall(bool optimize) => Picture.Node.IsActive = !optimize;

    /// <summary>Shows the picture in this shape, which can take in other pieces.</summary>
    public void ShowThrough(Sprite shape) => PieceMask.Sprite = Picture.Background.Sprite = shape;

    /// <summary>Frees the place that the piece lies on.</summary>
    public void ResetMatchingData()
    {
        MatchingData.MatchedPiece?.MatchingData.ResetData();
        MatchingData.ResetData();
    }

    public override void ResetData()
    {
        base.ResetData();
        Halt(ObjPieceState.Idle);
        OptimizeDrawCall(false);
        ShowThrough(Outline);
    }

    bool IPieceGame.CanLift(PuzzlePiece piece) => EnableInput;

    // A piece on its way to the tray, or back to it, is taken again in a moment; one at home is done with.
    void IPieceGame.PressedWhileBusy(PuzzlePiece piece)
    {
        if (!MatchingData.IsComplete_Matching)
            TapHeard.AtFinger();
    }

    void IPieceGame.Lift(PuzzlePiece piece)
    {
        Node.KillTweens();
        Pose(1, 0, PickUpSeconds);
        SetupAllLayers(SortingLayerName.Piece_Pickup);
        Require<CPuzzlePieceShadow>().EnableShadow(false);
        AudioManager.Play("Take");
        m_PuzzlePlaySection.OnPickUpPiece();
    }

    bool IPieceGame.Follow(PuzzlePiece piece)
    {
        m_PuzzlePlaySection.OnDragPiece();
        return true;
    }

    void IPieceGame.Drop(PuzzlePiece piece) => SetState(m_PuzzlePlaySection.CheckMatching(this) switch
    {
        MatchingStatus.Full_Match => ObjPieceState.Full_Matching,
        MatchingStatus.Shape_Match => ObjPieceState.Shape_Matching,
        MatchingStatus.Not_Match => ObjPieceState.Not_Match,
        _ => ObjPieceState.Return_To_Stack,
    });
}
