namespace Zingo.Fruits;

/// <summary>A balloon's wobble: its width swings out to <see cref="m_Value"/> and back, evenly, for as long as it lives.</summary>
public sealed class AnimBBCtr : Component
{
    public float m_Value = 1.2f;
    public float m_Speed = 1;

    protected override void OnFirstFrame() =>
        Node.ScaleXTo(Node.LocalScale.X * m_Value, m_Speed).Linear().Forever(LoopKind.BackAndForth).For(this);
}
