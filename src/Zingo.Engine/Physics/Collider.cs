namespace Zingo.Engine;

/// <summary>
/// The shape by which an object is touched, found and bumped into. It answers from where its object stands right now;
/// disabled or inactive, it has empty bounds and is hit by nothing.
/// </summary>
public abstract class Collider : Component
{
    /// <summary>Raised when the particles of an emitter that collides stand on it, once in a frame for each such emitter.</summary>
    public Signal<Emitter> ParticlesHit { get; } = new();

    Vector2[] corners = [];

    /// <summary>The corners in the object's own space that <see cref="corners"/> was worked out from, and at which pose.</summary>
    Vector2[] shape = [];
    int shapedAtPose;

    /// <summary>Where the shape lies in its object's own space.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>A trigger stops nothing; it and whatever enters it are told of each other.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>The layers whose colliders this one makes contacts with.</summary>
    public LayerMask Meets { get; set; } = LayerMask.All;

    /// <summary>
    /// A kin that this collider shares with others that never meet it, such as the blades of one meadow standing in each
    /// other; 0, the default, is kin to none.
    /// </summary>
    public int Kin { get; set; }

    /// <summary>
    /// Whether, as a trigger or a party to one, it meets only colliders that move by a body, such as a blade of grass that
    /// only what swims bends: scenery that merely stands in it meets it no more than kin does, on either side.
    /// </summary>
    public bool MeetsOnlyBodies { get; set; }

    public float Friction { get; set; } = 0.4f;

    /// <summary>The part of its speed that a body keeps when it bounces off.</summary>
    public float Bounciness { get; set; }

    /// <summary>The upright box around the shape in the world.</summary>
    public Rect Bounds => IsPresent ? Outline.Bounds : Rect.Between(Node.XY, Node.XY);

    /// <summary>The body that carries this collider: the nearest enabled one on its object or above.</summary>
    public Body? Body
    {
        get
        {
            for (var node = Node; node is not null; node = node.Parent)
            {
                if (node.FirstBody is { IsEnabled: true } body)
                    return body;
            }
            return null;
        }
    }

    internal bool IsPresent => IsAttached && IsEnabled && Node.IsActiveInScene && CornerCount > 0;

    /// <summary>The shape in the world, valid until it is asked for again.</summary>
    /// <remarks>
    /// Most colliders stand still, so the corners are carried into the world again only when the object's pose or the shape in
    /// its own space has changed since the last ask.
    /// </remarks>
    internal Outline Outline
    {
        get
        {
            var count = CornerCount;
            var pose = Node.PoseVersion;
            var isKnown = corners.Length == count && pose == shapedAtPose;
            if (corners.Length != count)
                (corners, shape) = (new Vector2[count], new Vector2[count]);
            for (var i = 0; i < count; i++)
            {
                var local = Offset + Corner(i);
                if (local != shape[i] || !isKnown)
                    (shape[i], corners[i], isKnown) = (local, Node.ToWorld(local), false);
            }
            if (!isKnown)
                (shapedAtPose, OutlineVersion) = (pose, OutlineVersion + 1);
            return new(corners, WorldRadius);
        }
    }

    /// <summary>Changes whenever <see cref="Outline"/> finds the shape moved or changed in the world.</summary>
    internal int OutlineVersion { get; private set; }

    /// <summary>The shape as <see cref="Outline"/> last worked it out, for a search in which nothing moves between two asks.</summary>
    internal Outline LastOutline => new(corners, WorldRadius);

    internal ColliderTrail Trail { get; } = new();

    private protected abstract int CornerCount { get; }

    private protected virtual float WorldRadius => 0;

    public bool Contains(Vector2 point) => IsPresent && Outline.Overlaps(new([point]));

    public bool Contains(Vector3 point) => Contains(point.XY);

    public bool Overlaps(Collider other) => IsPresent && other.IsPresent && Outline.Overlaps(other.Outline);

    protected override void OnEnabled()
    {
        Trail.Forget();
        Game.Current.Service<PhysicsWorld>().Add(this);
    }

    protected override void OnDisabled() => Game.Current.Service<PhysicsWorld>().Remove(this, silently: IsEnabled);

    private protected abstract Vector2 Corner(int index);
}
