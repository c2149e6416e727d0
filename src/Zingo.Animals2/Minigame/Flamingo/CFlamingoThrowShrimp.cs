namespace Zingo.Animals2;

/// <summary>
/// One of the shrimps the flamingo has eaten, hidden in it on a bone: when a bomb fish goes off it is thrown out of the
/// flamingo, shown and spinning, and once it has fallen out of the screen it goes back, hidden, to its place.
/// </summary>
public sealed class CFlamingoThrowShrimp : Component
{
    /// <summary>How far down a thrown shrimp is gone.</summary>
    public const float Below = -1200;

    const float MostSpin = 180;

    public Vector2 p_ForceV2 = new(-500, 1500);
    public Node? p_BoneFollowerTrans;

    Body? m_Rb2D;
    SpriteView? m_SprRenderer;
    Vector3 m_DefaultLocalPos;

    public bool IsFlying => m_Rb2D is { Kind: BodyKind.Dynamic };

    protected override void OnFirstFrame()
    {
        m_Rb2D = Get<Body>();
        m_SprRenderer = Node.GetInChildren<SpriteView>(includeInactive: true);
        m_DefaultLocalPos = Node.LocalPosition;
        SetMaskInteraction(false);
    }

    /// <summary>Out of the flamingo, into the air.</summary>
    public void Throw()
    {
        SetParent(null);
        SetMaskInteraction(true);
        EnablePhysics(true);
        SetVelocity(p_ForceV2);
        SetTorque(Rand.Range(-MostSpin, MostSpin));
    }

    protected override void OnUpdate()
    {
        if (Node.Position.Y < Below)
            ResetState();
    }

    /// <summary>Back, hidden, to its place in the flamingo; the turn the throw gave it stays.</summary>
    public void ResetState()
    {
        EnablePhysics(false);
        SetVelocity(Vector2.Zero);
        SetParent(p_BoneFollowerTrans);
        SetPos(m_DefaultLocalPos, true);
        SetMaskInteraction(false);
    }

    public void EnablePhysics(bool enable)
    {
        m_Rb2D ??= Get<Body>();
        m_Rb2D?.Simulate(enable);
    }

    public void SetVelocity(Vector2 velocity)
    {
        m_Rb2D ??= Get<Body>();
        m_Rb2D?.Velocity = velocity;
    }

    public void SetTorque(float torque)
    {
        m_Rb2D ??= Get<Body>();
        m_Rb2D?.Spin = torque;
    }

    public void SetParent(Node? parent) => Node.SetParent(parent ?? Node.Stage, keepWorldPose: true);

    public void SetPos(Vector3 pos, bool isLocalPos)
    {
        if (isLocalPos)
            Node.LocalPosition = pos;
        else
            Node.Position = pos;
    }

    /// <summary>Shown while it flies out in the open, hidden while it rests inside the flamingo.</summary>
    public void SetMaskInteraction(bool maskInteraction)
    {
        m_SprRenderer ??= Node.GetInChildren<SpriteView>(includeInactive: true);
        m_SprRenderer?.Node.IsActive = maskInteraction;
    }

    /// <summary>Waits a frame and puts the shrimp back in its place.</summary>
    public IEnumerable<Wait> WaitToSetPos()
    {
        yield return Wait.Frame;
        SetPos(m_DefaultLocalPos, true);
    }
}
