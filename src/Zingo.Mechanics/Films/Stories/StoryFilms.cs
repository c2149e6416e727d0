namespace Zingo.Mechanics.Films;

/// <summary>Makes the shape and colour stories into rigs, and into the templates that the TV's configuration names.</summary>
sealed class StoryFilms : IFamily<Template>, IFamily<Rig>
{
    const float CaptionHeight = 440, CaptionScale = 1.6f, ColorCaptionSize = 190;

    static readonly (Rig Film, Template Template)[] All =
    [
        .. ShapeStories.All.Select(film => ShapeFilm(film.Shape, film.Story)),
        .. ColorStories.Own.Select(story => ColorFilm(story.Name, story.Skin(story.Name))),
        ColorFilm("None", ColorStories.Paint),
    ];

    IEnumerable<Template> IFamily<Template>.Members => All.Select(film => film.Template);

    IEnumerable<Rig> IFamily<Rig>.Members => All.Select(film => film.Film);

    static StateChart Bounce => new StateChart()
        .State("BounceText", new KeyClip(0.9f).Scale("", (0, 0), (0.9f, 1, Ease.OutBounce)));

    static (Rig, Template) ShapeFilm(SHAPE_TYPE shape, Story story)
    {
        var film = story.Sound(ScreenTV_PombyShape_Old.CaptionOf(shape)!.Seconds, $"Shape-{story.Name}").Film;
        return (film, new($"Prefabs/Shape_Stories/{story.Name}", root =>
        {
            var canvas = story.Screen(root, film).Add("Canvas").At(0, CaptionHeight).Scaled(CaptionScale).Inactive();
            var text = canvas.Add("Text").Label(story.Name, size: 110).Order(1).Animator(Bounce).Require<TextView>();
            root.With(new ScreenTV_PombyShape_Old { shapeName = shape, canvas = canvas, shapeTextbox = text });
        }));
    }

    static (Rig, Template) ColorFilm(string topic, Story story)
    {
        var film = story.Film;
        return (film, new($"Prefabs/{topic}/{story.Name}_Story", root =>
        {
            var text = story.Screen(root, film).Add("Text").At(0, CaptionHeight).Label("", ColorCaptionSize).Order(1);
            root.With(new ScreenTV_PombyColor_Old { textColor = text.Require<TextView>() });
        }));
    }
}
