namespace Zingo.Animals2;

/// <summary>
/// The fish that a paw throws out of the water in place of the caught one, whose name it bears: launched spinning, it
/// flaps in the air until it has flown past the side of the screen, and then rests again, hidden, where it waited.
/// </summary>
public sealed class CBearFishPhysics : Component
{
    /// <summary>How far out to either side a thrown fish is gone.</summary>
    public const float OffScreen = 1200;

    public BotFishAnim p_BotFishAnim;

    Body? m_Rb2D;
    RigView? m_SkeAnim;
    Vector3 m_DefaultPos;
    Vector2 m_Velocity;
    float m_Torque;
    string m_AnimName = "";
    bool m_DoChangeAnim;

    /// <summary>The looks of a thrown fish; each flies with the animation of its name and "_Fail".</summary>
    public enum BotFishAnim { Fish_1, Fish_1_Fail, Fish_2, Fish_2_Fail, Fish_3, Fish_3_Fail, Fish_4, Fish_4_Fail }

    public bool IsFlying => Node.IsActive;

    protected override void OnCreated()
    {
        m_Rb2D = Get<Body>();
        m_SkeAnim = Node.GetInChildren<RigView>(includeInactive: true);
    }

    protected override void OnEnabled() => HandleThrowFish();

    /// <summary>Throws it from a place with a size, at a velocity and a spin.</summary>
    public void Init(Vector2 velocity, float torque, Vector3 pos, Vector3 scale)
    {
        (m_Velocity, m_Torque) = (velocity, torque);
        if (!Node.IsActive)
            m_DefaultPos = Node.Position;
        Node.Position = pos with { Z = Node.Position.Z };
        Node.LocalScale = scale;
        m_DoChangeAnim = true;
        if (Node.IsActive)
            HandleThrowFish();
        else
            Node.IsActive = true;
    }

    void HandleThrowFish()
    {
        EnablePhysics(true);
        SetVelocity(m_Velocity);
        SetTorque(m_Torque);
        m_AnimName = $"{p_BotFishAnim}_Fail";
    }

    protected override void OnUpdate()
    {
        if (Node.X >= OffScreen || Node.X <= -OffScreen)
        {
            EnablePhysics(false);
            Node.Position = m_DefaultPos;
            SetRotation(0);
            Node.IsActive = false;
            return;
        }
        if (!m_DoChangeAnim)
            return;
        m_DoChangeAnim = false;
        ChangeAnim(m_AnimName, true);
    }

    public void EnablePhysics(bool enable)
    {
        if (m_Rb2D is not { } body)
            return;
        body.Kind = enable ? BodyKind.Dynamic : BodyKind.Kinematic;
        body.Simulated = true;
        body.Stop();
    }

    public void SetVelocity(Vector2 velocity) => m_Rb2D?.Velocity = velocity;

    public void SetTorque(float torque) => m_Rb2D?.AddTorque(torque);

    public void SetPosition(Vector3 pos) => Node.Position = pos;

    public void SetRotation(float rot) => Node.LocalAngle = rot;

    public void ChangeAnim(string animName, bool isLoop)
    {
        if (m_SkeAnim is not { } figure)
            return;
        figure.Clear();
        figure.Play(animName, isLoop);
    }
}
