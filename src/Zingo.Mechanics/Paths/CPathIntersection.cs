namespace Zingo.Mechanics.Paths;

/// <summary>Where a finger stands to a stroke.</summary>
public enum PathMatch
{
    OffPath,
    Accepted,

    /// <summary>On the stroke, but behind the point reached or too far ahead of it.</summary>
    OutOfOrder,
}

/// <summary>Tests a finger against a stroke of the themed stage.</summary>
public static class CPathIntersection
{
    const int PlainJump = 5;
    const float UsualJump = 15;
    const float UsualDistance = 2;

    // A limit this near to zero has not been set.
    const float Unset = 0.1f;

    /// <summary>Follows a point that is nearer than the deviation, a few path points either way.</summary>
    public static bool IsPointInPath(Vector2 point, IReadOnlyList<Vector2> path, float deviation, ref int pointArrIndex)
    {
        var (nearest, distance) = path.Nearest(point);
        if (distance >= deviation || Math.Abs(nearest - pointArrIndex) > PlainJump)
            return false;
        pointArrIndex = nearest;
        return true;
    }

    /// <summary>Follows a finger forward only, by at most as many path points as the deviation.</summary>
    public static PathMatch IsPointInPath(
        Vector2 point, IReadOnlyList<Vector2> path, float deviation, ref int pointArrIndex, float distanceToCheck)
    {
        if (!IsPointInPath(point, path, out int nearest, distanceToCheck))
            return PathMatch.OffPath;
        if (nearest < pointArrIndex || nearest - pointArrIndex > Or(deviation, UsualJump))
            return PathMatch.OutOfOrder;
        pointArrIndex = nearest;
        return PathMatch.Accepted;
    }

    /// <summary>Finds the path point that a place is near to, anywhere along the path; the index is 0 if there is none.</summary>
    public static bool IsPointInPath(Vector2 point, IReadOnlyList<Vector2> path, out int pointArrIndex, float distanceToCheck)
    {
        var (nearest, distance) = path.Nearest(point, lastOfEqual: true);
        bool isNear = distance < Or(distanceToCheck, UsualDistance);
        pointArrIndex = isNear ? nearest : 0;
        return isNear;
    }

    /// <inheritdoc cref="Polyline.UprightAngleAt"/>
    public static float RotationInPath(IReadOnlyList<Vector2> path, int pointInPath) => path.UprightAngleAt(pointInPath);

    static float Or(float limit, float usual) => Math.Abs(limit) <= Unset ? usual : limit;
}
