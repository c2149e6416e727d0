namespace Zingo.Animals1;

/// <summary>
/// One carrot of the rabbit's game, standing in the bed. A press on it, unless it is busy, marks it touched, pulses it and
/// tells the game; then its box goes off, so that it takes one tap only. A press while it is busy sparkles, and tells the
/// game, which keeps it for when the rabbit is free.
/// </summary>
public sealed class MNG_Rabbit_Carrot : Component, IPressHandler
{
    const float PulseScale = 1.3f, PulseSeconds = 0.15f;
    const int PulsePasses = 4;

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

    public void OnPress(Pointer pointer)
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
