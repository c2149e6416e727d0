namespace Zingo.ShapesColors.Shared;

/// <summary>A picture kept as the bytes of an image file, under the file's name.</summary>
public sealed record ImageText(string name, byte[] bytes);

/// <summary>A page of a figure's pictures, which is handed its picture when the figure is put together.</summary>
public sealed class FigurePage
{
    public Texture? mainTexture;
}

/// <summary>
/// Puts a figure together as its node is made: its rig, and its page pictures decoded from the bytes of image files; then
/// it starts the first animation and raises <see cref="OnFinish"/>.
/// </summary>
/// <remarks>
/// Order of events: creation (the figure found and switched on, each page picture decoded and named after its file without
/// ".png") → first frame (<see cref="Create"/>: page i gets picture i, the rig is set at its scale, the first animation
/// starts from its first frame, the pose is reset) → <see cref="OnFinish"/>. Subscribers added after that are not called.
/// </remarks>
public sealed class SpineCreateRuntimeOld : Component
{
    /// <summary>Raised once the figure stands.</summary>
    public event Action? OnFinish;

    /// <summary>The figure's scale; zero counts as one.</summary>
    public float m_fScale;

    /// <summary>The figure's skeleton, with its joints, slots and animations.</summary>
    public Rig? m_JsonFile;

    /// <summary>One page per picture, in the order of <see cref="m_listTextureAsset"/>.</summary>
    public List<FigurePage> m_listMaterial = [];

    public List<ImageText> m_listTextureAsset = [];

    /// <summary>The animation that starts once the figure stands.</summary>
    public string m_AnimationName = "";

    /// <summary>The decoded page pictures, in the order of <see cref="m_listTextureAsset"/>.</summary>
    public List<Texture> m_listTexture = [];

    /// <summary>The rig that the figure was given.</summary>
    public Rig? asset;

    public RigView m_Animation = null!;

    /// <summary>A picture's name: its file's name with every ".png" taken out.</summary>
    public static string PageName(string file) => file.Replace(".png", "", StringComparison.Ordinal);

    protected override void OnCreated()
    {
        m_Animation = Node.GetOrAttach<RigView>();
        m_Animation.IsEnabled = true;
        foreach (var picture in m_listTextureAsset)
        {
            var texture = Texture.Decode(picture.bytes) ?? new Texture(2, 2);
            texture.Name = PageName(picture.name);
            m_listTexture.Add(texture);
        }
    }

    protected override void OnFirstFrame() => Create();

    protected override void OnDestroyed() => m_listTexture.ForEach(texture => texture.Dispose());

    public void Create()
    {
        if (m_fScale == 0)
            m_fScale = 1;
        asset = m_JsonFile;
        foreach (var (i, page) in m_listMaterial.Index())
            page.mainTexture = i < m_listTexture.Count ? m_listTexture[i] : null;
        m_Animation.Clear();
        m_Animation.Rig = asset;
        m_Animation.Height = m_fScale == 1 ? null : asset?.Bounds.Height * m_fScale;
        m_Animation.Animation = "";
        m_Animation.Animation = m_AnimationName;
        m_Animation.ResetPose();
        OnFinish?.Invoke();
    }

    /// <summary>Puts the figure back in its rest pose, playing its first animation again or none.</summary>
    public void PlayAnimation(bool play)
    {
        m_Animation.ResetPose();
        m_Animation.Animation = "";
        if (play)
            m_Animation.Animation = m_AnimationName;
    }
}

/// <summary>Takes the pictures off the pages of the figure on its node when the node goes.</summary>
public sealed class SetNullMaterialsSpineCreateRunTime : Component
{
    protected override void OnDestroyed() => Get<SpineCreateRuntimeOld>()?.m_listMaterial.ForEach(page => page.mainTexture = null);
}

/// <summary>Takes the picture off the sprite on its node when the node goes.</summary>
public sealed class MaterialSetNone : Component
{
    protected override void OnDestroyed() => Get<SpriteView>()?.Sprite = null;
}

/// <summary>Gives the sprite on its node a picture of its own, decoded from the bytes of an image file, as it is made.</summary>
public sealed class MaterialTextAsset : Component
{
    public ImageText? m_Texture;
    public SpriteView? m_mainRenderer;

    Texture? texture;

    protected override void OnCreated()
    {
        m_mainRenderer = Get<SpriteView>();
        if (m_Texture is not null && Texture.Decode(m_Texture.bytes) is { } decoded)
            m_mainRenderer?.Sprite = Sprite.From(texture = decoded).Sized(m_mainRenderer.Sprite?.Size.X);
    }

    protected override void OnDestroyed() => texture?.Dispose();
}

/// <summary>Colours the whole figure on its node, at the start when <see cref="runOnStart"/> is set.</summary>
public sealed class SpineUtilities : Component
{
    public Color initColor = Color.White;
    public bool runOnStart;
    public RigView? skeAnim;

    protected override void OnFirstFrame()
    {
        skeAnim = Get<RigView>();
        if (runOnStart)
            Setup();
    }

    public void Setup() => skeAnim?.SetSlotColors(initColor);
}

/// <summary>Shows a second background once the figure on its node has played past a frame, counted at 30 a second.</summary>
public sealed class SpineTwoBG : Component
{
    public const float FramesPerSecond = 30;

    /// <summary>Hidden until the frame is passed.</summary>
    public Node? m_BG;

    /// <summary>The frame after which it shows.</summary>
    public float frame;

    public RigView? m_mainSkeleton;
    public bool changeBG;

    /// <summary>The frame of the animation now.</summary>
    public float frameTest;

    protected override void OnFirstFrame() => m_mainSkeleton = Get<RigView>();

    protected override void OnUpdate()
    {
        if (changeBG || m_mainSkeleton?.Current is not { } playing)
            return;
        frameTest = playing.AnimationTime * FramesPerSecond;
        if (frame >= frameTest)
            return;
        m_BG?.IsActive = true;
        changeBG = true;
    }
}
