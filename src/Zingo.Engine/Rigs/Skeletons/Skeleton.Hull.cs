namespace Zingo.Engine;

sealed partial class Skeleton
{
    /// <summary>
    /// The convex outline around every shape shown at rest, counterclockwise, in the figure's coordinates. A curve's
    /// handles count as its points, so the outline may stand a little wide of a bulge, never inside it.
    /// </summary>
    public Vector2[] RestHull => field ??= PlaneGeometry.ConvexHull(RestPoints(Joints[0], Joints[0].Rest));

    IEnumerable<Vector2> RestPoints(Joint joint, Matrix3x2 toFigure)
    {
        if (joint.Art is not null)
        {
            var fromArt = Matrix3x2.CreateScale(1, -1) * toFigure;
            foreach (var shape in joint.Art.Shapes())
            {
                foreach (var point in shape.Path.Points)
                    yield return Vector2.Transform(new(point.X, point.Y), fromArt);
            }
        }
        foreach (var child in joint.Children)
        {
            if (child.IsHidden || (joint.Slot is not null && child != joint.FirstPicture))
                continue;
            foreach (var point in RestPoints(child, child.Mounted is null ? toFigure : child.Rest * toFigure))
                yield return point;
        }
    }
}
