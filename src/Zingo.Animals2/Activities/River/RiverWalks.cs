namespace Zingo.Animals2;

/// <summary>
/// Walks a river visitor on its <see cref="Movement"/>, its figure turned toward where it heads: along a way of points, with a
/// <see cref="PathWalk"/>, or to one point. The photographer of the flamingo's river and the hippo's seesaw bot walk so.
/// </summary>
public static class RiverWalks
{
    /// <summary>A way of points that turns the figure toward each point before the leg to it.</summary>
    public static PathWalk Way(Movement movement, SpineObject figure, IReadOnlyList<Node> points) =>
        new(movement, points) { Facing = (from, to) => Face(figure, from, to) };

    /// <summary>Turns the figure toward the point and walks there, keeping the walker's own z.</summary>
    public static void WalkTo(Movement movement, SpineObject figure, Vector3 point, Action arrived)
    {
        var from = movement.Node.Position;
        Face(figure, from, point);
        movement.SetDestination(point with { Z = from.Z }, arrived);
    }

    /// <summary>Faces left for a point on the left and right for one on the right; straight up or down, it stays as it is.</summary>
    public static void Face(SpineObject figure, Vector3 from, Vector3 to)
    {
        if (to.X < from.X)
            figure.FlipFace(FACE_DIRECTION.LEFT);
        else if (to.X > from.X)
            figure.FlipFace(FACE_DIRECTION.RIGHT);
    }
}
