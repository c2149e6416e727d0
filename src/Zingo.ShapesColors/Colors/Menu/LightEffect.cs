namespace Zingo.ShapesColors.Colors.Menu;

/// <summary>A wheel button's glow: while it runs, a soft shine swells and fades over the button every six seconds.</summary>
public sealed class LightEffect : Component
{
    public const string State = "LightEffect";

    const float GlowSeconds = 0.9f;

    public SpriteView m_Glow = null!;
    public float m_fTimeDelayEffect;
    public bool m_isPlayEffect;

    protected override void OnFirstFrame() => (m_isPlayEffect, m_fTimeDelayEffect, m_Glow.Alpha) = (false, 6, 0);

    public void RunEffect(bool play)
    {
        m_isPlayEffect = play;
        Run(Glow());
    }

    /// <summary>Whether a glow is showing.</summary>
    public bool IsGlowing => m_Glow.Alpha > 0;

    IEnumerable<Wait> Glow()
    {
        while (m_isPlayEffect)
        {
            m_Glow.Node.LocalScale = new(0.8f);
            m_Glow.Node.ScaleTo(1.25f, GlowSeconds).Eased(Ease.OutQuad);
            Tween.Value(0.9f, 0f, GlowSeconds, alpha => m_Glow.Alpha = alpha).For(m_Glow.Node);
            yield return Wait.RealSeconds(m_fTimeDelayEffect);
        }
    }
}
