namespace Zingo.Alphabet;

/// <summary>Names the full egg's light picture and the colour it was given; it does nothing by itself.</summary>
public sealed class AddLightEgg : Component
{
    public SpriteView? p_SpriteRender;
    public Color m_Color;
}
