namespace Zingo.Common;

/// <summary>
/// Gives the figure on its node its rig once the scene is ready for it, and then plays its animations by number.
/// </summary>
/// <remarks>The figure is built at the first frame, when the scene's loader has come far enough, or on request.</remarks>
public class SpineCreateRuntime : Component
{
    /// <summary>The rig to show.</summary>
    public Rig? asset;

    /// <summary>Zero counts as one.</summary>
    public float m_fScale = 1;

    /// <summary>The animation to start with; afterwards the last one set through this component.</summary>
    public string m_AnimationName = "";

    /// <summary>The figure's order, unless it is zero.</summary>
    public int m_OrderInLayer;

    public bool m_isLoop;

    /// <summary>
    /// Whether to wait for the pictures of <see cref="m_ListIDTex"/> from the scene's <see cref="LoadingTexture"/>.
    /// </summary>
    public bool m_GetTexFromLoading;

    public bool m_isManualCreate;
    public List<int> m_ListIDTex = [];

    /// <summary>The animations by number; left empty, the rig's own.</summary>
    public List<string> m_ListAnimationName = [];

    /// <summary>The slots by number; left empty, the rig's own.</summary>
    public List<string> m_ListSlotsName = [];

    public int ChoseAnimation;

    /// <summary>Raised after each build, once <see cref="IsCreated"/> is set.</summary>
    public event Action? OnFinish;

    /// <summary>Whether the figure has been built.</summary>
    public new bool IsCreated { get; private set; }

    public RigView SkeAnimation => field ??= Node.GetOrAttach<RigView>();

    public List<string> ListAnimation => m_ListAnimationName;

    public List<int> ListIDTex => m_ListIDTex;

    public int OrderInLayer { get => m_OrderInLayer; set => m_OrderInLayer = value; }

    public string AnimationName { get => m_AnimationName; set => m_AnimationName = value; }

    public int Chose_Animation { get => ChoseAnimation; set => ChoseAnimation = value; }

    public bool IsLoop { get => m_isLoop; set => m_isLoop = value; }

    /// <summary>The number of the animation that is playing; zero if it is not in the list.</summary>
    public int CurrentAnimation => Math.Max(0, m_ListAnimationName.IndexOf(SkeAnimation.Animation ?? ""));

    /// <summary>The highest number of an animation.</summary>
    public int TotalAnimation => m_ListAnimationName.Count - 1;

    public string GetAnimationName(int number) => m_ListAnimationName[number];

    public bool CompareAnimationName(string name, int number) => name == m_ListAnimationName[number];

    public void GetSlotsName(out List<string> names) => names = m_ListSlotsName;

    /// <summary>
    /// Plays an animation by its number. One that is playing already restarts only with <paramref name="useSetAnimation"/>.
    /// </summary>
    public void ChangeAnimation(int number, bool useSetAnimation, bool loop, bool resetSlots = false, bool resetBones = false)
    {
        if (number < 0 || number > TotalAnimation)
        {
            Log.Info("Wrong value");
            return;
        }
        Prepare(loop, resetSlots, resetBones);
        (ChoseAnimation, m_AnimationName) = (number, m_ListAnimationName[number]);
        if (useSetAnimation)
            SkeAnimation.Play(m_AnimationName, loop);
        else
            SkeAnimation.Animation = m_AnimationName;
    }

    /// <summary>Plays an animation from its start.</summary>
    public void ChangeAnimation(string name, bool loop, bool resetSlots = false, bool resetBones = false)
    {
        SkeAnimation.Clear();
        Prepare(loop, resetSlots, resetBones);
        SkeAnimation.Animation = m_AnimationName = name;
    }

    /// <summary>Builds the figure. One that waits for the loader is hidden, and the caller shows it again.</summary>
    public void ManualCreate(params IEnumerable<int> textureNumbers)
    {
        m_ListIDTex = [.. textureNumbers];
        if (m_GetTexFromLoading)
            SkeAnimation.Hidden = true;
        Begin();
    }

    /// <summary>Lets go of the figure's pictures: nothing shows afterwards.</summary>
    public void DeleteTexture() => SkeAnimation.Hidden = true;

    protected override void OnCreated()
    {
        if (m_ListAnimationName is [])
            m_ListAnimationName = [.. asset?.AnimationNames ?? []];
        if (m_ListSlotsName is [])
            m_ListSlotsName = [.. asset?.SlotNames ?? []];
        if (!m_isManualCreate && !m_GetTexFromLoading)
            ApplyOrder();
    }

    protected override void OnFirstFrame()
    {
        if (m_isManualCreate)
            return;
        if (m_GetTexFromLoading)
            Begin();
        else
            Build();
    }

    protected override void OnDestroyed() => LoadingTexture.Instance?.OnLoadStepbyStep -= OnPictureLoaded;

    void Begin()
    {
        if (m_GetTexFromLoading && LoadingTexture.Instance is { IsLoadingComplete: false } loader)
        {
            m_ListIDTex.Sort();
            loader.OnLoadStepbyStep += OnPictureLoaded;
            return;
        }
        ApplyOrder();
        Build();
    }

    void OnPictureLoaded(int number)
    {
        if (number < m_ListIDTex.LastOrDefault())
            return;
        LoadingTexture.Instance?.OnLoadStepbyStep -= OnPictureLoaded;
        ApplyOrder();
        Build();
    }

    void ApplyOrder()
    {
        if (m_OrderInLayer != 0)
            SkeAnimation.Order = m_OrderInLayer;
        SkeAnimation.SortingLayerId = 0;
    }

    void Build()
    {
        if (m_fScale == 0)
            m_fScale = 1;
        var figure = SkeAnimation;
        (figure.IsEnabled, figure.Rig, figure.Loop) = (true, asset, m_isLoop);
        if (m_fScale != 1)
            figure.Height = asset?.Bounds.Height * m_fScale;
        figure.Animation = m_AnimationName;
        IsCreated = true;
        OnFinish?.Invoke();
    }

    void Prepare(bool loop, bool resetSlots, bool resetBones)
    {
        if (resetSlots)
            SkeAnimation.ResetSlots();
        if (resetBones)
            SkeAnimation.ResetBones();
        SkeAnimation.Loop = loop;
    }
}
