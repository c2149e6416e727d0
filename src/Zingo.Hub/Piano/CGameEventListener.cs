namespace Zingo.Hub.Piano;

/// <summary>Answers a <see cref="CGameEvent"/> for as long as it is enabled.</summary>
public sealed class CGameEventListener : Component
{
    public CGameEvent? p_GameEvent;

    public Signal p_EventResponse { get; } = new();

    public void OnEventRaised() => p_EventResponse.Raise();

    protected override void OnEnabled() => p_GameEvent?.RegisterListener(this);

    protected override void OnDisabled() => p_GameEvent?.UnregisterListener(this);
}
