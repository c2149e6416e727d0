namespace Zingo.Undersea;

/// <summary>
/// What the places ask of the sea's other managers and of its configuration: where the character and the camera start,
/// turning and placing the character, and the state of the films' timeline. Each answers none while its manager is absent.
/// </summary>
static class ArrivalSetup
{
    static CGameConfig.GameplaySceneConfig? Gameplay => CConfigManagerGubbly.Instance.GameConfig?.GameplayScene_Config;

    public static Vector3? CharacterStartPosition() => Gameplay?.CharacterStartPosition;

    /// <summary>Puts the camera where the game starts and gives it its size; false without a configuration.</summary>
    public static bool PlaceCameraAtStart()
    {
        if (Gameplay is not { } config)
            return false;
        CCameraManager.Instance?.SetCameraParentPosition(false, config.CameraStartPosition);
        if (config.CameraStartOrthographic > 0)
            CCameraManager.Instance?.SetCameraOrthographicSize(config.CameraStartOrthographic);
        return true;
    }

    /// <summary>The film of that name once it is loaded.</summary>
    public static CCutsceneBase? FindCutscene(CutsceneName name) => CCutsceneManager.Instance?.FindCutscene(name);

    /// <summary>The film of that name, loaded or not.</summary>
    public static CCutsceneBase? KnownCutscene(CutsceneName name) => CCutsceneManager.Instance?.KnownCutscene(name);

    static readonly Slot<TimelineState> noManagerState = new(TimelineState.Idle);

    /// <summary>The state of the films' one timeline player, which every film reads.</summary>
    public static TimelineState TimelineState
    {
        get => CCutsceneManager.Instance is { } manager ? manager._timelineState : noManagerState.Value;
        set
        {
            if (CCutsceneManager.Instance is { } manager)
                manager._timelineState = value;
            else
                noManagerState.Value = value;
        }
    }

    public static void CameraBackToGameplay() => CCameraManager.Instance?.ConvertToGameplayCameraAfterCutscene();
}
