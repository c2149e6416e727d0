namespace Zingo.Hub.Painting;

/// <summary>Gives the line its colour when it is tapped.</summary>
public sealed class CChangeColorOnClickController : Component, ITapHandler
{
    public CLineConfig LineConfig = null!;
    public Color Color;

    /// <summary>Whether the line keeps its pattern.</summary>
    public bool IsCombinedWithColor;

    public void CopyColorImageComponent() => Color = Require<Image>().Color;

    void ITapHandler.OnTap(Pointer pointer)
    {
        AudioManager.Play(PaintSounds.Take);
        LineConfig.Color.Color = Color;
        if (!IsCombinedWithColor)
            LineConfig.Texture = null;
    }
}
