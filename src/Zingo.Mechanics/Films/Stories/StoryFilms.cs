/*
 * Lists one reel for each shape and colour story, which the base class looks up by template path
 * or rig name. The story is made only on a match, and the reel's dressing step then adds the
 * caption and its component.
 */
namespace Zingo.Mechanics.Films;

/// <summary>Makes the shape and colour stories into rigs, and into the templates that the TV's configuration names.</summary>
sealed class StoryFilms : StoryReels
{
    const float CaptionHeight = 440, CaptionScale = 1.6f, ColorCaptionSize = 190;

    /// <summary>
    /// The skin is added inside the lambda, so listing still makes no story; Paint goes in without
    /// one, under the topic "None".
    /// </summary>
    protected override IEnumerable<Reel> Reels =>
    [
        .. ShapeStories.All.Select(film => ShapeFilm(film.Shape, film.Name, film.Story)),
        .. ColorStories.Own.Select(film => ColorFilm(film.Name, film.Name, () => film.Story().Skin(film.Name))),
        ColorFilm("None", ColorStories.PaintName, () => ColorStories.Paint),
    ];

    static StateChart Bounce => new StateChart()
        .State("BounceText", new KeyClip(0.9f).Scale("", (0, 0), (0.9f, 1, Ease.OutBounce)));

    /// <summary>
    /// The shape's word sounds at its caption's own time, so CaptionOf must know the shape or
    /// making the story throws.
    /// </summary>
    static Reel ShapeFilm(SHAPE_TYPE shape, string name, Func<Story> story) => new(
        $"Prefabs/Shape_Stories/{name}", name, () => story().Sound(ScreenTV_PombyShape_Old.CaptionOf(shape)!.Seconds, $"Shape-{name}"),
        (root, screen, _) =>
        {
            // Hidden at first; its scale draws the size 110 label at 176.
            var canvas = screen.Add("Canvas").At(0, CaptionHeight).Scaled(CaptionScale).Inactive();
            var text = canvas.Add("Text").Label(name, size: 110).Order(1).Animator(Bounce).Require<TextView>();
            root.With(new ScreenTV_PombyShape_Old { shapeName = shape, canvas = canvas, shapeTextbox = text });
        });

    static Reel ColorFilm(string topic, string name, Func<Story> story) => new(
        $"Prefabs/{topic}/{name}_Story", name, story,
        (root, screen, _) =>
        {
            var text = screen.Add("Text").At(0, CaptionHeight).Label("", ColorCaptionSize).Order(1);
            root.With(new ScreenTV_PombyColor_Old { textColor = text.Require<TextView>() });
        });
}
