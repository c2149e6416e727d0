namespace Zingo.Hub.TopicPanels;

/// <summary>
/// The canvas of a game that is played with a topic: it offers the topics, and restarts the game with the chosen one.
/// </summary>
/// <remarks>
/// <see cref="TopicPanelBuilding.TopicChoice"/> builds its parts. A derived canvas calls <see cref="LoadUIData"/> with
/// <see cref="SetTopicChoiceEvent"/> as it starts. A tap on a board: the topic's voice, <see cref="OnTopicChosen"/>, the panel
/// closes, and half a second later <see cref="ResetScene"/>.
/// </remarks>
public abstract partial class CFeatureGameUIBase : Component
{
    public const string FarmVoice = "Voice-Animals";

    const float ResetDelay = 0.5f;

    public Node m_TopicContentPanel = null!;
    public Image m_TopicChoiceImg = null!;

    /// <summary>The pictures for the topic button, each with its topic's name in its own.</summary>
    public List<Sprite> m_TopicSprList = [];

    protected IReadOnlyList<CTopicUISO> m_TopicContentList = [];

    /// <summary>Where the chosen topic is kept; empty while there is none.</summary>
    protected virtual string StoredTopic
    {
        get => UserCache.GetGameTopicName();
        set => UserCache.SetGameTopicName(value);
    }

    /// <summary>Loads the topics' records. If they cannot be had it never calls back, and the panel stays unfilled.</summary>
    public void LoadUIData(Action loaded)
    {
        m_TopicContentList = [];
        if (CConfigManager.Instance.FeatureGameConfig is not { TopicNameList.Count: > 0 } config)
            return;
        Run(TopicPack.OpenChoices(config.TopicUIData.TopicBundleOutputPath, records =>
        {
            m_TopicContentList = records;
            loaded();
        }));
    }

    /// <summary>
    /// Fills and wires the boards, if there is one for each record. With no topic chosen yet it chooses the first.
    /// </summary>
    public virtual void SetTopicChoiceEvent()
    {
        if (m_TopicContentList.Count == 0 || m_TopicContentPanel.Children.Count != m_TopicContentList.Count)
            return;
        if (StoredTopic == "")
            StoredTopic = m_TopicContentList[0].TopicName;
        SetTopicContentImg(StoredTopic);
        foreach (var (slot, topic) in m_TopicContentPanel.Children.Zip(m_TopicContentList))
        {
            AudioManager.Instance.AddAudioClip(topic.VoiceClip);
            // Each picture is a whole scene of the cast, too much to draw from its shapes in every frame while the panel scales.
            slot["BoardMask/Board"].Require<Image>().Sprite = topic.TopicImg.Cached();
            slot["OutlineImg"].IsActive = topic.TopicName == StoredTopic;
            var clicked = slot["BoardMask"].Require<Button>().Clicked;
            clicked.ForgetListeners();
            clicked.Listen(() => OnClickTopic(topic));
        }
    }

    /// <summary>Shows a topic's picture on the topic button.</summary>
    public virtual void SetTopicContentImg(string topicName)
    {
        if (GetTopicSpr(topicName) is not { } picture)
        {
            Log.Error(topicName);
            return;
        }
        m_TopicChoiceImg.Node.Size(picture.Size);
        m_TopicChoiceImg.Sprite = picture;
    }

    public Sprite? GetTopicSpr(string topicName) => m_TopicSprList.Find(picture => picture.Name.Contains(topicName));

    /// <summary>Loads the canvas's own scene anew.</summary>
    public virtual void ResetScene() => FlashTo(Node.Stage!.Scene!.Name);

    protected static void FlashTo(string scene) =>
        CSceneTransitionManager.Instance.DeloyTransition(() => GameUtils.LoadScene(scene), SceneTransitionType.Flash);

    /// <summary>What else a tap on a board does, once its topic is stored.</summary>
    protected abstract void OnTopicChosen();

    protected override void OnDestroyed()
    {
        Scheduler.Kill(GameUtils.CanBeKilled);

        // The panel can be opened again while the scene is already on its way out.
        ResumeGame();
    }

    void OnClickTopic(CTopicUISO topic)
    {
        if ((topic.TopicName == TopicNames.Farm ? FarmVoice : topic.VoiceClip?.Name) is { } voice)
            AudioManager.Play(voice);
        StoredTopic = topic.TopicName;
        OnTopicChosen();
        OnClickTopicCloseBtn();
        GameUtils.DelayCallBackMEC(ResetDelay, ResetScene);
    }
}
