namespace Zingo.Animals1;

/// <summary>One page of a habitat menu: once the pictures are decoded it builds its animals one after another, a frame apart.</summary>
public sealed class MenuChild : Component
{
    public List<SpineCreateRuntime> m_ListSpine = [];
    public Node? m_BG;

    bool m_isLoadingComplete, waiting;

    public event Action? OnLoadingComplete;

    public bool IsLoadingComplete => m_isLoadingComplete;

    /// <summary>The animals on the page.</summary>
    public IEnumerable<MenuAnimals> Animals => m_ListSpine.Select(spine => spine.Node.Get<MenuAnimals>()).OfType<MenuAnimals>();

    protected override void OnCreated() => m_ListSpine.ForEach(spine => spine.Node.IsActive = false);

    protected override void OnEnabled()
    {
        if (!m_isLoadingComplete && !waiting)
            Run(Load());
    }

    /// <summary>A page put away while it waits starts waiting again when it is shown.</summary>
    protected override void OnDisabled() => waiting = false;

    IEnumerable<Wait> Load()
    {
        waiting = true;
        yield return Wait.Until(() => LoadingTexture.Instance is not null);
        yield return Wait.Frame;
        if (LoadingTexture.Instance is { IsLoadingComplete: false } loader)
        {
            var done = false;
            loader.OnLoadingComplete += () => done = true;
            yield return Wait.Until(() => done);
        }
        foreach (var spine in m_ListSpine)
        {
            spine.Node.IsActive = true;
            yield return Wait.Until(() => spine.IsCreated);
            yield return Wait.Frame;
        }
        OnLoadingComplete?.Invoke();
        m_isLoadingComplete = true;
    }
}
