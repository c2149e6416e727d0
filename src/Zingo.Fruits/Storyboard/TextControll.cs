namespace Zingo.Fruits;

/// <summary>A story's caption: the first time it shows it swells in, settles, holds a moment and shrinks away.</summary>
public sealed class TextControll : Component
{
    public const float Grow = 0.7f, Settle = 0.3f, Shrink = 0.7f;

    public float m_TimerHide = 0.5f;

    Vector3 m_Size;
    bool shown;

    protected override void OnEnabled()
    {
        if (shown)
            return;
        shown = true;
        m_Size = Node.LocalScale;
        Node.LocalScale = Vector3.Zero;
        Tween.Sequence(Node.ScaleTo(m_Size * 1.2f, Grow).Linear(), Node.ScaleTo(m_Size, Settle))
            .Wait(m_TimerHide).Append(Node.ScaleTo(Vector3.Zero, Shrink)).Then(() =>
            {
                if (Node.IsActive)
                    Node.IsActive = false;
            });
    }
}
