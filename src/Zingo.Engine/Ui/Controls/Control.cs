namespace Zingo.Engine;

/// <summary>Something that a finger operates, unless it or a group above it is not interactable.</summary>
public abstract class Control : Component
{
    public bool IsInteractable { get; set => Changed(ref field, value); } = true;

    /// <summary>How faint a canvas draws it while it is not interactable; 1 where the game gives it a look of its own.</summary>
    public float DisabledOpacity { get; set => Changed(ref field, value); } = 0.45f;

    internal float Opacity => IsInteractable ? 1 : DisabledOpacity;

    /// <summary>Whether a finger has any effect on it now.</summary>
    protected bool Responds
    {
        get
        {
            for (var node = Node; node is not null; node = node.Parent)
            {
                if (node.Get<UiGroup>() is { IsRunning: true, IsInteractable: false })
                    return false;
            }
            return IsInteractable;
        }
    }
}
