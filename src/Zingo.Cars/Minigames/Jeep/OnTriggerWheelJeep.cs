namespace Zingo.Cars;

/// <summary>A wheel of the jeep that flings up mud while it is in a mud patch.</summary>
public sealed class OnTriggerWheelJeep : Component
{
    public const string MudName = "mire2";

    public bool p_IsCollision;
    public Node? p_effectMireObject;

    protected override void OnFirstFrame() => p_IsCollision = false;

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.Node.Name != MudName)
            return;
        p_IsCollision = true;
        if (p_effectMireObject is not null)
            p_effectMireObject.IsActive = true;
    }

    protected override void OnTriggerExited(Collider other)
    {
        if (other.Node.Name != MudName)
            return;
        p_IsCollision = true;
        if (p_effectMireObject is not null)
            p_effectMireObject.IsActive = false;
    }
}
