namespace Zingo.Fruits;

/// <summary>Passes what enters a machine's opening on to the machine that owns it.</summary>
public sealed class TriggerRelay : Component
{
    public Node? Owner;

    protected override void OnTriggerEntered(Collider other)
    {
        if (Owner?.Get<JuiceMachineCtr>() is { } juicer)
            juicer.Entered(other);
        else if (Owner?.Get<GlassCtr>() is { } glass)
            glass.Entered(other);
    }
}
