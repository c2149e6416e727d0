using System.Globalization;
using System.Text.RegularExpressions;
using SkiaSharp;
using Zingo.Testing;

namespace Zingo.App.Tests;

/// <summary>
/// Watches a <see cref="Child"/> at play for what answered each of its moves, from the moment its finger comes down until a
/// second after it lifts, or until its next finger comes down if that is sooner: a sound that started then, or a change that
/// the child sees where its finger went. Seen is the picture changing within a fingertip of the finger's way, at a glance
/// or at the end, at least twice as much as round about it and as at that place a little before the finger came, by at least
/// a crayon's dot, or all over the screen; or a thing that the finger touched going, or taking another animation, picture,
/// size or clearness, other than one it took by itself in the moments before the finger came, while no other move
/// was being answered. Particles, backdrops and the hint's hands with what they carry are no answer. Hand
/// <see cref="Look"/> to the play as what it asks at every turn of the loop, and call <see cref="Finish"/> after.
/// </summary>
sealed partial class ChildAnswers(Play play, Child child)
{
    /// <summary>The pictures' height as a share of the screen's: a third keeps the finest paint of a crayon in sight.</summary>
    const float PictureShare = 1 / 3f;

    /// <summary>How far a pixel's colour must move, summed over its channels, for a child to see it change.</summary>
    const float Changed = 0.3f;

    /// <summary>How much of the screen, in its own pixels, must change for a child to see it: a dot of a crayon's width.</summary>
    const float SeenArea = 150;

    /// <summary>How far round the finger's way, in fingertips, the scene is looked at for what changes there by itself.</summary>
    const float RoundAbout = 3;

    /// <summary>A thing that fills more of the screen than this is its backdrop, whatever a finger does on it.</summary>
    const float MostOfTheScreen = 0.25f;

    /// <summary>How long after the finger lifts an answer may come, as the child waits for one.</summary>
    static readonly TimeSpan AnswerTime = TimeSpan.FromSeconds(1);

    /// <summary>How often the loop comes back to the watch at the most, and how often things are looked at.</summary>
    static readonly TimeSpan Turn = TimeSpan.FromSeconds(0.1);

    /// <summary>How long before the finger comes down the looks that a thing takes by itself are no answer.</summary>
    static readonly TimeSpan Unsettled = TimeSpan.FromSeconds(3);

    /// <summary>How long before the finger comes down the screen is looked at for what changes there by itself.</summary>
    static readonly TimeSpan Earlier = TimeSpan.FromSeconds(0.8);

    /// <summary>How often the screen is looked at, moves or none, for what changes in it by itself.</summary>
    static readonly TimeSpan Recently = TimeSpan.FromSeconds(0.3);

    /// <summary>How often the screen is looked at while a move is answered.</summary>
    static readonly TimeSpan Glance = TimeSpan.FromSeconds(0.25);

    /// <summary>A change over this share of the screen, the finger's place too, is seen whatever else goes on there.</summary>
    const float Everywhere = 0.85f;

    readonly Play.WindowLoop window = play.AsWindow();
    readonly List<(TimeSpan At, string Name)> sounds = [];
    readonly Dictionary<int, Measured> measured = [];
    readonly List<(TimeSpan At, SKColor[] Pixels)> recent = [];
    Dictionary<Visual, string> looks = [];
    readonly Dictionary<Visual, List<(TimeSpan At, string Look)>> byItself = [];
    Move? making, settling;
    int written;
    TimeSpan nextScan;

    /// <summary>Each move's verdict, in the journal's order.</summary>
    public List<(string Move, bool Heard, bool Seen)> Moves { get; } = [];

    public int Heard => Moves.Count(move => move.Heard);

    public int Seen => Moves.Count(move => move.Seen);

    /// <summary>The moves answered at all: heard or seen.</summary>
    public int Answered => Moves.Count(move => move.Heard || move.Seen);

    /// <summary>The moves that only a sound answered while nothing changed where the finger went.</summary>
    public int OnlyHeard => Moves.Count(move => move.Heard && !move.Seen);

