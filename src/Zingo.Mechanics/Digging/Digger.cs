namespace Zingo.Mechanics.Digging;

/// <summary>The four ways to dig.</summary>
public enum MN_DOG_DIRECTION { Up, Down, Left, Right }

/// <summary>A digger that can be turned to face left or right.</summary>
public interface IFacing
{
    void RotateLeft();

    void RotateRight();
}

/// <summary>What the things in the ground know of whoever digs through it.</summary>
public static class Digger
{
    /// <summary>The name of the digger's collider that sets things off.</summary>
    public const string TouchBox = "CheckBox";

    public static bool IsDigger(this Collider other) => other.Node.Name == TouchBox;

    const float SurfaceAbove = 120, SurfaceBelow = 10;

    /// <summary>
    /// Whether a digger is on the land, standing <paramref name="height"/> units above the line where it goes in: well above
    /// it, it is; from just under the line up to there it is in the ground; deeper down nothing changes.
    /// </summary>
    public static bool OnLandAt(float height, bool wasOnLand) => height > -SurfaceBelow ? height > SurfaceAbove : wasOnLand;

    /// <summary>The nearest of the four ways. The right diagonals count as up and down, the left ones as left.</summary>
    public static MN_DOG_DIRECTION DirectionOf(Vector2 offset) =>
        offset == Vector2.Zero || offset.X > Math.Abs(offset.Y) ? MN_DOG_DIRECTION.Right
        : -offset.X >= Math.Abs(offset.Y) ? MN_DOG_DIRECTION.Left
        : offset.Y > 0 ? MN_DOG_DIRECTION.Up
        : MN_DOG_DIRECTION.Down;

    extension(MN_DOG_DIRECTION direction)
    {
        /// <summary>The step in columns and rows; rows count downward.</summary>
        public (int X, int Y) Step => direction switch
        {
            MN_DOG_DIRECTION.Up => (0, -1),
            MN_DOG_DIRECTION.Down => (0, 1),
            MN_DOG_DIRECTION.Left => (-1, 0),
            _ => (1, 0),
        };

        /// <summary>How far a picture of digging downward is turned to show this way.</summary>
        public float Turn => direction switch
        {
            MN_DOG_DIRECTION.Up => 180,
            MN_DOG_DIRECTION.Down => 0,
            MN_DOG_DIRECTION.Left => -90,
            _ => 90,
        };
    }
}
