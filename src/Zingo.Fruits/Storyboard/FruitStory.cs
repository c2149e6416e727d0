using Zingo.Mechanics.Films;
using static Zingo.Engine.Motion;

namespace Zingo.Fruits;

/// <summary>
/// A fruit's story: its parts in order, each a setting with its cast and a run of shots that play one after another. Each
/// shot is an animation of its part's film, named as the story classes name them; it shows its caption and has its line
/// told as it begins.
/// </summary>
sealed record FruitStory(Fruit_Name Fruit, string Music, params StoryPart[] Parts)
{
    public const string TextCue = "Text";
    public const float CaptionAt = 0.3f;

    /// <summary>The storyteller's line of each shot, in the order told: "Story-Apple-1" and onward.</summary>
    public IEnumerable<(string Sound, string Line)> Lines =>
        Parts.SelectMany(part => part.Shots).Select((shot, index) => ($"Story-{Fruit}-{index + 1}", shot.Line));

    public string RigName(int part) => $"fruits/stb-{Fruit.ToString().ToLowerInvariant()}-{part + 1}";

    /// <summary>The film of one part: its cast, and an animation for each shot in which every actor breathes and blinks.</summary>
    public Rig Film(int part)
    {
        var story = Parts[part];
        var rig = story.Cast.Aggregate(Rig.Film(RigName(part)), (film, actor) => film.Actor(actor.Name, actor.Rig, actor.X, actor.Y));
        var first = Parts.Take(part).Sum(earlier => earlier.Shots.Length);
        foreach (var (index, shot) in story.Shots.Index())
        {
            var alive = story.Cast.Where(actor => actor.IsAlive).Select(actor => Moves.Idle.For(shot.Seconds).On(actor.Name));
            rig = rig.Animation(shot.Animation, Together([.. alive, .. shot.Beats]).Lasting(shot.Seconds)
                & Cue(CaptionAt, TextCue) & Cue(CaptionAt, $"AUDIO_Story-{Fruit}-{first + index + 1}"));
        }
        return rig;
    }
}

/// <summary>A part of a story: where it happens, who is in it, and its shots.</summary>
sealed record StoryPart(Action<Node> Setting, StoryActor[] Cast, params StoryShot[] Shots);

/// <summary>Someone or something in a part, where it stands at rest; only the living breathe.</summary>
sealed record StoryActor(string Name, Rig Rig, float X, float Y, bool IsAlive = true)
{
    /// <summary>A living figure standing this tall on the screen: a fruit about 45 % of a wide screen's height, as the farm's cow.</summary>
    public static StoryActor Figure(string name, Rig rig, float x, float y, float height) =>
        new(name, rig.Standing().Sized(height), x, y);

    public static StoryActor Thing(string name, string drawing, float x, float y, float height) =>
        new(name, Rig.From(drawing).Standing().Sized(height), x, y, IsAlive: false);
}

/// <summary>One shot: the animation it is, how long it lasts, its caption and what the actors do in it.</summary>
sealed record StoryShot(string Animation, float Seconds, string Line, params Motion[] Beats);

/// <summary>The words in which the fruits' stories are written.</summary>
static class StoryWords
{
    /// <summary>An actor's beats, each (seconds into the shot, motion).</summary>
    public static Motion Does(string actor, params (double At, Motion Motion)[] beats) =>
        Together(beats.Select(beat => beat.Motion.After((float)beat.At))).On(actor);

    /// <summary>
    /// Stands a figure this far from its place for the whole shot, where the last shot left it. It moves the figure's root,
    /// so that the shot's own moves, which move the whole figure, go on from there; the root moves in the figure's own
    /// units, so the distance is turned into them.
    /// </summary>
    public static Motion Stays(string actor, float x, float y = 0) => Fitted(figure =>
        MoveX(Root, (0, x / figure.Scale.X)).Held() & MoveY(Root, (0, y / figure.Scale.Y)).Held()).On(actor);

    const string Root = "root";

    /// <summary>Keeps the actor out of sight for the whole shot.</summary>
    public static Motion Away(string actor) => Fade(Whole, (0, 0)).Held().On(actor);

    /// <summary>A sound effect at a moment of the shot.</summary>
    public static Motion Sound(double at, string sound) => Cue((float)at, $"AUDIO_{sound}");
}
