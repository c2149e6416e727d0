namespace Zingo.Hub.Painting;

/// <summary>
/// One line from its press to its release: the finger's positions and the swatches that the filters make of them.
/// </summary>
public sealed partial class CBrushContext(CCanvasController canvas, CLineConfig lineConfig, CPaintInputController input)
{
    const float LongestInterval = 0.05f;

    float pointTime, previousPointTime, previousVelocity;
    Vector2 previouPointPosition;
    int pointId;

    public CCanvasController Canvas => canvas;

    public CLineConfig LineConfig => lineConfig;

    public CPaintInputController SourceInputHandler => input;

    public CBrush Brush => lineConfig.Brush!;

    /// <summary>The swatches, oldest first.</summary>
    public LinkedList<CPoint> Points { get; } = [];

    /// <summary>The finger's positions, oldest first.</summary>
    public LinkedList<CPoint> BasePoints { get; } = [];

    /// <summary>Where the line began, from the middle of the canvas.</summary>
    public Vector2 FirstPointPixelPosition { get; private set; }

    /// <summary>Where the line began, in fractions of the canvas.</summary>
    public Vector2 FirstPointUVPosition => FirstPointPixelPosition / canvas.Size + new Vector2(0.5f);

    /// <summary>How far the paper's grain is shifted for this line, in tiles.</summary>
    public Vector2 ClippingMaskOffset { get; set; }

    public bool IsFirstPointInLine => pointId == 1;

    public bool IsLastPointInLine { get; private set; }

    public void ResetBrushContext()
    {
        Reset();
        (pointId, pointTime) = (0, Time.UnscaledNow);
    }

    public void Reset()
    {
        ClearPointList(Points);
        ClearPointList(BasePoints);
    }

    public void AddPoint(Vector2 position)
    {
        var node = GetPointNode();
        var point = node.Value;
        (point.basePointId, point.IsBasePoint) = (pointId++, true);
        (point.Position, point.Size, point.Time) = (position, Brush.BaseSize, Time.UnscaledNow - pointTime);
        if (IsFirstPointInLine)
        {
            FirstPointPixelPosition = position - canvas.Node.XY;
        }
        else
        {
            float timeDiff = Math.Min(point.Time - previousPointTime, LongestInterval);
            point.Velocity = timeDiff > 0 ? Vector2.Distance(previouPointPosition, position) / timeDiff : previousVelocity;
        }
        BasePoints.AddLast(node);
        (previouPointPosition, previousPointTime, previousVelocity) = (position, point.Time, point.Velocity);
    }

    public void ApplyFilters(bool lastPoint)
    {
        IsLastPointInLine = lastPoint;
        Brush.StartFilter.Apply(this);
    }

    /// <summary>Visits the points that are not painted yet, newest first.</summary>
    public void ForEachUncopiedToCanvasPoint(PointType type, Action<CBrushContext, CPoint> action)
    {
        if (type.HasFlag(PointType.InterpolatedPoint))
            IterateNodePoint(Points.Last, PointStatus.NotCopiedToCanvas, action);
        if (type.HasFlag(PointType.BasePoint))
            IterateNodePoint(BasePoints.Last, PointStatus.NotCopiedToCanvas, action);
    }

    public void IterateNodePoint(LinkedListNode<CPoint>? node, PointStatus mask, Action<CBrushContext, CPoint> action)
    {
        for (; node is not null && (node.Value.Status & ~mask) == 0; node = node.Previous)
            action(this, node.Value);
    }

    /// <summary>Whether this is the line with the highest id, which acts for all fingers.</summary>
    public bool IsFinalAcrossAllTouches() => input.ContextByLineId.MaxBy(line => line.Key).Value == this;

    public override string ToString() =>
        $" ---- {Time.SinceSceneLoad} ----- \n{string.Concat(Points.Select(point => $"{point}\n"))}";
}
