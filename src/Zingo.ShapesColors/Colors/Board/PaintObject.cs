namespace Zingo.ShapesColors.Colors.Board;

/// <summary>
/// An item's drawing board as the colour menu knows it: its node's name is the item's game after "PombyColor_", its tag
/// the item's. The first main colour it is given is the picture's for good, and the brush starts in it; later colours
/// only change the brush. It tells of its board's end as its own.
/// </summary>
public sealed class PaintObject : Component
{
    /// <summary>The cream of a picture not painted yet.</summary>
    public static readonly Color m_BasicColor = new(0.9529412f, 0.92156863f, 0.85882354f, 1);

    public event Action? OnEnd;

    /// <summary>The picture to paint and to reset.</summary>
    public ObjectColor? m_DrawBoard;

    public DrawBoard? m_ScriptsDrawBoard;

    public GAMECOLOR m_MainColor, m_PaintColor;

    protected override void OnCreated()
    {
        if (m_ScriptsDrawBoard is { } board)
            board.OnEnd += () => OnEnd?.Invoke();
    }

    public void SetBrushColor(GAMECOLOR color)
    {
        m_PaintColor = color;
        m_ScriptsDrawBoard?.SetBrushColor(color);
    }

    public void SetMainColor(GAMECOLOR color)
    {
        if (m_MainColor != GAMECOLOR.NONE)
            return;
        (m_MainColor, m_PaintColor) = (color, color);
        m_ScriptsDrawBoard?.SetBrushColor(color);
        m_ScriptsDrawBoard?.SetMainColor(color);
    }

    /// <summary>Takes the picture back to its unpainted cream.</summary>
    public void ResetColor() => m_DrawBoard?.SetColor(m_BasicColor);
}
