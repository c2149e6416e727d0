namespace Zingo.Hub.Painting;

/// <summary>One node of a brush. It serves every line that is painted with that brush.</summary>
public interface IFilter
{
    void Apply(CBrushContext context);
}

/// <summary>Goes on one way on opaque paper and another on a clear sheet.</summary>
public sealed class IsDefaultColorOpaque : IFilter
{
    public IFilter? Yes { get; init; }

    public IFilter? No { get; init; }

    public void Apply(CBrushContext context) => (context.Canvas.DefaultBGColor.A == 1 ? Yes : No)?.Apply(context);
}

/// <summary>A link of a chain: its body runs, then the rest of the chain if the body agrees, and last its finalizer.</summary>
public abstract class FilterWithNextNode : IFilter
{
    public IFilter? NextFilter { get; set; }

    public void Apply(CBrushContext context)
    {
        if (context.Points.Count == 0 && context.BasePoints.Count == 0)
            Log.Warning("No points in brush context");
        if (FilterBody(context))
            NextFilter?.Apply(context);
        FilterFinalizer(context);
    }

    public abstract bool FilterBody(CBrushContext context);

    public virtual void FilterFinalizer(CBrushContext context) { }
}

/// <summary>A link that does one thing to every point that is not painted yet.</summary>
public abstract class PointFilter : FilterWithNextNode
{
    readonly Action<CBrushContext, CPoint> change;

    protected PointFilter() => change = Change;

    public PointType PointType { get; init; } = PointType.Both;

    public override bool FilterBody(CBrushContext context)
    {
        context.ForEachUncopiedToCanvasPoint(PointType, change);
        return true;
    }

    protected abstract void Change(CBrushContext context, CPoint point);
}

/// <summary>A link that works on a line as a whole and always lets the chain go on.</summary>
public abstract class LineFilter : FilterWithNextNode
{
    public sealed override bool FilterBody(CBrushContext context)
    {
        Change(context);
        return true;
    }

    protected abstract void Change(CBrushContext context);
}
