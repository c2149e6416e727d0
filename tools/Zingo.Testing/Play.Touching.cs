using Zingo.Common;

namespace Zingo.Testing;

// Fingers and keys. Every step runs the frames that the game needs to see it. Fingers are numbered from 1.
public sealed partial class Play
{
    const float DragSeconds = 0.5f;

    /// <summary>Long enough for a physics step to see the finger down.</summary>
    const int TapFrames = 3;

    readonly Dictionary<int, Vector2> fingers = [];

    float lastTouchAt = -1;

    InputQueue Queue => Game.Service<InputQueue>();

    public Play Tap(Target target, int finger = 1) => Press(target, finger).Frames(TapFrames - 1).Release(finger);

    /// <summary>
    /// Taps one of the targets that stand on the screen at that moment, drawn at random, every so often for so long, as a small child bangs
    /// at whatever is in front of it, and answers whether what it must not reach came about, as soon as it does.
    /// </summary>
    /// <param name="targets">What there is to tap at each moment, such as a gate's buttons while it shows, and its opener once it has gone.</param>
    public bool TapsAtRandom(Func<IReadOnlyList<Target>> targets, Func<bool> reached, float seconds, int seed, float every = 0.5f)
    {
        var random = new Random(seed);
        for (var until = Look(() => Time.UnscaledNow) + seconds; Look(() => Time.UnscaledNow) < until;)
        {
            if (Look(reached))
                return true;
            // Only what stands on the screen can be tapped: a dialog that drops in comes from below it.
            if (Look(() => targets().Where(target => IsOnScreen(target.Locate(this))).ToList()) is [_, ..] standing)
                Tap(standing[random.Next(standing.Count)]);
            Wait(every);
        }
        return Look(reached);
    }

    public Play Hold(Target target, float seconds, int finger = 1) => Press(target, finger).Wait(seconds).Release(finger);

    public Play Drag(Target from, Target to, float seconds = DragSeconds, int finger = 1) => DragAlong([from, to], seconds, finger);

    /// <summary>How fast a finger that copies a hint's drag along a bending way goes, in pixels a second.</summary>
    const float FollowPace = 600;

    /// <summary>
    /// Makes the move that a hint shows, where it shows it, as a child who copies the hand would: a drag that bends goes
    /// along its whole way, and a hold, or a drag held where it goes, stays down as long as the hand does.
    /// </summary>
    public Play Follow(HintShown hint)
    {
        Target from = Target.Pixel(hint.From), to = Target.Pixel(hint.To);
        if (hint.Path is { Count: > 2 } path)
        {
            var length = path.Zip(path.Skip(1), Vector2.Distance).Sum();
            return DragAlong(path.Select(Target.Pixel), Math.Max(1, length / FollowPace));
        }
        if (hint is { Gesture: HintGesture.Drag, Held: > 0 })
            return Press(from).Step().MoveAlong([to], 1).Wait(hint.Held).Release();
        return hint.Gesture switch
        {
            HintGesture.Tap => Tap(from),
            HintGesture.Hold => Hold(from, hint.Held > 0 ? hint.Held : 3),
            HintGesture.Swipe => Drag(from, to, 0.2f),
            _ => Drag(from, to, 1),
        };
    }

    /// <summary>Presses the first point, passes through every other at an even speed, and lets go.</summary>
    public Play DragAlong(IEnumerable<Target> path, float seconds = 1, int finger = 1)
    {
        Target[] points = [.. path];
        return Press(points[0], finger).Step().MoveAlong(points[1..], seconds, finger).Step().Release(finger);
    }

    /// <summary>The same through points in the world.</summary>
    public Play DragAlong(IEnumerable<Vector2> path, float seconds = 1, int finger = 1) =>
        DragAlong(path.Select(point => (Target)point), seconds, finger);

    public Play Press(Target target, int finger = 1)
    {
        var point = Locate(target);
        if (!IsOnScreen(point))
            throw Failure($"{target} is off the screen, at {point.X / Screen.Width:0.00},{1 - point.Y / Screen.Height:0.00}.");
        if (!fingers.TryAdd(finger, point))
            throw Failure($"Finger {finger} is already down.");
        NoteTouch();
        Queue.Press(finger, point);
        return Step();
    }

    /// <summary>Moves a finger that is down to where the target stands now.</summary>
    public Play Move(Target to, float seconds = DragSeconds, int finger = 1) => MoveAlong([to], seconds, finger);

