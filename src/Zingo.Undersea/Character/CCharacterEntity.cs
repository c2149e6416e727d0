namespace Zingo.Undersea;

/// <summary>
/// The undersea character, an entity of the sea whose object in the game is named "Player". Until the dress-up keeps a
/// profile it wears its defaults: the body it is drawn with, its bag and its cap. Until it has a swimming controller it
/// stands still: it is never moving, its input is idle and its tail is nowhere.
/// </summary>
public sealed class CCharacterEntity : CEntity
{
    public const string EffectTriggerName = "EffectTrigger";

    /// <summary>Where the tail is said to be while the character cannot tell, far outside every sea.</summary>
    public static readonly Vector3 Nowhere = new(9999, 9999, 9999);

    float _animationCallbackTimer;
    Action? _animationCallback;

    /// <summary>
    /// The reach of the character's direct child "EffectTrigger", looked up when its data is set up; what it swims through
    /// is tested against it. None when that child is missing.
    /// </summary>
    public TriggerBox? EffectTrigger { get; private set; }

    public override void Init() => LoadCharacterData();

    public override void Load() => _isLoaded = true;

    public override void FixedUpdateManually() { }

    public override void UpdateManually()
    {
        if (_animationCallbackTimer <= 0)
            return;
        _animationCallbackTimer -= Time.Delta;
        if (_animationCallbackTimer > 0)
            return;
        var callback = _animationCallback;
        _animationCallback = null;
        callback?.Invoke();
    }

    public override void DestroyOnExit()
    {
        EffectTrigger = null;
        _animationCallback = null;
    }

    /// <summary>Dresses the character at once, for a scene that has no entities to load it.</summary>
    public void SetupCharacterManually() => LoadCharacterData();

    void LoadCharacterData()
    {
        EffectTrigger = Node.Children.FirstOrDefault(child => child.Name == EffectTriggerName)?.Get<TriggerBox>();
        if (Node.Get<RigView>() is not { } view)
            return;
        foreach (var (slot, picture) in GubblyRigs.Wardrobe)
            view.Slot(slot).Picture = picture;
    }

    public Vector3 GetPosition(bool local) => local ? Node.LocalPosition : Node.Position;

    /// <summary>Moves the character; <paramref name="forceUpdateMousePosition"/> is for a swimming controller, so that it does not swim back.</summary>
    public void SetPosition(bool local, Vector3 position, bool forceUpdateMousePosition = false)
    {
        if (local)
            Node.LocalPosition = position;
        else
            Node.Position = position;
    }

    /// <summary>Calls back once after the delay, counted by the character's own steps; a new call replaces the last.</summary>
    public void SetAnimationCallback(float delay, Action callback) =>
        (_animationCallbackTimer, _animationCallback) = (delay, callback);

    public InputState GetCurrentInputState() => InputState.MouseIdle;

    public bool IsCharacterMoving() => false;

    public Vector3 GetCharacterTailBonePosition() => Nowhere;
}
