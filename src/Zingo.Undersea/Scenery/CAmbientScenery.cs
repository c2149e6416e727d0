/*
 * Moves background scenery by the clock: a swimming fish, a bobbing and swinging object, and a day
 * cycle for light and sky. The fish is driven from outside, through Init, Load and then
 * UpdateManually, while the other two run on the engine's own callbacks. Both movers can be
 * switched through ToggleActivation, which sets a flag on the fish but enables or disables the
 * floating component itself. The day cycle keeps a single clock, t, from which its colours, turn
 * and glows are read.
 */
namespace Zingo.Undersea;

/// <summary>A fish of the background that swims steadily one way while it rocks gently; its drawing faces left.</summary>
public sealed class CFishEntity : CBackgroundEntity, IActivationOptimization
{
    public enum LoadState { Data, Complete }

    public FaceDirection _faceDirection = FaceDirection.Left;
    public float _moveSpeed = 2;
    public bool _isIgnorePosX;
    public float _rotateSpeed = 4;
    public float _rotateRange = 8;

    LoadState _loadState;
    float _elapsedTime;

    public override void Init() => _loadState = LoadState.Data;

    public override void Load()
    {
        // Loading takes two calls after Init: the first reads the data and marks it complete, and
        // the second reports it through _isLoaded. A caller must therefore go on calling Load
        // until that flag is set.
        if (_loadState == LoadState.Complete)
        {
            _isLoaded = true;
            return;
        }
        LoadData();
        _loadState = LoadState.Complete;
    }

    public void LoadData()
    {
        _elapsedTime = 0;
        if (_faceDirection == FaceDirection.Right)
            Node.LocalScale = Node.LocalScale with { X = -Node.LocalScale.X };
    }

    public override void UpdateManually()
    {
        UpdateTime();
        UpdatePosition();
        UpdateRotation();
    }

    public void UpdateTime() => _elapsedTime = (_elapsedTime + Time.Delta) % 360;

    public void UpdatePosition()
    {
        float direction = _faceDirection == FaceDirection.Left ? -1 : 1;
        var step = Node.Right * direction * _moveSpeed;
        var target = Node.Position + (_isIgnorePosX ? step with { X = 0 } : step);
        // The step is one second's travel, so blending by the frame time covers just this frame's
        // share: at speed 2, a frame of 0.02 s moves 0.04 units. The clamp limits a long stall to
        // one second's travel.
        Node.Position = Vector3.Lerp(Node.Position, target, Math.Clamp(Time.Delta, 0, 1));
    }

    public void UpdateRotation() => Node.Rotation = Quaternion.FromEuler(Rotate());

    /// <summary>
    /// With the defaults the angle runs between -8 and 8, and one full rock takes 2π / (4 / π),
    /// about 4.9 seconds.
    /// </summary>
    public Vector3 Rotate() => new(0, 0, MathF.Sin(_elapsedTime / 3.1415927f * _rotateSpeed) * _rotateRange);

    public void SetLoadState(LoadState state) => _loadState = state;

    public void ToggleActivation(bool enable) => _allowLogicActivation = enable;
}

/// <summary>Something that bobs up and down and swings to and fro, reversing its swing now and then if told to.</summary>
public sealed class CObjectFloatingGubbly : Component, IActivationOptimization
{
    public float m_DegreesPerSecond = 12;
    public float m_Amplitude = 20;
    public float m_Frequency = 2;
    public bool _isReverseAtIntervals;
    public float _reverseInterval = 2;

    Timer _reverseTimer = new();
    Tween? _rotationTweener;
    Vector3 m_DefaultLocalPos;
    Vector3 m_DefaultRotate;
    /// <summary>
    /// Guards against OnEnabled and OnUpdate running before the rest pose is cached, which would
    /// swing and bob the node around zero instead of its own place.
    /// </summary>
    bool _isInitialized;

    public void SetupTimer()
    {
        _reverseTimer = new();
        _reverseTimer.SetCountDown(_reverseInterval);
    }

    public void SetupRotation()
    {
        // Going back to the rest angle first makes each new swing start from the same pose, so
        // restarts don't add up to a drift. The swing runs between rest and rest plus
        // m_DegreesPerSecond, one second each way.
        Node.LocalEulerAngles = m_DefaultRotate;
        _rotationTweener?.Kill();
        _rotationTweener = Node.TurnLocalTo(m_DefaultRotate with { Z = m_DefaultRotate.Z + m_DegreesPerSecond }, 1, shortWay: true)
            .Eased(Ease.OutQuad).Forever(LoopKind.BackAndForth);
    }

    public void CacheData() => (m_DefaultLocalPos, m_DefaultRotate) = (Node.LocalPosition, Node.LocalEulerAngles);

