namespace Zingo.Hub.Painting;

/// <summary>The two pictures of a swatch.</summary>
public enum TextureName { Main, Tile }

/// <summary>What a swatch looks like before it gets its colour: a disc, unless it is given a picture or made square.</summary>
public sealed record SwatchMaterial
{
    Texture? coloredGrain;
    Color grainColor;

    /// <summary>A picture stamped once for each swatch.</summary>
    public Sprite? MainTex { get; set; }

    /// <summary>A pattern that lies still on the canvas and shows through the swatches.</summary>
    public Texture? TileTex { get; set; }

    /// <summary>How often the pattern repeats over the canvas; without it, the pattern has its own size.</summary>
    public Vector2? TileScale { get; set; }

    /// <summary>How far the pattern is shifted, in tiles.</summary>
    public Vector2 TileOffset { get; set; }

    /// <summary>The grain of the paper: where it is clear, no colour sticks.</summary>
    public Texture? ClippingMask { get; init; }

    public bool IsSquare { get; init; }

    /// <summary>Whether it paints only the area of the page in which its line began.</summary>
    public bool StaysInRegion { get; init; }

    /// <summary>Draws one swatch with a painter whose units are the canvas's pixels.</summary>
    public void Draw(Painter painter, Rect area, CPoint point, CBrushContext context)
    {
        var color = point.PointColor.Color;
        float rounding = IsSquare ? 0 : area.Width / 2;
        if (TileTex is not null)
        {
            var tile = context.Canvas.Size / TileScale ?? TileTex.Size;
            painter.Fill(area, TileTex, Tile(tile, TileOffset), color, rounding);
        }
        else if (ClippingMask is not null)
        {
            painter.Fill(
                area, Colored(ClippingMask, color), Tile(ClippingMask.Size, context.ClippingMaskOffset), Color.White, rounding);
        }
        else if (MainTex is not null)
        {
            painter.Save();
            painter.Transform(Matrix3x2.CreateRotation(float.DegreesToRadians(point.Rotation), area.Center));
            painter.Draw(MainTex, area, color);
            painter.Restore();
        }
        else
        {
            painter.Fill(area, color, rounding);
        }
    }

    // Tiles on whole pixels and without a tint are drawn several times faster.
    static Rect Tile(Vector2 size, Vector2 offset) =>
        new Rect(Vector2.Zero, size).Moved(Vector2.Round(-size * new Vector2(offset.X % 1, offset.Y % 1)));

    Texture Colored(Texture grain, Color color)
    {
        if (coloredGrain is not null && color == grainColor)
            return coloredGrain;
        (coloredGrain, grainColor) = (coloredGrain ?? new(grain.Width, grain.Height), color);
        coloredGrain.Clear(Color.Clear);
        coloredGrain.Paint().Draw(grain, new Rect(Vector2.Zero, grain.Size), color);
        return coloredGrain;
    }
}
