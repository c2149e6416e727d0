namespace Zingo.Undersea;

/// <summary>The wind's settings and the velocity drawn for it, which changes only when the record is stepped.</summary>
public sealed class WindProperties
{
    public event Action? OnPropertiesChanged;

    float _time_passed;
    Vector2 _frequency = new(float.NaN);
    Vector2 _min_velocity = new(float.NaN), _max_velocity = new(float.NaN);
    float _random_frequency;
    Vector2 _random_velocity;
    float _ran_for_frequency;
    Vector2 _ran_for_velocity;

    public WindProperties(Vector2 frequency, Vector2 minVelocity, Vector2 maxVelocity) => ResetProperties(frequency, minVelocity, maxVelocity);

    public Vector2 randomVelocity => _random_velocity;

    public void ResetProperties(Vector2 frequency, Vector2 minVelocity, Vector2 maxVelocity)
    {
        if (Same(frequency, _frequency) && Same(minVelocity, _min_velocity) && Same(maxVelocity, _max_velocity))
            return;
        (_frequency, _min_velocity, _max_velocity) = (frequency, minVelocity, maxVelocity);
        Draw();
    }

    public void Update()
    {
        _time_passed += Time.Delta;
        if ((_frequency.X > 0 || _frequency.Y > 0) && _time_passed >= _random_frequency)
        {
            Draw();
            _time_passed = 0;
            OnPropertiesChanged?.Invoke();
        }
    }

    public static float _PickRandomBetween(Vector2 range, float random) => range.X + (range.Y - range.X) * random;

    public static Vector2 _PickRandomBetweenVectors(Vector2 min, Vector2 max, Vector2 random) => min + (max - min) * random;

    void Draw()
    {
        (_ran_for_frequency, _ran_for_velocity) = (Rand.Value, new(Rand.Value, Rand.Value));
        _random_frequency = _PickRandomBetween(_frequency, _ran_for_frequency);
        _random_velocity = _PickRandomBetweenVectors(_min_velocity, _max_velocity, _ran_for_velocity);
    }

    static bool Same(Vector2 a, Vector2 b) => Vector2.DistanceSquared(a, b) < 1e-10f;
}

/// <summary>The scene's wind; at most one, made on first use with the wind off when the scene has none.</summary>
public sealed class WeatherData : Component
{
    static readonly Slot<WeatherData?> instance = new();

    public bool activateWind;
    public Vector2 minMaxFrequency = new(3, 6);
    public Vector2 minVelocity = new(-1, 0), maxVelocity = new(1, 0);

    WindProperties? _wind;

    public static WeatherData Instance =>
        instance.Value is { IsDestroyed: false } weather ? weather : World.Stage.Add("WeatherData").Attach<WeatherData>();

    public WindProperties? windProperties => _wind;

    protected override void OnCreated() => instance.Claim(this);

    protected override void OnFirstFrame()
    {
        if (activateWind && instance.Value == this)
            _wind = new WindProperties(minMaxFrequency, minVelocity, maxVelocity);
    }

    protected override void OnDestroyed()
    {
        _wind = null;
        instance.Release(this);
    }
}

/// <summary>
/// Makes a plant sway by itself and lean with the scene's wind: a small model of lean and push at every physics step, which
/// it hands to the plant as four vectors, and which the plant's sway shows as a shake about its foot and a turn about its pivot.
/// </summary>
public sealed class FoliageWaver : Component, IActivationOptimization
{
    public Vector2 waveDissipation = new(0.54f, 0.57f);
    public Vector2 waveFriction = new(0.35f, 0.40f);
    public Vector2 shakeBending = new(1.1f, 1.15f);
    public Vector2 shakeSpeed = new(3.3f, 3.8f);
    public Vector2 coordinateApplication = new(0.02f, 1);
    public Vector2 rotationPivot;
    public Vector2 rotationStrength = new(0.038f, 0.21f);
    public float rotationLimits = 0.04f;
    public float rotationWaveSpeed = 0.2f;
    public float rotationBounciness = 0.5f;
    public bool underWater;

