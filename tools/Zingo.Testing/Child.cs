using Zingo.Common;
using Zingo.Mechanics.Minigames;

namespace Zingo.Testing;

/// <summary>
/// Plays a game as a child of four does, with the mouse or a finger of a <see cref="Play.WindowLoop"/>: it acts 0.4 to 0.8 s
/// after it looks, on what it saw then; a tap lands anywhere within a fingertip of its aim; a drag or a swipe wobbles,
/// changes speed, stops short or goes too far, and now and then lifts early; where nothing answers a tap it taps again; it
/// rubs back and forth over what a hint's hand scrubs. It copies the latest hint it has seen, and where there is none it
/// tries what it sees, the things that a touch would reach, leaving the scene's way out and the buttons beside it alone.
/// The same seed gives the same play.
/// </summary>
public sealed class Child
{
    /// <summary>A fingertip's width on a laptop's screen, in its pixels.</summary>
    public const float FingertipPixels = 40;

    /// <summary>A fingertip on a laptop's window of 1280 x 720, in the pixels of the game's screen.</summary>
    public static float FingertipOnLaptop => FingertipPixels * Screen.Width / Renderer.Letterbox(1280, 720).Width;

    const double LeastLag = 0.4, MostLag = 0.8;

    /// <summary>How often the mouse reports a move while it is pressed and moving.</summary>
    const double MoveReportsPerSecond = 120;

    /// <summary>How soon a touch must be answered with a sound for the child to think that it did something.</summary>
    const double AnswerSeconds = 1;

    /// <summary>How long a child who got no answer for a few tries sits and watches for a hint.</summary>
    const double LeastWatch = 3, MostWatch = 8;

    readonly Play play;
    readonly Play.WindowLoop window;
    readonly Random random;
    HintShown? copied;
    int unanswered;

    /// <param name="touchScreen">Plays with a finger on a touch screen, in place of the mouse.</param>
    public Child(Play play, int seed, int picturesPerSecond = 60, bool touchScreen = false)
    {
        this.play = play;
        window = play.AsWindow(picturesPerSecond, touchScreen);
        random = new Random(seed);
    }

    /// <summary>A fingertip's width on the virtual screen.</summary>
    public float Fingertip => FingertipPixels * window.PixelSize;

    /// <summary>Moves made so far: taps, drags, swipes, holds and rubs, each tap again counted.</summary>
    public int Moves => journal.Count;

    readonly List<string> journal = [];

    /// <summary>Each move made, when, where, from what the child saw, and the sounds that answered it.</summary>
    public IReadOnlyList<string> Journal => journal;

    /// <summary>
    /// Plays the open game until it is over (<see cref="Play.IsGameOver"/>), for at most so many seconds of the loop's clock.
    /// </summary>
    /// <param name="seconds">How long it may take.</param>
    /// <param name="endsAlso">Whether the game has ended in some way of its own too, as a round's reward.</param>
    public ChildPlay PlayToEnd(double seconds = 120, Func<bool>? endsAlso = null)
    {
        var game = play.Scene;
        var managed = play.All<MinigameManager>().Count > 0;
        var ended = false;
        bool IsOver() =>
            (ended |= play.Scene == game && (play.IsGameOver(game, managed) || endsAlso?.Invoke() == true)) || play.Scene != game;
        var took = PlayUntil(IsOver, seconds);
        return new(took, ended, play.Scene, Moves);
    }

    /// <summary>Plays until <paramref name="isOver"/> holds, for at most so many seconds of the loop's clock.</summary>
    /// <returns>How long it took, or null if it was not over by then.</returns>
    public double? PlayUntil(Func<bool> isOver, double seconds)
    {
        var start = window.Now;
        var deadline = start + TimeSpan.FromSeconds(seconds);
        while (window.Now < deadline)
        {
            if (isOver())
                return (window.Now - start).TotalSeconds;
            if (!play.IsReady)
            {
                window.RunFor(TimeSpan.FromSeconds(0.1));
                continue;
            }
            Turn(isOver, deadline);
        }
        return isOver() ? (window.Now - start).TotalSeconds : null;
    }

