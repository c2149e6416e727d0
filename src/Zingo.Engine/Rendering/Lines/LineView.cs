using System.Runtime.InteropServices;

namespace Zingo.Engine;

/// <summary>Shows a line through a list of points.</summary>
public sealed class LineView : Ribbon
{
    readonly List<Vector2> placed = [];

    public List<Vector2> Points { get; set; } = [];

    /// <summary>Whether the points are in the world, or else in the node's space.</summary>
    public bool InWorld { get; set; } = true;

    /// <summary>Whether the last point is joined to the first.</summary>
    public bool IsClosed { get; set; }

    public override Matrix3x2 LocalToWorld => ScalesWithCanvas ? Node.FlatMatrix : base.LocalToWorld;

    // In a UI tree the width is in the canvas's units like everything else, so the line is drawn in the node's space.
    bool ScalesWithCanvas => !InWorld && DrawnBy is Canvas;

    private protected override ReadOnlySpan<Vector2> WorldPoints()
    {
        placed.Clear();
        foreach (var point in Points)
            placed.Add(InWorld || ScalesWithCanvas ? point : Node.ToWorld(point));
        if (IsClosed && placed.Count > 0)
            placed.Add(placed[0]);
        return CollectionsMarshal.AsSpan(placed);
    }
}
