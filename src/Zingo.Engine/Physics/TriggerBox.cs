namespace Zingo.Engine;

/// <summary>
/// A box in the scene's three dimensions that touches nothing and is only tested against others, as a character's reach
/// is tested against what it swims through. It follows its object's position and scale but not its turn, and is empty
/// while its object is disabled or inactive.
/// </summary>
public sealed class TriggerBox : Component
{
    /// <summary>Where the box's middle lies in its object's own space.</summary>
    public Vector3 Center { get; set; }

    public Vector3 Size { get; set; } = Vector3.One;

    /// <summary>The box as last worked out, and from what: many ask after one character's reach in a frame.</summary>
    (int Pose, Vector3 Center, Vector3 Size, Vector3 Min, Vector3 Max)? worked;

    /// <summary>The corners nearest and farthest from the origin, in the world; null while the box is not present.</summary>
    public (Vector3 Min, Vector3 Max)? Bounds
    {
        get
        {
            if (!(IsAttached && IsEnabled && Node.IsActiveInScene))
                return null;
            var pose = Node.PoseVersion;
            if (worked is not { } box || box.Pose != pose || box.Center != Center || box.Size != Size)
            {
                var scale = Node.WorldScale;
                var middle = Node.Position + Center * scale;
                var half = Vector3.Abs(Size * scale) / 2;
                worked = box = (pose, Center, Size, middle - half, middle + half);
            }
            return (box.Min, box.Max);
        }
    }

    /// <summary>Whether the two boxes share any point; touching faces count.</summary>
    public bool Intersects(TriggerBox other) =>
        (Bounds, other.Bounds) is ({ } a, { } b)
        && a.Min.X <= b.Max.X && b.Min.X <= a.Max.X
        && a.Min.Y <= b.Max.Y && b.Min.Y <= a.Max.Y
        && a.Min.Z <= b.Max.Z && b.Min.Z <= a.Max.Z;
}