    /// <summary>Looks at the play as the loop turns; it never ends the play.</summary>
    public bool Look()
    {
        var now = window.Now;
        for (var heard = sounds.Count; heard < play.Sounds.Count; heard++)
            sounds.Add((now, play.Sounds[heard]));

        // A move is over once the child has written it down, even if its next move was made before the loop came back here.
        if (child.Journal.Count > written)
        {
            written = child.Journal.Count;
            if (making is { } done && done.Index < written)
                Lift(done, now);
        }
        if (settling is { } waiting && now >= waiting.Lifted!.Value + AnswerTime - Turn / 2)
            Settle(waiting, Pixels());
        if (window.IsReporting)
        {
            // The child has made up its mind: its reports are queued, the first of them still to come.
            making ??= new Move(child.Journal.Count);
            if (making.Before is null && window.NextReportAt is { } due && due <= now + Turn)
            {
                var picture = Pixels();
                if (settling is { } previous)
                    Settle(previous, picture);
                Down(making, due, picture);
            }
            if (making.Before is not null && play.Read(() => Input.Held ? Input.Position : (Vector2?)null) is { } down)
                making.Way.Add(down);
        }
        else if (making is { } lifted)
        {
            Lift(lifted, now);
        }
        if (now >= nextScan)
        {
            nextScan = now + Turn;
            play.Read(() =>
            {
                Follow(now);
                foreach (var move in new[] { making, settling }.OfType<Move>())
                    move.Scan(now);
                return 0;
            });
        }
        if (recent.Count == 0 || now >= recent[^1].At + Recently)
            Pixels();
        // What passes the finger's place on its way, as a thrown star, is gone by the end: the screen is looked at between.
        foreach (var looking in new[] { making, settling }.OfType<Move>())
        {
            if (looking.Before is not null && now >= looking.Pressed + Glance * (looking.Glances.Count + 1))
                looking.Glances.Add(Pixels());
        }
        Pair();
        return false;
    }

    /// <summary>The finger comes down: the screen and the things in it as they were just before.</summary>
    void Down(Move move, TimeSpan pressed, SKColor[] before)
    {
        var now = window.Now;
        var things = play.Read(Things);
        // The screen a little earlier, for what changes where the finger goes by itself, as a blinking light.
        var earlier = recent.LastOrDefault(shot => shot.At <= now - Earlier).Pixels
            ?? recent.FirstOrDefault(shot => shot.At <= now - Earlier / 2).Pixels;
        foreach (var thing in things.Values)
        {
            if (byItself.TryGetValue(thing.View, out var taken))
                thing.Usual.UnionWith(taken.Where(change => change.At >= pressed - Unsettled).Select(change => change.Look));
        }
        move.Down(pressed, before, earlier, [.. things.Values], play.HandsShown.Select(hand => hand.Box));
    }

    /// <summary>
    /// Notes the looks that each thing took by itself while no finger was down and no move waited for its answer: what the
    /// child's own moves set going is not the scene's.
    /// </summary>
    void Follow(TimeSpan now)
    {
        var alone = making?.Before is null && settling is null;
        Dictionary<Visual, string> seen = [];
        foreach (var view in World.FindAll<Visual>())
        {
            if (view is Emitter)
                continue;
            var look = seen[view] = LookOf(view);
            if (alone && looks.TryGetValue(view, out var was) && was != look)
            {
                if (!byItself.TryGetValue(view, out var taken))
                    byItself[view] = taken = [];
                taken.Add((now, look));
            }
        }
        looks = seen;
        foreach (var (view, taken) in byItself.ToList())
        {
            taken.RemoveAll(change => change.At < now - Unsettled);
            if (taken.Count == 0)
                byItself.Remove(view);
        }
    }

    void Lift(Move move, TimeSpan now)
    {
        // A move too quick to be caught before its finger came down is looked at from its end.
        if (move.Before is null)
            Down(move, now, Pixels());
        if (settling is { } previous)
            Settle(previous, Pixels());
        move.Lifted = now;
        (settling, making) = (move, null);
    }

