namespace Zingo.Mechanics.Minigames;

/// <summary>The next move, as a hint shows it: a gesture between two points of the world (one, for a tap or a hold).</summary>
public readonly record struct MoveHint(HintGesture Gesture, Vector2 From, Vector2 To)
{
    public static MoveHint Tap(Vector2 at) => new(HintGesture.Tap, at, at);

    public static MoveHint Hold(Vector2 at) => new(HintGesture.Hold, at, at);

    public static MoveHint Drag(Vector2 from, Vector2 to) => new(HintGesture.Drag, from, to);

    public static MoveHint Swipe(Vector2 from, Vector2 to) => new(HintGesture.Swipe, from, to);

    /// <summary>A tap on a node, where it stands.</summary>
    public static MoveHint Tap(Node item) => Tap(item.XY);

    /// <summary>
    /// Whether the move works if it is made now: a move that waits for its moment, as a jump over what comes, is shown only
    /// once it would work, the idle time having run out in the meantime.
    /// </summary>
    public bool IsDue { get; init; } = true;

    /// <summary>
    /// For a drag, how many seconds the hand stays down where the drag ends before it lifts, as a stick that must be held over
    /// for a while; 0 for a drag that lifts as it arrives.
    /// </summary>
    public float Held { get; init; }

    /// <summary>This drag, the hand staying down <paramref name="seconds"/> where it ends.</summary>
    public MoveHint HeldFor(float seconds) => this with { Held = seconds };

    /// <summary>This move, shown only while <paramref name="due"/>.</summary>
    public MoveHint When(bool due) => this with { IsDue = due };

    /// <summary>How far the ends of a move may stray and it is still the move the hand shows, as a thing that sways or bobs.</summary>
    public const float Sway = 40;

    /// <summary>Whether <paramref name="other"/> is this move, its ends at most <see cref="Sway"/> away.</summary>
    public bool IsNear(MoveHint other) =>
        Gesture == other.Gesture && Vector2.Distance(From, other.From) <= Sway && Vector2.Distance(To, other.To) <= Sway;
}

/// <summary>
/// The hint that comes back. Whenever something waits for the child (<see cref="Next"/> names the move) and the child has
/// been idle for <see cref="Seconds"/>, the kit's hand shows that move where it is made: it taps twice with a ripple (going
/// along with a thing that moves on, a little at a time, as a fly does), drags
/// from where a thing is taken to where it goes, presses and holds, or strokes; then it goes, and after as long again it
/// shows the move once more (the idle time counts from when the hand went), for as long as the child stays idle, before the first move and after every one. A move that
/// works only at its moment (<see cref="MoveHint.IsDue"/>) is shown at the first such moment after the idle time, and the
/// hand goes as the moment passes. A touch
/// puts the hand away and starts the idle time again; while the game is busy, or its goal is reached, <see cref="Next"/>
/// names nothing, the hand goes and the idle time stands whole until the game waits again.
/// A drag, a stroke or a hold on a thing that the camera follows, as a racer, is shown to its end, the hand going along
/// with the view.
/// </summary>
public sealed class IdleHand : Component
{
    /// <summary>How long a drag, a stroke or a hold is shown before the hand goes; the idle time counts again from then.</summary>
    public const float ShowSeconds = 5.5f;

    /// <summary>How long the hand's two taps take.</summary>
    public const float TapSeconds = 1.5f;

    const float HoldDown = 1.4f;

    /// <summary>The game's idle time.</summary>
    public float Seconds
    {
        get => idle.Seconds;
        set
        {
            idle.Seconds = value;
            idle.Restart();
        }
    }

    /// <summary>
    /// For a game whose every touch is answered, so that a child may go on touching without ever stopping: once the hand
    /// has not shown for so long, it shows the move that waits as soon as no finger is down, a drag at once. None,
    /// by default, leaves the hand to the idle time alone.
    /// </summary>
    public float? StuckSeconds { get; set; }

    /// <summary>
    /// For a game whose moves must be made in time, as under something that falls: the hand drags as soon as it shows, rather
    /// than half a second later.
    /// </summary>
    public bool DragsAtOnce { get; set; }

    /// <summary>The move that waits for the child; none while the game is busy or nothing waits.</summary>
    [Runtime]
    public Func<MoveHint?> Next { get; set; } = () => null;

    /// <summary>The move the hand shows now, if it shows one.</summary>
    public MoveHint? Showing { get; private set; }

    public HandTutorial tapper = null!;
    public MN_Hand pointer = null!;

    readonly IdleHint idle = new(6);
    float shownFor, unshownFor;
    Vector2 cameraAtShow;
    float? soon;
    int soonFrame = -1;

