using Zingo.Mechanics.Effects;

namespace Zingo.Alphabet;

/// <summary>
/// A word's little story, played once with the sounds its events name; a tap anywhere throws the word up as text. When it
/// has played, replay, previous and next appear beside the back button, and three seconds later the scene moves on by
/// itself: back to the letters with the next word chosen after a card, or on to the next word's story from the list.
/// </summary>
sealed class StoryboardScene() : Scene(GlobalDefine.ALPHABET_STORYBOARD), IOpensTheCurtain
{
    public const string StoryName = "Story";

    public override IReadOnlyList<string> Exit => [UIControllAlphabet.BackName];

    /// <summary>A film plays here, and a child follows all of it.</summary>
    public override bool IsCalmAtRest => false;

    /// <summary>Each word's story, "Animal_Alligator", as if it had been chosen from the list.</summary>
    public override IReadOnlyList<string> Entries => [.. WordStories.Words.Select(entry => $"{entry.Level}_{entry.Word}")];

    public override void Prepare(string? entry)
    {
        var data = DataTcAndDragManager.Instance;
        if (entry?.Split('_') is [var level, var word])
        {
            data.SaveNameLevel(level);
            data.LoadData();
            data.SaveIndexPlay(data.GetIndexWord(word));
            data.LoadData();
        }
        data.p_StatusActive = DataTcAndDragManager.STATUS_ACTIVE.VideoList;
    }

    protected override void Build(Stage stage)
    {
        var data = DataTcAndDragManager.Instance;
        if (data.p_DataUse is null)
        {
            data.GetIndexPlay();
            data.LoadData();
        }
        stage.FittedCamera();
        stage.Add("Clips").With(AudioClipData.Of([]));
        var effect = stage.Add("TapText").With(new EffectTextClickScreenManager { p_IsActive = true });
        var manager = new STB_Manager { m_EffectClickMN = effect.Require<EffectTextClickScreenManager>() };
        stage.Add(StoryName).With(manager);
        manager.m_UI = UIControllAlphabet.AddTo(stage);
    }
}

/// <summary>Runs the story's scene: shows the word's story, offers its buttons when it has played, and moves on.</summary>
/// <remarks>
/// Every way on reloads the scene, which reads the word from the pack's memory. Delayed calls carry "CANBEKILLED" and die
/// with the scene.
/// </remarks>
public sealed class STB_Manager : Component
{
    static readonly Slot<STB_Manager?> m_Instance = new();

    public bool m_TestLoadData;
    public EffectTextClickScreenManager? m_EffectClickMN;
    public DataRoundPlayTcAndDg? m_DataUse;
    public UIControllAlphabet? m_UI;

    bool leaving;

    public static STB_Manager? ST_Instance => m_Instance.Value;

    /// <summary>The story on screen, once it plays.</summary>
    public Node? Story { get; private set; }

    static DataTcAndDragManager Data => DataTcAndDragManager.Instance;

    protected override void OnCreated() => m_Instance.Value ??= this;

    protected override void OnDestroyed()
    {
        Scheduler.Kill(MenuManager.KillTag);
        if (m_Instance.Value == this)
            m_Instance.Value = null;
    }

    protected override void OnFirstFrame()
    {
        AddUI();
        if (m_TestLoadData)
            Data.LoadData();
        Init();
        LoadSTB();
        if (m_EffectClickMN is { } effect)
            effect.p_Text = m_DataUse?.p_Nameword ?? "";
        CSceneTransitionManager.Instance.CloseAllTransitions(0);
    }

    public void AddUI()
    {
        CZingoUI.Instance.HideAllPanel();
        Action back = Data.p_StatusActive == DataTcAndDragManager.STATUS_ACTIVE.VideoList ? LoadVideoList : LoadMenuMain;
        if (m_UI is not { } ui)
            return;
        ui.DeActiveAllBtn();
        ui.ActiveBack(back);
    }

