namespace Zingo.Animals1;

/// <summary>
/// One carrot of the rabbit's game, standing in the bed. A press on it, unless it is busy, marks it touched, pulses it and
/// tells the game; then its box goes off, so that it takes one tap only. A press while it is busy sparkles, and tells the
/// game, which keeps it for when the rabbit is free.
/// </summary>
/// <remarks>
/// A carrot's box reaches a fingertip round its leaves, so on the tall tablet screen a front carrot's box covers the lower
/// half of the carrot behind it. A press where boxes overlap goes to the carrot whose root is nearest the finger, the one a
/// child aimed at, whichever box lies on top.
/// </remarks>
public sealed class MNG_Rabbit_Carrot : Component, IPressHandler
{
    const float PulseScale = 1.3f, PulseSeconds = 0.15f;
    const int PulsePasses = 4;

    /// <summary>How high the middle of the orange root stands above the ground the carrot grows from, in carrot heights.</summary>
    const float RootRise = 0.17f;

    public Node tutPos = null!;
    public int pickupLayer;
    public SpriteView? m_Renderer;

    bool m_isBusy, m_isTouched;

    public event Action? OnTouch;

    /// <summary>Raised when the child presses the carrot while it is busy.</summary>
    public event Action? OnTouchWhileBusy;

    public bool IsBusy { get => m_isBusy; set => m_isBusy = value; }

    public bool IsTouched => m_isTouched;

    protected override void OnFirstFrame() => m_isTouched = false;

    public void OnPress(Pointer pointer) => AimedAt(pointer.WorldPosition.XY).Pressed();

    void Pressed()
    {
        if (m_isBusy)
        {
            if (OnTouchWhileBusy is null)
                TapHeard.AtFinger();
            OnTouchWhileBusy?.Invoke();
            return;
        }
        Touch();
    }

    /// <summary>Of the carrots whose box holds the point, this one among them, the one whose root is nearest.</summary>
    MNG_Rabbit_Carrot AimedAt(Vector2 point) => Node.Parent?.AllInChildren<MNG_Rabbit_Carrot>()
        .Where(carrot => carrot == this || carrot.Get<Collider>() is { IsEnabled: true } box && box.Contains(point))
        .MinBy(carrot => Vector2.Distance(carrot.Root, point)) ?? this;

    Vector2 Root => Node.Position.XY + new Vector2(0, RootRise * (m_Renderer?.Height ?? 0));

    /// <summary>What a press on the free carrot does: it is touched, pulses, tells the game and takes no more taps.</summary>
    public void Touch()
    {
        if (m_isTouched)
            return;
        m_isTouched = true;
        ScaleObjectOnClick();
        OnTouch?.Invoke();
        Get<Collider>()?.IsEnabled = false;
    }

    /// <summary>The tap's pulse: up to 1.3 times and back, twice over; then <paramref name="callback"/>.</summary>
    public void ScaleObjectOnClick(Action? callback = null)
    {
        var start = Node.LocalScale;
        Node.ScaleTo(start * PulseScale, PulseSeconds).Looped(PulsePasses, LoopKind.BackAndForth).Then(() =>
        {
            Node.LocalScale = start;
            callback?.Invoke();
        });
    }
}
