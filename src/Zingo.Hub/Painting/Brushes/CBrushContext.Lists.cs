/*
 * Recycles the list nodes that carry points, so that a moving finger need not allocate new ones
 * all the time. Filters take a node from the pool, add it to Points or BasePoints themselves, and
 * drop it through ReleasePointNode, which the removing methods here all end in. A released node
 * may soon carry another point, so no reference to it may be kept.
 */
namespace Zingo.Hub.Painting;

// The pool of points, and the ways in which filters copy and drop them.
public sealed partial class CBrushContext
{
    static readonly Slot<Queue<LinkedListNode<CPoint>>> sharedPool = new(() => []);

    /// <summary>
    /// Taken from a shared slot, so nodes released by one line can serve another.
    /// </summary>
    readonly Queue<LinkedListNode<CPoint>> PointPool = sharedPool.Value;

    public LinkedListNode<CPoint> GetPointNode() => PointPool.TryDequeue(out var node) ? node : new(new());

    public void ReleasePointNode(LinkedListNode<CPoint>? node)
    {
        // Accepting null lets the removing methods below be called on an empty list.
        if (node is null)
            return;
        // A LinkedList refuses a node that still belongs to a list, so it is detached before it
        // can be handed out again.
        node.List?.Remove(node);
        node.Value.Reset();
        PointPool.Enqueue(node);
    }

    /// <summary>
    /// The clone belongs to no list until the caller adds it. Its base mark is cleared after the
    /// copying, which could otherwise bring it back.
    /// </summary>
    public LinkedListNode<CPoint> GetNormalCloneFromBasePoint(LinkedListNode<CPoint> node)
    {
        var clone = GetPointNode();
        clone.Value.CopyFrom(node.Value);
        clone.Value.IsBasePoint = false;
        return clone;
    }

    /// <summary>
    /// Needs at least one base point, as does the method for the first one.
    /// </summary>
    public LinkedListNode<CPoint> GetLastBasePointNormalClone() => GetNormalCloneFromBasePoint(BasePoints.Last!);

    public LinkedListNode<CPoint> GetFirstBasePointNormalClone() => GetNormalCloneFromBasePoint(BasePoints.First!);

    public void RemoveLastNodePointAndReturnToPull() => ReleasePointNode(Points.Last);

    public void RemoveLastBaseNodePointAndReturnToPull() => ReleasePointNode(BasePoints.Last);

    public void RemoveFirstNodePointAndReturnToPull() => ReleasePointNode(Points.First);

    public void RemoveFirstBaseNodePointAndReturnToPull() => ReleasePointNode(BasePoints.First);

    public void RemoveAllAppliedToCanvasPointsExceptLast() => RemovePaintedExceptLast(Points);

    /// <summary>
    /// Of the painted points at the head of a list only the newest stays, for the next to keep its distance from.
    /// </summary>
    public void RemovePaintedExceptLast(LinkedList<CPoint> list)
    {
        // Painted, painted, painted, unpainted becomes painted, unpainted; a list with a single
        // painted point keeps it.
        while (list.First is { Value.IsPainted: true, Next.Value.IsPainted: true })
            ReleasePointNode(list.First);
    }

    public void RemoveAllTempPoints()
    {
        // Stops at the newest point that is not temporary; on an empty list the comparison with
        // null is false.
        while (Points.Last?.Value.Status == PointStatus.Temporary)
            RemoveLastNodePointAndReturnToPull();
    }

    public void RemoveAllBasePointsExceptLast(int kept)
    {
        // Drops the oldest first. The number kept must not be negative, or the loop would not end
        // on an empty list.
        while (BasePoints.Count > kept)
            RemoveFirstBaseNodePointAndReturnToPull();
    }

    public void ClearPointList(LinkedList<CPoint> list)
    {
        while (list.Last is { } last)
            ReleasePointNode(last);
    }

    /// <summary>
    /// Asks for two swatches in Points as well, although the distance is measured between base
    /// points.
    /// </summary>
    public bool IsDistanceBetweenLastTwoBasePointLessThan(float distance) => Points.Count >= 2 && LastStepIsShorterThan(distance);

    /// <summary>
    /// Releases the newest swatch in Points and leaves BasePoints as it is.
    /// </summary>
    public bool RemoveLastBasePointIfDistanceToPreviousBasePointLessThan(float distance)
    {
        bool isClose = IsDistanceBetweenLastTwoBasePointLessThan(distance);
        if (isClose)
            RemoveLastNodePointAndReturnToPull();
        return isClose;
    }

    /// <summary>Whether there are two base points, and the newest two lie closer together than this.</summary>
    public bool LastStepIsShorterThan(float distance) =>
        BasePoints.Last is { Previous: { } before } last
        && Vector2.Distance(last.Value.Position, before.Value.Position) < distance;
}
