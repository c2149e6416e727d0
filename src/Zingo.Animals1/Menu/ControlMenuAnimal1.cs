namespace Zingo.Animals1;

/// <summary>
/// A habitat menu's pages: once the scene's pictures are decoded behind the loading bar it offers the back button and
/// loads the pages one after another, each building its animals one by one; then only the first page stays, at the
/// middle. When the child picks an animal, the animal is kept and the pages go, with every other animal on them.
/// </summary>
public sealed class ControlMenuAnimal1 : Component
{
    const float UnloadWait = 999, UnloadSoon = 0.1f;

    static readonly Slot<ControlMenuAnimal1?> instance = new();

    /// <summary>The page that stays shown.</summary>
    public static int m_nMainObject => 0;

    public float m_fDistance = 2048;
    public List<MenuChild?> m_listScrollObj = [];

    Timer m_Timer = new();
    bool m_isLoadingComplete, m_isChoseAnimal, waiting;
    MenuAnimals? m_gMainAnimal;

    public event Action? OnLoadingComplete;

    public static ControlMenuAnimal1? Instance => instance.Value is { } menu && menu.IsAlive() ? menu : null;

    public bool IsLoadingComplete => m_isLoadingComplete;

    public Timer timer => m_Timer;

    /// <summary>The animal that the child picked, once one is.</summary>
    public MenuAnimals? MainAnimal => m_isChoseAnimal ? m_gMainAnimal : null;

    protected override void OnCreated() => instance.Value = this;

    protected override void OnEnabled()
    {
        if (!m_isLoadingComplete && !waiting)
            Run(WaitForPictures());
    }

    protected override void OnFirstFrame()
    {
        for (var i = 0; i < m_listScrollObj.Count; i++)
        {
            if (m_listScrollObj[i] is not { } page)
                continue;
            page.Node.LocalPosition = new(m_fDistance * (i - m_nMainObject), 0, 0);
            page.Node.IsActive = false;
        }
        m_Timer = new();
        m_Timer.SetCountDown(UnloadWait);
        CSceneTransitionManager.Instance.CloseAllTransitions(0);
    }

    protected override void OnUpdate()
    {
        m_Timer.Update(Time.Delta);
        if (m_Timer.IsJustDone())
            Scenes.ReleaseUnusedMemory();
    }

    protected override void OnDestroyed()
    {
        m_listScrollObj = [];
        if (instance.Value == this)
            instance.Value = null;
    }

    protected override void OnDisabled() => waiting = false;

    IEnumerable<Wait> WaitForPictures()
    {
        waiting = true;
        yield return Wait.Until(() => LoadingTexture.Instance is not null);
        yield return Wait.Frame;
        var loader = LoadingTexture.Instance;
        if (loader is { IsLoadingComplete: false })
        {
            var done = false;
            loader.OnLoadingComplete += () => done = true;
            yield return Wait.Until(() => done);
        }
        UIControllerAnimal.Instance?.OnShowUIBtn(false, true);
        foreach (var wait in LoadPages())
            yield return wait;
    }

    IEnumerable<Wait> LoadPages()
    {
        var count = m_listScrollObj.Count;
        foreach (var i in Enumerable.Range(m_nMainObject, count - m_nMainObject).Concat(Enumerable.Range(0, m_nMainObject)))
        {
            if (m_listScrollObj[i] is not { } page)
                continue;
            page.Node.IsActive = true;
            yield return Wait.Until(() => page.IsLoadingComplete);
            yield return Wait.Frame;
        }
        for (var i = 0; i < count; i++)
        {
            if (m_listScrollObj[i] is not { } page)
                continue;
            if (i == m_nMainObject)
                page.Node.LocalPosition = Vector3.Zero;
            else
                page.Node.IsActive = false;
        }
        OnLoadingComplete?.Invoke();
        m_isLoadingComplete = true;
        LoadingTexture.Instance?.FreeMemory(SetUnloadAssetTimer);
    }

    public void SetUnloadAssetTimer() => m_Timer.SetCountDown(UnloadSoon);

    /// <summary>Keeps the picked animal under the menu, and lets every page go with the other animals on it.</summary>
    public void OnTouch(MenuAnimals animal)
    {
        (m_gMainAnimal, m_isChoseAnimal) = (animal, true);
        animal.Node.SetParent(Node);
        for (var i = 0; i < m_listScrollObj.Count; i++)
        {
            m_listScrollObj[i]?.Node.Destroy();
            m_listScrollObj[i] = null;
        }
    }
}
