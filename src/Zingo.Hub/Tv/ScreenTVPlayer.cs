/*
 * Reads pack and group from UserCache on its first frame, finds the pack's topics in the config
 * and starts the loader for that kind of pack. The loaders put films on the stage through Create,
 * which also hides the interval. OnClickBack, reached from the back button and from the end of
 * films, returns to the TV's scene. Where no topic matches, nothing is created and the interval
 * stays on the screen.
 */
using Zingo.Mechanics.Films;

namespace Zingo.Hub.Tv;

/// <summary>Plays the films of the pack and group that the TV's button stored, and then goes back to the TV.</summary>
public sealed partial class ScreenTVPlayer : Component, ITvPlayer, IOpensTheCurtain
{
    const string AssetDefautPath = "Prefabs";

    /// <summary>What is on the screen for as long as there is no film.</summary>
    public Node? Interval;

    CTelevisionConfig.TelevisionData? televisionConfig;
    RigView? currentPlayingSTB;
    FennimoApps m_AppName;
    string m_GroupName = "";
    /// <summary>
    /// Set by Create and not reset, it tells OnFirstFrame whether a loader has put up a film
    /// already.
    /// </summary>
    bool hasFilm;

    public ScreenTVPlayerUI UIManager => Require<ScreenTVPlayerUI>();

    public BundleDataInfo? BundleInfo { get; private set; }

    public static void PlayVoiceColor(COLOR_TYPE color) => ScreenTV_PombyColor_Old.PlayVoiceColor(color);

    public static void DestroyAndFreeMemory(Node film)
    {
        film.Destroy();
        Utilities.FreeMemory();
    }

    public void OnClickBack()
    {
        // At time scale 0 the film stands still during the transition and does not run on to its
        // end.
        currentPlayingSTB.OrNull()?.TimeScale = 0;
        Utilities.LoadSceneByNameWithTransition(GlobalDefine.ZINGO_TV, SceneTransitionType.Flash);
    }

    protected override void OnFirstFrame()
    {
        var config = CConfigManager.Instance;
        (m_AppName, m_GroupName) = (UserCache.TV_Load_STB_AppName().ToEnum(FennimoApps.None), UserCache.TV_Load_STB_GroupName());
        var runtimeAssetInfo = config.StoryboardRuntimeAssetConfig?.STBRuntimeAssetInfoList.FindLast(IsChosenPack);
        televisionConfig = config.TelevisionConfig?.ConfigList.FindLast(pack => pack.AppName == $"{m_AppName}");
        UIManager.ShowUIZingo();
        StartLoading(runtimeAssetInfo?.BundleDataInfoList ?? []);
        // Has to follow StartLoading, which may already have created a film; a loader that creates
        // one later hides the interval through Create.
        Interval?.IsActive = !hasFilm;
        // Comes last, so that the curtain opens on a film or interval already in place.
        CSceneTransitionManager.Instance.CloseAllTransitions();
    }

    bool IsChosenPack(AppRuntimeAssetInfo pack) => pack.AppName == $"{m_AppName}";

    /// <summary>Starts the pack's loader. A pack that is played as a whole has one topic; of several, the last counts.</summary>
    void StartLoading(List<BundleDataInfo> topics)
    {
        // These packs keep a topic for each group: for PombyCar with the group POLICE_CAR, the
        // topic must be named POLICE_CAR as well. For other packs the topic's name does not matter
        // here.
        var isGrouped = m_AppName is FennimoApps.PombyAnimal_1 or FennimoApps.PombyAnimal_2 or FennimoApps.PombyCar;
        if (topics.FindLast(topic => !isGrouped || topic.TopicName == m_GroupName) is not { } entry)
            return;
        BundleInfo = entry;
        var own = new Reel(entry.TopicName, entry.BundleNameArr);
        // A matching topic in the television config takes the place of the pack's own list in
        // reel. PombyABC_Old and PombyFruit go by the pack's own topic regardless.
        var onTv = televisionConfig?.DataInfoList?.FindLast(topic => !isGrouped || topic.TopicName == m_GroupName);
        var reel = onTv is null ? own : new(onTv.TopicName, onTv.BundleNameArr);
        switch (m_AppName)
        {
            case FennimoApps.PombyShape or FennimoApps.PombyAnimal_1 or FennimoApps.PombyAnimal_2:
                ProcessLoadSTB(reel);
                break;
            case FennimoApps.PombyABC_Old:
                ProcessLoadSTB(own);
                break;
            case FennimoApps.PombyColor:
                ProcessLoadSTB_Color(topics);
                break;
            case FennimoApps.Pomby123_Old:
                Run(ProcessLoadSTB_123_Old(reel));
                break;
            case FennimoApps.Pomby123_New:
                Run(ProcessLoadSTB_123_New(topics));
                break;
            case FennimoApps.PombyCar:
                Run(ProcessLoadSTB_Car(reel));
                break;
            case FennimoApps.PombyFruit:
                // The group picks the film here and not the topic: the loader joins the topic's
                // name and the fruit's into the name of the film.
                ProcessLoadSTB_Fruit(own.Topic, m_GroupName);
                break;
        }
    }

    /// <summary>Puts a film on the screen, or in waiting.</summary>
    Node Create(Template template, bool isShown = true)
    {
        hasFilm = true;
        Interval?.IsActive = false;
        var film = template.Create();
        film.IsActive = isShown;
        return World.Stage.Add(film);
    }

    /// <summary>The films of one topic, in playing order.</summary>
    sealed record Reel(string? Topic, string[]? Names)
    {
        /// <summary>
        /// Null names give an empty array, so that a loader finds nothing to play and does not
        /// fail.
        /// </summary>
        public string[] Paths => Array.ConvertAll(Names ?? [], name => Utilities.CombinePathSafely(AssetDefautPath, Topic, name));
    }
}
