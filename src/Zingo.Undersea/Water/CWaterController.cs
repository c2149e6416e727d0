/*
 * Polls two heights and turns them into what the sea shows. Loading runs in steps over repeated
 * Load calls: the first finds the surface pieces and the cover and binds delegates to the camera
 * and the character, and later calls only carry the step on until _isLoaded is set. After that
 * UpdateManually compares the character's and the camera's positions with those last acted on and
 * does nothing while they hold still. A move of the character can lead through ChangeWaterState to
 * the tweens, sound and music; a move of the camera recomputes opacity and light. Scenery that was
 * not found leaves its field null, and the later methods check for that.
 */
namespace Zingo.Undersea;

/// <summary>A piece of the water's surface that the water controller turns over and fades.</summary>
public interface IWaterSurface
{
    /// <summary>
    /// The controller passes a value from 150/255 (camera high) to 1 (camera low), and repeats it
    /// only after the camera has moved.
    /// </summary>
    void ChangeWaterAlpha(float alpha);
}

/// <summary>
/// Whether the sea is seen from its surface or from inside it. It watches the character's height: above
/// <see cref="WaterPosYEventThreshold"/> is the surface. On a change it turns the surface pieces and the cover under them
/// over about x (from inside, the surface is seen from below and the cover hides the sky), plays a splash, switches the
/// music and lowers the character in the camera's view. Every frame it also fades the water and lightens the deep by the
/// camera's height. Films set the state themselves through <see cref="ChangeWaterState"/>.
/// </summary>
public sealed class CWaterController : CBaseComponent
{
    public enum LoadingState { InitData, ProcessingData, Complete }

    public const float WaterPosYEventThreshold = 26.65f;
    public const float WaterPosYEventOffset = 3.125f;
    public const string WaterSimulationName = "WaterSimulation", SubWaterCoverName = "SubWaterCover";
    public const float ToSurfaceSeconds = 2.75f, InwardSeconds = 1.75f;

    /// <summary>
    /// Start value of both last positions, so far off that the first real position counts as a move
    /// and gets handled.
    /// </summary>
    static readonly Vector3 Far = new(2147483648f);

    /// <summary>
    /// -360 degrees is the same pose as 0, and 180 is the strip turned upside down; the tweens go
    /// between them by the short way.
    /// </summary>
    public static readonly Vector3 WaterInteriorRotation = new(180, 0, 0), WaterSurfaceRotation = new(-360, 0, 0);

    /// <summary>
    /// Paired with the next range the opposite way round: at height 23 or lower the water has the
    /// larger alpha, 1, and at 25.65 or higher the smaller, 150/255 (about 0.59).
    /// </summary>
    readonly Vector2 _waterAlphaPosYRange = new(23, 25.65f);
    readonly Vector2 _waterAlphaValueRange = new(150 / 255f, 1);
    readonly Vector2 _waterAmbientColorPosYRange = new(-15, 6);
    readonly Vector3 _surfaceWaterAmbientColorValue = Vector3.One;
    readonly Vector3 _interiorWaterAmbientColorValue = new(212 / 255f);

    /// <summary>
    /// A slot can be null when loading met an entity that is no IWaterSurface, so loops over it
    /// must test each entry.
    /// </summary>
    CEntity[]? _waterSimulations;
    Node? _subWaterCoverParentTrans;
    Tween? _subWaterCoverTweener;
    Visual? _waterCoverRender;
    Tween?[]? _waterStateTweeners;
    LoadingState _loadingState;
    /// <summary>
    /// Because it starts as Interior, a character first seen at or below the threshold causes no
    /// turn, splash or music change.
    /// </summary>
    WaterState _curWaterState = WaterState.Interior;
    Vector3 _lastCharPos = Far, _lastCameraPos = Far;
    Action<float>? _onChangeWaterOffsetY;
    Func<bool, bool, Vector3>? _onGetCameraPosition;
    Func<bool, Vector3>? _onGetCharacterPosition;

    public WaterState CurrentWaterState => _curWaterState;

    /// <summary>The light of the sea at the camera's depth: white near the top, 212/255 grey deep down.</summary>
    public Color AmbientLight { get; private set; } = Color.White;

    /// <summary>The water's opacity at the camera's height.</summary>
    public float WaterAlpha { get; private set; } = 1;

    /// <summary>Told of the light whenever it changes, for the scenery that takes it.</summary>
    public event Action<Color>? AmbientChanged;

    public override string Waiting => $"{nameof(CWaterController)} ({_loadingState})";

    public override void Init() => _loadingState = LoadingState.InitData;

    /// <summary>
    /// Does one step per call and must be called until _isLoaded is set: three calls from Init.
    /// </summary>
    public override void Load()
    {
        switch (_loadingState)
        {
            case LoadingState.InitData:
                FindWaterSimulations();
                FindWaterCoverRender();
                InitWaterTweeners();
                BindCallbacks();
                _loadingState = LoadingState.ProcessingData;
                break;
            case LoadingState.ProcessingData:
                _loadingState = LoadingState.Complete;
                break;
            case LoadingState.Complete:
                _isLoaded = true;
                break;
        }
    }

