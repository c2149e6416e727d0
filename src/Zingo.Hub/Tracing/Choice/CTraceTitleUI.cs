/*
 * Runs the two screens of the choice scene, with the one on show recorded in UserCache. Tapping a
 * card leads to ChooseTopic and confirming Back leads to OnClickBack; both store the new state
 * first and then let EnableSceneType swap screens and cameras. Input stays off from the start of a
 * swap until its Arrive step. The screens, buttons and list must be filled in, and the data
 * manager must exist, before OnCreated runs.
 */
namespace Zingo.Hub.Tracing.Choice;

/// <summary>
/// Switches between the three families and the list of one family's figures, and keeps the choice in the preferences.
/// </summary>
sealed class CTraceTitleUI : Component
{
    const float FadeSeconds = 0.7f;

    public Node TitleScreen = null!, ContentScreen = null!;
    public TwoTapButton Home = null!, Back = null!;
    public EndlessList m_LoopHorizontalScroll = null!;

    Routine? backDisarming;

    static CTraceItemChoiceDataManager Data => CTraceItemChoiceDataManager.Instance;

    /// <summary>
    /// Reads the preference afresh at each use, with Title as the fallback, so the click handlers
    /// judge by the stored screen and not by which node is active.
    /// </summary>
    static TraceItemChoiceScene StoredScreen => UserCache.GetTraceItemChoiceScene().ToEnum(TraceItemChoiceScene.Title);

    IEnumerable<CTraceScrollIndex> Cells => m_LoopHorizontalScroll.Cells.Select(cell => cell.Require<CTraceScrollIndex>());

    /// <summary>What each family's card says as it is chosen.</summary>
    public static IReadOnlyDictionary<TraceItemTitle, string> FamilyVoices { get; } = new Dictionary<TraceItemTitle, string>
    {
        [TraceItemTitle.Tracing_Form_Alphabet] = "Voice-Letters",
        [TraceItemTitle.Tracing_Form_Number123] = "Voice-Numbers",
        [TraceItemTitle.Tracing_Form_Shape] = "Voice-Shapes",
    };

    /// <summary>
    /// The family is stored by its enum name, the same form in which ChoiceScene.Prepare stores an
    /// entry. A family without a voice is still chosen, only silently.
    /// </summary>
    public void ChooseTopic(TraceItemTitle family)
    {
        if (FamilyVoices.TryGetValue(family, out var voice))
            AudioManager.Play(voice);
        UserCache.SetTraceItemTopic(family.ToString());
        UserCache.SetTraceItemChoiceScene(TraceItemChoiceScene.Character);
        EnableSceneType(TraceItemChoiceScene.Character, fades: true);
    }

    protected override void OnCreated()
    {
        // A stored Title needs no switch, because ChoiceScene builds the content screen and its
        // camera inactive.
        if (StoredScreen == TraceItemChoiceScene.Character)
            EnableSceneType(TraceItemChoiceScene.Character, fades: false);
        SetEvent();
        if (CConfigManager.Instance.TracingConfig is { } config)
            SetupUI(config.GetResolutionDataByRatio(Utilities.GetScreenRatio()));
    }

    static void OnClickHome()
    {
        if (StoredScreen == TraceItemChoiceScene.Title)
            Utilities.LoadSceneByNameWithTransition(GlobalDefine.ZINGO_SCENE_ACTIVITY_MENU, SceneTransitionType.Flash);
    }

    void SetEvent()
    {
        Home.Tapped.Listen(Back.Disarm);
        Back.Tapped.Listen(Home.Disarm);
        // A delayed disarm may still be pending from the last return to the title. Left running
        // after a quick revisit, it would disarm Back soon after a new first tap.
        Back.Tapped.Listen(() => backDisarming?.Stop());
        Home.Confirmed.Listen(OnClickHome);
        Back.Confirmed.Listen(OnClickBack);
    }

    void SetupUI(CTracingConfig.SResolutionData layout)
    {
        // Nodes are found by name, so these strings must match the ones ChoiceScene gives its
        // cards, witch, wand and pumpkins.
        TitleScreen["ShapeBtn"].Ui.Position = layout.ShapeBtnPos;
        TitleScreen["Number123Btn"].Ui.Position = layout.Number123BtnPos;
        TitleScreen["AlphabetBtn"].Ui.Position = layout.AlphabetBtnPos;
        TitleScreen["Bot Witch"].At(layout.BotWitchPos);
        TitleScreen["Pumpkin 1"].At(layout.Pumpkin_1_Pos).Scaled(layout.Pumpkin_1_Scale.X, layout.Pumpkin_1_Scale.Y);
        TitleScreen["Pumpkin 2"].At(layout.Pumpkin_2_Pos);
        TitleScreen["Pumpkin 3"].At(layout.Pumpkin_3_Pos);
        TitleScreen["Pumpkin 4"].At(layout.Pumpkin_4_Pos);
        ContentScreen["MagicStick"].At(layout.MagicStickPos);
        ContentScreen["Pumpkin 5"].At(layout.Pumpkin_5_Pos);
        ContentScreen["Pumpkin 6"].At(layout.Pumpkin_6_Pos);
    }

    void OnClickBack()
    {
        if (StoredScreen != TraceItemChoiceScene.Character)
            return;
        // Storing Title before the fade makes a second confirmation stop at the check above.
        UserCache.SetTraceItemChoiceScene(TraceItemChoiceScene.Title);
        Data.StopLoadingData();
        m_LoopHorizontalScroll.Refill();
        ForCells(cell => cell.RefreshUI());
        EnableSceneType(TraceItemChoiceScene.Title, fades: true);

        // The button's own wait stands still while its screen is hidden.
        backDisarming = After(Back.ArmedSeconds, Back.Disarm);
    }

    void EnableSceneType(TraceItemChoiceScene screen, bool fades)
    {
        var (shown, hidden, from, to) = screen == TraceItemChoiceScene.Character
            ? (ContentScreen, TitleScreen, Data.TopicCamera, Data.ContentCamera)
            : (TitleScreen, ContentScreen, Data.ContentCamera, Data.TopicCamera);
        shown.IsActive = true;
        EnableUserInput(false);
        if (fades)
            from.FadeThroughGrey(to, FadeSeconds, Arrive);
        else
            Arrive();
        // Loading starts without waiting for the fade to end, and the cells are looked up only
        // when the callback comes.
        if (screen == TraceItemChoiceScene.Character)
            Data.LoadUIContent(() => ForCells(cell => cell.UpdateContent()));

        void Arrive()
        {
            EnableUserInput(true);
            (hidden.IsActive, from.Node.IsActive, to.Node.IsActive) = (false, false, true);
        }
    }

    void EnableUserInput(bool enable)
    {
        // Back lies on the content screen, so the search through the title screen misses it and it
        // is appended by hand.
        foreach (var button in TitleScreen.AllInChildren<Button>(includeInactive: true).Append(Back.Require<Button>()))
            button.IsInteractable = enable;
        ForCells(cell => cell.EnableInput(enable));
    }

    /// <summary>
    /// Works on a copied list, so an action may change the set of cells without breaking the loop.
    /// </summary>
    void ForCells(Action<CTraceScrollIndex> action) => Cells.ToList().ForEach(action);
}
