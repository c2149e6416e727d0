namespace Zingo.Animals2;

/// <summary>
/// A piece that fades away one step at a time while a tool works on it, the sheep's wool and the pig's mud alike: each
/// <see cref="Reduction"/> takes a little of its alpha, and at <see cref="m_TargetA"/> it is done, its collider goes off so
/// that no tool finds it again, and the callback runs, once. <see cref="Reset"/> makes it whole again.
/// </summary>
public class MN_OpacityControll : Component
{
    /// <summary>The alpha that one step takes away.</summary>
    public float m_ValueWipetA = 0.01f;

    /// <summary>The alpha at which the piece is done.</summary>
    public float m_TargetA;

    public SpriteView? m_Rd;
    public bool m_IsEnd;
    public Collider? m_Box;

    protected override void OnCreated() => (m_Rd, m_Box) = (Get<SpriteView>(), Get<Collider>());

    /// <summary>One step of fading; <paramref name="callback"/> runs when this step finishes the piece.</summary>
    public void Reduction(Action? callback = null)
    {
        if (m_IsEnd || m_Rd is not { } sprite)
            return;
        var alpha = sprite.Color.A - m_ValueWipetA;
        if (alpha > m_TargetA)
        {
            sprite.Color = sprite.Color with { A = alpha };
            return;
        }
        m_IsEnd = true;
        sprite.Color = sprite.Color with { A = m_TargetA };
        m_Box?.IsEnabled = false;
        callback?.Invoke();
    }

    /// <summary>Whole again: opaque, and found by the tools.</summary>
    public void Reset()
    {
        if (m_Rd is not { } sprite)
            return;
        sprite.Color = sprite.Color with { A = 1 };
        m_IsEnd = false;
        m_Box?.IsEnabled = true;
    }
}