    public override void FixedUpdateManually() { }

    public override void UpdateManually()
    {
        UpdateWaterState();
        UpdateWaterColor();
    }

    public override void DestroyOnExit()
    {
        (_waterSimulations, _subWaterCoverParentTrans, _waterCoverRender, _waterStateTweeners) = (null, null, null, null);
        (_onChangeWaterOffsetY, _onGetCameraPosition, _onGetCharacterPosition) = (null, null, null);
    }

    /// <summary>
    /// Only picks the step that the next Load runs; _isLoaded and whatever was already found stay
    /// as they are.
    /// </summary>
    public void SetLoadingState(LoadingState state) => _loadingState = state;

    void FindWaterSimulations()
    {
        // A missing entity manager is treated like an empty result, so both end in the same error
        // and leave _waterSimulations null.
        var found = CEntityManager.Instance?.FindEntities(EntityType.Any, WaterSimulationName, caseSensitive: true) ?? [];
        if (found.Length == 0)
        {
            Error("[CWaterController-FindWaterSimulations] Error - Water simulation not found!");
            return;
        }
        _waterSimulations = new CEntity[found.Length];
        for (int i = 0; i < found.Length; i++)
        {
            if (found[i] is not IWaterSurface)
            {
                Error("[CWaterController] Error - Unable to cast water simulation entity!");
                break;
            }
            _waterSimulations[i] = found[i];
        }
    }

    void FindWaterCoverRender()
    {
        if (CEntityManager.Instance?.FindEntity(EntityType.Any, SubWaterCoverName, caseSensitive: true) is not { } cover)
        {
            Error("[CWaterController-FindWaterCoverRender] Error - Water cover entity not found!");
            return;
        }
        if (!cover.IsAttached)
        {
            Error("[CWaterController-FindWaterCoverRender] Error - Water cover gameobject not found!");
            return;
        }
        // The parent is what gets turned, while the visual on the cover itself is what gets faded.
        // The parent is kept even when the visual is missing, so turning still works without
        // fading.
        _subWaterCoverParentTrans = cover.Node.Parent;
        _waterCoverRender = cover.Node.Get<Visual>();
        if (_waterCoverRender is null)
            Error("[CWaterController-FindWaterCoverRender] Error - Water cover render not found!");
    }

    void InitWaterTweeners()
    {
        if (_waterSimulations is null)
        {
            Error("[CWaterController-InitWaterTweeners] Error - Water simulation not found!");
            return;
        }
        // Needs FindWaterSimulations to have run, since there is one tween slot for each surface
        // piece, under the same index.
        _waterStateTweeners ??= new Tween?[_waterSimulations.Length];
        Array.Clear(_waterStateTweeners);
    }

    void BindCallbacks()
    {
        // The delegates are bound once, to the objects that exist now. Without one, its height is
        // read as 0 or the camera offset is left alone.
        if (CCameraManager.Instance?.CameraController is { } controller)
            _onChangeWaterOffsetY = controller.ChangeWaterOffsetY;
        else
            Error("[CWaterController-SetChangeWaterOffsetEvent] Error - Camera controller not found!");
        if (CCameraManager.Instance is { } cameras)
            _onGetCameraPosition = cameras.GetCameraPosition;
        if (CEntityManager.Instance?.FindCharacterEntityByName(CSeaWrap.PlayerName) is { } character)
            _onGetCharacterPosition = character.GetPosition;
        else
            Error("CWaterController-SetGetCharacterPositionEvent] Error - Unable to find character entity!");
    }

    void UpdateWaterState()
    {
        // With no character the position is zero, which lies below the threshold and so means
        // Interior.
        var p = _onGetCharacterPosition?.Invoke(false) ?? Vector3.Zero;
        // While the character stands still nothing is decided, so a state that a film set stays;
        // the next move checks the height again and may replace it.
        if (UtilitiesGubbly.IsEqualVector3(p, _lastCharPos, 0.01f))
            return;
        _lastCharPos = p;
        // Exactly 26.65 still counts as Interior, as only a greater height is the surface.
        var wanted = p.Y > WaterPosYEventThreshold ? WaterState.Surface : WaterState.Interior;
        if (wanted != _curWaterState)
            ChangeWaterState(wanted);
    }

    /// <summary>Sets the state and turns the sea to it; an unchanged state turns it again, without the splash.</summary>
    public void ChangeWaterState(WaterState state)
    {
        // Sent even when the state is unchanged: 3.125 at the surface, 0 inside.
        _onChangeWaterOffsetY?.Invoke(state == WaterState.Surface ? WaterPosYEventOffset : 0);
        // Must come before the assignment below, or the states would always match and the splash
        // would never sound.
        if (state != _curWaterState)
            AudioManager.Play(CAudioNameCache.waterOar);
        _curWaterState = state;
        ChangeSubWaterCoverState(state);
        ChangeWaterSimulationState(state);
    }

