using Zingo.Mechanics.Paths;

namespace Zingo.Mechanics.StrokeGames;

/// <summary>Little ones that walk in a row behind a character, a fixed number of points apart.</summary>
/// <param name="followers">The nearest to the character first.</param>
[Runtime]
public sealed class FollowerTrain(IReadOnlyList<Vector2> path, IReadOnlyList<Node> followers)
{
    const float Deviation = 100;

    readonly Vector2 start = followers[0].XY;
    readonly int[] indices = new int[followers.Count];
    int leaderIndex;

    /// <summary>Lines them up behind the leader, who may have gone so many points since the last call.</summary>
    public void Follow(Vector2 leader, int spacing, int allowedJump)
    {
        var (point, angle) = (Vector2.Zero, 0f);
        PathIntersection.PointInPath(leader, path, Deviation, ref point, ref angle, ref leaderIndex, allowedJump);
        for (int i = 0; i < indices.Length; i++)
            Place(i, indices[i] = Math.Max(0, leaderIndex - spacing * (i + 1)));
    }

    /// <summary>Walks them so many points towards the leader, unless the last has arrived, which it answers.</summary>
    public bool CatchUp(int points)
    {
        if (indices[^1] >= leaderIndex)
            return true;
        for (int i = 0; i < indices.Length; i++)
        {
            if ((indices[i] += points) < leaderIndex)
                Place(i, indices[i]);
        }
        return false;
    }

    /// <summary>Puts all of them where the first one began.</summary>
    public void Gather()
    {
        leaderIndex = 0;
        foreach (var follower in followers)
            follower.XY = start;
    }

    void Place(int follower, int index) =>
        (followers[follower].XY, followers[follower].Angle) = (path[index], PathIntersection.RotationInPath(path, index));
}
