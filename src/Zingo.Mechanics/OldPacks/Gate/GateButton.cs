namespace Zingo.Mechanics.OldPacks;

/// <summary>One of a hold gate's two buttons: a finger down on it holds it, and lifting the finger lets it go.</summary>
public sealed class GateButton : Component, IPressHandler, IReleaseHandler
{
    public UIDialogVerify gate = null!;
    public int index;

    public void OnPress(Pointer pointer) => gate.HoldeButton(index);

    public void OnRelease(Pointer pointer) => gate.ReleaseButton(index);
}