    public void ChangeSubWaterCoverState(WaterState state)
    {
        // The running turn is stopped first, so that two tweens never pull the same node towards
        // different poses.
        _subWaterCoverTweener?.Kill();
        if (_subWaterCoverParentTrans is not { IsDestroyed: false } cover)
            return;
        _subWaterCoverTweener = state == WaterState.Surface
            ? cover.TurnLocalTo(WaterSurfaceRotation, ToSurfaceSeconds, shortWay: true).Eased(Ease.OutQuint)
            : cover.TurnLocalTo(WaterInteriorRotation, InwardSeconds, shortWay: true).Eased(Ease.OutQuint);
    }

    public void ChangeWaterSimulationState(WaterState state)
    {
        if (_waterSimulations is null || _waterStateTweeners is null)
            return;
        for (int i = 0; i < _waterSimulations.Length; i++)
        {
            _waterStateTweeners[i]?.Kill();
            // Emptied before the check below, so that a piece that is skipped does not keep a
            // killed tween in its slot.
            _waterStateTweeners[i] = null;
            if (_waterSimulations[i] is not { IsAttached: true } simulation)
                continue;
            switch (state)
            {
                case WaterState.Interior:
                    // Asked for from inside the loop, so the music changes only if at least one
                    // piece is attached.
                    CGameManager.Instance.ChangeBGMusic(CBGMusicController.BGMusicType.Underwater);
                    _waterStateTweeners[i] = simulation.Node.TurnLocalTo(WaterInteriorRotation, InwardSeconds, shortWay: true)
                        .Eased(Ease.OutQuint);
                    break;
                case WaterState.Surface:
                    CGameManager.Instance.ChangeBGMusic(CBGMusicController.BGMusicType.Surfacewater);
                    _waterStateTweeners[i] = simulation.Node.TurnLocalTo(WaterSurfaceRotation, ToSurfaceSeconds, shortWay: true)
                        .Eased(Ease.OutQuint);
                    break;
            }
        }
    }

    void UpdateWaterColor()
    {
        // Without a camera delegate the height is 0, which gives alpha 1 and light of about 0.95.
        var c = _onGetCameraPosition?.Invoke(false, true) ?? Vector3.Zero;
        if (UtilitiesGubbly.IsEqualVector3(c, _lastCameraPos, 0.01f))
            return;
        _lastCameraPos = c;
        // The share of the way up the fading range, held to 0..1. At height 24.325 t is 0.5, and
        // the next line gives 1 + 0.5 * (0.588 - 1), about 0.79.
        float t = Math.Clamp((c.Y - _waterAlphaPosYRange.X) / (_waterAlphaPosYRange.Y - _waterAlphaPosYRange.X), 0, 1);
        float alpha = Math.Clamp(_waterAlphaValueRange.Y + t * (_waterAlphaValueRange.X - _waterAlphaValueRange.Y),
            _waterAlphaValueRange.X, _waterAlphaValueRange.Y);
        ChangeWaterSimulationAlpha(alpha);
        ChangeWaterCoverAlpha(alpha);
        // The light has its own, deeper range, -15 to 6. At height -4.5 u is 0.5, so each channel
        // is halfway between 0.83 and 1, about 0.92.
        float u = Math.Clamp((c.Y - _waterAmbientColorPosYRange.X) / (_waterAmbientColorPosYRange.Y - _waterAmbientColorPosYRange.X), 0, 1);
        var light = _interiorWaterAmbientColorValue + u * (_surfaceWaterAmbientColorValue - _interiorWaterAmbientColorValue);
        var ambient = new Color(light.X, light.Y, light.Z, AmbientLight.A);
        // Listeners hear only of a real change, so one that subscribes late has to read
        // AmbientLight for the present value.
        if (ambient != AmbientLight)
        {
            AmbientLight = ambient;
            AmbientChanged?.Invoke(ambient);
        }
    }

    public void ChangeWaterSimulationAlpha(float alpha)
    {
        // Stored before the pieces are told, so WaterAlpha is right even when there are none.
        WaterAlpha = alpha;
        foreach (var simulation in _waterSimulations ?? [])
            (simulation as IWaterSurface)?.ChangeWaterAlpha(alpha);
    }

    public void ChangeWaterCoverAlpha(float alpha)
    {
        if (_waterCoverRender is { IsAttached: true } cover)
            cover.Alpha = alpha;
    }

    /// <summary>
    /// Reports without throwing, so a scene that lacks a piece still finishes loading.
    /// </summary>
    static void Error(string message) =>
        CCustomLog.Log(CCustomLog.LogDependentCompilation.EditorOnly, CCustomLog.LogType.Error, CCustomLog.LogLimit.OnlyOnce, message);
}
