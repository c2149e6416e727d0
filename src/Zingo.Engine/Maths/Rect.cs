namespace Zingo.Engine;

/// <summary>An upright rectangle with y upward. Its edges belong to it, so touching counts; an empty one touches nothing.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public static Rect Empty => default;

    public float Left => Min.X;
    public float Right => Max.X;
    public float Bottom => Min.Y;
    public float Top => Max.Y;
    public float Width => Max.X - Min.X;
    public float Height => Max.Y - Min.Y;
    public Vector2 Size => Max - Min;
    public Vector2 Center => (Min + Max) / 2;
    public bool IsEmpty => Min == Max;

    public static Rect Around(Vector2 center, Vector2 size) => Between(center - size / 2, center + size / 2);

    public static Rect Between(Vector2 corner, Vector2 opposite) => new(Vector2.Min(corner, opposite), Vector2.Max(corner, opposite));

    public bool Contains(Vector2 point) => !IsEmpty && Clamp(point) == point;

    public bool Overlaps(Rect other) =>
        !IsEmpty && !other.IsEmpty && Left <= other.Right && other.Left <= Right && Bottom <= other.Top && other.Bottom <= Top;

    /// <summary>The point of this rectangle that is nearest to the given one.</summary>
    public Vector2 Clamp(Vector2 point) => Vector2.Min(Vector2.Max(point, Min), Max);

    /// <summary>The point at the given fractions of the width and height, from the bottom left.</summary>
    public Vector2 PointAt(Vector2 fraction) => Min + Size * fraction;

    public Rect Grown(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));

    public Rect Moved(Vector2 offset) => new(Min + offset, Max + offset);

    public Rect Union(Rect other) =>
        IsEmpty ? other : other.IsEmpty ? this : new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    public Rect Intersection(Rect other) => Overlaps(other) ? new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max)) : Empty;

    /// <summary>The upright rectangle around this one once it is transformed.</summary>
    public Rect Transformed(in Matrix3x2 matrix)
    {
        var size = Vector2.Abs(new(matrix.M11, matrix.M12)) * Width + Vector2.Abs(new(matrix.M21, matrix.M22)) * Height;
        return Around(Vector2.Transform(Center, matrix), size);
    }
}
