namespace Zingo.Animals2;

/// <summary>
/// A picture on the ground that comes or goes while something touches it: in every physics step in which the object named
/// <see cref="m_NameBoxTarget"/> stays on it, it fades a step in (or out), once and for good.
/// </summary>
public sealed class MN_Pig_ItemUnderGround : Component
{
    public bool m_IsShow;
    public float m_Speed = 0.01f;
    public string m_NameBoxTarget = "";
    public SpriteView? m_SpriteRd;
    public bool m_IsActive;

    protected override void OnCreated() => m_SpriteRd = Get<SpriteView>();

    protected override void OnFirstFrame() => m_IsActive = true;

    protected override void OnTriggerStayed(Collider other)
    {
        if (!m_IsActive || other.Node.Name != m_NameBoxTarget)
            return;
        if (m_IsShow)
            Show();
        else
            Hide();
    }

    public void Show() => Step(+m_Speed);

    public void Hide() => Step(-m_Speed);

    void Step(float change)
    {
        if (m_SpriteRd is not { } sprite)
            return;
        var alpha = sprite.Color.A + change;
        if (alpha is > 0 and < 1)
        {
            sprite.Color = sprite.Color with { A = alpha };
            return;
        }
        sprite.Color = sprite.Color with { A = Math.Clamp(alpha, 0, 1) };
        m_IsActive = false;
    }
}
