namespace Zingo.Common;

/// <summary>
/// The words that add a tutorial's hand or circle, the same size through any camera. Each answers the node it added.
/// </summary>
public static class GuideBuilding
{
    /// <summary>The hand, whose pivot is its fingertip.</summary>
    public const string HandPicture = "kit/guide/hand";

    const float HandHeight = 230;

    /// <summary>
    /// Where the hand's picture reaches around its fingertip at its largest, as the tapping hand swells to press, in pixels
    /// of the virtual screen, pointing up and to the left: it hangs down and to the right of the point it shows.
    /// </summary>
    public static Rect HandReach { get; } = new(new(-40, -285), new(240, 30));

    /// <summary>
    /// How the hand turns so that it stands whole on the screen with its fingertip at each of these points of the screen, one
    /// facing for them all, as for both ends of a drag: as it is drawn wherever that fits, else mirrored, pointing from the
    /// left, where it would hang over the right edge, and upside down, pointing from above, where it would hang below the
    /// bottom; where neither way fits every point, the way that overhangs the edge least. A scale of plus or minus one along
    /// each axis.
    /// </summary>
    public static Vector2 HandFacing(params ReadOnlySpan<Vector2> tips)
    {
        if (Camera.FindMain() is null || tips.IsEmpty)
            return Vector2.One;
        // How far the hand overhangs an edge at its worst, drawn as it is and turned over.
        float right = 0, left = 0, below = 0, above = 0;
        foreach (var tip in tips)
        {
            right = MathF.Max(right, tip.X + HandReach.Right - Screen.Width);
            left = MathF.Max(left, HandReach.Right - tip.X);
            below = MathF.Max(below, -(tip.Y + HandReach.Bottom));
            above = MathF.Max(above, tip.Y - HandReach.Bottom - Screen.Height);
        }
        return new(right > 0 && left < right ? -1 : 1, below > 0 && above < below ? -1 : 1);
    }

    const int Order = Effect.Order + 100;

    /// <summary>The arrow that marks the way of a drag, drawn pointing up.</summary>
    public const string SwipePicture = "kit/guide/swipe";

    /// <summary>The arrow's height in the holder's pixels.</summary>
    public const float SwipeHeight = 224;

    /// <summary>
    /// Adds a holder with a hand, "Finger", that shows a drag, or a tap at the holder. A drag also lays an arrow, "Swipe",
    /// along its way, so that it never looks like a tap.
    /// </summary>
    public static Node PointingHand(
        this Node parent, out MN_Hand hand, ClickType click = ClickType.INFINITE, string name = "Hand")
    {
        var holder = new Node(name).With<PixelSpace>();
        var swipe = holder.Add(MN_Hand.SwipeName).Sprite(SwipePicture, height: SwipeHeight).Inactive();
        holder.Add("Finger").Sprite(HandPicture, height: HandHeight).With(new MN_Hand { p_ClickType = click, m_Swipe = swipe }, out hand);
        return parent.Add(holder.OrderAll(Order, Effect.SortingLayer));
    }

    /// <summary>Adds a hidden hand that taps twice when told to.</summary>
    public static Node TappingHand(this Node parent, out HandTutorial hand, string name = "HandTutorial")
    {
        var holder = new Node(name).With<PixelSpace>();
        hand = holder.Attach(new HandTutorial
        {
            effectTouch1 = Ripple(holder.Add("EffectTouch1")),
            effectTouch2 = Ripple(holder.Add("EffectTouch2")),
            handRenderer = holder.Add("Finger").Sprite(HandPicture, height: HandHeight * 0.9f).Require<SpriteView>(),
        });
        return parent.Add(holder.OrderAll(Order, Effect.SortingLayer));
    }

    /// <summary>
    /// Adds a hidden circle that closes in to a diameter in pixels of the virtual screen, from <paramref name="widening"/>
    /// times that diameter, and widens away to it again.
    /// </summary>
    public static Node GuideCircle(
        this Node parent, out MN_GuideControll guide, float diameter = 380, string name = "Guide", float widening = MN_GuideControll.Widening)
    {
        var holder = new Node(name).With<PixelSpace>();
        var circle = holder.Add("Circle").Scaled(widening).Inactive();
        circle.Add("Ring").Sprite("kit/guide/circle", diameter).Spin(-30).Pulse(0.04f, 1);
        guide = holder.Attach(new MN_GuideControll { m_CircleGuide = circle, StartWidening = widening });
        return parent.Add(holder.OrderAll(Order - 1, Effect.SortingLayer));
    }

    /// <summary>
    /// Adds a spotlight, shown, whose hole is <paramref name="diameter"/> pixels of the virtual screen across as placed and
    /// stands wide open until it is told where to shine. It lies under the hand and the circle, over everything else. Its
    /// dim is the picture's own at a <paramref name="dim"/> of 1, and fainter below that; see <see cref="LightDim"/>.
    /// </summary>
    public static Node Spotlight(
        this Node parent, out Spotlight spotlight, float diameter = 420, string name = "Spotlight", float dim = 1)
    {
        var holder = new Node(name).With(new PixelSpace { IsCentred = true });
        var mask = holder.Add("Mask");
        mask.Add("Dim").Scaled(diameter / SpotlightHole).Sprite("kit/guide/spotlight").Faded(dim);
        var open = holder.Add("BlackScreen").Scaled(Common.Spotlight.FullyOpen);
        spotlight = holder.Attach(new Spotlight { mask = mask, blackScreen = open, StartsOpen = true });
        return parent.Add(holder.OrderAll(Order - 2, Effect.SortingLayer));
    }

    /// <summary>
    /// The dim of a lesson played in a full, bright setting: the spotlit target still stands out, and the rest stays warm
    /// and readable instead of turning a dull grey.
    /// </summary>
    public const float LightDim = 0.45f;

    // The hole's diameter in the spotlight's picture.
    const float SpotlightHole = 200;

    static Animator Ripple(Node node)
    {
        const float seconds = 0.6f;
        node.Inactive().Add("Ring").Sprite("kit/effects/ring", 240).Faded(0);
        var spread = new KeyClip(seconds)
            .Scale("Ring", (0, 0.15f), (seconds, 1, Ease.OutQuad))
            .Alpha("Ring", (0, 1), (0.25f, 1), (seconds, 0));
        var chart = new StateChart().State("Idle").State("Spread", spread).OnTrigger(HandTutorial.RippleTrigger, "Spread");
        return node.Animator(chart).Require<Animator>();
    }
}
