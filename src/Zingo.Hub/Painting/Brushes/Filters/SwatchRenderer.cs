namespace Zingo.Hub.Painting;

/// <summary>The end of a brush: it paints the final swatches into the canvas, and shows the others for this frame.</summary>
public abstract class SwatchRenderer : LineFilter
{
    /// <summary>Whether it is for interpolated points only, and previews only the lines that a finger draws.</summary>
    protected virtual bool IsForFingers => false;

    protected virtual SwatchMaterial? MaterialOf(CBrushContext context, CPoint point) => point.Material;

    protected override void Change(CBrushContext context)
    {
        Draw(context, PointStatus.ReadyToApply);
        if (!IsForFingers || context.SourceInputHandler is CScreenCameraController)
            Draw(context, PointStatus.Temporary);
    }

    static Rect AreaOf(CBrushContext context, CPoint point) => Rect.Around(
        point.Position + point.Offset - context.Canvas.Node.XY + context.Canvas.Size / 2,
        Vector2.Max(context.Brush.MinSize, point.Size * point.Scale));

    bool Takes(CPoint point, PointStatus status) => point.Status == status && !(IsForFingers && point.IsBasePoint);

    void Draw(CBrushContext context, PointStatus status)
    {
        var (canvas, reach, staysInRegion) = (context.Canvas, Rect.Empty, false);
        foreach (var point in context.Points)
        {
            if (!Takes(point, status))
                continue;
            var area = AreaOf(context, point);
            reach = reach.Union(area.Grown(area.Width / 4));
            staysInRegion |= MaterialOf(context, point) is { StaysInRegion: true };
        }
        if (reach.IsEmpty)
            return;

        bool isFinal = status == PointStatus.ReadyToApply;
        var painter = isFinal ? canvas.CanvasCameraController.Paint() : canvas.BackLayerController.Preview.Paint();
        painter.Save();
        painter.Clip(new Rect(Vector2.Zero, canvas.Size));
        if (staysInRegion && canvas.RegionTexture is { } regions)
            regions.Clip(painter, regions.At(context.FirstPointUVPosition * canvas.Size), reach);
        foreach (var point in context.Points)
        {
            if (!Takes(point, status))
                continue;
            MaterialOf(context, point)?.Draw(painter, AreaOf(context, point), point, context);
            if (isFinal)
                point.Status = PointStatus.CopiedToCanvas;
        }
        painter.Restore();
    }
}

/// <summary>Draws with a material of its own, or with a second one on pages that have areas.</summary>
public sealed class RenderSwatch(SwatchMaterial normalMaterial, SwatchMaterial? regionMaterial = null) : SwatchRenderer
{
    protected override SwatchMaterial MaterialOf(CBrushContext context, CPoint point) =>
        (context.Canvas.RegionTexture is null ? null : regionMaterial) ?? normalMaterial;
}

/// <summary>Draws every point with the material that it was given.</summary>
public sealed class RenderSwatchWithPattern : SwatchRenderer;

/// <summary>Draws the interpolated points with the material that they were given.</summary>
public class RenderSwatchWithPointMaterial : SwatchRenderer
{
    protected override bool IsForFingers => true;
}

/// <summary>The same for brushes that need their swatches drawn in order, which all here are.</summary>
public sealed class RenderSwatchCB : RenderSwatchWithPointMaterial;
