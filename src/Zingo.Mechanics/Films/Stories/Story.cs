namespace Zingo.Mechanics.Films;

/// <summary>The script of a little film: its setting, who does what and when, and what the storyteller says.</summary>
/// <remarks>
/// A unit is a pixel of the virtual screen, counted from its middle. Actors are listed from back to front, and each word
/// answers a new story. A story may go on in further acts (<see cref="ThenAct"/>), each an animation of the film's own
/// after the first, "Story2", "Story3" and so on, which the screen plays in turn; the picture fades in as the first
/// begins and out as the last ends.
/// </remarks>
public sealed record Story(string Name, float Seconds, string Music, Action<Node> Setting)
{
    /// <summary>Where feet stand in the kit's settings.</summary>
    public const float Ground = -420;

    /// <summary>Far enough to either side to be out of every screen.</summary>
    public const float Wings = 1550;

    const string AnimationName = "Story";
    const float MusicVolume = 0.8f;
    const int ApartOrder = 1;

    Rig Figures { get; init; } = Rig.Film(FilmNameOf(Name));

    Motion Action { get; init; } = Motion.Pause(Seconds);

    IReadOnlyList<StoryProjector.Burst> Bursts { get; init; } = [];

    /// <summary>What happens in each act after the first, in order.</summary>
    IReadOnlyList<Motion> Acts { get; init; } = [];

    /// <summary>The figures drawn apart from the film, each on a node of its own, in front of it.</summary>
    public IReadOnlyList<(string Name, Rig Rig, Vector2 At)> Apart { get; init; } = [];

    public Rig Film => Acts.Index().Aggregate(Figures.Animation(AnimationName, Action), (rig, act) => rig.Animation(ActName(act.Index + 2), act.Item));

    /// <summary>The animations of the film, one for each act, in the order they play.</summary>
    public IReadOnlyList<string> ActNames => [AnimationName, .. Acts.Select((_, i) => ActName(i + 2))];

    static string ActName(int act) => $"{AnimationName}{act}";

    /// <summary>
    /// Adds an act of so many seconds after the story's own and after every act before it. It casts no one new: in
    /// <paramref name="write"/> the actors cast already play on with <see cref="Again"/>, and sounds, cues and effects are
    /// timed from the act's own start.
    /// </summary>
    public Story ThenAct(float seconds, Func<Story, Story> write)
    {
        var act = write(new Story(Name, seconds, Music, Setting) { Figures = Figures, Bursts = Bursts });
        return this with { Bursts = act.Bursts, Acts = [.. Acts, act.Action] };
    }

    /// <summary>
    /// Has an actor cast earlier play on in this act: it breathes and blinks throughout, starting so far from where it was
    /// first placed, which is where the act before left it.
    /// </summary>
    public Story Again(string name, float x, float y, params Beat[] beats) => this with
    {
        Action = Action & Motion.Together([Motion.Pause(0.01f).By(x, y), Moves.Idle.For(Seconds), .. beats.Select(beat => beat.Motion)]).On(name),
    };

    /// <summary>
    /// The same story seen nearer: every figure and prop drawn this many times larger where it stands, its feet where they
    /// were, and its effects as much larger; where each stands and how far it goes stay as written.
    /// </summary>
    public Story Nearer(float times) => this with
    {
        Figures = Figures.ActorsGrown(times),
        Apart = [.. Apart.Select(apart => apart with { Rig = apart.Rig.Grown(times) })],
        Bursts = [.. Bursts.Select(burst => burst with { Size = burst.Size * times })],
    };

    /// <summary>The name of the rig that a story of this name becomes.</summary>
    public static string FilmNameOf(string story) => $"films/{story.ToLowerInvariant()}";

    /// <summary>The name of the rig of an actor that a story of this name draws apart.</summary>
    public static string ApartNameOf(string story, string actor) => $"{FilmNameOf(story)}/{actor}";

    /// <summary>Adds someone who breathes and blinks throughout.</summary>
    public Story Actor(string name, Rig rig, float x, float y, float height, params Beat[] beats) =>
        Prop(name, rig.Sized(height), x, y, [(0, Moves.Idle.For(Seconds)), .. beats]);

    /// <summary>
    /// Adds someone who breathes and blinks throughout, as <see cref="Actor"/> does, on a node of its own in front of the
    /// film, so that it can be given a look of its own, such as a tint over its whole figure. It plays its beats in time
    /// with the film.
    /// </summary>
    public Story ActorApart(string name, Rig rig, float x, float y, float height, params Beat[] beats) => this with
    {
        Apart = [.. Apart, (name, rig.Sized(height).Named(ApartNameOf(Name, name))
            .Animation(AnimationName, Motion.Together([Moves.Idle.For(Seconds), .. beats.Select(beat => beat.Motion)])), new(x, y))],
    };

    /// <summary>Adds something that keeps still but for its beats.</summary>
    public Story Prop(string name, Rig rig, float x, float y, params Beat[] beats) => this with
    {
        Figures = Figures.Actor(name, rig, x, y),
        Action = Action & Motion.Together(beats.Select(beat => beat.Motion)).On(name),
    };

    /// <summary>Adds something for each member of a row.</summary>
    public Story Each<T>(IEnumerable<T> row, Func<Story, T, int, Story> add) =>
        row.Index().Aggregate(this, (story, member) => add(story, member.Item, member.Index));

    public Story Burst(float at, Effect effect, float x, float y, float size = 1) => this with
    {
        Bursts = [.. Bursts, new(effect, new(x, y), size)],
        Action = Action & Motion.Cue(at, StoryProjector.BurstCue, $"{Bursts.Count}"),
    };

    public Story Sound(float at, string sound) => this with { Action = Action & Motion.Cue(at, $"AUDIO_{sound}") };

    /// <summary>An event of the film's own, for what the film's screen does at that moment.</summary>
    public Story Cue(float at, string name, string text = "") => this with { Action = Action & Motion.Cue(at, name, text) };

    /// <summary>Starts the storyteller's lines, "Story-Name-1" and onward, at these times.</summary>
    public Story Told(params float[] times) => Each(times, (story, at, line) => story.Sound(at, $"Story-{Name}-{line + 1}"));

    public Story Skin(string name, Func<Rig, Rig>? dress = null) => this with { Figures = Figures.Skin(name, dress) };

    /// <summary>Makes a node play a film of this story once, before its setting.</summary>
    public Node Screen(Node root, Rig film)
    {
        Setting(root);
        var screen = root.Rig(film, AnimationName, loop: false).CuedSounds();
        foreach (var act in ActNames.Skip(1))
            screen.Require<RigView>().Queue(act, loop: false);
        foreach (var (name, rig, at) in Apart)
            root.Add(name).At(at.X, at.Y).Rig(rig, AnimationName, order: ApartOrder, loop: false).CuedSounds();
        return screen.With(new StoryProjector
        {
            Bursts = [.. Bursts],
            Veil = root.Add("Veil").Band("White", Wings, -Wings, Palette.Cream).Order(StoryProjector.VeilOrder)
                .Require<SpriteView>(),
            Music = root.Music(Music, MusicVolume).Require<SoundSource>(),
        });
    }
}
