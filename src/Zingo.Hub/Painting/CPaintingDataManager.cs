/*
 * Picks random colours, patterns and stickers from the palettes, falling back to light grey or to
 * null when a list is empty, and keeps the settings of the line. SetLineConfig writes into the
 * shared m_LineConfig, SavedLineConfigData copies its brush, colour and texture aside, and
 * LoadLineConfig puts them back.
 */
namespace Zingo.Hub.Painting;

/// <summary>Holds what the painter works with: the palettes of the bucket and the egg, and the chosen topic's pages.</summary>
public sealed partial class CPaintingDataManager() : OnDemandSingleton<CPaintingDataManager>("DataManager", OnLoadType.DESTROY)
{
    const float m_DefaultColorChannel = 0.9372549f;

    public CLineConfig m_LineConfig = null!;
    public List<Color> m_ColorList = [];
    public List<Texture> m_PatternList = [];
    public List<Sprite> m_StickerList = [];

    SLineConfigData m_SavedLineConfigData;

    public static Color DefaultPaintColor => new(m_DefaultColorChannel, m_DefaultColorChannel, m_DefaultColorChannel);

    /// <summary>While a sticker is held, no line begins.</summary>
    public bool IsStickerMode { get; set; }

    public Color GetRandomColor() => m_ColorList.Count > 0 ? Rand.Pick(m_ColorList) : DefaultPaintColor;

    public Texture? GetRandomPatternTex() => m_PatternList.Count > 0 ? Rand.Pick(m_PatternList) : null;

    public Sprite? GetRandomSticker() => m_StickerList.Count > 0 ? Rand.Pick(m_StickerList) : null;

    public void SetLineConfig(CBrush? brush, Color color, Texture? texture) =>
        (m_LineConfig.Brush, m_LineConfig.Color.Color, m_LineConfig.Texture) = (brush, color, texture);

    /// <summary>
    /// There is one slot, so a second save replaces the first.
    /// </summary>
    public void SavedLineConfigData() =>
        m_SavedLineConfigData = new(m_LineConfig.Brush, m_LineConfig.Color.Color, m_LineConfig.Texture);

    /// <summary>
    /// Before the first save the slot holds defaults, and loading it would set a null brush and a
    /// null texture.
    /// </summary>
    public void LoadLineConfig() =>
        SetLineConfig(m_SavedLineConfigData.p_Brush, m_SavedLineConfigData.p_Color, m_SavedLineConfigData.p_Tex);

    readonly record struct SLineConfigData(CBrush? p_Brush, Color p_Color, Texture? p_Tex);
}
