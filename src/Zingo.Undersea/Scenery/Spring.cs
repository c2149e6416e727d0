namespace Zingo.Undersea;

/// <summary>A damped spring along one line, stepped by its owner: a step moves it by its velocity and then changes that.</summary>
public sealed class Spring
{
    public float p_SpringConstant = 0.015f;
    public float p_Damping = 0.07f;
    public float p_Velocity;
    public float p_Acceleration;
    public float m_SpringPosition;
    public float m_NeutralPosition;

    public float simulate()
    {
        float acceleration = -(p_SpringConstant * (m_SpringPosition - m_NeutralPosition) + p_Damping * p_Velocity);
        float position = m_SpringPosition + p_Velocity;
        (p_Acceleration, p_Velocity, m_SpringPosition) = (acceleration, p_Velocity + acceleration, position);
        return position;
    }

    /// <summary>Starts again from a position, moving at a speed.</summary>
    public void applyForceStartingAtPosition(float force, float position) =>
        (p_Velocity, p_Acceleration, m_SpringPosition) = (force, 0, position);

    public void applyAdditiveForce(float force) => p_Velocity += force;
}

/// <summary>Keeps its object upright whatever its parents do.</summary>
public sealed class LockRotation : Component
{
    protected override void OnUpdate() => Node.Rotation = Quaternion.Identity;
}

/// <summary>A weight that hangs from the end of a chain, a little below the last link's middle.</summary>
public sealed class Weight : Component
{
    public float distanceFromChainEnd = 0.6f;

    public void ConnectRopeEnd(Body endRB) => Node.Attach(new Hinge
    {
        ConnectedBody = endRB,
        FindsConnectedAnchor = false,
        Anchor = Vector2.Zero,
        ConnectedAnchor = new(0, -distanceFromChainEnd),
    });
}

/// <summary>A chain of links hung from a hook at start, each from the one above it, with a weight at its end if it has one.</summary>
public sealed class Rope : Component
{
    public Body? hook;

    /// <summary>One link: a body with a hinge at its top, whose collider is tagged "Link".</summary>
    public Template? linkPrefab;

    public Weight? weigth;
    public int links = 7;

    public IReadOnlyList<Node> Links => _links;

    readonly List<Node> _links = [];

    protected override void OnFirstFrame() => GenerateRope();

    public void GenerateRope()
    {
        if (links < 1 || linkPrefab is null)
            return;
        var previous = hook;
        for (int i = 0; i < links; i++)
        {
            var link = linkPrefab.Spawn(Node, Node.ToWorld(new Vector3(0, -i, 0)));
            _links.Add(link);
            if (link.Get<Hinge>() is { } hinge)
                hinge.ConnectedBody = previous;
            var body = link.Get<Body>();
            if (i < links - 1)
                previous = body;
            else if (weigth is not null && body is not null)
                weigth.ConnectRopeEnd(body);
        }
    }
}

/// <summary>While a finger is down, the link under it breaks, and what hung below falls away.</summary>
public sealed class RopeCutter : Component
{
    public const string LinkTag = "Link";

    protected override void OnUpdate()
    {
        if (!Input.Held || Camera.FindMain() is not { } camera)
            return;
        var point = camera.ScreenToWorld(Input.Position).XY;
        if (Colliders.At(point) is { Node.Tag: LinkTag } link)
            link.Node.Destroy();
    }
}
