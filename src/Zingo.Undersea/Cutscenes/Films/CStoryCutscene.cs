namespace Zingo.Undersea;

/// <summary>
/// The one flow of the sea's films. It places the character at its start beside the place and turns it; then, as the film
/// says, waits for a tap or runs the place's minigame; plays its timeline, and once that has stopped is complete. The ten
/// hooks are where a film differs: whether it places the character at once, what follows the set-up, what it does then, its
/// minigame's steps, the start of the timeline, each frame while it plays, the stop, the end, the reset, and where the
/// character is left. A film whose settings or timeline are missing says so and completes, so that no visit waits for ever.
/// </summary>
/// <remarks>
/// Each step acts once a frame and sets its follow-up before it starts anything, so a change of step shows on the next
/// frame: with a character already facing the right way, the set-up is frame 1, the timeline starts in frame 3, and the
/// film is complete two frames after its timeline stopped.
/// </remarks>
public abstract class CStoryCutscene(CutsceneName cutsceneName) : CCutsceneBase(cutsceneName)
{
    public enum CutsceneState
    {
        Setup, WaitForInput, Minigame, Play, MoveCamera, ProcessingSetup, ProcessingWaitForInput, ProcessingMinigame,
        ProcessingPlay, ProcessingMoveCamera, Complete,
    }

    /// <summary>A tap on something of this layer may still start a film that waits for one.</summary>
    const int TapThroughLayer = CTagLayerDataGubbly.INTERACTION_LAYER_VALUE;

    /// <summary>How long a film waits for the character to come to rest after its turn, before it plays all the same.</summary>
    const int SettlingPatienceFrames = 120;

    protected CutsceneState _cutsceneState;
    protected bool _isSetupDone;
    int _settlingFrames;

    public CutsceneState Cutscene_State => _cutsceneState;

    /// <summary>The timeline that the settings name, once it was looked up.</summary>
    public Timeline? MainTimeline => SeaFilms.Find(CutsceneSetting?.MainTimelineAsset);

    public override void UpdateManually() => base.UpdateManually();

    public override void EnterState()
    {
        base.EnterState();
        (_cutsceneState, _settlingFrames) = (CutsceneState.Setup, 0);
    }

    public override void UpdateState()
    {
        base.UpdateState();
        switch (_cutsceneState)
        {
            case CutsceneState.Setup when CutsceneSetting is null:
                Log($"[{GetType().Name}-Setup] - Settings of {CutsceneName} not found!");
                _cutsceneState = CutsceneState.Complete;
                break;
            case CutsceneState.Setup:
                _cutsceneState = CutsceneState.ProcessingSetup;
                if (PlacesCharacterAtSetup)
                    PlaceCharacterAtStart();
                OnSetup();
                ChangeCharFaceDirection(CutsceneSetting?.CharacterStartFaceDirection ?? FaceDirection.None, OnSetupDone, immediately: false);
                break;
            case CutsceneState.ProcessingSetup:
                if (_isSetupDone && (IsCharacterSettled() || ++_settlingFrames > SettlingPatienceFrames))
                    _cutsceneState = AfterSetup;
                break;
            case CutsceneState.WaitForInput:
                if (Input.Pressed && !Utilities.IsAnyPointerOverUI_Ver2(TapThroughLayer))
                    _cutsceneState = CutsceneState.Play;
                break;
            case CutsceneState.Minigame:
                _cutsceneState = CutsceneState.ProcessingMinigame;
                OnMinigameStart();
                break;
            case CutsceneState.ProcessingMinigame:
                if (!StepMinigame())
                    _cutsceneState = CutsceneState.Play;
                break;
            case CutsceneState.Play:
                Play();
                break;
            case CutsceneState.ProcessingPlay:
                if (OnPlaying())
                    break;
                if (IsTimelineStopped())
                {
                    OnStopped();
                    _cutsceneState = CutsceneState.Complete;
                }
                break;
            case CutsceneState.Complete:
                OnComplete();
                _logicState = LogicState.Exit;
                break;
            default:
                UpdateOwnState(_cutsceneState);
                break;
        }
    }

    public override void ExitState() => base.ExitState();

    public override void Reset()
    {
        base.Reset();
        _isSetupDone = false;
        OnReset();
    }

    public void OnSetupDone() => _isSetupDone = true;

    public void SetCutsceneState(CutsceneState state) => _cutsceneState = state;

    /// <summary>
    /// Whether the character has come to rest after its turn, so that its own swimming no longer changes what it plays and
    /// the film's animations stay.
    /// </summary>
    static bool IsCharacterSettled() =>
        CEntityManager.Instance?.FindCharacterEntityByName(CEventManager.PlayerName)?.Controller is not { } controller
        || controller.Player_State == CPlayerController.PlayerState.ProcessIdle;

    protected void PlaceCharacterAtStart() =>
        SetCharacterPosition(false, BaseCutscenePosition + (CutsceneSetting?.CharacterStartPosition ?? Vector3.Zero), true);

    void Play()
    {
        if (!PlacesCharacterAtSetup)
            PlaceCharacterAtStart();
        if (MainTimeline is not { } timeline)
        {
            Log($"[{GetType().Name}-Play] - Timeline of {CutsceneName} not found!");
            _cutsceneState = CutsceneState.Complete;
            return;
        }
        _cutsceneState = CutsceneState.ProcessingPlay;
        PlayCutscene(timeline, OnCutsceneDone);
        if (CCutsceneManager.Instance?.Director is null)
        {
            Log($"[{GetType().Name}-Play] - No timeline player for {CutsceneName}!");
            _cutsceneState = CutsceneState.Complete;
            return;
        }
        OnPlay();
    }

    /// <summary>Hook 1: whether the set-up puts the character at its start; a shop puts it there only once its minigame is over.</summary>
    protected virtual bool PlacesCharacterAtSetup => true;

    /// <summary>Hook 2: the step that follows the set-up.</summary>
    protected virtual CutsceneState AfterSetup => CutsceneState.Play;

    /// <summary>Hook 3: more of the set-up, after the character is placed.</summary>
    protected virtual void OnSetup() { }

    /// <summary>Hook 4: the start of the minigame, and each of its frames: true while it still runs.</summary>
    protected virtual void OnMinigameStart() { }

    protected virtual bool StepMinigame() => false;

    /// <summary>Hook 5: just after the timeline started.</summary>
    protected virtual void OnPlay() { }

    /// <summary>Hook 6: each frame while the timeline plays; true when this frame is spent and the stop is not looked at.</summary>
    protected virtual bool OnPlaying() => false;

    /// <summary>Hook 7: the first frame that finds the timeline stopped.</summary>
    protected virtual void OnStopped() { }

    /// <summary>Hook 8: the last frame, before the film is complete.</summary>
    protected virtual void OnComplete() { }

    /// <summary>Hook 9: the reset after the visit.</summary>
    protected virtual void OnReset() { }

    /// <summary>A film's own steps beyond the common ones.</summary>
    protected virtual void UpdateOwnState(CutsceneState state) { }

    protected static void Log(string message) =>
        CCustomLog.Log(CCustomLog.LogDependentCompilation.EditorOnly, CCustomLog.LogType.Error, CCustomLog.LogLimit.OnlyOnce, message);
}
