using static Zingo.Common.ENumCollection.CONTENT_UNLOCK_STATE;

namespace Zingo.Common;

/// <summary>Guards a piece of content that may need work before it opens, and says when it is ready.</summary>
/// <remarks>
/// One step a frame. A step first stores the next state and then acts, so a state that a panel's callback sets at once stands.
/// In PROCESSING the handler waits for such a callback.
/// </remarks>
public class CContentUnlockBaseHandler : Component
{
    protected CONTENT_UNLOCK_STATE m_ContentUnlockState;

    /// <summary>The value of the last state whose step ran.</summary>
    protected int m_StatePriority;

    public event Action? DoneCallback;

    public CONTENT_UNLOCK_STATE CONTENT_UNCLOCK_STATE => m_ContentUnlockState;

    /// <summary>Which variant of the full-screen panel is used.</summary>
    public CONTENT_UNLOCK_TYPE ContentUnlockType { get; set; }

    public ENTITY_CONTENT_TYPE EntityType { get; set; }

    public void InvokeDoneCallback() => DoneCallback?.Invoke();

    protected override void OnFirstFrame()
    {
        Init();
        SetupData();
        SetEvent();
    }

    protected override void OnUpdate() => UpdateState();

    protected virtual void Init() => m_ContentUnlockState = NONE;

    protected virtual void SetupData()
    {
        if (EntityType == ENTITY_CONTENT_TYPE.FREE_AND_PLAY)
            Process_Free_And_Play();
    }

    protected virtual void SetEvent() { }

    protected virtual void Process_Free_And_Play() => m_ContentUnlockState = NONE;

    protected virtual void UpdateState()
    {
        if (Step(NONE, PROCESSING))
            HandleNone();
        else if (Step(LOAD_ASSET, PROCESSING))
            HandleLoadAsset();
        else if (Step(PRE_DONE, PROCESSING))
            HandlePreDone();
        else
            Step(DONE, DONE);
    }

    /// <summary>If the handler is in a state, moves it on to the next and says so.</summary>
    protected bool Step(CONTENT_UNLOCK_STATE state, CONTENT_UNLOCK_STATE next)
    {
        if (m_ContentUnlockState != state)
            return false;
        (m_StatePriority, m_ContentUnlockState) = ((int)state, next);
        return true;
    }

    protected virtual void HandleNone() { }

    protected virtual void HandleLoadAsset() { }

    protected virtual void HandlePreDone() { }

    protected virtual void UpdateConnectionStatus(POPUP_FUNCTION_TYPE popup) => Utilities.UpdateConnectionStatus(popup);
}
