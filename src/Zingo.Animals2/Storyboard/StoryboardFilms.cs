using Zingo.Mechanics.Films;

namespace Zingo.Animals2;

/// <summary>Makes the animals' stories into rigs, and into the templates that the storyboard configuration names.</summary>
sealed class StoryboardFilms : StoryReels
{
    const float CaptionY = 470, CaptionSize = 84;

    protected override IEnumerable<Reel> Reels => AnimalStories.All.Select(film =>
        new Reel(PathOf(film.Topic, film.Name), film.StoryName, film.Story, (root, screen, story) => Caption(root, screen, story, film.Lines), film.Apart));

    /// <summary>Where the storyboard scene and the TV find a film.</summary>
    public static string PathOf(string topic, string name) => $"Prefabs/{topic}/{name}";

    static void Caption(Node root, Node screen, Story story, string[] lines)
    {
        StoryShaders.Dress(root, screen.Require<RigView>(), story);
        var caption = root.Add("Caption").At(0, CaptionY)
            .Label("", Captions.Style(CaptionSize, Color.White)).Order(StoryProjector.VeilOrder - 1);
        root.With(new StoryCaption
        {
            film = screen.Require<RigView>(),
            text = caption.Require<TextView>(),
            story = story.Name,
            lines = lines,
        });
    }
}
