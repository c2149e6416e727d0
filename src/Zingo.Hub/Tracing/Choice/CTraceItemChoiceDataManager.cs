namespace Zingo.Hub.Tracing.Choice;

/// <summary>Loads the figures of the chosen family, one a frame, and knows the two screens' cameras.</summary>
sealed class CTraceItemChoiceDataManager() : OnDemandSingleton<CTraceItemChoiceDataManager>("DataManager", OnLoadType.DESTROY)
{
    public Camera TopicCamera = null!, ContentCamera = null!;

    readonly List<CTraceUISO> m_CachedUIContentList = [];
    CActivityTopicData? m_TopicData;
    Routine? loading;

    public IReadOnlyList<CTraceUISO> CachedUIContentList => m_CachedUIContentList;

    /// <summary>How many items there will be; known before the first arrives.</summary>
    public int TotalAssetsInBundle { get; private set; }

    /// <summary>The item that a cell's index stands for in the endless list, unless it has yet to arrive.</summary>
    public CTraceUISO? ItemAt(int index)
    {
        int loaded = m_CachedUIContentList.Count;
        bool isToCome = Math.Abs(index) >= loaded && Math.Abs(index) < TotalAssetsInBundle;
        return loaded == 0 || isToCome ? null : m_CachedUIContentList[Utilities.Module(index, loaded)];
    }

    /// <param name="itemLoaded">Called after each item.</param>
    public void LoadUIContent(Action itemLoaded)
    {
        StopLoadingData();
        loading = Run(LoadDataAsync(itemLoaded));
    }

    public void StopLoadingData() => loading?.Stop();

    protected override void OnCreated()
    {
        base.OnCreated();
        var activity = UserCache.GetActivityName().ToEnum(ActivityName.Tracing);
        m_TopicData = CConfigManager.Instance.GetActivityTopicByName(activity)?.TopicData;
    }

    IEnumerable<Wait> LoadDataAsync(Action itemLoaded)
    {
        if (m_TopicData is null)
            yield break;
        m_CachedUIContentList.Clear();
        var request = AssetPack.Fetch(TopicPack.NameOf(m_TopicData.UIData.BundleOutput, UserCache.GetTraceItemTopic()));
        yield return Wait.For(request);
        TotalAssetsInBundle = request.Result?.Count ?? 0;
        foreach (object asset in request.Result ?? [])
        {
            yield return Wait.Frame;
            if (asset is not CTraceUISO item)
            {
                Log.Error("Trace UI content is null!");
                continue;
            }
            m_CachedUIContentList.Add(item);
            itemLoaded();
        }
    }
}
