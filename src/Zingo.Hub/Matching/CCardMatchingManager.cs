namespace Zingo.Hub.Matching;

/// <summary>The memory game: cards are turned in twos, pairs stay open, and a finished deal is followed by another.</summary>
public sealed partial class CCardMatchingManager() : OnDemandSingleton<CCardMatchingManager>("GameManager", OnLoadType.DESTROY), IOpensTheCurtain
{
    const float JudgeSeconds = 0.4f, ResumeSeconds = 0.3f;
    const float CheerSeconds = 3, PraiseAfter = 1.25f, ResetAfter = 1.5f;
    const int StarOrder = 10;

    /// <summary>Where the cheering bots are drawn among the effects, over the cards.</summary>
    internal const int BotOrder = 100;

    public CCardDataManager m_DataManager = null!;
    public Button p_NextLevelBtn = null!, p_PreviousLevelBtn = null!;

    /// <summary>Raised as two cards are found to be a pair, before the cards are switched on again.</summary>
    public Signal PairMatched { get; } = new();

    /// <summary>Raised once the last pair of a deal is found, as the praise for the deal begins.</summary>
    public Signal AllMatched { get; } = new();

    /// <summary>How long a child who stops is left before the hand shows a card to turn: soon, as a child who has turned one card of a pair looks for its twin.</summary>
    public const float HintSeconds = 1.5f;

    CCardController? m_FirstObject;
    int m_PairsLeft;

    // The cards of this deal that the child has turned up and so has seen.
    readonly HashSet<CCardController> seen = [];

    /// <summary>
    /// The card that waits to be turned: with one card up, its twin if the child has seen it, else a card not yet seen;
    /// with none up, one of a pair that the child has seen whole, else a card not yet seen. None while the table is busy.
    /// </summary>
    public MoveHint? NextMove
    {
        get
        {
            if (m_IsInTransition)
                return null;
            var waiting = CardsOnTable.FindAll(card => card.Button.IsInteractable && !card.IsFaceUp && card.Node.IsActiveInScene);
            if (waiting.Count == 0)
                return null;
            var pick = m_FirstObject is { } first
                ? waiting.Find(card => card.Node.Name == first.Node.Name && seen.Contains(card))
                : waiting.Find(card => seen.Contains(card) && waiting.Exists(twin => twin != card && twin.Node.Name == card.Node.Name && seen.Contains(twin)));
            pick ??= waiting.Find(card => !seen.Contains(card)) ?? waiting[0];
            return MoveHint.Tap(pick.Node);
        }
    }

    public static IReadOnlyList<string> SoundNames { get; } =
        ["Exactly", "No-B", "No-oh-Dark-B", "Cheering", "Good-Job-B", "Take", "unlock-noads"];

    /// <summary>Gives the items that have arrived to the pairs, one each.</summary>
    public void OnLoadDataComplete()
    {
        foreach (var (pair, item) in p_Pairs.Zip(m_DataManager.CardContentList))
        {
            int animation = Rand.Range(0, item.AnimNameArr.Count);
            foreach (var card in pair)
            {
                card.SetCardContent(item);
                card.SetAnimIndex(animation);
            }
        }
    }

    /// <summary>Opens the curtain on a deal of whatever was loaded; with too little for a game it goes back.</summary>
    public void OnStartGame()
    {
        p_Pairs.RemoveAll(pair => pair[0].CardName is null);
        p_PairsMaximum = Math.Min(p_PairsMaximum, p_Pairs.Count);
        if (p_PairsCount > p_PairsMaximum || GetCardGridData(p_PairsCount) is null)
        {
            CCardMatchingUI.LoadTitleChoice();
            return;
        }
        CSceneTransitionManager.Instance.CloseAllTransitions();
        UpdateLevel();
        EnableAllButtons(true);
    }

    public void OnClickCard(CCardController card)
    {
        m_DataManager.PlaySound(card.Voice);
        SelectObject(card);
    }

    public void SelectObject(CCardController card)
    {
        card.Play(CardMoves.Select);
        seen.Add(card);
        if (m_FirstObject is { } first)
        {
            EnableAllButtons(false);
            Run(Compare(first, card));
        }
        else
        {
            (m_FirstObject, card.Button.IsInteractable) = (card, false);
        }
    }

    /// <summary>Switches the cards on the table and the level buttons; a level button that leads nowhere stays off.</summary>
    public void EnableAllButtons(bool enable)
    {
        CardsOnTable.ForEach(card => card.Button.IsInteractable = enable);
        p_NextLevelBtn.IsInteractable = enable && NextPairCount(1) is not null;
        p_PreviousLevelBtn.IsInteractable = enable && NextPairCount(-1) is not null;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        if (!IsInstance)
            return;
        _ = CSceneTransitionManager.Instance;
        InitCardGridData();
        EnableAllButtons(false);
        p_NextLevelBtn.Clicked.Listen(() => Run(LevelUp(LevelDelay)));
        p_PreviousLevelBtn.Clicked.Listen(() => Run(LevelDown(LevelDelay)));

        // A level button that leads somewhere waits while two cards are judged or the deal changes.
        p_NextLevelBtn.Unanswered.Listen(() => HeardIfLeads(1));
        p_PreviousLevelBtn.Unanswered.Listen(() => HeardIfLeads(-1));
        m_DataManager.LoadCardContentData(OnLoadDataComplete, OnStartGame);
    }

    protected override void OnFirstFrame() => CZingoUI.Instance.ResetUI();

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        Utilities.KillAllCoroutinesMEC();
    }

    void HeardIfLeads(int step)
    {
        if (NextPairCount(step) is not null)
            TapHeard.AtFinger();
    }

    static void PlaySoundRight() => AudioManager.Play("Exactly");

    static void PlaySoundWrong() => AudioManager.Play(Rand.Chance(0.5f) ? "No-B" : "No-oh-Dark-B");

    static void KeepOpen(CCardController card)
    {
        card.Play(CardMoves.Correct);
        card.Button.Clicked.ForgetListeners();
        EffectStarGreeting.ShowEffect(card.Node.Position, StarOrder);
    }

    IEnumerable<Wait> Compare(CCardController first, CCardController second)
    {
        yield return Wait.Seconds(JudgeSeconds);
        if (first.Node.Name == second.Node.Name)
        {
            KeepOpen(first);
            KeepOpen(second);
            m_PairsLeft--;
            PlaySoundRight();
            PairMatched.Raise();
        }
        else
        {
            first.Play(CardMoves.Wrong);
            second.Play(CardMoves.Wrong);
            PlaySoundWrong();
        }

        yield return Wait.Seconds(ResumeSeconds);
        m_FirstObject = null;
        EnableAllButtons(m_PairsLeft > 0);
        if (m_PairsLeft == 0)
            FinishSingleMatch();
    }

    void FinishSingleMatch()
    {
        EffectBotCongratulate.ShowEffect();
        EffectBotCongratulate.SetSortingOrder(BotOrder);
        AudioManager.Play("Cheering");
        AllMatched.Raise();
        After(PraiseAfter, () => AudioManager.Play("Good-Job-B"));
        After(ResetAfter, () => Run(ResetCurLevel(ResetAfter)));
        After(CheerSeconds, () =>
        {
            EffectBotCongratulate.HideEffect();
            AudioManager.Instance.StopAudioWorker("Cheering");
        });
    }
}
