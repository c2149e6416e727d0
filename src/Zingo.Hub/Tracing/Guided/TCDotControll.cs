namespace Zingo.Hub.Tracing;

/// <summary>A guide dot on a white pad, which may carry a decor.</summary>
sealed class TCDotControll : Component
{
    public SpriteView p_Skin = null!;
    public SpriteView pad = null!;
    public List<Color> m_ListColor = [];

    /// <summary>Whether the dot itself shows; its decor shows either way.</summary>
    [Runtime]
    public bool HasSkin
    {
        get => p_Skin.IsEnabled;
        set => p_Skin.IsEnabled = pad.IsEnabled = value;
    }

    [Runtime]
    public TCDotDecorControll? Decor { get; set; }

    public void SetColorIndex(int index) => p_Skin.Color = m_ListColor[index % m_ListColor.Count];

    /// <summary>Hides the dot as the pen passes, and lets its decor jump away.</summary>
    public void HideDot()
    {
        Decor?.Jump();
        Decor = null;
        Node.IsActive = false;
    }
}
