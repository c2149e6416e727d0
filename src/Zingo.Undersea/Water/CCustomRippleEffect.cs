namespace Zingo.Undersea;

/// <summary>
/// Ripples its camera's whole picture from one drop at a time: where the child touches, at random now and then, or where
/// the owner asks. Only one ring runs: a new drop starts it again.
/// </summary>
public sealed class CCustomRippleEffect : Component
{
    /// <summary>The first random drop comes this long after the start, and then one every interval.</summary>
    const float FirstRandomDroplet = 1.5f;

    /// <summary>The ring's height over its width, from its front (0) to its tail (1).</summary>
    public (float At, float Value)[] waveform =
    [
        (0, 0.5f), (0.05f, 1), (0.15f, 0.1f), (0.25f, 0.8f), (0.35f, 0.3f), (0.45f, 0.6f), (0.55f, 0.4f), (0.65f, 0.55f),
        (0.75f, 0.46f), (0.85f, 0.52f), (0.99f, 0.5f),
    ];

    public float refractionStrength = 0.5f;
    public Color reflectionColor = new(0.5f, 0.5f, 0.5f);
    public float reflectionStrength = 0.7f;
    public float waveSpeed = 1.25f;
    public float _randomDropletInterval = 4;
    public bool _isRandomDroplet;
    public bool _allowDropletTouch;

    /// <summary>Whether the ring bends the picture as well as lighting it: lovely, but dear on the processor.</summary>
    public bool bendsPicture = true;

    readonly Droplet _droplet = new();
    Camera? _camera;
    Ripple? _ripple;
    readonly Timer _randomDropletTimer = new();

    /// <summary>The pass on the camera, while the effect is on.</summary>
    internal Ripple? Pass => _ripple;

    /// <summary>Seconds since the last drop: 1000 before the first.</summary>
    public float DropletTime => _droplet._time;

    public Vector2 DropletPosition => _droplet._position;

    protected override void OnCreated()
    {
        _camera = Node.Get<Camera>() ?? Camera.FindMain();
        _ripple = new Ripple(waveform) { Bends = bendsPicture };
        if (_isRandomDroplet)
            _randomDropletTimer.SetCountDown(FirstRandomDroplet);
        UpdateShaderParameters();
    }

    protected override void OnEnabled()
    {
        if (_camera is not null)
            _camera.Pass = _ripple;
    }

    protected override void OnDisabled()
    {
        if (_camera?.Pass == _ripple)
            _camera!.Pass = null;
    }

    protected override void OnDestroyed()
    {
        OnDisabled();
        _ripple?.Dispose();
        _ripple = null;
    }

    protected override void OnUpdate()
    {
        if (_allowDropletTouch && Input.Pressed && _camera is not null)
        {
            var point = (Input.Position - _camera.PixelArea.Min) / _camera.PixelArea.Size;
            _droplet.Reset();
            _droplet.SetPosition(point);
            _randomDropletTimer.SetCountDown(_randomDropletInterval);
        }
        _droplet.Update();
        UpdateShaderParameters();
        if (_isRandomDroplet)
        {
            _randomDropletTimer.Update(Time.Delta);
            if (_randomDropletTimer.IsJustDone())
            {
                _droplet.RandomDroplet();
                _randomDropletTimer.SetCountDown(_randomDropletInterval);
            }
        }
    }

    /// <summary>Starts the ring again at a point of the viewport, in fractions from the lower left.</summary>
    public void CreateDroplet(Vector3 viewportPoint)
    {
        _droplet.Reset();
        _droplet.SetPosition(viewportPoint.XY);
    }

    void UpdateShaderParameters()
    {
        if (_ripple is null || _camera is null)
            return;
        float aspect = _camera.Aspect;
        _ripple.Set(Ripple.Drop, _droplet.MakeShaderParameter(aspect));
        _ripple.Set(Ripple.Reflection, reflectionColor);
        _ripple.Set(Ripple.Params1, new Vector4(aspect, 1, 1 / waveSpeed, 0));
        _ripple.Set(Ripple.Params2, new Vector4(1, 1 / aspect, refractionStrength, reflectionStrength));
    }

    /// <summary>The one drop: where it fell, in viewport fractions, and how long ago.</summary>
    sealed class Droplet
    {
        public Vector2 _position;
        public float _time = 1000;

        public void Update() => _time += Time.Delta;

        public void Reset() => _time = 0;

        public void SetPosition(Vector2 position) => _position = position;

        public void RandomDroplet()
        {
            _position = new(Rand.Value, Rand.Value);
            _time = 0;
        }

        public Vector4 MakeShaderParameter(float aspect) => new(_position.X * aspect, _position.Y, _time, 0);
    }
}
