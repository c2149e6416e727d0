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
        Node.Position = point;
        var size = Faced();
        Perform((gesture, ripple) => gesture
            .Append(Hand.ScaleTo(size * 1.4f, 0.2f))
            .Call(ripple)
            .Append(Hand.ScaleTo(size * 0.9f, 0.1f)));
    }

    /// <summary>Taps twice where it is, from the wrist.</summary>
    public void RotateTouch()
    {
        var size = Faced();
        var nod = new Vector3(0, 0, NodDegrees * (size.X < 0 == size.Y < 0 ? 1 : -1));
        Perform((gesture, ripple) => gesture
            .Append(Hand.TurnTo(oriRotate - nod, NodSeconds))
            .Join(Hand.ScaleTo(size * 1.2f, NodSeconds))
            .Append(Hand.TurnTo(oriRotate, NodSeconds))
            .Join(Hand.ScaleTo(size, NodSeconds))
            .Call(ripple));
    }

    /// <summary>The hand's size, turned so that it stands whole on the screen where it taps.</summary>
    Vector3 Faced() => FaceAt(Node.Position.XY);

    /// <summary>
    /// Turns the hand, at its own size, so that it stands whole on the screen at these points of the world, for a game
    /// that moves it along a gesture of its own; answers its size so turned.
    /// </summary>
    public Vector3 FaceAt(params ReadOnlySpan<Vector2> points)
    {
        Span<Vector2> tips = stackalloc Vector2[points.Length];
        for (var i = 0; i < points.Length; i++)
            tips[i] = Node.WorldToScreen(points[i]);
        Hand.LocalScale = oriScale * new Vector3(GuideBuilding.HandFacing(tips), 1);
        return Hand.LocalScale;
    }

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