    /// <summary>Judges what is left once the play is over.</summary>
    public void Finish()
    {
        if (settling is { } waiting)
            Settle(waiting, Pixels());
        Pair();
    }

    /// <summary>The move's answer time is over, or the next finger comes: what the move brought about is measured.</summary>
    void Settle(Move move, SKColor[] after)
    {
        settling = null;
        var end = window.Now;
        play.Read(() =>
        {
            move.Scan(end);
            return 0;
        });
        move.Hands.AddRange(play.HandsShown.Select(hand => hand.Box));
        var heard = sounds.Where(sound => sound.At >= move.Pressed && sound.At <= end).Select(sound => sound.Name).ToList();
        measured[move.Index] = new(move, after, heard);
    }

    /// <summary>
    /// Each measured move with its line in the child's journal, which tells where the finger went; a move that the loop
    /// went past without a look counts as neither heard nor seen.
    /// </summary>
    void Pair()
    {
        while (Moves.Count < child.Journal.Count && !IsOpen(Moves.Count))
        {
            var line = child.Journal[Moves.Count];
            var made = line[..line.IndexOf(": ", line.IndexOf(" s: ", StringComparison.Ordinal) + 4, StringComparison.Ordinal)];
            if (!measured.Remove(Moves.Count, out var taken))
            {
                Moves.Add(($"{made}: not looked at", false, false));
                continue;
            }
            var (move, after, heard) = taken;
            var path = Way(line, move.Way);
            var marks = Marks(path, move.Hands);
            // What changed there already a little before the finger came goes on by itself, as a blinking light.
            var mind = move is { Before: { } still, Earlier: { } earlier } ? Change(earlier, still, marks) : (Area: 0f, Near: 0f, Round: 0f);
            bool Answers((float Area, float Near, float Round) change) =>
                change.Area >= SeenArea && change.Near >= 2 * change.Round && change.Near >= 2 * mind.Near
                || change.Near >= Everywhere && change.Round >= Everywhere && mind.Near < Everywhere / 2;
            var changes = move.Before is { } before ? [.. move.Glances.Append(after).Select(later => Change(before, later, marks))] : new List<(float Area, float Near, float Round)>();
            var (area, near, round) = changes.Where(Answers).DefaultIfEmpty(changes.DefaultIfEmpty().MaxBy(change => change.Area)).First();
            var reach = child.Fingertip / 2;
            var answered = move.Things.Where(thing => thing.Changed is not null && path.Exists(thing.Box.Grown(reach).Contains)).FirstOrDefault();
            var seen = changes.Exists(Answers) || answered is not null;
            var why = answered is { } thing ? $"{thing.Name} from {thing.Look} to {thing.Changed}"
                : $"{near:0.00} of the screen changed by the finger, {round:0.00} round about";
            Moves.Add(($"{made}: {(heard.Count > 0 ? string.Join(", ", heard) : "no sound")}; {why}", heard.Count > 0, seen));
            (move.Before, move.Earlier) = (null, null);
            move.Glances.Clear();
        }
    }

    bool IsOpen(int index) => making?.Index == index || settling?.Index == index;

