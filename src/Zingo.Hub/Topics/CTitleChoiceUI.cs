namespace Zingo.Hub.Topics;

/// <summary>A button for each topic beside the big mix button; a tap stores the topic and opens the activity.</summary>
public sealed partial class CTitleChoiceUI : Component
{
    const float PulseScale = 1.15f, PulseSeconds = 0.25f, PauseBeforeFlash = 0.5f, PictureFadeSeconds = 0.1f;
    const float WobbleDegrees = 10, WobbleSeconds = 1;
    const int WobbleVibrations = 15;

    public Template m_PrefabContentBtn = null!;
    public Sprite m_CommonMixImg = null!, m_PaintMixImg = null!;
    public float m_RotateCoolDown = 6;

    public Node BigButton = null!, PaintBotDecor = null!;
    public Image MixBoard = null!;
    public TwoTapButton HomeButton = null!;

    readonly List<Node> m_TopicBtnGOList = [];
    readonly Timer m_Timer = new();
    CTitleChoiceManger manager = null!;
    bool m_InputEnable = true;

    public void OnClickMenu() => HomeButton.Tap();

    /// <summary>Wobbles the mix button to catch the child's eye.</summary>
    public void RotateBigButton()
    {
        ResetTimer();
        BigButton.PunchTurn(WobbleDegrees, WobbleSeconds, WobbleVibrations);
    }

    /// <summary>Whether the mix button wobbles by itself; characters that drive it switch this off.</summary>
    public void EnableTimer(bool enable) => m_Timer.IsEnabled = enable;

    public void ResetTimer() => m_Timer.SetCountDown(m_RotateCoolDown);

    protected override void OnFirstFrame()
    {
        manager = CTitleChoiceManger.Instance;
        ResetTimer();
        InitUI();
        SetupGridgroup();
        RegisterChoice(BigButton, UserCache.TOPIC_MIX);
        FixScrollContent();
        manager.LoadTopicData(OnLoadTopicComplete);
        Scenes.Refused.Listen(OnSceneRefused);
    }

    protected override void OnDestroyed() => Scenes.Refused.Forget(OnSceneRefused);

    protected override void OnUpdate()
    {
        UpdateUI();
        UpdateScroll();
        if (m_Timer.IsEnabled && m_Timer.Tick())
            RotateBigButton();
    }

    static string SceneOf(string activity) => activity switch
    {
        nameof(ActivityName.Puzzle) => GlobalDefine.ZINGO_SCENE_ACTIVITY_PUZZLE,
        nameof(ActivityName.CardMatching) => GlobalDefine.ZINGO_SCENE_ACTIVITY_MATCHING,
        nameof(ActivityName.Painting) => GlobalDefine.ZINGO_SCENE_ACTIVITY_PAINT,
        _ => GlobalDefine.ZINGO_SCENE_ACTIVITY_MENU,
    };

    static void OnClickTopic(string topic)
    {
        UserCache.SetGameTopicName(topic);
        GameUtils.LoadScene(SceneOf(UserCache.GetActivityName()));
    }

    void InitUI()
    {
        var isPainting = CTitleChoiceManger.IsPaintingGame(UserCache.GetActivityName());
        PaintBotDecor.IsActive = isPainting;
        MixBoard.Sprite = (isPainting ? m_PaintMixImg : m_CommonMixImg).Cached();

        HomeButton.IsAllowed = () => m_InputEnable;
        HomeButton.Confirmed.Listen(() =>
            Utilities.LoadSceneByNameWithTransition(GlobalDefine.ZINGO_SCENE_ACTIVITY_MENU, SceneTransitionType.Flash));
        ScrollRect.OnStopAutoScroll = EnableAutoScroll;
        NextButton.Clicked.Listen(OnClickScrollNext);
        PreviousButton.Clicked.Listen(OnClickScrollPre);
    }

    void SetupGridgroup()
    {
        if (manager.TopicData is not { } own)
            return;
        var topics = own.UIData.GetTotalBundles() + (manager.CommonData?.UIData.GetTotalBundles() ?? 0);
        for (var i = 0; i < topics; i++)
            m_TopicBtnGOList.Add(m_PrefabContentBtn.Spawn(Grid.Node));
    }

    void OnLoadTopicComplete()
    {
        var topic = manager.CachedTopicList[^1];
        if (m_TopicBtnGOList.ElementAtOrDefault(manager.CachedTopicList.Count - 1) is not { } button)
            return;
        var board = button.Find("Board")!.Require<Image>();

        // Each picture is a whole scene of the cast, too much to draw from its shapes on every frame.
        board.Sprite = topic.TopicImg?.Cached();
        Utilities.ShowImgFadeEffect(board, PictureFadeSeconds, doFadeIn: true);
        RegisterChoice(button.Named(topic.TopicName).With(new SoundSource { Clip = topic.VoiceClip }), topic.TopicName);
    }

    /// <summary>An activity that cannot be opened must not leave the child on a dead screen.</summary>
    void OnSceneRefused(string scene)
    {
        m_InputEnable = true;
        foreach (var character in Node.AllInChildren<AudioController>())
            character.UnMute();
    }

    void RegisterChoice(Node button, string topic) => button.OnTap(() => OnClickTopicBtn(button, topic));

    void OnClickTopicBtn(Node button, string topic)
    {
        if (!m_InputEnable)
            return;
        m_InputEnable = false;
        foreach (var character in Node.AllInChildren<AudioController>())
            character.Mute();
        button.Require<SoundSource>().Play();

        var rest = button.LocalScale;
        Tween.Sequence(button.ScaleTo(rest * PulseScale, PulseSeconds), button.ScaleTo(rest, PulseSeconds))
            .Wait(PauseBeforeFlash).For(button)
            .Then(() => CSceneTransitionManager.Instance.DeloyTransition(() => OnClickTopic(topic), SceneTransitionType.Flash));
    }
}
