namespace Zingo.Fruits;

/// <summary>The tree-care scene's hint: a hand that taps again and again at a point, or drags from one point to another.</summary>
public sealed class TutorialHand : Component
{
    public const float TapSeconds = 0.45f, DragSeconds = 1.2f, Rest = 0.3f;

    Tween? drag;
    (HintGesture Gesture, Vector2 From, Vector2 To) shown;

    public bool IsShowing => Node.IsActive;

    public void Tap(Vector3 at)
    {
        Show(at);
        shown = (HintGesture.Tap, at.XY, at.XY);
        NoteAgain();
        var picture = Node.Children[0];
        Tween.Sequence(picture.ScaleTo(new Vector3(0.85f), TapSeconds / 2), picture.ScaleTo(Vector3.One, TapSeconds / 2)).Forever();
    }

    public void Drag(Vector3 start, Vector3 end)
    {
        Show(start);
        shown = (HintGesture.Drag, start.XY, end.XY);
        NoteAgain();
        drag = Tween.Sequence(Node.MoveTo(end with { Z = 0 }, DragSeconds).Eased(Ease.InOutSine)).Wait(Rest)
            .Call(() => Node.Position = start with { Z = 0 }).Wait(Rest).Forever();
    }

    /// <summary>
    /// Notes the hint that the hand shows where it now stands on the screen, as after the camera has moved; a hint that lies
    /// off the screen, while the camera is still on its way to it, waits for that.
    /// </summary>
    public void NoteAgain()
    {
        var screen = Rect.Between(Vector2.Zero, Screen.Size);
        if (IsShowing && screen.Contains(Node.WorldToScreen(shown.From)) && screen.Contains(Node.WorldToScreen(shown.To)))
            HintLog.Note(Node, shown.Gesture, shown.From, shown.To);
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
