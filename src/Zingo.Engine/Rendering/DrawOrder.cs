namespace Zingo.Engine;

/// <summary>
/// A place in the picture; the greater is drawn on top. Overlays come last; then the sorting layer decides, then the order,
/// then the smaller z, then the later creation.
/// </summary>
public readonly record struct DrawOrder(bool IsOverlay, int Layer, int Order, float Z, int Creation) : IComparable<DrawOrder>
{
    public int CompareTo(DrawOrder other) =>
        IsOverlay != other.IsOverlay ? IsOverlay.CompareTo(other.IsOverlay)
        : Layer != other.Layer ? Layer.CompareTo(other.Layer)
        : Order != other.Order ? Order.CompareTo(other.Order)
        : Z != other.Z ? other.Z.CompareTo(Z)
        : Creation.CompareTo(other.Creation);

    public static bool operator <(DrawOrder left, DrawOrder right) => left.CompareTo(right) < 0;

    public static bool operator >(DrawOrder left, DrawOrder right) => left.CompareTo(right) > 0;

    public static bool operator <=(DrawOrder left, DrawOrder right) => left.CompareTo(right) <= 0;

    public static bool operator >=(DrawOrder left, DrawOrder right) => left.CompareTo(right) >= 0;
}
