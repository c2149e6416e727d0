using Zingo.Hub.TopicPanels;

namespace Zingo.Hub.BotGames;

/// <summary>
/// The canvas of a bot game: the item panel with its skins and GO, the two-tap back button and the topic choice.
/// </summary>
public abstract class BotGameCanvas<TManager>(FeatureGameName game) : CFeatureGameUIBase where TManager : BotGameManager<TManager>
{
    const float CoverAlpha = 0.5f;

    public Node m_ItemPanel = null!;
    public Node m_GOBtn = null!;
    public GridLayout m_SkinGridGroup = null!;
    public TwoTapButton m_BackBtn = null!;

    /// <summary>The bot on the item panel's board.</summary>
    public RigView? m_SkeGraphic;

    /// <summary>The index of the highlighted skin button.</summary>
    public int ButtonActiveIndex { get; private set; }

    public IReadOnlyList<Node> SkinBtnList => m_SkinGridGroup.Node.Children;

    // What each card's bot plays while its card is the chosen one.
    readonly Dictionary<RigView, string> cardIdles = [];

    /// <summary>What the item panel waits for: the tap on GO, while the panel is up and nothing covers it.</summary>
    public MoveHint? PanelMove => m_ItemPanel.IsActiveInScene && !m_TopicChoicePanel.IsActiveInScene && AcceptsTaps
        ? MoveHint.Tap(m_GOBtn)
        : null;

    protected static TManager Manager => BotGameManager<TManager>.Instance!;

    public void OnClickSkin(int button)
    {
        AudioManager.Play("Take");
        ChooseSkin(button);
        SelectBotSkin(button);
    }

    /// <summary>Highlights one skin button and veils the others. Only the chosen card's bot breathes; the others stand at rest.</summary>
    public virtual void SelectBotSkin(int button)
    {
        ButtonActiveIndex = button;
        foreach (var (index, node) in SkinBtnList.Index())
        {
            node["Outline"].IsActive = index == button;
            node.Find("Cover")?.Require<Image>().Alpha = index == button ? 0 : CoverAlpha;
            if (node.Find("Bot")?.Get<RigView>() is { } bot)
                Breathe(bot, index == button);
        }
    }

    /// <summary>Dresses the bot on the board in an entry of its skins, and makes that the game's skin too.</summary>
    public void ChangeBotSkin(int skinIndex)
    {
        m_SkeGraphic?.WearSkin(skinIndex);
        Manager.BotSkinIndex = skinIndex;
        UserCache.SetFeatureGameBotSkin(skinIndex);
    }

    public void OnClickGO()
    {
        SwitchTo(FeatureGameStartStatus.Play);
        m_BackBtn.Disarm();
        AudioManager.Play("Bonus-Item");
    }

    /// <summary>What a skin button chooses. Entry 0 of the skins is the undressed bot, which is never offered.</summary>
    protected virtual void ChooseSkin(int button) => ChangeBotSkin(button + 1);

    /// <summary>GO, or the way back to the item panel; a game's extras go before or after it.</summary>
    protected virtual void SwitchTo(FeatureGameStartStatus status)
    {
        StartStatus.Store(status);
        Manager.LoadGameStatus();
    }

    protected virtual void SetupScreenResolution(GamePlayResolutionInfo layout)
    {
        layout.Apply(layout.CanvasScaleMatchArr, match => Require<Canvas>().Match = match);
        layout.Apply(layout.CellSpacingArr, spacing => m_SkinGridGroup.Spacing = spacing);
        ScaleTopicPanel(layout);
    }

    protected override void OnTopicChosen() => StartStatus.Store(FeatureGameStartStatus.Play);

    protected override void OnCreated()
    {
        LoadUIData(SetTopicChoiceEvent);
        if (CConfigManager.Instance.FeatureGameConfig?.GetGameplayResolutionInfoByName(game) is { } layout)
            SetupScreenResolution(layout);
        m_BackBtn.IsAllowed = () => AcceptsTaps;
        m_BackBtn.Confirmed.Listen(GoBack);
        Manager.OnStartWithItemChoice.Listen(() => ShowItemPanel(true));
        Manager.OnStartWithPlay.Listen(() => ShowItemPanel(false));
    }

    protected override void OnFirstFrame() => SelectBotSkin(ButtonActiveIndex);

    void Breathe(RigView bot, bool breathes)
    {
        if (bot.Animation is { } idle)
            cardIdles.TryAdd(bot, idle);
        if (!breathes)
        {
            bot.Clear();
            bot.ResetBones();
        }
        else if (cardIdles.TryGetValue(bot, out var own))
            bot.Animation = own;
    }

    void ShowItemPanel(bool show) => (m_ItemPanel.IsActive, m_TopicChoiceBtn.IsActive) = (show, !show);

    void GoBack()
    {
        switch (StartStatus.Stored)
        {
            case FeatureGameStartStatus.ItemChoice:
                FlashTo(GlobalDefine.ZINGO_SCENE_FEATURE_GAME_TITLE_CHOICE);
                break;
            case FeatureGameStartStatus.Play:
                m_BackBtn.DisarmAfterFeedback();
                SwitchTo(FeatureGameStartStatus.ItemChoice);
                break;
        }
    }
}
