using Zingo.Mechanics.Paths;

namespace Zingo.Fruits;

/// <summary>
/// The tree-care scene's hint: a hand that taps again and again at a point, presses and holds there, or drags from one
/// point to another, where it may stay down a while. It turns, as the kit's hand does, so that it stands whole on the screen
/// at both ends of what it shows.
/// </summary>
public sealed class TutorialHand : Component
{
    public const float TapSeconds = 0.45f, DragSeconds = 1.2f, Rest = 0.3f;

    /// <summary>How fast the hand goes along a way that bends, in world units a second: a small child's pace.</summary>
    public const float AlongPace = 700;

    Tween? drag;
    (HintGesture Gesture, Vector2 From, Vector2 To, float Held) shown;

    /// <summary>The way of a drag that bends, from its start through every point to its end; none for a straight one.</summary>
    Vector2[]? way;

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
    /// Drags from the first point of <paramref name="points"/> through each of the others to the last, at
    /// <see cref="AlongPace"/>, again and again.
    /// </summary>
    public void DragAlong(IReadOnlyList<Vector3> points)
    {
        if (points.Count < 2)
        {
            Drag(points[0], points[0]);
            return;
        }
        Show(points[0]);
        way = [.. points.Select(static point => point.XY)];
        shown = (HintGesture.Drag, way[0], way[^1], 0);
        NoteAgain();
        var along = way;
        var length = along.Length();
        drag = Tween.Sequence(Tween.Value(0, length, Math.Max(DragSeconds, length / AlongPace), at => Node.Position = along.PointAlong(at).WithZ(0))
                .Eased(Ease.InOutSine).For(Node))
            .Wait(Rest).Call(() => Node.Position = along[0].WithZ(0)).Wait(Rest).Forever();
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
        if (!IsShowing || !screen.Contains(Node.WorldToScreen(shown.From)) || !screen.Contains(Node.WorldToScreen(shown.To)))
            return;
        if (way is not null)
            HintLog.NoteAlong(Node, way);
        else
            HintLog.Note(Node, shown.Gesture, shown.From, shown.To, shown.Held);
    }

    /// <summary>Turns the hand, once for the whole of what it shows, so that it stands whole on the screen at both ends.</summary>
    void Face()
    {
        var facing = way is null ? GuideBuilding.HandFacing(Node.WorldToScreen(shown.From), Node.WorldToScreen(shown.To))
            : GuideBuilding.HandFacing([.. way.Select(Node.WorldToScreen)]);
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
        way = null;
        Node.Position = at with { Z = 0 };
        Node.Children[0].LocalScale = Vector3.One;
        Node.IsActive = true;
    }
}
