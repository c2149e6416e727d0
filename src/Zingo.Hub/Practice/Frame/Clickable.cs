namespace Zingo.Hub.Practice;

/// <summary>Passes the taps on its object on to a relay, which may be on another.</summary>
public sealed class Clickable : Component, ITapHandler
{
    public PointerRelay? eventTrigger;

    public void OnTap(Pointer pointer) => eventTrigger.OrNull()?.Tapped.Raise(pointer);
}
