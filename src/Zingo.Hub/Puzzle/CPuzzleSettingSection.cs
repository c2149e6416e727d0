/*
 * Handles the choice of board size before a game, while the size itself is kept in the manager.
 * Plus and minus ask for one size up or down; the manager clamps it, and the tints and the preview
 * are then redrawn from the clamped value. Go hands over by setting the manager's state to Play,
 * which the manager's next update turns into a new game.
 */
namespace Zingo.Hub.Puzzle;

/// <summary>The lines over the preview, the plus and minus that choose how many pieces there are, and Go.</summary>
public sealed class CPuzzleSettingSection : Component
{
    const float TintSeconds = 0.25f;

    static readonly Color HiddenColor = Color.FromBytes(200, 200, 200, 200);

    public Node m_PuzzleBoardGO = null!, m_EffectStar = null!;
    public SpriteView m_PlusBtnSprRender = null!, m_MinusBtnSprRender = null!;
    public List<CBoardData> m_BoardDataList = [];

    static CPuzzleManager Manager => CPuzzleManager.Instance;

    /// <summary>The tap on Go, which carries the star effect.</summary>
    public MoveHint GoMove => MoveHint.Tap(m_EffectStar.Parent!);

    public void DisplayBoard(bool randomStrokeColor)
    {
        foreach (var board in m_BoardDataList)
        {
            board.BoardGO.IsActive = board.BoardSize == Manager.CurBoardSize;
            // A change of size alone needs no colouring, because the hidden boards were coloured
            // along with the visible one.
            if (randomStrokeColor)
                board.SetBoardStrokeColor(Manager.CurRandomColor);
        }
    }

    /// <summary>Greys plus or minus where it can go no further.</summary>
    public void EnableSettingBtn()
    {
        Tint(m_PlusBtnSprRender, Manager.CurBoardSize < CPuzzleManager.MaxBoardSize);
        Tint(m_MinusBtnSprRender, Manager.CurBoardSize > CPuzzleManager.MinBoardSize);
    }

    public void OnClickIncBoardSize()
    {
        AudioManager.Play("Take");
        // At size 5 this asks for 6, which is clamped back to 5: the sound plays and the board
        // stays.
        ChooseSize(Manager.CurBoardSize + 1);
    }

    public void OnClickDecBoardSize()
    {
        AudioManager.Play("unlock-noads");
        ChooseSize(Manager.CurBoardSize - 1);
    }

    public void OnGo()
    {
        if (!Manager.AllowInput)
            TapHeard.AtFinger();
        // Until the manager's next update input is still allowed but the state is already Play, so
        // the state check is what refuses a second tap.
        if (!Manager.AllowInput || Manager.CurPuzzleState != Puzzle_State.Processing_Setting)
            return;
        AudioManager.Play("Bonus-Item");
        Manager.SetPuzzleState(Puzzle_State.Play);
        Manager.PuzzleUI.SetUIState(PuzzleUIState.Play);
        Manager.PuzzleUI.ResetBackButton();
        HideEffect();
        Manager.EnableTimer(false);
        Manager.StopRotateGameBoard();
    }

    public void ResetToDefault() => ChooseSize(CPuzzleManager.MinBoardSize);

    public void ShowEffect() => m_EffectStar.IsActive = true;

    public void HideEffect() => m_EffectStar.IsActive = false;

    static void Tint(SpriteView button, bool canAct)
    {
        // A tint still running would keep changing the colour against the new one.
        button.KillTweens();
        button.TintTo(canAct ? Color.White : HiddenColor, TintSeconds).Eased(Ease.InOutFlash);
    }

    void ChooseSize(int size)
    {
        Manager.SetBoardSize(size);
        EnableSettingBtn();
        DisplayBoard(randomStrokeColor: false);
    }
}
