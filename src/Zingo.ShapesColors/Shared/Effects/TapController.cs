namespace Zingo.ShapesColors.Shared;

/// <summary>Tells whoever listens when a finger comes down on its object, and when a tap on it is complete.</summary>
sealed class TapController : Component, IPressHandler, ITapHandler
{
    public event Action? onMouseDown, onClick;

    void IPressHandler.OnPress(Pointer pointer) => onMouseDown?.Invoke();

    void ITapHandler.OnTap(Pointer pointer) => onClick?.Invoke();
}
