namespace Zingo.Fruits;

/// <summary>Passes what enters a machine's opening on to the machine that owns it.</summary>
public sealed class TriggerRelay : Component
{
    public Action<Collider>? Entered;

    protected override void OnTriggerEntered(Collider other) => Entered?.Invoke(other);
}
