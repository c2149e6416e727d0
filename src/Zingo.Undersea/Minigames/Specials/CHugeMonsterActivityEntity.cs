namespace Zingo.Undersea;

/// <summary>
/// The huge monster, whose roar sends a ripple across the screen: at every "sonicwave" of its animations, while its film
/// has switched the ripple on, the ripple starts again where the monster stands. The ripple loads with the sea and is
/// neither drawn nor updated while off.
/// </summary>
public sealed class CHugeMonsterActivityEntity : CActivityEntity, ITimelineReceiver
{
    public enum LoadState { LoadSpineAnim, LoadEffect, Complete }

    public const string SonicWaveEventName = "sonicwave";

    /// <summary>The signal of its film that switches the ripple on and off.</summary>
    public const string EffectSignal = "Ripple";

    Camera? _cachedMainCamera;
    CRippleEffect? _rippleEffect;
    CRippleEffect? _savedRippleEffect;
    LoadState _loadState;

    public CRippleEffect? Ripple => _savedRippleEffect;

    public override bool IsLoaded => base.IsLoaded && _loadState == LoadState.Complete;

    public override void Init()
    {
        base.Init();
        _cachedMainCamera = Camera.FindMain();
        _loadState = LoadState.LoadSpineAnim;
    }

    public override void Load()
    {
        base.Load();
        if (!base.IsLoaded)
            return;
        switch (_loadState)
        {
            case LoadState.LoadSpineAnim:
                if (Figure is { } figure)
                {
                    figure.Cued -= OnCue;
                    figure.Cued += OnCue;
                }
                _loadState = LoadState.LoadEffect;
                break;
            case LoadState.LoadEffect:
                if (_savedRippleEffect is null)
                {
                    _savedRippleEffect = new CRippleEffect();
                    _savedRippleEffect.Init();
                    _savedRippleEffect.SetupSettings(new Color(0.5f, 0.5f, 0.5f, 1), isRandomDroplet: false, allowDropletInput: false, 0.6f, 0.8f, 1.5f);
                }
                _savedRippleEffect.Load();
                if (!_savedRippleEffect.IsLoaded)
                    return;
                _savedRippleEffect.EnableEffect(false);
                _rippleEffect = null;
                _loadState = LoadState.Complete;
                break;
        }
    }

    public override void UpdateManually()
    {
        base.UpdateManually();
        _rippleEffect?.UpdateManually();
    }

    public override void DestroyOnExit()
    {
        if (Figure is { } figure)
            figure.Cued -= OnCue;
        base.DestroyOnExit();
        _rippleEffect?.DestroyOnExit();
        _savedRippleEffect?.DestroyOnExit();
        (_rippleEffect, _savedRippleEffect) = (null, null);
    }

    /// <summary>Switches the ripple's drawing on or off, and keeps it updated only while on.</summary>
    public void EnableEffect(bool enable)
    {
        _savedRippleEffect?.EnableEffect(enable);
        _rippleEffect = enable ? _savedRippleEffect : null;
    }

    public void OnNotify(TimelineDirector director, TimelineMarker marker, object? context)
    {
        if (marker is CSignalMarker { Signal: EffectSignal } signal)
            EnableEffect(signal.On);
    }

    void OnCue(RigCue cue)
    {
        if (_rippleEffect is null || _cachedMainCamera is not { } camera || !cue.Name.Equals(SonicWaveEventName, StringComparison.OrdinalIgnoreCase))
            return;
        var viewport = camera.WorldToViewport(WorldPosition);
        _rippleEffect.CreateDroplet(new Vector3(viewport, 0));
    }
}