    /// <summary>Looks, waits as a child takes to act, makes one move, and sees whether anything answered.</summary>
    void Turn(Func<bool> isOver, TimeSpan deadline)
    {
        var gesture = See();
        if (gesture is null)
        {
            Watch(isOver, deadline, Between(LeastWatch, MostWatch));
            unanswered = 0;
            return;
        }
        var lag = Between(LeastLag, MostLag);
        for (var again = 0; ; again++)
        {
            var soundsBefore = play.Sounds.Count;
            var at = window.Now + TimeSpan.FromSeconds(lag);
            var end = Make(gesture, at, out var made);
            if (!Run(end, isOver))
                return;
            var answered = RunWhile(AnswerSeconds, () => play.Sounds.Count == soundsBefore && !play.HintedSinceTouch, isOver);
            journal.Add($"{at.TotalSeconds:0.0} s: {made}{(gesture.FromHint ? " as hinted" : "")}: "
                + (play.Sounds.Count > soundsBefore ? string.Join(", ", play.Sounds.Skip(soundsBefore)) : "no sound"));
            if (answered)
            {
                unanswered = 0;
                return;
            }
            // Nothing answered a tap: tap there again, a little quicker, once or twice.
            if (gesture.Kind != Kind.Tap || again >= random.Next(1, 3))
                break;
            lag = Between(0.1, 0.3);
        }
        unanswered++;
    }

    /// <summary>What the child means to do, from what it sees now: the hint that it saw last, or a try of its own.</summary>
    Gesture? See()
    {
        if (SeesHint)
        {
            copied = play.Hint!.Value;
            return FromHint(copied.Value) with { FromHint = true };
        }
        // A child who has been shown the way mostly waits for the hand to show it again, or does again what it showed,
        // where that was; now and then it tries something of its own.
        if (copied is { } old)
        {
            return random.Next(10) switch
            {
                < 5 => null,
                < 7 => FromHint(old) with { FromHint = true },
                _ => Try(),
            };
        }
        // After a few tries that nothing answered, a child stops and looks, which lets a hint come.
        return unanswered >= 2 && random.Next(2) == 0 ? null : Try();
    }

    /// <summary>A hint that came since the last touch, or a hand that still shows the latest on the screen.</summary>
    bool SeesHint => play.HintedSinceTouch || play.Hint is not null && play.HandsShown.Count > 0;

    Gesture FromHint(HintShown hint)
    {
        if (hint.Path is { Count: > 2 } path)
            return new(Kind.Trace, path[0], Path: [.. path]);
        return hint switch
        {
            { Gesture: HintGesture.Tap } => new(Kind.Tap, hint.From),
            { Gesture: HintGesture.Hold } => new(Kind.Hold, hint.From, Held: hint.Held > 0 ? hint.Held : 2),
            { Gesture: HintGesture.Swipe } => new(Kind.Swipe, hint.From, Path: [hint.From, hint.To]),
            { Swing: not 0 } => new(Kind.Scrub, hint.From, Path: [hint.From, hint.To],
                Box: Rect.Between(hint.To - new Vector2(0, Fingertip / 2), hint.To + new Vector2(hint.Swing, Fingertip / 2))),
            _ => new(Kind.Drag, hint.From, Path: [hint.From, hint.To], Held: hint.Held),
        };
    }

    /// <summary>A try at something in sight: a tap mostly, or a drag of it to another thing, a swipe, or a rub over it.</summary>
    Gesture Try()
    {
        var things = Touchable();
        Vector2 Any() => things.Count > 0 ? things[random.Next(things.Count)] : Somewhere();
        var aim = Any();
        return random.Next(10) switch
        {
            < 5 => new(Kind.Tap, aim),
            < 8 => new(Kind.Drag, aim, Path: [aim, Any()]),
            < 9 => new(Kind.Swipe, aim, Path: [aim, aim + Direction() * Fingertip * Between(3, 8)]),
            _ => new(Kind.Rub, aim, Box: Rect.Around(aim, new Vector2(Fingertip * 4))),
        };
    }

