namespace Zingo.Mechanics.Paths;

/// <summary>The base of the controllers that lead a pen along a letter's strokes.</summary>
public abstract class ControllTracing : Component
{
    const float TurnRate = 20;

    /// <summary>Turns a node a step further towards having its right side face the target.</summary>
    protected static void SetRotation(Node node, Vector2 target) =>
        node.Angle += node.ToLocal(target).Angle * Time.Delta * TurnRate;

    /// <summary>Whether the target lies strictly inside the upright square that reaches so far around the centre.</summary>
    protected static bool SetInTheArea(Vector2 center, float radius, Vector2 target) =>
        Math.Abs(target.X - center.X) < radius && Math.Abs(target.Y - center.Y) < radius;

    /// <summary>The nearest of the points from one index up to another; of equally near ones the first.</summary>
    protected static int GetIndexPath(Vector2 target, List<Vector2> points, int first, int last)
    {
        int nearest = Math.Max(first, 0);
        for (int i = nearest + 1; i <= last && i < points.Count; i++)
        {
            if (Vector2.DistanceSquared(points[i], target) < Vector2.DistanceSquared(points[nearest], target))
                nearest = i;
        }
        return nearest;
    }
}
