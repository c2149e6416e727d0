namespace Zingo.Hub.Painting;

/// <summary>Lays swatches at an even spacing along straight lines between the finger's positions.</summary>
public sealed class LinearInterpolator(CSpacingProperty spacing) : FilterWithNextNode
{
    // A swatch that falls on the very joint of two segments must not be lost to rounding: the line would end there.
    const float Slack = 0.02f;

    readonly List<LinkedListNode<CPoint>> result = [];

    /// <summary>Finds the first point of a segment at a distance from the last swatch, as a share of the segment.</summary>
    public static bool GetFirstPointAndStep(
        float distance, Vector2 previous, Vector2 start, Vector2 end, out float first, out float step)
    {
        (first, step) = (0, 0);
        float length = Vector2.Distance(start, end);
        if (length == 0)
            return false;
        var (direction, offset) = ((end - start) / length, previous - start);
        float along = Vector2.Dot(offset, direction), aside = Math.Abs(offset.X * direction.Y - offset.Y * direction.X);
        if (aside > distance + Slack)
            return false;
        float reach = MathF.Sqrt(Math.Max(0, distance * distance - aside * aside));
        float hit = along - reach >= 0 ? along - reach : along + reach;
        if (hit < 0 && offset.Length() > distance + Slack || hit > length)
            return false;
        (first, step) = (Math.Max(0, hit) / length, distance / length);
        return true;
    }

    /// <summary>New points along a list from one of its nodes on. The list that it answers is reused by the next call.</summary>
    public List<LinkedListNode<CPoint>> GetInterpolatedPoints(
        CBrushContext context, float distance, CPoint startPoint, LinkedListNode<CPoint>? firstNode)
    {
        result.Clear();
        for (var node = firstNode; node?.Next is { } next; node = next)
        {
            var (a, b) = (node.Value, next.Value);
            if (!GetFirstPointAndStep(distance, startPoint.Position, a.Position, b.Position, out float t, out float step))
                continue;
            for (; t <= 1; t += step)
            {
                result.Add(context.GetNormalCloneFromBasePoint(next));
                startPoint = result[^1].Value;
                startPoint.Blend(a, b, b, b, new(1 - t, t, 0, 0));
            }
        }
        return result;
    }

    public override bool FilterBody(CBrushContext context)
    {
        float distance = spacing.GetSpacingValue(context);
        if (!IsUsable(distance) || context.BasePoints.Last is not { } newest)
            return false;
        if (context.IsFirstPointInLine)
        {
            context.Points.AddLast(context.GetFirstBasePointNormalClone());
            context.Points.Last!.Value.Status = PointStatus.ReadyToApply;
        }
        else if (context.Points.First is { } anchor)
        {
            foreach (var node in GetInterpolatedPoints(context, distance, anchor.Value, newest.Previous))
                context.Points.AddLast(node);
        }
        return true;
    }

    public override void FilterFinalizer(CBrushContext context)
    {
        context.RemoveAllBasePointsExceptLast(1);
        context.RemoveAllAppliedToCanvasPointsExceptLast();
        context.RemoveAllTempPoints();
    }

    internal static bool IsUsable(float distance)
    {
        if (distance <= 0)
            Log.Error("Spacing must be greater than 0 (setup on canvas)");
        return distance > 0;
    }
}