    /// <summary>
    /// The middles of the things on the screen that a touch there would reach, or that a game feels for by their shapes,
    /// leaving the way out alone.
    /// </summary>
    List<Vector2> Touchable()
    {
        play.Game.MakeCurrent();
        var exits = Exits();
        var shaped = World.FindAll<Collider>().Select(collider => collider.Node).ToHashSet();
        return
        [
            .. World.FindAll<Visual>().Select(visual => visual.Node).Concat(shaped).Distinct()
                .Select(node => (Node: node, At: node.ScreenPoint()))
                .Where(thing => IsInside(thing.At) && !exits.Exists(exit => thing.Node.IsAtOrBelow(exit))
                    && (PointerEvents.TopAt(thing.At) is { } top ? !exits.Exists(exit => top.IsAtOrBelow(exit)) : shaped.Contains(thing.Node)))
                .Select(thing => thing.At),
        ];
    }

    /// <summary>
    /// The nodes of the scene's way out and the buttons beside it over the scene, as one that plays the game again from its
    /// start, which a child playing the game leaves alone.
    /// </summary>
    static List<Node> Exits()
    {
        List<Node> exits = [.. (Scenes.Active?.Exit ?? []).Select(World.Find).OfType<Node>()];
        var bars = exits.Select(exit => exit.GetInParents<Canvas>()).OfType<Canvas>().ToHashSet();
        return [.. exits, .. World.FindAll<Button>().Where(button => button.Node.GetInParents<Canvas>() is { } bar && bars.Contains(bar)).Select(button => button.Node)];
    }

    /// <summary>Whether a touch at a point would reach the way out or a button beside it.</summary>
    bool IsExit(Vector2 point)
    {
        play.Game.MakeCurrent();
        var exits = Exits();
        return PointerEvents.AllAt(point).Exists(node => exits.Exists(exit => node.IsAtOrBelow(exit)))
            || exits.Exists(exit => Vector2.Distance(exit.ScreenPoint(), point) < Fingertip);
    }

    Vector2 Somewhere()
    {
        var screen = Size;
        return new(Between(0.1f, 0.9f) * screen.X, Between(0.15f, 0.85f) * screen.Y);
    }

    /// <summary>Where a finger that aims at a point lands: anywhere within a fingertip of it, on the screen and off the way out.</summary>
    Vector2 Seen(Vector2 aim)
    {
        for (var i = 0; ; i++)
        {
            var landed = Inside(aim + Scatter(Fingertip));
            if (!IsExit(landed) || i >= 8)
                return landed;
        }
    }

    Vector2 Scatter(float radius)
    {
        var angle = random.NextDouble() * Math.Tau;
        var distance = radius * Math.Sqrt(random.NextDouble());
        return new((float)(Math.Cos(angle) * distance), (float)(Math.Sin(angle) * distance));
    }

    Vector2 Direction()
    {
        var angle = random.NextDouble() * Math.Tau;
        return new((float)Math.Cos(angle), (float)Math.Sin(angle));
    }

    Vector2 Size
    {
        get
        {
            play.Game.MakeCurrent();
            return Screen.Size;
        }
    }

    bool IsInside(Vector2 point) => point.X > 0 && point.Y > 0 && point.X < Size.X && point.Y < Size.Y;

    Vector2 Inside(Vector2 point) => Vector2.Clamp(point, Vector2.One, Size - Vector2.One);

    double Between(double least, double most) => least + random.NextDouble() * (most - least);

    float Between(float least, float most) => least + random.NextSingle() * (most - least);

