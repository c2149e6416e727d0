namespace Zingo.Hub.Painting;

/// <summary>Gives points its own copy of a material, made at the start of the first line that comes this way.</summary>
public class SetMaterial(SwatchMaterial material) : PointFilter
{
    SwatchMaterial? copy;

    protected virtual bool CopiesAnywhere => false;

    public override bool FilterBody(CBrushContext context)
    {
        if (context.IsFirstPointInLine || CopiesAnywhere)
            copy ??= material with { };
        return copy is null || base.FilterBody(context);
    }

    protected override void Change(CBrushContext context, CPoint point) => point.Material = copy;
}

/// <summary>Sets the material of the bucket, whose chain gets this far only at the end of a line.</summary>
public sealed class SetMaterialBucketPattern(SwatchMaterial material) : SetMaterial(material)
{
    protected override bool CopiesAnywhere => true;
}

/// <summary>Stamps the tool's picture.</summary>
public sealed class BindMainTexToLineConfig : PointFilter
{
    (Texture Texture, Sprite Sprite)? last;

    protected override void Change(CBrushContext context, CPoint point)
    {
        var texture = context.LineConfig.Texture;
        if (last?.Texture != texture)
            last = texture is null ? null : (texture, Sprite.From(texture));
        point.Material?.MainTex = last?.Sprite;
    }
}

/// <summary>Paints with the tool's picture as a pattern.</summary>
public sealed class BindTileTexToLineConfig : PointFilter
{
    protected override void Change(CBrushContext context, CPoint point) => point.Material?.TileTex = context.LineConfig.Texture;
}

/// <summary>Makes swatches as large as the picture that they stamp.</summary>
public sealed class BindSizeToSourceTexture : PointFilter
{
    protected override void Change(CBrushContext context, CPoint point) =>
        point.Size = point.Material?.MainTex?.Size ?? point.Size;
}

/// <summary>Lets a pattern repeat over the canvas at a multiple of the size of one of the material's pictures.</summary>
public sealed class SyncTextureRatioWithCanvas : PointFilter
{
    public TextureName TextureNameInShader { get; init; }

    public float HorizontalScale { get; init; } = 1;

    public float VerticalScale { get; init; } = 1;

    protected override void Change(CBrushContext context, CPoint point)
    {
        if ((TextureNameInShader == TextureName.Main ? point.Material?.MainTex?.Size : point.Material?.TileTex?.Size) is { } size)
            point.Material!.TileScale = context.Canvas.Size / size / new Vector2(HorizontalScale, VerticalScale);
    }
}

/// <summary>Paints with the picture that the page started from.</summary>
public sealed class BindTileTexToStartImage : LineFilter
{
    protected override void Change(CBrushContext context)
    {
        if (!context.IsFirstPointInLine || context.Canvas.PageConfig?.StartImageTexture is not { } picture)
            return;
        foreach (var point in (ReadOnlySpan<CPoint?>)[context.BasePoints.First?.Value, context.Points.First?.Value])
        {
            if (point?.Material is { } material)
                (material.TileTex, material.TileOffset, material.TileScale) = (picture, Vector2.Zero, Vector2.One);
        }
    }
}

/// <summary>Shifts the pattern by chance for each line.</summary>
public sealed class RandomTileTexOffsetOnBegining : PointFilter
{
    Vector2 offset;

    public override bool FilterBody(CBrushContext context)
    {
        if (!context.IsFirstPointInLine || context.BasePoints.First is not { Value.IsFirstBasePointFromInput: true })
            return true;
        offset = new Vector2(Rand.Value, Rand.Value) * 100;
        return base.FilterBody(context);
    }

    protected override void Change(CBrushContext context, CPoint point) => point.Material?.TileOffset = offset;
}

/// <summary>
/// Shifts the paper's grain by chance for each line, and slowly during it, so that going over a place fills it.
/// </summary>
public sealed class RandomClippingMaskOnBegining : LineFilter
{
    const float TilesPerSecond = 0.01f;

    Vector2 baseVector;

    protected override void Change(CBrushContext context)
    {
        if (context.BasePoints.Count == 0)
            return;
        if (context.IsFirstPointInLine)
            baseVector = new Vector2(Rand.Value, Rand.Value) * 100;
        else
            baseVector.Y += Time.Delta * TilesPerSecond;
        context.ClippingMaskOffset = baseVector;
    }
}
