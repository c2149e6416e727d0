namespace Zingo.Engine;

/// <summary>Where a ray met a collider.</summary>
public readonly record struct RayHit(Collider Collider, Vector2 Point, float Distance);

/// <summary>Finds colliders by place, among the layers of a mask. Places list the lowest z first, rays the nearest hit.</summary>
public static class Colliders
{
    /// <summary>The layer that a search with no mask of its own passes through.</summary>
    public const int IgnoredLayer = 2;

    public static Collider? At(Vector2 point, LayerMask? layers = null) => Search(new([point]), layers, null);

    public static Collider? At(Vector3 point, LayerMask? layers = null) => At(point.XY, layers);

    public static List<Collider> AllAt(Vector2 point, LayerMask? layers = null) => InCircle(point, 0, layers);

    /// <summary>Fills a list of the caller's, for those who ask every frame.</summary>
    public static void AllAt(Vector2 point, LayerMask? layers, List<Collider> found) => Search(new([point]), layers, found);

    public static List<Collider> InCircle(Vector2 center, float radius, LayerMask? layers = null) =>
        All(new([center], radius), layers);

    public static List<Collider> InRect(Rect area, LayerMask? layers = null) =>
        All(new([area.Min, new(area.Max.X, area.Min.Y), area.Max, new(area.Min.X, area.Max.Y)]), layers);

    public static List<Collider> Touching(Collider collider, LayerMask? layers = null) =>
        collider.IsPresent ? All(collider.Outline, layers).FindAll(other => other != collider) : [];

    /// <summary>The first hit along a ray. One that starts inside a collider hits it at once, even with no direction.</summary>
    public static RayHit? Ray(Vector2 origin, Vector2 direction, float reach = float.PositiveInfinity, LayerMask? layers = null) =>
        RayAll(origin, direction, reach, layers) is [var first, ..] ? first : null;

    public static List<RayHit> RayAll(Vector2 origin, Vector2 direction, float reach = float.PositiveInfinity,
        LayerMask? layers = null)
    {
        var unit = direction == default ? default : Vector2.Normalize(direction);
        List<RayHit> hits = [];
        foreach (var collider in Game.Current.Service<PhysicsWorld>().Colliders)
        {
            if (CanBeFound(collider, layers) && collider.Outline.Cast(origin, unit) is { } distance && distance <= reach
                && IsSimulated(collider))
                hits.Add(new(collider, origin + unit * distance, distance));
        }
        return [.. hits.OrderBy(hit => (hit.Distance, hit.Collider.Node.Position.Z))];
    }

    static List<Collider> All(Outline area, LayerMask? layers)
    {
        List<Collider> found = [];
        Search(area, layers, found);
        return found;
    }

    static Collider? Search(Outline area, LayerMask? layers, List<Collider>? found)
    {
        found?.Clear();
        Collider? nearest = null;
        foreach (var collider in Game.Current.Service<PhysicsWorld>().Colliders)
        {
            if (!CanBeFound(collider, layers) || !collider.Outline.Overlaps(area) || !IsSimulated(collider))
                continue;
            var z = collider.Node.Position.Z;
            if (nearest is null || z < nearest.Node.Position.Z)
                nearest = collider;
            var place = found?.Count ?? 0;
            while (place > 0 && found![place - 1].Node.Position.Z > z)
                place--;
            found?.Insert(place, collider);
        }
        return nearest;
    }

    /// <summary>The layer first: a search of a few layers passes most colliders by with it alone.</summary>
    static bool CanBeFound(Collider collider, LayerMask? layers) =>
        (layers ?? LayerMask.All.Without(IgnoredLayer)).Has(collider.Node.Layer) && collider.IsPresent;

    /// <summary>Asked last, since finding the body climbs the tree.</summary>
    static bool IsSimulated(Collider collider) => collider.Body?.Simulated != false;
}
