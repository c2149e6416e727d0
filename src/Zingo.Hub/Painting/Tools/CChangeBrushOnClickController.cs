namespace Zingo.Hub.Painting;

/// <summary>Makes a brush, with its colour or its pattern, the one that paints, when it is tapped or told to.</summary>
public sealed class CChangeBrushOnClickController : Component, ITapHandler
{
    public CLineConfig LineConfig = null!;
    public CBrush Brush = null!;
    public BrushType p_BrushType;
    public Color p_SolidColor = Color.White;
    public Texture? p_Tex;

    /// <summary>Takes a setting without applying it; with no brush given it keeps its own.</summary>
    public void ChangeBrushConfig(CBrush? brush, BrushType type, Color color, Texture? texture) =>
        (Brush, p_BrushType, p_SolidColor, p_Tex) = (brush ?? Brush, type, color, texture);

    public void ProceedBrushConfig()
    {
        LineConfig.Brush = Brush;
        (LineConfig.Color.Color, LineConfig.Texture) =
            p_BrushType == BrushType.Pattern ? (Color.White, p_Tex) : (p_SolidColor, null);

        // A tool picked while another finger holds a sticker must outlast the sticker's release.
        CPaintingDataManager.Instance.SavedLineConfigData();
        Prefs.Set(LineConfig.Node.Name, Brush.Name);
    }

    void ITapHandler.OnTap(Pointer pointer)
    {
        AudioManager.Play(PaintSounds.Take);
        ProceedBrushConfig();
    }
}
