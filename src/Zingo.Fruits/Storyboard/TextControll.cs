namespace Zingo.Fruits;

/// <summary>
/// A story's caption: the first time it shows it swells in, settles, holds a moment and shrinks away, near the top of what
/// the camera sees, so that on a squarer screen it rises clear of the figures' heads into the sky above the picture.
/// </summary>
public sealed class TextControll : Component
{
    public const float Grow = 0.7f, Settle = 0.3f, Shrink = 0.7f;

    /// <summary>How far below the top of the view the caption's middle stands: its slim pill on a squarer screen nearer.</summary>
    public static float BelowTop => Screen.Pick(116f, 146f, 146f);

    public float m_TimerHide = 0.5f;

    Vector3 m_Size;
    bool shown;

    protected override void OnEnabled()
    {
        if (shown)
            return;
        shown = true;
        if (Camera.FindMain() is { } camera)
            Node.Y = camera.View.Top - BelowTop;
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