    float _wave_scew;
    float _wave_force;
    WeatherData? _weatherDataIns;
    float _wave_dissipation, _wave_friction, _shake_bending, _shake_speed, _rotation_strength;
    float _time;
    float _rot_amount;
    Vector2 _real_pivot;
    bool _allowLogicActivation = true;

    /// <summary>The four vectors of the sway, as the plant last had them.</summary>
    public Vector4 FoliageShake { get; private set; }

    public Vector4 FoliageZoneApplicationAndTime { get; private set; }

    public Vector4 FoliageRotation { get; private set; }

    public Vector4 FoliageTransformRotation { get; private set; }

    public void ToggleActivation(bool enable)
    {
        _allowLogicActivation = enable;
        foreach (var visual in Node.AllInChildren<Visual>(includeInactive: true))
            visual.IsEnabled = enable;
    }

    protected override void OnCreated()
    {
        _real_pivot = rotationPivot;
        _wave_dissipation = PickRandomBetween(waveDissipation, Rand.Value);
        _wave_friction = PickRandomBetween(waveFriction, Rand.Value);
        _shake_bending = PickRandomBetween(shakeBending, Rand.Value);
        _shake_speed = PickRandomBetween(shakeSpeed, Rand.Value);
        _rotation_strength = PickRandomBetween(rotationStrength, Rand.Value);
    }

    protected override void OnFirstFrame() => _weatherDataIns = WeatherData.Instance;

    protected override void OnPhysicsStep()
    {
        if (!_allowLogicActivation || _weatherDataIns is not { IsDestroyed: false } weather)
            return;
        _time += Time.PhysicsStep;
        if (weather is { IsEnabled: true, activateWind: true, windProperties: { } wind } && weather.Node.IsActiveInScene)
            _wave_force += wind.randomVelocity.X * 0.1f;
        _wave_scew = (_wave_scew + _wave_force) * (1 - _wave_friction);
        _wave_force *= 1 - 0.1f * _wave_dissipation;
        float sign = _wave_scew > 0 ? 1 : -1;
        CalculateRotationAmount(1 - _wave_friction);
        _real_pivot = new(rotationPivot.X * sign, rotationPivot.Y);
        var turn = Node.EulerAngles * 0.01745329f;
        var at = Node.XY;
        FoliageShake = new(underWater ? 1 : 0, _wave_scew, _shake_bending, _shake_speed);
        FoliageZoneApplicationAndTime = new(coordinateApplication.X, coordinateApplication.Y, _time / 20, 0);
        FoliageRotation = new(at.X + _real_pivot.X, at.Y + _real_pivot.Y, _rot_amount, 0);
        FoliageTransformRotation = new(turn.X, turn.Y, turn.Z, 0);
        Show();
    }

    public void CalculateRotationAmount(float friction)
    {
        float r = _rot_amount + _wave_force * _rotation_strength * 0.05f;
        r = (r + _wave_force * 0.005f + rotationBounciness * 0.005f * MathF.Sin(_wave_force * rotationWaveSpeed)) * friction;
        _rot_amount = Math.Clamp(r, -rotationLimits, rotationLimits);
    }

    public static float PickRandomBetween(Vector2 range, float random) => range.X + (range.Y - range.X) * random;

    /// <summary>
    /// The plant's own sway, from the four vectors: its first child, the picture, shakes about its foot by the time, bending
    /// and speed, leans by the lean and turns by the turn about the pivot.
    /// </summary>
    void Show()
    {
        if (Node.Children.Count == 0)
            return;
        var picture = Node.Children[0];
        float shake = MathF.Sin(FoliageZoneApplicationAndTime.Z * 20 * FoliageShake.W) * FoliageShake.Z * 1.5f;
        float lean = Math.Clamp(FoliageShake.Y, -1, 1) * 12;
        float turn = float.RadiansToDegrees(FoliageRotation.Z) * 4;
        picture.LocalEulerAngles = new(0, 0, shake - lean + turn);
    }
}
