namespace Zingo.Hub.Piano;

/// <summary>Something that is announced without knowing who listens. Listeners answer in the order they came.</summary>
public sealed class CGameEvent
{
    readonly List<CGameEventListener> eventListenerList = [];

    public void Raise()
    {
        foreach (var listener in eventListenerList.ToArray())
            listener.OrNull()?.OnEventRaised();
    }

    public void RegisterListener(CGameEventListener listener)
    {
        if (!eventListenerList.Contains(listener))
            eventListenerList.Add(listener);
    }

    public void UnregisterListener(CGameEventListener listener) => eventListenerList.Remove(listener);
}
