namespace Zingo.Hub.Puzzle;

/// <summary>The empty board of one size, whose own picture is the lines of the cut.</summary>
[Runtime]
public class CBoardData(int boardSize, Node board)
{
    const float FadeSeconds = 0.5f;

    Tween? m_FadeTweener;

    public int BoardSize => boardSize;

    public Node BoardGO => board;

    public void SetBoardStrokeColor(Color color)
    {
        m_FadeTweener?.Kill();
        board.Tint(color);
    }

    public void FadeBoardStroke(bool fadeOut)
    {
        m_FadeTweener?.Kill();
        m_FadeTweener = board.Require<SpriteView>().FadeTo(fadeOut ? 0 : 1, FadeSeconds).Eased(Ease.InOutQuint);
    }
}
