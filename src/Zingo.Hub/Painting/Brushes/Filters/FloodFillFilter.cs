namespace Zingo.Hub.Painting;

/// <summary>The bucket: when the finger lifts, one swatch over the whole canvas, which its material keeps to one area.</summary>
public sealed class FloodFillFilter : FilterWithNextNode
{
    public override bool FilterBody(CBrushContext context)
    {
        context.ClearPointList(context.BasePoints);
        if (!context.IsLastPointInLine)
            return false;
        var (canvas, node) = (context.Canvas, context.GetPointNode());
        (node.Value.Position, node.Value.Size, node.Value.Status) = (canvas.Node.XY, canvas.Size, PointStatus.ReadyToApply);
        node.Value.PointColor.CopyFrom(context.LineConfig.Color);
        context.Points.AddLast(node);
        canvas.BackLayerController.SpreadNextChangeFrom(context.FirstPointPixelPosition);
        return true;
    }
}
