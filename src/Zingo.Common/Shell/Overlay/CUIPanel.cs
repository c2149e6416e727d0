namespace Zingo.Common;

/// <summary>A panel of the overlay: it finds its parts when created, resets when disabled and lets go when destroyed.</summary>
public abstract class CUIPanel : Component
{
    /// <summary>Hides what the panel shows. A manager hides the panels inside it and stays active itself.</summary>
    public virtual void HidePanel() => Node.IsActive = false;

    /// <summary>Drops queues, flags and running tweens, and puts moved parts back.</summary>
    public virtual void ResetData() { }

    /// <summary>Drops the actions that callers have left.</summary>
    public virtual void ClearMemAllocation() { }

    protected virtual void Init() { }

    protected override void OnCreated() => Init();

    protected override void OnDisabled() => ResetData();

    protected override void OnDestroyed() => ClearMemAllocation();
}
