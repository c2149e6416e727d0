using SkiaSharp;

namespace Zingo.Engine;

/// <summary>Breaks a sprite into pieces that together look like the whole.</summary>
public static class Shards
{
    // How far an inner corner strays from its place in the grid, in cells.
    const float Jitter = 0.3f;

    /// <summary>Up to two jagged triangles for each cell of a grid, each pivoted at its centre, with that centre.</summary>
    public static List<(Sprite Piece, Vector2 Centre)> Of(Sprite sprite, int columns, int rows)
    {
        var corners = new Vector2[columns + 1, rows + 1];
        for (int x = 0; x <= columns; x++)
        {
            for (int y = 0; y <= rows; y++)
                corners[x, y] = sprite.Bounds.PointAt(new(Strayed(x, columns), Strayed(y, rows)));
        }

        List<(Sprite, Vector2)> pieces = [];
        for (int x = 0; x < columns; x++)
        {
            for (int y = 0; y < rows; y++)
            {
                int slant = Rand.Range(0, 2);
                Cut(corners[x, y], corners[x + 1, y], corners[x + slant, y + 1]);
                Cut(corners[x, y + 1], corners[x + 1, y + 1], corners[x + 1 - slant, y]);
            }
        }
        return pieces;

        static float Strayed(int line, int last) => (line + (line == 0 || line == last ? 0 : Rand.Range(-Jitter, Jitter))) / last;

        void Cut(Vector2 a, Vector2 b, Vector2 c)
        {
            using var builder = new SKPathBuilder();
            builder.AddPoly([a.ToSkia(), b.ToSkia(), c.ToSkia()]);
            using var triangle = builder.Detach();
            var piece = sprite.CutBy(Sprite.From(triangle));
            var centre = (a + b + c) / 3;
            if (!piece.Outline.IsEmpty)
                pieces.Add((piece.Moved(-centre.X, -centre.Y), centre));
        }
    }

    /// <summary>Hides a sprite and puts a child in the place of each of its pieces, for the caller to throw.</summary>
    public static List<Node> Shatter(this SpriteView view, int columns = 3, int rows = 3)
    {
        if (view.Sprite is not { } sprite)
            return [];
        view.Hidden = true;
        var shown = sprite.Sized(view.Size.X, view.Size.Y).Transformed(view.Flip);
        return Of(shown, columns, rows).ConvertAll(shard => view.Node.Add("Shard").At(shard.Centre).OnLayer(view.Node.Layer)
            .Sprite(shard.Piece).Order(view.Order, view.SortingLayer).Tint(view.Color));
    }
}
