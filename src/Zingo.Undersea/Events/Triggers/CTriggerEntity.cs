namespace Zingo.Undersea;

/// <summary>
/// Scenery of the sea that answers when the character swims into it, without starting a place: singing clams, sea
/// horses and fishes, sea stars, a ship's eyes, the sun, a turtle, a seagull and a barrel.
/// </summary>
public class CTriggerEntity : CEntity
{
    public enum TriggerMode { Once, Enter, EnterAndStay }

    /// <summary>Which of the sea's answering things this is; set in the scene.</summary>
    public TriggerEntityName _triggerName;

    public TriggerEntityName TriggerName => _triggerName;

    public override void Init() { }

    public override void Load() => _isLoaded = true;

    public override void FixedUpdateManually() { }

    public override void UpdateManually() { }

    public override void DestroyOnExit() { }

    /// <summary>The character's reach, as the scene's "Player" has it; none while there is no such character.</summary>
    protected static CCharacterEntity? FindCharacter() =>
        CEntityManager.Instance?.FindEntity(EntityType.Character, CEventManager.PlayerName, caseSensitive: true) as CCharacterEntity;

    /// <summary>Whether the character's reach and a collider's box share a point; the collider's box is taken as deep as the reach.</summary>
    protected static bool Touches(TriggerBox? reach, Collider? collider)
    {
        if (reach?.Bounds is not { } a || collider is null || !collider.IsAlive() || !collider.Node.IsActiveInScene)
            return false;
        var b = collider.Bounds;
        return a.Min.X <= b.Max.X && b.Min.X <= a.Max.X && a.Min.Y <= b.Max.Y && b.Min.Y <= a.Max.Y;
    }

    /// <summary>Whether a trigger may answer now, by its mode and whether the character touches it.</summary>
    protected static bool Arm(TriggerMode mode, bool armed, bool isIntersecting) => mode switch
    {
        TriggerMode.EnterAndStay => true,
        TriggerMode.Enter => !isIntersecting,
        _ => armed && !isIntersecting,
    };

    /// <summary>A happy swim of the character, and its usual swim again after the delay.</summary>
    protected static void CharacterSwimsHappily(CCharacterEntity? character, float seconds)
    {
        if (character is null)
            return;
        character.ChangeAnim(GubblyRigs.SwimFun, isLoop: true);
        character.SetAnimationCallback(seconds, () => character.ChangeAnim(GubblyRigs.Swim, isLoop: true));
    }
}

/// <summary>
/// A group of answering things, one figure and one collider to each direct child: a row of clams, sea horses, fishes or
/// sea stars that each sing their own note as the character swims through, or a ship's pair of eyes.
/// </summary>
public sealed class CSpineTriggerEntity : CTriggerEntity
{
    public enum LoadState { Event, Complete }

    public string _defaultSpineAnimation = "Idle";
    public string _triggerSpineAnimation = "Sing";
    public TriggerMode _triggerMode = TriggerMode.Enter;

    /// <summary>Whether an answer also makes the character swim happily.</summary>
    public bool CharAnimChangeOnTrigger = true;

    /// <summary>A child that is still answering is not started again.</summary>
    public bool _waitForAnimComplete;

    public float _triggerTimeScale = 1;

    RigView?[]? _skeAnimations;
    Collider?[]? _triggerColliders;
    bool[]? _availableTriggers;
    LoadState _loadState;
    bool _foundCharEntity;
    CCharacterEntity? _cachedCharEntity;

    public IReadOnlyList<RigView?> Figures => _skeAnimations ?? [];

    public override void Init()
    {
        var children = Node.Children.ToArray();
        _skeAnimations = [.. children.Select(child => child.Get<RigView>() ?? child.Children.Select(inner => inner.Get<RigView>()).FirstOrDefault(view => view is not null))];
        _triggerColliders = [.. children.Select((child, i) => _skeAnimations[i] is null ? null : child.Get<Collider>())];
        _availableTriggers = [.. _triggerColliders.Select(collider => collider is not null)];
        _loadState = LoadState.Event;
    }

    public override void Load()
    {
        if (_loadState == LoadState.Event)
        {
            foreach (var view in _skeAnimations ?? [])
            {
                if (view is not null)
                    view.Completed += play => OnCompleteTriggerAnim(play, view);
            }
            _loadState = LoadState.Complete;
        }
        _isLoaded = true;
    }

