namespace Zingo.Animals1;

/// <summary>A hole in the woodpecker's tree, where something small peeps out: a finger down on it asks the bird to feed.</summary>
public sealed class WoodpeckertreeHoleControll : Component, IPressHandler
{
    public event Action? OnTouch;

    public void OnPress(Pointer pointer) => OnTouch?.Invoke();
}
