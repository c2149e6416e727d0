/*
 * Deals reuse the same cards: UpdateLevel moves those under the grid to the pool, then puts
 * randomly picked pairs back under it. InitCardGridData must run first, since each layout comes
 * from the array it fills. A level button runs ChangeLevel and a finished deal runs ResetCurLevel;
 * both send the cards off, wait, deal and end the transition. Until then m_IsInTransition turns
 * level changes away and keeps NextMove from giving a hint.
 */
namespace Zingo.Hub.Matching;

// Laying the cards out, and changing their number.
public sealed partial class CCardMatchingManager
{
    const int PairsMinimum = 2;
    /// <summary>
    /// Each outlasts a 0.45 second clip of CardMoves, so the old cards have shrunk away before they
    /// are pooled and the new ones have landed before taps count.
    /// </summary>
    const float LevelDelay = 0.5f, SettleSeconds = 0.5f;

    /// <summary>Every card, in twos.</summary>
    public List<CCardController[]> p_Pairs = [];

    public GridLayout p_CardGridGroupUI = null!;

    /// <summary>An inactive node, under which the cards that are not dealt wait.</summary>
    public Node p_CardPool = null!;

    public int p_PairsCount = PairsMinimum;
    public int p_PairsMaximum = 10;

    CCardMatchingUIConfig.SCardResolutionData m_SaveCardResoData;
    CCardGridData[] m_CardGridDataArr = [];
    bool m_IsInTransition;

    public List<CCardController> CardsOnTable => p_CardGridGroupUI.Node.AllInChildren<CCardController>(includeInactive: true);

    public CCardGridData? GetCardGridData(int pairs) => Array.Find(m_CardGridDataArr, grid => grid.NumOfPairs == pairs);

    /// <summary>Clears the table and deals <see cref="p_PairsCount"/> random pairs in random places.</summary>
    public void UpdateLevel()
    {
        var grid = GetCardGridData(p_PairsCount)!;
        var (back, decor) = (m_DataManager.GetRandomCardback(), m_DataManager.GetRandomDecor());
        CardsOnTable.ForEach(card => card.Node.SetParent(p_CardPool, keepWorldPose: false));
        SetCardGridGroupData(grid);

        Rand.Shuffle(p_Pairs);
        var dealt = Utilities.ShuffleList(p_Pairs.Take(p_PairsCount).SelectMany(pair => pair).ToList());
        dealt.ForEach(card => CreateCard(card, grid, back, decor));
        (m_PairsLeft, m_FirstObject) = (p_PairsCount, null);
        seen.Clear();
    }

    IEnumerable<Wait> LevelUp(float delay) => ChangeLevel(1, "Take", delay);

    IEnumerable<Wait> LevelDown(float delay) => ChangeLevel(-1, "unlock-noads", delay);

    IEnumerable<Wait> ChangeLevel(int step, string sound, float delay)
    {
        if (m_IsInTransition || NextPairCount(step) is not { } pairs)
            yield break;
        AudioManager.Play(sound);
        BeginTransition();
        yield return Wait.Seconds(delay);
        p_PairsCount = pairs;
        UpdateLevel();
        // The cards just dealt came from the pool, where BeginTransition's switch did not reach
        // them.
        EnableAllButtons(false);
        yield return Wait.Seconds(SettleSeconds);
        EndTransition();
    }

    IEnumerable<Wait> ResetCurLevel(float delay)
    {
        BeginTransition();
        // With ResetAfter this is 1.5 + 0.5 = 2 seconds, after the 1.5 before the routine starts,
        // so the bots, hidden at 3, are gone by the new deal.
        yield return Wait.Seconds(delay + SettleSeconds);
        UpdateLevel();
        EndTransition();
    }

    void BeginTransition()
    {
        m_IsInTransition = true;
        EnableAllButtons(false);
        // Each leaving clip sets its side at its start, so Remove on a face-down card would show
        // its item.
        CardsOnTable.ForEach(card => card.Play(card.IsFaceUp ? CardMoves.Remove : CardMoves.RemoveFaceDown));
    }

    void EndTransition()
    {
        m_IsInTransition = false;
        EnableAllButtons(true);
    }

    /// <summary>The nearest larger or smaller number of pairs that has a grid.</summary>
    int? NextPairCount(int step)
    {
        // With grids for 2, 4 and 6 pairs, a step of 1 from 4 passes over 5 and gives 6.
        for (int pairs = p_PairsCount + step; pairs >= PairsMinimum && pairs <= p_PairsMaximum; pairs += step)
        {
            if (GetCardGridData(pairs) is not null)
                return pairs;
        }
        return null;
    }

    void CreateCard(CCardController card, CCardGridData grid, CCardDataManager.CCardBack back, Sprite decor)
    {
        // A card dealt before still has its listener, which would answer one tap twice, unless
        // KeepOpen removed it.
        card.Button.Clicked.ForgetListeners();
        card.Button.Clicked.Listen(() => OnClickCard(card));
        card.Button.Unanswered.ForgetListeners();
        card.Button.Unanswered.Listen(TapHeard.AtFinger);
        if (!card.IsSetCardData)
            card.SetCardData();
        card.SetCardSpineScale(grid.SpineCardScaleFactor);
        card.SetCardbackInfo(back, decor);
        card.Node.SetParent(p_CardGridGroupUI.Node, keepWorldPose: false);
        card.Play(CardMoves.PairSpawn);
    }

    void InitCardGridData()
    {
        // Without a config there are no grids, and OnStartGame goes back to the topic choice. The
        // arrays run parallel: index k describes one grid in all of them.
        var data = m_SaveCardResoData =
            CConfigManager.Instance.CardMatchingUIConfig?.GetResolutionByRatio(Utilities.GetScreenRatio()) ?? default;
        m_CardGridDataArr =
        [
            .. (data.NumOfPairsArr ?? []).Select((pairs, k) => new CCardGridData(
                pairs, data.CellSizeArr![k], data.CellSpacingArr![k], data.FixedRowCountArr![k], data.ScaleFactorArr![k])),
        ];
    }

    void SetCardGridGroupData(CCardGridData grid)
    {
        // The vector runs left, right, top, bottom: (10, 20, 30, 40) gives Left 10, Top 30, Right
        // 20, Bottom 40. Fractions are dropped.
        var padding = Vector4.Truncate(CCardMatchingUIConfig.GetPaddingDataByNumOfPairs(m_SaveCardResoData, grid.NumOfPairs));
        p_CardGridGroupUI.CellSize = grid.CellSizeV2;
        p_CardGridGroupUI.Spacing = grid.SpacingV2;
        p_CardGridGroupUI.Rows = grid.FixedRowCount;
        p_CardGridGroupUI.Padding = new(Left: padding.X, Top: padding.Z, Right: padding.Y, Bottom: padding.W);
    }
}
