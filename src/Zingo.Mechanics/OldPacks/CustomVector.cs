namespace Zingo.Mechanics.OldPacks;

/// <summary>The signed angle between two directions, which the packs' drag-to-turn controls measure a finger with.</summary>
public readonly struct CustomVector
{
    /// <summary>
    /// The angle in degrees that turns <paramref name="vt2"/> onto <paramref name="vt1"/>: positive counter-clockwise,
    /// negative clockwise, 180 for opposite directions and 0 when either is too short to have one.
    /// </summary>
    public static float Angle(Vector2 vt1, Vector2 vt2)
    {
        var (a, b) = (Direction(vt1), Direction(vt2));
        var m = MathF.Sqrt(a.LengthSquared() * b.LengthSquared());
        if (m < 1e-15f)
            return 0;
        var unsigned = MathF.Acos(Math.Clamp(Vector2.Dot(a, b) / m, -1f, 1f)) * 57.29578f;
        var cross = b.X * a.Y - b.Y * a.X;
        return cross < 0 ? -unsigned : unsigned;
    }

    static Vector2 Direction(Vector2 v)
    {
        var length = v.Length();
        return length > 0.00001f ? v / length : Vector2.Zero;
    }
}
