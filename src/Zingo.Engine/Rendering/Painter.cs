using SkiaSharp;
using System.Diagnostics;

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

    // An outline laid in the window's pixels, for the moment it is filled there.
    readonly SKPath inPixels = new();
    Matrix3x2 view = Matrix3x2.Identity;
    SKCanvas canvas = null!;

    // Until it is told to look, Skia uses none of the processor's wider instructions.
    static Painter() => SKGraphics.Init();

    /// <summary>
    /// Empties the drawing library's own caches, which serve the whole process: the shapes of the letters that it has set,
    /// up to 2 MB of them, and what it has worked out from pictures on the way. They fill over a run and never shrink, so
    /// that a scene left behind keeps its letters there while the next sets its own.
    /// </summary>
    internal static void ForgetWorkedOut() => SKGraphics.PurgeAllCaches();

    /// <summary>
    /// The surface underneath, for what the painter does not offer. What is drawn on it directly is not followed, so the
    /// renderer draws the whole of a frame in which it was asked for.
    /// </summary>
    public SKCanvas Canvas
    {
        get
        {
            untraced |= tracing;
            return canvas;
        }
    }

    internal int SaveCount => canvas.SaveCount;

    internal bool IsClipEmpty => canvas.IsClipEmpty;

    /// <summary>While set, everything is drawn in this one colour, as a silhouette.</summary>
    public Color? Flat { get; set; }

    /// <summary>While set, the shapes of drawings are drawn in this colour, keeping their shades.</summary>
    public Wash? Washed { get; set; }

    /// <summary>From the world to pixels, for every later <see cref="Place(Node)"/>.</summary>
    internal Matrix3x2 View { get => view; set => view = value; }

    /// <summary>How many pixels one unit of the present space covers.</summary>
    public float PixelsPerUnit
    {
        get
        {
            var matrix = canvas.TotalMatrix;
            return MathF.Sqrt(MathF.Abs(matrix.ScaleX * matrix.ScaleY - matrix.SkewX * matrix.SkewY));
        }
    }

    /// <summary>Starts on a canvas; <paramref name="worldToPixels"/> is what <see cref="Place(Node)"/> builds on.</summary>
    public void Begin(SKCanvas canvas, Matrix3x2 worldToPixels)
    {
        this.canvas = canvas;
        view = worldToPixels;
        Flat = null;
        Washed = null;
        ForgetClosedWindows();
        canvas.SetMatrix(view.ToSkia());
    }

    /// <summary>Remembers the space and the clip for <see cref="Restore"/>.</summary>
    public void Save()
    {
        Saved();
        canvas.Save();
    }

    /// <summary>Like <see cref="Save"/>, and what is drawn until <see cref="Restore"/> is see-through as one.</summary>
    public void SaveFaded(Rect area, float opacity) => SaveLayer(area.ToSkia(), opacity);

    public void Restore() => RestoreToCount(OneLevelUp());

    internal void RestoreToCount(int depth)
    {
        CloseWindows(depth);
        Restored(depth);
        canvas.RestoreToCount(depth);
    }

    /// <summary>Whether nothing inside a box of the present space could show.</summary>
    internal bool QuickReject(SKRect box) => canvas.QuickReject(box);

    public void Transform(Matrix3x2 matrix) => canvas.Concat(matrix.ToSkia());

    /// <summary>Moves to a node's own space, whatever the space was.</summary>
    public void Place(Node node) => Place(node.FlatMatrix);

    public void Place(Matrix3x2 toWorld) => canvas.SetMatrix((toWorld * view).ToSkia());

    public void Clip(Rect area, float cornerRadius = 0)
    {
        if (cornerRadius > 0)
        {
            roundRect.SetRect(area.ToSkia(), cornerRadius, cornerRadius);
            if (Begin(Step.ClipRoundRect))
            {
                Mix(area.ToSkia());
                Mix(cornerRadius);
                Changed();
            }
            canvas.ClipRoundRect(roundRect, antialias: true);
        }
        else
        {
            Clip(area.ToSkia());
        }
    }

    public void Clip(SKPath outline, SKClipOperation operation = SKClipOperation.Intersect)
    {
        if (Begin(Step.ClipPath))
        {
            Mix((ulong)operation);
            MixContent(outline);
            Changed();
        }
        canvas.ClipPath(outline, operation, antialias: true);
    }

    /// <summary>Clips to a sprite's outline, stretched over an area.</summary>
    public void Clip(Sprite sprite, Rect area)
    {
        var before = canvas.TotalMatrix;
        Transform(sprite.Bounds.MappedTo(area));
        Clip(sprite.Outline);
        canvas.SetMatrix(before);
    }

    public void Fill(Rect area, Color color, float cornerRadius = 0)
    {
        var brush = Brush(color);
        if (Begin(Step.RoundRect))
        {
            Mix(area.ToSkia());
            Mix(cornerRadius);
            Mix(brush);
            Drawn(area.ToSkia());
        }
        canvas.DrawRoundRect(area.ToSkia(), cornerRadius, cornerRadius, brush);
    }

    public void Fill(SKPath outline, Color color) => DrawPath(outline, Brush(color));

    /// <summary>Fills an outline with colours of their own, such as a gradient, multiplied by a tint.</summary>
    public void Fill(SKPath outline, SKShader shading, Color tint) => DrawPath(outline, Brush(tint, shading));

    /// <summary>Makes the inside of an outline clear again, in a texture.</summary>
    public void Erase(SKPath outline) => DrawPath(outline, eraser);

    /// <summary>Draws along a path with round ends and corners.</summary>
    public void Stroke(SKPath path, float width, Color color) => DrawPath(path, Pen(color, width));

    /// <summary>Rubs out along a path, just where <see cref="Stroke"/> of that width would draw.</summary>
    public void Erase(SKPath path, float width)
    {
        strokeEraser.StrokeWidth = width;
        DrawPath(path, strokeEraser);
    }

    /// <summary>Draws words set by a layout, with a paint of <see cref="Brush(Color)"/> or <see cref="Pen"/>.</summary>
    internal void DrawText(SKTextBlob glyphs, SKPaint with)
    {
        if (Begin(Step.Text))
        {
            Mix((ulong)glyphs.UniqueId);
            Mix(with);
            Drawn(glyphs.Bounds, OutsetOf(with));
        }
        canvas.DrawText(glyphs, 0, 0, with);
    }

    /// <summary>Plays a recorded picture, which does not change, in the present space.</summary>
    internal void DrawPicture(SKPicture picture)
    {
        if (Begin(Step.Picture))
        {
            Mix((ulong)picture.UniqueId);
            Drawn(picture.CullRect);
        }
        canvas.DrawPicture(picture);
    }

    /// <summary>Where parts of drawings are kept as pixels, for the painter that draws frames.</summary>
    internal PixelKeeper? Keeper { get; set; }

    /// <summary>The visual being drawn, the innermost if one draws others: what the parts kept as pixels are drawn for.</summary>
    internal Visual? Drawing { get; private set; }

    /// <summary>Where branches of canvases that are pixel layers are kept as pixels, for the painter that draws frames.</summary>
    internal BranchPixels? Branches { get; set; }

    readonly SKPictureRecorder branchRecorder = new();

    /// <summary>
    /// While a frame is timed, what is told the milliseconds that each piece inside a canvas took: its own visuals and its
    /// branches that are pixel layers, each once, not what lies within them.
    /// </summary>
    internal Action<string, double>? Timing { get; set; }

    /// <summary>How many milliseconds the pieces told to <see cref="Timing"/> took, in all, since it was last set to 0.</summary>
    internal double TimedWithin { get; set; }

    // How deep inside pieces being timed the painter is: only the outermost are timed.
    int timingDepth;

    /// <summary>Does what it is given, timed as a piece so named if a frame is timed and it is not inside another piece.</summary>
    internal void Timed<T>(T job, Func<T, string> piece, Action<Painter, T> draw)
    {
        if (Timing is not { } timing || timingDepth > 0)
        {
            draw(this, job);
            return;
        }
        var start = Stopwatch.GetTimestamp();
        timingDepth++;
        try
        {
            draw(this, job);
        }
        finally
        {
            timingDepth--;
            var ms = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            TimedWithin += ms;
            timing(piece(job), ms);
        }
    }

    /// <summary>
    /// Draws a branch of a canvas that is a pixel layer: recorded in the window's pixels with a fingerprint of its own, and
    /// laid down from its pixels while it is drawn alike (<see cref="BranchPixels"/>). To the frame's fingerprint it is one
    /// step, known by that fingerprint and by whether it was laid down as pixels.
    /// </summary>
    internal void DrawKept<T>(Node layer, T job, Action<Painter, T> draw)
    {
        if (Branches is not { } branches || !tracing || partDepth > 0 || Flat is not null || Washed is not null)
        {
            draw(this, job);
            return;
        }
        var onto = canvas;
        var (matrix, reach) = (onto.TotalMatrix, onto.DeviceClipBounds);

        // Recorded with bounds, its picture's box is just what the branch draws, so that its pixels are no larger.
        var recording = branchRecorder.BeginRecording(reach, useRTree: true);
        while (recording.SaveCount < onto.SaveCount)
            recording.Save();
        recording.ClipRect(reach);
        recording.SetMatrix(matrix);
        var (sinkBefore, traceBefore, untracedBefore, blendsBefore, reachedBefore) = (sink, trace, untraced, blendsBelow, reached);
        (sink, trace, untraced, blendsBelow) = (null, Seed, false, false);
        canvas = recording;
        ulong? print;
        try
        {
            draw(this, job);
        }
        finally
        {
            print = untraced || blendsBelow ? null : trace;
            (sink, trace, reached) = (sinkBefore, traceBefore, reachedBefore);
            (untraced, blendsBelow) = (untracedBefore | untraced, blendsBefore | blendsBelow);
            canvas = onto;
        }
        using var picture = branchRecorder.EndRecording();

        // Two pixels more for soft edges, as each part's box has.
        var box = SKRectI.Ceiling(SKRect.Intersect(SKRect.Inflate(picture.CullRect, 2, 2), reach), outwards: true);
        box.Intersect(reach);
        if (box.IsEmpty)
            return;
        var image = print is { } known ? branches.Find(layer, known, picture, box) : null;
        int depth = onto.Save();
        onto.ResetMatrix();
        if (image is not null)
            onto.DrawImage(image, box.Left, box.Top, new SKSamplingOptions(SKFilterMode.Nearest));
        else
            onto.DrawPicture(picture);
        if (Begin(Step.Picture))
        {
            Mix(print ?? Untraced());
            Mix(image is null ? 0UL : 1UL);
            Drawn(box);
        }
        onto.RestoreToCount(depth);
    }

    // How deep inside a part of a drawing the painter is: only whole parts are kept as pixels.
    int partDepth;

    /// <summary>Draws a part of a drawing in the drawing's coordinates: the part even if hidden, but no hidden child.</summary>
    public void Draw(DrawingPart part, Color tint)
    {
        if (canvas.QuickReject(part.Bounds))
            return;
        var matrix = canvas.TotalMatrix;
        if (partDepth > 0 || Keeper is not { } keeper || Flat is not null || !keeper.Takes(part, matrix))
        {
            DrawWithin(part, tint);
            return;
        }

        // A part that may be kept as pixels is known as one, by what it shows and whether it was laid down as pixels.
        bool fromPixels = keeper.TryDraw(this, part, tint, Washed, matrix);
        if (!fromPixels)
        {
            bool traces = tracing;
            tracing = false;
            DrawWithin(part, tint);
            tracing = traces;
        }
        if (Begin(Step.Part))
        {
            Mix(Identity(part));
            Mix(tint);
            if (Washed is { } wash)
            {
                Mix(wash.Color);
                Mix(wash.MainBrightness);
                Mix(wash.Depth);
            }
            Mix(fromPixels ? 1UL : 0UL);
            Drawn(part.Bounds);
        }
    }

    /// <summary>Lays down pixels kept for a part, their top left corner at a place in the window's pixels.</summary>
    internal void DrawPixels(SKImage image, SKPoint place)
    {
        var before = canvas.TotalMatrix;
        canvas.SetMatrix(SKMatrix.CreateTranslation(place.X, place.Y));
        canvas.DrawImage(image, 0, 0, new SKSamplingOptions(SKFilterMode.Nearest));
        canvas.SetMatrix(before);
    }

    void DrawWithin(DrawingPart part, Color tint)
    {
        partDepth++;
        try
        {
            DrawWhole(part, tint);
        }
        finally
        {
            partDepth--;
        }
    }

    void DrawWhole(DrawingPart part, Color tint)
    {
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
    internal void Clip(SKRect area)
    {
        if (Begin(Step.ClipRect))
        {
            Mix(area);
            Changed();
        }
        canvas.ClipRect(area, antialias: canvas.TotalMatrix.SkewX != 0);
    }

    internal void SaveLayer(SKRect area, float opacity, SKBlendMode blend = SKBlendMode.SrcOver, SKColorFilter? filter = null)
    {
        layerPaint.Color = SKColors.White.Faded(opacity);
        layerPaint.BlendMode = blend;
        layerPaint.ColorFilter = filter;
        Saved();
        LayerOpened(blend);
        if (Begin(Step.SaveLayer))
        {
            // The layer is laid over what is below it within its box, and what is drawn in it is known by the layer too.
            Mix(area);
            Mix(((ulong)BitConverter.SingleToUInt32Bits(opacity) << 8) | (ulong)blend);
            Mix(Identity(filter));
            Drawn(area);
            Changed();
        }
        canvas.SaveLayer(area, layerPaint);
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
        var color = (Washed is { } wash ? wash.Over(shape.Color) : shape.Color.ToColor()) * tint;
        var brush = shape.Gradient is null ? Brush(color) : Brush(color, shape.Gradient);

        // The shapes of a drawing never change, so they are known by who they are.
        if (Begin(Step.Shape))
        {
            Mix(Identity(shape.Path));
            Mix(brush);
            Drawn(shape.Bounds, OutsetOf(brush));
        }
        if (ShapeTiming is { } timing && canvas == TimedInto)
        {
            var start = Stopwatch.GetTimestamp();
            Fill(shape, brush);
            timing(new(Drawing, shape, canvas.TotalMatrix.MapRect(shape.Bounds), brush.Color.Alpha < 255),
                Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            return;
        }
        Fill(shape, brush);
    }

    void Fill(DrawingShape shape, SKPaint brush)
    {
        if (brush.Shader is { } shading && LinearGradient.AlongRows(shading, canvas.TotalMatrix, shape.Bounds) is { } rows)
        {
            DrawAlongRows(shape.Path, brush, rows);
            return;
        }
        canvas.DrawPath(shape.Path, brush);
    }

    /// <summary>
    /// While a frame is timed, what is told each shape of a drawing filled straight into <see cref="TimedInto"/>, with the
    /// milliseconds that filling it took; shapes recorded for layers and pixels kept are not told.
    /// </summary>
    internal Action<ShapeFilled, double>? ShapeTiming { get; set; }

    /// <summary>The pixels that a timed frame is drawn into.</summary>
    internal SKCanvas? TimedInto { get; set; }

    /// <summary>
    /// Fills an outline whose shading is the same all along each row of pixels, as a shading from top to bottom is under a
    /// slant, in the window's own pixels: there the processor fills each row in one colour, where through the slant it
    /// works out every pixel.
    /// </summary>
    void DrawAlongRows(SKPath outline, SKPaint brush, SKShader rows)
    {
        var matrix = canvas.TotalMatrix;
        outline.Transform(matrix, inPixels);
        canvas.Save();
        canvas.ResetMatrix();
        brush.Shader = rows;
        canvas.DrawPath(inPixels, brush);
        brush.Shader = null;
        rows.Dispose();
        canvas.Restore();
    }

    void DrawPath(SKPath path, SKPaint with)
    {
        if (Begin(Step.Path))
        {
            MixContent(path);
            Mix(with);
            Drawn(path.Bounds, OutsetOf(with));
        }
        canvas.DrawPath(path, with);
    }
}

/// <summary>A shape of a drawing as a timed frame filled it: for which visual, and the box that it covered in pixels.</summary>
/// <param name="SeeThrough">Whether it was filled in a colour that is partly see-through.</param>
public readonly record struct ShapeFilled(Visual? For, DrawingShape Shape, SKRect Pixels, bool SeeThrough);
