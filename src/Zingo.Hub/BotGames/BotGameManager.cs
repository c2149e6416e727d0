namespace Zingo.Hub.BotGames;

/// <summary>The start-up that the six games' managers share, and their switch between the item panel and play.</summary>
/// <remarks>
/// It is created before the rest of its scene, so its listeners come first. From its first frame: the topic loads,
/// <see cref="OnTopicLoaded"/>, the curtain opens, <see cref="LoadGameStatus"/>, <see cref="OnGameOpened"/>. A topic that cannot
/// be loaded sends the child back to the choice of games.
/// </remarks>
public abstract class BotGameManager<T> : CGenericSingleton<T>, IOpensTheCurtain where T : BotGameManager<T>
{
    /// <summary>What is active only in play. A game that runs on behind its item panel has none.</summary>
    public Node? Playsection;

    /// <summary>What the scene's stage tells of its play once the item panel has closed into it.</summary>
    public const string PlayPhase = "play";

    /// <summary>How long a child is idle, on the item panel or in play, before the hand shows the next move.</summary>
    public const float HintSeconds = 1.5f;

    protected BotGameManager() => WakeOrder = -1;

    /// <summary>The hint that comes back in play, for a game that names its <see cref="WaitingMove"/>.</summary>
    public IdleHand? p_IdleHand { get; private set; }

    /// <summary>The move that waits for the child in play, in the world; none while the bot is busy or nothing waits.</summary>
    protected virtual MoveHint? WaitingMove => null;

    /// <summary>Whether the game is in play, past its item panel.</summary>
    public static bool IsInPlay => StartStatus.Stored == FeatureGameStartStatus.Play;

    public Signal OnStartWithItemChoice { get; } = new();
    public Signal OnStartWithPlay { get; } = new();

    /// <summary>The index in the bot's skins of the one that the child chose.</summary>
    public int BotSkinIndex { get; set; } = 1;

    /// <summary>The data manager on the same node, or else a plain one.</summary>
    public BotTopicData Topics => field ??= Node.GetOrAttach<BotTopicData>();

    /// <summary>Opens the item panel or the play, as the stored start status says.</summary>
    public virtual void LoadGameStatus() => (StartStatus.Stored switch
    {
        FeatureGameStartStatus.ItemChoice => OnStartWithItemChoice,
        FeatureGameStartStatus.Play => OnStartWithPlay,
        _ => null,
    })?.Raise();

    public virtual void EnableGameplay() => Playsection?.IsActive = true;

    public virtual void DisableGameplay() => Playsection?.IsActive = false;

    /// <summary>The items are there and the curtain is still closed.</summary>
    protected virtual void OnTopicLoaded() { }

    /// <summary>The curtain is opening on the item panel or the play.</summary>
    protected virtual void OnGameOpened() { }

    protected override void OnCreated()
    {
        base.OnCreated();
        BotSkinIndex = UserCache.GetFeatureGameBotSkin();
        OnStartWithItemChoice.Listen(DisableGameplay);
        OnStartWithPlay.Listen(EnableGameplay);
        // The panel and the play are two stretches of the scene, which a long play weighs apart.
        OnStartWithItemChoice.Listen(() => Node.Stage!.Phase = null);
        OnStartWithPlay.Listen(() => Node.Stage!.Phase = PlayPhase);
    }

    protected override void OnFirstFrame()
    {
        CZingoUI.Instance.ResetUI();
        if (Node.Stage is { } stage)
            p_IdleHand = stage.IdleHand(HintSeconds, () => IsInPlay && Topics.IsLoadingComplete ? WaitingMove : null, "PlayHint");
        Run(LoadData(CSceneTransitionManager.Instance));
    }

    IEnumerable<Wait> LoadData(CSceneTransitionManager curtain)
    {
        yield return Wait.For(Topics.LoadTopicData());
        if (!Topics.IsLoadingComplete)
        {
            StartStatus.Store(FeatureGameStartStatus.ItemChoice);
            GameUtils.LoadScene(GlobalDefine.ZINGO_SCENE_FEATURE_GAME_TITLE_CHOICE);
            yield break;
        }
        OnTopicLoaded();
        curtain.CloseAllTransitions();
        LoadGameStatus();
        OnGameOpened();
    }
}
