using System.Runtime.InteropServices;
using SkiaSharp;

namespace Zingo.Engine;

/// <summary>Triangles whose corners each have a place, a colour and a point of a picture, (0, 0) at its lower left.</summary>
public sealed class Mesh
{
    /// <param name="corners">How many corners it has; they start white at the origin.</param>
    /// <param name="triangles">
    /// Three corner numbers for each triangle; without them every three corners in a row make one.
    /// </param>
    public Mesh(int corners, ushort[]? triangles = null)
    {
        Places = new SKPoint[corners];
        PicturePoints = new SKPoint[corners];
        Colors = new SKColor[corners];
        Triangles = triangles;
        Array.Fill(Colors, SKColors.White);
    }

    public int Count => Places.Length;

    public Rect Bounds => PlaneGeometry.BoxAround(MemoryMarshal.Cast<SKPoint, Vector2>(Places));

    internal SKPoint[] Places { get; }

    internal SKPoint[] PicturePoints { get; }

    internal SKColor[] Colors { get; }

    internal ushort[]? Triangles { get; }

    /// <summary>A centred box that shows a whole picture: lower left, lower right, upper left, upper right.</summary>
    public static Mesh Quad(float width, float height)
    {
        var quad = new Mesh(4, [0, 1, 2, 2, 1, 3]);
        for (int i = 0; i < quad.Count; i++)
        {
            var corner = new Vector2(i % 2, i / 2);
            quad.Set(i, (corner - new Vector2(0.5f)) * new Vector2(width, height), corner, Color.White);
        }
        return quad;
    }

    /// <summary>
    /// A band of columns across a rectangle: the top edge's corners first, left to right, then the bottom edge's, so that
    /// corner i and corner columns + i stand one above the other. Each pair of columns makes two triangles.
    /// </summary>
    public static Mesh Strip(int columns, float left, float right, float top, float bottom)
    {
        columns = Math.Max(columns, 2);
        var triangles = new ushort[6 * (columns - 1)];
        for (int k = 0, i = 0; k < columns - 1; k++)
        {
            foreach (var corner in (ReadOnlySpan<int>)[columns + k, k, columns + 1 + k, k, k + 1, columns + 1 + k])
                triangles[i++] = (ushort)corner;
        }
        var strip = new Mesh(2 * columns, triangles);
        float width = (right - left) / (columns - 1);
        for (int i = 0; i < columns; i++)
        {
            float u = i / (columns - 1f);
            strip.Set(i, new(left + width * i, top), new(u, 1), Color.White);
            strip.Set(columns + i, new(left + width * i, bottom), new(u, 0), Color.White);
        }
        return strip;
    }

    /// <summary>Where a corner stands.</summary>
    public Vector2 Place(int corner) => new(Places[corner].X, Places[corner].Y);

    public void Set(int corner, Vector2 place, Vector2 picturePoint, Color color) =>
        (Places[corner], PicturePoints[corner], Colors[corner]) = (place.ToSkia(), picturePoint.ToSkia(), color.ToSkia());

    public void Move(int corner, Vector2 place) => Places[corner] = place.ToSkia();

    public void Tint(int corner, Color color) => Colors[corner] = color.ToSkia();
}
