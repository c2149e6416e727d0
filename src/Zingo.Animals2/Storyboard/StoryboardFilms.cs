using Zingo.Mechanics.Films;

namespace Zingo.Animals2;

/// <summary>Makes the animals' stories into rigs, and into the templates that the storyboard configuration names.</summary>
sealed class StoryboardFilms : IFamily<Template>, IFamily<Rig>
{
    const float CaptionY = 470, CaptionSize = 84;

    static readonly (Rig Film, Template Template)[] Made = [.. AnimalStories.All.Select(Make)];

    IEnumerable<Template> IFamily<Template>.Members => Made.Select(film => film.Template);

    IEnumerable<Rig> IFamily<Rig>.Members =>
        Made.Select(film => film.Film).Concat(AnimalStories.All.SelectMany(entry => entry.Story.Apart.Select(apart => apart.Rig)));

    /// <summary>Where the storyboard scene and the TV find a film.</summary>
    public static string PathOf(string topic, string name) => $"Prefabs/{topic}/{name}";

    static (Rig, Template) Make((ANIMAL Animal, string Topic, string Name, Story Story, string[] Lines) entry)
    {
        var film = entry.Story.Film;
        return (film, new(PathOf(entry.Topic, entry.Name), root =>
        {
            var screen = entry.Story.Screen(root, film);
            StoryShaders.Dress(root, screen.Require<RigView>(), entry.Story);
            var caption = root.Add("Caption").At(0, CaptionY)
                .Label("", Captions.Style(CaptionSize, Color.White)).Order(StoryProjector.VeilOrder - 1);
            root.With(new StoryCaption
            {
                film = screen.Require<RigView>(),
                text = caption.Require<TextView>(),
                story = entry.Story.Name,
                lines = entry.Lines,
            });
        }));
    }
}
