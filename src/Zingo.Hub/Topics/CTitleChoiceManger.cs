namespace Zingo.Hub.Topics;

/// <summary>Sets the topic choice's characters and music for the chosen activity, and loads its topics.</summary>
public sealed class CTitleChoiceManger() : OnDemandSingleton<CTitleChoiceManger>("TitleChoiceManger", OnLoadType.DESTROY), IOpensTheCurtain
{
    public List<Node> P_DooDoos = [], p_Bats = [];

    readonly List<CTopicUISO> cachedTopics = [];

    /// <summary>The activity's own topics.</summary>
    public CActivityTopicData? TopicData { get; private set; }

    /// <summary>The common topics, if the activity offers them.</summary>
    public CActivityTopicData? CommonData { get; private set; }

    /// <summary>The topics that have arrived so far: the activity's own, then the common ones.</summary>
    public IReadOnlyList<CTopicUISO> CachedTopicList => cachedTopics;

    public static bool IsPuzzleGame(string activity) => activity == nameof(ActivityName.Puzzle);

    public static bool IsCardMatchingGame(string activity) => activity == nameof(ActivityName.CardMatching);

    public static bool IsPaintingGame(string activity) => activity == nameof(ActivityName.Painting);

    public static void PlayMusic(SoundSource music)
    {
        music.Loop = true;
        music.Play();
    }

    /// <summary>Reports each topic as it arrives, and opens the curtain at the end whatever became of them.</summary>
    public void LoadTopicData(Action onLoadTopicComplete) => Run(LoadTopics(onLoadTopicComplete));

    protected override void OnCreated()
    {
        base.OnCreated();
        if (!IsInstance)
            return;
        CZingoUI.Instance.ResetUI();
        EffectTapScreenManager.Instance?.TurnOnAutoInit();

        var activity = UserCache.GetActivityName();
        P_DooDoos.ForEach(doodoo => doodoo.IsActive = IsPuzzleGame(activity));
        p_Bats.ForEach(bat => bat.IsActive = IsCardMatchingGame(activity));
        if (MusicFor(activity) is { } child && Node.Find(child)?.Get<SoundSource>() is { } music)
            PlayMusic(music);

        var config = CConfigManager.Instance;
        TopicData = config.GetActivityTopicByName(activity.ToEnum(ActivityName.None))?.TopicData;
        if (config.ActivityGameConfig?.CommonDataConfig is { } common && common.IsCommonActivity(activity))
            CommonData = common.TopicData;
    }

    static string? MusicFor(string activity) =>
        IsPuzzleGame(activity) ? "BG_Music_Puzzle"
        : IsCardMatchingGame(activity) || IsPaintingGame(activity) ? "BG_Music_CardMatching"
        : null;

    IEnumerable<Wait> LoadTopics(Action onLoadTopicComplete)
    {
        var curtains = CSceneTransitionManager.Instance;
        foreach (var set in new[] { TopicData, CommonData })
        {
            if (set?.UIData.GetTotalBundles() is null or 0)
                continue;
            yield return Wait.For(TopicPack.OpenChoices(set.UIData.BundleOutput, topics => topics.ForEach(topic =>
            {
                cachedTopics.Add(topic);
                onLoadTopicComplete();
            })));
        }
        curtains.CloseAllTransitions();
    }
}
