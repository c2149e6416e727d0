using Zingo.Mechanics.Effects;
using Zingo.Mechanics.Puzzles;

namespace Zingo.Numbers.Old;

/// <summary>Shows a picture and starts its animation a while after it is made; the scene keeps both off until then.</summary>
sealed class DelayAnim : Component
{
    public float m_fDelayTime;
    public Image? m_uiImage;
    public Animator? m_Animator;

    protected override void OnCreated() => After(m_fDelayTime, () =>
    {
        m_uiImage?.IsEnabled = true;
        m_Animator?.IsEnabled = true;
    });
}

/// <summary>Keeps its node on a target's x and y, at z 0: once, a hundredth of a second after its first frame, and while asked, every frame.</summary>
sealed class UpdateFolowPos : Component
{
    const float FirstDelay = 0.01f;

    public Node? m_PosTarget;
    public bool m_IsUpdate;
    public Vector2 m_PosActive;

    protected override void OnFirstFrame()
    {
        if (m_PosTarget is not null)
            After(FirstDelay, Follow);
    }

    protected override void OnUpdate()
    {
        if (m_IsUpdate)
            Follow();
    }

    void Follow()
    {
        if (m_PosTarget is not { } target || !target.IsAlive())
            return;
        m_PosActive = target.XY;
        Node.Position = new(m_PosActive, 0);
    }
}

/// <summary>A glow that starts hidden and, when played, comes up to its own colour over half its life.</summary>
sealed class LightGlowEffect : Component
{
    public float liveTime = 1;
    public SpriteView img_1 = null!;
    public SpriteView? img_2;
    public Color fullColor, hideColor;

    protected override void OnFirstFrame()
    {
        fullColor = img_1.Color;
        hideColor = fullColor.WithAlpha(0);
        img_1.Color = hideColor;
        img_2?.Color = hideColor;
    }

    public void PlayEffect() => Tween.Value(() => img_1.Color.A, fullColor.A, liveTime * 0.5f, alpha => img_1.Color = fullColor.WithAlpha(alpha)).For(this);
}

/// <summary>Every touch that comes down on its node makes a copy of the particle there, which is gone 1.5 s later.</summary>
sealed class TouchParticle : Component, IPressHandler
{
    public const float Lifetime = 1.5f;

    public Node m_gParticle = null!;

    public void OnPress(Pointer pointer)
    {
        var world = Camera.Main.ScreenToWorld(pointer.Position);
        var copy = m_gParticle.Copy(Node.Stage, new(world.X, world.Y, m_gParticle.Position.Z));
        copy.GetOrAttach<AutoDestroy>().SetTimeDestroy(Lifetime);
        copy.IsActive = true;
    }

    /// <summary>A touch area over the whole view, under which a tap of stars comes up at every touch.</summary>
    public static TouchParticle Over(Node parent, Node particle) =>
        parent.Add("TouchParticle").Box(Screen.Width * 2, Screen.Height * 2).Attach(new TouchParticle { m_gParticle = particle });
}

/// <summary>Plays its sound at every click of its button.</summary>
sealed class TapSfx : Component
{
    public SoundSource sfx = null!;

    protected override void OnCreated() => Require<Button>().Clicked.Listen(() => sfx.Play());
}

/// <summary>A named run of bytes kept as content, such as an encoded picture.</summary>
sealed record TextAsset(string name, byte[] bytes)
{
    /// <summary>The bytes of a content file, by its path with its extension; none if there is no such file.</summary>
    public static TextAsset? Load(string path) =>
        Catalog.Current.FindFile(Path.ChangeExtension(path, null), Path.GetExtension(path)) is { } file ? new(Path.GetFileNameWithoutExtension(path), file.ReadBytes()) : null;
}

/// <summary>
/// A sprite whose pictures are kept as encoded PNG or JPEG bytes: on its first frame it decodes each into a texture of its
/// own and shows the first, whole, about its pivot, a unit a pixel, under the first picture's name.
/// </summary>
sealed class ImageTextAsset : Component
{
    public Vector2 m_Pivot = new(0.5f);
    public List<TextAsset>? m_listImageText;
    public SpriteView? m_MainSprite;
    public List<Texture> m_listTexture = [];
    public string m_sName = "";

    public string SpriteName => m_sName;

    protected override void OnFirstFrame() => Init();

    public void Init()
    {
        m_MainSprite = Get<SpriteView>();
        if (m_listImageText is not [var first, ..])
            return;
        m_listTexture = [.. m_listImageText.Select(asset => Texture.Decode(asset.bytes)).OfType<Texture>()];
        if (m_listTexture is not [var picture, ..])
            return;
        m_MainSprite?.Sprite = Sprite.From(picture).Pivoted(m_Pivot.X, m_Pivot.Y);
        m_sName = first.name;
    }

    protected override void OnDestroyed() => m_listTexture.ForEach(texture => texture.Dispose());
}

/// <summary>Gives its node's picture a texture decoded from bytes, or switches the picture off.</summary>
sealed class MaterialTextAssetNumber : Component
{
    public TextAsset? m_Texture;
    public bool m_Enable = true;
    public SpriteView? m_mainRenderer;

    Texture? texture;

    protected override void OnCreated()
    {
        m_mainRenderer = Get<SpriteView>();
        if (!m_Enable)
        {
            m_mainRenderer?.IsEnabled = false;
            return;
        }
        if (m_Texture is { } asset && Texture.Decode(asset.bytes) is { } decoded)
            m_mainRenderer?.Sprite = Sprite.From(texture = decoded);
    }

    protected override void OnDestroyed() => texture?.Dispose();
}

/// <summary>Hands its pixels to a world unit to the tiled background on its own node, when there is one, as it is made.</summary>
sealed class TilingBGToolControllVariables : Component
{
    public int m_PixelPerUnit = 1;

    protected override void OnCreated() => Node.Get<CTilingBGHandler>()?.PixelPerUnit = m_PixelPerUnit;
}
