namespace Zingo.Mechanics.Films;

/// <summary>
/// Little films made of stories, each known to the catalogue by the path of its template and the names of its rigs, and
/// made only when it is played: its story, rig and template then go with the scene that showed it.
/// </summary>
public abstract class StoryReels : IListedFamily<Template>, IListedFamily<Rig>
{
    /// <summary>
    /// A film: the path of its template, the name of its story, what makes the story, what the template adds to the film's
    /// screen (given the root, the screen and the story), and the actors that the story draws apart.
    /// </summary>
    protected sealed record Reel(string Path, string StoryName, Func<Story> Story, Action<Node, Node, Story> Dress, params string[] Apart)
    {
        public string Film => Films.Story.FilmNameOf(StoryName);

        public IEnumerable<string> Rigs => [Film, .. Apart.Select(actor => Films.Story.ApartNameOf(StoryName, actor))];
    }

    /// <summary>The films, cheap to list: no story is made for it.</summary>
    protected abstract IEnumerable<Reel> Reels { get; }

    IEnumerable<string> IListedFamily<Template>.Names => Reels.Select(reel => reel.Path);

    IEnumerable<string> IListedFamily<Rig>.Names => Reels.SelectMany(reel => reel.Rigs);

    Template? IListedFamily<Template>.Make(string name) =>
        Reels.FirstOrDefault(reel => Same(reel.Path, name)) is { } reel ? Screening(reel) : null;

    Rig? IListedFamily<Rig>.Make(string name)
    {
        if (Reels.FirstOrDefault(reel => reel.Rigs.Any(rig => Same(rig, name))) is not { } reel)
            return null;
        var story = reel.Story();
        return Same(reel.Film, name) ? story.Film : story.Apart.FirstOrDefault(apart => Same(apart.Rig.Name, name)).Rig;
    }

    /// <summary>The template that plays the film: its story is made once, and each instance shows it from the start.</summary>
    static Template Screening(Reel reel)
    {
        var story = reel.Story();
        var film = story.Film;
        return new(reel.Path, root => reel.Dress(root, story.Screen(root, film), story));
    }

    static bool Same(string one, string other) => string.Equals(one.Trim('/'), other.Trim('/'), StringComparison.OrdinalIgnoreCase);
}
