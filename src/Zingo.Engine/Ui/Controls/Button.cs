namespace Zingo.Engine;

/// <summary>Answers a tap on its node or anything below it, in a canvas or on a collider. A canvas shows it pressed in.</summary>
public sealed class Button : Control, IPressHandler, IReleaseHandler, ITapHandler
{
    const float SqueezePerSecond = 1.5f;

    Pointer? holder;

    public Signal Clicked { get; } = new();

    /// <summary>Raised by a tap that the button does not answer now, as while it is switched off, so that the game can show it was heard.</summary>
    public Signal Unanswered { get; } = new();

    /// <summary>The size that it is drawn at under a finger. The node's own scale is left to the game.</summary>
    public float PressedScale { get; set; } = 0.92f;

    public bool IsPressed => holder is { IsDown: true };

    internal float Squeeze { get; private set => Changed(ref field, value); } = 1;

    /// <summary>Does what a tap does, if the button answers now: the back key's way to an exit.</summary>
    public void Click()
    {
        if (Responds)
            Clicked.Raise();
    }

    void IPressHandler.OnPress(Pointer pointer) => holder = Responds ? pointer : null;

    void IReleaseHandler.OnRelease(Pointer pointer) => holder = holder == pointer ? null : holder;

    void ITapHandler.OnTap(Pointer pointer)
    {
        if (Responds)
            Clicked.Raise();
        else
            Unanswered.Raise();
    }

    protected override void OnUpdate() =>
        Squeeze = Maths.MoveTowards(Squeeze, IsPressed ? PressedScale : 1, SqueezePerSecond * Time.UnscaledDelta);

    protected override void OnDisabled() => (holder, Squeeze) = (null, 1);
}
