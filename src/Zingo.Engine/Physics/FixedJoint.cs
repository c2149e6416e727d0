namespace Zingo.Engine;

/// <summary>
/// Holds its object's body fast to another body, or to the world, so that the two move and turn as one, at the offset and
/// angle between them when the joint is made. With a <see cref="Frequency"/> above 0 the hold is a spring: it gives and
/// pulls back that many times a second, its swing damped by <see cref="DampingRatio"/>. Rewiring it at any time, to
/// another body or none, takes effect at the next physics step; switched off or destroyed, it lets go.
/// </summary>
public sealed class FixedJoint : Component
{
    Body? connectedBody;
    Vector2 anchor;
    float frequency;
    float dampingRatio;

    /// <summary>The body it holds on to; without one it holds fast to the world, and once that body is gone it holds nothing.</summary>
    public Body? ConnectedBody
    {
        get => connectedBody.OrNull();
        set
        {
            HoldsBody = value is not null;
            Change(ref connectedBody, value);
        }
    }

    /// <summary>The point in its own object's space at which the two are held together.</summary>
    public Vector2 Anchor
    {
        get => anchor;
        set => Change(ref anchor, value);
    }

    /// <summary>How often the hold springs back a second: 0 for a rigid hold.</summary>
    public float Frequency
    {
        get => frequency;
        set => Change(ref frequency, value);
    }

    /// <summary>How much of the spring's swing is damped: 0 none, 1 all of it at once.</summary>
    public float DampingRatio
    {
        get => dampingRatio;
        set => Change(ref dampingRatio, value);
    }

    /// <summary>Whether it was given a body to hold on to, which may since have gone.</summary>
    internal bool HoldsBody { get; private set; }

    /// <summary>Changes whenever the solver has to make the joint anew.</summary>
    internal int Version { get; private set; }

    protected override void OnEnabled() => Game.Current.Service<PhysicsWorld>().Add(this);

    protected override void OnDisabled() => Game.Current.Service<PhysicsWorld>().Remove(this);

    void Change<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;
        Version++;
    }
}
