namespace Zingo.Mechanics.Minigames;

/// <summary>
/// The drag demonstration of a game that an idle child is shown a drag in: a circle closes in on where the drag
/// starts, a hand appears in it pressed down, both travel to where the drag ends, the hand lets go and goes, the circle
/// widens away, and after a rest it all begins again, until the game says the child has done it once.
/// </summary>
public sealed class CircleDragTutorial : Component
{
    /// <summary>The seconds of each step of one demonstration.</summary>
    /// <param name="Closing">The circle's move to the start.</param>
    /// <param name="Shrinking">The circle's scaling to its size, at the same time.</param>
    /// <param name="BeforeHand">From the circle's arrival to the hand's.</param>
    /// <param name="BeforeDrag">From the hand's arrival to the drag.</param>
    /// <param name="Drag">The drag.</param>
    /// <param name="BeforeRelease">From the end of the drag to the hand's release.</param>
    /// <param name="AfterRelease">From the release to the hand's going.</param>
    /// <param name="Widening">The circle widening away, or 0 to leave it where it is.</param>
    /// <param name="WidenTo">How many times its size it widens to.</param>
    /// <param name="Rest">From the end of one demonstration to the next.</param>
    public sealed record Pace(
        float Closing, float Shrinking, float BeforeHand, float BeforeDrag, float Drag, float BeforeRelease,
        float AfterRelease, float Widening, float WidenTo, float Rest)
    {
        /// <summary>For a slingshot: slow, and three seconds' rest for a child to try.</summary>
        public static readonly Pace Slingshot = new(1, 1, 0.2f, 0.5f, 0.75f, 0.5f, 0.3f, 1, 20, 3);

        /// <summary>For things dragged onto their outlines: the same drag, with a circle that widens less and hardly a rest.</summary>
        public static readonly Pace HiddenObjects = Slingshot with { WidenTo = 10, Rest = 0.3f };

        /// <summary>For a swipe: quick, with the circle staying where the swipe ended.</summary>
        public static readonly Pace Swipe = new(0.75f, 1, 0.2f, 0.5f, 0.5f, 0.4f, 0.2f, 0, 1, 1);
    }

    /// <summary>Shown while the demonstration runs, and hidden with it.</summary>
    public Node? Guide;

    public Node? Circle;

    /// <summary>What moves the hand; <see cref="HandController"/> is on it or below it.</summary>
    public Node? Hand;

    public MN_Hand? HandController;

    /// <summary>The circle's scale when it has closed in.</summary>
    public Vector3 Scale = Vector3.One;

    public Vector2 StartPos, EndPos;

    public Pace Timing = Pace.Slingshot;

    /// <summary>Called as the drag starts and as the hand lets go, for a game that carries a thing along with the hand.</summary>
    public Action? Dragging, Released;

    Routine? cycle;

    /// <summary>Set once the child has done it: no demonstration shows again.</summary>
    public bool IsEnded { get; private set; }

    /// <summary>Whether a demonstration is under way.</summary>
    public bool IsShowing => cycle is { IsDone: false };

    /// <summary>Starts the demonstration afresh, unless it has ended or has no circle or hand to show it with.</summary>
    public void Show()
    {
        if (IsEnded || Circle is null || Hand is null)
            return;
        Halt();
        cycle = Run(Demonstrate(Circle, Hand));
    }

    /// <summary>
    /// Stops the demonstration under way and hides the circle and the hand, for a game that shows it again later, as
    /// when the child touches the screen; <see cref="Show"/> then starts it afresh.
    /// </summary>
    public void Hide()
    {
        Halt();
        Hand?.IsActive = false;
        if (Circle is null)
            return;
        Circle.IsActive = false;
        Circle.Get<SpriteView>()?.Alpha = 0;
    }

    /// <summary>Ends it for good: whatever step is under way stops, and the guide, the circle and the hand go.</summary>
    public void End()
    {
        if (IsEnded)
            return;
        IsEnded = true;
        Halt();
        foreach (var node in new[] { Guide, Circle, Hand })
            node?.IsActive = false;
    }

    protected override void OnDestroyed() => Halt();

    void Halt()
    {
        cycle?.Stop();
        Circle?.KillTweens();
        Hand?.KillTweens();
    }

    IEnumerable<Wait> Demonstrate(Node circle, Node hand)
    {
        var ring = circle.Get<SpriteView>();
        while (true)
        {
            circle.IsActive = true;
            ring?.FadeTo(1, Timing.Closing).Eased(Ease.InQuint);
            circle.ScaleTo(Scale, Timing.Shrinking).Linear();
            yield return circle.MoveTo(StartPos, Timing.Closing).Linear();
            yield return Wait.Seconds(Timing.BeforeHand);

            (hand.XY, hand.IsActive) = (circle.XY, true);
            HintLog.Note(hand, HintGesture.Drag, StartPos, EndPos);
            yield return Wait.Seconds(Timing.BeforeDrag);
            Dragging?.Invoke();
            circle.MoveTo(EndPos, Timing.Drag).Linear();
            yield return hand.MoveTo(EndPos, Timing.Drag).Linear();
            yield return Wait.Seconds(Timing.BeforeRelease);

            HandController?.ReleaseClick();
            yield return Wait.Seconds(Timing.AfterRelease);
            Released?.Invoke();
            hand.IsActive = false;
            if (Timing.Widening > 0)
            {
                ring?.FadeTo(0, Timing.Widening / 4);
                yield return circle.ScaleTo(Scale * Timing.WidenTo, Timing.Widening).Linear();
            }
            yield return Wait.Seconds(Timing.Rest);
        }
    }
}

/// <summary>The word that adds the circle-and-hand drag demonstration.</summary>
public static class CircleDragTutorialBuilding
{
    /// <summary>
    /// Adds "TutorialGuide" with a faint circle of <paramref name="diameter"/> world units, "Circle", and a pressed hand,
    /// "Hand", both hidden, drawn in <paramref name="order"/> of <paramref name="layer"/> and over it.
    /// </summary>
    public static CircleDragTutorial DragTutorial(
        this Node parent, Vector2 start, Vector2 end, float diameter, int order, string layer = Effect.SortingLayer)
    {
        var guide = parent.Add("TutorialGuide");
        var circle = guide.Add("Circle").At(start).Sprite("kit/guide/circle", diameter).Faded(0).Order(order, layer).Inactive();
        var hand = guide.PointingHand(out var controller, ClickType.ONE_CLICK).Inactive();
        controller.IsClick = true;
        var tutorial = new CircleDragTutorial { Guide = guide, Circle = circle, Hand = hand, HandController = controller };
        (tutorial.StartPos, tutorial.EndPos) = (start, end);
        return guide.Attach(tutorial);
    }
}