    /// <summary>Moves a finger that is down through every point. Each gets a frame of its own, so many points take longer.</summary>
    public Play MoveAlong(IEnumerable<Target> path, float seconds = 1, int finger = 1)
    {
        Vector2[] points = [PlaceOf(finger), .. path.Select(Locate)];
        var legs = points.Zip(points.Skip(1), (from, to) => (To: to, Length: Vector2.Distance(from, to))).ToList();
        var whole = legs.Sum(leg => leg.Length);
        foreach (var (to, length) in legs)
            Glide(seconds * (whole == 0 ? 1f / legs.Count : length / whole), [(finger, to)]);
        return this;
    }

    /// <summary>Moves several fingers at once, as in a pinch.</summary>
    public Play MoveTogether(float seconds, params (int Finger, Target To)[] moves) =>
        Glide(seconds, [.. moves.Select(move => (move.Finger, Locate(move.To)))]);

    public Play Release(int finger = 1)
    {
        PlaceOf(finger);
        fingers.Remove(finger);
        Queue.Release(finger);
        return Step();
    }

    /// <summary>The system takes a finger away without its being lifted, as when a call comes in.</summary>
    public Play Cancel(int finger = 1)
    {
        PlaceOf(finger);
        fingers.Remove(finger);
        Queue.Cancel(finger);
        return Step();
    }

    /// <summary>Types into the text field that has the focus.</summary>
    public Play Type(string text)
    {
        Queue.Type(text);
        return Step();
    }

    /// <summary>Presses a key and lets it go.</summary>
    public Play Key(Key key)
    {
        soundsBeforeTouch = sounds.Count;
        Queue.KeyDown(key);
        Queue.KeyUp(key);
        return Frames(2);
    }

    /// <summary>Where a target stands now, in pixels of the virtual screen.</summary>
    public Vector2 Locate(Target target)
    {
        game.MakeCurrent();
        return target.Locate(this);
    }

    /// <summary>Leaves the scene as a child would: taps its declared exit, again and again, until another scene is there.</summary>
    public Play Leave(float seconds = 60)
    {
        const float SecondsBetweenTaps = 0.6f;
        var start = Scene;
        var exit = Scenes.Active?.Exit ?? [];
        var deadline = Time.Frame + FramesIn(seconds);
        while (Scene == start)
        {
            if (Time.Frame >= deadline)
                throw Failure($"The scene was not left within {seconds} s by its exit [{string.Join(", ", exit.Select(DescribeExit))}].");
            if (IsReady && ChooseExit(exit) is { } node)
                Tap(node);
            TryUntil(() => Scene != start, SecondsBetweenTaps);
        }
        return this;
    }

    /// <summary>From now on the sounds heard and the hints shown count as coming after a touch.</summary>
    void NoteTouch()
    {
        soundsBeforeTouch = sounds.Count;
        lastTouchAt = Look(() => Time.UnscaledNow);
    }

    internal static bool IsOnScreen(Vector2 point) => new Rect(Vector2.Zero, Screen.Size).Contains(point);

    // An exit that pointer events reach comes before one that may be covered, or may listen in some other way.
    static Node? ChooseExit(IEnumerable<string> exit) =>
        exit.Select(World.Find).OfType<Node>().Where(node => IsOnScreen(node.ScreenPoint()))
            .OrderBy(node => PointerEvents.TopAt(node.ScreenPoint()) switch
            {
                null => 1,
                var top => top.IsAtOrBelow(node) || node.IsAtOrBelow(top) ? 0 : 2,
            })
            .FirstOrDefault();

    static string DescribeExit(string name) => World.Find(name)?.ScreenPoint() switch
    {
        null => $"\"{name}\": absent or inactive",
        { } point when !IsOnScreen(point) => $"\"{name}\": off the screen",
        { } point => $"\"{name}\": a touch there lands on {PointerEvents.TopAt(point)?.Path ?? "no pointer target"}",
    };

    Vector2 PlaceOf(int finger) => fingers.TryGetValue(finger, out var place) ? place : throw Failure($"Finger {finger} is not down.");

    Play Glide(float seconds, (int Finger, Vector2 To)[] moves)
    {
        var starts = Array.ConvertAll(moves, move => PlaceOf(move.Finger));
        var frames = Math.Max(1, FramesIn(seconds));
        for (var frame = 1; frame <= frames; frame++)
        {
            foreach (var ((finger, to), from) in moves.Zip(starts))
                Queue.Move(finger, fingers[finger] = Vector2.Lerp(from, to, (float)frame / frames));
            Step();
        }
        return this;
    }
}
