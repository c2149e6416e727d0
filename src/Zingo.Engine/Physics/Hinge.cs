namespace Zingo.Engine;

/// <summary>
/// Pins its object's body to another body, or to the world, at one point about which both may turn, within limits if
/// it has them and driven by a motor if it has one. Angles are in degrees, anticlockwise; rewiring it at any time takes
/// effect at the next physics step.
/// </summary>
public sealed class Hinge : Component
{
    Body? connectedBody;
    Vector2 anchor;
    Vector2 connectedAnchor;
    bool findsConnectedAnchor = true;
    bool usesLimits;
    float lowerAngle;
    float upperAngle;

    /// <summary>The body it hangs from; without one it is pinned to the world, and once that body is gone it holds nothing.</summary>
    public Body? ConnectedBody
    {
        get => connectedBody.OrNull();
        set => Change(ref connectedBody, value);
    }

    /// <summary>The pin in its own object's space.</summary>
    public Vector2 Anchor
    {
        get => anchor;
        set => Change(ref anchor, value);
    }

    /// <summary>The pin in the connected body's object's space, or in the world without one.</summary>
    public Vector2 ConnectedAnchor
    {
        get => connectedAnchor;
        set => Change(ref connectedAnchor, value);
    }

    /// <summary>Whether the connected anchor is found where the pin stands when the hinge is made, instead of as written.</summary>
    public bool FindsConnectedAnchor
    {
        get => findsConnectedAnchor;
        set => Change(ref findsConnectedAnchor, value);
    }

    public bool UsesLimits
    {
        get => usesLimits;
        set => Change(ref usesLimits, value);
    }

    /// <summary>The least turn from where the hinge was made.</summary>
    public float LowerAngle
    {
        get => lowerAngle;
        set => Change(ref lowerAngle, value);
    }

    /// <summary>The greatest turn from where the hinge was made.</summary>
    public float UpperAngle
    {
        get => upperAngle;
        set => Change(ref upperAngle, value);
    }

    public bool UsesMotor { get; set; }

    /// <summary>Degrees a second that the motor turns its object by, against the connected one.</summary>
    public float MotorSpeed { get; set; }

    /// <summary>The most that the motor can turn with, in the units of <see cref="Body.AddTorque"/>.</summary>
    public float MaxMotorTorque { get; set; } = 1000;

    /// <summary>The pull on the pin, in the units of <see cref="Body.AddForce"/>, beyond which the hinge breaks; none by default.</summary>
    public float BreakForce { get; set; } = float.PositiveInfinity;

    /// <summary>The twist on the pin, in the units of <see cref="Body.AddTorque"/>, beyond which the hinge breaks.</summary>
    public float BreakTorque { get; set; } = float.PositiveInfinity;

    /// <summary>What the pin held against in the last physics step: the pull on the object, and the twist.</summary>
    [Runtime]
    public Vector2 ReactionForce { get; internal set; }

    [Runtime]
    public float ReactionTorque { get; internal set; }

    /// <summary>
    /// Raised once when the hinge breaks, after the physics step in which its pin was pulled or twisted too hard; it is
    /// then switched off, and holds nothing until it is switched on again.
    /// </summary>
    public event Action<Hinge>? Broken;

    /// <summary>How far it has turned from where it was made, read after each physics step.</summary>
    [Runtime]
    public float Angle { get; internal set; }

    /// <summary>Whether it was given a body to hang from, which may since have gone.</summary>
    internal bool HangsFromBody => connectedBody is not null;

    /// <summary>Changes whenever the solver has to make the hinge anew.</summary>
    internal int Version { get; private set; }

    /// <summary>Whether the last step pulled or twisted it harder than it holds.</summary>
    internal bool IsOverstrained => ReactionForce.Length() > BreakForce || MathF.Abs(ReactionTorque) > BreakTorque;

    internal void Break()
    {
        IsEnabled = false;
        Broken?.Invoke(this);
    }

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
