namespace Zingo.ShapesColors.Colors.Board;

/// <summary>
/// An item's drawing board, which the colour menu keeps hidden: its node's name is the item's game after "PombyColor_",
/// its tag the item's. It keeps the colour of the brush and the colour the finished picture is painted in.
/// </summary>
public sealed class PaintObject : Component
{
    public GAMECOLOR m_BrushColor, m_MainColor;

    public void SetBrushColor(GAMECOLOR color) => m_BrushColor = color;

    public void SetMainColor(GAMECOLOR color) => m_MainColor = color;
}
