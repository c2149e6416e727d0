namespace Zingo.Common;

/// <summary>The sun or the black cloud: it grows into the sky, stays a while, and leaves upward.</summary>
public abstract class SkyGuest : CMenuItem
{
    protected const string TapSound = "Dau-Cham-Hoi";

    const float PassageSeconds = 1, LeavingRise = 10;

    public RigView skeAnimation = null!;

    /// <summary>The least and the most seconds that it stays.</summary>
    public Vector2 showTime;

    /// <summary>The longest that the menu counts it as shown.</summary>
    public float timeOut;

    readonly Timer timerActive = new();
    Tween? leaving;

    public bool ShowOnScreen { get; set; }

    /// <summary>Shows it at a place, to which its figure grows from an offset.</summary>
    public void Arrive(Vector3 place, Vector2 from)
    {
        StopLeaving();
        (Node.Position, Node.IsActive) = (place, true);
        var figure = skeAnimation.Node.At(from).Scaled(0);
        figure.ScaleTo(1, PassageSeconds).AsIdleMotion();
        figure.MoveLocalTo(Vector3.Zero, PassageSeconds).AsIdleMotion().Then(OnArrived);
        ResetTimer();
        ShowOnScreen = true;
    }

    public virtual void ResetTimer() => timerActive.SetCountDown(Rand.Range(showTime.X, showTime.Y));

    public void HideObject()
    {
        StopLeaving();
        ShowOnScreen = Node.IsActive = false;
    }

    protected abstract void OnArrived();

    protected override void OnUpdate()
    {
        if (ShowOnScreen && timerActive.Tick())
            Leave();
    }

    protected virtual void Leave() =>
        leaving ??= Node.MoveLocalYTo(Node.LocalPosition.Y + LeavingRise, PassageSeconds).AsIdleMotion().Then(HideObject);

    void StopLeaving()
    {
        leaving?.Kill();
        leaving = null;
    }
}
