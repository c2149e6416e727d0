namespace Zingo.Engine;

/// <summary>Fades a branch of a UI tree as one, and switches it off for fingers.</summary>
public sealed class UiGroup : Component
{
    public float Alpha { get; set => Changed(ref field, value); } = 1;

    /// <summary>Off, the controls below still catch fingers but do nothing.</summary>
    public bool IsInteractable { get; set; } = true;

    /// <summary>Off, fingers pass through the branch.</summary>
    public bool CatchesPointer { get; set; } = true;
}
