namespace Zingo.Common;

/// <summary>A hand that appears, taps twice with a ripple each time, and goes.</summary>
public sealed class HandTutorial : Component
{
    public const string RippleTrigger = "Play";

    const float LingerSeconds = 0.8f;
    const float NodDegrees = 30, NodSeconds = 0.15f;

    public SpriteView handRenderer = null!;
    public Animator effectTouch1 = null!;
    public Animator effectTouch2 = null!;

    Vector3 oriScale;
    Vector3 oriRotate;
    Sequence? mySequence;

    [Runtime]
    public Action? OnDone { get; set; }

    /// <summary>Whether no gesture is under way.</summary>
    public bool IsDone { get; set; }

    Node Hand => handRenderer.Node;

    /// <summary>Taps twice at a point of the world.</summary>
    public void TouchScreen(Vector3 point)
    {
        (Node.Position, Hand.LocalScale) = (point, oriScale);
        Perform((gesture, ripple) => gesture
            .Append(Hand.ScaleTo(oriScale * 1.4f, 0.2f))
            .Call(ripple)
            .Append(Hand.ScaleTo(oriScale * 0.9f, 0.1f)));
    }

    /// <summary>Taps twice where it is, from the wrist.</summary>
    public void RotateTouch() => Perform((gesture, ripple) => gesture
        .Append(Hand.TurnTo(oriRotate - new Vector3(0, 0, NodDegrees), NodSeconds))
        .Join(Hand.ScaleTo(oriScale * 1.2f, NodSeconds))
        .Append(Hand.TurnTo(oriRotate, NodSeconds))
        .Join(Hand.ScaleTo(oriScale, NodSeconds))
        .Call(ripple));

    /// <summary>Breaks off the latest gesture, which then never counts as done.</summary>
    public void ForceStop()
    {
        mySequence?.Kill();
        mySequence = null;
        Hand.IsActive = effectTouch1.Node.IsActive = effectTouch2.Node.IsActive = false;
    }

    public void ShowHand() => Hand.IsActive = true;

    protected override void OnCreated() =>
        (oriScale, oriRotate, Hand.IsActive, IsDone) = (Hand.LocalScale, Hand.EulerAngles, false, true);

    static void Ripple(Animator effect)
    {
        effect.Node.IsActive = true;
        effect.SetTrigger(RippleTrigger);
    }

    void Perform(Action<Sequence, Action> addTap)
    {
        IsDone = false;
        ShowHand();
        HintLog.Note(Node, HintGesture.Tap, Node.Position.XY);
        mySequence = Tween.Sequence();
        addTap(mySequence, () => Ripple(effectTouch1));
        addTap(mySequence, () => Ripple(effectTouch2));
        mySequence.Wait(LingerSeconds).For(this).Then(() =>
        {
            (Hand.IsActive, IsDone) = (false, true);
            OnDone?.Invoke();
        });
    }
}