    /// <summary>Reports a gesture's mouse from a time on, and says when its button goes up.</summary>
    TimeSpan Make(Gesture gesture, TimeSpan start, out string made)
    {
        var aim = Seen(gesture.Aim);
        var points = gesture.Kind switch
        {
            Kind.Tap => Tap(aim),
            Kind.Hold => Held(aim, gesture.Held),
            Kind.Drag => Stroke(aim, gesture.Path!, speed: Between(350f, 800f), wobble: 0.35f, past: 1.2f, settle: gesture.Held),
            Kind.Swipe => Stroke(aim, gesture.Path!, speed: Between(1200f, 2400f), wobble: 0.25f, past: 3f, settle: 0),
            Kind.Trace => Stroke(aim, gesture.Path!, speed: Between(250f, 500f), wobble: 0.25f, past: 0.5f, settle: 0),
            Kind.Scrub => Then(Stroke(aim, gesture.Path!, speed: Between(350f, 800f), wobble: 0.35f, past: 0.5f, settle: 0), Rub, gesture.Box),
            _ => Rub(aim, gesture.Box),
        };
        // The mouse comes to the point before it presses there; a finger comes down where it lands.
        if (!window.IsTouchScreen)
            window.Move(start - TimeSpan.FromMilliseconds(30), points[0].At);
        window.Press(start, points[0].At);
        foreach (var (at, seconds) in points.Skip(1))
            window.Move(start + TimeSpan.FromSeconds(seconds), Inside(at));
        var end = start + TimeSpan.FromSeconds(points[^1].Seconds + Between(0.02, 0.06));
        made = $"{gesture.Kind.ToString().ToLowerInvariant()} {Point(points[0].At)}"
            + (points.Count > 2 ? $" to {Point(points[^1].At)} in {points[^1].Seconds:0.00} s" : "");
        window.Release(end, Inside(points[^1].At));
        return end;
    }

    static string Point(Vector2 at) => $"({at.X:0},{at.Y:0})";

    List<(Vector2 At, double Seconds)> Tap(Vector2 at)
    {
        // A finger that slides a little as it presses.
        var slip = Scatter(3 * window.PixelSize);
        return [(at, 0), (at + slip, Between(0.05, 0.15))];
    }

    List<(Vector2 At, double Seconds)> Held(Vector2 at, float seconds)
    {
        List<(Vector2, double)> points = [(at, 0)];
        var held = seconds + Between(0.1, 0.6);
        for (var t = 0.1; t < held; t += 0.1)
            points.Add((at + Scatter(2 * window.PixelSize), t));
        points.Add((at, held));
        return points;
    }

    /// <summary>
    /// A stroke from where the finger landed along a way to its end: it wobbles across, speeds up and slows down, ends
    /// within <paramref name="past"/> fingertips short of the end or beyond it, now and then lifts early, and stays down
    /// <paramref name="settle"/> seconds and a little at the end.
    /// </summary>
    List<(Vector2 At, double Seconds)> Stroke(Vector2 start, IReadOnlyList<Vector2> path, float speed, float wobble, float past, float settle)
    {
        var way = new List<Vector2>(path) { [0] = start };
        var heading = Vector2.Normalize(way[^1] - way[^2] + new Vector2(1e-3f, 0));
        way[^1] = way[^1] + heading * Between(-past, past) * Fingertip + Scatter(Fingertip * 0.6f);
        var lengths = way.Zip(way.Skip(1), Vector2.Distance).ToArray();
        var whole = Math.Max(1, lengths.Sum());
        var seconds = whole / (speed * window.PixelSize);
        var lifts = random.Next(8) == 0 ? Between(0.55, 0.9) : 1;
        var (swings, phase, surge) = (Between(1f, 3f), Between(0f, MathF.Tau), Between(-0.8f, 0.8f));
        var amplitude = Fingertip * wobble;
        List<(Vector2, double)> points = [(start, 0)];
        var step = 1 / MoveReportsPerSecond;
        for (var t = step; t < seconds; t += step)
        {
            // The speed swells and sags without the finger ever going back.
            var u = t / seconds;
            var along = u + surge * Math.Sin(Math.Tau * u) / Math.Tau;
            if (along > lifts)
                return points;
            var point = Along(way, lengths, (float)(along * whole), out var across);
            var sway = amplitude * MathF.Sin(MathF.PI * (float)u) * MathF.Sin(MathF.Tau * swings * (float)u + phase);
            points.Add((point + across * sway, t));
        }
        points.Add((way[^1], seconds));
        var still = settle + Between(0.02, 0.3);
        for (var t = 0.1; t < still; t += 0.1)
            points.Add((way[^1] + Scatter(2 * window.PixelSize), seconds + t));
        points.Add((way[^1], seconds + still));
        return points;
    }