    public override void UpdateManually()
    {
        if (!Node.IsActiveInScene || _triggerColliders is not { } colliders)
            return;
        if (!_foundCharEntity)
        {
            _cachedCharEntity = FindCharacter();
            _foundCharEntity = true;
        }
        var reach = _cachedCharEntity?.EffectTrigger;
        for (int i = 0; i < colliders.Length; i++)
        {
            if (colliders[i] is not { } collider)
                continue;
            if (Touches(reach, collider) && _availableTriggers![i])
            {
                SetTriggerStatus(i, true);
                if (ChangeAnim(_skeAnimations![i], _triggerSpineAnimation, _triggerTimeScale, isLoop: false, clearState: false, setToSetupPose: false))
                    PlaySound(i);
                if (CharAnimChangeOnTrigger)
                    OnCharTrigger();
            }
            else if (!Touches(reach, collider))
            {
                SetTriggerStatus(i, false);
            }
        }
    }

    public override void DestroyOnExit()
    {
        _skeAnimations = null;
        _triggerColliders = null;
    }

    public void SetTriggerStatus(int triggerIndex, bool isIntersecting)
    {
        if (_availableTriggers is { } armed && triggerIndex < armed.Length)
            armed[triggerIndex] = Arm(_triggerMode, armed[triggerIndex], isIntersecting);
    }

    public bool ChangeAnim(RigView? skeAnim, string? newAnim, float timeScale, bool isLoop, bool clearState, bool setToSetupPose)
    {
        if (skeAnim is null || string.IsNullOrEmpty(newAnim))
            return false;
        if (clearState)
            skeAnim.Clear();
        if (_waitForAnimComplete && skeAnim.Current is { Name: var playing, IsComplete: false } && playing == newAnim)
            return false;
        skeAnim.TimeScale = timeScale;
        skeAnim.Play(newAnim, isLoop);
        return true;
    }

    /// <summary>The child's own sound: the next note of the scale for a singer, a pirate's word for a sea star.</summary>
    public void PlaySound(int soundOrder)
    {
        if (SoundOf(_triggerName, soundOrder + 1) is ({ } name, var volume))
            AudioManager.Play(name, volume);
    }

    public static (string? Name, float Volume) SoundOf(TriggerEntityName trigger, int place) => trigger switch
    {
        TriggerEntityName.MusicClams => (CAudioNameCache.Note(CAudioNameCache.baseVoiceAhhB, place), 1),
        TriggerEntityName.MusicHorses => (CAudioNameCache.Note(CAudioNameCache.base808Bass, place), 1),
        TriggerEntityName.MusicFishes => (CAudioNameCache.Note(CAudioNameCache.baseTrombone, place), 1),

        // A group of more than six sea stars starts the pirate's words again.
        TriggerEntityName.SeaStar => (CAudioNameCache.pirateVoices[(place - 1) % CAudioNameCache.pirateVoices.Count + 1], 1),
        TriggerEntityName.ShipEyes => (CAudioNameCache.eyeShake, 0.3f),
        _ => (null, 0),
    };

    public void OnCharTrigger() => CharacterSwimsHappily(_cachedCharEntity, 0.75f);

    public void OnCompleteTriggerAnim(RigPlay entry, RigView skeleton)
    {
        if (entry.Name != _triggerSpineAnimation)
            return;
        skeleton.TimeScale = 1;
        skeleton.Play(_defaultSpineAnimation, loop: true);
    }

    public void SetLoadState(LoadState state) => _loadState = state;
}

/// <summary>One answering figure on its child "Spine", with its area on its child "TriggerArea": the turtle, the sun or the seagull.</summary>
public class CSpineSingleTriggerEntity : CTriggerEntity
{
    public enum LoadState { Event, Complete }

    public string _defaultSpineAnimation = "Idle";
    public string _triggerSpineAnimation = "React";
    public TriggerMode _triggerMode = TriggerMode.Enter;
    public bool _enableInteraction = true;

    protected RigView? _skeAnimation;
    Collider? _triggerCollider;
    bool _availableTrigger;
    protected CCharacterEntity? _cachedCharEntity;
    LoadState _loadState;

    public Collider? TriggerCollider => _triggerCollider;