    public void UpdateFloating()
    {
        // Time is rounded to whole physics steps, so the height changes only from step to step.
        // The frequency counts half waves a second: at 2 a full bob takes one second, and at t =
        // 0.25 the sine is 1, which lifts the node by the whole amplitude.
        float t = Maths.Round(Time.Now / Time.PhysicsStep) * Time.PhysicsStep;
        Node.LocalPosition = m_DefaultLocalPos + new Vector3(0, MathF.Sin(t * MathF.PI * m_Frequency) * m_Amplitude, 0);
    }

    public void UpdateTimer()
    {
        if (!_isReverseAtIntervals)
            return;
        _reverseTimer.Update(Time.Delta);
        if (!_reverseTimer.IsJustDone())
            return;
        _reverseTimer.SetCountDown(_reverseInterval);
        // The tween's target was fixed when it was made, so flipping the sign has no effect until
        // SetupRotation builds a new one. The swing then goes to the other side of rest.
        m_DegreesPerSecond = -m_DegreesPerSecond;
        SetupRotation();
    }

    public void ToggleActivation(bool enable) => IsEnabled = enable;

    protected override void OnFirstFrame()
    {
        CacheData();
        SetupTimer();
        SetupRotation();
        _isInitialized = true;
    }

    protected override void OnEnabled()
    {
        if (!_isInitialized)
            return;
        // OnDisabled killed the tween, so the swing is built anew, and the reversal countdown
        // starts from its full length.
        SetupTimer();
        SetupRotation();
    }

    protected override void OnDisabled() => _rotationTweener?.Kill();

    protected override void OnUpdate()
    {
        if (!_isInitialized)
            return;
        UpdateFloating();
        UpdateTimer();
    }
}

/// <summary>
/// A day going round: the light and the fog, the sky's two colours and its turn, and the glow of the sun and the moon follow
/// gradients over a cycle, which lasts 1.25 units of cycle time.
/// </summary>
public sealed class AmbientLight : Component
{
    /// <summary>How much cycle time a whole day takes, after which it starts again.</summary>
    public const float Cycle = 1.25f;

    public float speed = 1;
    public ColorRamp ambientLight = ColorRamp.Through(Color.White);
    public ColorRamp fog = ColorRamp.Through(Color.White);
    public ColorRamp topSky = ColorRamp.Through(Color.Hex("#62c3f5"));
    public ColorRamp botSky = ColorRamp.Through(Color.Hex("#c8f0ff"));
    public ColorRamp sunFlarePower = ColorRamp.Through(Color.White);
    public ColorRamp moonFlarePower = ColorRamp.Through(Color.White.WithAlpha(0));
    public Node? skyPlane;
    public Profile rotationCurve = Profile.Through(0, 360);
    public float t;

    /// <summary>The scene's light and fog as the cycle last set them.</summary>
    public Color AmbientColor { get; private set; } = Color.White;

    public Color FogColor { get; private set; } = Color.White;

    /// <summary>The sky: a mesh whose lower corners take the bottom colour and whose upper ones the top colour.</summary>
    public MeshView? sky { get; private set; }

    public Visual? sunFlare { get; private set; }

    public Visual? moonFlare { get; private set; }

    protected override void OnFirstFrame()
    {
        sky = Node.GetInChildren<MeshView>();
        sunFlare = skyPlane?.Find("Sun/Flare")?.Get<Visual>();
        moonFlare = skyPlane?.Find("Moon/Flare")?.Get<Visual>();
    }

    protected override void OnUpdate()
    {
        t += Time.Delta * speed;
        (AmbientColor, FogColor) = (ambientLight[t], fog[t]);
        // The corner numbers below assume a quad with its lower corners at 0 and 1, so a mesh of
        // another size is left untinted.
        if (sky?.Mesh is { Count: 4 } mesh)
        {
            var (top, bottom) = (topSky[t], botSky[t]);
            mesh.Tint(0, bottom);
            mesh.Tint(1, bottom);
            mesh.Tint(2, top);
            mesh.Tint(3, top);
        }
        if (skyPlane is not null)
            skyPlane.LocalEulerAngles = new(0, 0, -rotationCurve[t]);
        // Only the ramp's alpha is used; its colour has no effect on the flare.
        if (sunFlare is not null)
            sunFlare.Alpha = sunFlarePower[t].A;
        if (moonFlare is not null)
            moonFlare.Alpha = moonFlarePower[t].A;
        // The reset comes after the reads, so the last frame of a day samples slightly past Cycle,
        // and the overshoot is dropped. At speed 1 a day lasts 1.25 seconds, at 0.01 about 125.
        if (t > Cycle)
            t = 0;
    }
}
