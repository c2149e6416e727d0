namespace Zingo.Common;

/// <summary>A manager that exists once and is created by the first use of <see cref="Instance"/> if no scene has done so.</summary>
/// <param name="nodeName">The name of the node that is made for it.</param>
/// <param name="lifetime">Whether it goes with its scene.</param>
public abstract class OnDemandSingleton<T>(string nodeName, OnLoadType lifetime) : CGenericSingleton<T> where T : OnDemandSingleton<T>, new()
{
    public static new T Instance => Existing ?? new T().MoveIn();

    /// <summary>The manager if there is one, for callers that must not create it.</summary>
    public static T? Existing => CGenericSingleton<T>.Instance;

    protected override void OnCreated()
    {
        p_OnLoadType = lifetime;
        base.OnCreated();
    }

    T MoveIn() => (lifetime == OnLoadType.DO_NOT_DESTROY ? World.Persistent : World.Stage).Add(nodeName).Attach((T)this);
}
