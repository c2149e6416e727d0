using SkiaSharp;

namespace Zingo.Engine;

// Sprites (whole, stretched, tiled and sliced), textures and meshes.
public sealed partial class Painter
{
    internal static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    /// <summary>Draws a sprite at its own size with its pivot at the origin. A faded sprite is see-through as one.</summary>
    public void Draw(Sprite sprite, Color tint)
    {
        if (tint.A < 1 && sprite.HasOverlaps)
        {
            SaveFaded(sprite.Bounds, tint.A);
            sprite.Paint(this, tint with { A = 1 });
            Restore();
        }
        else
        {
            sprite.Paint(this, tint);
        }
    }

    /// <summary>Draws a sprite stretched over an area.</summary>
    public void Draw(Sprite sprite, Rect area, Color tint)
    {
        Save();
        Transform(sprite.Bounds.MappedTo(area));
        Draw(sprite, tint);
        Restore();
    }

    /// <summary>Fills an area with copies of a sprite, from its lower left; the offset counts in tiles.</summary>
    public void DrawTiled(Sprite sprite, Rect area, Vector2 tileSize, Vector2 offset, Color tint)
    {
        if (tileSize is not { X: > 0, Y: > 0 })
            return;
        Save();
        Clip(area);
        var shown = canvas.LocalClipBounds;
        var origin = area.Min - offset * tileSize;
        var first = Vector2.Round((new Vector2(shown.Left, shown.Top) - origin) / tileSize, MidpointRounding.ToNegativeInfinity);
        var last = (new Vector2(shown.Right, shown.Bottom) - origin) / tileSize;
        if (sprite is CachedSprite cached && LayTiles(cached, origin, tileSize, first, last, tint))
        {
            Restore();
            return;
        }
        for (float row = first.Y; row < last.Y; row++)
        {
            for (float column = first.X; column < last.X; column++)
            {
                var corner = origin + new Vector2(column, row) * tileSize;
                var tile = new Rect(corner, corner + tileSize);
                DrawPiece(sprite, sprite.Bounds, tile, tint);
            }
        }
        Restore();
    }

    /// <summary>
    /// Lays the tiles of a kept sprite down from pixels of just the size that each tile is drawn at, where they fall upright:
    /// a pixel wider on every side than the tile, as <see cref="DrawPiece"/> draws them, and cut to the tile. Pixels laid
    /// down as they are cost far less than those stretched, which a strip's tiles would be, drawn from pixels of one density.
    /// </summary>
    bool LayTiles(CachedSprite sprite, Vector2 origin, Vector2 tileSize, Vector2 first, Vector2 last, Color tint)
    {
        var matrix = canvas.TotalMatrix;
        if (matrix.SkewX != 0 || matrix.SkewY != 0 || matrix.Persp0 != 0 || matrix.Persp1 != 0 || matrix.Persp2 != 1
            || matrix.ScaleX <= 0 || matrix.ScaleY >= 0)
            return false;
        var size = new Vector2(tileSize.X * matrix.ScaleX, -tileSize.Y * matrix.ScaleY);
        var grown = new Vector2(matrix.ScaleX, -matrix.ScaleY) / PixelsPerUnit;
        var wide = Vector2.Round(size + 2 * grown, MidpointRounding.AwayFromZero);
        if (sprite.TilePixels(this, (int)wide.X, (int)wide.Y) is not { } pixels)
            return false;
        var corner = origin + first * tileSize;
        var start = new Vector2(matrix.TransX + corner.X * matrix.ScaleX, matrix.TransY + (corner.Y + tileSize.Y) * matrix.ScaleY);
        var brush = Brush(tint, null);
        var nearest = new SKSamplingOptions(SKFilterMode.Nearest);
        Save();
        canvas.ResetMatrix();
        for (float row = first.Y; row < last.Y; row++)
        {
            for (float column = first.X; column < last.X; column++)
            {
                var at = start + new Vector2((column - first.X) * size.X, -(row - first.Y) * size.Y);
                var tile = SKRect.Create(at.X, at.Y, size.X, size.Y);
                var laid = Vector2.Round(at - grown);
                var box = SKRect.Create(laid.X, laid.Y, pixels.Width, pixels.Height);
                Save();
                if (Begin(Step.ClipRect))
                {
                    Mix(tile);
                    Changed();
                }
                canvas.ClipRect(tile);
                if (Begin(Step.Image))
                {
                    Mix(box);
                    Mix((ulong)pixels.Image.UniqueId);
                    Mix(brush);
                    Drawn(box);
                }
                canvas.DrawImage(pixels.Image, laid.X, laid.Y, nearest, brush);
                Restore();
            }
        }
        Restore();
        return true;
    }

