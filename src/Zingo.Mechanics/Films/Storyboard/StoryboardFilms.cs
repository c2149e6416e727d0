namespace Zingo.Mechanics.Films;

/// <summary>
/// Makes a pack's storied films into rigs, and into the templates that the storyboard configuration names, each with the
/// storyteller's words written over it, on a banner as wide as each line, as they are heard. The pack lists its films (<see cref="Films"/>) and may dress a
/// film's screen further before the words go on it (<see cref="Dress"/>). The words follow the cues of the lines' sounds,
/// "Story-{name}-1" to the last.
/// </summary>
public abstract class StoryboardFilms : StoryReels
{
    /// <summary>The pack's films.</summary>
    protected abstract IEnumerable<StoryboardFilm> Films { get; }

    protected sealed override IEnumerable<Reel> Reels => Films.Select(film =>
        new Reel(PathOf(film.Topic, film.Name), film.StoryName, film.Story, (root, screen, story) => Caption(root, screen, story, film.Voice ?? story.Name, film.Lines), film.Apart));

    /// <summary>Where the storyboard scene and the TV find a film.</summary>
    public static string PathOf(string topic, string name) => $"Prefabs/{topic}/{name}";

    /// <summary>What else a film's screen wears, put on before its words; nothing by itself.</summary>
    protected virtual void Dress(Node root, RigView film, Story story)
    {
    }

    void Caption(Node root, Node screen, Story story, string voice, string[] lines)
    {
        Dress(root, screen.Require<RigView>(), story);
        root.With(new StoryCaption
        {
            film = screen.Require<RigView>(),
            caption = root.Add("Caption"),
            order = StoryProjector.VeilOrder - 2,
            story = voice,
            lines = lines,
            fitted = true,
        });
    }
}

/// <summary>
/// A film of the storyboard: the topic and name under which the storyboard configuration finds it, which is its story's
/// name and a suffix after the last underscore ("Horse_2"), or else names a story of its own (<see cref="StoryName"/>);
/// what makes its story, which is made only when the film is played; the storyteller's lines; and the actors that the
/// story draws apart from the film.
/// </summary>
public record StoryboardFilm(string Topic, string Name, Func<Story> Story, string[] Lines, params string[] Apart)
{
    public string StoryName { get; init; } = Name.Contains('_') ? Name[..Name.LastIndexOf('_')] : Name;

    /// <summary>
    /// The name under which the storyteller's lines are heard ("Story-{Voice}-1"), when the story's lines are not its own
    /// but shared with other stories; by default the story's name.
    /// </summary>
    public string? Voice { get; init; }
}
