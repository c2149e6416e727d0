namespace Zingo.Common;

/// <summary>Passes on the taps on its object.</summary>
public sealed class ObjectClickable : Component, ITapHandler
{
    public Action<Pointer>? PointerClickHandler;

    public void OnTap(Pointer pointer) => PointerClickHandler?.Invoke(pointer);
}
