namespace Zingo.Common;

/// <summary>Loads the items of one topic, or for "Mix" two random items from each of up to six topics.</summary>
/// <remarks>
/// <see cref="Load"/> takes topic after topic: it waits for the pack, then adds one item a frame and reports each. A pack
/// that cannot be had ends the load with <see cref="HasFailed"/>; the items that came before it stay usable.
/// </remarks>
/// <param name="topic">A topic's name or "Mix". An empty name is the first topic.</param>
/// <param name="activity">Whose topics to look in. The bot games and the practice games use those of the cards.</param>
[Runtime]
public sealed class TopicLoader(string topic, ActivityName activity = ActivityName.CardMatching)
{
    public const int MixedTopics = 6, MixedItemsPerTopic = 2;

    readonly List<CTopicContentSO> items = [];

    /// <summary>Whether a single topic's items come in random order.</summary>
    public bool IsShuffled { get; init; }

    /// <summary>The seconds before each item of a single topic, if longer than a frame.</summary>
    public float Pause { get; init; }

    /// <summary>Called after each item has joined <see cref="Items"/>.</summary>
    public Action<CTopicContentSO>? ItemLoaded { get; init; }

    public IReadOnlyList<CTopicContentSO> Items => items;

    public bool IsMix => topic == UserCache.TOPIC_MIX;

    /// <summary>How many items there will be; known when the first arrives.</summary>
    public int ExpectedCount { get; private set; }

    /// <summary>The set of the topic that is loading, or was loaded last.</summary>
    public CActivityTopicData? TopicData { get; private set; }

    public bool IsCommonData => TopicData is not null && TopicData == CommonSet;

    /// <summary>Whether the load has ended, well or not.</summary>
    public bool IsDone { get; private set; }

    public bool HasFailed { get; private set; }

    CActivityTopicData? OwnSet => CConfigManager.Instance.GetActivityTopicByName(activity)?.TopicData;

    CActivityTopicData? CommonSet =>
        CConfigManager.Instance.ActivityGameConfig?.CommonDataConfig is { } common && common.IsCommonActivity($"{activity}")
            ? common.TopicData
            : null;

    /// <summary>The topics that the activity offers: the common ones, then its own.</summary>
    public List<string> OfferedTopics() =>
        [.. CommonSet?.GameplayData.BundleNameList ?? [], .. OwnSet?.GameplayData.BundleNameList ?? []];

    /// <summary>The steps of the load, for the caller to run or wait for in a routine of its own.</summary>
    public IEnumerable<Wait> Load()
    {
        items.Clear();
        IsDone = false;
        var topics = TopicsToLoad();
        HasFailed = topics.Count == 0;
        for (var i = 0; i < topics.Count && !HasFailed; i++)
            yield return Wait.For(LoadTopic(topics[i], topics.Count));
        IsDone = true;
    }

    List<string> TopicsToLoad()
    {
        var offered = OfferedTopics();
        if (!IsMix)
            return topic.Length > 0 ? [topic] : [.. offered.Take(1)];
        while (offered.Count > MixedTopics)
            offered.RemoveAt(Rand.Range(0, offered.Count));
        return offered;
    }

    IEnumerable<Wait> LoadTopic(string name, int topicCount)
    {
        var isCommon = CConfigManager.Instance.ActivityGameConfig?.IsTopicInCommonData($"{activity}", name) == true;
        TopicData = isCommon ? CommonSet : OwnSet;
        List<CTopicContentSO>? arrived = null;
        var pack = TopicPack.NameOf(TopicData?.GameplayData.BundleOutput, name);
        yield return Wait.For(TopicPack.Open<CTopicContentSO>(pack, records => arrived = records));
        if (arrived is null)
        {
            HasFailed = true;
            yield break;
        }
        if (IsMix || IsShuffled)
            Rand.Shuffle(arrived);
        ExpectedCount = IsMix ? topicCount * MixedItemsPerTopic : arrived.Count;
        foreach (var item in IsMix ? arrived.Take(MixedItemsPerTopic) : arrived)
        {
            yield return Wait.Seconds(IsMix ? 0 : Pause);
            items.Add(item);
            ItemLoaded?.Invoke(item);
        }
    }
}
