namespace Zingo.Common;

/// <summary>Whether a manager goes with its scene or outlives it.</summary>
public enum OnLoadType { DESTROY, DO_NOT_DESTROY }

/// <summary>A manager that exists once: the first to be created is published, and any later one destroys its own node.</summary>
/// <remarks>An override of <see cref="OnCreated"/> calls the base first and, where duplicates can occur, then tests <see cref="IsInstance"/>.</remarks>
public abstract class CGenericSingleton<T> : Component where T : CGenericSingleton<T>
{
    static readonly Slot<T?> m_Instance = new();

    public OnLoadType p_OnLoadType;

    /// <summary>The published manager, if there is one; asking never creates it.</summary>
    public static T? Instance => m_Instance.Value;

    protected bool IsInstance => Instance == this;

    public void SetOnLoadType()
    {
        if (p_OnLoadType == OnLoadType.DO_NOT_DESTROY)
            Node.KeepAcrossScenes();
    }

    protected override void OnCreated()
    {
        if (Instance is not null)
        {
            Node.Destroy();
            return;
        }
        m_Instance.Value = (T)this;
        SetOnLoadType();
    }

    protected override void OnDestroyed()
    {
        if (IsInstance)
            m_Instance.Value = null;
    }
}
