/*
 * Keeps one drop, its place and its age, and copies both into a ripple pass at each update. The
 * owner gives the settings, calls Init, and then calls Load until it reports itself loaded, since
 * each call does one step. After that it calls UpdateManually every frame and switches the drawing
 * on or off with EnableEffect, which needs the pass that loading builds. DestroyOnExit takes the
 * pass off the camera manager and lets everything go.
 */
namespace Zingo.Undersea;

/// <summary>
/// A ring of water across the whole picture, owned and stepped by another object of the sea: from a touch, from a timer at
/// random places, or from the owner at a point of the view. It draws through the camera manager while it is switched on.
/// </summary>
public sealed class CRippleEffect : CBaseComponent
{
    public enum LoadState { LoadData, CreateDroplet, Complete }

    const float FirstRandomDroplet = 1.5f;

    /// <summary>
    /// Handed to the ripple when that is built, so another array assigned later does not reach it.
    /// </summary>
    public (float At, float Value)[] waveform =
    [
        (0, 0.5f), (0.05f, 1), (0.15f, 0.1f), (0.25f, 0.8f), (0.35f, 0.3f), (0.45f, 0.6f), (0.55f, 0.4f), (0.65f, 0.55f),
        (0.75f, 0.46f), (0.85f, 0.52f), (0.99f, 0.5f),
    ];

    float _refractionStrength = 0.5f;
    Color _reflectionColor = new(0.5f, 0.5f, 0.5f);
    float _reflectionStrength = 0.7f;
    float _waveSpeed = 1.25f;
    LoadState _loadState;
    Camera? _camera;
    Droplet? _droplet;
    Ripple? _material;
    Timer _randomDropletTimer = new();
    float _randomDropletInterval = 4;
    bool _isRandomDroplet;
    bool _allowDropletTouch;

    /// <summary>The pass that draws the ring, once loaded.</summary>
    public Ripple? Material => _material;

    /// <summary>
    /// Without a droplet this answers 1000, the same age that a new droplet starts with.
    /// </summary>
    public float DropletTime => _droplet?._time ?? 1000;

    public Vector2 DropletPosition => _droplet?._position ?? default;

    public Color ReflectionColor => _reflectionColor;

    public override void Init() => _loadState = LoadState.LoadData;

    public override void Load()
    {
        switch (_loadState)
        {
            case LoadState.LoadData:
                _camera = Camera.FindMain();
                _randomDropletTimer = new();
                // The random setting is read here, so it has to be given before this step for the
                // first drop to get its shorter wait.
                _randomDropletTimer.SetCountDown(_isRandomDroplet ? FirstRandomDroplet : -1);
                _loadState = LoadState.CreateDroplet;
                break;
            case LoadState.CreateDroplet:
                _droplet = new Droplet();
                _material = new Ripple(waveform) { Bends = false };
                _loadState = LoadState.Complete;
                break;
            case LoadState.Complete:
                _isLoaded = true;
                break;
        }
    }

    public override void FixedUpdateManually() { }

    public override void UpdateManually()
    {
        // Nothing moves until the droplet is built, or once the camera is destroyed.
        if (_droplet is null || _camera is not { IsDestroyed: false } camera)
            return;
        if (_allowDropletTouch && Input.Pressed)
        {
            _droplet._time = 0;
            // Pixels become fractions of the camera's area: with a corner at (0, 0) and a size of
            // 800 by 600, a press at (200, 300) gives (0.25, 0.5).
            _droplet._position = (Input.Position - camera.PixelArea.Min) / camera.PixelArea.Size;
            // A touch puts the next random drop off by a full interval, so that it does not cut
            // the new ring short.
            _randomDropletTimer.SetCountDown(_randomDropletInterval);
        }
        _droplet._time += Time.Delta;
        if (_material is { } ripple)
        {
            float a = camera.Aspect;
            // The x is scaled by the aspect to put both axes in picture heights: at an aspect of
            // 1.5, x 0.5 becomes 0.75.
            ripple.Set(Ripple.Drop, new Vector4(_droplet._position.X * a, _droplet._position.Y, _droplet._time, 0));
            ripple.Set(Ripple.Reflection, _reflectionColor);
            // The pass takes the inverse of the speed, 0.8 for 1.25, so the speed must not be
            // zero.
            ripple.Set(Ripple.Params1, new Vector4(a, 1, 1 / _waveSpeed, 0));
            ripple.Set(Ripple.Params2, new Vector4(1, 1 / a, _refractionStrength, _reflectionStrength));
        }
        if (!_isRandomDroplet)
            return;
        _randomDropletTimer.Update(Time.Delta);
        // This drop falls after the parameters were set, so the pass first sees it at the next
        // update.
        if (_randomDropletTimer.IsJustDone())
        {
            (_droplet._position, _droplet._time) = (new(Rand.Value, Rand.Value), 0);
            _randomDropletTimer.SetCountDown(_randomDropletInterval);
        }
    }

    public override void DestroyOnExit()
    {
        // Must come before the pass is disposed and cleared, because EnableEffect needs it to
        // unregister.
        EnableEffect(false);
        _material?.Dispose();
        (_camera, _droplet, _material) = (null, null, null);
    }

    /// <summary>Its settings, given before it loads; a fully clear black reflection stands for the usual grey.</summary>
    public void SetupSettings(Color reflectionColor, bool isRandomDroplet, bool allowDropletInput, float refractionStrength,
        float reflectionStrength, float waveSpeed)
    {
        // Alpha is compared too, so an opaque black is kept as given.
        _reflectionColor = UtilitiesGubbly.IsEqualColor(reflectionColor, new Color(0, 0, 0, 0), false, 0.01f)
            ? new Color(0.5f, 0.5f, 0.5f) : reflectionColor;
        (_isRandomDroplet, _allowDropletTouch) = (isRandomDroplet, allowDropletInput);
        (_refractionStrength, _reflectionStrength, _waveSpeed) = (refractionStrength, reflectionStrength, waveSpeed);
    }

    public void EnableEffect(bool enable)
    {
        // A call made before the pass is built is not remembered; the owner has to ask again after
        // loading.
        if (CCameraManager.Instance is not { } cameras || _material is null)
            return;
        if (enable)
            cameras.RegisterRenderImageEvent(_material);
        else
            cameras.UnregisterRenderImageEvent(_material);
    }

    /// <summary>Starts the ring again at a point of the view, in fractions from its lower left.</summary>
    public void CreateDroplet(Vector3 viewportPoint)
    {
        if (_droplet is not null)
            (_droplet._time, _droplet._position) = (0, viewportPoint.XY);
    }

    public void SetLoadState(LoadState state) => _loadState = state;

    sealed class Droplet
    {
        public Vector2 _position;
        public float _time = 1000;
    }
}
