namespace Zingo.ShapesColors.Colors;

/// <summary>
/// Marks a part of a colours scene with the colour it stands for, and paints its picture in a colour: a drawing board's page, else a sprite, else a UI
/// image, else a figure, whose tint groups take the colour with their shades. Painting leaves the colour it stands for.
/// </summary>
public sealed class ObjectColor : Component
{
    /// <summary>The figure's group that painting recolours.</summary>
    public const string TintGroup = "paint";

    public GAMECOLOR m_Color;

    public SpriteView? m_SprRender;
    public Image? m_Img;
    public RigView? m_renderer;

    /// <summary>A drawing board's page, whose figure takes the colour.</summary>
    public Board.ColoringPage? m_Page;

    public GAMECOLOR gColor => m_Color;

    protected override void OnFirstFrame() => Find();

    void Find()
    {
        m_SprRender ??= Get<SpriteView>();
        m_Img ??= Get<Image>();
        m_renderer ??= Get<RigView>() ?? Node.GetInChildren<RigView>(true);
    }

    /// <summary>Paints the part in a colour.</summary>
    public void SetColor(Color color)
    {
        Find();
        if (m_Page is not null)
            m_Page.Paint(color, m_Page.SpreadFrom);
        else if (m_SprRender is not null)
            m_SprRender.Color = color;
        else if (m_Img is not null)
            m_Img.Color = color;
        else
            m_renderer?.Tint(TintGroup, color);
    }

    /// <summary>Paints the part in a game colour; <see cref="GAMECOLOR.NONE"/> leaves it as it is.</summary>
    public void SetColor(GAMECOLOR color)
    {
        if (color != GAMECOLOR.NONE)
            SetColor(ControlColor.GetColor(color));
    }
}