    public RigView? Figure => _skeAnimation;

    public override void Init()
    {
        _skeAnimation = Node.Children.FirstOrDefault(child => child.Name == CActivityEntity.SpineName)?.Get<RigView>();
        _triggerCollider = Node.Children.FirstOrDefault(child => child.Name == CActivityEntity.TriggerAreaName)?.Get<Collider>();
        _availableTrigger = true;
        _loadState = LoadState.Event;
    }

    public override void Load()
    {
        if (_loadState == LoadState.Event)
        {
            if (_skeAnimation is not null)
            {
                _skeAnimation.Started += OnStartTriggerAnim;
                _skeAnimation.Completed += OnCompleteTriggerAnim;
            }
            _loadState = LoadState.Complete;
            return;
        }
        _isLoaded = true;
    }

    public override void UpdateManually()
    {
        if (!_enableInteraction || _triggerCollider is null || _skeAnimation is null || CEntityManager.Instance is null)
            return;
        _cachedCharEntity ??= FindCharacter();
        if (_cachedCharEntity?.EffectTrigger is not { } reach)
            return;
        if (!Touches(reach, _triggerCollider))
        {
            SetTriggerStatus(false);
        }
        else if (_availableTrigger)
        {
            SetTriggerStatus(true);
            ChangeAnim(_triggerSpineAnimation, isLoop: false, clearState: false, setToSetupPose: false);
            OnCharTrigger();
        }
    }

    public override void DestroyOnExit()
    {
        _skeAnimation = null;
        _triggerCollider = null;
    }

    public void ChangeAnim(string? newAnim, bool isLoop, bool clearState, bool setToSetupPose)
    {
        if (_skeAnimation is null || string.IsNullOrEmpty(newAnim) || _skeAnimation.Current?.Name == newAnim)
            return;
        if (clearState)
            _skeAnimation.Clear();
        _skeAnimation.Play(newAnim, isLoop);
    }

    public void SetTriggerStatus(bool isIntersecting) => _availableTrigger = Arm(_triggerMode, _availableTrigger, isIntersecting);

    public void OnCharTrigger() => CharacterSwimsHappily(_cachedCharEntity, 1);

    public virtual void OnStartTriggerAnim(RigPlay entry) { }

    public virtual void OnCompleteTriggerAnim(RigPlay entry)
    {
        if (entry.Name == _triggerSpineAnimation)
            ChangeAnim(_defaultSpineAnimation, isLoop: true, clearState: false, setToSetupPose: false);
    }

    public virtual bool IsInsideCameraView() => _triggerCollider is HitBox box
        && UtilitiesGubbly.IsOverlapping(UtilitiesGubbly.GetWorldBoundary(box), UtilitiesGubbly.GetWorldCameraBoundary());

    /// <summary>Back as it was: waiting, answering, and ready to answer.</summary>
    public void ResetDefault()
    {
        ChangeAnim(_defaultSpineAnimation, isLoop: true, clearState: false, setToSetupPose: false);
        _enableInteraction = true;
        _availableTrigger = true;
    }

    public void SetLoadState(LoadState state) => _loadState = state;
}

/// <summary>
/// The seagull over the surf: touched, it takes off and keeps the surfing bot from starting until it is back, which it is
/// once it has left the camera's view.
/// </summary>
public sealed class CSeagullTriggerEntity : CSpineSingleTriggerEntity
{
    public override void UpdateManually()
    {
        base.UpdateManually();
        if (IsInsideCameraView())
            return;
        if (_skeAnimation is not null && _skeAnimation.Current?.Name != _defaultSpineAnimation)
        {
            _skeAnimation.Clear();
            _skeAnimation.Play(_defaultSpineAnimation, loop: true);
        }
        _enableInteraction = true;
    }

    public override void OnStartTriggerAnim(RigPlay entry)
    {
        if (entry.Name != _triggerSpineAnimation)
            return;
        _enableInteraction = false;
        var surfing = CEntityManager.Instance?.FindEntity(EntityType.InteractionActivity, nameof(ENumCollection.ActivityName.Sufting_Bot), caseSensitive: true);
        CEventManager.Instance?.AddBusyActivity(surfing as CActivityEntity);
    }

    public override void OnCompleteTriggerAnim(RigPlay entry) { }
}