    public void Init() => m_DataUse = Data.p_DataUse;

    public void LoadSTB() => Data.LoadSTB(ActiveSTB);

    public void ActiveSTB(Template template) => Story = template.Spawn(Node);

    /// <summary>The story has played: replay, previous and next appear.</summary>
    public void ActiveBtnResetSTB()
    {
        if (m_UI is not { } ui)
            return;
        ui.ActiveReset(ResetGame);
        ui.ActiveNextLevel(Next);
        ui.ActiveBackLevel(Back);
    }

    /// <summary>After a card, back to the letters on the next word; from the list, on to the next word's story.</summary>
    public void CallActionComplete()
    {
        if (Data.p_StatusActive == DataTcAndDragManager.STATUS_ACTIVE.Flashcard)
            LoadNextMenuChoose();
        else
            Next();
    }

    public void Next()
    {
        if (leaving)
            return;
        m_DataUse = Data.GetNextDataUse();
        Load(GlobalDefine.ALPHABET_STORYBOARD);
    }

    public void Back()
    {
        if (leaving)
            return;
        m_DataUse = Data.GetBackDataUse();
        Load(GlobalDefine.ALPHABET_STORYBOARD);
    }

    public void LoadNextSTB() => Next();

    public void LoadNextMenuChoose()
    {
        if (leaving)
            return;
        Data.GetNextDataUse();
        Load(GlobalDefine.ALPHABET_MENU_MAIN);
    }

    public void ResetGame() => Load(GlobalDefine.ALPHABET_STORYBOARD);

    public void LoadMenuMain() => Load(GlobalDefine.ALPHABET_MENU_MAIN);

    public void LoadVideoList() => Load(GlobalDefine.ALPHABET_VIDEO_LIST);

    public void LoadFlashcard() => Load(GlobalDefine.ALPHABET_FLASHCARD);

    public void LoadAlbum() => Load(GlobalDefine.ALPHABET_ALBUM);

    public void LoadTracing() => Load(GlobalDefine.ALPHABET_TRACING_AND_DRAG);

    /// <summary>Whether a change of scene has been asked for, after which the story's wait does nothing more.</summary>
    public bool IsLeaving => leaving;

    void Load(string scene)
    {
        if (leaving)
            return;
        leaving = true;
        Utilities.LoadSceneAsyncByNameWithTransition(this, scene, SceneTransitionType.Fade);
    }
}

/// <summary>
/// Sits on a story and tells the manager when it has played: at the first completion the buttons appear and a wait of three
/// seconds starts, which later passes neither extend nor restart; once it has run, the manager moves on.
/// </summary>
public sealed class STB_Controll : Component
{
    public const float WaitSeconds = 3;

    public SpineControllAlphabet? m_AnimControll;
    public bool m_IsCheckCallAction;
    public readonly Timer m_TimeCheckCallAction = new();

    protected override void OnCreated() => m_AnimControll = Get<SpineControllAlphabet>();

    protected override void OnFirstFrame()
    {
        m_IsCheckCallAction = false;
        m_AnimControll?.p_Action += OnComplete;
    }

    void OnComplete(string animation)
    {
        if (!m_IsCheckCallAction)
            m_TimeCheckCallAction.SetCountDown(WaitSeconds);
        m_IsCheckCallAction = true;
        Get<Mechanics.Films.StoryProjector>()?.HoldLastFrame();
        STB_Manager.ST_Instance?.ActiveBtnResetSTB();
    }

    protected override void OnUpdate()
    {
        if (!m_IsCheckCallAction || STB_Manager.ST_Instance is not { } manager || manager.IsLeaving)
            return;
        if (m_TimeCheckCallAction.IsDone())
        {
            m_IsCheckCallAction = false;
            manager.CallActionComplete();
            return;
        }
        m_TimeCheckCallAction.Update(Time.Delta);
    }

    public void LoadSceneAlbum() => STB_Manager.ST_Instance?.LoadAlbum();
}
