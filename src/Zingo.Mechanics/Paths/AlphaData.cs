namespace Zingo.Mechanics.Paths;

/// <summary>A figure for a pen to trace: its strokes in order, its body and its colours.</summary>
public sealed class AlphaData : Component
{
    public List<LineAlphabet> p_ListLine = [];
    public SpriteView p_Skin = null!;

    /// <summary>The colour group that the background belongs to, which the body then avoids.</summary>
    public int p_IndexGroupColorBG;

    public Color p_ColorBG = new(0.5f, 0.5f, 0.5f);
    public Color p_ColorTrac = new(0, 1, 0);
}
