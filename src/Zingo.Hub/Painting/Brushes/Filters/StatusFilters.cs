namespace Zingo.Hub.Painting;

/// <summary>Makes a swatch of the finger's newest position.</summary>
public sealed class CloneLastBasePointToPoints : LineFilter
{
    protected override void Change(CBrushContext context)
    {
        if (context.BasePoints.Count > 0)
            context.Points.AddLast(context.GetLastBasePointNormalClone());
    }
}

/// <summary>Previews the first position of a line, and paints it once there is a second.</summary>
public sealed class DrawFirstPoint : LineFilter
{
    protected override void Change(CBrushContext context)
    {
        if (context.BasePoints.First?.Value is { IsFirstBasePointFromInput: true, IsPainted: false } first)
            first.Status = context.BasePoints.Count == 1 ? PointStatus.Temporary : PointStatus.ReadyToApply;
    }
}

/// <summary>Marks the finger's newest position as final.</summary>
public sealed class SetLastPointReadyToApply : LineFilter
{
    protected override void Change(CBrushContext context) => context.BasePoints.Last?.Value.Status = PointStatus.ReadyToApply;
}

/// <summary>Marks the swatches after the last painted one as final.</summary>
public sealed class SetReadyAllPointsExceptLast : LineFilter
{
    protected override void Change(CBrushContext context) => context.ForEachUncopiedToCanvasPoint(
        PointType.InterpolatedPoint, static (_, point) => point.Status = PointStatus.ReadyToApply);
}

/// <summary>The stages of a line.</summary>
[Flags]
public enum PointState { FirstPoint = 1, MiddlePoints = 2, LastPoint = 4 }

/// <summary>Gives the finger's newest position a status in the middle of a line or at its end.</summary>
public sealed class SetLastBasePointStatus : LineFilter
{
    public PointStatus PointStatus { get; init; } = PointStatus.ReadyToApply;

    public PointState PointState { get; init; } = PointState.FirstPoint | PointState.MiddlePoints | PointState.LastPoint;

    protected override void Change(CBrushContext context)
    {
        bool isMeant = context.IsLastPointInLine
            ? PointState.HasFlag(PointState.LastPoint)
            : !context.IsFirstPointInLine && PointState.HasFlag(PointState.MiddlePoints);
        if (isMeant)
            context.BasePoints.Last?.Value.Status = PointStatus;
    }
}

/// <summary>Drops the previews at the end of a line.</summary>
public sealed class RemoveAllTempPoints : LineFilter
{
    protected override void Change(CBrushContext context) => context.RemoveAllTempPoints();
}

/// <summary>Drops the painted points but the newest.</summary>
public sealed class RemoveAppliedPointsExceptLast : LineFilter
{
    public PointType PointType { get; init; } = PointType.Both;

    protected override void Change(CBrushContext context)
    {
        if (PointType.HasFlag(PointType.InterpolatedPoint))
            context.RemovePaintedExceptLast(context.Points);
        if (PointType.HasFlag(PointType.BasePoint))
            context.RemovePaintedExceptLast(context.BasePoints);
    }
}

/// <summary>Ends the chain while the finger stands still.</summary>
public sealed class RemoveDuplicateLastInputPositions : FilterWithNextNode
{
    const float SamePlace = 1e-5f;

    public override bool FilterBody(CBrushContext context)
    {
        bool isRepeat = context.LastStepIsShorterThan(SamePlace);
        if (isRepeat)
            context.RemoveLastBaseNodePointAndReturnToPull();
        return !isRepeat;
    }
}

/// <summary>Ends the chain when the finger has moved less than the spacing.</summary>
public sealed class IgnorePositionsCloseThanSpacing(CSpacingProperty spacing) : FilterWithNextNode
{
    public override bool FilterBody(CBrushContext context) =>
        !context.RemoveLastBasePointIfDistanceToPreviousBasePointLessThan(spacing.GetSpacingValue(context));
}
