/*
 * Converts matrices, points, rectangles and colours between the engine's types and SkiaSharp's,
 * value by value and without state.
 */
using SkiaSharp;

namespace Zingo.Engine;

/// <summary>Carries the engine's values to and from the drawing library's.</summary>
public static class SkiaConversions
{
    /// <summary>
    /// The arguments go in transposed: Matrix3x2 keeps its translation in M31 and M32, SKMatrix in
    /// its third column.
    /// </summary>
    public static SKMatrix ToSkia(this Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    public static SKPoint ToSkia(this Vector2 point) => new(point.X, point.Y);

    public static SKRect ToSkia(this Rect area) => new(area.Min.X, area.Min.Y, area.Max.X, area.Max.Y);

    public static SKColor ToSkia(this Color color) => new(Byte(color.R), Byte(color.G), Byte(color.B), Byte(color.A));

    public static Rect ToRect(this SKRect area) => new(new(area.Left, area.Top), new(area.Right, area.Bottom));

    public static Color ToColor(this SKColor color) =>
        new(color.Red / 255f, color.Green / 255f, color.Blue / 255f, color.Alpha / 255f);

    /// <summary>
    /// Clamping keeps the cast within a byte, and the added half rounds instead of truncating: 0.5
    /// gives 128.
    /// </summary>
    static byte Byte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
