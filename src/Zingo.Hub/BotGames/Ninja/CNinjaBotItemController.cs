namespace Zingo.Hub.BotGames.Ninja;

/// <summary>Something that is flung up along its own up direction and falls back, unless a dart hits it first.</summary>
public abstract class CNinjaBotItemController : Component
{
    public float m_StartForce = 30;
    public float m_ForceOffset = 6;

    /// <summary>Its spin at the start and the spread of that, in radians a second.</summary>
    public float m_StartTorque, m_TorqueOffset = 1.5f;

    (Vector2 Velocity, float Spin)? savedMotion;

    /// <summary>Whether it can still be hit.</summary>
    public bool IsActice { get; private set; } = true;

    protected static CNinjaBotManager Manager => CNinjaBotManager.Instance!;

    protected SpriteView Picture => Require<SpriteView>();

    Body Body => Require<Body>();

    public void ChangeItemImg(Sprite picture) => Picture.Sprite = picture;

    public void Pause()
    {
        savedMotion ??= (Body.Velocity, Body.Spin);
        Body.Kind = BodyKind.Static;
    }

    public void Resume()
    {
        if (savedMotion is not { } motion)
            return;
        (Body.Kind, Body.Velocity, Body.Spin, savedMotion) = (BodyKind.Dynamic, motion.Velocity, motion.Spin, null);
    }

    protected abstract void Explode(CNinjaBotWeapon dart);

    protected override void OnCreated() => Manager.AddItemController(this);

    protected override void OnFirstFrame()
    {
        Body.AddImpulse(Node.Up.XY * (m_StartForce + Rand.Range(-m_ForceOffset / 2, m_ForceOffset)));
        Body.Spin = float.RadiansToDegrees(m_StartTorque + Rand.Range(-m_TorqueOffset, m_TorqueOffset));
    }

    protected override void OnTriggerEntered(Collider other)
    {
        // A dart that meets two things in one step is spent on the first.
        if (!IsActice || !other.IsEnabled || other.Node.Tag != CNinjaBotWeapon.Tag)
            return;
        IsActice = other.IsEnabled = false;
        Explode(other.Require<CNinjaBotWeapon>());
        other.Node.Destroy();
    }

    protected override void OnDestroyed() => CNinjaBotManager.Instance?.RemoveItemController(this);
}