    /// <summary>Where the finger went: where it landed and lifted, as the journal says, with where it was seen down between.</summary>
    static List<Vector2> Way(string line, List<Vector2> seen)
    {
        var made = line[..line.IndexOf(": ", line.IndexOf(" s: ", StringComparison.Ordinal) + 4, StringComparison.Ordinal)];
        var points = PointPattern().Matches(made)
            .Select(match => new Vector2(float.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture), float.Parse(match.Groups[2].Value, CultureInfo.InvariantCulture)))
            .ToList();
        return points.Count == 0 ? [.. seen] : [points[0], .. seen, points[^1]];
    }

    /// <summary>
    /// The pixels of the pictures within a fingertip of the finger's way (1) and round about it (2), leaving out (0) what the
    /// hint's hands covered.
    /// </summary>
    byte[] Marks(List<Vector2> path, List<Rect> hands)
    {
        var screen = play.Read(() => Screen.Size);
        var (width, height) = Size(screen);
        var toPicture = height / screen.Y;
        var radius = child.Fingertip * toPicture;
        var outer = RoundAbout * radius;
        var marks = new byte[width * height];
        void Around(Vector2 at)
        {
            var centre = at * toPicture;
            for (var y = Math.Max(0, (int)(centre.Y - outer)); y <= Math.Min(height - 1, centre.Y + outer); y++)
            {
                for (var x = Math.Max(0, (int)(centre.X - outer)); x <= Math.Min(width - 1, centre.X + outer); x++)
                {
                    var distance = Vector2.DistanceSquared(new(x, y), centre);
                    ref var mark = ref marks[x + y * width];
                    if (distance <= radius * radius)
                        mark = 1;
                    else if (distance <= outer * outer && mark == 0)
                        mark = 2;
                }
            }
        }
        for (var i = 0; i < path.Count; i++)
        {
            Around(path[i]);
            var steps = i + 1 < path.Count ? (int)(Vector2.Distance(path[i], path[i + 1]) / (child.Fingertip / 2)) : 0;
            for (var step = 1; step < steps; step++)
                Around(Vector2.Lerp(path[i], path[i + 1], step / (float)steps));
        }
        foreach (var hand in hands)
        {
            for (var y = Math.Max(0, (int)(hand.Min.Y * toPicture)); y <= Math.Min(height - 1, hand.Max.Y * toPicture); y++)
            {
                for (var x = Math.Max(0, (int)(hand.Min.X * toPicture)); x <= Math.Min(width - 1, hand.Max.X * toPicture); x++)
                    marks[x + y * width] = 0;
            }
        }
        return marks;
    }

    /// <summary>
    /// How much more of the screen changed within a fingertip of the finger's way than round about it, in the screen's own
    /// pixels, and the share that changed in each.
    /// </summary>
    (float Area, float Near, float Round) Change(SKColor[] earlier, SKColor[] later, byte[] marks)
    {
        if (earlier.Length != later.Length || earlier.Length != marks.Length)
            return (0, 0, 0);
        var (near, nearChanged, round, roundChanged) = (0, 0, 0, 0);
        for (var at = 0; at < marks.Length; at++)
        {
            if (marks[at] == 0)
                continue;
            var changed = Apart(earlier[at], later[at]) > Changed;
            if (marks[at] == 1)
                (near, nearChanged) = (near + 1, nearChanged + (changed ? 1 : 0));
            else
                (round, roundChanged) = (round + 1, roundChanged + (changed ? 1 : 0));
        }
        var toPicture = PictureShare;
        var (nearShare, roundShare) = (nearChanged / (float)Math.Max(1, near), roundChanged / (float)Math.Max(1, round));
        return ((nearShare - roundShare) * near / (toPicture * toPicture), nearShare, roundShare);
    }

    static float Apart(SKColor one, SKColor other) =>
        (Math.Abs(one.Red - other.Red) + Math.Abs(one.Green - other.Green) + Math.Abs(one.Blue - other.Blue)) / 255f;

    static (int Width, int Height) Size(Vector2 screen)
    {
        var height = (int)MathF.Round(screen.Y * PictureShare);
        return ((int)MathF.Round(height * screen.X / screen.Y), height);
    }

    /// <summary>The screen as the child sees it now, row by row from the bottom.</summary>
    SKColor[] Pixels()
    {
        var height = play.Read(() => Size(Screen.Size).Height);
        using var picture = play.Picture(height);
        var pixels = picture.GetPixels();
        var now = window.Now;
        recent.RemoveAll(shot => shot.At < now - Earlier * 2);
        recent.Add((now, pixels));
        return pixels;
    }

    /// <summary>
    /// What shows on the screen, each with the box it fills there and how it looks, leaving out what fills much of the
    /// screen, as a backdrop, particles, and the hint's hands with what they carry.
    /// </summary>
    static Dictionary<Visual, Thing> Things()
    {
        var screen = Screen.Size.X * Screen.Size.Y;
        var handName = GuideBuilding.HandPicture[(GuideBuilding.HandPicture.LastIndexOf('/') + 1)..];
        var guides = World.FindAll<SpriteView>().Where(view => view.IsRunning && view.Sprite?.Name == handName)
            .Select(view => view.Node.Parent is { Parent: not null } holder ? holder : view.Node).ToList();
        return World.FindAll<Visual>()
            .Where(view => view is not Emitter && view.IsRunning && !view.Hidden && !guides.Exists(guide => view.Node.IsAtOrBelow(guide)))
            .Select(view =>
            {
                var box = view.Bounds;
                return new Thing(view, view.Node.Name, Rect.Between(view.Node.WorldToScreen(box.Min), view.Node.WorldToScreen(box.Max)), LookOf(view));
            })
            .Where(thing => thing.Box.Width * thing.Box.Height < MostOfTheScreen * screen)
            .ToDictionary(thing => thing.View);
    }

    /// <summary>How a thing looks, apart from where it is: what it shows, its animation, its size and how clear it is.</summary>
    static string LookOf(Visual view) => view.IsDestroyed || !view.IsRunning || view.Hidden || !view.Node.IsActiveInScene ? "gone" : view switch
    {
        RigView rig => $"{rig.Animation}, {Size(view)}, {Clear(view)}",
        SpriteView sprite => $"{sprite.Sprite?.Name}, {Size(view)}, {Clear(view)}",
        _ => $"{Size(view)}, {Clear(view)}",
    };

    // To an eighth, so that a slow drift is no change, and a pulse or a fade by a quarter is.
    static string Size(Visual view) => $"{MathF.Round(view.Node.WorldScale.X * 8) / 8:0.###}";

    static string Clear(Visual view) => $"{MathF.Round(view.Alpha * 4) / 4:0.##}";

    [GeneratedRegex(@"\((-?\d+),(-?\d+)\)")]
    private static partial Regex PointPattern();

    sealed record Thing(Visual View, string Name, Rect Box, string Look)
    {
        /// <summary>How it looked once it looked otherwise, after the finger came down.</summary>
        public string? Changed { get; set; }

        /// <summary>The looks it took by itself a little before the finger came down, which are no answer.</summary>
        public HashSet<string> Usual { get; } = [];
    }

    /// <summary>One move of the child, from the moment it made up its mind.</summary>
    sealed class Move(int index)
    {
        /// <summary>Its place in the child's journal.</summary>
        public int Index => index;

        /// <summary>The things as they looked just before the finger came down, without those that changed by themselves a little before.</summary>
        public List<Thing> Things { get; private set; } = [];

        /// <summary>The screen as it showed a little before the finger came down.</summary>
        public SKColor[]? Earlier { get; set; }

        /// <summary>The screen as it showed just before the finger came down.</summary>
        public SKColor[]? Before { get; set; }

        public TimeSpan Pressed { get; private set; }

        public TimeSpan? Lifted { get; set; }

        public List<Vector2> Way { get; } = [];

        public List<Rect> Hands { get; } = [];

        /// <summary>The screen as it showed at glances between the finger coming down and the end of the answer time.</summary>
        public List<SKColor[]> Glances { get; } = [];

        public void Down(TimeSpan pressed, SKColor[] before, SKColor[]? earlier, List<Thing> things, IEnumerable<Rect> hands)
        {
            (Pressed, Before, Earlier, Things) = (pressed, before, earlier, things);
            Hands.AddRange(hands);
        }

        /// <summary>Notes which things look otherwise now than before the finger came down.</summary>
        public void Scan(TimeSpan now)
        {
            if (Before is null || now < Pressed)
                return;
            foreach (var thing in Things)
            {
                if (thing.Changed is null && LookOf(thing.View) is var look && look != thing.Look && !thing.Usual.Contains(look))
                    thing.Changed = look;
            }
        }
    }

    sealed record Measured(Move Move, SKColor[] After, List<string> Heard);
}
