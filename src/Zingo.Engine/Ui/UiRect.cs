namespace Zingo.Engine;

/// <summary>
/// A node's rectangle in a canvas, which keeps its place against its anchors when the parent's changes. See <c>node.Ui</c>.
/// </summary>
/// <remarks>
/// The node's position is the rectangle's pivot, so moving either moves both. All changes take effect at once. A node
/// without a rectangle passes its parent's size on to its children.
/// </remarks>
public sealed class UiRect : Component
{
    Vector2 anchorMin = new(0.5f), anchorMax = new(0.5f), pivot = new(0.5f), extraSize;

    // The anchor point in the parent's space, and the last position written with the local position that it gave.
    Vector2 origin, written, writtenLocal;

    /// <summary>The lower left anchor, in fractions of the parent.</summary>
    public Vector2 AnchorMin { get => anchorMin; set => Change(ref anchorMin, value); }

    /// <summary>The upper right anchor; where it differs from the other, the rectangle stretches with the parent.</summary>
    public Vector2 AnchorMax { get => anchorMax; set => Change(ref anchorMax, value); }

    /// <summary>The point that it stands on, turns and scales about, in fractions of itself.</summary>
    public Vector2 Pivot { get => pivot; set => Change(ref pivot, value); }

    /// <summary>Its size beyond the span of its anchors: all of its size unless it stretches.</summary>
    public Vector2 ExtraSize { get => extraSize; set => Change(ref extraSize, value); }

    /// <summary>The anchored position: where the pivot stands from the anchors. It reads back exactly as written.</summary>
    public Vector2 Position
    {
        get => Node.LocalXY == writtenLocal ? written : Node.LocalXY - origin;
        set => Node.LocalXY = writtenLocal = origin + (written = value);
    }

    [Runtime]
    public float X { get => Position.X; set => Position = Position.WithX(value); }

    [Runtime]
    public float Y { get => Position.Y; set => Position = Position.WithY(value); }

    [Runtime]
    public Vector2 Size { get => Area.Size; set => ExtraSize = value - ParentArea.Size * (anchorMax - anchorMin); }

    [Runtime]
    public float Width { get => Size.X; set => Size = Size.WithX(value); }

    [Runtime]
    public float Height { get => Size.Y; set => Size = Size.WithY(value); }

    /// <summary>The rectangle in the node's own space.</summary>
    public Rect Area { get; private set; }

    /// <summary>The upright box around the rectangle in the world.</summary>
    public Rect Bounds => Area.Transformed(Node.FlatMatrix);

    Rect ParentArea => Node.Parent?.GetInParents<UiRect>() is not { } above ? Rect.Empty
        : above.Node == Node.Parent ? above.Area
        : Rect.Around(Vector2.Zero, above.Size);

    /// <summary>Puts the rectangle exactly over an area of its parent's space, whatever its anchors.</summary>
    public void Cover(Rect area)
    {
        Size = area.Size;
        Position = area.PointAt(pivot) - origin;
    }

    /// <summary>Whether it has been given a length along an axis, by a size or by stretching.</summary>
    internal bool IsSized(Axis axis) => extraSize[(int)axis] != 0 || anchorMin[(int)axis] != anchorMax[(int)axis];

    protected override void OnCreated() => Reflow();

    protected internal override void OnParentChanged(bool keptWorldPose)
    {
        if (keptWorldPose)
            written = (writtenLocal = Node.LocalXY) - (origin = OriginIn(ParentArea));
        Reflow();
    }

    static void ReflowBelow(Node node)
    {
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].Get<UiRect>() is { } child)
                child.Reflow();
            else
                ReflowBelow(node.Children[i]);
        }
    }

    Vector2 OriginIn(Rect parent) => parent.PointAt(anchorMin + (anchorMax - anchorMin) * pivot);

    void Change(ref Vector2 setting, Vector2 value)
    {
        if (setting == value)
            return;
        setting = value;
        if (IsAttached)
            Reflow();
    }

    void Reflow()
    {
        var parent = ParentArea;
        if (OriginIn(parent) is var moved && moved != origin)
        {
            var position = Position;
            origin = moved;
            Position = position;
        }

        var size = parent.Size * (anchorMax - anchorMin) + extraSize;
        var area = new Rect(-size * pivot, size * (Vector2.One - pivot));
        if (area == Area)
            return;
        Area = area;
        NoteChange();
        Get<Layout>()?.Invalidate();
        Node.Parent?.Get<Layout>()?.Invalidate();
        ReflowBelow(Node);
    }
}
