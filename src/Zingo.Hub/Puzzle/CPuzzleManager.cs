namespace Zingo.Hub.Puzzle;

/// <summary>Leads the puzzle between its two sections: choosing a picture, and piecing it together.</summary>
public sealed partial class CPuzzleManager() : OnDemandSingleton<CPuzzleManager>("GameManager", OnLoadType.DESTROY), IOpensTheCurtain
{
    public const int MinBoardSize = 2, MaxBoardSize = 5, PieceStackSize = 4, DefaultPieceOrder = 3;

    const float CameraFadeSeconds = 0.7f;

    public CPuzzleDataManager DataManager = null!;
    public CPuzzleSettingSection SettingSection = null!;
    public CPuzzlePlaySection PlaySection = null!;
    public CPuzzleUI PuzzleUI = null!;
    public Camera SettingCamera = null!, PlayZoneCamera = null!;

    /// <summary>The scale of a waiting piece, for each board from the smallest.</summary>
    public float[] PoolPieceScaleArr = [0.32f, 0.5f, 0.65f, 0.75f];

    Puzzle_State m_LastPuzzleState;

    /// <summary>A board to start on at once, past the choice of a picture; for measuring and trying out.</summary>
    public static readonly Slot<int?> StartingBoard = new();

    public static IReadOnlyList<string> SoundNames { get; } =
        ["Take", "unlock-noads", "Bonus-Item", "Jump-Fun", "Cheering", "Victory-Trumpet"];

    public Puzzle_State CurPuzzleState { get; private set; }

    public int CurBoardSize { get; private set; } = MinBoardSize;

    public Color CurRandomColor { get; private set; }

    /// <summary>Whether Go and the back button count.</summary>
    public bool AllowInput { get; private set; }

    static CPuzzleGameConfig Config => CConfigManager.Instance.PuzzleGameConfig!;

    public static void Leave() => CSceneTransitionManager.Instance.DeloyTransition(LoadTitleChoice, SceneTransitionType.Flash);

    /// <summary>How long a child who stops is left before the hand shows the next move: soon, well before the pieces shake.</summary>
    public const float HintSeconds = 1.5f;

    /// <summary>
    /// The move that waits for the child: the tap on Go beside the preview, and in play the drag of a piece from the tray to
    /// its own place. None while the camera moves between the two or the picture is whole.
    /// </summary>
    public MoveHint? NextMove => !AllowInput ? null : CurPuzzleState switch
    {
        Puzzle_State.Processing_Setting => SettingSection.GoMove,
        Puzzle_State.Processing_Play => PlaySection.WaitingMove,
        _ => null,
    };

    public void SetPuzzleState(Puzzle_State state) => (m_LastPuzzleState, CurPuzzleState) = (CurPuzzleState, state);

    public void SetBoardSize(int size) => CurBoardSize = Math.Clamp(size, MinBoardSize, MaxBoardSize);

    /// <summary>Ends the game, solved or not, and goes back to the choice of a picture.</summary>
    public void ReturnToSetting()
    {
        SetPuzzleState(Puzzle_State.Setting);
        PlaySection.SetState(CPuzzlePlaySection.GameState.Idle);
        StopEffectEndMatching();
        EnableTimer(true);
        StopWaitingTimer();
        SettingSection.ShowEffect();
        PuzzleUI.SetUIState(PuzzleUIState.Setting);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        if (!IsInstance)
            return;
        _ = CSceneTransitionManager.Instance;
        var layout = Config.GetResolutionDataByRatio(Utilities.GetScreenRatio());
        (PlayZoneCamera.Node.XY, PlayZoneCamera.HalfHeight) = (layout.CameraPos, layout.CameraOrthorgraphicSize);
        PuzzleUI.InitPlayUI(layout);
        PlaySection.Init(layout);
        SettingSection.EnableSettingBtn();
        EnableTimer(true);
        DataManager.LoadPuzzleData(OnLoadDataComplete, OnLoadEnded);
        CZingoUI.Instance.ResetUI();
    }

    protected override void OnUpdate()
    {
        switch (CurPuzzleState)
        {
            case Puzzle_State.Idle:
                SetPuzzleState(Puzzle_State.Processing_Idle);
                break;
            case Puzzle_State.Processing_Idle:
                SetPuzzleState(Puzzle_State.Setting);
                break;
            case Puzzle_State.Setting:
                EnterSetting();
                break;
            case Puzzle_State.Processing_Setting when AllowInput && StartingBoard.Value is { } size && DataManager.LoadedCount > 0:
                StartingBoard.Value = null;
                SetBoardSize(size);
                SettingSection.OnGo();
                break;
            case Puzzle_State.Play:
                EnterPlay();
                break;
            case Puzzle_State.Processing_Play:
                PlaySection.ProceedPlaying();
                break;
            case Puzzle_State.End:
                SetPuzzleState(Puzzle_State.Processing_End);
                break;
        }
        UpdateTimers();
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        Utilities.KillAllCoroutinesMEC("DEFAULT");
    }

    static void LoadTitleChoice()
    {
        UserCache.SetActivityName(ActivityName.Puzzle);
        GameUtils.LoadScene(GlobalDefine.ZINGO_SCENE_TITLE_CHOICE);
    }

    void OnLoadDataComplete()
    {
        if (DataManager.LoadedCount == 1)
        {
            InitMainBoard();
            CSceneTransitionManager.Instance.CloseAllTransitions();
        }
        PuzzleUI.OnUpdateContentUI();
    }

    void OnLoadEnded()
    {
        if (DataManager.LoadedCount == 0)
            LoadTitleChoice();
    }

    void EnterSetting()
    {
        CurRandomColor = DataManager.GetRandomColor();
        SettingSection.DisplayBoard(randomStrokeColor: true);
        ShowSection(SettingCamera, PlayZoneCamera, Config.SettingBoardPos, Config.SettingBoardScale);
        AllowInput = m_LastPuzzleState is Puzzle_State.Idle or Puzzle_State.Processing_Idle;
        if (!AllowInput)
            PlayZoneCamera.FadeThroughGrey(SettingCamera, CameraFadeSeconds, () => AllowInput = true);
        SetPuzzleState(Puzzle_State.Processing_Setting);
    }

    void EnterPlay()
    {
        PlaySection.RefreshData();
        ShowSection(PlayZoneCamera, SettingCamera, Config.PlayBoardPos, Config.PlayBoardScale);
        AllowInput = false;
        SetPuzzleState(Puzzle_State.Processing_Temp);
        SettingCamera.FadeThroughGrey(PlayZoneCamera, CameraFadeSeconds, () =>
        {
            AllowInput = true;
            SetPuzzleState(Puzzle_State.Processing_Play);
        });
    }

    void ShowSection(Camera camera, Camera other, Vector3 boardPosition, Vector3 boardScale)
    {
        PuzzleUI.EnableSettingUI(camera == SettingCamera);
        PuzzleUI.EnablePlayUI(camera == PlayZoneCamera);
        PuzzleUI.ChangeRenderCamera(camera);
        (camera.Node.Tag, other.Node.Tag) = (Camera.MainTag, "Untagged");
        (MainBG.Position, MainBG.LocalScale) = (boardPosition, boardScale);
    }
}
