namespace Zingo.Cars;

/// <summary>Keeps a shadow under one bone of the figure on its node: it slides sideways with the bone and keeps its own height.</summary>
public sealed class SetShadowWithBone : Component
{
    public Node? p_Shadow;
    public string p_NameBone = "";

    Node? m_Root;
    Vector3 m_Position;

    protected override void OnFirstFrame()
    {
        if (p_Shadow is null)
            return;
        m_Position = p_Shadow.Position;
        var view = Get<RigView>() ?? Node.GetInChildren<RigView>();
        if (view is null || string.IsNullOrEmpty(p_NameBone) || !view.Has(p_NameBone))
            return;
        var follower = new BoneFollower { View = view, Bone = p_NameBone };
        m_Root = Node.Add(p_NameBone.Replace('/', '.')).With(follower);
        follower.Follow();
    }

    protected override void OnUpdate()
    {
        if (m_Root is null || p_Shadow is null)
            return;
        p_Shadow.Position = new(m_Root.Position.X, p_Shadow.Position.Y, m_Position.Z);
    }
}

/// <summary>Shows on its node, when the scene starts, the picture that the <see cref="ImageAssetCar"/> beside it is given by name.</summary>
public sealed class SetSpriteObj : Component
{
    public string p_Asset = "";

    ImageAssetCar? m_ImageAsset;

    protected override void OnCreated() => m_ImageAsset = Get<ImageAssetCar>();

    protected override void OnFirstFrame() => SetTextAsset(p_Asset, m_ImageAsset);

    /// <summary>Gives the picture to the image, which draws it; no picture, or no image, draws nothing.</summary>
    public static void SetTextAsset(string asset, ImageAssetCar? image)
    {
        if (image is null || string.IsNullOrEmpty(asset))
            return;
        image.m_mainBinary = asset;
        image.SetTextAsset();
    }
}

/// <summary>Draws the picture or figure of its node at one sorting order, set when the scene starts.</summary>
public sealed class SortingOderChanger : Component
{
    public int p_sortingOder;

    protected override void OnFirstFrame() => Get<Visual>()?.Order = p_sortingOder;
}

/// <summary>A group of pictures that can be raised above the others and put back, or tinted together.</summary>
public sealed class SpriteHolder : Component
{
    public List<Visual> p_sprites = [];

    readonly List<int> m_saveLayer = [];

    /// <summary>Remembers each picture's order, in place of what was remembered before, and raises it by the offset.</summary>
    public void SetNewLayer(int offset)
    {
        m_saveLayer.Clear();
        foreach (var sprite in p_sprites)
        {
            m_saveLayer.Add(sprite.Order);
            sprite.Order += offset;
        }
    }

    /// <summary>Gives each picture its remembered order back; without a raise before, nothing changes.</summary>
    public void ReturnOriginLayer()
    {
        if (m_saveLayer.Count != p_sprites.Count)
            return;
        for (var i = 0; i < p_sprites.Count; i++)
            p_sprites[i].Order = m_saveLayer[i];
    }

    public void SetColor(Color color)
    {
        foreach (var sprite in p_sprites)
            sprite.Color = color;
    }
}

/// <summary>Gives a bot one of its animations, drawn at random, looping from the end of the scene's first frame.</summary>
public sealed class SetAnimBotsStart : Component
{
    public List<string> p_listAnim = [];

    RigView? m_skeAnim;

    public int m_IndexAnim { get; private set; }

    protected override void OnFirstFrame()
    {
        m_skeAnim = Get<RigView>();
        if (p_listAnim.Count == 0)
            return;
        m_IndexAnim = Rand.Range(0, p_listAnim.Count);
        ChangeAnimBots(p_listAnim[m_IndexAnim], loop: true);
    }

    /// <summary>Plays the animation once the frame has been drawn.</summary>
    public void ChangeAnimBots(string name, bool loop) => Run(Later(name, loop));

    IEnumerable<Wait> Later(string name, bool loop)
    {
        yield return Wait.EndOfFrame;
        m_skeAnim?.Play(name, loop);
    }
}
