using Zingo.Hub.TopicPanels;

namespace Zingo.Hub.Practice;

/// <summary>The canvas of a practice game: the choice of the practice topic, and the two-tap way back to the menu.</summary>
public sealed class CPracticeUI : CFeatureGameUIBase
{
    public CPracticeManagerBase managerBase = null!;
    public TwoTapButton buttonHome = null!;

    /// <summary>The home button does nothing while this is off.</summary>
    public bool enableClick = true;

    /// <summary>Whether the topic panel takes its size from the collector bot's layout.</summary>
    public bool useFeatureUIConfig = true;

    protected override string StoredTopic
    {
        get => UserCache.GetPracticeTopicName();
        set => UserCache.SetPracticeTopicName(value);
    }

    public override void ResetScene() =>
        CSceneTransitionManager.Instance.DeloyTransition(managerBase.ReloadGame, SceneTransitionType.Flash);

    public void PauseVoice() => managerBase.PauseVoice();

    protected override void OnTopicChosen() => PauseVoice();

    protected override void OnCreated()
    {
        buttonHome.IsAllowed = () => enableClick;
        buttonHome.Confirmed.Listen(() =>
        {
            PauseVoice();
            FlashTo(GlobalDefine.ZINGO_SCENE_PRACTICE_MENU);
        });
    }

    protected override void OnFirstFrame()
    {
        LoadUIData(SetTopicChoiceEvent);
        var config = CConfigManager.Instance.FeatureGameConfig;
        if (useFeatureUIConfig && config?.GetGameplayResolutionInfoByName(FeatureGameName.CollectorBot) is { } layout)
            ScaleTopicPanel(layout);
    }
}
