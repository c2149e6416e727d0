namespace Zingo.Common;

/// <summary>Passes on the colliders that enter and leave its object's.</summary>
public sealed class ObjectTrigger2D : Component
{
    public Action<Collider>? TriggerEnter, TriggerExit;

    protected override void OnTriggerEntered(Collider other) => TriggerEnter?.Invoke(other);

    protected override void OnTriggerExited(Collider other) => TriggerExit?.Invoke(other);
}
