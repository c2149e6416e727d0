namespace Zingo.Numbers;

/// <summary>
/// The tracing scene: one digit to trace at a time, the one that the tracing menu chose. Two seconds after a digit is
/// traced the next one comes by itself; next and back step through them in a ring, reset starts the scene again on the
/// same digit, and home goes back to the menu.
/// </summary>
public sealed class SceneTracingManager : Component
{
    static readonly Slot<int> playing = new(1);
    static readonly Slot<SceneTracingManager?> instance = new();

    /// <summary>The digit's item to show, kept across scenes; 1 when the game starts.</summary>
    public static int p_idPrefabPlaying { get => playing.Value; set => playing.Value = value; }

    public static SceneTracingManager? Instance => instance.Value is { IsDestroyed: false } manager ? manager : null;

    public List<Node> p_tracingPrefabs = [];
    public bool autoNext = true;
    public float timeDelayNext = 2;

    bool isCompleteTrace, isLeaving;
    float runtime;

    public Node? CurrentPlaying { get; private set; }

    protected override void OnCreated()
    {
        if (Instance is null)
            instance.Value = this;
        else
            Node.Destroy();
    }

    protected override void OnFirstFrame()
    {
        CSceneTransitionManager.Instance.CloseAllTransitions(0);
        p_tracingPrefabs.ForEach(item => item.IsActive = false);
        ActivePrefabTracing(p_idPrefabPlaying);
    }

    public void ActivePrefabTracing(int index)
    {
        if (index < 0 || index >= p_tracingPrefabs.Count)
            return;
        CurrentPlaying = p_tracingPrefabs[index];
        CurrentPlaying.IsActive = true;
        isCompleteTrace = false;
    }

    public void CompleteTracing() => (isCompleteTrace, runtime) = (true, timeDelayNext);

    /// <summary>The digit is played again, as a drawing: the next waits until it is finished once more.</summary>
    public void KeepCurrent() => isCompleteTrace = false;

    protected override void OnUpdate()
    {
        if (!autoNext || !isCompleteTrace)
            return;
        if ((runtime -= Time.Delta) <= Time.Tolerance)
            Next();
    }

    public void Next() => Show((p_idPrefabPlaying + 1) % p_tracingPrefabs.Count);

    public void Back() => Show((p_idPrefabPlaying + p_tracingPrefabs.Count - 1) % p_tracingPrefabs.Count);

    void Show(int index)
    {
        if (isLeaving)
            return;
        p_idPrefabPlaying = index;
        CurrentPlaying?.IsActive = false;
        AudioManager.Instance.Mute();
        ActivePrefabTracing(index);
    }

    public void OnClickReset() => Leave(GlobalDefine.NUMBERS_SCENE_TRACING, sound: false);

    public void OnClickHome() => Leave(GlobalDefine.NUMBERS_MENU_TRACING, sound: true);

    void Leave(string scene, bool sound)
    {
        if (isLeaving)
            return;
        isLeaving = true;
        if (sound)
            AudioManager.Play(TouchCtrl.NextSound);
        Scheduler.Kill(GameUtils.CanBeKilled);
        CSceneTransitionManager.Instance.DeloyTransition(() => Utilities.LoadSceneByName(scene), SceneTransitionType.Fade);
    }

    protected override void OnDestroyed()
    {
        if (instance.Value == this)
            instance.Value = null;
        p_tracingPrefabs.Clear();
    }
}
