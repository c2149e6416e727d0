namespace Zingo.Engine;

/// <summary>How a visual answers to masks.</summary>
public enum Masking
{
    None,

    /// <summary>It shows only where some mask covers it.</summary>
    Inside,

    /// <summary>It shows only where no mask covers it.</summary>
    Outside,
}

/// <summary>An unseen shape that cuts the visuals that ask for it. Masks that act on one visual unite.</summary>
public sealed class Mask : Component
{
    public Sprite? Sprite { get; set => Changed(ref field, value); }

    /// <summary>
    /// Whether its sprite's shading, not only its outline, says how much shows, so that a window of
    /// <see cref="Sprite.SoftDisc"/> fades out towards its rim instead of ending in a hard edge.
    /// </summary>
    public bool IsSoft { get; set => Changed(ref field, value); }

    /// <summary>Whether it acts only on orders above <see cref="BackOrder"/>, up to and with <see cref="FrontOrder"/>.</summary>
    public bool HasRange { get; set => Changed(ref field, value); }

    public int BackLayerId { get; set => Changed(ref field, value); }

    public int BackOrder { get; set => Changed(ref field, value); }

    public int FrontLayerId { get; set => Changed(ref field, value); }

    public int FrontOrder { get; set => Changed(ref field, value); }

    /// <summary>If set, it acts only on visuals on or below this node.</summary>
    public Node? Scope { get; set => Changed(ref field, value); }

    public Rect Bounds => (Sprite?.Bounds ?? default).Transformed(Node.FlatMatrix);

    public bool ActsOn(Visual visual)
    {
        var place = (visual.SortingLayerId, visual.Order);
        bool inRange =
            !HasRange || (place.CompareTo((BackLayerId, BackOrder)) > 0 && place.CompareTo((FrontLayerId, FrontOrder)) <= 0);
        return Sprite is not null && inRange && (Scope is null || visual.Node.IsAtOrBelow(Scope));
    }

    protected override void OnEnabled()
    {
        Renderer.Current.Masks.Add(this);
        NoteChange();
    }

    protected override void OnDisabled()
    {
        Renderer.Current.Masks.Remove(this);
        NoteChange();
    }
}
