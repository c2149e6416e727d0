namespace Zingo.Engine;

/// <summary>
/// Places the active children of its node, in their order: before the frame is drawn, and only when something changed.
/// </summary>
public abstract class Layout : Component
{
    readonly List<UiRect> items = [];
    int arrangedVersion = -1;

    public Insets Padding { get; set => Change(ref field, value); }

    /// <summary>Where the children gather when there is room to spare.</summary>
    public Corner Alignment { get; set => Change(ref field, value); } = Corner.Center;

    /// <summary>Whether the node takes the width that its children need.</summary>
    public bool HugsWidth { get; set => Change(ref field, value); }

    /// <summary>Whether the node takes the height that its children need.</summary>
    public bool HugsHeight { get; set => Change(ref field, value); }

    /// <summary>Places the children now.</summary>
    public void Arrange()
    {
        items.Clear();
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i] is { IsActive: true } child && child.Get<OutsideLayout>() is null)
                items.Add(child.Ui);
        }

        var (own, needed) = (Node.Ui, Measure(items));
        if (HugsWidth)
            own.Width = needed.X + Padding.Size.X;
        if (HugsHeight)
            own.Height = needed.Y + Padding.Size.Y;
        var room = Padding.Within(own.Area);
        var corner = room.Min + (room.Size - needed) * Alignment.Fraction();
        Place(items, new(corner, corner + needed), room);
        arrangedVersion = Node.TreeVersion;
    }

    internal void Invalidate() => arrangedVersion = -1;

    internal void ArrangeIfStale()
    {
        if (IsEnabled && Node.IsActiveInScene && arrangedVersion != Node.TreeVersion)
            Arrange();
    }

    private protected void Change<T>(ref T setting, T value)
    {
        setting = value;
        Invalidate();
    }

    /// <summary>The size of the block that the children make.</summary>
    private protected abstract Vector2 Measure(List<UiRect> items);

    /// <summary>Puts the children into their block, which lies aligned in the room inside the padding.</summary>
    private protected abstract void Place(List<UiRect> items, Rect block, Rect room);
}

/// <summary>Marks a child that its parent's layout leaves alone, such as a backdrop.</summary>
public sealed class OutsideLayout : Component;
