namespace Zingo.Engine;

/// <summary>
/// The shape by which an object is touched, found and bumped into. It answers from where its object stands right now;
/// disabled or inactive, it has empty bounds and is hit by nothing.
/// </summary>
public abstract class Collider : Component
{
    Vector2[] corners = [];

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
    internal Outline Outline
    {
        get
        {
            if (corners.Length != CornerCount)
                corners = new Vector2[CornerCount];
            for (var i = 0; i < corners.Length; i++)
                corners[i] = Node.ToWorld(Offset + Corner(i));
            return new(corners, WorldRadius);
        }
    }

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