    static Vector2 Along(List<Vector2> way, float[] lengths, float distance, out Vector2 across)
    {
        for (var i = 0; i < lengths.Length; i++)
        {
            if (distance <= lengths[i] || i == lengths.Length - 1)
            {
                var direction = lengths[i] > 0 ? (way[i + 1] - way[i]) / lengths[i] : Vector2.UnitX;
                across = new(-direction.Y, direction.X);
                return way[i] + direction * Math.Min(distance, lengths[i]);
            }
            distance -= lengths[i];
        }
        across = Vector2.UnitY;
        return way[^1];
    }

    /// <summary>A rub over a box that goes on from where a stroke ends.</summary>
    static List<(Vector2 At, double Seconds)> Then(
        List<(Vector2 At, double Seconds)> stroke, Func<Vector2, Rect, List<(Vector2 At, double Seconds)>> rub, Rect box)
    {
        var (end, after) = stroke[^1];
        return [.. stroke, .. rub(end, box).Skip(1).Select(point => (point.At, after + point.Seconds))];
    }

    /// <summary>Back and forth over a box, each pass a little further down it, for two to four seconds.</summary>
    List<(Vector2 At, double Seconds)> Rub(Vector2 start, Rect box)
    {
        box = box.Grown(Fingertip / 2);
        var seconds = Between(2.0, 4.0);
        var passes = seconds * Between(2.5, 4.5);
        var (wide, phase) = (box.Width >= box.Height, Between(0, Math.Tau));
        List<(Vector2, double)> points = [(start, 0)];
        var step = 1 / MoveReportsPerSecond;
        for (var t = step; t < seconds; t += step)
        {
            var sweep = (float)(0.5 + 0.5 * Math.Sin(Math.PI * passes * t / seconds + phase));
            var drift = (float)(0.5 + 0.5 * Math.Sin(Math.Tau * t / seconds * 0.7 + phase * 2));
            var point = wide
                ? new Vector2(box.Min.X + sweep * box.Width, box.Min.Y + drift * box.Height)
                : new Vector2(box.Min.X + drift * box.Width, box.Min.Y + sweep * box.Height);
            points.Add((point + Scatter(Fingertip * 0.2f), t));
        }
        return points;
    }

    /// <summary>Runs the loop until a time, and false if the game was over before.</summary>
    bool Run(TimeSpan until, Func<bool> isOver)
    {
        while (window.Now < until)
        {
            window.RunFor(TimeSpan.FromSeconds(0.1));
            if (isOver())
            {
                FinishReports();
                return false;
            }
        }
        return true;
    }

    /// <summary>Lets the reports already made reach the game, as the button that is down comes up.</summary>
    void FinishReports()
    {
        while (window.IsReporting)
            window.RunFor(TimeSpan.FromSeconds(0.1));
    }

    /// <summary>Runs the loop for so long while a condition holds; true if it stopped holding.</summary>
    bool RunWhile(double seconds, Func<bool> condition, Func<bool> isOver)
    {
        var until = window.Now + TimeSpan.FromSeconds(seconds);
        while (window.Now < until)
        {
            if (!condition() || isOver())
                return true;
            window.RunFor(TimeSpan.FromSeconds(1.0 / Time.FramesPerSecond));
        }
        return !condition();
    }

    void Watch(Func<bool> isOver, TimeSpan deadline, double seconds)
    {
        var until = window.Now + TimeSpan.FromSeconds(seconds);
        while (window.Now < until && window.Now < deadline && !isOver() && !SeesHint)
            window.RunFor(TimeSpan.FromSeconds(0.1));
    }

    enum Kind { Tap, Hold, Drag, Swipe, Trace, Rub, Scrub }

    sealed record Gesture(Kind Kind, Vector2 Aim, IReadOnlyList<Vector2>? Path = null, float Held = 0, Rect Box = default)
    {
        public bool FromHint { get; init; }
    }
}

/// <summary>How a child's play of a game went.</summary>
/// <param name="Took">Seconds to the game's end, or null if it was not over in time.</param>
/// <param name="Ended">Whether the game itself said that it was over, before any other scene came.</param>
/// <param name="Scene">The scene open at the end.</param>
/// <param name="Moves">The moves that the child made.</param>
public sealed record ChildPlay(double? Took, bool Ended, string Scene, int Moves);
