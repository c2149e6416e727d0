/*
 * Rebuilds the end of the line on each call. FilterBody joins up to four of the newest base points
 * with densely sampled curves, and ApplyLinearInterpolation replaces those samples with evenly
 * spaced swatches. After the rest of the chain has run, FilterFinalizer leaves the last painted
 * swatch and three base points, from which the next call continues.
 */
namespace Zingo.Hub.Painting;

/// <summary>
/// Lays swatches at an even spacing along a curve through the finger's positions. The newest stretch may still bend, so it is
/// only previewed until the next position comes or the line ends.
/// </summary>
public sealed class SplineInterpolator(CSpacingProperty spacing) : FilterWithNextNode
{
    const float SamplesPerUnit = 3;

    readonly LinearInterpolator linearInterpolator = new(spacing);
    readonly IgnorePositionsCloseThanSpacing ignorePositionsCloseThanSpacing = new(spacing);

    public override bool FilterBody(CBrushContext context)
    {
        if (!LinearInterpolator.IsUsable(spacing.GetSpacingValue(context))
            || !ignorePositionsCloseThanSpacing.FilterBody(context)
            || context.BasePoints.Last is not { } p4)
        {
            return false;
        }
        var tail = p4.Value.Status = context.IsLastPointInLine ? PointStatus.ReadyToApply : PointStatus.Temporary;
        if (p4.Previous is not { } p3)
        {
            AddClone(context, p4, tail);
            return true;
        }
        p3.Value.Status = PointStatus.ReadyToApply;
        if (p3.Previous is { } p2)
        {
            AddClone(context, p2, PointStatus.ReadyToApply);
            AddCurve(context, (p2.Previous ?? p2).Value, p2.Value, p3.Value, p4.Value, PointStatus.ReadyToApply);
        }
        AddClone(context, p3, p3.Previous is null ? tail : PointStatus.ReadyToApply);
        // No position follows p4 yet, so p4 serves as its own successor; the next call draws this
        // stretch again with the real one.
        AddCurve(context, (p3.Previous ?? p3).Value, p3.Value, p4.Value, p4.Value, tail);
        AddClone(context, p4, tail);
        ApplyLinearInterpolation(context);
        return true;
    }

    public override void FilterFinalizer(CBrushContext context)
    {
        context.RemoveAllAppliedToCanvasPointsExceptLast();
        context.RemoveAllBasePointsExceptLast(3);
        context.RemoveAllTempPoints();
    }

    static void AddClone(CBrushContext context, LinkedListNode<CPoint> basePoint, PointStatus status)
    {
        var clone = context.GetNormalCloneFromBasePoint(basePoint);
        clone.Value.Status = status;
        context.Points.AddLast(clone);
    }

    /// <summary>Samples the Catmull-Rom curve from b to c.</summary>
    static void AddCurve(CBrushContext context, CPoint a, CPoint b, CPoint c, CPoint d, PointStatus status)
    {
        // A stretch 10 long gives steps of 1/30. Equal positions give an infinite step, so the
        // loop adds nothing.
        float step = 1 / (SamplesPerUnit * Vector2.Distance(b.Position, c.Position));
        for (float t = step; t < 1; t += step)
        {
            float square = t * t, cube = square * t;
            // Halved below, the weights add up to 1: at t = 0.5 they are -0.0625, 0.5625, 0.5625
            // and -0.0625.
            var weights = new Vector4(2 * square - cube - t, 3 * cube - 5 * square + 2, 4 * square - 3 * cube + t, cube - square);
            var node = context.GetPointNode();
            node.Value.Blend(a, b, c, d, weights / 2);
            (node.Value.Status, node.Value.Material) = (status, a.Material);
            context.Points.AddLast(node);
        }
    }

    void ApplyLinearInterpolation(CBrushContext context)
    {
        // A painted anchor only gives the place to measure the spacing from; an unpainted one also
        // starts the path, and stays as its first swatch.
        var anchor = context.Points.First!;
        var spaced = linearInterpolator.GetInterpolatedPoints(
            context, spacing.GetSpacingValue(context), anchor.Value, anchor.Value.IsPainted ? anchor.Next : anchor);
        // The samples can go only now, since the spacing was measured along them.
        while (context.Points.Count > 1)
            context.RemoveLastNodePointAndReturnToPull();
        foreach (var node in spaced)
            context.Points.AddLast(node);
    }
}
