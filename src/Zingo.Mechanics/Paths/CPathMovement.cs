/*
 * Starts the node on the first path point, then each frame steps and turns it towards the next
 * one, shifted by how far the path's node has slid since the first frame.
 */
namespace Zingo.Mechanics.Paths;

/// <summary>Takes a figure that faces left round and round a path, which may itself be sliding sideways.</summary>
public sealed class CPathMovement : Component
{
    const float TurnRate = 2;
    const float Arrival = 0.01f;

    public CPathCreator _pathCreator = null!;
    public float _movementSpeed = 2;

    float pathStartX;
    int nextPoint = 1;

    List<Vector2> Points => _pathCreator.p_PointPosList;

    protected override void OnFirstFrame()
    {
        pathStartX = _pathCreator.Node.X;
        if (Points.Count > 0)
            Node.Position = Points[0].WithZ(0);
    }

    protected override void OnUpdate()
    {
        if (Points.Count < 2)
            return;
        var target = Points[nextPoint] + new Vector2(_pathCreator.Node.X - pathStartX, 0);
        var way = target - Node.XY;
        Node.XY = Vector2.MoveTowards(Node.XY, target, _movementSpeed * Time.Delta);
        // The figure's heading is its angle plus 180, so going right, at 0, it turns towards an
        // angle of 180.
        if (way != Vector2.Zero)
            Node.Angle += Maths.DeltaAngle(Node.Angle + 180, way.Angle) * TurnRate * Time.Delta;
        // Turned past upright, its right side points left and the negative y scale keeps it from
        // hanging upside down.
        Node.LocalScale = Node.LocalScale.WithY(Maths.Sign(Node.Right.X));
        if (Utilities.IsEqualVector2(Node.XY, target, Arrival))
            nextPoint = (nextPoint + 1) % Points.Count;
    }
}
