namespace Zingo.Common;

/// <summary>The move that a hint shows a child.</summary>
public enum HintGesture
{
    /// <summary>A tap where it points.</summary>
    Tap,

    /// <summary>A press that carries something from one point to another.</summary>
    Drag,

    /// <summary>A press that stays down where it points.</summary>
    Hold,

    /// <summary>A quick stroke from one point toward another.</summary>
    Swipe,
}

/// <summary>A hint as the child saw it: the move, where it began and ended on the screen, and when, in unscaled seconds.</summary>
public readonly record struct HintShown(HintGesture Gesture, Vector2 From, Vector2 To, float At)
{
    /// <summary>
    /// The way a drag goes on the screen, from <see cref="From"/> to <see cref="To"/>, where it bends, as along a stroke to
    /// trace; none for a straight move.
    /// </summary>
    public IReadOnlyList<Vector2>? Path { get; init; }

    /// <summary>
    /// For how many seconds the finger stays down where the move ends, for a hold or a drag held where it goes, as a thing
    /// that must be kept there a while; 0 where the hint says nothing of how long.
    /// </summary>
    public float Held { get; init; }

    /// <summary>
    /// How far across the screen the hand swings from where the move ends and back, again and again, as a brush scrubs or
    /// shears there: to the right, or to the left where negative; 0 for a move that only goes there.
    /// </summary>
    public float Swing { get; init; }
}

/// <summary>
/// The latest hint that the open game showed, whatever showed it: the kit's hands and circle note theirs, and a game whose
/// hint is its own (an item that shakes, a figure that pulses) notes it as it starts. It is how the game is held to showing
/// an idle child the next move every time, and where that move lies.
/// </summary>
public static class HintLog
{
    static readonly Slot<HintShown?> last = new();
    static readonly Slot<Stage?> goalReachedIn = new();

    /// <summary>The latest hint, or none since the game began.</summary>
    public static HintShown? Last => last.Value;

    /// <summary>
    /// Notes a hint at <paramref name="from"/>, or from there to <paramref name="to"/>, points of the world that
    /// <paramref name="shownBy"/> lies in; <paramref name="held"/> is how long the hand stays down where the move ends, and
    /// <paramref name="swing"/> how far along the world's x it swings from there and back.
    /// </summary>
    public static void Note(Node shownBy, HintGesture gesture, Vector2 from, Vector2? to = null, float held = 0, float swing = 0)
    {
        var end = to ?? from;
        last.Value = new(gesture, shownBy.WorldToScreen(from), shownBy.WorldToScreen(end), Time.UnscaledNow)
        {
            Held = held,
            Swing = swing == 0 ? 0 : shownBy.WorldToScreen(end + new Vector2(swing, 0)).X - shownBy.WorldToScreen(end).X,
        };
    }

    /// <summary>
    /// Notes a hint that shows a drag along <paramref name="path"/>, points of the world that <paramref name="shownBy"/> lies
    /// in, from its first to its last, as the way of a stroke to trace.
    /// </summary>
    public static void NoteAlong(Node shownBy, IReadOnlyList<Vector2> path)
    {
        Vector2[] points = [.. path.Select(shownBy.WorldToScreen)];
        last.Value = new(HintGesture.Drag, points[0], points[^1], Time.UnscaledNow) { Path = points };
    }

    /// <summary>
    /// Whether the open scene's game has reached its goal, so that nothing more waits for the child in it: what follows, as a
    /// film of the child's success or a panel of where to go next, is no move of the game's.
    /// </summary>
    public static bool IsGoalReached => goalReachedIn.Value is { } stage && stage == World.Stage;

    /// <summary>Notes that the open scene's game has reached its goal, for a game that has no minigame manager to say so.</summary>
    public static void NoteGoalReached() => goalReachedIn.Value = World.Stage;

    /// <summary>Notes a hint that shows a tap on <paramref name="item"/>, where it stands.</summary>
    public static void NoteTapOn(Node item) => last.Value = new(HintGesture.Tap, item.ScreenPoint(), item.ScreenPoint(), Time.UnscaledNow);
}
