/*
 * Builds each brush as a chain of filters, which the CBrush constructor links in the order
 * written. The order is therefore part of a brush's behaviour: points are made or chosen first,
 * then coloured, sized and turned, and the rendering filter comes last. Linking writes into the
 * filters themselves, so each call creates new ones and no filter may be shared between two
 * brushes. A brush that sets no BaseSize starts its points at 100 by 100.
 */
using SkiaSharp;

namespace Zingo.Hub.Painting;

/// <summary>
/// The brushes' filter chains. Paint stays inside the lines; the pencil, the stamps and the eraser go anywhere.
/// </summary>
static class Brushes
{
    /// <summary>
    /// Selects the points in a context's Points list, and leaves out the finger's own positions in
    /// BasePoints.
    /// </summary>
    const PointType Swatches = PointType.InterpolatedPoint;

    public static CBrush Paint() => new(
        nameof(Paint),
        new SplineInterpolator(new(8)),
        new SetMaterial(new() { StaysInRegion = true }),
        new BindTileTexToLineConfig(),
        new BindColorToLineConfig(),
        new BindScaleToLineConfig(),
        new RenderSwatchWithPattern());

    /// <summary>Runs through the rainbow, and grows thinner, as the finger speeds up.</summary>
    public static CBrush Magic() => new(
        nameof(Magic),
        new SplineInterpolator(new(5)),
        new BindColorToLineConfig(),
        new BindHueOffsetToVelocity { Min = new(0, 100), Max = new(0.8f, 3200) },
        new BindScaleToVelocity { Min = new(0.9f, 300), Max = new(0.45f, 5000) },
        new RenderSwatch(new()));

    /// <summary>Scatters a shape in all hues.</summary>
    public static CBrush Stamp(string name, Sprite shape, float size, float spacing, float scatter) => new(
        name,
        new SetLastPointReadyToApply(),
        new LinearInterpolator(new(spacing)),
        new BindColorToLineConfig { PointType = Swatches },
        new RandomHue { PointType = Swatches },
        new RandomScale { PointType = Swatches, ScaleMin = 0.55f },
        new RandomRotation { PointType = Swatches, MinAngle = -35, MaxAngle = 35 },
        new MoveToRandomOffset { PointType = Swatches, Radius = scatter, MultiplyToBrushSize = true },
        new RenderSwatch(new() { MainTex = shape }))
    {
        // Scales the shape to the width asked for and keeps its proportions: a 200 by 100 sprite
        // with size 80 gives 80 by 40.
        BaseSize = shape.Size * size / shape.Size.X,
    };

    /// <summary>
    /// Each call makes a new random grain, so two pencils do not share their pits.
    /// </summary>
    public static CBrush Pencil() => new(
        nameof(Pencil),
        new RandomClippingMaskOnBegining(),
        new SplineInterpolator(new(7)),
        new BindColorToLineConfig(),
        new BindScaleToLineConfig(),
        new JitterScale { PointType = Swatches, ScaleMin = 0.9f },
        new RenderSwatch(new() { ClippingMask = Grain() }))
    {
        BaseSize = new(46),
        MinSize = new(12),
    };

    public static CBrush Eraser() => new(
        nameof(Eraser),
        new SplineInterpolator(new(8)),
        new BindColorToDefaultCanvasColor(),
        new BindScaleToLineConfig(),
        new RenderSwatch(new()))
    {
        BaseSize = new(130),
    };

    /// <summary>
    /// There is no interpolator here: the flood fill heads the chain, and so is what ApplyFilters
    /// calls for each point added.
    /// </summary>
    public static CBrush Bucket() => new(
        nameof(Bucket),
        new FloodFillFilter(),
        new SetMaterialBucketPattern(new() { IsSquare = true, StaysInRegion = true }),
        new BindTileTexToLineConfig(),
        new RenderSwatchWithPattern());

    /// <summary>Paper with small pits that a pencil skips.</summary>
    static Texture Grain()
    {
        const int side = 96;
        const float pits = 0.12f;
        using var grain = new Texture(side, side);
        // A random value of 0.12 gives alpha 0, and 0.46 lies halfway to 0.8 and gives 127.
        grain.SetPixels([.. Enumerable.Range(0, side * side)
            .Select(_ => SKColors.White.WithAlpha((byte)(byte.MaxValue * Maths.InverseLerp(pits, 0.8f, Rand.Value))))]);
        // Doubling the side to 192 makes each pit wider than one pixel; the small texture is
        // disposed on return.
        return grain.Resized(2 * side, 2 * side);
    }
}
