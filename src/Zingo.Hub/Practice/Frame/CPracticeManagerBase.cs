namespace Zingo.Hub.Practice;

/// <summary>What the three practice games share: they load the practice topic and show its items.</summary>
/// <remarks>
/// A game calls <see cref="LoadData"/> as it starts. When a topic has loaded, the home button is switched on,
/// <see cref="OnLoadBundleCompleted"/> deals, and the curtain opens. A topic that does not load gives way to the first that does;
/// with none at all the child is back in the menu.
/// </remarks>
public abstract class CPracticeManagerBase : Component, IOpensTheCurtain
{
    /// <summary>The side of the square that an item fills at scale 1.</summary>
    public const float ItemSize = 10;

    public CPracticeUI ui = null!;

    protected readonly Dictionary<string, CTopicContentSO> fullData = [];
    protected readonly List<string> keyCollection = [];

    /// <summary>How long a child who stops is left before the hand shows the move that waits.</summary>
    public const float HintSeconds = 5;

    /// <summary>The wait before the hand in a game whose every tap is answered, so that a child seldom stops.</summary>
    public const float QuickHintSeconds = 1.5f;

    /// <summary>The move that waits for the child, in the world; none while the game is busy or nothing waits.</summary>
    public virtual MoveHint? WaitingMove => null;

    /// <summary>How long a child is idle before the hand shows <see cref="WaitingMove"/>, again and again.</summary>
    public virtual float HintIdleSeconds => HintSeconds;

    /// <summary>
    /// In a game whose every touch is answered, how long the hand may stay away, however busy the child, before it shows
    /// the move that waits as soon as the finger lifts; none leaves it to the idle time.
    /// </summary>
    public virtual float? HintStuckSeconds => null;

    /// <summary>How many different items one deal takes.</summary>
    protected abstract int ItemsPerDeal { get; }

    /// <summary>Shows an item standing still, in the first pose of its calm animation.</summary>
    public static void InitSpine(RigView view, CTopicContentSO content, float scale = 1, Masking masking = Masking.None)
    {
        view.Dress(content, ItemSize * scale, animation: 0, isStill: true);
        view.Masking = masking;
    }

    public void ReloadGame() => GameUtils.LoadScene(Node.Stage!.Scene!.Name);

    /// <summary>Stops the repeated word, since the scene is about to be left.</summary>
    public virtual void PauseVoice() { }

    protected abstract void OnLoadBundleCompleted();

    protected void LoadData()
    {
        CZingoUI.Instance.ResetUI();
        Run(LoadDataAsync());
    }

    /// <summary>Different items for one deal, or none before the topic has loaded.</summary>
    protected List<CTopicContentSO> DrawItems()
    {
        if (keyCollection.Count >= ItemsPerDeal)
            return [.. GameUtils.GetListRandom(keyCollection.Count, ItemsPerDeal).Select(i => fullData[keyCollection[i]])];
        Log.Error("Not enough data");
        return [];
    }

    IEnumerable<Wait> LoadDataAsync()
    {
        var (stored, offered) =
            (UserCache.GetPracticeTopicName(), CConfigManager.Instance.FeatureGameConfig?.TopicNameList ?? []);
        foreach (var topic in offered.OrderByDescending(name => name.Equals(stored, StringComparison.OrdinalIgnoreCase)))
        {
            var loader = new TopicLoader(topic);
            yield return Wait.For(loader.Load());
            if (loader.HasFailed || loader.Items.Count < ItemsPerDeal)
                continue;

            // Behind the curtain and one a frame, so that no deal builds a figure while the child plays.
            foreach (var content in loader.Items)
            {
                TopicDressing.Prepare(content);
                yield return Wait.Frame;
            }
            Begin(topic, loader.Items);
            yield break;
        }
        GameUtils.LoadScene(GlobalDefine.ZINGO_SCENE_PRACTICE_MENU);
    }

    void Begin(string topic, IReadOnlyList<CTopicContentSO> items)
    {
        foreach (var content in items)
        {
            keyCollection.Add(content.SpineName);
            fullData[content.SpineName] = content;
        }
        if (UserCache.GetPracticeTopicName() != topic)
        {
            UserCache.SetPracticeTopicName(topic);
            ui.SetTopicChoiceEvent();
        }
        ui.enableClick = true;
        OnLoadBundleCompleted();
        CSceneTransitionManager.Instance.CloseAllTransitions();
    }
}

/// <summary>A practice game that its pieces reach through <see cref="Instance"/>. A second one removes itself.</summary>
public abstract class CPracticeManagerBase<T> : CPracticeManagerBase where T : CPracticeManagerBase<T>
{
    static readonly Slot<T?> Published = new();

    public static T? Instance => Published.Value;

    protected override void OnCreated()
    {
        if (Instance is null)
            Published.Value = (T)this;
        else
            Remove();
    }
}
