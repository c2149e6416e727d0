namespace Zingo.ShapesColors.Colors.Menu;

/// <summary>A colour button of the wheel: a tap that did not turn the wheel chooses its colour.</summary>
public sealed class ColorButton : Component, ITapHandler
{
    public ObjectColor objColor = null!;
    public MenuColorBoard board = null!;
    public CrclMnRt wheel = null!;

    public void OnTap(Pointer pointer)
    {
        if (!pointer.IsDragging && !wheel.WasDragged)
            board.TouchButton(objColor);
    }
}
