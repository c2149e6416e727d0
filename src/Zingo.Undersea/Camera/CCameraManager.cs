namespace Zingo.Undersea;

/// <summary>
/// The gameplay camera's manager: finds the controller on the main camera and loads it, notes the rig's positions every
/// frame, makes the controller follow the character after all other updates, and offers the camera to the rest of the sea:
/// its place, size and speed, its view, and the way back to gameplay after a film. An arrival runs the camera at three
/// times its speed through <see cref="SetCameraSpeed"/>.
/// </summary>
public sealed class CCameraManager : CBaseComponent, IManager
{
    public enum LoadingState { InitCameraController, ProcessingCameraController, Complete }

    public enum UpdateState { AttachWaterEffectToCamera, UpdateCameras, Complete }

    /// <summary>How much faster than its own the camera runs while the character is led to a place.</summary>
    public const float ArrivalSpeedFactor = 3;

    static readonly Slot<CCameraManager?> instance = new();

    CCameraController? _cameraController;
    Vector3 _localCutsceneCameraPosition, _worldCutsceneCameraPosition, _localParentCameraPosition, _worldParentCameraPosition;
    LoadingState _loadingState;
    UpdateState _updateState;

    public static CCameraManager? Instance => instance.Value;

    public CCameraController? CameraController => _cameraController ?? InitCameraController();

    public override string Waiting => $"{nameof(CCameraManager)} ({_loadingState})";

    public override void Init()
    {
        if (instance.Value is not null)
        {
            Error("[CCameraManager] Error - No more than one camera manager");
            return;
        }
        instance.Value = this;
        _loadedFramesCount = -1;
        InitCameraController();
        (_loadingState, _updateState) = (LoadingState.InitCameraController, UpdateState.AttachWaterEffectToCamera);
    }

    public override void Load()
    {
        if (!PaceLoading())
            return;
        switch (_loadingState)
        {
            case LoadingState.InitCameraController:
                _loadingState = LoadingState.ProcessingCameraController;
                break;
            case LoadingState.ProcessingCameraController:
                LoadCameraController();
                if (IsCameraControllerLoaded())
                    _loadingState = LoadingState.Complete;
                break;
            case LoadingState.Complete:
                Info("[CCameraManager-Load] - Complete!");
                _isLoaded = true;
                break;
        }
    }

    public override void FixedUpdateManually() { }

    public override void UpdateManually()
    {
        switch (_updateState)
        {
            case UpdateState.AttachWaterEffectToCamera:
                AttachWaterEffectsToCamera();
                _updateState = UpdateState.UpdateCameras;
                break;
            case UpdateState.UpdateCameras:
                UpdateCamerasPosition();
                break;
        }
    }

    public void LateUpdateManually()
    {
        if (_cameraController is not null && CGameManager.Instance.AllowUpdatingCamera())
            _cameraController.UpdateCamera();
    }

    public override void DestroyOnExit()
    {
        _cameraController = null;
        if (instance.Value == this)
            instance.Value = null;
    }

    public CCameraController? InitCameraController()
    {
        if (_cameraController is not null)
            return _cameraController;
        if (Camera.FindMain() is not { } camera)
        {
            Error("[CCameraManager-InitCameraController] Error - Cannot find main camera!");
            return null;
        }
        _cameraController = camera.Node.Get<CCameraController>();
        if (_cameraController is null)
            Error("[CCameraManager-InitCameraController] Error - Cannot find camera controller!");
        else
            _cameraController.Init();
        return _cameraController;
    }

    public void LoadCameraController() => _cameraController?.Load();

    public bool IsCameraControllerLoaded() => _cameraController?.IsLoaded == true;

    /// <summary>Hangs the row of bubble bursts along the bottom of the view on the camera.</summary>
    public void AttachWaterEffectsToCamera()
    {
        if (_cameraController is not { } controller)
            return;
        var bursts = CBurstBubbleCameraEffect.Create(controller.Node);
        bursts.boundary = () => controller.IsAttached ? controller.GetWorldCameraBoundary() : null;
        bursts.Init();
    }

    public void UpdateCamerasPosition()
    {
        if (_cameraController is null)
            return;
        _localCutsceneCameraPosition = _cameraController.LocalCutsceneCameraPosition;
        _worldCutsceneCameraPosition = _cameraController.CutsceneCameraPosition;
        _localParentCameraPosition = _cameraController.LocalParentCameraPosition;
        _worldParentCameraPosition = _cameraController.ParentCameraPosition;
    }

    public Vector4 GetWorldCameraBoundary() => _cameraController?.GetWorldCameraBoundary() ?? Vector4.Zero;

    public Vector2 GetHalfCameraSize() => _cameraController?.GetHalfCameraSize() ?? Vector2.Zero;

    public Vector2 GetMaxHalfCameraSize() => _cameraController?.GetMaxHalfCameraSize() ?? Vector2.Zero;

    /// <summary>One of the positions noted in the last frame: of the camera itself or of its rig, local or in the world.</summary>
    public Vector3 GetCameraPosition(bool isLocal, bool isCutsceneCamera) => (isLocal, isCutsceneCamera) switch
    {
        (true, true) => _localCutsceneCameraPosition,
        (false, true) => _worldCutsceneCameraPosition,
        (true, false) => _localParentCameraPosition,
        _ => _worldParentCameraPosition,
    };

    public void SetCameraParentPosition(bool isLocal, Vector3 position) => _cameraController?.SetCameraParentPosition(isLocal, position);

    public void SetCameraOrthographicSize(float size) => _cameraController?.SetCameraOrthographicSize(size);

    public void SetCameraSpeed(float speed) => _cameraController?.SetMovementSpeed(speed);

    /// <summary>Runs the camera at three times its own speed, for an arrival, or back at its own.</summary>
    public void SetArrivalSpeed(bool arriving)
    {
        if (_cameraController is { } controller)
            controller.SetMovementSpeed(controller.DefaultMovementSpeed * (arriving ? ArrivalSpeedFactor : 1));
    }

    public bool IsMovementComplete() => _cameraController?.IsMovementComplete ?? true;

    /// <summary>Puts the rig where a film left the camera, so that gameplay follows on from that view, at the game's own zoom.</summary>
    public void ConvertToGameplayCameraAfterCutscene()
    {
        if (_cameraController?.CameraParentTrans is not { } parent)
            return;
        var at = _cameraController.Node.Position;
        parent.Position = at;
        _cameraController.Node.LocalPosition = Vector3.Zero;
        if (_cameraController.MainCamera is { } camera)
            camera.Zoom = 1;
    }

    public void RegisterRenderImageEvent(ScreenPass pass) => _cameraController?.RegisterRenderImageEvent(pass);

    public void UnregisterRenderImageEvent(ScreenPass pass) => _cameraController?.UnregisterRenderImageEvent(pass);

    public void SetLoadingState(LoadingState state) => _loadingState = state;

    public void SetUpdateState(UpdateState state) => _updateState = state;

    static void Info(string message) =>
        CCustomLog.Log(CCustomLog.LogDependentCompilation.EditorOnly, CCustomLog.LogType.Info, CCustomLog.LogLimit.OnlyOnce, message);

    static void Error(string message) =>
        CCustomLog.Log(CCustomLog.LogDependentCompilation.EditorOnly, CCustomLog.LogType.Error, CCustomLog.LogLimit.OnlyOnce, message);
}
