namespace Zingo.Animals2;

/// <summary>
/// The glow behind a full bucket's star: hidden until the bucket is full; then the star turns gold and its glow blinks white
/// and yellow.
/// </summary>
public sealed class MN_Parrot_EffectLightStar : Component
{
    public const float BlinkSeconds = 0.1f, SwellSeconds = 0.2f, Swell = 1.01f;

    public SpriteView? m_RdLightStar;
    public SpriteView? m_Render;
    public Color m_ColorNew;

    public void StartEffect()
    {
        if (m_RdLightStar is not { } light)
            return;
        light.Color = Color.White;
        m_Render?.Color = Palette.Sun;
        m_ColorNew = Palette.Sun;
        light.Node.IsActive = true;
        light.TintTo(m_ColorNew, BlinkSeconds).Forever(LoopKind.BackAndForth);
        light.Node.ScaleTo(light.Node.LocalScale * Swell, SwellSeconds).Forever(LoopKind.BackAndForth);
    }
}
