namespace Zingo.Fruits;

/// <summary>
/// A group of sprites that fade in together, to opaque white, or out, to transparent white, each fade a colour tween of
/// <see cref="m_Speed"/> seconds; with <see cref="m_IsStartEnable"/> it fades in whenever it is enabled.
/// </summary>
public sealed class SetColorAlphaSpriteRD : Component
{
    public List<SpriteView?>? m_ListRd;
    public bool m_IsStartEnable;
    public float m_Speed = 0.5f;

    protected override void OnEnabled()
    {
        if (m_IsStartEnable)
            Show();
    }

    public void Show() => SetColorAll(Color.White);

    public void Hide() => SetColorAll(Color.White.WithAlpha(0));

    public void SetColorAll(Color color) => m_ListRd?.ForEach(sprite => SetColor(sprite, color));

    public void SetColor(SpriteView? sprite, Color color)
    {
        if (sprite is null || !sprite.Node.IsAlive())
            return;
        Tween.KillAllOf(sprite);
        sprite.TintTo(color, m_Speed);
    }
}
