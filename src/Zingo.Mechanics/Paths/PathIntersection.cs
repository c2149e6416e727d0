namespace Zingo.Mechanics.Paths;

/// <summary>
/// The two tests of every tracing game: which point of a path a finger is on, and which way the path runs there.
/// </summary>
public static class PathIntersection
{
    const int UsualJump = 5;

    /// <summary>Matches a place with the one nearest point of a path. A refusal changes nothing.</summary>
    /// <param name="deviation">The point must be nearer than this.</param>
    /// <param name="pointInArr">The index matched last, and then the new one.</param>
    /// <param name="distanceFalse">How many points the index may jump either way; 0 stands for 5.</param>
    public static bool PointInPath(
        Vector2 point, IReadOnlyList<Vector2> path, float deviation,
        ref Vector2 pointInPath, ref float rotate, ref int pointInArr, int distanceFalse = 0)
    {
        var (nearest, distance) = path.Nearest(point);
        if (distance >= deviation || Math.Abs(nearest - pointInArr) > (distanceFalse == 0 ? UsualJump : distanceFalse))
            return false;
        (pointInPath, rotate, pointInArr) = (path[nearest], RotationInPath(path, nearest), nearest);
        return true;
    }

    /// <summary>The degrees that turn an upright thing along the path at an index.</summary>
    public static float RotationInPath(IReadOnlyList<Vector2> path, int index) => path.UprightAngleAt(index);
}
