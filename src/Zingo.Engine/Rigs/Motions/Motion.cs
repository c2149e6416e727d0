namespace Zingo.Engine;

/// <summary>A movement that can be put on any rig, and combined with others into an animation.</summary>
/// <remarks>
/// <c>a &amp; b</c> plays two motions together and <c>a.Then(b)</c> in turn. What a motion changes stays changed, so after
/// <c>Move(…).Then(Eat)</c> the eating happens where the move ended. A motion is only a recipe: nothing is worked out until a rig
/// first plays it.
/// </remarks>
public sealed partial class Motion
{
    readonly Func<Figure, Score> write;

    /// <summary>
    /// Whether writing it may raise an event: false for what is made only of moves and pauses, and for what drops its
    /// events. Whatever is chosen only once it is written may.
    /// </summary>
    readonly bool mayCue;

    Motion(Func<Figure, Score> write, bool mayCue) => (this.write, this.mayCue) = (write, mayCue);

    /// <summary>Does nothing, and takes no time.</summary>
    public static Motion None { get; } = new(_ => Score.Empty, mayCue: false);

    /// <summary>Plays both at once. The longer sets the length, and a cycle repeats to fill it without a seam.</summary>
    public static Motion operator &(Motion first, Motion second) => TogetherOf([first, second]);

    /// <summary>Plays all at once, as <c>&amp;</c> does.</summary>
    public static Motion Together(params IEnumerable<Motion> motions) => TogetherOf([.. motions]);

    /// <summary>Plays one after the other.</summary>
    public static Motion InTurn(params IEnumerable<Motion> motions)
    {
        Motion[] all = [.. motions];
        return new(figure => Score.InTurn(WriteEach(all, figure)), AnyMayCue(all));
    }

    /// <summary>A motion that depends on the figure it is put on: its size, or which bones it has.</summary>
    public static Motion Fitted(Func<Figure, Motion> choose) => Fitted(choose, mayCue: true);

    /// <summary>One of the rig's own animations, or with <see cref="On"/> one of an actor's.</summary>
    public static Motion Perform(string animation) => Fitted(figure =>
    {
        var motion = figure.Rig.MotionOf(animation);
        if (motion is null)
            figure.Report($"\"{figure.Rig.Name}\" has no animation \"{animation}\"");
        return motion ?? None;
    });

    /// <summary>This motion, then the others in turn.</summary>
    public Motion Then(params Motion[] next) => InTurn([this, .. next]);

    /// <summary>This motion after a pause.</summary>
    public Motion After(float seconds) => Pause(seconds).Then(this);

    /// <summary>This motion, with another fitted to its length.</summary>
    public Motion While(Motion other) => new(figure =>
    {
        var (lead, follow) = (WriteFor(figure), other.WriteFor(figure));
        var fitted = follow.IsCycle ? follow.Filling(lead.Duration) : follow.Stretched(lead.Duration);
        return Score.Together([lead, lead.IsCycle ? fitted with { IsCycle = true } : fitted.WithSoftEdges()]);
    }, mayCue || other.mayCue);

    /// <summary>This motion several times over.</summary>
    public Motion Times(int times) => Change(score => score.Repeated(times));

    /// <summary>This motion over and over, at about its own pace, for so many seconds.</summary>
    public Motion For(float seconds) => Change(score => score.Filling(seconds));

    /// <summary>This motion played faster or slower, so that it takes so many seconds.</summary>
    public Motion Lasting(float seconds) => Change(score => score.Stretched(seconds));

    /// <summary>This motion at a multiple of its pace.</summary>
    public Motion Speed(float factor) => Change(score => score.Stretched(score.Duration / factor));

    /// <summary>This motion made larger or smaller: 0.5 moves half as far.</summary>
    public Motion Strength(float factor) => Change(score => score.Map(strand => strand with { Gain = strand.Gain * factor }));

    /// <summary>Marks a motion that ends as it began as a cycle, which repeats to fill whatever it is combined with.</summary>
    public Motion Looping() => Change(score => score.AsCycle());

    /// <summary>Lets each view start this loop at a place of its own, so that neighbours do not breathe as one.</summary>
    public Motion OutOfStep() => Change(score => score.AsCycle() with { IsOutOfStep = true });

    /// <summary>
    /// The pose in which this motion ends, kept during whatever it is combined with, and only then: a part that it reveals
    /// is hidden before, and one that it hides shows before, as at rest.
    /// </summary>
    public Motion Held() => Change(score => score.Held(), mayCue: false);

    /// <summary>Follows this motion to take it back: <c>Bow.Then(Pause(1), Bow.Undone())</c>.</summary>
    public Motion Undone() => Change(score => score.Undone(), mayCue: false);

    /// <summary>This motion backwards, from its last pose to rest, as an animation of its own.</summary>
    public Motion Reversed() => Lasting(0).Then(Undone());

    /// <summary>This motion, then the others in the pose it reached, then back.</summary>
    public Motion AndBack(params Motion[] meanwhile) => Then([.. meanwhile, Undone()]);

    /// <summary>This motion while the whole figure travels, at an even pace unless eased; it stays where it arrives.</summary>
    public Motion By(float x, float y = 0, Ease ease = Ease.Linear) =>
        While(Move(Whole, x, y, 1, ease)).Change(s => s with { IsCycle = false });

    /// <summary>This motion while the whole figure travels from an offset to its own place.</summary>
    public Motion From(float x, float y = 0, Ease ease = Ease.Linear) => Move(Whole, x, y, 0).Then(By(-x, -y, ease));

    /// <summary>This motion with left and right exchanged.</summary>
    public Motion Mirrored() => new(figure => WriteFor(figure.Mirrored()).Map(strand =>
        strand.Channel is Channel.X or Channel.Turn or Channel.Lean ? strand with { Gain = -strand.Gain } : strand), mayCue);

    /// <summary>This motion played by one actor of a film, or by a named attachment.</summary>
    public Motion On(string actor) => new(figure => figure.Actor(actor) is { } inner ? WriteFor(inner) : Score.Empty, mayCue);

    /// <summary>This motion, leaving out whatever it asks of bones and pictures that the rig does not have.</summary>
    public Motion WherePossible() => new(figure => WriteFor(figure.Lenient()), mayCue);

    /// <summary>This motion, leaving some bones or slots alone: <c>Walk.Without("arm_left")</c> carries something.</summary>
    public Motion Without(params string[] names) => new(figure =>
    {
        var score = WriteFor(figure);
        int[] spared = [.. names.Select(figure.Require)];
        return score with { Strands = [.. score.Strands.Where(strand => !spared.Contains(strand.Joint))] };
    }, mayCue);

    /// <summary>The score for a figure; for one that wants only the events, nothing at all where there are none.</summary>
    internal Score WriteFor(Figure figure) => mayCue || !figure.WritesOnlyCues ? write(figure) : Score.Empty;

    static Motion Fitted(Func<Figure, Motion> choose, bool mayCue) => new(figure => choose(figure).WriteFor(figure), mayCue);

    static Motion TogetherOf(Motion[] all) => new(figure => Score.Together(WriteEach(all, figure)), AnyMayCue(all));

    static Score[] WriteEach(Motion[] motions, Figure figure)
    {
        var scores = new Score[motions.Length];
        for (var i = 0; i < motions.Length; i++)
            scores[i] = motions[i].WriteFor(figure);
        return scores;
    }

    static bool AnyMayCue(Motion[] motions) => motions.Any(static motion => motion.mayCue);

    Motion Change(Func<Score, Score> change, bool? mayCue = null) => new(figure => change(WriteFor(figure)), mayCue ?? this.mayCue);
}
