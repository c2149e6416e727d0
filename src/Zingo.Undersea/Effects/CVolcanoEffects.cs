/*
 * Releases the volcano's bubbles in two cooperating parts. The idle component decides when little
 * bubbles rise, from animation cues or from a countdown, and asks the effect manager for a pooled
 * copy without keeping hold of it. Such a copy carries the burst component, which plays its
 * emitter when enabled, pops bubbles that touch a trigger, and returns its node to the pool when
 * disabled. The emitter must be found on creation, before playing or trigger setup can have any
 * effect.
 */
namespace Zingo.Undersea;

/// <summary>
/// A pooled burst of the volcano's bubbles: it plays while it is active, gives itself back when it is switched off, and
/// pops each bubble that touches the character or a clearing trigger with a sound.
/// </summary>
public sealed class CVolcanoBubbleEffect : Component, IEffectPool
{
    /// <summary>
    /// Names the pool that gets the copy back, so it must match the pool it came from; the little
    /// bubbles' template overrides this default.
    /// </summary>
    public EffectType _effectType = EffectType.VolcanoBurstBubble;

    Emitter? _particleSystem;
    List<int>? _particleEnterList;

    public EffectType Effect_Type => _effectType;

    public void Init() => _particleSystem = Node.Get<Emitter>();

    /// <summary>Puts the character's reach in trigger slot 0 and the sea's clearing triggers after it.</summary>
    public void Setup()
    {
        if (_particleSystem is null)
            return;
        var triggers = _particleSystem.Triggers;
        if (EffectCharacter.Find() is { EffectTrigger: { } reach })
            triggers[0] = reach;
        if (CEffectManager.Instance is { } effects)
        {
            // Clearing triggers start at slot 1 even when no character was found: two of them take
            // slots 1 and 2.
            for (int i = 0; i < effects.ParticleClearTriggers.Count; i++)
                triggers[i + 1] = effects.ParticleClearTriggers[i];
        }
        _particleEnterList = [];
        _particleSystem.Touched.Listen(ProcessParticleTriggerEnter);
    }

    public void Play() => _particleSystem?.Play();

    public void Stop() => _particleSystem?.Stop();

    public void ProcessParticleTriggerEnter(Emitter emitter)
    {
        _particleEnterList ??= [];
        _particleEnterList.Clear();
        if (emitter.Triggers.Enter != ParticleTouch.Callback)
            return;
        // These are indexes into the emitter's particles, not particles themselves, so they are
        // used at once and the list is refilled on each call.
        _particleEnterList.AddRange(emitter.TouchedBy(ParticleTouchKind.Enter));
        var particles = emitter.Particles;
        foreach (int i in _particleEnterList)
        {
            AudioManager.Play(CAudioNameCache.bubblePop);
            // Raising the age to the full lifetime ends this bubble alone; the rest of the burst
            // plays on.
            particles[i].Age = particles[i].Lifetime;
        }
    }

    public void OnPoolCreate() => Info("[CVolcanoBubbleEffect-OnPoolCreate] Info: Create volcano bubble effect");

    public void OnPoolRelease() => Info("[CVolcanoBubbleEffect-OnPoolRelease] Info: Release volcano bubble effect");

    protected override void OnCreated() => Init();

    protected override void OnEnabled() => Play();

    protected override void OnFirstFrame() => Setup();

    protected override void OnDisabled()
    {
        Stop();
        // The template's emitter deactivates its node when it ends, so a burst that has played out
        // also comes back through here.
        CEffectManager.Instance?.ReturnToPool(_effectType, Node);
    }

    static void Info(string message) =>
        CCustomLog.Log(CCustomLog.LogDependentCompilation.EditorOnly, CCustomLog.LogType.Info, CCustomLog.LogLimit.NoLimit, message);
}

/// <summary>
/// Lets little bubbles rise from the volcano: at each "LittleBubbleEffect" cue of its idle animation while its figure
/// plays, and every few seconds while the figure is switched off.
/// </summary>
public sealed class CVolcanoIdleEffect : Component
{
    public const string SpineName = "Spine";
    public const string BubbleCue = "LittleBubbleEffect";

    /// <summary>The idle animation, whose cues alone release bubbles.</summary>
    public string? _idleAnimRefAsset;

    public Vector3 _spawnEffectPosOffset;
    public float _spawnEffectInterval = 3;

    RigView? _skeAnim;
    readonly Timer _spawnEffectTimer = new();
    /// <summary>
    /// True once the countdown has been started for the current spell with the figure off.
    /// </summary>
    bool _doRunManualEffectSpawner;
    bool _isSkeAnimInitialized;

    public void Init()
    {
        _skeAnim = Node.Find(SpineName)?.Get<RigView>();
        _spawnEffectTimer.SetCountDown(-1);
        _doRunManualEffectSpawner = false;
    }

    public void SetEvents()
    {
        if (_skeAnim is null || _isSkeAnimInitialized)
            return;
        _isSkeAnimInitialized = true;
        _skeAnim.Cued -= AssignBubbleEffectEvent;
        _skeAnim.Cued += AssignBubbleEffectEvent;
    }

    public void SpawnEffect()
    {
        if (CEffectManager.Instance is not { IsLoaded: true } effects)
            return;
        // The copy returns itself to its pool, so no reference is kept here.
        effects.SpawnEffectAtPosition(EffectType.VolcanoLittleBubble, Node.Position + _spawnEffectPosOffset, Quaternion.Identity,
            Vector3.One);
    }

    public void UpdateTimer()
    {
        _spawnEffectTimer.Update(Time.Delta);
        if (!_spawnEffectTimer.IsJustDone())
            return;
        SpawnEffect();
        // Restarts even if the spawn was skipped because the effect manager was not loaded; the
        // next try comes a full interval later.
        _spawnEffectTimer.SetCountDown(_spawnEffectInterval);
    }

    public void UpdateRenderStatus()
    {
        if (_skeAnim is null)
            return;
        if (_skeAnim.IsEnabled)
        {
            _doRunManualEffectSpawner = false;
            _spawnEffectTimer.SetCountDown(-1);
        }
        else if (!_doRunManualEffectSpawner)
        {
            // Started only on the first frame with the figure off. Restarting it every frame would
            // keep it from ever running out; with an interval of 3, the first bubbles come about
            // three seconds after the switch.
            _spawnEffectTimer.SetCountDown(_spawnEffectInterval);
            _doRunManualEffectSpawner = true;
        }
    }

    void AssignBubbleEffectEvent(RigCue cue)
    {
        // A cue of the right name from another animation is ignored, and with no idle animation
        // set no cue releases bubbles.
        if (_idleAnimRefAsset is { } idle && _skeAnim?.Current?.Name == idle && cue.Name == BubbleCue)
            SpawnEffect();
    }

    protected override void OnCreated() => Init();

    protected override void OnFirstFrame() => SetEvents();

    protected override void OnUpdate()
    {
        UpdateTimer();
        UpdateRenderStatus();
    }

    protected override void OnDestroyed()
    {
        if (_skeAnim is not null)
            _skeAnim.Cued -= AssignBubbleEffectEvent;
    }
}