    /// <summary>Puts the hand away and starts the idle time again, as a touch does: after the end of something the child watched.</summary>
    public void Restart()
    {
        idle.Restart();
        Hide();
    }

    /// <summary>The idle time starts again at <paramref name="seconds"/>, for once: the hand comes sooner after a change.</summary>
    public void Restart(float seconds)
    {
        idle.Restart(seconds);
        Hide();
    }

    /// <summary>
    /// A touch that missed the move: the hand comes after <paramref name="seconds"/>, sooner than the idle time, and the
    /// rest of this touch counts from there.
    /// </summary>
    public void Soon(float seconds)
    {
        (soon, soonFrame) = (seconds, Time.Frame);
        Restart(seconds);
    }

    protected override void OnUpdate()
    {
        unshownFor = Showing is null ? unshownFor + Time.Delta : 0;
        if (Input.Pressed || Input.Held)
        {
            if (Input.Pressed && soonFrame != Time.Frame)
                soon = null;
            idle.Restart(soon ?? Seconds);
            Hide();
            return;
        }
        var next = MinigameManager.Current is { p_IsEndGame: true } ? null : Next();
        if (next is not { } move)
        {
            Restart();
            return;
        }
        if (Showing is null && move.IsDue && unshownFor >= StuckSeconds)
        {
            Show(move, atOnce: true);
            return;
        }
        if (Showing is { } shown)
        {
            var scroll = CameraAt() - cameraAtShow;
            var along = shown.Gesture != HintGesture.Tap && (shown with { From = shown.From + scroll, To = shown.To + scroll }).IsNear(move);
            if (move.IsDue && (shown.IsNear(move) || along) && (shownFor += Time.Delta) <= (shown.Gesture == HintGesture.Tap ? TapSeconds : ShowSeconds))
            {
                if (shown.Gesture == HintGesture.Tap)
                    Follow(move);
                else if (along)
                    pointer.Node.Parent!.Position = (shown.Gesture == HintGesture.Hold ? shown.From + scroll : scroll).WithZ(0);
                return;
            }
            Restart();
        }
        // A move not yet due waits with the idle time run out, and shows the moment it works.
        if (!move.IsDue)
        {
            if (Showing is not null)
                Restart();
            else if (idle.Left > Time.Delta)
                idle.Tick(Time.Delta);
            return;
        }
        if (idle.Tick(Time.Delta))
            Show(move);
    }

    static Vector2 CameraAt() => Camera.FindMain()?.Node.XY ?? Vector2.Zero;

    void Show(MoveHint move, bool atOnce = false)
    {
        Hide();
        (Showing, shownFor, cameraAtShow) = (move, 0, CameraAt());
        if (move.Gesture == HintGesture.Tap)
        {
            tapper.TouchScreen(move.From.WithZ(0));
            return;
        }
        var holder = pointer.Node.Parent!;
        holder.IsActive = true;
        if (move.Gesture == HintGesture.Hold)
        {
            holder.Position = move.From.WithZ(0);
            (pointer.p_ClickType, pointer.IsClick) = (ClickType.ONE_CLICK, true);
            pointer.ProceedClickType();
            After(HoldDown, () => pointer.ReleaseClick());
        }
        else
        {
            holder.Position = Vector3.Zero;
            pointer.IsClick = false;
            pointer.Init(move.From, move.To, atOnce || DragsAtOnce, move.Held);
        }
    }

    /// <summary>The tapping hand goes along with a thing that moves on, as a fly does, and the hint is noted where it is now.</summary>
    void Follow(MoveHint move)
    {
        if (Vector2.Distance(move.From, Showing!.Value.From) < 1)
            return;
        Showing = move;
        tapper.Node.Position = move.From.WithZ(tapper.Node.Position.Z);
        HintLog.Note(tapper.Node, HintGesture.Tap, move.From);
    }

    void Hide()
    {
        if (Showing is null)
            return;
        Showing = null;
        StopAllRoutines();
        tapper.ForceStop();
        tapper.IsDone = true;
        pointer.Node.KillTweens();
        pointer.Node.Parent!.IsActive = false;
    }
}

/// <summary>The word that adds a game's hint that comes back.</summary>
public static class IdleHandBuilding
{
    /// <summary>Adds the hint that shows <paramref name="next"/> after <paramref name="seconds"/> of idle time, every time.</summary>
    public static IdleHand IdleHand(this Node parent, float seconds, Func<MoveHint?> next, string name = "IdleHand")
    {
        var holder = parent.Add(name);
        holder.TappingHand(out var tapper);
        holder.PointingHand(out var pointer).Inactive();
        return holder.Attach(new IdleHand { tapper = tapper, pointer = pointer, Next = next, Seconds = seconds });
    }
}
