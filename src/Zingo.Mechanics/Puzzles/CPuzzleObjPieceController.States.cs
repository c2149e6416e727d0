/*
 * Moves a jigsaw piece between pool, tray and board as a state machine. SetState only halts the
 * piece and records what is wanted; OnUpdate starts the move and switches to the Processing_ twin,
 * which no case matches, so the move isn't started again each frame. The tween's ending then turns
 * input back on, settles the piece or asks for the next state. InitState and SetPoolPos have to
 * come first, since the moves use the board, the pool position and the slot they store.
 */
namespace Zingo.Mechanics.Puzzles;

// Each state starts its move at the next update and then rests in its twin. A new state ends whatever move was under way.
public sealed partial class CPuzzleObjPieceController
{
    const float TravelSeconds = 0.5f, SnapSeconds = 0.3f, ShakeDegrees = 30;
    const int StarOrder = 100;

    public ObjPieceState CurState { get; private set; }

    public PuzzlePiece Piece => Require<PuzzlePiece>();

    /// <summary>A piece left alone on the tray shakes wildly for a moment.</summary>
    public static Tween Trembling(Node node) => node.ShakeTurn(new Vector3(0, 0, ShakeDegrees), seconds: 1).Eased(Ease.InOutFlash);

    public void SetState(ObjPieceState state) => Halt(state);

    /// <summary>Calls the child's eye to a piece that lies still on the tray.</summary>
    public void Tremble()
    {
        // EnableInput is also true for a piece resting on another's place of the same shape, so
        // that one trembles too.
        if (EnableInput && !Piece.IsHeld)
            Piece.Tremble();
    }

    protected override void OnUpdate()
    {
        switch (CurState)
        {
            case ObjPieceState.Idle:
                CurState = ObjPieceState.Processing_Idle;
                break;
            case ObjPieceState.Push_To_Stack:
                CurState = ObjPieceState.Processing_Push_To_Stack;
                SetupAllLayers(SortingLayerName.Piece_Idle);
                GoToSlot();
                break;
            case ObjPieceState.Not_Match:
                CurState = ObjPieceState.Processing_Not_Match;
                Refuse();
                break;
            case ObjPieceState.Full_Matching:
                CurState = ObjPieceState.Processing_Full_Matching;
                AudioManager.Play("Jump-Fun");
                GoToPlace().Then(SettleAtHome);
                break;
            case ObjPieceState.Shape_Matching:
                CurState = ObjPieceState.Processing_Shape_Matching;
                GoToPlace().Then(SettleAway);
                break;
            // CurState stays Return_To_Stack here, so unless the board sets another state, the
            // next update enters this switch with it again.
            case ObjPieceState.Return_To_Stack when MatchingData.IsShapeMatching:
                ResetMatchingData();
                m_PuzzlePlaySection.ReplaceLastPieceStack(this);
                break;
            // The layer is left alone, so a dropped piece flies back in Piece_Pickup until
            // GoToSlot lands it in Piece_Idle.
            case ObjPieceState.Return_To_Stack:
                CurState = ObjPieceState.Processing_Return_To_Stack;
                GoToSlot();
                break;
            case ObjPieceState.Return_To_Pool:
                CurState = ObjPieceState.Processing_Return_To_Pool;
                Move(m_StartingPos, TravelSeconds).Then(SettleInPool);
                break;
        }
    }

    /// <summary>
    /// Letting go makes the piece ignore the rest of a drag, its release included, so no Drop
    /// follows to overwrite the new state.
    /// </summary>
    void Halt(ObjPieceState state)
    {
        Node.KillTweens();
        (CurState, EnableInput) = (state, false);
        Piece.LetGo();
    }

    void GoToSlot()
    {
        Require<CPuzzlePieceShadow>().EnableShadow(true);
        Piece.Travel(new(m_PoolPos, m_PoolRotation, new(m_PoolScale)), TravelSeconds, Ease.OutQuint).Then(() =>
        {
            // Until it lands, CanLift refuses the piece and a press goes to PressedWhileBusy.
            EnableInput = true;
            SetupAllLayers(SortingLayerName.Piece_Idle);
        });
    }

    /// <summary>
    /// Needs a MatchedPiece, which CheckMatching pairs before Drop picks either matching state.
    /// </summary>
    Tween GoToPlace()
    {
        m_PuzzlePlaySection.ProceedMatching(this);
        return Piece.Travel(new(MatchingData.MatchedPiece!.GetPosition(), 0, Vector2.One), SnapSeconds, Ease.OutQuint);
    }

    void Refuse()
    {
        // Read before the reset below, which clears the match it depends on.
        bool cameFromBoard = MatchingData.IsShapeMatching;
        ResetMatchingData();
        AudioManager.Play("Jump-Fun");
        m_PuzzlePlaySection.CountIncorrectMatch();
        Piece.Shake(ShakeDegrees, TravelSeconds).Eased(Ease.OutQuint).Then(() =>
        {
            if (cameFromBoard)
                m_PuzzlePlaySection.ReplaceLastPieceStack(this);
            else
                SetState(ObjPieceState.Return_To_Stack);
        });
    }

    void SettleAtHome()
    {
        // Set directly so that the next call applies layer and order together; input stays off, so
        // a piece at home can't be lifted.
        layer = SortingLayerName.Default;
        SetupAllSortingOrder(m_PuzzlePlaySection.HomeOrder);
        m_PuzzlePlaySection.CountFullMatch(this);
        EffectStarGreeting.ShowEffect(Node.Position, StarOrder);
    }

    void SettleAway()
    {
        // A piece on a place of like shape can be picked up again.
        EnableInput = true;
        SetupAllLayers(SortingLayerName.Default);
    }

    void SettleInPool()
    {
        CurState = ObjPieceState.Idle;
        Node.IsActive = false;
    }

    Tween Move(Vector2 to, float seconds) => Node.MoveTo(to, seconds).Eased(Ease.OutQuint);

    void Pose(float scale, float degrees, float seconds)
    {
        Node.ScaleTo(new Vector2(scale), seconds).Eased(Ease.OutQuint);
        Node.TurnLocalTo(degrees, seconds).Eased(Ease.OutQuint);
    }
}
