namespace Zingo.Alphabet;

/// <summary>
/// A coloured glow round the outline of its node's picture. Every change of its colour, brightness, width, threshold or
/// side applies it again; it shows while the component is enabled on an active node and goes when it is disabled, and the
/// node keeps the outline look that its pictures share.
/// </summary>
/// <remarks>
/// At creation it takes its node's picture; on being enabled, disabled, and whenever a value is set, it applies the glow:
/// the picture takes the shared look for its drawing and sides (<see cref="CGlowMaterial.GetSharedFor"/>), and a glow of
/// the colour times the brightness and of the width, or none when it is switched off.
/// </remarks>
public abstract class GlowEffectBase : Component
{
    Color m_GlowColor = Color.White;
    float m_GlowBrightness = 2, m_AlphaThreshold = 0.01f;
    int m_OutlineWidth = 1;
    bool m_DrawOutside, m_EnableInstancing;

    /// <summary>The outline width in the drawing's pixels for a width of 1.</summary>
    public const float PixelsPerWidth = 6;

    public Visual? Renderer { get; set; }

    /// <summary>The look that the picture shares with others of the same drawing and sides, once applied.</summary>
    public CGlowMaterial? SharedMaterial { get; private set; }

    public Color GlowColor { get => m_GlowColor; set => Change(ref m_GlowColor, value); }

    public float GlowBrightness { get => m_GlowBrightness; set => Change(ref m_GlowBrightness, value); }

    public int OutlineWidth { get => m_OutlineWidth; set => Change(ref m_OutlineWidth, value); }

    public float AlphaThreshold { get => m_AlphaThreshold; set => Change(ref m_AlphaThreshold, value); }

    public bool DrawOutside { get => m_DrawOutside; set => Change(ref m_DrawOutside, value); }

    public bool EnableInstancing
    {
        get => m_EnableInstancing;
        set
        {
            if (m_EnableInstancing == value)
                return;
            m_EnableInstancing = value;
            SetMaterialProperties();
        }
    }

    /// <summary>The glow now shown, or none.</summary>
    public Glow? Shown => Renderer?.Glow;

    protected override void OnCreated() => Init();

    public void Init() => Renderer = Node.Get<Visual>();

    protected override void OnEnabled() => SetMaterialProperties();

    protected override void OnDisabled() => SetMaterialProperties();

    /// <summary>Whether the glow is switched on besides the component being enabled.</summary>
    protected virtual bool IsSwitchedOn => true;

    public void SetMaterialProperties()
    {
        if (Renderer is null)
            return;
        SharedMaterial = CGlowMaterial.GetSharedFor(this);
        var on = IsEnabled && Node.IsActiveInScene && IsSwitchedOn && m_OutlineWidth > 0;
        var color = new Color(m_GlowColor.R * m_GlowBrightness, m_GlowColor.G * m_GlowBrightness, m_GlowColor.B * m_GlowBrightness,
            m_GlowColor.A * m_GlowBrightness);
        Renderer.Glow = on ? new Glow(Clamp(color), m_OutlineWidth * PixelsPerWidth) : null;
    }

    static Color Clamp(Color color) =>
        new(Math.Clamp(color.R, 0, 1), Math.Clamp(color.G, 0, 1), Math.Clamp(color.B, 0, 1), Math.Clamp(color.A, 0, 1));

    void Change<T>(ref T field, T value)
    {
        field = value;
        SetMaterialProperties();
    }
}

/// <summary>A glow round a sprite, shown only once <see cref="EnableEffect"/> switches it on.</summary>
public sealed class CSpriteGlowEffect : GlowEffectBase
{
    public bool m_EnableEffect;

    protected override bool IsSwitchedOn => m_EnableEffect;

    public void EnableEffect(bool enable)
    {
        m_EnableEffect = enable;
        SetMaterialProperties();
    }
}

/// <summary>A glow round a figure's or a picture's outline, as the word card's door shapes carry it.</summary>
public sealed class CMeshGlowEffect : GlowEffectBase;

/// <summary>The older kind of figure glow, drawn alike.</summary>
public sealed class MeshGlowEffect : GlowEffectBase;

/// <summary>
/// The outline look shared by every glowing picture of one drawing and the same sides, so that they draw together; one
/// list for the whole run, which only grows.
/// </summary>
public sealed record CGlowMaterial(object? SpriteTexture, bool DrawOutside, bool InstancingEnabled)
{
    static readonly Slot<List<CGlowMaterial>?> shared = new();

    public static IReadOnlyList<CGlowMaterial> SharedMaterials => shared.Value ??= [];

    public static CGlowMaterial GetSharedFor(GlowEffectBase effect)
    {
        var list = shared.Value ??= [];
        var texture = TextureOf(effect.Renderer);
        var found = list.Find(material => Equals(material.SpriteTexture, texture) && material.DrawOutside == effect.DrawOutside
            && material.InstancingEnabled == effect.EnableInstancing);
        if (found is not null)
            return found;
        var made = new CGlowMaterial(texture, effect.DrawOutside, effect.EnableInstancing);
        list.Add(made);
        return made;
    }

    static object? TextureOf(Visual? visual) => visual switch
    {
        SpriteView sprite => sprite.Sprite,
        RigView rig => rig.Rig,
        _ => visual?.GetType(),
    };
}