    /// <summary>Draws a sprite over an area, keeping a border of this width and height unstretched.</summary>
    public void DrawSliced(Sprite sprite, Rect area, Vector2 border, Color tint)
    {
        var from = sprite.Bounds;
        var kept = Vector2.Min(border, area.Size / 2);
        ReadOnlySpan<Vector2> source = [from.Min, from.Min + border, from.Max - border, from.Max];
        ReadOnlySpan<Vector2> target = [area.Min, area.Min + kept, area.Max - kept, area.Max];
        for (int row = 0; row < 3; row++)
        {
            for (int column = 0; column < 3; column++)
                DrawPiece(sprite, Cell(source, column, row), Cell(target, column, row), tint);
        }

        static Rect Cell(ReadOnlySpan<Vector2> cuts, int column, int row) =>
            new(new(cuts[column].X, cuts[row].Y), new(cuts[column + 1].X, cuts[row + 1].Y));
    }

    /// <summary>Draws a texture's pixels stretched over an area.</summary>
    public void Draw(Texture texture, Rect area, Color tint)
    {
        var box = area.ToSkia();
        Save();
        canvas.Scale(1, -1, 0, box.MidY);
        var brush = Brush(tint, null);
        if (Begin(Step.Image))
        {
            Mix(box);
            Mix((ulong)texture.Image.UniqueId);
            Mix(brush);
            Drawn(box);
        }
        if (WholePixels(texture, box) is { } corner)
        {
            // Pixel for pixel, they are laid down as they are, at the nearest whole pixel.
            canvas.SetMatrix(SKMatrix.CreateTranslation(corner.X, corner.Y));
            canvas.DrawImage(texture.Image, 0, 0, new SKSamplingOptions(SKFilterMode.Nearest), brush);
        }
        else
        {
            canvas.DrawImage(texture.Image, box, Smooth, brush);
        }
        Restore();
    }

    /// <summary>
    /// Where in the window's pixels a texture stretched upright over a box falls, if it falls there pixel for pixel, within
    /// half a pixel over its whole width and height.
    /// </summary>
    SKPointI? WholePixels(Texture texture, SKRect box)
    {
        var matrix = canvas.TotalMatrix;
        if (matrix.SkewX != 0 || matrix.SkewY != 0 || matrix.Persp0 != 0 || matrix.Persp1 != 0 || matrix.Persp2 != 1
            || matrix.ScaleX <= 0 || matrix.ScaleY <= 0)
            return null;
        var shown = matrix.MapRect(box);
        if (MathF.Abs(shown.Width - texture.Width) > 0.5f || MathF.Abs(shown.Height - texture.Height) > 0.5f)
            return null;
        return new((int)MathF.Round(shown.Left), (int)MathF.Round(shown.Top));
    }

    /// <summary>Fills an area with a texture that repeats from the place of one <paramref name="tile"/>.</summary>
    public void Fill(Rect area, Texture pattern, Rect tile, Color tint, float cornerRadius = 0)
    {
        var inTiles = new Rect((area.Min - tile.Min) / tile.Size, (area.Max - tile.Min) / tile.Size);
        Save();
        Transform(Matrix3x2.CreateScale(tile.Size) * Matrix3x2.CreateTranslation(tile.Min));
        var brush = Brush(tint, pattern.Pattern);
        if (Begin(Step.RoundRect))
        {
            Mix(inTiles.ToSkia());
            Mix(cornerRadius / tile.Width);
            Mix(cornerRadius / tile.Height);
            Mix(brush);
            Drawn(inTiles.ToSkia());
        }
        canvas.DrawRoundRect(inTiles.ToSkia(), cornerRadius / tile.Width, cornerRadius / tile.Height, brush);
        Restore();
    }

    /// <summary>Draws a mesh in its corners' colours, multiplied by a repeating picture if there is one.</summary>
    /// <remarks>
    /// The vertices are made and let go here: the canvas's own overload that takes the arrays leaves its copy to the
    /// collector, and a recording canvas, which lives as long as the renderer, holds on to every copy that it was given.
    /// </remarks>
    public void Draw(Mesh mesh, Sprite? picture, Color tint)
    {
        if (picture is not null && Slanted(mesh) is var (toPlaces, picturePart, color))
        {
            DrawSlanted(mesh, picture, toPlaces, picturePart, tint * color);
            return;
        }
        using var vertices = SKVertices.CreateCopy(
            SKVertexMode.Triangles, mesh.Places, picture is null ? null : mesh.PicturePoints, mesh.Colors, mesh.Triangles);
        var brush = Brush(tint, picture?.Pattern);
        if (Begin(Step.Vertices))
        {
            MixContent<SKPoint>(mesh.Places);
            if (picture is not null)
                MixContent<SKPoint>(mesh.PicturePoints);
            MixContent<SKColor>(mesh.Colors);
            MixContent<ushort>(mesh.Triangles);
            Mix(brush);
            Drawn(mesh.Bounds.ToSkia());
        }
        canvas.DrawVertices(vertices, SKBlendMode.Modulate, brush);
    }

