namespace Zingo.Animals2;

/// <summary>A splash at a bucket's mouth: whatever falls in starts it again.</summary>
public sealed class MN_Cow_EffectControll : Component
{
    public Node? m_Effect;

    protected override void OnTriggerEntered(Collider other)
    {
        if (m_Effect.OrNull() is not { } effect)
            return;
        effect.IsActive = false;
        effect.IsActive = true;
    }
}

/// <summary>A squirt of milk that falls from the udder into the bucket and is gone.</summary>
public sealed class MilkDrop : Component
{
    protected override void OnTriggerEntered(Collider other)
    {
        if (other.Node.Get<MN_Cow_EffectControll>() is not null)
            Node.IsActive = false;
    }
}
