namespace Zingo.Engine;

/// <summary>
/// Steers through a fixed list of world points in turn. A point counts as reached once the node comes within
/// <see cref="Reach"/> of it or has gone past it along the way from the point before; past the last one the path has
/// finished and asks for nothing more, until it is reset to its first point.
/// </summary>
public sealed class FollowPath : SteeringBehaviour
{
    public List<Vector2> Points = [];

    public float Reach = 60;

    /// <summary>How hard it pulls toward the next point: so many top speeds gained in a second.</summary>
    public float Pull = 12;

    /// <summary>The point it heads for now.</summary>
    public int NextPoint { get; private set; }

    public bool IsFinished => NextPoint >= Points.Count;

    /// <summary>Back to heading for the first point.</summary>
    public void ResetPath() => NextPoint = 0;

    public override Vector2 Request(SteeringAgent agent)
    {
        var place = Node.XY;
        while (!IsFinished && Reached(place))
            NextPoint++;
        if (IsFinished)
            return Vector2.Zero;
        var way = Points[NextPoint] - place;
        return way / way.Length() * agent.MaxSpeed * Pull * agent.Mass;
    }

    bool Reached(Vector2 place)
    {
        var point = Points[NextPoint];
        if (Vector2.DistanceSquared(place, point) <= Reach * Reach)
            return true;
        return NextPoint > 0 && Vector2.Dot(point - place, point - Points[NextPoint - 1]) < 0;
    }
}
