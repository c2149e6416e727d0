namespace Zingo.Engine;

/// <summary>A switch that each tap turns over.</summary>
public sealed class Toggle : Control, ITapHandler
{
    const float SlideSeconds = 0.12f;

    float shown;

    /// <summary>Raised by a tap and by the game alike, whenever <see cref="IsOn"/> takes another value.</summary>
    public Signal<bool> Changed { get; } = new();

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            if (IsCreated)
                Changed.Raise(value);
        }
    }

    /// <summary>What fades in while it is on.</summary>
    public Visual? Mark { get; set; }

    /// <summary>What slides from the left end of its parent to the right while it is on.</summary>
    public UiRect? Knob { get; set; }

    void ITapHandler.OnTap(Pointer pointer)
    {
        if (Responds)
            IsOn = !IsOn;
    }

    protected override void OnEnabled() => Show(IsOn ? 1 : 0);

    protected override void OnLateUpdate()
    {
        if (shown != (IsOn ? 1 : 0))
            Show(Maths.MoveTowards(shown, IsOn ? 1 : 0, Time.UnscaledDelta / SlideSeconds));
    }

    void Show(float progress)
    {
        shown = progress;
        Mark?.Alpha = progress;
        Knob?.AnchorMin = Knob.AnchorMax = new(Maths.SmoothStep(progress), 0.5f);
    }
}
