namespace Zingo.Hub.Painting;

/// <summary>Feeds positions to the brushes, with one context for each line that is being drawn.</summary>
public abstract class CPaintInputController : Component
{
    public CCanvasController Canvas = null!;

    readonly Dictionary<int, Vector2> previousPosition = [];

    public Dictionary<int, CBrushContext> ContextByLineId { get; } = [];

    public abstract bool DontAllowInteraction(Vector2 position);

    public void BeginLine(CLineConfig lineConfig, int lineId, Vector2 position, bool interactionAllowCheck)
    {
        if (!MayBegin(position, interactionAllowCheck) || lineConfig.Brush is null)
            return;
        EndLine(lineId);
        ContextByLineId[lineId] = new(Canvas, lineConfig, this);
        BeginLineWithUpdate(lineId, position, interactionAllowCheck: false);
    }

    /// <summary>Starts a line that is being drawn over again, from a new position.</summary>
    public void BeginLineWithUpdate(int lineId, Vector2 position, bool interactionAllowCheck)
    {
        if (!MayBegin(position, interactionAllowCheck) || !ContextByLineId.TryGetValue(lineId, out var context))
            return;
        context.ResetBrushContext();
        ContinueLine(lineId, position, checkCoordInRect: false);
    }

    /// <summary>A line that leaves the canvas's margin ends at its last position inside, and stays ended.</summary>
    public void ContinueLine(int lineId, Vector2 position, bool checkCoordInRect)
    {
        if (!ContextByLineId.TryGetValue(lineId, out var context))
            return;
        if (checkCoordInRect && !Canvas.isCoordWithinRect(position))
        {
            EndLine(lineId);
            return;
        }
        previousPosition[lineId] = position;
        context.AddPoint(position);
        context.ApplyFilters(lastPoint: false);
    }

    /// <summary>Ends a line at a position, or where it last was.</summary>
    public void EndLine(int lineId, Vector2? position = null)
    {
        if (!ContextByLineId.TryGetValue(lineId, out var context))
            return;
        context.AddPoint(position ?? previousPosition[lineId]);
        context.ApplyFilters(lastPoint: true);
        context.Reset();
        ContextByLineId.Remove(lineId);
    }

    bool MayBegin(Vector2 position, bool check) => PointerEvents.Enabled && !(check && DontAllowInteraction(position));
}
