namespace Zingo.Hub.BotGames;

/// <summary>The items of the topic that a bot game is played with.</summary>
public class BotTopicData : Component
{
    TopicLoader? loader;

    public IReadOnlyList<CTopicContentSO> TopicContentList => loader?.Items ?? [];

    /// <summary>Whether the topic is one of the common ones, whose items the games show smaller.</summary>
    public bool IsCommonTopicData => loader?.IsCommonData == true;

    public bool IsLoadingComplete => loader is { IsDone: true, HasFailed: false };

    public bool IsAnyTopicContentAvailable() => TopicContentList.Count > 0;

    public CTopicContentSO? GetRandomTopicContent() => IsAnyTopicContentAvailable() ? Rand.Pick(TopicContentList) : null;

    /// <summary>The steps that load the stored topic; with none stored, the first that is offered is stored first.</summary>
    public IEnumerable<Wait> LoadTopicData()
    {
        if (CConfigManager.Instance.FeatureGameConfig?.TopicNameList is not [var first, ..])
            return [];
        if (UserCache.GetGameTopicName() == "")
            UserCache.SetGameTopicName(first);
        loader = new(UserCache.GetGameTopicName());
        return loader.Load();
    }
}
