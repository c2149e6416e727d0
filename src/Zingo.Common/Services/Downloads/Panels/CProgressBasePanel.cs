namespace Zingo.Common;

/// <summary>A panel that shows the state which its handler names, and answers through the one callback it was given.</summary>
public abstract class CProgressBasePanel : CUIPanel
{
    public CONTENT_UNLOCK_TYPE ContentUnlockType { get; set; }
    public Action? Callback { get; private set; }

    public void SetUIScale(Vector3 scale) => Node.LocalScale = scale;

    public void SetCallback(Action? callback) => Callback = callback;

    public virtual void EnableDLCUI(CONTENT_UNLOCK_STATE state)
    {
        if (state == CONTENT_UNLOCK_STATE.NONE)
            HandleNone();
        else if (state == CONTENT_UNLOCK_STATE.LOAD_ASSET)
            HandleLoadAsset();
        else if (state == CONTENT_UNLOCK_STATE.PRE_DONE)
            HandlePreDone();
    }

    public void ClosePanel() => Node.IsActive = false;

    public override void ResetData() => Callback = null;

    public override void HidePanel()
    {
        ResetData();
        ClosePanel();
    }

    /// <summary>No reset: a panel that is hidden with its list must carry on when the list comes back.</summary>
    protected override void OnDisabled() { }

    protected virtual void HandleNone() { }

    protected virtual void HandleLoadAsset() { }

    protected virtual void HandlePreDone() { }
}
