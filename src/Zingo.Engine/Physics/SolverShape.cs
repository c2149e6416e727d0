using nkast.Aether.Physics2D.Common.Decomposition;
using nkast.Aether.Physics2D.Dynamics;
using InnerWorld = nkast.Aether.Physics2D.Dynamics.World;
using Vertices = nkast.Aether.Physics2D.Common.Vertices;

namespace Zingo.Engine;

/// <summary>A solid collider's twin in the solver: convex pieces on its body, or on a static body of its own.</summary>
sealed class SolverShape(InnerWorld world, SolverUnits units, Collider collider, SolverBody? carrier)
{
    /// <summary>In metres: a change smaller than this is rounding, and a shape smaller than this is none.</summary>
    const float Grain = 0.002f;

    readonly SolverBody holder = carrier ?? new(world, units, collider.Node);
    readonly List<Fixture> pieces = [];
    Vector2[] corners = [];
    float radius;
    int outlineVersion = -1;
    (float Friction, float Bounciness, int Layer, LayerMask Meets) surface;

    public SolverBody? Carrier => carrier;

    public void Read()
    {
        // A shape on a body of its own that moved neither itself nor its outline since the last step still matches.
        var isStill = carrier is null && !holder.ReadPose();
        var outline = collider.Outline;
        var wanted = (collider.Friction, collider.Bounciness, collider.Node.Layer, collider.Meets);
        var isRead = isStill && collider.OutlineVersion == outlineVersion;
        outlineVersion = collider.OutlineVersion;
        if (wanted == surface && (isRead || Matches(outline)))
            return;
        (surface, radius, corners) = (wanted, outline.Radius, Array.ConvertAll(outline.Corners.ToArray(), holder.ToOwnSpace));
        Clear();
        Build();
    }

    public void Detach()
    {
        Clear();
        if (carrier is null)
            world.Remove(holder.Inner);
    }

    bool Matches(Outline outline)
    {
        var grain = Grain * units.PerMetre;
        if (outline.Corners.Length != corners.Length || Math.Abs(outline.Radius - radius) > grain)
            return false;
        for (var i = 0; i < corners.Length; i++)
        {
            if (Vector2.Distance(holder.ToOwnSpace(outline.Corners[i]), corners[i]) > grain)
                return false;
        }
        return true;
    }

    void Clear()
    {
        holder.WakeWithNeighbours();
        holder.Reweigh();
        pieces.ForEach(holder.Inner.Remove);
        pieces.Clear();
    }

    void Build()
    {
        var outline = new Vertices(corners.Select(units.ToSolver));
        if (outline.Count == 1 && radius > Grain * units.PerMetre)
        {
            pieces.Add(holder.Inner.CreateCircle(radius / units.PerMetre, 1, outline[0]));
        }
        else if (outline.Count > 2 && outline.GetArea() > Grain * Grain)
        {
            outline.ForceCounterClockWise();
            foreach (var piece in Triangulate.ConvexPartition(outline, TriangulationAlgorithm.Bayazit))
                pieces.Add(holder.Inner.CreatePolygon(piece, 1));
        }
        foreach (var piece in pieces)
            (piece.Tag, piece.Friction, piece.Restitution) = (collider, surface.Friction, surface.Bounciness);
    }
}
