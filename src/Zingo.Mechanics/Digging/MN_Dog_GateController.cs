namespace Zingo.Mechanics.Digging;

/// <summary>A gate in a wall of rock, which shuts behind the digger who has opened it.</summary>
public sealed class MN_Dog_GateController : Component
{
    public SpriteView gate = null!;

    /// <summary>Bars the way back as soon as the gate is entered, since the ground behind can no longer be dug.</summary>
    public Node? Latch;

    [Runtime]
    public bool enableTrigger
    {
        get;
        set
        {
            field = value;
            Latch?.IsActive = value;
        }
    }

    protected override void OnFirstFrame() => enableTrigger = gate.Node.IsActive = false;

    protected override void OnTriggerExited(Collider other) => gate.Node.IsActive |= enableTrigger && other.IsDigger();
}
