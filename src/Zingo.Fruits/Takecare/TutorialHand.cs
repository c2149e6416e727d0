namespace Zingo.Fruits;

/// <summary>The tree-care scene's hint: a hand that taps again and again at a point, or drags from one point to another.</summary>
public sealed class TutorialHand : Component
{
    public const float TapSeconds = 0.45f, DragSeconds = 1.2f, Rest = 0.3f;

    Tween? drag;

    public bool IsShowing => Node.IsActive;

    public void Tap(Vector3 at)
    {
        Show(at);
        HintLog.Note(Node, HintGesture.Tap, at.XY);
        var picture = Node.Children[0];
        Tween.Sequence(picture.ScaleTo(new Vector3(0.85f), TapSeconds / 2), picture.ScaleTo(Vector3.One, TapSeconds / 2)).Forever();
    }

    public void Drag(Vector3 start, Vector3 end)
    {
        Show(start);
        HintLog.Note(Node, HintGesture.Drag, start.XY, end.XY);
        drag = Tween.Sequence(Node.MoveTo(end with { Z = 0 }, DragSeconds).Eased(Ease.InOutSine)).Wait(Rest)
            .Call(() => Node.Position = start with { Z = 0 }).Wait(Rest).Forever();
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
