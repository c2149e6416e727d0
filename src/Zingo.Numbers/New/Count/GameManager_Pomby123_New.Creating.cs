namespace Zingo.Numbers;

// The set-up chain: the sum's three, the counting row and the sum's burst are made over the scene's first frames.
public sealed partial class GameManager_Pomby123_New
{
    /// <summary>Where the scene's own things stand, which the crab, the sum's burst and the slide are added to.</summary>
    internal Node Scenery = null!;

    /// <summary>How tall the counting row and the sum stand.</summary>
    internal float CountHeight = 300, PlusHeight = 300;

    /// <summary>The touch game's characters of the row, ready to be brought in; none when the game was opened some other way.</summary>
    internal DataManager_Pomby123_New? Preloads;

    bool m_IsInitComplete;

    /// <summary>Whether both rows and the sum's burst have been made; nothing is dealt or checked before.</summary>
    public bool IsInitComplete => m_IsInitComplete;

    /// <summary>Makes the sum's three, then the counting row, then the sum's burst; then play begins and the curtain opens.</summary>
    IEnumerable<Wait> WaitForCreatingNumber()
    {
        yield return Wait.For(CreatePlusNumber());
        yield return Wait.For(CreateCountNumber());
        yield return Wait.For(CreatePlusEndEffect());
        BaseStates_Config.SetBaseStatesInfo(m_RandomNumberList.Count);
        SetBoundary();
        m_StatesConfigTimer.SetCountDown(0);
        m_IsInitComplete = true;
        CSceneTransitionManager.Instance.CloseAllTransitions(0);
    }

    /// <summary>The sum's two addends and the plus sign, one frame apart, hidden with their footprints till the count is over; none for a 1.</summary>
    IEnumerable<Wait> CreatePlusNumber()
    {
        if (m_ChosenNumber <= 1)
            yield break;
        using var pieces = CountScene.AddRow(Ground, "Plus", m_RandomNumberPlusList, PlusHeight, isPlus: true, m_RandomNumberPlusXSizeList)
            .GetEnumerator();
        while (true)
        {
            yield return Wait.Frame;
            if (!pieces.MoveNext())
                break;
            var number = pieces.Current;
            number.Node.IsActive = false;
            number.p_NumberStructure.EnableFootprint(false);
            m_CurrentNumberPlusStates[number] = FSMState.None;
            m_NumberControllerPlusList.Add(number);
            yield return Wait.Frame;
        }
    }

    /// <summary>
    /// The whole counting row in one frame, the touch game's characters brought in where they wait ready; the last of the
    /// chosen value is the chosen number. The crab comes with the row, beside it.
    /// </summary>
    IEnumerable<Wait> CreateCountNumber()
    {
        foreach (var number in CountScene.AddRow(Ground, "Count", m_RandomNumberList, CountHeight, isPlus: false, m_RandomNumberXSizeList, Preloads))
        {
            m_CurrentNumberStates[number] = FSMState.None;
            m_NumberControllerList.Add(number);
            if (number.NumberValue == m_ChosenNumber)
                m_PrimaryNumberController = number;
        }
        CountScene.AddCrab(Scenery, m_NumberControllerList, CountHeight);
        yield return Wait.Frame;
    }

    /// <summary>The burst over the whole sum, hidden till the sum is whole; none for a 1.</summary>
    IEnumerable<Wait> CreatePlusEndEffect()
    {
        m_PlusEndEffect = CountScene.CreatePlusEndEffect(Scenery, m_ChosenNumber);
        yield return Wait.Frame;
    }
}
