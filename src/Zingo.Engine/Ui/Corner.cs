namespace Zingo.Engine;

/// <summary>The corners of a rectangle, the middles of its sides, and its centre.</summary>
public enum Corner
{
    BottomLeft,
    Bottom,
    BottomRight,
    Left,
    Center,
    Right,
    TopLeft,
    Top,
    TopRight,
}

/// <summary>Where each <see cref="Corner"/> lies.</summary>
public static class Corners
{
    /// <summary>The corner in fractions of the width and height, from the bottom left.</summary>
    public static Vector2 Fraction(this Corner corner) => new Vector2((int)corner % 3, (int)corner / 3) / 2;
}
