using SkiaSharp;

namespace Zingo.Engine;

/// <summary>What a visual draws with. Its space is the visual's own, y upward, until it is transformed.</summary>
public sealed partial class Painter
{
    readonly SKPaint paint = new() { IsAntialias = true };
    readonly SKPaint eraser = new() { IsAntialias = true, BlendMode = SKBlendMode.Clear };
    readonly SKPaint strokeEraser = new()
    {
        IsAntialias = true,
        BlendMode = SKBlendMode.Clear,
        Style = SKPaintStyle.Stroke,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };
    readonly SKPaint layerPaint = new();
    Matrix3x2 view = Matrix3x2.Identity;

    // Until it is told to look, Skia uses none of the processor's wider instructions.
    static Painter() => SKGraphics.Init();

    /// <summary>The surface underneath, for what the painter does not offer.</summary>
    public SKCanvas Canvas { get; private set; } = null!;

    /// <summary>While set, everything is drawn in this one colour, as a silhouette.</summary>
    public Color? Flat { get; set; }

    /// <summary>From the world to pixels, for every later <see cref="Place(Node)"/>.</summary>
    internal Matrix3x2 View { get => view; set => view = value; }

    /// <summary>How many pixels one unit of the present space covers.</summary>
    public float PixelsPerUnit
    {
        get
        {
            var matrix = Canvas.TotalMatrix;
            return MathF.Sqrt(MathF.Abs(matrix.ScaleX * matrix.ScaleY - matrix.SkewX * matrix.SkewY));
        }
    }

    /// <summary>Starts on a canvas; <paramref name="worldToPixels"/> is what <see cref="Place(Node)"/> builds on.</summary>
    public void Begin(SKCanvas canvas, Matrix3x2 worldToPixels)
    {
        Canvas = canvas;
        view = worldToPixels;
        Flat = null;
        spread = 0;
        canvas.SetMatrix(view.ToSkia());
    }

    /// <summary>Remembers the space and the clip for <see cref="Restore"/>.</summary>
    public void Save() => Canvas.Save();

    /// <summary>Like <see cref="Save"/>, and what is drawn until <see cref="Restore"/> is see-through as one.</summary>
    public void SaveFaded(Rect area, float opacity) => SaveLayer(area.ToSkia(), opacity);

    public void Restore() => Canvas.Restore();

    public void Transform(Matrix3x2 matrix) => Canvas.Concat(matrix.ToSkia());

    /// <summary>Moves to a node's own space, whatever the space was.</summary>
    public void Place(Node node) => Place(node.FlatMatrix);

    public void Place(Matrix3x2 toWorld) => Canvas.SetMatrix((toWorld * view).ToSkia());

    public void Clip(Rect area, float cornerRadius = 0)
    {
        if (cornerRadius > 0)
        {
            roundRect.SetRect(area.ToSkia(), cornerRadius, cornerRadius);
            Canvas.ClipRoundRect(roundRect, antialias: true);
        }
        else
        {
            Clip(area.ToSkia());
        }
    }

    public void Clip(SKPath outline) => Canvas.ClipPath(outline, antialias: true);

    /// <summary>Clips to a sprite's outline, stretched over an area.</summary>
    public void Clip(Sprite sprite, Rect area)
    {
        var before = Canvas.TotalMatrix;
        Transform(sprite.Bounds.MappedTo(area));
        Clip(sprite.Outline);
        Canvas.SetMatrix(before);
    }

    public void Fill(Rect area, Color color, float cornerRadius = 0) =>
        Canvas.DrawRoundRect(area.ToSkia(), cornerRadius, cornerRadius, Brush(color));

    public void Fill(SKPath outline, Color color) => Canvas.DrawPath(outline, Brush(color));

    /// <summary>Makes the inside of an outline clear again, in a texture.</summary>
    public void Erase(SKPath outline) => Canvas.DrawPath(outline, eraser);

    /// <summary>Draws along a path with round ends and corners.</summary>
    public void Stroke(SKPath path, float width, Color color) => Canvas.DrawPath(path, Pen(color, width));

    /// <summary>Rubs out along a path, just where <see cref="Stroke"/> of that width would draw.</summary>
    public void Erase(SKPath path, float width)
    {
        strokeEraser.StrokeWidth = width;
        Canvas.DrawPath(path, strokeEraser);
    }

    /// <summary>Draws a part of a drawing in the drawing's coordinates: the part even if hidden, but no hidden child.</summary>
    public void Draw(DrawingPart part, Color tint)
    {
        if (Canvas.QuickReject(part.Bounds) && spread == 0)
            return;
        switch (part)
        {
            case DrawingShape shape:
                DrawShape(shape, tint);
                break;
            case DrawingGroup { Clip: { } clip } group:
                Save();
                Clip(clip);
                DrawChildren(group, tint);
                Restore();
                break;
            case DrawingGroup group:
                DrawChildren(group, tint);
                break;
            case DrawingVeil veil:
                SaveLayer(veil.Bounds, veil.Opacity);
                DrawChildren(veil.Content, tint);
                Restore();
                break;
        }
    }

    // An upright clip keeps hard edges: it costs nothing, and tiles meet without a seam.
    internal void Clip(SKRect area) => Canvas.ClipRect(area, antialias: Canvas.TotalMatrix.SkewX != 0);

    internal void SaveLayer(SKRect area, float opacity, SKBlendMode blend = SKBlendMode.SrcOver, SKColorFilter? filter = null)
    {
        layerPaint.Color = SKColors.White.Faded(opacity);
        layerPaint.BlendMode = blend;
        layerPaint.ColorFilter = filter;
        Canvas.SaveLayer(area, layerPaint);
    }

    void DrawChildren(DrawingGroup group, Color tint)
    {
        for (int i = 0; i < group.Children.Count; i++)
        {
            if (group.Children[i] is { Hidden: false } child)
                Draw(child, tint);
        }
    }

    void DrawShape(DrawingShape shape, Color tint)
    {
        var color = shape.Color.ToColor() * tint;
        if (shape.Gradient is null)
            Canvas.DrawPath(shape.Path, Brush(color));
        else
            Canvas.DrawPath(shape.Path, Brush(color, shape.Gradient));
    }
}
