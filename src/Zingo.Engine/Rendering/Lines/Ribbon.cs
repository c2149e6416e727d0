using SkiaSharp;

namespace Zingo.Engine;

/// <summary>
/// A band with round ends along a row of points, which is what lines and trails show. Its width is in world units.
/// </summary>
public abstract class Ribbon : Visual
{
    readonly RibbonShape shape = new();
    SKShader? shading;
    (Vector2, Vector2, ColorRamp?) shadedFor;
    SKColor[] shadeColors = [];
    float[] shadeStops = [];

    public float Width { get; set; } = 10;

    /// <summary>Multiplies the width, from the first point to the last.</summary>
    public Profile? WidthAlong { get; set; }

    /// <summary>Multiplies the colour, from the first point to the last.</summary>
    public ColorRamp? ColorAlong { get; set; }

    /// <summary>A picture whose height spans the band and whose width runs along it. The band then has square ends.</summary>
    public Sprite? Picture { get; set; }

    /// <summary>The length after which the picture repeats; without one it is stretched over the whole band.</summary>
    public float? TileLength { get; set; }

    /// <summary>How far the picture has slid back along the band, in repeats.</summary>
    public float TileOffset { get; set; }

    public override Matrix3x2 LocalToWorld => Matrix3x2.Identity;

    public override Rect LocalBounds => WorldPoints() is { IsEmpty: false } points
        ? PlaneGeometry.BoxAround(points).Grown(Width * (WidthAlong?.Greatest ?? 1))
        : Rect.Empty;

    protected internal override void Draw(Painter painter)
    {
        shape.Follow(WorldPoints(), this);
        if (Picture is not null)
        {
            painter.Draw(shape.Strip(this, overhang: false), Picture, Color);
        }
        else if (WidthAlong is null && ColorAlong is null)
        {
            using var spine = shape.Spine();
            painter.Stroke(spine, Width, Color);
        }
        else if (shape.IsTaper)
        {
            using var outline = shape.Taper();
            if (ColorAlong is null || painter.Flat is not null)
                painter.Fill(outline, Color);
            else
                painter.Fill(outline, Shading(), Color);
        }
        else
        {
            using var outline = shape.Outline();
            FillOutline(painter, outline);
        }
    }

    /// <summary>The colours along a straight band as a gradient from its first point to its last, made again only when they move.</summary>
    SKShader Shading()
    {
        var (from, to) = shape.Ends;
        if (shading is not null && shadedFor == (from, to, ColorAlong))
            return shading;
        var keys = ColorAlong!.Keys;
        if (shadeColors.Length != keys.Count)
            (shadeColors, shadeStops) = (new SKColor[keys.Count], new float[keys.Count]);
        for (int i = 0; i < keys.Count; i++)
            (shadeStops[i], shadeColors[i]) = (keys[i].At, keys[i].Value.ToSkia());

        // Frames recorded already hold the gradient that they drew with.
        shading?.Dispose();
        shading = SKShader.CreateLinearGradient(from.ToSkia(), to.ToSkia(), shadeColors, shadeStops, SKShaderTileMode.Clamp);
        shadedFor = (from, to, ColorAlong);
        return shading;
    }

    private protected abstract ReadOnlySpan<Vector2> WorldPoints();

    // Triangles have hard edges, so they are drawn too large and cut to the smooth outline.
    void FillOutline(Painter painter, SKPath outline)
    {
        if (ColorAlong is null || painter.Flat is not null)
        {
            painter.Fill(outline, Color);
            return;
        }
        painter.Clip(outline);
        painter.Draw(shape.Strip(this, overhang: true), null, Color);
    }
}