    /// <summary>
    /// A mesh of four corners in one colour that shows an upright box of its picture under a stretch and a slant, such as a
    /// blade whose top has been pushed sideways, is the picture drawn through that slant: the processor sets out each
    /// triangle of a mesh afresh, in every band that it crosses, and a whole picture once.
    /// </summary>
    static (Matrix3x2 ToPlaces, SKRect PicturePart, Color Color)? Slanted(Mesh mesh)
    {
        const float Tolerance = 1e-4f;
        if (mesh is not { Count: 4, Triangles: null or { Length: 6 } })
            return null;
        var (places, points, colors) = (mesh.Places, mesh.PicturePoints, mesh.Colors);
        if (colors[1] != colors[0] || colors[2] != colors[0] || colors[3] != colors[0])
            return null;
        var box = SKRect.Create(points[0], default);
        foreach (var point in points)
            box.Union(SKRect.Create(point, default));
        if (box.Width <= 0 || box.Height <= 0)
            return null;

        // Each corner must stand at a corner of the box, every corner once, and two triangles must cover it on a diagonal.
        Span<int> cornerOf = stackalloc int[4];
        int seen = 0;
        for (int i = 0; i < 4; i++)
        {
            bool right = MathF.Abs(points[i].X - box.Right) < Tolerance, top = MathF.Abs(points[i].Y - box.Bottom) < Tolerance;
            if (!right && MathF.Abs(points[i].X - box.Left) >= Tolerance || !top && MathF.Abs(points[i].Y - box.Top) >= Tolerance)
                return null;
            cornerOf[i] = (right ? 1 : 0) | (top ? 2 : 0);
            seen |= 1 << cornerOf[i];
        }
        if (seen != 0b1111 || mesh.Triangles is { } triangles && !CoversOnADiagonal(triangles, cornerOf))
            return null;

        var at = new Vector2[4];
        for (int i = 0; i < 4; i++)
            at[cornerOf[i]] = new(places[i].X, places[i].Y);
        var across = (at[1] - at[0]) / box.Width;
        var up = (at[2] - at[0]) / box.Height;
        var origin = at[0] - box.Left * across - box.Top * up;
        var fourth = origin + box.Right * across + box.Bottom * up;
        float size = MathF.Max(Vector2.Distance(at[0], at[3]), Vector2.Distance(at[1], at[2]));
        if (Vector2.Distance(fourth, at[3]) > Tolerance * MathF.Max(1, size))
            return null;
        return (new Matrix3x2(across.X, across.Y, up.X, up.Y, origin.X, origin.Y), box, colors[0].ToColor());

        static bool CoversOnADiagonal(ushort[] triangles, ReadOnlySpan<int> cornerOf)
        {
            int first = 0, second = 0;
            for (int i = 0; i < 3; i++)
            {
                if (triangles[i] > 3 || triangles[i + 3] > 3)
                    return false;
                first |= 1 << cornerOf[triangles[i]];
                second |= 1 << cornerOf[triangles[i + 3]];
            }
            int shared = first & second;
            return System.Numerics.BitOperations.PopCount((uint)first) == 3 && System.Numerics.BitOperations.PopCount((uint)second) == 3
                && (first | second) == 0b1111 && shared is 0b1001 or 0b0110;
        }
    }

    void DrawSlanted(Mesh mesh, Sprite picture, Matrix3x2 toPlaces, SKRect picturePart, Color tint)
    {
        Save();
        Transform(toPlaces);

        // The whole picture once is the picture itself, drawn as it is drawn anywhere, and not its pixels stretched.
        if (picturePart == SKRect.Create(1, 1))
        {
            Draw(picture, new Rect(Vector2.Zero, Vector2.One), tint);
            Restore();
            return;
        }
        var brush = Brush(tint, picture.Pattern);
        if (Begin(Step.Vertices))
        {
            MixContent<SKPoint>(mesh.Places);
            MixContent<SKPoint>(mesh.PicturePoints);
            Mix(picturePart);
            Mix(brush);
            Drawn(picturePart);
        }
        canvas.DrawRect(picturePart, brush);
        Restore();
    }

    // Pieces are drawn a pixel too large and cut hard, so that their soft edges leave no seam between them.
    void DrawPiece(Sprite sprite, Rect source, Rect target, Color tint)
    {
        if (source.Size is not { X: > 0, Y: > 0 } || target.Size is not { X: > 0, Y: > 0 })
            return;
        float pixel = 1 / PixelsPerUnit;
        Save();
        if (Begin(Step.ClipRect))
        {
            Mix(target.ToSkia());
            Changed();
        }
        canvas.ClipRect(target.ToSkia());
        Transform(source.MappedTo(target.Grown(pixel)));
        Draw(sprite, tint);
        Restore();
    }
}
