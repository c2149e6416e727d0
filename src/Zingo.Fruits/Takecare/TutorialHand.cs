namespace Zingo.Fruits;

/// <summary>
/// The tree-care scene's hint: a hand that taps again and again at a point, presses and holds there, or drags from one
/// point to another, where it may stay down a while. It turns, as the kit's hand does, so that it stands whole on the screen
/// at both ends of what it shows.
/// </summary>
public sealed class TutorialHand : Component
{
    public const float TapSeconds = 0.45f, DragSeconds = 1.2f, Rest = 0.3f;

    Tween? drag;
    (HintGesture Gesture, Vector2 From, Vector2 To, float Held) shown;

    /// <summary>How much smaller the hand draws while it presses.</summary>
    const float Pressed = 0.85f;

    Vector3 size = Vector3.One;

    public bool IsShowing => Node.IsActive;

    /// <summary>Where what it shows starts: the point it taps or holds, or where its drag sets off.</summary>
    public Vector2 ShownFrom => shown.From;

    protected override void OnCreated() => size = Node.LocalScale;

    public void Tap(Vector3 at)
    {
        Show(at);
        shown = (HintGesture.Tap, at.XY, at.XY, 0);
        NoteAgain();
        var picture = Node.Children[0];
        Tween.Sequence(picture.ScaleTo(new Vector3(Pressed), TapSeconds / 2), picture.ScaleTo(Vector3.One, TapSeconds / 2)).Forever();
    }

    /// <summary>Presses at a point and stays down for <paramref name="seconds"/>, again and again.</summary>
    public void Hold(Vector3 at, float seconds)
    {
        Show(at);
        shown = (HintGesture.Hold, at.XY, at.XY, seconds);
        NoteAgain();
        var picture = Node.Children[0];
        Tween.Sequence(picture.ScaleTo(new Vector3(Pressed), TapSeconds / 2)).Wait(seconds)
            .Append(picture.ScaleTo(Vector3.One, TapSeconds / 2)).Wait(Rest).Forever();
    }

    /// <summary>
    /// Drags from <paramref name="start"/> to <paramref name="end"/> again and again, staying down there for
    /// <paramref name="held"/> seconds each time.
    /// </summary>
    public void Drag(Vector3 start, Vector3 end, float held = 0)
    {
        Show(start);
        shown = (HintGesture.Drag, start.XY, end.XY, held);
        NoteAgain();
        var picture = Node.Children[0];
        drag = Tween.Sequence(Node.MoveTo(end with { Z = 0 }, DragSeconds).Eased(Ease.InOutSine));
        if (held > 0)
            ((Sequence)drag).Call(() => picture.LocalScale = new Vector3(Pressed)).Wait(held).Call(() => picture.LocalScale = Vector3.One);
        drag = ((Sequence)drag).Wait(Rest).Call(() => Node.Position = start with { Z = 0 }).Wait(Rest).Forever();
    }

    /// <summary>
    /// Notes the hint that the hand shows where it now stands on the screen, as after the camera has moved; a hint that lies
    /// off the screen, while the camera is still on its way to it, waits for that.
    /// </summary>
    public void NoteAgain()
    {
        var screen = Rect.Between(Vector2.Zero, Screen.Size);
        if (IsShowing)
            Face();
        if (IsShowing && screen.Contains(Node.WorldToScreen(shown.From)) && screen.Contains(Node.WorldToScreen(shown.To)))
            HintLog.Note(Node, shown.Gesture, shown.From, shown.To, shown.Held);
    }

    /// <summary>Turns the hand, once for the whole of what it shows, so that it stands whole on the screen at both ends.</summary>
    void Face()
    {
        var facing = GuideBuilding.HandFacing(Node.WorldToScreen(shown.From), Node.WorldToScreen(shown.To));
        Node.LocalScale = size * new Vector3(facing, 1);
    }

    public void Hide()
    {
        drag?.Kill();
        drag = null;
        Node.KillTweens();
        Node.Children.ToList().ForEach(static child => child.KillTweens());
        Node.IsActive = false;
    }

    void Show(Vector3 at)
    {
        Hide();
        Node.Position = at with { Z = 0 };
        Node.Children[0].LocalScale = Vector3.One;
        Node.IsActive = true;
    }
}
